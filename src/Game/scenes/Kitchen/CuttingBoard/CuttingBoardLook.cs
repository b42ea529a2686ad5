namespace ZombieShawarma.Game;

/// <summary>The cutting board as authored: how long a corn takes to cut, the board on the shelf above the
/// corn-cake bin, the corn on it, the cut batch, the progress bar across its front and the knife's chop.
/// Positions are local to the board.</summary>
public static class CuttingBoardLook
{

    // The picture is wider than tall inside its square: this size puts its foot on the shelf.
    public const float BoardSize = 1.45f;
    public static readonly Vector2 BoardPoint = new(0f, 0.05f);
    public static readonly Vector2 PressArea = new(1.45f, 1.1f);
    public static readonly Vector2 PressCenter = new(0f, 0.05f);

    /// <summary>The level-2 look: the same board with a star badge, it cuts by itself.</summary>
    public static readonly Vector2 BadgePoint = new(0.6f, 0.42f);
    public const float BadgeSize = 0.38f;

    /// <summary>The corn lies across the board, over the knife.</summary>
    public static readonly Vector2 CornPoint = new(0.05f, 0.05f);
    public const float CornSize = 0.8f;
    public const float CornTurn = -45f;

    /// <summary>The cut batch: a few corn-cake wedges.</summary>
    public static readonly Vector2[] BatchPieces = { new(-0.35f, 0.0f), new(0.0f, 0.1f), new(0.35f, -0.02f) };
    public const float BatchPieceSize = 0.5f;

    // The progress bar across the board's front, a world-space canvas of canvas pixels.
    public static readonly Vector3 BarPoint = new(0f, -0.3f, -0.05f);
    public static readonly Vector2 BarCanvas = new(120f, 26f);
    public const float BarPixel = 0.01f;
    public static readonly Vector2 BarFrame = new(120f, 26f);
    public static readonly Vector2 BarFill = new(110f, 16f);
    public static readonly Color BarBack = Color.Hex("#4A3B32");
    public static readonly Color BarColor = Color.Hex("#F2C531");

    public static readonly Vector2 IceSize = new(1.5f, 1.0f);

    // The knife's chop while cutting: the board thumps down and tips a little, the corn with it.
    public const float ChopTime = 0.24f;
    public const float ChopDrop = 0.05f;
    public const float ChopTilt = 3f;

    public const int BoardOrder = 3, ItemOrder = 4, BarOrder = 8;
}
