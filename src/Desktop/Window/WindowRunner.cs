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
        // The sound device opens beside the window too: raylib's audio shares nothing with its window.
        GameWindow.QuietLog();
        DeviceAudio? device = null;
        var sound = SideWork.Start("sound device", () =>
        {
            device = new DeviceAudio();
            StartupTrace.Mark("sound device (worker)");
        });
        var window = GameWindow.Open(w, h);
        // Both are waited for whatever happened; a failure closes what opened and is thrown as it was.
        var buildFailed = build.Wait();
        var soundFailed = sound.Wait();
        var failed = buildFailed ?? soundFailed;
        StartupTrace.Mark("scene built and sound device open, joined");
        if (failed is not null || window is null)
        {
            device?.Dispose();
            window?.Close();
            failed?.Throw();
            return 1;
        }
        world.MakeCurrent();
        var mode = new WindowMode(window, remembered, o);
        StartupTrace.Mark("icon set, window fitted");
        var frame = new WindowFrame(assets);
        var audio = UseSound(world, device!);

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

    static DeviceAudio UseSound(World world, DeviceAudio audio)
    {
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
