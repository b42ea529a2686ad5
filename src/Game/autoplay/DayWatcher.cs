namespace ZombieShawarma.Game;

/// <summary>Watches the days go by for the season report. Served, left angry, coins earned, coins left on the
/// counter, snowmen caught and the goals come from the day's ledger, as the report card and the history have them; it adds what a season wants:
/// arrivals by kind, the raiders, stations frozen or set on fire, who still sits at the counter at the close,
/// each day's wall time, and what the store sold afterwards. It only reads; it changes nothing.</summary>
public sealed class DayWatcher : Component
{
    public readonly List<DayReport> Days = new();
    /// <summary>Days whose end panel has shown.</summary>
    public int DaysOver { get; private set; }
    /// <summary>Days whose store visit afterwards is over (the store left for another scene).</summary>
    public int StoreVisitsOver { get; private set; }

    DayReport? current;
    Game_Manager? day;
    DayLedger? ledger;
    int startStep;
    float startTime;
    long startTicks;
    readonly HashSet<Zombie_Base> seated = new();
    readonly HashSet<Equipment_Base> frozen = new();
    readonly HashSet<Equipment_Base> burning = new();
    readonly RaiderTally raiders = new();
    List<StroeItemData>? storeEntry;
    readonly HashSet<string> decorEntry = new();

    public static DayWatcher Install()
    {
        var go = new GameObject(nameof(DayWatcher));
        DontDestroyOnLoad(go);
        var watcher = go.AddComponent<DayWatcher>();
        // The visit is over the moment the next scene is built, before any of it runs: a season that stops
        // there has bought what it bought and started nothing of the next day.
        World.Current!.Scenes.SceneLoaded += watcher.SceneLoaded;
        return watcher;
    }

    void SceneLoaded(string scene)
    {
        if (scene != SceneNames.Store && storeEntry is not null) CloseStore();
    }

    protected override void OnDestroy()
    {
        if (World.Current is { } world) world.Scenes.SceneLoaded -= SceneLoaded;
    }

    protected override void LateUpdate()
    {
        var scene = World.Current!.Scenes.ActiveScene;
        if (scene == SceneNames.Store) WatchStore();
        if (scene != SceneNames.GamePlay || !Game_Manager.HasInstance) return;
        var game = Game_Manager.Instance!;
        if (!ReferenceEquals(game, day)) Begin(game);
        if (current is null) return;
        if (current.Boss) WatchBoss(current, startTime);
        if (game.is_over)
        {
            if (current.Steps == 0) End(game);
            return;
        }
        WatchCustomers(current);
        WatchStations(current);
        FromLedger(current);
    }

    void Begin(Game_Manager game)
    {
        day = game;
        int today = System_ArchiveData_StoreData.HasInstance ? System_ArchiveData_StoreData.Instance!.get_day() : game.cur_day;
        current = new DayReport
        {
            Day = today,
            Boss = Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king,
            ChallengeLevel = ChallengeLevers.ForDay(today) is { On: true } challenge ? challenge.Level : null,
        };
        Days.Add(current);
        // The ledger sits beside the day loop among the scene's managers.
        ledger = game.transform.Parent?.gameObject.GetComponentInChildren<DayLedger>();
        startStep = Time.frameCount;
        startTime = Time.time;
        startTicks = System.Diagnostics.Stopwatch.GetTimestamp();
        seated.Clear();
        frozen.Clear();
        burning.Clear();
        raiders.Begin();
    }

    void End(Game_Manager game)
    {
        var d = current!;
        d.Steps = Time.frameCount - startStep;
        d.LengthSeconds = Time.time - startTime;
        d.WallSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(startTicks).TotalSeconds;
        d.Served = game.Consumer_count;
        FromLedger(d);
        foreach (var z in seated)
            if (z.gameObject.activeInHierarchy && z.Is_Wait && !z.IsLeaving) d.StillSeated++;
        d.CoinsCollected = game.coin_count;
        d.BalanceEnd = System_ArchiveData_StoreData.HasInstance ? System_ArchiveData_StoreData.Instance!.GetData_currentCoins() : 0;
        if (d.Boss) d.BossWon |= game.wine_panel is { activeSelf: true };
        if (ledger is not null) d.Goals = new List<GoalResult>(ledger.Figures.Goals);
        raiders.End(d);
        DaysOver++;
    }

    void FromLedger(DayReport d)
    {
        if (ledger is null) return;
        var f = ledger.Figures;
        (d.Served, d.LeftAngry, d.CoinsEarned, d.SnowmenCaught, d.CoinsLeftOnCounter) = (f.Served, f.LeftAngry, f.Earned, f.SnowmenCaught, f.LeftOnCounter);
    }

    void WatchCustomers(DayReport d)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.zombiecontain is not { } contain) return;
        var parent = contain.transform;
        raiders.Watch(parent, d);
        for (int i = 0; i < parent.childCount; i++)
        {
            var z = parent.GetChild(i).GetComponent<Zombie_Base>();
            if (z is null) continue;
            bool here = z.gameObject.activeInHierarchy && z.Is_Wait && !z.IsLeaving;
            if (here && seated.Add(z))
            {
                d.Arrived++;
                d.ByKind[(int)z.type]++;
            }
            if (seated.Contains(z) && (!z.gameObject.activeInHierarchy || !z.Is_Wait)) seated.Remove(z);
        }
    }

    /// <summary>How far the head's orders got (its stage counts the orders it has given) and whether the last was served.</summary>
    static void WatchBoss(DayReport d, float dayStart)
    {
        var head = Zombie_Manager.HasInstance ? Zombie_Manager.Instance!.King_zombie?.head_control : null;
        if (head is null) return;
        d.BossStageReached = Math.Max(d.BossStageReached ?? 0, head.stage_lv);
        d.BossWon |= head.is_over;
        if (head.WonAt >= 0f) d.BossWonAtSeconds ??= head.WonAt - dayStart;
    }

    void WatchStations(DayReport d)
    {
        if (!Equipment_Manager.HasInstance) return;
        var all = Equipment_Manager.Instance!.Has_equipment;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            // The set holds the stations frozen right now: freeze, thaw, freeze counts two, while
            // one long freeze counts one. Fire below works alike.
            if (s.is_Frezon) { if (frozen.Add(s)) d.StationsFrozen++; }
            else frozen.Remove(s);
            if (s.is_fire) { if (burning.Add(s)) d.StationsBurning++; }
            else burning.Remove(s);
        }
    }

    void WatchStore()
    {
        if (storeEntry is not null || !System_ArchiveData_StoreData.HasInstance) return;
        storeEntry = Snapshot();
        decorEntry.Clear();
        foreach (var s in DecorTable.All)
            if (DecorBook.Current.Owns(s.Id)) decorEntry.Add(s.Id);
    }

    void CloseStore()
    {
        var before = storeEntry!;
        storeEntry = null;
        if (Days.Count == 0 || !System_ArchiveData_StoreData.HasInstance) return;
        StoreVisitsOver = DaysOver;
        var after = Snapshot();
        var last = Days[^1];
        for (int i = 0; i < after.Count; i++)
        {
            int was = 0;
            for (int j = 0; j < before.Count; j++)
                if (before[j].name == after[i].name) was = before[j].itemLevel;
            for (int k = was; k < after[i].itemLevel; k++) last.Purchases.Add(after[i].name);
        }
        foreach (var s in DecorTable.All)
            if (DecorBook.Current.Owns(s.Id) && !decorEntry.Contains(s.Id)) last.Decor.Add(s.Id);
    }

    static List<StroeItemData> Snapshot()
    {
        var rows = System_ArchiveData_StoreData.Instance!.GetShopItems();
        var copy = new List<StroeItemData>(rows.Count);
        // The entry list must keep its levels while purchases change the store's rows, so it holds
        // clones.
        for (int i = 0; i < rows.Count; i++) copy.Add(rows[i].Clone());
        return copy;
    }
}
