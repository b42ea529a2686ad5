namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Drum voices built from a falling sine and filtered noise; hit them with "x" in a pattern.</summary>
public static class Drums
{
    public static Tone Kick => new()
    {
        Wave = Waveform.Sine, Frequency = 140f, Slide = -24f, Duration = 0.22f,
        Envelope = new Envelope(0.001f, 0.2f, 0f, 0.02f),
    };

    public static Tone Snare => new()
    {
        Wave = Waveform.Noise, Duration = 0.14f, HighPass = 900f, LowPass = 7000f, Volume = 0.6f,
        Envelope = new Envelope(0.001f, 0.12f, 0f, 0.02f), Seed = 7,
    };

    public static Tone HiHat => new()
    {
        Wave = Waveform.Noise, Duration = 0.05f, HighPass = 6000f, Volume = 0.35f,
        Envelope = new Envelope(0.001f, 0.04f, 0f, 0.008f), Seed = 11,
    };
}
