namespace ZombieShawarma.Engine;

/// <summary>A circle of <see cref="radius"/> (local units); its world radius grows with the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override ColliderShape GetWorldShape()
    {
        var s = transform.lossyScale;
        return ColliderShape.Circle(WorldCenter, MathF.Abs(radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }
}
