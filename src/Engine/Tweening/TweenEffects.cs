namespace ZombieShawarma.Engine;

/// <summary>Shared timing of punches and shakes.</summary>
static class TweenEffects
{
    /// <summary>Vibrato is vibrations per second, so a short punch is a few clear swings rather than a blur.
    /// Punches need at least an out and a back; shakes at least a few jolts to read as a shake.</summary>
    internal static int Swings(int vibrato, float duration, int least) =>
        Math.Max(least, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
}
