namespace ZombieShawarma.Engine;

/// <summary>The state of a running timed sequence, stepped by the world's <see cref="SequenceRunner"/>. Cores are
/// pooled: once a sequence has ended and been swept out, its core is reused by a later one with its
/// <see cref="Version"/> raised, so the <see cref="Sequence"/> handles of its earlier life no longer reach it.</summary>
sealed class SequenceCore : IPooled
{
    internal Component owner = null!;
    internal IEnumerator<Wait> routine = null!;
    internal Wait current;
    internal float remaining;
    internal int resumeFrame;

    internal bool IsRunning { get; set; }

    /// <summary>Raised each time the core is given back to its pool.</summary>
    public int Version { get; private set; }

    internal void Begin(Component owner, IEnumerator<Wait> routine)
    {
        this.owner = owner;
        this.routine = routine;
        current = default;
        remaining = 0;
        resumeFrame = 0;
        IsRunning = true;
    }

    internal void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        routine.Dispose();
    }

    /// <summary>Drops what the ended sequence held, so a pooled core keeps nothing alive, and outdates its handles.</summary>
    internal void Recycle()
    {
        Version++;
        owner = null!;
        routine = null!;
        current = default;
    }
}
