using ZombieShawarma.Desktop;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --busy-window mode (run by <c>bench/fps.sh --busy</c>): the step benchmark's busy kitchen
/// (every station at its last stage, four seats, the stand-in player serving and swiping coins), warmed up
/// until four customers sit and coins are out, then drawn by the program's own window code for the given
/// number of steps. The window's "average fps" line is printed. Raiders and the boss join this kitchen
/// when the game has them: build them into <see cref="BusyKitchen"/> and both busy figures include them.</summary>
public static class BusyWindow
{
    public const int DefaultSteps = 900;

    public static int Run(string[] args)
    {
        int steps = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : DefaultSteps;
        using var kitchen = new BusyKitchen(fullyEquipped: true);
        kitchen.HoldClock();
        if (!kitchen.WarmUp())
        {
            Console.Error.WriteLine("the busy kitchen did not reach four seated customers with coins out");
            return 1;
        }
        Log.ToConsole = true;
        var options = new DesktopOptions { Scene = GamePlayScene.Name, Frames = steps, WindowSize = (2000, 900) };
        var session = GameSession.ForWorld(options, kitchen.World, kitchen.DataDir);
        int code = WindowRunner.Run(session, WindowAssets.StartLoading());
        Console.WriteLine($"busy kitchen: {kitchen.Player.Served} served, {kitchen.Player.Swipes} swipes, " +
                          $"{kitchen.Player.Seated} seated at the end");
        return code;
    }
}
