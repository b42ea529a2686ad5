namespace ZombieShawarma.Game;

/// <summary>Layout of the settings panel's keys page, in design pixels: the actions in columns, each row its
/// name and its key, the word about the last choice and the page's buttons along the bottom.</summary>
public static class KeysLook
{
    public static readonly Rect Card = new(80, 30, 1840, 840);
    public const float TitleTop = 14f, TitleHeight = 72f, GlossTop = 84f, GlossHeight = 34f;
    public const int Columns = 3;
    public const float SideMargin = 40f, ColumnGap = 30f;
    public const float RowTop = 136f, RowStep = 62f, RowHeight = 58f;
    public const float NameSize = 26f, NameGlossSize = 22f, NameHeight = 30f, NameGlossTop = 31f, NameGlossHeight = 26f;
    /// <summary>The key's cell near the right end of a row, the pad button's cell (a cap) at the end.</summary>
    public const float CellWidth = 150f, CellHeight = 46f, CellSize = 26f, PadCellWidth = 96f, CellGap = 8f;
    public static readonly Color Cell = Color.Hex("#A0704A");
    public static readonly Color CellWaiting = Color.Hex("#E99A2C");
    public const string WaitingMark = "...";
    public const float FooterTop = 762f, FooterHeight = 70f;
    public const float ResetWidth = 340f, BackWidth = 240f, ButtonGap = 24f;
    public const float SaySize = 28f, SayGlossSize = 22f;
    public static readonly Color SayInk = Color.Hex("#5B3A1E");
    public static readonly Color RefusedInk = Color.Hex("#C0392B");
    /// <summary>The ring around the widget the keys have chosen.</summary>
    public static readonly Color Ring = Color.Hex("#FFD23F");
    public const float RingWidth = 6f, RingOut = 8f, RingRadius = 26f;
    /// <summary>The dark bands either side of the ring's yellow, so it shows on yellow and orange buttons too.</summary>
    public static readonly Color RingEdge = Color.Hex("#2A1A0E");
    public const float RingEdgeWidth = 3f;

    public static float ColumnWidth => (Card.width - 2 * SideMargin - (Columns - 1) * ColumnGap) / Columns;
    public static int RowsPerColumn(int count) => (count + Columns - 1) / Columns;
}
