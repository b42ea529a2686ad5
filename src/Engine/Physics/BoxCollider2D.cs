using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A rectangle of <see cref="size"/> (local units) that turns and scales with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override ColliderShape GetWorldShape()
    {
        var s = transform.lossyScale;
        var centre = WorldCenter;
        return ColliderShape.Box(centre, new Vector2(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y)) * 0.5f, transform.rotation);
    }
}
