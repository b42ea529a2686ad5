namespace ZombieShawarma.Game;

using V = RewardsLook;

/// <summary>Says an achievement was earned, one at a time in the order they came. In the kitchen the notice
/// board owns the screen: each is posted there as a card. One earned as the day closes waits for the store (the
/// board stands still under the end panel), and none pushes a lesson of the first-day guide aside. Where there is no board (the menu, the store) this shows its own
/// short toast at the top, sliding in on the real clock; under reduced motion it shows and hides without moving.</summary>
public sealed class AchievementToast : Component
{
    public GameObject? Card;
    public RectTransform? CardRect;
    public Image? Badge;
    public ReportLabel Title;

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
        var panel = UiKit.Panel(canvas.transform, "ToastCard", r, V.ToastBack, 26f);
        panel.OutlineColor = V.ToastEdge;
        panel.OutlineWidth = 5;
        toast.Card = panel.gameObject;
        toast.CardRect = panel.rectTransform;
        toast.rest = panel.rectTransform!.anchoredPosition;
        // The card's parts hang from the card (laid out from its corner), so they move with it.
        var inside = panel.transform;
        toast.Badge = UiKit.Icon(inside, "ToastBadge", "star", new Rect(14, 10, r.height - 20, r.height - 20));
        ReportLabel.Build(inside, "ToastHead", new Rect(r.height, 4, r.width - r.height - 16, 0), 22, PanelLook.SoftInk, TextAlign.Left,
            (AchievementTexts.Toast, AchievementTexts.ToastGloss));
        toast.Title = ReportLabel.Build(inside, "ToastName", new Rect(r.height, 42, r.width - r.height - 16, 0), 32, PanelLook.Ink, TextAlign.Left);
        panel.gameObject.SetActive(false);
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
    public bool Showing => Card is { activeSelf: true };

    protected override void Update()
    {
        if (Card is null || CardRect is null) return;
        float now = Time.unscaledTime;
        if (!Card.activeSelf)
        {
            if (waiting.Count == 0) return;
            if (NoticeBoard.HasInstance)
            {
                // The kitchen's notices are the board's; a day over keeps them for the next screen, and a lesson
                // on the board is never pushed aside for one.
                if (Game_Manager.HasInstance && Game_Manager.Instance!.is_end) return;
                if (NoticeBoard.Instance!.Current is { Stands: true }) return;
                Post(waiting.Dequeue());
                return;
            }
            Show(waiting.Dequeue());
            shownAt = now;
        }
        float t = now - shownAt;
        if (t >= V.ToastIn + V.ToastStay + V.ToastOut)
        {
            Card.SetActive(false);
            CardRect.anchoredPosition = rest;
            return;
        }
        CardRect.anchoredPosition = rest + new Vector2(0, Offset(t));
    }

    // Up above the screen while it comes and goes; still under reduced motion.
    static float Offset(float t)
    {
        if (Motion.Reduced) return 0f;
        float away = t < V.ToastIn ? 1f - t / V.ToastIn : t > V.ToastIn + V.ToastStay ? (t - V.ToastIn - V.ToastStay) / V.ToastOut : 0f;
        away = Math.Clamp(away, 0f, 1f);
        return V.ToastRise * away * away;
    }

    static void Post(Achievement a)
    {
        var words = AchievementTexts.Of(a.Id);
        var (zh, en) = AchievementTexts.Earned(words);
        var notice = Notice.Line(zh, en, V.ToastIn + V.ToastStay + V.ToastOut);
        notice.Icon = a.Sprite;
        NoticeBoard.Post(notice);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(EffectRecipes.AchievementSound);
    }

    void Show(Achievement a)
    {
        var words = AchievementTexts.Of(a.Id);
        Title.Set((words.Name, words.NameGloss));
        if (Badge is not null) Badge.sprite = Sprite.Get(a.Sprite);
        Card!.SetActive(true);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(EffectRecipes.AchievementSound);
    }
}
