/*
 * Builds the menu's achievements panel, hidden at first, and the button that opens it. Build lays
 * out the frame and one cell for each entry of AchievementTable.All, and Cell makes that entry's
 * widgets. Whatever depends on progress is kept in AchievementPanelView, whose Show runs at each
 * press of the button, so the panel reads the book afresh each time.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = AchievementTexts;
using V = RewardsLook;

/// <summary>The menu's achievements button and its panel: every achievement with its picture, what it asks,
/// and the day it was earned or the progress toward it.</summary>
public static class AchievementPanelBuilder
{
    public static GameObject Build(Transform ui, Transform panels, Rect button)
    {
        var root = new GameObject("achievements_panel", panels);
        F.Mask(root.transform, "achievements_mask");
        var r = V.Card;
        F.Card(root.transform, "achievements_card", r);
        var content = root.transform;
        var view = root.AddComponent<AchievementPanelView>();
        ReportLabel.Build(content, "AchievementsTitle", new Rect(r.x, r.y + 18, r.width, 0), ReportLook.TitleSize, P.Ink, TextAlign.Center, (T.Title, T.TitleGloss));
        view.Tally = ReportLabel.Build(content, "AchievementsTally", new Rect(r.x + 40, r.y + 40, 420, 0), ReportLook.CaptionSize, P.Ink);
        // Shared by the close button and FocusKit, so mouse and keys leave the panel the same way.
        void Close() => root.SetActive(false);
        var close = F.Close(content, "achievements_close", new Rect(r.xMax - 88, r.y + 24, 64, 64), Close);
        // Esc or Enter on the close button leaves it, as the other panels do by keys.
        FocusKit.Add(root, content, Close, close);

        // Five cells and four gaps take 5 * 318 + 4 * 8 = 1622 pixels. In the 1680-pixel card that
        // leaves 29 on each side, so the grid starts at 189.
        float gridWidth = V.Columns * V.CellWidth + (V.Columns - 1) * V.CellGap;
        float left = r.x + (r.width - gridWidth) / 2;
        var all = AchievementTable.All;
        for (int i = 0; i < all.Length; i++)
        {
            // Cells run left to right, then down. Index 7 is column 7 % 5 = 2 and row 7 / 5 = 1,
            // at x 189 + 2 * 326 = 841 and y 138 + 146 = 284. The row needs the whole-number
            // division to come before the multiplication.
            var cell = new Rect(left + i % V.Columns * (V.CellWidth + V.CellGap), V.GridTop + i / V.Columns * (V.CellHeight + V.CellGap), V.CellWidth, V.CellHeight);
            // Show matches cells to achievements by index, so they must be added in the table's
            // order with none skipped.
            view.Cells.Add(Cell(content, all[i], cell));
        }
        root.SetActive(false);

        F.Action(ui, "achievements_btn", button, T.Button, T.ButtonGloss, "trophy", V.MenuButtonColour, () =>
        {
            root.SetActive(true);
            view.Show();
        });
        return root;
    }

    static AchievementPanelView.Cell Cell(Transform parent, Achievement a, Rect r)
    {
        var words = T.Of(a.Id);
        // The locked colour is only a starting value; Show sets it again for earned and locked
        // cells alike.
        var c = new AchievementPanelView.Cell { Back = UiKit.Panel(parent, "ach_" + a.Id, r, V.Locked, V.CellRadius) };
        float column = V.BadgeColumn;
        c.Badge = UiKit.Icon(parent, a.Id + "Badge", a.Sprite, new Rect(r.x + (column - V.Badge) / 2, r.y + 10, V.Badge, V.Badge));
        float x = r.x + column, w = r.xMax - x - 6;
        ReportLabel.Build(parent, a.Id + "Name", new Rect(x, r.y + 4, w, 0), V.NameSize, P.Ink, TextAlign.Left, (words.Name, words.NameGloss));
        ReportLabel.Build(parent, a.Id + "Goal", new Rect(x, r.y + 60, w, 0), V.GoalSize, P.SoftInk, TextAlign.Left, (words.Goal, words.GoalGloss));
        // Kept on the cell as the full extent of the bar: Show measures the fill against it, while
        // the fill itself starts at full width. It is 96 - 28 = 68 pixels wide, under the badge.
        c.Track = new Rect(r.x + 14, r.yMax - V.ProgressHeight - 10, column - 28, V.ProgressHeight);
        c.Bar = UiKit.Panel(parent, a.Id + "Track", c.Track, V.Track, V.ProgressHeight / 2);
        c.Fill = UiKit.Panel(parent, a.Id + "Fill", c.Track, V.Fill, V.ProgressHeight / 2);
        c.State = ReportLabel.Build(parent, a.Id + "State", new Rect(r.x + 4, r.y + 78, column - 8, 0), V.StateSize, P.Ink, TextAlign.Center);
        return c;
    }
}
