using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The game in a resizable window: opens it, runs the <see cref="WindowLoop"/> until the session
/// ends, saves the last frame when asked, and closes everything in order.</summary>
internal static class WindowRunner
{
    public const string Title = "Zombie Shawarma";
    internal static readonly Raylib_cs.Color bars = new(14, 12, 18, 255);

    public static int Run(GameSession session, WindowAssets assets)
    {
        var o = session.Options;
        var world = session.World;
        // The guide waits for a person: not in front of the autoplay player; a replay keeps what its recording had.
        if (o.ReplayPath is null) GuideSettings.Enabled = session.Player is null;
        // So does the difficulty offer of a fresh save; a replay never makes it.
        DifficultyChoice.OfferEnabled = o.ReplayPath is null && session.Player is null;
        // Read before the scene's build starts beside this thread, which reads the same settings.
        var remembered = WindowSettings.Load();
        var (w, h) = WindowMode.OpeningSize(o, remembered);

        StartupTrace.Mark("window settings read");
        var build = SideWork.Start("first scene", () =>
        {
            session.LoadFirstScene();
            StartupTrace.Mark("scene built (worker)");
            assets.PrefetchTexts(world);
            StartupTrace.Mark("scene's texts sent to the glyphs (worker)");
        });
        var window = GameWindow.Open(w, h);
        JoinBuild(build, window);
        world.MakeCurrent();
        if (window is null) return 1;
        var mode = new WindowMode(window, remembered, o);
        StartupTrace.Mark("icon set, window fitted");
        var frame = new WindowFrame(assets);
        var audio = OpenSound(world);

        using var loop = new WindowLoop(session, window, mode, frame);
        loop.Run();
        // However the run ended, the last frame drawn is the one saved.
        bool screenshotFailed = o.ScreenshotPath is { } path && loop.FramesDrawn > 0 && !WindowScreenshot.Save(frame, path);
        loop.Report();

        mode.Save();
        CloseSound(world, audio);
        frame.Dispose();
        window.Close();
        int finished = HeadlessRunner.Finish(session, loop.Seconds, 0);
        return screenshotFailed ? 1 : finished;
    }

    /// <summary>The world is this thread's again once its scene is built; a failed build closes the
    /// window and throws as it would have without one.</summary>
    static void JoinBuild(SideWork build, GameWindow? window)
    {
        try { build.Join(); }
        catch
        {
            window?.Close();
            throw;
        }
        StartupTrace.Mark("scene built, joined");
    }

    static DeviceAudio OpenSound(World world)
    {
        var audio = new DeviceAudio();
        StartupTrace.Mark("sound device");
        // A silent run never needs the samples.
        if (audio.Ready) Game.GameSounds.RenderInBackground();
        world.Audio.Backend = audio;
        return audio;
    }

    static void CloseSound(World world, DeviceAudio audio)
    {
        world.Audio.Backend = new NullAudioBackend { Record = false };
        audio.Dispose();
    }
}
