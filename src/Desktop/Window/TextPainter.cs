using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Draws a text command: its rich-text runs laid out in the command's box (which may be rotated),
/// each glyph a quad of the signed-distance font.</summary>
internal sealed unsafe class TextPainter
{
    readonly GameFont font;
    readonly TextLayout layout;
    readonly List<ColorRun> runs = new();
    // The text laid out last, by Lay.
    Font set;
    float glyphScale, lineH, top, boxW;
    TextAlign align;

    public TextPainter(GameFont font)
    {
        this.font = font;
        layout = new TextLayout(font);
    }

    public void Draw(in DrawCommand c, bool smallText)
    {
        if (!Lay(c, smallText)) return;
        var frame = QuadFrame.Of(c);
        float pad = set.GlyphPadding;
        float tw = set.Texture.Width, th = set.Texture.Height;

        DrawListPainter.BeginQuads(set.Texture.Id);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var p = ref glyphs[i];
            if (p.Space) continue;
            var rec = set.Recs[p.Glyph];
            var q = GlyphQuad(p);
            float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
            float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
            var col = Premultiplied.From(p.Color);
            Rlgl.Color4ub(col.R, col.G, col.B, col.A);
            Vertex(frame.AtPixel(q.x, q.y), u0, v0);
            Vertex(frame.AtPixel(q.x, q.yMax), u0, v1);
            Vertex(frame.AtPixel(q.xMax, q.yMax), u1, v1);
            Vertex(frame.AtPixel(q.xMax, q.y), u1, v0);
        }
        Rlgl.End();
    }

    /// <summary>The box of every glyph quad <see cref="Draw"/> would paint, in design pixels from the
    /// command's top-left corner along its edges; false when it would paint nothing.</summary>
    public bool Bounds(in DrawCommand c, bool smallText, out Rect local)
    {
        local = default;
        if (!Lay(c, smallText)) return false;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Space) continue;
            var q = GlyphQuad(glyphs[i]);
            x0 = MathF.Min(x0, q.x);
            y0 = MathF.Min(y0, q.y);
            x1 = MathF.Max(x1, q.xMax);
            y1 = MathF.Max(y1, q.yMax);
        }
        if (x1 < x0) return false;
        local = new Rect(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    /// <summary>Lays the command's text out in its box; false when there is nothing to draw.</summary>
    bool Lay(in DrawCommand c, bool smallText)
    {
        if (string.IsNullOrEmpty(c.Text) || !font.IsLoaded || c.FontSize <= 0) return false;
        string text = c.Text;
        if (c.PlainText)
        {
            runs.Clear();
            runs.Add(new ColorRun(0, text.Length, c.Color));
        }
        else RichText.Parse(text, c.Color, runs);

        boxW = MathF.Abs(c.Size.X);
        layout.Layout(text, runs, c.FontSize, boxW);
        if (layout.Count == 0) return false;
        set = font.Set(smallText);
        glyphScale = c.FontSize / set.BaseSize;
        lineH = c.FontSize * TextLayout.LineSpacing;
        top = layout.Top(c.VerticalAlign, c.FontSize, MathF.Abs(c.Size.Y));
        align = c.Align;
        return true;
    }

    /// <summary>A laid-out glyph's quad, its padding included, in pixels from the box's top-left corner.</summary>
    Rect GlyphQuad(in TextLayout.Placed p)
    {
        var rec = set.Recs[p.Glyph];
        var info = set.Glyphs[p.Glyph];
        float pad = set.GlyphPadding;
        float x0 = layout.LineLeft(p.Line, align, boxW) + p.X + (info.OffsetX - pad) * glyphScale;
        float y0 = top + p.Line * lineH + (info.OffsetY - pad) * glyphScale;
        return new Rect(x0, y0, (rec.Width + 2 * pad) * glyphScale, (rec.Height + 2 * pad) * glyphScale);
    }

    static void Vertex(Vector2 p, float u, float v)
    {
        // Rlgl stores the current texture coordinate with the vertex, so it must be set first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
