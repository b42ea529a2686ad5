using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Tweens one value read and written through accessors: a float (rotation, one axis, alpha, fill,
/// a plain value) or a Vector3 (position, local position, scale).</summary>
sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly T endValue;
    readonly Func<T, T, float, T> lerp;
    readonly Func<T, T, T> add;
    T from, to;

    internal ValueTween(object? target, float duration, Func<T> get, Action<T> set, T endValue, Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.endValue = endValue;
        this.lerp = lerp;
        this.add = add;
    }

    protected override void Capture()
    {
        from = get();
        to = IsRelative ? add(from, endValue) : endValue;
    }

    protected override void Apply(float progress) => set(lerp(from, to, progress));
}

/// <summary>Makes value tweens of the two kinds the engine animates.</summary>
static class ValueTween
{
    internal static ValueTween<float> Of(object? target, float duration, Func<float> get, Action<float> set, float endValue) =>
        new ValueTween<float>(target, duration, get, set, endValue, FloatOps.Lerp, FloatOps.Add);

    internal static ValueTween<Vector3> Of(object? target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 endValue) =>
        new ValueTween<Vector3>(target, duration, get, set, endValue, Vector3Ops.Lerp, Vector3Ops.Add);

    // One delegate per operation, made once.
    static class FloatOps
    {
        public static readonly Func<float, float, float, float> Lerp = Easing.Lerp;
        public static readonly Func<float, float, float> Add = static (a, b) => a + b;
    }

    static class Vector3Ops
    {
        public static readonly Func<Vector3, Vector3, float, Vector3> Lerp = Easing.Lerp;
        public static readonly Func<Vector3, Vector3, Vector3> Add = static (a, b) => a + b;
    }
}
