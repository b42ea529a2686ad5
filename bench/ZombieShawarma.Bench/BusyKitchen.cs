using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The real kitchen scene built headless on a fresh world over a temporary data folder, with a
/// stand-in player serving customers and swiping coins, or, on a boss day, the autoplay player.
/// Shared by the kitchen benchmark, the day timer and the busy window.</summary>
public sealed class BusyKitchen : IDisposable
{
    /// <summary>Day on which the counter has four seats (from day 15 on).</summary>
    public const int FourSeatDay = 15;

    public const int Seed = 20251223;

    public World World { get; }
    public string DataDir { get; }
    public Game_Manager Day { get; }
    readonly StandInPlayer? standIn;
    public StandInPlayer Player => standIn ?? throw new InvalidOperationException("the boss day is played by the autoplay player");
    /// <summary>The autoplay player of a boss day.</summary>
    public AutoPlayer? Auto { get; }

    /// <param name="fullyEquipped">Every station bought to its last stage, on a four-seat day; otherwise a fresh save.</param>
    /// <param name="bossDay">The day is the boss's, played by the autoplay player instead of the stand-in.</param>
    public BusyKitchen(bool fullyEquipped, bool bossDay = false)
    {
        World = FreshWorld("zs-bench-", bossDay, out var dir);
        DataDir = dir;
        // The first scene finds this singleton and keeps it, so the save it writes is the one the day reads.
        var save = SaveSingleton.Ensure();
        if (fullyEquipped) EquipEverything(save);
        if (bossDay) Auto = AutoPlayer.Install(showHint: false);
        GameBootstrap.Install(World);
        World.Scenes.LoadNow(GamePlayScene.Name);
        World.Step();
        Day = Find<Game_Manager>();
        if (!bossDay) standIn = new GameObject("bench_player").AddComponent<StandInPlayer>();
    }

    /// <summary>A new world over a new temporary data folder, the game's statics cleared, nothing loaded yet.</summary>
    internal static World FreshWorld(string folderPrefix, bool bossDay, out string dataDir, int seed = Seed)
    {
        Log.ToConsole = false;
        dataDir = Path.Combine(Path.GetTempPath(), folderPrefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        EventManager.instatnce.ClearEvent();
        PoolManager.instatnce.ClearPool();
        GameBootstrap.StartAsBoss = bossDay;
        Time.timeScale = 1;
        var world = new World(seed);
        // The headless audio backend keeps a record of every play for tests; a long run would only grow it.
        if (world.Audio.Backend is NullAudioBackend silent) silent.Record = false;
        Application.persistentDataPath = dataDir;
        return world;
    }

    /// <summary>Buys every station (the boss entry aside) through the store's purchase rules until each is
    /// at its last stage, then advances the saved day to the first one with four seats.</summary>
    internal static void EquipEverything(System_ArchiveData_StoreData save)
    {
        save.SaveCoinCount(1_000_000);
        for (var name = Equipment_Name.Orvel; name < Equipment_Name.zombie; name++)
            while (save.PurchaseShopItem(name)) { }
        save.SaveCoinCount(1_000);
        save.set_day(FourSeatDay);
    }

    T Find<T>() where T : class
    {
        var all = World.FindAll<T>();
        return all.Count > 0 ? all[0] : throw new InvalidOperationException("No " + typeof(T).Name + " in the kitchen");
    }

    /// <summary>The longest clock whose texts the label keeps made (just under an hour).</summary>
    public const int HeldClock = 3599;

    /// <summary>Keeps the day clock far from its end, so the kitchen goes on for as long as it is stepped:
    /// the stand-in player winds it back up whenever it falls under a minute. The clock's texts are made
    /// once here, as an hour-long day would have made them by its end.</summary>
    public void HoldClock()
    {
        ClockLabel.Warm(HeldClock);
        Day.game_time = HeldClock;
        Player.WindClockTo = HeldClock;
    }

    /// <summary>Steps until four customers are seated and a bill is being paid in coins (or the step limit).</summary>
    public bool WarmUp(int maxSteps = 90 * 600)
    {
        for (int i = 0; i < maxSteps; i++)
        {
            World.Step();
            if (Player.Seated >= 4 && Player.CoinsOut > 0) return true;
        }
        return false;
    }

    /// <summary>Steps a boss day through the king's first head stage into the foot stage after it, until
    /// customers sit and coins are out (or the step limit): the king's head and his customers never share the
    /// counter, so this is the busiest it gets, with the head's coins and the raiders of the foot about.</summary>
    public bool WarmUpBoss(int maxSteps = 90 * 420)
    {
        bool sawHead = false;
        for (int i = 0; i < maxSteps; i++)
        {
            World.Step();
            bool head = HeadUp();
            sawHead |= head;
            if (sawHead && !head && KitchenCount.Seated() >= 2 && KitchenCount.CoinsOut() > 0) return true;
        }
        return false;
    }

    /// <summary>A fully equipped boss day warmed up by <see cref="WarmUpBoss"/>, its counter said under
    /// <paramref name="label"/>; null (after one line on stderr) when the day never got that busy.</summary>
    public static BusyKitchen? WarmBossDay(string label)
    {
        var kitchen = new BusyKitchen(fullyEquipped: true, bossDay: true);
        if (!kitchen.WarmUpBoss())
        {
            Console.Error.WriteLine("the boss day did not get past the king's first head stage with customers seated and coins out");
            kitchen.Dispose();
            return null;
        }
        kitchen.SayCounter(label);
        return kitchen;
    }

    /// <summary>One line of what is on the counter now.</summary>
    public void SayCounter(string label) =>
        Console.WriteLine($"{label}: {KitchenCount.Seated()} seated, {KitchenCount.CoinsOut()} coins out, " +
                          $"the king's head {(HeadUp() ? "up" : "down")}");

    /// <summary>True while the king's head is on screen.</summary>
    public bool HeadUp()
    {
        var kings = World.FindAll<zombie_king>();
        return kings.Count > 0 && kings[0].head_part is { } head && head.activeInHierarchy;
    }

    public void Dispose()
    {
        World.MakeCurrent();
        foreach (var root in World.Roots.ToArray()) Component.Destroy(root);
        Time.timeScale = 1;
        World.Step();
        EventManager.instatnce.ClearEvent();
        PoolManager.instatnce.ClearPool();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
