/*
 * Checks the easing functions and the animation curves as pure functions: each test calls Evaluate
 * with a time and compares the number that comes back, with no world or stepping involved. The
 * easing tests pin the two ends, known values in between, and the side on which back and elastic
 * easings leave the 0 to 1 range. The curve test covers straight and smooth interpolation between
 * keys and the values outside them.
 */
namespace ZombieShawarma.Engine.Tests;

public class TweenEasingTests
{
    [Fact]
    public void Every_easing_starts_at_zero_and_ends_exactly_at_one()
    {
        // Going through the enum covers a newly added easing without a new case. The comparison
        // has no tolerance, because an easing ending at 0.99999 would leave its tween just short
        // of the target.
        foreach (var e in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(e, 0f));
            Assert.Equal(1f, Easing.Evaluate(e, 1f));
        }
    }

    /// <summary>
    /// The values follow from the usual formulas, compared to four decimals. InOutQuad at 0.25 is 2
    /// * 0.25² = 0.125, and at 0.75 it is 1 - 2 * 0.25² = 0.875. OutBounce at 1 / 2.75 is the first
    /// touch of the end value: 7.5625 / 2.75² = 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Easings_take_their_textbook_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.InElastic, false)]
    public void Back_and_elastic_easings_overshoot_on_their_side(Ease ease, bool above)
    {
        float extreme = above ? float.MinValue : float.MaxValue;
        // Samples 0.01 to 0.99, leaving out the fixed ends. The 0.01 margin below keeps rounding
        // noise from passing as an overshoot.
        for (int i = 1; i < 100; i++)
        {
            float v = Easing.Evaluate(ease, i / 100f);
            extreme = above ? MathF.Max(extreme, v) : MathF.Min(extreme, v);
        }
        if (above) Assert.True(extreme > 1.01f); else Assert.True(extreme < -0.01f);
    }

    [Fact]
    public void Curves_interpolate_straight_or_smooth_and_hold_their_end_values()
    {
        // The keys are given out of time order on purpose: 0.5 must fall between the keys at 0 and
        // 1, giving 5, which works only if the curve orders them by time. Times before the first
        // key or after the last return that key's value.
        var straight = new AnimationCurve(false, new CurveKey(1, 10), new CurveKey(0, 0), new CurveKey(2, 0));
        Assert.Equal(5f, straight.Evaluate(0.5f));
        Assert.Equal(5f, straight.Evaluate(1.5f));
        Assert.Equal(0f, straight.Evaluate(-1f));
        Assert.Equal(0f, straight.Evaluate(3f));

        var smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 5);
        // 3 * 0.25² - 2 * 0.25³ = 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, smooth.Evaluate(0.25f), 5); // smoothstep

        var bump = new AnimationCurve(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
        Assert.Equal(1f, bump.Evaluate(0.5f));
        Assert.True(bump.Evaluate(0.45f) < 1f && bump.Evaluate(0.55f) < 1f, "a smooth peak at a key stays under it nearby");
    }
}
