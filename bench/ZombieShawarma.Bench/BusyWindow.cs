using ZombieShawarma.Desktop;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --busy-window mode (run by <c>bench/fps.sh --busy</c> and <c>--pair</c>): a boss day from a save
/// owning every station at its last stage on a four-seat day, played by the autoplay player (serving, beating
/// raiders, feeding the king), stepped headless until the king's head is up with customers seated and coins
/// out, then drawn by the program's own window code for the given number of steps (then, given a file, the
/// last frame is saved there). The window's
/// "average fps" line is printed, and what was on the counter.</summary>
public static class BusyWindow
{
    public const int DefaultSteps = 900;

    public static int Run(string[] args)
    {
        int steps = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : DefaultSteps;
        using var kitchen = BusyKitchen.WarmBossDay("busy kitchen at the start");
        if (kitchen is null) return 1;
        Log.ToConsole = true;
        // A third argument saves the last frame there, to see what was measured.
        var options = new DesktopOptions
        {
            Scene = GamePlayScene.Name, Frames = steps, WindowSize = (2000, 900),
            ScreenshotPath = args.Length > 2 ? args[2] : null,
        };
        var session = GameSession.ForWorld(options, kitchen.World, kitchen.DataDir);
        int code = WindowRunner.Run(session, WindowAssets.StartLoading());
        kitchen.SayCounter("busy kitchen at the end");
        return code;
    }
}
