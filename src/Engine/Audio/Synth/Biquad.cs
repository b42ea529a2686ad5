namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>A second-order filter (the usual cookbook shapes), for measuring sounds: loudness weighting and
/// bands of a spectrum.</summary>
public struct Biquad
{
    readonly float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        this.b0 = (float)(b0 / a0);
        this.b1 = (float)(b1 / a0);
        this.b2 = (float)(b2 / a0);
        this.a1 = (float)(a1 / a0);
        this.a2 = (float)(a2 / a0);
        x1 = x2 = y1 = y2 = 0f;
    }

    static (double cos, double alpha) Angle(double hz, double q, int rate)
    {
        double w = 2 * Math.PI * hz / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    public static Biquad HighPass(double hz, double q, int rate = SynthRate.SampleRate)
    {
        var (c, a) = Angle(hz, q, rate);
        return new Biquad((1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + a, -2 * c, 1 - a);
    }

    /// <summary>A band around <paramref name="hz"/> with 0 dB at its centre.</summary>
    public static Biquad BandPass(double hz, double q, int rate = SynthRate.SampleRate)
    {
        var (c, a) = Angle(hz, q, rate);
        return new Biquad(a, 0, -a, 1 + a, -2 * c, 1 - a);
    }

    /// <summary>Lifts (or cuts) everything above about <paramref name="hz"/> by <paramref name="gainDb"/>.</summary>
    public static Biquad HighShelf(double hz, double gainDb, double q, int rate = SynthRate.SampleRate)
    {
        var (c, a) = Angle(hz, q, rate);
        double g = Math.Pow(10, gainDb / 40), s = 2 * Math.Sqrt(g) * a;
        return new Biquad(
            g * ((g + 1) + (g - 1) * c + s), -2 * g * ((g - 1) + (g + 1) * c), g * ((g + 1) + (g - 1) * c - s),
            (g + 1) - (g - 1) * c + s, 2 * ((g - 1) - (g + 1) * c), (g + 1) - (g - 1) * c - s);
    }

    public float Next(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
