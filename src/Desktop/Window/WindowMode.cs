using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The one owner of full screen, and of the windowed size remembered for the next run. The
/// setting is the player's wish: the settings panel and the keys both change it, and the window follows
/// each change. It follows a change, not a difference, so a run opened by --fullscreen or --windowed keeps
/// its mode until the player asks for another.</summary>
internal sealed class WindowMode
{
    static readonly Action<GameSettings> toFullscreen = s => s.Fullscreen = true, toWindowed = s => s.Fullscreen = false;

    readonly IFullscreenWindow window;
    readonly WindowSettings remembered;
    bool followed;

    /// <summary>The size to open at: the command line's, else the remembered one.</summary>
    public static (int width, int height) OpeningSize(DesktopOptions o, WindowSettings remembered) =>
        (o.WindowSize?.Width ?? remembered.Width, o.WindowSize?.Height ?? remembered.Height);

    /// <summary>Puts the freshly opened window in the mode the command line or the last run asks for.</summary>
    public WindowMode(IFullscreenWindow window, WindowSettings remembered, DesktopOptions o)
    {
        this.window = window;
        this.remembered = remembered;
        if (o.Fullscreen || (o.WindowSize is null && remembered.Fullscreen)) window.ToggleFullscreen();
        followed = GameSettings.Current.Fullscreen;
    }

    /// <summary>Once a frame, before the input is read. The key flips what the player sees, through the
    /// setting, so an open settings panel shows it.</summary>
    public void Update(bool keyPressed)
    {
        if (keyPressed)
        {
            followed = !window.IsFullscreen;
            GameSettings.Current.Change(followed ? toFullscreen : toWindowed);
            Toggle();
        }
        if (GameSettings.Current.Fullscreen != followed)
        {
            followed = GameSettings.Current.Fullscreen;
            if (followed != window.IsFullscreen) Toggle();
        }
        if (!window.IsFullscreen) RememberSize();
    }

    /// <summary>The size and mode the next run opens with.</summary>
    public void Save()
    {
        remembered.Fullscreen = window.IsFullscreen;
        remembered.Save();
    }

    void Toggle()
    {
        if (!window.IsFullscreen) RememberSize();
        window.ToggleFullscreen();
    }

    void RememberSize()
    {
        remembered.Width = window.ScreenWidth;
        remembered.Height = window.ScreenHeight;
    }
}
