namespace ZombieShawarma.Game;

/// <summary>The save singleton. The file is the single source of truth: every change writes the whole
/// record back before returning, and a getter reads the file again whenever it changed on disk (otherwise
/// the record last read or written is used, so a scene does not parse the file once per label).
/// A file that parses but cannot be a game, or is too large, is kept aside and a new game starts;
/// a file that cannot be read at all is never replaced: the run plays on in memory and says so.</summary>
public sealed class System_ArchiveData_StoreData : PersistentSingleton<System_ArchiveData_StoreData>
{
    public const string saveFileName_StoreData = "ArchiveData_StoreData.json";

    /// <summary>A real save is a few kilobytes; anything this large is not one.</summary>
    public const int MaxSaveBytes = 1 << 20;

    /// <summary>How many damaged saves are kept aside (the oldest go first).</summary>
    public const int KeptAsideSaves = 5;

    // Authored: the store table and the coins of a new game.
    internal SOData_StoreData? data_StoreData;
    internal int initialCoins = 100;

    /// <summary>Boss mode chosen in the menu; lasts for the run, never stored.</summary>
    public bool is_zombieking;

    // The record as last read or written, and the file's stamp at that moment.
    ArchiveData_StoreData? memory;
    (long, DateTime)? stamp;
    string? written;
    // The file could not be read: it is left alone for the rest of the run.
    bool detached;
    // The last write failed, so the record in memory is newer than the file.
    bool unsaved;

    /// <summary>True while progress is not reaching the disk (a failed write, or a save that cannot be read).</summary>
    public bool CannotSave => detached || unsaved;

    protected override void Start() => LoadData();

    public ArchiveData_StoreData LoadData() => Copy(Current());

    ArchiveData_StoreData Current()
    {
        if (memory is not null && (detached || unsaved || FileStore.Stamp(saveFileName_StoreData) == stamp)) return memory;
        return ReadFile();
    }

    ArchiveData_StoreData ReadFile()
    {
        var read = System_Archive.Read(saveFileName_StoreData, MaxSaveBytes);
        switch (read.Status)
        {
            case ReadStatus.Missing:
                return Commit(NewGame());
            case ReadStatus.NotAFile or ReadStatus.Unreadable:
                return Detach($"The save {FileStore.FullPath(saveFileName_StoreData)} cannot be read ({read.Reason}); " +
                    "it is left untouched and this run plays without saving");
            case ReadStatus.TooLarge:
                return Replace(read.Reason);
        }
        if (!Json.TryDeserialize<ArchiveData_StoreData>(read.Text, out var data)) return Replace("it is not a save record");
        if (SaveRepair.Unplayable(data, read.Text!) is { } reason) return Replace(reason);

        var changes = SaveRepair.Repair(data, Table);
        if (changes.Count > 0) Log.Warning("The save had values no game can reach, corrected: " + string.Join(", ", changes));
        memory = data;
        stamp = FileStore.Stamp(saveFileName_StoreData);
        written = changes.Count == 0 ? read.Text : null;
        unsaved = false;
        return data;
    }

    /// <summary>A damaged save goes aside under its own name before a new game takes its place; one that
    /// cannot even be moved is left where it is.</summary>
    ArchiveData_StoreData Replace(string reason)
    {
        var aside = System_Archive.KeepAside(saveFileName_StoreData, KeptAsideSaves);
        if (aside is null)
            return Detach($"The save cannot be used ({reason}) and could not be kept aside; it is left untouched and this run plays without saving");
        Log.Warning($"The save cannot be used ({reason}); it is kept as {aside} and a new game starts");
        return Commit(NewGame());
    }

    ArchiveData_StoreData Detach(string warning)
    {
        Log.Warning(warning);
        detached = true;
        memory = NewGame();
        return memory;
    }

    ArchiveData_StoreData NewGame()
    {
        var data = new ArchiveData_StoreData();
        InitializeData_StoreData(data);
        data.currentCoins = initialCoins;
        data.cur_day = 1;
        data.game_time = 90;
        data.bgm_volum = 1f;
        data.Vxf_volum = 1f;
        data.isnewgame = true;
        data.complite_sanlian = false;
        data.zombie_king_clock = 30;
        return data;
    }

    /// <summary>Keeps the record as the truth of this run and writes it; a failed write leaves it in memory.</summary>
    ArchiveData_StoreData Commit(ArchiveData_StoreData data)
    {
        Sanitise(data);
        memory = data;
        if (detached) return data;
        string text = Json.Serialize(data);
        // Scenes set the volumes they just read: the same bytes again are not worth a flush.
        if (!unsaved && text == written && FileStore.Stamp(saveFileName_StoreData) == stamp) return data;
        unsaved = !FileStore.WriteText(saveFileName_StoreData, text);
        if (unsaved) return data;
        written = text;
        stamp = FileStore.Stamp(saveFileName_StoreData);
        return data;
    }

    /// <summary>Only what the file format allows is written: no empty rows, no volume that is no number.</summary>
    static void Sanitise(ArchiveData_StoreData data)
    {
        data.shopItems ??= new List<StroeItemData>();
        data.shopItems.RemoveAll(r => r is null);
        data.bgm_volum = SaveRepair.Sound(data.bgm_volum);
        data.Vxf_volum = SaveRepair.Sound(data.Vxf_volum);
    }

    /// <summary>Reads, changes and writes the record once.</summary>
    void Change(Action<ArchiveData_StoreData> change)
    {
        var data = LoadData();
        change(data);
        Commit(data);
    }

    // Callers get their own copy: changing a returned record or row saves nothing.
    static ArchiveData_StoreData Copy(ArchiveData_StoreData data) => data.Clone();

    List<StroeItemData> Table => (data_StoreData ?? SOData_StoreData.Shipped).shopItems;

    public void SaveData(ArchiveData_StoreData data) => Commit(Copy(data));

    /// <summary>The record as it stands now, as text: a day keeps its morning's so it can be played again.</summary>
    public string Snapshot() => Json.Serialize(Current());

    /// <summary>Puts back a record taken by <see cref="Snapshot"/>, in one write. False (and nothing written) when
    /// the text is not a playable save record.</summary>
    public bool Restore(string snapshot)
    {
        if (!Json.TryDeserialize<ArchiveData_StoreData>(snapshot, out var data) || SaveRepair.Unplayable(data, snapshot) is not null) return false;
        SaveRepair.Repair(data, Table);
        Commit(data);
        return true;
    }

    /// <summary>Deletes the save file; the next read starts a new game. When the file cannot be deleted,
    /// this run still starts over, in memory.</summary>
    public void clear_data()
    {
        System_Archive.DeleteSaveFile(saveFileName_StoreData);
        if (System_Archive.Read(saveFileName_StoreData, MaxSaveBytes).Status == ReadStatus.Missing)
        {
            memory = null;
            detached = unsaved = false;
            return;
        }
        memory = NewGame();
        unsaved = true;
    }

    /// <summary>Gives the record its own copy of the store table's rows.</summary>
    public void InitializeData_StoreData(ArchiveData_StoreData data)
    {
        var table = Table;
        data.shopItems = new List<StroeItemData>(table.Count);
        for (int i = 0; i < table.Count; i++) data.shopItems.Add(table[i].Clone());
    }

    public float Get_Vxf_volum() => Current().Vxf_volum;
    public float Get_bgm_volum() => Current().bgm_volum;

    public void set_Vxf_volum(float v) => Change(d => d.Vxf_volum = v);

    public void set_bgm_volum(float v) => Change(d => d.bgm_volum = v);

    public void SaveCoinCount(int n) => Change(d => d.currentCoins = n);

    public int GetData_currentCoins() => Current().currentCoins;

    public void SetData_IncreaseCurrentCoin(int amount) => Change(d => d.currentCoins = AddCoins(d.currentCoins, amount));

    public void SetData_DecreaseCurrentCoin(int amount) => Change(d => d.currentCoins = AddCoins(d.currentCoins, -(long)amount));

    // A balance never wraps round to a negative number, and never goes below 0.
    static int AddCoins(int balance, long amount) => (int)Math.Clamp(balance + amount, 0, int.MaxValue);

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
        data.currentCoins = AddCoins(data.currentCoins, -(long)price);
        item.isPurchased = true;
        item.itemLevel++;
        Commit(data);
        return true;
    }

    public StroeItemData? GetData_StroeItemData(Equipment_Name name) => FirstRow(Current(), name)?.Clone();

    static StroeItemData? FirstRow(ArchiveData_StoreData data, Equipment_Name name)
    {
        var rows = data.shopItems;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].name == name) return rows[i];
        return null;
    }

    /// <summary>Ends a day: the next day, a longer day length and one day less until the boss.</summary>
    public void set_day(int day) => Change(d => AdvanceDay(d, day));

    /// <summary>The whole end of a day in one write: the next day, its length, the boss countdown (one day
    /// less, then <paramref name="clockAdd"/>) and the day's coins, so a crash keeps all of it or none.</summary>
    public void EndDay(int day, int clockAdd, int coins) => Change(d =>
    {
        AdvanceDay(d, day);
        d.zombie_king_clock += clockAdd;
        d.currentCoins = AddCoins(d.currentCoins, coins);
    });

    void AdvanceDay(ArchiveData_StoreData data, int day)
    {
        data.cur_day = day;
        data.game_time = Math.Min(data.game_time + set_game_time(day), SaveRepair.MaxDayLength);
        Log.Info("set+" + day);
        data.zombie_king_clock = Math.Clamp(data.zombie_king_clock - 1, 0, SaveRepair.MaxBossClock);
    }

    public int get_day() => Current().cur_day;
    public int next_day() => Current().cur_day;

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

    public int get_game_time() => Current().game_time;

    public void set_isnewgame(bool b) => Change(d => d.isnewgame = b);

    public bool get_newgame() => Current().isnewgame;

    public void set_sanlian(bool b) => Change(d => d.complite_sanlian = b);

    public bool get_sanlian() => Current().complite_sanlian;

    /// <summary>The one-time bonus: its flag and its coins in one write, so a crash cannot keep the flag
    /// without the reward. False (and nothing written) when it was earned before.</summary>
    public bool ClaimBonus(int reward)
    {
        if (Current().complite_sanlian) return false;
        Change(d =>
        {
            d.complite_sanlian = true;
            d.currentCoins = AddCoins(d.currentCoins, reward);
        });
        return true;
    }

    public bool get_had_zombie_king() => Current().had_zombie_king;

    public int get_zombie_clock() => Current().zombie_king_clock;

    public void add_zombieking_clock(int value) => Change(d => d.zombie_king_clock += value);
}
