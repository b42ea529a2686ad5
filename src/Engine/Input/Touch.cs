using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One finger in this step's touch list. Positions are window pixels, origin bottom-left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    /// <summary>Movement since the previous step (zero on the step it began).</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;

    public override readonly string ToString() => $"finger {fingerId} {phase} at {position}";
}
