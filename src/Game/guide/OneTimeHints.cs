namespace ZombieShawarma.Game;

/// <summary>Watches for the later firsts (the grill, a thief, a frozen station, the boss...) and posts each
/// hint once ever to the notice board, which shows it in turn for a few seconds of game time. Shown hints
/// are remembered in the settings.</summary>
public sealed class OneTimeHints : Component
{
    public List<OneTimeHint> Hints = new();
    public FirstDayGuide? Guide;
    /// <summary>Seconds of game time a hint stays up (set by the builder).</summary>
    public float HintSeconds;

    /// <summary>The notice of the hint posted last.</summary>
    public Notice? Posted { get; private set; }

    protected override void Update()
    {
        if (!GuideSettings.Enabled) return;
        // The first day's lessons come first; hints wait for them.
        if (Guide is { Running: true }) return;
        var shown = GameSettings.Current.HintsShown;
        foreach (var h in Hints)
        {
            if (shown.Contains(h.Name) || !h.Appears()) continue;
            Remember(h.Name);
            Posted = Notice.Line(h.Chinese, h.English, HintSeconds);
            Posted.Points = h.Where;
            NoticeBoard.Post(Posted);
            return;
        }
    }

    // Its own method: a closure over the loop's hint would be allocated at every hint of every step.
    static void Remember(string name) => GameSettings.Current.Change(s => s.HintsShown.Add(name));
}
