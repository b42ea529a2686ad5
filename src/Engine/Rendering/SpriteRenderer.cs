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

    public float Alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }
}
