using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The one owner of full screen, and of the windowed size remembered for the next run. The
/// setting is the player's wish: the settings panel and the keys both change it, and the window follows
/// each change. It follows a change, not a difference, so a run opened by --fullscreen or --windowed keeps
/// its mode until the player asks for another. A windowed size the player drags to is written to the settings
/// once it has held for <see cref="SettleFrames"/> frames, so the settings panel and a killed run know it too.</summary>
internal sealed class WindowMode
{
    static readonly Action<GameSettings> toFullscreen = s => s.Fullscreen = true, toWindowed = s => s.Fullscreen = false;

    /// <summary>Frames a new windowed size must hold before it is written (a drag changes it every frame).</summary>
    public const int SettleFrames = 30;

    readonly IFullscreenWindow window;
    readonly WindowSettings remembered;
    readonly Action<GameSettings> toRemembered;
    bool followed;
    int seenWidth, seenHeight, heldFrames;

    /// <summary>The size to open at: the command line's, else the remembered one.</summary>
    public static (int width, int height) OpeningSize(DesktopOptions o, WindowSettings remembered) =>
        (o.WindowSize?.Width ?? remembered.Width, o.WindowSize?.Height ?? remembered.Height);

    /// <summary>Puts the freshly opened window in the mode the command line or the last run asks for.</summary>
    public WindowMode(IFullscreenWindow window, WindowSettings remembered, DesktopOptions o)
    {
        this.window = window;
        this.remembered = remembered;
        toRemembered = WriteSize;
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
        if (!window.IsFullscreen)
        {
            RememberSize();
            SettleSize();
        }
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

    // Counts the frames the size has held; once settled, a size the settings do not have yet is written, once.
    void SettleSize()
    {
        if (remembered.Width != seenWidth || remembered.Height != seenHeight)
        {
            (seenWidth, seenHeight, heldFrames) = (remembered.Width, remembered.Height, 1);
            return;
        }
        if (heldFrames == SettleFrames || ++heldFrames < SettleFrames) return;
        var s = GameSettings.Current;
        if (s.Width != seenWidth || s.Height != seenHeight) s.Change(toRemembered);
    }

    void WriteSize(GameSettings s) => (s.Width, s.Height) = (seenWidth, seenHeight);
}
