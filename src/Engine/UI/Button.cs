using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A pressable widget: onPress when a pointer goes down on it, onRelease when that pointer lifts,
/// onClick when it lifts over the button again. Its target graphic shows the state by a tint.</summary>
public sealed class Button : Component, IPointerTarget
{
    bool interactable_ = true;
    bool pressed, hovered;
    Vector3 restScale;

    public readonly UIEvent onClick = new();
    public readonly UIEvent OnPress = new();
    public readonly UIEvent OnRelease = new();

    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f, 1);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f, 1);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>Scale while held (1 = none): a small squash that tells the finger it hit.</summary>
    public float PressedScale = 0.95f;

    /// <summary>The graphic that shows the state; the Image or Text on the same object when not set.</summary>
    public Graphic? targetGraphic;

    public bool interactable
    {
        get => interactable_;
        set
        {
            if (interactable_ == value) return;
            interactable_ = value;
            if (!value) Release();
            ApplyLook();
        }
    }

    public bool IsPressed => pressed;
    public bool IsHovered => hovered;

    bool IPointerTarget.IsInteractable => interactable_ && isActiveAndEnabled;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        restScale = transform.localScale;
    }

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        Release();
        hovered = false;
    }

    void IPointerTarget.PointerDown(Vector2 canvasPoint)
    {
        if (pressed) return;
        pressed = true;
        restScale = transform.localScale;
        transform.localScale = restScale * PressedScale;
        ApplyLook();
        OnPress.Invoke();
    }

    void IPointerTarget.PointerDrag(Vector2 canvasPoint) { }

    void IPointerTarget.PointerUp(Vector2 canvasPoint, bool over)
    {
        if (!pressed) return;
        Release();
        ApplyLook();
        OnRelease.Invoke();
        if (over && interactable_ && isActiveAndEnabled) onClick.Invoke();
    }

    void IPointerTarget.HoverChanged(bool isOver)
    {
        hovered = isOver;
        ApplyLook();
    }

    void Release()
    {
        if (!pressed) return;
        pressed = false;
        transform.localScale = restScale;
    }

    /// <summary>A whole press from a key or a pad: what listens to the press and the release hears them too,
    /// then the click.</summary>
    public void Activate()
    {
        if (!interactable_ || !isActiveAndEnabled) return;
        OnPress.Invoke();
        OnRelease.Invoke();
        Click();
    }

    /// <summary>Clicks by code, as if pressed and released over it.</summary>
    public void Click()
    {
        if (interactable_ && isActiveAndEnabled) onClick.Invoke();
    }

    void ApplyLook()
    {
        var g = targetGraphic;
        if (g is null) return;
        g.TintColor = !interactable_ ? disabledColor : pressed ? pressedColor : hovered ? highlightedColor : normalColor;
    }
}
