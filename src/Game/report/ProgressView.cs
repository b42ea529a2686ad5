namespace ZombieShawarma.Game;

using V = ReportLook;

/// <summary>The menu's progress panel: coins per day across the run from the history, and the best day ever.</summary>
public sealed class ProgressView : Component
{
    public LineChart? Chart;
    public Text? AxisTop, AxisMiddle;
    public ReportLabel Empty, Best, FirstDay, LastDay, Stars;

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
        Empty.Chinese.gameObject.SetActive(none);
        Empty.English.gameObject.SetActive(none);
        if (AxisTop is not null) AxisTop.text = none ? "" : top.ToString();
        if (AxisMiddle is not null) AxisMiddle.text = none ? "" : (top / 2f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        FirstDay.Set(none ? ("", "") : ReportTexts.Day(days[0].Day));
        LastDay.Set(days.Count < 2 ? ("", "") : ReportTexts.Day(days[^1].Day));
        var settings = GameSettings.Current;
        Best.Set(settings.BestDayCoins > 0 ? ReportTexts.BestEver(settings.BestDay, settings.BestDayCoins) : ("", ""));
        if (Chart is null) return;
        Chart.Clear();
        Chart.Plot(coins, top, V.Collected, V.CollectedWidth + 1, ChartMarker.Round, V.CollectedMarker + 4);
    }

    /// <summary>The run's stars (over every kept day with goals) and the last such day's.</summary>
    void ShowStars(List<HistoryDay> history)
    {
        if (Stars.Chinese is null) return;
        var (total, days) = StarTotalBuilder.Count(history);
        HistoryDay? last = null;
        foreach (var d in history) if (d.Goals is { Count: > 0 }) last = d;
        Stars.Set(last is { } l ? GoalTexts.StarLine(total, days, l.Day, l.Stars) : ("", ""));
    }
}
