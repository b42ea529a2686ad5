namespace ZombieShawarma.Engine;

/// <summary>Short hand for the shared clip registry.</summary>
public static class AudioClips
{
    public static void Register(AudioClip clip) => ClipRegistry.Shared.Register(clip);
    /// <summary>The clip of that name, or null when none was registered.</summary>
    public static AudioClip? Get(string name) => ClipRegistry.Shared.Get(name);
    public static bool Contains(string name) => ClipRegistry.Shared.Contains(name);
}
