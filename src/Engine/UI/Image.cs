using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A picture, or with no sprite a flat (optionally rounded) panel. Filled images show a part of
/// themselves: meters, timers and progress bars.</summary>
public sealed class Image : Graphic, IFillTarget
{
    float fillAmount_ = 1f;

    public Sprite? sprite;
    /// <summary>Corner radius of a panel, in canvas pixels.</summary>
    public float cornerRadius;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool preserveAspect;
    public Color? outlineColor;
    /// <summary>Outline width in canvas pixels.</summary>
    public float outlineWidth;

    public float fillAmount
    {
        get => fillAmount_;
        set => fillAmount_ = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override bool Describe(ref DrawCommand c, float designScale)
    {
        c.color = c.color2 = drawColor;
        if (type == ImageType.Filled && fillMethod != FillMethod.None)
        {
            c.fill = fillMethod;
            c.fillAmount = fillAmount_;
        }
        if (sprite is null)
        {
            c.kind = DrawKind.Shape;
            c.shape = cornerRadius > 0 ? ShapeKind.RoundedRect : ShapeKind.Rect;
            c.cornerRadius = cornerRadius * designScale;
            if (outlineColor is { } oc && outlineWidth > 0)
            {
                c.outlineColor = oc;
                c.outlineWidth = outlineWidth * designScale;
            }
            if (c.fill is FillMethod.Horizontal or FillMethod.Vertical) ClipPanel(ref c);
            return true;
        }
        c.kind = DrawKind.Sprite;
        c.sprite = sprite;
        if (preserveAspect) FitAspect(ref c, sprite.rect.width / Math.Max(1e-6f, sprite.rect.height));
        return true;
    }

    /// <summary>A straight fill of a panel is just a shorter panel: from the left, or up from the bottom.</summary>
    static void ClipPanel(ref DrawCommand c)
    {
        var topLeft = c.position - c.pivot * c.size;
        var size = c.fill == FillMethod.Horizontal ? new Vector2(c.size.X * c.fillAmount, c.size.Y) : new Vector2(c.size.X, c.size.Y * c.fillAmount);
        if (c.fill == FillMethod.Vertical) topLeft.Y += c.size.Y - size.Y;
        c.size = size;
        c.position = topLeft + c.pivot * size;
        c.fill = FillMethod.None;
        c.fillAmount = 0;
    }

    static void FitAspect(ref DrawCommand c, float aspect)
    {
        var size = c.size;
        if (size.X <= 0 || size.Y <= 0) return;
        // Centre of the quad, whatever its pivot: the fitted picture is centred in the rectangle.
        var centre = c.position + (new Vector2(0.5f, 0.5f) - c.pivot) * size;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        c.size = fitted;
        c.pivot = new Vector2(0.5f, 0.5f);
        c.position = centre;
    }
}
