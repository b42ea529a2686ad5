namespace ZombieShawarma.Game;

/// <summary>Where the goals sit and how they look, in design pixels. The HUD card takes the free top bar
/// between the clock and the pause button (on a boss day only up to the stage bar), above every order bubble.</summary>
public static class GoalsLook
{
    // The streak pill, right of the clock.
    public static readonly Rect StreakPill = new(810, 10, 180, 70);
    public static readonly Rect StreakIcon = new(816, 20, 50, 50);
    public static readonly Rect StreakCaption = new(868, 12, 70, 0);
    public const float StreakCaptionSize = 24;
    /// <summary>Streaks whose texts are made with the HUD: longer than a day's customers in a row.</summary>
    public const int KeptStreakTexts = 128;
    /// <summary>Figures kept past twice a goal's target on its card (a keep goal's count has no target).</summary>
    public const int KeptFiguresOver = 16;
    public static readonly Rect StreakLabel = new(930, 12, 56, 66);

    // The card of goals: three chips side by side, wide on an ordinary day, narrow beside the boss's stage bar.
    public const float CardX = 1006, CardY = 10, CardHeight = 70, ChipGap = 10;
    public const float CardRight = 1890, BossCardRight = 1200;
    public const float ChipIcon = 50, ChipStar = 36, ChipPad = 8, ChipTextSize = 28, ChipGlossSize = 22;
    public static readonly Color Chip = new(1f, 0.98f, 0.94f, 0.72f);
    public static readonly Color ChipMet = Color.Hex("#FFE9A8").WithAlpha(0.92f);
    public static readonly Color StarOff = new(0.55f, 0.5f, 0.46f, 0.55f);

    // The goals after the opening banner: a card each on the notice board.
    public const float NoticeSeconds = 2.4f;

    // The end panel: the day's goals under its totals, a star each, and "Retry day" when one was missed.
    public static readonly Rect EndStrip = new(80, 804, 820, 88);
    public const float EndChipWidth = 200, EndStar = 40, EndTextSize = 26;
    public static readonly Rect RetryButton = new(662, 812, 226, 72);
    public static readonly Color RetryColor = Color.Hex("#D9822B");

    // The menu's star total.
    public static readonly Rect MenuStars = new(1590, 162, 340, 76);
    public const float MenuStarsSize = 34;
}
