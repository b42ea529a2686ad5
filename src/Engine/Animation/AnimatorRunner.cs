namespace ZombieShawarma.Engine;

// Placeholder contract, completed by the animation module.
public sealed class AnimatorRunner
{
    internal void Step(World world) { }
}
