namespace ZombieShawarma.Game;

/// <summary>A finished meat roll.</summary>
// Only what the spawner needs so far; the roll and grill code fills this class in.
public class com_shawema : Component
{
    /// <summary>Set while the roll is inside the assistant's area.</summary>
    public bool is_orvel_rage;
}
