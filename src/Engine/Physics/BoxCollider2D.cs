using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A rectangle of <see cref="size"/> (local units) that turns and scales with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override ColliderShape GetWorldShape()
    {
        transform.Pose(out var p, out float rotation, out var s);
        var centre = Transform.Apply(p, rotation, s, new Vector3(offset, 0));
        return ColliderShape.Box(new Vector2(centre.X, centre.Y), new Vector2(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y)) * 0.5f, rotation);
    }
}
