using System.Globalization;

namespace ZombieShawarma.Desktop;

/// <summary>A pretend pad for runs with no device (a screenshot of the cursor, a recorded pad session):
/// <see cref="Variable"/> holds segments "STEPS LX LY BUTTONS" joined by ';', each held for its steps, e.g.
/// "20;40 0.8 0.3;6 0 0 A;30" (plug in, rest 20 steps, push right and down for 40, hold A for 6, let go).
/// Buttons are <see cref="PadButton"/> names joined by '+'. The pad plugs in at the first step and stays in
/// after the last segment, at rest; a segment of the single word "unplug" pulls it out.</summary>
internal sealed class ScriptedPad
{
    public const string Variable = "ZS_SCRIPTED_PAD";

    readonly record struct Segment(int Steps, float X, float Y, PadButton[] Buttons, bool Unplug);

    static readonly PadButton[] allButtons = Enum.GetValues<PadButton>();
    readonly FakePad pad = new();
    readonly List<Segment> segments;
    int segment, stepInSegment;

    ScriptedPad(List<Segment> segments) => this.segments = segments;

    /// <summary>The scripted pad the variable asks for; null when it is unset, or unreadable (said once in the log).</summary>
    public static ScriptedPad? FromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(text)) return null;
        var list = new List<Segment>();
        foreach (var raw in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (raw == "unplug")
            {
                list.Add(new Segment(1, 0, 0, Array.Empty<PadButton>(), true));
                continue;
            }
            var parts = raw.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float x = 0, y = 0;
            var buttons = new List<PadButton>();
            bool ok = int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int steps)
                && (parts.Length < 2 || float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out x))
                && (parts.Length < 3 || float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out y));
            if (ok && parts.Length > 3)
                foreach (var b in parts[3].Split('+'))
                    if (Enum.TryParse<PadButton>(b, true, out var button)) buttons.Add(button);
                    else ok = false;
            if (!ok)
            {
                Log.Warning($"{Variable}: '{raw}' is not STEPS LX LY BUTTONS; no scripted pad");
                return null;
            }
            list.Add(new Segment(steps, x, y, buttons.ToArray(), false));
        }
        return new ScriptedPad(list);
    }

    public void Report(GamePadState into)
    {
        pad.Centre();
        foreach (var b in allButtons) pad.Release(b);
        if (segment < segments.Count)
        {
            var s = segments[segment];
            if (s.Unplug) pad.Unplug();
            else
            {
                if (!pad.Connected) pad.Plug("Scripted Pad");
                pad.Tilt(PadAxis.LeftX, s.X).Tilt(PadAxis.LeftY, s.Y);
                foreach (var b in s.Buttons) pad.Hold(b);
            }
            if (++stepInSegment >= s.Steps)
            {
                segment++;
                stepInSegment = 0;
            }
        }
        into.Report(pad);
    }
}
