namespace ZombieShawarma.Game;

/// <summary>The day's goals on a board under the opening banner, popping in with it once the goals are drawn.
/// Presses go through it, as through the banner.</summary>
public sealed class GoalBanner : Component
{
    public GoalTracker? tracker;
    public Animator? animator;
    public Image[] icons = Array.Empty<Image>();
    public ReportLabel[] lines = Array.Empty<ReportLabel>();

    bool shown;

    protected override void LateUpdate()
    {
        if (shown || tracker is not { Drawn: true }) return;
        shown = true;
        var goals = tracker.Goals;
        if (goals.Count == 0) return;
        for (int i = 0; i < lines.Length && i < goals.Count; i++)
        {
            lines[i].Set(GoalTexts.Line(goals[i].Kind, goals[i].Target));
            icons[i].sprite = Sprite.Get(GoalChip.Picture(goals[i].Kind));
        }
        // Over the planting menu's cards, built after the HUD: it is gone in a few seconds and presses go through.
        transform.SetAsLastSibling();
        animator?.SetTrigger(DayLoopValues.StartTrigger);
    }
}
