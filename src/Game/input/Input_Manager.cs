namespace ZombieShawarma.Game;

/// <summary>The one touch dispatcher: every finger that touches down this frame presses the "equip" object
/// under it. Blocked while <see cref="dont_input"/> is set (pause, end of day).</summary>
public class Input_Manager : SigleManger_Mono<Input_Manager>
{
    public bool isdown;
    public bool dont_input;
    public List<Action>? down_input;
    public List<Action>? Up_input;
    public Vector3 mouspoint;
    public input_contol? Cur_Input;

    /// <summary>More fingers than this at once and the frame's presses are ignored (palm on the screen).</summary>
    public const int MaxTouches = 4;

    protected override void Awake()
    {
        base.Awake();
        if (ReferenceEquals(Instance, this)) HoldMark.Build(gameObject);
    }

    protected override void Update() => touch_info();

    public void touch_info()
    {
        if (dont_input)
        {
            // Paused or over: an item carried by press-move-press goes home, else the next click (on the
            // pause panel) would only drop it.
            PressDrag.PutBack();
            return;
        }
        int count = Input.touchCount;
        if (count < 1 || count > MaxTouches) return;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began) Trigger_Down(i, touch.fingerId);
            else if (touch.phase == TouchPhase.Ended) Trigger_Up(i, touch.fingerId);
        }
    }

    public void Trigger_Down(int touch_index, int fingerid)
    {
        var world = TouchWorld.ScreenToWorld(Input.GetTouch(touch_index).position);
        var control = TouchWorld.HitControl(world);
        if (control is null) return;
        Cur_Input = control;
        control.direct_tirgger(touch_index, fingerid);
    }

    /// <summary>Releases are handled by the dragged object itself.</summary>
    public void Trigger_Up(int touch_index, int fingerid) { }

    /// <summary>The mouse path, kept for desktop testing; the desktop backend already turns the mouse into finger 0.</summary>
    public void Mouse_input()
    {
        if (dont_input) return;
        if (Input.GetMouseButtonDown(0)) mouse_trigger_down();
        if (Input.GetMouseButtonUp(0)) mouse_trigger_Up();
    }

    public void mouse_trigger_down()
    {
        var control = TouchWorld.HitControl(TouchWorld.MouseWorld());
        if (control is null) return;
        Cur_Input = control;
        Log.Info(control.gameObject.name);
        control.mouse_direct_tirgger();
    }

    public void mouse_trigger_Up()
    {
        var control = TouchWorld.HitControl(TouchWorld.MouseWorld());
        if (control is null) return;
        Cur_Input = control;
        if (control.Can_Drag) return;
        control.on_Drag = false;
        CallbackLists.Fire(control.control_Up);
    }

    public void add_down_Action(Action callback) => CallbackLists.Add(ref down_input, callback);

    public void add_UP_Action(Action callback) => CallbackLists.Add(ref Up_input, callback);
}
