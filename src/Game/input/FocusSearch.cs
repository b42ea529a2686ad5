namespace ZombieShawarma.Game;

/// <summary>How focus moves over a list of widgets: in order for Tab, by where they sit for the arrows.
/// Shared by a panel's own list and by the screen's automatic one.</summary>
public static class FocusSearch
{
    /// <summary>Design pixels within which widgets count as one row (or column) for the arrows.</summary>
    const float LineTolerance = 24f;
    const float AcrossWeight = 1f;

    public static bool Reachable(FocusItem item) =>
        item.Widget.IsAlive && item.Widget.gameObject.activeInHierarchy && item.Widget is not (Button { interactable: false } or Slider { interactable: false });

    /// <summary>The next reachable widget in order after <paramref name="from"/>, going round; -1 when none is.</summary>
    public static int Next(List<FocusItem> items, int from, int dir)
    {
        int n = items.Count;
        for (int k = 1; k <= n; k++)
        {
            int i = ((from + dir * k) % n + n) % n;
            if (Reachable(items[i])) return i;
        }
        return -1;
    }

    /// <summary>The reachable widget in a direction (design y grows downwards): the nearest of those lying
    /// within the slope either side, unless one off to the side is far nearer still (a Buy just above and
    /// beside beats a Menu far up the screen); with none within the slope, on the nearest row (or column) that
    /// way, the one closest across it. -1 when there is none that way.</summary>
    public static int Nearest(List<FocusItem> items, int chosen, int dx, int dy)
    {
        if (chosen < 0) return Next(items, -1, 1);
        int ahead = Nearest(items, chosen, dx, dy, PadTuning.FocusSlope);
        return ahead >= 0 ? ahead : Nearest(items, chosen, dx, dy, float.MaxValue);
    }

    static int Nearest(List<FocusItem> items, int chosen, int dx, int dy, float slope)
    {
        var from = items[chosen].At;
        bool cone = slope < float.MaxValue;
        int best = -1, side = -1;
        float bestScore = float.MaxValue, sideScore = float.MaxValue;
        for (int i = 0; i < items.Count; i++)
        {
            if (i == chosen || !Reachable(items[i])) continue;
            var d = items[i].At - from;
            float along = dx * d.X + dy * d.Y;
            if (along <= 1f || ReachesBack(items[i].Widget, from, dx, dy)) continue;
            float across = MathF.Abs(dx != 0 ? d.Y : d.X);
            if (across > along * slope)
            {
                // Off to the side: kept only as a rival to a far one straight on, its steps across weighing more.
                float off = along + PadTuning.FocusSideWeight * across;
                if (off < sideScore) { sideScore = off; side = i; }
                continue;
            }
            // Straight on, the nearest by steps along and across wins; failing that, the nearest row.
            float score = cone ? along + AcrossWeight * across : MathF.Round(along / LineTolerance) * 1e6f + across;
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return cone && best >= 0 && sideScore < bestScore ? side : best;
    }

    /// <summary>True when the widget's box still reaches back past where the focus is, the way the arrow points:
    /// a wide entry under Buy lies below it, not to its left.</summary>
    static bool ReachesBack(Component widget, Vector2 from, int dx, int dy)
    {
        var rt = widget.GetComponent<RectTransform>();
        var canvas = widget.GetComponentInParent<Canvas>();
        if (rt is null || canvas is null) return false;
        var r = rt.ComputeCanvasRect();
        Vector2 a = canvas.CanvasToDesign(new Vector2(r.x, r.y)), b = canvas.CanvasToDesign(new Vector2(r.xMax, r.yMax));
        // The box's edge nearest the focus, along the arrow.
        float near = dx > 0 ? MathF.Min(a.X, b.X) : dx < 0 ? MathF.Max(a.X, b.X) : dy > 0 ? MathF.Min(a.Y, b.Y) : MathF.Max(a.Y, b.Y);
        return (dx + dy) * (near - (dx != 0 ? from.X : from.Y)) < 0f;
    }
}
