using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Tweens one value read and written through an accessor: a float (rotation, one axis, alpha, fill,
/// a plain value) or a Vector3 (position, local position, scale).</summary>
sealed class ValueTween<T> : TweenCore where T : struct
{
    object? owner;
    TweenAccessor<T> access;
    T endValue;
    bool fixedStart;
    T start;
    Func<T, T, float, T>? lerp;
    Func<T, T, T>? add;
    T from, to;

    internal Tween Init(TweenRunner runner, object? target, float duration, object owner, TweenAccessor<T> access, T endValue,
        Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        Begin(runner, target, duration);
        this.owner = owner;
        this.access = access;
        this.endValue = endValue;
        this.lerp = lerp;
        this.add = add;
        fixedStart = false;
        return new Tween(this);
    }

    /// <summary>Starts from <paramref name="value"/> rather than reading the accessor.</summary>
    internal void StartFrom(T value)
    {
        fixedStart = true;
        start = value;
    }

    protected override void Capture()
    {
        from = fixedStart ? start : access.Get(owner!);
        to = IsRelative ? add!(from, endValue) : endValue;
    }

    protected override void Apply(float progress) => access.Set(owner!, lerp!(from, to, progress));

    protected override void Release()
    {
        owner = null;
        access = default;
    }
}

/// <summary>Makes value tweens of the two kinds the engine animates.</summary>
static class ValueTween
{
    internal static Tween Of(object target, float duration, TweenAccessor<float> access, float endValue) =>
        TweenRunner.Current.Rent<ValueTween<float>>().Init(TweenRunner.Current, target, duration, target, access, endValue, FloatOps.Lerp, FloatOps.Add);

    internal static Tween Of(object target, float duration, TweenAccessor<Vector3> access, Vector3 endValue) =>
        TweenRunner.Current.Rent<ValueTween<Vector3>>().Init(TweenRunner.Current, target, duration, target, access, endValue, Vector3Ops.Lerp, Vector3Ops.Add);

    /// <summary>A plain value from <paramref name="from"/>, written through the caller's setter.</summary>
    internal static Tween Of(TweenRunner runner, object? target, float duration, float from, Action<float> setter, float endValue)
    {
        var core = runner.Rent<ValueTween<float>>();
        var handle = core.Init(runner, target, duration, setter, ValueTween.setter, endValue, FloatOps.Lerp, FloatOps.Add);
        core.StartFrom(from);
        return handle;
    }

    static readonly TweenAccessor<float> setter = new(static _ => 0f, static (o, v) => ((Action<float>)o)(v));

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
