using ZombieShawarma.Engine;

namespace ZombieShawarma.Engine.Tests;

public class GamePadTests
{
    readonly World world = new();
    readonly FakePad pad = new();

    /// <summary>Reports what the fake pad says now, then steps, and gives A's flags as the step saw them.</summary>
    string Step()
    {
        world.Input.Pad.Report(pad);
        world.Step();
        var p = world.Input.Pad;
        return $"{(p.GetButtonDown(PadButton.A) ? "D" : "")}{(p.GetButton(PadButton.A) ? "H" : "")}{(p.GetButtonUp(PadButton.A) ? "U" : "")}"
            + $"{(p.JustConnected ? "+" : "")}{(p.JustDisconnected ? "-" : "")}";
    }

    [Fact]
    public void A_tap_between_two_steps_is_seen_down_then_up_and_plugging_shows_for_one_step()
    {
        Assert.Equal("", Step());
        pad.Plug("Pad");
        Assert.Equal("+", Step());
        Assert.Equal("Pad", world.Input.Pad.Name);
        pad.Hold(PadButton.A);
        world.Input.Pad.Report(pad);
        pad.Release(PadButton.A);
        Assert.Equal("DH", Step());
        Assert.Equal("U", Step());
        Assert.Equal("", Step());

        // Pulled out with A held: the button lets go with the pad.
        pad.Hold(PadButton.A);
        Assert.Equal("DH", Step());
        pad.Unplug();
        Assert.Equal("U-", Step());
        Assert.False(world.Input.Pad.Connected);
        Assert.Equal("", world.Input.Pad.Name);
    }

    [Theory]
    [InlineData(0.1f, 0f, false)]
    [InlineData(-0.19f, 0f, false)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(-1f, -1f, true)]
    public void A_stick_near_the_middle_reads_as_the_middle_and_only_a_push_past_it_counts_as_pad_use(float tilt, float reads, bool use)
    {
        pad.Plug();
        Step();
        pad.Tilt(PadAxis.LeftX, tilt);
        Step();
        Assert.Equal(reads, world.Input.Pad.GetAxis(PadAxis.LeftX));
        Assert.Equal(use, world.Input.Pad.AnyInput);
        // Held there, it is no new use.
        Step();
        Assert.False(world.Input.Pad.AnyInput);
    }
}
