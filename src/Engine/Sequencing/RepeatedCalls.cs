namespace ZombieShawarma.Engine;

/// <summary>Sequence routines that make a call a number of times, a wait apart (the first at once), with an optional
/// call before the first and one after the last. Made once per object, it hands out routines
/// (<c>StartSequence(calls.Begin(count, gap))</c>) and takes finished ones back, so several may run at once and a
/// repeated effect allocates nothing per use, where a routine written with yield is a new object each time.</summary>
public sealed class RepeatedCalls
{
    readonly Action? before, after;
    readonly Action each;
    readonly Stack<Run> spares = new();

    public RepeatedCalls(Action each, Action? before = null, Action? after = null)
    {
        this.each = each;
        this.before = before;
        this.after = after;
    }

    /// <summary>A routine making the call <paramref name="count"/> times, <paramref name="gap"/> seconds of game time apart.</summary>
    public IEnumerator<Wait> Begin(int count, float gap) => (spares.Count > 0 ? spares.Pop() : new Run(this)).Begin(count, gap);

    sealed class Run : IEnumerator<Wait>
    {
        readonly RepeatedCalls calls;
        int left;
        float gap;
        bool running, begun;

        internal Run(RepeatedCalls calls) => this.calls = calls;

        internal Run Begin(int count, float wait)
        {
            left = count;
            gap = wait;
            running = true;
            begun = false;
            return this;
        }

        public Wait Current { get; private set; }
        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!running) return false;
            if (!begun)
            {
                begun = true;
                calls.before?.Invoke();
            }
            if (left > 0)
            {
                left--;
                calls.each();
                Current = Wait.Seconds(gap);
                return true;
            }
            // Back with the spares first: the last call may begin the next run, which can take this one.
            Finish();
            calls.after?.Invoke();
            return false;
        }

        /// <summary>A stopped run (its object deactivated) ends without the last call, as a stopped routine does.</summary>
        public void Dispose() => Finish();

        public void Reset() => throw new NotSupportedException("A run is begun again by its calls.");

        void Finish()
        {
            if (!running) return;
            running = false;
            calls.spares.Push(this);
        }
    }
}
