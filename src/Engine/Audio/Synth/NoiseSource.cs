namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Seeded xorshift noise so a recipe always renders the same samples.</summary>
public struct NoiseSource
{
    private uint state;

    public NoiseSource(int seed)
    {
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 0x6D2B79F5u;
    }

    /// <summary>Next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}
