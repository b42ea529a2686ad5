namespace ZombieShawarma.Engine;

/// <summary>A sound channel on an object: one main clip (<see cref="Play"/>, optionally looped) and any number
/// of overlapping single plays (<see cref="PlayOneShot"/>). Timing is the engine's, from clip lengths in
/// unscaled time, so <see cref="isPlaying"/> is exact headless.</summary>
public sealed class AudioSource : Component
{
    // Plays shorter than this are over: absorbs the rounding of summed fixed steps.
    const double Epsilon = 1e-6;

    sealed class Voice
    {
        public int Id;
        public AudioClip Clip = null!;
        public double Length;
        public double Elapsed;
        public float Scale;
        public bool Main;
        /// <summary>Started to repeat on the backend itself.</summary>
        public bool Looped;
    }

    // Room for the few voices a source overlaps, taken when the source is made, so a play in steady play
    // reuses them rather than growing the lists.
    readonly List<Voice> voices = new(4);
    readonly Stack<Voice> spare = Spares();

    static Stack<Voice> Spares()
    {
        var s = new Stack<Voice>(4);
        s.Push(new Voice());
        s.Push(new Voice());
        return s;
    }
    float volume_ = 1f;
    bool paused;
    internal bool listed;

    public AudioClip? clip;
    public bool loop;
    /// <summary>Starts the main clip when the object first becomes active.</summary>
    public bool playOnAwake;

    /// <summary>0..1; changing it changes the plays already sounding.</summary>
    public float volume
    {
        get => volume_;
        set
        {
            float v = Math.Clamp(value, 0f, 1f);
            if (float.IsNaN(value)) v = 0f;
            if (v == volume_) return;
            volume_ = v;
            var backend = Backend;
            for (int i = 0; i < voices.Count; i++) backend.SetVolume(voices[i].Id, v * voices[i].Scale);
        }
    }

    /// <summary>True while any play of this source has time left, paused or not.</summary>
    public bool isPlaying => voices.Count > 0;

    public bool IsPaused => paused && voices.Count > 0;

    internal int VoiceCount => voices.Count;

    /// <summary>Seconds into the main clip (0 when it is not playing).</summary>
    public float time
    {
        get
        {
            for (int i = 0; i < voices.Count; i++)
                if (voices[i].Main) return (float)voices[i].Elapsed;
            return 0f;
        }
    }

    AudioSystem System => gameObject.World.Audio;
    IAudioBackend Backend => gameObject.World.Audio.Backend;

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Starts the main clip from the beginning (restarting it if it plays); resumes a paused source.</summary>
    public void Play()
    {
        if (clip is null) return;
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Main) EndVoice(i);
        if (paused) UnPause();
        Begin(clip, 1f, main: true);
    }

    /// <summary>Starts the main clip in step with <paramref name="leader"/>'s main clip, sample for sample: a
    /// second layer of the same piece, to be faded in and out over it.</summary>
    public void PlayInStep(AudioSource leader)
    {
        Play();
        int mine = MainVoice, theirs = leader.MainVoice;
        if (mine == 0 || theirs == 0) return;
        Backend.Align(mine, theirs);
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].Main) voices[i].Elapsed = leader.time;
    }

    int MainVoice
    {
        get
        {
            for (int i = 0; i < voices.Count; i++)
                if (voices[i].Main) return voices[i].Id;
            return 0;
        }
    }

    /// <summary>An extra single play that overlaps whatever already sounds.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        Begin(oneShot, Math.Clamp(volumeScale, 0f, 1f), main: false);
    }

    void Begin(AudioClip c, float scale, bool main)
    {
        if (!IsAlive || !gameObject.activeInHierarchy || !enabled) return;
        if (c.SampleCount == 0) return;
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        var system = System;
        v.Id = system.NextVoiceId();
        v.Clip = c;
        v.Length = c.SampleCount / (double)c.frequency;
        v.Elapsed = 0;
        v.Scale = scale;
        v.Main = main;
        voices.Add(v);
        v.Looped = main && loop && system.Backend.LoopsItself;
        if (v.Looped) system.Backend.PlayLooped(v.Id, c, volume_ * scale, gameObject.name);
        else system.Backend.Play(v.Id, c, volume_ * scale, gameObject.name);
        if (paused) system.Backend.Pause(v.Id);
        system.MarkSounding(this);
    }

    /// <summary>Holds every play where it is; the plays keep their remaining time.</summary>
    public void Pause()
    {
        if (paused) return;
        paused = true;
        var backend = Backend;
        for (int i = 0; i < voices.Count; i++) backend.Pause(voices[i].Id);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        var backend = Backend;
        for (int i = 0; i < voices.Count; i++) backend.Resume(voices[i].Id);
    }

    /// <summary>Ends every play of this source.</summary>
    public void Stop()
    {
        for (int i = voices.Count - 1; i >= 0; i--) EndVoice(i);
    }

    void EndVoice(int index, bool finished = false)
    {
        var v = voices[index];
        voices.RemoveAt(index);
        if (finished) Backend.Finish(v.Id);
        else Backend.Stop(v.Id);
        v.Clip = null!;
        spare.Push(v);
    }

    internal void Advance(double dt)
    {
        if (paused) return;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            v.Elapsed += dt;
            if (v.Elapsed < v.Length - Epsilon) continue;
            if (v.Main && loop && v.Length > 0)
            {
                // Wrap the main clip; a device that loops by itself already went round. A clip asked to loop
                // only while it played goes round on the device from now on.
                v.Elapsed %= v.Length;
                if (v.Elapsed > v.Length - Epsilon) v.Elapsed = 0;
                var backend = Backend;
                if (v.Looped) continue;
                backend.Stop(v.Id);
                v.Id = System.NextVoiceId();
                v.Looped = backend.LoopsItself;
                if (v.Looped) backend.PlayLooped(v.Id, v.Clip, volume_ * v.Scale, gameObject.name);
                else backend.Play(v.Id, v.Clip, volume_ * v.Scale, gameObject.name);
                continue;
            }
            EndVoice(i, finished: true);
        }
    }
}
