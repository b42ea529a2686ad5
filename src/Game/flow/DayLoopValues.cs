namespace ZombieShawarma.Game;

/// <summary>Authored values of the day loop.</summary>
public static class DayLoopValues
{
    public const int FrameRate = 90;
    /// <summary>The test set-up (authored equipment list, long day) instead of the save's day.</summary>
    public const bool IsTest = false;
    /// <summary>Day length of the test set-up.</summary>
    public const int TestDayLength = 600;
    /// <summary>What the boss mode sets before the customer manager gives the boss day its own length.</summary>
    public const int BossModeDayLength = 600;
    /// <summary>Days added to the boss countdown when a boss day ends.</summary>
    public const int BossClockAdd = 5;

    /// <summary>The day the test set-up plays (its label keeps this text).</summary>
    public const int TestDay = 1;

    /// <summary>The test set-up's kitchen: every station at its first level.</summary>
    public static List<Equipment_Data> TestEquipment()
    {
        var list = new List<Equipment_Data>();
        for (var name = Equipment_Name.Orvel; name < Equipment_Name.zombie; name++) list.Add(new Equipment_Data(name, 1));
        return list;
    }

    /// <summary>Coin counts whose HUD texts are made while the day loads: more than a busy day collects, so the
    /// count going up at each coin makes no new text.</summary>
    public const int KeptCoinTexts = 2048;

    public const string StartTrigger = "start";
    public const string ClockFlowBool = "flow";
    public const string CoinPunchTrigger = "punch";
}
