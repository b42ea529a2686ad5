namespace ZombieShawarma.Game;

/// <summary>A coin thief on the counter.</summary>
public class Zombie_Thief : Component
{
    public virtual void inite_thief() { }
}
