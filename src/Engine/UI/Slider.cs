using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A horizontal 0..1 slider: pressing or dragging along its rectangle sets the value. The fill
/// rectangle stretches from the left to the value, the handle sits at it.</summary>
public sealed class Slider : Component, IPointerTarget
{
    float value_;
    bool dragging;

    public readonly UIEvent<float> onValueChanged = new();

    public bool interactable = true;
    /// <summary>Stretched by its anchors from 0 to the value (anchored to the slider's fill area).</summary>
    public RectTransform? fillRect;
    /// <summary>Anchored at the value along x.</summary>
    public RectTransform? handleRect;

    public bool IsDragging => dragging;

    /// <summary>0..1. Setting it fires onValueChanged only when it changes.</summary>
    public float value
    {
        get => value_;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        if (v == value_)
        {
            UpdateVisuals();
            return;
        }
        value_ = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable() => UpdateVisuals();

    protected internal override void OnDisable() => dragging = false;

    void UpdateVisuals()
    {
        if (fillRect is not null)
        {
            fillRect.anchorMin = new Vector2(0, fillRect.anchorMin.Y);
            fillRect.anchorMax = new Vector2(value_, fillRect.anchorMax.Y);
        }
        if (handleRect is not null)
        {
            handleRect.anchorMin = new Vector2(value_, handleRect.anchorMin.Y);
            handleRect.anchorMax = new Vector2(value_, handleRect.anchorMax.Y);
        }
    }

    bool IPointerTarget.IsInteractable => interactable && isActiveAndEnabled;

    void IPointerTarget.PointerDown(Vector2 p)
    {
        dragging = true;
        SetFromPoint(p);
    }

    void IPointerTarget.PointerDrag(Vector2 p)
    {
        if (dragging) SetFromPoint(p);
    }

    void IPointerTarget.PointerUp(Vector2 p, bool over)
    {
        if (!dragging) return;
        SetFromPoint(p);
        dragging = false;
    }

    void IPointerTarget.HoverChanged(bool hovered) { }

    void SetFromPoint(Vector2 canvasPoint)
    {
        if (!interactable) return;
        var rt = GetComponent<RectTransform>();
        if (rt is null) return;
        var r = rt.CanvasRect;
        if (r.width <= 0) return;
        value = (canvasPoint.X - r.x) / r.width;
    }
}
