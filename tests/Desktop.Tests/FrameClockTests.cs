/*
 * Checks how FrameClock turns elapsed real time into a whole number of fixed steps. Advance
 * returns the steps to run now, and Pending holds the unused time for the next call, so the calls
 * within a test build on each other.
 */
namespace ZombieShawarma.Desktop.Tests;

public class FrameClockTests
{
    const double Step = 1.0 / 90;

    [Fact]
    public void Real_time_becomes_whole_steps_and_the_remainder_carries()
    {
        var clock = new FrameClock();
        Assert.Equal(0, clock.Advance(Step * 0.6, Step));
        Assert.Equal(1, clock.Advance(Step * 0.6, Step));   // 1.2 steps so far
        Assert.Equal(0.2 * Step, clock.Pending, 9);
        Assert.Equal(2, clock.Advance(Step * 1.8, Step));   // exactly 2.0
        Assert.Equal(0, clock.Pending, 9);
    }

    [Fact]
    public void A_stall_runs_at_most_five_steps_and_drops_the_rest()
    {
        // Two seconds would be 180 steps. The last call yields just one, so none of the dropped
        // time comes back.
        var clock = new FrameClock();
        Assert.Equal(FrameClock.MaxStepsPerFrame, clock.Advance(2.0, Step));
        Assert.Equal(0, clock.Pending);
        Assert.Equal(1, clock.Advance(Step, Step));
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Nonsense_elapsed_time_is_ignored(double elapsed)
    {
        var clock = new FrameClock();
        Assert.Equal(0, clock.Advance(elapsed, Step));
        Assert.Equal(0, clock.Pending);
    }

    [Fact]
    public void A_changed_step_length_applies_to_the_pending_time()
    {
        // The clock must keep seconds, not a fraction of a step: 0.9 of a 60 Hz step is 1.35 steps
        // at 90 Hz.
        var clock = new FrameClock();
        Assert.Equal(0, clock.Advance(1.0 / 60 * 0.9, 1.0 / 60));
        Assert.Equal(1, clock.Advance(0, 1.0 / 90)); // 0.015 s is more than one 90 Hz step
    }
}
