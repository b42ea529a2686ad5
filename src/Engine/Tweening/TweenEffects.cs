namespace ZombieShawarma.Engine;

/// <summary>Shared timing of punches and shakes.</summary>
static class TweenEffects
{
    /// <summary>Vibrato is vibrations per second, so a short punch is a few clear swings rather than a blur;
    /// at least two, so there is always an out and a back.</summary>
    internal static int Swings(int vibrato, float duration) =>
        Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
}
