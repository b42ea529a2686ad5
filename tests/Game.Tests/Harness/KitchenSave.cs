namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>Every save a test prepares goes through here, built with the game's own save singleton and
/// record, so a test never depends on the file's layout.</summary>
public static class KitchenSave
{
    /// <summary>Writes the set-up's save into the current data folder. The singleton it makes is the one the
    /// first scene finds and keeps, as in a run of the program.</summary>
    public static void Write(KitchenSetup setup)
    {
        Edit(SaveSingleton.Ensure(), data =>
        {
            foreach (var (station, level) in setup.Owned) Own(data, station, level);
            if (setup.Day is { } day) data.cur_day = day;
            if (setup.Coins is { } coins) data.currentCoins = coins;
            if (setup.EffectsVolume is { } sound) data.Vxf_volum = sound;
        });
        if (setup.ChallengeWins is { } wins)
        {
            ChallengeState.Current.Choose(true);
            for (int i = 0; i < wins; i++) ChallengeState.Current.BossWon(i + 1);
        }
    }

    /// <summary>Reads the record, changes it and writes it back whole.</summary>
    public static void Edit(System_ArchiveData_StoreData save, Action<ArchiveData_StoreData> change)
    {
        var data = save.LoadData();
        change(data);
        save.SaveData(data);
    }

    /// <summary>The store row that makes the kitchen play <paramref name="station"/> at <paramref name="level"/>.</summary>
    static void Own(ArchiveData_StoreData data, Equipment_Name station, int level)
    {
        var row = Row(data, station);
        row.itemLevel = StageOf(station, level);
        row.isPurchased = level > 0;
    }

    /// <summary>The store stage (0 to 2) at which the kitchen plays the station at that level.</summary>
    public static int StageOf(Equipment_Name station, int level)
    {
        // The game's own rule for which rows play a level above their stage.
        int stage = level - EquipmentList.LevelOf(new StroeItemData { name = station });
        if (stage is < 0 or > 2)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"{station} cannot play at level {level}");
        return stage;
    }

    static StroeItemData Row(ArchiveData_StoreData data, Equipment_Name name) =>
        data.shopItems.Find(r => r.name == name) ?? throw new InvalidOperationException($"No store row {name}");

    // ---- the save of a running scene ----

    public static System_ArchiveData_StoreData Save(this GameHarness game) => System_ArchiveData_StoreData.Instance!;

    /// <summary>Puts one store row in a state, with plain prices and descriptions a test can recognise.</summary>
    public static void SetRow(this GameHarness game, Equipment_Name name, bool purchased, int level,
        int unlock = 11, int price2 = 22, int price3 = 33)
    {
        Edit(game.Save(), data =>
        {
            var row = Row(data, name);
            row.isPurchased = purchased;
            row.itemLevel = level;
            row.unLockPrice = unlock;
            row.levelPrice_2 = price2;
            row.levelPrice_3 = price3;
            row.describe_1 = "d1";
            row.describe_2 = "d2";
            row.describe_3 = "d3";
        });
    }

    public static void SetCoins(this GameHarness game, int coins) => game.Save().SaveCoinCount(coins);

    public static StroeItemData Row(this GameHarness game, Equipment_Name name) => game.Save().GetData_StroeItemData(name)!;
}
