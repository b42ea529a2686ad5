namespace ZombieShawarma.Game;

/// <summary>The boss day's progress at a glance: one segment per head order along the top, filled once it is
/// served, the one being fought outlined; each served order also posts a banner to the notice board. Shown on boss days only,
/// with or without reduced motion: it is information, not decoration.</summary>
public sealed class BossStageBar : Component
{
    public king_head_anim_trigger? Head;
    public GameObject? Bar;
    public Image[] Segments = Array.Empty<Image>();
    public Text[] Numbers = Array.Empty<Text>();
    public Color Cleared, Current, Waiting, ClearedInk, Ink;
    public float CurrentEdge;
    /// <summary>Seconds a stage banner stays on the notice board.</summary>
    public float BannerSeconds;

    int shown = -1;

    protected override void Update()
    {
        bool boss = Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        if (Bar is not null && Bar.activeSelf != boss) Bar.SetActive(boss);
        if (!boss || Head is null) return;
        int done = Head.StagesCleared;
        if (done == shown) return;
        if (shown >= 0 && done > shown) Announce(done);
        shown = done;
        Paint(done);
    }

    void Announce(int stage)
    {
        var (zh, en) = BossTexts.StageCleared(stage, Segments.Length);
        NoticeBoard.Post(Notice.Line(zh, en, BannerSeconds, NoticeStyle.Banner));
    }

    void Paint(int done)
    {
        for (int i = 0; i < Segments.Length; i++)
        {
            var s = Segments[i];
            bool isCleared = i < done, isCurrent = i == done;
            s.color = isCleared ? Cleared : isCurrent ? Current : Waiting;
            s.OutlineColor = Cleared;
            s.OutlineWidth = isCurrent ? CurrentEdge : 0f;
            if (i < Numbers.Length) Numbers[i].color = isCleared ? ClearedInk : Ink;
        }
    }
}
