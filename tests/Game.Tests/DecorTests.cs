/*
 * Buys decor styles through DecorShop, the store page, the autoplay player and mouse-free
 * navigation, then checks the balance, the stored book and the colours on the backdrop. A purchase
 * touches two files, the decor book and the save, so BuyAndCrash breaks it off between writes and
 * Settle has to finish it on the next start. DecorBook.Current is the shared book that the shop
 * changes and the scenes dress from, while DecorBook.Load shows what reached the disk.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The decor shop: a style's price comes off the balance once, whatever a crash interrupts; the files
/// outlive Clear save; the worn styles dress the kitchen, the menu and the store.</summary>
public class DecorTests
{
    const string SaveFile = System_ArchiveData_StoreData.saveFileName_StoreData;

    /// <summary>
    /// A type of its own, so Assert.Throws accepts only the planned stop and any other exception
    /// from Buy fails the test.
    /// </summary>
    sealed class Crash : Exception;

    /// <summary>Buys a style and dies right after the given file's write number <paramref name="nth"/> completes.</summary>
    static void BuyAndCrash(System_ArchiveData_StoreData save, string id, string file, int nth)
    {
        int seen = 0;
        Action<string> die = name =>
        {
            // The count goes up only for the named file, so nth ignores writes to the other one.
            // Throwing from the Written event cuts Buy off with that write already on disk.
            if (name == file && ++seen == nth) throw new Crash();
        };
        FileStore.Written += die;
        // The handler is removed even if the assert fails; left on the static event, it could also
        // break the writes made by later starts.
        try { Assert.Throws<Crash>(() => DecorShop.Buy(save, DecorBook.Current, id)); }
        finally { FileStore.Written -= die; }
    }

    public static TheoryData<string, int> CrashPoints => new()
    {
        // After decor.json holds the style and the purchase, before the balance is written.
        { DecorBook.FileName, 1 },
        // After the balance, before the purchase is marked settled.
        { SaveFile, 1 },
    };

    [Theory]
    [MemberData(nameof(CrashPoints))]
    public void A_crash_between_the_writes_keeps_the_style_and_the_next_starts_take_its_price_once(string file, int nth)
    {
        using var f = new SaveFolder();
        var style = DecorTable.Find("wall_mint")!.Value;
        // The balance is set before BuyAndCrash attaches its handler, so no write made here counts
        // towards nth.
        f.Save(coins: 5000).SaveCoinCount(5000);
        BuyAndCrash(System_ArchiveData_StoreData.Instance!, style.Id, file, nth);

        // Two starts after the crash: the purchase is settled on the first, the second finds nothing to do.
        for (int start = 0; start < 2; start++)
        {
            // A new reader and a freshly loaded book stand for a new start, with nothing carried
            // over in memory from the crashed purchase.
            var save = new SaveFolder.Reader(f).Save;
            var book = DecorBook.Load();
            DecorShop.Settle(save, book);
            // Both crash points must end at the same balance. Stopped after decor.json, the full
            // 5000 is still there and Settle takes the price; stopped after the save, the price is
            // already gone and Settle must not take it again.
            Assert.Equal(5000 - style.Price, save.GetData_currentCoins());
            var reread = DecorBook.Load();
            Assert.True(reread.Owns(style.Id) && reread.IsWorn(style.Id));
            Assert.Null(reread.Pending);
        }
    }

    [Fact]
    public void A_style_is_paid_once_refused_without_the_coins_and_a_failed_decor_write_takes_nothing()
    {
        using var f = new SaveFolder();
        // 3400 coins fall short of doors_brass but cover wall_mint at 3000, leaving 400. The
        // refused purchase must not even create the decor file, and buying wall_mint again answers
        // Owned without a charge.
        var save = f.Save(coins: 3400);
        save.SaveCoinCount(3400);
        var book = DecorBook.Current;
        Assert.Equal(DecorShop.Result.TooDear, DecorShop.Buy(save, book, "doors_brass"));
        Assert.False(File.Exists(f.File(DecorBook.FileName)));
        Assert.Equal(DecorShop.Result.Bought, DecorShop.Buy(save, book, "wall_mint"));
        Assert.Equal(DecorShop.Result.Owned, DecorShop.Buy(save, book, "wall_mint"));
        Assert.Equal(400, save.GetData_currentCoins());
        Assert.Equal(DecorShop.Result.Unknown, DecorShop.Buy(save, book, "gold_toilet"));

        save.SaveCoinCount(10_000);
        // There are coins enough this time, so only the failing write can stop the purchase. It
        // must leave both the balance and the book in memory unchanged.
        using (new FullDisk())
            Assert.Equal(DecorShop.Result.NotSaved, DecorShop.Buy(save, book, "doors_brass"));
        Assert.Equal(10_000, save.GetData_currentCoins());
        Assert.False(book.Owns("doors_brass"));
    }

    [Fact]
    public void Clear_save_keeps_the_styles_and_the_achievements()
    {
        using var game = GameHarness.Kitchen().WithCoins(20_000).Open("menu_scene");
        game.Step();
        Assert.Equal(DecorShop.Result.Bought, DecorShop.Buy(game.Save(), DecorBook.Current, "counter_marble"));
        AchievementBook.Current.Add(AchievementCount.Rolls, 1, 3);
        // Both files are read as text before clearing and compared whole afterwards, so even a
        // rewrite with different content would show. The balance of 100 proves that the clear
        // itself took place.
        string decor = File.ReadAllText(Path.Combine(game.DataDir, DecorBook.FileName));
        string achievements = File.ReadAllText(Path.Combine(game.DataDir, AchievementBook.FileName));

        game.PressUI("clear_btn");
        game.PressUI("clear_confirm");
        Assert.Equal(100, game.Save().GetData_currentCoins());
        Assert.Equal(decor, File.ReadAllText(Path.Combine(game.DataDir, DecorBook.FileName)));
        Assert.Equal(achievements, File.ReadAllText(Path.Combine(game.DataDir, AchievementBook.FileName)));
    }

    static Color Colour(GameHarness game, string path)
    {
        // Walks down from Backdrop one child name at a time, so "Wall/Tiles" means Tiles under
        // Wall. A wrong name turns t into null and the last line throws, which fails the test.
        Transform? t = game.Object("Backdrop").transform;
        foreach (var part in path.Split('/')) t = t?.Find(part);
        return t!.GetComponent<ShapeRenderer>()!.color;
    }

    [Fact]
    public void The_worn_styles_dress_the_kitchen_and_Orvel_and_the_rest_keeps_the_kitchen_s_own_look()
    {
        using var plain = GameHarness.Kitchen().Owning(Equipment_Name.Orvel, 1).Open();
        Assert.Equal(KitchenBackdropLook.Wall, Colour(plain, "Wall/Tiles"));
        // Disposed here so the plain game is gone before the next one opens. The using disposes it
        // again at the end of the method, so Dispose has to bear a second call.
        plain.Dispose();

        // Opened without a scene, so the four styles are owned and worn before LoadNow builds the
        // kitchen; this checks dressing at load, not a change to a kitchen already standing.
        using var game = GameHarness.Kitchen().Owning(Equipment_Name.Orvel, 1).Open(null!);
        var book = DecorBook.Current;
        foreach (var id in new[] { "wall_midnight", "window_snow", "hat_crown", "counter_copper" })
        {
            book.Own(id);
            book.Wear(id);
        }
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        Assert.Equal(DecorLook.Walls["wall_midnight"].Tile, Colour(game, "Wall/Tiles"));
        Assert.Equal(DecorLook.Streets["window_snow"].Sky, Colour(game, "Window/Sky"));
        Assert.Equal(DecorLook.Counters["counter_copper"].Top, Colour(game, "Cabinets/Top"));
        Assert.Contains(game.All<SpriteRenderer>(), r => r.gameObject.name == "Snow");
        var hat = game.Object(nameof(Equipment_Name.Orvel)).transform.Find("Body")!.Find("DecorHat")!;
        Assert.Equal("king_crown", hat.GetComponent<SpriteRenderer>()!.sprite!.name);
        // The doors were not dressed: the kitchen's own knobs.
        Assert.Equal(KitchenBackdropLook.Knob, Colour(game, "Cabinets/Knob"));
    }

    [Fact]
    public void In_the_store_s_decor_tab_a_style_is_bought_worn_and_taken_off_and_the_backdrop_follows()
    {
        using var game = GameHarness.Kitchen().WithCoins(7_000).Open("Store");
        game.Step();
        game.PressUI("decor_tab");
        Assert.True(game.Object("decor_page").activeSelf);
        game.PressUI("decor_window_sunset");
        Assert.Equal("日落街景", game.Object("DecorTitle").GetComponent<Text>()!.text);
        game.PressUI("decor_buy_btn");
        // 7000 less 6500 for the sunset window leaves 500. Buying also puts the style on, without
        // a separate press.
        Assert.Equal(500, game.Save().GetData_currentCoins());
        Assert.True(DecorBook.Current.IsWorn("window_sunset"));
        game.Step();
        Assert.Equal(DecorLook.Streets["window_sunset"].Sky, Colour(game, "Window/Sky"));
        Assert.Equal("取下", game.Object("DecorAction").GetComponent<Text>()!.text);

        // The same button now takes the style off, since it is owned and worn. That costs and
        // refunds nothing, and the book on disk still owns the style.
        game.PressUI("decor_buy_btn");
        game.Step();
        Assert.False(DecorBook.Current.IsWorn("window_sunset"));
        Assert.Equal(KitchenBackdropLook.Sky, Colour(game, "Window/Sky"));
        Assert.Equal(500, game.Save().GetData_currentCoins());
        Assert.True(DecorBook.Load().Owns("window_sunset"));

        // Too dear: nothing taken, nothing owned.
        game.PressUI("decor_hat_crown");
        game.PressUI("decor_buy_btn");
        Assert.Equal(500, game.Save().GetData_currentCoins());
        Assert.False(DecorBook.Current.Owns("hat_crown"));
        game.PressUI("equipment_tab");
        Assert.False(game.Object("decor_page").activeSelf);
    }

    [Fact]
    public void Once_the_store_is_bought_out_the_autoplay_player_buys_decor_in_the_shop_s_order_and_moves_on()
    {
        // Enough for wall_mint at 3000 and doors_brass at 3500, with the reserve and 10 coins
        // over. A third style would have to eat into the reserve, so counter_marble must stay
        // unbought.
        using var game = GameHarness.Kitchen().WithCoins(3_000 + 3_500 + AutoTuning.ShopReserve + 10).Open("menu_scene");
        KitchenSave.Edit(game.Save(), d =>
        {
            // Marks the shop's rows, except the zombie, as purchased and at their top stage, so
            // the autoplay player has no equipment left to spend on before decor.
            foreach (var row in d.shopItems)
                if (row.name != Equipment_Name.zombie) (row.isPurchased, row.itemLevel) = (true, ItemStages.TopStage(row.name));
        });
        game.World.Scenes.LoadNow(SceneNames.Store);
        game.Step();
        AutoPlayer.Install(showHint: false);
        // The step limit turns a player stuck in the store into a failure with a message instead
        // of an endless test.
        Assert.True(game.StepUntil(() => game.World.Scenes.ActiveScene == SceneNames.GamePlay, 90 * 60), "it never left the store");
        var book = DecorBook.Current;
        Assert.True(book.Owns("wall_mint") && book.Owns("doors_brass") && !book.Owns("counter_marble"));
        Assert.Equal(AutoTuning.ShopReserve + 10, game.Save().GetData_currentCoins());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_decor_tab_and_the_achievements_panel_work_with_no_mouse(bool byPad)
    {
        using var game = GameHarness.Kitchen().WithCoins(4_000).Open("Store");
        game.Step();
        // Runs the same path once for each value of byPad; pages and buttons are reached through
        // the Navigator alone, with no PressUI.
        var nav = new Navigator(game, byPad);
        nav.Do(NavMove.Down);
        nav.Steps(2);
        nav.Press("decor_tab");
        Assert.True(game.Object("decor_page").activeSelf);
        nav.Press("decor_wall_mint");
        nav.Press("decor_buy_btn");
        Assert.True(DecorBook.Current.Owns("wall_mint"));
        // 4000 less 3000 for wall_mint: the price is taken once, as with a mouse press.
        Assert.Equal(1_000, game.Save().GetData_currentCoins());

        game.World.Scenes.LoadNow(SceneNames.Menu);
        game.Steps(3);
        nav.Press("achievements_btn");
        Assert.True(game.Object("achievements_panel").activeSelf);
        // Back has to close the panel by itself, without a close button being pressed; two steps
        // pass before it is checked.
        nav.Do(NavMove.Back);
        nav.Steps(2);
        Assert.False(game.Object("achievements_panel").activeSelf);
    }
}
