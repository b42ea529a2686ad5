using System.Diagnostics;
using System.Globalization;

namespace ZombieShawarma.Desktop;

/// <summary>With ZS_TRACE_STARTUP=1, one line on stderr per phase of the start: milliseconds since the
/// process began, since the line before, and the JIT's and the CPU's totals so far, so a slow start shows
/// where it spends its time, and the resident memory now and at its peak so far, and the managed heap.
/// The figures are taken at each mark and the lines written when the program ends, so writing them does
/// not count in the phases. Off, every call is one branch.</summary>
internal static class StartupTrace
{
    public const string Variable = "ZS_TRACE_STARTUP";
    public static readonly bool On = Environment.GetEnvironmentVariable(Variable) == "1";

    readonly record struct Line(string Phase, double At, double Step, double JitMs, long Methods, double CpuMs,
        long Rss, long Peak, long Heap);

    static readonly Lock gate = new();
    static readonly List<Line> lines = new();
    static Stopwatch? sinceMain;
    static Process? self;
    static double atMain, last;

    /// <summary>The first mark: how long the runtime took to reach Main.</summary>
    public static void EnteredMain()
    {
        if (!On) return;
        sinceMain = Stopwatch.StartNew();
        self = Process.GetCurrentProcess();
        // The kernel's start time has a resolution of one clock tick (10 ms).
        atMain = Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds - sinceMain.Elapsed.TotalMilliseconds);
        lock (gate) Take("runtime start to Main", atMain, atMain);
        last = atMain;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Write();
        // Its own first figures cost the trace a few milliseconds: a line of their own, not the first phase's.
        Mark("trace started (its own cost)");
    }

    public static void Mark(string phase)
    {
        if (!On || sinceMain is null) return;
        lock (gate)
        {
            double now = atMain + sinceMain.Elapsed.TotalMilliseconds;
            Take(phase, now, now - last);
            last = now;
        }
    }

    static void Take(string phase, double at, double step)
    {
        self!.Refresh();
        lines.Add(new Line(phase, at, step, System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds,
            System.Runtime.JitInfo.GetCompiledMethodCount(), self.TotalProcessorTime.TotalMilliseconds,
            self.WorkingSet64 >> 20, self.PeakWorkingSet64 >> 20, GC.GetTotalMemory(false) >> 20));
    }

    /// <summary>Prints the lines taken so far (once; at the latest when the process exits).</summary>
    public static void Write()
    {
        if (!On) return;
        lock (gate)
        {
            var ic = CultureInfo.InvariantCulture;
            foreach (var l in lines)
                Console.Error.WriteLine(string.Format(ic,
                    "startup {0,8:0.0} ms  +{1,7:0.0}  {2,-46} jit {3,5:0} ms {4,5} methods  cpu {5,6:0} ms  rss {6,4} MiB peak {7,4} MiB  heap {8,3} MiB",
                    l.At, l.Step, l.Phase, l.JitMs, l.Methods, l.CpuMs, l.Rss, l.Peak, l.Heap));
            lines.Clear();
        }
    }
}
