/*
 * Takes the desktop program from its arguments to its exit code. Main handles help, version and
 * bad arguments first, then hands seed runs and long headless seasons to child processes, and only
 * what is left plays in this process. That play needs a GameSession, which then goes either to
 * HeadlessRunner or, through small non-inlined methods, to the window code. Bad usage and an
 * unreadable replay share one exit code, while an unwritable output, a missing display or a
 * refused session gives 1.
 */
using System.Runtime.CompilerServices;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        ParentWatch.StartIfAsked();
        StartupTrace.EnteredMain();
        var parsed = CommandLine.Parse(args, SceneNames.All, GameBootstrap.DefaultScene);
        string usage = CommandLine.UsageFor(SceneNames.All);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"error: {parsed.Error}");
            Console.Error.WriteLine(usage);
            return CommandLine.BadUsageExitCode;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine(BuildInfo.Line);
            return 0;
        }
        // Checked before the seed and season branches, so a bad output path fails here and no
        // child process is started for it.
        if (OutputProblem(options) is { } unwritable)
        {
            Console.Error.WriteLine($"error: {unwritable}");
            return 1;
        }
        if (options.Seeds is not null) return SeedFanOut.Run(options);
        // The copy gets the same arguments plus an environment variable that makes Wanted false
        // there, so it falls through and plays instead of relaunching again.
        if (SeasonJit.Wanted(options)) return SeasonJit.Relaunch(args);
        if (!options.Headless && DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            Console.Error.WriteLine($"error: {noDisplay}");
            return 1;
        }
        ReplayFile? replay = null;
        if (options.ReplayPath is not null)
        {
            // Read before the assets and the session start, so a refused replay returns without a
            // session to clean up.
            replay = ReplayFile.Read(options.ReplayPath, out string why);
            if (replay is null)
            {
                Console.Error.WriteLine($"error: {why}");
                return CommandLine.BadUsageExitCode;
            }
        }
        if (options.Headless && options.Autoplay) Log.ToConsole = false;
        // The window's pictures and glyphs load on worker threads while the scene is built.
        var assets = options.Headless ? null : StartWindowAssets();
        var session = GameSession.Start(options, replay, out var refusal);
        if (session is null)
        {
            // Assets exist only for a window run, so a headless run refused for a folder in use
            // skips the notice and just returns 1.
            if (refusal == GameSession.Refusal.FolderInUse && assets is not null)
                ShowInUse(assets, options, Application.persistentDataPath);
            return 1;
        }
        StartupTrace.Mark("session started (data folder, log)");
        try
        {
            if (!options.Headless) return RunWindow(session, assets!);
            session.LoadFirstScene();
            StartupTrace.Mark("scene built");
            return HeadlessRunner.Run(session);
        }
        finally
        {
            // The log is closed before the folder is released, and the trace is written last so
            // that it includes the closing mark.
            Log.CloseFile();
            session.ReleaseFolder();
            StartupTrace.Mark("closed");
            StartupTrace.Write();
        }
    }

    /// <summary>The first output named on the command line that cannot be written, checked before anything plays.</summary>
    static string? OutputProblem(DesktopOptions o) =>
        (o.ReportPath is { } report ? OutputCheck.FileProblem("report", report) : null)
        ?? (o.RecordPath is { } record ? OutputCheck.FileProblem("recording", record) : null)
        ?? (o.Seeds is not null && o.DataDir is { } root ? OutputCheck.FolderProblem("seed folders in", root, root) : null);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void ShowInUse(WindowAssets assets, DesktopOptions o, string dataDir) => InUseNotice.Show(assets, o, dataDir);

    // Kept out of Main so a headless run never even compiles a call into the window code.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int RunWindow(GameSession session, WindowAssets assets) => WindowRunner.Run(session, assets);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WindowAssets StartWindowAssets()
    {
        var assets = WindowAssets.StartLoading();
        StartupTrace.Mark("font read, atlas and glyphs started");
        return assets;
    }
}
