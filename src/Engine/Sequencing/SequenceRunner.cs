namespace ZombieShawarma.Engine;

/// <summary>Steps every running sequence once per simulation step.</summary>
public sealed class SequenceRunner
{
    readonly List<SequenceCore> running = new();
    // Ended sequences' cores, reused by the next ones started, so starting a sequence in play allocates nothing.
    readonly Stack<SequenceCore> free = new();
    readonly World world;

    internal SequenceRunner(World world) { this.world = world; }

    // Well under one step, so float drift never costs a frame.
    const float Epsilon = 1e-4f;

    public int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        // Like starting a coroutine on an inactive object: it never runs.
        if (!owner.IsAlive || !owner.gameObject.activeInHierarchy) return default;
        var s = free.Count > 0 ? free.Pop() : new SequenceCore();
        s.Begin(owner, routine);
        running.Add(s);
        var handle = new Sequence(s);
        Advance(s);
        return handle;
    }

    internal void StopAll(Component owner)
    {
        // By index: stopping runs the routine's finally blocks, which may start new sequences.
        for (int i = 0; i < running.Count; i++)
            if (running[i].owner == owner) running[i].Stop();
    }

    internal void Step()
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var s = running[i];
            if (!s.IsRunning) continue;
            if (!s.owner.IsAlive) { s.Stop(); continue; }
            if (Ready(s)) Advance(s);
        }
        Sweep();
    }

    void Sweep()
    {
        int w = 0;
        for (int r = 0; r < running.Count; r++)
        {
            var s = running[r];
            if (!s.IsRunning)
            {
                s.Recycle();
                free.Push(s);
                continue;
            }
            if (w != r) running[w] = s;
            w++;
        }
        if (w < running.Count) running.RemoveRange(w, running.Count - w);
    }

    bool Ready(SequenceCore s)
    {
        // A wait begun during this step starts counting on the next one.
        if (Time.frameCount < s.resumeFrame) return false;
        switch (s.current.kind)
        {
            case Wait.Kind.NextFrame:
                return Time.frameCount >= s.resumeFrame;
            case Wait.Kind.Seconds:
                s.remaining -= Time.deltaTime;
                return s.remaining <= Epsilon;
            case Wait.Kind.Unscaled:
                s.remaining -= Time.unscaledDeltaTime;
                return s.remaining <= Epsilon;
            case Wait.Kind.Until:
                return SafeCondition(s);
            // Waiting for nothing (a null handle) is waiting for something already over.
            case Wait.Kind.Tween:
                return !s.current.tween.IsActive;
            case Wait.Kind.Sequence:
                return s.current.sequence is not { IsRunning: true };
            default:
                return true;
        }
    }

    void Advance(SequenceCore s)
    {
        // Keep going while a wait is already satisfied (zero seconds, a true condition), as one step would.
        for (int guard = 0; guard < 10_000; guard++)
        {
            bool more;
            try
            {
                more = s.routine.MoveNext();
            }
            catch (Exception e)
            {
                world.ReportException(s.owner, "sequence", e);
                more = false;
            }
            if (!more || !s.IsRunning)
            {
                s.IsRunning = false;
                return;
            }
            s.current = s.routine.Current;
            s.remaining = s.current.seconds;
            s.resumeFrame = Time.frameCount + 1;
            switch (s.current.kind)
            {
                case Wait.Kind.Seconds or Wait.Kind.Unscaled when s.remaining <= 0: continue;
                case Wait.Kind.Until when SafeCondition(s): continue;
                default: return;
            }
        }
    }

    bool SafeCondition(SequenceCore s)
    {
        try { return s.current.condition!(); }
        catch (Exception e) { world.ReportException(s.owner, "sequence condition", e); s.Stop(); return false; }
    }
}
