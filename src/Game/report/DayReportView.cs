namespace ZombieShawarma.Game;

using V = ReportLook;

/// <summary>Fills the end-of-day report when the day ends: the coins chart, the customers bar, the best
/// and worst moments and the record.</summary>
public sealed class DayReportView : Component
{
    public LineChart? chart;
    public Text? axisTop, axisMiddle;
    public Image? served, angry, robbed;
    public Image? servedIcon, angryIcon, robbedIcon;
    public ReportLabel earned, collected, leftOnCounter;
    public ReportLabel servedLabel, angryLabel, robbedLabel, noCustomers, best, worst, record;
    public Image? recordBand;
    public Image? recordIcon;

    public void Show(DayFigures f, DayRecord r)
    {
        ShowChart(f);
        earned.Set(ReportTexts.EarnedCoins(f.Earned));
        collected.Set(ReportTexts.CollectedCoins(f.Collected));
        leftOnCounter.Set(ReportTexts.LeftOnCounter(f.LeftOnCounter));
        ShowBar(f);
        best.Set(ReportTexts.Best(f));
        worst.Set(ReportTexts.Worst(f));
        record.Set(ReportTexts.Record(r));
        if (recordBand is not null) recordBand.color = r.IsNewBest ? V.NewBest : V.BarTrack.WithAlpha(0.35f);
        if (recordIcon is not null) recordIcon.sprite = Sprite.Get(r.IsNewBest ? "trophy" : "star");
    }

    void ShowChart(DayFigures f)
    {
        var earned = new List<float>(f.Samples.Count);
        var collected = new List<float>(f.Samples.Count);
        foreach (var s in f.Samples)
        {
            earned.Add(s.Earned);
            collected.Add(s.Collected);
        }
        int top = LineChart.NiceMax(Math.Max(f.Earned, f.Collected));
        if (axisTop is not null) axisTop.text = top.ToString();
        if (axisMiddle is not null) axisMiddle.text = (top / 2f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        if (chart is null) return;
        chart.Clear();
        chart.Plot(LineChart.Thin(earned, V.ChartPoints), top, V.Earned, V.EarnedWidth, ChartMarker.Diamond, V.EarnedMarker);
        chart.Plot(LineChart.Thin(collected, V.ChartPoints), top, V.Collected, V.CollectedWidth, ChartMarker.Round, V.CollectedMarker);
    }

    void ShowBar(DayFigures f)
    {
        int total = f.Outcomes;
        float x = V.Bar.x;
        Segment(served, servedIcon, f.Served, total, ref x);
        Segment(angry, angryIcon, f.LeftAngry, total, ref x);
        Segment(robbed, robbedIcon, f.Robbed, total, ref x);
        servedLabel.Set(ReportTexts.Served(f.Served));
        angryLabel.Set(ReportTexts.Angry(f.LeftAngry));
        robbedLabel.Set(ReportTexts.Robbed(f.Robbed));
        noCustomers.Chinese.gameObject.SetActive(total == 0);
        noCustomers.English.gameObject.SetActive(total == 0);
    }

    /// <summary>One part of the bar, its width by its share; its icon shows inside when there is room.</summary>
    static void Segment(Image? part, Image? icon, int count, int total, ref float x)
    {
        if (part is null) return;
        float w = total == 0 ? 0f : V.Bar.width * count / total;
        part.gameObject.SetActive(w > 0f);
        if (w > 0f) UiKit.Place(part.rectTransform!, new Rect(x, V.Bar.y, w, V.Bar.height));
        if (icon is not null)
        {
            float size = V.Bar.height - 8;
            icon.gameObject.SetActive(w >= size + 8);
            UiKit.Place(icon.rectTransform!, new Rect(x + w / 2 - size / 2, V.Bar.y + 4, size, size));
        }
        x += w;
    }
}
