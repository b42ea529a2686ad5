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

    static Image Ring(Transform parent)
    {
        var ring = UiKit.Panel(parent, "focus_ring", new Rect(0, 0, 10, 10), Color.clear, V.RingRadius);
        ring.OutlineColor = V.Ring;
        ring.OutlineWidth = V.RingWidth;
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
