namespace ZombieShawarma.Game;

/// <summary>How one day went: its coins over time, who was served, who left angry, what was stolen, and
/// its best and worst moments. Filled by <see cref="DayLedger"/>; the totals go to the run's history.</summary>
public sealed class DayFigures
{
    public int Day;
    /// <summary>What the day paid out: every served customer's bill (a caught snowman's too) as it is thrown
    /// onto the counter, and every diamond (a snowman's, the boss's) as it reaches the till.</summary>
    public int Earned;
    /// <summary>Coins in the till: the swept coins and the diamonds that reached it, what the day adds to the balance.</summary>
    public int Collected;
    /// <summary>Coins still out when the day closed (in the air, on the counter, or swept but not yet in the
    /// till): never credited.</summary>
    public int LeftOnCounter;
    /// <summary>Customers served, as the day loop counts them (snowmen included, caught or not).</summary>
    public int Served;
    /// <summary>Served snowmen caught on their way out (only they pay).</summary>
    public int SnowmenCaught;
    public int LeftAngry;
    public int Robbed;
    public int RobbedCoins;
    /// <summary>The largest order served: its bill and its number of dishes (0 when nobody was served).</summary>
    public int BestBill, BestBillDishes;
    /// <summary>The customer lost with the fullest order: dishes ordered and how many had been served.</summary>
    public int WorstLostDishes, WorstLostServed;
    public readonly List<DaySample> Samples = new();
    /// <summary>The day's goals as they ended (none on the first day), and the stars they gave.</summary>
    public List<GoalResult> Goals = new();
    public int Stars => GoalResult.Stars(Goals);

    /// <summary>Everything the customers bar shows: served, left angry and robberies.</summary>
    public int Outcomes => Served + LeftAngry + Robbed;
}
