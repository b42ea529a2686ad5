/*
 * Runs tweens through a stepped world and checks the values they write, when they end, and what
 * their handles report. A test starts tweens with the transform and component extensions or
 * Tweens.Value, advances time with world.Step, Steps or Run, then reads the target back. Nothing
 * moves between steps, so results can be tied to exact step counts at 90 steps per second. The
 * later tests cover control by target, failing callbacks, sequences that wait for a tween, memory
 * allocation, and handles that outlive their tween.
 */
using System.Numerics;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class TweenTests
{
    readonly World world = new();

    /// <summary>
    /// Step counts throughout the tests rest on this rate: 0.2 s is 18 steps, 0.5 s is 45 and 1 s
    /// is 90. The world field is initialised before this body runs.
    /// </summary>
    public TweenTests() => Time.targetFrameRate = 90;

    /// <summary>
    /// A minimal target for colour and fill tweens: plain properties hold just what a tween wrote,
    /// so tests can compare it without any rendering.
    /// </summary>
    sealed class Tint : Component, IColorTarget, IFillTarget
    {
        public Color color { get; set; } = Color.white;
        public float fillAmount { get; set; }
    }

    /// <summary>
    /// The object gets no parent, so its local and world positions agree and tests may read either
    /// one.
    /// </summary>
    static GameObject Thing(Vector3 at = default)
    {
        var go = new GameObject("thing");
        go.transform.localPosition = at;
        return go;
    }

    // Starts a tween on a fresh object and reads back the value it drives.
    public sealed record EndCase(string Name, Func<GameObject, Tween> Start, Func<GameObject, Vector4> Read, Vector4 Expected)
    {
        /// <summary>
        /// Gives each theory case a short readable name in place of the record's generated text,
        /// which would print the delegates as well.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// These components have no exact binary form, so an end value computed as start + (end -
    /// start) could be off by a rounding error. The exact comparison in the end value test would
    /// then fail.
    /// </summary>
    static readonly Vector3 Odd = new(1.3f, -2.7f, 0.1f);
    /// <summary>
    /// Values of different kinds are packed into a Vector4 so that one record and one assertion
    /// serve them all. Unused components stay zero, and a single number goes into X.
    /// </summary>
    static Vector4 V(Vector3 v) => new(v, 0);
    static Vector4 C(Color c) => c.ToVector4();

    /// <summary>
    /// Expected values assume the start state set by the test below: position (0.1, 0.2, 0),
    /// rotation 10, scale 1 and a white tint. "move x" therefore keeps Y at 0.2, and punches and
    /// shakes expect the start value itself. Each case must last 0.37 s, because the test checks
    /// the step count too.
    /// </summary>
    public static TheoryData<EndCase> EndCases => new()
    {
        new("move", g => g.transform.MoveTo(Odd, 0.37f), g => V(g.transform.position), V(Odd)),
        new("local move", g => g.transform.LocalMoveTo(Odd, 0.37f), g => V(g.transform.localPosition), V(Odd)),
        new("move x", g => g.transform.MoveXTo(-3.3f, 0.37f), g => V(g.transform.position), new(-3.3f, 0.2f, 0, 0)),
        new("move y", g => g.transform.MoveYTo(4.1f, 0.37f), g => V(g.transform.position), new(0.1f, 4.1f, 0, 0)),
        new("scale", g => g.transform.ScaleTo(new Vector3(0.3f, 1.7f, 1), 0.37f), g => V(g.transform.localScale), new(0.3f, 1.7f, 1, 0)),
        new("uniform scale", g => g.transform.ScaleTo(0.7f, 0.37f), g => V(g.transform.localScale), new(0.7f, 0.7f, 0.7f, 0)),
        new("rotate", g => g.transform.RotateTo(-33.3f, 0.37f), g => new(g.transform.rotation, 0, 0, 0), new(-33.3f, 0, 0, 0)),
        new("jump", g => g.transform.Jump(Odd, 2f, 3, 0.37f), g => V(g.transform.position), V(Odd)),
        new("path", g => g.transform.Path(new[] { new Vector3(2, 2, 0), new Vector3(-1, 3, 0), Odd }, 0.37f),
            g => V(g.transform.position), V(Odd)),
        new("straight path", g => g.transform.Path(new[] { new Vector3(2, 2, 0), Odd }, 0.37f, catmullRom: false),
            g => V(g.transform.position), V(Odd)),
        new("colour", g => g.GetComponent<Tint>()!.ColorTo(new Color(0.3f, 0.1f, 0.7f, 0.9f), 0.37f),
            g => C(g.GetComponent<Tint>()!.color), new(0.3f, 0.1f, 0.7f, 0.9f)),
        new("fade keeps the colour", g => g.GetComponent<Tint>()!.FadeTo(0.15f, 0.37f),
            g => C(g.GetComponent<Tint>()!.color), new(1, 1, 1, 0.15f)),
        new("fill", g => g.GetComponent<Tint>()!.FillTo(0.35f, 0.37f), g => new(g.GetComponent<Tint>()!.fillAmount, 0, 0, 0), new(0.35f, 0, 0, 0)),
        new("elastic", g => g.transform.MoveTo(Odd, 0.37f).Ease(Ease.OutElastic), g => V(g.transform.position), V(Odd)),
        new("curve", g => g.transform.MoveTo(Odd, 0.37f).Ease(new AnimationCurve(new CurveKey(0, 0), new CurveKey(0.5f, 1.3f), new CurveKey(1, 1))),
            g => V(g.transform.position), V(Odd)),
        new("punch scale", g => g.transform.PunchScale(new Vector3(0.4f, 0.4f, 0), 0.37f), g => V(g.transform.localScale), new(1, 1, 1, 0)),
        new("punch position", g => g.transform.PunchPosition(new Vector3(0.5f, 0.3f, 0), 0.37f), g => V(g.transform.localPosition), new(0.1f, 0.2f, 0, 0)),
        new("punch rotation", g => g.transform.PunchRotation(25f, 0.37f), g => new(g.transform.localRotation, 0, 0, 0), new(10, 0, 0, 0)),
        new("shake position", g => g.transform.ShakePosition(0.37f, 0.4f), g => V(g.transform.localPosition), new(0.1f, 0.2f, 0, 0)),
        new("shake without fade", g => g.transform.ShakePosition(0.37f, 0.4f, fadeOut: false), g => V(g.transform.localPosition), new(0.1f, 0.2f, 0, 0)),
        new("shake rotation", g => g.transform.ShakeRotation(0.37f, 20f), g => new(g.transform.localRotation, 0, 0, 0), new(10, 0, 0, 0)),
        new("shake scale", g => g.transform.ShakeScale(0.37f, 0.3f), g => V(g.transform.localScale), new(1, 1, 1, 0)),
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void Every_tween_kind_ends_exactly_on_its_end_value_and_effects_end_where_they_started(EndCase c)
    {
        var go = Thing(new Vector3(0.1f, 0.2f, 0));
        go.transform.localRotation = 10;
        go.AddComponent<Tint>();
        // Read after the object is set up but before the tween exists, so the loop can tell
        // whether the tween changed anything.
        var start = c.Read(go);
        var tween = c.Start(go);
        bool moved = false;
        int steps = 0;
        // The limit makes a tween that never ends fail the assertion below instead of hanging the
        // run. Once the tween is inactive the && stops before steps++, so steps equals the number
        // of steps taken.
        while (tween.IsActive && steps++ < 1000)
        {
            world.Step();
            // Changes count only while the tween is still active. A tween that did nothing and
            // then jumped to its end on the last step would fail.
            if (tween.IsActive && c.Read(go) != start) moved = true;
        }
        Assert.False(tween.IsActive);
        Assert.True(moved, "nothing changed while the tween ran");
        Assert.Equal(c.Expected, c.Read(go));
        Assert.Equal(34, steps); // 0.37 s at 90 steps per second, rounded up
    }

    [Fact]
    public void A_one_second_tween_takes_ninety_steps_with_out_quad_by_default_and_completes_after_its_final_value()
    {
        var go = Thing();
        var t = go.transform.MoveXTo(1f, 1f);
        float seenAtCompletion = float.NaN;
        int completions = 0;
        // The callback records the position as it runs, which shows that the final value is
        // written before completion is reported.
        t.OnComplete(() => { completions++; seenAtCompletion = go.transform.position.X; });
        world.Steps(45);
        // Half the time has passed, and OutQuad at 0.5 is 1 - 0.5² = 0.75. Linear easing would
        // give 0.5.
        Assert.Equal(0.75f, go.transform.position.X, 3);
        world.Steps(44);
        Assert.True(t.IsActive);
        world.Step();
        Assert.False(t.IsActive);
        Assert.Equal(1f, seenAtCompletion);
        // Steps well past the end, to show that completion is not reported a second time.
        world.Steps(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Start_values_are_read_when_the_delay_is_over_so_a_queued_tween_starts_where_the_object_is()
    {
        var go = Thing();
        go.transform.MoveTo(new Vector3(2, 0, 0), 0.5f).Ease(Ease.Linear);
        // Both tweens drive the same position, and the second waits out the first one's 45 steps.
        // Had it read its start when created, at (0, 0, 0), X would drop back and climb again;
        // read after the delay, X stays at 2.
        var second = go.transform.MoveTo(new Vector3(2, 4, 0), 0.5f).Ease(Ease.Linear).Delay(0.5f);
        world.Steps(45);
        Assert.Equal(new Vector3(2, 0, 0), go.transform.position);
        world.Steps(22);
        Assert.Equal(2f, go.transform.position.X, 4);
        // 22 of 45 linear steps towards 4 give about 1.96.
        Assert.InRange(go.transform.position.Y, 1.9f, 2.1f);
        world.Steps(23);
        Assert.False(second.IsActive);
        Assert.Equal(new Vector3(2, 4, 0), go.transform.position);
    }

    /// <summary>
    /// Relative is called after the tween is created but before a step has read the start value.
    /// The end is then start plus offset: (1, 1, 0) + (2, -1, 0) = (3, 0, 0), and for the plain
    /// value 5 + 3 = 8.
    /// </summary>
    [Fact]
    public void Relative_end_values_are_offsets_from_the_start()
    {
        var go = Thing(new Vector3(1, 1, 0));
        go.transform.MoveTo(new Vector3(2, -1, 0), 0.2f).Relative();
        go.transform.LocalRotateTo(90, 0.2f).Relative();
        float value = 0;
        Tweens.Value(5, 3, 0.2f, v => value = v).Relative();
        world.Run(0.3f);
        Assert.Equal(new Vector3(3, 0, 0), go.transform.position);
        Assert.Equal(90f, go.transform.localRotation);
        Assert.Equal(8f, value);
    }

    [Fact]
    public void Killing_by_target_skips_completion_unless_asked_and_a_game_object_covers_its_transform_and_components()
    {
        var go = Thing();
        var tint = go.AddComponent<Tint>();
        var other = Thing();
        int completed = 0;
        var move = go.transform.MoveTo(new Vector3(5, 0, 0), 1f).OnComplete(() => completed++);
        var fade = tint.FadeTo(0, 1f).OnComplete(() => completed++);
        var untouched = other.transform.MoveTo(new Vector3(5, 0, 0), 1f);
        world.Steps(10);
        var stoppedAt = go.transform.position;

        Assert.True(Tweens.IsTweening(go.transform));
        // The count of 2 covers the transform's move and the tint's fade, both found through their
        // game object. The move on the other object must not be touched.
        Assert.Equal(2, Tweens.Kill(go));
        world.Steps(10);
        Assert.False(move.IsActive || fade.IsActive);
        Assert.False(Tweens.IsTweening(go));
        Assert.Equal(0, completed);
        // Without completion a killed tween leaves its target where the last step put it, rather
        // than moving it to the end or back to the start.
        Assert.Equal(stoppedAt, go.transform.position);
        Assert.True(untouched.IsActive);

        int done = 0;
        untouched.OnComplete(() => done++);
        // With complete set, the end value is written and the callback runs inside this call, with
        // no step needed. The callback was attached while the tween was already running and still
        // counts.
        Tweens.Kill(other.transform, complete: true);
        Assert.Equal(new Vector3(5, 0, 0), other.transform.position);
        Assert.Equal(1, done);
        Assert.False(untouched.IsActive);
    }

    [Fact]
    public void Tweens_of_destroyed_targets_are_dropped_silently_while_inactive_objects_keep_tweening()
    {
        using var log = Log.Capture();
        var doomed = Thing();
        var hidden = Thing();
        int completed = 0;
        var dropped = doomed.transform.MoveTo(new Vector3(3, 0, 0), 0.5f).OnComplete(() => completed++);
        hidden.SetActive(false);
        var runs = hidden.transform.MoveTo(new Vector3(3, 0, 0), 0.5f);
        world.Steps(5);
        // Destroyed after 5 of 45 steps, so the tween is in mid-flight when its target goes. It
        // must end without completing and without logging an error.
        Component.Destroy(doomed);
        world.Run(1f);
        Assert.False(dropped.IsActive);
        Assert.Equal(0, completed);
        Assert.Empty(log.Entries);
        Assert.False(runs.IsActive);
        Assert.Equal(new Vector3(3, 0, 0), hidden.transform.position);
        // Neither the dropped tween nor the finished one may stay behind in the world's list.
        Assert.Equal(0, world.Tweens.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_and_delays_but_not_unscaled_ones()
    {
        float scaled = 0, unscaled = 0, delayed = 0;
        Tweens.Value(0, 1, 0.5f, v => scaled = v);
        Tweens.Value(0, 1, 0.5f, v => unscaled = v).Unscaled();
        Tweens.Value(0, 1, 0.5f, v => delayed = v).Delay(0.1f);
        // Three steps are 0.033 s, so the scaled tween has begun while the delayed one is still
        // inside its 0.1 s wait. The freeze thus catches one tween running and one waiting.
        world.Steps(3);
        float frozen = scaled;
        Time.timeScale = 0;
        // 90 steps are twice what the unscaled tween needs, so it finishes although scaled time
        // stands still.
        world.Steps(90);
        Assert.Equal(frozen, scaled);
        Assert.Equal(0f, delayed);
        Assert.Equal(1f, unscaled);
        Time.timeScale = 1;
        // Enough for the rest of the 9-step delay plus the 45 steps of the delayed tween.
        world.Steps(90);
        Assert.Equal(1f, scaled);
        Assert.Equal(1f, delayed);
    }

    [Fact]
    public void Pausing_by_target_holds_the_tween_and_resuming_finishes_it()
    {
        var go = Thing();
        var t = go.transform.MoveXTo(1, 0.5f);
        world.Steps(10);
        // Pause reports how many tweens it stopped. A paused tween stays active and still counts
        // as tweening its target; only IsPlaying turns false.
        Assert.Equal(1, Tweens.Pause(go.transform));
        float held = go.transform.position.X;
        world.Steps(90);
        Assert.Equal(held, go.transform.position.X);
        Assert.True(t.IsActive && !t.IsPlaying);
        Assert.True(Tweens.IsTweening(go.transform));
        Tweens.Resume(go.transform);
        // 10 steps ran before the pause, so 35 of the 45 remain. The 90 paused steps must not
        // count towards them.
        world.Steps(35);
        Assert.False(t.IsActive);
        Assert.Equal(1f, go.transform.position.X);
    }

    /// <summary>
    /// Each play takes 18 steps. A yoyo turns back on every second play, so two plays end at 0 and
    /// three at 1, while a restart ends at 1. Completion is reported once for the whole set, not
    /// per play.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 1f)]
    [InlineData(3, LoopType.Restart, 1f)]
    public void Finite_loops_take_every_play_and_end_where_the_last_play_ends(int count, LoopType type, float end)
    {
        // Starts at -1, outside the tween's range, so an end value of 0 proves the setter ran.
        float value = -1;
        int completed = 0;
        var t = Tweens.Value(0, 1, 0.2f, v => value = v).Ease(Ease.Linear).Loops(count, type).OnComplete(() => completed++);
        world.Steps(18 * count - 1);
        Assert.True(t.IsActive);
        world.Step();
        Assert.False(t.IsActive);
        Assert.Equal(end, value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Plays_shorter_than_a_step_all_count_and_a_zero_length_tween_lands_on_the_next_step()
    {
        int completed = 0;
        // Four plays of 0.002 s take 0.008 s, less than one step of about 0.011 s. The leftover
        // time must carry over from play to play for all four to finish in a single step.
        var quick = Tweens.Value(0, 1, 0.002f, _ => { }).Loops(4).OnComplete(() => completed++);
        var go = Thing();
        var instant = go.transform.MoveTo(Odd, 0f);
        world.Step();
        Assert.False(quick.IsActive || instant.IsActive);
        Assert.Equal(1, completed);
        Assert.Equal(Odd, go.transform.position);
        // Each step spans more than five whole plays here. The step still has to return, and the
        // tween has to stay active.
        var endless = Tweens.Value(0, 1, 0.002f, _ => { }).Loops(-1);
        world.Steps(3);
        Assert.True(endless.IsActive);
    }

    [Fact]
    public void Endless_yoyo_keeps_turning_until_killed()
    {
        float value = 0;
        var t = Tweens.Value(0, 1, 0.2f, v => value = v).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
        world.Steps(18 * 7 + 9); // halfway back on the eighth play
        Assert.True(t.IsActive);
        Assert.Equal(0.5f, value, 3);
        t.Kill();
        // One more step would shift the value by 1/18, about 0.056, so the check to three decimals
        // would notice a tween that survived the kill.
        world.Step();
        Assert.Equal(0.5f, value, 3);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_run_on()
    {
        using var log = Log.Capture();
        var go = Thing();
        go.name = "faulty";
        go.transform.MoveXTo(1, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        // This setter throws on its first call, and the tween is then dropped. If it kept running,
        // it would log again on each step and the count of two errors below would not hold.
        var bad = Tweens.Value(0, 1, 0.5f, _ => throw new InvalidOperationException("setter"));
        float value = 0;
        // Started after both faulty tweens, so it shows that an exception does not cut the step
        // short for those behind them.
        Tweens.Value(0, 1, 0.5f, v => value = v);
        world.Run(1f);
        Assert.Equal(1f, value);
        Assert.False(bad.IsActive);
        var errors = log.Messages(LogLevel.Error).ToList();
        Assert.Equal(2, errors.Count);
        // The entry has to name the object as well as the exception message, so that a failing
        // callback can be traced to its target.
        Assert.Contains(errors, e => e.Contains("faulty") && e.Contains("boom"));
    }

    /// <summary>
    /// Starts a tween in its sequence and notes the frame on which the sequence goes on. The tween
    /// field is set only when Start has run, so the test takes one step before using it.
    /// </summary>
    sealed class Waiter : Component
    {
        public int resumedAtFrame = -1;
        public Tween tween;

        protected internal override void Start() => StartSequence(Run());

        IEnumerator<Wait> Run()
        {
            tween = transform.MoveXTo(1, 0.2f);
            yield return Wait.For(tween);
            resumedAtFrame = Time.frameCount;
        }
    }

    [Fact]
    public void A_sequence_waiting_for_a_tween_resumes_on_the_step_after_it_finished()
    {
        var waiter = Thing().AddComponent<Waiter>();
        world.Step();
        int finishedAt = -1;
        waiter.tween.OnComplete(() => finishedAt = Time.frameCount);
        world.Steps(30);
        // The tween is created during step 1 and needs 18 more steps, so it finishes on frame 19.
        // The waiting sequence goes on at frame 20, not within the step that finished the tween.
        Assert.Equal(1 + 18, finishedAt);
        Assert.Equal(finishedAt + 1, waiter.resumedAtFrame);
    }

    [Fact]
    public void Jumps_arc_through_their_height_and_paths_pass_through_their_points_at_an_even_pace()
    {
        var jumper = Thing();
        jumper.transform.Jump(new Vector3(4, 0, 0), 1.5f, 2, 1f).Ease(Ease.Linear);
        world.Steps(23); // a quarter: the top of the first hop
        // 23 of 90 steps put X at 4 * 23 / 90 = 1.02, close enough to 1.0 at one decimal. Two hops
        // share the second, so the first one peaks at a quarter of it.
        Assert.Equal(1.0f, jumper.transform.position.X, 1);
        Assert.Equal(1.5f, jumper.transform.position.Y, 2);
        world.Steps(22); // halfway: landed between the hops
        Assert.Equal(0f, jumper.transform.position.Y, 1);

        var walker = Thing();
        var points = new[] { new Vector3(1, 1, 0), new Vector3(3, -1, 0), new Vector3(4, 2, 0) };
        // Linear easing makes the distance covered per step depend on the path alone, so uneven
        // speed along the curve shows up in the step lengths.
        var path = walker.transform.Path(points, 1f, resolution: 20).Ease(Ease.Linear);
        var near = new float[points.Length];
        Array.Fill(near, float.MaxValue);
        var prev = walker.transform.position;
        var steps = new List<float>();
        while (path.IsActive)
        {
            world.Step();
            var p = walker.transform.position;
            steps.Add(Vector3.Distance(prev, p));
            prev = p;
            // Keeps the closest approach to each point. A step seldom lands right on a point, so
            // coming within one average stride counts as passing through it.
            for (int i = 0; i < points.Length; i++) near[i] = MathF.Min(near[i], Vector3.Distance(p, points[i]));
        }
        float stride = steps.Average();
        foreach (var d in near) Assert.True(d <= stride, $"passed {d} from a point, stride {stride}");
        // The points are unevenly spaced, so giving each segment the same time would make the
        // strides differ; 20 percent is allowed around the average.
        Assert.All(steps, s => Assert.InRange(s, stride * 0.8f, stride * 1.2f));
    }

    [Fact]
    public void Punches_reach_their_size_without_overshoot_at_zero_elasticity_and_shakes_stay_within_strength()
    {
        var go = Thing();
        var punch = new Vector3(0.5f, 0, 0);
        var t = go.transform.PunchPosition(punch, 0.5f, 10, elasticity: 0);
        float most = 0, least = 0;
        while (t.IsActive)
        {
            world.Step();
            most = MathF.Max(most, go.transform.localPosition.X);
            least = MathF.Min(least, go.transform.localPosition.X);
        }
        Assert.InRange(most, 0.4f, 0.5f);
        // With zero elasticity the punch swings out and back without crossing to the other side,
        // so the smallest X remains the resting 0.
        Assert.Equal(0f, least);

        var shaken = Thing();
        var s = shaken.transform.ShakePosition(0.5f, new Vector3(0.3f, 0.2f, 0));
        float farX = 0, farY = 0;
        // Collects the sign pairs of the offset. A shake that only slid back and forth along one
        // line could not show enough different pairs.
        var directions = new HashSet<(int, int)>();
        while (s.IsActive)
        {
            world.Step();
            var p = shaken.transform.localPosition;
            farX = MathF.Max(farX, MathF.Abs(p.X));
            farY = MathF.Max(farY, MathF.Abs(p.Y));
            directions.Add((MathF.Sign(p.X), MathF.Sign(p.Y)));
        }
        Assert.InRange(farX, 0.05f, 0.3f);
        Assert.InRange(farY, 0.05f, 0.2f);
        Assert.True(directions.Count >= 3, "a shake goes more than one way");
    }

    [Fact]
    public void Stepping_running_tweens_allocates_nothing()
    {
        var go = Thing();
        var tint = go.AddComponent<Tint>();
        for (int i = 0; i < 20; i++)
        {
            Thing().transform.MoveTo(new Vector3(i, 1, 0), 5f).Ease(Ease.InOutBack);
            Thing().transform.ShakeRotation(5f, 30f);
            Thing().transform.Path(new[] { Vector3.One, new Vector3(2, 0, 0) }, 5f);
            // The delays run up to 0.19 s, so many of these tweens read their start values and
            // begin during the measured steps, not before them.
            Thing().transform.PunchScale(Vector3.One, 5f).Delay(i * 0.01f);
        }
        tint.ColorTo(Color.red, 5f);
        Tweens.Value(0, 1, 5f, v => tint.fillAmount = v).Loops(-1, LoopType.Yoyo);
        go.transform.MoveTo(Vector3.One, 0.05f); // finishes and is swept out during the measured steps
        // The first steps run before the counter is read, so one-time costs of getting started are
        // not measured. The counter covers this thread only.
        world.Steps(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Steps(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_handle_kept_past_its_tween_does_nothing_to_the_tween_that_reuses_it()
    {
        var first = Thing();
        var stale = first.transform.MoveXTo(1f, 0.1f);
        world.Steps(20);
        Assert.False(stale.IsActive);

        // Same kind of tween, so it is given the finished one's pooled state.
        var other = Thing();
        var live = other.transform.MoveXTo(5f, 1f).Ease(Ease.Linear);
        // The two handles must differ although they share pooled state, since otherwise an old
        // handle would control the new tween.
        Assert.NotEqual(stale, live);
        bool staleCompletion = false;
        stale.Kill();
        stale.Complete();
        stale.Pause();
        // Calls on a stale handle can still be chained, but have no effect. Had the delay or the
        // endless loop reached the live tween, it would not be at 2.5 after 45 steps nor finished
        // after 91.
        stale.Delay(10f).Loops(-1).OnComplete(() => staleCompletion = true);
        Assert.False(stale.IsActive || stale.IsPlaying);
        Assert.Null(stale.Target);
        Assert.True(live.IsPlaying);
        Assert.Same(other.transform, live.Target);

        var waiter = Thing().AddComponent<StaleWaiter>();
        // Must be set before the next step, because Start runs during that step and its sequence
        // reads the field.
        waiter.tween = stale;
        world.Steps(45);
        Assert.Equal(2.5f, other.transform.position.X, 2);
        Assert.Equal(1f, first.transform.position.X);
        Assert.True(waiter.resumed, "waiting for a stale handle is waiting for a finished tween");
        world.Steps(46);
        Assert.False(live.IsActive);
        Assert.Equal(5f, other.transform.position.X);
        Assert.False(staleCompletion);
        // A handle that was never assigned behaves like that of a finished tween.
        Assert.False(default(Tween).IsActive);
    }

    /// <summary>
    /// Waits for a tween given from outside and only notes that the wait ended, whereas Waiter
    /// starts its own tween.
    /// </summary>
    sealed class StaleWaiter : Component
    {
        public Tween tween;
        public bool resumed;

        protected internal override void Start() => StartSequence(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.For(tween);
            resumed = true;
        }
    }

    [Fact]
    public void Tweens_started_and_finished_again_and_again_allocate_nothing_once_their_kinds_have_run()
    {
        var go = Thing();
        var tint = go.AddComponent<Tint>();
        var points = new[] { Vector3.One, new Vector3(2, 0, 0) };
        // The delegates and the points array are created once, outside Round, so their own
        // allocation does not enter the measurement.
        Action<float> fill = v => tint.fillAmount = v;
        Action done = () => { };
        void Round()
        {
            go.transform.MoveTo(new Vector3(1, 1, 0), 0.2f).Ease(Ease.OutBack).OnComplete(done);
            go.transform.LocalMoveYTo(2f, 0.2f).Delay(0.05f);
            go.transform.ShakePosition(0.2f, 0.3f);
            go.transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.2f);
            go.transform.Jump(Vector3.Zero, 1f, 2, 0.2f);
            go.transform.Path(points, 0.2f);
            tint.ColorTo(Color.red, 0.2f);
            tint.FadeTo(0.5f, 0.2f);
            Tweens.Value(0, 1, 0.2f, fill, tint);
            // The longest tween takes 0.05 + 0.2 s, or 23 steps, so 30 steps finish them all and
            // the next round can reuse their state.
            world.Steps(30);
        }
        // The first round may allocate as each kind of tween runs for the first time; the five
        // measured rounds must then manage with what it left behind.
        Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, world.Tweens.Count);
    }
}
