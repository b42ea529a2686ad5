using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>A piece of music as sections played in an order: each section is rendered once and the
/// samples are laid end to end, so a minute of menu music costs no more to make than its few sections.</summary>
internal sealed class MusicArrangement
{
    public MusicArrangement(Pattern[] sections, params int[] order)
    {
        Sections = sections;
        Order = order.Length == 0 ? new[] { 0 } : order;
    }

    public Pattern[] Sections { get; }
    public int[] Order { get; }

    public double Seconds
    {
        get
        {
            double s = 0;
            foreach (int i in Order) s += Sections[i].Seconds;
            return s;
        }
    }

    public float[] Render(float peak)
    {
        var rendered = new float[Sections.Length][];
        int length = 0;
        foreach (int i in Order) length += (rendered[i] ??= Sections[i].Render(peak)).Length;
        var samples = new float[length];
        int at = 0;
        foreach (int i in Order)
        {
            rendered[i].CopyTo(samples, at);
            at += rendered[i].Length;
        }
        return samples;
    }

    public int LengthSamples
    {
        get
        {
            int n = 0;
            foreach (int i in Order) n += Sections[i].LengthSamples;
            return n;
        }
    }

    /// <summary>A clip that knows its length at once and renders the first time it is heard.</summary>
    public AudioClip ToClip(string name, float peak) => new(name, LengthSamples, SynthRate.SampleRate, () => Render(peak));
}
