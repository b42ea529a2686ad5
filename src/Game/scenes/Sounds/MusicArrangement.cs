using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>A piece of music as sections played in an order. Each section is rendered once and laid at
/// every place it plays, its ringing notes carried into the next section (the last into the first, so the
/// piece loops without a seam). The piece is brought to its peak as a whole: a quiet bridge stays quiet.</summary>
internal sealed class MusicArrangement
{
    /// <summary>Room after a section for notes still ringing when it ends.</summary>
    const float TailSeconds = 2f;

    public MusicArrangement(Pattern[] sections, params int[] order)
    {
        Sections = sections;
        Order = order.Length == 0 ? new[] { 0 } : order;
    }

    public Pattern[] Sections { get; }
    /// <summary>The piece's peak as a share of the music's: a layer over another piece sits under it.</summary>
    public float Level { get; init; } = 1f;
    public int[] Order { get; }

    public float[] Render(float peak)
    {
        var rendered = new float[Sections.Length][];
        var samples = new float[LengthSamples];
        int at = 0;
        foreach (int i in Order)
        {
            var section = rendered[i] ??= Alone(Sections[i]);
            for (int k = 0; k < section.Length; k++) samples[(at + k) % samples.Length] += section[k];
            at += Sections[i].LengthSamples;
        }
        Mix.Normalize(samples, peak * Level);
        return samples;
    }

    static float[] Alone(Pattern section)
    {
        var buffer = new float[section.LengthSamples + SynthRate.Samples(TailSeconds)];
        section.RenderInto(buffer, 0);
        return buffer;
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
