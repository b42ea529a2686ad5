using System.Diagnostics;
using System.Globalization;

namespace ZombieShawarma.Desktop;

/// <summary>With ZS_TRACE_STARTUP=1, one line on stderr per phase of the start: milliseconds since the
/// process began, since the line before, and the JIT's and the CPU's totals so far, so a slow start shows
/// where it spends its time, and the resident memory now and at its peak so far. Off, every call is one branch.</summary>
internal static class StartupTrace
{
    public const string Variable = "ZS_TRACE_STARTUP";
    public static readonly bool On = Environment.GetEnvironmentVariable(Variable) == "1";

    static readonly Lock gate = new();
    static Stopwatch? sinceMain;
    static double atMain, last;

    /// <summary>The first mark: how long the runtime took to reach Main.</summary>
    public static void EnteredMain()
    {
        if (!On) return;
        sinceMain = Stopwatch.StartNew();
        using var self = Process.GetCurrentProcess();
        // The kernel's start time has a resolution of one clock tick (10 ms).
        atMain = Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds);
        Write("runtime start to Main", atMain, atMain);
        last = atMain;
    }

    public static void Mark(string phase)
    {
        if (!On || sinceMain is null) return;
        lock (gate)
        {
            double now = atMain + sinceMain.Elapsed.TotalMilliseconds;
            Write(phase, now, now - last);
            last = now;
        }
    }

    static void Write(string phase, double at, double step)
    {
        using var self = Process.GetCurrentProcess();
        var ic = CultureInfo.InvariantCulture;
        Console.Error.WriteLine(string.Format(ic,
            "startup {0,8:0.0} ms  +{1,7:0.0}  {2,-46} jit {3,5:0} ms {4,5} methods  cpu {5,6:0} ms  rss {6,4} MiB peak {7,4} MiB",
            at, step, phase, System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds,
            System.Runtime.JitInfo.GetCompiledMethodCount(), self.TotalProcessorTime.TotalMilliseconds,
            self.WorkingSet64 >> 20, self.PeakWorkingSet64 >> 20));
    }
}
