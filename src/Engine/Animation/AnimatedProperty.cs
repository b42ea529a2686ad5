namespace ZombieShawarma.Engine;

/// <summary>The float properties a clip can key. Offsets are added to the rest position the target had
/// when the animator started (so key them on a child when code also moves the object itself); scale and
/// rotation are local values; alpha is the target's colour alpha.</summary>
public enum AnimatedProperty { OffsetX, OffsetY, ScaleX, ScaleY, Rotation, Alpha }
