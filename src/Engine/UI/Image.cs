using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A picture, or with no sprite a flat (optionally rounded) panel. Filled images show a part of
/// themselves: meters, timers and progress bars.</summary>
public sealed class Image : Graphic, IFillTarget
{
    float fillAmount_ = 1f;

    public Sprite? sprite;
    /// <summary>Corner radius of a panel, in canvas pixels.</summary>
    public float CornerRadius;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool preserveAspect;
    public Color? OutlineColor;
    /// <summary>Outline width in canvas pixels.</summary>
    public float OutlineWidth;

    public float fillAmount
    {
        get => fillAmount_;
        set => fillAmount_ = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override bool Describe(ref DrawCommand c, float designScale)
    {
        c.Color = c.Color2 = DrawColor;
        if (type == ImageType.Filled && fillMethod != FillMethod.None)
        {
            c.Fill = fillMethod;
            c.FillAmount = fillAmount_;
        }
        if (sprite is null)
        {
            c.Kind = DrawKind.Shape;
            c.Shape = CornerRadius > 0 ? ShapeKind.RoundedRect : ShapeKind.Rect;
            c.CornerRadius = CornerRadius * designScale;
            if (OutlineColor is { } oc && OutlineWidth > 0)
            {
                c.OutlineColor = oc;
                c.OutlineWidth = OutlineWidth * designScale;
            }
            if (c.Fill is FillMethod.Horizontal or FillMethod.Vertical) ClipPanel(ref c);
            return true;
        }
        c.Kind = DrawKind.Sprite;
        c.Sprite = sprite;
        if (preserveAspect) FitAspect(ref c, sprite.rect.width / Math.Max(1e-6f, sprite.rect.height));
        return true;
    }

    /// <summary>A straight fill of a panel is just a shorter panel: from the left, or up from the bottom.</summary>
    static void ClipPanel(ref DrawCommand c)
    {
        var topLeft = c.Position - c.Pivot * c.Size;
        var size = c.Fill == FillMethod.Horizontal ? new Vector2(c.Size.X * c.FillAmount, c.Size.Y) : new Vector2(c.Size.X, c.Size.Y * c.FillAmount);
        if (c.Fill == FillMethod.Vertical) topLeft.Y += c.Size.Y - size.Y;
        c.Size = size;
        c.Position = topLeft + c.Pivot * size;
        c.Fill = FillMethod.None;
        c.FillAmount = 0;
    }

    static void FitAspect(ref DrawCommand c, float aspect)
    {
        var size = c.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        // Centre of the quad, whatever its pivot: the fitted picture is centred in the rectangle.
        var centre = c.Position + (new Vector2(0.5f, 0.5f) - c.Pivot) * size;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        c.Size = fitted;
        c.Pivot = new Vector2(0.5f, 0.5f);
        c.Position = centre;
    }
}
