using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The window's remembered size and mode: the window's view of the game's settings file, read and
/// written through <see cref="GameSettings"/> so the other settings in the file are kept.</summary>
public sealed class WindowSettings
{
    public const string FileName = GameSettings.FileName;
    public const int DefaultWidth = SettingsTuning.DefaultWidth;
    public const int DefaultHeight = SettingsTuning.DefaultHeight;

    public int Width = DefaultWidth;
    public int Height = DefaultHeight;
    public bool Fullscreen;

    /// <summary>A missing, damaged or absurd file gives the defaults.</summary>
    public static WindowSettings Load()
    {
        var s = GameSettings.Current;
        return new WindowSettings { Width = s.Width, Height = s.Height, Fullscreen = s.Fullscreen };
    }

    public void Save() => GameSettings.Current.Change(s =>
    {
        s.Width = Width;
        s.Height = Height;
        s.Fullscreen = Fullscreen;
    });
}
