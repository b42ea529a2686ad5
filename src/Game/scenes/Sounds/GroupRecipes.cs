using ZombieShawarma.Engine.Audio.Synth;
using static ZombieShawarma.Game.SoundParts;

namespace ZombieShawarma.Game;

/// <summary>Sounds played as a random pick from a few variants, so repeats don't sound canned.</summary>
internal static class GroupRecipes
{
    /// <summary>
    /// Each array needs at least one variant, because GameSounds reads the first one
    /// unconditionally.
    /// </summary>
    public static IEnumerable<(string name, SoundBuilder[] variants)> All()
    {
        // Spacing and bite count set the length: three bites at 0.14 s start the last at 0.28 s,
        // four at 0.12 s at 0.36 s.
        yield return ("eat", new[] { Munch(250f, 0.14f, 3, 31), Munch(210f, 0.12f, 4, 32), Munch(290f, 0.16f, 3, 33) });
        yield return ("zombie", new[] { Groan(110f, -3f, 41), Groan(95f, -5f, 42), Groan(125f, 2f, 43) });
        yield return ("argue", new[] { Growl(150f, 3f, 51), Growl(130f, 5f, 52), Growl(170f, -2f, 53) });
        yield return ("plan", new[] { Soil(500f, 61), Soil(420f, 62), Soil(600f, 63) });
    }

    // Munches: crunchy bites in the band a small speaker plays, each on a short jaw thump.
    private static SoundBuilder Munch(float colour, float spacing, int bites, int seed)
    {
        var sound = new SoundBuilder();
        for (int i = 0; i < bites; i++)
        {
            // The noise band runs from twice the colour up to 2600 Hz, so 250 gives 500 to 2600; a
            // colour near 1300 would leave almost nothing. Adding the index to the seed varies the
            // noise from bite to bite.
            sound.Add(new Tone
            {
                Wave = Waveform.Noise, Duration = 0.09f, HighPass = colour * 2f, LowPass = 2600f,
                Seed = seed + i, Envelope = new Envelope(0.004f, 0.06f, 0.15f, 0.02f),
            }, i * spacing);
            // Odd bites are pitched 15% higher, so 250 Hz alternates with 287.5 Hz.
            sound.Add(Pluck(Waveform.Triangle, colour * (1f + 0.15f * (i % 2)), 0.07f) with { Slide = -4f }, i * spacing, 0.6f);
        }
        return sound;
    }

    // Groan: a low wavering saw behind a closed mouth.
    private static SoundBuilder Groan(float pitch, float slide, int seed) => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Saw, Frequency = pitch, Slide = slide, Duration = 0.8f, LowPass = 1400f,
            VibratoRate = 5f, VibratoDepth = 0.6f, Envelope = new Envelope(0.12f, 0.2f, 0.8f, 0.25f),
        })
        .Add(new Tone
        {
            Wave = Waveform.SoftNoise, Frequency = pitch * 4f, Duration = 0.8f, LowPass = 2400f, Seed = seed,
            Envelope = new Envelope(0.12f, 0.2f, 0.8f, 0.25f),
        }, 0f, 0.6f)
        // The throat: an octave up, where a small speaker still carries it.
        .Add(new Tone
        {
            Wave = Waveform.Square, Duty = 0.3f, Frequency = pitch * 2f, Slide = slide, Duration = 0.8f, LowPass = 1800f,
            VibratoRate = 5f, VibratoDepth = 0.6f, Envelope = new Envelope(0.12f, 0.2f, 0.8f, 0.25f),
        }, 0f, 0.9f);

    // Growl: a rough, fast-wobbling pulse.
    private static SoundBuilder Growl(float pitch, float slide, int seed) => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Square, Duty = 0.3f, Frequency = pitch, Slide = slide, Duration = 0.6f, LowPass = 1200f,
            VibratoRate = 25f, VibratoDepth = 1.5f, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.15f),
        })
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.6f, LowPass = 1500f, Seed = seed,
            Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.15f),
        }, 0f, 0.35f);

    // Soil rustle, then a little pop as the plant settles.
    private static SoundBuilder Soil(float pop, int seed) => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.16f, HighPass = 800f, LowPass = 3000f, Seed = seed,
            Envelope = new Envelope(0.02f, 0.1f, 0.3f, 0.04f),
        }, 0f, 0.7f)
        .Add(Pluck(Waveform.Sine, pop, 0.07f) with { Slide = 12f }, 0.15f);
}
