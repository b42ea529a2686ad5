namespace ZombieShawarma.Game;

/// <summary>The day's one ledger: the end-of-day report card, the run's history and the season report all
/// read it. It listens to what the counter's rules raise (paid, left angry, robbed, snowman caught), to the
/// diamonds reaching the till and to the day's end; it reads the day's coins, clock and served count from the day loop each frame. It is the
/// one writer of the run's history, after the save.</summary>
public sealed class DayLedger : Component
{
    Game_Manager? day;
    Zombie_Manager? customers;
    GoalTracker? goals;
    Spawn_Manager? spawner;

    /// <summary>Raised once when the day ends, with its figures and its record.</summary>
    public event Action<DayFigures, DayRecord>? Ended;

    public DayFigures Figures { get; private set; } = new();
    public bool HasEnded { get; private set; }

    int dayLength = -1, lastSecond = -1;
    Action<Zombie_Base, int, int>? paid, lost;
    Action<Zombie_Thief, int>? robbed;
    Action<Zombie_Snow, int, int>? caught;
    Action<int, int>? ended;
    Action<int>? diamond;

    /// <summary>Called by the builder: the day loop whose end and figures it keeps, the counter whose events it
    /// counts, the spawner whose diamonds it counts, the day's goals it closes.</summary>
    public void Keep(Game_Manager dayLoop, Zombie_Manager counter, Spawn_Manager? coins = null, GoalTracker? dayGoals = null)
    {
        OnDestroy();
        (day, customers, spawner, goals) = (dayLoop, counter, coins, dayGoals);
        paid = (_, bill, dishes) => OrderServed(bill, dishes);
        caught = (_, bill, dishes) => SnowmanCaught(bill, dishes);
        lost = (_, dishes, served) => CustomerLost(dishes, served);
        robbed = (_, coins) => Robbery(coins);
        ended = EndDay;
        customers.Paid += paid;
        customers.SnowmanCaught += caught;
        customers.LeftAngry += lost;
        customers.Robbed += robbed;
        day.DayEnded += ended;
        if (spawner is not null) spawner.DiamondLanded += diamond ??= DiamondLanded;
    }

    protected override void OnDestroy()
    {
        if (customers is not null)
        {
            customers.Paid -= paid;
            customers.SnowmanCaught -= caught;
            customers.LeftAngry -= lost;
            customers.Robbed -= robbed;
        }
        if (day is not null) day.DayEnded -= ended;
        if (spawner is not null) spawner.DiamondLanded -= diamond;
    }

    protected override void Update()
    {
        if (HasEnded || day is null) return;
        Figures.Served = day.Consumer_count;
        if (day.game_time < 0) return;
        if (day.game_time > dayLength)
        {
            dayLength = day.game_time;
            // One sample a second, plus the closing one: the day's list never grows while it runs.
            Figures.Samples.EnsureCapacity(Figures.Samples.Count + dayLength + 2);
        }
        Sample(dayLength - day.game_time, day.coin_count);
    }

    void Sample(int second, int collected)
    {
        Figures.Collected = collected;
        if (second == lastSecond) return;
        lastSecond = second;
        Figures.Samples.Add(new DaySample(second, Figures.Earned, collected));
    }

    /// <summary>A customer paid for a served order of <paramref name="dishes"/> dishes.</summary>
    public void OrderServed(int bill, int dishes)
    {
        if (HasEnded) return;
        Figures.Earned += bill;
        if (bill > Figures.BestBill || (bill == Figures.BestBill && dishes > Figures.BestBillDishes))
            (Figures.BestBill, Figures.BestBillDishes) = (bill, dishes);
    }

    /// <summary>A served snowman caught on its way out pays its bill (one left to go pays nothing).</summary>
    public void SnowmanCaught(int bill, int dishes)
    {
        if (HasEnded) return;
        Figures.SnowmenCaught++;
        OrderServed(bill, dishes);
    }

    /// <summary>A diamond reached the till: it earns as it is collected, nothing to sweep.</summary>
    public void DiamondLanded(int value)
    {
        if (!HasEnded) Figures.Earned += value;
    }

    /// <summary>A customer left angry with <paramref name="served"/> of its <paramref name="dishes"/> dishes served.</summary>
    public void CustomerLost(int dishes, int served)
    {
        if (HasEnded) return;
        Figures.LeftAngry++;
        if (dishes > Figures.WorstLostDishes || (dishes == Figures.WorstLostDishes && served > Figures.WorstLostServed))
            (Figures.WorstLostDishes, Figures.WorstLostServed) = (dishes, served);
    }

    /// <summary>A thief got away with <paramref name="coins"/> coins from the counter.</summary>
    public void Robbery(int coins)
    {
        if (HasEnded) return;
        Figures.Robbed++;
        Figures.RobbedCoins += coins;
    }

    /// <summary>Closes the day: the served count as the day loop counts it (snowmen included), the coins
    /// still out, the last sample, the goals as they ended, the best day ever in the settings, the day's line
    /// of the run's history. Only the first call counts.</summary>
    public void EndDay(int dayNumber, int collected)
    {
        if (HasEnded) return;
        Figures.Day = dayNumber;
        if (day is not null) Figures.Served = day.Consumer_count;
        Figures.LeftOnCounter = KitchenView.CoinsOut();
        Sample(Math.Max(lastSecond + 1, dayLength < 0 ? 0 : dayLength), collected);
        HasEnded = true;
        // The save is already written: nothing about the goals, the settings or the history may keep the day from closing.
        try { if (goals is not null) Figures.Goals = goals.Close(); }
        catch (Exception e) { Log.Error($"The day's goals could not be closed: {e}"); }
        var record = new DayRecord(collected, 0, 0, false);
        try { record = BestDays.Enter(GameSettings.Current, dayNumber, collected); }
        catch (Exception e) { Log.Error($"The best day could not be compared: {e}"); }
        try { DayHistory.Record(Figures); }
        catch (Exception e) { Log.Error($"Day {dayNumber} could not be added to the history: {e}"); }
        Ended?.Invoke(Figures, record);
    }
}
