namespace ZombieShawarma.Game;

/// <summary>What sort of thing a pad target is: the shoulders look for customers, the right stick for stations,
/// the D-pad for buttons.</summary>
public enum PadTargetKind : byte { Station, Customer, Coin, Button }
