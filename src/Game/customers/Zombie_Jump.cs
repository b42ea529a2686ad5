namespace ZombieShawarma.Game;

/// <summary>A jump zombie that robs an ingredient slot.</summary>
public class Zombie_Jump : Component
{
    public virtual void inite_jump_zombie(Equipment_Name slot) { }
}
