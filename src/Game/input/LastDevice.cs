namespace ZombieShawarma.Game;

/// <summary>The device the player used last (a key, the pad, or the mouse and fingers), heard once per step,
/// and the words a prompt shows for an action on it: the key's cap, the pad button's letters, or nothing
/// for a pointer (the lines already say "tap").</summary>
public static class LastDevice
{
    public static InputDevice Current { get; private set; } = InputDevice.Pointer;

    static Vector2 lastMouse;

    public static void Hear(InputSystem input)
    {
        var mouse = new Vector2(input.MousePosition.X, input.MousePosition.Y);
        bool pointer = input.HasMouse && mouse != lastMouse;
        var touches = input.TouchList;
        // The pad's own finger is the pad, not a pointer.
        for (int i = 0; i < touches.Count; i++)
            pointer |= touches[i].phase == TouchPhase.Began && touches[i].fingerId != PadTuning.Finger;
        lastMouse = mouse;
        if (input.Pad.Connected && input.Pad.AnyInput) Current = InputDevice.Pad;
        else if (input.AnyKeyboardKeyDown) Current = InputDevice.Keys;
        else if (pointer) Current = InputDevice.Pointer;
    }

    /// <summary>Back to the pointer (a new world, a pad pulled out).</summary>
    public static void Forget() => Current = InputDevice.Pointer;

    /// <summary>The caps of the actions on the device used last (the keys joined by spaces); null for a pointer.</summary>
    public static string? Prompt(KeyActionId[] keys, PadAction pad)
    {
        if (Current == InputDevice.Pad) return PadBindings.Cap(PadBindings.ButtonFor(pad));
        if (Current != InputDevice.Keys || keys.Length == 0) return null;
        var caps = new string[keys.Length];
        for (int i = 0; i < keys.Length; i++) caps[i] = KeyBindings.CapText(KeyBindings.KeyFor(keys[i]));
        return string.Join(' ', caps);
    }
}
