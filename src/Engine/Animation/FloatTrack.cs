/*
 * Turns clip time into a number by scanning sorted keys, then passes it to the target, which
 * applies it to the chosen property.
 */
namespace ZombieShawarma.Engine;

/// <summary>Linear interpolation between keys; the first and last values hold outside them.</summary>
public sealed class FloatTrack : AnimationTrack
{
    readonly Keyframe[] keys;

    public FloatTrack(string path, AnimatedProperty property, Keyframe[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.Property = property;
        // Cloned so that sorting leaves the caller's array alone and later edits to it cannot
        // break the order.
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    public AnimatedProperty Property { get; }

    public float Evaluate(float time)
    {
        if (time <= keys[0].time) return keys[0].value;
        var last = keys[^1];
        if (time >= last.time) return last.value;
        // Time is now before the last key, so keys[k + 1] stays in range.
        int k = 0;
        while (keys[k + 1].time < time) k++;
        var a = keys[k];
        var b = keys[k + 1];
        float span = b.time - a.time;
        // Keys (1, 10) and (3, 20) at time 2 give 10 + 10 * 0.5 = 15.
        return span <= 0 ? b.value : a.value + (b.value - a.value) * ((time - a.time) / span);
    }

    internal override void Apply(AnimationTarget target, float time) => target.Set(Property, Evaluate(time));
}
