using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>An orthographic camera. Its viewport is a rectangle of screen fractions (origin bottom-left);
/// the picture inside it is the design canvas of 2000 x 900, outside it the backend draws bars.
/// Screen points are pixels with the origin at the bottom-left of the window.</summary>
public sealed class Camera : Component
{
    public static Camera? main { get; private set; }

    internal static void ResetMain() => main = null;

    /// <summary>Half the visible height in world units.</summary>
    public float orthographicSize = 4.5f;
    public Rect rect = new(0, 0, 1, 1);
    public Color backgroundColor = Color.black;

    protected internal override void OnEnable()
    {
        main ??= this;
    }

    protected internal override void OnDisable()
    {
        if (main == this) main = null;
    }

    protected internal override void OnDestroy()
    {
        if (main == this) main = null;
    }

    /// <summary>The viewport in window pixels.</summary>
    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);

    public float aspect
    {
        get
        {
            var p = pixelRect;
            return p.height <= 0 ? (float)Screen.DesignWidth / Screen.DesignHeight : p.width / p.height;
        }
    }

    public float ViewWidth => orthographicSize * 2 * aspect;
    public float ViewHeight => orthographicSize * 2;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = pixelRect;
        var c = transform.position;
        float u = p.width <= 0 ? 0.5f : (screen.X - p.x) / p.width;
        float v = p.height <= 0 ? 0.5f : (screen.Y - p.y) / p.height;
        return new Vector3(c.X + (u - 0.5f) * ViewWidth, c.Y + (v - 0.5f) * ViewHeight, c.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = pixelRect;
        var c = transform.position;
        float u = (world.X - c.X) / ViewWidth + 0.5f;
        float v = (world.Y - c.Y) / ViewHeight + 0.5f;
        return new Vector3(p.x + u * p.width, p.y + v * p.height, world.Z - c.Z);
    }

    /// <summary>World point to design-canvas pixels (origin top-left, y down): where the draw list puts it.</summary>
    public Vector2 WorldToDesign(Vector3 world)
    {
        var c = transform.position;
        float u = (world.X - c.X) / (orthographicSize * 2 * Screen.DesignWidth / Screen.DesignHeight) + 0.5f;
        float v = (world.Y - c.Y) / (orthographicSize * 2) + 0.5f;
        return new Vector2(u * Screen.DesignWidth, (1 - v) * Screen.DesignHeight);
    }

    /// <summary>Design-canvas pixels to a world point at depth 0.</summary>
    public Vector3 DesignToWorld(Vector2 design)
    {
        var c = transform.position;
        float u = design.X / Screen.DesignWidth - 0.5f;
        float v = 0.5f - design.Y / Screen.DesignHeight;
        return new Vector3(c.X + u * orthographicSize * 2 * Screen.DesignWidth / Screen.DesignHeight, c.Y + v * orthographicSize * 2, 0);
    }

    /// <summary>Design pixels per world unit.</summary>
    public float DesignPixelsPerUnit => Screen.DesignHeight / (orthographicSize * 2);

    /// <summary>Window pixel to design pixel (through the viewport).</summary>
    public Vector2 ScreenToDesign(Vector2 screen)
    {
        var p = pixelRect;
        float u = p.width <= 0 ? 0.5f : (screen.X - p.x) / p.width;
        float v = p.height <= 0 ? 0.5f : (screen.Y - p.y) / p.height;
        return new Vector2(u * Screen.DesignWidth, (1 - v) * Screen.DesignHeight);
    }

    public Vector2 DesignToScreen(Vector2 design)
    {
        var p = pixelRect;
        return new Vector2(p.x + design.X / Screen.DesignWidth * p.width, p.y + (1 - design.Y / Screen.DesignHeight) * p.height);
    }

    /// <summary>Viewport point (0..1 across the camera's viewport, origin bottom-left) to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = transform.position;
        return new Vector3(c.X + (viewport.X - 0.5f) * ViewWidth, c.Y + (viewport.Y - 0.5f) * ViewHeight, c.Z + viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = transform.position;
        return new Vector3((world.X - c.X) / ViewWidth + 0.5f, (world.Y - c.Y) / ViewHeight + 0.5f, world.Z - c.Z);
    }

    /// <summary>Whether a window point lies inside the viewport (not on the bars).</summary>
    public bool IsInViewport(Vector2 screen) => pixelRect.Contains(screen);
}
