namespace ZombieShawarma.Game;

/// <summary>A panel by keyboard: the arrow keys move between its widgets by where they sit (Left and Right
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
    /// <summary>Keys moved the choice last (not the mouse): the ring shows.</summary>
    static bool keyboardLast;

    int chosen;
    int openedStep;
    World? world;

    public Component? Chosen => chosen >= 0 && chosen < items.Count ? items[chosen].Widget : null;

    /// <summary>The step's keys are used up: nothing else acts on them.</summary>
    public static void UseKeys() => usedStep = Time.frameCount;

    /// <summary>A panel used this step's keys (Enter on Resume, say): the kitchen leaves them alone.</summary>
    public static bool KeysUsed => usedStep == Time.frameCount;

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
        if (chosen < 0 || !Reachable(chosen))
        {
            chosen = Next(-1, 1);
            Mark();
        }
        if (!ReferenceEquals(Top(), this) || openedStep == Time.frameCount || KeysUsed || busy?.Invoke() == true) return;
        bool shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (Input.GetKeyDown(Key.Escape))
        {
            if (back is null) return;
            UseKeys();
            back();
        }
        else if (Input.GetKeyDown(Key.Tab)) Move(Next(chosen, shift ? -1 : 1));
        else if (Input.GetKeyDown(Key.Up)) Move(Nearest(0, -1));
        else if (Input.GetKeyDown(Key.Down)) Move(Nearest(0, 1));
        else if (Input.GetKeyDown(Key.Left)) Sideways(-1);
        else if (Input.GetKeyDown(Key.Right)) Sideways(1);
        else if (Input.GetKeyDown(Key.Enter))
        {
            UseKeys();
            keyboardLast = true;
            Mark();
            if (Chosen is Button b) b.Click();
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
        Move(Nearest(dir, 0));
    }

    void Move(int to)
    {
        UseKeys();
        keyboardLast = true;
        if (to >= 0) chosen = to;
        Mark();
    }

    bool Reachable(int i) =>
        items[i].Widget.IsAlive && items[i].Widget.gameObject.activeInHierarchy && items[i].Widget is not Button { interactable: false };

    /// <summary>The next reachable widget in order after <paramref name="from"/>, going round.</summary>
    int Next(int from, int dir)
    {
        int n = items.Count;
        for (int k = 1; k <= n; k++)
        {
            int i = ((from + dir * k) % n + n) % n;
            if (Reachable(i)) return i;
        }
        return -1;
    }

    /// <summary>Design pixels within which widgets count as one row (or column) for the arrows.</summary>
    const float LineTolerance = 24f;

    /// <summary>The reachable widget in a direction (design y grows downwards): on the nearest row (or column)
    /// that way, the one closest across it. -1 when there is none that way.</summary>
    int Nearest(int dx, int dy)
    {
        if (chosen < 0) return Next(-1, 1);
        var from = items[chosen].At;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < items.Count; i++)
        {
            if (i == chosen || !Reachable(i)) continue;
            var d = items[i].At - from;
            float along = dx * d.X + dy * d.Y;
            if (along <= 1f) continue;
            float across = MathF.Abs(dx != 0 ? d.Y : d.X);
            float score = MathF.Round(along / LineTolerance) * 1e6f + across;
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return best;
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
