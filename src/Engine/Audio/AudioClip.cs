namespace ZombieShawarma.Engine;

/// <summary>A named sound: mono samples in -1..1 at a sample rate. A synthesised clip knows its length at
/// once and makes its samples the first time they are read (from any thread, once), so building a scene
/// costs no synthesis and a silent run never pays for it.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, samples.Length, sampleRate, () => samples) { }

    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> render)
    {
        this.name = name;
        SampleCount = sampleCount;
        frequency = sampleRate <= 0 ? 22050 : sampleRate;
        samples = new Lazy<float[]>(() =>
        {
            var s = render();
            if (s.Length != sampleCount) throw new InvalidOperationException($"clip '{name}' rendered {s.Length} samples, not {sampleCount}");
            return s;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string name { get; }
    public float[] Samples => samples.Value;
    public int SampleCount { get; }
    public bool IsRendered => samples.IsValueCreated;
    public int frequency { get; }
    public float length => SampleCount / (float)frequency;

    public override string ToString() => name;
}
