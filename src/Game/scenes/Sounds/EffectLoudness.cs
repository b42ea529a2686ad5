using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>Levels effects by how loud they sound on a small speaker rather than by their peak: the energy
/// above about 200 Hz over the part of the effect that sounds. A peak-levelled munch was 12 dB under the
/// music while a click of the same peak stood far above it.</summary>
internal static class EffectLoudness
{
    /// <summary>The level every effect is brought to (RMS of the audible band), within the peak limit.</summary>
    public const float Target = 0.16f;
    /// <summary>Below this fraction of the peak a sample counts as tail, not as the sound.</summary>
    const float TailLevel = 0.05f;
    const float SpeakerLowCut = 200f;

    public static float Of(ReadOnlySpan<float> samples)
    {
        float peak = Mix.Peak(samples);
        if (peak <= 0f) return 0f;
        var low = new OnePole(SpeakerLowCut);
        var low2 = new OnePole(SpeakerLowCut);
        double energy = 0;
        int counted = 0;
        foreach (float s in samples)
        {
            float band = low2.HighPass(low.HighPass(s));
            if (MathF.Abs(s) < peak * TailLevel) continue;
            energy += band * band;
            counted++;
        }
        return counted == 0 ? 0f : (float)Math.Sqrt(energy / counted);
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
