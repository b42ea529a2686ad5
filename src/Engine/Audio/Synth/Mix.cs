namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Whole-buffer helpers: peak, normalisation, edge fades.</summary>
public static class Mix
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Scales the samples so the loudest one is <paramref name="peak"/>; silence stays silence.</summary>
    public static void Normalize(Span<float> samples, float peak)
    {
        float current = Peak(samples);
        if (current <= 0f) return;
        float k = peak / current;
        for (int i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>Linear fade-in and fade-out over <paramref name="seconds"/> so neither end clicks.</summary>
    public static void FadeEdges(Span<float> samples, float seconds)
    {
        int n = Math.Min(SynthRate.Samples(seconds), samples.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            samples[i] *= k;
            samples[samples.Length - 1 - i] *= k;
        }
    }
}
