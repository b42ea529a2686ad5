/*
 * Checks the bounds, evenness and repeatability of the engine's static Random. Fixed seeds make
 * the sampled counts the same on each run, so the 5 percent tolerances cannot fail by chance now
 * and then; changing a seed, the draw count or the generator means checking them again.
 */
namespace ZombieShawarma.Engine.Tests;

public class RandomTests
{
    const int Draws = 40_000;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(7, 8)]
    public void Integer_ranges_are_half_open_and_every_value_comes_up_about_equally(int min, int max)
    {
        Random.InitState(11);
        // One slot more than there are valid values, so a draw equal to max is counted in the last
        // slot and caught instead of running past the array.
        var counts = new int[max - min + 1];
        for (int i = 0; i < Draws; i++) counts[Random.Range(min, max) - min]++;
        Assert.Equal(0, counts[^1]);
        // For 0 to 3 this is about 13333, which allows counts from roughly 12667 to 14000.
        float expected = Draws / (float)(max - min);
        for (int v = 0; v < max - min; v++) Assert.InRange(counts[v], expected * 0.95f, expected * 1.05f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(2.5f, 2.75f)]
    [InlineData(-float.MaxValue, float.MaxValue)]
    public void Float_ranges_stay_closed_and_fill_evenly_out_to_both_ends(float min, float max)
    {
        Random.InitState(5);
        const int Buckets = 4;
        var counts = new int[Buckets];
        for (int i = 0; i < Draws; i++)
        {
            float v = Random.Range(min, max);
            Assert.InRange(v, min, max);
            // Position in the range, computed without overflow for the widest one.
            double f = ((double)v - min) / ((double)max - min);
            // A draw equal to max gives f = 1 and index 4, so it is put into the last bucket.
            counts[Math.Min(Buckets - 1, (int)(f * Buckets))]++;
        }
        foreach (var c in counts) Assert.InRange(c, Draws / Buckets * 0.95, Draws / Buckets * 1.05);
    }

    [Fact]
    public void Empty_ranges_give_their_minimum_and_a_seed_repeats_its_draws()
    {
        Assert.Equal(5, Random.Range(5, 5));
        // A reversed range counts as empty and gives its first argument.
        Assert.Equal(5, Random.Range(5, 2));
        Assert.Equal(1.5f, Random.Range(1.5f, 1.5f));
        Random.InitState(42);
        var first = Enumerable.Range(0, 20).Select(_ => (Random.Range(0, 100), Random.value)).ToList();
        // Creating a world with a seed restarts the shared generator just as InitState does, so
        // the same draws must follow.
        _ = new World(42);
        var again = Enumerable.Range(0, 20).Select(_ => (Random.Range(0, 100), Random.value)).ToList();
        Assert.Equal(first, again);
    }
}
