using System.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>No window, no sound device: steps the simulation as fast as the machine allows, then writes the
/// recording and the season report when asked. Nothing here touches raylib, so its native library is never loaded.</summary>
internal static class HeadlessRunner
{
    public static int Run(GameSession session)
    {
        session.World.Audio.Backend = new NullAudioBackend { Record = false };
        int errorsBefore = Log.ErrorCount;
        var sw = Stopwatch.StartNew();
        int reported = 0;
        while (session.Step())
        {
            if (session.Watcher is { } w && w.DaysOver > reported) reported = PrintDays(w, reported);
        }
        sw.Stop();
        if (session.Watcher is { } watcher) PrintDays(watcher, reported);
        Log.Info($"headless: {session.StepsRun} steps in {sw.Elapsed.TotalSeconds:0.###} s");
        return Finish(session, sw.Elapsed.TotalSeconds, Log.ErrorCount - errorsBefore);
    }

    /// <summary>Writes the recording and the report; exit 1 when exceptions were logged during a season or an
    /// output could not be written (a report that could not be written is printed on standard output instead).</summary>
    public static int Finish(GameSession session, double wallSeconds, int exceptions)
    {
        int code = session.SaveRecording() ? 0 : 1;
        if (session.Watcher is { } w && session.Options.ReportPath is { } path)
        {
            string report = SeasonReport.Json(session.Seed, session.Pace, session.Challenge, wallSeconds, exceptions, w.Days);
            if (FileStore.WriteText(Path.GetFullPath(path), report)) Console.WriteLine($"report written: {path}");
            else
            {
                Console.Error.WriteLine($"error: the report could not be written to {path} (see player.log); it follows on standard output");
                Console.WriteLine(report);
                code = 1;
            }
        }
        if (session.Options.Autoplay && exceptions > 0)
        {
            Console.Error.WriteLine($"error: {exceptions} exceptions were logged during the season (see player.log)");
            return 1;
        }
        return code;
    }

    static int PrintDays(Game.DayWatcher w, int from)
    {
        for (int i = from; i < w.DaysOver && i < w.Days.Count; i++) Console.WriteLine(SeasonReport.Line(w.Days[i]));
        return w.DaysOver;
    }
}
