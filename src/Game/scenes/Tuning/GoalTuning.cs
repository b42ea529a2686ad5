namespace ZombieShawarma.Game;

/// <summary>How hard the day's goals are, set from autoplay seasons so that the expert player meets most goals
/// and a careless one misses some.</summary>
public static class GoalTuning
{
    public static readonly GoalScale Scale = new(
        // The first day is the guide's; goals start the day after.
        FirstDay: 2,
        // Share of the day's expected arrivals (its length over the arrival gap) to serve: walks, orders and
        // full seats leave the expert about 0.57 of them.
        ServeShare: 0.5f,
        // Share of the expected till (the expected arrivals times the average bill) to collect.
        CollectShare: 0.8f,
        // Share of the expected side dishes to sell.
        SideShare: 0.6f,
        // A streak of this share of the expected arrivals, between the bounds.
        StreakShare: 0.45f, StreakMin: 4, StreakMax: 30,
        // One order of three lines or more per this many expected arrivals, at least one.
        ArrivalsPerBigOrder: 6f, BigOrderMax: 8);
}
