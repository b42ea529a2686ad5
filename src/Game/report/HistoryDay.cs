namespace ZombieShawarma.Game;

/// <summary>One finished day of the run, as the history keeps it; a day kept before goals, or one without
/// them (the first), has no goals and no stars.</summary>
public readonly record struct HistoryDay(int Day, int Earned, int Collected, int Served, int LeftAngry, int Robbed,
    int Stars = 0, IReadOnlyList<GoalResult>? Goals = null);
