namespace ZombieShawarma.Engine;

/// <summary>One keyed channel of a clip, on the animator's object ("") or a child found by relative path ("Body/Arm").</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) { this.Path = path; }

    public string Path { get; }

    internal abstract void Apply(AnimationTarget target, float time);

    /// <summary>Index of the last key at or before the time (0 when the time is before every key).</summary>
    protected static int KeyAt<T>(T[] keys, Func<T, float> timeOf, float time)
    {
        int k = 0;
        while (k + 1 < keys.Length && timeOf(keys[k + 1]) <= time) k++;
        return k;
    }
}
