namespace ZombieShawarma.Engine;

/// <summary>A handle to a running timed sequence, as returned by <see cref="Component.StartSequence"/>. The sequence
/// belongs to the component that started it. The state behind it is pooled: once the sequence has ended and been
/// swept out, the handle goes stale, reads as not running and stopping it does nothing, even after its state was
/// reused by another sequence. The default handle is stale from the start.</summary>
public readonly struct Sequence
{
    readonly PooledRef<SequenceCore> core;

    internal Sequence(SequenceCore core) => this.core = new(core);

    SequenceCore? Live => core.Live;

    public bool IsRunning => Live is { IsRunning: true };

    public void Stop() => Live?.Stop();

}
