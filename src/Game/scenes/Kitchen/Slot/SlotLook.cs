namespace ZombieShawarma.Game;

/// <summary>Authored values of the ingredient slots and of the damage looks every station shares.</summary>
public static class SlotLook
{

    // The stack: rows of three pile up from the bottom of the bin, each lying over the one below.
    public static readonly Vector3 StackPoint = new(-0.62f, -0.3f, -0.05f);
    public static readonly Vector2 GapSize = new(0.31f, 0.19f);
    public const float RowOffset = 0.04f;

    // The bin: a rounded ceramic tray with a darker well, and the filling's picture on a round label at its rim.
    public static readonly Vector2 BinSize = new(1.5f, 1.2f);
    public static readonly Color BinTop = Color.Hex("#FFFDF7");
    public static readonly Color BinBottom = Color.Hex("#E3D5BF");
    public static readonly Color BinEdge = Color.Hex("#B89C78");
    public const float BinCorner = 0.22f, BinEdgeWidth = 0.04f;
    public static readonly Vector2 WellSize = new(1.28f, 0.92f);
    public static readonly Vector2 WellCenter = new(0f, -0.06f);
    public static readonly Color WellTop = Color.Hex("#D9C7AC");
    public static readonly Color WellBottom = Color.Hex("#EFE4D2");
    public const float WellCorner = 0.16f;
    public static readonly Vector3 BadgePoint = new(-0.6f, 0.5f, -0.3f);
    public const float BadgeSize = 0.42f, BadgeDisc = 0.5f;
    public static readonly Color BadgeBack = Color.Hex("#FFFFFF");
    /// <summary>The press area is a little larger than the bin, so a quick tap near its edge still counts.</summary>
    public static readonly Vector2 PressArea = new(1.6f, 1.35f);

    // Ice over a frozen station; fire on a burning one.
    public const float IceAlpha = 0.72f;
    public static readonly Vector2 BinIceSize = new(1.55f, 1.3f);
    public const float FireScale = 1.1f;
    public const float FireFlickerTime = 0.36f;
    public const float FireFlickerLow = 0.9f, FireFlickerHigh = 1.12f;
}
