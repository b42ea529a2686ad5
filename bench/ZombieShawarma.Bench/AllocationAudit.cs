using System.Diagnostics.Tracing;
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --alloc mode: the busy kitchen of the step benchmark, stepped for a while with the bytes of
/// every step counted on this thread and charged to the phase of the step or the component type whose
/// callback allocated them. Prints how many steps allocated, the worst steps with what the stand-in player
/// did in them, the types the runtime's allocation sampler saw (one sample about every 100 KB, so only the
/// bulk shows there), the places the quiet steps allocated in, and the charges of all steps.</summary>
public static class AllocationAudit
{
    public const int DefaultSeconds = 300;
    const int Worst = 12;

    public static int Run(string[] args)
    {
        if (args.Length > 1 && args[1] == "--boss") return BossAllocationAudit.Run(args);
        int seconds = args.Length > 1 && int.TryParse(args[1], out int s) && s > 0 ? s : DefaultSeconds;
        using var kitchen = new BusyKitchen(fullyEquipped: true);
        kitchen.HoldClock();
        bool warm = kitchen.WarmUp();
        Console.WriteLine($"warm-up {(warm ? "reached" : "did NOT reach")} four seated customers with coins out " +
                          $"at t = {Time.time:F1} s; " +
                          $"spawn cooldown {Zombie_Manager.Instance!.SpawnCooldown:F1} s less " +
                          $"{Zombie_Manager.Instance!.Up_Spawn_CD_Rate:P0}");

        var stations = new System.Text.StringBuilder("stations:");
        foreach (var e in kitchen.Day.equip_data_list) stations.Append(' ').Append(e.Name).Append(' ').Append(e.Equit_Lv);
        Console.WriteLine(stations);

        int steps = seconds * DayTimer.StepsPerSecond;
        var bytes = new long[steps];
        var served = new int[steps];
        var swipes = new int[steps];
        var seated = new int[steps];
        var coinsOutAt = new int[steps];
        var made = new int[steps];
        var present = new int[steps];
        var phases = new int[steps];
        var places = new List<(string where, long bytes)>?[steps];
        int seatedFour = 0, coinsOut = 0;
        using var sampler = new AllocationSampler();
        var attributed = new AttributedStep(kitchen.World);
        for (int i = 0; i < steps; i++)
        {
            bytes[i] = attributed.Step();
            if (bytes[i] > 0) places[i] = new(attributed.LastStep);
            served[i] = kitchen.Player.Served;
            swipes[i] = kitchen.Player.Swipes;
            seated[i] = kitchen.Player.Seated;
            coinsOutAt[i] = kitchen.Player.CoinsOut;
            (made[i], present[i], phases[i]) = Census(kitchen.World);
            if (kitchen.Player.Seated >= 4) seatedFour++;
            if (kitchen.Player.CoinsOut > 0) coinsOut++;
        }

        long total = 0;
        int allocating = 0;
        for (int i = 0; i < steps; i++)
        {
            total += bytes[i];
            if (bytes[i] > 0) allocating++;
        }
        Console.WriteLine($"{steps:N0} steps ({seconds} s): {allocating:N0} allocated, {total:N0} B in all, " +
                          $"{(double)total / steps:F1} B a step on average; four seated in {100.0 * seatedFour / steps:F0} % " +
                          $"of the steps, coins out in {100.0 * coinsOut / steps:F0} %; served {kitchen.Player.Served}, " +
                          $"swipes {kitchen.Player.Swipes}");

        var order = new int[steps];
        for (int i = 0; i < steps; i++) order[i] = i;
        Array.Sort(order, (a, b) => bytes[b].CompareTo(bytes[a]));
        Console.WriteLine("worst steps:");
        for (int k = 0; k < Math.Min(Worst, steps) && bytes[order[k]] > 0; k++)
        {
            int i = order[k];
            bool serve = i > 0 && served[i] != served[i - 1];
            bool swipe = i > 0 && swipes[i] != swipes[i - 1];
            Console.WriteLine($"  step {i,6}: {bytes[i],8:N0} B{(serve ? "  (served a customer)" : "")}{(swipe ? "  (swiped coins)" : "")}");
        }
        sampler.Print();
        int steady = SteadyStateAllocations(bytes, places, served, swipes, seated, coinsOutAt, made, present, phases, from: 2);

        Console.WriteLine($"where the {steps:N0} steps allocated (bytes, steps that allocated there):");
        foreach (var (where, b, n) in attributed.Charges())
            Console.WriteLine($"  {b,10:N0} B  {n,6:N0}  {where}");
        Probe(kitchen);
        return steady == 0 ? 0 : 1;
    }

    /// <summary>Steps from <paramref name="from"/> on in which nothing arrived, sat down, ordered, was served, paid, swiped, left or
    /// was made must allocate nothing: every such step that did is printed, and the audit exits with 1.</summary>
    internal static int SteadyStateAllocations(long[] bytes, List<(string where, long bytes)>?[] places, int[] served, int[] swipes, int[] seated,
        int[] coinsOut, int[] made, int[] present, int[] phases, int from)
    {
        int quiet = 0, failing = 0;
        long failed = 0;
        var first = new List<int>();
        var where = new Dictionary<string, (long bytes, int steps)>();
        // A new object's first step (its animator and sounds waking) belongs to the event that made it.
        for (int i = Math.Max(2, from); i < bytes.Length; i++)
        {
            bool eventful = served[i] != served[i - 1] || swipes[i] != swipes[i - 1] || seated[i] != seated[i - 1]
                            || coinsOut[i] > coinsOut[i - 1] || made[i] != made[i - 1] || present[i] != present[i - 1]
                            || made[i - 1] != made[i - 2] || present[i - 1] != present[i - 2]
                            || phases[i] != phases[i - 1];
            if (eventful) continue;
            quiet++;
            if (bytes[i] == 0) continue;
            failing++;
            failed += bytes[i];
            if (first.Count < Worst) first.Add(i);
            foreach (var (place, b) in places[i]!)
            {
                var (sum, n) = where.GetValueOrDefault(place);
                where[place] = (sum + b, n + 1);
            }
        }
        if (failing == 0)
        {
            Console.WriteLine($"steady state: none of the {quiet:N0} quiet steps allocated");
            return 0;
        }
        Console.WriteLine($"STEADY-STATE ALLOCATION: {failing:N0} of {quiet:N0} quiet steps allocated {failed:N0} B " +
                          $"(first: {string.Join(", ", first.Select(i => $"step {i} {bytes[i]:N0} B"))}); by place (bytes, steps):");
        foreach (var (place, (b, n)) in where.OrderByDescending(p => p.Value.bytes))
            Console.WriteLine($"  {b,10:N0} B  {n,6:N0}  {place}");
        return failing;
    }

    /// <summary>Coins and other objects in the scene (a pool that grows made one), customers and coins in play, where the
    /// customers are in their visit (seated, ordered, paying, leaving), what raiders do and the notices up or waiting: a step that changes any of them is an
    /// event, not the steady state. Counted outside the measured step.</summary>
    internal static (int Made, int Present, int Phases) Census(World world)
    {
        var coins = world.FindAll<Coin>();
        var customers = world.FindAll<Zombie_Base>();
        int present = 0;
        foreach (var c in coins) if (c.gameObject.activeInHierarchy) present++;
        int phases = 0;
        foreach (var z in customers)
        {
            if (!z.gameObject.activeInHierarchy) continue;
            present++;
            // Each customer's phase in its own digit-like slot, so two customers changing at once rarely cancel.
            int phase = (z.Is_Wait ? 1 : 0) + (z.IsPaying ? 2 : 0) + (z.IsLeaving ? 4 : 0) + (z.order_menu.Count << 3);
            phases = phases * 31 + phase;
        }
        // Raiders and their basketballs: what each is doing is its animator's state.
        phases = Raiders<Zombie_Jump>(world, phases);
        phases = Raiders<Zombie_Thief>(world, phases);
        phases = Raiders<Basketball>(world, phases);
        phases = Raiders<zombie_king>(world, phases);
        // A notice posted or taken down (an achievement earned, a hint) is an event too.
        if (NoticeBoard.HasInstance)
            phases = phases * 31 + NoticeBoard.Instance!.Waiting + 7 * System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(NoticeBoard.Instance.Current);
        // Any other object made (an effect, a piece for a pool) is an event too.
        int objects = ZombieShawarma.Bench.Census.Objects(world);
        return (coins.Count + customers.Count * 1000 + objects * 100_000, present, phases);
    }

    static int Raiders<T>(World world, int phases) where T : Component
    {
        foreach (var r in world.FindAll<T>())
        {
            if (!r.gameObject.activeInHierarchy) continue;
            var animator = r.GetComponent<Animator>() ?? r.GetComponentInChildren<Animator>();
            phases = phases * 31 + 1 + (animator?.CurrentStateName.GetHashCode() ?? 0);
        }
        return phases;
    }

    /// <summary>Bytes of single game calls that the charges above point at, made on the live kitchen.</summary>
    static void Probe(BusyKitchen kitchen)
    {
        var spawner = Spawn_Manager.Instance!;
        var at = new Vector3(0f, 1f, 0f);
        Console.WriteLine("single calls:");
        long b = GC.GetAllocatedBytesForCurrentThread();
        var coin = spawner.Spawn_Coin(at, false, false);
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Spawn_Manager.Spawn_Coin (one gold coin)");
        b = GC.GetAllocatedBytesForCurrentThread();
        kitchen.World.Step();
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  the step after it (the coin's first animator and audio step)");
        if (coin is not null)
        {
            b = GC.GetAllocatedBytesForCurrentThread();
            spawner.return_Coin(coin);
            kitchen.World.Step();
            Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Spawn_Manager.return_Coin and the step that destroys it");
        }
        var zombie = spawner.Spawn_Zombie(zombie_type.普遍);
        if (zombie is null) return;
        b = GC.GetAllocatedBytesForCurrentThread();
        zombie.inite_Zombie(0);
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Zombie_Base.inite_Zombie");
        b = GC.GetAllocatedBytesForCurrentThread();
        zombie.Order_Food();
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Zombie_Base.Order_Food ({zombie.order_menu.Count} lines)");
        b = GC.GetAllocatedBytesForCurrentThread();
        zombie.Calculate_Cost(food_type.沙威玛, null, false, false, false);
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Zombie_Base.Calculate_Cost (one shawarma line)");
        b = GC.GetAllocatedBytesForCurrentThread();
        zombie.transform.MoveTo(at, 1f);
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Transform.MoveTo (one tween)");
        b = GC.GetAllocatedBytesForCurrentThread();
        Game_Manager.Instance!.update_coin(1);
        Console.WriteLine($"  {GC.GetAllocatedBytesForCurrentThread() - b,8:N0} B  Game_Manager.update_coin");
        spawner.Return_Zombie(zombie);
    }

    /// <summary>Listens to the runtime's allocation sampling events and counts them by type.</summary>
    sealed class AllocationSampler : EventListener
    {
        const EventKeywords GcKeyword = (EventKeywords)0x1;
        readonly Dictionary<string, int> byType = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null) return;
            int at = e.PayloadNames.IndexOf("TypeName");
            if (at < 0 || e.Payload?[at] is not string type) return;
            lock (byType) byType[type] = byType.GetValueOrDefault(type) + 1;
        }

        public void Print()
        {
            lock (byType)
            {
                Console.WriteLine(byType.Count == 0 ? "allocation sampler: no samples" : "allocation sampler (samples of ~100 KB by type):");
                foreach (var (type, count) in byType.OrderByDescending(p => p.Value).Take(25))
                    Console.WriteLine($"  {count,5}  {type}");
            }
        }
    }
}
