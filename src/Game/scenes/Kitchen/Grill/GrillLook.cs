namespace ZombieShawarma.Game;

/// <summary>Authored values of the toasting grill on the counter. Positions are local to the grill's
/// place (<see cref="StationLayout.GrillPan"/>).</summary>
public static class GrillLook
{
    /// <summary>The pan of the grill picture (its rows of pixels counted from the bottom), without the
    /// picture's flames, drawn at this size over the places.</summary>
    public static readonly Rect PanPixels = new(0, 119, 256, 106);
    public static readonly Vector2 PanSize = new(2.3f, 2.3f * 106f / 256f);
    public static readonly Vector3 PanPoint = new(0f, 0.64f, 0.05f);

    /// <summary>The dark burner box under the pan, on two legs standing on the counter top.</summary>
    public static readonly Vector2 FireboxCenter = new(0f, -0.06f);
    public static readonly Vector2 FireboxSize = new(2.1f, 0.48f);
    public static readonly Color Firebox = Color.Hex("#3A3F45");
    public static readonly Color FireboxLow = Color.Hex("#202327");
    public static readonly Color FireboxEdge = Color.Hex("#15171A");
    public const float FireboxCorner = 0.1f, FireboxEdgeWidth = 0.03f;
    public static readonly Vector2[] Legs = { new(-0.85f, -0.44f), new(0.85f, -0.44f) };
    public static readonly Vector2 LegSize = new(0.14f, 0.3f);
    /// <summary>The embers' warm glow in the burner, always on while the grill is not frozen.</summary>
    public static readonly Vector2 GlowCenter = new(0f, -0.04f);
    public static readonly Vector2 GlowSize = new(1.9f, 0.3f);
    public static readonly Color Glow = Color.Hex("#FFB347").WithAlpha(0.75f);
    public static readonly Color GlowLow = Color.Hex("#D9481E").WithAlpha(0.75f);
    /// <summary>The small flame under a place while a roll toasts on it.</summary>
    public const float FlameSize = 0.42f, FlameY = -0.06f;

    /// <summary>The three places across the pan where rolls lie.</summary>
    public static readonly Vector2[] Places = { new(-0.7f, 0.6f), new(0f, 0.6f), new(0.7f, 0.6f) };
    public static readonly Vector2 MarkerSize = new(0.62f, 0.9f);
    public static readonly Color Marker = Color.Hex("#FFF3B0").WithAlpha(0.6f);
    public static readonly Color MarkerEdge = Color.Hex("#E0A800");
    public const float MarkerCorner = 0.2f, MarkerEdgeWidth = 0.04f;

    /// <summary>The grill's own area: a release inside it brings a grill roll back to its place; a press
    /// on it puts out a fire or chips the ice.</summary>
    public static readonly Vector2 Area = new(2.3f, 1.5f);
    public static readonly Vector2 AreaOffset = new(0f, 0.35f);

    public static readonly Vector2 IceSize = new(2.3f, 1.3f);
    public static readonly Vector3 IcePoint = new(0f, 0.45f, 0f);

    public const int FireboxOrder = 0, GlowOrder = 1, PictureOrder = 1, MarkerOrder = 2;
}
