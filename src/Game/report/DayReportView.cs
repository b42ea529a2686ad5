/*
 * Turns one day's figures and record into the report's pictures and texts. Show is the entry
 * point: it draws the two coin curves, splits the customers bar by outcome, then sets the
 * remaining texts and the record band. A repeated call overwrites the earlier day, because the
 * chart is cleared and the same widgets are set again. Images, axis texts and the chart may be
 * null and are then skipped, but both texts of NoCustomers must be set before Show.
 */
namespace ZombieShawarma.Game;

using V = ReportLook;

/// <summary>Fills the end-of-day report when the day ends: the coins chart, the customers bar, the best
/// and worst moments and the record.</summary>
public sealed class DayReportView : Component
{
    public LineChart? Chart;
    public Text? AxisTop, AxisMiddle;
    public Image? Served, Angry, Robbed;
    public Image? ServedIcon, AngryIcon, RobbedIcon;
    public ReportLabel Earned, Collected, LeftOnCounter;
    public ReportLabel ServedLabel, AngryLabel, RobbedLabel, NoCustomers, Best, Worst, Record;
    public Image? RecordBand;
    public Image? RecordIcon;

    public void Show(DayFigures f, DayRecord r)
    {
        ShowChart(f);
        Earned.Set(ReportTexts.EarnedCoins(f.Earned));
        Collected.Set(ReportTexts.CollectedCoins(f.Collected));
        LeftOnCounter.Set(ReportTexts.LeftOnCounter(f.LeftOnCounter));
        ShowBar(f);
        Best.Set(ReportTexts.Best(f));
        Worst.Set(ReportTexts.Worst(f));
        Record.Set(ReportTexts.Record(r));
        if (RecordBand is not null) RecordBand.color = r.IsNewBest ? V.NewBest : V.BarTrack.WithAlpha(0.35f);
        if (RecordIcon is not null) RecordIcon.sprite = Sprite.Get(r.IsNewBest ? "trophy" : "star");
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
        // Both curves share this scale, so their heights compare directly. With 120 earned and 90
        // collected the top is 150 and the middle label 75; a day without coins still gets 1,
        // which Plot needs to draw.
        int top = LineChart.NiceMax(Math.Max(f.Earned, f.Collected));
        if (AxisTop is not null) AxisTop.text = top.ToString();
        if (AxisMiddle is not null) AxisMiddle.text = (top / 2f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        if (Chart is null) return;
        // Plot only adds pieces, so without this the previous curves would stay on screen.
        Chart.Clear();
        Chart.Plot(LineChart.Thin(earned, V.ChartPoints), top, V.Earned, V.EarnedWidth, ChartMarker.Diamond, V.EarnedMarker);
        Chart.Plot(LineChart.Thin(collected, V.ChartPoints), top, V.Collected, V.CollectedWidth, ChartMarker.Round, V.CollectedMarker);
    }

    void ShowBar(DayFigures f)
    {
        int total = f.Outcomes;
        // Left edge of the next segment; each call moves it on, so the call order is the order on
        // the bar.
        float x = V.Bar.x;
        Segment(Served, ServedIcon, f.Served, total, ref x);
        Segment(Angry, AngryIcon, f.LeftAngry, total, ref x);
        Segment(Robbed, RobbedIcon, f.Robbed, total, ref x);
        ServedLabel.Set(ReportTexts.Served(f.Served));
        AngryLabel.Set(ReportTexts.Angry(f.LeftAngry));
        RobbedLabel.Set(ReportTexts.Robbed(f.Robbed));
        NoCustomers.Chinese.gameObject.SetActive(total == 0);
        NoCustomers.English.gameObject.SetActive(total == 0);
    }

    /// <summary>One part of the bar, its width by its share; its icon shows inside when there is room.</summary>
    static void Segment(Image? part, Image? icon, int count, int total, ref float x)
    {
        if (part is null) return;
        // A count of 8 out of 10 takes 80% of the bar; the zero case avoids dividing by zero.
        float w = total == 0 ? 0f : V.Bar.width * count / total;
        part.gameObject.SetActive(w > 0f);
        if (w > 0f) UiKit.Place(part.rectTransform!, new Rect(x, V.Bar.y, w, V.Bar.height));
        if (icon is not null)
        {
            // Leaves a margin of 4 above and below, so the icon shows once the segment is at least
            // as wide as the bar is high.
            float size = V.Bar.height - 8;
            icon.gameObject.SetActive(w >= size + 8);
            UiKit.Place(icon.rectTransform!, new Rect(x + w / 2 - size / 2, V.Bar.y + 4, size, size));
        }
        x += w;
    }
}
