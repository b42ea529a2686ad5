namespace ZombieShawarma.Game;

/// <summary>The garlic tray as authored: its places, the tray picture drawn around them, the portions
/// and the damage it can take. Positions are local to the tray, whose origin is place 0 (bottom left).</summary>
public static class GarlicTrayLook
{
    public const float WeithGap = 0.48f;
    public const float HeightGap = 0.42f;

    /// <summary>The tray is drawn centred on its places (and burns there); a terracotta dish, so the white
    /// garlic stands out.</summary>
    public static readonly Vector2 TrayCenter = new(WeithGap, HeightGap / 2f);
    public static readonly Vector2 TraySize = new(1.6f, 1.2f);
    public static readonly Color TrayTop = Color.Hex("#C98A5E");
    public static readonly Color TrayBottom = Color.Hex("#A86B43");
    public static readonly Color TrayEdge = Color.Hex("#7A4A2C");
    public const float TrayCorner = 0.3f, TrayEdgeWidth = 0.04f;
    public static readonly Vector2 WellSize = new(1.42f, 1.0f);
    public static readonly Color WellTop = Color.Hex("#A9693F");
    public static readonly Color WellBottom = Color.Hex("#C7875A");
    public const float WellCorner = 0.24f;

    /// <summary>The rim around the portions is wide enough to press a burning tray without picking one up.</summary>
    public static readonly Vector2 PressArea = new(1.7f, 1.3f);
    public static readonly Vector2 IceSize = new(1.7f, 1.3f);

    /// <summary>A portion: its picture and the area a finger picks it up by.</summary>
    public const string PortionSprite = "garlic";
    public const float PortionSize = 0.5f;
    public static readonly Vector2 PortionPress = new(0.46f, 0.42f);
}
