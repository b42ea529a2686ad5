namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Attack, decay, sustain level, release; times in seconds. The release ends exactly at the end of the note.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A fast attack into an exponential-looking fall: plucks, ticks, drums.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>Short fades on both ends of an otherwise flat level.</summary>
    public static Envelope Flat => new(0.005f, 0f, 1f, 0.02f);

    public float Level(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float level;
        if (Attack > 0f && t < Attack) level = t / Attack;
        else
        {
            float d = t - Attack;
            level = Decay > 0f && d < Decay ? 1f - (1f - Sustain) * (d / Decay) : Sustain;
        }
        float left = duration - t;
        if (Release > 0f && left < Release) level *= left / Release;
        return level;
    }
}
