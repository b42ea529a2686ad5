namespace ZombieShawarma.Game;

/// <summary>One goal on screen: its backing, its kind's picture, its words and its star, redrawn only when its
/// figures change.</summary>
public sealed class GoalChip
{
    public Image Backing = null!, Icon = null!, Star = null!;
    public ReportLabel Words;
    /// <summary>The narrow chip beside the boss's stage bar has no room for the star: its backing shows it.</summary>
    public bool Narrow;
    int shownValue = -1, shownTarget = -1;
    bool shownMet;
    // The texts of each figure of today's goal in both languages, made when the card is drawn, not as the figure moves.
    NumberText? zhFigures, enFigures;
    GoalKind figuresKind;
    int figuresTarget = -1;
    bool figuresNarrow;

    /// <summary>The picture of each kind of goal.</summary>
    public static string Picture(GoalKind kind) => kind switch
    {
        GoalKind.Serve => "happy_face",
        GoalKind.Collect => "icon_coin",
        GoalKind.NoAngry => "angry_face",
        GoalKind.NoRobbery => "zombie_thief",
        GoalKind.BigOrder => "shawarma",
        GoalKind.SideDishes => "garlic",
        GoalKind.NoBurnt => "roll_burnt",
        GoalKind.Streak => "sparkle",
        GoalKind.BossWin => "icon_boss",
        GoalKind.BossNoFire => "fire",
        GoalKind.BossSeated => "zombie_ordinary",
        _ => "star",
    };

    /// <summary>Shows the goal's progress; nothing is written when it has not moved.</summary>
    public void Show(DayGoal g, Color chip, Color chipMet, Color starOff)
    {
        if (g.Value == shownValue && g.Target == shownTarget && g.Met == shownMet) return;
        (shownValue, shownTarget, shownMet) = (g.Value, g.Target, g.Met);
        Words.Set(Texts(g));
        Backing.color = g.Met ? chipMet : chip;
        Star.color = g.Met ? Color.white : starOff;
    }

    (string zh, string en) Texts(DayGoal g)
    {
        if (zhFigures is null || g.Kind != figuresKind || Narrow != figuresNarrow) Keep(g);
        // A target that moves in play (the customers the king has seated) is written out afresh: it changes only with a seating.
        if (zhFigures is null || g.Target != figuresTarget) return Narrow ? GoalTexts.Compact(g) : GoalTexts.Progress(g);
        int figure = Narrow ? g.Value : GoalTexts.Figure(g);
        return (zhFigures.Of(figure), enFigures?.Of(figure) ?? "");
    }

    /// <summary>Makes the texts of the goal's figures up to past twice its target (more served than asked happens).</summary>
    void Keep(DayGoal g)
    {
        (figuresKind, figuresTarget, figuresNarrow) = (g.Kind, g.Target, Narrow);
        var w = GoalTexts.Around(g.Kind, g.Target, Narrow);
        if (w.zhBefore is null)
        {
            zhFigures = enFigures = null;
            return;
        }
        int kept = Math.Max(0, g.Target) * 2 + GoalsLook.KeptFiguresOver;
        zhFigures = new NumberText(w.zhBefore, w.zhAfter, kept);
        enFigures = Narrow ? null : new NumberText(w.enBefore, w.enAfter, kept);
        zhFigures.Warm(kept - 1);
        enFigures?.Warm(kept - 1);
    }
}
