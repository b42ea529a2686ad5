/*
 * Pins down the save's exact format and its rules in ordinary play: the new game record, the
 * setters, day length, boss countdown, coins, purchases and the answer to unreadable text. Each
 * test opens its own SaveFolder, takes the save from it, calls a few methods and checks the
 * getters or the text on disk. Passing a one-row table keeps the expected values apart from the
 * shipped prices. Where a value must be shown to have reached the disk, a second Reader on the
 * same folder reads it.
 */
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class SaveTests
{
    const string File = System_ArchiveData_StoreData.saveFileName_StoreData;
    /// <summary>
    /// Ends in a newline so that a row can follow directly. Rows must fill these nine columns in
    /// this order.
    /// </summary>
    const string Header = "id,name,isPurchased,unLockPrice,levelPrice_2,levelPrice_3,describe_1,describe_2,describe_3\n";

    /// <summary>
    /// The default row is an owned item with a free unlock; the purchase test passes its own row to
    /// set ownership and prices.
    /// </summary>
    static SOData_StoreData OneRow(string row = "1,圆饼,1,0,200,400,饼一,饼二,饼三") => new(Header + row);

    [Fact]
    public void A_new_game_file_holds_exactly_the_compact_record_in_field_order()
    {
        using var f = new SaveFolder();
        f.Save(OneRow()).LoadData();

        // The whole text is compared, so a field renamed, moved or added, or a single space, fails
        // here. The table's 1 for isPurchased becomes true, 圆饼 is stored as its number 5, and
        // itemLevel starts at 0 without a column of its own.
        Assert.Equal(
            "{\"shopItems\":[{\"id\":1,\"name\":5,\"unLockPrice\":0,\"levelPrice_2\":200,\"levelPrice_3\":400," +
            "\"isPurchased\":true,\"describe_1\":\"饼一\",\"describe_2\":\"饼二\",\"describe_3\":\"饼三\",\"itemLevel\":0}]," +
            "\"currentCoins\":100,\"cur_day\":1,\"game_time\":90,\"bgm_volum\":1,\"Vxf_volum\":1,\"isnewgame\":true," +
            "\"complite_sanlian\":false,\"zombie_king_clock\":30,\"had_zombie_king\":false}",
            f.Read(File));
    }

    [Fact]
    public void The_first_frame_writes_a_new_game_from_the_shipped_table()
    {
        using var f = new SaveFolder();
        var save = f.Save();
        // With the record in memory dropped and no getter called before the file check, the file
        // must come from the step itself.
        save.data_StoreData = null;
        f.World.Step();

        Assert.True(System.IO.File.Exists(f.File(File)));
        Assert.Equal((100, 1, 90, 30), (save.GetData_currentCoins(), save.get_day(), save.get_game_time(), save.get_zombie_clock()));
        Assert.Equal((1f, 1f), (save.Get_bgm_volum(), save.Get_Vxf_volum()));
        Assert.True(save.get_newgame());
        Assert.False(save.get_sanlian());
        Assert.False(save.get_had_zombie_king());
        // Nothing is sorted here, so the rows must be complete and also stand in the enum's order.
        Assert.Equal(Enum.GetValues<Equipment_Name>(), save.GetShopItems().Select(r => r.name));
        Assert.All(save.GetShopItems(), r => Assert.Equal(0, r.itemLevel));
    }

    [Fact]
    public void Each_setter_is_on_disk_at_once_and_read_back_by_a_fresh_run()
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow());
        save.set_bgm_volum(0.95f);
        save.set_Vxf_volum(0.3f);
        save.SaveCoinCount(40);
        save.SetData_IncreaseCurrentCoin(7);
        save.set_isnewgame(false);
        save.set_sanlian(true);
        save.add_zombieking_clock(5);

        // The second reader goes by what is on disk: coins set to 40 and raised by 7 give 47, and
        // the countdown of 30 raised by 5 gives 35.
        var again = new SaveFolder.Reader(f).Save;
        Assert.Equal((0.95f, 0.3f), (again.Get_bgm_volum(), again.Get_Vxf_volum()));
        Assert.Equal(47, again.GetData_currentCoins());
        Assert.False(again.get_newgame());
        Assert.True(again.get_sanlian());
        Assert.Equal(35, again.get_zombie_clock());
    }

    /// <summary>
    /// A length is the 90 of day 1 plus the increment of each day reached since: 30 for day 2, none
    /// for day 3, 4 for days 4 to 10, 3 up to day 30, 2 up to day 50 and then 1. So day 10 has 120
    /// + 7 × 4 = 148 and day 30 has 148 + 20 × 3 = 208.
    /// </summary>
    public static TheoryData<int, int> DayLengths() => new()
    {
        { 1, 90 }, { 2, 120 }, { 3, 120 }, { 4, 124 }, { 5, 128 }, { 10, 148 }, { 11, 151 }, { 30, 208 },
        { 31, 210 }, { 50, 248 }, { 51, 249 }, { 60, 258 },
    };

    [Theory]
    [MemberData(nameof(DayLengths))]
    public void Playing_day_after_day_grows_the_day_length(int day, int seconds)
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow());
        // The increments add up in the stored length, so no day may be skipped. For day 1 the loop
        // makes no call and the starting 90 is checked.
        for (int d = 2; d <= day; d++) save.set_day(d);

        Assert.Equal(day, save.get_day());
        // next_day returns the stored day itself, not one more.
        Assert.Equal(day, save.next_day());
        Assert.Equal(seconds, save.get_game_time());
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 30)]
    [InlineData(4, 4)]
    [InlineData(10, 4)]
    [InlineData(11, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 1)]
    [InlineData(1000, 1)]
    public void Each_day_adds_its_own_increment_and_asking_changes_nothing(int day, int added)
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow());
        // Despite its name, set_game_time only returns the day's increment; the stored length is
        // still 90 afterwards.
        Assert.Equal(added, save.set_game_time(day));
        Assert.Equal(90, save.get_game_time());
    }

    [Theory]
    [InlineData(30, 29)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(100, 99)]
    [InlineData(250, 99)]
    public void Ending_a_day_lowers_the_boss_countdown_within_0_to_99(int before, int after)
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow());
        // A new game counts from 30, so adding the difference brings the countdown to the wanted
        // start; for 0 and 1 the amount is negative. A start of 250 is accepted as it is and comes
        // down to 99 only when the day ends.
        save.add_zombieking_clock(before - 30);
        Assert.Equal(before, save.get_zombie_clock());

        save.set_day(2);
        Assert.Equal(after, save.get_zombie_clock());
    }

    [Theory]
    [InlineData(50, 20, 30)]
    [InlineData(50, 50, 0)]
    [InlineData(50, 51, 0)]
    [InlineData(0, 5, 0)]
    public void Spending_coins_never_goes_below_zero(int balance, int spent, int left)
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow(), coins: balance);
        // Spending 51 out of 50 empties the balance; the call is neither refused nor does it leave
        // -1.
        save.SetData_DecreaseCurrentCoin(spent);
        Assert.Equal(left, save.GetData_currentCoins());
    }

    // Row: unlock 100, level 2 costs 200, level 3 costs the last column.
    [Theory]
    [InlineData(false, 0, 300, 100, true, true, 1, 0)]
    [InlineData(false, 0, 300, 99, false, false, 0, 99)]
    [InlineData(true, 0, 300, 200, true, true, 1, 0)]
    [InlineData(true, 1, 300, 300, true, true, 2, 0)]
    [InlineData(true, 1, 0, 200, true, true, 2, 0)]
    [InlineData(true, 1, 300, 299, false, true, 1, 299)]
    [InlineData(true, 2, 300, 9999, false, true, 2, 9999)]
    [InlineData(false, 1, 300, 9999, false, false, 1, 9999)]
    public void Purchases_follow_the_stage_table(bool owned, int stage, int price3, int coins,
        bool bought, bool ownedAfter, int stageAfter, int coinsAfter)
    {
        using var f = new SaveFolder();
        // An unowned item at stage 0 costs 100 and goes to stage 1. An owned one pays 200 for
        // stage 1 and the last column for stage 2, or 200 again when that column is 0. One coin
        // short, a stage already at 2, or a stage above 0 on an unowned item buys nothing and
        // costs nothing.
        var save = f.Save(OneRow($"1,辣椒,{(owned ? 1 : 0)},100,200,{price3},a,b,c"), coins);
        var data = save.LoadData();
        // The table has no stage column, so the stage is set in the loaded record and saved before
        // the purchase.
        data.shopItems[0].itemLevel = stage;
        save.SaveData(data);

        Assert.Equal(bought, save.PurchaseShopItem(Equipment_Name.辣椒));

        var row = save.GetData_StroeItemData(Equipment_Name.辣椒)!;
        Assert.Equal((ownedAfter, stageAfter), (row.isPurchased, row.itemLevel));
        Assert.Equal(coinsAfter, save.GetData_currentCoins());
    }

    [Fact]
    public void An_item_not_in_the_table_cannot_be_bought()
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow(), coins: 1000);
        // With 1000 coins at hand it is the missing row that refuses the purchase, not the price.
        Assert.False(save.PurchaseShopItem(Equipment_Name.饮料机));
        Assert.Null(save.GetData_StroeItemData(Equipment_Name.饮料机));
        Assert.Equal(1000, save.GetData_currentCoins());
    }

    [Theory]
    [InlineData("{\"currentCoins\":12,\"cur_day\"")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("\0\u0001garbage")]
    public void An_unreadable_save_is_kept_aside_and_a_new_game_starts(string damaged)
    {
        using var f = new SaveFolder();
        f.Write(File, damaged);
        var save = f.Save(OneRow());

        // 100 coins, not the 12 in the cut-off text, show that nothing is taken over from a
        // damaged save.
        Assert.Equal(100, save.GetData_currentCoins());
        Assert.Equal(new[] { damaged }, f.KeptAside());
        Assert.StartsWith("{\"shopItems\":", f.Read(File));
    }

    [Fact]
    public void Clearing_the_save_makes_the_next_read_a_new_game_with_nothing_kept_aside()
    {
        using var f = new SaveFolder();
        var save = f.Save(OneRow());
        save.SaveCoinCount(7);
        save.clear_data();
        Assert.False(System.IO.File.Exists(f.File(File)));

        // Memory must be cleared along with the file, or this would still give the 7 coins saved
        // above.
        Assert.Equal(100, save.GetData_currentCoins());
        Assert.Empty(f.KeptAside());
    }

    [Fact]
    public void Reading_takes_keys_in_any_order_ignores_strangers_and_leaves_missing_ones_at_zero_or_their_least()
    {
        using var f = new SaveFolder();
        f.Write(File, "{\"cur_day\":6,\"extra\":[1],\"currentCoins\":55,\"shopItems\":[]}");
        var save = f.Save(OneRow());

        // Missing numbers start from zero and not from a new game's values, which is why the
        // countdown is 0 here and not 30.
        var data = save.LoadData();
        // A missing day length is 0, held to the shortest day; the missing row comes as a new game has it.
        Assert.Equal((6, 55, 1, 0), (data.cur_day, data.currentCoins, data.game_time, data.zombie_king_clock));
        Assert.Equal(new[] { Equipment_Name.圆饼 }, data.shopItems.Select(r => r.name));
        // Missing keys alone do not make a save damaged as long as shopItems is there as a list.
        Assert.Empty(f.KeptAside());
    }
}
