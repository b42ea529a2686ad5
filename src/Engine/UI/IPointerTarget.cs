using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A widget the event system drives. Points are canvas pixels of the widget's canvas.</summary>
internal interface IPointerTarget
{
    bool IsInteractable { get; }
    void PointerDown(Vector2 canvasPoint);
    void PointerDrag(Vector2 canvasPoint);
    /// <summary><paramref name="over"/>: the pointer was released over this same widget.</summary>
    void PointerUp(Vector2 canvasPoint, bool over);
    void HoverChanged(bool hovered);
}
