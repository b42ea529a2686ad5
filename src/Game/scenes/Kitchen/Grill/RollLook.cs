namespace ZombieShawarma.Game;

/// <summary>Authored values of the wrapped roll: how fast it toasts, its pictures and its areas.
/// Positions and sizes are local to the roll.</summary>
public static class RollLook
{

    // A roll with two or more fillings is drawn full size; a thin one (fewer fillings) smaller.
    public const float FullSize = 0.95f;
    public const float ThinSize = 0.85f;
    public const string Raw = "roll_raw", Toasted = "roll_toasted", Burnt = "roll_burnt";

    /// <summary>Degrees the pictures turn against the roll: the art lies on the diagonal, so this lays
    /// a roll at rest angle 0 (the table stack) flat, and one at the grill's angle near upright.</summary>
    public const float LookTurn = 45f;

    /// <summary>Where the player can grab the roll: along it, and no taller than a shelf so a press
    /// takes the roll it lands on and not the one above.</summary>
    public static readonly Vector2 PressArea = new(0.9f, 0.5f);
    /// <summary>The roll's drop area (tagged "shawema_off"), seen by the grill and the assistant.</summary>
    public static readonly Vector2 DropArea = new(0.5f, 0.5f);
    /// <summary>The probe on the layer "shawe" that lights grill place markers while a grill roll is dragged.</summary>
    public const float ProbeRadius = 0.12f;

    // The state mark (toasted, burnt, frozen), so the state reads without the roll's colour.
    public const string ToastedMark = "sparkle", BurntMark = "smoke", FrozenMark = "snowflake";
    public static readonly Vector2 MarkPoint = new(-0.32f, 0.28f);
    public const float MarkSize = 0.34f;

    // The leave-out badge: the "no" mark with the missing filling's picture on it.
    public static readonly Vector3 BadgePoint = new(0.3f, 0.3f, -0.02f);
    public const float BadgeSize = 0.4f;
    public const float BadgeIconSize = 0.26f;
    public static readonly Color BadgeBack = Color.Hex("#FFFFFF").WithAlpha(0.9f);

    /// <summary>Badge pictures indexed by <see cref="creat_Item"/> value (the last, <c>Null</c>, has none).</summary>
    public static readonly string?[] FillingIcons = { "pea", "corn", "cabbage", "corn_cake", "sauce", "mushroom_grilled", null };

    /// <summary>Above the table and the grill, under anything carried.</summary>
    public const int Order = 6;
    /// <summary>The wipe sits a hair in front of the roll's own picture.</summary>
    public const float WipeDepth = -0.01f;
}
