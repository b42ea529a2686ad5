namespace ZombieShawarma.Desktop;

/// <summary>Running figures of the mix, to judge whether it breathes: how long the limiter held the sum
/// more than 1 dB down, how deep it and the music's duck went, how often a clip hit its cap of plays.</summary>
public sealed class MixMeter
{
    /// <summary>A gain of -1 dB.</summary>
    public const float OneDecibel = 0.891f;

    public long Samples;
    /// <summary>Samples with the limiter's gain under -1 dB.</summary>
    public long LimitedSamples;
    /// <summary>Samples the limiter touched at all.</summary>
    public long TouchedSamples;
    public float DeepestLimit = 1f;
    public float DeepestDuck = 1f;
    /// <summary>Plays that made the oldest play of the same clip fade out.</summary>
    public int Capped;

    public MixMeter Copy() => (MixMeter)MemberwiseClone();

    public static float Decibels(float gain) => 20f * MathF.Log10(MathF.Max(gain, 1e-6f));

    public string Describe(int sampleRate) =>
        FormattableString.Invariant($"sound: {Samples / (double)sampleRate:0.0} s mixed, limiter under -1 dB for {LimitedSamples / (double)sampleRate:0.00} s ") +
        FormattableString.Invariant($"({100.0 * LimitedSamples / Math.Max(1, Samples):0.0} %, deepest {Decibels(DeepestLimit):0.0} dB), ") +
        FormattableString.Invariant($"music ducked at most {Decibels(DeepestDuck):0.0} dB, {Capped} plays over the cap of one clip");
}
