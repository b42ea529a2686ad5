using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Draws a text command: its rich-text runs laid out in the command's box (which may be rotated),
/// each glyph a quad of the signed-distance font.</summary>
internal sealed unsafe class TextPainter
{
    readonly GameFont font;
    readonly TextLayout layout;
    readonly List<ColorRun> runs = new();

    public TextPainter(GameFont font)
    {
        this.font = font;
        layout = new TextLayout(font);
    }

    public void Draw(in DrawCommand c, bool smallText)
    {
        if (string.IsNullOrEmpty(c.text) || !font.IsLoaded || c.fontSize <= 0) return;
        string text = c.text;
        if (c.plainText)
        {
            runs.Clear();
            runs.Add(new ColorRun(0, text.Length, c.color));
        }
        else RichText.Parse(text, c.color, runs);

        float boxW = MathF.Abs(c.size.X), boxH = MathF.Abs(c.size.Y);
        layout.Layout(text, runs, c.fontSize, boxW);
        if (layout.Count == 0) return;

        var set = font.Set(smallText);
        float scale = c.fontSize / set.BaseSize;
        float lineH = c.fontSize * TextLayout.LineSpacing;
        float top = layout.Top(c.verticalAlign, c.fontSize, boxH);
        var frame = QuadFrame.Of(c);
        float pad = set.GlyphPadding;
        float tw = set.Texture.Width, th = set.Texture.Height;

        DrawListPainter.BeginQuads(set.Texture.Id);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var p = ref glyphs[i];
            if (p.space) continue;
            var rec = set.Recs[p.glyph];
            var info = set.Glyphs[p.glyph];
            float x0 = layout.LineLeft(p.line, c.align, boxW) + p.x + (info.OffsetX - pad) * scale;
            float y0 = top + p.line * lineH + (info.OffsetY - pad) * scale;
            float w = (rec.Width + 2 * pad) * scale, h = (rec.Height + 2 * pad) * scale;
            float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
            float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
            var col = Premultiplied.From(p.color);
            Rlgl.Color4ub(col.R, col.G, col.B, col.A);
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
}
