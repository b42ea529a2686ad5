namespace ZombieShawarma.Engine;

/// <summary>What a gamepad reports at this moment: a device (the desktop reads one) or a fake (tests).</summary>
public interface IGamePad
{
    bool Connected { get; }
    /// <summary>The name the device gives itself; empty while none is connected.</summary>
    string Name { get; }
    bool IsDown(PadButton button);
    float Axis(PadAxis axis);
}
