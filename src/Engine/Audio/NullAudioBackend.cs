namespace ZombieShawarma.Engine;

/// <summary>A silent backend that remembers every play, for headless runs and tests.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public readonly record struct PlayRecord(int Voice, string Clip, float Volume, string Source);

    readonly List<PlayRecord> plays = new();
    readonly Dictionary<int, float> volumes = new();
    readonly HashSet<int> paused = new();

    /// <summary>Every play so far, in order.</summary>
    public IReadOnlyList<PlayRecord> Plays => plays;

    /// <summary>Voices started and not yet stopped.</summary>
    public int LiveVoices => volumes.Count;

    /// <summary>Set to false to stop recording (long headless runs).</summary>
    public bool Record = true;

    public void Play(int voice, AudioClip clip, float volume, string source)
    {
        if (Record) plays.Add(new PlayRecord(voice, clip.name, volume, source));
        volumes[voice] = volume;
    }

    public void SetVolume(int voice, float volume)
    {
        if (volumes.ContainsKey(voice)) volumes[voice] = volume;
    }

    public void Pause(int voice) { if (volumes.ContainsKey(voice)) paused.Add(voice); }
    public void Resume(int voice) => paused.Remove(voice);

    public void Stop(int voice)
    {
        volumes.Remove(voice);
        paused.Remove(voice);
    }

    public float VolumeOf(int voice) => volumes.TryGetValue(voice, out var v) ? v : 0f;
    public bool IsPaused(int voice) => paused.Contains(voice);

    public void Clear() => plays.Clear();

    /// <summary>How many times a clip of that name was played.</summary>
    public int CountOf(string clip)
    {
        int n = 0;
        for (int i = 0; i < plays.Count; i++) if (plays[i].Clip == clip) n++;
        return n;
    }
}
