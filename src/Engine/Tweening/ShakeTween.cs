using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Jolts around the start: each vibration heads off in a new random direction (turned about half a circle
/// from the last, give or take <c>randomness</c> degrees), shrinking to nothing with fade-out, ending exactly at the start.</summary>
sealed class ShakeTween : PointTween
{
    Vector3 strength;
    float randomness;
    bool snapping;
    bool fadeOut;
    // Offsets at the vibration points 0..n: zero at both ends, drawn when the tween starts. The array is
    // kept with the pooled core and only grows; sized for a default shake of a second and a half.
    Vector3[] offsets = new Vector3[16];
    int n;
    Vector3 from;

    internal static Tween Start(Transform target, float duration, TweenAccessor<Vector3> channel, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        var runner = TweenRunner.Current;
        var core = runner.Rent<ShakeTween>();
        core.Begin(runner, target, duration, channel);
        core.strength = strength;
        core.randomness = Math.Clamp(randomness, 0f, 180f);
        core.snapping = snapping;
        core.fadeOut = fadeOut;
        core.n = TweenEffects.Swings(vibrato, duration, least: 4);
        if (core.offsets.Length < core.n + 1) core.offsets = new Vector3[core.n + 1];
        return new Tween(core);
    }

    protected override void Capture()
    {
        from = Get();
        float angle = Motion.Range(0f, 360f);
        offsets[0] = Vector3.Zero;
        offsets[n] = Vector3.Zero;
        if (Motion.Reduced)
        {
            // Reduced motion: the shake keeps its timing (callers wait on it) but stays put.
            for (int i = 1; i < n; i++) offsets[i] = Vector3.Zero;
            return;
        }
        for (int i = 1; i < n; i++)
        {
            if (i > 1) angle += 180f + Motion.Range(-randomness, randomness);
            float amplitude = fadeOut ? 1f - i / (float)n : 1f;
            var (sin, cos) = MathF.SinCos(angle * (MathF.PI / 180f));
            var o = new Vector3(cos * strength.X, sin * strength.Y, 0f) * amplitude;
            offsets[i] = snapping ? new Vector3(MathF.Round(o.X), MathF.Round(o.Y), 0f) : o;
        }
    }

    protected override void Apply(float progress)
    {
        float at = Math.Clamp(progress, 0f, 1f) * n;
        int i = Math.Min((int)at, n - 1);
        Set(from + Easing.Lerp(offsets[i], offsets[i + 1], at - i));
    }

    protected override void ApplyFinal(float progress) => Set(from);
}
