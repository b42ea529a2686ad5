using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Draws a sprite at its object's transform. Draw order: sortingOrder ascending, then depth
/// (larger z further away, drawn first), then hierarchy order.</summary>
public class SpriteRenderer : Component, IColorTarget
{
    Material? material_;

    public Sprite? sprite;
    public Color color { get; set; } = Color.white;
    public bool flipX;
    public bool flipY;
    public int sortingOrder;

    /// <summary>Draw at this world size instead of the sprite's own size (x, y &gt; 0).</summary>
    public Vector2 size;

    /// <summary>The renderer's own material; the shared "normal" one until something is set.</summary>
    public Material material
    {
        get => material_ ??= new Material();
        set => material_ = value;
    }

    internal bool HasMaterial => material_ is not null;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }
}

/// <summary>Shapes for the drawn parts of a scene (walls, counter, tables, panels).</summary>
public enum ShapeKind : byte { Rect, RoundedRect, Ellipse }

/// <summary>Draws a rectangle, rounded rectangle or ellipse of a world size, filled with a colour
/// or a vertical gradient from <see cref="color"/> (top) to <see cref="bottomColor"/>.</summary>
public class ShapeRenderer : Component, IColorTarget
{
    public ShapeKind shape = ShapeKind.Rect;
    public Vector2 size = Vector2.One;
    public Vector2 pivot = new(0.5f, 0.5f);
    public Color color { get; set; } = Color.white;
    public Color? bottomColor;
    /// <summary>Corner radius in world units for rounded rectangles.</summary>
    public float cornerRadius = 0.1f;
    public Color? outlineColor;
    public float outlineWidth;
    public int sortingOrder;
}
