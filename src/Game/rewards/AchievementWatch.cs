namespace ZombieShawarma.Game;

using C = AchievementCount;

/// <summary>Counts a kitchen day for the achievements: rolls made and customers served as the table and the day
/// loop count them, toasted rolls, big orders, beaten thieves and caught snowmen from what the rules raise, the
/// streak of customers served with nobody leaving angry, and at the day's end (after the ledger's history line)
/// the calm day, the day's coins, the balance, the stations, the boss win and the days with three stars. It
/// only listens and reads; play goes on exactly as without it.</summary>
public sealed class AchievementWatch : Component
{
    Game_Manager? day;
    Zombie_Manager? customers;
    DayLedger? ledger;
    int rolls = -1, served = -1, streak;
    Action<Zombie_Base, int, int>? paid, lost;
    Action<Zombie_Thief>? beaten;
    Action<Zombie_Snow, int, int>? caught;
    Action<bool>? toasted;
    Action<DayFigures, DayRecord>? ended;

    static AchievementBook Book => AchievementBook.Current;

    /// <summary>Called by the builder: the day loop, the counter and the ledger it listens to.</summary>
    public void Keep(Game_Manager dayLoop, Zombie_Manager counter, DayLedger dayLedger)
    {
        OnDestroy();
        (day, customers, ledger) = (dayLoop, counter, dayLedger);
        paid = (_, _, dishes) => OrderPaid(dishes);
        lost = (_, _, _) => streak = 0;
        beaten = _ => Book.Add(C.Thieves, 1, Today);
        caught = (_, _, _) => Book.Add(C.Snowmen, 1, Today);
        toasted = RollToasted;
        ended = DayClosed;
        customers.Paid += paid;
        customers.LeftAngry += lost;
        customers.ThiefBeaten += beaten;
        customers.SnowmanCaught += caught;
        ledger.Ended += ended;
        EventManager.instatnce.AddEvent(EventName.update_burst_shawema, toasted);
    }

    protected override void OnDestroy()
    {
        if (customers is not null)
        {
            customers.Paid -= paid;
            customers.LeftAngry -= lost;
            customers.ThiefBeaten -= beaten;
            customers.SnowmanCaught -= caught;
        }
        if (ledger is not null) ledger.Ended -= ended;
        if (toasted is not null) EventManager.instatnce.RemoveEvent(EventName.update_burst_shawema, toasted);
    }

    int Today => day is null ? 0 : day.cur_day;

    protected override void Start() => ReadSave(Today);

    protected override void Update()
    {
        if (day is null || day.is_end) return;
        // Both counters only grow as things are made and served (the table's drops as rolls leave it).
        int made = KitchenView.RollsMade();
        if (rolls >= 0 && made > rolls) Book.Add(C.Rolls, made - rolls, Today);
        rolls = made;
        int now = day.Consumer_count;
        if (served >= 0 && now > served)
        {
            Book.Add(C.Served, now - served, Today);
            streak += now - served;
            Book.Reach(C.BestStreak, streak, Today);
        }
        served = now;
    }

    void OrderPaid(int dishes)
    {
        if (dishes >= AchievementTable.BigOrderDishes) Book.Add(C.BigOrders, 1, Today);
    }

    // The grill says so once per roll as it turns toasted (and with false as rolls leave the count).
    void RollToasted(bool isToasted)
    {
        if (isToasted) Book.Add(C.Toasted, 1, Today);
    }

    void DayClosed(DayFigures f, DayRecord record)
    {
        int d = f.Day;
        if (f.LeftAngry == 0 && f.Served >= AchievementTable.CalmDayServed) Book.Add(C.CalmDays, 1, d);
        Book.Reach(C.BestDayCoins, f.Collected, d);
        if (Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king
            && Zombie_Manager.Instance.King_zombie?.head_control is { WonAt: >= 0f })
        {
            Book.Add(C.BossWins, 1, d);
            // Every diamond: the king's own and every bill of the day, nobody leaving angry.
            if (f.LeftAngry == 0) Book.Add(C.BossPerfect, 1, d);
        }
        Book.Reach(C.ThreeStarDays, StarDays.ThreeStarDays(), d);
        ReadSave(d);
        Book.Save();
    }

    /// <summary>The gauges the save holds: the balance, the stations, the day reached.</summary>
    public static void ReadSave(int today)
    {
        if (!System_ArchiveData_StoreData.HasInstance) return;
        var save = System_ArchiveData_StoreData.Instance!;
        Book.Reach(C.Balance, save.GetData_currentCoins(), today);
        Book.Reach(C.DayReached, save.get_day(), today);
        StationGauges(save.GetShopItems(), today);
        Book.Reach(C.DecorOwned, DecorBook.Current.OwnedCount, today);
    }

    /// <summary>Stations owned and stations at their top level, from the store rows.</summary>
    public static void StationGauges(List<StroeItemData> rows, int today)
    {
        int owned = 0, top = 0;
        foreach (var r in rows)
        {
            if (r.name == Equipment_Name.zombie || !r.isPurchased) continue;
            owned++;
            if (r.itemLevel >= ItemStages.TopStage(r.name)) top++;
        }
        Book.Reach(C.StationsOwned, owned, today);
        Book.Reach(C.TopStations, top, today);
    }
}
