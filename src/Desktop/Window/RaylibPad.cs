using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The first gamepad raylib sees, read once per drawn frame. Raylib keeps the slot of a pad that
/// was pulled out, so a pad plugged in again comes back as the same one.</summary>
internal sealed class RaylibPad : IGamePad
{
    const int Slot = 0;

    static readonly GamepadButton[] buttons =
    {
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1,
        GamepadButton.MiddleRight, GamepadButton.MiddleLeft,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight,
    };

    static readonly GamepadAxis[] axes = { GamepadAxis.LeftX, GamepadAxis.LeftY, GamepadAxis.RightX, GamepadAxis.RightY };

    string name = "";

    public bool Connected { get; private set; }
    public string Name => name;

    public bool IsDown(PadButton button) => Raylib.IsGamepadButtonDown(Slot, buttons[(int)button]);
    public float Axis(PadAxis axis) => Raylib.GetGamepadAxisMovement(Slot, axes[(int)axis]);

    /// <summary>Looks at the device and tells the engine what it says.</summary>
    public void Report(GamePadState into)
    {
        bool now = Raylib.IsGamepadAvailable(Slot);
        // The name is asked once per plug, not every frame (it is a fresh string each time).
        if (now && !Connected) name = Raylib.GetGamepadName_(Slot) ?? "";
        Connected = now;
        into.Report(this);
    }
}
