namespace ZombieShawarma.Engine;

/// <summary>A UI element that draws something inside its rectangle and can be hit by the pointer.</summary>
public abstract class Graphic : Component, IColorTarget
{
    public Color color { get; set; } = Color.white;

    /// <summary>Whether presses stop at this element (a panel with it blocks what lies behind).</summary>
    public bool raycastTarget = true;

    /// <summary>The multiplier a button's state look applies on top of <see cref="color"/>.</summary>
    public Color TintColor { get; internal set; } = Color.white;

    /// <summary>The colour it is drawn with.</summary>
    public Color DrawColor => color * TintColor;

    public RectTransform? rectTransform => GetComponent<RectTransform>();

    /// <summary>Turns the laid-out quad into this element's command. Returns false to draw nothing.</summary>
    internal abstract bool Describe(ref DrawCommand command, float designScale);
}
