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
        view.ink = P.Ink;
        view.changedInk = V.ChangedInk;
        view.pictureOrder = V.UiSortingOrder + 1;
        view.padding = V.SidePadding;
        float y = card.y + V.SideTop;
        view.now = Side(describe.transform, "now", new Rect(card.x + V.SideInset, y, V.SideWidth, 0), "lock");
        view.next = Side(describe.transform, "next", new Rect(card.x + card.width - V.SideInset - V.SideWidth, y, V.SideWidth, 0), "trophy");
        UiKit.Label(describe.transform, "upgrade_arrow", "→",
            new Rect(card.x + V.SideInset + V.SideWidth, view.now.box.y, card.width - 2 * (V.SideInset + V.SideWidth), view.now.box.height),
            V.ArrowSize, V.ChangedInk);
        view.pictures = new GameObject("upgrade_pictures", describe.transform).transform;
        return view;
    }

    static StoreUpgradeView.Side Side(Transform parent, string name, Rect column, string mark)
    {
        var side = new StoreUpgradeView.Side();
        var head = F.Caption(parent, name + "_head", "", "", new Rect(column.x, column.y, column.width, 0), V.SideHeadSize, TextAlign.Center);
        side.head = head;
        side.headGloss = parent.Find(name + "_headGloss")!.gameObject.GetComponent<Text>();
        side.box = new Rect(column.x, column.y + V.SideHeadHeight, column.width, V.SideBoxHeight);
        UiKit.Panel(parent, name + "_box", side.box, V.SideBox, V.SideBoxRadius);
        float markSize = V.SideBoxHeight * 0.6f;
        side.mark = UiKit.Icon(parent, name + "_mark", mark,
            new Rect(side.box.x + (side.box.width - markSize) / 2, side.box.y + (side.box.height - markSize) / 2, markSize, markSize)).gameObject;
        side.facts = new Text[V.MaxFacts];
        side.factGlosses = new Text[V.MaxFacts];
        for (int i = 0; i < V.MaxFacts; i++)
        {
            float top = side.box.yMax + V.FactGap + i * V.FactHeight, line = V.FactSize * 1.2f;
            side.facts[i] = UiKit.Label(parent, name + "_fact_" + i, "", new Rect(column.x, top, column.width, line), V.FactSize, P.Ink);
            side.factGlosses[i] = UiKit.Label(parent, name + "_fact_" + i + "Gloss", "",
                new Rect(column.x, top + line, column.width, V.FactHeight - line), V.FactGlossSize, P.SoftInk);
            UiKit.Gloss(side.facts[i], side.factGlosses[i]);
        }
        return side;
    }
}
