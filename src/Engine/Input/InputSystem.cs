using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The input of one world. The backend (or a test) reports pointer, mouse and key events between
/// steps; <see cref="BeginStep"/> turns them into this step's touch list and button flags, which stay fixed
/// for the whole step.</summary>
public sealed class InputSystem
{
    enum Lift : byte { None, Ended, Canceled }

    sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public Vector2 Reported;
        public Vector2 DownAt;
        /// <summary>A lift this close to <see cref="DownAt"/> keeps the finger down (negative: never).</summary>
        public float LatchReach = -1f;
        /// <summary>Lifted by the player but kept down until the next press of the same finger.</summary>
        public bool Holding;
        /// <summary>Lifts on the next step, after one move to where it is, if it moved.</summary>
        public bool LiftNext;
        public bool BeganPending;
        public Lift Lift;
        public bool Finished; // its Ended / Canceled step has been reported
    }

    readonly List<Finger> fingers = new();
    readonly Stack<Finger> spare = new();
    readonly List<Touch> touches = new();
    readonly ButtonStates keys = new(Enum.GetValues<Key>().Length);
    readonly ButtonStates mouseButtons = new(3);
    Vector2 pendingMouse;

    /// <summary>This step's touches, in the order the fingers went down.</summary>
    public IReadOnlyList<Touch> TouchList => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];
    public Vector3 MousePosition { get; private set; }

    /// <summary>Whether a mouse has ever been reported: a headless run has none, so nothing is hovered.</summary>
    public bool HasMouse { get; private set; }

    public bool GetMouseButton(int button) => mouseButtons.Get(button);
    public bool GetMouseButtonDown(int button) => mouseButtons.GetDown(button);
    public bool GetMouseButtonUp(int button) => mouseButtons.GetUp(button);
    public bool GetKey(Key key) => keys.Get((int)key);
    public bool GetKeyDown(Key key) => keys.GetDown((int)key);
    public bool GetKeyUp(Key key) => keys.GetUp((int)key);
    public bool AnyKeyDown => keys.AnyDown || mouseButtons.AnyDown;
    /// <summary>A keyboard key (not a mouse button) went down this step.</summary>
    public bool AnyKeyboardKeyDown => keys.AnyDown;

    /// <summary>The gamepad (one: the game is played by one person).</summary>
    public GamePadState Pad { get; } = new();

    /// <summary>Hears every pointer and key event as it is reported (a recorder of replays).</summary>
    public Action<InputEvent>? Listener { get; set; }

    readonly HashSet<int> unheard = new();

    /// <summary>The listener does not hear this finger: the game moves it itself from input already heard
    /// (keys), so a replay of that input moves it again.</summary>
    public void Unheard(int fingerId) => unheard.Add(fingerId);

    void Tell(InputEventKind kind, int code, Vector2 screen)
    {
        if (Listener is null || kind <= InputEventKind.PointerCancel && unheard.Contains(code)) return;
        Listener(new InputEvent(Time.frameCount, kind, code, screen));
    }

    /// <summary>Fingers held down at once; a further finger is ignored (no screen reports more, and every
    /// held finger is visited each step).</summary>
    public const int MaxFingers = 10;

    /// <summary>A finger touched down. A second down of a finger that is still down counts as a move.</summary>
    public void PointerDown(int fingerId, Vector2 screenPos)
    {
        var f = Held(fingerId);
        if (f is null && HeldCount() >= MaxFingers) return;
        Tell(InputEventKind.PointerDown, fingerId, screenPos);
        if (f is not null)
        {
            f.Position = screenPos;
            // The press that follows a kept lift is the drop.
            if (f.Holding) Drop(f);
            return;
        }
        f = spare.Count > 0 ? spare.Pop() : new Finger();
        f.Id = fingerId;
        f.Position = f.Reported = f.DownAt = screenPos;
        f.BeganPending = true;
        f.Lift = Lift.None;
        f.Finished = false;
        f.LatchReach = -1f;
        f.Holding = f.LiftNext = false;
        fingers.Add(f);
    }

    public void PointerMove(int fingerId, Vector2 screenPos)
    {
        Tell(InputEventKind.PointerMove, fingerId, screenPos);
        var f = Held(fingerId);
        if (f is not null) f.Position = screenPos;
    }

    public void PointerUp(int fingerId, Vector2 screenPos)
    {
        Tell(InputEventKind.PointerUp, fingerId, screenPos);
        var f = Held(fingerId);
        if (f is null) return;
        // Kept down, or already dropping or going home: the lift comes after the move there.
        if (f.Holding || f.LiftNext) return;
        f.Position = screenPos;
        if (f.LatchReach >= 0f && Vector2.Distance(screenPos, f.DownAt) <= f.LatchReach) f.Holding = true;
        else f.Lift = Lift.Ended;
    }

    public void PointerCancel(int fingerId)
    {
        Tell(InputEventKind.PointerCancel, fingerId, default);
        var f = Held(fingerId);
        if (f is null) return;
        if (f.Holding) PutBack(f);
        else f.Lift = Lift.Canceled;
    }

    /// <summary>Press-move-press: a lift of this finger that comes within <paramref name="reach"/> screen
    /// pixels of where it went down keeps it down, moving on, until its next press drops it there. Also
    /// takes back a lift already reported since the finger went down.</summary>
    public void Latch(int fingerId, float reach)
    {
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            var f = fingers[i];
            if (f.Id != fingerId || f.Finished) continue;
            if (f.Lift == Lift.None) f.LatchReach = reach;
            else if (f.Lift == Lift.Ended && Vector2.Distance(f.Position, f.DownAt) <= reach)
            {
                f.Lift = Lift.None;
                f.Holding = true;
            }
            return;
        }
    }

    /// <summary>True while this finger is kept down after its lift (press-move-press).</summary>
    public bool IsHolding(int fingerId) => Held(fingerId) is { Holding: true };

    /// <summary>Takes a kept finger back to where it went down and lifts it there (a harmless drop). Not
    /// heard: the game calls it from input already heard.</summary>
    public bool PutBack(int fingerId)
    {
        var f = Held(fingerId);
        if (f is not { Holding: true }) return false;
        PutBack(f);
        return true;
    }

    static void PutBack(Finger f)
    {
        f.Position = f.DownAt;
        Drop(f);
    }

    static void Drop(Finger f)
    {
        f.Holding = false;
        f.LatchReach = -1f;
        // What it carries follows to the drop point for a step before the lift.
        f.LiftNext = true;
    }

    /// <summary>The mouse position (window pixels, origin bottom-left) and whether the left button is held.</summary>
    public void SetMouse(Vector2 screenPos, bool leftDown)
    {
        pendingMouse = screenPos;
        HasMouse = true;
        mouseButtons.Set(0, leftDown);
    }

    public void SetMouseButton(int button, bool isDown) => mouseButtons.Set(button, isDown);

    public void KeyDown(Key key)
    {
        Tell(InputEventKind.KeyDown, (int)key, default);
        keys.Set((int)key, true);
    }

    public void KeyUp(Key key)
    {
        Tell(InputEventKind.KeyUp, (int)key, default);
        keys.Set((int)key, false);
    }

    /// <summary>Reports an event again, as it was first reported (a replay).</summary>
    public void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown: PointerDown(e.Code, e.Screen); break;
            case InputEventKind.PointerMove: PointerMove(e.Code, e.Screen); break;
            case InputEventKind.PointerUp: PointerUp(e.Code, e.Screen); break;
            case InputEventKind.PointerCancel: PointerCancel(e.Code); break;
            case InputEventKind.KeyDown: KeyDown((Key)e.Code); break;
            case InputEventKind.KeyUp: KeyUp((Key)e.Code); break;
        }
    }

    /// <summary>True while some finger is down and not yet lifted.</summary>
    public bool IsFingerDown(int fingerId) => Held(fingerId) is not null;

    int HeldCount()
    {
        int n = 0;
        for (int i = 0; i < fingers.Count; i++)
            if (fingers[i].Lift == Lift.None) n++;
        return n;
    }

    Finger? Held(int fingerId)
    {
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            var f = fingers[i];
            if (f.Id == fingerId && f.Lift == Lift.None) return f;
        }
        return null;
    }

    internal void BeginStep()
    {
        keys.BeginStep();
        mouseButtons.BeginStep();
        Pad.BeginStep();
        MousePosition = new Vector3(pendingMouse, 0);

        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            if (!fingers[i].Finished) continue;
            spare.Push(fingers[i]);
            fingers.RemoveAt(i);
        }

        touches.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            var f = fingers[i];
            TouchPhase phase;
            if (f.BeganPending)
            {
                // Began reports where the finger went down; a move or lift since then shows on the next step,
                // so a press and release between two steps is still Began, then Ended.
                f.BeganPending = false;
                touches.Add(new Touch { fingerId = f.Id, position = f.Reported, phase = TouchPhase.Began });
                continue;
            }
            if (f.LiftNext && f.Lift == Lift.None)
            {
                f.LiftNext = false;
                f.Lift = Lift.Ended;
                if (f.Position != f.Reported)
                {
                    // One last move to the drop point; the lift shows on the next step.
                    touches.Add(new Touch { fingerId = f.Id, position = f.Position, deltaPosition = f.Position - f.Reported, phase = TouchPhase.Moved });
                    f.Reported = f.Position;
                    continue;
                }
            }
            if (f.Lift != Lift.None)
            {
                phase = f.Lift == Lift.Ended ? TouchPhase.Ended : TouchPhase.Canceled;
                f.Finished = true;
            }
            else phase = f.Position == f.Reported ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch { fingerId = f.Id, position = f.Position, deltaPosition = f.Position - f.Reported, phase = phase });
            f.Reported = f.Position;
        }
    }
}
