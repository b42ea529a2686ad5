namespace ZombieShawarma.Game;

/// <summary>How hard the day's goals are, set from autoplay seasons so that the expert player meets most goals
/// and a careless one misses some.</summary>
public static class GoalTuning
{
    public static readonly GoalScale Scale = new(
        // The first day is the guide's; goals start the day after.
        FirstDay: 2,
        // Seconds a customer holds a seat, from sitting down to leaving, at an expert's pace: a full counter
        // caps the day's arrivals.
        SeatSeconds: 14f,
        // Share of the day's expected arrivals to serve (the expert serves about 0.95 of them).
        ServeShare: 0.85f,
        // Share of the expected till (the expected arrivals times the average bill) to collect: more than all
        // of it, as sauce, leave-outs and toasting make a real bill larger than the plain estimate.
        CollectShare: 1.3f,
        // Share of the side dishes the expected arrivals order, to sell (an order's side count is estimated low).
        SideShare: 0.9f,
        // A streak of this share of the expected arrivals, between the bounds.
        StreakShare: 0.8f, StreakMin: 4, StreakMax: 60,
        // One order of three lines or more per this many expected arrivals, at least one.
        ArrivalsPerBigOrder: 4f, BigOrderMax: 20);
}
