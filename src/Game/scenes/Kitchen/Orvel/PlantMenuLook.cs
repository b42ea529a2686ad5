namespace ZombieShawarma.Game;

/// <summary>Authored look and layout of the planting menu, in design pixels (2000 x 900, origin top-left).
/// It sits over the cabinets at the bottom left, next to Orvel, and slides down out of view when closed.</summary>
public static class PlantMenuLook
{
    /// <summary>The button that opens and closes the menu; it stays in view.</summary>
    public static readonly Rect Toggle = new(24, 742, 132, 132);
    public const string ToggleIcon = "plant_seed";
    /// <summary>The name tag over the button.</summary>
    public static readonly Rect ToggleTag = new(14, 694, 152, 42);
    public const string ToggleText = "种植 Plant";
    public const float ToggleTextSize = 26f;

    public const float CardSize = 128f, CardSpacing = 36f;
    public const float CardTop = 744f, FirstCardLeft = 196f;

    /// <summary>The left edge of card <paramref name="index"/> along the strip.</summary>
    public static Rect Card(int index) => new(FirstCardLeft + index * (CardSize + CardSpacing), CardTop, CardSize, CardSize);

    /// <summary>The garlic and mushroom cards share the slot after the four fixed cards; the second of them
    /// to appear moves one card further right.</summary>
    public const int ExtraCardIndex = 4;
    public static readonly Vector3 ExtraStart = Vector3.Zero;
    public const float ExtraGap = CardSize + CardSpacing;

    /// <summary>How far the panel drops to get out of view.</summary>
    public const float HiddenDrop = 200f;
    public const float SlideTime = 0.25f;
    public const float PutLength = 0.25f, PutPop = 1.04f;

    public static readonly Color CardEdge = Color.Hex("#FFF6E8");
    public const float CardEdgeWidth = 6f;
    public static readonly Color CardColor = Color.Hex("#8FCB6B");
    public static readonly Color BoardCardColor = Color.Hex("#E7B75A");
    public static readonly Color SideCardColor = Color.Hex("#E99A2C");
    public static readonly Color ToggleColor = new(1f, 0.98f, 0.94f, 0.9f);
    public const float CardRadius = 24f;

    public const string Show = "show", Hide = "hide", Put = "put";
}
