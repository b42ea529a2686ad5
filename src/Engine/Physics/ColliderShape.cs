using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A collider's shape in world space: a circle or an oriented box, with its bounding box.</summary>
internal readonly struct ColliderShape
{
    public readonly Vector2 Center;
    /// <summary>Radius of a circle; unused for a box.</summary>
    public readonly float Radius;
    /// <summary>Half width and half height of a box along its own axes.</summary>
    public readonly Vector2 Half;
    /// <summary>The box's x axis (cos, sin); its y axis is the perpendicular.</summary>
    public readonly Vector2 Axis;
    public readonly bool IsBox;
    public readonly Vector2 Min, Max;

    ColliderShape(Vector2 center, float radius, Vector2 half, Vector2 axis, bool isBox)
    {
        this.Center = center;
        this.Radius = radius;
        this.Half = half;
        this.Axis = axis;
        this.IsBox = isBox;
        Vector2 extent = isBox
            ? new Vector2(MathF.Abs(axis.X) * half.X + MathF.Abs(axis.Y) * half.Y, MathF.Abs(axis.Y) * half.X + MathF.Abs(axis.X) * half.Y)
            : new Vector2(radius, radius);
        Min = center - extent;
        Max = center + extent;
    }

    public static ColliderShape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX, false);

    public static ColliderShape Box(Vector2 center, Vector2 half, float rotationDegrees)
    {
        var (sin, cos) = Transform.SinCosDegrees(rotationDegrees);
        return new(center, 0, half, new Vector2(cos, sin), true);
    }

    public bool BoundsOverlap(in ColliderShape o) =>
        Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;

    /// <summary>Touching counts as overlapping.</summary>
    public bool Overlaps(in ColliderShape o)
    {
        if (!BoundsOverlap(o)) return false;
        if (!IsBox && !o.IsBox)
        {
            float r = Radius + o.Radius;
            return Vector2.DistanceSquared(Center, o.Center) <= r * r;
        }
        if (IsBox && o.IsBox) return BoxBox(this, o);
        return IsBox ? BoxCircle(this, o) : BoxCircle(o, this);
    }

    static bool BoxCircle(in ColliderShape box, in ColliderShape circle)
    {
        var d = circle.Center - box.Center;
        var perp = new Vector2(-box.Axis.Y, box.Axis.X);
        float lx = Math.Clamp(Vector2.Dot(d, box.Axis), -box.Half.X, box.Half.X);
        float ly = Math.Clamp(Vector2.Dot(d, perp), -box.Half.Y, box.Half.Y);
        var closest = box.Center + box.Axis * lx + perp * ly;
        return Vector2.DistanceSquared(closest, circle.Center) <= circle.Radius * circle.Radius;
    }

    // Separating axis test over the two axes of each box.
    static bool BoxBox(in ColliderShape a, in ColliderShape b)
    {
        var d = b.Center - a.Center;
        return !Separated(a.Axis, a, b, d) && !Separated(new Vector2(-a.Axis.Y, a.Axis.X), a, b, d)
            && !Separated(b.Axis, a, b, d) && !Separated(new Vector2(-b.Axis.Y, b.Axis.X), a, b, d);
    }

    static bool Separated(Vector2 n, in ColliderShape a, in ColliderShape b, Vector2 d) =>
        MathF.Abs(Vector2.Dot(d, n)) > Projection(a, n) + Projection(b, n);

    static float Projection(in ColliderShape box, Vector2 n) =>
        box.Half.X * MathF.Abs(Vector2.Dot(box.Axis, n)) + box.Half.Y * MathF.Abs(box.Axis.X * n.Y - box.Axis.Y * n.X);
}
