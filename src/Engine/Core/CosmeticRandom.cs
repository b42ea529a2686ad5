namespace ZombieShawarma.Engine;

/// <summary>Randomness for sound variations only (which take of a sound, its volume), apart from the rules'
/// source so that a sound more or less never shifts what the game's rules draw; shakes draw from <see cref="Motion"/>.</summary>
public static class CosmeticRandom
{
    static System.Random rng = new(0);

    public static void InitState(int seed) => rng = new System.Random(unchecked(seed * 31 + 7));

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>Uniform float in [min, max].</summary>
    public static float Range(float min, float max) => max <= min ? min : min + (float)rng.NextDouble() * (max - min);
}
