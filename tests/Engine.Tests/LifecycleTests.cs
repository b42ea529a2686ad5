/*
 * Checks the order in which a World sends lifecycle calls to its components, and what building,
 * destroying, deactivating and throwing do to that order. Most tests make LifecycleRecorder
 * objects, step the world and compare the shared static journal with an exact list; the onAwake
 * and onUpdate hooks let a test act from inside a callback. The journal is cleared between phases
 * so that each comparison covers one phase only. The last test leaves the journal aside and
 * measures allocation during steady running.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class LifecycleTests
{
    readonly World world = new();
    readonly List<string> journal = LifecycleRecorder.journal;

    /// <summary>
    /// The journal is static and outlives each test instance, so entries of the previous test would
    /// otherwise head this one's list.
    /// </summary>
    public LifecycleTests() => journal.Clear();

    static LifecycleRecorder Make(string name, Transform? parent = null) =>
        new GameObject(name, parent).AddComponent<LifecycleRecorder>();

    [Fact]
    public void A_built_tree_wakes_only_when_complete_and_starts_before_its_first_update_with_late_updates_after_all_updates()
    {
        LifecycleRecorder? seenChild = null;
        // While this scope is open new components are only collected; leaving it wakes them. That
        // is why the journal is still empty inside the block and full right after it.
        using (world.BeginBuild())
        {
            var parent = Make("parent");
            // The parent's Awake can already find the child built after it.
            parent.onAwake = p => seenChild = p.transform.GetChild(0).GetComponent<LifecycleRecorder>();
            Make("child", parent.transform);
            Assert.Empty(journal);
        }
        Assert.NotNull(seenChild);
        // Each object gets Awake and OnEnable together before the next one wakes, parent first. A
        // parent's Awake can therefore find its child but must not count on the child's Awake
        // having run.
        Assert.Equal(new[] { "parent:Awake", "parent:OnEnable", "child:Awake", "child:OnEnable" }, journal);
        journal.Clear();

        world.Step();
        Assert.Equal(new[]
        {
            "parent:Start", "child:Start",
            "parent:Update", "child:Update",
            "parent:LateUpdate", "child:LateUpdate",
        }, journal);
    }

    [Fact]
    public void A_component_added_at_run_time_wakes_at_once_and_starts_on_the_next_step_not_updating_before()
    {
        var host = Make("host");
        LifecycleRecorder? late = null;
        host.onUpdate = h =>
        {
            // The hook runs in each step, so without this guard the second step would add yet
            // another component.
            if (late is not null) return;
            late = h.gameObject.AddComponent<LifecycleRecorder>();
            journal.Add("added");
        };
        world.Step();
        // Both recorders sit on one object and log the same name. The second "host:Awake" and
        // "host:OnEnable" belong to the late one, and the single LateUpdate shows that it sits out
        // the rest of this step.
        Assert.Equal(new[] { "host:Awake", "host:OnEnable", "host:Start", "host:Update", "host:Awake", "host:OnEnable", "added", "host:LateUpdate" },
            journal);
        journal.Clear();
        world.Step();
        // The late component's Start comes before the first Update of the step, even that of the
        // older component.
        Assert.Equal(new[] { "host:Start", "host:Update", "host:Update", "host:LateUpdate", "host:LateUpdate" }, journal);
    }

    [Fact]
    public void A_template_instantiated_from_an_awake_is_awake_when_instantiate_returns_and_does_not_wake_the_rest_early()
    {
        var inner = new Template("inner", parent => Make("inner", parent).gameObject);
        using (world.BeginBuild())
        {
            var first = Make("first");
            first.onAwake = f =>
            {
                // Runs while the outer build is being woken. The template's object has to be woken
                // on its own before this call returns, while "second" keeps waiting for its turn.
                inner.Instantiate();
                journal.Add("instantiated");
            };
            Make("second");
        }
        Assert.Equal(new[]
        {
            "first:Awake", "inner:Awake", "inner:OnEnable", "instantiated", "first:OnEnable",
            "second:Awake", "second:OnEnable",
        }, journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_sends_on_disable_then_on_destroy_to_the_whole_subtree()
    {
        var root = Make("root");
        var child = Make("child", root.transform);
        // Made last so that it updates last: root and child have already had their Update when the
        // destruction is requested.
        var killer = Make("killer");
        world.Step();
        journal.Clear();
        killer.onUpdate = _ =>
        {
            Component.Destroy(root.gameObject);
            journal.Add(root.IsAlive ? "still alive" : "already dead");
        };
        world.Step();
        // The doomed objects still get LateUpdate in this step. Teardown then goes object by
        // object, with OnDisable directly followed by OnDestroy, not all disables first.
        Assert.Equal(new[]
        {
            "root:Update", "child:Update", "killer:Update", "still alive",
            "root:LateUpdate", "child:LateUpdate", "killer:LateUpdate",
            "root:OnDisable", "root:OnDestroy", "child:OnDisable", "child:OnDestroy",
        }, journal);
        Assert.False(root.gameObject.IsAlive || child.gameObject.IsAlive || child.IsAlive);
        Assert.Null(world.Find("child"));
        journal.Clear();
        // Left in place, the hook would ask again to destroy the dead root and add its own entry
        // to the journal.
        killer.onUpdate = null;
        world.Step();
        Assert.Equal(new[] { "killer:Update", "killer:LateUpdate" }, journal);
    }

    [Fact]
    public void Destroying_one_component_leaves_its_object_and_the_others_running()
    {
        var a = Make("obj");
        var b = a.gameObject.AddComponent<LifecycleRecorder>();
        world.Step();
        Component.Destroy(a);
        // Destruction is carried out at the end of a step, so the results are checked only after
        // one.
        world.Step();
        Assert.False(a.IsAlive);
        Assert.True(a.gameObject.IsAlive);
        // The destroyed component was the first of its type on the object, so the lookup has to
        // pass over it and return the second.
        Assert.Same(b, a.gameObject.GetComponent<LifecycleRecorder>());
    }

    [Fact]
    public void Deactivating_disables_the_subtree_and_a_component_never_started_starts_when_shown_again()
    {
        var parent = Make("parent");
        var child = Make("child", parent.transform);
        // Hidden before any step has run, so both components are awake but not started, and the
        // step below must add neither Start nor Update.
        parent.gameObject.SetActive(false);
        world.Step();
        Assert.Equal(new[] { "parent:Awake", "parent:OnEnable", "child:Awake", "child:OnEnable", "parent:OnDisable", "child:OnDisable" }, journal);
        Assert.False(child.gameObject.activeInHierarchy);
        // The child's own flag is untouched; only its parent hides it. That is how it comes back
        // when the parent is shown.
        Assert.True(child.gameObject.activeSelf);
        journal.Clear();
        parent.gameObject.SetActive(true);
        world.Step();
        // Showing the tree again repeats OnEnable but not Awake, and the outstanding Start then
        // runs ahead of the first Update.
        Assert.Equal(new[] { "parent:OnEnable", "child:OnEnable", "parent:Start", "child:Start", "parent:Update", "child:Update", "parent:LateUpdate", "child:LateUpdate" },
            journal);
    }

    sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("broken pan");
    }

    [Fact]
    public void A_throwing_update_is_logged_with_its_object_name_and_the_rest_of_the_step_runs()
    {
        using var log = Log.Capture();
        new GameObject("faulty grill").AddComponent<Thrower>();
        Make("after");
        // Two steps give two errors, which shows that a component that throws is not switched off
        // and is called again in the next step.
        world.Steps(2);
        var errors = log.Messages(LogLevel.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Contains("faulty grill", e));
        Assert.Contains("broken pan", errors[0]);
        Assert.Equal(2, journal.Count(j => j == "after:Update"));
        Assert.Equal(2, journal.Count(j => j == "after:LateUpdate"));
    }

    /// <summary>
    /// Gives each step one of each kind of regular work: an update, a late update that writes the
    /// transform, and a sequence that keeps waking up.
    /// </summary>
    sealed class Busy : Component
    {
        protected internal override void Start() => StartSequence(Tick());
        protected internal override void Update() => transform.localRotation += Time.deltaTime;
        protected internal override void LateUpdate() => transform.localScale = System.Numerics.Vector3.One;

        IEnumerator<Wait> Tick()
        {
            while (true) yield return Wait.Seconds(0.05f);
        }
    }

    [Fact]
    public void Steady_steps_of_updates_sequences_and_tweens_allocate_nothing()
    {
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject("busy");
            go.AddComponent<Busy>();
            // Looping keeps the tween busy for the whole measurement; a single 0.4 second move
            // could finish and leave less work to measure.
            go.transform.MoveTo(System.Numerics.Vector3.One, 0.4f).Loops(-1, LoopType.Yoyo);
        }
        // Runs Start, the first sequence wake-ups and other one-time work before the baseline is
        // taken, so that only steady running is measured.
        world.Steps(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Steps(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
