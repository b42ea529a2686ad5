namespace ZombieShawarma.Desktop;

/// <summary>Places the characters of a text on lines: colour runs, line breaks, wrapping to the box width
/// at spaces (or between any two CJK characters, which need no spaces), and each line's width without its
/// trailing spaces for alignment. Buffers are reused, so laying out a frame's texts allocates nothing.</summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    public struct Placed
    {
        public int Glyph;
        /// <summary>Left edge from the start of its line, in pixels at the laid-out size.</summary>
        public float X;
        public int Line;
        public Color Color;
        public float Advance;
        public bool Space;
    }

    readonly IGlyphMetrics font;
    Placed[] placed = new Placed[256];
    float[] lineWidths = new float[16];

    public TextLayout(IGlyphMetrics font) { this.font = font; }

    public int Count { get; private set; }
    public int Lines { get; private set; }
    public ReadOnlySpan<Placed> Glyphs => placed.AsSpan(0, Count);
    public float LineWidth(int line) => lineWidths[line];

    /// <summary>Lays out the visible runs of <paramref name="text"/> at <paramref name="fontSize"/> pixels;
    /// a box width of zero or less never wraps.</summary>
    public void Layout(string text, IReadOnlyList<ColorRun> runs, float fontSize, float boxWidth)
    {
        float scale = fontSize / font.BaseSize;
        int n = 0, line = 0, lineStart = 0, breakAt = -1;
        char prev = '\n';
        float x = 0;
        bool wrap = boxWidth > 1;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            for (int k = run.Start; k < run.Start + run.Length; k++)
            {
                char ch = text[k];
                if (ch == '\n')
                {
                    SetLineWidth(line, TrimmedWidth(lineStart, n));
                    line++;
                    x = 0;
                    lineStart = n;
                    breakAt = -1;
                    prev = ch;
                    continue;
                }
                if (ch == '\r') continue;
                bool space = ch is ' ' or '\u3000' or '\t';
                int g = font.GlyphIndex(ch == '\t' ? ' ' : ch);
                if (g < 0) continue;
                float adv = font.Advance(g) * scale;

                if (!space && n > lineStart && CanBreakBetween(prev, ch)) breakAt = n;
                prev = ch;
                if (wrap && !space && x + adv > boxWidth && n > lineStart)
                {
                    // Break at the last opportunity; a word longer than the line breaks where it overflows.
                    int from = breakAt > lineStart ? breakAt : n;
                    SetLineWidth(line, TrimmedWidth(lineStart, from));
                    line++;
                    while (from < n && placed[from].Space) from++; // spaces at a break vanish
                    float shift = from < n ? placed[from].X : x;
                    for (int j = from; j < n; j++)
                    {
                        placed[j].X -= shift;
                        placed[j].Line = line;
                    }
                    x -= shift;
                    lineStart = from;
                    breakAt = -1;
                }
                if (n == placed.Length) Array.Resize(ref placed, n * 2);
                placed[n++] = new Placed { Glyph = g, X = x, Line = line, Color = run.Color, Advance = adv, Space = space };
                x += adv;
            }
        }
        SetLineWidth(line, TrimmedWidth(lineStart, n));
        Count = n;
        Lines = line + 1;
    }

    float TrimmedWidth(int start, int end)
    {
        int last = end - 1;
        while (last >= start && placed[last].Space) last--;
        return last < start ? 0 : placed[last].X + placed[last].Advance;
    }

    void SetLineWidth(int line, float width)
    {
        if (line >= lineWidths.Length) Array.Resize(ref lineWidths, Math.Max(line + 1, lineWidths.Length * 2));
        lineWidths[line] = width;
    }

    /// <summary>Latin text breaks after spaces; CJK text between any two characters, except before closing
    /// and after opening punctuation.</summary>
    static bool CanBreakBetween(char before, char after)
    {
        if (ClosesPhrase(after) || OpensPhrase(before)) return false;
        return before is ' ' or '\u3000' or '\t' || IsCjk(before) || IsCjk(after);
    }

    // Punctuation that may not start a line, and punctuation that may not end one.
    static bool ClosesPhrase(char c) => "。，、！？；：）」』】》〉…—·％".Contains(c);
    static bool OpensPhrase(char c) => "（「『【《〈".Contains(c);

    static bool IsCjk(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Left offset of a line in a box of <paramref name="boxWidth"/>.</summary>
    public float LineLeft(int line, TextAlign align, float boxWidth) => align switch
    {
        TextAlign.Center => (boxWidth - lineWidths[line]) / 2,
        TextAlign.Right => boxWidth - lineWidths[line],
        _ => 0,
    };

    /// <summary>Top of the first line in a box of <paramref name="boxHeight"/>.</summary>
    public float Top(TextVerticalAlign align, float fontSize, float boxHeight)
    {
        float total = Lines * fontSize * LineSpacing;
        return align switch
        {
            TextVerticalAlign.Top => 0,
            TextVerticalAlign.Bottom => boxHeight - total,
            _ => (boxHeight - total) / 2,
        };
    }
}
