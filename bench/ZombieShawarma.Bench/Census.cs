using System.Collections;
using System.Reflection;
using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>What the running world holds: objects alive and active, components that update, colliders in the
/// trigger pass, running tweens and sequences, listeners on the event bus and objects waiting in pools. Sampled
/// through a day and averaged, it tells a leak (numbers that climb from day to day at the same workload) from
/// a busier kitchen (more customers at once, more food on the table, more coins out).</summary>
public sealed class Census
{
    const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
    static readonly FieldInfo UpdatersField = typeof(World).GetField("updaters", Private)!;
    static readonly FieldInfo LateUpdatersField = typeof(World).GetField("lateUpdaters", Private)!;
    static readonly FieldInfo CollidersField = typeof(PhysicsWorld).GetField("colliders", Private)!;
    static readonly PropertyInfo InPass = typeof(Collider2D).GetProperty("IsInTriggerPass", Private)!;

    readonly string[] names = ["objects", "active", "components", "updating", "late", "triggers", "colliders", "tweens",
                               "sequences", "animators", "listeners", "pooled", "customers", "coins"];
    readonly double[] sums;
    readonly Dictionary<string, double> byType = new();
    int samples;

    public Census() => sums = new double[names.Length];

    /// <summary>Adds what the world holds now to the running averages.</summary>
    public void Sample(World world)
    {
        int objects = 0, active = 0, components = 0;
        foreach (var root in world.Roots) Walk(root.transform, ref objects, ref active, ref components);
        int updating = Running((List<Component>)UpdatersField.GetValue(world)!, ".Update");
        int late = Running((List<Component>)LateUpdatersField.GetValue(world)!, ".LateUpdate");
        var colliders = (List<Collider2D>)CollidersField.GetValue(world.Physics)!;
        int triggers = colliders.Count(c => (bool)InPass.GetValue(c)!);
        int listeners = 0;
        foreach (var holder in EventManager.instatnce.EventDic.Values)
            listeners += ((ICollection)holder.GetType().GetField("action")!.GetValue(holder)!).Count;
        int pooled = 0;
        foreach (var pool in PoolManager.instatnce.PoolDic.Values)
            pooled += pool.PoolQueue.Count + pool.PoolQueue_image.Count + pool.PoolQueue_zombie.Count + pool.PoolQueue_Food.Count;
        double[] now = [objects, active, components, updating, late, triggers, colliders.Count, world.Tweens.Count,
                        world.Sequences.Count, world.Animators.Count, listeners, pooled, ActiveOf<Zombie_Base>(world), ActiveOf<Coin>(world)];
        for (int i = 0; i < now.Length; i++) sums[i] += now[i];
        samples++;
    }

    /// <summary>The averages since the last call, then starts afresh.</summary>
    public string Averages(int topTypes = 0)
    {
        var parts = names.Select((n, i) => $"{n} {sums[i] / Math.Max(1, samples):F1}");
        string line = string.Join(", ", parts);
        if (topTypes > 0)
            line += "\n    running: " + string.Join(", ", byType.OrderByDescending(kv => kv.Value).Take(topTypes)
                .Select(kv => $"{kv.Key} {kv.Value / Math.Max(1, samples):F1}"));
        Array.Clear(sums);
        byType.Clear();
        samples = 0;
        return line;
    }

    int Running(List<Component> list, string suffix)
    {
        int n = 0;
        foreach (var c in list)
        {
            if (!c.started || !c.activeEnabled || !c.IsAlive) continue;
            n++;
            string key = c.GetType().Name + suffix;
            byType[key] = byType.GetValueOrDefault(key) + 1;
        }
        return n;
    }

    static int ActiveOf<T>(World world) where T : Component
    {
        int n = 0;
        foreach (var root in world.Roots) n += ActiveOf<T>(root.transform);
        return n;
    }

    static int ActiveOf<T>(Transform t) where T : Component
    {
        if (!t.gameObject.activeInHierarchy) return 0;
        int n = t.gameObject.GetComponent<T>() is { enabled: true } ? 1 : 0;
        foreach (var child in t.Children) n += ActiveOf<T>(child);
        return n;
    }

    /// <summary>Objects in the world, active or not.</summary>
    public static int Objects(World world)
    {
        int objects = 0, active = 0, components = 0;
        foreach (var root in world.Roots) Walk(root.transform, ref objects, ref active, ref components);
        return objects;
    }

    static void Walk(Transform t, ref int objects, ref int active, ref int components)
    {
        objects++;
        if (t.gameObject.activeInHierarchy) active++;
        components += t.gameObject.Components.Count;
        foreach (var child in t.Children) Walk(child, ref objects, ref active, ref components);
    }
}
