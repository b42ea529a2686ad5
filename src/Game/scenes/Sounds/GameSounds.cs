using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>
/// Every sound of the game, synthesised once on first use. Scene authors attach clips by name:
/// <c>GameSounds.Clip("coin")</c> for a single clip, <c>GameSounds.Group("eat")</c> for the
/// interchangeable variants played by random pick.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<Bank> bank = new(Bank.Build);

    public const float EffectPeak = 0.6f;
    public const float MusicPeak = 0.4f;

    /// <summary>Effect clips by sound name. A grouped name also has its first variant here.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Effects => bank.Value.Effects;

    /// <summary>Music: "bgm", "商店Bgm", "正常Bgm", "僵王Bgm" and the boss piece's second layer.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Music => bank.Value.Music;

    /// <summary>Groups of variants: "eat", "zombie", "argue", "plan".</summary>
    public static IReadOnlyDictionary<string, AudioClip[]> Groups => bank.Value.Groups;

    /// <summary>Synthesises the effects on a worker thread, so a first play finds its samples made. Music is
    /// long and is made only when it is first played (the sound device does that on a worker too).</summary>
    public static Task RenderInBackground() => Task.Run(() =>
    {
        foreach (var clip in Effects.Values) _ = clip.Samples;
        foreach (var group in Groups.Values)
            foreach (var clip in group) _ = clip.Samples;
    });

    /// <summary>An effect or a music clip by name.</summary>
    public static AudioClip Clip(string name)
    {
        if (Effects.TryGetValue(name, out var clip) || Music.TryGetValue(name, out clip)) return clip;
        throw new KeyNotFoundException($"No sound named \"{name}\"");
    }

    public static AudioClip[] Group(string name) =>
        Groups.TryGetValue(name, out var clips) ? clips : throw new KeyNotFoundException($"No sound group named \"{name}\"");

    private sealed record Bank(
        Dictionary<string, AudioClip> Effects,
        Dictionary<string, AudioClip> Music,
        Dictionary<string, AudioClip[]> Groups)
    {
        public static Bank Build()
        {
            var effects = new Dictionary<string, AudioClip>();
            foreach (var (name, sound) in EffectRecipes.All()) effects[name] = Levelled(name, sound);

            var groups = new Dictionary<string, AudioClip[]>();
            foreach (var (name, variants) in GroupRecipes.All())
            {
                var clips = new AudioClip[variants.Length];
                for (int i = 0; i < variants.Length; i++) clips[i] = Levelled(name, variants[i]);
                groups[name] = clips;
                effects.TryAdd(name, clips[0]);
            }

            var music = new Dictionary<string, AudioClip>();
            foreach (var (name, piece) in MusicRecipes.All()) music[name] = piece.ToClip(name, MusicPeak);
            return new Bank(effects, music, groups);
        }

        /// <summary>An effect made to its peak, then brought to the common loudness (when first heard).</summary>
        static AudioClip Levelled(string name, SoundBuilder sound) =>
            new(name, SynthRate.Samples(sound.Length), SynthRate.SampleRate, () =>
            {
                var samples = sound.Render(EffectPeak);
                EffectLoudness.Level(samples, EffectPeak);
                return samples;
            });
    }
}
