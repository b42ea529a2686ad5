using System.Diagnostics;

namespace ZombieShawarma.Bench;

/// <summary>The --profile mode: autoplayed first days as in --day, each step timed on the clock and the time charged
/// to the step's phases and to each component type's Update/LateUpdate, so the biggest cost of a simulated day
/// shows by name. The first days pay for the JIT and its tiers (a method is compiled again, optimised, only after
/// many calls) and are left out of the charges.</summary>
public static class StepProfile
{
    const int Shown = 25;
    const int WarmUpDays = 4;

    public static int Run(string[] args)
    {
        int days = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 4;
        AttributedStep? counted = null;
        double total = 0;
        int steps = 0;
        for (int d = 1 - WarmUpDays; d <= days; d++)
        {
            var (watcher, world, dir) = SeasonTimer.Start(BusyKitchen.Seed + d);
            while (watcher.Days.Count == 0) world.Step();
            var attributed = new AttributedStep(world, Stopwatch.GetTimestamp);
            long start = Stopwatch.GetTimestamp();
            int dayStep = 0;
            while (watcher.DaysOver == 0 && dayStep < DayTimer.DaySteps + DayTimer.Slack)
            {
                attributed.Step();
                dayStep++;
            }
            Directory.Delete(dir, recursive: true);
            if (d <= 0) continue;
            total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            steps += dayStep;
            counted = Merge(counted, attributed);
        }
        Console.WriteLine($"{days} warm days, {steps:N0} steps in {total:F1} ms ({total / days:F1} ms a day, " +
                          $"{total * 1000 / steps:F2} µs a step, attribution included); time by place (ms a day, share, steps):");
        foreach (var (where, ticks, hits) in Charges.Take(Shown))
        {
            double ms = ticks * 1000.0 / Stopwatch.Frequency / days;
            Console.WriteLine($"  {ms,8:F2} ms  {ms * days / total,6:P1}  {hits / days,6:N0}  {where}");
        }
        return 0;
    }

    static readonly Dictionary<string, (long ticks, int hits)> sums = new();

    static IEnumerable<(string where, long ticks, int hits)> Charges =>
        sums.OrderByDescending(p => p.Value.ticks).Select(p => (p.Key, p.Value.ticks, p.Value.hits));

    static AttributedStep Merge(AttributedStep? _, AttributedStep day)
    {
        foreach (var (where, ticks, hits) in day.Charges())
        {
            var (t, h) = sums.GetValueOrDefault(where);
            sums[where] = (t + ticks, h + hits);
        }
        return day;
    }
}
