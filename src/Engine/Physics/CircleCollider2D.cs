using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A circle of <see cref="radius"/> (local units); its world radius grows with the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override ColliderShape GetWorldShape()
    {
        transform.Pose(out var p, out float rotation, out var s);
        var centre = Transform.Apply(p, rotation, s, new Vector3(offset, 0));
        return ColliderShape.Circle(new Vector2(centre.X, centre.Y), MathF.Abs(radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }
}
