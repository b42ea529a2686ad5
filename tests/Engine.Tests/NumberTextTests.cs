/*
 * Checks NumberText, which puts a number between two fixed texts and keeps the strings for 0 up to
 * capacity - 1. Values outside that range must read the same but are built anew on each call.
 */
namespace ZombieShawarma.Engine.Tests;

public class NumberTextTests
{
    [Theory]
    [InlineData("", "$", 0, "0$")]
    [InlineData("", "$", 1234, "1234$")]
    [InlineData("+", "", 7, "+7")]
    [InlineData("剩", "天", 3, "剩3天")]
    [InlineData("Served ", "/20", 19, "Served 19/20")]
    [InlineData("", "$", -5, "-5$")]
    [InlineData("", "$", 4096, "4096$")]
    [InlineData("连续 ", "", int.MaxValue, "连续 2147483647")]
    [InlineData("", "", int.MinValue, "-2147483648")]
    public void A_value_reads_as_its_words_around_its_invariant_digits_inside_the_kept_range_or_out_of_it(string before, string after, int value, string expected)
    {
        var texts = new NumberText(before, after, capacity: 4096);
        // Asked twice, so that both the first making and the later lookup are checked. With
        // capacity 4096, the value 4096 is the first one outside.
        Assert.Equal(expected, texts.Of(value));
        Assert.Equal(expected, texts.Of(value));
    }

    [Fact]
    public void A_kept_value_gives_the_same_string_each_time_and_one_outside_the_range_is_made_afresh()
    {
        var texts = new NumberText("", "$", capacity: 10);
        // The same string lets a label (and the bilingual pairing, which compares references) see no change.
        Assert.Same(texts.Of(9), texts.Of(9));
        Assert.NotSame(texts.Of(10), texts.Of(10));
        Assert.NotSame(texts.Of(-1), texts.Of(-1));

        var warmed = new NumberText("+", "", capacity: 100);
        // Warming past the capacity must stop at it: 1000 is asked for, 100 are kept.
        warmed.Warm(1000);
        var first = warmed.Of(99);
        Assert.Equal("+99", first);
        Assert.Same(first, warmed.Of(99));
        Assert.Equal(100, warmed.Capacity);
        Assert.Equal("+0", new NumberText("+", "", capacity: 0).Of(0));
    }
}
