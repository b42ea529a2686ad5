namespace ZombieShawarma.Game;

/// <summary>Draws a day's three goals from what its kitchen can do. The draw has its own random source seeded
/// from the run's seed and the day, never the rules' source, so showing goals changes nothing of the day's play,
/// and a retried day, a replay and a season all meet the same goals.</summary>
public static class GoalDraw
{
    public const int Count = 3;

    /// <summary>The day's goals: a boss day's own three whatever its number; none on an ordinary day before the
    /// first goal day.</summary>
    public static List<DayGoal> Draw(int seed, GoalKitchen k, GoalScale s)
    {
        var goals = new List<DayGoal>(Count);
        if (k.Boss)
        {
            goals.Add(new DayGoal(GoalKind.BossWin, king_head_anim_trigger.LastStage));
            goals.Add(new DayGoal(GoalKind.BossNoFire, 0));
            // The target grows with each customer the king sets down.
            goals.Add(new DayGoal(GoalKind.BossSeated, 0));
            return goals;
        }
        if (k.Day < s.FirstDay) return goals;
        var rng = new System.Random(Mix(seed, k.Day));
        var pool = new List<GoalKind>(8);
        // One goal is always about the day's volume: customers served or coins collected.
        var volume = rng.Next(2) == 0 ? GoalKind.Serve : GoalKind.Collect;
        goals.Add(Goal(volume, k, s));
        pool.Add(volume == GoalKind.Serve ? GoalKind.Collect : GoalKind.Serve);
        pool.Add(GoalKind.NoAngry);
        pool.Add(GoalKind.Streak);
        if (k.Raiders) pool.Add(GoalKind.NoRobbery);
        if (k.Grill) pool.Add(GoalKind.NoBurnt);
        if (k.SideKinds > 0)
        {
            pool.Add(GoalKind.SideDishes);
            pool.Add(GoalKind.BigOrder);
        }
        while (goals.Count < Count && pool.Count > 0)
        {
            int at = rng.Next(pool.Count);
            goals.Add(Goal(pool[at], k, s));
            pool.RemoveAt(at);
        }
        return goals;
    }

    /// <summary>A goal of the kind with its target scaled to the kitchen.</summary>
    public static DayGoal Goal(GoalKind kind, GoalKitchen k, GoalScale s)
    {
        float arrivals = k.ExpectedArrivals(s.SeatSeconds);
        int target = kind switch
        {
            GoalKind.Serve => Round(arrivals * s.ServeShare),
            GoalKind.Collect => Round(arrivals * k.ExpectedBill * s.CollectShare),
            GoalKind.SideDishes => Round(arrivals * k.SidesPerOrder * s.SideShare),
            GoalKind.Streak => Math.Clamp(Round(arrivals * s.StreakShare), s.StreakMin, s.StreakMax),
            GoalKind.BigOrder => Math.Clamp((int)(arrivals / s.ArrivalsPerBigOrder), 1, s.BigOrderMax),
            _ => 0,
        };
        return new DayGoal(kind, target);
    }

    // A count goal asks for one at least.
    static int Round(float v) => Math.Max(1, (int)MathF.Round(v));

    /// <summary>The draw's seed from the run's seed and the day, the same on every machine and run.</summary>
    public static int Mix(int seed, int day) => unchecked((int)((uint)seed * 2654435761u ^ (uint)day * 40503u + 0x9E37u));
}
