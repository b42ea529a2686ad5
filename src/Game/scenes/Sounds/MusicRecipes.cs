using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>The four pieces of music as step patterns, one line of steps per bar. The kitchen and boss
/// pieces loop; the menu and store play once, so they run over a minute before a player meets silence.</summary>
internal static class MusicRecipes
{
    public static IEnumerable<(string name, MusicArrangement music)> All()
    {
        // Theme, theme, answer, theme, quiet bridge, answer, theme, ending.
        yield return ("bgm", new MusicArrangement(new[] { Menu(), MenuAnswer(), MenuBridge(), MenuEnding() }, 0, 0, 1, 0, 2, 1, 0, 3));
        yield return ("商店Bgm", new MusicArrangement(new[] { Store(), StoreAnswer(), StoreBridge() }, 0, 1, 0, 2, 0, 1));
        yield return ("正常Bgm", new MusicArrangement(new[] { Kitchen() }));
        yield return ("僵王Bgm", new MusicArrangement(new[] { Boss() }));
    }

    private static readonly Tone Lead = new()
    {
        Wave = Waveform.Square, Duty = 0.25f, LowPass = 3500f, Envelope = new Envelope(0.005f, 0.12f, 0.5f, 0.04f),
    };

    private static readonly Tone Bass = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.005f, 0.1f, 0.7f, 0.04f),
    };

    private static readonly Tone Bell = new()
    {
        Wave = Waveform.Sine, VibratoRate = 5f, VibratoDepth = 0.15f, Envelope = new Envelope(0.01f, 0.2f, 0.5f, 0.08f),
    };

    private static readonly Tone Key = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.004f, 0.15f, 0.2f, 0.05f),
    };

    private static readonly Tone Growl = new()
    {
        Wave = Waveform.Saw, LowPass = 900f, Envelope = new Envelope(0.004f, 0.08f, 0.6f, 0.03f),
    };

    private static string Bars(params string[] bars) => string.Join(' ', bars);

    // The theme and its answer share their chords, so they share the bass line.
    private static readonly string MenuBass = Bars(
        "A2 . - - E3 . - - A2 . - - E3 . - -",
        "D3 . - - A2 . - - D3 . - - A2 . - -",
        "A2 . - - E3 . - - A2 . - - E3 . - -",
        "D3 . - - A2 . - - E2 . - - E3 . G#2 .");

    private static readonly string StoreBass = Bars(
        "C3 . . . C3 . G2 .",
        "A2 . . . A2 . E2 .",
        "F2 . . . F2 . C3 .",
        "G2 . . . G2 . D3 .");

    // Menu: a playful, spooky minor tune with a creeping bass.
    private static Pattern Menu() => new Pattern(tempo: 110f, bars: 4)
        .Track(Lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "A4 . - C5 E5 . - A5 G#5 . - E5 F5 . E5 .",
            "D5 . - F5 A5 . - D5 C5 . B4 . A4 . . -",
            "A4 . - C5 E5 . - A5 G#5 . - E5 F5 . E5 .",
            "D5 . - F5 E5 . - B4 A4 . . . . . - -"), 0.5f)
        .Track(Bass, MenuBass, 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - -", 0.6f)
        .Track(Drums.HiHat, "- - x - - - x - - - x - - - x -", 0.5f);

    // The menu's answer: the same chords, the tune climbing the other way, a busier hi-hat.
    private static Pattern MenuAnswer() => new Pattern(tempo: 110f, bars: 4)
        .Track(Lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "E5 . - D5 C5 . - B4 C5 . - E5 A5 . G#5 .",
            "F5 . - E5 D5 . - C5 B4 . C5 . D5 . . -",
            "E5 . - D5 C5 . - B4 C5 . - E5 A5 . B5 .",
            "C6 . - B5 A5 . - G#5 A5 . . . . . - -"), 0.45f)
        .Track(Bass, MenuBass, 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - -", 0.6f)
        .Track(Drums.HiHat, "- - x - - x x - - - x - - x x -", 0.5f);

    // A quiet bridge: bell and bass only, so the theme returns fresh.
    private static Pattern MenuBridge() => new Pattern(tempo: 110f, bars: 4)
        .Track(Bell, Bars(
            "F5 . . . . . . . E5 . . . . . . .",
            "D5 . . . . . . . C5 . . . B4 . . .",
            "F5 . . . . . . . E5 . . . . . . .",
            "D5 . . . . . . . E5 . . . . . . ."), 0.6f)
        .Track(Bass, Bars(
            "F2 . - - C3 . - - E2 . - - B2 . - -",
            "D2 . - - A2 . - - A2 . - - E3 . - -",
            "F2 . - - C3 . - - E2 . - - B2 . - -",
            "D2 . - - A2 . - - E2 . - - G#2 . - -"), 0.8f)
        .Track(Drums.HiHat, "- - - - - - x - - - - - - - x -", 0.35f);

    // The ending: the theme's last line slowing onto the home chord, then a bar to ring out.
    private static Pattern MenuEnding() => new Pattern(tempo: 110f, bars: 2)
        .Track(Lead with { VibratoRate = 6f, VibratoDepth = 0.25f }, Bars(
            "D5 . - F5 E5 . - B4 A4 . . . . . . .",
            ". . . . . . . . - - - - - - - -"), 0.5f)
        .Track(Bass, Bars(
            "D3 . - - E3 . - - A2 . . . . . . .",
            ". . . . . . . . - - - - - - - -"), 0.8f)
        .Track(Drums.Kick, "x - - - - - - - x - - - - - - - x - - - - - - - - - - - - - - -", 0.6f);

    // Store: relaxed, major, an arpeggiated piano under a soft bell melody.
    private static Pattern Store() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(Key, Bars(
            "C4 E4 G4 C5 E5 C5 G4 E4",
            "A3 C4 E4 A4 C5 A4 E4 C4",
            "F3 A3 C4 F4 A4 F4 C4 A3",
            "G3 B3 D4 G4 B4 G4 D4 B3"), 0.45f)
        .Track(Bell, Bars(
            "E5 . . D5 C5 . D5 .",
            "E5 . G5 . E5 . - -",
            "F5 . E5 . D5 . C5 .",
            "D5 . . . - - - -"), 0.6f)
        .Track(Bass, StoreBass, 0.7f)
        .Track(Drums.HiHat, "- x - x - x - x", 0.35f);

    // The store's answer: the bell moves up and the piano changes its pattern.
    private static Pattern StoreAnswer() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(Key, Bars(
            "C4 G4 E4 G4 C5 G4 E4 G4",
            "A3 E4 C4 E4 A4 E4 C4 E4",
            "F3 C4 A3 C4 F4 C4 A3 C4",
            "G3 D4 B3 D4 G4 D4 B3 D4"), 0.45f)
        .Track(Bell, Bars(
            "G5 . . E5 C5 . E5 .",
            "A5 . G5 . E5 . - -",
            "A5 . G5 . F5 . E5 .",
            "D5 . E5 . G5 . - -"), 0.6f)
        .Track(Bass, StoreBass, 0.7f)
        .Track(Drums.HiHat, "- x - x - x x x", 0.35f);

    // A bridge of piano and bass alone.
    private static Pattern StoreBridge() => new Pattern(tempo: 96f, bars: 4, stepsPerBeat: 2)
        .Track(Key, Bars(
            "F3 A3 C4 F4 A4 F4 C4 A3",
            "E3 G3 C4 E4 G4 E4 C4 G3",
            "D3 F3 A3 D4 F4 D4 A3 F3",
            "G3 B3 D4 G4 B4 G4 D4 B3"), 0.5f)
        .Track(Bass, Bars(
            "F2 . . . F2 . C3 .",
            "C3 . . . C3 . G2 .",
            "D3 . . . D3 . A2 .",
            "G2 . . . G2 . D3 ."), 0.7f);

    // Kitchen: upbeat and bouncy, eight bars so the loop doesn't wear thin.
    private static Pattern Kitchen() => new Pattern(tempo: 140f, bars: 8, stepsPerBeat: 2)
        .Track(Lead, Bars(
            "G4 . B4 D5 . B4 D5 .",
            "E5 . D5 B4 . G4 A4 .",
            "C5 . E5 G5 . E5 C5 .",
            "D5 . . C5 B4 . A4 .",
            "G4 . B4 D5 . G5 F#5 .",
            "E5 . D5 E5 . B4 G4 .",
            "C5 . E5 D5 . F#5 A5 .",
            "G5 . . . D5 - G4 -"), 0.5f)
        .Track(Bass with { Wave = Waveform.Square, LowPass = 800f }, Bars(
            "G2 G3 G2 G3 G2 G3 G2 G3",
            "E2 E3 E2 E3 E2 E3 E2 E3",
            "C2 C3 C2 C3 C2 C3 C2 C3",
            "D2 D3 D2 D3 D2 D3 D2 D3"), 0.5f)
        .Track(Drums.Kick, "x - x - x - x -", 0.7f)
        .Track(Drums.Snare, "- - x - - - x -", 0.45f)
        .Track(Drums.HiHat, "x x x x x x x x", 0.35f);

    // Boss: fast, minor with a flat second, a driving saw ostinato and stabs.
    private static Pattern Boss() => new Pattern(tempo: 168f, bars: 8, stepsPerBeat: 2)
        .Track(Growl, Bars(
            "E2 E2 E3 E2 F2 E2 E3 E2",
            "E2 E2 E3 E2 G2 F2 E2 D2",
            "C2 C2 C3 C2 D2 C2 C3 C2",
            "B1 B1 B2 B1 D#2 B1 B2 B1"), 0.7f)
        .Track(Lead with { Duty = 0.5f, LowPass = 3000f }, Bars(
            "E4 - - E4 - - F4 -",
            "G4 - F4 - E4 - D4 -",
            "C5 - - B4 - - C5 -",
            "B4 . . . D#5 . . -",
            "E5 - - E5 - - F5 -",
            "G5 - F5 - E5 - D5 -",
            "C5 - E5 - G5 - F#5 -",
            "B4 . . . D#5 . F#5 -"), 0.4f)
        .Track(Drums.Kick, "x - x - x - x -", 0.8f)
        .Track(Drums.Snare, "- - x - - - x x", 0.5f)
        .Track(Drums.HiHat, "x x x x x x x x", 0.3f);
}
