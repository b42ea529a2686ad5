namespace ZombieShawarma.Engine;

/// <summary>The one seedable random source. Integer ranges are half-open, float ranges closed.</summary>
public static class Random
{
    static System.Random rng = new(0);

    public static void InitState(int seed) => rng = new System.Random(seed);

    /// <summary>Uniform integer in [min, max); returns min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>Uniform float in [min, max], both ends reachable.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // Draw from 2^24 + 1 equally spaced points so both bounds come up.
        // Weighted ends: exact at both bounds, and no overflow across a huge range.
        int k = rng.Next(0, (1 << 24) + 1);
        float f = k / (float)(1 << 24);
        float v = min * (1f - f) + max * f;
        return v > max ? max : v < min ? min : v;
    }

    /// <summary>Uniform float in [0, 1].</summary>
    public static float value => Range(0f, 1f);

    /// <summary>A point inside the unit circle.</summary>
    public static System.Numerics.Vector2 insideUnitCircle
    {
        get
        {
            float a = Range(0f, MathF.PI * 2), r = MathF.Sqrt(value);
            return new System.Numerics.Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
}
