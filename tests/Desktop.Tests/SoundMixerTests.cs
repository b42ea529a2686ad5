/*
 * Drives a SoundMixer without an audio device and checks the samples it produces. Both tests start
 * sounds with Play, pull the mix through Render and then look at peaks, at jumps between
 * neighbouring samples and at how many sounds remain. The mixer keeps its position between Render
 * calls, so consecutive renders form one continuous signal.
 */
using ZombieShawarma.Desktop;
using ZombieShawarma.Engine.Audio.Synth;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

public class SoundMixerTests
{
    static float[] Render(SoundMixer mixer, float seconds)
    {
        var output = new float[(int)(seconds * mixer.SampleRate)];
        // The device asks in small blocks; so does this.
        for (int at = 0; at < output.Length; at += 512)
            mixer.Mix(output.AsSpan(at, Math.Min(512, output.Length - at)));
        return output;
    }

    [Theory]
    [InlineData("coin", 5)]
    [InlineData("coin", 12)]
    [InlineData("pay", 10)]
    public void Many_plays_of_one_clip_started_in_the_same_step_never_reach_full_scale(string clip, int plays)
    {
        var sound = GameSounds.Clip(clip);
        var mixer = new SoundMixer(SynthRate.SampleRate);
        // Distinct ids keep the plays as separate sounds that add up.
        for (int i = 0; i < plays; i++) mixer.Play(i + 1, sound.Samples, sound.frequency, 1f, loop: false);

        // The extra 0.2 s runs past the clip's end, so Sounding can drop to zero.
        var mix = Render(mixer, sound.length + 0.2f);

        Assert.All(mix, s => Assert.InRange(MathF.Abs(s), 0f, SoundMixer.Ceiling));
        // Still loud: the limiter holds the peak near its ceiling rather than squashing the burst.
        Assert.True(mix.Max(MathF.Abs) > 0.6f);
        Assert.Equal(0, mixer.Sounding);
    }

    [Fact]
    public void A_loop_joins_without_a_gap_and_a_stop_fades_instead_of_cutting()
    {
        // A steady tone: any gap or cut shows as a jump between neighbouring samples.
        var tone = new float[SynthRate.SampleRate / 2];
        for (int i = 0; i < tone.Length; i++) tone[i] = 0.5f * MathF.Sin(MathF.Tau * 100 * i / SynthRate.SampleRate);
        var mixer = new SoundMixer(SynthRate.SampleRate);
        mixer.Play(1, tone, SynthRate.SampleRate, 1f, loop: true);

        // 1.7 s of a 0.5 s clip crosses the join three times.
        var looped = Render(mixer, 1.7f);
        mixer.Stop(1);
        var stopped = Render(mixer, 0.05f);

        // A sine's steepest step is amplitude times tau times frequency over sample rate; 5% is
        // slack for rounding.
        float step = 0.5f * MathF.Tau * 100 / SynthRate.SampleRate * 1.05f;
        var all = looped.Concat(stopped).ToArray();
        for (int i = 1; i < all.Length; i++) Assert.InRange(MathF.Abs(all[i] - all[i - 1]), 0f, step);
        Assert.True(looped[^100..].Max(MathF.Abs) > 0.3f, "the loop still sounds after three rounds");
        Assert.Equal(0f, stopped[^1]);
        Assert.Equal(0, mixer.Sounding);
    }
}
