namespace ZombieShawarma.Game;

/// <summary>The goals' words in both languages, from the goal's kind: the full line of the opening banner and the
/// end panel, and the short one of the HUD card with its progress.</summary>
public static class GoalTexts
{
    /// <summary>Before each goal's line on its card after the opening banner.</summary>
    public static readonly (string zh, string en) NoticeTitle = ("今日目标：", "Today's goal: ");
    public const string Retry = "重玩今天", RetryGloss = "Retry day";
    public const string StreakCaption = "连续", StreakCaptionGloss = "Streak";

    /// <summary>What the goal asks, as the banner and the end panel write it.</summary>
    public static (string zh, string en) Line(GoalKind kind, int target) => kind switch
    {
        GoalKind.Serve => ($"服务 {target} 位顾客", $"Serve {target} customers"),
        GoalKind.Collect => ($"收入 {target} 金币", $"Collect {target} coins"),
        GoalKind.NoAngry => ("不让顾客生气离开", "Nobody leaves angry"),
        GoalKind.NoRobbery => ("不让小偷得手", "No thief gets away"),
        GoalKind.BigOrder => ($"完成 {target} 份三样以上的订单", $"Serve {target} orders of 3+ dishes"),
        GoalKind.SideDishes => ($"卖出 {target} 份配菜", $"Sell {target} side dishes"),
        GoalKind.NoBurnt => ("一个卷饼也不烤焦", "No roll burnt"),
        GoalKind.Streak => ($"连续服务 {target} 位顾客", $"Serve {target} in a row"),
        GoalKind.BossWin => ("击败僵尸王", "Beat the zombie king"),
        GoalKind.BossNoFire => ("收工时没有设备着火", "No station left burning"),
        GoalKind.BossSeated => ("服务僵尸王送来的每位顾客", "Serve everyone the king seats"),
        _ => ("", ""),
    };

    /// <summary>The goal and how far it has got, short enough for the HUD card.</summary>
    public static (string zh, string en) Progress(DayGoal g)
    {
        var w = Around(g.Kind, g.Target, compact: false);
        if (w.zhBefore is null) return ("", "");
        string figure = Figure(g).ToString();
        return (w.zhBefore + figure + w.zhAfter, w.enBefore + figure + w.enAfter);
    }

    /// <summary>The figures alone, for the narrow chips beside the boss's stage bar (the picture says what they count).</summary>
    public static (string zh, string en) Compact(DayGoal g) => (g.Value + Around(g.Kind, g.Target, compact: true).zhAfter, "");

    /// <summary>The figure a card shows for the goal: a streak is counted up to its target.</summary>
    public static int Figure(DayGoal g) => g.Kind == GoalKind.Streak ? Math.Min(g.Value, g.Target) : g.Value;

    /// <summary>The words before and after the figure of a card's progress (<see cref="Progress"/>, or the narrow
    /// <see cref="Compact"/> with no English), so a card can keep the texts of each figure; null words for a
    /// kind the card does not know.</summary>
    public static (string? zhBefore, string zhAfter, string enBefore, string enAfter) Around(GoalKind kind, int target, bool compact)
    {
        string of = "/" + target;
        if (compact) return ("", GoalIds.IsKeep(kind) ? "" : of, "", "");
        return kind switch
        {
            GoalKind.Serve => ("服务 ", of, "Served ", of),
            GoalKind.Collect => ("金币 ", of, "Coins ", of),
            GoalKind.NoAngry => ("生气离开 ", "", "Left angry ", ""),
            GoalKind.NoRobbery => ("小偷得手 ", "", "Thieves away ", ""),
            GoalKind.BigOrder => ("大订单 ", of, "Big orders ", of),
            GoalKind.SideDishes => ("配菜 ", of, "Sides ", of),
            GoalKind.NoBurnt => ("烤焦 ", "", "Burnt ", ""),
            GoalKind.Streak => ("连续 ", of, "In a row ", of),
            GoalKind.BossWin => ("阶段 ", of, "Stages ", of),
            GoalKind.BossNoFire => ("着火 ", "", "Burning ", ""),
            GoalKind.BossSeated => ("服务 ", of, "Served ", of),
            _ => (null, "", "", ""),
        };
    }

    /// <summary>The menu's and the progress panel's count of stars.</summary>
    public static (string zh, string en) StarTotal(int stars, int days) =>
        ($"星星 {stars} / {days * GoalDraw.Count}", $"Stars {stars} of {days * GoalDraw.Count}");

    /// <summary>The progress panel's line: the run's stars and the last day's.</summary>
    public static (string zh, string en) StarLine(int stars, int days, int lastDay, int lastStars) =>
        ($"星星 {stars} / {days * GoalDraw.Count}，第 {lastDay} 天 {lastStars} 颗", $"Stars {stars} of {days * GoalDraw.Count}; day {lastDay}: {lastStars}");
}
