namespace ZombieShawarma.Game;

/// <summary>Timing of the first-day guide and the one-time hints.</summary>
public static class GuideTuning
{
    /// <summary>Seconds from the first roll to the first customer.</summary>
    public const float FirstCustomerDelay = 2f;
    /// <summary>Seconds a one-time hint stays up.</summary>
    public const float HintSeconds = 6f;
    /// <summary>Seconds a recipe card stays up (the day runs on meanwhile).</summary>
    public const float RecipeCardSeconds = 4.5f;
    /// <summary>Seconds the guide's arrow takes to bob down and up once (cosmetic).</summary>
    public const float ArrowBobSeconds = 0.8f;
}
