/*
 * Sets the object's active state from the last key at or before the clip time.
 */
namespace ZombieShawarma.Engine;

/// <summary>Shows or hides the target object at key times (step).</summary>
public sealed class ShownTrack : AnimationTrack
{
    static readonly Func<(float time, bool shown), float> timeOf = static k => k.time;
    readonly (float time, bool shown)[] keys;

    public ShownTrack(string path, (float time, bool shown)[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.keys = ((float, bool)[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>
    /// Before the first key KeyAt gives 0, so that key already applies: with false at 1 and true at
    /// 2, time 0 hides.
    /// </summary>
    internal override void Apply(AnimationTarget target, float time) => target.GameObject.SetActive(keys[KeyAt(keys, timeOf, time)].shown);
}
