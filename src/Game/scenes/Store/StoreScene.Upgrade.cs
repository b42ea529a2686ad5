/*
 * Builds the now and next columns of the description panel, joined by an arrow. BuildUpgrade puts
 * a StoreUpgradeView on the panel object and calls Side twice for the columns' widgets, whose
 * texts start empty. Build later fetches the view from that object; an item's press calls its Show
 * and a purchase its Refresh.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using V = StoreLook;

public static partial class StoreScene
{
    /// <summary>The two sides of the description panel's comparison, under the title: what the item is now
    /// and what the next purchase makes of it, each with its drawing and its figures.</summary>
    static StoreUpgradeView BuildUpgrade(GameObject describe, Rect card)
    {
        var view = describe.AddComponent<StoreUpgradeView>();
        view.Ink = P.Ink;
        view.ChangedInk = V.ChangedInk;
        // One above the store canvas (10 + 1 = 11), yet below the panels canvas at 20, so the
        // leave question still covers the drawings.
        view.PictureOrder = V.UiSortingOrder + 1;
        view.Padding = V.SidePadding;
        float y = card.y + V.SideTop;
        view.Now = Side(describe.transform, "now", new Rect(card.x + V.SideInset, y, V.SideWidth, 0), "lock");
        // Mirrors the left column. With the card at x 1290 and 680 wide, the columns span 1314 to
        // 1604 and 1656 to 1946, leaving 52 for the arrow.
        view.Next = Side(describe.transform, "next", new Rect(card.x + card.width - V.SideInset - V.SideWidth, y, V.SideWidth, 0), "trophy");
        UiKit.Label(describe.transform, "upgrade_arrow", "→",
            new Rect(card.x + V.SideInset + V.SideWidth, view.Now.Box.y, card.width - 2 * (V.SideInset + V.SideWidth), view.Now.Box.height),
            V.ArrowSize, V.ChangedInk);
        view.Pictures = new GameObject("upgrade_pictures", describe.transform).transform;
        return view;
    }

    static StoreUpgradeView.Side Side(Transform parent, string name, Rect column, string mark)
    {
        var side = new StoreUpgradeView.Side();
        var head = F.Caption(parent, name + "_head", "", "", new Rect(column.x, column.y, column.width, 0), V.SideHeadSize, TextAlign.Center);
        side.Head = head;
        // Caption returns the main label alone, so its gloss is found by the name suffix; the two
        // names must stay in step.
        side.HeadGloss = parent.Find(name + "_headGloss")!.gameObject.GetComponent<Text>();
        side.Box = new Rect(column.x, column.y + V.SideHeadHeight, column.width, V.SideBoxHeight);
        UiKit.Panel(parent, name + "_box", side.Box, V.SideBox, V.SideBoxRadius);
        float markSize = V.SideBoxHeight * 0.6f;
        side.Mark = UiKit.Icon(parent, name + "_mark", mark,
            new Rect(side.Box.x + (side.Box.width - markSize) / 2, side.Box.y + (side.Box.height - markSize) / 2, markSize, markSize)).gameObject;
        side.Facts = new Text[V.MaxFacts];
        side.FactGlosses = new Text[V.MaxFacts];
        for (int i = 0; i < V.MaxFacts; i++)
        {
            // Rows start 4 under the box, 48 apart, each split into 26.4 for the figure and 21.6
            // for its gloss. Four rows end at y 570, just above the description text at 572, so a
            // fifth would run into it.
            float top = side.Box.yMax + V.FactGap + i * V.FactHeight, line = V.FactSize * 1.2f;
            side.Facts[i] = UiKit.Label(parent, name + "_fact_" + i, "", new Rect(column.x, top, column.width, line), V.FactSize, P.Ink);
            side.FactGlosses[i] = UiKit.Label(parent, name + "_fact_" + i + "Gloss", "",
                new Rect(column.x, top + line, column.width, V.FactHeight - line), V.FactGlossSize, P.SoftInk);
            UiKit.Gloss(side.Facts[i], side.FactGlosses[i]);
        }
        return side;
    }
}
