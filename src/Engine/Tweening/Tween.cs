namespace ZombieShawarma.Engine;

/// <summary>A handle to a running tween, as returned by the tween calls. Options are fluent and meant to be
/// set right after creation. The tween behind it is pooled: once it has finished and been swept out, the handle
/// goes stale, reads as inactive and every call on it does nothing, even after its tween was reused by another.
/// The default handle is stale from the start.</summary>
public readonly struct Tween : IEquatable<Tween>
{
    readonly PooledRef<TweenCore> core;

    internal Tween(TweenCore core) => this.core = new(core);

    TweenCore? Live => core.Live;

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => Live is { IsActive: true };

    public bool IsPlaying => Live is { IsPlaying: true };

    /// <summary>The object the tween was made on (what <c>Tweens.Kill(target)</c> matches); null for a
    /// plain value tween or a stale handle.</summary>
    public object? Target => Live?.Target;

    /// <summary>Seconds of one play; 0 for a stale handle.</summary>
    public float Duration => Live?.Duration ?? 0;

    public Tween Ease(Ease e)
    {
        Live?.SetEase(e);
        return this;
    }

    public Tween Ease(AnimationCurve authored)
    {
        Live?.SetEase(authored);
        return this;
    }

    public Tween Delay(float seconds)
    {
        Live?.SetDelay(seconds);
        return this;
    }

    /// <summary>The end value becomes an offset from the start value.</summary>
    public Tween Relative()
    {
        Live?.SetRelative();
        return this;
    }

    /// <summary>Runs on real time, so it keeps moving while the game is paused.</summary>
    public Tween Unscaled()
    {
        Live?.SetUnscaled();
        return this;
    }

    /// <summary>Called after every step's value is applied.</summary>
    public Tween OnUpdate(Action action)
    {
        Live?.SetOnUpdate(action);
        return this;
    }

    /// <summary>Called once, after the final value is applied. A kill without completion skips it.</summary>
    public Tween OnComplete(Action action)
    {
        Live?.SetOnComplete(action);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all (-1: forever).</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        Live?.SetLoops(count, type);
        return this;
    }

    public Tween Pause()
    {
        Live?.Pause();
        return this;
    }

    public Tween Play()
    {
        Live?.Play();
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it snaps to its end and completes.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Snaps to the end value (the end of the last play) and runs the completion.</summary>
    public void Complete() => Live?.Complete();

    public bool Equals(Tween other) => core.Equals(other.core);
    public override bool Equals(object? obj) => obj is Tween t && Equals(t);
    public override int GetHashCode() => core.GetHashCode();
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
