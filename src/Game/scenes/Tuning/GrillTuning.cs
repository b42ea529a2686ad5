namespace ZombieShawarma.Game;

/// <summary>How the toasting grill and the rolls on it play.</summary>
public static class GrillTuning
{
    /// <summary>The toasting unit H: a roll turns toasted after H² seconds on the grill and burns after
    /// 2·H², leaving as long to serve it toasted as it took to toast.</summary>
    public const float HitTime = 2.5f;

    /// <summary>Seconds between rolls lost to a fire.</summary>
    public const float BurstTime = 2.5f;
}
