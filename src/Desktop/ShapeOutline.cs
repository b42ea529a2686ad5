using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Desktop;

/// <summary>The boundary of a shape as a closed polygon in quad fractions (0..1 both ways, v down),
/// optionally inset by a border width, its curves cut as finely as the screen needs. Fills are slabs; outlines are strips between
/// the outline and its inset, which has the same number of points so they pair up.</summary>
public static class ShapeOutline
{
    public const int EllipseSegments = 48;
    public const int CornerSegments = 8;
    public const int MaxPoints = EllipseSegments > 4 * (CornerSegments + 1) ? EllipseSegments : 4 * (CornerSegments + 1);

    /// <summary>How far a chord of a curve may stray from it on screen, in pixels: a quarter pixel moves
    /// an aliased edge by at most one pixel here and there, which no eye tells from the true curve.</summary>
    public const float ChordTolerancePixels = 0.25f;

    /// <summary>Chords for a quarter turn of radius <paramref name="radiusPixels"/> on screen, within
    /// <see cref="ChordTolerancePixels"/>, between <paramref name="fewest"/> and <paramref name="most"/>.
    /// A software rasteriser pays for every triangle, and a small curve needs few.</summary>
    public static int QuarterSegments(float radiusPixels, int fewest, int most)
    {
        if (!(radiusPixels > ChordTolerancePixels)) return fewest;
        if (float.IsPositiveInfinity(radiusPixels)) return most;
        float step = 2 * MathF.Acos(1 - ChordTolerancePixels / radiusPixels);
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2 / step), fewest, most);
    }

    /// <summary>Fills <paramref name="points"/> (at least <see cref="MaxPoints"/> long) clockwise on screen
    /// and returns the count. <paramref name="inset"/> and <paramref name="radius"/> are design pixels;
    /// <paramref name="pixelsPerUnit"/> (screen pixels per design pixel) sets how finely curves are cut
    /// (the inset of an outline must be built with the same, so the two pair up).</summary>
    public static int Build(ShapeKind kind, Vector2 size, float radius, float inset, Span<Vector2> points,
        float pixelsPerUnit = float.PositiveInfinity)
    {
        float w = MathF.Abs(size.X), h = MathF.Abs(size.Y);
        if (w <= 0 || h <= 0) return 0;
        inset = Math.Clamp(inset, 0, MathF.Min(w, h) / 2);
        switch (kind)
        {
            case ShapeKind.Ellipse:
            {
                float rx = w / 2 - inset, ry = h / 2 - inset;
                int count = 4 * QuarterSegments(MathF.Max(w, h) / 2 * pixelsPerUnit, 2, EllipseSegments / 4);
                for (int i = 0; i < count; i++)
                {
                    float a = i * (2 * MathF.PI / count);
                    points[i] = new Vector2((w / 2 + MathF.Cos(a) * rx) / w, (h / 2 + MathF.Sin(a) * ry) / h);
                }
                return count;
            }
            case ShapeKind.RoundedRect when radius > 0:
            {
                float r = MathF.Min(radius, MathF.Min(w, h) / 2);
                float ri = MathF.Max(r - inset, 0);
                // Corner centres, clockwise from the top-right, with the arcs starting angle.
                int k = QuarterSegments(r * pixelsPerUnit, 1, CornerSegments);
                int n = 0;
                n = Arc(points, n, w - r, r, -MathF.PI / 2, r, ri, w, h, k);
                n = Arc(points, n, w - r, h - r, 0, r, ri, w, h, k);
                n = Arc(points, n, r, h - r, MathF.PI / 2, r, ri, w, h, k);
                n = Arc(points, n, r, r, MathF.PI, r, ri, w, h, k);
                return n;
            }
            default:
            {
                float iu = inset / w, iv = inset / h;
                points[0] = new Vector2(iu, iv);
                points[1] = new Vector2(1 - iu, iv);
                points[2] = new Vector2(1 - iu, 1 - iv);
                points[3] = new Vector2(iu, 1 - iv);
                return 4;
            }
        }
    }

    /// <summary>Pairs of outline points (left, right) at the same height, from top to bottom, for an outline
    /// of <paramref name="count"/> points made by <see cref="Build"/>. Consecutive pairs bound horizontal
    /// slabs that fill the shape: a software rasteriser fills the wide interior of a slab much faster than
    /// the slivers of a fan from the centre, which cross every tile.</summary>
    public static int Slabs(ShapeKind kind, int count, Span<(int left, int right)> pairs)
    {
        if (count == 4)
        {
            pairs[0] = (0, 1);
            pairs[1] = (3, 2);
            return 2;
        }
        if (kind == ShapeKind.Ellipse)
        {
            // Right side from the top (270 degrees) round to the bottom (90), mirrored on the left.
            int quarter = count / 4, half = count / 2;
            for (int k = 0; k <= half; k++)
                pairs[k] = ((3 * quarter - k + count) % count, (k + 3 * quarter) % count);
            return half + 1;
        }
        // Rounded rectangle: the right arcs run from index 0 (top) down, the left ones back up from the end.
        int n = count / 2;
        for (int i = 0; i < n; i++) pairs[i] = (count - 1 - i, i);
        return n;
    }

    public const int MaxSlabs = MaxPoints / 2 + 1;

    static int Arc(Span<Vector2> pts, int n, float cx, float cy, float start, float r, float ri, float w, float h, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = start + i * (MathF.PI / 2 / segments);
            pts[n++] = new Vector2((cx + MathF.Cos(a) * ri) / w, (cy + MathF.Sin(a) * ri) / h);
        }
        return n;
    }
}
