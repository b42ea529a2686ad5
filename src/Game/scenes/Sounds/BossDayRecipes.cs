using ZombieShawarma.Engine.Audio.Synth;
using static ZombieShawarma.Game.SoundParts;

namespace ZombieShawarma.Game;

/// <summary>The cues of the boss day and its raiders: each event a player must notice has its own.</summary>
internal static class BossDayRecipes
{
    public const string JumpLands = "jump_land", BallLands = "ball_land", BallKnocked = "ball_knock",
        Ignite = "ignite", Freeze = "freeze", Thaw = "thaw", Stomp = "stomp", Car = "car",
        HeadRises = "head_rise", FireBreath = "fire_breath", IceBreath = "ice_breath", HeadSinks = "head_sink";

    public static IEnumerable<(string name, SoundBuilder sound)> All()
    {
        yield return (JumpLands, JumpLand());
        yield return (BallLands, BallLand());
        yield return (BallKnocked, BallKnock());
        yield return (Ignite, Whoomph());
        yield return (Freeze, IceOver());
        yield return (Thaw, Drips());
        yield return (Stomp, FootStomp());
        yield return (Car, CarSweep());
        yield return (HeadRises, Rise());
        yield return (FireBreath, Roar());
        yield return (IceBreath, Frost());
        yield return (HeadSinks, Sink());
    }

    // A jump zombie lands on a slot: a springy thump and the scrape of its feet.
    private static SoundBuilder JumpLand() => new SoundBuilder()
        .Add(Pluck(Waveform.Sine, 150f, 0.2f) with { Slide = -14f }, 0f, 0.5f)
        .Add(NoiseHit(0.06f, 300f, 3000f, 71), 0f, 0.9f)
        .Add(Pluck(Waveform.Square, 520f, 0.16f) with { Duty = 0.2f, LowPass = 1800f, Slide = 7f }, 0.02f, 0.35f)
        .Add(NoiseHit(0.05f, 1500f, 4500f, 72), 0.09f, 0.4f);

    // A basketball hits the screen: a bright crack with glassy partials ringing on.
    private static SoundBuilder BallLand() => new SoundBuilder()
        .Add(NoiseHit(0.05f, 2500f, 0f, 73))
        .Add(Pluck(Waveform.Sine, 3100f, 0.35f), 0f, 0.45f)
        .Add(Pluck(Waveform.Sine, 4730f, 0.25f), 0.004f, 0.3f)
        .Add(Pluck(Waveform.Triangle, 180f, 0.12f) with { Slide = -8f }, 0f, 0.6f);

    // A pressed ball is knocked away: a hollow bonk, then a whistle falling out of sight.
    private static SoundBuilder BallKnock() => new SoundBuilder()
        .Add(Pluck(Waveform.Triangle, 520f, 0.12f) with { Slide = 7f })
        .Add(Pluck(Waveform.Square, 260f, 0.1f) with { LowPass = 1200f }, 0f, 0.5f)
        .Add(Held(Waveform.Sine, 1300f, 0.4f, 0.02f, 0.12f) with { Slide = -18f }, 0.1f, 0.45f);

    // A station catches fire: a swelling whoomph with crackles in it.
    private static SoundBuilder Whoomph()
    {
        var sound = new SoundBuilder().Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.55f, LowPass = 1400f, HighPass = 120f, Seed = 74,
            Envelope = new Envelope(0.09f, 0.2f, 0.5f, 0.2f),
        });
        foreach (float at in new[] { 0.12f, 0.2f, 0.31f, 0.38f, 0.47f }) sound.Add(NoiseHit(0.02f, 3500f, 0f, (int)(at * 100)), at, 0.5f);
        return sound.Add(Pluck(Waveform.Sine, 90f, 0.3f) with { Slide = 5f }, 0f, 0.6f);
    }

    // A station freezes over: a high icy shimmer falling down and a hiss of frost.
    private static SoundBuilder IceOver() => new SoundBuilder()
        .Arpeggio(Pluck(Waveform.Sine, 0f, 0.3f), 0f, 0.05f, "B7", "G7", "E7", "B6")
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.4f, HighPass = 6000f, Seed = 75,
            Envelope = new Envelope(0.1f, 0.1f, 0.6f, 0.15f),
        }, 0f, 0.5f)
        .Add(NoiseHit(0.03f, 2000f, 0f, 76), 0.36f, 0.8f);

    // The ice is broken off: drops falling, each a little rising plink.
    private static SoundBuilder Drips()
    {
        var drop = Pluck(Waveform.Sine, 0f, 0.08f) with { Slide = 9f };
        return new SoundBuilder()
            .Add(drop.At(1100f), 0f).Add(drop.At(850f), 0.11f, 0.8f).Add(drop.At(1400f), 0.2f, 0.9f).Add(drop.At(950f), 0.33f, 0.7f)
            .Add(NoiseHit(0.05f, 800f, 3000f, 77), 0f, 0.3f);
    }

    // The boss foot stomps: a deep boom with a wooden knock a small speaker can play.
    private static SoundBuilder FootStomp() => new SoundBuilder()
        .Add(Pluck(Waveform.Sine, 75f, 0.4f) with { Slide = -10f })
        .Add(NoiseHit(0.18f, 0f, 600f, 78), 0f, 0.8f)
        .Add(Pluck(Waveform.Square, 240f, 0.14f) with { Slide = -6f, LowPass = 2000f }, 0f, 0.8f)
        .Add(NoiseHit(0.1f, 400f, 3000f, 79), 0.01f, 0.9f);

    // The car sweeps along the counter: an engine revving up, then the crash of what it knocks off.
    private static SoundBuilder CarSweep() => new SoundBuilder()
        .Add(Held(Waveform.Saw, 70f, 0.55f, 0.05f, 0.08f) with { Slide = 14f, LowPass = 1500f, VibratoRate = 30f, VibratoDepth = 0.8f })
        .Add(Held(Waveform.Square, 140f, 0.55f, 0.05f, 0.08f) with { Slide = 14f, LowPass = 900f, Duty = 0.3f }, 0f, 0.4f)
        .Add(NoiseHit(0.25f, 1200f, 0f, 80), 0.5f, 0.9f)
        .Add(Pluck(Waveform.Square, 330f, 0.2f) with { LowPass = 2500f, Slide = -5f }, 0.52f, 0.4f)
        .Add(Pluck(Waveform.Square, 470f, 0.15f) with { LowPass = 2500f, Slide = -5f }, 0.6f, 0.3f);

    // The head rises with its order: an eerie swell up an octave, then the two-note call of a new order.
    private static SoundBuilder Rise() => new SoundBuilder()
        .Add(Held(Waveform.Saw, 110f, 0.7f, 0.25f, 0.1f) with { Slide = 12f, LowPass = 1200f, VibratoRate = 5f, VibratoDepth = 0.3f })
        .Add(Held(Waveform.Triangle, 220f, 0.7f, 0.25f, 0.1f) with { Slide = 12f, VibratoRate = 5f, VibratoDepth = 0.3f }, 0f, 0.6f)
        .Add(Pluck(Waveform.Square, N("E5"), 0.18f) with { Duty = 0.25f, LowPass = 3000f }, 0.66f, 0.5f)
        .Add(Pluck(Waveform.Square, N("B5"), 0.3f) with { Duty = 0.25f, LowPass = 3000f }, 0.8f, 0.5f);

    // Fire breath: a rough roar, noise over a growling saw.
    private static SoundBuilder Roar() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.75f, LowPass = 2500f, HighPass = 300f, Seed = 81,
            Envelope = new Envelope(0.06f, 0.3f, 0.6f, 0.25f),
        })
        .Add(Held(Waveform.Saw, 85f, 0.7f, 0.06f, 0.25f) with { LowPass = 900f, VibratoRate = 22f, VibratoDepth = 1.5f, Slide = -4f }, 0f, 0.7f);

    // Ice breath: a cold wind, hiss high up and a thin whistle sliding down.
    private static SoundBuilder Frost() => new SoundBuilder()
        .Add(new Tone
        {
            Wave = Waveform.Noise, Duration = 0.8f, HighPass = 3000f, Seed = 82,
            Envelope = new Envelope(0.15f, 0.2f, 0.7f, 0.3f),
        }, 0f, 0.6f)
        .Add(Held(Waveform.Sine, 2200f, 0.75f, 0.1f, 0.3f) with { Slide = -9f, VibratoRate = 7f, VibratoDepth = 0.4f }, 0f, 0.5f);

    // The head sinks away: a falling moan and a last bubble.
    private static SoundBuilder Sink() => new SoundBuilder()
        .Add(Held(Waveform.Triangle, 440f, 0.6f, 0.02f, 0.2f) with { Slide = -12f, VibratoRate = 6f, VibratoDepth = 0.3f })
        .Add(Held(Waveform.Sine, 110f, 0.6f, 0.02f, 0.2f) with { Slide = -5f }, 0f, 0.6f)
        .Add(Pluck(Waveform.Sine, 300f, 0.08f) with { Slide = 12f }, 0.62f, 0.5f);
}
