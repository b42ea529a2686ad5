/*
 * Turns one text command into textured quads. Draw builds the colour runs, has the layout place
 * glyphs within the box width, then maps each glyph's corners through the command's frame into one
 * quad batch. The run list and the layout are reused between calls, so an instance handles one
 * command at a time.
 */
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
        // Until the font's first Flush has packed glyphs, its native glyph and rectangle tables
        // are null and must not be indexed.
        if (string.IsNullOrEmpty(c.Text) || !font.IsLoaded || c.FontSize <= 0) return;
        string text = c.Text;
        if (c.PlainText)
        {
            runs.Clear();
            runs.Add(new ColorRun(0, text.Length, c.Color));
        }
        else RichText.Parse(text, c.Color, runs);

        float boxW = MathF.Abs(c.Size.X), boxH = MathF.Abs(c.Size.Y);
        layout.Layout(text, runs, c.FontSize, boxW);
        if (layout.Count == 0) return;

        var set = font.Set(smallText);
        // Both sets share glyph indices but not base size: at font size 24 the scale is 0.5 for
        // the 48 set and 1 for the 24 set.
        float scale = c.FontSize / set.BaseSize;
        float lineH = c.FontSize * TextLayout.LineSpacing;
        float top = layout.Top(c.VerticalAlign, c.FontSize, boxH);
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
            var info = set.Glyphs[p.Glyph];
            float x0 = layout.LineLeft(p.Line, c.Align, boxW) + p.X + (info.OffsetX - pad) * scale;
            float y0 = top + p.Line * lineH + (info.OffsetY - pad) * scale;
            // The quad and its texture window grow by the same padding: a 20-wide glyph at scale
            // 0.5 gives (20 + 8) * 0.5 = 14.
            float w = (rec.Width + 2 * pad) * scale, h = (rec.Height + 2 * pad) * scale;
            float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
            float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
            var col = Premultiplied.From(p.Color);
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
        // Rlgl stores the current texture coordinate with the vertex, so it must be set first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
