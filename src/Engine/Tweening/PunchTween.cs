using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Swings away from the start by <c>punch</c> and back, in shrinking swings, ending exactly at the start.
/// Swings on the far side are scaled by the elasticity (0: never past the start).</summary>
sealed class PunchTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 punch;
    readonly float elasticity;
    readonly int swings;
    Vector3 from;

    internal PunchTween(object target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 punch, int vibrato, float elasticity)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.punch = punch;
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        swings = TweenEffects.Swings(vibrato, duration, least: 2);
    }

    protected override void Capture() => from = get();

    protected override void Apply(float progress)
    {
        float wave = MathF.Sin(MathF.PI * swings * progress);
        if (wave < 0f) wave *= elasticity;
        float damp = Motion.Reduced ? Motion.ReducedPunch : 1f;
        set(from + punch * (wave * (1f - progress) * damp));
    }

    protected override void ApplyFinal(float progress) => set(from);
}
