namespace ZombieShawarma.Game;

/// <summary>The settings that change how the game plays (not only how it looks). The rules read them here;
/// a recording carries them and its replay sets them back, so a replay plays the same game.</summary>
public static class PlaySettings
{
    /// <summary>Relaxed mode: every customer's patience is multiplied by this (1 = as designed).</summary>
    public static float Patience { get; set; } = 1f;

    /// <summary>Press to pick up, move, press to drop, instead of holding the button down.</summary>
    public static bool PressDrag { get; set; }
}
