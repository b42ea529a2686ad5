namespace ZombieShawarma.Engine;

/// <summary>What actually makes the sound. The engine owns the timing (which plays are alive, paused or
/// finished); the backend only mixes. Voice ids are unique for the life of the world and never reused.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice: the clip from its beginning at a volume of 0..1.
    /// <paramref name="source"/> is the name of the object whose source plays it.</summary>
    void Play(int voice, AudioClip clip, float volume, string source);
    void SetVolume(int voice, float volume);
    void Pause(int voice);
    void Resume(int voice);
    /// <summary>Ends a voice that was stopped on request.</summary>
    void Stop(int voice);

    /// <summary>A play has run its course on the engine's clock. A device starts sounds a little late, so
    /// it lets the sound end by itself instead of cutting its tail.</summary>
    void Finish(int voice) => Stop(voice);

    /// <summary>True when <see cref="PlayLooped"/> loops on the device to the sample, so the engine only
    /// keeps time and never restarts the clip itself.</summary>
    bool LoopsItself => false;

    /// <summary>Moves <paramref name="voice"/> to where <paramref name="leader"/> is in its clip, so two layers
    /// of one piece sound in step.</summary>
    void Align(int voice, int leader) { }

    /// <summary>Starts a voice that repeats until it is stopped.</summary>
    void PlayLooped(int voice, AudioClip clip, float volume, string source) => Play(voice, clip, volume, source);
}
