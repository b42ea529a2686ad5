namespace ZombieShawarma.Game;

/// <summary>A customer.</summary>
// Only what the spawner and the pools read so far; the customer code fills this class in.
public class Zombie_Base : Component
{
    public zombie_type type;
}
