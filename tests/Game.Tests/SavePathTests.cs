/*
 * Puts a save through unreadable entries, damaged text, impossible values and failing writes, then
 * compares three things: the text on disk, the values held in memory and the warnings logged. The
 * folder tests plant or write a file in a SaveFolder and load it through f.Save() or a new
 * SaveFolder.Reader, whose fresh save object has to take its values from the file. The game tests
 * run a GameHarness to the end of a day, so the save is reached through Game_Manager. Where the
 * number of writes matters, the action runs inside Writes, which listens to the static
 * FileStore.Written event.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The save under faults: a file that cannot be read is never replaced, a damaged one is kept
/// aside, a failed write keeps the day in memory and tells the player, a day's end is one write.</summary>
public class SavePathTests
{
    /// <summary>
    /// This constant hides System.IO.File inside the class, so disk calls here have to spell out
    /// the full name.
    /// </summary>
    const string File = System_ArchiveData_StoreData.saveFileName_StoreData;

    /// <summary>
    /// Counts the Written events that carry the save's name while act runs; writes of other files
    /// are ignored. The event is static, so the handler is removed in a finally: a failed assertion
    /// inside act would otherwise leave it attached for later tests.
    /// </summary>
    static int Writes(Action act)
    {
        int writes = 0;
        Action<string> count = name => { if (name == File) writes++; };
        FileStore.Written += count;
        try { act(); }
        finally { FileStore.Written -= count; }
        return writes;
    }

    [Theory]
    [MemberData(nameof(FileFuzz.Unreadable), MemberType = typeof(FileFuzz))]
    public void A_save_that_cannot_be_read_is_never_replaced_and_the_run_plays_on_in_memory(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var f = new SaveFolder();
        var path = f.File(File);
        if (!FileFuzz.Plant(path, kind, "{\"shopItems\":[],\"currentCoins\":777}")) return;
        // Taken before the save is first opened, so the later comparison covers loading as well as
        // the changes.
        var before = FileFuzz.Snapshot(path);

        using var log = Log.Capture();
        var save = f.Save();
        int writes = Writes(() =>
        {
            // The first read sits inside the counted action, so a write caused by reading would be
            // counted too.
            Assert.Equal(1, save.get_day());
            save.SetData_IncreaseCurrentCoin(5);
            save.set_day(2);
        });

        Assert.Equal(0, writes);
        // The run starts from a new game's 100 coins, and 5 more make 105. Had the planted 777
        // been taken in, this would be 782.
        Assert.Equal((2, 105), (save.get_day(), save.GetData_currentCoins()));
        Assert.True(save.CannotSave);
        Assert.Equal(before, FileFuzz.Snapshot(path));
        Assert.Empty(f.KeptAside());
        // One warning for the whole run, though the save is read and changed several times.
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("cannot be read"));
    }

    [Theory]
    [MemberData(nameof(FileFuzz.LinksToNothing), MemberType = typeof(FileFuzz))]
    public void A_link_to_nothing_at_the_save_gives_way_to_a_new_game_and_is_never_written_through(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var f = new SaveFolder();
        var path = f.File(File);
        FileFuzz.Plant(path, kind);
        var save = f.Save();
        save.SetData_IncreaseCurrentCoin(5);

        Assert.False(save.CannotSave);
        // A null LinkTarget means the entry at the path is no longer a link: the save took the
        // link's place. A write that followed the link would instead show up as the .gone file
        // checked below.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Contains("\"currentCoins\":105", f.Read(File));
        Assert.False(System.IO.File.Exists(path + ".gone"));
    }

    [Fact]
    public void Each_damaged_save_is_kept_aside_under_its_own_name_and_an_oversized_one_counts_as_damaged()
    {
        using var f = new SaveFolder();
        // The first three parse as JSON but lack usable store rows. The last is MaxSaveBytes
        // spaces and then {}, two bytes over the bound, so its size alone condemns it.
        var damaged = new[] { "{\"shopItems\":null}", "{\"shopItems\":[null]}", "{}", new string(' ', System_ArchiveData_StoreData.MaxSaveBytes) + "{}" };
        foreach (var text in damaged)
        {
            f.Write(File, text);
            var save = new SaveFolder.Reader(f).Save;
            Assert.Equal(100, save.GetData_currentCoins());
            Assert.False(save.CannotSave);
        }
        // All four texts must still be there, in the order they were written, so keeping a later
        // one aside may not replace an earlier one.
        Assert.Equal(damaged, f.KeptAside());
    }

    [Fact]
    public void A_valid_save_keeps_its_exact_bytes_when_read_and_written_back()
    {
        using var f = new SaveFolder();
        var save = f.Save();
        save.PurchaseShopItem(Equipment_Name.辣椒);
        save.set_day(4);
        string bytes = f.Read(File);

        var again = new SaveFolder.Reader(f).Save;
        // Handing the volume back its own value changes no data, so any difference in the bytes
        // would come from the reading or the writing.
        again.set_bgm_volum(again.Get_bgm_volum());
        Assert.Equal(bytes, f.Read(File));
    }

    public static TheoryData<string, string, string> OutOfRange => new()
    {
        { "\"cur_day\":-4", "\"cur_day\":1", "cur_day -4 -> 1" },
        { "\"game_time\":-1", "\"game_time\":1", "game_time -1 -> 1" },
        { "\"game_time\":90000", "\"game_time\":3600", "game_time 90000 -> 3600" },
        { "\"currentCoins\":-50", "\"currentCoins\":0", "currentCoins -50 -> 0" },
        { "\"bgm_volum\":\"NaN\"", "\"bgm_volum\":1", "bgm_volum NaN -> 1" },
        { "\"Vxf_volum\":1e308", "\"Vxf_volum\":1", "Vxf_volum" },
        { "\"Vxf_volum\":-1", "\"Vxf_volum\":0", "Vxf_volum -1 -> 0" },
        { "\"zombie_king_clock\":1000", "\"zombie_king_clock\":99", "zombie_king_clock 1000 -> 99" },
        { "\"zombie_king_clock\":-1", "\"zombie_king_clock\":0", "zombie_king_clock -1 -> 0" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void Values_no_game_can_reach_are_held_to_their_range_named_once_and_never_written_back(string bad, string held, string named)
    {
        using var f = new SaveFolder();
        f.Save().LoadData();
        string good = f.Read(File);
        // Cuts the key out with its quotes and colon, finds it in a real save and replaces
        // everything up to the next comma or closing brace. For "cur_day":-4 the key is "cur_day":
        // and the saved day gives way to -4. This works only for plain values, as a list or object
        // would be cut at its first inner comma.
        string key = bad[..(bad.IndexOf(':') + 1)];
        int at = good.IndexOf(key, StringComparison.Ordinal);
        int end = good.IndexOfAny([',', '}'], at);
        f.Write(File, good[..at] + bad + good[end..]);

        using var log = Log.Capture();
        var save = new SaveFolder.Reader(f).Save;
        // Changing an unrelated field makes the save write itself, which puts the held value on
        // disk for the check below.
        save.set_isnewgame(true);
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains(named));
        Assert.Contains(held, f.Read(File));
        Assert.Empty(f.KeptAside());
    }

    [Fact]
    public void Store_rows_are_one_per_known_item_within_their_stages_and_never_cheaper_than_free()
    {
        using var f = new SaveFolder();
        var save = f.Save();
        KitchenSave.Edit(save, data =>
        {
            var rows = data.shopItems;
            // One stage each for the board and the dispenser (a second would put them back to hand work), two for the pea slot.
            rows.Find(r => r.name == Equipment_Name.菜板)!.itemLevel = 2;
            rows.Find(r => r.name == Equipment_Name.圆饼)!.itemLevel = 2;
            rows.Find(r => r.name == Equipment_Name.豌豆槽)!.itemLevel = 99;
            var grill = rows.Find(r => r.name == Equipment_Name.烤盘)!;
            (grill.isPurchased, grill.itemLevel) = (false, 2);
            rows.Find(r => r.name == Equipment_Name.辣椒)!.unLockPrice = -500;
            // 42 is no declared Equipment_Name, and the next two lines add a second row for one
            // item and take another item's row away. The reload has to drop the first two and
            // supply the third, unbought.
            rows.Add(new StroeItemData { name = (Equipment_Name)42, isPurchased = true, itemLevel = 1 });
            rows.Add(rows[0].Clone());
            rows.RemoveAll(r => r.name == Equipment_Name.饮料机);
        });

        var rows = new SaveFolder.Reader(f).Save.GetShopItems();
        Assert.Equal(Enum.GetValues<Equipment_Name>().Order(), rows.Select(r => r.name).Order());
        int Stage(Equipment_Name name) => rows.Single(r => r.name == name).itemLevel;
        Assert.Equal((1, 1, 2), (Stage(Equipment_Name.菜板), Stage(Equipment_Name.圆饼), Stage(Equipment_Name.豌豆槽)));
        // The kitchen plays the dispenser upgraded: it lays flatbreads by itself.
        Assert.Equal(2, EquipmentList.LevelOf(rows.Single(r => r.name == Equipment_Name.圆饼)));
        Assert.Equal(0, rows.Single(r => r.name == Equipment_Name.烤盘).itemLevel);
        Assert.Equal(0, rows.Single(r => r.name == Equipment_Name.辣椒).unLockPrice);
        Assert.False(rows.Single(r => r.name == Equipment_Name.饮料机).isPurchased);
    }

    [Fact]
    public void A_days_end_is_one_write_of_day_countdown_and_coins_together()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        day.update_coin(40);
        // Counting starts after the coins are added and spans every step until the day is over.
        // With a single write, no stop in between can leave the new day on disk with the old
        // coins.
        int writes = Writes(() => Assert.True(game.StepUntil(() => day.is_end)));

        Assert.Equal(1, writes);
        var text = game.SaveText;
        // 100 starting coins and 40 earned make 140. The text spans three neighbouring keys, so it
        // depends on their order in the file too.
        Assert.Contains("\"currentCoins\":140,\"cur_day\":2,\"game_time\":120", text);
        Assert.Contains("\"zombie_king_clock\":29", text);
    }

    [Fact]
    public void The_bonus_writes_its_flag_and_its_coins_together_and_pays_only_once()
    {
        using var f = new SaveFolder();
        var save = f.Save();
        save.LoadData();
        // Flag and coins must share a write: coins saved without the flag could be claimed again.
        // The first claim takes 100 to 400; the second returns false and writes nothing.
        Assert.Equal(1, Writes(() => Assert.True(save.ClaimBonus(300))));
        Assert.Equal(0, Writes(() => Assert.False(save.ClaimBonus(300))));
        Assert.Contains("\"currentCoins\":400", f.Read(File));
        Assert.Contains("\"complite_sanlian\":true", f.Read(File));
    }

    [Fact]
    public void When_writes_fail_the_day_goes_on_in_memory_and_the_player_is_told_on_screen()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        var banner = game.Get<SaveTroubleNotice>().banner!;
        string before = game.SaveText;
        // Writes fail from here until Dispose. The using also restores them if an assertion fails
        // first, so on a full run Dispose is called twice.
        using var disk = new FullDisk();

        day.update_coin(25);
        Assert.True(game.StepUntil(() => day.is_end));
        game.Step();
        Assert.True(banner.activeSelf);
        Assert.Equal(before, game.SaveText);

        day.load_game_scene();
        game.Steps(3);
        // The scene was loaded again, so Game_Manager is fetched anew. Day 2 and 125 coins (100
        // and 25) can come only from memory, since the file still holds the text from before.
        Assert.Equal(2, game.Get<Game_Manager>().cur_day);
        Assert.Equal(125, game.Save().GetData_currentCoins());

        // Saving works again: the banner goes in time and the next write keeps everything.
        disk.Dispose();
        // This one small change must carry the day and coins that could not be written earlier.
        game.Save().set_isnewgame(false);
        Assert.False(game.Save().CannotSave);
        Assert.Contains("\"currentCoins\":125,\"cur_day\":2", game.SaveText);
        Assert.True(game.StepUntil(() => !banner.activeSelf, 90 * 20));
    }
}
