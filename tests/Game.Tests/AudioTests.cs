/*
 * Exercises Audio_Manager and Audio_player without a sound device. Kitchen wires a manager, its
 * sources and named silent clips into a SaveFolder's world, and the tests read what reached the
 * backend: NullAudioBackend counts plays, while LoopingDevice records voices, loops, volumes and
 * alignment. Time passes only through the world's Step and Run, so clip lengths and fades are
 * compared with game time. Volumes go through the save, which must be in place before the manager
 * starts up.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class AudioTests
{
    /// <summary>
    /// At 1000 samples a second a clip's sample count equals its length in milliseconds.
    /// </summary>
    const int Rate = 1000;

    /// <summary>
    /// A silent clip; the default half second is 500 samples, and the run times in the tests below
    /// are chosen around it.
    /// </summary>
    static AudioClip Clip(string name, float seconds = 0.5f) => new(name, new float[(int)(seconds * Rate)], Rate);

    sealed class Kitchen
    {
        public readonly SaveFolder Folder;
        public readonly Audio_Manager Manager;
        public readonly NullAudioBackend Sound = new();

        public Kitchen(SaveFolder folder, params string[] music)
        {
            Folder = folder;
            // The backend is set before any source exists, so no play can slip past the recorder.
            folder.World.Audio.Backend = Sound;
            folder.Save(new SOData_StoreData("header\n"));
            var go = new GameObject("audio");
            Manager = go.AddComponent<Audio_Manager>();
            Manager.Vxf_audio = new GameObject("sfx", go.transform).AddComponent<AudioSource>();
            Manager.Bgm_aduio = new GameObject("music", go.transform).AddComponent<AudioSource>();
            // Just the pieces a test names are registered, so it can leave one out and see what
            // the manager falls back to.
            foreach (var name in music) Manager.audio_items.Add(new audio_Item(name, Clip(name)));
            foreach (var name in new[] { "get", "talk1", "talk2" }) Manager.audio_items.Add(new audio_Item(name, Clip(name)));
        }

        /// <summary>
        /// Makes a player with two single sounds and three groups: one with a single clip, one with
        /// three and one with none. The step at the end lets the component start up before the test
        /// uses it.
        /// </summary>
        public Audio_player Player(string name = "coin")
        {
            var player = new GameObject(name).AddComponent<Audio_player>();
            player.audio_lists.Add(new audio_Item("pay", Clip("pay")));
            player.audio_lists.Add(new audio_Item("show", Clip("show")));
            player.audio_item_lsits.Add(new audio_list_item("eat", new[] { Clip("eat_a") }));
            player.audio_item_lsits.Add(new audio_list_item("argue", new[] { Clip("argue_a"), Clip("argue_b"), Clip("argue_c") }));
            player.audio_item_lsits.Add(new audio_list_item("none", Array.Empty<AudioClip>()));
            Folder.World.Step();
            return player;
        }

        public int Plays(string clip) => Sound.CountOf(clip);
    }

    /// <summary>
    /// At 0.5 the range is 0.1 each way. The top stops at 1, and the lower end then lies 0.2 below
    /// the setting: 0.95 gives 0.75 to 1. The bottom stops at 0, so 0.05 gives 0 to 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.75f, 1.0f)]
    [InlineData(0.5f, 0.4f, 0.6f)]
    [InlineData(0.05f, 0f, 0.15f)]
    [InlineData(1f, 0.8f, 1f)]
    public void A_spread_play_draws_its_volume_around_the_effects_volume(float effects, float low, float high)
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f);
        var coin = k.Player();
        k.Manager.SXF_volum = effects;

        // Started at the opposite ends, so the first play replaces both.
        float min = 1, max = 0;
        for (int i = 0; i < 400; i++)
        {
            coin.playe_audio_flow_volum("pay");
            float v = coin.audipsouce!.volume;
            min = Math.Min(min, v);
            max = Math.Max(max, v);
        }

        Assert.Equal(low, coin.low_volum, 5);
        Assert.Equal(high, coin.height_volum, 5);
        // The draws must reach the lowest and the highest tenth of the range. For an even spread,
        // the chance that 400 draws all miss one of them is 0.9 to the power 400, which is
        // practically nil.
        Assert.InRange(min, low - 1e-5f, low + (high - low) * 0.1f);
        Assert.InRange(max, high - (high - low) * 0.1f, high + 1e-5f);
        // The spread moves the source's volume only; the setting it is drawn around stays as it
        // was.
        Assert.Equal(effects, coin.voluem);
    }

    [Fact]
    public void A_plain_play_keeps_the_spread_volume_until_the_effects_volume_changes()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f);
        var coin = k.Player();
        k.Manager.SXF_volum = 0.5f;

        coin.playe_audio_flow_volum("pay");
        float spread = coin.audipsouce!.volume;
        coin.playe_audio("show");
        // A plain play does not set the volume again, so it sounds at whatever the last spread
        // play drew.
        Assert.Equal(spread, coin.audipsouce.volume);

        // Changing the setting through this method ends the leftover spread value and also writes
        // the save, which the last assertion reads.
        k.Manager.change_SXF_Volum(0.7f);
        coin.playe_audio("show");
        Assert.Equal(0.7f, coin.audipsouce.volume);
        Assert.Equal(0.7f, k.Folder.Save().Get_Vxf_volum());
    }

    [Fact]
    public void Solo_plays_are_dropped_while_the_channel_sounds()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f);
        var grill = k.Player("grill");

        grill.playe_audio_solo("pay");
        grill.playe_audio_solo("pay");
        k.Manager.play_solo_vxf_audio("talk1");
        k.Manager.play_solo_vxf_audio("talk2");
        // Solo holds for each channel by itself: the grill's sound does not block talk1, but talk1
        // blocks talk2 because both use the manager's shared effects source.
        Assert.Equal((1, 1, 0), (k.Plays("pay"), k.Plays("talk1"), k.Plays("talk2")));

        // 0.6 s outlasts the half-second clips, so both channels are free again.
        f.World.Run(0.6f);
        grill.playe_audio_solo("pay");
        k.Manager.play_solo_vxf_audio("talk2");
        Assert.Equal((2, 1), (k.Plays("pay"), k.Plays("talk2")));

        // Plain shared plays overlap freely.
        k.Manager.play_vxf_aduio("get");
        k.Manager.play_vxf_aduio("get");
        Assert.Equal(2, k.Plays("get"));
    }

    [Fact]
    public void Group_plays_pick_among_the_group_and_a_single_clip_group_always_plays_it()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f);
        var zombie = k.Player("zombie");

        for (int i = 0; i < 60; i++)
        {
            zombie.playe_random_audio("eat");
            zombie.playe_random_audio("argue");
        }

        Assert.Equal(60, k.Plays("eat_a"));
        // At most 58 of 60, because each of the other two clips must be heard at least once. The
        // chance of a given clip never being picked is (2/3) to the power 60, about 3 in 100
        // billion.
        Assert.All(new[] { "argue_a", "argue_b", "argue_c" }, c => Assert.InRange(k.Plays(c), 1, 58));
        Assert.Equal(60, k.Plays("argue_a") + k.Plays("argue_b") + k.Plays("argue_c"));
    }

    [Fact]
    public void Names_nobody_holds_play_nothing()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f);
        var coin = k.Player();

        coin.playe_audio("missing");
        coin.playe_audio_flow_volum("missing");
        // This group exists but holds no clips, so picking from it must not fail; the next name is
        // not there at all.
        coin.playe_random_audio("none");
        coin.playe_random_audio("missing");
        k.Manager.play_vxf_aduio("missing");
        // The name "pay" belongs to the player's own list, and the manager must not find it there.
        k.Manager.player_other_audio("pay");

        Assert.Empty(k.Sound.Plays);
    }

    [Fact]
    public void Pausing_twice_then_resuming_once_resumes_the_music()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "正常Bgm");
        k.Manager.play_Bgm(false);
        var music = k.Manager.Bgm_aduio!;

        // Opened after the music has started, so messages from the start are left out.
        using var log = Log.Capture();
        k.Manager.recover_bgm();
        k.Manager.pause_bgm();
        k.Manager.pause_bgm();
        Assert.True(music.IsPaused);
        // Pausing does not nest: one resume undoes both pauses.
        k.Manager.recover_bgm();

        Assert.False(music.IsPaused);
        Assert.False(k.Manager.is_pause);
        // Four calls leave two messages, in this order. The words are compared exactly, so "pasue"
        // must stay spelled as the manager logs it.
        Assert.Equal(new[] { "play", "pasue" }, log.Messages(LogLevel.Info).Where(m => m is "play" or "pasue"));
    }

    /// <summary>A device that loops voices itself, as the desktop's does: it records what it is asked.</summary>
    sealed class LoopingDevice : IAudioBackend
    {
        public readonly List<(int voice, string clip, bool looped)> Started = new();
        public readonly Dictionary<int, float> Volume = new();
        public readonly List<(int voice, int leader)> Aligned = new();
        /// <summary>
        /// Tells the manager that it may hand over a loop with PlayLooped and need not restart the
        /// clip itself.
        /// </summary>
        public bool LoopsItself => true;
        public void Play(int voice, AudioClip clip, float volume, string source) => Start(voice, clip, volume, false);
        public void PlayLooped(int voice, AudioClip clip, float volume, string source) => Start(voice, clip, volume, true);
        void Start(int voice, AudioClip clip, float volume, bool looped)
        {
            Started.Add((voice, clip.name, looped));
            // Play and SetVolume write to the same entry, so Volume holds the latest level of each
            // voice, whichever call set it.
            Volume[voice] = volume;
        }
        public void SetVolume(int voice, float volume) => Volume[voice] = volume;
        public void Align(int voice, int leader) => Aligned.Add((voice, leader));
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void Stop(int voice) { }
        /// <summary>
        /// Takes the latest start of the clip, in case it was played more than once; throws if it
        /// never was.
        /// </summary>
        public int VoiceOf(string clip) => Started.Last(s => s.clip == clip).voice;
    }

    /// <summary>
    /// The boss flag picks the boss piece. In the last row that piece is not registered, and the
    /// store music plays instead, not the normal kitchen piece.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "正常Bgm", "僵王Bgm", "商店Bgm" }, "正常Bgm")]
    [InlineData(true, new[] { "正常Bgm", "僵王Bgm", "商店Bgm" }, "僵王Bgm")]
    [InlineData(true, new[] { "正常Bgm", "商店Bgm" }, "商店Bgm")]
    public void The_kitchen_music_loops_on_the_device_and_falls_back_to_the_store_music(bool boss, string[] music, string played)
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, music);
        var device = new LoopingDevice();
        f.World.Audio.Backend = device;
        new GameObject("customers").AddComponent<Zombie_Manager>().is_zombie_king = boss;
        f.World.Step();

        k.Manager.inite_audio();
        // 1.6 s is more than three lengths of the clip, so a restart by the game would show as a
        // second entry in Started.
        f.World.Run(1.6f);

        // Started once, looped by the device: no restart on the game's clock, whatever the device's delay.
        Assert.Equal(new[] { (played, true) }, device.Started.Select(s => (s.clip, s.looped)));
    }

    [Fact]
    public void The_boss_layer_starts_in_step_with_the_boss_music_and_rises_while_the_head_is_up()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "正常Bgm", "僵王Bgm", Audio_Manager.BossLayer);
        k.Manager.Bgm_layer = new GameObject("layer", k.Manager.transform).AddComponent<AudioSource>();
        var device = new LoopingDevice();
        f.World.Audio.Backend = device;
        var customers = new GameObject("customers").AddComponent<Zombie_Manager>();
        customers.is_zombie_king = true;
        var king = new GameObject("king").AddComponent<zombie_king>();
        // Disabled so that its own Update does not run and is_head_state changes only where the
        // test sets it.
        king.enabled = false;
        customers.King_zombie = king;
        f.World.Step();
        k.Manager.change_BGM_Volum(0.8f);

        k.Manager.inite_audio();
        int boss = device.VoiceOf("僵王Bgm"), layer = device.VoiceOf(Audio_Manager.BossLayer);
        // The layer is aligned to the boss voice, so the boss music leads and the layer follows.
        Assert.Equal(new[] { (layer, boss) }, device.Aligned);
        // The layer plays from the start but silent; it is raised later by volume alone, which
        // keeps it in step.
        Assert.Equal(0f, device.Volume[layer]);

        king.is_head_state = true;
        f.World.Run(Audio_Manager.LayerFadeSeconds / 2);
        // Halfway through the fade an even rise to 0.8 stands at 0.4; the wide range leaves room
        // for the step size and the curve.
        Assert.InRange(device.Volume[layer], 0.2f, 0.6f);
        f.World.Run(Audio_Manager.LayerFadeSeconds);
        Assert.Equal(0.8f, device.Volume[layer], 3);
        king.is_head_state = false;
        f.World.Run(Audio_Manager.LayerFadeSeconds + 0.1f);
        Assert.Equal(0f, device.Volume[layer]);
        // The fades touch the layer alone: the main boss music stays at the chosen volume.
        Assert.Equal(0.8f, device.Volume[boss]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_piece_plays_once_unless_the_player_asks_it_to_loop(bool loop)
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "bgm", "商店Bgm");
        var device = new LoopingDevice();
        f.World.Audio.Backend = device;
        GameSettings.Current.Change(x => x.LoopMenuMusic = loop);
        k.Manager.is_menu_scene = true;

        k.Manager.inite_audio();

        // One start in either case, and the setting decides only whether the device is told to
        // loop it.
        Assert.Equal(new[] { ("bgm", loop) }, device.Started.Select(s => (s.clip, s.looped)));
    }

    [Fact]
    public void Asking_the_menu_piece_to_loop_while_it_plays_sends_it_round_on_the_device_at_its_end()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "bgm", "商店Bgm");
        var device = new LoopingDevice();
        f.World.Audio.Backend = device;
        GameSettings.Current.Change(x => x.LoopMenuMusic = false);
        k.Manager.is_menu_scene = true;
        k.Manager.inite_audio();

        // 0.2 s is inside the half-second clip, so the setting changes while the first, unlooped
        // play is still sounding.
        f.World.Run(0.2f);
        GameSettings.Current.Change(x => x.LoopMenuMusic = true);
        f.World.Run(1.2f);

        // Once round on the game's clock, then on the device's loop: no restart after that.
        Assert.Equal(new[] { ("bgm", false), ("bgm", true) }, device.Started.Select(s => (s.clip, s.looped)));
    }

    /// <summary>
    /// The shop flag is set in both rows, so the first one also shows that the menu flag wins when
    /// both are on.
    /// </summary>
    [Theory]
    [InlineData(true, "bgm")]
    [InlineData(false, "商店Bgm")]
    public void A_scene_without_customers_plays_its_music_once_at_the_saved_volumes(bool menu, string played)
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "bgm", "商店Bgm", "正常Bgm");
        var save = f.Save();
        // Saved before the first step, because the manager reads its volumes as it starts up. No
        // test code calls inite_audio here; the step must bring it about.
        save.set_bgm_volum(0.25f);
        save.set_Vxf_volum(0.75f);
        k.Manager.is_shop_scene = true;
        k.Manager.is_menu_scene = menu;

        f.World.Step();
        // Two seconds is four clip lengths, so music that repeated would be counted more than
        // once.
        f.World.Run(2f);

        Assert.Equal(1, k.Plays(played));
        Assert.Single(k.Sound.Plays);
        Assert.Equal((0.25f, 0.75f), (k.Manager.Bgm_aduio!.volume, k.Manager.Vxf_audio!.volume));
        Assert.Equal((0.25f, 0.75f), (k.Manager.BGM_volum, k.Manager.SXF_volum));
    }

    [Fact]
    public void Moving_a_volume_slider_is_saved_at_once_and_read_by_the_next_scene()
    {
        using var f = new SaveFolder();
        var k = new Kitchen(f, "商店Bgm");
        k.Manager.change_BGM_Volum(0.3f);

        // Reads the save back through a separate Reader, so the value must have left the first
        // manager.
        var next = new SaveFolder.Reader(f).Save;
        Assert.Equal(0.3f, next.Get_bgm_volum());
        // A second manager stands in for the next scene. It has no sources and no clips, and still
        // has to take its volume from the save.
        var manager = new GameObject("audio").AddComponent<Audio_Manager>();
        manager.inite_audio();
        Assert.Equal(0.3f, manager.BGM_volum);
    }
}
