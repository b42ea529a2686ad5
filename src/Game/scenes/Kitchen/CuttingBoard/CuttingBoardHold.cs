namespace ZombieShawarma.Game;

/// <summary>Gives a press control a release: the input manager only reports fingers going down, and a
/// press control that is not dragged never hears one lift. Armed by the press, this watches that finger
/// and fires the control's <see cref="input_contol.control_Up"/> list once when it lifts or is gone.</summary>
public class CuttingBoardHold : Component
{
    public input_contol? Control;
    public bool Holding;
    public int FingerId;

    /// <summary>Bound to the control's press, after the press action.</summary>
    public void Arm()
    {
        if (Control is null) return;
        Holding = true;
        FingerId = Control.drag_touch_id;
    }

    protected override void LateUpdate()
    {
        if (!Holding || Control is null) return;
        int count = Input.touchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId != FingerId) continue;
            if (touch.phase != TouchPhase.Ended) return;
            break;
        }
        Holding = false;
        CallbackLists.Fire(Control.control_Up);
    }

    // A board hidden at the day's end lets go of its finger.
    protected override void OnDisable() => Holding = false;
}
