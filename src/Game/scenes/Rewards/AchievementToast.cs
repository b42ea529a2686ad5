namespace ZombieShawarma.Game;

using V = RewardsLook;

/// <summary>The short toast that says an achievement was earned, one at a time in the order they came, over
/// every scene. It slides in from the top on the real clock (the end of a day stops game time); under reduced
/// motion it shows and hides without moving.</summary>
public sealed class AchievementToast : Component
{
    public GameObject? card;
    public RectTransform? cardRect;
    public Image? badge;
    public ReportLabel title;

    readonly Queue<Achievement> waiting = new();
    Action<Achievement>? earned;
    float shownAt = -1f;
    Vector2 rest;

    /// <summary>Builds the toast once; it survives scene changes.</summary>
    public static AchievementToast Build()
    {
        var canvas = UiKit.Canvas("AchievementToast", V.ToastOrder);
        DontDestroyOnLoad(canvas.gameObject);
        var toast = canvas.gameObject.AddComponent<AchievementToast>();
        var r = V.Toast;
        var card = UiKit.Panel(canvas.transform, "ToastCard", r, V.ToastBack, 26f);
        card.OutlineColor = V.ToastEdge;
        card.OutlineWidth = 5;
        toast.card = card.gameObject;
        toast.cardRect = card.rectTransform;
        toast.rest = card.rectTransform!.anchoredPosition;
        // The card's parts hang from the card (laid out from its corner), so they move with it.
        var inside = card.transform;
        toast.badge = UiKit.Icon(inside, "ToastBadge", "star", new Rect(14, 10, r.height - 20, r.height - 20));
        ReportLabel.Build(inside, "ToastHead", new Rect(r.height, 4, r.width - r.height - 16, 0), 22, PanelLook.SoftInk, TextAlign.Left,
            (AchievementTexts.Toast, AchievementTexts.ToastGloss));
        toast.title = ReportLabel.Build(inside, "ToastName", new Rect(r.height, 42, r.width - r.height - 16, 0), 32, PanelLook.Ink, TextAlign.Left);
        card.gameObject.SetActive(false);
        return toast;
    }

    protected override void Awake()
    {
        earned = waiting.Enqueue;
        AchievementBook.Earned += earned;
    }

    protected override void OnDestroy()
    {
        if (earned is not null) AchievementBook.Earned -= earned;
    }

    /// <summary>True while a toast is on screen.</summary>
    public bool Showing => card is { activeSelf: true };

    protected override void Update()
    {
        if (card is null || cardRect is null) return;
        float now = Time.unscaledTime;
        if (!card.activeSelf)
        {
            if (!waiting.TryDequeue(out var next)) return;
            Show(next);
            shownAt = now;
        }
        float t = now - shownAt;
        if (t >= V.ToastIn + V.ToastStay + V.ToastOut)
        {
            card.SetActive(false);
            cardRect.anchoredPosition = rest;
            return;
        }
        cardRect.anchoredPosition = rest + new Vector2(0, Offset(t));
    }

    // Up above the screen while it comes and goes; still under reduced motion.
    static float Offset(float t)
    {
        if (Motion.Reduced) return 0f;
        float away = t < V.ToastIn ? 1f - t / V.ToastIn : t > V.ToastIn + V.ToastStay ? (t - V.ToastIn - V.ToastStay) / V.ToastOut : 0f;
        away = Math.Clamp(away, 0f, 1f);
        return V.ToastRise * away * away;
    }

    void Show(Achievement a)
    {
        var words = AchievementTexts.Of(a.Id);
        title.Set((words.Name, words.NameGloss));
        if (badge is not null) badge.sprite = Sprite.Get(a.Sprite);
        card!.SetActive(true);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(EffectRecipes.AchievementSound);
    }
}
