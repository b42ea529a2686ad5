namespace ZombieShawarma.Engine;

/// <summary>A named sound: mono samples in -1..1 at a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        this.name = name;
        this.Samples = samples;
        frequency = sampleRate <= 0 ? 22050 : sampleRate;
    }

    public string name { get; }
    public float[] Samples { get; }
    public int frequency { get; }
    public float length => Samples.Length / (float)frequency;

    public override string ToString() => name;
}
