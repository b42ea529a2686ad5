using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Moves to a point in <c>jumps</c> hops, each an arc through height <c>power</c> above the straight line,
/// landing exactly on the point.</summary>
sealed class JumpTween : PointTween
{
    Vector3 endValue;
    float power;
    int jumps;
    Vector3 from, to;

    internal static Tween Start(Transform target, float duration, TweenAccessor<Vector3> channel, Vector3 endValue, float power, int jumps)
    {
        var runner = TweenRunner.Current;
        var core = runner.Rent<JumpTween>();
        core.Begin(runner, target, duration, channel);
        core.endValue = endValue;
        core.power = power;
        core.jumps = Math.Max(1, jumps);
        return new Tween(core);
    }

    protected override void Capture()
    {
        from = Get();
        to = IsRelative ? from + endValue : endValue;
    }

    protected override void Apply(float progress)
    {
        var p = Easing.Lerp(from, to, progress);
        if (progress > 0f && progress < 1f)
        {
            float hop = progress * jumps;
            float u = hop - MathF.Floor(hop);
            p.Y += power * 4f * u * (1f - u);
        }
        Set(p);
    }
}
