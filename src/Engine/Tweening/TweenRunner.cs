namespace ZombieShawarma.Engine;

// Placeholder contract, completed by the tween module.
public sealed class Tween
{
    public bool IsActive { get; internal set; }
}

public sealed class TweenRunner
{
    internal void Step() { }
    internal void DropDead() { }
}
