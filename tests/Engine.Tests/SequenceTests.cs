/*
 * Checks when sequences started on a component begin, resume, stop and fail, with the frame number
 * as the measure. Routines note their progress on a Host as text such as end@45, while the tests
 * step a World by hand and compare those notes with exact frames. On an active object
 * StartSequence itself runs the routine up to its first wait, so notes made before any step carry
 * frame 0. Time is static, and the constructor sets its rate after the field initializer has built
 * the World.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class SequenceTests
{
    readonly World world = new();

    public SequenceTests() => Time.targetFrameRate = 90;

    /// <summary>Runs whatever routine a test hands it and notes each step by frame.</summary>
    sealed class Host : Component
    {
        public readonly List<string> notes = new();
        public Func<Host, IEnumerator<Wait>>? onUpdate;

        public void Note(string what) => notes.Add($"{what}@{Time.frameCount}");

        protected internal override void Update()
        {
            if (onUpdate is null) return;
            StartSequence(onUpdate(this));
            // Clearing the field makes this one-shot; otherwise a fresh copy of the routine would
            // start on every update.
            onUpdate = null;
        }
    }

    static Host MakeHost(string name = "host") => new GameObject(name).AddComponent<Host>();

    static IEnumerator<Wait> WaitThenNote(Host h, Wait wait)
    {
        h.Note("begin");
        yield return wait;
        h.Note("end");
    }

    /// <summary>
    /// At 90 steps per second 2.5 s is 225 steps and 1/90 s is one; 0 s resumes in the same frame,
    /// so both notes carry one number.
    /// </summary>
    [Theory]
    [InlineData(1f, 90)]
    [InlineData(0.5f, 45)]
    [InlineData(1f / 90f, 1)]
    [InlineData(2.5f, 225)]
    [InlineData(0f, 0)]
    public void A_wait_of_seconds_counts_from_the_next_step_and_resumes_after_exactly_that_many_steps(float seconds, int steps)
    {
        var outside = MakeHost();
        outside.StartSequence(WaitThenNote(outside, Wait.Seconds(seconds)));
        var inside = MakeHost();
        world.Steps(3);
        // Three steps have passed, so the routine starts in the Update of step 4 and its notes are
        // offset by 4. This covers a start from within a step, where the current step must not
        // count towards the wait.
        inside.onUpdate = h => WaitThenNote(h, Wait.Seconds(seconds));
        world.Steps(steps + 5);
        Assert.Equal(new[] { "begin@0", $"end@{steps}" }, outside.notes);
        Assert.Equal(new[] { "begin@4", $"end@{4 + steps}" }, inside.notes);
    }

    static IEnumerator<Wait> Chain(Host h, Func<bool> ready)
    {
        yield return Wait.NextFrame;
        h.Note("next");
        yield return Wait.Seconds(0);
        h.Note("zero");
        yield return Wait.For((Tween?)null);
        h.Note("nothing");
        yield return Wait.Until(ready);
        h.Note("ready");
    }

    [Fact]
    public void Next_frame_waits_one_step_a_zero_wait_none_a_null_handle_one_and_until_is_checked_once_per_step()
    {
        var h = MakeHost();
        bool flag = false;
        int checks = 0;
        h.StartSequence(Chain(h, () => { checks++; return flag; }));
        Assert.Empty(h.notes);
        world.Steps(4);
        // The zero wait continues within frame 1, while the null tween still costs a step and
        // resumes in frame 2.
        Assert.Equal(new[] { "next@1", "zero@1", "nothing@2" }, h.notes);
        // The condition is first waited on in frame 2, so frames 2, 3 and 4 give one check each.
        Assert.Equal(3, checks);
        flag = true;
        world.Step();
        Assert.Equal("ready@5", h.notes[^1]);
    }

    /// <summary>
    /// The first wait comes before any note, so ticks start at frame 1 and their count equals the
    /// last frame run. The finally block shows that stopping disposes the routine rather than just
    /// dropping it.
    /// </summary>
    static IEnumerator<Wait> Forever(Host h)
    {
        try
        {
            while (true)
            {
                yield return Wait.NextFrame;
                h.Note("tick");
            }
        }
        finally { h.Note("finally"); }
    }

    [Theory]
    [InlineData("deactivate object", 2)]
    [InlineData("deactivate parent", 2)]
    [InlineData("destroy object", 3)] // destruction waits for the end of the step
    [InlineData("destroy component", 3)]
    [InlineData("stop handle", 2)]
    [InlineData("disable component", 5)]
    public void A_sequence_stops_with_its_object_but_not_when_only_its_component_is_disabled(string how, int ticks)
    {
        var parent = new GameObject("parent");
        var h = new GameObject("host", parent.transform).AddComponent<Host>();
        // The sequence belongs to the child, so deactivating the parent tests that inactivity
        // reaches down the tree.
        var s = h.StartSequence(Forever(h));
        world.Steps(2);
        switch (how)
        {
            case "deactivate object": h.gameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": Component.Destroy(h.gameObject); break;
            case "destroy component": Component.Destroy(h); break;
            case "stop handle": s.Stop(); break;
            case "disable component": h.enabled = false; break;
        }
        world.Steps(3);
        bool keepsRunning = ticks == 5;
        Assert.Equal(keepsRunning, s.IsRunning);
        Assert.Equal(ticks, h.notes.Count(n => n.StartsWith("tick")));
        // With no finally note FirstOrDefault gives null, which is the expected value for the
        // sequence that keeps running.
        Assert.Equal(keepsRunning ? null : $"finally@{ticks}", h.notes.FirstOrDefault(n => n.StartsWith("finally")));
    }

    [Fact]
    public void A_sequence_started_on_an_inactive_object_never_runs_and_a_stopping_routine_may_start_another()
    {
        var hidden = MakeHost("hidden");
        hidden.gameObject.SetActive(false);
        var never = hidden.StartSequence(WaitThenNote(hidden, Wait.NextFrame));
        Assert.False(never.IsRunning);
        Assert.Empty(hidden.notes);

        var other = MakeHost("other");
        var h = MakeHost();
        h.StartSequence(StartsAnotherWhenStopped(other));
        // A second sequence on the same host means there is still one to stop after the first
        // one's finally block has started a new sequence elsewhere.
        h.StartSequence(Forever(h));
        world.Step();
        h.gameObject.SetActive(false);
        world.Steps(2);
        Assert.Equal(new[] { "begin@1", "end@2" }, other.notes);
    }

    static IEnumerator<Wait> StartsAnotherWhenStopped(Host other)
    {
        try { while (true) yield return Wait.NextFrame; }
        finally { other.StartSequence(WaitThenNote(other, Wait.NextFrame)); }
    }

    static IEnumerator<Wait> Throws(Host h)
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("burnt");
    }

    static IEnumerator<Wait> WaitsFor(Host h, Sequence other)
    {
        yield return Wait.For(other);
        h.Note("after other");
    }

    [Fact]
    public void A_throwing_sequence_is_logged_with_its_object_and_ends_while_waiting_sequences_resume()
    {
        using var log = Log.Capture();
        var bad = MakeHost("burner");
        var failing = bad.StartSequence(Throws(bad));
        var good = MakeHost();
        // This waits on a sequence that fails in frame 1; a failure must release its waiters just
        // as a normal end does, and in the same step.
        good.StartSequence(WaitsFor(good, failing));
        good.StartSequence(Forever(good));
        world.Steps(3);
        Assert.False(failing.IsRunning);
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains("burner", error);
        Assert.Contains("burnt", error);
        Assert.Equal(new[] { "after other@1", "tick@1", "tick@2", "tick@3" }, good.notes);
    }
}
