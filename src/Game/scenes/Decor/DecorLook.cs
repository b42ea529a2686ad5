/*
 * Holds the colours, sprites and sizes of the decor styles, one table per part of the kitchen,
 * keyed by the style ids of DecorTable. DecorPainter looks up the worn id here and leaves that
 * part as built when there is no entry, so a new style needs a row in both places under the same
 * id. Colours ending in Low go to the bottom of a shape, under the main colour.
 */
namespace ZombieShawarma.Game;

/// <summary>How each decor style dresses the kitchen: colours for the drawn wall, counter and window, and the
/// pictures it adds (a hat on Orvel, plates on the cabinet doors, snow at the window). World units.</summary>
public static class DecorLook
{
    /// <summary>
    /// Checker is the dark colour laid over alternate tiles; null leaves the wall plain.
    /// </summary>
    public readonly record struct Wall(Color Tile, Color TileLow, Color Grout, Color? Checker = null);
    public readonly record struct Counter(Color Top, Color TopLow, Color Lip, Color Body, Color BodyLow, Color Door, Color DoorLow, Color DoorEdge);
    /// <summary>
    /// Houses are coloured in turn, wrapping round the array, so it may be shorter than the row of
    /// houses but must not be empty: the painter takes a remainder by its length.
    /// </summary>
    public readonly record struct Street(Color Sky, Color Horizon, Color[] Houses, Color HouseWindow, Color Hedge, Color HedgeLow, Color Pavement,
        Color Awning, Color AwningStripe, bool Snow);
    /// <summary>
    /// Plate is the start of a sprite name, completed by the painter with a number from 1 to
    /// Plates; null hangs none.
    /// </summary>
    public readonly record struct Doors(Color Knob, float KnobSize, string? Plate);
    /// <summary>
    /// Offset is measured from Orvel's body, the hat's parent.
    /// </summary>
    public readonly record struct Hat(string Sprite, Vector2 Offset, float Size, float Tilt);

    public static readonly Dictionary<string, Wall> Walls = new()
    {
        ["wall_mint"] = new(Color.Hex("#D7EFE2"), Color.Hex("#BFE3D0"), Color.Hex("#9FCDB6")),
        ["wall_midnight"] = new(Color.Hex("#41557F"), Color.Hex("#2E3E62"), Color.Hex("#6D82AE")),
        ["wall_checker"] = new(Color.Hex("#F7F4EC"), Color.Hex("#E9E4D8"), Color.Hex("#C9C2B2"), Color.Hex("#2F3437")),
    };

    public static readonly Dictionary<string, Counter> Counters = new()
    {
        ["counter_marble"] = new(Color.Hex("#F8F6F1"), Color.Hex("#D8D2C6"), Color.Hex("#A9A295"), Color.Hex("#E8D9BE"),
            Color.Hex("#CDB996"), Color.Hex("#E1CFAE"), Color.Hex("#CDB891"), Color.Hex("#A8916B")),
        ["counter_copper"] = new(Color.Hex("#E49A62"), Color.Hex("#B0643A"), Color.Hex("#7E4324"), Color.Hex("#2F5D57"),
            Color.Hex("#1F423E"), Color.Hex("#35675F"), Color.Hex("#29534C"), Color.Hex("#173531")),
    };

    public static readonly Dictionary<string, Street> Streets = new()
    {
        ["window_sunset"] = new(Color.Hex("#FF9E6B"), Color.Hex("#FFE0A3"),
            [Color.Hex("#9C6E8A"), Color.Hex("#B27B6E"), Color.Hex("#86698F"), Color.Hex("#A8806A")],
            Color.Hex("#FFD36E"), Color.Hex("#9DB77A"), Color.Hex("#7C9A5E"), Color.Hex("#8A7C86"),
            Color.Hex("#E2614A"), Color.Hex("#FFF0DC"), false),
        ["window_snow"] = new(Color.Hex("#1D2B4F"), Color.Hex("#4B5F93"),
            [Color.Hex("#5E6A86"), Color.Hex("#6F7A93"), Color.Hex("#56627E"), Color.Hex("#687591")],
            Color.Hex("#FFE08A"), Color.Hex("#EEF4FA"), Color.Hex("#C9D8E6"), Color.Hex("#D8E2EC"),
            Color.Hex("#3E7CB1"), Color.Hex("#F4F8FC"), true),
    };

    public static readonly Dictionary<string, Doors> Cabinets = new()
    {
        ["doors_brass"] = new(Color.Hex("#F2B33D"), 0.22f, null),
        ["doors_plates"] = new(Color.Hex("#E7C27A"), 0.14f, "decor_plate_"),
    };

    public static readonly Dictionary<string, Hat> Hats = new()
    {
        ["hat_ribbon"] = new("decor_ribbon", new Vector2(0.2f, 0.34f), 0.3f, -12f),
        ["hat_crown"] = new("king_crown", new Vector2(0.02f, 0.5f), 0.36f, 6f),
    };

    /// <summary>How many painted plates there are (decor_plate_1..n), hung in turn on the doors.</summary>
    public const int Plates = 4;
    public const float PlateSize = 1.1f, PlateRise = 0.15f;
    /// <summary>
    /// Base size: flakes take 0.7, 0.9 or 1.1 of it, so 0.154, 0.198 or 0.242.
    /// </summary>
    public const float SnowSize = 0.22f;
    public const int SnowFlakes = 14;
    /// <summary>The added pictures draw just over the shapes they sit on.</summary>
    public const int PlateOrder = -88, SnowOrder = -96, HatOrderAbove = 1;
}
