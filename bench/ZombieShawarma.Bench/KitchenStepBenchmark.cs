using BenchmarkDotNet.Attributes;

namespace ZombieShawarma.Bench;

/// <summary>One simulation step of a busy kitchen: the real kitchen scene with every station bought to its
/// last stage, four counter seats, the day clock held back, and the stand-in player serving customers just
/// before they would leave and sweeping up their coins. Warmed up until four customers are seated and coins
/// are out, so every measured step is one of steady play (customers arriving, waiting, paying, coins in the air).</summary>
[MemoryDiagnoser]
public class KitchenStepBenchmark
{
    BusyKitchen kitchen = null!;

    [GlobalSetup]
    public void Setup()
    {
        kitchen = new BusyKitchen(fullyEquipped: true);
        kitchen.HoldClock();
        if (!kitchen.WarmUp()) throw new InvalidOperationException("The kitchen never filled up during the warm-up");
    }

    [Benchmark]
    public void Step() => kitchen.World.Step();

    [GlobalCleanup]
    public void Cleanup() => kitchen.Dispose();
}
