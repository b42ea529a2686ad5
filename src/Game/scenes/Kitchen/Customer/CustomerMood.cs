namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>What a customer's temper looks like: the face reddens as the anger meter fills, a throbbing
/// anger mark appears over the head from half way, and a customer who storms off leaves a puff of smoke and
/// a red "lost" mark at the window, so a lost customer never looks like one who paid; one who pays shows a
/// floating "+N" of the bill. Reads the customer, changes nothing of its rules.</summary>
public sealed class CustomerMood : Component
{
    public Zombie_Base? zombie;
    public SpriteRenderer? mark;
    /// <summary>The departure beat, kept in the scene (the customer goes back to the pool at once).</summary>
    public SpriteRenderer? puff;
    public SpriteRenderer? lost;
    /// <summary>The floating "+N" over a customer who pays (a world canvas in the scene).</summary>
    public Text? paid;

    bool stormedOff, paying;
    // The visit's model and the colour its look gave it, put back when the customer comes round again.
    SpriteRenderer? model;
    Color modelColor;

    protected override void OnEnable()
    {
        stormedOff = paying = false;
        if (mark is not null) mark.gameObject.SetActive(false);
        if (model is not null) model.color = modelColor;
        model = null;
    }

    protected override void LateUpdate()
    {
        if (zombie?.zombie_sprite is not { } sprite) return;
        if (!ReferenceEquals(sprite, model))
        {
            if (model is not null) model.color = modelColor;
            model = sprite;
            modelColor = sprite.color;
        }
        if (zombie.is_Argue)
        {
            if (!stormedOff) StormOff();
            return;
        }
        if (zombie.IsPaying && !paying)
        {
            paying = true;
            ShowPaid(zombie.Sum_cost);
        }
        float anger = zombie.Max_argue_Value > 0f && zombie.Is_Wait && !zombie.IsPaying
            ? Math.Clamp(zombie.Cur_argue_Value / zombie.Max_argue_Value, 0f, 1f) : 0f;
        float heat = Math.Clamp((anger - V.MoodRedFrom) / (1f - V.MoodRedFrom), 0f, 1f);
        model.color = Color.Lerp(modelColor, modelColor * V.MoodRed, heat);
        if (mark is null) return;
        bool show = anger >= V.MoodMarkFrom;
        if (mark.gameObject.activeSelf != show) mark.gameObject.SetActive(show);
        if (!show) return;
        // The closer to storming off, the faster it throbs.
        float rate = V.MoodThrob * (1f + 2f * anger);
        float s = V.MoodMarkSize * (1f + V.MoodThrobDepth * MathF.Sin(Time.time * rate));
        mark.size = new Vector2(s, s);
    }

    void StormOff()
    {
        stormedOff = true;
        if (mark is not null) mark.gameObject.SetActive(false);
        var at = transform.position;
        Beat(puff, at + V.PuffOffset, V.PuffSize, V.PuffGrow, 0f);
        Beat(lost, at + V.LostOffset, V.LostSize, 1.15f, V.LostRise);
    }

    void ShowPaid(int bill)
    {
        if (paid is null || bill <= 0) return;
        var t = paid.transform.Parent!;
        Tweens.Kill(t);
        Tweens.Kill(paid);
        paid.text = "+" + bill;
        paid.color = paid.color.WithAlpha(1f);
        var at = transform.position + V.PaidOffset;
        t.gameObject.SetActive(true);
        t.position = at;
        t.MoveTo(at + new Vector3(0f, V.PaidRise, 0f), V.PaidSeconds);
        paid.FadeTo(0f, V.PaidSeconds).Ease(Ease.InQuad).OnComplete(() => t.gameObject.SetActive(false));
    }

    static void Beat(SpriteRenderer? sprite, Vector3 at, float size, float grow, float rise)
    {
        if (sprite is null) return;
        var t = sprite.transform;
        Tweens.Kill(t);
        Tweens.Kill(sprite);
        sprite.gameObject.SetActive(true);
        t.position = at;
        t.localScale = Vector3.One;
        sprite.size = new Vector2(size, size);
        sprite.Alpha = 1f;
        t.ScaleTo(grow, V.MoodBeatSeconds);
        if (rise != 0f) t.MoveTo(at + new Vector3(0f, rise, 0f), V.MoodBeatSeconds);
        sprite.FadeTo(0f, V.MoodBeatSeconds).Ease(Ease.InQuad).OnComplete(() => sprite.gameObject.SetActive(false));
    }
}
