using System.Diagnostics;
using Raylib_cs;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The game in a resizable window: fixed simulation steps paced by real time, one drawing per
/// displayed frame of the 2000 x 900 design canvas, scaled into the camera's viewport with bars around it.</summary>
internal static class WindowRunner
{
    public const string Title = "Zombie Shawarma";
    /// <summary>Set to 1 to lift the frame cap (frame-rate measurements).</summary>
    public const string UncappedVariable = "ZS_UNCAPPED";
    internal static readonly Raylib_cs.Color bars = new(14, 12, 18, 255);
    const int WarmUpFrames = 30;
    /// <summary>Steps run to start a freshly built scene before it is drawn (a start may load another scene).</summary>
    const int MaxStartSteps = 3;

    public static int Run(GameSession session, WindowAssets assets)
    {
        var o = session.Options;
        var world = session.World;
        // The guide waits for a person: not in front of the autoplay player; a replay keeps what its recording had.
        if (o.ReplayPath is null) GuideSettings.Enabled = session.Player is null;
        var settings = WindowSettings.Load();
        int w = o.WindowSize?.Width ?? settings.Width, h = o.WindowSize?.Height ?? settings.Height;
        bool fullscreen = o.Fullscreen || (o.WindowSize is null && settings.Fullscreen);
        bool uncapped = Environment.GetEnvironmentVariable(UncappedVariable) == "1";

        assets.PrefetchTexts(world);
        StartupTrace.Mark("scene's texts sent to the glyphs");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(w, h, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("the window could not be opened");
            return 1;
        }
        StartupTrace.Mark("window open");
        WindowIcon.Set(AssetPaths.Icon);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (pause)
        Raylib.SetWindowMinSize(CommandLine.MinWindowSide, CommandLine.MinWindowSide);
        FitToScreen(w, h);
        if (fullscreen) Raylib.ToggleFullscreen();
        // The settings panel asks for full screen by changing the setting; the window follows it.
        bool wantedFullscreen = GameSettings.Current.Fullscreen;
        bool focused = true;

        StartupTrace.Mark("icon set, window fitted");
        var atlas = assets.UploadAtlas();
        StartupTrace.Mark("atlas on the card (waited, uploaded, mipmaps)");
        var font = assets.Font;
        var shaders = new CanvasShaders();
        var painter = new DrawListPainter(atlas, font, shaders);
        StartupTrace.Mark("shaders and painter");
        var audio = new DeviceAudio();
        StartupTrace.Mark("sound device");
        // A silent run never needs the samples.
        if (audio.Ready) Game.GameSounds.RenderInBackground();
        world.Audio.Backend = audio;
        var input = new DesktopInput();
        using var frameInput = new RaylibFrameInput();
        var clock = new FrameClock();
        var list = new DrawList();

        // Pacing is ours (see FramePacer); raylib's cap would wait on top of it.
        Raylib.SetTargetFPS(0);
        var pacer = new FramePacer();
        var sw = Stopwatch.StartNew();
        double last = 0;
        long framesDrawn = 0;
        double warmedAt = 0;
        long warmedBytes = 0;
        // Bytes the simulation steps allocated after the warm-up, so the drawing's own share shows.
        long stepBytes = 0;
        int drawnWidth = 0, drawnHeight = 0;
        bool done = false;
        // A scene is only whole once its components have started (the first step after it is built):
        // never draw it before that, or the first frame shows a kitchen with no stations and the clock at 00:00.
        bool unstarted = true;
        world.Scenes.SceneLoaded += _ => unstarted = true;
        while (!done)
        {
            if (Raylib.WindowShouldClose() || Application.QuitRequested) { session.RequestQuit(); break; }
            if (Raylib.IsKeyPressed(KeyboardKey.F11) || Raylib.IsKeyPressed(KeyboardKey.Enter) && AltHeld())
            {
                ToggleFullscreen(settings);
                wantedFullscreen = GameSettings.Current.Fullscreen = !wantedFullscreen;
            }
            if (GameSettings.Current.Fullscreen != wantedFullscreen)
            {
                wantedFullscreen = GameSettings.Current.Fullscreen;
                if (wantedFullscreen != Raylib.IsWindowFullscreen()) ToggleFullscreen(settings);
            }
            bool nowFocused = Raylib.IsWindowFocused();
            if (focused && !nowFocused && GameSettings.Current.PauseOnFocusLoss) FocusPause.Pause();
            focused = nowFocused;
            if (!Raylib.IsWindowFullscreen())
            {
                settings.Width = Raylib.GetScreenWidth();
                settings.Height = Raylib.GetScreenHeight();
            }

            // The render size is the truth in full screen, where the screen size keeps the windowed one.
            int rw = Raylib.GetRenderWidth(), rh = Raylib.GetRenderHeight();
            Screen.width = rw;
            Screen.height = rh;
            frameInput.BeginFrame();
            input.Poll(world.Input, rh, frameInput);

            double now = sw.Elapsed.TotalSeconds;
            int steps = clock.Advance(now - last, Time.FixedStep);
            last = now;
            long beforeSteps = GC.GetAllocatedBytesForCurrentThread();
            // Any step starts what the steps before it built; only a scene built by the last one is still unstarted.
            for (int i = 0; i < steps && !done; i++)
            {
                unstarted = false;
                done = !session.Step();
            }
            for (int i = 0; i < MaxStartSteps && unstarted && !done; i++)
            {
                unstarted = false;
                done = !session.Step();
            }
            if (framesDrawn >= WarmUpFrames) stepBytes += GC.GetAllocatedBytesForCurrentThread() - beforeSteps;

            if (framesDrawn == 0) StartupTrace.Mark("first steps (scene started)");
            Renderer.Build(world, list);
            var viewport = Viewport(rw, rh);
            (drawnWidth, drawnHeight) = (rw, rh);
            painter.Prepare(list, viewport);
            if (framesDrawn == 0) StartupTrace.Mark("first frame prepared (glyphs packed)");
            Raylib.BeginDrawing();
            Compose(painter, list, viewport);
            Raylib.EndDrawing();
            if (framesDrawn == 0) StartupTrace.Mark("first frame shown");
            framesDrawn++;
            if (framesDrawn == WarmUpFrames)
            {
                warmedAt = sw.Elapsed.TotalSeconds;
                warmedBytes = GC.GetAllocatedBytesForCurrentThread();
            }
            if (!uncapped) pacer.Wait(Time.targetFrameRate);
        }
        // However the run ended, the last frame drawn is the one saved.
        bool screenshotFailed = o.ScreenshotPath is { } path && framesDrawn > 0
            && !SaveScreenshot(painter, list, drawnWidth, drawnHeight, path);

        // Measured after the first frames, which pay for JIT compilation and the first glyphs.
        double seconds = sw.Elapsed.TotalSeconds - warmedAt;
        long measured = framesDrawn - WarmUpFrames;
        if (measured > 0)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread() - warmedBytes;
            Log.Info($"average fps: {measured / Math.Max(seconds, 1e-6):0.0} ({measured} frames in {seconds:0.00} s after {WarmUpFrames} warm-up frames; " +
                $"{session.StepsRun} steps{(uncapped ? ", uncapped" : "")}; {bytes / measured} bytes allocated per frame, " +
                $"{(bytes - stepBytes) / measured} of them outside the steps)");
        }

        settings.Fullscreen = Raylib.IsWindowFullscreen();
        settings.Save();
        world.Audio.Backend = new NullAudioBackend { Record = false };
        audio.Dispose();
        painter.Dispose();
        shaders.Dispose();
        font.Dispose();
        atlas.Dispose();
        Raylib.CloseWindow();
        int finished = HeadlessRunner.Finish(session, sw.Elapsed.TotalSeconds, 0);
        return screenshotFailed ? 1 : finished;
    }

    /// <summary>A window larger than the screen (an old setting, a typo in --windowed) is brought within it,
    /// so the size remembered at exit is one that fits.</summary>
    static void FitToScreen(int w, int h)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int sw = Raylib.GetMonitorWidth(monitor), sh = Raylib.GetMonitorHeight(monitor);
        if (sw < CommandLine.MinWindowSide || sh < CommandLine.MinWindowSide || (w <= sw && h <= sh)) return;
        Raylib.SetWindowSize(Math.Min(w, sw), Math.Min(h, sh));
        Raylib.SetWindowPosition(0, 0);
        Log.Warning($"the window of {w}x{h} does not fit the {sw}x{sh} screen; it opens at {Math.Min(w, sw)}x{Math.Min(h, sh)}");
    }

    static bool AltHeld() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    static void ToggleFullscreen(WindowSettings settings)
    {
        if (!Raylib.IsWindowFullscreen())
        {
            settings.Width = Raylib.GetScreenWidth();
            settings.Height = Raylib.GetScreenHeight();
        }
        Raylib.ToggleFullscreen();
    }

    /// <summary>Bars, then the picture in the camera's viewport (or centred at 20:9 before a camera exists).</summary>
    static void Compose(DrawListPainter painter, DrawList list, Rect viewport)
    {
        Raylib.ClearBackground(bars);
        painter.Paint(list, viewport);
    }

    /// <summary>Whole pixels, so the cached part of a frame copies back exactly.</summary>
    static Rect Viewport(int rw, int rh)
    {
        var cam = Camera.main;
        var r = cam is not null ? Letterbox.ViewportToWindow(cam.rect, rw, rh) : Letterbox.Fit(rw, rh);
        float x = MathF.Round(r.x), y = MathF.Round(r.y);
        return new Rect(x, y, MathF.Round(r.xMax) - x, MathF.Round(r.yMax) - y);
    }

    /// <summary>The whole window as drawn, bars included, at its exact pixels. False (with one line saying
    /// why) when the file cannot be written.</summary>
    static bool SaveScreenshot(DrawListPainter painter, DrawList list, int rw, int rh, string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            string? dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"screenshot could not be written to {full}: {e.Message}");
            return false;
        }
        var target = Raylib.LoadRenderTexture(rw, rh);
        Raylib.BeginTextureMode(target);
        Compose(painter, list, Viewport(rw, rh));
        Raylib.EndTextureMode();
        var img = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref img);
        bool ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        Raylib.UnloadRenderTexture(target);
        if (ok) Log.Info($"screenshot saved: {full} ({rw}x{rh})");
        else Log.Error($"screenshot could not be written to {full}");
        return ok;
    }
}
