/*
 * Checks the fixed-step clock, its scaled and unscaled readings, and how waits and tweens follow
 * them. Tests run at 90 steps per second and turn step counts into seconds, so expected times are
 * exact fractions of 90. Time is static, and the rate is set once the World exists.
 */
namespace ZombieShawarma.Engine.Tests;

public class TimeTests
{
    readonly World world = new();

    public TimeTests() => Time.targetFrameRate = 90;

    [Fact]
    public void Steps_are_fixed_and_the_clock_does_not_drift_over_an_hour()
    {
        world.Steps(90);
        Assert.Equal(90, Time.frameCount);
        Assert.Equal(1f / 90f, Time.deltaTime);
        Assert.Equal(1f, Time.time, 5);
        // Together with the first 90 this makes 324000 steps. Adding a float delta each step would
        // pile up rounding errors far beyond the two decimals allowed here.
        world.Steps(90 * 3599);
        Assert.Equal(3600f, Time.time, 2);
        Assert.Equal(3600f, Time.unscaledTime, 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 2f)]
    public void Scaled_time_follows_the_time_scale_and_unscaled_time_does_not(float scale, float perSecond)
    {
        world.Steps(9);
        // Taken after 9 steps at normal speed, so only the 90 scaled steps are measured; unscaled
        // time covers all 99, which is 1.1 s. A negative scale acts as 0.
        float before = Time.time;
        Time.timeScale = scale;
        world.Steps(90);
        Assert.Equal(perSecond, Time.time - before, 4);
        Assert.Equal(perSecond / 90f, Time.deltaTime, 6);
        Assert.Equal(1.1f, Time.unscaledTime, 4);
        Assert.Equal(1f / 90f, Time.unscaledDeltaTime);
    }

    sealed class Timers : Component
    {
        public int scaledDone, unscaledDone;

        protected internal override void Start()
        {
            StartSequence(Count(false));
            StartSequence(Count(true));
        }

        IEnumerator<Wait> Count(bool unscaled)
        {
            while (true)
            {
                yield return unscaled ? Wait.Unscaled(0.5f) : Wait.Seconds(0.5f);
                if (unscaled) unscaledDone++; else scaledDone++;
            }
        }
    }

    [Fact]
    public void A_paused_game_stops_scaled_waits_and_tweens_while_unscaled_ones_run_on()
    {
        var timers = new GameObject("timers").AddComponent<Timers>();
        var mover = new GameObject("mover").transform;
        mover.MoveXTo(1, 2f).Ease(Ease.Linear);
        var overlay = new GameObject("overlay").transform;
        overlay.MoveXTo(1, 2f).Ease(Ease.Linear).Unscaled();
        // Start runs in step 1, so a wait of 45 steps first ends in step 46. During the pause the
        // unscaled timer ends again in steps 91 and 136.
        world.Steps(46);
        Assert.Equal((1, 1), (timers.scaledDone, timers.unscaledDone));
        Time.timeScale = 0;
        float heldAt = mover.position.X;
        world.Steps(90);
        Assert.Equal((1, 3), (timers.scaledDone, timers.unscaledDone));
        Assert.Equal(heldAt, mover.position.X);
        // The unscaled tween has run 46 + 90 = 136 of its 180 steps.
        Assert.Equal(136f / 180f, overlay.position.X, 3);
        Time.timeScale = 1;
        world.Steps(45);
        Assert.Equal((2, 4), (timers.scaledDone, timers.unscaledDone));
    }
}
