using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The engine's voices on the sound device. Each clip becomes a raylib sound once (16-bit WAV in
/// memory); voices play on aliases of it so plays of one clip overlap. Without a device the game is
/// silent and says so once.</summary>
internal sealed class DeviceAudio : IAudioBackend, IDisposable
{
    const int AliasesPerClip = 6;

    sealed class ClipSounds
    {
        public Sound main;
        public readonly List<Sound> aliases = new();
        public readonly List<int> owner = new(); // voice playing on each alias, 0 = free
    }

    readonly Dictionary<AudioClip, ClipSounds> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, (ClipSounds clip, int alias)> voices = new();
    public bool Ready { get; }

    public DeviceAudio()
    {
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) Log.Warning("no sound device: the game runs silently");
    }

    public void Play(int voice, AudioClip clip, float volume, string source)
    {
        if (!Ready) return;
        var cs = SoundsFor(clip);
        if (cs is null) return;
        int alias = FreeAlias(cs);
        if (alias < 0) return;
        if (cs.owner[alias] != 0) voices.Remove(cs.owner[alias]);
        cs.owner[alias] = voice;
        voices[voice] = (cs, alias);
        var s = cs.aliases[alias];
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.clip.aliases[v.alias], Math.Clamp(volume, 0f, 1f));
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.PauseSound(v.clip.aliases[v.alias]);
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.ResumeSound(v.clip.aliases[v.alias]);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.clip.aliases[v.alias]);
        v.clip.owner[v.alias] = 0;
    }

    ClipSounds? SoundsFor(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var cs)) return cs.aliases.Count > 0 ? cs : null;
        cs = new ClipSounds();
        sounds[clip] = cs;
        if (clip.samples.Length == 0) return null;
        var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip));
        cs.main = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        // Aliasing an invalid sound crashes the native side.
        if (!Raylib.IsSoundValid(cs.main))
        {
            Log.Warning($"sound '{clip.name}' could not be loaded");
            return null;
        }
        cs.aliases.Add(cs.main);
        cs.owner.Add(0);
        for (int i = 1; i < AliasesPerClip; i++)
        {
            cs.aliases.Add(Raylib.LoadSoundAlias(cs.main));
            cs.owner.Add(0);
        }
        return cs;
    }

    /// <summary>A free alias; when all are busy the one that has been playing longest is taken over.</summary>
    static int FreeAlias(ClipSounds cs)
    {
        int oldest = -1, oldestVoice = int.MaxValue;
        for (int i = 0; i < cs.aliases.Count; i++)
        {
            if (cs.owner[i] == 0) return i;
            if (cs.owner[i] < oldestVoice) { oldestVoice = cs.owner[i]; oldest = i; }
        }
        return oldest;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var cs in sounds.Values)
        {
            for (int i = 1; i < cs.aliases.Count; i++) Raylib.UnloadSoundAlias(cs.aliases[i]);
            if (cs.aliases.Count > 0) Raylib.UnloadSound(cs.main);
        }
        sounds.Clear();
        voices.Clear();
        Raylib.CloseAudioDevice();
    }
}
