namespace ZombieShawarma.Game;

/// <summary>Every number the autoplay player chooses its jobs by: when it prefers one job over another, how long
/// it waits before trying again. How fast it looks and moves its finger is its <see cref="AutoPace"/>.</summary>
public static class AutoTuning
{
    /// <summary>The finger it plays with; the desktop's mouse is finger 0 and real touches count up from it.</summary>
    public const int Finger = 9;
    /// <summary>Longest hold on the cutting board before giving up on a cut.</summary>
    public const int MaxCutHoldSteps = 90 * 8;
    /// <summary>Steps before the same press may be tried again after it changed nothing.</summary>
    public const int RetrySteps = 30;
    /// <summary>Steps between a press touching the screen and the kitchen reading it: a moving raider is aimed that
    /// far ahead of where it will be when the finger lands.</summary>
    public const int PressLeadSteps = 1;
    /// <summary>Presses on one raider that change nothing before it is left alone for <see cref="RetrySteps"/>.</summary>
    public const int RaiderMisses = 3;

    /// <summary>Seconds a landed coin may lie before it is swept (more coins per swipe, not too late).</summary>
    public const float CoinSweepDelay = 0.4f;
    /// <summary>Anger, as a share of the maximum, from which a customer takes an untoasted roll rather than wait.</summary>
    public const float UrgentAnger = 0.55f;
    /// <summary>Seconds before burning at which a toasted roll nobody wants yet leaves the grill for the table.</summary>
    public const float BurnMarginSeconds = 1.2f;
    /// <summary>Seconds before the day's end after which no new flatbread is laid.</summary>
    public const int LastBreadSeconds = 2;

    /// <summary>Coins kept in hand at the store, so a bad day does not empty the till.</summary>
    public const int ShopReserve = 0;
    /// <summary>Key that hands the kitchen back to the autoplay player after real input took over.</summary>
    public const Key ResumeKey = Key.F8;
}
