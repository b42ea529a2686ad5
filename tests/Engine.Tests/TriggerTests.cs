/*
 * Tests trigger callbacks between overlapping colliders: which objects hear enter, stay and exit,
 * in what order, and what ends a pair. Box builds an object with a collider and a Recorder, and
 * the tests move or alter such objects between steps and compare the recorded text. A pair gives
 * enter on the first step it overlaps, stay on later ones and a single exit. One test also
 * requires the pass to run without allocating.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class TriggerTests
{
    /// <summary>Writes every trigger callback it receives, as "enter item" / "stay item" / "exit item".</summary>
    sealed class Recorder : Component
    {
        public readonly List<string> seen = new();
        public override void OnTriggerEnter2D(Collider2D other) => seen.Add("enter " + other.name);
        public override void OnTriggerStay2D(Collider2D other) => seen.Add("stay " + other.name);
        public override void OnTriggerExit2D(Collider2D other) => seen.Add("exit " + other.name);
    }

    sealed class Thrower : Component
    {
        public override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }

    readonly World world = new();

    (GameObject go, Recorder rec) Box(string name, Vector2 at, float size = 1)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        // The Recorder is added after the collider and is the object's first listener; components
        // added by a test come later.
        return (go, go.AddComponent<Recorder>());
    }

    [Fact]
    public void Dragging_an_object_in_and_out_gives_enter_then_stays_then_exit_on_both_sides()
    {
        var (_, grill) = Box("grill", Vector2.Zero);
        var (roll, rollRec) = Box("roll", new Vector2(-3, 0), 0.5f);
        var log = new List<string>();
        // Moved each step like a dragged object: x = -1.5, -1, ..., 1.5; they overlap while |x| <= 0.75.
        for (int i = -3; i <= 3; i++)
        {
            roll.transform.localPosition = new Vector3(i * 0.5f, 0, 0);
            world.Step();
            log.Add(string.Join(",", grill.seen));
            // Clearing after each step makes a log entry hold that step's callbacks alone, while
            // rollRec keeps the whole run.
            grill.seen.Clear();
        }
        Assert.Equal(new[] { "", "", "enter roll", "stay roll", "stay roll", "exit roll", "" }, log);
        Assert.Equal(new[] { "enter grill", "stay grill", "stay grill", "exit grill" }, rollRec.seen);
    }

    [Fact]
    public void Every_live_component_of_both_objects_hears_the_callbacks_and_a_faulty_one_does_not_stop_them()
    {
        var (area, first) = Box("area", Vector2.Zero);
        // The thrower sits between two recorders, so if its exception ended the delivery, the
        // second recorder would miss entries that the first has.
        area.AddComponent<Thrower>();
        var second = area.AddComponent<Recorder>();
        var (parent, _) = Box("roll", new Vector2(0.2f, 0));
        // A child area moved through its parent still reports the child.
        var child = new GameObject("roll trigger", parent.transform);
        child.AddComponent<CircleCollider2D>().radius = 0.1f;
        using var capture = Log.Capture();
        world.Step();
        // Sorted because the order in which the two colliders are reported is not part of the
        // rule.
        Assert.Equal(new[] { "enter roll", "enter roll trigger" }, first.seen.Order());
        Assert.Equal(first.seen, second.seen);
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("OnTriggerEnter2D") && e.Message.Contains("area"));
    }

    public enum Ending { Hidden, ColliderDisabled, Destroyed, ColliderDestroyed }

    [Theory]
    [InlineData(Ending.Hidden, true)]
    [InlineData(Ending.ColliderDisabled, true)]
    [InlineData(Ending.Destroyed, false)]
    [InlineData(Ending.ColliderDestroyed, false)]
    public void A_pair_ended_while_overlapping_ends_with_one_exit(Ending ending, bool endedSideHearsIt)
    {
        var (_, area) = Box("area", Vector2.Zero);
        var (item, itemRec) = Box("item", Vector2.Zero);
        // The first step gives enter and the second stay, so the pair is established before the
        // lists are cleared.
        world.Steps(2);
        area.seen.Clear();
        itemRec.seen.Clear();

        switch (ending)
        {
            case Ending.Hidden: item.SetActive(false); break;
            case Ending.ColliderDisabled: item.GetComponent<Collider2D>()!.enabled = false; break;
            case Ending.Destroyed: Component.Destroy(item); break;
            case Ending.ColliderDestroyed: Component.Destroy(item.GetComponent<Collider2D>()); break;
        }
        // One step would be enough for the exit of a hidden item; the extra steps prove that it is
        // not repeated and leave time for deferred destruction.
        world.Steps(3);

        // With deferred destruction the pair still stays on the step of the request.
        var expected = ending is Ending.Destroyed or Ending.ColliderDestroyed ? new[] { "stay item", "exit item" } : new[] { "exit item" };
        Assert.Equal(expected, area.seen);
        if (endedSideHearsIt) Assert.Equal(new[] { "exit area" }, itemRec.seen);
        else Assert.DoesNotContain(itemRec.seen, s => s.StartsWith("exit"));
    }

    [Fact]
    public void An_area_that_works_while_hidden_keeps_overlapping_and_shows_itself_on_enter()
    {
        // Built hidden, as the grill's place markers are: its components never wake until it is shown.
        var marker = new GameObject("marker");
        // Hidden before its components are added, so they have not woken when the first callbacks
        // reach them.
        marker.SetActive(false);
        var area = marker.AddComponent<BoxCollider2D>();
        area.WorksWhileInactive = true;
        var rec = marker.AddComponent<Recorder>();
        var (roll, _) = Box("roll", new Vector2(5, 0));
        world.Step();

        roll.transform.localPosition = Vector3.Zero;
        world.Steps(2);
        Assert.Equal(new[] { "enter roll", "stay roll" }, rec.seen);

        marker.SetActive(true); // showing it does not restart the pair
        world.Step();
        marker.SetActive(false);
        roll.transform.localPosition = new Vector3(5, 0, 0);
        world.Step();
        // The second stay comes from the step in which the marker was shown. Had showing it begun
        // a new pair, there would be an exit or another enter here.
        Assert.Equal(new[] { "enter roll", "stay roll", "stay roll", "exit roll" }, rec.seen);

        area.WorksWhileInactive = false;
        roll.transform.localPosition = Vector3.Zero;
        world.Step();
        // The marker is hidden and the roll is back on top of it, so without the flag the overlap
        // adds nothing to the four entries.
        Assert.Equal(4, rec.seen.Count);
    }

    [Fact]
    public void Ignored_layers_and_pairs_of_solid_colliders_never_meet()
    {
        var (a, aRec) = Box("a", Vector2.Zero);
        var (b, _) = Box("b", Vector2.Zero);
        var (c, cRec) = Box("c", Vector2.Zero);
        a.layer = Layers.coin;
        b.layer = Layers.zombie;
        c.layer = Layers.zombie;
        // With b and c solid and a still a trigger, only pairs that include a can report: one
        // trigger in a pair is enough, but two solids never meet.
        b.GetComponent<Collider2D>()!.isTrigger = false;
        c.GetComponent<Collider2D>()!.isTrigger = false;
        Physics2D.IgnoreLayerCollision(Layers.coin, Layers.zombie);
        world.Step();
        Assert.Empty(aRec.seen);
        Assert.Empty(cRec.seen);

        // The layers are given in the opposite order to the first call, so this also checks that
        // the setting is symmetric.
        Physics2D.IgnoreLayerCollision(Layers.zombie, Layers.coin, false);
        world.Step();
        Assert.Equal(new[] { "enter b", "enter c" }, aRec.seen);
        Assert.Equal(new[] { "enter a" }, cRec.seen);
    }

    /// <summary>
    /// The turned bar's bounding square reaches 1.1 * 0.707, about 0.78, from the centre. The
    /// probes at (0.7, -0.7) and (-0.7, 0.7) lie partly inside that square but about 0.99 from the
    /// bar's axis, so a test on bounds alone would wrongly report them.
    /// </summary>
    public static TheoryData<string, float, Vector2, bool> OrientedCases => new()
    {
        // A 2 x 0.2 bar turned 45 degrees against a small box or circle placed near its diagonal.
        { "box on the diagonal", 0, new Vector2(0.6f, 0.6f), true },
        { "box in the empty corner", 0, new Vector2(0.7f, -0.7f), false },
        { "circle on the diagonal", 1, new Vector2(-0.6f, -0.6f), true },
        { "circle in the empty corner", 1, new Vector2(-0.7f, 0.7f), false },
    };

    [Theory]
    [MemberData(nameof(OrientedCases))]
    public void Turned_boxes_overlap_by_their_true_shape(string _, float useCircle, Vector2 at, bool overlaps)
    {
        var (bar, rec) = Box("bar", Vector2.Zero);
        bar.transform.localRotation = 45;
        bar.GetComponent<BoxCollider2D>()!.size = new Vector2(2, 0.2f);
        var probe = new GameObject("probe");
        probe.transform.localPosition = new Vector3(at, 0);
        if (useCircle > 0) probe.AddComponent<CircleCollider2D>().radius = 0.1f;
        else probe.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.2f);
        world.Step();
        Assert.Equal(overlaps, rec.seen.Count == 1);
    }

    [Fact]
    public void The_steady_state_of_the_trigger_pass_allocates_nothing()
    {
        // Overlapping neighbours, so pairs stay, and one mover that enters and leaves.
        for (int i = 0; i < 150; i++)
        {
            var go = new GameObject($"b{i}");
            // Lays out ten rows of fifteen: the remainder picks the column and the integer
            // division the row.
            go.transform.localPosition = new Vector3(i % 15 * 0.7f, i / 15 * 0.7f, 0);
            go.AddComponent<BoxCollider2D>();
        }
        var mover = new GameObject("mover");
        mover.AddComponent<CircleCollider2D>().radius = 0.1f;
        // Warm-up: lets buffers grow and code compile before counting starts, with the mover
        // already visiting both positions used later.
        for (int i = 0; i < 4; i++)
        {
            mover.transform.localPosition = new Vector3(i % 2 * 0.35f, 0, 0);
            world.Physics.Step(world);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            mover.transform.localPosition = new Vector3(i % 2 * 0.35f, 0, 0);
            // The physics pass is stepped directly so that allocations elsewhere in a world step
            // are not counted.
            world.Physics.Step(world);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
