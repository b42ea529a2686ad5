namespace ZombieShawarma.Game;

/// <summary>A jump zombie that robs an ingredient slot.</summary>
// Only what the customer manager calls so far; the raider code fills this class in.
public class Zombie_Jump : Component
{
    public virtual void inite_jump_zombie(Equipment_Name slot) { }
}
