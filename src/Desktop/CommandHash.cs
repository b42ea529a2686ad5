using System.Runtime.CompilerServices;

namespace ZombieShawarma.Desktop;

/// <summary>A command reduced to one number: equal hashes in two frames mean the command paints the same
/// pixels in both (given the same viewport and glyphs), which is how the last frame's picture is reused.</summary>
public static class CommandHash
{
    /// <summary>Everything about a command that changes what it paints.</summary>
    public static int Of(in DrawCommand c)
    {
        var h = new HashCode();
        h.Add(c.Kind);
        h.Add(c.Position);
        h.Add(c.Size);
        h.Add(c.Pivot);
        h.Add(c.Rotation);
        h.Add(c.Color);
        h.Add(c.Color2);
        h.Add(c.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite));
        h.Add(c.Sprite2 is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite2));
        h.Add(c.FlipX);
        h.Add(c.FlipY);
        h.Add(c.Material);
        h.Add(c.MaterialAmount);
        h.Add(c.Fill);
        h.Add(c.FillAmount);
        h.Add(c.Shape);
        h.Add(c.CornerRadius);
        h.Add(c.OutlineColor);
        h.Add(c.OutlineWidth);
        h.Add(c.Text);
        h.Add(c.FontSize);
        h.Add(c.Align);
        h.Add(c.VerticalAlign);
        h.Add(c.PlainText);
        h.Add(c.Clip);
        return h.ToHashCode();
    }
}
