namespace ZombieShawarma.Game;

using V = KeysLook;

/// <summary>Makes a panel usable by keys (<see cref="PanelKeys"/>): its widgets, in the order Tab visits
/// them, each at the design point it sits at, and the ring that marks the chosen one.</summary>
public static class FocusKit
{
    public static PanelKeys Add(GameObject host, Transform ringParent, Action? back, params Component[] widgets)
    {
        var keys = host.AddComponent<PanelKeys>();
        keys.ring = Ring(ringParent);
        keys.ringOut = V.RingOut;
        keys.back = back;
        foreach (var w in widgets) keys.items.Add(Item(w));
        return keys;
    }

    public static FocusItem Item(Component widget, float step = 0f) => new(widget, Center(widget), step);

    /// <summary>The screen's own focus over every button not on a listed panel, once per world.</summary>
    public static ScreenFocus InstallScreen() => ScreenFocus.Install(Ring, V.RingOut);

    static Image Ring(Transform parent) => Ring(parent, "focus_ring", V.RingRadius, V.RingWidth);

    /// <summary>A hidden ring, yellow between two dark bands so it reads on a yellow or orange button as on a dark
    /// one. The dark ring is the one returned; the yellow one hangs inside it and follows it.</summary>
    public static Image Ring(Transform parent, string name, float radius, float width)
    {
        var ring = UiKit.Panel(parent, name, new Rect(0, 0, 10, 10), Color.clear, radius);
        ring.OutlineColor = V.RingEdge;
        ring.OutlineWidth = width + 2 * V.RingEdgeWidth;
        var bright = UiKit.Panel(ring.transform, name + "_bright", new Rect(0, 0, 10, 10), Color.clear, radius - V.RingEdgeWidth);
        bright.rectTransform!.Stretch(V.RingEdgeWidth, V.RingEdgeWidth, V.RingEdgeWidth, V.RingEdgeWidth);
        bright.OutlineColor = V.Ring;
        bright.OutlineWidth = width;
        ring.gameObject.SetActive(false);
        return ring;
    }

    /// <summary>A widget's middle on the design canvas (widgets hang from full-canvas groups).</summary>
    static Vector2 Center(Component widget)
    {
        var rt = widget.GetComponent<RectTransform>()!;
        return new Vector2(rt.anchoredPosition.X, -rt.anchoredPosition.Y);
    }
}
