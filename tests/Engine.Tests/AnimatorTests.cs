/*
 * Exercises Animator through its controller: clip events, transitions, parameters, tracks, faults,
 * hiding and allocation. Each test builds an AnimatorController with states and transitions,
 * attaches it to an object with Make, then advances the world in fixed steps and looks at the
 * state, the time or the callbacks. The frame rate set in the constructor makes a step 0.125 s,
 * and the expected values are counted in those steps. A step that takes a transition also advances
 * the new state's clip, so one step after entering a state its clip stands at 0.125 s.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Objects are created without naming a world, yet stepping this one drives them, so it has to
    /// exist before a test calls Make.
    /// </summary>
    readonly World world = new();

    public AnimatorTests()
    {
        // Because sums of 0.125 carry no rounding error, an event at 0.5 s falls exactly on step 4
        // and many times can be compared without a tolerance.
        Time.targetFrameRate = 8; // steps of 0.125 s, exact in binary
    }

    /// <summary>
    /// Without an object it makes one called "plant", a name the fault test looks for in the logged
    /// error.
    /// </summary>
    Animator Make(AnimatorController controller, GameObject? go = null)
    {
        go ??= new GameObject("plant");
        var a = go.AddComponent<Animator>();
        a.Controller = controller;
        return a;
    }

    /// <summary>Steps n times and returns, per step, how many times the counter rose.</summary>
    List<int> StepsCounting(int n, Func<int> count)
    {
        var perStep = new List<int>();
        for (int i = 0; i < n; i++)
        {
            int before = count();
            world.Step();
            perStep.Add(count() - before);
        }
        return perStep;
    }

    [Theory]
    // A 1 s clip with an event at 0.5 s: step 4 reaches 0.5; a non-looping clip fires once,
    // a looping one every pass.
    [InlineData(false, 0.5f, new[] { 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(true, 0.5f, new[] { 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0 })]
    // Events at the clip's end: once for a non-looping clip, at each loop's end for a looping one.
    [InlineData(false, 1f, new[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(true, 1f, new[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 1 })]
    // An event at 0 fires when the state is entered, and again at each loop's start.
    [InlineData(false, 0f, new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(true, 0f, new[] { 1, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void Events_fire_once_per_pass_on_the_step_that_crosses_their_time(bool loop, float at, int[] expected)
    {
        int fired = 0;
        var clip = new AnimationClip("shoot", 1, loop).AddEvent(at, () => fired++);
        var c = new AnimatorController();
        c.AddState("shoot", clip);
        Make(c);
        // Sixteen steps cover 2 s, two passes of the 1 s clip. For a looping clip with an event at
        // 0, step 1 fires it on entry, and steps 8 and 16 fire it again as the clip wraps at 1 s
        // and 2 s.
        Assert.Equal(expected, StepsCounting(16, () => fired));
    }

    [Fact]
    public void Speed_zero_and_a_stopped_clock_stop_the_clip_its_events_and_its_transitions()
    {
        int fired = 0;
        var c = new AnimatorController().AddTrigger("go");
        var idle = c.AddState("idle", new AnimationClip("idle", 1, loop: true).AddEvent(0.5f, () => fired++));
        idle.AddTransition(c.AddState("other"));
        idle.Transitions[0].WhenTrigger("go");
        var a = Make(c);
        // Stops short of the event at 0.5 s, so a clip that kept running in the next twenty steps
        // would raise the counter.
        world.Steps(2); // 0.25 s
        a.speed = 0;
        a.SetTrigger("go");
        world.Steps(10);
        // The clock stops before the speed comes back, so there is no step in which both run.
        Time.timeScale = 0;
        a.speed = 1;
        world.Steps(10);
        Assert.Equal(0, fired);
        Assert.True(a.IsInState("idle"));
        // The clip is 1 s long, so 0.25 s played is also 0.25 normalized.
        Assert.Equal(0.25f, a.NormalizedTime);

        Time.timeScale = 1;
        // The trigger set while the animator stood still has been kept, and the first running step
        // uses it.
        world.Step();
        Assert.True(a.IsInState("other"));
    }

    [Fact]
    public void An_end_of_clip_transition_follows_the_last_event_and_a_looping_one_waits_for_the_pass_end()
    {
        var calls = new List<string>();
        var c = new AnimatorController().AddBool("hide");
        // The event sits exactly at the clip's end, where a transition taken too early would
        // swallow it.
        var play = c.AddState("play", new AnimationClip("play", 0.5f).AddEvent(0.5f, () => calls.Add("Spaw_lajiao")));
        var idle = c.AddState("idle", new AnimationClip("idle", 0.5f, loop: true));
        var hidden = c.AddState("hidden");
        play.AddTransition(idle).AtEnd();
        idle.AddTransition(hidden).AtEnd().WhenBool("hide", true);
        var a = Make(c);

        var states = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            world.Step();
            states.Add(a.CurrentStateName);
            if (i == 4) a.SetBool("hide", true); // mid-pass of "idle" (0.125 s into it)
        }
        // Step 4 reaches 0.5 s and fires the event while still in "play"; the transition follows
        // on step 5.
        Assert.Equal(new[] { "play", "play", "play", "play", "idle" }, states);
        Assert.Equal(new[] { "Spaw_lajiao" }, calls);

        states.Clear();
        for (int i = 0; i < 4; i++)
        {
            world.Step();
            states.Add(a.CurrentStateName);
        }
        // 0.25, 0.375, 0.5 (pass ends), then the transition.
        Assert.Equal(new[] { "idle", "idle", "idle", "hidden" }, states);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_consumes_it_and_is_consumed_once()
    {
        var c = new AnimatorController().AddTrigger("solo_shoot");
        var idle = c.AddState("idle", new AnimationClip("idle", 1, loop: true));
        var shoot = c.AddState("shoot", new AnimationClip("shoot", 0.25f));
        idle.AddTransition(shoot).WhenTrigger("solo_shoot");
        shoot.AddTransition(idle).AtEnd();
        int entered = 0;
        // An event at time 0 fires on entry, so the counter tells how often "shoot" was entered.
        shoot.Clip!.AddEvent(0, () => entered++);
        var a = Make(c);

        a.SetTrigger("solo_shoot");
        a.SetTrigger("solo_shoot"); // setting twice is still one trigger
        world.Step();
        Assert.True(a.IsInState("shoot"));
        Assert.False(a.IsTriggerSet("solo_shoot"));

        a.SetTrigger("solo_shoot"); // no transition from "shoot" tests it: it waits
        // The first of these steps brings "shoot" to its end at 0.25 s and the second returns to
        // "idle", where the trigger is still unused.
        world.Steps(2);
        Assert.True(a.IsTriggerSet("solo_shoot"));
        // The first step enters "shoot" again, the second reaches its end and the third goes back
        // to "idle", with no trigger left to start a third round.
        world.Steps(3); // back to idle, then straight on to shoot with the waiting trigger
        Assert.Equal(2, entered);
        Assert.False(a.IsTriggerSet("solo_shoot"));

        a.SetTrigger("solo_shoot");
        // Resetting before a step withdraws the trigger, so the four steps that follow must not
        // enter "shoot".
        a.ResetTrigger("solo_shoot");
        world.Steps(4);
        Assert.Equal(2, entered);
    }

    [Fact]
    public void Any_state_transitions_win_over_the_states_own_and_restart_only_when_allowed()
    {
        var c = new AnimatorController().AddTrigger("hit").AddBool("dead");
        var walk = c.AddState("walk", new AnimationClip("walk", 1, loop: true));
        var hit = c.AddState("hit", new AnimationClip("hit", 1));
        var dead = c.AddState("dead", new AnimationClip("dead", 1));
        // Both transitions wait for the same trigger, so ending up in "dead" would show that the
        // state's own one was tried first.
        walk.AddTransition(dead).WhenTrigger("hit"); // shadowed by the any-state one
        c.AddAnyStateTransition(hit).WhenTrigger("hit");
        c.AddAnyStateTransition(dead).WhenBool("dead", true).NoSelf();
        var a = Make(c);

        world.Step();
        a.SetTrigger("hit");
        // The first step takes the transition and already plays 0.125 s of "hit", so three steps
        // give 0.375.
        world.Steps(3);
        Assert.True(a.IsInState("hit"));
        Assert.Equal(0.375f, a.NormalizedTime, 4);
        // This any-state transition lacks NoSelf, so it may target the state already playing, and
        // the time starts over at 0.125.
        a.SetTrigger("hit"); // restarts "hit"
        world.Step();
        Assert.Equal(0.125f, a.NormalizedTime, 4);

        a.SetBool("dead", true);
        // Without NoSelf the bool, which stays true, would restart "dead" on each step and hold it
        // at 0.125 instead of 0.5.
        world.Steps(4);
        Assert.True(a.IsInState("dead"));
        Assert.Equal(0.5f, a.NormalizedTime, 4); // not restarted by the bool that stays true
    }

    [Theory]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 2, 2, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 2, 3, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 1, 2, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 2, 2, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 2, 1, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 2, 2, false)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.75f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.75f, false)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0, 1, true)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0, 1, false)]
    public void Conditions_compare_the_parameter_with_the_threshold(AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, float value, bool taken)
    {
        var c = new AnimatorController().AddParameter("lv", type, 0);
        // C# evaluates AddState("a") before the argument that adds "b", so "a" comes first and is
        // the starting state.
        c.AddState("a").AddTransition(c.AddState("b")).AddCondition(mode, threshold, "lv");
        var a = Make(c);
        switch (type)
        {
            case AnimatorControllerParameterType.Int: a.SetInteger("lv", (int)value); break;
            case AnimatorControllerParameterType.Float: a.SetFloat("lv", value); break;
            // For bools a non-zero value means true, and the threshold of 0 plays no part in If
            // and IfNot.
            default: a.SetBool("lv", value != 0); break;
        }
        world.Step();
        Assert.Equal(taken ? "b" : "a", a.CurrentStateName);
    }

    [Fact]
    public void Tracks_pose_the_object_and_children_by_path_relative_to_the_rest_position()
    {
        // Track paths are object names joined by slashes below the animated object; the empty path
        // means that object itself.
        var root = new GameObject("zombie");
        var body = new GameObject("Body", root.transform);
        var arm = new GameObject("Arm", body.transform);
        // A rest position other than zero shows that offset curves add to it instead of replacing
        // it.
        arm.transform.localPosition = new Vector3(1, 2, 3);
        var armSprite = arm.AddComponent<SpriteRenderer>();
        var ball = new GameObject("ball", root.transform);
        Sprite s1 = new("a", new Rect(0, 0, 256, 256), new Vector2(0.5f, 0.5f), 256), s2 = new("b", new Rect(0, 0, 256, 256), new Vector2(0.5f, 0.5f), 256);

        var clip = new AnimationClip("throw", 1)
            .AddCurve("Body/Arm", AnimatedProperty.OffsetY, new Keyframe(0, 0), new Keyframe(1, 2))
            .AddCurve("Body/Arm", AnimatedProperty.Alpha, new Keyframe(0.5f, 1), new Keyframe(1, 0))
            .AddCurve("", AnimatedProperty.Rotation, new Keyframe(0, 0), new Keyframe(1, 90))
            .AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0, 1), new Keyframe(1, 3))
            .AddSprites("Body/Arm", (0, s1), (0.5f, s2))
            .AddShown("ball", (0, false), (0.75f, true));
        var c = new AnimatorController();
        c.AddState("throw", clip);
        Make(c, root);

        world.Steps(2); // 0.25 s
        // A quarter of the way from 0 to 2 adds 0.5 to the resting y of 2. Rotation reaches 90 / 4
        // = 22.5 and the scale 1 + 2 / 4 = 1.5, while alpha holds its first key's value until 0.5
        // s.
        Assert.Equal(new Vector3(1, 2.5f, 3), arm.transform.localPosition);
        Assert.Equal(1, armSprite.color.a);
        Assert.Same(s1, armSprite.sprite);
        Assert.False(ball.activeSelf);
        Assert.Equal(22.5f, root.transform.localRotation);
        Assert.Equal(1.5f, root.transform.localScale.X);

        world.Steps(4); // 0.75 s
        // At 0.75 s the offset is 1.5, and alpha is halfway between its keys at 0.5 s and 1 s. The
        // sprite changed at 0.5 s, and the ball appears exactly at its key.
        Assert.Equal(new Vector3(1, 3.5f, 3), arm.transform.localPosition);
        Assert.Equal(0.5f, armSprite.color.a);
        Assert.Same(s2, armSprite.sprite);
        Assert.True(ball.activeSelf);

        // Sixteen steps make 2 s, twice the clip's length, so the last keys' values must persist.
        world.Steps(10); // held at the end
        Assert.Equal(new Vector3(1, 4, 3), arm.transform.localPosition);
        Assert.Equal(0, armSprite.color.a);
    }

    [Fact]
    public void Faults_are_logged_once_and_never_stop_the_animator()
    {
        int later = 0;
        // Both events share one time and the throwing one comes first, so the counter rises only
        // if the exception is contained per event.
        var clip = new AnimationClip("clip", 1)
            .AddEvent(0.25f, () => throw new InvalidOperationException("bad event"))
            .AddEvent(0.25f, () => later++);
        var c = new AnimatorController().AddTrigger("go");
        c.AddState("clip", clip);
        using var capture = Log.Capture();
        var a = Make(c);
        a.SetTrigger("no_such");
        a.SetTrigger("no_such");
        a.SetBool("go", true); // a trigger, not a bool
        Assert.False(a.GetBool("no_such"));
        a.Play("no_such_state");
        // Three steps reach 0.375 s, past the events at 0.25 s, which also shows that playing an
        // unknown state left the clip running.
        world.Steps(3);

        Assert.Equal(1, later);
        Assert.Single(capture.Messages(LogLevel.Error), m => m.Contains("animation event") && m.Contains("plant"));
        var warnings = capture.Messages(LogLevel.Warning).ToList();
        // Two SetTrigger calls and one GetBool used the unknown name, yet it is reported once.
        // Messages with "state" are excluded because "no_such_state" contains the same text.
        Assert.Single(warnings, m => m.Contains("no_such") && !m.Contains("state"));
        Assert.Single(warnings, m => m.Contains("no_such_state"));
        Assert.Single(warnings, m => m.Contains("go"));
    }

    [Fact]
    public void A_hidden_animator_stops_and_comes_back_in_its_default_state()
    {
        var c = new AnimatorController().AddTrigger("take").AddBool("is_big");
        var idle = c.AddState("idle", new AnimationClip("idle", 1, loop: true));
        idle.AddTransition(c.AddState("take", new AnimationClip("take", 1))).WhenTrigger("take");
        var a = Make(c);
        a.SetTrigger("take");
        a.SetBool("is_big", true);
        world.Step();
        Assert.True(a.IsInState("take"));

        a.gameObject.SetActive(false);
        world.Steps(3);
        Assert.Equal(0, world.Animators.Count);
        // Hiding resets the state and the parameters at once, not on showing again; that is why a
        // trigger set while hidden survives.
        Assert.True(a.IsInState("idle"));
        Assert.False(a.GetBool("is_big"));
        // Set up while hidden, as an object handed out of a pool may be, before it is shown.
        a.SetTrigger("take");
        a.gameObject.SetActive(true);
        world.Step();
        Assert.True(a.IsInState("take"));

        // With this set, hiding and showing must preserve both the state and the parameters.
        a.KeepStateOnDisable = true;
        a.SetBool("is_big", true);
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        Assert.True(a.IsInState("take"));
        Assert.True(a.GetBool("is_big"));
    }

    [Fact]
    public void Stepping_animators_allocates_nothing()
    {
        int fired = 0;
        var clip = new AnimationClip("walk", 0.5f, loop: true)
            .AddCurve("", AnimatedProperty.OffsetX, new Keyframe(0, 0), new Keyframe(0.5f, 1))
            .AddCurve("", AnimatedProperty.Alpha, new Keyframe(0, 1), new Keyframe(0.5f, 0))
            .AddEvent(0.25f, () => fired++);
        var c = new AnimatorController().AddInt("lv");
        var walk = c.AddState("walk", clip);
        // Nothing sets "lv", so the condition is tested on each step without the transition being
        // taken, and its cost counts in the measurement.
        walk.AddTransition(c.AddState("run", clip)).WhenInt("lv", AnimatorConditionMode.Greater, 5);
        for (int i = 0; i < 50; i++) Make(c, new GameObject($"z{i}")).gameObject.AddComponent<SpriteRenderer>();
        // Two steps beforehand keep one-time costs, such as first-call compilation, out of the
        // measurement.
        world.Steps(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Stepping the animators directly leaves the allocations of the world's other work out of
        // the count.
        for (int i = 0; i < 20; i++) world.Animators.Step(world);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The two steps before measuring reach 0.25 s and fire once for each of the 50 objects, so
        // a higher count proves that events also fired while allocations were being measured.
        Assert.True(fired > 50);
    }
}
