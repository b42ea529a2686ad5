namespace ZombieShawarma.Desktop;

/// <summary>Running figures of the mix, to judge whether it breathes: how long the limiter held the sum
/// more than 1 dB down, how deep it and the music's duck went, how often a clip hit its cap of plays.</summary>
public sealed class MixMeter
{
    /// <summary>A gain of -1 dB.</summary>
    public const float OneDecibel = 0.891f;

    public long Samples;
    /// <summary>Samples with the limiter's gain (on the effects) under -1 dB.</summary>
    public long LimitedSamples;
    /// <summary>Samples the limiter touched at all.</summary>
    public long TouchedSamples;
    public float DeepestLimit = 1f;
    public float DeepestDuck = 1f;
    /// <summary>How far down the music came at worst, and for how long more than 3 dB.</summary>
    public float DeepestMusic = 1f;
    public long MusicSamples, MusicUnder3Db;
    /// <summary>Plays that made the oldest play of the same clip fade out.</summary>
    public int Capped;

    public MixMeter Copy() => (MixMeter)MemberwiseClone();

    internal void Heard(float musicGain)
    {
        MusicSamples++;
        if (musicGain < 0.708f) MusicUnder3Db++;
        DeepestMusic = MathF.Min(DeepestMusic, musicGain);
    }

    public static float Decibels(float gain) => 20f * MathF.Log10(MathF.Max(gain, 1e-6f));

    public string Describe(int sampleRate) =>
        FormattableString.Invariant($"sound: {Samples / (double)sampleRate:0.0} s mixed, limiter under -1 dB for {LimitedSamples / (double)sampleRate:0.00} s ") +
        FormattableString.Invariant($"({100.0 * LimitedSamples / Math.Max(1, Samples):0.0} %, deepest {Decibels(DeepestLimit):0.0} dB), ") +
        FormattableString.Invariant($"music ducked at most {Decibels(DeepestDuck):0.0} dB, down at worst {Decibels(DeepestMusic):0.0} dB ") +
        FormattableString.Invariant($"(more than 3 dB for {MusicUnder3Db / (double)sampleRate:0.00} s), {Capped} plays over the cap of one clip");
}
