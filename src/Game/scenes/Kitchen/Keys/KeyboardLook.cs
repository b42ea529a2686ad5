namespace ZombieShawarma.Game;

/// <summary>The kitchen's keys and the look of their caps, in design pixels.</summary>
public static class KeyboardLook
{
    /// <summary>Number keys for the ingredient bins, left to right as they hang under the shelf.</summary>
    public static readonly (Key key, string cap, Equipment_Name bin)[] Bins =
    {
        (Key.Alpha1, "1", Equipment_Name.玉米饼槽), (Key.Alpha2, "2", Equipment_Name.豌豆槽), (Key.Alpha3, "3", Equipment_Name.卷心菜槽),
        (Key.Alpha4, "4", Equipment_Name.玉米槽), (Key.Alpha5, "5", Equipment_Name.大蒜),
    };
    public const Key Flatbread = Key.Space, Roll = Key.R, PlantCycle = Key.Tab, Plant = Key.Enter;
    public const string FlatbreadCap = "Space", RollCap = "R", PlantCycleCap = "Tab", PlantCap = "Enter";
    /// <summary>Held to show the caps.</summary>
    public static readonly Key[] HintKeys = { Key.LeftShift, Key.RightShift };

    public const float CapHeight = 46f, CapLetterWidth = 24f, CapPadding = 22f, CapRadius = 10f, CapTextSize = 28f;
    public const float Lift = 70f;
    public static readonly Color CapFill = Color.Hex("#FFF6E8");
    public static readonly Color CapEdge = Color.Hex("#5B3A1E");
    public static readonly Color CapInk = Color.Hex("#5B3A1E");
    public const float CapEdgeWidth = 3f;
    /// <summary>The ring around the planting card the cycle key has chosen.</summary>
    public static readonly Color FocusRing = Color.Hex("#FFD23F");
    public const float FocusWidth = 7f, FocusOut = 10f;

    public static float CapWidth(string cap) => CapPadding + cap.Length * CapLetterWidth;
}
