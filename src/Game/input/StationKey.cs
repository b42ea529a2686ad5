namespace ZombieShawarma.Game;

/// <summary>A key that presses a kitchen object, and the cap shown on that object while the hint key is held.</summary>
public readonly record struct StationKey(Key Key, string Cap, Func<input_contol?> Target);
