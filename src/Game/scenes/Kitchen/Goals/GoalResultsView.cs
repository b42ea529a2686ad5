namespace ZombieShawarma.Game;

/// <summary>The day's goals on a panel that closes the day: a star each, gold when met, and "Retry day" when a
/// goal was missed or the boss was not beaten.</summary>
public sealed class GoalResultsView : Component
{
    public GameObject? strip, retry;
    public Image[] stars = Array.Empty<Image>();
    public ReportLabel[] lines = Array.Empty<ReportLabel>();
    public Color starOff;
    /// <summary>The win panel's strip: a boss day closed there was won.</summary>
    public bool won;

    public void Show(DayFigures f, DayRecord _)
    {
        var goals = f.Goals;
        strip?.SetActive(goals.Count > 0);
        for (int i = 0; i < lines.Length; i++)
        {
            bool shown = i < goals.Count;
            stars[i].gameObject.SetActive(shown);
            if (!shown)
            {
                lines[i].Set(("", ""));
                continue;
            }
            var g = goals[i];
            // What was reached against what was asked: short enough for the strip, and it says how close a miss was.
            lines[i].Set(GoalIds.TryParse(g.Id, out var kind) ? GoalTexts.Progress(new DayGoal(kind, g.Target) { Value = g.Value }) : ("", ""));
            stars[i].color = g.Met ? Color.white : starOff;
        }
        bool bossLost = !won && Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        retry?.SetActive(DayRetry.Offered(goals, bossLost));
    }
}
