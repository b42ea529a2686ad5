using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The colliders of one world: overlap queries, the layer collision matrix and the trigger pass.</summary>
public sealed class PhysicsWorld
{
    // Room for a busy kitchen's colliders (every station, seat, coin and raider), so a pooled coin
    // registering on its first landing does not grow the list in play.
    const int Colliders = 256;
    readonly List<Collider2D> colliders = new(Colliders);
    readonly int[] ignoredLayers = new int[32];
    readonly TriggerPass triggers = new(Colliders);
    int nextId;
    float[] distances = new float[16];

    /// <summary>Registered colliders, dead ones included until the next step drops them.</summary>
    public int Count => colliders.Count;

    internal void Add(Collider2D c)
    {
        c.id = nextId++;
        colliders.Add(c);
    }

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a >= 32 || (uint)b >= 32) throw new ArgumentOutOfRangeException(nameof(a), "layers are 0 to 31");
        if (ignore)
        {
            ignoredLayers[a] |= 1 << b;
            ignoredLayers[b] |= 1 << a;
        }
        else
        {
            ignoredLayers[a] &= ~(1 << b);
            ignoredLayers[b] &= ~(1 << a);
        }
    }

    public bool GetIgnoreLayerCollision(int a, int b) => (ignoredLayers[a & 31] & (1 << (b & 31))) != 0;

    /// <summary>The one collider a press at the point means: drawn on top first (sort order, then the
    /// nearest depth), then the nearest centre. Null when nothing of the mask overlaps.</summary>
    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Layers.Everything)
    {
        var probe = ColliderShape.Circle(point, radius);
        Collider2D? best = null;
        int bestOrder = 0;
        float bestDepth = 0, bestDist = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Matches(c, layerMask)) continue;
            var shape = c.GetWorldShape();
            if (!shape.Overlaps(probe)) continue;
            int order = SortingOrderOf(c.gameObject);
            float depth = c.transform.position.Z;
            float dist = Vector2.DistanceSquared(shape.Center, point);
            if (best is null || order > bestOrder || (order == bestOrder && (depth < bestDepth || (depth == bestDepth && dist < bestDist))))
            {
                best = c;
                bestOrder = order;
                bestDepth = depth;
                bestDist = dist;
            }
        }
        return best;
    }

    /// <summary>Fills <paramref name="results"/> with the overlapping colliders, nearest centre first
    /// (ties in registration order), and returns how many it stored. When the buffer is too small the
    /// nearest ones are kept. Allocates nothing.</summary>
    public int OverlapCircleAll(Vector2 point, float radius, int layerMask, Collider2D[] results)
    {
        if (distances.Length < results.Length) distances = new float[results.Length];
        var probe = ColliderShape.Circle(point, radius);
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Matches(c, layerMask)) continue;
            var shape = c.GetWorldShape();
            if (!shape.Overlaps(probe)) continue;
            float dist = Vector2.DistanceSquared(shape.Center, point);
            // Insertion into the sorted buffer; equal distances keep registration order.
            int at = count;
            while (at > 0 && distances[at - 1] > dist) at--;
            if (at >= results.Length) continue;
            int last = Math.Min(count, results.Length - 1);
            for (int k = last; k > at; k--)
            {
                results[k] = results[k - 1];
                distances[k] = distances[k - 1];
            }
            results[at] = c;
            distances[at] = dist;
            if (count < results.Length) count++;
        }
        return count;
    }

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.Everything) => OverlapCircle(point, 0, layerMask);

    static bool Matches(Collider2D c, int layerMask) => c.IsQueryable && (layerMask & (1 << (c.gameObject.layer & 31))) != 0;

    /// <summary>The sort order the collider is drawn with: its own sprite's, else the nearest parent sprite's, else 0.</summary>
    static int SortingOrderOf(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.Parent)
        {
            var r = t.gameObject.GetComponent<SpriteRenderer>();
            if (r is not null) return r.sortingOrder;
        }
        return 0;
    }

    internal void Step(World world)
    {
        triggers.Run(world, colliders, ignoredLayers);
        colliders.RemoveAll(static c => !c.IsAlive);
    }
}
