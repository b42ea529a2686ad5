namespace ZombieShawarma.Desktop;

/// <summary>The game's own mix of every sounding voice into one mono stream for the device. It does what
/// the device's plain sum does not: loops to the sample, lets a finished sound end by itself, fades every
/// stop over a few milliseconds instead of cutting it, tames one clip started again and again (a coin
/// shower is one rising sound, not twenty at full level), ducks the music a little under effects rather
/// than leaving it to the limiter, and keeps the sum under full scale with a look-ahead limiter on the
/// effects. The game
/// thread calls the voice methods, the device's thread <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    /// <summary>The limiter holds peaks at -1 dBFS.</summary>
    public const float Ceiling = 0.891f;
    /// <summary>How far the limiter and the duck look ahead, and how fast the limiter lets go again.</summary>
    public const float LookAheadSeconds = 0.003f, ReleaseSeconds = 0.12f;
    /// <summary>Stops and pauses fade over this long.</summary>
    public const float FadeSeconds = 0.006f;
    /// <summary>Plays of one clip that start together are staggered a little, so they do not add up in phase.</summary>
    public const float TogetherSeconds = 0.03f, StaggerSeconds = 0.011f;
    /// <summary>A clip started again within <see cref="RepeatSeconds"/> of its last start plays softer by
    /// <see cref="RepeatGain"/> each time (never below <see cref="MinRepeatGain"/>); at most
    /// <see cref="MaxSameClip"/> plays of one clip sound at once, the oldest fading out for a new one.</summary>
    public const float RepeatSeconds = 0.08f, RepeatGain = 0.75f, MinRepeatGain = 0.35f;
    public const int MaxSameClip = 4;
    /// <summary>A voice longer than this is music: it ducks under effects, by no more than <see cref="MaxDuck"/>.</summary>
    public const float MusicSeconds = 8f;
    public const float MaxDuck = 0.75f, DuckReleaseSeconds = 0.4f;

    sealed class Voice
    {
        public int Id;
        public float[] Samples = Array.Empty<float>();
        /// <summary>Waiting for its samples (being synthesised); silent and standing still until then.</summary>
        public bool Pending;
        public int Leader;
        public double Position;
        public double Step;
        public int Delay;
        public float Volume, Gain, Repeat = 1f;
        public int Chain;
        public bool Loop, Paused, Stopping, Finishing, Music, Sounded;
        public float Fade = 1f;
        public long StartedAt;
    }

    readonly object gate = new();
    readonly List<Voice> voices = new();
    readonly Stack<Voice> spare = new();
    readonly int rate;
    readonly float fadeStep, release, duckRelease;
    readonly float[] aheadEffects, aheadMusic;
    int aheadAt;
    float limiterGain = 1f, duckGain = 1f;
    long clock;
    readonly MixMeter meter = new();

    public SoundMixer(int sampleRate)
    {
        rate = sampleRate;
        fadeStep = 1f / Math.Max(1, (int)(FadeSeconds * rate));
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * rate));
        duckRelease = 1f - MathF.Exp(-1f / (DuckReleaseSeconds * rate));
        int look = Math.Max(1, (int)(LookAheadSeconds * rate));
        aheadEffects = new float[look];
        aheadMusic = new float[look];
    }

    public int SampleRate => rate;

    /// <summary>How many samples a voice's first sample takes to come out (the duck's and the limiter's look-ahead).</summary>
    public int LatencySamples => aheadEffects.Length;

    /// <summary>Voices still sounding (fading ones included).</summary>
    public int Sounding
    {
        get { lock (gate) return voices.Count; }
    }

    /// <summary>Voices sounding and not on their way out.</summary>
    public int Playing
    {
        get
        {
            lock (gate)
            {
                int n = 0;
                foreach (var v in voices) if (!v.Stopping) n++;
                return n;
            }
        }
    }

    /// <summary>What the mix has done so far: how long the limiter and the duck worked, and how hard.</summary>
    public MixMeter Meter
    {
        get { lock (gate) return meter.Copy(); }
    }

    public void Play(int id, float[] samples, int sampleRate, float volume, bool loop)
    {
        if (samples.Length == 0) return;
        lock (gate) Start(Take(id, sampleRate, volume, loop), samples);
    }

    /// <summary>A voice whose samples are still being made: it keeps its volume, pause and stop, and starts
    /// sounding from its beginning once <see cref="Supply"/> hands them over.</summary>
    public void Hold(int id, int sampleRate, float volume, bool loop)
    {
        lock (gate) Take(id, sampleRate, volume, loop).Pending = true;
    }

    public void Supply(int id, float[] samples)
    {
        lock (gate)
        {
            for (int i = 0; i < voices.Count; i++)
            {
                var v = voices[i];
                if (v.Id != id || !v.Pending) continue;
                v.Pending = false;
                if (samples.Length == 0 || v.Stopping) Retire(i);
                else Start(v, samples);
                FollowLeaders();
                return;
            }
        }
    }

    Voice Take(int id, int sampleRate, float volume, bool loop)
    {
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        v.Id = id;
        v.Samples = Array.Empty<float>();
        v.Pending = false;
        v.Leader = 0;
        v.Position = 0;
        v.Step = sampleRate / (double)rate;
        v.Delay = 0;
        v.Volume = Math.Clamp(volume, 0f, 1f);
        v.Repeat = 1f;
        v.Chain = 0;
        v.Loop = loop;
        v.Paused = v.Stopping = v.Finishing = v.Music = v.Sounded = false;
        v.Fade = 1f;
        v.StartedAt = clock;
        voices.Add(v);
        return v;
    }

    void Start(Voice v, float[] samples)
    {
        v.Samples = samples;
        v.Music = samples.Length * v.Step > MusicSeconds * rate;
        int together = 0, same = 0;
        Voice? last = null, oldest = null;
        long recent = clock - (long)(TogetherSeconds * rate);
        foreach (var other in voices)
        {
            if (other == v || !ReferenceEquals(other.Samples, samples) || other.Stopping) continue;
            same++;
            if (other.StartedAt >= recent) together++;
            if (last is null || other.StartedAt > last.StartedAt) last = other;
            if (oldest is null || other.StartedAt < oldest.StartedAt) oldest = other;
        }
        if (same >= MaxSameClip && oldest is not null)
        {
            oldest.Stopping = true;
            meter.Capped++;
        }
        v.Delay = (int)(Math.Min(together, MaxSameClip) * StaggerSeconds * rate);
        v.StartedAt = clock + v.Delay;
        if (last is not null && v.StartedAt - last.StartedAt < RepeatSeconds * rate)
        {
            v.Chain = last.Chain + 1;
            v.Repeat = MathF.Max(MinRepeatGain, MathF.Pow(RepeatGain, v.Chain));
        }
        v.Gain = v.Volume * v.Repeat;
        if (v.Leader == 0 || Find(v.Leader) is not { } leader) return;
        if (leader.Pending) v.Pending = true;
        else Follow(v, leader);
    }

    static void Follow(Voice v, Voice leader)
    {
        v.Position = leader.Position;
        v.Delay = leader.Delay;
        v.StartedAt = leader.StartedAt;
    }

    public void SetVolume(int id, float volume)
    {
        lock (gate)
            if (Find(id) is { } v) v.Volume = Math.Clamp(volume, 0f, 1f);
    }

    /// <summary>A voice paused before it sounded stays silent from its first sample.</summary>
    public void Pause(int id)
    {
        lock (gate)
        {
            if (Find(id) is not { } v) return;
            v.Paused = true;
            if (!v.Sounded) v.Fade = 0f;
        }
    }

    public void Resume(int id)
    {
        lock (gate)
            if (Find(id) is { } v) v.Paused = false;
    }

    /// <summary>Fades the voice out over a few milliseconds.</summary>
    public void Stop(int id)
    {
        lock (gate)
            if (Find(id) is { } v) v.Stopping = true;
    }

    /// <summary>The voice plays to its end (a looping one to the end of the current round) and then goes.</summary>
    public void Finish(int id)
    {
        lock (gate)
        {
            if (Find(id) is not { } v) return;
            v.Finishing = true;
            v.Loop = false;
        }
    }

    /// <summary>Puts <paramref name="id"/> where <paramref name="leader"/> is in its clip (now, or as soon as
    /// both have their samples), so two layers of one piece sound in step.</summary>
    public void Align(int id, int leader)
    {
        lock (gate)
        {
            if (Find(id) is not { } v || Find(leader) is not { } l) return;
            v.Leader = leader;
            if (!v.Pending && !l.Pending) Follow(v, l);
            // A leader still waiting for its samples sets the layer going when they come.
            else if (l.Pending && !v.Pending) v.Pending = true;
        }
    }

    Voice? Find(int id)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Id == id && !voices[i].Stopping) return voices[i];
        return null;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of the mix, never beyond full scale.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate)
        {
            for (int n = 0; n < output.Length; n++)
            {
                float effects = 0f, music = 0f;
                for (int i = voices.Count - 1; i >= 0; i--)
                {
                    var v = voices[i];
                    if (!Next(v, out float s)) Retire(i);
                    else if (v.Music) music += s;
                    else effects += s;
                }
                output[n] = Out(effects, music);
                clock++;
            }
            FollowLeaders();
        }
    }

    /// <summary>A layer whose leader has just got its samples starts in step with it.</summary>
    void FollowLeaders()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Leader == 0 || !v.Pending || v.Samples.Length == 0) continue;
            if (Find(v.Leader) is not { Pending: false } l) continue;
            v.Pending = false;
            Follow(v, l);
        }
    }

    /// <summary>One sample of a voice; false once it has ended.</summary>
    bool Next(Voice v, out float sample)
    {
        sample = 0f;
        if (v.Pending) return !v.Stopping;
        // Stopping and pausing fade out, resuming fades back in.
        float target = v.Stopping || v.Paused ? 0f : 1f;
        if (v.Fade < target) v.Fade = MathF.Min(target, v.Fade + fadeStep);
        else if (v.Fade > target) v.Fade = MathF.Max(target, v.Fade - fadeStep);
        if (v.Fade <= 0f) return !v.Stopping;
        if (v.Delay > 0)
        {
            v.Delay--;
            return true;
        }
        var samples = v.Samples;
        int at = (int)v.Position;
        if (at >= samples.Length)
        {
            if (!v.Loop) return false;
            v.Position -= samples.Length;
            at = (int)v.Position;
        }
        float frac = (float)(v.Position - at);
        float a = samples[at];
        float b = at + 1 < samples.Length ? samples[at + 1] : v.Loop ? samples[0] : 0f;
        // Volume changes glide over a few milliseconds, so a slider never clicks.
        v.Gain += (v.Volume * v.Repeat - v.Gain) * fadeStep;
        sample = (a + (b - a) * frac) * v.Gain * v.Fade;
        v.Sounded = true;
        v.Position += v.Step;
        return true;
    }

    void Retire(int index)
    {
        var v = voices[index];
        voices.RemoveAt(index);
        v.Samples = Array.Empty<float>();
        spare.Push(v);
    }

    /// <summary>One sample out, a few milliseconds late: by then the music has come down (gently, at most
    /// <see cref="MaxDuck"/>) for the effects of those milliseconds, and whatever the effects still bring
    /// over the ceiling the limiter takes from the effects alone, so the music is never pushed further down.</summary>
    float Out(float effects, float music)
    {
        float e = aheadEffects[aheadAt], m = aheadMusic[aheadAt];
        aheadEffects[aheadAt] = effects;
        aheadMusic[aheadAt] = music;
        aheadAt = (aheadAt + 1) % aheadEffects.Length;
        float pe = MathF.Abs(e), pm = MathF.Abs(m);
        for (int i = 0; i < aheadEffects.Length; i++)
        {
            pe = MathF.Max(pe, MathF.Abs(aheadEffects[i]));
            pm = MathF.Max(pm, MathF.Abs(aheadMusic[i]));
        }
        float attack = 4f / aheadEffects.Length;
        float duck = pe + pm > Ceiling && pm > 0f ? Math.Clamp((Ceiling - pe) / pm, MaxDuck, 1f) : 1f;
        duckGain += (duck - duckGain) * (duck < duckGain ? attack : duckRelease);
        float room = Ceiling - pm * duckGain;
        float limit = pe > room && pe > 0f ? Math.Clamp(room / pe, 0f, 1f) : 1f;
        limiterGain += (limit - limiterGain) * (limit < limiterGain ? attack : release);

        meter.Samples++;
        if (limiterGain < MixMeter.OneDecibel) meter.LimitedSamples++;
        if (limiterGain < 0.999f) meter.TouchedSamples++;
        meter.DeepestLimit = MathF.Min(meter.DeepestLimit, limiterGain);
        meter.DeepestDuck = MathF.Min(meter.DeepestDuck, duckGain);
        if (m != 0f) meter.Heard(duckGain);
        // Whatever the ramps have not caught yet stays inside full scale.
        return Math.Clamp(e * limiterGain + m * duckGain, -Ceiling, Ceiling);
    }

}
