namespace ZombieShawarma.Game;

/// <summary>Where each station stands in the kitchen (world units; the view is x -10..10, y -4.5..4.5,
/// the counter top is at y -1.1 and the street window starts at x 2.5), and the drawing order of the
/// kitchen's layers. One place for the whole floor plan, so stations built elsewhere line up too.</summary>
public static class StationLayout
{
    // Ingredient bins hang in a row under the shelf; their plants and the cutting board stand on the
    // shelf right above them, so the pieces drop straight down into the bins.
    public const float BinRowY = 1.4f;
    public const float ShelfStandY = 3.0f;

    // Stations on the counter stand with their feet on the counter top.
    public const float CounterStandY = -0.45f;

    public static readonly Vector3 CornCakeSlot = new(-6.4f, BinRowY, 0f);
    public static readonly Vector3 PeaSlot = new(-4.6f, BinRowY, 0f);
    public static readonly Vector3 CabbageSlot = new(-2.8f, BinRowY, 0f);
    public static readonly Vector3 CornSlot = new(-1.0f, BinRowY, 0f);
    public static readonly Vector3 GarlicTray = new(0.9f, BinRowY, 0f);

    public static readonly Vector3 CuttingBoard = new(-6.4f, ShelfStandY, 0f);
    public static readonly Vector3 FlatbreadDispenser = new(-8.4f, ShelfStandY, 0f);

    public static readonly Vector3 Orvel = new(-8.6f, 0.0f, 0f);
    public static readonly Vector3 GrillPan = new(-6.0f, CounterStandY, 0f);
    public static readonly Vector3 AssemblyTable = new(-3.2f, CounterStandY, 0f);
    public static readonly Vector3 ChiliShaker = new(-1.4f, CounterStandY, 0f);
    public static readonly Vector3 MushroomGrill = new(-0.05f, CounterStandY, 0f);
    public static readonly Vector3 DrinkMachine = new(1.58f, -0.2f, 0f);

    /// <summary>The place of a station kind; the boss-mode store entry has none.</summary>
    public static Vector3 Place(Equipment_Name kind) => kind switch
    {
        Equipment_Name.Orvel => Orvel,
        Equipment_Name.豌豆槽 => PeaSlot,
        Equipment_Name.卷心菜槽 => CabbageSlot,
        Equipment_Name.玉米槽 => CornSlot,
        Equipment_Name.玉米饼槽 => CornCakeSlot,
        Equipment_Name.圆饼 => FlatbreadDispenser,
        Equipment_Name.辣椒 => ChiliShaker,
        Equipment_Name.菜板 => CuttingBoard,
        Equipment_Name.烤盘 => GrillPan,
        Equipment_Name.大蒜 => GarlicTray,
        Equipment_Name.Quillon烤架 => MushroomGrill,
        Equipment_Name.饮料机 => DrinkMachine,
        _ => Vector3.Zero,
    };

    // Sorting orders of the kitchen, above the drawn background (which is below 0).
    public const int BinOrder = 2, PieceOrder = 3, BadgeOrder = 4, PlantOrder = 5, AssistantOrder = 6,
        IceOrder = 9, FireOrder = 10, CarriedOrder = 11;
}
