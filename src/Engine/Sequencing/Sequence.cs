namespace ZombieShawarma.Engine;

/// <summary>A running timed sequence. It belongs to the component that started it.</summary>
public sealed class Sequence
{
    internal readonly Component owner;
    internal readonly IEnumerator<Wait> routine;
    internal Wait current;
    internal float remaining;
    internal int resumeFrame;

    internal Sequence(Component owner, IEnumerator<Wait> routine)
    {
        this.owner = owner;
        this.routine = routine;
    }

    public bool IsRunning { get; internal set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        routine.Dispose();
    }
}
