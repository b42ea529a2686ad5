using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Jolts around the start: each vibration heads off in a new random direction (turned about half a circle
/// from the last, give or take <c>randomness</c> degrees), shrinking to nothing with fade-out, ending exactly at the start.</summary>
sealed class ShakeTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 strength;
    readonly float randomness;
    readonly bool snapping;
    readonly bool fadeOut;
    // Offsets at the vibration points: zero at both ends, drawn when the tween starts.
    readonly Vector3[] offsets;
    Vector3 from;

    internal ShakeTween(object target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.strength = strength;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.snapping = snapping;
        this.fadeOut = fadeOut;
        offsets = new Vector3[TweenEffects.Swings(vibrato, duration, least: 4) + 1];
    }

    protected override void Capture()
    {
        from = get();
        int n = offsets.Length - 1;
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
        int n = offsets.Length - 1;
        float at = Math.Clamp(progress, 0f, 1f) * n;
        int i = Math.Min((int)at, n - 1);
        set(from + Easing.Lerp(offsets[i], offsets[i + 1], at - i));
    }

    protected override void ApplyFinal(float progress) => set(from);
}
