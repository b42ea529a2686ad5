namespace ZombieShawarma.Engine;

/// <summary>How much cosmetic motion the player wants, and the random source that motion draws from.
/// Shakes never draw from <see cref="Random"/>, so turning them off cannot change any rule's draw.</summary>
public static class Motion
{
    /// <summary>When set, shakes stand still and punches are damped to <see cref="ReducedPunch"/>.</summary>
    public static bool Reduced { get; set; }

    /// <summary>The share of a punch that survives reduced motion.</summary>
    public const float ReducedPunch = 0.25f;

    static System.Random cosmetic = new(0);

    /// <summary>Reseeded with the world, so a seeded run looks the same every time.</summary>
    public static void InitState(int seed) => cosmetic = new System.Random(seed ^ 0x5EED);

    /// <summary>Uniform float in [min, max] from the cosmetic source.</summary>
    public static float Range(float min, float max) =>
        max <= min ? min : min + (float)cosmetic.NextDouble() * (max - min);
}
