using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A collider's shape in world space: a circle or an oriented box, with its bounding box.</summary>
internal readonly struct ColliderShape
{
    public readonly Vector2 center;
    /// <summary>Radius of a circle; unused for a box.</summary>
    public readonly float radius;
    /// <summary>Half width and half height of a box along its own axes.</summary>
    public readonly Vector2 half;
    /// <summary>The box's x axis (cos, sin); its y axis is the perpendicular.</summary>
    public readonly Vector2 axis;
    public readonly bool isBox;
    public readonly Vector2 min, max;

    ColliderShape(Vector2 center, float radius, Vector2 half, Vector2 axis, bool isBox)
    {
        this.center = center;
        this.radius = radius;
        this.half = half;
        this.axis = axis;
        this.isBox = isBox;
        Vector2 extent = isBox
            ? new Vector2(MathF.Abs(axis.X) * half.X + MathF.Abs(axis.Y) * half.Y, MathF.Abs(axis.Y) * half.X + MathF.Abs(axis.X) * half.Y)
            : new Vector2(radius, radius);
        min = center - extent;
        max = center + extent;
    }

    public static ColliderShape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX, false);

    public static ColliderShape Box(Vector2 center, Vector2 half, float rotationDegrees)
    {
        var (sin, cos) = MathF.SinCos(rotationDegrees * (MathF.PI / 180f));
        return new(center, 0, half, new Vector2(cos, sin), true);
    }

    public bool BoundsOverlap(in ColliderShape o) =>
        min.X <= o.max.X && o.min.X <= max.X && min.Y <= o.max.Y && o.min.Y <= max.Y;

    /// <summary>Touching counts as overlapping.</summary>
    public bool Overlaps(in ColliderShape o)
    {
        if (!BoundsOverlap(o)) return false;
        if (!isBox && !o.isBox)
        {
            float r = radius + o.radius;
            return Vector2.DistanceSquared(center, o.center) <= r * r;
        }
        if (isBox && o.isBox) return BoxBox(this, o);
        return isBox ? BoxCircle(this, o) : BoxCircle(o, this);
    }

    static bool BoxCircle(in ColliderShape box, in ColliderShape circle)
    {
        var d = circle.center - box.center;
        var perp = new Vector2(-box.axis.Y, box.axis.X);
        float lx = Math.Clamp(Vector2.Dot(d, box.axis), -box.half.X, box.half.X);
        float ly = Math.Clamp(Vector2.Dot(d, perp), -box.half.Y, box.half.Y);
        var closest = box.center + box.axis * lx + perp * ly;
        return Vector2.DistanceSquared(closest, circle.center) <= circle.radius * circle.radius;
    }

    // Separating axis test over the two axes of each box.
    static bool BoxBox(in ColliderShape a, in ColliderShape b)
    {
        var d = b.center - a.center;
        return !Separated(a.axis, a, b, d) && !Separated(new Vector2(-a.axis.Y, a.axis.X), a, b, d)
            && !Separated(b.axis, a, b, d) && !Separated(new Vector2(-b.axis.Y, b.axis.X), a, b, d);
    }

    static bool Separated(Vector2 n, in ColliderShape a, in ColliderShape b, Vector2 d) =>
        MathF.Abs(Vector2.Dot(d, n)) > Projection(a, n) + Projection(b, n);

    static float Projection(in ColliderShape box, Vector2 n) =>
        box.half.X * MathF.Abs(Vector2.Dot(box.axis, n)) + box.half.Y * MathF.Abs(box.axis.X * n.Y - box.axis.Y * n.X);
}
