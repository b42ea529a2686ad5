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
    /// <summary>Its edge (drawn round the strip) as wide as the panel's row of buttons above it, side for side.</summary>
    public const float EndEdge = 6;
    public static readonly Rect EndStrip = Inset(PanelLook.ResultButtonRow(ReportLook.EndCard, 804, 88), EndEdge);
    /// <summary>The chips' margin inside the strip (and before "Retry day"), and "Retry day" at its right end,
    /// inset as far from the side as from the top.</summary>
    public const float EndPad = 8, RetryWidth = 164, RetryInset = 12;
    /// <summary>A chip's star, its gaps either side of the words, and the words' size: the widest ("金币 420/420") fits one line.</summary>
    public const float EndStar = 32, EndGap = 4, EndTextSize = 24;
    public static readonly Rect RetryButton = new(EndStrip.xMax - RetryInset - RetryWidth, EndStrip.y + RetryInset, RetryWidth, EndStrip.height - 2 * RetryInset);
    /// <summary>Each chip's width: the three share the strip left of "Retry day".</summary>
    public static float EndChipWidth => (RetryButton.x - EndPad - EndStrip.x - EndPad) / GoalDraw.Count;
    public static readonly Color RetryColor = Color.Hex("#D9822B");

    static Rect Inset(Rect r, float by) => new(r.x + by, r.y, r.width - 2 * by, r.height);

    // The menu's star total.
    public static readonly Rect MenuStars = new(1590, 162, 340, 76);
    public const float MenuStarsSize = 34;
}
