namespace ZombieShawarma.Engine;

/// <summary>The buttons of a gamepad, named by their place on an Xbox-style pad (A is the lower face button).</summary>
public enum PadButton
{
    A, B, X, Y,
    LeftShoulder, RightShoulder,
    Start, Back,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}
