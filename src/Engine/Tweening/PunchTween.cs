using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Swings away from the start by <c>punch</c> and back, in shrinking swings, ending exactly at the start.
/// Swings on the far side are scaled by the elasticity (0: never past the start).</summary>
sealed class PunchTween : PointTween
{
    Vector3 punch;
    float elasticity;
    int swings;
    Vector3 from;

    internal static Tween Start(Transform target, float duration, TweenAccessor<Vector3> channel, Vector3 punch, int vibrato, float elasticity)
    {
        var runner = TweenRunner.Current;
        var core = runner.Rent<PunchTween>();
        core.Begin(runner, target, duration, channel);
        core.punch = punch;
        core.elasticity = Math.Clamp(elasticity, 0f, 1f);
        core.swings = TweenEffects.Swings(vibrato, duration, least: 2);
        return new Tween(core);
    }

    protected override void Capture() => from = Get();

    protected override void Apply(float progress)
    {
        float wave = MathF.Sin(MathF.PI * swings * progress);
        if (wave < 0f) wave *= elasticity;
        float damp = Motion.Reduced ? Motion.ReducedPunch : 1f;
        Set(from + punch * (wave * (1f - progress) * damp));
    }

    protected override void ApplyFinal(float progress) => Set(from);
}
