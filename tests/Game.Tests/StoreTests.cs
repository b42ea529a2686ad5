/*
 * Plays the store scene through its real buttons and compares labels, pictures, sounds and the
 * save with what each purchase should do. The nested Store wraps a harness with a recording sound
 * backend. A test usually writes rows and coins into the save, calls Reopen so that the scene
 * starts from them, then presses an item and confirm. Tests that change a row without reopening
 * call the button's own refresh methods instead. DrawnParts measures the station drawings in
 * design pixels, and SoldItems feeds the theories that buy an item stage by stage up to full
 * level.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
using Max = ZombieShawarma.Game.UIStroeButton.ItemMaxLevel;

namespace ZombieShawarma.Game.Tests;

public class StoreTests
{
    /// <summary>The store scene, started, with every sound recorded.</summary>
    sealed class Store : IDisposable
    {
        public readonly GameHarness Game = new("Store");
        public readonly NullAudioBackend Sound = new();

        public Store()
        {
            // The recorder goes in before the first step, so sounds made in that step are counted
            // as well.
            Game.World.Audio.Backend = Sound;
            Game.Step();
        }

        public UIStore Ui => Game.Get<UIStore>();

        /// <summary>
        /// Looks the button up afresh on each call. A button fetched before Reopen belongs to the
        /// scene that was replaced, so fetch it again afterwards.
        /// </summary>
        public UIStroeButton Button(Equipment_Name name) => Game.All<UIStroeButton>().Find(b => b.itemName == name)!;

        /// <summary>Loads the store again, so its start reads what the save holds now.</summary>
        public void Reopen()
        {
            Game.World.Scenes.LoadNow("Store");
            Game.Step();
        }

        public int Plays(string clip) => Sound.CountOf(clip);

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Which picture a button shows: -1 for the first-start picture, else the index of the level picture.</summary>
    static int Shown(UIStroeButton b)
    {
        // The first-start picture is asked first and decides the answer by itself, whatever the
        // level pictures show.
        if (b.image_level_1!.activeSelf) return -1;
        return Array.FindIndex(b.levelImage, p => p.activeSelf);
    }

    /// <summary>
    /// The rows expect 11 for unlocking and 22 for the second price, which SetRow fills in when
    /// they are not given. A third price of 0 means the row has none, so level 1 then asks 22
    /// again. An item not owned can read as full, but keeps its normal colour.
    /// </summary>
    [Theory]
    // purchased, level, stages, third price, button text, in the full-level colour, picture shown
    [InlineData(true, 0, Max.Two, 33, "$22", false, -1)]
    [InlineData(true, 1, Max.One, 33, "已满级", true, 0)]
    [InlineData(true, 1, Max.Two, 33, "$33", false, 0)]
    [InlineData(true, 1, Max.Two, 0, "$22", false, 0)]
    [InlineData(true, 2, Max.Two, 33, "已满级", true, 1)]
    [InlineData(false, 0, Max.Two, 33, "$11", false, -1)]
    [InlineData(false, 1, Max.One, 33, "已满级", false, 0)]
    [InlineData(false, 1, Max.Two, 33, "$11", false, 0)]
    public void Button_shows_price_and_picture_of_the_stage(bool purchased, int level, Max stages, int price3, string text, bool maxColour, int picture)
    {
        using var store = new Store();
        var button = store.Button(Equipment_Name.卷心菜槽);
        // The colour is taken before the refresh, so the rows without the full-level colour prove
        // that it was left alone.
        var before = button.texe_Coin!.color;
        store.Game.SetRow(Equipment_Name.卷心菜槽, purchased, level, price3: price3);
        // The stage count is set on the button, not in the save, so one item can stand in for both
        // one-stage and two-stage goods.
        button.itemMaxLevel = stages;
        button.AcitveObject();

        button.ChangText();

        Assert.Equal(text, button.texe_Coin.text);
        Assert.Equal(maxColour ? store.Ui.max_color : before, button.texe_Coin.color);
        Assert.Equal(picture, Shown(button));
    }

    [Theory]
    // item, purchased, level, stages, third price, description shown, price shown, full-level mark
    [InlineData(Equipment_Name.卷心菜槽, false, 0, Max.Two, 33, "d1", "$11", false)]
    [InlineData(Equipment_Name.卷心菜槽, true, 0, Max.Two, 33, "d1", "$22", false)]
    [InlineData(Equipment_Name.卷心菜槽, true, 1, Max.Two, 0, "d2", "$22", false)]
    [InlineData(Equipment_Name.豌豆槽, true, 1, Max.Two, 33, "d2", "$33", false)]
    // The panel shows what confirming charges: the third price whenever the row has one; nothing once the mark shows.
    [InlineData(Equipment_Name.Orvel, true, 1, Max.Two, 33, "d2", "$33", false)]
    [InlineData(Equipment_Name.卷心菜槽, true, 1, Max.One, 33, "d2", "", true)]
    [InlineData(Equipment_Name.卷心菜槽, true, 2, Max.Two, 33, "d3", "", true)]
    [InlineData(Equipment_Name.Orvel, true, 2, Max.Two, 33, "d3", "", true)]
    [InlineData(Equipment_Name.豌豆槽, true, 2, Max.Two, 33, "d3", "", true)]
    public void Description_shows_stage_text_and_price(Equipment_Name item, bool purchased, int level, Max stages, int price3,
        string describe, string price, bool fullMark)
    {
        using var store = new Store();
        var button = store.Button(item);
        store.Game.SetRow(item, purchased, level, price3: price3);
        button.itemMaxLevel = stages;
        button.AcitveObject();
        // The mark starts as the opposite of what is expected, so the test passes only if the
        // description itself switches it.
        store.Ui.max_btn!.SetActive(!fullMark);
        // Forgets the sounds made so far, so the single "text" counted below belongs to this
        // description.
        store.Sound.Clear();

        button.Updaye_Describe();
        store.Game.Step();

        Assert.Equal((describe, price, fullMark), (store.Ui.text_Describe!.text, store.Ui.text_CostCoin!.text, store.Ui.max_btn.activeSelf));
        Assert.Equal(1, store.Plays("text"));
    }

    [Fact]
    public void An_item_not_owned_past_its_first_stage_describes_nothing()
    {
        using var store = new Store();
        store.Game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 1);
        store.Sound.Clear();

        store.Button(Equipment_Name.卷心菜槽).Updaye_Describe();

        // Both the description and the price must be cleared, not left over from an earlier item,
        // and no reading sound may start.
        Assert.Equal(("", ""), (store.Ui.describe, store.Ui.costCoin));
        Assert.Equal(0, store.Plays("text"));
    }

    [Fact]
    public void Buying_every_stage_through_the_buttons_ends_at_full_level_and_further_confirms_do_nothing()
    {
        using var store = new Store();
        var game = store.Game;
        // With no third price the second step costs 200: the balance goes from 1000 to 900 on
        // unlocking, then to 700.
        game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 0, unlock: 100, price2: 200, price3: 0);
        game.SetCoins(1000);
        store.Reopen();
        var button = store.Button(Equipment_Name.卷心菜槽);
        Assert.Equal("$100", button.texe_Coin!.text);

        game.PressUI("item_卷心菜槽");
        Assert.True(store.Ui.object_Describe!.activeSelf);
        Assert.Equal("卷心菜槽", game.Object("DescribeTitle").GetComponent<Text>()!.text);
        game.PressUI("confirm_btn");
        // Unlocking takes the item straight to level 1, and the save holds the new sum at once
        // although the label still shows the old one.
        Assert.Equal((true, 1, 900), (game.Row(Equipment_Name.卷心菜槽).isPurchased, game.Row(Equipment_Name.卷心菜槽).itemLevel, game.Save().GetData_currentCoins()));
        // The balance keeps the old sum while the coins fly to it, then counts down to what is left.
        Assert.Equal(("$200", "1000"), (button.texe_Coin.text, store.Ui.text_Coin!.text));
        // Waits out the coins' flight and the roll of the balance, with a tenth of a second to
        // spare, before reading the label.
        game.Run(StoreLook.BurstSeconds + StoreLook.BalanceRollSeconds + 0.1f);
        Assert.Equal("900", store.Ui.text_Coin.text);
        // The first purchase leaves a stage to buy, so the full-level effect must not appear yet.
        Assert.Empty(game.All<Animator>().FindAll(a => a.gameObject.name == "store_level_vfx"));

        game.PressUI("confirm_btn");
        Assert.Equal((2, 700), (game.Row(Equipment_Name.卷心菜槽).itemLevel, game.Save().GetData_currentCoins()));
        Assert.Equal((UIStroeButton.FullLevelText, store.Ui.max_color), (button.texe_Coin.text, button.texe_Coin.color));
        Assert.True(button.isFullLevel);
        Assert.True(store.Ui.max_btn!.activeSelf);
        Assert.Single(game.All<Animator>().FindAll(a => a.gameObject.name == "store_level_vfx"));
        Assert.Equal((2, 0), (store.Plays("get"), store.Plays("miss")));

        // The whole save text is kept, so a change to any saved field by the extra confirm would
        // show, not just one to coins or level.
        var saved = game.SaveText;
        store.Sound.Clear();
        game.PressUI("confirm_btn");
        Assert.Equal(saved, game.SaveText);
        Assert.Equal((0, 0), (store.Plays("get"), store.Plays("miss")));

        // The effect plays once and clears itself away.
        game.Run(2f);
        Assert.Empty(game.All<Animator>().FindAll(a => a.gameObject.name == "store_level_vfx"));

        // The buy button is greyed out under the full-level mark, and pressable again for an item with steps left.
        var confirm = game.Object("confirm_btn").GetComponent<Button>()!;
        Assert.False(confirm.interactable);
        game.PressUI("item_玉米槽");
        // The buy button is looked at after a frame has run, since selecting the item alone is not
        // expected to have updated it.
        game.Step();
        Assert.True(confirm.interactable);
    }

    [Fact]
    public void Too_few_coins_plays_miss_and_changes_nothing()
    {
        using var store = new Store();
        var game = store.Game;
        game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 0, unlock: 100);
        // One coin short of the price, the closest sum that must still be refused.
        game.SetCoins(99);
        store.Reopen();
        var button = store.Button(Equipment_Name.卷心菜槽);
        var saved = game.SaveText;

        game.PressUI("item_卷心菜槽");
        game.PressUI("confirm_btn");

        Assert.Equal(saved, game.SaveText);
        Assert.Equal((1, 0), (store.Plays("miss"), store.Plays("get")));
        Assert.Equal(("$100", "99", -1), (button.texe_Coin!.text, store.Ui.text_Coin!.text, Shown(button)));

        // Seen as well as heard: the price and the balance shake and settle back where they were.
        game.Steps(3);
        var price = store.Ui.text_CostCoin!;
        // Both labels rest at a local position of zero, so any other value after a few frames
        // means that the shake is under way.
        Assert.NotEqual(Vector3.Zero, price.transform.localPosition);
        Assert.NotEqual(Vector3.Zero, store.Ui.text_Coin.transform.localPosition);
        Assert.True(price.color.r > price.color.g + 0.3f, "the refused price flashes red");
        game.Run(1f);
        // The comparison is exact: a shake that left even a small offset would add up over
        // repeated refusals.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (price.transform.localPosition, store.Ui.text_Coin.transform.localPosition));
        Assert.Equal(PanelLook.Ink, price.color);
    }

    [Fact]
    public void An_item_already_full_when_the_store_opens_shows_no_effect()
    {
        using var store = new Store();
        store.Game.SetRow(Equipment_Name.卷心菜槽, purchased: true, level: 2);
        store.Reopen();
        var button = store.Button(Equipment_Name.卷心菜槽);

        // Picture index 1 is the second level's. The effect belongs to the moment of buying, so
        // opening the store on a full item must not play it.
        Assert.Equal((true, UIStroeButton.FullLevelText, 1), (button.isFullLevel, button.texe_Coin!.text, Shown(button)));
        Assert.Empty(store.Game.All<Animator>().FindAll(a => a.gameObject.name == "store_level_vfx"));
    }

    [Fact]
    public void Selecting_another_item_replaces_the_purchase_behind_confirm()
    {
        using var store = new Store();
        var game = store.Game;
        game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 0, unlock: 10);
        game.SetRow(Equipment_Name.玉米槽, purchased: false, level: 0, unlock: 10);
        // The coins would pay for both items at 10 each, so if the first stayed unbought it was
        // because confirm let go of it, not for lack of money.
        game.SetCoins(100);
        store.Reopen();

        game.PressUI("item_卷心菜槽");
        game.PressUI("item_玉米槽");
        game.PressUI("confirm_btn");

        Assert.Equal((false, true), (game.Row(Equipment_Name.卷心菜槽).isPurchased, game.Row(Equipment_Name.玉米槽).isPurchased));
    }

    /// <summary>
    /// The second row has the grill at level 2, so a station above level 1 still counts. The third
    /// has the grill and garlic but no drink machine, and hides the days although the clock stands
    /// at 5.
    /// </summary>
    public static TheoryData<int, int, int, int, bool, string, string> BossCases => new()
    {
        // garlic, mushroom grill, drink machine levels, countdown: unlocked, days text, tip
        { 1, 1, 1, 5, true, "剩5天", UIStore.UnlockedTip },
        { 1, 2, 1, 0, true, "", UIStore.UnlockedTip },
        { 1, 1, 0, 5, false, "", UIStore.LockedTip },
        { 0, 0, 0, 0, false, "", UIStore.LockedTip },
    };

    [Theory]
    [MemberData(nameof(BossCases))]
    public void Boss_button_unlocks_with_the_three_stations_and_counts_the_days_down(int garlic, int grill, int drinks, int clock,
        bool unlocked, string days, string tip)
    {
        using var store = new Store();
        var game = store.Game;
        // A level of 0 stands for not owned, so the purchased flag follows from the level for each
        // of the three stations.
        game.SetRow(Equipment_Name.大蒜, garlic > 0, garlic);
        game.SetRow(Equipment_Name.Quillon烤架, grill > 0, grill);
        game.SetRow(Equipment_Name.饮料机, drinks > 0, drinks);
        var data = game.Save().LoadData();
        data.zombie_king_clock = clock;
        // The clock has no helper of its own, so the data is loaded, changed and saved back whole.
        // This comes after the rows are set, so that the loaded copy already holds them.
        game.Save().SaveData(data);
        store.Reopen();
        var ui = store.Ui;

        game.PressUI("item_zombie");
        game.Run(0.3f);

        Assert.Equal((unlocked, !unlocked, days), (ui.unlock_zombieking, ui.lock_image!.activeSelf, ui.zombie_day_text!.text));
        // The boss picture is fully opaque only when he is unlocked and the countdown has ended;
        // both a lock and remaining days leave it faded.
        Assert.Equal(unlocked && clock == 0 ? 1f : StoreLook.BossPictureAlpha, ui.zombie_sprite!.color.a, 3);
        Assert.Equal((true, false, tip, ""), (ui.tip_text_gameobject!.activeSelf, ui.object_Describe!.activeSelf, ui.tip_text!.text, ui.text_CostCoin!.text));
        string Gloss(string label) => game.Object(label + "Gloss").GetComponent<Text>()!.text;
        // The English line for the days must be empty exactly when the Chinese one is, while the
        // tip has an English line in each case.
        Assert.Equal((days.Length > 0 ? clock + " days to go" : "", true), (Gloss("zombie_day_text"), Gloss("tip_text").Length > 0));
    }

    /// <summary>The boss comes once garlic, the Quillon grill and the drink machine are owned: every text that
    /// tells the player so names exactly those three, in both languages.</summary>
    [Fact]
    public void Every_boss_tip_names_the_stations_the_boss_rule_needs_and_no_other()
    {
        var words = new Dictionary<Equipment_Name, (string zh, string en)>
        {
            [Equipment_Name.大蒜] = ("大蒜", "garlic"),
            [Equipment_Name.Quillon烤架] = ("Quillon", "Quillon"),
            [Equipment_Name.饮料机] = ("Tessop", "Tessop"),
        };
        // Both lists are sorted, so only membership counts and not the order. The block closes the
        // store's harness before the menu's is opened.
        using (var store = new Store()) Assert.Equal(words.Keys.Order(), store.Ui.zombinking_equip.Order());

        using var menu = new GameHarness("menu_scene");
        menu.Step();
        string Label(string name) => menu.Object(name).GetComponent<Text>()!.text;
        // Each tip is paired with its language, which decides the spelling of the station names
        // looked for below.
        var tips = new (string text, bool chinese)[]
        {
            (UIStore.LockedTip, true), (StoreGlosses.LockedTip, false), (Label("Tip"), true), (Label("TipGloss"), false),
        };
        foreach (var (text, chinese) in tips)
        {
            foreach (var (zh, en) in words.Values) Assert.Contains(chinese ? zh : en, text);
            Assert.DoesNotContain("Brenlow", text);
        }
    }

    [Fact]
    public void Top_bar_shows_the_balance_and_the_next_day()
    {
        using var store = new Store();
        var game = store.Game;
        game.Save().set_day(2);
        game.SetCoins(345);
        store.Reopen();

        Assert.Equal(("345", "2", "02:00"), (store.Ui.text_Coin!.text, store.Ui.game_day_ui!.text, store.Ui.game_time_ui!.text));
        Assert.False(store.Ui.object_Describe!.activeSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Description_panel_follows_show_and_hide_only_off_Android(bool android, bool works)
    {
        using var store = new Store();
        var ui = store.Ui;
        ui.is_andoird = android;
        var panel = ui.object_Describe!;

        Assert.Equal(works, ui.show_deriction());
        Assert.Equal(works, panel.activeSelf);
        // The panel is opened by hand so that hiding is tested from the open state in both rows;
        // on Android, where showing did nothing, it would otherwise be closed already.
        panel.SetActive(true);
        Assert.Equal(works, ui.hide_deriction());
        // Where hiding is refused the panel stays open, so the expected state is the reverse of
        // the one after showing.
        Assert.Equal(!works, panel.activeSelf);
    }

    [Fact]
    public void An_item_press_reads_its_text_and_the_boss_press_talks_only_over_silence()
    {
        using var store = new Store();
        var game = store.Game;
        game.PressUI("item_玉米槽");
        // The description's "text" is already sounding on the shared channel, so the talk is dropped.
        Assert.Equal((1, 0), (store.Plays("text"), store.Plays("talk1") + store.Plays("talk2")));

        // Gives the description's sound time to end and free the channel.
        game.Run(3f);
        // Three quick presses may give one talk in all, because the first is still sounding when
        // the others come. The two talk clips are added together, as either may be picked.
        for (int i = 0; i < 3; i++) game.PressUI("item_zombie");

        Assert.Equal(1, store.Plays("talk1") + store.Plays("talk2"));
    }

    [Fact]
    public void Leaving_asks_first_then_opens_the_menu()
    {
        using var store = new Store();
        var game = store.Game;
        game.PressUI("menu_btn");
        Assert.True(game.Object("pause_panel").activeSelf);
        game.PressUI("leave_stay");
        Assert.False(game.Object("pause_panel").activeSelf);

        game.PressUI("menu_btn");
        game.PressUI("leave_menu");

        Assert.Equal("menu_scene", game.World.Scenes.ActiveScene);
        // The save object must outlive the change of scene, since the menu goes on using the same
        // instance.
        Assert.True(System_ArchiveData_StoreData.Instance!.IsAlive);
    }

    [Fact]
    public void Next_day_opens_the_kitchen_and_ends_the_new_game_state()
    {
        using var store = new Store();
        var game = store.Game;
        // Makes sure that the new-game state is really on first, otherwise finding it off at the
        // end would prove nothing.
        Assert.True(game.Save().get_newgame());

        game.PressUI("next_day_btn");

        Assert.Equal(("game_play", false), (game.World.Scenes.ActiveScene, game.Save().get_newgame()));
    }

    /// <summary>The design rectangle every drawn part of the visible station drawings covers, per side.</summary>
    static List<(string side, Rect drawn)> DrawnParts(GameHarness game)
    {
        var cam = Camera.main!;
        var parts = new List<(string, Rect)>();
        var root = game.Object("upgrade_pictures");
        void Add(Component r, Vector2 size, Vector2 pivot)
        {
            var s = r.transform.lossyScale;
            // Absolute values keep the size positive for a part mirrored by a negative scale.
            var extent = new Vector2(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y)) * cam.DesignPixelsPerUnit;
            var at = cam.WorldToDesign(r.transform.position);
            // Climbs to the ancestor directly under the root, whose name tells the two drawings
            // apart however deep the part sits.
            var picture = r.transform;
            while (picture.Parent!.gameObject != root) picture = picture.Parent;
            // The pivot is measured from the bottom while design y grows downwards, hence 1 -
            // pivot.Y: a part 100 high at y 300 with a pivot of 0.25 has its top at 300 - 75 =
            // 225.
            parts.Add((picture.gameObject.name, new Rect(at.X - pivot.X * extent.X, at.Y - (1 - pivot.Y) * extent.Y, extent.X, extent.Y)));
        }
        foreach (var r in root.GetComponentsInChildren<ShapeRenderer>()) Add(r, r.size, r.pivot);
        // A renderer without a size of its own is drawn at its sprite's size; one without a sprite
        // draws nothing and is left out.
        foreach (var r in root.GetComponentsInChildren<SpriteRenderer>())
            if (r.sprite is { } sprite) Add(r, r.size.X > 0 ? r.size : sprite.Size, sprite.pivot);
        return parts;
    }

    static string Text(GameHarness game, string name) => game.Object(name).GetComponent<Text>()!.text;

    [Theory]
    [MemberData(nameof(SoldItems))]
    public void Every_stage_draws_the_station_now_and_after_the_next_purchase_inside_its_boxes(Equipment_Name item)
    {
        using var store = new Store();
        var game = store.Game;
        game.SetCoins(100_000);
        store.Reopen();
        var button = store.Button(item);
        var view = store.Ui.object_Describe!.GetComponent<StoreUpgradeView>()!;
        var row = game.Row(item);
        // Read before anything is bought. A station that costs nothing to unlock stands in the
        // kitchen from the start, even though its row is not marked as purchased.
        bool inKitchen = row.isPurchased || row.unLockPrice == 0;

        // Pressed once: after each purchase the comparison moves on by itself.
        game.PressUI("item_" + item);
        // Goes through the stages by buying them: the state is checked, then confirm is pressed,
        // until the button reports full level. The coins set above have to cover the whole way, or
        // the loop would not end.
        while (true)
        {
            game.Step();
            row = game.Row(item);
            int now = StoreUpgradeView.CurrentLevel(row);
            int? next = StoreUpgradeView.NextLevel(row, button.itemMaxLevel);
            // Level 0 means that there is nothing in the kitchen yet: neither bought nor given for
            // free.
            Assert.Equal(now == 0, !inKitchen && !row.isPurchased);
            Assert.Equal((now == 0, next is null), (game.Object("now_mark").activeSelf, game.Object("next_mark").activeSelf));
            Assert.Equal(button.isFullLevel, next is null);
            if (next is { } n) Assert.EndsWith(n.ToString(), Text(game, "next_head"));
            // At full level no next side is left, so the first fact of the current side is checked
            // in its place.
            Assert.NotEqual("", Text(game, next is null ? "now_fact_0" : "next_fact_0"));

            var drawn = DrawnParts(game);
            // An item not yet in the kitchen draws the next side alone, a full one the current
            // side alone, and a stage between them both.
            Assert.Equal((now > 0 ? 1 : 0) + (next is null ? 0 : 1), drawn.Select(p => p.side).Distinct().Count());
            foreach (var (side, part) in drawn)
            {
                // Sides are told apart by their box: the left one is "now".
                var box = part.center.X < view.Next.Box.x ? view.Now.Box : view.Next.Box;
                // One design pixel of slack allows for rounding at the edges of the box.
                Assert.True(part.x >= box.x - 1 && part.xMax <= box.xMax + 1 && part.y >= box.y - 1 && part.yMax <= box.yMax + 1,
                    $"{side}: a part drawn at {part} leaves its box {box}");
            }
            if (button.isFullLevel) break;
            game.PressUI("confirm_btn");
        }
    }

    [Fact]
    public void The_upgrade_shows_the_kitchens_own_figures_and_rack_and_greens_what_changes()
    {
        using var store = new Store();
        var game = store.Game;
        game.SetRow(Equipment_Name.Quillon烤架, purchased: true, level: 1);
        store.Reopen();

        game.PressUI("item_" + Equipment_Name.Quillon烤架);
        game.Step();

        string Seconds(float s) => s.ToString(System.Globalization.CultureInfo.InvariantCulture) + "秒";
        Assert.Equal(("烤位  " + Equipt_Sume_Cook.Places, "烤位  " + Equipt_Sume_Cook.Places), (Text(game, "now_fact_0"), Text(game, "next_fact_0")));
        Assert.Equal(("烤熟  " + Seconds(Equipt_Sume_Cook.CookTime), "烤熟  " + Seconds(Equipt_Sume_Cook.FastCookTime)),
            (Text(game, "now_fact_1"), Text(game, "next_fact_1")));
        Assert.Equal("Cooked in  " + Equipt_Sume_Cook.FastCookTime + " s", Text(game, "next_fact_1Gloss"));
        Color Ink(string name) => game.Object(name).GetComponent<Text>()!.color;
        // The number of places is the same at both levels and keeps the normal ink; the cooking
        // time drops, so it alone takes the changed colour.
        Assert.Equal((PanelLook.Ink, StoreLook.ChangedInk), (Ink("next_fact_0"), Ink("next_fact_1")));

        // Each side is the grill's own drawing at its level: the charcoal rack now, the steel one after.
        var grills = game.Object("upgrade_pictures").GetComponentsInChildren<Equipt_Sume_Cook>();
        // The two grills come in the order of the drawings, the current side first, which the
        // index checks below depend on.
        Assert.Equal(2, grills.Count);
        Assert.Equal((true, false, false, true), (grills[0].lv_1_image!.activeInHierarchy, grills[0].lv_2_image!.activeInHierarchy,
            grills[1].lv_1_image!.activeInHierarchy, grills[1].lv_2_image!.activeInHierarchy));
        // Nothing of the kitchen's play runs in the store.
        Assert.All(grills, g => Assert.False(g.isActiveAndEnabled));

        // The drawings are painted over the panel's card, not hidden under it.
        var list = new DrawList();
        Renderer.Build(game.World, list);
        int card = list.Commands.FindIndex(c => c.Name == "DescribeCard");
        int rack = list.Commands.FindIndex(c => c.Name == "Grate");
        // A higher place in the draw list is painted later, so it lies on top. A part that is not
        // found has index -1, which fails either half of the check.
        Assert.True(card >= 0 && rack > card, $"the card is painted at {card}, the rack at {rack}");
    }

    public static TheoryData<Equipment_Name> SoldItems()
    {
        var items = new TheoryData<Equipment_Name>();
        // The names come from the store's own list, so an item added there is tested without being
        // named here.
        foreach (var item in StoreLook.Items) items.Add(item.Name);
        return items;
    }

    [Theory]
    [MemberData(nameof(SoldItems))]
    public void Every_step_costs_what_the_panel_and_the_button_say(Equipment_Name item)
    {
        using var store = new Store();
        var game = store.Game;
        game.SetCoins(100_000);
        store.Reopen();
        var button = store.Button(item);
        var card = "item_" + item;

        var gloss = game.Object("text_DescribeGloss").GetComponent<Text>()!;
        game.PressUI(card);
        // Each turn buys one stage; the loop relies on the coins covering every step, because a
        // refused purchase would leave the level where it is.
        while (!button.isFullLevel)
        {
            // Every stage's description reads in English too.
            game.Step();
            Assert.NotEqual("", gloss.text);
            int before = game.Save().GetData_currentCoins();
            // Both labels are read before confirming, since the purchase moves them on to the next
            // stage's price.
            string shown = store.Ui.costCoin, onButton = button.texe_Coin!.text;
            game.PressUI("confirm_btn");
            // The price paid is the drop in the saved balance, so the labels are held against the
            // money really taken and not against another price lookup.
            int paid = before - game.Save().GetData_currentCoins();
            Assert.Equal((StorePrice.Format(paid), StorePrice.Format(paid)), (shown, onButton));
        }
        Assert.Equal(UIStroeButton.FullLevelText, button.texe_Coin!.text);
        // The last purchase changed the description, so a frame runs before its English text is
        // read once more at full level.
        game.Step();
        Assert.NotEqual("", gloss.text);
    }
}
