using ZombieShawarma.Engine.Diagnostics;
using EaseKind = ZombieShawarma.Engine.Ease;

namespace ZombieShawarma.Engine;

/// <summary>A running tween, owned by the object it was made on and advanced by the world's <see cref="TweenRunner"/>.
/// Options are fluent and meant to be set right after creation. Start values are read when the tween
/// starts running (after its delay), so a tween queued behind another starts where the object is by then.</summary>
public abstract class Tween
{
    // Well under one step, so float drift never costs a frame.
    const float Epsilon = 1e-4f;

    readonly object? target;
    readonly float duration;
    readonly int createdFrame;
    float delayLeft;
    bool unscaled;
    bool relative;
    EaseKind ease = EaseKind.OutQuad;
    AnimationCurve? curve;
    Action? onUpdate;
    Action? onComplete;
    int loops = 1;
    LoopType loopType;
    int loopsDone;
    float elapsed;
    bool started;
    bool paused;

    protected Tween(object? target, float duration)
    {
        this.target = target;
        this.duration = duration > Epsilon ? duration : 0;
        var world = World.Current ?? throw new InvalidOperationException("No world is running");
        createdFrame = Time.frameCount;
        IsActive = true;
        world.Tweens.Add(this);
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; internal set; }

    public bool IsPlaying => IsActive && !paused;

    /// <summary>The object the tween was made on (what <c>Tweens.Kill(target)</c> matches), or null.</summary>
    public object? Target => target;

    public float Duration => duration;

    /// <summary>Whether the end value is an offset from the start value.</summary>
    protected bool IsRelative => relative;

    public Tween Ease(Ease e)
    {
        ease = e;
        curve = null;
        return this;
    }

    public Tween Ease(AnimationCurve authored)
    {
        curve = authored;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delayLeft = seconds > 0 ? seconds : 0;
        return this;
    }

    public Tween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>Runs on real time, so it keeps moving while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Called after every step's value is applied.</summary>
    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>Called once, after the final value is applied. A kill without completion skips it.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all (-1: forever).</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    public Tween Pause()
    {
        paused = true;
        return this;
    }

    public Tween Play()
    {
        paused = false;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it snaps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            return;
        }
        IsActive = false;
    }

    /// <summary>Snaps to the end value (the end of the last play) and runs the completion.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        try
        {
            if (!started) Begin();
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
        if (!started) Begin();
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

    void Begin()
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
