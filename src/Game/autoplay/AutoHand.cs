namespace ZombieShawarma.Game;

/// <summary>The autoplay player's one finger. A gesture is a short list of presses, moves and releases,
/// played one per step into the world's input exactly as the desktop reports a real finger; points are
/// world points or design-canvas points, turned into screen points through the main camera when played.
/// Its <see cref="AutoPace"/> sets how long each gesture takes.</summary>
public sealed class AutoHand
{
    enum Act : byte { Wait, Down, Move, Up }

    struct Entry
    {
        public Act Act;
        public Vector3 Point;
        public bool IsDesign;
    }

    readonly List<Entry> entries = new(64);
    readonly int finger;
    int next;
    Func<bool>? holdUntil;
    int holdLeft, holdCheck;
    int reaction;
    Vector3 last;
    bool lastIsDesign;
    bool down;

    public readonly AutoPace Pace;

    /// <summary>A hand playing with its own finger id (the autoplay player's by default), at the expert pace unless told.</summary>
    public AutoHand(int finger = AutoTuning.Finger, AutoPace? pace = null)
    {
        this.finger = finger;
        Pace = pace ?? AutoPace.Expert;
    }

    /// <summary>True while a gesture is being played.</summary>
    public bool Busy => next < entries.Count || holdUntil is not null;

    /// <summary>True while the finger rests in a hold, every scripted step of it played.</summary>
    public bool Holding => holdUntil is not null && next >= entries.Count;

    /// <summary>Gestures played since the player started.</summary>
    public int Gestures { get; private set; }

    /// <summary>Steps from now until the finger of a gesture begun now touches the screen.</summary>
    public int StepsToTouch => reaction;

    /// <summary>The next gesture waits this many steps before the finger moves (the time it takes to react).</summary>
    public void ReactFirst(int steps) => reaction = steps;

    public AutoHand Tap(Vector3 world) => Begin().Add(Act.Down, world, false).Rest(Pace.TapSteps - 1).Add(Act.Up, world, false);

    public AutoHand TapDesign(Vector2 design) =>
        Begin().Add(Act.Down, new Vector3(design, 0), true).Rest(Pace.TapSteps - 1).Add(Act.Up, new Vector3(design, 0), true);

    /// <summary>Picks up at <paramref name="from"/>, carries to <paramref name="to"/> and lets go there.</summary>
    public AutoHand Drag(Vector3 from, Vector3 to) => Carry(from, to, Pace.DragSteps);

    /// <summary>A short quick drag, to throw something away.</summary>
    public AutoHand Toss(Vector3 from, Vector3 to) => Carry(from, to, Pace.TossSteps);

    AutoHand Carry(Vector3 from, Vector3 to, int downToUp)
    {
        int steps = downToUp - Pace.DropRestSteps - 1;
        Begin().Add(Act.Down, from, false);
        for (int i = 1; i <= steps; i++) Add(Act.Move, Vector3.Lerp(from, to, i / (float)steps), false);
        return Rest(Pace.DropRestSteps).Add(Act.Up, to, false);
    }

    /// <summary>Down on the first point, through the others, up on the last.</summary>
    public AutoHand Swipe(IReadOnlyList<Vector3> points) => Swipe(points, Pace.SwipeStepsPerLeg);

    /// <summary>A swipe at a speed of its own, whatever the pace.</summary>
    public AutoHand Swipe(IReadOnlyList<Vector3> points, int stepsPerLeg)
    {
        if (points.Count == 0) return this;
        Begin().Add(Act.Down, points[0], false);
        for (int p = 1; p < points.Count; p++)
        {
            var from = points[p - 1];
            for (int i = 1; i <= stepsPerLeg; i++) Add(Act.Move, Vector3.Lerp(from, points[p], i / (float)stepsPerLeg), false);
        }
        return Add(Act.Up, points[^1], false);
    }

    /// <summary>Presses and keeps the finger down until <paramref name="done"/> holds (or the step limit), then lifts.</summary>
    public AutoHand Hold(Vector3 world, Func<bool> done, int maxSteps)
    {
        Begin().Add(Act.Down, world, false).Rest(1);
        holdUntil = done;
        holdLeft = maxSteps;
        holdCheck = 0;
        return this;
    }

    /// <summary>Plays the next entry of the gesture into the input; call once per step.</summary>
    public void Play(InputSystem input)
    {
        if (next < entries.Count)
        {
            var e = entries[next++];
            Apply(input, e);
            if (next == entries.Count && holdUntil is null) entries.Clear();
            return;
        }
        if (holdUntil is null) return;
        // The finger notices the job is done only when the eyes check on it.
        bool check = ++holdCheck >= Pace.HoldCheckSteps;
        if (check) holdCheck = 0;
        if (--holdLeft > 0 && !(check && holdUntil())) return;
        holdUntil = null;
        entries.Clear();
        next = 0;
        Apply(input, new Entry { Act = Act.Up, Point = last, IsDesign = lastIsDesign });
    }

    /// <summary>Ends a hold early: the finger lifts where it rests, as a person's would.</summary>
    public void Lift(InputSystem input)
    {
        if (!Holding) return;
        holdUntil = null;
        entries.Clear();
        next = 0;
        Apply(input, new Entry { Act = Act.Up, Point = last, IsDesign = lastIsDesign });
    }

    /// <summary>Drops the gesture and lifts the finger (real input took over, or the scene changed).</summary>
    public void Release(InputSystem input)
    {
        entries.Clear();
        next = 0;
        holdUntil = null;
        reaction = 0;
        if (down) input.PointerCancel(finger);
        down = false;
    }

    AutoHand Begin()
    {
        if (Busy) throw new InvalidOperationException("The hand is still playing a gesture");
        entries.Clear();
        next = 0;
        Gestures++;
        Rest(reaction);
        reaction = 0;
        return this;
    }

    AutoHand Rest(int steps)
    {
        for (int i = 0; i < steps; i++) entries.Add(new Entry { Act = Act.Wait });
        return this;
    }

    AutoHand Add(Act act, Vector3 point, bool isDesign)
    {
        entries.Add(new Entry { Act = act, Point = point, IsDesign = isDesign });
        return this;
    }

    void Apply(InputSystem input, Entry e)
    {
        if (e.Act == Act.Wait) return;
        last = e.Point;
        lastIsDesign = e.IsDesign;
        var cam = Camera.main;
        if (cam is null) return;
        var screen = e.IsDesign ? cam.DesignToScreen(new Vector2(e.Point.X, e.Point.Y)) : ToScreen(cam, e.Point);
        switch (e.Act)
        {
            case Act.Down:
                input.PointerDown(finger, screen);
                down = true;
                break;
            case Act.Move:
                input.PointerMove(finger, screen);
                break;
            case Act.Up:
                input.PointerUp(finger, screen);
                down = false;
                break;
        }
    }

    static Vector2 ToScreen(Camera cam, Vector3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
