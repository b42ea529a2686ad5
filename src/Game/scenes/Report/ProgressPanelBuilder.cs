namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = ReportTexts;
using V = ReportLook;

/// <summary>The menu's "progress" button and its panel: a chart of the coins of each day of the run.</summary>
public static class ProgressPanelBuilder
{
    public static GameObject Build(Transform ui, Transform panels)
    {
        var root = new GameObject("progress_panel", panels);
        F.Mask(root.transform, "progress_mask");
        var r = V.ProgressCard;
        F.Card(root.transform, "progress_card", r);
        var view = root.AddComponent<ProgressView>();
        var content = root.transform;
        ReportLabel.Build(content, "ProgressTitle", new Rect(r.x, r.y + 24, r.width, 0), V.TitleSize, P.Ink, TextAlign.Center, (T.ProgressTitle, T.ProgressTitleGloss));
        F.Close(content, "progress_close", new Rect(r.xMax - 88, r.y + 24, 64, 64), () => root.SetActive(false));

        var c = V.ProgressChart;
        for (int i = 0; i <= 2; i++) UiKit.Panel(content, "Grid" + i, new Rect(c.x, c.y + c.height * i / 2f - 1, c.width, i == 2 ? 3 : 2), i == 2 ? P.SoftInk : V.Grid);
        float labelX = r.x + 20, labelWidth = c.x - V.AxisLabelGap - labelX;
        view.AxisTop = UiKit.Label(content, "AxisTop", "", new Rect(labelX, c.y - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        view.AxisMiddle = UiKit.Label(content, "AxisMiddle", "", new Rect(labelX, c.y + c.height / 2 - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        UiKit.Label(content, "AxisZero", "0", new Rect(labelX, c.y + c.height - 16, labelWidth, 32), V.AxisSize, P.SoftInk, TextAlign.Right);
        // Each day's name stands centred under its point: the first at the left edge, the last at the right.
        view.FirstDay = ReportLabel.Build(content, "FirstDay", new Rect(c.x - V.DayLabelWidth / 2, c.yMax + 8, V.DayLabelWidth, 0), V.AxisSize, P.SoftInk,
            TextAlign.Center);
        view.LastDay = ReportLabel.Build(content, "LastDay", new Rect(c.xMax - V.DayLabelWidth / 2, c.yMax + 8, V.DayLabelWidth, 0), V.AxisSize, P.SoftInk,
            TextAlign.Center);
        view.Chart = UiKit.Group(content, "Lines").AddComponent<LineChart>();
        view.Chart.Area = c;
        // Centred between the top and the middle grid lines (its two lines are about twice its size tall), so no line strikes it.
        view.Empty = ReportLabel.Build(content, "NoHistory", new Rect(c.x, c.y + c.height / 4 - V.CaptionSize, c.width, 0), V.CaptionSize, P.SoftInk, TextAlign.Center,
            (T.NoHistory, T.NoHistoryGloss));
        view.Stars = ReportLabel.Build(content, "StarLine", new Rect(r.x + 40, r.y + 104, r.width - 80, 0), V.CaptionSize, P.Ink, TextAlign.Center);
        view.Best = ReportLabel.Build(content, "BestEver", new Rect(r.x + 40, r.yMax - 100, r.width - 80, 0), V.CaptionSize, P.Ink, TextAlign.Center);
        root.SetActive(false);

        F.Action(ui, "progress_btn", V.ProgressButton, T.Progress, T.ProgressGloss, "icon_calendar", P.Shop, () =>
        {
            root.SetActive(true);
            view.Show();
        });
        return root;
    }
}
