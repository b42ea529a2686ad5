namespace ZombieShawarma.Game;

/// <summary>Where and how the kitchen's drawn background sits, in world units (the view is x -10..10, y -4.5..4.5).</summary>
public static class KitchenBackdropLook
{
    public const float Left = -10f, Right = 10f, Bottom = -4.5f, Top = 4.5f;

    // Warm tiled wall above the counter.
    public static readonly Color Wall = Color.Hex("#F1E6D2");
    public static readonly Color WallLow = Color.Hex("#E6D6BC");
    public static readonly Color Grout = Color.Hex("#D6C4A6");
    public const float TileWidth = 1.6f, TileHeight = 0.8f, GroutWidth = 0.05f;

    // Shelf for the ingredient slots.
    public const float ShelfLeft = -9.5f, ShelfRight = 1.6f, ShelfY = 2.55f, ShelfThickness = 0.2f;
    public static readonly Color Shelf = Color.Hex("#9A643F");
    public static readonly Color ShelfShadow = Color.Hex("#7A4A2C");

    // Window onto the street, where the customers sit.
    public const float WindowLeft = 2.5f, WindowRight = 9.5f, WindowBottom = -1.0f, WindowTop = 3.55f, FrameWidth = 0.14f;
    public static readonly Color Frame = Color.Hex("#6B4226");
    public static readonly Color Sky = Color.Hex("#9FD0EE");
    public static readonly Color Horizon = Color.Hex("#E4F2F6");
    public static readonly Color[] Houses = { Color.Hex("#C9B8A6"), Color.Hex("#B7C4C9"), Color.Hex("#D4B9A0"), Color.Hex("#AFBFB0") };
    public static readonly Color HouseWindow = Color.Hex("#F6E7B5");
    public const float HouseBase = -0.45f;
    public static readonly Color Pavement = Color.Hex("#8E9A9E");
    public const float PavementHeight = 0.55f;
    // The hedge on the far side of the street: over the leaving customers (drawn at -1), under the seated
    // ones (drawn at 0, nearer); its depth sits just in front of the street door customers come from.
    public const float HedgeBottom = 0.3f, HedgeTop = 0.74f, HedgeDepth = 0.095f;
    public static readonly Color Hedge = Color.Hex("#A3C98F"), HedgeLow = Color.Hex("#86B273");
    public const int HedgeOrder = 0;
    public static readonly Color Awning = Color.Hex("#D9534F");
    public static readonly Color AwningStripe = Color.Hex("#FFF4E6");
    public const float AwningHeight = 0.42f;
    public const int AwningStripes = 10;

    // Counter along the bottom: a steel top over wooden cabinets.
    public const float CounterTop = -1.1f, CounterBottom = -1.65f;
    public static readonly Color Steel = Color.Hex("#DCDFE3");
    public static readonly Color SteelLow = Color.Hex("#A8ADB4");
    public static readonly Color Lip = Color.Hex("#7D8289");
    public static readonly Color Cabinet = Color.Hex("#94613B");
    public static readonly Color CabinetLow = Color.Hex("#6C4326");
    public static readonly Color Door = Color.Hex("#8A5834");
    public static readonly Color DoorLow = Color.Hex("#74482A");
    public static readonly Color DoorEdge = Color.Hex("#5A3820");
    public static readonly Color Knob = Color.Hex("#E7C27A");
    public const int Doors = 8;
    public const float DoorGap = 0.16f;

    // Everything here draws behind the game's own objects.
    public const int WallOrder = -100, GroutOrder = -99, ShelfOrder = -98, WindowOrder = -97, StreetOrder = -96,
        CounterOrder = -90, DoorOrder = -89, KnobOrder = -88;
    /// <summary>The wall beside the window, over the customers (drawn at 0) and under their bubbles and coins.</summary>
    public const int JambOrder = 1;
}
