namespace ZombieShawarma.Game;

/// <summary>Where a UI element sits on the design canvas, worked out from its anchors before any frame has
/// been laid out or drawn (screen-space canvases only; rotation is ignored).</summary>
public static class UiGeometry
{
    /// <summary>The element's rectangle in design pixels (origin top-left, y down).</summary>
    public static Rect DesignRect(Component element)
    {
        CanvasRect(element.transform, out var corner, out var size, out var scale);
        var w = size * scale;
        return new Rect(corner.X, Screen.DesignHeight - corner.Y - w.Y, w.X, w.Y);
    }

    /// <summary>The world point under the element's centre.</summary>
    public static Vector3 WorldCenter(Component element, Camera camera) => camera.DesignToWorld(DesignRect(element).center);

    // Canvas pixels, y up: the corner at the bottom-left, the unscaled size and the accumulated scale.
    static void CanvasRect(Transform t, out Vector2 corner, out Vector2 size, out Vector2 scale)
    {
        var rt = t.gameObject.GetComponent<RectTransform>();
        var parent = t.Parent;
        if (t.gameObject.GetComponent<Canvas>() is not null || parent is null)
        {
            corner = Vector2.Zero;
            size = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
            scale = Vector2.One;
            return;
        }
        CanvasRect(parent, out var pCorner, out var pSize, out var pScale);
        if (rt is null)
        {
            corner = pCorner; size = pSize; scale = pScale;
            return;
        }
        var aMin = rt.anchorMin * pSize;
        var aMax = rt.anchorMax * pSize;
        size = aMax - aMin + rt.sizeDelta;
        var lp = t.localPosition;
        var pivotLocal = aMin + (aMax - aMin) * rt.pivot + rt.anchoredPosition + new Vector2(lp.X, lp.Y);
        var ls = t.localScale;
        scale = pScale * new Vector2(ls.X, ls.Y);
        corner = pCorner + pivotLocal * pScale - rt.pivot * size * scale;
    }
}
