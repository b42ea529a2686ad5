/*
 * Each test starts routines on a Host component, steps a World by hand and compares notes stamped
 * with the frame number. The stamps show both the order of the calls and the exact frame each one
 * fell on.
 */
namespace ZombieShawarma.Engine.Tests;

/// <summary>The pooled sequence state behind <see cref="Sequence"/> handles, and the reusable routines
/// (<see cref="DelayedCall"/>, <see cref="RepeatedCalls"/>) that objects keep instead of writing a routine with yield.</summary>
public class ReusedRoutineTests
{
    readonly World world = new();

    /// <summary>
    /// At 90 frames a second a wait of n / 90 seconds lasts n frames, which the expected stamps
    /// rely on. The world field is already built when this body runs.
    /// </summary>
    public ReusedRoutineTests() => Time.targetFrameRate = 90;

    sealed class Host : Component
    {
        public readonly List<string> notes = new();
        public void Note(string what) => notes.Add($"{what}@{Time.frameCount}");
    }

    static Host MakeHost() => new GameObject("host").AddComponent<Host>();

    static IEnumerator<Wait> Ticks(Host h, string name, int count)
    {
        for (int i = 0; i < count; i++)
        {
            h.Note(name);
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_handle_to_an_ended_sequence_stays_stopped_and_cannot_stop_the_sequence_that_reuses_its_state()
    {
        var h = MakeHost();
        var first = h.StartSequence(Ticks(h, "a", 1));
        world.Steps(2);
        Assert.False(first.IsRunning);
        var second = h.StartSequence(Ticks(h, "b", 3));
        // The first handle is stale by now. If Stop looked at the pooled state alone, it would end
        // "b", which may be using that state.
        first.Stop();
        world.Steps(3);
        Assert.Equal(new[] { "a@0", "b@2", "b@3", "b@4" }, h.notes);
        Assert.False(default(Sequence).IsRunning);
        default(Sequence).Stop();
        // A sequence started on an inactive object must never run: its handle is stopped from the
        // start and "never" is not noted.
        h.gameObject.SetActive(false);
        Assert.False(h.StartSequence(Ticks(h, "never", 1)).IsRunning);
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void A_delayed_call_waits_its_seconds_each_time_it_is_begun_and_a_stopped_one_drops_its_call()
    {
        var h = MakeHost();
        var call = new DelayedCall(() => h.Note("call"));
        h.StartSequence(call.After(0.5f));
        world.Steps(50);
        h.StartSequence(call.After(1f / 90f));
        world.Steps(3);
        // 0.5 s is 45 frames from frame 0; the second call begins at frame 50 and waits one frame.
        // One DelayedCall serves both.
        Assert.Equal(new[] { "call@45", "call@51" }, h.notes);

        var stopped = h.StartSequence(call.After(0.1f));
        world.Step();
        stopped.Stop();
        world.Steps(20);
        Assert.Equal(2, h.notes.Count);
    }

    [Fact]
    public void Repeated_calls_run_side_by_side_each_with_its_count_before_and_after_and_a_stopped_run_skips_its_after()
    {
        var h = MakeHost();
        var calls = new RepeatedCalls(() => h.Note("each"), before: () => h.Note("before"), after: () => h.Note("after"));
        h.StartSequence(calls.Begin(2, 2f / 90f));
        world.Step();
        h.StartSequence(calls.Begin(1, 1f / 90f));
        world.Steps(6);
        // The first call falls on the starting frame and "after" comes one interval past the last
        // call. The run of two at 2 frames gives 0, 2 and then 4; the run of one at 1 frame gives
        // 1 and then 2.
        Assert.Equal(new[] { "before@0", "each@0", "before@1", "each@1", "each@2", "after@2", "after@4" }, h.notes);

        h.notes.Clear();
        var stopped = h.StartSequence(calls.Begin(3, 1f / 90f));
        world.Step();
        stopped.Stop();
        // The stopped run went back to the spares and serves the next begin from the start.
        h.StartSequence(calls.Begin(0, 1f));
        world.Steps(3);
        // A count of zero goes from before to after in the same frame, without waiting its second.
        Assert.Equal(new[] { "before@7", "each@7", "each@8", "before@8", "after@8" }, h.notes);
    }
}
