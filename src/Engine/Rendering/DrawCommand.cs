using System.Numerics;
using System.Text;

namespace ZombieShawarma.Engine;

/// <summary>One thing to draw, in design-canvas pixels (2000 x 900, origin top-left, y down).
/// The draw list holds these in painting order; the backend draws them as they come.</summary>
public struct DrawCommand
{
    public DrawKind kind;
    /// <summary>Name of the object that produced it (for debugging and tests).</summary>
    public string name;

    /// <summary>Where the pivot lands, and the size of the quad.</summary>
    public Vector2 position;
    public Vector2 size;
    /// <summary>Pivot as a fraction of the quad from its top-left corner.</summary>
    public Vector2 pivot;
    /// <summary>Degrees, clockwise on screen.</summary>
    public float rotation;

    public Color color;
    /// <summary>Bottom colour of a vertical gradient (shapes); equal to <see cref="color"/> for a flat fill.</summary>
    public Color color2;

    public Sprite? sprite;
    public bool flipX, flipY;
    /// <summary>Shader name: "normal", "frozen", "reveal".</summary>
    public string material;
    /// <summary>The reveal shader's second picture and its "_RevealAmount".</summary>
    public Sprite? sprite2;
    public float materialAmount;

    public FillMethod fill;
    public float fillAmount;

    public ShapeKind shape;
    public float cornerRadius;
    public Color outlineColor;
    public float outlineWidth;

    /// <summary>Text with optional &lt;color=#RRGGBB&gt;..&lt;/color&gt; tags, drawn inside the quad.</summary>
    public string? text;
    public float fontSize;
    public TextAlign align;
    public TextVerticalAlign verticalAlign;
    /// <summary>Show tags as written instead of reading them as colours.</summary>
    public bool plainText;

    /// <summary>When set, drawing is clipped to this rectangle (design pixels).</summary>
    public Rect? clip;

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append(kind).Append(' ').Append(name);
        switch (kind)
        {
            case DrawKind.Sprite:
                sb.Append(" sprite=").Append(sprite?.texture ?? "-");
                if (material is not null && material != Material.Normal) sb.Append(" material=").Append(material);
                if (sprite2 is not null) sb.Append(" reveal=").Append(sprite2.texture).Append('@').Append(materialAmount.ToString("0.##"));
                if (fill != FillMethod.None) sb.Append(" fill=").Append(fill).Append(':').Append(fillAmount.ToString("0.##"));
                if (flipX) sb.Append(" flipX");
                if (flipY) sb.Append(" flipY");
                break;
            case DrawKind.Shape:
                sb.Append(' ').Append(shape);
                break;
            case DrawKind.Text:
                sb.Append(" \"").Append(text).Append("\" ").Append(fontSize.ToString("0"));
                break;
        }
        sb.Append(" at (").Append(position.X.ToString("0")).Append(", ").Append(position.Y.ToString("0")).Append(')');
        sb.Append(" size (").Append(size.X.ToString("0")).Append(", ").Append(size.Y.ToString("0")).Append(')');
        if (color.a < 1) sb.Append(" alpha=").Append(color.a.ToString("0.##"));
        return sb.ToString();
    }
}
