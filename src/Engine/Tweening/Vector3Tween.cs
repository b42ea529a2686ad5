/*
 * Reads the start vector through the getter in Capture, then writes the interpolated vector
 * through the setter on each Apply.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Tweens a Vector3 read and written through accessors (position, local position, scale).</summary>
sealed class Vector3Tween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 endValue;
    Vector3 from, to;

    internal Vector3Tween(object? target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 endValue)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.endValue = endValue;
    }

    protected override void Capture()
    {
        from = get();
        // A relative endValue is an offset: start (1, 0, 0) with endValue (0, 2, 0) ends at (1, 2,
        // 0).
        to = IsRelative ? from + endValue : endValue;
    }

    protected override void Apply(float progress) => set(Easing.Lerp(from, to, progress));
}
