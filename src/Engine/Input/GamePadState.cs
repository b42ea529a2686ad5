namespace ZombieShawarma.Engine;

/// <summary>The gamepad as the game reads it during a step: connected or not, its name, its buttons held,
/// pressed or released this step, its sticks. Reports come between steps; a press and release between two
/// steps is still seen, one step each (as keys are).</summary>
public sealed class GamePadState
{
    static readonly int buttonCount = Enum.GetValues<PadButton>().Length;
    static readonly int axisCount = Enum.GetValues<PadAxis>().Length;

    readonly ButtonStates buttons = new(buttonCount);
    readonly float[] pendingAxes = new float[axisCount];
    readonly float[] axes = new float[axisCount];
    bool pendingConnected;
    string pendingName = "";

    public bool Connected { get; private set; }
    public string Name { get; private set; } = "";
    /// <summary>The pad joined or left at this step.</summary>
    public bool JustConnected { get; private set; }
    public bool JustDisconnected { get; private set; }
    /// <summary>A button went down or a stick left its rest at this step: the player is on the pad.</summary>
    public bool AnyInput { get; private set; }

    /// <summary>Sticks this close to the middle read as the middle (worn sticks never rest at zero).</summary>
    public const float DeadZone = 0.2f;

    public bool GetButton(PadButton b) => buttons.Get((int)b);
    public bool GetButtonDown(PadButton b) => buttons.GetDown((int)b);
    public bool GetButtonUp(PadButton b) => buttons.GetUp((int)b);

    /// <summary>The stick's value, zero inside the dead zone.</summary>
    public float GetAxis(PadAxis a)
    {
        float v = axes[(int)a];
        return MathF.Abs(v) < DeadZone ? 0 : v;
    }

    /// <summary>Copies what the device says now; a pad that is gone reports every button up.</summary>
    public void Report(IGamePad pad)
    {
        bool connected = pad.Connected;
        pendingConnected = connected;
        pendingName = connected ? pad.Name : "";
        for (int i = 0; i < buttonCount; i++) buttons.Set(i, connected && pad.IsDown((PadButton)i));
        for (int i = 0; i < axisCount; i++) pendingAxes[i] = connected ? pad.Axis((PadAxis)i) : 0;
    }

    internal void BeginStep()
    {
        buttons.BeginStep();
        JustConnected = pendingConnected && !Connected;
        JustDisconnected = !pendingConnected && Connected;
        Connected = pendingConnected;
        Name = pendingName;
        bool moved = false;
        for (int i = 0; i < axisCount; i++)
        {
            bool wasAtRest = MathF.Abs(axes[i]) < DeadZone;
            axes[i] = pendingAxes[i];
            moved |= wasAtRest && MathF.Abs(axes[i]) >= DeadZone;
        }
        AnyInput = buttons.AnyDown || moved;
    }
}
