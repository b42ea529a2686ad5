namespace ZombieShawarma.Game;

/// <summary>How collecting coins off the counter plays.</summary>
public static class CounterTuning
{
    /// <summary>How near a swiping finger must pass a landed coin to pick it up.</summary>
    public const float CollectRage = 0.5f;
}
