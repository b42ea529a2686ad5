namespace ZombieShawarma.Game;

/// <summary>Fades for an image: an endless blink driven by the game clock, and one-way fades in and out.</summary>
public class UI_Animation_Image : Component
{
    public float duration;
    public Image? image_Fade;
    public Image? image_Fade_1;

    /// <summary>One value of the blink: a triangle wave of the clock that rises over <see cref="duration"/>
    /// and falls back over as long. Meant to be called every frame.</summary>
    public void Image_ChangeFade()
    {
        if (image_Fade is null || duration <= 0f) return;
        float u = Time.time / duration % 2f;
        image_Fade.color = image_Fade.color.WithAlpha(1f - MathF.Abs(u - 1f));
    }

    public void FadeIn() => image_Fade_1?.FadeTo(1f, duration);

    public void FadeOut() => image_Fade_1?.FadeTo(0f, duration);
}
