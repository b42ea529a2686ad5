namespace ZombieShawarma.Desktop;

/// <summary>The pad the session reports before each step: the device in a window, or the scripted one when
/// asked for (in a window or headless). A replay hears no pad: what a pad did is already in the recording,
/// as the fingers and keys it drove.</summary>
internal sealed class DesktopPad
{
    readonly RaylibPad? device;
    readonly ScriptedPad? scripted;

    DesktopPad(RaylibPad? device, ScriptedPad? scripted)
    {
        this.device = device;
        this.scripted = scripted;
    }

    /// <summary>Null when no pad can be heard (a replay, or headless without a scripted pad).</summary>
    public static DesktopPad? For(DesktopOptions o, bool replaying)
    {
        if (replaying) return null;
        var scripted = ScriptedPad.FromEnvironment();
        if (scripted is null && o.Headless) return null;
        return new DesktopPad(scripted is null ? new RaylibPad() : null, scripted);
    }

    public void Report(InputSystem input)
    {
        if (scripted is not null) scripted.Report(input.Pad);
        else device?.Report(input.Pad);
    }
}
