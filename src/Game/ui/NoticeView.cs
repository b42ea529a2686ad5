namespace ZombieShawarma.Game;

/// <summary>Draws the notice board's current notice: one of the hint card, the banner and the recipe card
/// (set up by the HUD builder), filled with the notice's words and pictures.</summary>
public sealed class NoticeView : Component
{
    public GameObject? card, banner, recipe;
    public Text? line, gloss, caption, bannerTitle, bannerGloss, recipeTitle, recipeGloss;
    public Image? icon;
    public Button? skip;
    public Image[] parts = Array.Empty<Image>();
    public Image[] strikes = Array.Empty<Image>();
    public Image? dish;
    /// <summary>The recipe card's "=", hidden when the card has no parts to show.</summary>
    public GameObject? equals;
    /// <summary>The design x a recipe card keeps within, its half width, and the banner's pop.</summary>
    public float recipeMinX, recipeMaxX, recipeHalfWidth, popFrom, popSeconds;

    Action? skipAction;

    protected override void Awake()
    {
        skip?.onClick.AddListener(() => skipAction?.Invoke());
    }

    public void Draw(Notice? notice)
    {
        card?.SetActive(notice is { Style: NoticeStyle.Card });
        banner?.SetActive(notice is { Style: NoticeStyle.Banner });
        recipe?.SetActive(notice is { Style: NoticeStyle.Recipe });
        if (notice is null) return;
        switch (notice.Style)
        {
            case NoticeStyle.Card:
                Say(line, gloss, notice);
                if (icon is not null) icon.sprite = Sprite.Get(notice.Icon);
                skipAction = notice.Skip;
                skip?.gameObject.SetActive(notice.Skip is not null);
                if (caption is not null)
                {
                    caption.gameObject.SetActive(notice.Caption is not null);
                    caption.text = notice.Caption ?? "";
                }
                break;
            case NoticeStyle.Banner:
                Say(bannerTitle, bannerGloss, notice);
                if (banner is not null && !Motion.Reduced)
                {
                    banner.transform.localScale = new Vector3(popFrom, popFrom, 1f);
                    banner.transform.ScaleTo(Vector3.One, popSeconds).Ease(Ease.OutBack);
                }
                break;
            case NoticeStyle.Recipe:
                DrawRecipe(notice);
                break;
        }
    }

    static void Say(Text? chinese, Text? english, Notice n)
    {
        if (chinese is not null) chinese.text = n.Chinese;
        if (english is not null) english.text = n.English;
    }

    void DrawRecipe(Notice n)
    {
        Say(recipeTitle, recipeGloss, n);
        if (dish is not null) dish.sprite = Sprite.Get(n.Icon);
        equals?.SetActive(n.Pictures.Length > 0);
        for (int i = 0; i < parts.Length; i++)
        {
            bool shown = i < n.Pictures.Length;
            parts[i].gameObject.SetActive(shown);
            if (shown) parts[i].sprite = Sprite.Get(n.Pictures[i]);
            if (i < strikes.Length) strikes[i].gameObject.SetActive(shown && i < n.Struck.Length && n.Struck[i]);
        }
        // Under its customer, kept on the screen.
        float x = TouchWorld.WorldToDesign(new Vector3(n.NearX, 0f, 0f)).X;
        x = Math.Clamp(x, recipeMinX + recipeHalfWidth, recipeMaxX - recipeHalfWidth);
        var rt = recipe?.GetComponent<RectTransform>();
        if (rt is not null) rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
    }
}
