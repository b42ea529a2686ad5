using System.Text.Json;

namespace ZombieShawarma.Desktop;

/// <summary>The window's remembered size and mode, in settings.json of the data folder (kept apart from
/// the save file so a window setting never touches game progress).</summary>
public sealed class WindowSettings
{
    public const string FileName = "settings.json";
    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 720;

    public int Width = DefaultWidth;
    public int Height = DefaultHeight;
    public bool Fullscreen;

    // The file keeps its lower-case keys ("width", "height", "fullscreen").
    static readonly JsonSerializerOptions json = new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Reads the file; a missing, damaged or absurd file gives the defaults.</summary>
    public static WindowSettings Load()
    {
        string? text = FileStore.ReadText(FileName);
        if (text is null) return new WindowSettings();
        try
        {
            var s = JsonSerializer.Deserialize<WindowSettings>(text, json);
            if (s is not null && Plausible(s.Width) && Plausible(s.Height)) return s;
            Log.Warning($"{FileName}: unusable window size, using {DefaultWidth}x{DefaultHeight}");
            return new WindowSettings { Fullscreen = s?.Fullscreen ?? false };
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); using the default window");
            return new WindowSettings();
        }
    }

    static bool Plausible(int side) => side >= CommandLine.MinWindowSide && side <= CommandLine.MaxWindowSide;

    /// <summary>Written whole or not at all (the file store renames a finished temporary file).</summary>
    public void Save() => FileStore.WriteText(FileName, JsonSerializer.Serialize(this, json));
}
