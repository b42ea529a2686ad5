namespace ZombieShawarma.Engine;

/// <summary>Tweens one float read and written through accessors (rotation, one axis of a position, alpha, fill, a value).</summary>
sealed class FloatTween : Tween
{
    readonly Func<float> get;
    readonly Action<float> set;
    readonly float endValue;
    float from, to;

    internal FloatTween(object? target, float duration, Func<float> get, Action<float> set, float endValue)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.endValue = endValue;
    }

    protected override void Capture()
    {
        from = get();
        to = IsRelative ? from + endValue : endValue;
    }

    protected override void Apply(float progress) => set(Easing.Lerp(from, to, progress));
}
