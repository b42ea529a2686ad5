namespace ZombieShawarma.Game;

/// <summary>Writes down how the kitchen's day goes, for the end-of-day report and the run's history. It reads
/// the day's coins and clock from the day loop each frame; the rules tell it only what it cannot see: a
/// served order's bill, a customer leaving angry, a theft.</summary>
public sealed class DayRecorder : Component
{
    public static DayRecorder? Current { get; private set; }

    /// <summary>Raised once when the day ends, with its figures and its record.</summary>
    public event Action<DayFigures, DayRecord>? Ended;

    public DayFigures Figures { get; private set; } = new();
    public bool HasEnded { get; private set; }

    int dayLength = -1, lastSecond = -1;

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    protected override void Update()
    {
        if (HasEnded || !Game_Manager.HasInstance) return;
        var game = Game_Manager.Instance!;
        if (game.game_time < 0) return;
        if (game.game_time > dayLength)
        {
            dayLength = game.game_time;
            // One sample a second, plus the closing one: the day's list never grows while it runs.
            Figures.Samples.EnsureCapacity(Figures.Samples.Count + dayLength + 2);
        }
        Sample(dayLength - game.game_time, game.coin_count);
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
        Figures.Served++;
        Figures.Earned += bill;
        if (bill > Figures.BestBill || (bill == Figures.BestBill && dishes > Figures.BestBillDishes))
            (Figures.BestBill, Figures.BestBillDishes) = (bill, dishes);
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

    /// <summary>Closes the day: the last sample, the best day ever in the settings, a line of the run's history.
    /// Only the first call counts.</summary>
    public void EndDay(int day, int collected)
    {
        if (HasEnded) return;
        Figures.Day = day;
        Sample(Math.Max(lastSecond + 1, dayLength < 0 ? 0 : dayLength), collected);
        HasEnded = true;
        var record = BestDays.Enter(GameSettings.Current, day, collected);
        DayHistory.Append(Figures);
        Ended?.Invoke(Figures, record);
    }
}
