/*
 * Creates the day's ledger and, for each panel passed in, a report card that the ledger's Ended
 * event tells to show itself. Build makes the ledger; BuildCard lays out the card's frame and
 * moments, and hands the middle to BuildChart and BuildBar. All three store in one DayReportView
 * the labels, panels and icons that depend on the day's figures. Only fixed words are written
 * here, so labels built without text stay empty until something fills them through the view.
 */
namespace ZombieShawarma.Game;

using P = PanelLook;
using T = ReportTexts;
using V = ReportLook;

/// <summary>The day's ledger and the report card of the end panel, filled when the day ends.</summary>
public static class DayReportBuilder
{
    /// <summary>The ledger, keeping the day loop and the counter, and a report card on each panel that can
    /// close the day (the end panel and the boss day's win panel).</summary>
    public static DayLedger Build(GameObject managers, Game_Manager day, Zombie_Manager customers, Spawn_Manager coins, GoalTracker? goals,
        params Transform[] panels)
    {
        // The ledger hangs under the managers object because RewardsBuilder looks it up there with
        // GetComponentInChildren, so this has to run before the rewards are built.
        var ledger = new GameObject(nameof(DayLedger), managers.transform).AddComponent<DayLedger>();
        ledger.Keep(day, customers, coins, goals);
        // Each panel gets its own card and view, all listening to the same ledger. With no panels
        // the ledger is still built and returned, just with no card listening.
        foreach (var panel in panels) ledger.Ended += BuildCard(panel).Show;
        return ledger;
    }

    static DayReportView BuildCard(Transform parent)
    {
        var root = UiKit.Group(parent, "day_report");
        var ui = root.transform;
        var r = V.Card;
        // The edge reaches 6 pixels past the card on each side, and its corner radius grows by the
        // same 6 so the rim stays even round the corners. It is made before the card so that the
        // card lies over it.
        UiKit.Panel(ui, "Edge", new Rect(r.x - 6, r.y - 6, r.width + 12, r.height + 12), P.CardEdge, P.CardRadius + 6);
        UiKit.Panel(ui, "Card", r, P.Card, P.CardRadius);
        var view = root.AddComponent<DayReportView>();
        // The height is 0 because ReportLabel.Build ignores it: it reads only x, y and width and
        // works out both lines' heights from the text size. The other ReportLabel rectangles here
        // do the same.
        ReportLabel.Build(ui, "ReportTitle", new Rect(r.x, r.y + 6, r.width, 0), V.TitleSize, P.Ink, TextAlign.Center, (T.Title, T.TitleGloss));

        BuildChart(ui, view);
        BuildBar(ui, view);
        // With the card at 940 and 980 wide, left is 980, textLeft is 980 + 56 + 20 = 1056 and
        // width is 980 - 116 - 30 = 834, so the moments' text ends 30 pixels inside the card's
        // right edge.
        float left = r.x + 40, textLeft = left + V.MomentIcon + 20, width = r.width - (textLeft - r.x) - 30;
        UiKit.Icon(ui, "BestIcon", "happy_face", new Rect(left, V.BestY, V.MomentIcon, V.MomentIcon));
        view.Best = ReportLabel.Build(ui, "Best", new Rect(textLeft, V.BestY, width, 0), V.LabelSize, P.Ink);
        UiKit.Icon(ui, "WorstIcon", "angry_face", new Rect(left, V.WorstY, V.MomentIcon, V.MomentIcon));
        view.Worst = ReportLabel.Build(ui, "Worst", new Rect(textLeft, V.WorstY, width, 0), V.LabelSize, P.Ink);
        // Made before the record's icon and words so it lies behind them. It starts 10 pixels
        // above the 56-pixel icon and is 20 taller, leaving 10 pixels above and below.
        view.RecordBand = UiKit.Panel(ui, "RecordBand", new Rect(r.x + 24, V.RecordY - 10, r.width - 48, V.MomentIcon + 20), V.NewBest, 20f);
        view.RecordIcon = UiKit.Icon(ui, "RecordIcon", "star", new Rect(left, V.RecordY, V.MomentIcon, V.MomentIcon));
        view.Record = ReportLabel.Build(ui, "Record", new Rect(textLeft, V.RecordY, width, 0), V.LabelSize, P.Ink);
        return view;
    }

    static void BuildChart(Transform ui, DayReportView view)
    {
        var c = V.Chart;
        // Grid lines at nothing, half and the top, with the values on the left.
        for (int i = 0; i <= 2; i++) UiKit.Panel(ui, "Grid" + i, new Rect(c.x, c.y + c.height * i / 2f - 1, c.width, i == 2 ? 3 : 2), i == 2 ? P.SoftInk : V.Grid);
        // The value labels fill the gap between card and chart: from 960, 1050 - 8 - 960 = 82
        // pixels wide. Being right-aligned, they end 8 pixels before the grid.
        float labelX = V.Card.x + 20, labelWidth = c.x - V.AxisLabelGap - labelX;
        // Each value's box is 32 tall and starts 16 above its grid line, which centres it on that
        // line.
        view.AxisTop = UiKit.Label(ui, "AxisTop", "", new Rect(labelX, c.y - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        view.AxisMiddle = UiKit.Label(ui, "AxisMiddle", "", new Rect(labelX, c.y + c.height / 2 - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        UiKit.Label(ui, "AxisZero", "0", new Rect(labelX, c.y + c.height - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        ReportLabel.Build(ui, "AxisOpen", new Rect(c.x, c.y + c.height + 6, 200, 0), V.AxisSize, P.SoftInk, text: (T.Open, T.OpenGloss));
        ReportLabel.Build(ui, "AxisClose", new Rect(c.xMax - 200, c.y + c.height + 6, 200, 0), V.AxisSize, P.SoftInk, TextAlign.Right, (T.Close, T.CloseGloss));

        var lines = UiKit.Group(ui, "Lines");
        view.Chart = lines.AddComponent<LineChart>();
        view.Chart.Area = c;

        // The legend: each line's colour, thickness and point shape, and its name.
        var key = UiKit.Group(ui, "Legend").AddComponent<LineChart>();
        float x = c.x, y = V.LegendTop + 22;
        // The area is moved before each Plot call, so the two samples lie LegendStep apart. Its
        // zero height keeps a sample flat whatever values are plotted.
        key.Area = new Rect(x, y, 60, 0);
        key.Plot(new float[] { 1, 1 }, 1, V.Earned, V.EarnedWidth, ChartMarker.Diamond, V.EarnedMarker);
        view.Earned = ReportLabel.Build(ui, "LegendEarned", new Rect(x + 76, y - 22, 180, 0), V.LabelSize, P.Ink, text: (T.Earned, T.EarnedGloss));
        key.Area = new Rect(x + V.LegendStep, y, 60, 0);
        key.Plot(new float[] { 1, 1 }, 1, V.Collected, V.CollectedWidth, ChartMarker.Round, V.CollectedMarker);
        view.Collected = ReportLabel.Build(ui, "LegendCollected", new Rect(x + V.LegendStep + 76, y - 22, 180, 0), V.LabelSize, P.Ink,
            text: (T.Collected, T.CollectedGloss));
        // Takes what remains of the legend row after two steps: from 1050 + 540 + 40 = 1630 to the
        // chart's right edge at 1870, 240 pixels.
        view.LeftOnCounter = ReportLabel.Build(ui, "LeftOnCounter", new Rect(x + 2 * V.LegendStep + 40, y - 22, c.xMax - x - 2 * V.LegendStep - 40, 0),
            V.LabelSize, P.Ink, TextAlign.Right);
    }

    static void BuildBar(Transform ui, DayReportView view)
    {
        var b = V.Bar;
        ReportLabel.Build(ui, "BarCaption", new Rect(V.Card.x + 40, V.BarCaptionY - 8, 300, 0), V.CaptionSize, P.Ink, text: (T.Customers, T.CustomersGloss));
        UiKit.Panel(ui, "BarTrack", new Rect(b.x - 4, b.y - 4, b.width + 8, b.height + 8), V.BarTrack, 14f);
        // The three parts and their icons all start on the whole bar's rectangle, on top of one
        // another, because their shares are unknown until there are counts. The view keeps them so
        // they can be placed then.
        view.Served = UiKit.Panel(ui, "BarServed", b, V.Served);
        view.Angry = UiKit.Panel(ui, "BarAngry", b, V.Angry);
        view.Robbed = UiKit.Panel(ui, "BarRobbed", b, V.Robbed);
        view.ServedIcon = UiKit.Icon(ui, "BarServedIcon", "happy_face", b);
        view.AngryIcon = UiKit.Icon(ui, "BarAngryIcon", "angry_face", b);
        view.RobbedIcon = UiKit.Icon(ui, "BarRobbedIcon", "zombie_thief", b);
        view.NoCustomers = ReportLabel.Build(ui, "NoCustomers", new Rect(b.x, b.y + 2, b.width, 0), V.LabelSize * 0.9f, P.SoftInk, TextAlign.Center,
            (T.NoCustomers, T.NoCustomersGloss));

        // Three equal columns under the bar: 900 / 3 = 300, so the items start at 980, 1280 and
        // 1580.
        float w = b.width / 3;
        view.ServedLabel = LegendItem(ui, "LegendServed", "happy_face", b.x, w);
        view.AngryLabel = LegendItem(ui, "LegendAngry", "angry_face", b.x + w, w);
        view.RobbedLabel = LegendItem(ui, "LegendRobbed", "zombie_thief", b.x + 2 * w, w);
    }

    /// <summary>
    /// Puts the icon at the column's left and returns the empty label beside it for the count. In a
    /// 300-pixel column the label is 300 - 44 - 14 = 242 wide and ends 4 pixels before the next
    /// column.
    /// </summary>
    static ReportLabel LegendItem(Transform ui, string name, string icon, float x, float width)
    {
        UiKit.Icon(ui, name + "Icon", icon, new Rect(x, V.LegendY, V.LegendIcon, V.LegendIcon));
        return ReportLabel.Build(ui, name, new Rect(x + V.LegendIcon + 10, V.LegendY - 4, width - V.LegendIcon - 14, 0), V.LabelSize, P.Ink);
    }
}
