namespace ZombieShawarma.Game;

/// <summary>Authored look and layout of the kitchen HUD, in design pixels (2000 x 900, origin top-left).</summary>
public static class HudLook
{
    public static readonly Color Ink = Color.Hex("#5B3A1E");
    public static readonly Color Pill = new(1f, 0.98f, 0.94f, 0.72f);
    public static readonly Color ClockWarning = Color.Hex("#D64541");
    public const float PillRadius = 30f;
    public const float FontSize = 48f, CaptionSize = 30f;

    public static readonly Rect CoinPill = new(16, 10, 290, 70);
    public static readonly Rect CoinIcon = new(24, 14, 62, 62);
    public static readonly Rect CoinLabel = new(94, 12, 200, 66);

    public static readonly Rect DayPill = new(322, 10, 226, 70);
    public static readonly Rect DayIcon = new(330, 14, 62, 62);
    // The three do not overlap, so the English "Day" (in the place of 第) keeps a gap before the number.
    public static readonly Rect DayBefore = new(392, 12, 52, 66);   // 第
    public static readonly Rect DayLabel = new(444, 12, 56, 66);
    public static readonly Rect DayAfter = new(496, 12, 46, 66);    // 天

    public static readonly Rect ClockPill = new(564, 10, 230, 70);
    public static readonly Rect ClockIcon = new(572, 14, 62, 62);
    public static readonly Rect ClockLabel = new(640, 12, 144, 66);

    public static readonly Rect PauseButton = new(1904, 8, 80, 74);
    public static readonly Color PauseButtonColor = new(1f, 0.98f, 0.94f, 0.85f);

    /// <summary>Seconds the opening banner stays (it shows in the notice strip).</summary>
    public const float BannerSeconds = 2.2f;
}
