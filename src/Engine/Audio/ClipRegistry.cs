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

/// <summary>Short hand for the shared clip registry.</summary>
public static class AudioClips
{
    public static void Register(AudioClip clip) => ClipRegistry.Shared.Register(clip);
    /// <summary>The clip of that name, or null when none was registered.</summary>
    public static AudioClip? Get(string name) => ClipRegistry.Shared.Get(name);
    public static bool Contains(string name) => ClipRegistry.Shared.Contains(name);
}
