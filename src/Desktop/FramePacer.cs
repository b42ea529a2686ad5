using System.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>Holds the drawing to the target frame rate against fixed deadlines, so an oversleep in one
/// frame is made up in the next and the average lands on the target. (Waiting a per-frame remainder, as
/// raylib's own cap does, loses every oversleep and settles a few frames short.) A frame that misses its
/// deadline badly restarts the schedule instead of rushing to catch up.</summary>
internal sealed class FramePacer
{
    const double SpinSeconds = 0.0015;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double next;

    public void Wait(int framesPerSecond)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond);
        double now = clock.Elapsed.TotalSeconds;
        next += period;
        if (next < now - period)
        {
            next = now;
            return;
        }
        double sleep = next - now - SpinSeconds;
        if (sleep > 0) Thread.Sleep(TimeSpan.FromSeconds(sleep));
        while (clock.Elapsed.TotalSeconds < next) Thread.SpinWait(64);
    }
}
