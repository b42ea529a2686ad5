namespace ZombieShawarma.Game;

/// <summary>The one reading of menu navigation: the arrows, Tab, Enter and Esc on the keyboard, and the pad's
/// D-pad, its press button (as Enter) and its back button (as Esc), so every panel behaves the same with both.</summary>
public static class NavInput
{
    /// <summary>What the keyboard or the pad asks of the focus this step.</summary>
    public static NavMove Read()
    {
        if (Input.GetKeyDown(Key.Escape)) return NavMove.Back;
        if (Input.GetKeyDown(Key.Tab))
            return Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift) ? NavMove.Previous : NavMove.Next;
        if (Input.GetKeyDown(Key.Up)) return NavMove.Up;
        if (Input.GetKeyDown(Key.Down)) return NavMove.Down;
        if (Input.GetKeyDown(Key.Left)) return NavMove.Left;
        if (Input.GetKeyDown(Key.Right)) return NavMove.Right;
        if (Input.GetKeyDown(Key.Enter)) return NavMove.Press;
        var pad = World.Current?.Input.Pad;
        if (pad is null || !pad.Connected) return NavMove.None;
        if (PadBindings.Down(pad, PadAction.Back)) return NavMove.Back;
        if (PadBindings.Down(pad, PadAction.Up)) return NavMove.Up;
        if (PadBindings.Down(pad, PadAction.Down)) return NavMove.Down;
        if (PadBindings.Down(pad, PadAction.Left)) return NavMove.Left;
        if (PadBindings.Down(pad, PadAction.Right)) return NavMove.Right;
        if (PadBindings.Down(pad, PadAction.Press)) return NavMove.Press;
        return NavMove.None;
    }

    /// <summary>Menus own the keys and the pad's buttons now: a panel that takes keys is open, or no day is
    /// being played (the menu, the store, a day's end or a pause).</summary>
    public static bool MenusHold => PanelKeys.AnyOpen || !Game_Manager.HasInstance || Input_Manager.Instance is { dont_input: true };
}
