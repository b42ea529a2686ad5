namespace ZombieShawarma.Engine;

/// <summary>Tweens the tint of a sprite, image, text or shape.</summary>
sealed class ColorTween : Tween
{
    readonly IColorTarget colorTarget;
    readonly Color endValue;
    Color from, to;

    internal ColorTween(IColorTarget target, float duration, Color endValue) : base(target, duration)
    {
        colorTarget = target;
        this.endValue = endValue;
    }

    protected override void Capture()
    {
        from = colorTarget.color;
        to = IsRelative
            ? new Color(from.r + endValue.r, from.g + endValue.g, from.b + endValue.b, from.a + endValue.a)
            : endValue;
    }

    protected override void Apply(float progress) => colorTarget.color = progress == 1f ? to : Color.Lerp(from, to, progress);
}
