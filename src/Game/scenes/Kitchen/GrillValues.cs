namespace ZombieShawarma.Game;

/// <summary>Authored values of the toasting grill on the counter. Positions are local to the grill's
/// place (<see cref="StationsLayout.GrillPan"/>).</summary>
public static class GrillValues
{
    /// <summary>The pan picture (pan over three flames) drawn square at this size, raised so its flames
    /// stand on the counter top.</summary>
    public const float PictureSize = 2.3f;
    public static readonly Vector3 PicturePoint = new(0f, 0.25f, 0.05f);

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

    /// <summary>Seconds between rolls lost to a fire.</summary>
    public const float BurstTime = 2.5f;
    public static readonly Vector2 IceSize = new(2.3f, 1.3f);
    public static readonly Vector3 IcePoint = new(0f, 0.45f, 0f);

    public const int PictureOrder = 1, MarkerOrder = 2;
}
