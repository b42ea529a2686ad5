namespace ZombieShawarma.Game;

/// <summary>The names of the counts the achievements follow, as achievements.json keeps them. Tallies only grow
/// as things happen; gauges keep the highest value ever seen (a cleared save does not take them back).</summary>
public static class AchievementCount
{
    // Tallies.
    public const string Rolls = "rolls", Toasted = "toasted", Served = "served", BigOrders = "bigOrders",
        CalmDays = "calmDays", Thieves = "thieves", Snowmen = "snowmen", BossWins = "bossWins", BossPerfect = "bossPerfect";
    // Gauges.
    public const string BestStreak = "bestStreak", BestDayCoins = "bestDayCoins", Balance = "balance",
        StationsOwned = "stationsOwned", TopStations = "topStations", DayReached = "dayReached",
        ThreeStarDays = "threeStarDays", DecorOwned = "decorOwned";
}
