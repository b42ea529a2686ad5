namespace ZombieShawarma.Desktop;

/// <summary>Turns real time between drawn frames into whole fixed simulation steps. Time that would need
/// more than <see cref="MaxStepsPerFrame"/> steps is dropped, so a stall slows the game instead of
/// freezing it in a catch-up spiral.</summary>
public sealed class FrameClock
{
    public const int MaxStepsPerFrame = 5;

    double pending;

    /// <summary>Real seconds waiting to be simulated (less than one step after <see cref="Advance"/>).</summary>
    public double Pending => pending;

    /// <summary>Adds elapsed real time; returns how many steps of <paramref name="step"/> seconds to run now.</summary>
    public int Advance(double elapsedSeconds, double step)
    {
        if (step <= 0) return 0;
        if (elapsedSeconds > 0 && double.IsFinite(elapsedSeconds)) pending += elapsedSeconds;
        int steps = (int)Math.Floor(pending / step + 1e-9);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            pending = 0;
        }
        else pending -= steps * step;
        if (pending < 0) pending = 0;
        return steps;
    }
}
