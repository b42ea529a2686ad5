namespace ZombieShawarma.Game;

/// <summary>The boss day's progress at a glance: one segment per head order along the top, filled once it is
/// served, the one being fought outlined; each served order also posts a banner to the notice board. Shown on boss days only,
/// with or without reduced motion: it is information, not decoration.</summary>
public sealed class BossStageBar : Component
{
    public king_head_anim_trigger? head;
    public GameObject? bar;
    public Image[] segments = Array.Empty<Image>();
    public Text[] numbers = Array.Empty<Text>();
    public Color cleared, current, waiting, clearedInk, ink;
    public float currentEdge;
    /// <summary>Seconds a stage banner stays on the notice board.</summary>
    public float banner_seconds;

    int shown = -1;

    protected override void Update()
    {
        bool boss = Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        if (bar is not null && bar.activeSelf != boss) bar.SetActive(boss);
        if (!boss || head is null) return;
        int done = head.StagesCleared;
        if (done == shown) return;
        if (shown >= 0 && done > shown) Announce(done);
        shown = done;
        Paint(done);
    }

    void Announce(int stage)
    {
        var (zh, en) = BossTexts.StageCleared(stage, segments.Length);
        NoticeBoard.Post(Notice.Line(zh, en, banner_seconds, NoticeStyle.Banner));
    }

    void Paint(int done)
    {
        for (int i = 0; i < segments.Length; i++)
        {
            var s = segments[i];
            bool isCleared = i < done, isCurrent = i == done;
            s.color = isCleared ? cleared : isCurrent ? current : waiting;
            s.OutlineColor = cleared;
            s.OutlineWidth = isCurrent ? currentEdge : 0f;
            if (i < numbers.Length) numbers[i].color = isCleared ? clearedInk : ink;
        }
    }
}
