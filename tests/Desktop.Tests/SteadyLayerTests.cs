namespace ZombieShawarma.Desktop.Tests;

/// <summary>The layer laid over the moving part of a frame must stand only for commands that are unchanged and
/// drawn in the same order, must follow them when what moves before them adds or drops commands, and must
/// never reach into the cached start.</summary>
public class SteadyLayerTests
{
    const int View = 1;

    /// <summary>A frame's hashes: <paramref name="moving"/> commands that differ every frame (seeded by
    /// <paramref name="frame"/>), then a still run of <paramref name="still"/>, then one more moving command.</summary>
    static int[] Frame(int frame, int moving, int still, int stillSeed = 0)
    {
        var h = new int[moving + still + 1];
        for (int i = 0; i < moving; i++) h[i] = frame * 1000 + i + 1;
        for (int i = 0; i < still; i++) h[moving + i] = -(stillSeed * 1000 + i + 1);
        h[^1] = frame * 1000 + 999;
        return h;
    }

    [Fact]
    public void A_still_run_behind_moving_commands_is_cached_and_followed_as_they_come_and_go()
    {
        var l = new SteadyLayer();
        Assert.Equal(PrefixAction.DrawAll, l.Next(Frame(0, 5, 20), 0, View));
        Assert.Equal(PrefixAction.RebuildCache, l.Next(Frame(1, 5, 20), 0, View));
        Assert.Equal((5, 20), (l.Start, l.Count));
        // A customer arrives: more moving commands before the run shift it, and it is still the same picture.
        Assert.Equal(PrefixAction.UseCache, l.Next(Frame(2, 9, 20), 0, View));
        Assert.Equal((9, 20), (l.Start, l.Count));
        Assert.Equal(PrefixAction.UseCache, l.Next(Frame(3, 2, 20), 0, View));
        Assert.Equal(2, l.Start);
        // Another viewport size needs another picture.
        Assert.Equal(PrefixAction.RebuildCache, l.Next(Frame(4, 2, 20), 0, View + 1));
    }

    [Fact]
    public void A_change_inside_the_run_or_a_cached_start_over_it_is_never_laid_over_stale()
    {
        var l = new SteadyLayer();
        l.Next(Frame(0, 5, 20), 0, View);
        l.Next(Frame(1, 5, 20), 0, View);
        var changed = Frame(2, 5, 20);
        changed[15] = 777;
        Assert.Equal(PrefixAction.DrawAll, l.Next(changed, 0, View)); // neither side of the change repeats long enough
        Assert.Equal(0, l.Count);

        l.Next(Frame(3, 5, 20), 0, View);
        Assert.Equal(PrefixAction.RebuildCache, l.Next(Frame(4, 5, 20), 0, View));
        // The cached start now covers the run's first commands: the layer may only hold what follows it.
        Assert.Equal(PrefixAction.RebuildCache, l.Next(Frame(5, 5, 20), 8, View));
        Assert.Equal((8, 17), (l.Start, l.Count));
        Assert.Equal(PrefixAction.DrawAll, l.Next(Frame(6, 5, 20), 20, View));
    }

    [Fact]
    public void A_barred_command_splits_the_run_and_is_never_layered()
    {
        var l = new SteadyLayer();
        var barred = new bool[41];
        barred[5 + 15] = true; // a text inside the still run
        l.Next(Frame(0, 5, 35), 0, View, barred);
        Assert.Equal(PrefixAction.RebuildCache, l.Next(Frame(1, 5, 35), 0, View, barred));
        Assert.Equal((21, 19), (l.Start, l.Count)); // the longer side of it
    }

    [Fact]
    public void The_layer_grows_when_a_longer_run_settles()
    {
        var l = new SteadyLayer();
        l.Next(Frame(0, 5, 20), 0, View);
        l.Next(Frame(1, 5, 20), 0, View);
        // A moving command just after the run stops, and more still commands follow it.
        var longer = new int[40];
        Frame(2, 5, 20).AsSpan(0, 25).CopyTo(longer);
        for (int i = 25; i < longer.Length; i++) longer[i] = -5000 - i;
        int rebuilds = 0;
        for (int f = 0; f < SteadyLayer.GrowAfterFrames + 2; f++)
        {
            for (int i = 0; i < 5; i++) longer[i] = (f + 10) * 1000 + i;
            if (l.Next(longer, 0, View) == PrefixAction.RebuildCache) rebuilds++;
        }
        Assert.Equal(1, rebuilds);
        Assert.Equal((5, 35), (l.Start, l.Count));
    }
}
