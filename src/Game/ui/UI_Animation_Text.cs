namespace ZombieShawarma.Game;

/// <summary>A rolling number and fades for a text label.</summary>
public class UI_Animation_Text : Component
{
    public float duration;
    public Text? text_ChangeValue;
    public float changeValue_Start;
    public float changeValue_End;
    public Text? text_Fade;
    /// <summary>Runs on the unscaled clock, for panels shown while the game stands still.</summary>
    public bool Unscaled;
    /// <summary>Words around the rolling number, for a label that is a whole sentence.</summary>
    public string prefix = "", suffix = "";

    Action<float>? showValue;

    /// <summary>Rolls the number from its start to its end; the label shows the running value rounded down.</summary>
    public void Text_ChangeValue()
    {
        if (text_ChangeValue is null) return;
        Tweens.Kill(this);
        var roll = Tweens.Value(changeValue_Start, changeValue_End, duration, showValue ??= ShowValue, this);
        if (Unscaled) roll.Unscaled();
    }

    void ShowValue(float value)
    {
        changeValue_Start = value;
        if (text_ChangeValue is null) return;
        string number = ((int)MathF.Floor(value)).ToString();
        text_ChangeValue.text = prefix.Length == 0 && suffix.Length == 0 ? number : prefix + number + suffix;
    }

    /// <summary>Fades the label in from transparent white to its own colour.</summary>
    public void FadeTextTo_InOnEnable()
    {
        if (text_Fade is null) return;
        var noted = text_Fade.color;
        text_Fade.color = Color.white.WithAlpha(0f);
        text_Fade.ColorTo(noted.WithAlpha(1f), duration);
    }

    public void FadeTextTo_InOnEnable_1() => FadeTextTo_InOnEnable();

    public void FadeTextTo_InDisable() => text_Fade?.FadeTo(0f, duration);

    public void FadeTextTo_InDisable_1() => FadeTextTo_InDisable();

    /// <summary>An endless blink with a period of twice <see cref="duration"/>; it stops with the label.</summary>
    public void FadeText()
    {
        if (text_Fade is null) return;
        Tweens.Kill(text_Fade);
        text_Fade.color = text_Fade.color.WithAlpha(0f);
        text_Fade.FadeTo(1f, duration).Loops(-1, LoopType.Yoyo);
    }
}
