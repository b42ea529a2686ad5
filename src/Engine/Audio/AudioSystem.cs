namespace ZombieShawarma.Engine;

/// <summary>Keeps time for every play of every audio source (in unscaled time, so pausing the game does not
/// stop effects) and hands the actual sound to the backend.</summary>
public sealed class AudioSystem
{
    readonly List<AudioSource> sounding = new();
    IAudioBackend backend = new NullAudioBackend();
    int nextVoice = 1;

    /// <summary>Where sound goes; a silent recorder until the desktop sets a real one.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new NullAudioBackend();
    }

    public ClipRegistry Clips => ClipRegistry.Shared;

    /// <summary>Sources that have at least one play alive.</summary>
    public int SoundingSources => sounding.Count;

    internal int NextVoiceId() => nextVoice++;

    internal void MarkSounding(AudioSource source)
    {
        if (source.listed) return;
        source.listed = true;
        sounding.Add(source);
    }

    internal void Step()
    {
        double dt = Time.unscaledDeltaTime;
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            var s = sounding[i];
            s.Advance(dt);
            if (s.VoiceCount == 0)
            {
                s.listed = false;
                sounding[i] = sounding[^1];
                sounding.RemoveAt(sounding.Count - 1);
            }
        }
    }
}
