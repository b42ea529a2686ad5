namespace ZombieShawarma.Desktop;

/// <summary>The game's own mix of every sounding voice into one mono stream for the device. It does what
/// the device's plain sum does not: loops to the sample, lets a finished sound end by itself, fades every
/// stop over a few milliseconds instead of cutting it, staggers plays of one clip that start together (five
/// coins of one swipe would otherwise add up in phase) and keeps the sum under full scale with a
/// look-ahead limiter. The game thread calls the voice methods, the device's thread <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    /// <summary>The limiter holds peaks at -1 dBFS.</summary>
    public const float Ceiling = 0.891f;
    /// <summary>How far the limiter looks ahead, and how fast it lets go again.</summary>
    public const float LookAheadSeconds = 0.003f, ReleaseSeconds = 0.12f;
    /// <summary>Stops and pauses fade over this long.</summary>
    public const float FadeSeconds = 0.006f;
    /// <summary>A play of a clip that started this recently makes the next one of the same clip wait a
    /// little and sound a little softer.</summary>
    public const float TogetherSeconds = 0.03f, StaggerSeconds = 0.011f, StaggerGain = 0.8f;
    public const int MaxStagger = 6;

    sealed class Voice
    {
        public int Id;
        public float[] Samples = Array.Empty<float>();
        public double Position;
        public double Step;
        public int Delay;
        public float Volume, Gain;
        public bool Loop, Paused, Stopping, Finishing;
        public float Fade = 1f;
        public long StartedAt;
    }

    readonly object gate = new();
    readonly List<Voice> voices = new();
    readonly Stack<Voice> spare = new();
    readonly int rate;
    readonly float fadeStep, release;
    readonly float[] ahead;
    int aheadAt;
    float limiterGain = 1f;
    long clock;

    public SoundMixer(int sampleRate)
    {
        rate = sampleRate;
        fadeStep = 1f / Math.Max(1, (int)(FadeSeconds * rate));
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * rate));
        ahead = new float[Math.Max(1, (int)(LookAheadSeconds * rate))];
    }

    public int SampleRate => rate;

    /// <summary>Voices still sounding (fading ones included).</summary>
    public int Sounding
    {
        get { lock (gate) return voices.Count; }
    }

    public void Play(int id, float[] samples, int sampleRate, float volume, bool loop)
    {
        if (samples.Length == 0) return;
        lock (gate)
        {
            int together = 0;
            long recent = clock - (long)(TogetherSeconds * rate);
            foreach (var other in voices)
                if (ReferenceEquals(other.Samples, samples) && other.StartedAt >= recent) together++;
            together = Math.Min(together, MaxStagger);
            var v = spare.Count > 0 ? spare.Pop() : new Voice();
            v.Id = id;
            v.Samples = samples;
            v.Position = 0;
            v.Step = sampleRate / (double)rate;
            v.Delay = (int)(together * StaggerSeconds * rate);
            v.Volume = Math.Clamp(volume, 0f, 1f) * MathF.Pow(StaggerGain, together);
            v.Gain = v.Volume;
            v.Loop = loop;
            v.Paused = v.Stopping = v.Finishing = false;
            v.Fade = 1f;
            v.StartedAt = clock + v.Delay;
            voices.Add(v);
        }
    }

    public void SetVolume(int id, float volume)
    {
        lock (gate)
            if (Find(id) is { } v) v.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void Pause(int id)
    {
        lock (gate)
            if (Find(id) is { } v) v.Paused = true;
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
                float sum = 0f;
                for (int i = voices.Count - 1; i >= 0; i--)
                {
                    var v = voices[i];
                    if (Next(v, out float s)) sum += s;
                    else Retire(i);
                }
                output[n] = Limit(sum);
                clock++;
            }
        }
    }

    /// <summary>One sample of a voice; false once it has ended.</summary>
    bool Next(Voice v, out float sample)
    {
        sample = 0f;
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
        v.Gain += (v.Volume - v.Gain) * fadeStep;
        sample = (a + (b - a) * frac) * v.Gain * v.Fade;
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

    /// <summary>A look-ahead limiter: the output is the input of a few milliseconds ago, and the gain has
    /// already come down for the loudest peak of those milliseconds by the time it comes out.</summary>
    float Limit(float input)
    {
        float delayed = ahead[aheadAt];
        ahead[aheadAt] = input;
        aheadAt = (aheadAt + 1) % ahead.Length;
        float peak = 0f;
        for (int i = 0; i < ahead.Length; i++) peak = MathF.Max(peak, MathF.Abs(ahead[i]));
        peak = MathF.Max(peak, MathF.Abs(delayed));
        float target = peak > Ceiling ? Ceiling / peak : 1f;
        if (target < limiterGain) limiterGain += (target - limiterGain) * (4f / ahead.Length);
        else limiterGain += (target - limiterGain) * release;
        float y = delayed * limiterGain;
        // Whatever the ramp has not caught yet stays inside full scale.
        return Math.Clamp(y, -Ceiling, Ceiling);
    }
}
