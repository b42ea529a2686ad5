namespace ZombieShawarma.Game;

/// <summary>What sort of thing a pad target is: the shoulders look for customers, the right stick for stations,
/// the D-pad for buttons; sliders only for the screen's focus (a pad press on one would set it where the cursor is).</summary>
public enum PadTargetKind : byte { Station, Customer, Coin, Button, Slider }
