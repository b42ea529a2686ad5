using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace ZombieShawarma.Desktop;

/// <summary>Lays out and draws a text command: colour runs, line breaks, wrapping at spaces (or anywhere
/// between CJK characters) to the box width, horizontal and vertical alignment in the box.</summary>
internal sealed unsafe class TextPainter
{
    public const float LineSpacing = 1.2f;

    struct Placed
    {
        public int glyph;
        public float x;
        public int line;
        public RColor color;
        public float adv;
        public bool space;
    }

    readonly GameFont font;
    readonly List<ColorRun> runs = new();
    Placed[] placed = new Placed[256];
    float[] lineWidths = new float[16];

    public TextPainter(GameFont font) { this.font = font; }

    public void Draw(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.text) || !font.IsLoaded || c.fontSize <= 0) return;
        string text = c.text;
        if (c.plainText) { runs.Clear(); runs.Add(new ColorRun(0, text.Length, c.color)); }
        else RichText.Parse(text, c.color, runs);

        float scale = c.fontSize / GameFont.BaseSize;
        float boxW = MathF.Abs(c.size.X), boxH = MathF.Abs(c.size.Y);
        int count = Layout(text, scale, boxW, out int lines);
        if (count == 0) return;

        float lineH = c.fontSize * LineSpacing;
        float totalH = lines * lineH;
        float top = c.verticalAlign switch
        {
            TextVerticalAlign.Top => 0,
            TextVerticalAlign.Bottom => boxH - totalH,
            _ => (boxH - totalH) / 2,
        };
        var frame = QuadFrame.Of(c);
        float pad = font.GlyphPadding;

        CanvasPainter.BeginQuads(font.Texture.Id);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref placed[i];
            if (p.space) continue;
            float lineW = lineWidths[p.line];
            float left = c.align switch
            {
                TextAlign.Center => (boxW - lineW) / 2,
                TextAlign.Right => boxW - lineW,
                _ => 0,
            };
            var rec = font.Rect(p.glyph);
            var info = font.Info(p.glyph);
            float x0 = left + p.x + (info.OffsetX - pad) * scale;
            float y0 = top + p.line * lineH + (info.OffsetY - pad) * scale;
            float w = (rec.Width + 2 * pad) * scale, h = (rec.Height + 2 * pad) * scale;
            float u0 = (rec.X - pad) / font.Texture.Width, v0 = (rec.Y - pad) / font.Texture.Height;
            float u1 = (rec.X + rec.Width + pad) / font.Texture.Width, v1 = (rec.Y + rec.Height + pad) / font.Texture.Height;
            Rlgl.Color4ub(p.color.R, p.color.G, p.color.B, p.color.A);
            Vertex(frame.AtPixel(x0, y0), u0, v0);
            Vertex(frame.AtPixel(x0, y0 + h), u0, v1);
            Vertex(frame.AtPixel(x0 + w, y0 + h), u1, v1);
            Vertex(frame.AtPixel(x0 + w, y0), u1, v0);
        }
        Rlgl.End();
    }

    static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>Places the visible characters on lines; returns how many were placed.</summary>
    int Layout(string text, float scale, float boxW, out int lines)
    {
        int n = 0, line = 0, lineStart = 0, breakAt = -1;
        float x = 0;
        bool wrap = boxW > 1;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var color = Premultiplied.From(run.color);
            for (int k = run.start; k < run.start + run.length; k++)
            {
                char ch = text[k];
                if (ch == '\n')
                {
                    SetLineWidth(line, TrimmedWidth(lineStart, n));
                    line++;
                    x = 0;
                    lineStart = n;
                    breakAt = -1;
                    continue;
                }
                if (ch == '\r') continue;
                bool space = ch == ' ' || ch == '\u3000' || ch == '\t';
                int g = font.GlyphIndex(ch == '\t' ? ' ' : ch);
                if (g < 0) continue;
                float adv = font.Advance(g) * scale;

                // A CJK character may start a new line by itself; Latin words break at spaces.
                if (!space && IsCjk(ch) && n > lineStart) breakAt = n;
                if (wrap && !space && x + adv > boxW && n > lineStart)
                {
                    int from = breakAt > lineStart ? breakAt : n;
                    SetLineWidth(line, TrimmedWidth(lineStart, from));
                    line++;
                    float shift = from < n ? placed[from].x : x;
                    for (int j = from; j < n; j++)
                    {
                        placed[j].x -= shift;
                        placed[j].line = line;
                    }
                    x -= shift;
                    lineStart = from;
                    breakAt = -1;
                    // Spaces that ended up leading the new line are dropped from its width.
                    while (lineStart < n && placed[lineStart].space)
                    {
                        float s = lineStart + 1 < n ? placed[lineStart + 1].x : x;
                        for (int j = lineStart + 1; j < n; j++) placed[j].x -= s;
                        x -= s;
                        lineStart++;
                    }
                }
                if (n == placed.Length) Array.Resize(ref placed, n * 2);
                placed[n++] = new Placed { glyph = g, x = x, line = line, color = color, adv = adv, space = space };
                x += adv;
                if (space) breakAt = n;
            }
        }
        SetLineWidth(line, TrimmedWidth(lineStart, n));
        lines = line + 1;
        return n;
    }

    /// <summary>Width of a line without its trailing spaces.</summary>
    float TrimmedWidth(int start, int end)
    {
        int last = end - 1;
        while (last >= start && placed[last].space) last--;
        return last < start ? 0 : placed[last].x + placed[last].adv;
    }

    void SetLineWidth(int line, float width)
    {
        if (line >= lineWidths.Length) Array.Resize(ref lineWidths, Math.Max(line + 1, lineWidths.Length * 2));
        lineWidths[line] = width;
    }

    static bool IsCjk(char c) => c >= 0x2E80 && c <= 0x9FFF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;
}
