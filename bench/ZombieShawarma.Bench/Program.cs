using BenchmarkDotNet.Running;

namespace ZombieShawarma.Bench;

public static class Program
{
    /// <summary>Without a mode of its own, every benchmark class in this assembly is offered to
    /// BenchmarkDotNet's switcher (--filter, --job, --list ... as usual).</summary>
    public static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            // Modes that are not BenchmarkDotNet runs get a case here.
            case "--day":
                return DayTimer.Run(args);
            case "--season":
                return SeasonTimer.Run(args);
            case "--profile":
                return StepProfile.Run(args);
            case "--alloc":
                return AllocationAudit.Run(args);
            case "--sprite-sizes":
                return DrawnSizeCensus.Run(args);
            case "--busy-window":
                return BusyWindow.Run(args);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
