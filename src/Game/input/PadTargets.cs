namespace ZombieShawarma.Game;

/// <summary>Finds what the pad's cursor can rest on, as a finger would find it: kitchen objects a press
/// reaches now (stations, bins, rolls, the board, cups), waiting customers, landed coins, and interface
/// buttons not covered by a panel. Fills a reused list; looked up on a stick's rest or a jump, not every step.</summary>
public sealed class PadTargets
{
    public readonly List<PadTarget> Found = new(64);
    readonly List<Zombie_Base> customers = new(8);
    readonly List<GameObject> walk = new(256);

    /// <summary>Finds the targets of the kinds asked for; <paramref name="skip"/> (the item being dragged) is left out.</summary>
    public List<PadTarget> Gather(bool world, bool buttons, input_contol? skip = null, bool sliders = false)
    {
        Found.Clear();
        var cam = Camera.main;
        var w = World.Current;
        if (cam is null || w is null) return Found;
        bool kitchen = world && Input_Manager.Instance is not { dont_input: true };
        walk.Clear();
        var roots = w.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].IsAlive && roots[i].activeInHierarchy) walk.Add(roots[i]);
        while (walk.Count > 0)
        {
            var go = walk[^1];
            walk.RemoveAt(walk.Count - 1);
            for (int c = 0; c < go.transform.childCount; c++)
            {
                var child = go.transform.GetChild(c).gameObject;
                if (child.activeSelf) walk.Add(child);
            }
            if (kitchen && go.GetComponent<input_contol>() is { } control && !ReferenceEquals(control, skip)) AddControl(cam, control);
            else if (buttons && go.GetComponent<Button>() is { } button) AddWidget(cam, button, button.interactable, PadTargetKind.Button);
            else if (sliders && go.GetComponent<Slider>() is { } slider) AddWidget(cam, slider, slider.interactable, PadTargetKind.Slider);
        }
        if (!kitchen) return Found;
        KitchenView.WaitingCustomers(customers);
        for (int i = 0; i < customers.Count; i++)
            Found.Add(new PadTarget(PadTargetKind.Customer, customers[i], ToDesign(cam, customers[i].transform.position)));
        return Found;
    }

    void AddControl(Camera cam, input_contol control)
    {
        if (!KeyboardPlay.Pressable(control)) return;
        var area = control.GetComponent<Collider2D>();
        var p = area is not null ? area.WorldCenter : new Vector2(control.transform.position.X, control.transform.position.Y);
        var centre = new Vector3(p.X, p.Y, 0);
        // Only what a press there would reach (nothing drawn over it takes the press).
        if (!ReferenceEquals(TouchWorld.HitControl(centre), control)) return;
        Found.Add(new PadTarget(PadTargetKind.Station, control, ToDesign(cam, centre)));
        if (control.GetComponent<Counter_Control>() is not null) AddCoins(cam);
    }

    void AddCoins(Camera cam)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } coins) return;
        for (int i = 0; i < coins.childCount; i++)
        {
            var coin = coins.GetChild(i).GetComponent<Coin>();
            if (coin is null || !coin.isActiveAndEnabled || !coin.can_Get || coin.IsCollected) continue;
            Found.Add(new PadTarget(PadTargetKind.Coin, coin, ToDesign(cam, coin.transform.position)));
        }
    }

    void AddWidget(Camera cam, Component widget, bool interactable, PadTargetKind kind)
    {
        if (!interactable || !widget.isActiveAndEnabled || !UiEyes.Centre(widget.gameObject, out var design)) return;
        if (!EventSystem.Reaches(cam.DesignToScreen(design), widget)) return;
        Found.Add(new PadTarget(kind, widget, design));
    }

    public static Vector2 ToDesign(Camera cam, Vector3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        return cam.ScreenToDesign(new Vector2(s.X, s.Y));
    }

    /// <summary>Where the target is now (a customer walks, a coin lands).</summary>
    public static Vector2 Where(PadTarget t)
    {
        var cam = Camera.main;
        if (cam is null || !t.Source.IsAlive) return t.Design;
        return t.Kind switch
        {
            PadTargetKind.Button or PadTargetKind.Slider => UiEyes.Centre(t.Source.gameObject, out var d) ? d : t.Design,
            PadTargetKind.Station when t.Source.GetComponent<Collider2D>() is { } area => ToDesign(cam, new Vector3(area.WorldCenter, 0)),
            _ => ToDesign(cam, t.Source.transform.position),
        };
    }

    /// <summary>The nearest target of the list within <paramref name="radius"/>, or null.</summary>
    public static PadTarget? Nearest(List<PadTarget> targets, Vector2 from, float radius, PadTargetKind? kind = null)
    {
        PadTarget? best = null;
        float bestD = radius * radius;
        for (int i = 0; i < targets.Count; i++)
        {
            if (kind is { } k && targets[i].Kind != k) continue;
            float d = Vector2.DistanceSquared(targets[i].Design, from);
            if (d > bestD) continue;
            bestD = d;
            best = targets[i];
        }
        return best;
    }

    /// <summary>The nearest target lying in the direction (within the slope either side), or null.</summary>
    public static PadTarget? Toward(List<PadTarget> targets, Vector2 from, Vector2 direction, PadTargetKind? kind = null)
    {
        PadTarget? best = null;
        float bestD = float.MaxValue;
        var dir = Vector2.Normalize(direction);
        var side = new Vector2(-dir.Y, dir.X);
        for (int i = 0; i < targets.Count; i++)
        {
            if (kind is { } k && targets[i].Kind != k) continue;
            var v = targets[i].Design - from;
            float ahead = Vector2.Dot(v, dir);
            if (ahead < 1f || MathF.Abs(Vector2.Dot(v, side)) > ahead * PadTuning.DirectionSlope) continue;
            float d = v.LengthSquared();
            if (d >= bestD) continue;
            bestD = d;
            best = targets[i];
        }
        return best;
    }

    /// <summary>The next target of the kind by position across the screen (wrapping), from the cursor.</summary>
    public static PadTarget? Cycle(List<PadTarget> targets, Vector2 from, int way, PadTargetKind kind)
    {
        PadTarget? best = null, wrap = null;
        for (int i = 0; i < targets.Count; i++)
        {
            var t = targets[i];
            if (t.Kind != kind) continue;
            float dx = (t.Design.X - from.X) * way;
            if (dx > 1f && (best is null || dx < (best.Value.Design.X - from.X) * way)) best = t;
            if (wrap is null || (t.Design.X - wrap.Value.Design.X) * way < 0) wrap = t;
        }
        return best ?? wrap;
    }
}
