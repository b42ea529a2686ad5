using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One input event as reported to the world: the step count when it came (it takes effect in the
/// next step), its kind, the finger or key, and the screen point for pointer events.</summary>
public readonly record struct InputEvent(int Step, InputEventKind Kind, int Code, Vector2 Screen);
