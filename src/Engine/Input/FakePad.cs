namespace ZombieShawarma.Engine;

/// <summary>A gamepad set by hand: tests and scripted runs hold its buttons and tilt its sticks, then report
/// it to the input like a device.</summary>
public sealed class FakePad : IGamePad
{
    readonly bool[] held = new bool[Enum.GetValues<PadButton>().Length];
    readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    public bool Connected { get; set; }
    public string Name { get; set; } = "";

    public bool IsDown(PadButton button) => held[(int)button];
    public float Axis(PadAxis axis) => axes[(int)axis];

    public FakePad Plug(string name = "Fake Pad")
    {
        Connected = true;
        Name = name;
        return this;
    }

    public FakePad Unplug()
    {
        Connected = false;
        Name = "";
        Array.Clear(held);
        Array.Clear(axes);
        return this;
    }

    public FakePad Hold(PadButton button, bool down = true)
    {
        held[(int)button] = down;
        return this;
    }

    public FakePad Release(PadButton button) => Hold(button, false);

    public FakePad Tilt(PadAxis axis, float value)
    {
        axes[(int)axis] = Math.Clamp(value, -1f, 1f);
        return this;
    }

    /// <summary>Both sticks back to the middle.</summary>
    public FakePad Centre()
    {
        Array.Clear(axes);
        return this;
    }
}
