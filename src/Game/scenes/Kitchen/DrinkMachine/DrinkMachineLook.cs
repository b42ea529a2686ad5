namespace ZombieShawarma.Game;

/// <summary>The drink machine as authored: a red machine on the counter whose bay holds the cups, a cup stack
/// on its top, and a wider two-tap machine with a coffee stack at level 2. Positions are local to the
/// machine; the cups stand on the bay's drip tray.</summary>
public static class DrinkMachineLook
{
    public static readonly Vector2 BodyCenter = new(0f, -0.15f);
    public static readonly Vector2 Level1Body = new(1.1f, 1.5f), Level2Body = new(1.45f, 1.5f);
    public static readonly Color BodyTop = Color.Hex("#E04848"), BodyBottom = Color.Hex("#B52D33"), BodyEdge = Color.Hex("#7E1F25");
    public const float BodyCorner = 0.14f, EdgeWidth = 0.04f;
    public static readonly Vector2 BayCenter = new(0f, -0.33f);
    public static readonly Vector2 Level1Bay = new(0.78f, 0.88f), Level2Bay = new(1.25f, 0.88f);
    public static readonly Color BayTop = Color.Hex("#2B2F36"), BayBottom = Color.Hex("#444A53");
    public static readonly Vector2 TrayCenter = new(0f, -0.76f);
    public static readonly Color Tray = Color.Hex("#9AA3AD"), TrayShade = Color.Hex("#6E7782");
    public const float TrayHeight = 0.06f;
    public const float ButtonY = 0.38f, ButtonSize = 0.13f, ButtonGap = 0.2f;
    public static readonly Color[] Buttons = { Color.Hex("#8D5BD6"), Color.Hex("#4FB3F0"), Color.Hex("#F5C542") };
    public static readonly Vector2 NozzleSize = new(0.16f, 0.12f);
    public const float NozzleY = 0.03f;
    public static readonly Color Nozzle = Color.Hex("#B9C2CC");
    public static readonly Vector2 BadgePoint = new(0.56f, 0.45f);
    public const float BadgeSize = 0.28f;

    /// <summary>Where a cup stands; level 2 spreads the two points apart.</summary>
    public static readonly Vector3 FillPoint = new(0f, -0.5f, 0f);
    /// <summary>The stream from the tap into the cup.</summary>
    public static readonly Vector2 StreamCenter = new(0f, -0.12f);
    public static readonly Vector2 StreamSize = new(0.05f, 0.22f);
    public static readonly Color ColaStream = Color.Hex("#6B3420"), CoffeeStream = Color.Hex("#4A2A18");
    public const float StreamTime = 0.25f;

    /// <summary>The cup stacks on the machine's top: cola on the left, coffee (level 2) on the right.</summary>
    public static readonly Vector3 ColaStack = new(-0.28f, 0.79f, 0f), CoffeeStack = new(0.3f, 0.79f, 0f);
    public const int StackCups = 4;
    public const float StackStep = 0.06f;
    public static readonly Vector2 StackPress = new(0.5f, 0.45f);
    public static readonly Color StackCup = Color.Hex("#F4F7FA"), StackCupEdge = Color.Hex("#9AA3AD");

    public static readonly Vector2 PressArea = new(1.1f, 1.5f);
    public static readonly Vector2 IceSize = new(1.55f, 1.6f);

    // A cup: a glass with the liquid rising in it and a sticker of its kind.
    public static readonly Vector2 GlassSize = new(0.36f, 0.48f);
    public static readonly Color Glass = new(0.86f, 0.94f, 1f, 0.45f), GlassEdge = new(1f, 1f, 1f, 0.85f);
    public const float GlassCorner = 0.06f;
    public static readonly Vector2 LiquidSize = new(0.3f, 0.4f);
    public const float LiquidBottom = -0.2f;
    public static readonly Color Cola = Color.Hex("#6B3420"), ColaDeep = Color.Hex("#4A2314");
    public static readonly Color Coffee = Color.Hex("#7A4A2A"), CoffeeDeep = Color.Hex("#4E2E19");
    public static readonly Color Foam = Color.Hex("#F3E3C8");
    public static readonly Vector2 SurfaceSize = new(0.3f, 0.05f);
    public static readonly Vector2 StickerPoint = new(0f, -0.05f);
    public const float StickerSize = 0.22f;
    public const string ColaSprite = "cola", CoffeeSprite = "coffee";
    public static readonly Vector2 CupPress = new(0.42f, 0.52f);
    public const int GlassOrder = StationLayout.PieceOrder, LiquidOrder = StationLayout.PieceOrder, StickerOrder = StationLayout.BadgeOrder;
}
