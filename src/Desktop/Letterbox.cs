using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Desktop;

/// <summary>Where the 20:9 picture sits inside a window, and how window pixels map to the engine's screen
/// points. Raylib measures windows from the top-left, y down; the engine from the bottom-left, y up.</summary>
public static class Letterbox
{
    /// <summary>The largest rectangle of the design aspect centred in a window (top-left origin).</summary>
    public static Rect Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Rect(0, 0, 0, 0);
        float s = MathF.Min(windowWidth / (float)Screen.DesignWidth, windowHeight / (float)Screen.DesignHeight);
        float w = Screen.DesignWidth * s, h = Screen.DesignHeight * s;
        return new Rect((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>The camera's viewport (screen fractions, origin bottom-left) as a window rectangle with a
    /// top-left origin, where the canvas is blitted.</summary>
    public static Rect ViewportToWindow(Rect viewport, int windowWidth, int windowHeight)
    {
        float w = viewport.width * windowWidth, h = viewport.height * windowHeight;
        float x = viewport.x * windowWidth;
        float yTop = windowHeight - (viewport.y * windowHeight + h);
        return new Rect(x, yTop, w, h);
    }

    /// <summary>A window pixel (top-left origin, y down) as an engine screen point (bottom-left origin, y up).</summary>
    public static Vector2 WindowToScreen(Vector2 window, int windowHeight) => new(window.X, windowHeight - window.Y);
}
