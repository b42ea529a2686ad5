namespace ZombieShawarma.Game;

/// <summary>Keyboard play: each key of <see cref="KeyActions"/> presses, drags, sweeps or holds through the
/// same receivers and the same touch list as a finger, with a finger of its own that replays do not record
/// (the keys are recorded, and make the same moves again). Off while input is blocked (pause, end of day).</summary>
public sealed class KeyboardPlay : Component
{
    /// <summary>The keyboard's finger, clear of the mouse, real touches and the autoplay player.</summary>
    public const int Finger = 12;
    /// <summary>Steps a hold lasts at most, should the key's release never come.</summary>
    public const int MaxHoldSteps = 90 * 60;

    public readonly AutoHand Hand = new(Finger);

    // Keys whose gesture waits for the finger to finish the one before.
    readonly Queue<KeyActionId> queued = new();
    readonly Func<bool> holdDone;
    KeyActionId acting;
    Key holdKey;
    shawema? rollWaiting;

    public KeyboardPlay() => holdDone = () => !Input.GetKey(holdKey);

    protected override void Awake() => World.Current!.Input.Unheard(Finger);

    protected override void Update()
    {
        var input = World.Current!.Input;
        if (!Blocked && !PanelKeys.KeysUsed)
        {
            var all = KeyActions.All;
            for (int i = 0; i < all.Length; i++)
            {
                if (all[i].Act is null || !Input.GetKeyDown(KeyBindings.KeyFor(all[i].Id))) continue;
                acting = all[i].Id;
                all[i].Act!(this);
            }
            if (rollWaiting is not null) Roll();
            while (!Hand.Busy && queued.Count > 0)
            {
                acting = queued.Dequeue();
                KeyActions.Get(acting).Act?.Invoke(this);
            }
        }
        Hand.Play(input);
    }

    static bool Blocked => Input_Manager.Instance is { dont_input: true };

    /// <summary>A press on a receiver that a finger could press now: on an active object with its press area on.</summary>
    public static bool Press(input_contol? control)
    {
        if (control is null || Blocked || control.Can_Drag || !Pressable(control)) return false;
        if (Input_Manager.Instance is { } input) input.Cur_Input = control;
        CallbackLists.Fire(control.control_Down);
        return true;
    }

    public static bool Pressable(input_contol control) =>
        control.gameObject.activeInHierarchy && control.enabled && control.GetComponent<Collider2D>() is not { enabled: false };

    /// <summary>Rolls the flatbread, waiting while its fillings still fly (a finger's tap then is refused).</summary>
    public void Roll()
    {
        var bread = Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.On_Creat_Shawema : null;
        if (bread is null || rollWaiting is not null && !ReferenceEquals(bread, rollWaiting))
        {
            rollWaiting = null;
            return;
        }
        if (!bread.IS_inite || bread.is_add_fill || bread.wait_fill_time > 0f)
        {
            rollWaiting = bread;
            return;
        }
        rollWaiting = null;
        Press(bread.GetComponent<input_contol>());
    }

    /// <summary>True while the R key waits for the fillings to land.</summary>
    public bool RollWaiting => rollWaiting is not null;

    public void Tap(Vector3 world)
    {
        if (Free()) Hand.Tap(world);
    }

    public void Drag(Vector3 from, Vector3 to)
    {
        if (Free()) Hand.Drag(from, to);
    }

    public void Swipe(IReadOnlyList<Vector3> points)
    {
        if (Free()) Hand.Swipe(points);
    }

    /// <summary>The finger rests on the point until the key that asked for it is let go.</summary>
    public void HoldWhileKey(Vector3 world)
    {
        if (!Free()) return;
        holdKey = KeyBindings.KeyFor(acting);
        Hand.Hold(world, holdDone, MaxHoldSteps);
    }

    /// <summary>False (and the key kept for later) while the finger is still busy.</summary>
    bool Free()
    {
        if (!Hand.Busy) return true;
        if (queued.Count < 8 && !queued.Contains(acting)) queued.Enqueue(acting);
        return false;
    }

    /// <summary>The touch receiver of an owned, active station.</summary>
    public static input_contol? Station(Equipment_Name name) =>
        Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(name, out var s) && s is { isActive: true }
            ? s.GetComponent<input_contol>() : null;

    /// <summary>The flatbread on the assembly table (a tap rolls it).</summary>
    public static input_contol? Flatbread() =>
        Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.On_Creat_Shawema?.GetComponent<input_contol>() : null;
}
