namespace ZombieShawarma.Engine;

/// <summary>A sequence routine that waits, then makes one call. Made once per object and begun again for each use
/// (<c>StartSequence(call.After(seconds))</c>), so a delayed effect allocates nothing per use, where a routine
/// written with yield is a new object each time. One wait at a time: a routine stopped (its object deactivated)
/// drops its call.</summary>
public sealed class DelayedCall : IEnumerator<Wait>
{
    readonly Action call;
    float seconds;
    Stage stage;

    enum Stage : byte { Idle, Begun, Waiting }

    public DelayedCall(Action call) => this.call = call;

    /// <summary>Readies the routine for one wait of <paramref name="delay"/> seconds of game time.</summary>
    public DelayedCall After(float delay)
    {
        seconds = delay;
        stage = Stage.Begun;
        return this;
    }

    public Wait Current { get; private set; }
    object System.Collections.IEnumerator.Current => Current;

    public bool MoveNext()
    {
        switch (stage)
        {
            case Stage.Begun:
                stage = Stage.Waiting;
                Current = Wait.Seconds(seconds);
                return true;
            case Stage.Waiting:
                stage = Stage.Idle;
                call();
                return false;
            default:
                return false;
        }
    }

    public void Dispose() => stage = Stage.Idle;

    public void Reset() => stage = Stage.Idle;
}
