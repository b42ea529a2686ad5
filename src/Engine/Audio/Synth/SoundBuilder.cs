/*
 * Collects tones with start times and gains, and renders nothing until asked. Render sums them
 * into one buffer that ends with the latest tone, then scales and fades the whole.
 */
namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Lays tones out on a timeline and mixes them into one normalised clip.</summary>
public sealed class SoundBuilder
{
    private readonly List<(Tone tone, float at, float gain)> parts = new();

    public SoundBuilder Add(Tone tone, float at = 0f, float gain = 1f)
    {
        parts.Add((tone, at, gain));
        return this;
    }

    /// <summary>The same tone at each time in <paramref name="times"/>.</summary>
    public SoundBuilder Repeat(Tone tone, params float[] times)
    {
        foreach (float t in times) Add(tone, t);
        return this;
    }

    public float Length
    {
        get
        {
            float end = 0f;
            // A tone of 0.2 s placed at 0.5 s ends at 0.7 s, whatever the order of adding.
            foreach (var p in parts) end = MathF.Max(end, p.at + p.tone.Duration);
            return end;
        }
    }

    public float[] Render(float peak)
    {
        var buffer = new float[SynthRate.Samples(Length)];
        foreach (var (tone, at, gain) in parts) tone.RenderInto(buffer, SynthRate.Samples(at), gain, wrap: false);
        Mix.Normalize(buffer, peak);
        Mix.FadeEdges(buffer, 0.002f);
        return buffer;
    }

    /// <summary>
    /// The sample count is fixed here but rendering waits for the first read, so a later Add that
    /// lengthens the sound makes the clip throw.
    /// </summary>
    public AudioClip ToClip(string name, float peak) => new(name, SynthRate.Samples(Length), SynthRate.SampleRate, () => Render(peak));
}
