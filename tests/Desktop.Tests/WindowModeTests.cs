/*
 * Runs WindowMode against a fake window and a real settings file in a temporary folder, and checks
 * that window, settings and file agree. Each test builds a WindowMode from WindowSettings.Load()
 * and a DesktopOptions, feeds it frames through Update, then reads back the FakeWindow,
 * GameSettings.Current and the count of Changed events. The data path and the Changed event are
 * static, so the constructor sets them up before a test touches the settings and Dispose undoes
 * both.
 */
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Full screen as the player sees it, the settings panel shows it and the next run opens with it.</summary>
public sealed class WindowModeTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zs-mode-").FullName;
    readonly FakeWindow window = new();
    int changes;

    public WindowModeTests()
    {
        Application.persistentDataPath = dir;
        GameSettings.Changed += CountChange;
    }

    public void Dispose()
    {
        // The event is static: left subscribed, this finished test would go on being called by
        // changes made in later ones.
        GameSettings.Changed -= CountChange;
        Application.persistentDataPath = null!;
        Directory.Delete(dir, recursive: true);
    }

    void CountChange() => changes++;

    sealed class FakeWindow : IFullscreenWindow
    {
        public bool IsFullscreen { get; set; }
        public int ScreenWidth { get; set; } = 1600;
        public int ScreenHeight { get; set; } = 720;
        /// <summary>
        /// Tells one toggle from three, which leave IsFullscreen the same.
        /// </summary>
        public int Toggles;
        public void ToggleFullscreen()
        {
            IsFullscreen = !IsFullscreen;
            Toggles++;
        }
    }

    /// <summary>
    /// Sets the shared setting without telling WindowMode, so it can play both a previous run and
    /// the settings panel.
    /// </summary>
    static void Remember(bool fullscreen) => GameSettings.Current.Change(s => s.Fullscreen = fullscreen);

    [Theory]
    [InlineData(false, "", false)]
    [InlineData(true, "", true)]
    [InlineData(false, "--fullscreen", true)]
    [InlineData(true, "--windowed", false)]
    public void Opens_in_the_mode_the_command_line_or_the_last_run_asks_for(bool remembered, string flag, bool opensFullscreen)
    {
        Remember(remembered);
        // An empty flag falls to the last arm, where no option is set and the remembered mode
        // decides. A window size asks for a windowed run, even over a remembered full screen.
        var o = flag switch
        {
            "--fullscreen" => new DesktopOptions { Fullscreen = true },
            "--windowed" => new DesktopOptions { WindowSize = (1280, 720) },
            _ => new DesktopOptions(),
        };
        // No Update follows: constructing the object must already put the window in its mode.
        _ = new WindowMode(window, WindowSettings.Load(), o);
        Assert.Equal(opensFullscreen, window.IsFullscreen);
    }

    [Fact]
    public void The_key_flips_the_window_and_the_setting_together_so_an_open_panel_shows_it()
    {
        var mode = new WindowMode(window, WindowSettings.Load(), new DesktopOptions());
        mode.Update(keyPressed: true);
        Assert.True(window.IsFullscreen);
        Assert.True(GameSettings.Current.Fullscreen);
        Assert.Equal(1, changes);
        Assert.Contains("\"fullscreen\":true", File.ReadAllText(Path.Combine(dir, GameSettings.FileName)));

        mode.Update(keyPressed: false);
        mode.Update(keyPressed: true);
        Assert.False(window.IsFullscreen || GameSettings.Current.Fullscreen);
        // Each press costs one toggle and one change; the frame without the key between them adds
        // neither.
        Assert.Equal((2, 2), (window.Toggles, changes));
    }

    [Fact]
    public void A_fullscreen_run_whose_setting_is_off_stays_fullscreen_until_the_key_then_agrees_with_it()
    {
        var mode = new WindowMode(window, WindowSettings.Load(), new DesktopOptions { Fullscreen = true });
        // The option opened full screen while the setting is still false. An idle frame must not
        // take that difference for a change made in the panel.
        mode.Update(keyPressed: false);
        Assert.True(window.IsFullscreen);
        // The key flips what the window really shows, true to false. Flipping the setting instead
        // would turn it on and leave the window as it is.
        mode.Update(keyPressed: true);
        Assert.False(window.IsFullscreen);
        Assert.False(GameSettings.Current.Fullscreen);
    }

    [Fact]
    public void The_window_follows_the_panel_and_the_next_run_gets_the_last_windowed_size()
    {
        var mode = new WindowMode(window, WindowSettings.Load(), new DesktopOptions());
        (window.ScreenWidth, window.ScreenHeight) = (1000, 600); // resized by the player
        Remember(true);
        // This is the first Update to see 1000x600 and also the one that goes full screen, so the
        // windowed size has to be taken before the switch.
        mode.Update(keyPressed: false);
        Assert.True(window.IsFullscreen);
        // In full screen raylib goes on reporting a size; it is not the windowed one to keep.
        (window.ScreenWidth, window.ScreenHeight) = (1920, 1080);
        mode.Update(keyPressed: false);
        mode.Save();

        var next = WindowSettings.Load();
        Assert.Equal((1000, 600, true), (next.Width, next.Height, next.Fullscreen));
        Assert.Equal(1, window.Toggles);
    }

    [Fact]
    public void A_dragged_windowed_size_is_written_once_it_settles_and_never_in_full_screen()
    {
        var mode = new WindowMode(window, WindowSettings.Load(), new DesktopOptions());
        void Frames(int n)
        {
            for (int i = 0; i < n; i++) mode.Update(keyPressed: false);
        }
        Frames(WindowMode.SettleFrames + 1);
        Assert.Equal(0, changes); // the settings already hold the opening size
        // A drag: a new size every frame writes nothing.
        for (int w = 1200; w > 1000; w -= 10)
        {
            window.ScreenWidth = w;
            Frames(1);
        }
        (window.ScreenWidth, window.ScreenHeight) = (1000, 600);
        // The first frame at the new size counts as one: after SettleFrames - 1 frames nothing is
        // written, and the next frame writes.
        Frames(WindowMode.SettleFrames - 1);
        Assert.Equal(0, changes);
        Frames(1);
        Assert.Equal(1, changes);
        Assert.Equal((1000, 600), (GameSettings.Current.Width, GameSettings.Current.Height));
        Assert.Contains("\"width\":1000", File.ReadAllText(Path.Combine(dir, GameSettings.FileName)));
        // A size already written must not be written again, however long it stays.
        Frames(5 * WindowMode.SettleFrames);
        Assert.Equal(1, changes);

        // Full screen reports a size of its own: it is never taken for the windowed one.
        mode.Update(keyPressed: true);
        (window.ScreenWidth, window.ScreenHeight) = (1920, 1080);
        Frames(5 * WindowMode.SettleFrames);
        Assert.Equal(2, changes); // the key's own change
        Assert.Equal((1000, 600, true), (GameSettings.Current.Width, GameSettings.Current.Height, GameSettings.Current.Fullscreen));
    }
}
