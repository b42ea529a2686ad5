namespace ZombieShawarma.Game;

/// <summary>Watches for the later firsts (the grill, a thief, a frozen station, the boss...) and shows each
/// hint once ever, one at a time, for a few seconds of game time. Shown hints are remembered in the settings.</summary>
public sealed class OneTimeHints : Component
{
    public List<OneTimeHint> Hints = new();
    public FirstDayGuide? Guide;
    /// <summary>Seconds of game time a hint stays up (set by the builder).</summary>
    public float HintSeconds;
    /// <summary>Told when a hint shows (its record) or goes (null).</summary>
    public Action<OneTimeHint?>? Showing;

    public OneTimeHint? Current { get; private set; }
    float shownAt;

    protected override void Update()
    {
        if (!GuideSettings.Enabled) return;
        if (Current is not null)
        {
            if (Time.time - shownAt < HintSeconds) return;
            Current = null;
            Showing?.Invoke(null);
        }
        // The first day's lessons come first; hints wait for them.
        if (Guide is { Running: true }) return;
        var shown = GameSettings.Current.HintsShown;
        foreach (var h in Hints)
        {
            if (shown.Contains(h.Name) || !h.Appears()) continue;
            Current = h;
            shownAt = Time.time;
            GameSettings.Current.Change(s => s.HintsShown.Add(h.Name));
            Showing?.Invoke(h);
            return;
        }
    }
}
