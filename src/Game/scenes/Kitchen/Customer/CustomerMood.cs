namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>What a customer's temper looks like: the face reddens as the anger meter fills, a throbbing
/// anger mark appears over the head from half way, and a customer who storms off leaves a puff of smoke and
/// a red "lost" mark at the window, so a lost customer never looks like one who paid; one who pays shows a
/// floating "+N" of the bill. Reads the customer, changes nothing of its rules.</summary>
public sealed class CustomerMood : Component
{
    public Zombie_Base? Zombie;
    public SpriteRenderer? Mark;
    /// <summary>The departure beat, kept in the scene (the customer goes back to the pool at once).</summary>
    public SpriteRenderer? Puff;
    public SpriteRenderer? Lost;
    /// <summary>The floating "+N" over a customer who pays (a world canvas in the scene).</summary>
    public Text? Paid;

    bool stormedOff, paying;
    // The bills' texts, shared by every customer; and each beat's ending, made once per customer object (customers
    // are pooled), so paying or storming off allocates nothing after the first visit.
    static readonly NumberText bills = new("+", "", V.KeptBillTexts);
    Action? hidePaid, hidePuff, hideLost;
    // The visit's model and the colour its look gave it, put back when the customer comes round again.
    SpriteRenderer? model;
    Color modelColor;

    protected override void OnEnable()
    {
        stormedOff = paying = false;
        if (Paid?.transform.Parent is { } paidHolder) hidePaid ??= Hider(paidHolder.gameObject);
        if (Puff is not null) hidePuff ??= Hider(Puff.gameObject);
        if (Lost is not null) hideLost ??= Hider(Lost.gameObject);
        bills.Warm(V.KeptBillTexts - 1);
        if (Mark is not null) Mark.gameObject.SetActive(false);
        if (model is not null) model.color = modelColor;
        model = null;
    }

    protected override void LateUpdate()
    {
        if (Zombie?.zombie_sprite is not { } sprite) return;
        if (!ReferenceEquals(sprite, model))
        {
            if (model is not null) model.color = modelColor;
            model = sprite;
            modelColor = sprite.color;
        }
        if (Zombie.is_Argue)
        {
            if (!stormedOff) StormOff();
            return;
        }
        if (Zombie.IsPaying && !paying)
        {
            paying = true;
            ShowPaid(Zombie.Sum_cost);
        }
        float anger = Zombie.Max_argue_Value > 0f && Zombie.Is_Wait && !Zombie.IsPaying
            ? Math.Clamp(Zombie.Cur_argue_Value / Zombie.Max_argue_Value, 0f, 1f) : 0f;
        float heat = Math.Clamp((anger - V.MoodRedFrom) / (1f - V.MoodRedFrom), 0f, 1f);
        model.color = Color.Lerp(modelColor, modelColor * V.MoodRed, heat);
        if (Mark is null) return;
        bool show = anger >= V.MoodMarkFrom;
        if (Mark.gameObject.activeSelf != show) Mark.gameObject.SetActive(show);
        if (!show) return;
        // The closer to storming off, the faster it throbs.
        float rate = V.MoodThrob * (1f + 2f * anger);
        float s = V.MoodMarkSize * (1f + V.MoodThrobDepth * MathF.Sin(Time.time * rate));
        Mark.size = new Vector2(s, s);
    }

    void StormOff()
    {
        stormedOff = true;
        if (Mark is not null) Mark.gameObject.SetActive(false);
        var at = transform.position;
        if (Puff is not null) Beat(Puff, at + V.PuffOffset, V.PuffSize, V.PuffGrow, 0f, hidePuff ??= Hider(Puff.gameObject));
        if (Lost is not null) Beat(Lost, at + V.LostOffset, V.LostSize, 1.15f, V.LostRise, hideLost ??= Hider(Lost.gameObject));
    }

    void ShowPaid(int bill)
    {
        if (Paid is null || bill <= 0) return;
        var t = Paid.transform.Parent!;
        Tweens.Kill(t);
        Tweens.Kill(Paid);
        Paid.text = bills.Of(bill);
        Paid.color = Paid.color.WithAlpha(1f);
        var at = transform.position + V.PaidOffset;
        t.gameObject.SetActive(true);
        t.position = at;
        t.MoveTo(at + new Vector3(0f, V.PaidRise, 0f), V.PaidSeconds);
        Paid.FadeTo(0f, V.PaidSeconds).Ease(Ease.InQuad).OnComplete(hidePaid ??= Hider(t.gameObject));
    }

    static Action Hider(GameObject shown) => () => shown.SetActive(false);

    static void Beat(SpriteRenderer sprite, Vector3 at, float size, float grow, float rise, Action hide)
    {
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
        sprite.FadeTo(0f, V.MoodBeatSeconds).Ease(Ease.InQuad).OnComplete(hide);
    }
}
