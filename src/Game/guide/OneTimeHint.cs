namespace ZombieShawarma.Game;

/// <summary>A hint shown once ever, the first time its situation comes up. <see cref="Where"/> gives the
/// world point it points at (null: no arrow).</summary>
public sealed record OneTimeHint(string Name, Func<bool> Appears, Func<Vector3?> Where, string Chinese, string English);
