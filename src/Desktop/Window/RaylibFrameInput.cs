using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>raylib's per-frame input, with the quick clicks its button state misses read from the X server.</summary>
internal sealed class RaylibFrameInput : IFrameInput, IDisposable
{
    readonly X11QuickClicks? quick = X11QuickClicks.TryOpen();
    int quickClicks;

    /// <summary>Reads the quick clicks of the frame just polled; call once per frame before the rest.</summary>
    public void BeginFrame()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        int clicks = quick?.Read(down) ?? 0;
        // Only clicks inside our focused window are ours (the X server reports every window's).
        var m = Raylib.GetMousePosition();
        bool inside = Raylib.IsWindowFocused() && m.X >= 0 && m.Y >= 0 && m.X < Raylib.GetScreenWidth() && m.Y < Raylib.GetScreenHeight();
        quickClicks = inside ? clicks : 0;
    }

    public Vector2 MousePosition => Raylib.GetMousePosition();
    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);
    public int TouchCount => Raylib.GetTouchPointCount();
    public int TouchId(int index) => Raylib.GetTouchPointId(index);
    public Vector2 TouchPosition(int index) => Raylib.GetTouchPosition(index);
    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool IsKeyPressed(KeyboardKey key) => Raylib.IsKeyPressed(key);
    public int QuickClicks => quickClicks;

    public void Dispose() => quick?.Dispose();
}
