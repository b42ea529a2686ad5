using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>A recorded run: what it started from (seed, scene, boss flag, the save file) and every input
/// event with its step, pointer points in design coordinates so it replays at any window size. The first
/// line names the format and carries a digest of the rest, so a damaged or cut file is refused.</summary>
public sealed class ReplayFile
{
    public const string Magic = "ZSREPLAY";
    /// <summary>The format of play this game replays. Raise it with every change that makes a recorded
    /// run play differently (a rule, a timing, what a press does): older recordings are then refused
    /// with a clear line instead of drifting away from what was recorded.</summary>
    public const int Version = 6;
    /// <summary>The largest replay file read (a long window session records a few megabytes).</summary>
    public const int MaxBytes = 64 << 20;
    /// <summary>Steps a replay may run past its last event: one day as the season runs count it.</summary>
    public const int StepsPastLastEvent = GameSession.MaxStepsPerDay;

    public int Seed;
    public string Scene = "";
    public bool Boss;
    /// <summary>Whether the first-day guide was on (it changes what presses do on day 1).</summary>
    public bool Guide;
    /// <summary>The settings file's text when the run began (relaxed patience and the like change play); null when there was none.</summary>
    public string? Settings;
    /// <summary>The save file's text when the run began; null for a new game.</summary>
    public string? Save;
    /// <summary>The challenge state file's text when the run began; null when there was none (the game as designed).</summary>
    public string? Challenge;
    /// <summary>The autoplay player's pace when it made the recording (the report says so); null for a person's recording.</summary>
    public string? Pace;
    /// <summary>Steps the run took; the replay stops after as many.</summary>
    public int Steps;
    public List<RecordedEvent> Events = new();

    public readonly record struct RecordedEvent(int Step, InputEventKind Kind, int Code, float X, float Y);

    /// <summary>Writes the file through the file store (replacing whatever stands at the name); false when it could not.</summary>
    public bool Write(string path)
    {
        var body = new StringBuilder();
        body.Append(JsonSerializer.Serialize(new Header(Seed, Scene, Boss, Guide, Save, Settings, Steps, Events.Count, Pace, Challenge), HeaderJson.Default.Header)).Append('\n');
        foreach (var e in Events)
            body.Append(CultureInfo.InvariantCulture, $"{e.Step} {(int)e.Kind} {e.Code} {e.X:R} {e.Y:R}\n");
        string text = body.ToString();
        return FileStore.WriteText(Path.GetFullPath(path), $"{Magic} {Version} {Digest(text)}\n{text}");
    }

    /// <summary>The file, or null with a one-line reason.</summary>
    public static ReplayFile? Read(string path, out string error)
    {
        var read = FileStore.ReadPath(path, MaxBytes);
        error = read.Status switch
        {
            ReadStatus.Read => "",
            ReadStatus.Missing => $"cannot read the replay {path}: there is no such file",
            ReadStatus.NotAFile => $"cannot read the replay {path}: {read.Reason}",
            ReadStatus.TooLarge => $"cannot read the replay {path}: it is larger than {MaxBytes >> 20} MiB",
            _ => $"cannot read the replay {path}: {read.Reason}",
        };
        if (read.Text is not { } text) return null;
        int nl = text.IndexOf('\n');
        var first = (nl < 0 ? text : text[..nl]).Split(' ');
        if (first.Length != 3 || first[0] != Magic)
        {
            error = $"{path} is not a replay file";
            return null;
        }
        bool numbered = int.TryParse(first[1], NumberStyles.None, CultureInfo.InvariantCulture, out int version);
        if (!numbered || version != Version)
        {
            error = numbered && version < Version
                ? $"{path} was recorded by an older version of the game (replay format {first[1]}); this game replays format {Version} only"
                : $"{path} is a replay of format {first[1]}; this game replays format {Version}";
            return null;
        }
        string body = text[(nl + 1)..];
        if (!string.Equals(first[2], Digest(body), StringComparison.Ordinal))
        {
            error = $"{path} is damaged or cut short (its digest does not match)";
            return null;
        }
        return Parse(body, path, out error);
    }

    static ReplayFile? Parse(string body, string path, out string error)
    {
        error = $"{path} is damaged: its contents do not read as a replay";
        var lines = body.Split('\n');
        Header? h;
        try { h = JsonSerializer.Deserialize(lines[0], HeaderJson.Default.Header); }
        catch (JsonException) { return null; }
        if (h is null || h.Scene is null || h.Steps < 0 || h.EventCount < 0 || lines.Length < h.EventCount + 1) return null;
        if (Array.IndexOf(SceneNames.All, h.Scene) < 0)
        {
            error = $"{path} starts in an unknown scene '{h.Scene}' (scenes: {string.Join(", ", SceneNames.All)})";
            return null;
        }
        var file = new ReplayFile { Seed = h.Seed, Scene = h.Scene, Boss = h.Boss, Guide = h.Guide, Save = h.Save, Settings = h.Settings, Steps = h.Steps, Pace = h.Pace, Challenge = h.Challenge };
        int lastStep = 0;
        var down = new HashSet<int>();
        for (int i = 1; i <= h.EventCount; i++)
        {
            var f = lines[i].Split(' ');
            if (f.Length != 5
                || !int.TryParse(f[0], NumberStyles.None, CultureInfo.InvariantCulture, out int step) || step < lastStep || step > h.Steps
                || !int.TryParse(f[1], NumberStyles.None, CultureInfo.InvariantCulture, out int kind) || !Enum.IsDefined((InputEventKind)kind)
                || !int.TryParse(f[2], NumberStyles.None, CultureInfo.InvariantCulture, out int code)
                || !float.TryParse(f[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) || !float.IsFinite(x)
                || !float.TryParse(f[4], NumberStyles.Float, CultureInfo.InvariantCulture, out float y) || !float.IsFinite(y))
                return null;
            var k = (InputEventKind)kind;
            if (k is InputEventKind.KeyDown or InputEventKind.KeyUp && !Enum.IsDefined((Key)code)) return null;
            if (k == InputEventKind.PointerDown && down.Add(code) && down.Count > InputSystem.MaxFingers)
            {
                error = $"{path} holds more than {InputSystem.MaxFingers} fingers down at once, more than the game tracks";
                return null;
            }
            if (k is InputEventKind.PointerUp or InputEventKind.PointerCancel) down.Remove(code);
            lastStep = step;
            file.Events.Add(new RecordedEvent(step, k, code, x, y));
        }
        if ((long)h.Steps > (long)lastStep + StepsPastLastEvent)
        {
            error = $"{path} runs {h.Steps} steps, more than one day ({StepsPastLastEvent} steps) past its last input at step {lastStep}";
            return null;
        }
        error = "";
        return file;
    }

    static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The first line; <see cref="Pace"/> and <see cref="Challenge"/> are optional (older recordings have none).</summary>
    public sealed record Header(int Seed, string Scene, bool Boss, bool Guide, string? Save, string? Settings, int Steps, int EventCount,
        string? Pace = null, string? Challenge = null);
}
