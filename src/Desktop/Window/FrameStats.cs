using System.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>The window's frame rate and allocations, measured after the first frames, which pay for JIT
/// compilation and the first glyphs. The simulation steps' own allocations are counted apart, so the
/// drawing's share shows. Processor time (every thread of the program, the software rasteriser's too) is
/// told beside the frame rate: on a machine shared with other work it varies far less than the rate.</summary>
internal sealed class FrameStats
{
    const int WarmUpFrames = 30;

    readonly Stopwatch clock;
    double warmedAt;
    TimeSpan warmedProcessor;
    long warmedBytes, stepBytes, beforeSteps;

    public FrameStats(Stopwatch clock) => this.clock = clock;

    public long FramesDrawn { get; private set; }

    public void BeginSteps() => beforeSteps = GC.GetAllocatedBytesForCurrentThread();

    public void EndSteps()
    {
        if (FramesDrawn >= WarmUpFrames) stepBytes += GC.GetAllocatedBytesForCurrentThread() - beforeSteps;
    }

    public void FrameShown()
    {
        FramesDrawn++;
        if (FramesDrawn != WarmUpFrames) return;
        warmedAt = clock.Elapsed.TotalSeconds;
        warmedBytes = GC.GetAllocatedBytesForCurrentThread();
        warmedProcessor = Process.GetCurrentProcess().TotalProcessorTime;
    }

    /// <summary>The "average fps" line of the log, when frames were drawn after the warm-up.</summary>
    public void Report(int stepsRun, bool uncapped)
    {
        double seconds = clock.Elapsed.TotalSeconds - warmedAt;
        long measured = FramesDrawn - WarmUpFrames;
        if (measured <= 0) return;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - warmedBytes;
        double processorMs = (Process.GetCurrentProcess().TotalProcessorTime - warmedProcessor).TotalMilliseconds / measured;
        Log.Info($"average fps: {measured / Math.Max(seconds, 1e-6):0.0} ({measured} frames in {seconds:0.00} s after {WarmUpFrames} warm-up frames; " +
            $"{stepsRun} steps{(uncapped ? ", uncapped" : "")}; {bytes / measured} bytes allocated per frame, " +
            $"{(bytes - stepBytes) / measured} of them outside the steps; {processorMs:0.00} ms of processor time a frame)");
    }
}
