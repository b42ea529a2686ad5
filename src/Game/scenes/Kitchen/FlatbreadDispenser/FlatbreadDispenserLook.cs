namespace ZombieShawarma.Game;

/// <summary>The flatbread dispenser as authored: a pile of flatbreads in a tray on the shelf, and at
/// level 2 a feeder arm that pushes each one out by itself. Positions are local to the dispenser.</summary>
public static class FlatbreadDispenserLook
{
    public static readonly Vector2 TrayCenter = new(0f, -0.38f);
    public static readonly Vector2 TraySize = new(1.45f, 0.3f);
    public static readonly Color Tray = Color.Hex("#B8BDC4");
    public static readonly Color TrayLow = Color.Hex("#858B93");

    /// <summary>The pile, bottom to top: flatbreads seen at a slant, so each is a flattened disc.</summary>
    public static readonly Vector2[] Pile = { new(0f, -0.24f), new(0.03f, -0.13f), new(-0.02f, -0.02f), new(0.02f, 0.09f) };
    public static readonly Vector2 BreadSize = new(1.2f, 0.5f);
    public static readonly Vector2 PressArea = new(1.5f, 1.1f);

    // The level-2 feeder: a steel arm beside the pile that swings in with each flatbread.
    public static readonly Vector2 ArmCenter = new(-0.85f, -0.05f);
    public static readonly Vector2 ArmSize = new(0.22f, 0.75f);
    public static readonly Color Arm = Color.Hex("#6F7A86");
    public static readonly Color ArmLow = Color.Hex("#4B535C");
    public static readonly Vector2 Badge = new(-0.85f, 0.45f);
    public const float BadgeSize = 0.4f;
    public const float PushDistance = 0.3f;
    public const float PushTime = 0.35f;

    public const int TrayOrder = 2, BreadOrder = 3, ArmOrder = 4;
}
