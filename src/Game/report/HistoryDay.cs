namespace ZombieShawarma.Game;

/// <summary>One finished day of the run, as the history keeps it.</summary>
public readonly record struct HistoryDay(int Day, int Earned, int Collected, int Served, int LeftAngry, int Robbed);
