using ZombieShawarma.Engine.Diagnostics;
using EaseKind = ZombieShawarma.Engine.Ease;

namespace ZombieShawarma.Engine;

/// <summary>The state of a running tween, advanced by the world's <see cref="TweenRunner"/>. Cores are pooled:
/// once finished and swept out, a core is reused by a later tween with its <see cref="Version"/> raised, so the
/// <see cref="Tween"/> handles of its earlier life no longer reach it. Start values are read when the tween
/// starts running (after its delay), so a tween queued behind another starts where the object is by then.</summary>
abstract class TweenCore : IPooled
{
    // Well under one step, so float drift never costs a frame.
    const float Epsilon = 1e-4f;

    object? target;
    float duration;
    int createdFrame;
    float delayLeft;
    bool unscaled;
    bool relative;
    EaseKind ease;
    AnimationCurve? curve;
    Action? onUpdate;
    Action? onComplete;
    int loops;
    LoopType loopType;
    int loopsDone;
    float elapsed;
    bool started;
    bool paused;

    /// <summary>The pool this core returns to (see <see cref="TweenKind{T}"/>).</summary>
    internal int Kind { get; init; }

    /// <summary>The next free core of the same kind while this one is in its pool.</summary>
    internal TweenCore? NextFree { get; set; }

    /// <summary>Raised each time the core is given back to its pool.</summary>
    public int Version { get; private set; }

    /// <summary>Readies the core for a new tween and queues it on the running world's runner.</summary>
    protected void Begin(TweenRunner runner, object? target, float duration)
    {
        this.target = target;
        this.duration = duration > Epsilon ? duration : 0;
        createdFrame = Time.frameCount;
        delayLeft = 0;
        unscaled = relative = started = paused = false;
        ease = EaseKind.OutQuad;
        curve = null;
        onUpdate = onComplete = null;
        loops = 1;
        loopType = LoopType.Restart;
        loopsDone = 0;
        elapsed = 0;
        IsActive = true;
        runner.Add(this);
    }

    /// <summary>Drops what the finished tween held, so a pooled core keeps nothing alive, and outdates its handles.</summary>
    internal void Recycle()
    {
        Version++;
        target = null;
        curve = null;
        onUpdate = onComplete = null;
        Release();
    }

    /// <summary>Drops the references a kind of tween holds (accessors, targets).</summary>
    protected abstract void Release();

    /// <summary>True until the tween completes or is killed.</summary>
    internal bool IsActive { get; set; }

    internal bool IsPlaying => IsActive && !paused;

    internal object? Target => target;

    internal float Duration => duration;

    /// <summary>Whether the end value is an offset from the start value.</summary>
    protected bool IsRelative => relative;

    internal void SetEase(EaseKind e)
    {
        ease = e;
        curve = null;
    }

    internal void SetEase(AnimationCurve authored) => curve = authored;
    internal void SetDelay(float seconds) => delayLeft = seconds > 0 ? seconds : 0;
    internal void SetRelative() => relative = true;
    internal void SetUnscaled() => unscaled = true;
    internal void SetOnUpdate(Action action) => onUpdate = action;
    internal void SetOnComplete(Action action) => onComplete = action;

    internal void SetLoops(int count, LoopType type)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
    }

    internal void Pause() => paused = true;
    internal void Play() => paused = false;

    internal void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            return;
        }
        IsActive = false;
    }

    internal void Complete()
    {
        if (!IsActive) return;
        try
        {
            if (!started) Start();
            Finish();
        }
        catch (Exception e) { Fail(e); }
    }

    internal bool TargetAlive => target switch
    {
        Component c => c.IsAlive,
        Transform t => t.gameObject.IsAlive,
        GameObject g => g.IsAlive,
        _ => true,
    };

    /// <summary>Whether a kill, pause or query for <paramref name="owner"/> reaches this tween:
    /// the same object, or for a game object also its transform and components.</summary>
    internal bool Matches(object owner)
    {
        if (ReferenceEquals(target, owner)) return true;
        if (owner is not GameObject go) return false;
        return target switch
        {
            Transform t => t.gameObject == go,
            Component c => c.IsAlive && c.gameObject == go,
            _ => false,
        };
    }

    internal void Advance()
    {
        if (paused || createdFrame >= Time.frameCount) return;
        try { Step(); }
        catch (Exception e) { Fail(e); }
    }

    // A tween whose setter throws is dropped, so one fault is logged once rather than every step.
    void Fail(Exception e)
    {
        IsActive = false;
        Log.Error($"Tween on '{TargetName}' threw: {e}");
    }

    void Step()
    {
        float dt = unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        if (dt <= 0f) return;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > Epsilon) return;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!started) Start();
        elapsed += dt;
        if (elapsed >= duration - Epsilon)
        {
            // One or more plays ended in this step (several when the plays are shorter than a step).
            int ended = duration > 0 ? Math.Max(1, (int)((elapsed + Epsilon) / duration)) : 1;
            if (loops > 0 && loopsDone + ended >= loops)
            {
                Finish();
                return;
            }
            loopsDone += ended;
            elapsed = duration > 0 ? Math.Max(0f, elapsed - ended * duration) : 0f;
        }
        float t = duration > 0 ? elapsed / duration : 1f;
        Apply(Shape(Backwards ? 1f - t : t));
        Invoke(onUpdate);
    }

    bool Backwards => loopType == LoopType.Yoyo && (loopsDone & 1) == 1;

    void Start()
    {
        started = true;
        Capture();
    }

    void Finish()
    {
        // A yoyo with an even number of plays ends back at its start.
        bool atStart = loopType == LoopType.Yoyo && loops > 0 && (loops & 1) == 0;
        IsActive = false;
        ApplyFinal(Shape(atStart ? 0f : 1f));
        Invoke(onUpdate);
        Invoke(onComplete);
    }

    float Shape(float t) => curve is not null ? curve.Evaluate(t) : Easing.Evaluate(ease, t);

    void Invoke(Action? action)
    {
        if (action is null) return;
        try { action(); }
        catch (Exception e) { Log.Error($"Tween callback on '{TargetName}' threw: {e}"); }
    }

    internal string TargetName => target switch
    {
        Component c => c.IsAlive ? c.gameObject.name : "destroyed",
        Transform t => t.gameObject.name,
        GameObject g => g.name,
        null => "value",
        _ => target.ToString() ?? "?",
    };

    /// <summary>Reads the start values. Runs once, when the tween starts running.</summary>
    protected abstract void Capture();

    /// <summary>Writes the value at an eased progress (0 start, 1 end; may overshoot).</summary>
    protected abstract void Apply(float progress);

    /// <summary>Writes the value the tween ends on; effects that return to their start override this.</summary>
    protected virtual void ApplyFinal(float progress) => Apply(progress);
}
