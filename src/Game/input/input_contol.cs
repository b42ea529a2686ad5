namespace ZombieShawarma.Game;

/// <summary>The touch receiver of a pressable or draggable object. Its object carries a trigger area on the
/// layer "equip"; the input manager hands it the presses. A press starts a drag when <see cref="Can_Drag"/>
/// is set, else fires <see cref="control_Down"/>; a drag follows its finger after all per-frame steps and
/// fires <see cref="control_Up"/> once when the finger lifts or is gone.</summary>
public class input_contol : Component
{
    // Outline of the area for the authoring tools only; the hit test uses the object's own collider.
    public Vector2 trigger_rage;
    public float trigger_radio;
    public Vector2 trigger_center;
    public bool isCube;

    public List<Action> control_Down = new();
    public List<Action> control_Up = new();
    /// <summary>The dragged object's new position: finger plus grab offset.</summary>
    public List<Action<Vector3>> control_Drag = new();
    /// <summary>The finger's own world position during a drag.</summary>
    public List<Action<Vector3>> control_slider = new();

    public bool Can_Drag;
    public bool on_Drag;
    public int drag_touch_id;
    public int drag_touch_index;
    public Vector2 drag_offset;

    public void direct_tirgger(int index, int id)
    {
        drag_touch_id = id;
        drag_touch_index = index;
        if (Can_Drag)
        {
            on_Drag = true;
            PressDrag.Arm(id);
            var p = transform.position;
            var w = TouchWorld.ScreenToWorld(Input.GetTouch(index).position);
            drag_offset = new Vector2(p.X - w.X, p.Y - w.Y);
        }
        else
        {
            CallbackLists.Fire(control_Down);
        }
    }

    public void mouse_direct_tirgger()
    {
        if (Can_Drag)
        {
            on_Drag = true;
            var p = transform.position;
            var w = TouchWorld.MouseWorld();
            drag_offset = new Vector2(p.X - w.X, p.Y - w.Y);
        }
        else
        {
            CallbackLists.Fire(control_Down);
        }
    }

    /// <summary>Ends the drag; nothing in the game calls it, it is there for authored bindings.</summary>
    public void direct_up_trigger() => EndDrag();

    protected override void LateUpdate() => On_Drag_Trigger_touch();

    /// <summary>Drag following by touch, after every per-frame step.</summary>
    public void On_Drag_Trigger_touch()
    {
        if (!Can_Drag || !on_Drag) return;
        int count = Input.touchCount;
        if (drag_touch_index != 0)
        {
            if (drag_touch_index >= count || Input.GetTouch(drag_touch_index).fingerId != drag_touch_id)
            {
                // Earlier fingers lifted: find ours again (the last touch with its id wins).
                for (int i = 0; i < count; i++)
                    if (Input.GetTouch(i).fingerId == drag_touch_id) drag_touch_index = i;
            }
            if (drag_touch_index != 0 && drag_touch_index >= count)
            {
                EndDrag();
                return;
            }
        }
        if (count == 0)
        {
            EndDrag();
            return;
        }
        // At index 0 the finger id is not compared: whatever touch is first steers.
        var touch = Input.GetTouch(drag_touch_index);
        if (touch.phase == TouchPhase.Ended)
        {
            EndDrag();
            return;
        }
        var w = TouchWorld.ScreenToWorld(touch.position);
        CallbackLists.Fire(control_slider, new Vector3(w.X, w.Y, 0));
        CallbackLists.Fire(control_Drag, new Vector3(w.X + drag_offset.X, w.Y + drag_offset.Y, 0));
    }

    /// <summary>Drag following by mouse (the provided desktop path; no per-frame step calls it).</summary>
    public void On_Drag_Trigger()
    {
        if (!Can_Drag || !on_Drag) return;
        var w = TouchWorld.MouseWorld();
        CallbackLists.Fire(control_Drag, new Vector3(w.X + drag_offset.X, w.Y + drag_offset.Y, 0));
        CallbackLists.Fire(control_slider, w);
        if (Input.GetMouseButtonUp(0)) EndDrag();
    }

    public void start_drag() => Can_Drag = true;

    public void stop_drag()
    {
        Can_Drag = false;
        on_Drag = false;
    }

    void EndDrag()
    {
        on_Drag = false;
        CallbackLists.Fire(control_Up);
    }
}
