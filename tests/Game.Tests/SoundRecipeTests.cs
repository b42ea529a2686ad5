/*
 * Holds the synthesised sounds to measured limits: length, peak, loudness, quiet edges, a smooth
 * loop and enough distance between effects. Finished clips come from GameSounds, while Recipe and
 * the rendering test go back to the recipe tables to compare sections or render afresh.
 * EveryEffect flattens single effects and group variants into one list, which the likeness and
 * small-speaker tests walk, gathering the failing names so that one run reports them together.
 * AssertEffectLevels is the level check shared by single effects and variants.
 */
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
            "jump_land", "ball_land", "ball_knock", "ignite", "freeze", "thaw", "stomp", "car", "head_rise",
            "fire_breath", "ice_breath", "head_sink",
        })
            data.Add(name, 1.5f);
        foreach (var name in new[] { "wine", "boss_wine", "defend" }) data.Add(name, 2.5f);
        return data;
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Every_effect_is_short_as_loud_as_the_others_unclipped_and_clean_at_the_edges(string name, float maxSeconds)
    {
        var clip = GameSounds.Clip(name);
        Assert.Equal(name, clip.name);
        Assert.Equal(SynthRate.SampleRate, clip.frequency);
        // The lower bound catches a recipe that renders next to nothing; the upper one is 1.5 or
        // 2.5 seconds, as the name's row says.
        Assert.InRange(clip.length, 0.05f, maxSeconds);
        AssertEffectLevels(clip.Samples);
    }

    [Theory]
    // Every piece runs over a minute in several sections; any of them may loop (the menu and store when asked).
    [InlineData("bgm")]
    [InlineData("商店Bgm")]
    [InlineData("正常Bgm")]
    [InlineData("僵王Bgm")]
    [InlineData(Audio_Manager.BossLayer)]
    public void Music_is_a_minute_of_sections_that_loops_without_a_seam(string name)
    {
        var clip = GameSounds.Clip(name);
        Assert.Same(clip, GameSounds.Music[name]);
        // The name must be missing from the effects, so that it stands for the music alone.
        Assert.False(GameSounds.Effects.ContainsKey(name));
        var piece = Recipe(name);
        // Repeats do not count: an order of 0, 1, 0, 1 has two distinct sections and fails.
        Assert.True(piece.Order.Distinct().Count() >= 3, "too few sections");
        Assert.Equal(piece.LengthSamples, clip.Samples.Length);
        Assert.InRange(clip.length, 60f, 120f);
        var s = clip.Samples;
        float peak = GameSounds.MusicPeak * piece.Level;
        // The peak may fall up to 15 percent short of the piece's own level, but may pass it only
        // by a rounding error.
        Assert.InRange(Mix.Peak(s), peak * 0.85f, peak + 1e-4f);
        // Round the loop, the last sample leads into the first as smoothly as any two neighbours inside.
        float steepest = 0f;
        for (int i = 1; i < s.Length; i++) steepest = MathF.Max(steepest, MathF.Abs(s[i] - s[i - 1]));
        // The jump across the loop point may be at most half the steepest step inside: with a
        // steepest step of 0.2, up to 0.1 passes.
        Assert.InRange(MathF.Abs(s[0] - s[^1]), 0f, steepest * 0.5f);
    }

    [Fact]
    public void Sections_keep_the_loudness_they_were_written_with_and_the_boss_layer_follows_the_boss()
    {
        // The menu's bridge is written quieter than its theme; a piece normalised per section would lose that.
        var menu = Recipe("bgm");
        var samples = GameSounds.Clip("bgm").Samples;
        // The numbers are slots in the playing order, not section indices; Rms looks the section
        // up through Order.
        double theme = Rms(samples, menu, 0), bridge = Rms(samples, menu, 4);
        Assert.True(bridge < theme * 0.9, $"bridge {bridge:0.000}, theme {theme:0.000}");

        var boss = Recipe("僵王Bgm");
        var layer = Recipe(Audio_Manager.BossLayer);
        Assert.Equal(boss.Order, layer.Order);
        // The layer is added to the boss piece sample by sample, so a section of another length
        // would push everything after it out of step.
        for (int i = 0; i < boss.Sections.Length; i++) Assert.Equal(boss.Sections[i].LengthSamples, layer.Sections[i].LengthSamples);
    }

    /// <summary>The loudness of the piece where its slot <paramref name="slot"/> plays.</summary>
    private static double Rms(float[] samples, MusicArrangement piece, int slot)
    {
        int at = 0;
        // A section that repeats is counted each time it plays: with an order of 0, 1, 0, 2, slot
        // 3 starts after the lengths of 0, 1 and 0 again.
        for (int i = 0; i < slot; i++) at += piece.Sections[piece.Order[i]].LengthSamples;
        int n = piece.Sections[piece.Order[slot]].LengthSamples;
        double e = 0;
        for (int i = at; i < at + n; i++) e += samples[i] * samples[i];
        return Math.Sqrt(e / n);
    }

    /// <summary>Every effect and every variant of a group, by name.</summary>
    private static List<(string name, float[] samples)> EveryEffect()
    {
        var all = new List<(string, float[])>();
        // A group's name is skipped here because its variants are added below; a name in both
        // tables would otherwise be listed twice.
        foreach (var (name, clip) in GameSounds.Effects)
            if (!GameSounds.Groups.ContainsKey(name)) all.Add((name, clip.Samples));
        foreach (var (name, clips) in GameSounds.Groups)
            foreach (var clip in clips) all.Add((name, clip.Samples));
        return all;
    }

    [Fact]
    public void No_two_effects_are_easily_mistaken_for_each_other()
    {
        var effects = EveryEffect();
        // Each print is taken once up front, as the loop below uses it again for every other
        // effect.
        var spectra = effects.Select(e => BandPrint.Of(e.samples)).ToArray();
        var close = new List<string>();
        for (int i = 0; i < effects.Count; i++)
            for (int j = 0; j < i; j++)
            {
                // The variants of one group are meant to be heard as one sound.
                if (effects[i].name == effects[j].name) continue;
                float d = BandPrint.Distance(spectra[i], spectra[j]);
                if (d < 6f) close.Add($"{effects[i].name}/{effects[j].name} {d:0.0} dB");
            }
        Assert.Empty(close);
    }

    [Fact]
    public void Every_effect_carries_over_the_loudest_music_on_a_small_speaker()
    {
        // The boss piece with its layer fully up is the loudest music a player hears.
        var boss = GameSounds.Clip("僵王Bgm").Samples;
        var layer = GameSounds.Clip(Audio_Manager.BossLayer).Samples;
        var risen = new float[boss.Length];
        // Both pieces share one index, which relies on the layer being as long as the boss piece.
        for (int i = 0; i < boss.Length; i++) risen[i] = boss[i] + layer[i];
        float music = EffectLoudness.Whole(risen, speaker: true);
        // The loudest piece sets the bar, measured through the same speaker model as the risen
        // boss music.
        foreach (var name in new[] { "bgm", "商店Bgm", "正常Bgm" })
            music = MathF.Max(music, EffectLoudness.Whole(GameSounds.Clip(name).Samples, speaker: true));

        var under = new List<string>();
        foreach (var (name, samples) in EveryEffect())
        {
            // The ratio is taken in decibels, so the 3 dB limit asks for an effect about 1.41
            // times as strong as the music.
            float db = 20f * MathF.Log10(EffectLoudness.OnSpeaker(samples) / music);
            if (db < 3f) under.Add($"{name} {db:0.0} dB");
        }
        Assert.Empty(under);
    }

    [Fact]
    public void The_boss_plays_faster_than_the_kitchen()
    {
        Assert.True(Recipe("僵王Bgm").Sections[0].Tempo > Recipe("正常Bgm").Sections[0].Tempo);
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
            AssertEffectLevels(clips[i].Samples);
            // Arrays are compared by content, so two variants that render to the same samples fail
            // even as separate clips.
            for (int j = 0; j < i; j++) Assert.NotEqual(clips[j].Samples, clips[i].Samples);
        }
        // A plain play of the group's name finds a clip too.
        Assert.Same(clips[0], GameSounds.Clip(name));
    }

    [Fact]
    public void Rendering_again_gives_the_same_samples()
    {
        // Samples are compared exactly, with no tolerance, so a recipe drawing on the clock or an
        // unseeded random source would fail here.
        foreach (var (name, sound) in EffectRecipes.All())
            Assert.Equal(GameSounds.Effects[name].Samples, Levelled(sound));
        foreach (var (name, variants) in GroupRecipes.All())
            for (int i = 0; i < variants.Length; i++)
                Assert.Equal(GameSounds.Groups[name][i].Samples, Levelled(variants[i]));
        // Music is compared straight from Render; the loudness step in Levelled applies to effects
        // and variants.
        foreach (var (name, piece) in MusicRecipes.All())
            Assert.Equal(GameSounds.Music[name].Samples, piece.Render(GameSounds.MusicPeak));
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
        // "coin" exists as a single effect, yet asking for it as a group must throw and not hand
        // back a group of one.
        Assert.Throws<KeyNotFoundException>(() => GameSounds.Group("coin"));
    }

    private static MusicArrangement Recipe(string name)
    {
        foreach (var (n, piece) in MusicRecipes.All())
            if (n == name) return piece;
        throw new KeyNotFoundException(name);
    }

    /// <summary>
    /// Repeats the two steps an effect goes through: render to the peak limit, then level by
    /// loudness. Level works on the array in place, so the same array is returned.
    /// </summary>
    private static float[] Levelled(SoundBuilder sound)
    {
        var samples = sound.Render(GameSounds.EffectPeak);
        EffectLoudness.Level(samples, GameSounds.EffectPeak);
        return samples;
    }

    /// <summary>Effects are levelled by their K-weighted loudness, lows included, so none drowns while another
    /// stands far above it; the peak stays under the effect limit, leaving headroom for a few at once.</summary>
    private static void AssertEffectLevels(float[] samples)
    {
        Assert.InRange(Mix.Peak(samples), 0.05f, GameSounds.EffectPeak + 1e-4f);
        float db = 20f * MathF.Log10(EffectLoudness.Of(samples) / EffectLoudness.Target);
        // The range runs from about 0.75 to 1.01 times the target loudness, so an effect may sit
        // somewhat below the target but hardly above it.
        Assert.InRange(db, -2.5f, 0.1f);
        // A clip that starts or ends away from zero makes a sudden step against silence, which is
        // heard as a click.
        Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, "the edges click");
    }

    /// <summary>
    /// Estimates pitch by counting upward passes through zero. Dividing by the length makes clips
    /// of different duration comparable: 44 passes in 4400 samples give 0.01. A sample of exactly
    /// zero counts as the upper side.
    /// </summary>
    private static float Crossings(float[] samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) count++;
        return count / (float)samples.Length;
    }
}
