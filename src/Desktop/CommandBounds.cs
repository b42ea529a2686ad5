using System.Numerics;

namespace ZombieShawarma.Desktop;

/// <summary>The viewport pixels a command can touch, rounded outwards: its placed quad (rotation about the
/// pivot included; flips, fills and outline insets only change what is drawn inside the quad), or for a
/// text the box of its laid-out glyph quads, cut to its clip rectangle the way the painter's scissor is.
/// Damage painting repaints a pixel only when a command over it changed, so these must never be short.</summary>
public static class CommandBounds
{
    /// <summary>Outward margin against rounding in the rasteriser's snapping of vertices.</summary>
    public const int PadPixels = 2;

    /// <summary>A sprite's or shape's quad in a viewport of <paramref name="width"/> x <paramref name="height"/>
    /// pixels showing the whole design canvas.</summary>
    public static PixelBox OfQuad(in DrawCommand c, int width, int height)
    {
        var f = QuadFrame.Of(c);
        return Box(c, f.At(0, 0), f.At(1, 0), f.At(0, 1), f.At(1, 1), width, height);
    }

    /// <summary>A box given in design pixels from the command's quad's top-left corner, along its edges
    /// (how text glyphs are placed), in the viewport.</summary>
    public static PixelBox OfLocal(in DrawCommand c, Rect local, int width, int height)
    {
        var f = QuadFrame.Of(c);
        return Box(c, f.AtPixel(local.x, local.y), f.AtPixel(local.xMax, local.y), f.AtPixel(local.x, local.yMax),
            f.AtPixel(local.xMax, local.yMax), width, height);
    }

    static PixelBox Box(in DrawCommand c, Vector2 a, Vector2 b, Vector2 d, Vector2 e, int width, int height)
    {
        float sx = (float)width / Screen.DesignWidth, sy = (float)height / Screen.DesignHeight;
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(d.X, e.X)) * sx;
        float x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(d.X, e.X)) * sx;
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(d.Y, e.Y)) * sy;
        float y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(d.Y, e.Y)) * sy;
        // Anything not a number is painted wherever the rasteriser puts it: count it as everywhere.
        if (!float.IsFinite(x0 + x1 + y0 + y1)) return new PixelBox(0, 0, width, height);
        var box = new PixelBox(Floor(x0) - PadPixels, Floor(y0) - PadPixels, Ceil(x1) + PadPixels, Ceil(y1) + PadPixels);
        if (c.Clip is { } clip)
        {
            // The painter's scissor for this clip (same arithmetic, same outward rounding), padded as well.
            float cx = clip.x * sx, cy = clip.y * sy;
            var cut = new PixelBox(Floor(cx) - PadPixels, Floor(cy) - PadPixels,
                Ceil(cx + clip.width * sx) + PadPixels, Ceil(cy + clip.height * sy) + PadPixels);
            box = new PixelBox(Math.Max(box.X0, cut.X0), Math.Max(box.Y0, cut.Y0), Math.Min(box.X1, cut.X1), Math.Min(box.Y1, cut.Y1));
        }
        box = box.ClampTo(width, height);
        return box.IsEmpty ? default : box;
    }

    static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1e9f, 1e9f);
    static int Ceil(float v) => (int)Math.Clamp(MathF.Ceiling(v), -1e9f, 1e9f);
}
