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

    /// <summary>Drawn in place of <see cref="text"/> when set (a translation, or "" to hide the label), so
    /// whatever writes and reads the text itself keeps seeing its own words.</summary>
    public string? DisplayText { get; set; }

    /// <summary>What the label draws.</summary>
    public string Shown => DisplayText ?? text_;

    /// <summary>Font size in canvas pixels.</summary>
    public float fontSize = 32;
    public TextAlign alignment = TextAlign.Center;
    public TextVerticalAlign VerticalAlignment = TextVerticalAlign.Middle;
    public bool richText = true;

    public Text() { raycastTarget = false; }

    internal override bool Describe(ref DrawCommand c, float designScale)
    {
        var shown = Shown;
        if (shown.Length == 0) return false;
        c.Kind = DrawKind.Text;
        c.Color = c.Color2 = DrawColor;
        c.Text = shown;
        c.PlainText = !richText;
        c.FontSize = fontSize * designScale;
        c.Align = alignment;
        c.VerticalAlign = VerticalAlignment;
        return true;
    }
}
