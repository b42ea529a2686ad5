namespace ZombieShawarma.Desktop;

/// <summary>What text layout needs from a font: which glyph draws a character and how far it advances.</summary>
public interface IGlyphMetrics
{
    /// <summary>The glyph of a character, or -1 when the font cannot draw it.</summary>
    int GlyphIndex(char c);
    /// <summary>Horizontal advance of a glyph at <see cref="BaseSize"/>.</summary>
    float Advance(int glyph);
    int BaseSize { get; }
}
