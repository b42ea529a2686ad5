using System.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>No window, no sound device: steps the simulation as fast as the machine allows.
/// Nothing here touches raylib, so its native library is never loaded.</summary>
internal static class HeadlessRunner
{
    public static int Run(GameSession session)
    {
        session.World.Audio.Backend = new NullAudioBackend { Record = false };
        var sw = Stopwatch.StartNew();
        while (session.Step()) { }
        sw.Stop();
        Log.Info($"headless: {session.StepsRun} steps in {sw.Elapsed.TotalSeconds:0.###} s");
        return 0;
    }
}
