namespace ZombieShawarma.Game;

/// <summary>The best day ever, kept in the settings so clearing the save does not take it.</summary>
public static class BestDays
{
    /// <summary>Compares a finished day with the best so far and keeps it when it is better.</summary>
    public static DayRecord Enter(GameSettings settings, int day, int coins)
    {
        int best = settings.BestDayCoins, bestDay = settings.BestDay;
        bool isNew = coins > best;
        if (isNew) settings.Change(s => (s.BestDayCoins, s.BestDay) = (coins, day));
        return new DayRecord(coins, best, bestDay, isNew);
    }
}
