namespace ZombieShawarma.Game;

/// <summary>The mushroom grill as authored: a charcoal rack (level 1) or a steel one with hotter coals
/// (level 2) on the counter, the three places on it, and the mushrooms. Positions are local to the grill,
/// whose origin is level with the mushrooms' middles.</summary>
public static class MushroomGrillLook
{
    public const float Gap = 0.5f;

    /// <summary>The rack is centred on the middle place.</summary>
    public static readonly Vector2 RackCenter = new(Equipt_Sume_Cook.PlaceShift, -0.31f);
    public static readonly Vector2 GrateSize = new(1.62f, 0.1f);
    public static readonly Vector2 PanCenter = new(Equipt_Sume_Cook.PlaceShift, -0.46f);
    public static readonly Vector2 PanSize = new(1.52f, 0.26f);
    public const float PanCorner = 0.08f;
    public static readonly Vector2 LegSize = new(0.08f, 0.2f);
    public const float LegY = -0.56f, LegInset = 0.12f;
    public const int Bars = 9;
    public static readonly Vector2 BarSize = new(0.035f, 0.12f);
    public static readonly Vector2 CoalSize = new(0.24f, 0.1f);
    public const int Coals = 5;

    /// <summary>One rack's colours.</summary>
    public readonly record struct Palette(Color Grate, Color Bar, Color Pan, Color PanBottom, Color Coal, Color Glow);

    public static readonly Palette Charcoal = new(Color.Hex("#4A4A50"), Color.Hex("#2C2C30"), Color.Hex("#38383D"),
        Color.Hex("#232326"), Color.Hex("#E0662A"), Color.Hex("#F5A13A"));
    public static readonly Palette Steel = new(Color.Hex("#B9C2CC"), Color.Hex("#7D8894"), Color.Hex("#8E99A5"),
        Color.Hex("#5E6873"), Color.Hex("#F04A23"), Color.Hex("#FFD447"));
    public static readonly Vector2 BadgePoint = new(0.74f, -0.36f);
    public const float BadgeSize = 0.28f;

    public static readonly Vector2 PressArea = new(1.75f, 0.95f);
    public static readonly Vector2 PressCenter = new(Equipt_Sume_Cook.PlaceShift, -0.2f);
    public static readonly Vector2 IceSize = new(1.8f, 1.05f);
    public static readonly Vector3 IceCenter = new(Equipt_Sume_Cook.PlaceShift, -0.2f, 0f);
    public static readonly Vector3 FirePoint = new(Equipt_Sume_Cook.PlaceShift, -0.3f, 0f);

    /// <summary>A mushroom: raw and grilled pictures, the area a finger picks it up by.</summary>
    public const string RawSprite = "mushroom", GrilledSprite = "mushroom_grilled";
    public const float MushroomSize = 0.46f;
    public static readonly Vector2 MushroomPress = new(0.46f, 0.5f);
    /// <summary>Raw mushrooms are small and sizzle; a cooked one pops up bigger.</summary>
    public const float RawScale = 0.8f, PopScale = 1.25f, CookedScale = 1.05f;
    public const float SizzleTime = 0.5f, SizzleSquash = 0.06f, PopTime = 0.35f;
}
