namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>
/// A looping step sequencer. The clip is exactly <c>bars x beatsPerBar</c> beats long; notes that
/// ring past the end continue at the start, so the loop joins without a gap.
/// Steps are space-separated tokens: a note ("C4", "F#3", "60") starts a note, "." holds the previous
/// note one more step, "-" is a rest, "x" hits the instrument at its own pitch and length (drums).
/// A track shorter than the pattern repeats.
/// </summary>
public sealed class Pattern
{
    private readonly List<(Tone instrument, string[] steps, float gain)> tracks = new();

    public Pattern(float tempo, int bars, int beatsPerBar = 4, int stepsPerBeat = 4)
    {
        if (tempo <= 0f || bars <= 0 || beatsPerBar <= 0 || stepsPerBeat <= 0)
            throw new ArgumentOutOfRangeException(nameof(tempo), "Tempo, bars, beats and steps must be positive.");
        Tempo = tempo;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        StepsPerBeat = stepsPerBeat;
    }

    public float Tempo { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public int StepsPerBeat { get; }
    public int StepCount => Bars * BeatsPerBar * StepsPerBeat;
    public double Seconds => Bars * BeatsPerBar * 60.0 / Tempo;
    public int LengthSamples => (int)Math.Round(Seconds * SynthRate.SampleRate);
    /// <summary>Fraction of its held steps a note sounds for; the rest lets the release breathe.</summary>
    public float Gate { get; init; } = 0.9f;

    public Pattern Track(Tone instrument, string steps, float gain = 1f)
    {
        var tokens = steps.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) throw new ArgumentException("A track needs at least one step.", nameof(steps));
        foreach (var token in tokens)
            if (token is not ("." or "-" or "x") && !Note.TryMidi(token, out _))
                throw new FormatException($"Not a step: \"{token}\"");
        tracks.Add((instrument, tokens, gain));
        return this;
    }

    public float[] Render(float peak)
    {
        var buffer = new float[LengthSamples];
        RenderInto(buffer, 0);
        Mix.Normalize(buffer, peak);
        Mix.FadeEdges(buffer, 0.004f);
        return buffer;
    }

    /// <summary>Adds the pattern, unscaled, into <paramref name="buffer"/> from <paramref name="offset"/>; notes
    /// ringing past the buffer's end continue at its start, so a piece of several patterns loops seamlessly.</summary>
    public void RenderInto(float[] buffer, int offset)
    {
        double stepSeconds = Seconds / StepCount;
        foreach (var (instrument, steps, gain) in tracks)
        {
            for (int s = 0; s < StepCount; s++)
            {
                string token = steps[s % steps.Length];
                if (token is "." or "-") continue;
                var tone = instrument;
                if (token != "x")
                {
                    int held = 1;
                    while (held < StepCount && steps[(s + held) % steps.Length] == ".") held++;
                    tone = instrument with
                    {
                        Frequency = Note.Frequency(Note.Midi(token)),
                        Duration = (float)(held * stepSeconds * Gate),
                    };
                }
                tone.RenderInto(buffer, offset + (int)Math.Round(s * stepSeconds * SynthRate.SampleRate), gain, wrap: true);
            }
        }
    }

    public AudioClip ToClip(string name, float peak) => new(name, LengthSamples, SynthRate.SampleRate, () => Render(peak));
}
