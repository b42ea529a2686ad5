namespace ZombieShawarma.Game;

/// <summary>Keeps the day's goals and their progress. It draws them once the day is set up, follows what the
/// counter's rules raise (paid, left angry, robbed, snowman caught) and reads the rest from the kitchen each
/// frame (served, coins, rolls burning, stations on fire, who sits at the counter). It only reads: the day
/// plays the same with or without it. The day's ledger closes it at the day's end, before the history is written.</summary>
public sealed class GoalTracker : Component
{
    Game_Manager? day;
    Zombie_Manager? customers;
    GoalScale scale = null!;
    int seed;

    public readonly List<DayGoal> Goals = new(GoalDraw.Count);
    /// <summary>The running kitchen's tracker, for the kitchen's view; null outside the kitchen.</summary>
    public static GoalTracker? Today { get; private set; }
    public bool Drawn { get; private set; }
    public bool Closed { get; private set; }
    /// <summary>Customers served in a row with nobody leaving angry, now and at best today.</summary>
    public int Streak { get; private set; }
    public int BestStreak { get; private set; }
    /// <summary>Customers the counter has held today, each counted once (on a boss day: those the king set down).</summary>
    public int SeatedToday => settledCount + sides.Count;

    int served, angry, robbed, bigOrders, sidesSold, burnt, settledCount;
    readonly Dictionary<Zombie_Base, int> sides = new();
    readonly List<Zombie_Base> waiting = new(8);
    bool[] wasBurnt = Array.Empty<bool>();
    Action<Zombie_Base, int, int>? paid, lost;
    Action<Zombie_Thief, int>? stolen;
    Action<Zombie_Snow, int, int>? caught;

    /// <summary>Called by the builder: the day and counter it follows, the run's seed and how hard goals are.</summary>
    public void Keep(Game_Manager dayLoop, Zombie_Manager counter, int runSeed, GoalScale goalScale)
    {
        OnDestroy();
        (day, customers, seed, scale) = (dayLoop, counter, runSeed, goalScale);
        Today = this;
        paid = (z, _, dishes) => Settle(z, dishes);
        caught = (z, _, dishes) => Settle(z, dishes);
        lost = (z, _, _) => Lost(z);
        stolen = (_, _) => robbed++;
        customers.Paid += paid;
        customers.SnowmanCaught += caught;
        customers.LeftAngry += lost;
        customers.Robbed += stolen;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Today, this)) Today = null;
        if (customers is null) return;
        customers.Paid -= paid;
        customers.SnowmanCaught -= caught;
        customers.LeftAngry -= lost;
        customers.Robbed -= stolen;
    }

    /// <summary>Draws the day's goals, once: after the day loop has read its day from the save.</summary>
    public void Draw()
    {
        if (Drawn || day is null || customers is null) return;
        Drawn = true;
        Goals.Clear();
        Goals.AddRange(GoalDraw.Draw(seed, GoalKitchen.Today(day, customers), scale));
    }

    // After the step's sequences and tweens (where customers leave and coins land), so the progress of a
    // step shows in that same step.
    protected override void LateUpdate()
    {
        if (Closed || day is null) return;
        if (!Drawn) Draw();
        Watch();
        Refresh();
    }

    void Watch()
    {
        // The streak grows by the day loop's own count, snowmen included, and breaks when someone leaves angry.
        int now = day!.Consumer_count;
        if (now > served)
        {
            Streak += now - served;
            BestStreak = Math.Max(BestStreak, Streak);
            served = now;
        }
        KitchenView.WaitingCustomers(waiting);
        for (int i = 0; i < waiting.Count; i++)
        {
            var z = waiting[i];
            int n = SideLines(z);
            if (!sides.TryGetValue(z, out int had) || n > had) sides[z] = n;
        }
        WatchGrill();
    }

    void Settle(Zombie_Base z, int dishes)
    {
        if (dishes >= 3) bigOrders++;
        if (sides.TryGetValue(z, out int n)) sidesSold += n;
        Forget(z);
    }

    void Lost(Zombie_Base z)
    {
        angry++;
        Streak = 0;
        Forget(z);
    }

    /// <summary>A customer has gone: its seat stays counted, and the pooled object may sit down again as someone new.</summary>
    void Forget(Zombie_Base z)
    {
        if (sides.Remove(z)) settledCount++;
    }

    static int SideLines(Zombie_Base z)
    {
        int n = 0;
        var lines = z.order_menu;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].food_name is food_type.大蒜 or food_type.饮料 or food_type.Quillon) n++;
        return n;
    }

    /// <summary>Counts each roll that burns on the grill, once.</summary>
    void WatchGrill()
    {
        if (!KitchenView.Station<Equipment_cook_slot>(Equipment_Name.烤盘, out var grill)) return;
        var rolls = grill.cook_shawemas;
        if (wasBurnt.Length != rolls.Length) wasBurnt = new bool[rolls.Length];
        for (int i = 0; i < rolls.Length; i++)
        {
            bool isBurnt = rolls[i] is { is_burnt: true };
            if (isBurnt && !wasBurnt[i]) burnt++;
            wasBurnt[i] = isBurnt;
        }
    }

    void Refresh()
    {
        for (int i = 0; i < Goals.Count; i++)
        {
            var g = Goals[i];
            g.Value = g.Kind switch
            {
                GoalKind.Serve => served,
                GoalKind.Collect => day!.coin_count,
                GoalKind.NoAngry => angry,
                GoalKind.NoRobbery => robbed,
                GoalKind.BigOrder => bigOrders,
                GoalKind.SideDishes => sidesSold,
                GoalKind.NoBurnt => burnt,
                GoalKind.Streak => BestStreak,
                GoalKind.BossWin => customers?.King_zombie?.head_control?.StagesCleared ?? 0,
                GoalKind.BossNoFire => StationsBurning(),
                GoalKind.BossSeated => served,
                _ => g.Value,
            };
            if (g.Kind == GoalKind.BossSeated) g.Target = SeatedToday;
        }
    }

    static int StationsBurning()
    {
        if (!Equipment_Manager.HasInstance) return 0;
        int n = 0;
        var all = Equipment_Manager.Instance!.Has_equipment;
        for (int i = 0; i < all.Count; i++) if (all[i].isActive && all[i].is_fire) n++;
        return n;
    }

    /// <summary>The day is over: the last progress, then the results stay as they are.</summary>
    public List<GoalResult> Close()
    {
        if (!Closed && day is not null)
        {
            if (!Drawn) Draw();
            Watch();
            Refresh();
            Closed = true;
        }
        var results = new List<GoalResult>(Goals.Count);
        foreach (var g in Goals) results.Add(g.Result);
        return results;
    }
}
