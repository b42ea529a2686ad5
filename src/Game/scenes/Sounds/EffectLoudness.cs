using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>Levels effects by how loud they sound rather than by their peak: the K-weighted energy (the
/// broadcast loudness weighting: lows count, presence counts a little more) of the effect's body, the
/// stretch of it within 20 dB of its loudest moment. Its speaker loudness, the same above 200 Hz, says how
/// well an effect carries over the music on a laptop.</summary>
internal static class EffectLoudness
{
    /// <summary>The loudness every effect is brought to (RMS, K-weighted, over its body), within its peak.</summary>
    public const float Target = 0.16f;
    const float BlockSeconds = 0.02f, BodyRange = 0.01f;
    const float SpeakerLowCut = 200f;

    /// <summary>K-weighted loudness of the effect's body.</summary>
    public static float Of(ReadOnlySpan<float> samples) => Body(samples, speaker: false);

    /// <summary>The same, of what a small speaker plays (nothing much under 200 Hz).</summary>
    public static float OnSpeaker(ReadOnlySpan<float> samples) => Body(samples, speaker: true);

    /// <summary>K-weighted loudness of the whole of a piece (music has no tail to leave out).</summary>
    public static float Whole(ReadOnlySpan<float> samples, bool speaker)
    {
        var blocks = Blocks(samples, speaker);
        double sum = 0;
        foreach (double b in blocks) sum += b;
        return blocks.Count == 0 ? 0f : (float)Math.Sqrt(sum / blocks.Count);
    }

    static float Body(ReadOnlySpan<float> samples, bool speaker)
    {
        var blocks = Blocks(samples, speaker);
        double loudest = 0;
        foreach (double b in blocks) loudest = Math.Max(loudest, b);
        if (loudest <= 0) return 0f;
        double sum = 0;
        int counted = 0;
        foreach (double b in blocks)
        {
            if (b < loudest * BodyRange) continue;
            sum += b;
            counted++;
        }
        return (float)Math.Sqrt(sum / counted);
    }

    /// <summary>Mean square of each short block, after the weighting.</summary>
    static List<double> Blocks(ReadOnlySpan<float> samples, bool speaker)
    {
        var shelf = Biquad.HighShelf(1681.97, 4.0, 0.7072);
        var rumble = Biquad.HighPass(38.14, 0.5003);
        var small1 = Biquad.HighPass(SpeakerLowCut, 0.7071);
        var small2 = Biquad.HighPass(SpeakerLowCut, 0.7071);
        int size = SynthRate.Samples(BlockSeconds);
        var blocks = new List<double>(samples.Length / size + 1);
        double energy = 0;
        int inBlock = 0;
        foreach (float s in samples)
        {
            float k = rumble.Next(shelf.Next(s));
            if (speaker) k = small2.Next(small1.Next(k));
            energy += k * k;
            if (++inBlock < size) continue;
            blocks.Add(energy / size);
            energy = 0;
            inBlock = 0;
        }
        if (inBlock > size / 2) blocks.Add(energy / inBlock);
        return blocks;
    }

    /// <summary>Scales the effect to <see cref="Target"/>, never past <paramref name="peak"/>.</summary>
    public static void Level(Span<float> samples, float peak)
    {
        float loudness = Of(samples);
        float top = Mix.Peak(samples);
        if (loudness <= 0f || top <= 0f) return;
        float gain = MathF.Min(Target / loudness, peak / top);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
