namespace ZombieShawarma.Game;

/// <summary>A finished meat roll.</summary>
// Only what the spawner needs so far; the roll and grill code fills this class in.
public class com_shawema : Component
{
}
