using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --alloc --boss mode: the busiest kitchen of the window bench (a boss day from a fully equipped
/// save, played by the autoplay player, warmed up into the king's foot stage with customers seated and coins
/// out), stepped headless for the window's steps with every step's bytes counted and charged to its phase or
/// component type. Exits with 1 when a quiet step allocates (see <see cref="AllocationAudit"/>: nothing arrived,
/// sat down, paid, left or was made, no raider changed what it does) once the guide's watchers have shown their
/// once-ever firsts.</summary>
public static class BossAllocationAudit
{
    const int Worst = 12;
    /// <summary>Steps given to the first hint and recipe card ever shown on the fresh save (each remembered in
    /// settings.json, so a player's kitchen makes them once); they are counted and listed, not failed.</summary>
    public const int GuideFirstsSteps = DayTimer.StepsPerSecond;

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
        var none = new int[steps];
        var seated = new int[steps];
        var coinsOut = new int[steps];
        var made = new int[steps];
        var present = new int[steps];
        var phases = new int[steps];
        long total = 0;
        int allocating = 0;
        for (int i = 0; i < steps; i++)
        {
            bytes[i] = attributed.Step();
            seated[i] = KitchenCount.Seated();
            coinsOut[i] = KitchenCount.CoinsOut();
            (made[i], present[i], phases[i]) = AllocationAudit.Census(kitchen.World);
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
        // The autoplay player keeps no tally of its own: the census (seats, coins, customers' and raiders' phases, objects) tells the events.
        int steady = AllocationAudit.SteadyStateAllocations(bytes, places, none, none, seated, coinsOut, made, present, phases, GuideFirstsSteps);
        return steady == 0 ? 0 : 1;
    }
}
