using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The one raylib window of a run: opened resizable and within the screen, queried once a frame,
/// closed at the end.</summary>
internal sealed class GameWindow : IFullscreenWindow
{
    GameWindow() { }

    /// <summary>Null (after one line saying so) when no window could be opened.</summary>
    public static GameWindow? Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, WindowRunner.Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("the window could not be opened");
            return null;
        }
        StartupTrace.Mark("window open");
        WindowIcon.Set(AssetPaths.Icon);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (pause)
        Raylib.SetWindowMinSize(CommandLine.MinWindowSide, CommandLine.MinWindowSide);
        FitToScreen(width, height);
        return new GameWindow();
    }

    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool Focused => Raylib.IsWindowFocused();
    public bool IsFullscreen => Raylib.IsWindowFullscreen();
    public void ToggleFullscreen() => Raylib.ToggleFullscreen();
    public int ScreenWidth => Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib.GetScreenHeight();
    // The render size is the truth in full screen, where the screen size keeps the windowed one.
    public int RenderWidth => Raylib.GetRenderWidth();
    public int RenderHeight => Raylib.GetRenderHeight();

    /// <summary>F11, or Alt+Enter.</summary>
    public static bool FullscreenKeyPressed() =>
        Raylib.IsKeyPressed(KeyboardKey.F11) || Raylib.IsKeyPressed(KeyboardKey.Enter) && AltHeld();

    static bool AltHeld() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public void Close() => Raylib.CloseWindow();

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
}
