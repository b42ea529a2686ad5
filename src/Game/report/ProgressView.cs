namespace ZombieShawarma.Game;

using V = ReportLook;

/// <summary>The menu's progress panel: coins per day across the run from the history, and the best day ever.</summary>
public sealed class ProgressView : Component
{
    public LineChart? chart;
    public Text? axisTop, axisMiddle;
    public ReportLabel empty, best, firstDay, lastDay, stars;

    /// <summary>Reads the history afresh and draws it (each time the panel opens).</summary>
    public void Show()
    {
        var days = DayHistory.Load();
        ShowStars(days);
        if (days.Count > V.ProgressDays) days.RemoveRange(0, days.Count - V.ProgressDays);
        var coins = new List<float>(days.Count);
        int most = 0;
        foreach (var d in days)
        {
            coins.Add(d.Collected);
            most = Math.Max(most, d.Collected);
        }
        int top = LineChart.NiceMax(most);
        bool none = days.Count == 0;
        empty.Chinese.gameObject.SetActive(none);
        empty.English.gameObject.SetActive(none);
        if (axisTop is not null) axisTop.text = none ? "" : top.ToString();
        if (axisMiddle is not null) axisMiddle.text = none ? "" : (top / 2f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        firstDay.Set(none ? ("", "") : ReportTexts.Day(days[0].Day));
        lastDay.Set(days.Count < 2 ? ("", "") : ReportTexts.Day(days[^1].Day));
        var settings = GameSettings.Current;
        best.Set(settings.BestDayCoins > 0 ? ReportTexts.BestEver(settings.BestDay, settings.BestDayCoins) : ("", ""));
        if (chart is null) return;
        chart.Clear();
        chart.Plot(coins, top, V.Collected, V.CollectedWidth + 1, ChartMarker.Round, V.CollectedMarker + 4);
    }

    /// <summary>The run's stars (over every kept day with goals) and the last such day's.</summary>
    void ShowStars(List<HistoryDay> history)
    {
        if (stars.Chinese is null) return;
        var (total, days) = StarTotalBuilder.Count(history);
        HistoryDay? last = null;
        foreach (var d in history) if (d.Goals is { Count: > 0 }) last = d;
        stars.Set(last is { } l ? GoalTexts.StarLine(total, days, l.Day, l.Stars) : ("", ""));
    }
}
