using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The running game as both front ends see it: data folder locked and log set up, the world made,
/// then the game installed and its first scene built (<see cref="LoadFirstScene"/>); the autoplay player,
/// the day watcher and the replay tape when the command line asked for them.</summary>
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
    /// <summary>The autoplay player's pace this run plays (or, replayed, was recorded) at; null when no autoplay player played.</summary>
    public string? Pace { get; private set; }
    /// <summary>Whether the run started with the rising challenge on (its report says so).</summary>
    public bool Challenge { get; private set; }
    /// <summary>The gamepad heard before each step, when one can be.</summary>
    public DesktopPad? Pad { get; private set; }

    GameSession(DesktopOptions options, string dataDir, World world, int seed)
    {
        Options = options;
        DataDir = dataDir;
        World = world;
        Seed = seed;
    }

    public string SavePath => Path.Combine(DataDir, System_ArchiveData_StoreData.saveFileName_StoreData);

    /// <summary>The data folder's lock, held for the session (none where the folder cannot hold one).</summary>
    public DataFolderLock? FolderLock { get; private set; }

    /// <summary>Why <see cref="Start"/> gave no session.</summary>
    public enum Refusal { None, FolderUnusable, FolderInUse }

    /// <summary>The line a second game on a folder in use says.</summary>
    public static string InUseLine(string dataDir) => $"error: the game is already running on the data folder {dataDir}";

    /// <summary>Null (with the reason printed) when the data folder cannot be used or another game plays on it.</summary>
    public static GameSession? Start(DesktopOptions o, ReplayFile? replay, out Refusal refusal)
    {
        refusal = Refusal.FolderUnusable;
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
        try { Directory.CreateDirectory(dataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine($"error: cannot use the data folder {dataDir}: {e.Message}");
            return null;
        }
        // Before anything in the folder is touched, the log included: a second game must not undo the first.
        var taken = DataFolderLock.Take(dataDir, out var folderLock, out string lockProblem);
        if (taken == DataFolderLock.Outcome.Busy)
        {
            Console.Error.WriteLine(InUseLine(dataDir));
            refusal = Refusal.FolderInUse;
            return null;
        }
        if (replay is not null && !(PutStartingFile(System_ArchiveData_StoreData.saveFileName_StoreData, replay.Save)
                                    && PutStartingFile(GameSettings.FileName, replay.Settings)
                                    && PutStartingFile(ChallengeState.FileName, replay.Challenge)))
        {
            Console.Error.WriteLine($"error: cannot use the data folder {dataDir}: the replay's starting save and settings cannot be written there");
            folderLock?.Dispose();
            return null;
        }
        Log.OpenFile(dataDir);
        Log.Info($"data folder: {dataDir}");
        // The folder's challenge is read afresh (a replay has just put its own), and turned on when asked.
        ChallengeState.Forget();
        if (o.Challenge) ChallengeState.Current.Choose(true);
        if (taken == DataFolderLock.Outcome.Unavailable) Log.Warning($"the data folder cannot be locked ({lockProblem}); another game could use it at the same time");
        string scene = replay?.Scene ?? o.Scene;
        bool boss = replay?.Boss ?? o.Boss;
        GameBootstrap.StartAsBoss = boss;
        if (replay is not null) GuideSettings.Enabled = replay.Guide;
        int seed = replay?.Seed ?? o.Seed ?? Environment.TickCount;
        var world = new World(seed);
        var session = new GameSession(o, dataDir, world, seed) { FolderLock = folderLock, Pace = replay is not null ? replay.Pace : o.Autoplay ? o.Pace.Name : null,
            Challenge = ChallengeState.Current.On };
        refusal = Refusal.None;
        if (o.Autoplay || replay is not null || o.ReportPath is not null) session.Watcher = DayWatcher.Install();
        if (o.Autoplay) session.Player = AutoPlayer.Install(showHint: !o.Headless, o.Pace);
        session.Pad = DesktopPad.For(o, replaying: replay is not null);
        if (session.Pad is not null) PadCursor.Install(show: !o.Headless);
        if (replay is not null) session.Tape = InputTape.Play(replay);
        else if (o.RecordPath is not null)
        {
            // Read only for a recording, and only as the game itself reads its files.
            var header = new ReplayFile
            {
                Seed = seed, Scene = scene, Boss = boss, Pace = session.Pace,
                Save = StartingFile(System_ArchiveData_StoreData.saveFileName_StoreData),
                Settings = StartingFile(GameSettings.FileName),
                Challenge = StartingFile(ChallengeState.FileName),
            };
            session.Tape = InputTape.Record(world, header);
        }
        session.firstScene = scene;
        return session;
    }

    string? firstScene;

    /// <summary>Installs the game and builds the first scene (once; a session over a built world has none
    /// to build). The game never calls raylib, so this may run on another thread while the window opens.</summary>
    public void LoadFirstScene()
    {
        if (firstScene is not { } scene) return;
        firstScene = null;
        World.MakeCurrent();
        GameBootstrap.Install(World);
        World.Scenes.LoadNow(scene);
        Log.Info($"started in scene '{scene}' with seed {Seed}");
    }

    /// <summary>A session over a world someone else has built and loaded (the benchmarks' busy kitchen).</summary>
    internal static GameSession ForWorld(DesktopOptions o, World world, string dataDir) => new(o, dataDir, world, o.Seed ?? 0);

    // A replay's starting file, through the file store: a link there is replaced, a pipe never opened.
    static bool PutStartingFile(string name, string? text) => text is null ? FileStore.Delete(name) : FileStore.WriteText(name, text);

    static string? StartingFile(string name)
    {
        var read = FileStore.Read(name);
        if (read.Status is ReadStatus.Read or ReadStatus.Missing) return read.Text;
        Log.Warning($"{name} could not be read for the recording ({read.Reason}); it is recorded as missing");
        return null;
    }

    /// <summary>Lets the data folder go (the system does the same when the process ends).</summary>
    public void ReleaseFolder()
    {
        FolderLock?.Dispose();
        FolderLock = null;
    }

    /// <summary>Runs one simulation step; false once the run should end (step limit, days played, replay over, quit).</summary>
    public bool Step()
    {
        if (Options.ReplayPath is not null) Tape?.Feed(World);
        Pad?.Report(World.Input);
        World.Step();
        StepsRun++;
        return !Finished;
    }

    public bool Finished =>
        QuitRequested || Application.QuitRequested || Options.Frames is int max && StepsRun >= max
        || Options.Days is int days && Watcher is { } w && (w.StoreVisitsOver >= days || StepsRun >= days * MaxStepsPerDay)
        || Options.ReplayPath is not null && Tape is { } t && t.Finished;

    /// <summary>A season gives up after this many steps a day on average (a player stuck somewhere).</summary>
    public const int MaxStepsPerDay = 90 * 900;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Writes the recording, when one was asked for; false (with one line said) when it could not be written.</summary>
    public bool SaveRecording()
    {
        if (Options.RecordPath is null || Tape is null) return true;
        Tape.File.Steps = Time.frameCount;
        Tape.File.Guide = GuideSettings.Enabled;
        if (!Tape.File.Write(Options.RecordPath))
        {
            Console.Error.WriteLine($"error: the recording could not be written to {Options.RecordPath} (see player.log)");
            return false;
        }
        Log.Info($"recording saved: {Options.RecordPath} ({Tape.File.Events.Count} events, {Tape.File.Steps} steps)");
        return true;
    }
}
