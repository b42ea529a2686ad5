namespace ZombieShawarma.Game;

/// <summary>The day's coins at one second of the clock: billed so far and swiped into the till so far.</summary>
public readonly record struct DaySample(int Second, int Earned, int Collected);
