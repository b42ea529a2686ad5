namespace ZombieShawarma.Engine;

// Placeholder contract, completed by the input module.
public sealed class InputSystem
{
    internal void BeginStep() { }
}
