namespace ZombieShawarma.Engine;

/// <summary>Colour, alpha and fill tweens on sprites, images, texts, shapes and meters.</summary>
public static class ColorTweenExtensions
{
    public static Tween ColorTo(this IColorTarget target, Color end, float seconds) => new ColorTween(target, seconds, end);

    /// <summary>Tweens only the alpha, so a colour set meanwhile is kept.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float seconds) =>
        ValueTween.Of(target, seconds, () => target.color.a, a => target.color = target.color.WithAlpha(a), alpha);

    public static Tween FillTo(this IFillTarget target, float amount, float seconds) =>
        ValueTween.Of(target, seconds, () => target.fillAmount, v => target.fillAmount = v, amount);
}
