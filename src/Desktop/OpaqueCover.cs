using System.Numerics;

namespace ZombieShawarma.Desktop;

/// <summary>Pixels a command surely paints opaque: an unturned rectangle of an opaque colour (its inner part
/// for rounded corners), shrunk by a pixel against edge rounding, cut to its clip. Whatever was painted there
/// before it never shows, so repainting a box can start at the last command that hides all of the box
/// instead of at the background: the wall behind a moving customer need not be painted again.</summary>
public static class OpaqueCover
{
    public static PixelBox Of(in DrawCommand c, int width, int height)
    {
        if (c.Kind != DrawKind.Shape || c.Fill != FillMethod.None || c.Rotation != 0 || c.Shape == ShapeKind.Ellipse
            || !(c.Color.a >= 1) || !(c.Color2.a >= 1))
            return default;
        float w = MathF.Abs(c.Size.X), h = MathF.Abs(c.Size.Y);
        var frame = QuadFrame.Of(c);
        Vector2 a = frame.At(0, 0), b = frame.At(1, 1);
        float r = c.Shape == ShapeKind.RoundedRect && c.CornerRadius > 0 ? MathF.Min(c.CornerRadius, MathF.Min(w, h) / 2) : 0;
        float sx = (float)width / Screen.DesignWidth, sy = (float)height / Screen.DesignHeight;
        float x0 = (MathF.Min(a.X, b.X) + r) * sx, x1 = (MathF.Max(a.X, b.X) - r) * sx;
        float y0 = (MathF.Min(a.Y, b.Y) + r) * sy, y1 = (MathF.Max(a.Y, b.Y) - r) * sy;
        if (!float.IsFinite(x0 + x1 + y0 + y1) || x1 - x0 < 3 || y1 - y0 < 3) return default;
        var box = new PixelBox((int)MathF.Ceiling(x0) + 1, (int)MathF.Ceiling(y0) + 1, (int)MathF.Floor(x1) - 1, (int)MathF.Floor(y1) - 1);
        if (c.Clip is { } clip)
        {
            // Inside the clip's scissor however it rounds.
            float cx = clip.x * sx, cy = clip.y * sy;
            box = new PixelBox(Math.Max(box.X0, (int)MathF.Ceiling(cx)), Math.Max(box.Y0, (int)MathF.Ceiling(cy)),
                Math.Min(box.X1, (int)MathF.Floor(cx + clip.width * sx)), Math.Min(box.Y1, (int)MathF.Floor(cy + clip.height * sy)));
        }
        box = box.ClampTo(width, height);
        return box.IsEmpty ? default : box;
    }

    /// <summary>The last of the commands whose <paramref name="bounds"/> meet <paramref name="area"/> that hides
    /// all of it, where its repainting may start; -1 when it starts at the background.</summary>
    public static int LastHiding(List<DrawCommand> commands, ReadOnlySpan<PixelBox> bounds, PixelBox area, int width, int height)
    {
        for (int i = commands.Count - 1; i >= 0; i--)
        {
            if (!bounds[i].Overlaps(area)) continue;
            var cover = Of(commands[i], width, height);
            if (cover.X0 <= area.X0 && cover.Y0 <= area.Y0 && cover.X1 >= area.X1 && cover.Y1 >= area.Y1) return i;
        }
        return -1;
    }
}
