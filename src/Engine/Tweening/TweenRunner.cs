using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Advances the world's tweens once per step and answers kill / pause / resume by target.
/// Finished and killed tweens are swept out in place and their cores go back to a pool per kind, so
/// neither a step nor a tween started in steady play allocates.</summary>
public sealed class TweenRunner
{
    static int kinds;
    // Cores of each engine kind made with the world, so the first shake, move or fade of play (a
    // basketball's screen shake, a raider's theft) takes one from the pool instead of allocating.
    const int WarmCount = 6;
    // Running tweens of a busy kitchen fit without the list growing in play.
    const int WarmCapacity = 128;

    readonly List<TweenCore> tweens = new(WarmCapacity);
    // Free cores by kind (see TweenKind), each kind a list linked through the cores, so giving one back
    // allocates nothing. Sized for the engine's own kinds.
    TweenCore?[] free = new TweenCore?[8];

    public TweenRunner()
    {
        Warm<ValueTween<float>>();
        Warm<ValueTween<Vector3>>();
        Warm<ColorTween>();
        Warm<JumpTween>();
        Warm<PathTween>();
        Warm<PunchTween>();
        Warm<ShakeTween>();
    }

    void Warm<T>() where T : TweenCore, new()
    {
        int kind = TweenKind<T>.Index;
        for (int i = 0; i < WarmCount; i++) Return(new T { Kind = kind });
    }

    internal static int NextKind() => Interlocked.Increment(ref kinds) - 1;

    /// <summary>The runner of the running world.</summary>
    internal static TweenRunner Current => (World.Current ?? throw new InvalidOperationException("No world is running")).Tweens;

    /// <summary>Tweens still active (playing or paused).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in tweens) if (t.IsActive) n++;
            return n;
        }
    }

    internal void Add(TweenCore tween) => tweens.Add(tween);

    /// <summary>A free core of the kind, reused when one was swept out before.</summary>
    internal T Rent<T>() where T : TweenCore, new()
    {
        int kind = TweenKind<T>.Index;
        if (kind < free.Length && free[kind] is { } core)
        {
            free[kind] = core.NextFree;
            core.NextFree = null;
            return (T)core;
        }
        return new T { Kind = kind };
    }

    void Return(TweenCore core)
    {
        core.Recycle();
        if (core.Kind >= free.Length) Array.Resize(ref free, core.Kind + 8);
        core.NextFree = free[core.Kind];
        free[core.Kind] = core;
    }

    internal void Step()
    {
        int n = tweens.Count;
        for (int i = 0; i < n && i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive) continue;
            if (!t.TargetAlive)
            {
                t.IsActive = false;
                continue;
            }
            t.Advance();
        }
        Sweep();
    }

    /// <summary>Drops tweens whose target was destroyed (after a scene unload).</summary>
    internal void DropDead()
    {
        foreach (var t in tweens)
            if (t.IsActive && !t.TargetAlive) t.IsActive = false;
        Sweep();
    }

    void Sweep()
    {
        int w = 0;
        for (int r = 0; r < tweens.Count; r++)
        {
            var t = tweens[r];
            if (!t.IsActive)
            {
                Return(t);
                continue;
            }
            if (w != r) tweens[w] = t;
            w++;
        }
        if (w < tweens.Count) tweens.RemoveRange(w, tweens.Count - w);
    }

    /// <summary>Tweens a plain value through a setter. With a target it can be killed by that target
    /// and is dropped when the target is destroyed.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> setter, object? target = null) =>
        ValueTween.Of(this, target, seconds, from, setter, to);

    /// <summary>Kills every tween of the target (a game object also covers its transform and components).
    /// Returns how many were killed.</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        // Index loop: completions may start new tweens.
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || !t.Matches(target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int Pause(object target)
    {
        int n = 0;
        foreach (var t in tweens)
            if (t.IsActive && t.Matches(target)) { t.Pause(); n++; }
        return n;
    }

    public int Resume(object target)
    {
        int n = 0;
        foreach (var t in tweens)
            if (t.IsActive && t.Matches(target)) { t.Play(); n++; }
        return n;
    }

    /// <summary>Whether the target has an active tween, paused or playing.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (t.IsActive && t.Matches(target)) return true;
        return false;
    }

    /// <summary>Kills every tween without completing it.</summary>
    public void KillAll()
    {
        foreach (var t in tweens)
        {
            t.IsActive = false;
            Return(t);
        }
        tweens.Clear();
    }
}
