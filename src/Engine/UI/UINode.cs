using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One laid-out object of a canvas: its rectangle in canvas pixels (y up, scale included),
/// its pivot and its rotation about the pivot.</summary>
internal struct UINode
{
    public GameObject gameObject;
    public Rect rect;
    public Vector2 pivot;
    public float rotation;
}
