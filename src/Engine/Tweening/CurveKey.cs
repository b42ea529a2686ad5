namespace ZombieShawarma.Engine;

/// <summary>One key of an <see cref="AnimationCurve"/>: the value at a time.</summary>
public readonly record struct CurveKey(float Time, float Value);
