using System.Reflection;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Bench;

/// <summary>For the allocation audit and the step profile: one step in the engine's own order (see <see cref="World.Step"/>),
/// with what a meter counts (by default the bytes this thread allocates; the profile passes a clock) charged to each
/// phase and, inside the update passes, to each component type. The world's private lists and passes are reached once through reflection; keep the
/// order in line with <see cref="World.Step"/>.</summary>
public sealed class AttributedStep
{
    readonly World world;
    readonly List<Component> updaters, lateUpdaters;
    readonly Action runStarts, flushDestroy;
    readonly Func<long> meter;
    readonly Dictionary<string, long> bytes = new();
    readonly Dictionary<string, int> hits = new();
    // Sized so noting a place never grows it inside a measured step.
    readonly List<(string where, long bytes)> lastStep = new(256);
    long lastTotal;

    /// <summary>The places the last step allocated in, with their bytes.</summary>
    public IReadOnlyList<(string where, long bytes)> LastStep => lastStep;

    public AttributedStep(World world, Func<long>? meter = null)
    {
        this.world = world;
        this.meter = meter ?? GC.GetAllocatedBytesForCurrentThread;
        const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
        updaters = (List<Component>)typeof(World).GetField("updaters", Private)!.GetValue(world)!;
        lateUpdaters = (List<Component>)typeof(World).GetField("lateUpdaters", Private)!.GetValue(world)!;
        runStarts = typeof(World).GetMethod("RunStarts", Private)!.CreateDelegate<Action>(world);
        flushDestroy = typeof(World).GetMethod("FlushDestroy", Private)!.CreateDelegate<Action>(world);
    }

    /// <summary>Bytes charged so far, largest first, with the number of steps each place allocated in.</summary>
    public IEnumerable<(string where, long bytes, int steps)> Charges()
    {
        var list = new List<(string, long, int)>();
        foreach (var (k, v) in bytes) list.Add((k, v, hits[k]));
        list.Sort((a, b) => b.Item2.CompareTo(a.Item2));
        return list;
    }

    /// <summary>One step; returns what the meter counted in it (bytes by default), bookkeeping left out.</summary>
    public long Step()
    {
        lastStep.Clear();
        lastTotal = 0;
        world.MakeCurrent();
        long t = Now();
        Time.Advance();
        t = Charge("Time.Advance", t);
        world.Input.BeginStep();
        t = Charge("Input.BeginStep", t);
        world.Audio.Step();
        t = Charge("Audio.Step", t);
        runStarts();
        t = Charge("Start callbacks", t);
        t = Pass(updaters, late: false, t);
        world.Animators.Step(world);
        t = Charge("Animators.Step", t);
        world.Sequences.Step();
        t = Charge("Sequences.Step", t);
        world.Tweens.Step();
        t = Charge("Tweens.Step", t);
        world.Physics.Step(world);
        t = Charge("Physics.Step", t);
        t = Pass(lateUpdaters, late: true, t);
        flushDestroy();
        t = Charge("destruction", t);
        world.Scenes.RunPendingLoad();
        Charge("scene load", t);
        return lastTotal;
    }

    long Pass(List<Component> list, bool late, long t)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.started || !c.activeEnabled || !c.IsAlive) continue;
            try
            {
                if (late) c.LateUpdate();
                else c.Update();
            }
            catch (Exception e)
            {
                world.ReportException(c, late ? "LateUpdate" : "Update", e);
            }
            t = Charge(c.GetType(), late, t);
        }
        return t;
    }

    long Now() => meter();

    readonly Dictionary<Type, string> updateNames = new(), lateNames = new();

    long Charge(Type type, bool late, long since)
    {
        long now = Now();
        if (now == since) return now;
        var names = late ? lateNames : updateNames;
        if (!names.TryGetValue(type, out var name)) names[type] = name = type.Name + (late ? ".LateUpdate" : ".Update");
        return Record(name, now - since);
    }

    long Charge(string where, long since)
    {
        long now = Now();
        return now == since ? now : Record(where, now - since);
    }

    long Record(string where, long used)
    {
        bytes[where] = bytes.GetValueOrDefault(where) + used;
        lastTotal += used;
        if (lastStep.Count < lastStep.Capacity) lastStep.Add((where, used));
        hits[where] = hits.GetValueOrDefault(where) + 1;
        // The bookkeeping above allocates too (a new key); start the next span after it.
        return Now();
    }
}
