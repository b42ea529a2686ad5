namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Every synthesised clip is mono at this rate.</summary>
public static class SynthRate
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));
}
