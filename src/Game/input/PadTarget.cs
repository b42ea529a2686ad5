namespace ZombieShawarma.Game;

/// <summary>Something the pad's cursor can rest on, and where it is on the design canvas now.</summary>
public readonly record struct PadTarget(PadTargetKind Kind, Component Source, Vector2 Design);
