using System.Runtime.InteropServices;

namespace ZombieShawarma.Engine;

/// <summary>Finds the overlapping trigger pairs of a step, compares them with the previous step and
/// sends enter, stay and exit to every live component of both objects. Buffers are reused, so the
/// steady state allocates nothing.</summary>
internal sealed class TriggerPass
{
    readonly record struct Pair(long Key, Collider2D A, Collider2D B);

    enum Kind : byte { Enter, Stay, Exit }

    readonly record struct Event(Kind Kind, Collider2D A, Collider2D B);

    // Sized for a busy kitchen's overlaps, so a step with more pairs than any before does not grow them.
    const int Pairs = 512;

    // The overlapping pairs by key, with the last pass that found them, and the pairs of this pass and the last in
    // the order they were found: one lookup a pair tells a stay from an enter and marks it found, and exits go out
    // in the order their pairs were found.
    readonly Dictionary<long, int> lastFound = new(Pairs);
    int pass;
    List<Pair> previous = new(Pairs);
    List<Pair> current = new(Pairs);
    readonly List<Event> events = new(Pairs);
    readonly List<Event> exits = new(Pairs);
    Collider2D[] active;
    ColliderShape[] shapes;
    float[] sweepKeys;
    int[] sweepOrder;
    // Read once per collider in the gather, not once per candidate pair.
    GameObject[] owners;
    int[] layers;

    internal TriggerPass(int colliders)
    {
        active = new Collider2D[colliders];
        shapes = new ColliderShape[colliders];
        sweepKeys = new float[colliders];
        sweepOrder = new int[colliders];
        owners = new GameObject[colliders];
        layers = new int[colliders];
    }

    internal void Run(World world, List<Collider2D> colliders, int[] ignoredLayers)
    {
        pass++;
        int n = Gather(colliders);
        FindPairs(n, ignoredLayers);
        for (int i = 0; i < previous.Count; i++)
        {
            var p = previous[i];
            if (lastFound[p.Key] == pass) continue;
            lastFound.Remove(p.Key);
            exits.Add(new Event(Kind.Exit, p.A, p.B));
        }
        (previous, current) = (current, previous);
        current.Clear();
        Array.Clear(active, 0, n);
        Array.Clear(owners, 0, n);

        // Callbacks run after detection, so whatever they move, hide or destroy affects the next step only.
        // Exits go first: an object moving from one area into another leaves before it enters.
        Dispatch(world, exits);
        Dispatch(world, events);
    }

    static void Dispatch(World world, List<Event> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            // A destroyed side hears nothing; a hidden or disabled one still has its components.
            if (e.A.IsAlive) Send(world, e.Kind, e.A.gameObject, e.B);
            if (e.B.IsAlive) Send(world, e.Kind, e.B.gameObject, e.A);
        }
        list.Clear();
    }

    int Gather(List<Collider2D> colliders)
    {
        if (active.Length < colliders.Count)
        {
            int size = Math.Max(colliders.Count, active.Length * 2);
            active = new Collider2D[size];
            shapes = new ColliderShape[size];
            sweepKeys = new float[size];
            sweepOrder = new int[size];
            owners = new GameObject[size];
            layers = new int[size];
        }
        int n = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsInTriggerPass) continue;
            active[n] = c;
            shapes[n] = c.GetWorldShape();
            sweepKeys[n] = shapes[n].Min.X;
            sweepOrder[n] = n;
            owners[n] = c.gameObject;
            layers[n] = c.gameObject.layer & 31;
            n++;
        }
        return n;
    }

    // Sweep and prune along x: after sorting by the left edge, a collider only meets those that start
    // before its right edge.
    void FindPairs(int n, int[] ignoredLayers)
    {
        Array.Sort(sweepKeys, sweepOrder, 0, n);
        for (int i = 0; i < n; i++)
        {
            int ia = sweepOrder[i];
            var a = active[ia];
            ref readonly var sa = ref shapes[ia];
            int ignoredByA = ignoredLayers[layers[ia]];
            var ownerA = owners[ia];
            float maxX = sa.Max.X;
            for (int j = i + 1; j < n && sweepKeys[j] <= maxX; j++)
            {
                int ib = sweepOrder[j];
                var b = active[ib];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (ownerA == owners[ib]) continue;
                if ((ignoredByA & (1 << layers[ib])) != 0) continue;
                if (!sa.Overlaps(shapes[ib])) continue;
                var (first, second) = a.id < b.id ? (a, b) : (b, a);
                long key = ((long)first.id << 32) | (uint)second.id;
                ref int found = ref CollectionsMarshal.GetValueRefOrAddDefault(lastFound, key, out bool overlapped);
                found = pass;
                events.Add(new Event(overlapped ? Kind.Stay : Kind.Enter, first, second));
                current.Add(new Pair(key, first, second));
            }
        }
    }

    static void Send(World world, Kind kind, GameObject target, Collider2D other)
    {
        var list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsAlive || !c.hearsTriggers) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter: c.OnTriggerEnter2D(other); break;
                    case Kind.Stay: c.OnTriggerStay2D(other); break;
                    case Kind.Exit: c.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                world.ReportException(c, kind switch { Kind.Enter => "OnTriggerEnter2D", Kind.Stay => "OnTriggerStay2D", _ => "OnTriggerExit2D" }, e);
            }
        }
    }
}
