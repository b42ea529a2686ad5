namespace ZombieShawarma.Engine;

/// <summary>Clips by name. One shared registry outlives worlds, so clips made at start-up stay available
/// across scene loads and new worlds.</summary>
public sealed class ClipRegistry
{
    public static readonly ClipRegistry Shared = new();

    readonly Dictionary<string, AudioClip> clips = new();

    /// <summary>Adds or replaces the clip under its own name.</summary>
    public void Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        lock (clips) clips[clip.name] = clip;
    }

    public AudioClip? Get(string name)
    {
        lock (clips) return clips.TryGetValue(name, out var c) ? c : null;
    }

    public bool Contains(string name)
    {
        lock (clips) return clips.ContainsKey(name);
    }

    public int Count
    {
        get { lock (clips) return clips.Count; }
    }

    public void Clear()
    {
        lock (clips) clips.Clear();
    }
}
