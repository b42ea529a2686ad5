using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One laid-out object of a canvas: its rectangle in canvas pixels (y up, scale included),
/// its pivot and its rotation about the pivot.</summary>
internal struct UINode
{
    public GameObject GameObject;
    public Rect Rect;
    public Vector2 Pivot;
    public float Rotation;
}
