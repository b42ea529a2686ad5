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
        public Sound Main;
        public readonly List<Sound> Aliases = new();
        public readonly List<int> Owner = new(); // voice playing on each alias, 0 = free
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
        if (cs.Owner[alias] != 0) voices.Remove(cs.Owner[alias]);
        cs.Owner[alias] = voice;
        voices[voice] = (cs, alias);
        var s = cs.Aliases[alias];
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.clip.Aliases[v.alias], Math.Clamp(volume, 0f, 1f));
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.PauseSound(v.clip.Aliases[v.alias]);
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.ResumeSound(v.clip.Aliases[v.alias]);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.clip.Aliases[v.alias]);
        v.clip.Owner[v.alias] = 0;
    }

    ClipSounds? SoundsFor(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var cs)) return cs.Aliases.Count > 0 ? cs : null;
        cs = new ClipSounds();
        sounds[clip] = cs;
        if (clip.SampleCount == 0) return null;
        var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip));
        cs.Main = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        // Aliasing an invalid sound crashes the native side.
        if (!Raylib.IsSoundValid(cs.Main))
        {
            Log.Warning($"sound '{clip.name}' could not be loaded");
            return null;
        }
        cs.Aliases.Add(cs.Main);
        cs.Owner.Add(0);
        for (int i = 1; i < AliasesPerClip; i++)
        {
            cs.Aliases.Add(Raylib.LoadSoundAlias(cs.Main));
            cs.Owner.Add(0);
        }
        return cs;
    }

    /// <summary>A free alias; when all are busy the one that has been playing longest is taken over.</summary>
    static int FreeAlias(ClipSounds cs)
    {
        int oldest = -1, oldestVoice = int.MaxValue;
        for (int i = 0; i < cs.Aliases.Count; i++)
        {
            if (cs.Owner[i] == 0) return i;
            if (cs.Owner[i] < oldestVoice) { oldestVoice = cs.Owner[i]; oldest = i; }
        }
        return oldest;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var cs in sounds.Values)
        {
            for (int i = 1; i < cs.Aliases.Count; i++) Raylib.UnloadSoundAlias(cs.Aliases[i]);
            if (cs.Aliases.Count > 0) Raylib.UnloadSound(cs.Main);
        }
        sounds.Clear();
        voices.Clear();
        Raylib.CloseAudioDevice();
    }
}
