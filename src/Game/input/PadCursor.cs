namespace ZombieShawarma.Game;

/// <summary>Play by gamepad. The left stick moves a cursor that glides onto the nearest thing a finger
/// could press when the stick comes to rest; the pad's buttons act through the pad's own finger in the touch
/// list (and the pause key), exactly as a person's finger and keys do, so every rule and every replay
/// treats them alike. Lives across scenes.</summary>
public sealed class PadCursor : Component
{
    public readonly PadTargets Targets = new();
    readonly AutoHand hand = new(PadTuning.Finger);
    readonly List<Vector3> swipe = new(32);
    public PadCursorView? View;

    /// <summary>Where the cursor is, on the design canvas.</summary>
    public Vector2 Position { get; private set; } = new(Screen.DesignWidth / 2f, Screen.DesignHeight / 2f);
    /// <summary>The pad was the last thing the player touched (the cursor shows).</summary>
    public bool InUse { get; private set; }
    /// <summary>The pad was the last thing the player touched, for prompts anywhere (false with no pad).</summary>
    public static bool PadLast => LastDevice.Current == InputDevice.Pad;
    /// <summary>The pad's finger is down (A held).</summary>
    public bool Pressing { get; private set; }
    /// <summary>A held, or an item picked up by press-move-press and not yet dropped.</summary>
    public bool Carrying => Pressing || World.Current!.Input.IsHolding(PadTuning.Finger);
    /// <summary>What the cursor is gliding to or following, if anything.</summary>
    public PadTarget? Snapped { get; private set; }

    Vector2 grabbedAt;
    bool lifting, waitForRelease, stickMoving, flicked;
    Vector2 lastMouse;
    float noticeUntil = float.NegativeInfinity;
    string scene = "";

    public static PadCursor Install(bool show = true)
    {
        var go = new GameObject(nameof(PadCursor));
        DontDestroyOnLoad(go);
        var cursor = go.AddComponent<PadCursor>();
        if (show) cursor.View = PadCursorView.Build(go.transform);
        return cursor;
    }

    protected override void Update()
    {
        var input = World.Current!.Input;
        var pad = input.Pad;
        HearPlugs(input, pad);
        if (!pad.Connected)
        {
            Show();
            return;
        }
        NoticeUse(input, pad);
        var active = World.Current.Scenes.ActiveScene;
        if (active != scene)
        {
            // The scene that held the finger's press is gone; start clean in the new one.
            scene = active;
            hand.Release(input);
            if (Carrying) input.PointerCancel(PadTuning.Finger);
            Pressing = lifting = false;
            Snapped = null;
        }
        if (hand.Busy) hand.Play(input);
        else if (lifting) FinishPutBack(input);
        else if (NavInput.MenusHold) Menus(input, pad);
        else Act(input, pad);
        Show();
    }

    void Act(InputSystem input, GamePadState pad)
    {
        var before = Position;
        Steer(pad);
        if (waitForRelease && !PadBindings.Held(pad, PadAction.Press)) waitForRelease = false;
        if (PadBindings.Down(pad, PadAction.Press) && !Pressing && !waitForRelease)
        {
            Pressing = true;
            if (!input.IsHolding(PadTuning.Finger)) grabbedAt = Position;
            input.PointerDown(PadTuning.Finger, ToScreen(Position));
        }
        else if (Pressing && PadBindings.Up(pad, PadAction.Press))
        {
            Pressing = false;
            input.PointerUp(PadTuning.Finger, ToScreen(Position));
        }
        else if (Carrying && Position != before) input.PointerMove(PadTuning.Finger, ToScreen(Position));

        if (PadBindings.Down(pad, PadAction.Back)) Back(input);
        if (PadBindings.Down(pad, PadAction.Pause)) TapKey(input, Key.Escape);
        if (PadBindings.Down(pad, PadAction.SwipeCoins) && !Carrying) SwipeCoins(input);
    }

    /// <summary>Menus walk by the focus the keyboard uses (D-pad, A and B through <see cref="NavInput"/>);
    /// the cursor rests, letting go of anything it held, and Start still pauses and resumes the day.</summary>
    void Menus(InputSystem input, GamePadState pad)
    {
        if (Pressing)
        {
            Pressing = false;
            input.PointerCancel(PadTuning.Finger);
        }
        Snapped = null;
        waitForRelease = PadBindings.Held(pad, PadAction.Press);
        if (PadBindings.Down(pad, PadAction.Pause) && Game_Manager.HasInstance) TapKey(input, Key.Escape);
    }

    /// <summary>Sticks, shoulders and the D-pad move the cursor; nothing here presses.</summary>
    void Steer(GamePadState pad)
    {
        var stick = new Vector2(pad.GetAxis(PadAxis.LeftX), pad.GetAxis(PadAxis.LeftY));
        if (stick != Vector2.Zero)
        {
            Snapped = null;
            stickMoving = true;
            var p = Position + stick * (PadTuning.CursorSpeed * Time.unscaledDeltaTime);
            Position = Vector2.Clamp(p, Vector2.Zero, new Vector2(Screen.DesignWidth, Screen.DesignHeight));
        }
        else if (stickMoving)
        {
            stickMoving = false;
            Snapped = PadTargets.Nearest(Gather(), Position, PadTuning.SnapRadius);
        }

        int way = PadBindings.Down(pad, PadAction.NextCustomer) ? 1 : PadBindings.Down(pad, PadAction.PreviousCustomer) ? -1 : 0;
        if (way != 0) JumpTo(PadTargets.Cycle(Gather(), Position, way, PadTargetKind.Customer)
                             ?? PadTargets.Cycle(Targets.Found, Position, way, PadTargetKind.Station));

        var right = new Vector2(pad.GetAxis(PadAxis.RightX), pad.GetAxis(PadAxis.RightY));
        if (!flicked && right.Length() >= PadTuning.FlickOn)
        {
            flicked = true;
            JumpTo(PadTargets.Toward(Gather(), Position, right, PadTargetKind.Station));
        }
        else if (flicked && right.Length() < PadTuning.FlickRest) flicked = false;

        var dpad = DpadDirection(pad);
        if (dpad != Vector2.Zero)
        {
            // In play the D-pad steps between what the cursor can rest on; menus have their own focus.
            JumpTo(PadTargets.Toward(Gather(), Position, dpad));
        }

        if (Snapped is { } t)
        {
            if (!t.Source.IsAlive || !t.Source.gameObject.activeInHierarchy) Snapped = null;
            else Position = Vector2.Lerp(Position, PadTargets.Where(t), PadTuning.SnapEase);
        }
    }

    List<PadTarget> Gather() => Targets.Gather(world: true, buttons: true, skip: Carrying ? Dragged() : null);

    static input_contol? Dragged() =>
        Input_Manager.Instance?.Cur_Input is { on_Drag: true } held && held.drag_touch_id == PadTuning.Finger ? held : null;

    static Vector2 DpadDirection(GamePadState pad)
    {
        if (PadBindings.Down(pad, PadAction.Up)) return new Vector2(0, -1);
        if (PadBindings.Down(pad, PadAction.Down)) return new Vector2(0, 1);
        if (PadBindings.Down(pad, PadAction.Left)) return new Vector2(-1, 0);
        if (PadBindings.Down(pad, PadAction.Right)) return new Vector2(1, 0);
        return Vector2.Zero;
    }

    void JumpTo(PadTarget? target)
    {
        if (target is not { } t) return;
        Position = t.Design;
        Snapped = t;
    }

    /// <summary>While dragging: the item goes back where it was picked up (a drop off every target puts it
    /// back, as a finger's does). Otherwise: out of the panel on top, or out of the pause.</summary>
    void Back(InputSystem input)
    {
        if (input.IsHolding(PadTuning.Finger))
        {
            // A cancel of a kept finger takes the item home and lifts it there.
            Position = grabbedAt;
            Snapped = null;
            input.PointerCancel(PadTuning.Finger);
            return;
        }
        if (Pressing)
        {
            Position = grabbedAt;
            Snapped = null;
            input.PointerMove(PadTuning.Finger, ToScreen(Position));
            // The item must follow the finger home for a step before the finger lifts.
            lifting = true;
            return;
        }
        var found = Targets.Gather(world: false, buttons: true);
        for (int i = 0; i < found.Count; i++)
        {
            if (!PadTuning.IsBackName(found[i].Source.gameObject.name)) continue;
            hand.TapDesign(found[i].Design);
            hand.Play(input);
            return;
        }
        if (Game_Manager.Instance is { pause_panel.activeSelf: true }) TapKey(input, Key.Escape);
    }

    void FinishPutBack(InputSystem input)
    {
        lifting = false;
        Pressing = false;
        waitForRelease = true;
        input.PointerUp(PadTuning.Finger, ToScreen(Position));
    }

    void SwipeCoins(InputSystem input)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } coins) return;
        CollectCoins.SwipePath(coins, swipe);
        if (swipe.Count == 0) return;
        hand.Swipe(swipe, PadTuning.SwipeStepsPerCoin);
        hand.Play(input);
    }

    static void TapKey(InputSystem input, Key key)
    {
        input.KeyDown(key);
        input.KeyUp(key);
    }

    void HearPlugs(InputSystem input, GamePadState pad)
    {
        if (pad.JustConnected) Tell(PadTuning.Notice(true, pad.Name));
        if (!pad.JustDisconnected) return;
        Tell(PadTuning.Notice(false, ""));
        hand.Release(input);
        if (Carrying) input.PointerCancel(PadTuning.Finger);
        Pressing = lifting = waitForRelease = false;
        InUse = false;
        LastDevice.Forget();
        // A day must not run on while the player reaches for the pad.
        if (Game_Manager.Instance is { is_end: false } game && game.pause_panel is { activeSelf: false }) TapKey(input, Key.Escape);
    }

    void NoticeUse(InputSystem input, GamePadState pad)
    {
        var mouse = new Vector2(input.MousePosition.X, input.MousePosition.Y);
        if (pad.AnyInput) InUse = true;
        else if (input.AnyKeyDown || (input.HasMouse && mouse != lastMouse)) InUse = false;
        lastMouse = mouse;
    }

    void Tell(string line)
    {
        Log.Info(line);
        noticeUntil = Time.unscaledTime + PadTuning.NoticeSeconds;
        if (View is not null) View.NoticeText.text = line;
    }

    /// <summary>The line said last, while it shows.</summary>
    public string? NoticeShown => Time.unscaledTime < noticeUntil ? View?.NoticeText.text ?? "" : null;

    void Show()
    {
        if (View is null) return;
        bool notice = Time.unscaledTime < noticeUntil;
        if (View.Notice.activeSelf != notice) View.Notice.SetActive(notice);
        bool used = InUse && World.Current!.Input.Pad.Connected, menus = NavInput.MenusHold;
        bool cursor = used && !menus;
        if (View.Cursor.activeSelf != cursor) View.Cursor.SetActive(cursor);
        View.Prompts.Show(used, kitchen: !menus);
        if (!cursor) return;
        View.MoveTo(Position);
        View.Fill.color = Carrying ? PadTuning.CursorHeld : PadTuning.CursorFill;
    }

    static Vector2 ToScreen(Vector2 design) => Camera.main is { } cam ? cam.DesignToScreen(design) : design;
}
