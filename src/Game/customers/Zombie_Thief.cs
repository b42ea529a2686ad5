namespace ZombieShawarma.Game;

/// <summary>A coin thief on the counter.</summary>
// Only what the customer manager calls so far; the raider code fills this class in.
public class Zombie_Thief : Component
{
    public virtual void inite_thief() { }
}
