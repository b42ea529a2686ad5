using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Overlap queries and the layer collision matrix of the running world.</summary>
public static class Physics2D
{
    static PhysicsWorld Physics => (World.Current ?? throw new InvalidOperationException("No world is running")).Physics;

    /// <inheritdoc cref="PhysicsWorld.OverlapCircle"/>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Layers.Everything) =>
        Physics.OverlapCircle(point, radius, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapCircleAll"/>
    public static int OverlapCircleAll(Vector2 point, float radius, int layerMask, Collider2D[] results) =>
        Physics.OverlapCircleAll(point, radius, layerMask, results);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.Everything) =>
        Physics.OverlapPoint(point, layerMask);

    /// <summary>Pairs of these two layers are left out of the trigger pass (queries are unaffected).</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        Physics.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Physics.GetIgnoreLayerCollision(layer1, layer2);
}
