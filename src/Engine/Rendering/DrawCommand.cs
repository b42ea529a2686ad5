using System.Numerics;
using System.Text;

namespace ZombieShawarma.Engine;

/// <summary>One thing to draw, in design-canvas pixels (2000 x 900, origin top-left, y down).
/// The draw list holds these in painting order; the backend draws them as they come.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    /// <summary>Name of the object that produced it (for debugging and tests).</summary>
    public string Name;

    /// <summary>Where the pivot lands, and the size of the quad.</summary>
    public Vector2 Position;
    public Vector2 Size;
    /// <summary>Pivot as a fraction of the quad from its top-left corner.</summary>
    public Vector2 Pivot;
    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation;

    public Color Color;
    /// <summary>Bottom colour of a vertical gradient (shapes); equal to <see cref="Color"/> for a flat fill.</summary>
    public Color Color2;

    public Sprite? Sprite;
    public bool FlipX, FlipY;
    /// <summary>Shader name: "normal", "frozen", "reveal".</summary>
    public string Material;
    /// <summary>The reveal shader's second picture and its "_RevealAmount".</summary>
    public Sprite? Sprite2;
    public float MaterialAmount;

    public FillMethod Fill;
    public float FillAmount;

    public ShapeKind Shape;
    public float CornerRadius;
    public Color OutlineColor;
    public float OutlineWidth;

    /// <summary>Text with optional &lt;color=#RRGGBB&gt;..&lt;/color&gt; tags, drawn inside the quad.</summary>
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public TextVerticalAlign VerticalAlign;
    /// <summary>Show tags as written instead of reading them as colours.</summary>
    public bool PlainText;

    /// <summary>When set, drawing is clipped to this rectangle (design pixels).</summary>
    public Rect? Clip;

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append(Kind).Append(' ').Append(Name);
        switch (Kind)
        {
            case DrawKind.Sprite:
                sb.Append(" sprite=").Append(Sprite?.texture ?? "-");
                if (Material is not null && Material != Engine.Material.Normal) sb.Append(" material=").Append(Material);
                if (Sprite2 is not null) sb.Append(" reveal=").Append(Sprite2.texture).Append('@').Append(MaterialAmount.ToString("0.##"));
                if (Fill != FillMethod.None) sb.Append(" fill=").Append(Fill).Append(':').Append(FillAmount.ToString("0.##"));
                if (FlipX) sb.Append(" flipX");
                if (FlipY) sb.Append(" flipY");
                break;
            case DrawKind.Shape:
                sb.Append(' ').Append(Shape);
                break;
            case DrawKind.Text:
                sb.Append(" \"").Append(Text).Append("\" ").Append(FontSize.ToString("0"));
                break;
        }
        sb.Append(" at (").Append(Position.X.ToString("0")).Append(", ").Append(Position.Y.ToString("0")).Append(')');
        sb.Append(" size (").Append(Size.X.ToString("0")).Append(", ").Append(Size.Y.ToString("0")).Append(')');
        if (Color.a < 1) sb.Append(" alpha=").Append(Color.a.ToString("0.##"));
        return sb.ToString();
    }
}
