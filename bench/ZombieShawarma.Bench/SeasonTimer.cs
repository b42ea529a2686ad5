using System.Diagnostics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --season mode: the autoplay player plays consecutive days from a fresh save, through the end
/// panel and the store, exactly as the headless simulator does. Prints each day's wall time, cost per step,
/// managed heap and the player's served share, so a growing cost over a long season shows at once. With --census it
/// also prints each day's cost per 50 s stretch of play and the day's average of what the world holds (see
/// <see cref="Census"/>), sampled every second outside the timed steps.</summary>
public static class SeasonTimer
{
    const int SampleSteps = 90, StretchSteps = 50 * 90;

    public static int Run(string[] args)
    {
        int days = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 10;
        int seed = args.Length > 2 && int.TryParse(args[2], out int s) ? s : BusyKitchen.Seed;
        Console.WriteLine($"Season of {days} days by the autoplay player, seed {seed}, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        var (watcher, world, dir) = Start(seed);
        var total = Stopwatch.StartNew();
        int reported = 0, steps = 0, lastSteps = 0;
        var census = args.Contains("--census") ? new Census() : null;
        var stretches = new List<double>();
        var stretchClock = Stopwatch.StartNew();
        var dayClock = Stopwatch.StartNew();
        while (watcher.DaysOver < days && steps < days * 90 * 900)
        {
            world.Step();
            steps++;
            if (census is not null && (steps - lastSteps) % SampleSteps == 0)
            {
                dayClock.Stop();
                stretchClock.Stop();
                census.Sample(world);
                if ((steps - lastSteps) % StretchSteps == 0)
                {
                    stretches.Add(stretchClock.Elapsed.TotalMilliseconds * 1000 / StretchSteps);
                    stretchClock.Restart();
                }
                else stretchClock.Start();
                dayClock.Start();
            }
            if (watcher.DaysOver == reported) continue;
            var d = watcher.Days[reported++];
            double ms = dayClock.Elapsed.TotalMilliseconds;
            int daySteps = steps - lastSteps;
            Console.WriteLine($"day {d.Day,3}: {daySteps,6:N0} steps in {ms,7:F1} ms ({ms * 1000 / daySteps,5:F2} µs a step, " +
                              $"{d.LengthSeconds * 1000 / ms,6:N0}x real time), heap {GC.GetTotalMemory(false) / 1024 / 1024,4} MiB; " +
                              $"served {d.Served}/{d.Arrived} ({d.ServedShare:P0}), earned {d.CoinsEarned}");
            if (census is not null)
            {
                Console.WriteLine($"    µs a step by 50 s: {string.Join(" ", stretches.Select(x => x.ToString("F1")))}");
                Console.WriteLine($"    average: {census.Averages(topTypes: 12)}");
                stretches.Clear();
                stretchClock.Restart();
            }
            lastSteps = steps;
            dayClock.Restart();
        }
        total.Stop();
        Console.WriteLine($"{reported} days in {total.Elapsed.TotalSeconds:F2} s");
        Directory.Delete(dir, recursive: true);
        return reported == days ? 0 : 1;
    }

    /// <summary>A fresh save in a temporary folder, the menu loaded, the player and the watcher installed.</summary>
    public static (DayWatcher watcher, World world, string dir) Start(int seed)
    {
        var world = BusyKitchen.FreshWorld("zs-season-", bossDay: false, out string dir, seed);
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        GameBootstrap.Install(world);
        world.Scenes.LoadNow(SceneNames.Menu);
        return (watcher, world, dir);
    }
}
