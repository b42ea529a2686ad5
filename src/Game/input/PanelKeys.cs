namespace ZombieShawarma.Game;

/// <summary>A panel by keyboard or pad (see <see cref="NavInput"/>): the arrow keys move between its widgets by where they sit (Left and Right
/// move a slider instead), Tab moves along them in order (back with Shift), Enter clicks, Esc goes back.
/// Only the panel opened last listens, and a key is used once per step whoever uses it, so closing one
/// panel with a key never presses the one beneath. A ring marks the chosen widget once keys are in use.</summary>
public sealed class PanelKeys : Component
{
    public readonly List<FocusItem> items = new();
    /// <summary>Esc; null leaves Esc to whoever owns it beneath (the pause key).</summary>
    public Action? back;
    /// <summary>While true the keys belong to someone else on the panel (a key being chosen).</summary>
    public Func<bool>? busy;
    public Image? ring;
    public float ringOut;

    static readonly List<PanelKeys> open = new();
    static int usedStep = -1;
    // The world the keys were used in: a new world's step count starts again and must not meet an old mark.
    static World? usedIn;
    /// <summary>Keys moved the choice last (not the mouse): the ring shows.</summary>
    static bool keyboardLast;

    /// <summary>Keys or the pad moved a focus last, so rings show; a mouse press hides them.</summary>
    public static bool RingsShown { get => keyboardLast; set => keyboardLast = value; }

    /// <summary>A panel that takes keys is open in this world.</summary>
    public static bool AnyOpen => Top() is not null;

    /// <summary>The panel whose keys listen now, if any.</summary>
    public static PanelKeys? OnTop => Top();

    int chosen;
    int openedStep;
    World? world;

    public Component? Chosen => chosen >= 0 && chosen < items.Count ? items[chosen].Widget : null;

    /// <summary>The step's keys are used up: nothing else acts on them.</summary>
    public static void UseKeys()
    {
        usedStep = Time.frameCount;
        usedIn = World.Current;
    }

    /// <summary>A panel used this step's keys (Enter on Resume, say): the kitchen leaves them alone.</summary>
    public static bool KeysUsed => usedStep == Time.frameCount && ReferenceEquals(usedIn, World.Current);

    /// <summary>Esc belongs to an open panel (or was used this step), not to the pause key.</summary>
    public static bool HoldsEscape => KeysUsed || Top() is { back: not null };

    static PanelKeys? Top()
    {
        // Several worlds may live in one process (tests, benchmarks): only this one's panels count.
        var current = World.Current;
        for (int i = open.Count - 1; i >= 0; i--)
            if (open[i].IsAlive && open[i].isActiveAndEnabled && ReferenceEquals(open[i].world, current)) return open[i];
        return null;
    }

    protected override void OnEnable()
    {
        open.Remove(this);
        open.Add(this);
        world = World.Current;
        openedStep = Time.frameCount;
        // The widgets may not be shown yet: the first of them is chosen on the next step.
        chosen = -1;
        Mark();
    }

    protected override void OnDisable()
    {
        open.Remove(this);
        ring?.gameObject.SetActive(false);
    }

    /// <summary>Chooses a widget (a panel coming back to where it was left).</summary>
    public void Choose(Component widget)
    {
        for (int i = 0; i < items.Count; i++)
            if (ReferenceEquals(items[i].Widget, widget)) chosen = i;
        Mark();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && keyboardLast)
        {
            keyboardLast = false;
            Mark();
        }
        if (chosen < 0 || !FocusSearch.Reachable(items[chosen]))
        {
            chosen = FocusSearch.Next(items, -1, 1);
            Mark();
        }
        if (!ReferenceEquals(Top(), this) || openedStep == Time.frameCount || KeysUsed || busy?.Invoke() == true) return;
        switch (NavInput.Read())
        {
            case NavMove.Back:
                if (back is null) return;
                UseKeys();
                back();
                break;
            case NavMove.Next: Move(FocusSearch.Next(items, chosen, 1)); break;
            case NavMove.Previous: Move(FocusSearch.Next(items, chosen, -1)); break;
            case NavMove.Up: Move(FocusSearch.Nearest(items, chosen, 0, -1)); break;
            case NavMove.Down: Move(FocusSearch.Nearest(items, chosen, 0, 1)); break;
            case NavMove.Left: Sideways(-1); break;
            case NavMove.Right: Sideways(1); break;
            case NavMove.Press:
                UseKeys();
                keyboardLast = true;
                Mark();
                if (Chosen is Button b) b.Activate();
                break;
        }
    }

    void Sideways(int dir)
    {
        if (Chosen is Slider s && items[chosen].Step > 0f)
        {
            UseKeys();
            keyboardLast = true;
            Mark();
            s.value = Math.Clamp(s.value + dir * items[chosen].Step, 0f, 1f);
            return;
        }
        Move(FocusSearch.Nearest(items, chosen, dir, 0));
    }

    void Move(int to)
    {
        UseKeys();
        keyboardLast = true;
        if (to >= 0) chosen = to;
        Mark();
    }

    /// <summary>The ring around the chosen widget, as its child so it moves with it.</summary>
    void Mark()
    {
        if (ring is null) return;
        var widget = Chosen;
        bool show = keyboardLast && widget is not null && isActiveAndEnabled;
        ring.gameObject.SetActive(show);
        if (!show) return;
        ring.transform.SetParent(widget!.transform, false);
        ring.rectTransform!.Stretch(-ringOut, -ringOut, -ringOut, -ringOut);
        ring.transform.SetAsLastSibling();
    }
}
