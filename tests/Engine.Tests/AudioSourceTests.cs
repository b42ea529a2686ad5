/*
 * Drives an AudioSource through counted world steps and compares what it reports with what its
 * audio backend was told. The constructor runs again for each test, because xUnit makes a new
 * instance every time; it sets the frame rate, gives the world a NullAudioBackend and creates the
 * source. Tests build clips through Clip, whose lengths are counted in steps, advance time with
 * Step or Steps, then check isPlaying, time and volume against the plays and live voices the
 * backend holds. One test swaps in DeviceLike, before anything plays, to see the exact order of
 * backend calls.
 */
namespace ZombieShawarma.Engine.Tests;

public class AudioSourceTests
{
    readonly World world = new();
    readonly NullAudioBackend backend = new();
    readonly AudioSource source;

    public AudioSourceTests()
    {
        // At 90 steps a second, 9000 samples a second make 100 samples per step, which is the
        // factor Clip uses: 9 steps are 900 samples or 0.1 s. Changing either rate alone would
        // break the step counts in the tests.
        Time.targetFrameRate = 90;
        world.Audio.Backend = backend;
        source = new GameObject("coin").AddComponent<AudioSource>();
    }

    // Lengths are whole numbers of 1/90 s steps so "exactly at the end" is a step count.
    static AudioClip Clip(string name, int steps) => new(name, new float[steps * 100], 9000);

    [Fact]
    public void One_shots_overlap_and_playing_ends_exactly_with_the_longest()
    {
        // The source volume multiplies the scale given to PlayOneShot, so the second play is sent
        // at 0.8 * 0.5 = 0.4 and the first at the full 0.8.
        source.volume = 0.8f;
        source.PlayOneShot(Clip("pay", 9));
        world.Steps(3);
        source.PlayOneShot(Clip("coin", 9), 0.5f);

        Assert.Equal(["pay", "coin"], backend.Plays.Select(p => p.Clip));
        Assert.Equal([0.8f, 0.4f], backend.Plays.Select(p => p.Volume));
        Assert.All(backend.Plays, p => Assert.Equal("coin", p.Source));
        Assert.Equal(2, backend.LiveVoices);

        world.Steps(6); // the first has ended, the second has 3 steps left
        Assert.True(source.isPlaying);
        Assert.Equal(1, backend.LiveVoices);
        // The second clip started at step 3 and lasts until step 12. These two steps reach 11, so
        // the single step after them must be the one that ends it.
        world.Steps(2);
        Assert.True(source.isPlaying);
        world.Step();
        Assert.False(source.isPlaying);
        Assert.Equal(0, backend.LiveVoices);
    }

    [Fact]
    public void Effects_run_in_unscaled_time()
    {
        // In scaled time a clip would stand still here, so the four-step clip can only end if
        // playback counts unscaled time.
        Time.timeScale = 0;
        source.PlayOneShot(Clip("wine", 4));
        world.Steps(4);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_paused_source_keeps_playing_and_its_time_stands_still()
    {
        source.clip = Clip("bgm", 10);
        source.Play();
        world.Steps(4);
        Assert.Equal(4 / 90f, source.time, 5);

        source.Pause();
        // Fifty steps are five times the clip's length, so a pause that let time run on would have
        // ended the play.
        world.Steps(50);
        Assert.True(source.isPlaying);
        Assert.Equal(4 / 90f, source.time, 5);
        Assert.True(backend.IsPaused(backend.Plays[0].Voice));

        source.UnPause();
        Assert.False(backend.IsPaused(backend.Plays[0].Voice));
        // Four of ten steps were used before the pause, which leaves six: after five more it still
        // sounds, and the sixth ends it.
        world.Steps(5);
        Assert.True(source.isPlaying);
        world.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Volume_changes_reach_sounding_plays_and_are_clamped()
    {
        source.PlayOneShot(Clip("a", 20), 0.5f);
        // The 2 is clamped to 1 before it is multiplied by the one-shot's own 0.5, so the voice
        // gets 0.5 and not 1. At 0.2 the same stored scale gives 0.1.
        source.volume = 2f;
        Assert.Equal(1f, source.volume);
        Assert.Equal(0.5f, backend.VolumeOf(backend.Plays[0].Voice));
        source.volume = 0.2f;
        Assert.Equal(0.1f, backend.VolumeOf(backend.Plays[0].Voice), 5);
        source.volume = -1f;
        Assert.Equal(0f, source.volume);
    }

    [Fact]
    public void Play_restarts_the_main_clip_and_stop_ends_everything()
    {
        source.clip = Clip("music", 10);
        source.Play();
        source.PlayOneShot(Clip("shot", 30));
        world.Steps(5);
        // The second Play comes halfway through the main clip, so time must drop from five steps
        // back to 0, while the one-shot still has 25 of its 30 steps left.
        source.Play();
        Assert.Equal(0f, source.time);
        Assert.Equal(2, backend.LiveVoices); // the old main play was replaced, the one-shot goes on

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0, backend.LiveVoices);
    }

    [Fact]
    public void A_looping_main_clip_wraps_and_keeps_playing()
    {
        source.clip = Clip("loop", 4);
        source.loop = true;
        source.Play();
        // Ten steps over a four-step clip start it at steps 0, 4 and 8. That gives three plays in
        // the backend, with one voice live and two steps into the third lap.
        world.Steps(10);
        Assert.True(source.isPlaying);
        Assert.Equal(2 / 90f, source.time, 5);
        Assert.Equal(3, backend.CountOf("loop"));
        Assert.Equal(1, backend.LiveVoices);
    }

    /// <summary>A device that loops by itself and tells finished plays from stopped ones.</summary>
    sealed class DeviceLike : IAudioBackend
    {
        /// <summary>
        /// Only starts and ends are logged; volume, pause and resume do nothing, so they cannot
        /// disturb the expected sequence.
        /// </summary>
        public readonly List<string> Calls = new();
        /// <summary>
        /// This answer makes looping the device's job: one PlayLooped call is expected in place of
        /// a new Play per lap.
        /// </summary>
        public bool LoopsItself => true;
        public void Play(int voice, AudioClip clip, float volume, string source) => Calls.Add("play " + clip.name);
        public void PlayLooped(int voice, AudioClip clip, float volume, string source) => Calls.Add("loop " + clip.name);
        public void SetVolume(int voice, float volume) { }
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void Stop(int voice) => Calls.Add("stop");
        public void Finish(int voice) => Calls.Add("finish");
    }

    [Fact]
    public void A_device_that_loops_itself_is_never_restarted_and_a_play_that_ran_out_is_left_to_finish()
    {
        var device = new DeviceLike();
        world.Audio.Backend = device;
        source.clip = Clip("loop", 4);
        source.loop = true;
        source.Play();
        source.PlayOneShot(Clip("coin", 2));
        // The two-step coin runs out and is reported through Finish. The loop passes its four-step
        // length twice without another call, and Stop is sent only when the source is stopped
        // while it still sounds.
        world.Steps(10);
        Assert.True(source.isPlaying);
        source.Stop();
        Assert.Equal(new[] { "loop loop", "play coin", "finish", "stop" }, device.Calls);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_silences_it()
    {
        source.PlayOneShot(Clip("a", 20));
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.PlayOneShot(Clip("b", 20)); // an inactive source does not play
        Assert.Single(backend.Plays);

        var other = new GameObject("other").AddComponent<AudioSource>();
        other.PlayOneShot(Clip("c", 20));
        Component.Destroy(other.gameObject);
        // The voice count is read after a step, not straight after the Destroy call.
        world.Step();
        Assert.Equal(0, backend.LiveVoices);
    }

    [Fact]
    public void Clips_are_found_by_name_across_worlds()
    {
        AudioClips.Register(Clip("registered_test_clip", 1));
        // The new world becomes World.Current, so the clip has to be found from a world other than
        // the one it was registered under, and as the same instance.
        _ = new World();
        Assert.NotNull(AudioClips.Get("registered_test_clip"));
        Assert.Same(AudioClips.Get("registered_test_clip"), World.Current!.Audio.Clips.Get("registered_test_clip"));
        Assert.Null(AudioClips.Get("no such clip"));
    }

    [Fact]
    public void A_synthesised_clip_plays_its_full_length_without_being_made_and_is_made_once_when_read()
    {
        // The count is raised with Interlocked because the parallel readers below could otherwise
        // run the callback at the same moment and lose an increment.
        int renders = 0;
        // The declared 900 samples at 9000 a second already give the nine-step length, so playing
        // to the end needs no samples; only reading Samples runs the callback.
        var clip = new AudioClip("late", 9 * 100, 9000, () => { Interlocked.Increment(ref renders); return new float[9 * 100]; });
        source.PlayOneShot(clip);
        world.Steps(8);
        Assert.True(source.isPlaying);
        world.Step();
        Assert.False(source.isPlaying);
        Assert.Equal(0, renders);
        Assert.False(clip.IsRendered);

        Parallel.For(0, 8, _ => Assert.Equal(900, clip.Samples.Length));
        Assert.Equal(1, renders);

        // The callback returns one sample fewer than declared. The length still follows the
        // declared 10, and the mismatch surfaces as an exception only when Samples is read.
        var wrong = new AudioClip("wrong", 10, 9000, () => new float[9]);
        Assert.Equal(10f / 9000, wrong.length);
        Assert.Throws<InvalidOperationException>(() => wrong.Samples);
    }
}
