namespace ZombieShawarma.Engine;

/// <summary>A value at a time of a clip (seconds).</summary>
public readonly record struct Keyframe(float time, float value);
