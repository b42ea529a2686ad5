namespace ZombieShawarma.Game;

/// <summary>The look of the kitchen's key caps (the keys are in KeyActions), in design pixels.</summary>
public static class KeyboardLook
{
    /// <summary>Held to show the caps.</summary>
    public static readonly Key[] HintKeys = { Key.LeftShift, Key.RightShift };

    public const float CapHeight = 46f, CapLetterWidth = 24f, CapPadding = 22f, CapRadius = 10f, CapTextSize = 28f;
    public const float Lift = 70f;
    public static readonly Color CapFill = Color.Hex("#FFF6E8");
    public static readonly Color CapEdge = Color.Hex("#5B3A1E");
    public static readonly Color CapInk = Color.Hex("#5B3A1E");
    public const float CapEdgeWidth = 3f;
    /// <summary>The ring around the planting card the cycle key has chosen.</summary>
    public const float FocusWidth = 7f, FocusOut = 10f;

    public static float CapWidth(string cap) => CapPadding + cap.Length * CapLetterWidth;
}
