namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = StoreTexts;
using V = StoreLook;

/// <summary>The upgrade store "Store": the balance and the next day's number and length along the top,
/// one button per item, the description panel with its confirm button, the boss entry with its lock and
/// tip, and the ways back to the menu and on to the next day.</summary>
public static partial class StoreScene
{
    public const string Name = SceneNames.Store;

    public static void Build()
    {
        HandInGlosses();
        F.Build(isMenuScene: false);
        // Laid over the camera's view in the world, so the kitchen's own station drawings can stand on its cards.
        var ui = UIFactory.WorldCanvas(null, "StoreUI", new Vector2(Screen.DesignWidth, Screen.DesignHeight), V.UiSortingOrder,
            2 * SceneCamera.OrthographicSize / Screen.DesignHeight).transform;
        var panels = UiKit.Canvas("StorePanels", V.PanelsSortingOrder).transform;
        UiKit.Panel(ui, "Veil", new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight), V.Veil);

        var store = new GameObject(nameof(UIStore)).AddComponent<UIStore>();
        store.max_color = V.MaxColor;
        var control = new GameObject(nameof(Store_control)).AddComponent<Store_control>();

        BuildTopBar(ui, store, control);
        var title = BuildDescribe(ui, store);
        var upgrade = store.object_Describe!.GetComponent<StoreUpgradeView>()!;
        BuildItems(ui, store, LevelVfx(), title, upgrade);
        BuildBoss(ui, store);
        BuildFeedback(ui, store, store.text_CostCoin!);
        var feedback = store.bought;
        store.bought = () =>
        {
            feedback?.Invoke();
            upgrade.Refresh();
            AchievementWatch.ReadSave(System_ArchiveData_StoreData.Instance!.get_day());
        };
        BuildDecor(ui, store);
        control.pause_panel = BuildLeavePanel(panels, control);
    }

    /// <summary>The English of the store's texts that the rules write in Chinese alone.</summary>
    static void HandInGlosses()
    {
        Glossary.Add(UIStroeButton.FullLevelText, T.MaxLevelGloss);
        Glossary.AddMixed(UIStroeButton.FullLevelText + " Max", UIStroeButton.FullLevelText, T.MaxLevelGloss);
        Glossary.Add(StorePrice.FreeText, T.FreeGloss);
        Glossary.Add(StoreGlosses.ForTips());
        Glossary.Add(StoreGlosses.ForCountdown());
        Glossary.Add(StoreGlosses.ForDescriptions(SOData_StoreData.Shipped.shopItems));
    }

    static void BuildTopBar(Transform ui, UIStore store, Store_control control)
    {
        // The title chip holds the two tabs: equipment and decor (built over the items, after them).
        F.Card(ui, "TitleChip", V.TitleChip, blocksPresses: false);

        store.text_Coin = Chip(ui, "text_Coin", V.CoinChip, "icon_coin", T.Coins, T.CoinsGloss).text;
        var day = Chip(ui, "game_day_ui", V.DayChip, "icon_calendar", T.NextDayChip, T.NextDayChipGloss);
        store.game_day_ui = day.text;
        store.game_day_point = day.chip;
        var time = Chip(ui, "game_time_ui", V.TimeChip, "icon_clock", T.DayLength, T.DayLengthGloss, V.TimeCaptionWidth, glossLines: 2);
        store.game_time_ui = time.text;
        store.game_time_point = time.chip;

        F.Action(ui, "menu_btn", V.MenuButton, T.Menu, T.MenuGloss, "icon_home", P.Home, control.show_panel);
        F.Action(ui, "next_day_btn", V.NextDayButton, T.OpenShop, T.OpenShopGloss, "icon_next", P.Go, control.load_game_scene);
    }

    static (Text text, GameObject chip) Chip(Transform ui, string name, Rect r, string icon, string caption, string gloss,
        float captionWidth = V.ChipCaptionWidth, int glossLines = 1)
    {
        var chip = F.Card(ui, name + "Chip", r, blocksPresses: false);
        UiKit.Icon(ui, name + "Icon", icon, new Rect(r.x + 16, r.y + 20, 64, 64));
        F.Caption(ui, name + "Caption", caption, gloss, new Rect(r.x + 88, r.y + 14, captionWidth, 0), 30, glossLines: glossLines);
        var value = UiKit.Label(ui, name, "", new Rect(r.x + 150, r.y + 16, r.width - 170, 72), 46, P.Ink, TextAlign.Right);
        return (value, chip.gameObject);
    }

    /// <summary>A hint under the right column, then the description panel and the boss tip over it
    /// (only one of the two shows at a time).</summary>
    static (Text name, Text gloss) BuildDescribe(Transform ui, UIStore store)
    {
        var r = V.DescribeCard;
        F.Card(ui, "HintCard", r, blocksPresses: false);
        UiKit.Icon(ui, "HintIcon", "icon_store", new Rect(r.x + r.width / 2 - 70, r.y + r.height / 2 - 150, 140, 140));
        F.Caption(ui, "Hint", T.TapItem, T.TapItemGloss, new Rect(r.x, r.y + r.height / 2 + 20, r.width, 0), 40,
            TextAlign.Center);

        var describe = new GameObject("object_Describe", ui);
        F.Card(describe.transform, "DescribeCard", r);
        // Titled with the selected item's name (set by the item's press).
        var name = F.Caption(describe.transform, "DescribeTitle", T.Details, T.DetailsGloss, new Rect(r.x + 32, r.y + 22, 500, 0), 44);
        var gloss = describe.transform.Find("DescribeTitleGloss")!.gameObject.GetComponent<Text>()!;
        F.Close(describe.transform, "DescribeClose", new Rect(r.x + r.width - 88, r.y + 22, 64, 64), () => store.hide_deriction());
        BuildUpgrade(describe, r);
        store.text_Describe = UiKit.Label(describe.transform, "text_Describe", "", Inside(r, V.DescribeText), V.DescribeSize, P.Ink, TextAlign.Left);
        store.text_Describe.VerticalAlignment = TextVerticalAlign.Top;
        Gloss(describe, store.text_Describe, Inside(r, V.DescribeGloss), V.DescribeGlossSize,
            StoreGlosses.ForDescriptions(SOData_StoreData.Shipped.shopItems));
        var costIcon = UiKit.Icon(describe.transform, "CostIcon", "icon_coin", Inside(r, V.CostIcon));
        store.text_CostCoin = UiKit.Label(describe.transform, "text_CostCoin", "", Inside(r, V.CostText), V.CostSize, P.Ink, TextAlign.Left);
        // A free step reads "免费", which the language setting translates like the price tags.
        Bilingual.Link(store.text_CostCoin, null);
        store.max_btn = MaxMark(describe.transform, Inside(r, V.MaxMark));
        var confirm = F.Action(describe.transform, "confirm_btn", Inside(r, V.BuyButton), T.Buy, T.BuyGloss, "icon_check", P.Go, store.confirm_shop);
        var off = describe.AddComponent<ButtonOffWhileShown>();
        off.Button = confirm;
        off.Marker = store.max_btn;
        off.Hidden = costIcon.gameObject;
        store.object_Describe = describe;

        var tip = new GameObject("tip_text_gameobject", ui);
        F.Card(tip.transform, "TipCard", r);
        UiKit.Icon(tip.transform, "TipIcon", "icon_boss", new Rect(r.x + r.width / 2 - 70, r.y + 36, 140, 140));
        F.Close(tip.transform, "TipClose", new Rect(r.x + r.width - 88, r.y + 22, 64, 64), () => tip.SetActive(false));
        store.tip_text = UiKit.Label(tip.transform, "tip_text", "", new Rect(r.x + 40, r.y + 200, r.width - 80, 130), 40, P.Ink);
        store.tip_text.VerticalAlignment = TextVerticalAlign.Top;
        Gloss(tip, store.tip_text, new Rect(r.x + 40, r.y + 330, r.width - 80, 110), V.TipGlossSize, StoreGlosses.ForTips());
        store.tip_text_gameobject = tip;
        tip.SetActive(false);
        return (name, gloss);
    }

    static Rect Inside(Rect card, Rect r) => new(card.x + r.x, card.y + r.y, r.width, r.height);

    /// <summary>A smaller English line under a Chinese label, following what the label reads.</summary>
    static void Gloss(GameObject panel, Text source, Rect rect, float size, Dictionary<string, string> glosses)
    {
        var label = UiKit.Label(panel.transform, source.gameObject.name + "Gloss", "", rect, size, P.SoftInk, source.alignment);
        label.VerticalAlignment = TextVerticalAlign.Top;
        var gloss = panel.AddComponent<TextGloss>();
        gloss.Source = source;
        gloss.Gloss = label;
        gloss.Glosses = glosses;
        UiKit.Gloss(source, label);
    }

    /// <summary>The fully-upgraded mark of the description panel.</summary>
    static GameObject MaxMark(Transform parent, Rect r)
    {
        var mark = new GameObject("max_btn", parent);
        UiKit.Panel(mark.transform, "MaxBadge", r, V.MaxBadge, r.height / 2);
        UiKit.Icon(mark.transform, "MaxIcon", "trophy", new Rect(r.x + 12, r.y + 6, r.height - 12, r.height - 12));
        UiKit.Label(mark.transform, "MaxLabel", UIStroeButton.FullLevelText + " Max", new Rect(r.x + r.height, r.y, r.width - r.height - 12, r.height),
            34, Color.white);
        mark.SetActive(false);
        return mark;
    }

    static void BuildItems(Transform ui, UIStore store, Template vfx, (Text name, Text gloss) title, StoreUpgradeView upgrade)
    {
        var table = SOData_StoreData.Shipped.shopItems;
        for (int i = 0; i < V.Items.Length; i++)
        {
            var item = V.Items[i];
            var cell = new Rect(V.GridX + (i % V.Columns) * (V.CellWidth + V.CellGap), V.GridY + (i / V.Columns) * (V.CellHeight + V.CellGap),
                V.CellWidth, V.CellHeight);
            var row = table.Find(r => r.name == item.Name);
            bool owned = row is { isPurchased: true };
            // The side slots stand in a new kitchen already and are claimed for free: no padlock on them.
            bool inKitchen = owned || row is { unLockPrice: 0 };
            var button = BuildItem(ui, store, item, cell, vfx, owned, inKitchen);
            button.GetComponent<Button>()!.OnPress.AddListener(() =>
            {
                title.name.text = item.Label;
                title.gloss.text = item.Gloss;
                upgrade.Show(item.Name, item.MaxLevel);
            });
        }
    }

    /// <summary>One item button. Its first child is the price tag holding the price text (the button looks
    /// for it there). The first picture shows the level a new game starts with, dimmed and locked when the
    /// item is not in the kitchen yet; the level pictures after it follow the purchases.</summary>
    static UIStroeButton BuildItem(Transform ui, UIStore store, V.Item item, Rect cell, Template vfx, bool ownedFromStart, bool inKitchen)
    {
        var card = ItemCard(ui, "item_" + item.Name, cell);
        var button = card.AddComponent<UIStroeButton>();
        button.itemName = item.Name;
        button.itemMaxLevel = item.MaxLevel;
        button.uiStore = store;
        button.vfx = vfx;

        var tag = UiKit.Panel(card.transform, "price_tag", V.CellPrice, V.PriceTag, V.CellPrice.height / 2);
        // The price tag reads "已满级" once the item is at its top level, and "免费" for a free step.
        Bilingual.Link(UiKit.Label(tag.transform, "texe_Coin", "", new Rect(0, 0, V.CellPrice.width, V.CellPrice.height), V.CellPriceSize, V.PriceInk), null);
        UiKit.Gloss(UiKit.Label(card.transform, "name", item.Label, V.CellName, V.CellNameSize, P.Ink),
            UiKit.Label(card.transform, "gloss", item.Gloss, V.CellGloss, LanguageLook.Readable(V.CellNameSize * 0.62f), P.SoftInk));

        var first = UiKit.Icon(card.transform, "image_level_1", Picture(item, 1), V.CellPicture);
        if (!inKitchen)
        {
            first.color = V.Locked;
            UiKit.Icon(first.transform, "lock", "lock", V.CellLock);
        }
        button.image_level_1 = first.gameObject;

        int pictures = (int)item.MaxLevel + 1;
        button.levelImage = new GameObject[pictures];
        for (int i = 0; i < pictures; i++)
        {
            int level = ownedFromStart ? i + 2 : i + 1;
            var picture = UiKit.Icon(card.transform, "level_" + level, Picture(item, level), V.CellPicture).gameObject;
            picture.SetActive(false);
            button.levelImage[i] = picture;
        }

        // Read by no operation; kept pointing at the pictures they name for whoever looks at the scene.
        button.image_FullLevel = button.levelImage[^1];
        button.image_level_2 = pictures > 1 ? button.levelImage[1] : null;

        Pressable(card);
        return button;
    }

    static string Picture(V.Item item, int level) => "store_" + item.Sprite + "_" + level;

    static GameObject ItemCard(Transform ui, string name, Rect cell)
    {
        var card = UiKit.Panel(ui, name, cell, V.ItemCard, 24, blocksPresses: true);
        card.OutlineColor = P.CardEdge;
        card.OutlineWidth = 4;
        return card.gameObject;
    }

    /// <summary>The whole card takes the press (and squashes a little); the child receiver passes it on to the item.</summary>
    static void Pressable(GameObject card)
    {
        var button = card.AddComponent<Button>();
        var face = new GameObject("face", card.transform).AddComponent<UIStoreChildButton>();
        button.OnPress.AddListener(face.OnPointerDown);
    }

    /// <summary>The boss entry: the king's picture (faint until the boss day is due), its lock and the days left.</summary>
    static void BuildBoss(Transform ui, UIStore store)
    {
        var r = V.BossCard;
        var card = ItemCard(ui, "item_zombie", r);
        var button = card.AddComponent<UIStroeButton>();
        button.itemName = Equipment_Name.zombie;
        button.uiStore = store;

        var picture = UiKit.Icon(card.transform, "zombie_sprite", V.BossSprite, V.BossPicture);
        picture.color = Color.white.WithAlpha(V.BossPictureAlpha);
        store.zombie_sprite = picture;
        store.lock_image = UiKit.Icon(card.transform, "lock_image", "lock", V.BossLock).gameObject;
        F.Caption(card.transform, "BossName", T.BossName, T.BossNameGloss, V.BossName, V.BossNameSize);
        store.zombie_day_text = UiKit.Label(card.transform, "zombie_day_text", "", V.BossDays, V.BossDaysSize, V.BossInk, TextAlign.Right);
        Gloss(card, store.zombie_day_text, V.BossDaysGloss, V.TipGlossSize, StoreGlosses.ForCountdown());
        Pressable(card);
    }

    /// <summary>Asks before leaving for the menu; "stay" is the panel's `hide_panel`.</summary>
    static GameObject BuildLeavePanel(Transform panels, Store_control control) =>
        F.Confirm(panels, "pause_panel", V.LeaveCard, "icon_home", T.LeaveQuestion, T.LeaveQuestionGloss,
            T.LeaveDetail, T.LeaveDetailGloss,
            new F.Choice("leave_menu", T.Menu, T.MenuGloss, "icon_home", P.Home, control.load_menu_scene),
            new F.Choice("leave_stay", T.Stay, T.StayGloss, "icon_store", P.Go, control.hide_panel));
}
