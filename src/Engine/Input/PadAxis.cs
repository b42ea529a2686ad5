namespace ZombieShawarma.Engine;

/// <summary>The sticks of a gamepad, each from -1 to 1; y grows downwards, as the pads report it.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY }
