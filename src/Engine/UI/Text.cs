namespace ZombieShawarma.Engine;

/// <summary>A label. The desktop draws it with the game's one font; with <see cref="richText"/> the
/// &lt;color=#RRGGBB&gt;..&lt;/color&gt; tags colour parts of it (see <see cref="RichText"/>).</summary>
public sealed class Text : Graphic
{
    string text_ = "";

    public string text
    {
        get => text_;
        set => text_ = value ?? "";
    }

    /// <summary>Font size in canvas pixels.</summary>
    public float fontSize = 32;
    public TextAlign alignment = TextAlign.Center;
    public TextVerticalAlign VerticalAlignment = TextVerticalAlign.Middle;
    public bool richText = true;

    public Text() { raycastTarget = false; }

    internal override bool Describe(ref DrawCommand c, float designScale)
    {
        if (text_.Length == 0) return false;
        c.Kind = DrawKind.Text;
        c.Color = c.Color2 = DrawColor;
        c.Text = text_;
        c.PlainText = !richText;
        c.FontSize = fontSize * designScale;
        c.Align = alignment;
        c.VerticalAlign = VerticalAlignment;
        return true;
    }
}
