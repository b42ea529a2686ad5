/*
 * Drives the sound mixer without an audio device: tests start voices by id, pull output through
 * Render, then check the samples or the mixer's meter. Time passes for the mixer only as blocks
 * are rendered, so the order of Play, Pause, Stop and Render calls is the timeline of each test.
 * Rough gives noise for checks that must match sample by sample, sines serve where smoothness or
 * level matters, and game clips supply realistic loudness. Each test makes its own mixer, so
 * voices and meter readings do not carry over.
 */
using ZombieShawarma.Desktop;
using ZombieShawarma.Engine.Audio.Synth;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

public class SoundMixerTests
{
    static readonly int Rate = SynthRate.SampleRate;

    static float[] Render(SoundMixer mixer, float seconds)
    {
        // The length is cut to whole samples, and the last block is shorter when the total is not
        // a multiple of 512.
        var output = new float[(int)(seconds * mixer.SampleRate)];
        // The device asks in small blocks; so does this.
        for (int at = 0; at < output.Length; at += 512)
            mixer.Mix(output.AsSpan(at, Math.Min(512, output.Length - at)));
        return output;
    }

    /// <summary>Rough samples (every neighbour differs), so a joint off by one sample shows.</summary>
    static float[] Rough(int length, int seed, float level = 0.3f)
    {
        // The fixed seed gives the same noise on every run, so a failure can be repeated.
        var random = new System.Random(seed);
        var s = new float[length];
        for (int i = 0; i < s.Length; i++) s[i] = level * (float)(random.NextDouble() * 2 - 1);
        return s;
    }

    [Theory]
    // All in one step, one a frame, one every two frames.
    [InlineData("coin", 12, 0f)]
    [InlineData("coin", 20, 1 / 60f)]
    [InlineData("pay", 10, 0f)]
    [InlineData("pay", 20, 1 / 30f)]
    [InlineData("hit", 8, 1 / 60f)]
    public void A_burst_of_one_clip_stays_under_the_ceiling_without_the_limiter(string clip, int plays, float gap)
    {
        var sound = GameSounds.Clip(clip);
        var mixer = new SoundMixer(Rate);
        int most = 0;
        for (int i = 0; i < plays; i++)
        {
            // Each play gets a new id but the same sample array. With a gap of 0 nothing is
            // rendered between plays, so the whole burst is started before the first block is
            // mixed.
            mixer.Play(i + 1, sound.Samples, sound.frequency, 1f, loop: false);
            most = Math.Max(most, mixer.Playing);
            if (gap > 0f) Render(mixer, gap);
        }
        // Renders past the end of the last play, so that no voice is left when Sounding is checked
        // below.
        Render(mixer, sound.length + 0.3f);

        Assert.InRange(most, 1, SoundMixer.MaxSameClip);
        var meter = mixer.Meter;
        Assert.Equal(0, meter.TouchedSamples);
        Assert.Equal(0, mixer.Sounding);
    }

    [Fact]
    public void A_clip_started_again_quickly_is_softer_each_time_and_sounds_again_in_full_after_a_pause()
    {
        // A single non-zero sample in 50 ms of silence: the loudest output of each render is then
        // the level given to that play.
        var click = new float[Rate / 20];
        click[0] = 0.5f;
        var mixer = new SoundMixer(Rate);
        var heard = new List<float>();
        // Each gap follows its play, so the 0.3 s pause comes before the fourth one: heard[3] is
        // back at the level of heard[0], and heard[4] is softened again.
        foreach (float gap in new[] { 0.05f, 0.05f, 0.3f, 0.05f, 0.05f })
        {
            mixer.Play(heard.Count + 1, click, Rate, 1f, loop: false);
            heard.Add(Render(mixer, gap).Max(MathF.Abs));
        }
        Assert.True(heard[0] > heard[1] && heard[1] > heard[2], string.Join(", ", heard));
        Assert.Equal(heard[0], heard[3], 3);
        Assert.True(heard[4] < heard[3]);
    }

    [Fact]
    public void A_loop_on_the_device_repeats_to_the_sample_and_a_layer_follows_it_in_step()
    {
        // A third of a second looped for 0.5 s passes the joint once in the first render, and the
        // second render crosses it again with both voices in.
        var piece = Rough(Rate / 3, 1);
        var layer = (float[])piece.Clone();
        var mixer = new SoundMixer(Rate);
        mixer.Play(1, piece, Rate, 1f, loop: true);
        var before = Render(mixer, 0.5f);
        // The layer starts late, on a device block of its own, and still lands in step.
        mixer.Play(2, layer, Rate, 1f, loop: true);
        mixer.Align(2, 1);
        var together = Render(mixer, 1f);

        // Output lags the source by this many samples: sample k carries piece[k - latency],
        // wrapped at the loop's length. The layer starts one render later and has a lag of its
        // own, hence the doubled margin in the second loop.
        int latency = mixer.LatencySamples;
        for (int k = latency; k < before.Length; k++) Assert.Equal(piece[(k - latency) % piece.Length], before[k], 5);
        // Once the layer is in (after its latency), the sum is twice the piece: the same sample of both.
        for (int k = 2 * latency; k < together.Length; k++)
            Assert.Equal(2 * piece[(before.Length + k - latency) % piece.Length], together[k], 5);
    }

    [Fact]
    public void A_paused_voice_stays_silent_through_its_loop_point_even_when_paused_before_it_sounded()
    {
        var piece = Rough(Rate / 4, 2);
        var mixer = new SoundMixer(Rate);
        mixer.Play(1, piece, Rate, 1f, loop: true);
        // Paused before any block is mixed, so not even the start of the piece may leak out. One
        // second of rendering then spans four lengths of the quarter-second loop.
        mixer.Pause(1);
        Assert.All(Render(mixer, 1f), s => Assert.Equal(0f, s));

        mixer.Resume(1);
        Render(mixer, 0.1f);
        mixer.Pause(1);
        var paused = Render(mixer, 1f);
        // Sound may go on for the fade plus the latency after a pause. The extra sample covers the
        // fraction lost in the cast to int.
        int fade = (int)(SoundMixer.FadeSeconds * Rate) + mixer.LatencySamples + 1;
        Assert.All(paused[fade..], s => Assert.Equal(0f, s));
        // A paused voice still counts as sounding, because it can be resumed.
        Assert.Equal(1, mixer.Sounding);
    }

    [Fact]
    public void A_voice_waiting_for_its_samples_keeps_its_pause_and_its_layer_and_starts_from_the_top()
    {
        var piece = Rough(Rate * 9, 3);
        var mixer = new SoundMixer(Rate);
        // Voice 1 exists here without samples. Voice 2 has its own but is aligned to voice 1, so
        // it must wait in silence too.
        mixer.Hold(1, Rate, 1f, loop: true);
        mixer.Play(2, (float[])piece.Clone(), Rate, 1f, loop: true);
        mixer.Align(2, 1);
        Assert.All(Render(mixer, 0.2f), s => Assert.Equal(0f, s));
        mixer.Supply(1, piece);
        // Both voices start from sample 0 once the samples arrive, so the sum is twice the piece.
        // At nine seconds the piece does not wrap here.
        var both = Render(mixer, 0.2f);
        int latency = mixer.LatencySamples;
        for (int k = latency; k < both.Length; k++) Assert.Equal(2 * piece[k - latency], both[k], 5);

        // The pause is set while the voice has no samples and must outlast Supply. With the other
        // two stopped, anything heard after their fade would come from voice 3.
        mixer.Hold(3, Rate, 1f, loop: false);
        mixer.Pause(3);
        mixer.Supply(3, Rough(Rate, 4));
        mixer.Stop(1);
        mixer.Stop(2);
        var rest = Render(mixer, 0.5f);
        Assert.All(rest[(latency + (int)(SoundMixer.FadeSeconds * Rate) + 1)..], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Music_dips_gently_under_a_loud_effect_instead_of_being_squashed_by_the_limiter()
    {
        // Ten seconds of 110 Hz is 1100 whole cycles, so the loop joint adds no click that could
        // disturb the meter.
        var music = new float[Rate * 10];
        for (int i = 0; i < music.Length; i++) music[i] = GameSounds.MusicPeak * MathF.Sin(MathF.Tau * 110 * i / Rate);
        var mixer = new SoundMixer(Rate);
        mixer.Play(1, music, Rate, 1f, loop: true);
        Render(mixer, 0.5f);
        var cue = GameSounds.Clip("complite");
        mixer.Play(2, cue.Samples, cue.frequency, 1f, loop: false);
        Render(mixer, cue.length + 0.5f);

        var meter = mixer.Meter;
        // The upper bound of -0.1 dB proves that the music did dip, and the lower one that it lost
        // no more than 3 dB.
        Assert.InRange(MixMeter.Decibels(meter.DeepestDuck), -3f, -0.1f);
        Assert.Equal(0, meter.MusicUnder3Db);
        Assert.Equal(0, meter.LimitedSamples);

        // A pile of loud cues at once: the limiter squeezes the effects, never the music further.
        int id = 3;
        foreach (var name in new[] { "complite", "boss_wine", "get", "time_end", "wine" })
        {
            var c = GameSounds.Clip(name);
            mixer.Play(id++, c.Samples, c.frequency, 1f, loop: false);
        }
        var pile = Render(mixer, 2f);
        meter = mixer.Meter;
        Assert.True(meter.LimitedSamples > 0);
        Assert.Equal(0, meter.MusicUnder3Db);
        Assert.All(pile, s => Assert.InRange(MathF.Abs(s), 0f, SoundMixer.Ceiling));
    }

    [Fact]
    public void A_stop_fades_instead_of_cutting()
    {
        // Half a second of 100 Hz is 50 whole cycles, so the end of the tone meets its start
        // without a jump.
        var tone = new float[Rate / 2];
        for (int i = 0; i < tone.Length; i++) tone[i] = 0.5f * MathF.Sin(MathF.Tau * 100 * i / Rate);
        var mixer = new SoundMixer(Rate);
        mixer.Play(1, tone, Rate, 1f, loop: true);
        var looped = Render(mixer, 1.7f);
        mixer.Stop(1);
        var stopped = Render(mixer, 0.05f);

        // The steepest change between neighbouring samples of this sine is amplitude times phase
        // step, with 5% to spare. At a rate of 48000 that is about 0.0069, far below the jump of a
        // cut near the peak.
        float step = 0.5f * MathF.Tau * 100 / Rate * 1.05f;
        // Joined into one array so that the step across the Stop call is checked as well.
        var all = looped.Concat(stopped).ToArray();
        for (int i = 1; i < all.Length; i++) Assert.InRange(MathF.Abs(all[i] - all[i - 1]), 0f, step);
        Assert.Equal(0f, stopped[^1]);
        Assert.Equal(0, mixer.Sounding);
    }
}
