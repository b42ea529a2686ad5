using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Desktop;

/// <summary>The placed quad of a draw command: maps fractions of the quad (u right, v down, from its
/// top-left corner) to design pixels, with the pivot, size and clockwise rotation applied.</summary>
public readonly struct QuadFrame
{
    public readonly Vector2 TopLeft, AxisU, AxisV;
    /// <summary>Unit directions of the quad's right and down edges.</summary>
    public readonly Vector2 DirU, DirV;

    public QuadFrame(Vector2 position, Vector2 size, Vector2 pivot, float rotationDegrees)
    {
        float rad = rotationDegrees * (MathF.PI / 180f);
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        // y grows downwards, so this turn is clockwise on screen.
        DirU = new Vector2(cos, sin);
        DirV = new Vector2(-sin, cos);
        AxisU = DirU * size.X;
        AxisV = DirV * size.Y;
        TopLeft = position - AxisU * pivot.X - AxisV * pivot.Y;
    }

    public static QuadFrame Of(in DrawCommand c) => new(c.Position, c.Size, c.Pivot, c.Rotation);

    public Vector2 At(float u, float v) => TopLeft + AxisU * u + AxisV * v;

    /// <summary>A point given in pixels from the quad's top-left corner, along its edges.</summary>
    public Vector2 AtPixel(float x, float y) => TopLeft + DirU * x + DirV * y;
}
