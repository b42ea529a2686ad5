using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The platform's input as it stands after one frame's poll (raylib's state, or a test's).</summary>
internal interface IFrameInput
{
    Vector2 MousePosition { get; }
    bool IsMouseButtonDown(MouseButton button);
    int TouchCount { get; }
    int TouchId(int index);
    Vector2 TouchPosition(int index);
    bool IsKeyDown(KeyboardKey key);
    /// <summary>The key went down since the last frame, even if it is already up again.</summary>
    bool IsKeyPressed(KeyboardKey key);
    /// <summary>Left clicks pressed and released inside one frame, which the button state never shows
    /// (a touchpad's tap-to-click, a quick click).</summary>
    int QuickClicks { get; }
}
