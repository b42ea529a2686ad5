namespace ZombieShawarma.Game;

/// <summary>Focus over every button a press would reach now, found by looking rather than listed, so the
/// menu, the store, the day's panels and any button added later work by keys and pad with no wiring. It
/// stands aside while a panel with its own list (<see cref="PanelKeys"/>) is open and while a day is played.
/// Esc (or the pad's back button) presses the screen's way back: a close, a cancel, a leave. Lives across scenes.</summary>
public sealed class ScreenFocus : Component
{
    /// <summary>Makes the ring drawn around the chosen button, under the parent given.</summary>
    public Func<Transform, Image>? ringMaker;
    public float ringOut;

    readonly PadTargets targets = new();
    readonly List<FocusItem> items = new(64);
    Button? chosen;
    Image? ring;
    int checkAt;

    /// <summary>The button the focus is on, if any.</summary>
    public Button? Chosen => chosen is { IsAlive: true } b && b.gameObject.activeInHierarchy ? b : null;

    static readonly Comparison<FocusItem> readingOrder = (a, b) =>
    {
        float rows = MathF.Round(a.At.Y / PadTuning.FocusRowHeight) - MathF.Round(b.At.Y / PadTuning.FocusRowHeight);
        return rows != 0 ? MathF.Sign(rows) : a.At.X.CompareTo(b.At.X);
    };

    public static ScreenFocus Install(Func<Transform, Image> ringMaker, float ringOut)
    {
        var go = new GameObject(nameof(ScreenFocus));
        DontDestroyOnLoad(go);
        var focus = go.AddComponent<ScreenFocus>();
        LastDevice.Forget();
        focus.ringMaker = ringMaker;
        focus.ringOut = ringOut;
        return focus;
    }

    protected override void Update()
    {
        // Heard here, the one object that lives in every scene of every run.
        LastDevice.Hear(World.Current!.Input);
        if (Input.GetMouseButtonDown(0)) PanelKeys.RingsShown = false;
        if (!NavInput.MenusHold || PanelKeys.AnyOpen)
        {
            Mark(false);
            return;
        }
        // A panel opened or closed, or the scene changed: the ring goes to what can be pressed now.
        if (PanelKeys.RingsShown && Time.frameCount >= checkAt && !Reached())
        {
            checkAt = Time.frameCount + PadTuning.FocusCheckSteps;
            chosen = First();
        }
        var move = PanelKeys.KeysUsed ? NavMove.None : NavInput.Read();
        if (move != NavMove.None) Act(move);
        Mark(PanelKeys.RingsShown && Chosen is not null);
    }

    void Act(NavMove move)
    {
        if (move == NavMove.Back)
        {
            // In the kitchen Esc stays the pause key.
            if (Game_Manager.HasInstance || BackButton() is not { } back) return;
            PanelKeys.UseKeys();
            back.Activate();
            return;
        }
        PanelKeys.UseKeys();
        bool wasShown = PanelKeys.RingsShown;
        PanelKeys.RingsShown = true;
        int at = Gather();
        if (at < 0)
        {
            // The first key only shows where the focus is.
            chosen = First();
            if (move != NavMove.Press || !wasShown) return;
            at = Gather();
            if (at < 0) return;
        }
        int to = move switch
        {
            NavMove.Next => FocusSearch.Next(items, at, 1),
            NavMove.Previous => FocusSearch.Next(items, at, -1),
            NavMove.Up => FocusSearch.Nearest(items, at, 0, -1),
            NavMove.Down => FocusSearch.Nearest(items, at, 0, 1),
            NavMove.Left => FocusSearch.Nearest(items, at, -1, 0),
            NavMove.Right => FocusSearch.Nearest(items, at, 1, 0),
            _ => at,
        };
        if (to >= 0) chosen = (Button)items[to].Widget;
        if (move != NavMove.Press || chosen is null) return;
        chosen.Activate();
        // What the press opened is looked at on the next steps.
        checkAt = Time.frameCount + 1;
    }

    /// <summary>Fills the list with the buttons a press reaches now, in reading order; the index of the chosen one or -1.</summary>
    int Gather()
    {
        var found = targets.Gather(world: false, buttons: true);
        items.Clear();
        for (int i = 0; i < found.Count; i++) items.Add(new FocusItem(found[i].Source, found[i].Design));
        items.Sort(readingOrder);
        for (int i = 0; i < items.Count; i++)
            if (ReferenceEquals(items[i].Widget, chosen)) return i;
        return -1;
    }

    bool Reached() => Chosen is not null && Gather() >= 0;

    /// <summary>The first button in reading order that neither goes back (a panel's close sits in its corner)
    /// nor leaves forwards; failing that, the first that does not go back, then the first of all.</summary>
    Button? First()
    {
        Gather();
        for (int i = 0; i < items.Count; i++)
        {
            var name = items[i].Widget.gameObject.name;
            if (!PadTuning.IsBackName(name) && !PadTuning.IsForwardName(name)) return (Button)items[i].Widget;
        }
        for (int i = 0; i < items.Count; i++)
            if (!PadTuning.IsBackName(items[i].Widget.gameObject.name)) return (Button)items[i].Widget;
        return items.Count > 0 ? (Button)items[0].Widget : null;
    }

    /// <summary>The way back on screen: the nearest one first (a panel's close before the screen's leave).</summary>
    Button? BackButton()
    {
        Gather();
        Button? best = null;
        int bestRank = int.MaxValue;
        for (int i = 0; i < items.Count; i++)
        {
            int rank = PadTuning.BackRank(items[i].Widget.gameObject.name);
            if (rank >= bestRank) continue;
            bestRank = rank;
            best = (Button)items[i].Widget;
        }
        return best;
    }

    /// <summary>What keys and the pad act on now: the chosen widget of the panel on top, else the screen's button.</summary>
    public static Component? Focused(ScreenFocus? screen) => PanelKeys.OnTop is { } panel ? panel.Chosen : screen?.Chosen;

    void Mark(bool show)
    {
        if (!show)
        {
            if (ring is { IsAlive: true } r && r.gameObject.activeSelf) r.gameObject.SetActive(false);
            return;
        }
        var widget = Chosen!;
        if (ring is not { IsAlive: true }) ring = ringMaker?.Invoke(widget.transform);
        if (ring is null) return;
        if (!ReferenceEquals(ring.transform.Parent, widget.transform))
        {
            ring.transform.SetParent(widget.transform, false);
            ring.rectTransform!.Stretch(-ringOut, -ringOut, -ringOut, -ringOut);
        }
        ring.transform.SetAsLastSibling();
        if (!ring.gameObject.activeSelf) ring.gameObject.SetActive(true);
    }
}
