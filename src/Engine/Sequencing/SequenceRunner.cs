namespace ZombieShawarma.Engine;

/// <summary>Steps every running sequence once per simulation step.</summary>
public sealed class SequenceRunner
{
    readonly List<Sequence> running = new();
    readonly World world;

    internal SequenceRunner(World world) { this.world = world; }

    // Well under one step, so float drift never costs a frame.
    const float Epsilon = 1e-4f;

    public int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var s = new Sequence(owner, routine);
        if (!owner.IsAlive || !owner.gameObject.activeInHierarchy)
        {
            // Like starting a coroutine on an inactive object: it never runs.
            s.IsRunning = false;
            return s;
        }
        running.Add(s);
        Advance(s);
        return s;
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
        running.RemoveAll(static s => !s.IsRunning);
    }

    bool Ready(Sequence s)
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

    void Advance(Sequence s)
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

    bool SafeCondition(Sequence s)
    {
        try { return s.current.condition!(); }
        catch (Exception e) { world.ReportException(s.owner, "sequence condition", e); s.Stop(); return false; }
    }
}
