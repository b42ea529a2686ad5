using System.Diagnostics;

namespace ZombieShawarma.Bench;

/// <summary>The --profile mode: a season played by the autoplay player as in --season, each step timed on the clock
/// and the time charged to the step's phases and to each component type's Update/LateUpdate, so the biggest cost of
/// a simulated day shows by name. The first days pay for the JIT and its tiers (a method is compiled again,
/// optimised, only after many calls) and are left out of the charges.</summary>
public static class StepProfile
{
    const int Shown = 30;
    const int WarmUpDays = 6;

    public static int Run(string[] args)
    {
        int days = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 6;
        int seed = args.Length > 2 && int.TryParse(args[2], out int s) ? s : BusyKitchen.Seed;
        var (watcher, world, dir) = SeasonTimer.Start(seed);
        while (watcher.DaysOver < WarmUpDays) world.Step();
        var attributed = new AttributedStep(world, Stopwatch.GetTimestamp);
        long start = Stopwatch.GetTimestamp();
        int steps = 0;
        double simulated = 0;
        while (watcher.DaysOver < WarmUpDays + days)
        {
            attributed.Step();
            steps++;
        }
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        for (int d = WarmUpDays; d < watcher.Days.Count && d < WarmUpDays + days; d++) simulated += watcher.Days[d].LengthSeconds;
        Directory.Delete(dir, recursive: true);

        Console.WriteLine($"seed {seed}, days {WarmUpDays + 1} to {WarmUpDays + days}: {steps:N0} steps in {total:F1} ms " +
                          $"({total * 1000 / steps:F2} µs a step, {simulated * 1000 / total:N0}x real time, attribution included); " +
                          "time by place (ms a day, share, steps with a charge a day):");
        foreach (var (where, ticks, hits) in attributed.Charges().Take(Shown))
        {
            double ms = ticks * 1000.0 / Stopwatch.Frequency / days;
            Console.WriteLine($"  {ms,8:F2} ms  {ms * days / total,6:P1}  {hits / days,7:N0}  {where}");
        }
        return 0;
    }
}
