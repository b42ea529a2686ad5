/*
 * Blends a target's colour from the value read in Capture to an end colour given to Init, writing
 * it back on each Apply.
 */
namespace ZombieShawarma.Engine;

/// <summary>Tweens the tint of a sprite, image, text or shape.</summary>
sealed class ColorTween : TweenCore
{
    IColorTarget? colorTarget;
    Color endValue;
    Color from, to;

    internal Tween Init(TweenRunner runner, IColorTarget target, float duration, Color endValue)
    {
        Begin(runner, target, duration);
        colorTarget = target;
        this.endValue = endValue;
        return new Tween(this);
    }

    protected override void Capture()
    {
        from = colorTarget!.color;
        // A relative end is an offset per channel, alpha included: red 0.2 with 0.3 ends at 0.5,
        // with no clamping here.
        to = IsRelative
            ? new Color(from.r + endValue.r, from.g + endValue.g, from.b + endValue.b, from.a + endValue.a)
            : endValue;
    }

    /// <summary>
    /// At exactly 1 the stored end is written, so no interpolation rounding remains.
    /// </summary>
    protected override void Apply(float progress) => colorTarget!.color = progress == 1f ? to : Color.Lerp(from, to, progress);

    /// <summary>
    /// Capture and Apply dereference the target, so neither may run after this until Init sets one.
    /// </summary>
    protected override void Release() => colorTarget = null;
}
