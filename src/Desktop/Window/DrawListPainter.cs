using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace ZombieShawarma.Desktop;

/// <summary>Paints a frame's draw list (2000 x 900 design pixels) into a viewport, in the order given. Sprites
/// and shapes come from one atlas, so runs of normal sprites and shapes batch into single draw calls; frozen and
/// reveal materials and texts switch shader only where they appear. The picture is kept between frames and
/// only its changed parts are painted again (<see cref="DamageFrame"/>).</summary>
internal sealed class DrawListPainter : IDisposable
{
    enum Mode : byte { Normal, Frozen, Reveal, Text }

    readonly SpriteAtlas atlas;
    readonly GameFont font;
    readonly TextPainter texts;
    readonly CanvasShaders shaders;
    readonly DamageFrame picture = new();
    readonly Vector2[] outer = new Vector2[ShapeOutline.MaxPoints];
    readonly Vector2[] inner = new Vector2[ShapeOutline.MaxPoints];
    readonly Vector2[] fan = new Vector2[RadialFill.MaxPoints];
    readonly (int, int)[] slabs = new (int, int)[ShapeOutline.MaxSlabs];
    Mode mode;
    Rect? clip;
    Rect viewport;
    // The part of the target being painted: every scissor stays inside it.
    Rect limit;
    float scale = 1;

    public DrawListPainter(SpriteAtlas atlas, GameFont font, CanvasShaders shaders)
    {
        this.atlas = atlas;
        this.font = font;
        this.shaders = shaders;
        texts = new TextPainter(font);
    }

    /// <summary>Readies a frame's list for painting into <paramref name="viewport"/> (whole pixels) of a window
    /// of <paramref name="windowWidth"/> x <paramref name="windowHeight"/>: glyphs for its texts, then the kept
    /// picture mended where the list changed. Call before binding any target, since that draws into the
    /// picture's own texture.</summary>
    public void Prepare(DrawList list, Rect viewport, int windowWidth, int windowHeight)
    {
        var cmds = list.Commands;
        for (int i = 0; i < cmds.Count; i++)
            if (cmds[i].Kind == DrawKind.Text && cmds[i].Text is { } t) font.Require(t);
        font.Flush();
        picture.Prepare(list, viewport, windowWidth, windowHeight, this, font.Set(false).GlyphCount);
    }

    /// <summary>Copies the prepared picture into its viewport of the bound target; nothing is drawn outside it.</summary>
    public void Paint() => picture.Blit();

    /// <summary>Paints the part <paramref name="area"/> (pixels from the target rectangle's corner) of the
    /// whole list shown in <paramref name="target"/> (whole pixels): in order, every command whose
    /// <paramref name="bounds"/> meet it, from the last one that hides all of it or else over the background.</summary>
    internal void PaintArea(DrawList list, ReadOnlySpan<PixelBox> bounds, PixelBox area, Rect target)
    {
        Begin(target, new Rect(target.x + area.X0, target.y + area.Y0, area.X1 - area.X0, area.Y1 - area.Y0));
        var cmds = list.Commands;
        int w = (int)target.width, h = (int)target.height;
        int first = OpaqueCover.LastHiding(cmds, bounds, area, w, h);
        if (first < 0) FillDesign(list.Background);
        for (int i = Math.Max(first, 0); i < cmds.Count; i++)
            if (bounds[i].Overlaps(area)) Draw(cmds[i]);
        End();
    }

    /// <summary>The pixels of a <paramref name="width"/> x <paramref name="height"/> target showing the whole
    /// design canvas that <paramref name="c"/> can touch.</summary>
    internal PixelBox BoundsOf(in DrawCommand c, int width, int height)
    {
        if (c.Kind != DrawKind.Text) return CommandBounds.OfQuad(c, width, height);
        bool small = c.FontSize * (width / (float)Screen.DesignWidth) < GameFont.SmallTextPixels;
        return texts.Bounds(c, small, out var local) ? CommandBounds.OfLocal(c, local, width, height) : default;
    }

    void Begin(Rect target, Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        viewport = target;
        limit = area;
        scale = target.width / Screen.DesignWidth;
        Rlgl.PushMatrix();
        Rlgl.Translatef(target.x, target.y, 0);
        Rlgl.Scalef(scale, target.height / Screen.DesignHeight, 1);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        mode = Mode.Normal;
        clip = null;
        Scissor(limit);
    }

    void End()
    {
        SetMode(Mode.Normal);
        // Must come before the state is undone, so that the last quads are drawn with this run's
        // scissor, blending and culling.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.PopMatrix();
    }

    /// <summary>The design area in one opaque colour (the frame's clear colour).</summary>
    void FillDesign(Color color)
    {
        var c = Premultiplied.Opaque(color);
        var white = atlas.WhiteUv;
        // Corners are in design units and Begin's matrix places them. The white spot of the atlas
        // keeps this quad on the same texture as the sprites that follow.
        BeginQuads(atlas.Texture.Id);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(white.X, white.Y);
        Rlgl.Vertex2f(0, 0);
        Rlgl.Vertex2f(0, Screen.DesignHeight);
        Rlgl.Vertex2f(Screen.DesignWidth, Screen.DesignHeight);
        Rlgl.Vertex2f(Screen.DesignWidth, 0);
        Rlgl.End();
    }

    void Draw(in DrawCommand c)
    {
        SetClip(c.Clip);
        switch (c.Kind)
        {
            case DrawKind.Sprite: DrawSprite(c); break;
            case DrawKind.Shape: DrawShape(c); break;
            case DrawKind.Text:
                // The size on the target decides, not the design size: a font size of 40 at scale
                // 0.5 counts as 20 pixels. Small text uses the default shader, so it need not
                // interrupt a run of sprites.
                bool small = c.FontSize * scale < GameFont.SmallTextPixels;
                SetMode(small ? Mode.Normal : Mode.Text);
                texts.Draw(c, small);
                break;
        }
    }

    void SetMode(Mode m)
    {
        // A shader change draws the queue, so staying in the same mode is what keeps a batch
        // together.
        if (m == mode) return;
        if (mode != Mode.Normal) Raylib.EndShaderMode();
        mode = m;
        switch (m)
        {
            case Mode.Frozen: Raylib.BeginShaderMode(shaders.Frozen); break;
            case Mode.Reveal: Raylib.BeginShaderMode(shaders.Reveal); break;
            case Mode.Text: Raylib.BeginShaderMode(shaders.Text); break;
        }
    }

    void SetClip(Rect? r)
    {
        if (r == clip) return;
        clip = r;
        if (r is not { } v)
        {
            Scissor(limit);
            return;
        }
        float sy = viewport.height / Screen.DesignHeight;
        var onTarget = new Rect(viewport.x + v.x * scale, viewport.y + v.y * sy, v.width * scale, v.height * sy);
        Scissor(Intersect(onTarget, limit));
    }

    /// <summary>
    /// Edges are rounded outward before the size is taken, so partly covered pixels stay in: x =
    /// 10.6 and width 20 give 10 to 31, 21 pixels wide.
    /// </summary>
    static void Scissor(Rect r)
    {
        int x0 = (int)MathF.Floor(r.x), y0 = (int)MathF.Floor(r.y);
        int x1 = (int)MathF.Ceiling(r.xMax), y1 = (int)MathF.Ceiling(r.yMax);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        // Rectangles that do not meet get size zero, not a negative one: spans 0 to 10 and 20 to
        // 30 give x = 20, width 0.
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    void DrawSprite(in DrawCommand c)
    {
        // Commands with nothing to show return before SetMode and leave the batch whole.
        if (c.Sprite is null || !atlas.TryGet(c.Sprite, out var cell)) return;
        if (c.Color.a <= 0) return;
        var tex = atlas.Texture;
        float tw = tex.Width, th = tex.Height;
        var uv = new Rect(cell.X / tw, cell.Y / th, cell.Width / tw, cell.Height / th);

        switch (c.Material)
        {
            case Engine.Material.Frozen: SetMode(Mode.Frozen); break;
            // If the second picture is missing from the atlas, the guard sends the sprite to the
            // default case and the first picture is drawn plainly.
            case Engine.Material.Reveal when c.Sprite2 is not null && atlas.TryGet(c.Sprite2, out var cell2):
                SetMode(Mode.Reveal);
                // Uniforms apply to everything queued, so draw what is queued before changing them.
                Rlgl.DrawRenderBatchActive();
                // The shader needs both cells to turn an atlas coordinate into a 0 to 1 position
                // in the first picture and look up the same spot in the second.
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealRect1, new Vector4(uv.x, uv.y, uv.width, uv.height), ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealRect2, new Vector4(cell2.X / tw, cell2.Y / th, cell2.Width / tw, cell2.Height / th), ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealAmount, Math.Clamp(c.MaterialAmount, 0f, 1f), ShaderUniformDataType.Float);
                break;
            default: SetMode(Mode.Normal); break;
        }

        var frame = QuadFrame.Of(c);
        var color = Premultiplied.From(c.Color);
        float f = Math.Clamp(c.FillAmount, 0f, 1f);
        switch (c.Fill)
        {
            case FillMethod.Horizontal:
                if (f > 0) Quad(tex.Id, frame, 0, 0, f, 1, uv, c.FlipX, c.FlipY, color);
                break;
            case FillMethod.Vertical:
                // Keeps the high end of v: f = 0.25 draws v from 0.75 to 1, cropping the picture
                // instead of squeezing it.
                if (f > 0) Quad(tex.Id, frame, 0, 1 - f, 1, 1, uv, c.FlipX, c.FlipY, color);
                break;
            case FillMethod.Radial360:
            {
                // The n rim points make n - 1 wedges from the centre, each a quad whose last
                // corner is repeated. One point or none draws nothing.
                int n = RadialFill.Build(f, fan);
                BeginQuads(tex.Id);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                for (int i = 0; i + 1 < n; i++)
                {
                    Vert(frame, 0.5f, 0.5f, uv, c.FlipX, c.FlipY);
                    Vert(frame, fan[i].X, fan[i].Y, uv, c.FlipX, c.FlipY);
                    Vert(frame, fan[i + 1].X, fan[i + 1].Y, uv, c.FlipX, c.FlipY);
                    Vert(frame, fan[i + 1].X, fan[i + 1].Y, uv, c.FlipX, c.FlipY);
                }
                Rlgl.End();
                break;
            }
            default:
                Quad(tex.Id, frame, 0, 0, 1, 1, uv, c.FlipX, c.FlipY, color);
                break;
        }
    }

    /// <summary>Everything is drawn as quads (triangles as quads with a repeated corner): raylib starts a
    /// new draw call whenever the primitive changes, and resets the texture with it, so the texture is set
    /// after Begin.</summary>
    internal static void BeginQuads(uint texture)
    {
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(texture);
    }

    static void Quad(uint texture, in QuadFrame frame, float u0, float v0, float u1, float v1, Rect uv, bool flipX, bool flipY, RColor color)
    {
        BeginQuads(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vert(frame, u0, v0, uv, flipX, flipY);
        Vert(frame, u0, v1, uv, flipX, flipY);
        Vert(frame, u1, v1, uv, flipX, flipY);
        Vert(frame, u1, v0, uv, flipX, flipY);
        Rlgl.End();
    }

    static void Vert(in QuadFrame frame, float u, float v, Rect uv, bool flipX, bool flipY)
    {
        // Flipping changes where the texture is read and not where the vertex goes, so a partial
        // fill stays on its side: u = 0.25 with flipX reads at 0.75.
        float su = flipX ? 1 - u : u, sv = flipY ? 1 - v : v;
        Rlgl.TexCoord2f(uv.x + su * uv.width, uv.y + sv * uv.height);
        var p = frame.At(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    void DrawShape(in DrawCommand c)
    {
        SetMode(Mode.Normal);
        var frame = QuadFrame.Of(c);
        var white = atlas.WhiteUv;
        bool fill = c.Color.a > 0 || c.Color2.a > 0;
        bool outline = c.OutlineWidth > 0 && c.OutlineColor.a > 0;
        int n;
        if (c.Fill == FillMethod.Radial360)
        {
            // A radial meter without a picture: the swept part of its box.
            n = RadialFill.Build(Math.Clamp(c.FillAmount, 0f, 1f), outer);
            outline = false;
        }
        else n = ShapeOutline.Build(c.Shape, c.Size, c.CornerRadius, 0, outer, scale);
        if (n == 0) return;
        BeginQuads(atlas.Texture.Id);
        if (fill && c.Fill == FillMethod.Radial360)
        {
            var mid = Premultiplied.From(Color.Lerp(c.Color, c.Color2, 0.5f));
            for (int i = 0; i + 1 < n; i++)
            {
                var a = outer[i];
                var b = outer[i + 1];
                var cb = Premultiplied.From(Color.Lerp(c.Color, c.Color2, b.Y));
                ShapeVertex(frame, new Vector2(0.5f, 0.5f), mid, white);
                ShapeVertex(frame, a, Premultiplied.From(Color.Lerp(c.Color, c.Color2, a.Y)), white);
                ShapeVertex(frame, b, cb, white);
                ShapeVertex(frame, b, cb, white);
            }
        }
        else if (fill)
        {
            int m = ShapeOutline.Slabs(c.Shape, n, slabs);
            for (int k = 0; k + 1 < m; k++)
            {
                var (l0, r0) = slabs[k];
                var (l1, r1) = slabs[k + 1];
                var top = Premultiplied.From(Color.Lerp(c.Color, c.Color2, outer[r0].Y));
                var bottom = Premultiplied.From(Color.Lerp(c.Color, c.Color2, outer[r1].Y));
                ShapeVertex(frame, outer[l0], top, white);
                ShapeVertex(frame, outer[l1], bottom, white);
                ShapeVertex(frame, outer[r1], bottom, white);
                ShapeVertex(frame, outer[r0], top, white);
            }
        }
        if (outline)
        {
            ShapeOutline.Build(c.Shape, c.Size, c.CornerRadius, c.OutlineWidth, inner, scale);
            var oc = Premultiplied.From(c.OutlineColor);
            for (int i = 0; i < n; i++)
            {
                int j = (i + 1) % n;
                ShapeVertex(frame, outer[i], oc, white);
                ShapeVertex(frame, outer[j], oc, white);
                ShapeVertex(frame, inner[j], oc, white);
                ShapeVertex(frame, inner[i], oc, white);
            }
        }
        Rlgl.End();
    }

    static void ShapeVertex(in QuadFrame frame, Vector2 uv01, RColor color, Vector2 white)
    {
        // Colour is set for each vertex, which is what lets the gradient run across a quad.
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(white.X, white.Y);
        var p = frame.At(uv01.X, uv01.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public void Dispose() => picture.Dispose();
}
