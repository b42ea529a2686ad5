namespace ZombieShawarma.Game;

/// <summary>Authored look and layout of the pause, end-of-day and win panels, in design pixels.</summary>
public static class PanelLook
{
    public static readonly Color Dim = new(0.08f, 0.05f, 0.03f, 0.6f);
    public static readonly Color Card = Color.Hex("#FFF6E8");
    public static readonly Color CardEdge = Color.Hex("#C98B4F");
    public static readonly Color Ink = Color.Hex("#5B3A1E");
    public static readonly Color SoftInk = Color.Hex("#9B7653");
    public static readonly Color Go = Color.Hex("#5DAA4E");
    public static readonly Color Shop = Color.Hex("#E99A2C");
    public static readonly Color Home = Color.Hex("#A0704A");
    public const float CardRadius = 30f, ButtonRadius = 22f;
    public const float TitleSize = 64f, GlossSize = 28f, RowSize = 40f, ValueSize = 48f, ButtonSize = 36f;

    /// <summary>The gap around and between the end and win panels' three buttons.</summary>
    public const float ResultButtonGap = 36f;

    /// <summary>The row of the end and win panels' buttons: the card's width less a gap at each side.</summary>
    public static Rect ResultButtonRow(Rect card, float top, float height) =>
        new(card.x + ResultButtonGap, top, card.width - 2 * ResultButtonGap, height);

    public static readonly Rect PauseCard = new(620, 90, 760, 720);
    /// <summary>The question over the pause panel before a day is given up for the menu.</summary>
    public static readonly Rect LeaveDayCard = new(620, 210, 760, 480);
    /// <summary>How far Left and Right move a volume slider.</summary>
    public const float VolumeStep = 0.1f;
    /// <summary>How long the coins of an end panel take to count up.</summary>
    public const float CountUpSeconds = 1.2f;
}
