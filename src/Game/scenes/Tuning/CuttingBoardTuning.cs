namespace ZombieShawarma.Game;

/// <summary>How the cutting board plays.</summary>
public static class CuttingBoardTuning
{
    /// <summary>Seconds of holding (or of cutting by itself, from level 2) for one corn.</summary>
    public const float CutTime = 2f;
}
