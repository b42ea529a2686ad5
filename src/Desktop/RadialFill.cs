using System.Numerics;

namespace ZombieShawarma.Desktop;

/// <summary>The visible part of a radially filled image: a fan from the centre, starting at the bottom
/// and sweeping clockwise, as points on the border of the unit quad (u right, v down).</summary>
public static class RadialFill
{
    /// <summary>Enough for the start, four corners and the end.</summary>
    public const int MaxPoints = 7;

    /// <summary>Writes the border points of the fan in order and returns their count (0 when empty).</summary>
    public static int Build(float amount, Span<Vector2> points)
    {
        if (!(amount > 0)) return 0;
        amount = MathF.Min(amount, 1);
        float end = amount * 2 * MathF.PI;
        int n = 0;
        points[n++] = OnSquare(0);
        // Corners lie at 45, 135, 225 and 315 degrees from the bottom.
        for (int k = 0; k < 4; k++)
        {
            float corner = (k * 2 + 1) * (MathF.PI / 4);
            if (corner < end) points[n++] = OnSquare(corner);
        }
        points[n++] = OnSquare(end);
        return n;
    }

    /// <summary>The point on the quad's border at an angle from straight down, clockwise on screen.</summary>
    public static Vector2 OnSquare(float angle)
    {
        // Straight down is (0, +1) with v growing downwards; clockwise on screen turns it towards -u.
        float dx = -MathF.Sin(angle), dy = MathF.Cos(angle);
        float m = MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx / m * 0.5f, 0.5f + dy / m * 0.5f);
    }
}
