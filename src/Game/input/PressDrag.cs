namespace ZombieShawarma.Game;

/// <summary>Press-move-press dragging, for players who cannot hold a button: with the option on, a press
/// that lifts where it went down on something draggable keeps its finger down; the item follows the pointer
/// until the next press, which drops it there. Esc, a right click, the pad's B or a pause put it back where
/// it was picked up. The keyboard's and the autoplayer's scripted drags go in one move and are left alone.</summary>
public static class PressDrag
{
    /// <summary>Screen pixels a press may wander and still pick up (beyond it, it was an ordinary drag).</summary>
    public const float Reach = 24f;

    /// <summary>A drag just began under this finger: keep the finger down past its lift if the option is on.</summary>
    public static void Arm(int finger)
    {
        if (!PlaySettings.PressDrag || finger is KeyboardPlay.Finger or AutoTuning.Finger) return;
        World.Current!.Input.Latch(finger, Reach);
    }

    /// <summary>The item a kept finger carries, or null.</summary>
    public static input_contol? Held()
    {
        var world = World.Current;
        if (world is null || Input_Manager.Instance?.Cur_Input is not { on_Drag: true, Can_Drag: true } c || !c.IsAlive) return null;
        return world.Input.IsHolding(c.drag_touch_id) ? c : null;
    }

    /// <summary>Puts the carried item back where it was picked up; false when nothing is carried.</summary>
    public static bool PutBack() => Held() is { } c && World.Current!.Input.PutBack(c.drag_touch_id);
}
