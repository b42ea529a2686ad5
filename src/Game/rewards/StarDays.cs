namespace ZombieShawarma.Game;

/// <summary>Days of the run's history with all three stars (a line without goals has none).</summary>
public static class StarDays
{
    public const int AllStars = 3;

    public static int ThreeStarDays()
    {
        int n = 0;
        foreach (var day in DayHistory.Load())
            if (day.Stars >= AllStars) n++;
        return n;
    }
}
