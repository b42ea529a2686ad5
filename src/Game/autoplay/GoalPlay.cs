namespace ZombieShawarma.Game;

/// <summary>How the autoplay player bends its habits toward today's goals, read through the kitchen's view:
/// with a roll that must not burn it takes toasted rolls off the grill earlier, and with coins still to
/// collect it sweeps the counter at once in the day's last seconds, before the till closes.</summary>
public static class GoalPlay
{
    /// <summary>Extra seconds of burn margin while a "no burnt roll" goal stands.</summary>
    public const float CarefulBurnMargin = 2.5f;
    /// <summary>Seconds before the close from which coins are swept as soon as they land.</summary>
    public const int LastSweepSeconds = 4;

    public static float BurnMargin => AutoTuning.BurnMarginSeconds + (KitchenView.GoalOpen(GoalKind.NoBurnt) ? CarefulBurnMargin : 0f);

    public static float SweepDelay =>
        KitchenView.SecondsLeft() <= LastSweepSeconds && KitchenView.GoalOpen(GoalKind.Collect) ? 0f : AutoTuning.CoinSweepDelay;
}
