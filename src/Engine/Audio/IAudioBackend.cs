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
    /// <summary>Ends a voice, whether stopped early or finished (the engine calls it in both cases).</summary>
    void Stop(int voice);
}
