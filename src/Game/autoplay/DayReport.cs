namespace ZombieShawarma.Game;

/// <summary>What one day of a season looked like to the season simulator.</summary>
public sealed class DayReport
{
    public int Day;
    public bool Boss;
    /// <summary>The rising challenge's level of the day; null when the challenge is off.</summary>
    public int? ChallengeLevel;
    public float LengthSeconds;
    /// <summary>Real seconds the day took to play (headless: to simulate).</summary>
    public double WallSeconds;
    public int Steps;
    public int Arrived, Served, LeftAngry;
    /// <summary>Customers still at the counter when the day closed.</summary>
    public int StillSeated;
    /// <summary>Arrivals by customer kind, in the kind enumeration's order.</summary>
    public int[] ByKind = new int[Enum.GetValues<zombie_type>().Length];
    public int Thieves, ThievesBeaten, Jump, JumpBeaten, Balls, BallsKnocked;
    /// <summary>Served snowmen caught on their way out (the others leave without paying).</summary>
    public int SnowmenCaught;
    public int CoinsEarned, CoinsCollected, CoinsStolen, BalanceEnd;
    /// <summary>Coins still out when the day closed, as the report card shows them (never credited).</summary>
    public int CoinsLeftOnCounter;
    public int StationsFrozen, StationsBurning;
    /// <summary>Store items bought after this day, one entry per purchase.</summary>
    public List<Equipment_Name> Purchases = new();
    /// <summary>Decor styles bought in the store after the day, by id.</summary>
    public List<string> Decor = new();
    /// <summary>Only on a boss day.</summary>
    public int? BossStageReached;
    public bool BossWon;
    /// <summary>Game seconds from the day's start to the third head order served; null unless won.</summary>
    public float? BossWonAtSeconds;

    /// <summary>The day's goals as they ended (none on the first day), and the stars they gave.</summary>
    public List<GoalResult> Goals = new();
    public int Stars => GoalResult.Stars(Goals);

    /// <summary>Served of arrived; a day nobody came to served nobody.</summary>
    public float ServedShare => Arrived == 0 ? 0f : Served / (float)Arrived;
}
