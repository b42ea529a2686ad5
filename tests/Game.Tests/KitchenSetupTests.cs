namespace ZombieShawarma.Game.Tests;

/// <summary>The harness's kitchen set-up reaches the real scene as a save the game reads back.</summary>
public class KitchenSetupTests
{
    [Theory]
    [InlineData(Equipment_Name.圆饼, 2)]   // plays a level above its store stage
    [InlineData(Equipment_Name.Orvel, 3)]
    [InlineData(Equipment_Name.烤盘, 1)]   // plays at its stage
    [InlineData(Equipment_Name.辣椒, 2)]
    public void An_owned_station_opens_at_the_level_asked_for(Equipment_Name station, int level)
    {
        using var game = GameHarness.Kitchen().Owning(station, level).OnDay(7).WithCoins(345).Open();
        game.Step();

        Assert.True(game.Get<Equipment_Manager>().Get_Equipment(station, out var found));
        Assert.Equal(level, found!.equipment_lv);
        Assert.True(found.gameObject.activeInHierarchy);
        Assert.Equal(7, game.Get<Game_Manager>().cur_day);
        Assert.Equal(345, game.Save().GetData_currentCoins());
        Assert.Single(game.All<System_ArchiveData_StoreData>());
    }

    [Theory]
    [InlineData(Equipment_Name.圆饼, 0)]   // always owned, lowest level 1
    [InlineData(Equipment_Name.辣椒, 3)]   // past the last stage
    public void A_level_the_store_cannot_hold_is_refused(Equipment_Name station, int level)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => GameHarness.Kitchen().Owning(station, level));
    }

    [Fact]
    public void Bare_stations_refuse_a_save_they_would_never_read()
    {
        Assert.Throws<InvalidOperationException>(() => GameHarness.Kitchen().OnDay(3).Bare());
        Assert.Throws<InvalidOperationException>(() => GameHarness.Kitchen().Owning(Equipment_Name.烤盘).Bare());
    }
}
