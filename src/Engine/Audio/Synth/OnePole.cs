/*
 * Moves a stored output part way towards each input, so samples must arrive in order, with one
 * filter per stream.
 */
namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>One-pole low-pass filter; its complement gives the high-pass.</summary>
public struct OnePole
{
    private readonly float a;
    private float y;

    public OnePole(float cutoffHz)
    {
        a = cutoffHz <= 0f ? 1f : 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SynthRate.SampleRate);
        y = 0f;
    }

    public float LowPass(float x)
    {
        y += a * (x - y);
        return y;
    }

    /// <summary>
    /// Advances the same state as LowPass, so call only one of them per sample.
    /// </summary>
    public float HighPass(float x) => x - LowPass(x);
}
