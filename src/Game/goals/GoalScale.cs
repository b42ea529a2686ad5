namespace ZombieShawarma.Game;

/// <summary>How hard the day's goals are, each share of what the day can bring (its arrivals, their bills, their
/// side dishes). The authored values are <see cref="GoalTuning.Scale"/>.</summary>
public sealed record GoalScale(
    int FirstDay,
    float SeatSeconds,
    float ServeShare,
    float CollectShare,
    float SideShare,
    float StreakShare, int StreakMin, int StreakMax,
    float ArrivalsPerBigOrder, int BigOrderMax);
