namespace ZombieShawarma.Engine;

/// <summary>What a timed sequence waits for before its next step. A value type, so yielding allocates nothing.</summary>
public readonly struct Wait
{
    internal enum Kind : byte { NextFrame, Seconds, Unscaled, Until, Tween, Sequence }

    internal readonly Kind kind;
    internal readonly float seconds;
    internal readonly Func<bool>? condition;
    internal readonly Tween tween;
    internal readonly Sequence? sequence;

    Wait(Kind kind, float seconds = 0, Func<bool>? condition = null, Tween tween = default, Sequence? sequence = null)
    {
        this.kind = kind; this.seconds = seconds; this.condition = condition; this.tween = tween; this.sequence = sequence;
    }

    /// <summary>Resume on the next step.</summary>
    public static Wait NextFrame => new(Kind.NextFrame);

    /// <summary>Resume after this many seconds of scaled game time (stands still while paused).</summary>
    public static Wait Seconds(float s) => new(Kind.Seconds, s);

    /// <summary>Resume after this many real seconds, paused or not.</summary>
    public static Wait Unscaled(float s) => new(Kind.Unscaled, s);

    /// <summary>Resume on the first step on which the condition holds (checked once per step).</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    /// <summary>Resume once the tween has completed or been killed (at once for null).</summary>
    public static Wait For(Tween? tween) => new(Kind.Tween, tween: tween ?? default);

    /// <summary>Resume once another sequence has finished or been stopped (at once for null).</summary>
    public static Wait For(Sequence? sequence) => new(Kind.Sequence, sequence: sequence);
}
