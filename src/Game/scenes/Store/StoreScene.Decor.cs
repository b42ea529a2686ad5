/*
 * Builds the decor side of the store: two tabs and a page that covers the equipment grid and its
 * description panel. BuildDecor creates the page with its DecorShopView, adds a card for each
 * style in DecorTable.All, then lets BuildDecorDetails hand the view its hint, details panel,
 * labels and buy button. That view is the shared state: a card's press goes to its Select, the buy
 * button's to its Act. Build must call this after the equipment widgets, since the page is laid
 * over them.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = DecorTexts;
using S = StoreLook;
using V = DecorShopLook;

public static partial class StoreScene
{
    /// <summary>The two tabs in the title chip, and the decor page laid over the items and the details while its
    /// tab is on.</summary>
    static void BuildDecor(Transform ui, UIStore store)
    {
        var page = new GameObject("decor_page", ui);
        F.Card(page.transform, "DecorPageCard", V.Page);
        var view = page.AddComponent<DecorShopView>();
        DecorShopView.Instance = view;
        view.Store = store;
        for (int i = 0; i < DecorTable.All.Length; i++)
        {
            // Same grid arithmetic as BuildItems, so cards cover the item cells exactly. Index 5
            // is column 1, row 1: x = 30 + 314 = 344, y = 132 + 252 = 384.
            var cell = new Rect(S.GridX + i % S.Columns * (S.CellWidth + S.CellGap), S.GridY + i / S.Columns * (S.CellHeight + S.CellGap), S.CellWidth, S.CellHeight);
            view.Cards.Add(DecorCard(page.transform, view, DecorTable.All[i], cell));
        }
        BuildDecorDetails(page.transform, view);
        // Hidden last, to agree with the tab colours below, which start with equipment lit.
        page.SetActive(false);

        // Tab captures these before they are set. That holds because it runs on a press, after
        // both assignments below; calling it earlier would hit null.
        Image? on = null, off = null;
        void Tab(bool decor)
        {
            page.SetActive(decor);
            on!.color = decor ? V.TabOff : V.TabOn;
            off!.color = decor ? V.TabOn : V.TabOff;
        }
        // Both tabs hang from the canvas, not the page, so they stay visible when the page is
        // switched off.
        on = F.Action(ui, "equipment_tab", V.EquipmentTab, T.EquipmentTab, T.EquipmentTabGloss, null, V.TabOn, () => Tab(false)).GetComponent<Image>();
        off = F.Action(ui, "decor_tab", V.DecorTab, T.DecorTab, T.DecorTabGloss, null, V.TabOff, () => Tab(true)).GetComponent<Image>();
    }

    static DecorShopView.Card DecorCard(Transform page, DecorShopView view, DecorStyle style, Rect cell)
    {
        var words = T.Of(style.Id);
        var back = UiKit.Panel(page, "decor_" + style.Id, cell, V.Card, 24, blocksPresses: true);
        back.OutlineColor = P.CardEdge;
        back.OutlineWidth = 4;
        var t = back.transform;
        // A card's parts are laid out from the card's own corner, as the items' are.
        UiKit.Gloss(UiKit.Label(t, "name", words.Name, S.CellName, S.CellNameSize, P.Ink),
            UiKit.Label(t, "gloss", words.NameGloss, S.CellGloss, LanguageLook.Readable(S.CellNameSize * 0.62f), P.SoftInk));
        float w = V.CardPreview * 1.45f;
        // Centred across the card; y 76 leaves 8 units under the gloss line, which ends at 44 + 24
        // = 68.
        DecorPreview.Build(t, "preview", new Rect((cell.width - w) / 2, 76, w, V.CardPreview * 0.72f)).Show(style);
        var p = S.CellPrice;
        var tag = UiKit.Panel(t, "price_tag", p, S.PriceTag, p.height / 2);
        // Parented to the tag, so this rect counts from the tag's corner and takes just its width.
        var label = ReportLabel.Build(tag.transform, "tag", new Rect(0, 2, p.width, 0), 22, S.PriceInk, TextAlign.Center);
        label.English.color = S.PriceInk.WithAlpha(0.85f);
        var button = back.gameObject.AddComponent<Button>();
        button.OnPress.AddListener(() => view.Select(style.Id));
        return new DecorShopView.Card { Style = style, Back = back, Tag = label };
    }

    static void BuildDecorDetails(Transform page, DecorShopView view)
    {
        // The hint and details objects add no offset of their own, so rects here are in canvas
        // coordinates, built from r or shifted by Inside.
        var r = V.Details;
        var hint = new GameObject("decor_hint", page);
        F.Card(hint.transform, "DecorHintCard", r, blocksPresses: false);
        UiKit.Icon(hint.transform, "DecorHintIcon", "decor_ribbon", new Rect(r.x + r.width / 2 - 70, r.y + r.height / 2 - 150, 140, 140));
        F.Caption(hint.transform, "DecorHint", T.Pick, T.PickGloss, new Rect(r.x, r.y + r.height / 2 + 20, r.width, 0), 40, TextAlign.Center);
        view.Hint = hint;

        var details = new GameObject("decor_details", page);
        var t = details.transform;
        F.Card(t, "DecorDetailsCard", r);
        view.Title = ReportLabel.Build(t, "DecorTitle", new Rect(r.x + 32, r.y + 20, r.width - 240, 0), 40, P.Ink);
        view.SlotName = ReportLabel.Build(t, "DecorSlot", new Rect(r.xMax - 220, r.y + 28, 190, 0), 28, P.SoftInk, TextAlign.Right);
        view.Look = DecorPreview.Build(t, "DecorLook", Inside(r, V.DetailsPreview));
        view.Detail = ReportLabel.Build(t, "DecorDetail", new Rect(r.x + 32, r.y + 460, r.width - 64, 0), 30, P.Ink);
        ReportLabel.Build(t, "DecorCosmetic", new Rect(r.x + 32, r.y + 540, r.width - 64, 0), 24, P.SoftInk, TextAlign.Left, (T.Cosmetic, T.CosmeticGloss));
        UiKit.Icon(t, "DecorCostIcon", "icon_coin", new Rect(r.x + 28, r.y + 650, 52, 52));
        view.Price = ReportLabel.Build(t, "DecorPrice", new Rect(r.x + 88, r.y + 640, 240, 0), 40, P.Ink);
        var act = Inside(r, V.ActButton);
        // Built without words, since ActLabel supplies them and the view can change them.
        view.ActButton = F.Action(t, "decor_buy_btn", act, "", null!, "icon_check", P.Go, view.Act);
        // Relative to the button: starts 0.85 of its height in, leaving room for the icon, and
        // stops 0.15 of its height short of the right edge.
        view.ActLabel = ReportLabel.Build(view.ActButton.transform, "DecorAction", new Rect(act.height * 0.85f, 6, act.width - act.height, 0), 30, Color.white,
            TextAlign.Center);
        view.ActLabel.English.color = Color.white.WithAlpha(0.85f);
        view.Details = details;
        details.SetActive(false);
    }
}
