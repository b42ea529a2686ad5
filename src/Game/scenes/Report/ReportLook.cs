namespace ZombieShawarma.Game;

/// <summary>Layout and colours of the end-of-day report and the menu's progress panel, in design pixels.</summary>
public static class ReportLook
{
    /// <summary>The end panel's totals move left to make room for the report beside them.</summary>
    public static readonly Rect EndCard = new(80, 110, 820, 680);
    public static readonly Rect Card = new(940, 50, 980, 800);

    public const float TitleSize = 50f, GlossSize = 24f, CaptionSize = 32f, LabelSize = 28f, AxisSize = 24f;

    // The coins chart.
    public static readonly Rect Chart = new(1050, 236, 820, 150);
    public const float LegendTop = 152f, AxisLabelGap = 8f;
    /// <summary>From one legend item to the next (earned, collected, then the coins left on the counter).</summary>
    public const float LegendStep = 270f;
    public const int ChartPoints = 31;
    public static readonly Color Earned = Color.Hex("#E0A21B");
    public static readonly Color Collected = Color.Hex("#3E8E41");
    public static readonly Color Grid = Color.Hex("#C98B4F").WithAlpha(0.28f);
    public const float EarnedWidth = 9f, CollectedWidth = 5f, EarnedMarker = 16f, CollectedMarker = 14f;

    // The customers bar.
    public const float BarCaptionY = 452f;
    public static readonly Rect Bar = new(980, 508, 900, 48);
    public static readonly Color Served = Color.Hex("#5DAA4E");
    public static readonly Color Angry = Color.Hex("#C9413C");
    public static readonly Color Robbed = Color.Hex("#7D6E63");
    public static readonly Color BarTrack = Color.Hex("#E3D3BE");
    public const float LegendY = 566f, LegendIcon = 44f;

    // Moments and the record.
    public const float BestY = 628f, WorstY = 696f, RecordY = 768f, MomentIcon = 56f;
    public static readonly Color NewBest = Color.Hex("#FFE9A8");

    // The menu's progress panel.
    public static readonly Rect ProgressButton = new(311, 616, 229, 96);
    public static readonly Rect ProgressCard = new(400, 120, 1200, 660);
    public static readonly Rect ProgressChart = new(540, 300, 980, 340);
    public const float DayLabelWidth = 160;
    public const int ProgressDays = 30;
}
