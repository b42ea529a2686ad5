/*
 * Checks the sound synthesis from note names up to looping patterns, by measuring the rendered
 * samples rather than comparing stored audio. Tones are rendered alone, mixed on a timeline by
 * SoundBuilder, or placed on steps by Pattern. Mix.Peak over a slice tells whether something
 * sounds there, and Crossings estimates pitch. Slices usually keep clear of note edges, where the
 * level is still rising or falling.
 */
using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Engine.Tests;

public class SynthTests
{
    /// <summary>
    /// Octave n starts at 12 * (n + 1), so F#3 is 48 + 6 = 54 and Bb2 is 36 + 10 = 46. A bare
    /// number is taken as the MIDI note itself, and 200 is refused below because MIDI notes end at
    /// 127.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("B1", 35)]
    [InlineData("72", 72)]
    public void Note_names_and_numbers_map_to_midi(string token, int midi)
    {
        Assert.True(Note.TryMidi(token, out int parsed));
        Assert.Equal(midi, parsed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H2")]
    [InlineData("C")]
    [InlineData("x")]
    [InlineData("200")]
    public void Malformed_notes_are_rejected(string token)
    {
        Assert.False(Note.TryMidi(token, out _));
        Assert.Throws<FormatException>(() => Note.Midi(token));
    }

    [Fact]
    public void A4_is_440_and_an_octave_doubles()
    {
        Assert.Equal(440f, Note.Frequency("A4"), 3);
        Assert.Equal(2f, Note.Frequency("C5") / Note.Frequency("C4"), 4);
    }

    [Fact]
    public void Seeded_noise_is_repeatable_and_seeds_differ()
    {
        var noise = new Tone { Wave = Waveform.Noise, Duration = 0.1f, Envelope = Envelope.Flat, Seed = 3 };
        // Arrays are compared element by element, so two renders must match exactly; no random
        // state may carry over from one render to the next.
        Assert.Equal(noise.Render(), noise.Render());
        Assert.NotEqual(noise.Render(), (noise with { Seed = 4 }).Render());
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Noise)]
    [InlineData(Waveform.SoftNoise)]
    public void Every_waveform_sounds_within_range_and_ends_silent(Waveform wave)
    {
        var samples = new Tone { Wave = wave, Frequency = 330f, Duration = 0.2f, Envelope = Envelope.Flat }.Render();
        Assert.Equal(SynthRate.Samples(0.2f), samples.Length);
        float peak = Mix.Peak(samples);
        Assert.InRange(peak, 0.3f, 1.0001f);
        // Even with a flat envelope the first and last samples must be near zero, since a jump at
        // either edge is heard as a click.
        Assert.True(MathF.Abs(samples[^1]) < 0.01f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f);
    }

    [Fact]
    public void Envelope_rises_holds_and_releases_to_zero_at_the_end()
    {
        // For a note of length 1 the release takes the last 0.2. At 0.9 it is half done, so the
        // held level 0.5 has dropped to 0.25.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0f, env.Level(0f, 1f));
        Assert.Equal(1f, env.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.5f, 1f), 3);
        Assert.Equal(0.25f, env.Level(0.9f, 1f), 3);
        Assert.Equal(0f, env.Level(1f, 1f));
    }

    [Theory]
    [InlineData(24f, 4f)]
    [InlineData(-24f, 0.25f)]
    [InlineData(0f, 1f)]
    public void Slide_glides_exponentially_by_the_given_semitones(float semitones, float ratio)
    {
        // 24 semitones are two octaves, a ratio of 4. Between the centres of the first and middle
        // tenths an exponential glide multiplies pitch by 4^0.45, about 1.87, where a linear one
        // would give about 2.17, well outside the tolerance.
        var tone = new Tone { Frequency = 800f, Slide = semitones, Duration = 2f, Envelope = Envelope.Flat };
        var samples = tone.Render();
        int tenth = samples.Length / 10;
        float start = Crossings(samples.AsSpan(0, tenth));
        float middle = Crossings(samples.AsSpan(samples.Length / 2 - tenth / 2, tenth));
        float end = Crossings(samples.AsSpan(samples.Length - tenth, tenth));
        // Tenths centred 0.45 and 0.9 of the way along; a linear glide would overshoot in the middle.
        AssertNear(MathF.Pow(ratio, 0.45f), middle / start);
        AssertNear(MathF.Pow(ratio, 0.9f), end / start);
    }

    /// <summary>
    /// The band is relative because crossings are whole counts: in the downward slide the last
    /// tenth holds only about 43, so a single count shifts the ratio by more than 2 percent. The
    /// expected value must be positive, or the bounds would swap.
    /// </summary>
    private static void AssertNear(float expected, float actual) =>
        Assert.InRange(actual, expected * 0.96f, expected * 1.04f);

    [Fact]
    public void Low_pass_damps_highs_and_high_pass_damps_lows()
    {
        var high = new Tone { Frequency = 6000f, Duration = 0.2f, Envelope = Envelope.Flat };
        var low = high with { Frequency = 100f };
        Assert.True(Mix.Peak((high with { LowPass = 300f }).Render()) < 0.15f);
        // Without this check, a filter that merely turned everything down would pass the other
        // two.
        Assert.True(Mix.Peak((low with { LowPass = 300f }).Render()) > 0.8f);
        Assert.True(Mix.Peak((low with { HighPass = 3000f }).Render()) < 0.15f);
    }

    [Fact]
    public void Builder_mixes_on_a_timeline_and_normalises_to_the_peak()
    {
        var blip = new Tone { Duration = 0.1f, Envelope = Envelope.Flat, Volume = 3f };
        // The second blip starts at 0.3 s and lasts 0.1 s, which gives the total of 0.4 s; the gap
        // between the two must be exactly zero.
        var sound = new SoundBuilder().Add(blip).Add(blip, 0.3f, 0.5f);
        var samples = sound.Render(0.8f);
        Assert.Equal(SynthRate.Samples(0.4f), samples.Length);
        Assert.Equal(0.8f, Mix.Peak(samples), 4);
        Assert.Equal(0f, Mix.Peak(samples.AsSpan(SynthRate.Samples(0.15f), SynthRate.Samples(0.1f))));
        // The second blip is mixed at half gain.
        Assert.Equal(0.4f, Mix.Peak(samples.AsSpan(SynthRate.Samples(0.3f))), 2);
    }

    [Fact]
    public void Normalising_silence_keeps_it_silent()
    {
        var silence = new float[100];
        // The peak is 0, so a plain division by it would fill the buffer with NaN.
        Mix.Normalize(silence, 0.8f);
        Assert.All(silence, s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(120f, 4, 4)]
    [InlineData(96f, 4, 4)]
    [InlineData(140f, 8, 4)]
    [InlineData(168f, 3, 3)]
    public void Pattern_length_is_a_whole_number_of_bars(float tempo, int bars, int beats)
    {
        var pattern = new Pattern(tempo, bars, beats).Track(Drums.Kick, "x - - -");
        // For example 4 bars of 4 beats at 96 per minute last 16 * 60 / 96 = 10 s. The sample
        // count is rounded once from the whole length; rounding per step would add up and shift
        // the loop.
        double seconds = bars * beats * 60.0 / tempo;
        Assert.Equal(seconds, pattern.Seconds, 9);
        Assert.Equal((int)Math.Round(seconds * SynthRate.SampleRate), pattern.Render(0.5f).Length);
    }

    [Fact]
    public void Notes_ringing_past_the_end_continue_at_the_start_and_the_edges_are_quiet()
    {
        var organ = new Tone { Wave = Waveform.Sine, Envelope = Envelope.Flat };
        // One bar of four beats, one step per beat: the last note is held over two steps, so it wraps.
        var samples = new Pattern(120f, 1, 4, 1) { Gate = 1f }.Track(organ, "- - - C4 .").Render(0.5f);
        int beat = SynthRate.Samples(0.5f);
        // The middle half of beat 0 must carry the wrapped note, while beat 1 stays silent because
        // the hold ends there.
        Assert.True(Mix.Peak(samples.AsSpan(beat / 4, beat / 2)) > 0.4f);
        Assert.True(Mix.Peak(samples.AsSpan(beat + beat / 4, beat / 2)) < 0.01f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f);
    }

    [Fact]
    public void Short_tracks_repeat_and_held_steps_lengthen_the_note()
    {
        var organ = new Tone { Wave = Waveform.Sine, Envelope = Envelope.Flat };
        // The two steps repeat to fill four, A4 - A4 -, so beat 2 sounds and beat 3 is silent. At
        // tempo 60 a beat lasts one second, hence SampleRate samples.
        var samples = new Pattern(60f, 1, 4, 1) { Gate = 1f }.Track(organ, "A4 -").Render(0.5f);
        int beat = SynthRate.SampleRate;
        Assert.True(Mix.Peak(samples.AsSpan(2 * beat + beat / 4, beat / 2)) > 0.4f);
        Assert.True(Mix.Peak(samples.AsSpan(3 * beat + beat / 4, beat / 2)) < 0.01f);

        var held = new Pattern(60f, 1, 4, 1) { Gate = 1f }.Track(organ, "A4 . - -").Render(0.5f);
        Assert.True(Mix.Peak(held.AsSpan(beat + beat / 4, beat / 2)) > 0.4f);
    }

    [Fact]
    public void Pattern_rejects_bad_steps_and_nonpositive_sizes()
    {
        Assert.Throws<ArgumentException>(() => new Pattern(120f, 1).Track(new Tone(), "   "));
        // The bad step is reported by Track itself, before anything is rendered.
        Assert.Throws<FormatException>(() => new Pattern(120f, 1).Track(new Tone(), "C4 . H2 -"));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Pattern(0f, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Pattern(120f, 0));
    }

    /// <summary>
    /// Counts only upward passes through zero, one per cycle of a simple wave, so counts over
    /// slices of equal length compare as frequencies. A sample of exactly 0 belongs to the upper
    /// side: -1, 0, 1 counts once.
    /// </summary>
    private static float Crossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) count++;
        return count;
    }
}
