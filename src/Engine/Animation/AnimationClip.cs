namespace ZombieShawarma.Engine;

/// <summary>A timeline of keyed tracks and events, built in code.</summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> tracks = new();
    readonly List<(float time, Action callback)> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = Math.Max(0, length);
        this.Loop = loop;
    }

    public string name { get; }
    public float length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    internal List<(float time, Action callback)> Events => events;

    public AnimationClip AddTrack(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip AddCurve(string path, AnimatedProperty property, params Keyframe[] keys) => AddTrack(new FloatTrack(path, property, keys));

    public AnimationClip AddSprites(string path, params (float time, Sprite? sprite)[] keys) => AddTrack(new SpriteTrack(path, keys));

    public AnimationClip AddShown(string path, params (float time, bool shown)[] keys) => AddTrack(new ShownTrack(path, keys));

    /// <summary>Calls <paramref name="callback"/> each time playback crosses <paramref name="time"/>
    /// (clamped into the clip): once per pass, every loop of a looping clip.</summary>
    public AnimationClip AddEvent(float time, Action callback)
    {
        float t = Math.Clamp(time, 0, length);
        int at = events.Count;
        while (at > 0 && events[at - 1].time > t) at--;
        events.Insert(at, (t, callback));
        return this;
    }
}
