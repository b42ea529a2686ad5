using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>Short-hands shared by the effect and group recipes.</summary>
internal static class SoundParts
{
    /// <summary>A tone that strikes and dies away over its length.</summary>
    public static Tone Pluck(Waveform wave, float frequency, float duration) => new()
    {
        Wave = wave, Frequency = frequency, Duration = duration,
        Envelope = new Envelope(0.003f, duration * 0.8f, 0f, MathF.Min(0.03f, duration * 0.3f)),
    };

    /// <summary>A tone that holds its level and fades at both ends.</summary>
    public static Tone Held(Waveform wave, float frequency, float duration, float attack = 0.01f, float release = 0.05f) => new()
    {
        Wave = wave, Frequency = frequency, Duration = duration,
        Envelope = new Envelope(attack, 0f, 1f, release),
    };

    /// <summary>A short band of noise: the body of clicks, steps, munches and rustles.</summary>
    public static Tone NoiseHit(float duration, float highPass, float lowPass, int seed) => new()
    {
        Wave = Waveform.Noise, Duration = duration, HighPass = highPass, LowPass = lowPass, Seed = seed,
        Envelope = new Envelope(0.002f, duration * 0.8f, 0f, MathF.Min(0.02f, duration * 0.3f)),
    };

    public static float N(string note) => Note.Frequency(note);

    /// <summary>The same tone walked through a list of notes, one every <paramref name="spacing"/> seconds.</summary>
    public static SoundBuilder Arpeggio(this SoundBuilder sound, Tone tone, float start, float spacing, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++) sound.Add(tone.At(notes[i]), start + i * spacing);
        return sound;
    }
}
