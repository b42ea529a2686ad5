using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Draws a rectangle, rounded rectangle or ellipse of a world size, filled with a colour
/// or a vertical gradient from <see cref="color"/> (top) to <see cref="BottomColor"/>.</summary>
public class ShapeRenderer : Component, IColorTarget
{
    public ShapeKind Shape = ShapeKind.Rect;
    public Vector2 size = Vector2.One;
    public Vector2 pivot = new(0.5f, 0.5f);
    public Color color { get; set; } = Color.white;
    public Color? BottomColor;
    /// <summary>Corner radius in world units for rounded rectangles.</summary>
    public float CornerRadius = 0.1f;
    public Color? OutlineColor;
    public float OutlineWidth;
    public int sortingOrder;
}
