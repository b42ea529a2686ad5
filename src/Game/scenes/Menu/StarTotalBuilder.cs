namespace ZombieShawarma.Game;

using V = GoalsLook;

/// <summary>The run's stars on the menu, read from the history as the menu is built; hidden before the first day with goals.</summary>
public static class StarTotalBuilder
{
    public static void Build(Transform ui)
    {
        var (stars, days) = Count(DayHistory.Load());
        if (days == 0) return;
        var r = V.MenuStars;
        var root = UiKit.Group(ui, "star_total");
        UiKit.Panel(root.transform, "StarTotalPill", r, HudLook.Pill, HudLook.PillRadius);
        UiKit.Icon(root.transform, "StarTotalIcon", "star", new Rect(r.x + 10, r.y + 6, r.height - 12, r.height - 12));
        var label = ReportLabel.Build(root.transform, "StarTotal", new Rect(r.x + r.height + 6, r.y + 4, r.width - r.height - 16, 0), V.MenuStarsSize,
            HudLook.Ink, TextAlign.Left);
        label.Set(GoalTexts.StarTotal(stars, days));
    }

    /// <summary>Stars over the kept days, and how many of those days had goals.</summary>
    public static (int stars, int days) Count(IReadOnlyList<HistoryDay> history)
    {
        int stars = 0, days = 0;
        foreach (var d in history)
        {
            if (d.Goals is not { Count: > 0 }) continue;
            days++;
            stars += d.Stars;
        }
        return (stars, days);
    }
}
