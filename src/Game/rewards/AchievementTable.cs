namespace ZombieShawarma.Game;

using C = AchievementCount;

/// <summary>Every achievement, in the order the panel shows them, with the count each follows and its target.
/// A designer changes a target here; the words are in <see cref="AchievementTexts"/>.</summary>
public static class AchievementTable
{
    /// <summary>A day counts as calm when nobody left angry and at least this many were served.</summary>
    public const int CalmDayServed = 10;
    /// <summary>An order this large or larger counts as a big one.</summary>
    public const int BigOrderDishes = 3;

    public static readonly Achievement[] All =
    [
        new("first_roll", C.Rolls, 1),
        new("first_toast", C.Toasted, 1),
        new("rolls_500", C.Rolls, 500),
        new("first_customer", C.Served, 1),
        new("served_100", C.Served, 100),
        new("served_1000", C.Served, 1000),
        new("big_order", C.BigOrders, 1),
        new("calm_day", C.CalmDays, 1),
        new("calm_days_10", C.CalmDays, 10),
        new("streak_25", C.BestStreak, 25),
        new("streak_60", C.BestStreak, 60),
        new("first_thief", C.Thieves, 1),
        new("thieves_10", C.Thieves, 10),
        new("snowman", C.Snowmen, 1),
        new("coins_1000", C.BestDayCoins, 1000),
        new("balance_10k", C.Balance, 10000),
        new("top_station", C.TopStations, 1),
        new("all_stations", C.StationsOwned, StationCount),
        new("boss_win", C.BossWins, 1),
        new("boss_perfect", C.BossPerfect, 1),
        new("days_30", C.DayReached, 30),
        new("days_100", C.DayReached, 100),
        new("stars_10", C.ThreeStarDays, 10),
        new("decor_first", C.DecorOwned, 1),
        new("decor_all", C.DecorOwned, DecorTable.All.Length),
    ];

    /// <summary>Every station the store sells (the boss entry is no station).</summary>
    public static int StationCount => Enum.GetValues<Equipment_Name>().Length - 1;

    /// <summary>The achievement of an id, or null.</summary>
    public static Achievement? Find(string id)
    {
        foreach (var a in All)
            if (a.Id == id) return a;
        return null;
    }

    /// <summary>True when a count of that name is followed by some achievement.</summary>
    public static bool IsCount(string name)
    {
        foreach (var a in All)
            if (a.Count == name) return true;
        return false;
    }
}
