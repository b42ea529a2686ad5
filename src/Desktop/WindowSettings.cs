using System.Text.Json;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>The window's remembered size and mode, in settings.json of the data folder (kept apart from
/// the save file so a window setting never touches game progress).</summary>
public sealed class WindowSettings
{
    public const string FileName = "settings.json";
    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 720;

    public int width = DefaultWidth;
    public int height = DefaultHeight;
    public bool fullscreen;

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    /// <summary>Reads the file; a missing, damaged or absurd file gives the defaults.</summary>
    public static WindowSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path)) return new WindowSettings();
            var s = JsonSerializer.Deserialize<WindowSettings>(File.ReadAllText(path), json);
            if (s is null || !Plausible(s.width) || !Plausible(s.height))
            {
                Log.Warning($"{FileName}: unusable window size, using {DefaultWidth}x{DefaultHeight}");
                return new WindowSettings { fullscreen = s?.fullscreen ?? false };
            }
            return s;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); using the default window");
            return new WindowSettings();
        }
    }

    static bool Plausible(int side) => side >= CommandLine.MinWindowSide && side <= CommandLine.MaxWindowSide;

    /// <summary>Writes through a temporary file renamed over the old one, so a crash never leaves half a file.</summary>
    public void Save(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            string tmp = path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(this, json));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be written: {e.Message}");
        }
    }
}
