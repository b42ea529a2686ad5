namespace ZombieShawarma.Game;

/// <summary>Defaults and safe ranges of the player's settings (settings.json).</summary>
public static class SettingsTuning
{
    public const int DefaultWidth = 1600, DefaultHeight = 720;
    /// <summary>A remembered window side outside this range is ignored.</summary>
    public const int MinWindowSide = 200, MaxWindowSide = 16384;

    /// <summary>Relaxed mode: customers wait this share of their usual patience, in percent.</summary>
    public const int DefaultPatiencePercent = 100, MinPatiencePercent = 50, MaxPatiencePercent = 200;
    /// <summary>The patience slider moves in steps of this many percent.</summary>
    public const int PatienceStep = 10;

    public const bool DefaultReducedMotion = false;
    public const bool DefaultPauseOnFocusLoss = true;
    public const bool DefaultLoopMenuMusic = false;
    public const GameLanguage DefaultLanguage = GameLanguage.ChineseWithEnglish;
}
