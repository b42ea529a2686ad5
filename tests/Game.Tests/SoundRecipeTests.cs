using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game.Tests;

public class SoundRecipeTests
{
    // Every effect name the game plays; fanfares and stings may run longer than the rest.
    public static TheoryData<string, float> EffectNames()
    {
        var data = new TheoryData<string, float>();
        foreach (var name in new[]
        {
            "text", "talk", "talk1", "talk2", "get", "miss", "time_end", "first", "pay", "coin", "show", "burst",
            "eat", "water", "plan", "big", "click", "shoot", "放置", "add", "黄油", "辣椒", "complite", "drop", "fill",
            "water_1", "water_2", "zombie", "argue", "ball", "hit", "exit", "thief", "dead",
        })
            data.Add(name, 1.5f);
        foreach (var name in new[] { "wine", "boss_wine", "defend" }) data.Add(name, 2.5f);
        return data;
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Every_effect_is_short_audible_unclipped_and_clean_at_the_edges(string name, float maxSeconds)
    {
        var clip = GameSounds.Clip(name);
        Assert.Equal(name, clip.name);
        Assert.Equal(SynthRate.SampleRate, clip.frequency);
        Assert.InRange(clip.length, 0.05f, maxSeconds);
        AssertLevels(clip.Samples, GameSounds.EffectPeak);
    }

    [Theory]
    [InlineData("bgm")]
    [InlineData("商店Bgm")]
    [InlineData("正常Bgm")]
    [InlineData("僵王Bgm")]
    public void Music_loops_are_whole_patterns_that_join_without_a_click(string name)
    {
        var clip = GameSounds.Clip(name);
        Assert.Same(clip, GameSounds.Music[name]);
        Assert.False(GameSounds.Effects.ContainsKey(name));
        Pattern pattern = Recipe(name);
        Assert.Equal(pattern.LengthSamples, clip.Samples.Length);
        Assert.InRange(clip.length, 6f, 16f);
        AssertLevels(clip.Samples, GameSounds.MusicPeak);
    }

    [Fact]
    public void Kitchen_loop_is_8_to_16_seconds_and_the_boss_plays_faster()
    {
        Assert.InRange(GameSounds.Music["正常Bgm"].length, 8f, 16f);
        Assert.True(Recipe("僵王Bgm").Tempo > Recipe("正常Bgm").Tempo);
    }

    [Theory]
    [InlineData("eat")]
    [InlineData("zombie")]
    [InlineData("argue")]
    [InlineData("plan")]
    public void Random_pick_groups_hold_distinct_variants(string name)
    {
        var clips = GameSounds.Group(name);
        Assert.InRange(clips.Length, 2, 3);
        for (int i = 0; i < clips.Length; i++)
        {
            Assert.Equal(name, clips[i].name);
            Assert.InRange(clips[i].length, 0.05f, 1.5f);
            AssertLevels(clips[i].Samples, GameSounds.EffectPeak);
            for (int j = 0; j < i; j++) Assert.NotEqual(clips[j].Samples, clips[i].Samples);
        }
        // A plain play of the group's name finds a clip too.
        Assert.Same(clips[0], GameSounds.Clip(name));
    }

    [Fact]
    public void Rendering_again_gives_the_same_samples()
    {
        foreach (var (name, sound) in EffectRecipes.All())
            Assert.Equal(GameSounds.Effects[name].Samples, sound.Render(GameSounds.EffectPeak));
        foreach (var (name, variants) in GroupRecipes.All())
            for (int i = 0; i < variants.Length; i++)
                Assert.Equal(GameSounds.Groups[name][i].Samples, variants[i].Render(GameSounds.EffectPeak));
        foreach (var (name, pattern) in MusicRecipes.All())
            Assert.Equal(GameSounds.Music[name].Samples, pattern.Render(GameSounds.MusicPeak));
    }

    [Fact]
    public void The_three_babbles_speak_at_different_pitches()
    {
        float low = Crossings(GameSounds.Clip("talk2").Samples);
        float mid = Crossings(GameSounds.Clip("talk").Samples);
        float high = Crossings(GameSounds.Clip("talk1").Samples);
        Assert.True(low < mid && mid < high, $"talk2 {low}, talk {mid}, talk1 {high}");
    }

    [Fact]
    public void Unknown_names_fail_loudly_for_the_scene_author()
    {
        Assert.Throws<KeyNotFoundException>(() => GameSounds.Clip("coins"));
        Assert.Throws<KeyNotFoundException>(() => GameSounds.Group("coin"));
    }

    private static Pattern Recipe(string name)
    {
        foreach (var (n, pattern) in MusicRecipes.All())
            if (n == name) return pattern;
        throw new KeyNotFoundException(name);
    }

    private static void AssertLevels(float[] samples, float peak)
    {
        float max = Mix.Peak(samples);
        Assert.InRange(max, peak * 0.85f, peak + 1e-4f);
        double energy = 0;
        foreach (float s in samples) energy += s * s;
        Assert.True(Math.Sqrt(energy / samples.Length) > peak * 0.05, "too quiet overall");
        Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, "the edges click");
    }

    private static float Crossings(float[] samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) count++;
        return count / (float)samples.Length;
    }
}
