using System.Diagnostics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Bench;

/// <summary>The --day mode: a whole ordinary first day (90 s, 8,100 steps at 90 per second) from a fresh
/// save, played by the autoplay player (from the menu, through the touch list) until the day's end panel is up, timed on the wall clock with the
/// bytes it allocated. Runs a few days (the first argument after the mode, 3 by default), each on its own
/// fresh save; the first one also pays for the JIT.</summary>
public static class DayTimer
{
    public const int StepsPerSecond = 90;
    public const int DaySeconds = 90;
    public const int DaySteps = StepsPerSecond * DaySeconds;
    /// <summary>Steps allowed past the day's length for the clock's last tick to land.</summary>
    public const int Slack = StepsPerSecond * 5;

    public static int Run(string[] args)
    {
        int days = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 3;
        Console.WriteLine($"Headless day: {DaySteps:N0} steps ({DaySeconds} s at {StepsPerSecond}/s), " +
                          $"{Environment.ProcessorCount} cores, .NET {Environment.Version}");
        int failures = 0;
        for (int d = 1; d <= days; d++)
        {
            long buildBytes = GC.GetTotalAllocatedBytes(precise: true);
            var build = Stopwatch.StartNew();
            var (watcher, world, dir) = SeasonTimer.Start(BusyKitchen.Seed + d);
            // Menu, then the press on its start button and the kitchen scene: part of the start, not the day.
            while (watcher.Days.Count == 0) world.Step();
            build.Stop();
            buildBytes = GC.GetTotalAllocatedBytes(precise: true) - buildBytes;

            long before = GC.GetTotalAllocatedBytes(precise: true);
            int gcs = GC.CollectionCount(0);
            var clock = Stopwatch.StartNew();
            int steps = 0;
            while (watcher.DaysOver == 0 && steps < DaySteps + Slack)
            {
                world.Step();
                steps++;
            }
            clock.Stop();
            long bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
            gcs = GC.CollectionCount(0) - gcs;
            Directory.Delete(dir, recursive: true);

            if (watcher.DaysOver == 0) failures++;
            var day = watcher.Days[0];
            Console.WriteLine($"day {d}: {steps:N0} steps in {clock.Elapsed.TotalMilliseconds:F1} ms " +
                              $"({clock.Elapsed.TotalMilliseconds * 1000 / steps:F2} µs a step), " +
                              $"{bytes:N0} B allocated ({(double)bytes / steps:F0} B a step), {gcs} gen0 GCs; " +
                              $"start-up {build.Elapsed.TotalMilliseconds:F1} ms ({buildBytes:N0} B); " +
                              $"served {day.Served} of {day.Arrived} ({day.ServedShare:P0}), coins {day.CoinsCollected}, day over: {watcher.DaysOver > 0}");
        }
        return failures == 0 ? 0 : 1;
    }
}
