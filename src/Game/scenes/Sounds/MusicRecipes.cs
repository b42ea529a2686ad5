using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>The pieces of music as step patterns, one line of steps per bar. Every piece runs over a minute
/// in several sections; the kitchen and boss pieces loop, the menu and store play once unless asked to
/// loop. The boss piece has a second layer of the same length that rises while the head is up.</summary>
internal static class MusicRecipes
{
    public static IEnumerable<(string name, MusicArrangement music)> All()
    {
        // Theme, theme, answer, theme, quiet bridge, answer, theme, ending.
        yield return ("bgm", new MusicArrangement(new[] { Menu(), MenuAnswer(), MenuBridge(), MenuEnding() }, 0, 0, 1, 0, 2, 1, 0, 3));
        yield return ("商店Bgm", new MusicArrangement(new[] { Store(), StoreAnswer(), StoreBridge(), StoreEnding() }, 0, 1, 0, 2, 0, 1, 3));
        // Theme, answer, theme, bridge, break, answer, theme.
        yield return ("正常Bgm", new MusicArrangement(new[] { Kitchen(), KitchenAnswer(), KitchenBridge(), KitchenBreak() }, 0, 1, 0, 2, 3, 1, 0));
        yield return (Audio_Manager.BossMusic, new MusicArrangement(BossSections(), bossOrder));
        yield return (Audio_Manager.BossLayer, new MusicArrangement(BossLayers(), bossOrder) { Level = 0.4f });
    }

    // Riff, answer, riff, break, answer, climb: the layer follows the same order, section for section.
    private static readonly int[] bossOrder = { 0, 1, 0, 2, 1, 3 };

    private static Pattern[] BossSections() => new[] { Boss(), BossAnswer(), BossBreak(), BossClimb() };

    private static Pattern[] BossLayers() => new[]
    {
        BossLayer("E4 G4 C5 B4", "B4 D5 G5 D#5", "E6 . . . D6 . . . C6 . . . B5 . . ."),
        BossLayer("A4 F4 E4 B4", "C5 A4 G4 D#5", "A5 . . . F5 . . . G5 . . . B5 . . ."),
        BossLayer("E4 F4 E4 F4", "B4 C5 B4 C5", "- - - - - - - - - - - - - - - -"),
        BossLayer("F4 G4 E4 B4", "A4 B4 G4 D#5", "F6 . . . G6 . . . E6 . . . D#6 . . ."),
    };

    private static readonly Tone lead = new()
    {
        Wave = Waveform.Square, Duty = 0.25f, LowPass = 3500f, Envelope = new Envelope(0.005f, 0.12f, 0.5f, 0.04f),
    };

    private static readonly Tone bass = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.005f, 0.1f, 0.7f, 0.04f),
    };

    private static readonly Tone bell = new()
    {
        Wave = Waveform.Sine, VibratoRate = 5f, VibratoDepth = 0.15f, Envelope = new Envelope(0.01f, 0.2f, 0.5f, 0.08f),
    };

    private static readonly Tone key = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.004f, 0.15f, 0.2f, 0.05f),
    };

    private static readonly Tone growl = new()
    {
        Wave = Waveform.Saw, LowPass = 900f, Envelope = new Envelope(0.004f, 0.08f, 0.6f, 0.03f),
    };

    private static string Bars(params string[] bars) => string.Join(' ', bars);

    private static readonly Tone pulseBass = bass with { Wave = Waveform.Square, LowPass = 800f };

    // The kitchen theme's chords, shared by its break.
    private static readonly string kitchenBass = Bars(
        "G2 G3 G2 G3 G2 G3 G2 G3",
        "E2 E3 E2 E3 E2 E3 E2 E3",
        "C2 C3 C2 C3 C2 C3 C2 C3",
        "D2 D3 D2 D3 D2 D3 D2 D3");

    private static Pattern KitchenSection() => new(tempo: 140f, bars: 8, stepsPerBeat: 2);

    private static Pattern BossSection() => new(tempo: 168f, bars: 8, stepsPerBeat: 2);

    private static Pattern KitchenBeat(this Pattern section, string kick, string snare) => section
        .Track(Drums.Kick, kick, 0.7f).Track(Drums.Snare, snare, 0.45f).Track(Drums.HiHat, "x x x x x x x x", 0.35f);

    private static Pattern BossBeat(this Pattern section, string kick, string snare, string hat) => section
        .Track(Drums.Kick, kick, 0.8f).Track(Drums.Snare, snare, 0.5f).Track(Drums.HiHat, hat, 0.3f);

    // The theme and its answer share their chords, so they share the bass line.
    private static readonly string menuBass = Bars(
        "A2 . - - E3 . - - A2 . - - E3 . - -",
        "D3 . - - A2 . - - D3 . - - A2 . - -",
        "A2 . - - E3 . - - A2 . - - E3 . - -",
        "D3 . - - A2 . - - E2 . - - E3 . G#2 .");

    private static readonly string storeBass = Bars(
        "C3 . . . C3 . G2 .",
        "A2 . . . A2 . E2 .",
        "F2 . . . F2 . C3 .",
        "G2 . . . G2 . D3 .");

    // Menu: a playful, spooky minor tune with a creeping bass.
    private static Pattern Menu() => new Pattern(tempo: 110f, bars: 4)
        .Track(lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "A4 . - C5 E5 . - A5 G#5 . - E5 F5 . E5 .",
            "D5 . - F5 A5 . - D5 C5 . B4 . A4 . . -",
            "A4 . - C5 E5 . - A5 G#5 . - E5 F5 . E5 .",
            "D5 . - F5 E5 . - B4 A4 . . . . . - -"), 0.5f)
        .Track(bass, menuBass, 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - -", 0.6f)
        .Track(Drums.HiHat, "- - x - - - x - - - x - - - x -", 0.5f);

    // The menu's answer: the same chords, the tune climbing the other way, a busier hi-hat.
    private static Pattern MenuAnswer() => new Pattern(tempo: 110f, bars: 4)
        .Track(lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "E5 . - D5 C5 . - B4 C5 . - E5 A5 . G#5 .",
            "F5 . - E5 D5 . - C5 B4 . C5 . D5 . . -",
            "E5 . - D5 C5 . - B4 C5 . - E5 A5 . B5 .",
            "C6 . - B5 A5 . - G#5 A5 . . . . . - -"), 0.45f)
        .Track(bass, menuBass, 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - -", 0.6f)
        .Track(Drums.HiHat, "- - x - - x x - - - x - - x x -", 0.5f);

    // A quiet bridge: bell and bass only, so the theme returns fresh.
    private static Pattern MenuBridge() => new Pattern(tempo: 110f, bars: 4)
        .Track(bell, Bars(
            "F5 . . . . . . . E5 . . . . . . .",
            "D5 . . . . . . . C5 . . . B4 . . .",
            "F5 . . . . . . . E5 . . . . . . .",
            "D5 . . . . . . . E5 . . . . . . ."), 0.6f)
        .Track(bass, Bars(
            "F2 . - - C3 . - - E2 . - - B2 . - -",
            "D2 . - - A2 . - - A2 . - - E3 . - -",
            "F2 . - - C3 . - - E2 . - - B2 . - -",
            "D2 . - - A2 . - - E2 . - - G#2 . - -"), 0.8f)
        .Track(Drums.HiHat, "- - - - - - x - - - - - - - x -", 0.35f);

    // The ending: the theme's last line slowing onto the home chord, then a bar to ring out.
    private static Pattern MenuEnding() => new Pattern(tempo: 110f, bars: 2)
        .Track(lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "D5 . - F5 E5 . - B4 A4 . . . . . . .",
            ". . . . . . . . - - - - - - - -"), 0.5f)
        .Track(bass, Bars(
            "D3 . - - E3 . - - A2 . . . . . . .",
            ". . . . . . . . - - - - - - - -"), 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - - x - - - - - - - - - - - - - - -", 0.6f);

    // Store: relaxed, major, an arpeggiated piano under a soft bell melody.
    private static Pattern Store() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(key, Bars(
            "C4 E4 G4 C5 E5 C5 G4 E4",
            "A3 C4 E4 A4 C5 A4 E4 C4",
            "F3 A3 C4 F4 A4 F4 C4 A3",
            "G3 B3 D4 G4 B4 G4 D4 B3"), 0.45f)
        .Track(bell, Bars(
            "E5 . . D5 C5 . D5 .",
            "E5 . G5 . E5 . - -",
            "F5 . E5 . D5 . C5 .",
            "D5 . . . - - - -"), 0.6f)
        .Track(bass, storeBass, 0.7f)
        .Track(Drums.HiHat, "- x - x - x - x", 0.35f);

    // The store's answer: the bell moves up and the piano changes its pattern.
    private static Pattern StoreAnswer() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(key, Bars(
            "C4 G4 E4 G4 C5 G4 E4 G4",
            "A3 E4 C4 E4 A4 E4 C4 E4",
            "F3 C4 A3 C4 F4 C4 A3 C4",
            "G3 D4 B3 D4 G4 D4 B3 D4"), 0.45f)
        .Track(bell, Bars(
            "G5 . . E5 C5 . E5 .",
            "A5 . G5 . E5 . - -",
            "A5 . G5 . F5 . E5 .",
            "D5 . E5 . G5 . - -"), 0.6f)
        .Track(bass, storeBass, 0.7f)
        .Track(Drums.HiHat, "- x - x - x x x", 0.35f);

    // A bridge of piano and bass alone.
    private static Pattern StoreBridge() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(key, Bars(
            "F3 A3 C4 F4 A4 F4 C4 A3",
            "E3 G3 C4 E4 G4 E4 C4 G3",
            "D3 F3 A3 D4 F4 D4 A3 F3",
            "G3 B3 D4 G4 B4 G4 D4 B3"), 0.5f)
        .Track(bass, Bars(
            "F2 . . . F2 . C3 .",
            "C3 . . . C3 . G2 .",
            "D3 . . . D3 . A2 .",
            "G2 . . . G2 . D3 ."), 0.7f);

    // Kitchen: upbeat and bouncy, eight bars so the loop doesn't wear thin.
    private static Pattern Kitchen() => KitchenSection()
        .Track(lead, Bars(
            "G4 . B4 D5 . B4 D5 .",
            "E5 . D5 B4 . G4 A4 .",
            "C5 . E5 G5 . E5 C5 .",
            "D5 . . C5 B4 . A4 .",
            "G4 . B4 D5 . G5 F#5 .",
            "E5 . D5 E5 . B4 G4 .",
            "C5 . E5 D5 . F#5 A5 .",
            "G5 . . . D5 - G4 -"), 0.5f)
        .Track(pulseBass, kitchenBass, 0.5f)
        .KitchenBeat("x - x - x - x -", "- - x - - - x -");

    // Boss: fast, minor with a flat second, a driving saw ostinato and stabs.
    private static Pattern Boss() => BossSection()
        .Track(growl, Bars(
            "E2 E2 E3 E2 F2 E2 E3 E2",
            "E2 E2 E3 E2 G2 F2 E2 D2",
            "C2 C2 C3 C2 D2 C2 C3 C2",
            "B1 B1 B2 B1 D#2 B1 B2 B1"), 0.7f)
        .Track(lead with { Duty = 0.5f, LowPass = 3000f }, Bars(
            "E4 - - E4 - - F4 -",
            "G4 - F4 - E4 - D4 -",
            "C5 - - B4 - - C5 -",
            "B4 . . . D#5 . . -",
            "E5 - - E5 - - F5 -",
            "G5 - F5 - E5 - D5 -",
            "C5 - E5 - G5 - F#5 -",
            "B4 . . . D#5 . F#5 -"), 0.4f)
        .BossBeat("x - x - x - x -", "- - x - - - x x", "x x x x x x x x");
    private static readonly Tone pad = new()
    {
        Wave = Waveform.Saw, LowPass = 1600f, VibratoRate = 5f, VibratoDepth = 0.12f,
        Envelope = new Envelope(0.12f, 0.3f, 0.7f, 0.2f),
    };

    // Kitchen answer: the tune over other chords, so the loop travels before it comes home.
    private static Pattern KitchenAnswer() => KitchenSection()
        .Track(lead, Bars(
            "E5 . G5 E5 . C5 E5 .",
            "F#5 . A5 F#5 . D5 F#5 .",
            "D5 . F#5 B5 . F#5 D5 .",
            "E5 . . G5 B5 . G5 .",
            "C5 . E5 G5 . E5 C6 .",
            "A5 . F#5 D5 . A4 F#5 .",
            "G5 . D5 B4 . D5 G5 .",
            "G5 . . . - - G4 -"), 0.45f)
        .Track(pulseBass, Bars(
            "C2 C3 C2 C3 C2 C3 C2 C3",
            "D2 D3 D2 D3 D2 D3 D2 D3",
            "B1 B2 B1 B2 B1 B2 B1 B2",
            "E2 E3 E2 E3 E2 E3 E2 E3",
            "C2 C3 C2 C3 C2 C3 C2 C3",
            "D2 D3 D2 D3 D2 D3 D2 D3",
            "G2 G3 G2 G3 G2 G3 G2 G3",
            "G2 G3 G2 G3 D2 D3 D2 D3"), 0.5f)
        .KitchenBeat("x - x - x - x -", "- - x - - - x -");

    // Kitchen bridge: piano and bell over a soft beat, a breather in a busy day.
    private static Pattern KitchenBridge() => KitchenSection()
        .Track(key, Bars(
            "E4 G4 B4 E5 B4 G4 E4 G4",
            "C4 E4 G4 C5 G4 E4 C4 E4",
            "A3 C4 E4 A4 E4 C4 A3 C4",
            "D4 F#4 A4 D5 A4 F#4 D4 F#4"), 0.45f)
        .Track(bell, Bars(
            "B5 . . . G5 . . .",
            "E5 . . . G5 . . .",
            "A5 . . . E5 . . .",
            "F#5 . . . . . D5 .",
            "B5 . . . G5 . . .",
            "C6 . . . B5 . G5 .",
            "A5 . . . C6 . . .",
            "D6 . . . . . - -"), 0.55f)
        .Track(bass, Bars(
            "E2 . . . E2 . B2 .",
            "C2 . . . C2 . G2 .",
            "A1 . . . A1 . E2 .",
            "D2 . . . D2 . A2 ."), 0.7f)
        .Track(Drums.Kick, "x - - - x - - -", 0.5f)
        .Track(Drums.HiHat, "- x - x - x - x", 0.25f);

    // Kitchen break: short calls over a busier beat, then the answer returns.
    private static Pattern KitchenBreak() => KitchenSection()
        .Track(lead with { Duty = 0.125f }, Bars(
            "G5 - - G5 - - F#5 -",
            "E5 - D5 - B4 - - -",
            "C5 - - C5 - - D5 -",
            "E5 - F#5 - G5 - - -"), 0.4f)
        .Track(pulseBass, kitchenBass, 0.5f)
        .KitchenBeat("x - x - x - x x", "- - x - - x x -");

    // Boss answer: the riff a fourth up, the lead turning on itself.
    private static Pattern BossAnswer() => BossSection()
        .Track(growl, Bars(
            "A2 A2 A3 A2 A#2 A2 A3 A2",
            "A2 A2 A3 A2 C3 A#2 A2 G2",
            "F2 F2 F3 F2 G2 F2 F3 F2",
            "E2 E2 E3 E2 F2 E2 D#2 E2"), 0.7f)
        .Track(lead with { Duty = 0.5f, LowPass = 3000f }, Bars(
            "A4 . . C5 B4 . A4 -",
            "F4 . . A4 G4 . F4 -",
            "E4 . F4 . G4 . A4 -",
            "B4 . . . . . - -",
            "A5 . . C6 B5 . A5 -",
            "F5 . . A5 G5 . F5 -",
            "E5 . F5 . G5 . B5 -",
            "E5 . . . D#5 . . -"), 0.4f)
        .BossBeat("x - x - x - x -", "- - x - - - x x", "x x x x x x x x");

    // Boss break: the riff alone on its low string, drums stamping, before the answer comes back.
    private static Pattern BossBreak() => BossSection()
        .Track(growl, Bars(
            "E2 - E2 E2 - E2 F2 -",
            "E2 - E2 E2 - G2 F2 -"), 0.75f)
        .Track(lead with { Duty = 0.5f, LowPass = 2500f }, Bars(
            "- - - - - - - -", "- - - - - - - -", "- - - - - - - -", "B4 . . . A#4 . . .",
            "- - - - - - - -", "- - - - - - - -", "- - - - - - - -", "B4 . C5 . D#5 . F#5 ."), 0.35f)
        .BossBeat("x - - x - - x -", "- - - - x - - -", "x - x - x - x x");

    // Boss climb: the riff walks up a step at a time and falls home.
    private static Pattern BossClimb() => BossSection()
        .Track(growl, Bars(
            "E2 E2 E3 E2 F2 E2 E3 E2",
            "F2 F2 F3 F2 G2 F2 F3 F2",
            "G2 G2 G3 G2 A2 G2 G3 G2",
            "A2 A2 A3 A2 B2 A2 A3 A2",
            "C3 C3 C2 C3 B2 B2 B1 B2",
            "A2 A2 A1 A2 G2 G2 G1 G2",
            "F2 F2 F1 F2 E2 E2 E1 E2",
            "B1 B1 B2 B1 D#2 B1 B2 B1"), 0.7f)
        .Track(lead with { Duty = 0.5f, LowPass = 3000f }, Bars(
            "E5 - - - F5 - - -",
            "F5 - - - G5 - - -",
            "G5 - - - A5 - - -",
            "A5 - - - B5 - - -",
            "C6 . . . B5 . . .",
            "A5 . . . G5 . . .",
            "F5 . . . E5 . . .",
            "B4 . . . D#5 . F#5 -"), 0.4f)
        .BossBeat("x - x - x - x -", "- - x - - - x x", "x x x x x x x x");

    /// <summary>The boss's second layer for one section: a two-voice pad on the section's chords (one chord a
    /// bar, four bars repeated), a high counter line and a snare roll, so the head's arrival swells the music.</summary>
    private static Pattern BossLayer(string roots, string uppers, string counter)
    {
        return BossSection()
            .Track(pad, Held(roots), 0.5f)
            .Track(pad, Held(uppers), 0.4f)
            .Track(bell, counter, 0.45f)
            .Track(Drums.Snare, "- - - - - - - - - - - - - x x x", 0.35f)
            .Track(Drums.HiHat, "- x - x - x - x", 0.3f);

        static string Held(string notes)
        {
            var bars = notes.Split(' ');
            for (int i = 0; i < bars.Length; i++) bars[i] += " . . . . . . .";
            return string.Join(' ', bars);
        }
    }

    // Store ending: the home chord on the piano, left to ring.
    private static Pattern StoreEnding() => new Pattern(tempo: 96f, bars: 2, stepsPerBeat: 2)
        .Track(key, Bars("C4 E4 G4 C5 E5 . . .", ". . . . - - - -"), 0.45f)
        .Track(bell, Bars("C6 . . . . . . .", ". . . . - - - -"), 0.55f)
        .Track(bass, Bars("C3 . . . . . . .", ". . . . - - - -"), 0.7f);
}
