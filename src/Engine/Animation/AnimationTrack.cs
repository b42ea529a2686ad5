namespace ZombieShawarma.Engine;

/// <summary>One keyed channel of a clip, on the animator's object ("") or a child found by relative path ("Body/Arm").</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) { this.path = path; }

    public string path { get; }

    internal abstract void Apply(AnimationTarget target, float time);

    /// <summary>Index of the last key at or before the time (0 when the time is before every key).</summary>
    protected static int KeyAt<T>(T[] keys, Func<T, float> timeOf, float time)
    {
        int k = 0;
        while (k + 1 < keys.Length && timeOf(keys[k + 1]) <= time) k++;
        return k;
    }
}

/// <summary>Linear interpolation between keys; the first and last values hold outside them.</summary>
public sealed class FloatTrack : AnimationTrack
{
    readonly Keyframe[] keys;

    public FloatTrack(string path, AnimatedProperty property, Keyframe[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.property = property;
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    public AnimatedProperty property { get; }

    public float Evaluate(float time)
    {
        if (time <= keys[0].time) return keys[0].value;
        var last = keys[^1];
        if (time >= last.time) return last.value;
        int k = 0;
        while (keys[k + 1].time < time) k++;
        var a = keys[k];
        var b = keys[k + 1];
        float span = b.time - a.time;
        return span <= 0 ? b.value : a.value + (b.value - a.value) * ((time - a.time) / span);
    }

    internal override void Apply(AnimationTarget target, float time) => target.Set(property, Evaluate(time));
}

/// <summary>Switches the target's sprite at key times (step).</summary>
public sealed class SpriteTrack : AnimationTrack
{
    static readonly Func<(float time, Sprite? sprite), float> TimeOf = static k => k.time;
    readonly (float time, Sprite? sprite)[] keys;

    public SpriteTrack(string path, (float time, Sprite? sprite)[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.keys = ((float, Sprite?)[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    internal override void Apply(AnimationTarget target, float time)
    {
        if (target.renderer is not null) target.renderer.sprite = keys[KeyAt(keys, TimeOf, time)].sprite;
    }
}

/// <summary>Shows or hides the target object at key times (step).</summary>
public sealed class ShownTrack : AnimationTrack
{
    static readonly Func<(float time, bool shown), float> TimeOf = static k => k.time;
    readonly (float time, bool shown)[] keys;

    public ShownTrack(string path, (float time, bool shown)[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.keys = ((float, bool)[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    internal override void Apply(AnimationTarget target, float time) => target.gameObject.SetActive(keys[KeyAt(keys, TimeOf, time)].shown);
}
