using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --alloc --boss mode: the busiest kitchen of the window bench (a boss day from a fully equipped
/// save, played by the autoplay player, warmed up into the king's foot stage with customers seated and coins
/// out), stepped headless for the window's steps with every step's bytes counted and charged to its phase or
/// component type. Once warm, the boss day's own events (customers the king sets down, orders, coin throws,
/// raiders) run on pooled and reused state; what is left is labels made when their value changes (the clock,
/// the coin count), a pooled object's first use and the once-ever hints and recipe cards the window bench shows. Exits with 1 when the steps allocate more than
/// <see cref="CeilingBytesPerStep"/> on average.</summary>
public static class BossAllocationAudit
{
    const int Worst = 12;
    /// <summary>Just above what the boss day allocates now (53.4 B a step over the window's 900 steps, 43 KB of
    /// it the first hint and recipe card ever shown on the fresh save, each remembered in settings.json).</summary>
    public const double CeilingBytesPerStep = 64;

    public static int Run(string[] args)
    {
        int steps = args.Length > 2 && int.TryParse(args[2], out int n) && n > 0 ? n : BusyWindow.DefaultSteps;
        using var kitchen = BusyKitchen.WarmBossDay("boss day warm");
        if (kitchen is null) return 1;
        Console.WriteLine($"warm at t = {Time.time:F1} s");
        // The window bench has no session player to hide the hints and recipe cards from, so they watch its steps too.
        GuideSettings.Enabled = true;
        var attributed = new AttributedStep(kitchen.World);
        var bytes = new long[steps];
        var places = new List<(string where, long bytes)>?[steps];
        long total = 0;
        int allocating = 0;
        for (int i = 0; i < steps; i++)
        {
            bytes[i] = attributed.Step();
            if (bytes[i] == 0) continue;
            places[i] = new(attributed.LastStep);
            total += bytes[i];
            allocating++;
        }
        Console.WriteLine($"{steps:N0} boss-day steps: {allocating:N0} allocated, {total:N0} B in all, " +
                          $"{(double)total / steps:F1} B a step on average; at the end {KitchenCount.Seated()} seated, " +
                          $"{KitchenCount.CoinsOut()} coins out");
        int shown = 0;
        for (int i = 0; i < steps && shown < Worst; i++)
        {
            if (places[i] is not { } at) continue;
            shown++;
            Console.WriteLine($"  step {i,5}: {bytes[i],8:N0} B  {string.Join(", ", at.Select(p => $"{p.where} {p.bytes:N0} B"))}");
        }
        Console.WriteLine("where the boss-day steps allocated (bytes, steps that allocated there):");
        foreach (var (where, b, k) in attributed.Charges())
            Console.WriteLine($"  {b,10:N0} B  {k,6:N0}  {where}");
        double perStep = (double)total / steps;
        if (perStep <= CeilingBytesPerStep)
        {
            Console.WriteLine($"boss day: {perStep:F1} B a step, within {CeilingBytesPerStep} B");
            return 0;
        }
        Console.WriteLine($"BOSS-DAY ALLOCATION: {perStep:F1} B a step, over {CeilingBytesPerStep} B ({allocating:N0} of {steps:N0} steps, {total:N0} B)");
        return 1;
    }
}
