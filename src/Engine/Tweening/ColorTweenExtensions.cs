namespace ZombieShawarma.Engine;

/// <summary>Colour, alpha and fill tweens on sprites, images, texts, shapes and meters.</summary>
public static class ColorTweenExtensions
{
    static readonly TweenAccessor<float> alpha = new(static o => ((IColorTarget)o).color.a, static (o, a) =>
    {
        var target = (IColorTarget)o;
        target.color = target.color.WithAlpha(a);
    });

    static readonly TweenAccessor<float> fill = new(static o => ((IFillTarget)o).fillAmount, static (o, v) => ((IFillTarget)o).fillAmount = v);

    public static Tween ColorTo(this IColorTarget target, Color end, float seconds) =>
        TweenRunner.Current.Rent<ColorTween>().Init(TweenRunner.Current, target, seconds, end);

    /// <summary>Tweens only the alpha, so a colour set meanwhile is kept.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float seconds) => ValueTween.Of(target, seconds, ColorTweenExtensions.alpha, alpha);

    public static Tween FillTo(this IFillTarget target, float amount, float seconds) => ValueTween.Of(target, seconds, fill, amount);
}
