/*
 * Builds the effects that are looked up by a single name, boss day cues among them, as
 * SoundBuilder recipes: short tones and noise bursts, placed by start time in seconds and by
 * level. No samples are made here: GameSounds enumerates All while building its bank, wraps each
 * builder in a clip, and renders it only when the clip's samples are first needed.
 * EffectLoudness.Level then scales the result, so the levels in a recipe balance its layers
 * against one another and do not set how loud the effect ends up. The recipes share no changing
 * state; the two victory fanfares copy from one common tone.
 */
using ZombieShawarma.Engine.Audio.Synth;
using static ZombieShawarma.Game.SoundParts;

namespace ZombieShawarma.Game;

/// <summary>One recipe per sound effect name.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// The names are lookup keys, so they must match what callers pass to GameSounds.Clip letter
    /// for letter, spelling included; an unknown name throws there. The bank stores effects by
    /// assignment, so if a name is yielded twice the later recipe silently replaces the earlier
    /// one. Group variants are added afterwards with TryAdd, so a name yielded here keeps its clip
    /// even if a group shares it.
    /// </summary>
    public static IEnumerable<(string name, SoundBuilder sound)> All()
    {
        yield return ("coin", Coin());
        yield return ("pay", Pay());
        yield return ("click", Click());
        yield return ("shoot", Shoot());
        yield return ("add", Add());
        yield return ("黄油", Butter());
        yield return ("辣椒", Chili());
        yield return ("放置", Placed());
        yield return ("complite", Complete());
        yield return ("drop", Drop());
        yield return ("burst", Burst());
        yield return ("water", Water());
        yield return ("fill", Fill());
        // The first argument colours the noise and also sets the tone beneath it, at half that
        // frequency: 350 Hz here and 500 Hz for the next one, which is shorter as well, so the two
        // pours differ in pitch and in length.
        yield return ("water_1", Pour(700f, 0.9f, 3));
        yield return ("water_2", Pour(1000f, 0.7f, 4));
        yield return ("ball", Ball());
        yield return ("hit", Hit());
        yield return ("exit", Exit());
        yield return ("thief", Thief());
        yield return ("dead", Dead());
        yield return ("big", Big());
        // The arguments are base pitch in Hz, offset into the pitch contour, syllable count and
        // seconds between syllable starts. The last syllables start at 4 × 0.075 = 0.3 s, 3 ×
        // 0.095 = 0.285 s and 6 × 0.055 = 0.33 s, so the voices take about the same time but
        // differ clearly in pace.
        yield return ("talk", Talk(330f, 5, 5, 0.075f));
        yield return ("talk1", Talk(440f, 6, 4, 0.095f));
        yield return ("talk2", Talk(262f, 7, 7, 0.055f));
        yield return ("text", Text());
        yield return ("get", Get());
        yield return ("miss", Miss());
        yield return ("wine", Win());
        yield return ("boss_wine", BossWin());
        yield return ("time_end", TimeEnd());
        yield return ("defend", Defeat());
        yield return ("first", ShopBell());
        yield return ("show", Sparkle());
        yield return (AchievementSound, Achievement());
        // Passing the boss day cues through here gives them the same levelling and lookup as the
        // rest. They come last, so a cue that reused a name from above would take its place.
        foreach (var cue in BossDayRecipes.All()) yield return cue;
    }

    // Bright two-note ding.
    private static SoundBuilder Coin() => new SoundBuilder()
        .Add(Pluck(Waveform.Square, N("B5"), 0.08f) with { Duty = 0.25f, LowPass = 6000f }, 0f, 0.6f)
        .Add(Pluck(Waveform.Square, N("E6"), 0.4f) with { Duty = 0.25f, LowPass = 6000f }, 0.07f, 0.6f)
        .Add(Pluck(Waveform.Sine, N("E7"), 0.25f), 0.07f, 0.3f);

    // Softer metallic clink: two inharmonic sines.
    private static SoundBuilder Pay() => new SoundBuilder()
        .Add(Pluck(Waveform.Sine, 1800f, 0.18f))
        .Add(Pluck(Waveform.Sine, 2650f, 0.12f), 0f, 0.5f)
        .Add(Pluck(Waveform.Sine, 2100f, 0.1f), 0.05f, 0.4f);

    /// <summary>
    /// Both layers start together: the noise gives the tap its edge for 0.02 s, and the half-level
    /// sine lasts 0.06 s, leaving a hint of pitch once the noise has stopped.
    /// </summary>
    private static SoundBuilder Click() => new SoundBuilder()
        .Add(NoiseHit(0.02f, 2000f, 0f, 2))
        .Add(Pluck(Waveform.Sine, 1800f, 0.06f), 0f, 0.5f);

    // Pew: a fast falling pulse with a puff of air.
    private static SoundBuilder Shoot() => new SoundBuilder()
        .Add(Pluck(Waveform.Square, 900f, 0.16f) with { Slide = -18f, Duty = 0.3f, LowPass = 4000f })
        .Add(NoiseHit(0.04f, 0f, 2500f, 3), 0f, 0.6f);

    // Plop: a short upward blip, dark.
    private static SoundBuilder Add() => new SoundBuilder()
        .Add(Pluck(Waveform.Sine, 260f, 0.1f) with { Slide = 12f })
        .Add(NoiseHit(0.03f, 0f, 900f, 4), 0f, 0.3f);

    // Squish: wobbling low noise over a bending tone.
    private static SoundBuilder Butter() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.SoftNoise, Frequency = 320f, Duration = 0.28f, LowPass = 2400f, Seed = 5,
            VibratoRate = 14f, VibratoDepth = 8f, Envelope = new Envelope(0.03f, 0.2f, 0.3f, 0.06f),
        })
        .Add(Held(Waveform.Triangle, 380f, 0.24f, 0.02f, 0.1f) with { Slide = -5f, VibratoRate = 18f, VibratoDepth = 2f }, 0.02f, 0.5f);

    // Shaker: four bright noise shakes.
    private static SoundBuilder Chili() => new SoundBuilder()
        .Repeat(NoiseHit(0.05f, 3500f, 0f, 6), 0f, 0.07f, 0.14f, 0.21f)
        .Add(NoiseHit(0.07f, 3000f, 0f, 7), 0.28f, 0.7f);

    // Bread laid down: a soft thud, with a papery pat a small speaker can play.
    private static SoundBuilder Placed() => new SoundBuilder()
        .Add(Pluck(Waveform.Triangle, 240f, 0.16f) with { Slide = -10f })
        .Add(NoiseHit(0.08f, 300f, 1800f, 8), 0f, 0.8f);

    // Cheerful rising arpeggio.
    private static SoundBuilder Complete()
    {
        // The pitch of 0 is only filled in by Arpeggio, which plays this tone at each named note.
        // The notes start at 0, 0.07 and 0.14 s, so the longer C6 at 0.21 s falls on the next step
        // of the same rhythm.
        var note = Pluck(Waveform.Triangle, 0f, 0.25f);
        return new SoundBuilder()
            .Arpeggio(note, 0f, 0.07f, "C5", "E5", "G5")
            .Add(Pluck(Waveform.Triangle, N("C6"), 0.45f), 0.21f)
            .Add(Pluck(Waveform.Square, N("C6"), 0.45f) with { Duty = 0.25f, LowPass = 3000f }, 0.21f, 0.3f);
    }

    // Falling whistle into the bin, then a clunk.
    private static SoundBuilder Drop() => new SoundBuilder()
        .Add(Pluck(Waveform.Square, 600f, 0.3f) with { Slide = -24f, LowPass = 2000f, Envelope = new Envelope(0.005f, 0f, 0.6f, 0.04f) }, 0f, 0.5f)
        .Add(Pluck(Waveform.Sine, 90f, 0.22f) with { Slide = -5f }, 0.28f)
        .Add(NoiseHit(0.1f, 0f, 800f, 9), 0.28f, 0.8f);

    // Sizzle under two warning beeps.
    private static SoundBuilder Burst() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.6f, HighPass = 3500f, Seed = 10,
            Envelope = new Envelope(0.04f, 0.2f, 0.6f, 0.15f),
        }, 0f, 0.6f)
        .Repeat(Held(Waveform.Square, 1400f, 0.08f, 0.004f, 0.01f) with { LowPass = 5000f, Volume = 0.5f }, 0f, 0.15f);

    // Gulps: two upward bubbles.
    private static SoundBuilder Water() => new SoundBuilder()
        .Add(Pluck(Waveform.Sine, 300f, 0.12f) with { Slide = 12f })
        .Add(Pluck(Waveform.Sine, 240f, 0.14f) with { Slide = 10f }, 0.17f)
        .Add(NoiseHit(0.05f, 0f, 1200f, 12), 0.17f, 0.3f);

    // Pouring with a rising pitch as the cup fills.
    private static SoundBuilder Pour(float colour, float duration, int seed) => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.SoftNoise, Frequency = colour, Duration = duration, LowPass = 2800f, Seed = seed,
            VibratoRate = 7f, VibratoDepth = 3f, Envelope = new Envelope(0.08f, 0f, 1f, 0.15f),
        })
        .Add(Held(Waveform.Sine, colour * 0.5f, duration, 0.08f, 0.15f) with { Slide = 12f, VibratoRate = 9f, VibratoDepth = 0.5f }, 0f, 0.25f);

    /// <summary>
    /// Pour returns a new builder on each call, so adding the bell here leaves the two water sounds
    /// as they are. The bell starts at 0.45 s, just before the 0.5 s pour ends, so no silence opens
    /// between them; a change to the pour's length needs the same shift in both bell layers.
    /// </summary>
    private static SoundBuilder Fill() => Pour(850f, 0.5f, 13)
        .Add(Pluck(Waveform.Sine, N("G6"), 0.5f), 0.45f, 0.9f)
        .Add(Pluck(Waveform.Sine, N("G7"), 0.25f), 0.45f, 0.2f);

    // Bounce: a thump and a smaller echo.
    private static SoundBuilder Ball()
    {
        // One tone serves both bounces, so the echo at 0.24 s keeps the pitch and fall of the
        // first and differs in level, and in lacking the noise of the impact.
        var thump = Pluck(Waveform.Triangle, 320f, 0.18f) with { Slide = -14f };
        return new SoundBuilder()
            .Add(thump).Add(NoiseHit(0.04f, 400f, 2400f, 14), 0f, 0.7f)
            .Add(thump, 0.24f, 0.45f);
    }

    /// <summary>
    /// The noise and the falling sine start together, so they are heard as one blow; the sine runs
    /// 0.03 s longer and leaves a short low tail.
    /// </summary>
    private static SoundBuilder Hit() => new SoundBuilder()
        .Add(NoiseHit(0.08f, 0f, 3000f, 15))
        .Add(Pluck(Waveform.Sine, 220f, 0.11f) with { Slide = -12f }, 0f, 0.8f);

    // Whoosh out of the door.
    private static SoundBuilder Exit() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.SoftNoise, Frequency = 1600f, Slide = -14f, Duration = 0.5f, LowPass = 3000f, Seed = 16,
            Envelope = new Envelope(0.2f, 0f, 1f, 0.28f),
        });

    // Tiptoes: soft steps with a sneaky pizzicato.
    private static SoundBuilder Thief()
    {
        // The four steps are 0.25 s apart, the same spacing as the arpeggio below, so each plucked
        // note lands on a footstep. Change both together or the notes drift off the steps.
        var sound = new SoundBuilder().Repeat(NoiseHit(0.05f, 300f, 2000f, 17), 0f, 0.25f, 0.5f, 0.75f);
        return sound.Arpeggio(Pluck(Waveform.Triangle, 0f, 0.12f) with { Volume = 0.6f }, 0f, 0.25f, "E4", "G4", "E4", "A#4");
    }

    // Poof: a burst of air with a falling tail.
    private static SoundBuilder Dead() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.38f, LowPass = 1800f, Seed = 18,
            Envelope = new Envelope(0.01f, 0.3f, 0.1f, 0.06f),
        })
        .Add(Pluck(Waveform.Sine, 600f, 0.3f) with { Slide = -24f }, 0f, 0.35f);

    // Boing that grows.
    private static SoundBuilder Big() => new SoundBuilder()
        .Add(Held(Waveform.Sine, 200f, 0.5f, 0.01f, 0.12f) with { Slide = 19f, VibratoRate = 12f, VibratoDepth = 1.2f })
        .Add(Held(Waveform.Triangle, 400f, 0.5f, 0.01f, 0.12f) with { Slide = 19f, VibratoRate = 12f, VibratoDepth = 1.2f }, 0f, 0.3f);

    // Babble: pulse-wave syllables around a base pitch.
    // Each voice speaks in its own rhythm as well as at its own pitch, so the three are not mistaken.
    private static SoundBuilder Talk(float basePitch, int seed, int syllables, float spacing)
    {
        // Semitone offsets from the base pitch, walked in order and repeated when there are more
        // syllables than entries.
        int[] contour = { 0, 4, -2, 5, 2 };
        var sound = new SoundBuilder();
        for (int i = 0; i < syllables; i++)
        {
            // The seed picks where in the contour a voice begins, with no randomness: seed 5
            // starts at entry 0 and gives 0, 4, -2, 5, 2, while seed 7 starts at entry 2 and gives
            // -2, 5, 2, 0 and so on. It must not be negative, or the index would be too.
            int step = contour[(i + seed) % contour.Length];
            // Twelve equal steps double the frequency, so an offset of 4 on 330 Hz gives 330 ×
            // 2^(4/12), about 416 Hz. The 12f matters: whole-number division would turn every
            // offset in the contour into 0. A syllable is 0.06 s long, so a spacing of 0.055 s
            // makes neighbours overlap slightly, while 0.095 s leaves clear gaps.
            sound.Add(Pluck(Waveform.Square, basePitch * MathF.Pow(2f, step / 12f), 0.06f)
                with { Duty = 0.35f, LowPass = 1400f, Slide = -2f, Envelope = new Envelope(0.005f, 0.04f, 0.4f, 0.015f) }, i * spacing);
        }
        return sound;
    }

    /// <summary>
    /// Three layers struck at once: noise and a high pulse, both gone within 0.015 s, make the
    /// tick, and the quiet 180 Hz sine lasts 0.06 s to give it some body.
    /// </summary>
    private static SoundBuilder Text() => new SoundBuilder()
        .Add(NoiseHit(0.015f, 3000f, 0f, 19))
        .Add(Pluck(Waveform.Square, 2500f, 0.012f) with { LowPass = 6000f }, 0f, 0.4f)
        .Add(Pluck(Waveform.Sine, 180f, 0.06f), 0f, 0.3f);

    // Cha-ching: a rattle then a ringing bell chord.
    private static SoundBuilder Get() => new SoundBuilder()
        .Add(NoiseHit(0.08f, 5000f, 0f, 20), 0f, 0.7f)
        .Add(Pluck(Waveform.Sine, N("E6"), 0.5f), 0.1f)
        .Add(Pluck(Waveform.Sine, N("A6"), 0.5f), 0.1f, 0.8f)
        .Add(Pluck(Waveform.Square, N("E7"), 0.2f) with { Duty = 0.25f, LowPass = 7000f }, 0.1f, 0.2f);

    /// <summary>The achievement toast's cue.</summary>
    public const string AchievementSound = "achievement";

    // A bright rising fanfare of four bell notes, the last held: something earned.
    private static SoundBuilder Achievement() => new SoundBuilder()
        .Add(Pluck(Waveform.Triangle, N("C6"), 0.18f), 0f, 0.7f)
        .Add(Pluck(Waveform.Triangle, N("E6"), 0.18f), 0.08f, 0.7f)
        .Add(Pluck(Waveform.Triangle, N("G6"), 0.2f), 0.16f, 0.75f)
        .Add(Pluck(Waveform.Sine, N("C7"), 0.6f), 0.24f)
        .Add(Pluck(Waveform.Square, N("G7"), 0.3f) with { Duty = 0.2f, LowPass = 7000f }, 0.24f, 0.15f);

    // Dull buzz: two detuned low pulses, with enough edge to be heard on a small speaker.
    private static SoundBuilder Miss() => new SoundBuilder()
        .Add(Held(Waveform.Square, 110f, 0.35f, 0.005f, 0.05f) with { LowPass = 2500f }, 0f, 0.6f)
        .Add(Held(Waveform.Saw, 233f, 0.35f, 0.005f, 0.05f) with { LowPass = 2500f }, 0f, 0.8f);

    /// <summary>
    /// The horn tone common to both victory fanfares. It has no pitch of its own, so it is used
    /// through Arpeggio or At, and longer notes are made with copies that leave this one unchanged.
    /// At 0.14 s it slightly outlasts the 0.13 s note spacing, which joins the notes.
    /// </summary>
    private static readonly Tone brass = new()
    {
        Wave = Waveform.Square, Duty = 0.3f, LowPass = 3500f, Duration = 0.14f,
        Envelope = new Envelope(0.01f, 0.06f, 0.7f, 0.04f),
    };

    // Short victory fanfare.
    private static SoundBuilder Win() => new SoundBuilder()
        .Arpeggio(brass, 0f, 0.13f, "G4", "C5", "E5")
        .Add(brass.At("G5") with { Duration = 0.7f, VibratoRate = 6f, VibratoDepth = 0.2f, Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.25f) }, 0.39f)
        .Add(Held(Waveform.Triangle, N("C3"), 1.09f, 0.01f, 0.25f), 0f, 0.6f);

    // The same idea, bigger: two phrases, a held chord and drums.
    private static SoundBuilder BossWin()
    {
        // The closing chord's version of the horn: longer, with vibrato and a slower fade, and
        // still without a pitch until At gives it one.
        var held = brass with { Duration = 1.0f, VibratoRate = 6f, VibratoDepth = 0.2f, Envelope = new Envelope(0.01f, 0.15f, 0.7f, 0.4f) };
        // The second phrase starts at 0.6 s and its two notes take 0.13 s each, so the chord, its
        // bass note, the last kick and the snare all fall at 0.86 s. If the phrase moves or grows,
        // each of those times must move with it.
        return new SoundBuilder()
            .Arpeggio(brass, 0f, 0.13f, "C5", "E5", "G5", "C6")
            .Arpeggio(brass, 0.6f, 0.13f, "A5", "B5")
            .Add(held.At("C6"), 0.86f).Add(held.At("G5"), 0.86f, 0.6f).Add(held.At("E5"), 0.86f, 0.5f)
            .Add(Held(Waveform.Triangle, N("C3"), 0.55f, 0.01f, 0.1f), 0f, 0.6f)
            .Add(Held(Waveform.Triangle, N("G2"), 0.3f, 0.01f, 0.08f), 0.56f, 0.6f)
            .Add(Held(Waveform.Triangle, N("C3"), 1.0f, 0.01f, 0.4f), 0.86f, 0.6f)
            .Repeat(Drums.Kick, 0f, 0.52f, 0.86f)
            .Add(Drums.Snare, 0.86f, 0.7f);
    }

    // Alarm clock: a fast ring of two alternating strikes.
    private static SoundBuilder TimeEnd()
    {
        var sound = new SoundBuilder();
        // The pitch of 0 is a blank that At fills in for each strike.
        var strike = Pluck(Waveform.Square, 0f, 0.05f) with { LowPass = 5000f };
        // Even strikes are at 2093 Hz and odd ones at 2350 Hz, starting every 0.05 s, which is
        // also their length, so the ring runs without pauses. The last starts at 13 × 0.05 = 0.65
        // s.
        for (int i = 0; i < 14; i++) sound.Add(strike.At(i % 2 == 0 ? 2093f : 2350f), i * 0.05f);
        // Starts at 14 × 0.05 = 0.7 s, the next beat of the ring, and returns to the lower pitch
        // to keep the alternation. Changing the number of strikes means moving this time too.
        return sound.Add(Pluck(Waveform.Sine, 2093f, 0.3f), 0.7f, 0.6f);
    }

    // Wah-wah defeat: three falling steps and a long sagging note.
    private static SoundBuilder Defeat()
    {
        // Lasts 0.3 s against a note spacing of 0.32 s, so the falling steps stay separate.
        var horn = new Tone
        {
            Wave = Waveform.Saw, LowPass = 1100f, Duration = 0.3f,
            Envelope = new Envelope(0.03f, 0.05f, 0.8f, 0.08f),
        };
        // The steps start at 0, 0.32 and 0.64 s, so the long E3 comes in on the next beat, 0.96 s,
        // one semitone under the F3 before it.
        return new SoundBuilder()
            .Arpeggio(horn, 0f, 0.32f, "G3", "F#3", "F3")
            .Add(horn.At("E3") with { Duration = 0.9f, Slide = -1f, VibratoRate = 5f, VibratoDepth = 0.4f, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.4f) }, 0.96f);
    }

    // Shop door bell: two strikes of a small bell with a bright partial.
    private static SoundBuilder ShopBell()
    {
        var sound = new SoundBuilder();
        // The second strike is lower and starts at 0.18 s, while the first, 0.7 s long, is still
        // ringing.
        foreach (var (at, pitch) in new[] { (0f, N("E6")), (0.18f, N("C6")) })
        {
            // The upper partial is 2.76 times the strike's pitch; not being a whole multiple, it
            // sounds metallic instead of blending into the note. It is shorter and quieter, so the
            // brightness fades first and the plain pitch rings on.
            sound.Add(Pluck(Waveform.Sine, pitch, 0.7f), at)
                .Add(Pluck(Waveform.Sine, pitch * 2.76f, 0.3f), at, 0.3f);
        }
        return sound;
    }

    // Sparkle: a quick shimmer of high notes.
    private static SoundBuilder Sparkle() => new SoundBuilder()
        .Arpeggio(Pluck(Waveform.Triangle, 0f, 0.2f) with { VibratoRate = 20f, VibratoDepth = 0.3f }, 0f, 0.045f,
            "C7", "G6", "E7", "C7", "G7", "E7", "C8", "G7");
}
