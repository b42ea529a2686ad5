namespace ZombieShawarma.Engine;

// Placeholder contract, completed by the physics module.
public sealed class PhysicsWorld
{
    internal void Step(World world) { }
}

public abstract class Collider2D : Component
{
    public bool isTrigger = true;
    public System.Numerics.Vector2 offset;
}
