using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Places a UI object inside its parent's rectangle (or the canvas): anchors are fractions of the
/// parent, the pivot a fraction of this rectangle, positions and sizes are canvas pixels with y up.
/// The object's transform adds on top: localPosition (x, y) as a pixel offset, localScale about the pivot,
/// localRotation about the pivot, so tweens on the transform move UI too.</summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>Where the last layout put it, in canvas pixels (scale included).</summary>
    public Rect CanvasRect { get; internal set; }

    /// <summary>This rectangle in its own space: size without scale, origin at the pivot.</summary>
    public Rect rect { get; internal set; }

    /// <summary>Sets anchors and pivot from a preset, then the position and size.</summary>
    public RectTransform SetAnchored(Anchor preset, Vector2 position, Vector2 size)
    {
        AnchorPresets.Apply(this, preset);
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent, inset by the margins (left, bottom, right, top).</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        return this;
    }

    /// <summary>Lays this rectangle out inside a parent rectangle given by its bottom-left corner and unscaled
    /// size in canvas pixels and its accumulated scale. Returns this one's corner, size and scale.</summary>
    internal void Layout(Vector2 parentCorner, Vector2 parentSize, Vector2 parentScale,
        out Vector2 corner, out Vector2 size, out Vector2 scale)
    {
        var aMin = anchorMin * parentSize;
        var aMax = anchorMax * parentSize;
        size = aMax - aMin + sizeDelta;
        var lp = transform.localPosition;
        var pivotLocal = aMin + (aMax - aMin) * pivot + anchoredPosition + new Vector2(lp.X, lp.Y);
        var pivotCanvas = parentCorner + pivotLocal * parentScale;
        var ls = transform.localScale;
        scale = parentScale * new Vector2(ls.X, ls.Y);
        corner = pivotCanvas - pivot * size * scale;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        CanvasRect = new Rect(corner.X, corner.Y, size.X * scale.X, size.Y * scale.Y);
    }

    /// <summary>Lays this rectangle out now (it is otherwise laid out when drawn or hit) and returns it in canvas pixels.</summary>
    public Rect ComputeCanvasRect()
    {
        CanvasLayout.Resolve(gameObject, out _, out _, out _, out _);
        return CanvasRect;
    }

    /// <summary>The world position of this rectangle's centre (for things that fly to a label); screen-space
    /// canvases go through the main camera.</summary>
    public Vector3 WorldCenter()
    {
        if (!CanvasLayout.Resolve(gameObject, out var canvas, out _, out _, out _) || canvas is null) return transform.position;
        return canvas.CanvasToWorld(CanvasRect.center);
    }
}
