namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>
/// One voice: an oscillator with an envelope, an exponential pitch slide, vibrato and optional
/// one-pole filters. A recipe, not a buffer: <see cref="Render"/> gives the same samples every time.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Frequency { get; init; } = 440f;
    /// <summary>Pitch change over the whole tone in semitones (exponential glide); 0 keeps the pitch.</summary>
    public float Slide { get; init; }
    public float Duration { get; init; } = 0.2f;
    public Envelope Envelope { get; init; } = Envelope.Pluck(0.2f);
    public float Volume { get; init; } = 1f;
    /// <summary>High share of a square wave's period, 0..1.</summary>
    public float Duty { get; init; } = 0.5f;
    public float VibratoRate { get; init; }
    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }
    /// <summary>Low-pass cutoff in Hz; 0 leaves the sound open.</summary>
    public float LowPass { get; init; }
    /// <summary>High-pass cutoff in Hz; 0 keeps the lows.</summary>
    public float HighPass { get; init; }
    public int Seed { get; init; } = 1;

    public Tone At(float frequency) => this with { Frequency = frequency };

    public Tone At(string note) => this with { Frequency = Note.Frequency(note) };

    public float[] Render()
    {
        var buffer = new float[SynthRate.Samples(Duration)];
        RenderInto(buffer, 0, 1f, wrap: false);
        return buffer;
    }

    /// <summary>Adds the tone into <paramref name="buffer"/> from <paramref name="offset"/>; with <paramref name="wrap"/> the overflow continues at the start (loops).</summary>
    public void RenderInto(float[] buffer, int offset, float gain, bool wrap)
    {
        int count = SynthRate.Samples(Duration);
        if (buffer.Length == 0 || count == 0) return;
        const float dt = 1f / SynthRate.SampleRate;
        var noise = new NoiseSource(Seed);
        var low = new OnePole(LowPass);
        var high = new OnePole(HighPass);
        float phase = 0f, held = noise.Next(), next = noise.Next();
        float amp = Volume * gain;
        for (int i = 0; i < count; i++)
        {
            int at = offset + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            float t = i * dt;
            float semis = Slide * (t / Duration);
            if (VibratoDepth != 0f) semis += VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoRate * t);
            float f = semis == 0f ? Frequency : Frequency * MathF.Pow(2f, semis / 12f);
            float x = Wave switch
            {
                Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
                Waveform.Square => phase < Duty ? 1f : -1f,
                Waveform.Saw => 2f * phase - 1f,
                Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Waveform.Noise => noise.Next(),
                _ => held + (next - held) * phase,
            };
            phase += f * dt;
            if (phase >= 1f)
            {
                phase -= MathF.Floor(phase);
                held = next;
                next = noise.Next();
            }
            if (LowPass > 0f) x = low.LowPass(x);
            if (HighPass > 0f) x = high.HighPass(x);
            buffer[at] += x * Envelope.Level(t, Duration) * amp;
        }
    }
}
