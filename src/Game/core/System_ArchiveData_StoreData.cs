namespace ZombieShawarma.Game;

/// <summary>The save singleton. The file is the single source of truth: every getter reads it,
/// every setter writes the whole record back before returning.</summary>
public sealed class System_ArchiveData_StoreData : PersistentSingleton<System_ArchiveData_StoreData>
{
    public const string saveFileName_StoreData = "ArchiveData_StoreData.json";

    /// <summary>An unreadable save is kept under this name before a new game overwrites it,
    /// so a player's progress is never silently thrown away.</summary>
    public const string CorruptFileName = saveFileName_StoreData + ".corrupt";

    // Authored: the store table and the coins of a new game.
    internal SOData_StoreData? data_StoreData;
    internal int initialCoins = 100;

    /// <summary>Boss mode chosen in the menu; lasts for the run, never stored.</summary>
    public bool is_zombieking;

    protected override void Start() => LoadData();

    public ArchiveData_StoreData LoadData()
    {
        var data = System_Archive.Load<ArchiveData_StoreData>(saveFileName_StoreData);
        if (data is not null) return data;

        if (System_Archive.SaveFileExists(saveFileName_StoreData)) KeepCorruptFile();
        data = new ArchiveData_StoreData();
        InitializeData_StoreData(data);
        data.currentCoins = initialCoins;
        data.cur_day = 1;
        data.game_time = 90;
        data.bgm_volum = 1f;
        data.Vxf_volum = 1f;
        data.isnewgame = true;
        data.complite_sanlian = false;
        data.zombie_king_clock = 30;
        SaveData(data);
        return data;
    }

    static void KeepCorruptFile()
    {
        if (!System_Archive.KeepAside(saveFileName_StoreData, CorruptFileName))
            Log.Warning($"Could not keep the unreadable save as {CorruptFileName}");
    }

    public void SaveData(ArchiveData_StoreData data) => System_Archive.Save(saveFileName_StoreData, data);

    public void clear_data() => System_Archive.DeleteSaveFile(saveFileName_StoreData);

    /// <summary>Gives the record its own copy of the store table's rows.</summary>
    public void InitializeData_StoreData(ArchiveData_StoreData data)
    {
        var table = (data_StoreData ?? SOData_StoreData.Shipped).shopItems;
        data.shopItems = new List<StroeItemData>(table.Count);
        for (int i = 0; i < table.Count; i++) data.shopItems.Add(table[i].Clone());
    }

    public float Get_Vxf_volum() => LoadData().Vxf_volum;
    public float Get_bgm_volum() => LoadData().bgm_volum;

    public void set_Vxf_volum(float v)
    {
        var data = LoadData();
        data.Vxf_volum = v;
        SaveData(data);
    }

    public void set_bgm_volum(float v)
    {
        var data = LoadData();
        data.bgm_volum = v;
        SaveData(data);
    }

    public void SaveCoinCount(int n)
    {
        var data = LoadData();
        data.currentCoins = n;
        SaveData(data);
    }

    public int GetData_currentCoins() => LoadData().currentCoins;

    public void SetData_IncreaseCurrentCoin(int amount)
    {
        var data = LoadData();
        data.currentCoins += amount;
        SaveData(data);
    }

    public void SetData_DecreaseCurrentCoin(int amount)
    {
        var data = LoadData();
        data.currentCoins = Math.Max(0, data.currentCoins - amount);
        SaveData(data);
    }

    public List<StroeItemData> GetShopItems() => LoadData().shopItems;
    public List<StroeItemData> get_item_list() => LoadData().shopItems;
    public List<StroeItemData> get_shop_item() => LoadData().shopItems;

    public bool PurchaseShopItem(Equipment_Name name)
    {
        var data = LoadData();
        var item = FirstRow(data, name);
        if (item is null) return false;

        int price;
        if (!item.isPurchased && item.itemLevel == 0) price = item.unLockPrice;
        else if (item.isPurchased && item.itemLevel == 0) price = item.levelPrice_2;
        else if (item.isPurchased && item.itemLevel == 1) price = item.levelPrice_3 > 0 ? item.levelPrice_3 : item.levelPrice_2;
        else return false;

        if (data.currentCoins < price) return false;
        data.currentCoins -= price;
        item.isPurchased = true;
        item.itemLevel++;
        SaveData(data);
        return true;
    }

    public StroeItemData? GetData_StroeItemData(Equipment_Name name) => FirstRow(LoadData(), name);

    static StroeItemData? FirstRow(ArchiveData_StoreData data, Equipment_Name name)
    {
        var rows = data.shopItems;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].name == name) return rows[i];
        return null;
    }

    /// <summary>Ends a day: the next day, a longer day length and one day less until the boss.</summary>
    public void set_day(int day)
    {
        var data = LoadData();
        data.cur_day = day;
        data.game_time += set_game_time(day);
        Log.Info("set+" + day);
        data.zombie_king_clock = Math.Clamp(data.zombie_king_clock - 1, 0, 99);
        SaveData(data);
    }

    public int get_day() => LoadData().cur_day;
    public int next_day() => LoadData().cur_day;

    /// <summary>Seconds that day <paramref name="day"/> adds to the day length.</summary>
    public int set_game_time(int day)
    {
        Log.Info(day.ToString());
        if (day == 2) return 30;
        if (day >= 4 && day <= 10) return 4;
        if (day >= 11 && day <= 30) return 3;
        if (day >= 31 && day <= 50) return 2;
        if (day > 50) return 1;
        return 0;
    }

    public int get_game_time() => LoadData().game_time;

    public void set_isnewgame(bool b)
    {
        var data = LoadData();
        data.isnewgame = b;
        SaveData(data);
    }

    public bool get_newgame() => LoadData().isnewgame;

    public void set_sanlian(bool b)
    {
        var data = LoadData();
        data.complite_sanlian = b;
        SaveData(data);
    }

    public bool get_sanlian() => LoadData().complite_sanlian;

    public bool get_had_zombie_king() => LoadData().had_zombie_king;

    public int get_zombie_clock() => LoadData().zombie_king_clock;

    public void add_zombieking_clock(int value)
    {
        var data = LoadData();
        data.zombie_king_clock += value;
        SaveData(data);
    }
}
