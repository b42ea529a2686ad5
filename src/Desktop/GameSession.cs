using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The running game as both front ends see it: data folder and log set up, the world made,
/// the game installed and its first scene loaded; the autoplay player, the day watcher and the replay tape
/// when the command line asked for them.</summary>
internal sealed class GameSession
{
    public World World { get; }
    public string DataDir { get; }
    public DesktopOptions Options { get; }
    public int Seed { get; }
    public int StepsRun { get; private set; }
    public bool QuitRequested { get; private set; }
    public AutoPlayer? Player { get; private set; }
    public DayWatcher? Watcher { get; private set; }
    public InputTape? Tape { get; private set; }

    GameSession(DesktopOptions options, string dataDir, World world, int seed)
    {
        Options = options;
        DataDir = dataDir;
        World = world;
        Seed = seed;
    }

    public string SavePath => Path.Combine(DataDir, System_ArchiveData_StoreData.saveFileName_StoreData);

    /// <summary>Null (with the reason printed) when the data folder cannot be used.</summary>
    public static GameSession? Start(DesktopOptions o, ReplayFile? replay = null)
    {
        string? dir = o.DataDir;
        // A simulation or a replay never touches the player's own save unless pointed at it.
        if (dir is null && (o.Headless && o.Autoplay || replay is not null))
            dir = Path.Combine(Path.GetTempPath(), "ZombieShawarma-" + Guid.NewGuid().ToString("N")[..12]);
        if (dir is not null) Application.persistentDataPath = dir;
        else if (Application.PlatformDataPath is null)
        {
            // Never a folder relative to wherever the program was started: the saves would scatter.
            Console.Error.WriteLine("error: no home folder to keep the saves in (HOME names no existing folder); use --data-dir DIR");
            return null;
        }
        string dataDir = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(dataDir);
            if (replay is not null)
            {
                WriteOrDelete(Path.Combine(dataDir, System_ArchiveData_StoreData.saveFileName_StoreData), replay.Save);
                WriteOrDelete(Path.Combine(dataDir, GameSettings.FileName), replay.Settings);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine($"error: cannot use the data folder {dataDir}: {e.Message}");
            return null;
        }
        Log.OpenFile(dataDir);
        Log.Info($"data folder: {dataDir}");
        string scene = replay?.Scene ?? o.Scene;
        bool boss = replay?.Boss ?? o.Boss;
        GameBootstrap.StartAsBoss = boss;
        if (replay is not null) GuideSettings.Enabled = replay.Guide;
        int seed = replay?.Seed ?? o.Seed ?? Environment.TickCount;
        string savePath = Path.Combine(dataDir, System_ArchiveData_StoreData.saveFileName_StoreData);
        string? startingSave = ReadIfThere(savePath);
        string? startingSettings = ReadIfThere(Path.Combine(dataDir, GameSettings.FileName));
        var world = new World(seed);
        var session = new GameSession(o, dataDir, world, seed);
        if (o.Autoplay || replay is not null || o.ReportPath is not null) session.Watcher = DayWatcher.Install();
        if (o.Autoplay) session.Player = AutoPlayer.Install(showHint: !o.Headless);
        if (replay is not null) session.Tape = InputTape.Play(replay);
        else if (o.RecordPath is not null)
            session.Tape = InputTape.Record(world, new ReplayFile { Seed = seed, Scene = scene, Boss = boss, Save = startingSave, Settings = startingSettings });
        GameBootstrap.Install(world);
        world.Scenes.LoadNow(scene);
        Log.Info($"started in scene '{scene}' with seed {seed}");
        return session;
    }

    /// <summary>A session over a world someone else has built and loaded (the benchmarks' busy kitchen).</summary>
    internal static GameSession ForWorld(DesktopOptions o, World world, string dataDir) => new(o, dataDir, world, o.Seed ?? 0);

    static void WriteOrDelete(string path, string? text)
    {
        if (text is null)
        {
            if (File.Exists(path)) File.Delete(path);
            return;
        }
        File.WriteAllText(path, text);
    }

    static string? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Runs one simulation step; false once the run should end (step limit, days played, replay over, quit).</summary>
    public bool Step()
    {
        if (Options.ReplayPath is not null) Tape?.Feed(World);
        World.Step();
        StepsRun++;
        return !Finished;
    }

    public bool Finished =>
        QuitRequested || Application.QuitRequested || Options.Frames is int max && StepsRun >= max
        || Options.Days is int days && Watcher is { } w && (w.DaysOver >= days || StepsRun >= days * MaxStepsPerDay)
        || Options.ReplayPath is not null && Tape is { } t && t.Finished;

    /// <summary>A season gives up after this many steps a day on average (a player stuck somewhere).</summary>
    public const int MaxStepsPerDay = 90 * 900;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Writes the recording, when one was asked for.</summary>
    public void SaveRecording()
    {
        if (Options.RecordPath is null || Tape is null) return;
        Tape.File.Steps = Time.frameCount;
        Tape.File.Guide = GuideSettings.Enabled;
        Tape.File.Write(Options.RecordPath);
        Log.Info($"recording saved: {Options.RecordPath} ({Tape.File.Events.Count} events, {Tape.File.Steps} steps)");
    }
}
