namespace ZombieShawarma.Game;

/// <summary>The day's goals on a panel that closes the day: a star each, gold when met, and "Retry day" when a
/// goal was missed or the boss was not beaten.</summary>
public sealed class GoalResultsView : Component
{
    public GameObject? Strip, Retry;
    public Image[] Stars = Array.Empty<Image>();
    public ReportLabel[] Lines = Array.Empty<ReportLabel>();
    public Color StarOff;
    /// <summary>The win panel's strip: a boss day closed there was won.</summary>
    public bool Won;

    public void Show(DayFigures f, DayRecord _)
    {
        var goals = f.Goals;
        Strip?.SetActive(goals.Count > 0);
        for (int i = 0; i < Lines.Length; i++)
        {
            bool shown = i < goals.Count;
            Stars[i].gameObject.SetActive(shown);
            if (!shown)
            {
                Lines[i].Set(("", ""));
                continue;
            }
            var g = goals[i];
            // What was reached against what was asked: short enough for the strip, and it says how close a miss was.
            Lines[i].Set(GoalIds.TryParse(g.Id, out var kind) ? GoalTexts.Progress(new DayGoal(kind, g.Target) { Value = g.Value }) : ("", ""));
            Stars[i].color = g.Met ? Color.white : StarOff;
        }
        bool bossLost = !Won && Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        Retry?.SetActive(DayRetry.Offered(goals, bossLost));
    }
}
