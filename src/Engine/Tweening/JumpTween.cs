using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Moves to a point in <c>jumps</c> hops, each an arc through height <c>power</c> above the straight line,
/// landing exactly on the point.</summary>
sealed class JumpTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 endValue;
    readonly float power;
    readonly int jumps;
    Vector3 from, to;

    internal JumpTween(object target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 endValue, float power, int jumps)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.endValue = endValue;
        this.power = power;
        this.jumps = Math.Max(1, jumps);
    }

    protected override void Capture()
    {
        from = get();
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
        set(p);
    }
}
