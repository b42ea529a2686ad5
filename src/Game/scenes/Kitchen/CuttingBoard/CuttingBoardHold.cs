namespace ZombieShawarma.Game;

/// <summary>Gives a press control a release: the input manager only reports fingers going down, and a
/// press control that is not dragged never hears one lift. Armed by the press, this watches that finger
/// and fires the control's <see cref="input_contol.control_Up"/> list once when it lifts or is gone.</summary>
public class CuttingBoardHold : Component
{
    public input_contol? control;
    public bool holding;
    public int fingerId;

    /// <summary>Bound to the control's press, after the press action.</summary>
    public void Arm()
    {
        if (control is null) return;
        holding = true;
        fingerId = control.drag_touch_id;
    }

    protected override void LateUpdate()
    {
        if (!holding || control is null) return;
        int count = Input.touchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId != fingerId) continue;
            if (touch.phase != TouchPhase.Ended) return;
            break;
        }
        holding = false;
        CallbackLists.Fire(control.control_Up);
    }

    // A board hidden at the day's end lets go of its finger.
    protected override void OnDisable() => holding = false;
}
