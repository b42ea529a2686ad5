using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The running game as both front ends see it: data folder and log set up, the world made,
/// the game installed and its first scene loaded.</summary>
internal sealed class GameSession
{
    public World World { get; }
    public string DataDir { get; }
    public DesktopOptions Options { get; }
    public int StepsRun { get; private set; }
    public bool QuitRequested { get; private set; }

    GameSession(DesktopOptions options, string dataDir, World world)
    {
        Options = options;
        DataDir = dataDir;
        World = world;
    }

    /// <summary>Null (with the reason printed) when the data folder cannot be used.</summary>
    public static GameSession? Start(DesktopOptions o)
    {
        if (o.DataDir is not null) Application.persistentDataPath = o.DataDir;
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine($"error: cannot use the data folder {dataDir}: {e.Message}");
            return null;
        }
        Log.OpenFile(dataDir);
        Log.Info($"data folder: {dataDir}");
        GameBootstrap.StartAsBoss = o.Boss;
        int seed = o.Seed ?? Environment.TickCount;
        var world = new World(seed);
        GameBootstrap.Install(world);
        world.Scenes.LoadNow(o.Scene);
        Log.Info($"started in scene '{o.Scene}' with seed {seed}");
        return new GameSession(o, dataDir, world);
    }

    /// <summary>A session over a world someone else has built and loaded (the benchmarks' busy kitchen).</summary>
    internal static GameSession ForWorld(DesktopOptions o, World world, string dataDir) => new(o, dataDir, world);

    /// <summary>Runs one simulation step; false once the run should end (step limit or quit).</summary>
    public bool Step()
    {
        World.Step();
        StepsRun++;
        return !Finished;
    }

    public bool Finished => QuitRequested || Application.QuitRequested || Options.Frames is int max && StepsRun >= max;

    public void RequestQuit() => QuitRequested = true;
}
