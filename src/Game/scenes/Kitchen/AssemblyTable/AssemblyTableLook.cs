namespace ZombieShawarma.Game;

/// <summary>The assembly table as authored: its board on the counter, the shawarma spot, the table
/// stack and the look of a shawarma in the making. Positions are local to the table's centre
/// (<see cref="StationLayout.AssemblyTable"/>) unless named otherwise.</summary>
public static class AssemblyTableLook
{

    // The worktop: a wooden board lying on the counter, its darker front edge, and the stack rack at its right end.
    public static readonly Vector2 BoardCenter = new(-0.15f, -0.42f);
    public static readonly Vector2 BoardSize = new(2.9f, 0.36f);
    public static readonly Vector2 EdgeCenter = new(-0.15f, -0.64f);
    public static readonly Vector2 EdgeSize = new(2.9f, 0.12f);
    public const float BoardCorner = 0.08f;
    public static readonly Color Board = Color.Hex("#E8C08A");
    public static readonly Color BoardLow = Color.Hex("#D3A46A");
    public static readonly Color Edge = Color.Hex("#A8713F");
    public static readonly Color EdgeLow = Color.Hex("#8A5A2E");
    public static readonly Color BoardEdge = Color.Hex("#8A5A2E");
    public const float BoardEdgeWidth = 0.03f;

    /// <summary>Where a new flatbread lands (the spawner's <c>shawema_target</c>).</summary>
    public static readonly Vector2 ShawarmaSpot = new(-0.6f, -0.2f);

    // The rack of the table stack: rolls lie flat on its three shelves, bottom to top, wide and far
    // enough apart that a whole roll fits on each.
    public static readonly Vector2 RackCenter = new(0.72f, 0.17f);
    public static readonly Vector2 RackSize = new(1.3f, 1.46f);
    public static readonly Color Rack = Color.Hex("#C99A62");
    public static readonly Color RackLow = Color.Hex("#A8713F");
    public static readonly Vector2[] StackPlaces = { new(0.72f, -0.3f), new(0.72f, 0.15f), new(0.72f, 0.6f) };
    public static readonly Vector2 ShelfSize = new(1.24f, 0.05f);
    /// <summary>A shelf sits this far under its place, just below a lying roll.</summary>
    public const float ShelfBelow = 0.2f;
    public static readonly Color Shelf = Color.Hex("#8A5A2E");
    public static readonly Vector2 MarkerSize = new(1.2f, 0.4f);
    public static readonly Color Marker = Color.Hex("#FFF3B0").WithAlpha(0.8f);
    public static readonly Color MarkerEdge = Color.Hex("#E0A800");

    // A shawarma in the making, local to the shawarma itself.
    public const float BreadSize = 1.3f;
    public static readonly Vector2 ShawarmaArea = new(1.2f, 0.95f);
    public static readonly Vector2[] PeaPieces = { new(-0.3f, 0.12f), new(0.02f, 0.26f), new(0.3f, 0.02f) };
    public const float PeaSize = 0.26f;
    public static readonly Vector2[] CabbagePieces = { new(-0.22f, -0.14f), new(0.24f, 0.22f) };
    public const float CabbageSize = 0.46f;
    public static readonly Vector2[] CornCakePieces = { new(0.22f, -0.2f), new(-0.3f, 0.24f) };
    public const float CornCakeSize = 0.4f;
    public static readonly Vector2 CornPiece = new(0.0f, -0.02f);
    public const float CornSize = 0.34f;
    public static readonly Vector2 Sauce = new(0.0f, 0.02f);
    public const float SauceSize = 0.95f;
    public static readonly Vector2 Tip = new(0.5f, 0.42f);
    public const float TipSize = 0.36f;
    public static readonly Vector2 SauceFx = new(0.0f, 0.2f);
    public const float SauceFxSize = 0.7f;
    /// <summary>The flare over the bread as the sauce lands.</summary>
    public const float SauceFxTime = 0.6f;

    /// <summary>Filling pieces in flight and stacked on the ingredient slots (a corn-cake wedge is a little bigger).</summary>
    public const float BulletSize = 0.36f;
    public const float CornCakeBulletSize = 0.42f;

    // Drawing order, above the counter and under anything carried.
    public const int BoardOrder = 0, RackOrder = 0, ShelfOrder = 1, MarkerOrder = 1, BreadOrder = 2, SauceOrder = 3, FillingOrder = 4,
        TipOrder = 5, SauceFxOrder = 6;
}
