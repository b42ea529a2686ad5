namespace ZombieShawarma.Game;

/// <summary>How hard the day's goals are, set from autoplay seasons: the expert player meets nearly all of them,
/// the person's pace (a practised human) meets most early on and about half of the counted ones once the
/// store's later stations crowd the orders, and a careless player misses more.</summary>
public static class GoalTuning
{
    public static readonly GoalScale Scale = new(
        // The first day is the guide's; goals start the day after.
        FirstDay: 2,
        // Seconds a customer holds a seat, from sitting down to leaving, at a person's pace (the expert turns a
        // seat in about 14): a full counter caps the day's arrivals.
        SeatSeconds: 30f,
        // Share of the day's expected arrivals to serve.
        ServeShare: 0.8f,
        // Share of the expected till (the expected arrivals times the average bill) to collect: more than all
        // of it, as sauce, leave-outs and toasting make a real bill larger than the plain estimate.
        CollectShare: 1.1f,
        // Share of the side dishes the expected arrivals order, to sell (an order's side count is estimated low).
        SideShare: 0.9f,
        // A streak of this share of the expected arrivals, between the bounds.
        StreakShare: 0.6f, StreakMin: 4, StreakMax: 60,
        // One order of three lines or more per this many expected arrivals, at least one.
        ArrivalsPerBigOrder: 4f, BigOrderMax: 20);
}
