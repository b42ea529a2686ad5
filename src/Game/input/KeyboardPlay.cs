namespace ZombieShawarma.Game;

/// <summary>Keyboard play: each key presses its station through the station's own touch receiver, the way
/// a finger's press does (nothing is moved by a key, so dragged food stays the mouse's and the finger's).
/// Off while input is blocked (pause, end of day).</summary>
public sealed class KeyboardPlay : Component
{
    public readonly List<StationKey> keys = new();

    protected override void Update()
    {
        if (Blocked) return;
        foreach (var k in keys)
            if (Input.GetKeyDown(k.Key) && k.Target() is { } target) Press(target);
    }

    static bool Blocked => Input_Manager.Instance is { dont_input: true };

    /// <summary>A press on a receiver that a finger could press now: on an active object with its press area on.</summary>
    public static bool Press(input_contol control)
    {
        if (Blocked || control.Can_Drag || !Pressable(control)) return false;
        if (Input_Manager.Instance is { } input) input.Cur_Input = control;
        CallbackLists.Fire(control.control_Down);
        return true;
    }

    public static bool Pressable(input_contol control) =>
        control.gameObject.activeInHierarchy && control.enabled && control.GetComponent<Collider2D>() is not { enabled: false };

    /// <summary>The touch receiver of an owned, active station.</summary>
    public static input_contol? Station(Equipment_Name name) =>
        Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(name, out var s) && s is { isActive: true }
            ? s.GetComponent<input_contol>() : null;

    /// <summary>The flatbread on the assembly table (a tap rolls it).</summary>
    public static input_contol? Flatbread() =>
        Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.On_Creat_Shawema?.GetComponent<input_contol>() : null;
}
