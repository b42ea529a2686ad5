namespace ZombieShawarma.Game;

/// <summary>The day's goals as the kitchen shows them, for a player who plays for them.</summary>
public static partial class KitchenView
{
    static readonly List<DayGoal> noGoals = new();

    /// <summary>Today's goals with their progress; none outside the kitchen or before they are drawn.</summary>
    public static IReadOnlyList<DayGoal> Goals() => GoalTracker.Today is { Drawn: true } t ? t.Goals : noGoals;

    /// <summary>True while today has a goal of this kind that is not met yet, or could still be lost.</summary>
    public static bool GoalOpen(GoalKind kind)
    {
        var goals = Goals();
        for (int i = 0; i < goals.Count; i++)
            if (goals[i].Kind == kind && (goals[i].IsKeep ? goals[i].Met : !goals[i].Met)) return true;
        return false;
    }

    /// <summary>Seconds left on the day's clock; 0 outside the kitchen.</summary>
    public static int SecondsLeft() => Game_Manager.HasInstance ? Math.Max(Game_Manager.Instance!.game_time, 0) : 0;
}
