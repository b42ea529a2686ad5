/*
 * Turns a frame's draw commands into raylib calls on a canvas texture. Paint readies the glyphs,
 * lets the background cache refresh itself through PaintRange, and only then binds the canvas and
 * draws the commands the cached picture does not cover. Begin and End bracket each run of
 * commands; between them the mode and clip fields mirror the shader and scissor now in force, so
 * SetMode and SetClip can skip changes that would break a batch. The point arrays are scratch
 * space that each shape or radial sprite overwrites.
 */
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace ZombieShawarma.Desktop;

/// <summary>Paints a frame's draw list into the 2000 x 900 canvas, in the order given. Sprites and shapes
/// come from one atlas, so runs of normal sprites and shapes batch into single draw calls; frozen and
/// reveal materials and texts switch shader only where they appear.</summary>
internal sealed class CanvasPainter : IDisposable
{
    /// <summary>
    /// Normal stands for raylib's default shader, so it is the one mode with no shader to begin or
    /// end.
    /// </summary>
    enum Mode : byte { Normal, Frozen, Reveal, Text }

    readonly SpriteAtlas atlas;
    readonly GameFont font;
    readonly TextPainter texts;
    readonly CanvasShaders shaders;
    readonly BackgroundCache background;
    readonly Vector2[] outer = new Vector2[ShapeOutline.MaxPoints];
    readonly Vector2[] inner = new Vector2[ShapeOutline.MaxPoints];
    readonly Vector2[] fan = new Vector2[RadialFill.MaxPoints];
    Mode mode;
    Rect? clip;

    public CanvasPainter(SpriteAtlas atlas, GameFont font, CanvasShaders shaders)
    {
        this.atlas = atlas;
        this.font = font;
        this.shaders = shaders;
        texts = new TextPainter(font);
        background = new BackgroundCache();
    }

    public void Paint(DrawList list, RenderTexture2D canvas)
    {
        var cmds = list.Commands;
        // Texts are gathered from the whole list, so a single Flush, made before any target is
        // bound, serves the frame.
        for (int i = 0; i < cmds.Count; i++)
            if (cmds[i].kind == DrawKind.Text && cmds[i].text is { } t) font.Require(t);
        font.Flush();

        int first = 0;
        // Prepare may bind and paint its own texture. EndTextureMode goes back to the window, not
        // to an earlier target, so this has to come before the canvas is bound.
        bool cached = background.Prepare(list, this, out int leading);
        Raylib.BeginTextureMode(canvas);
        Begin();
        if (cached)
        {
            // The copy replaces the whole canvas, so no clear is needed. With leading = 5,
            // commands 0 to 4 are already in it and drawing resumes at 5.
            background.Blit();
            first = leading;
        }
        else Raylib.ClearBackground(Premultiplied.Opaque(list.background));
        for (int i = first; i < cmds.Count; i++) Draw(cmds[i]);
        End();
        Raylib.EndTextureMode();
    }

    /// <summary>Paints commands [0, count) of the list onto the current target, cleared first.</summary>
    internal void PaintRange(DrawList list, int count)
    {
        Raylib.ClearBackground(Premultiplied.Opaque(list.background));
        Begin();
        for (int i = 0; i < count; i++) Draw(list.Commands[i]);
        End();
    }

    /// <summary>
    /// Culling is off so that a triangle shows whichever way its corners wind. The two fields are
    /// reset without any raylib call, which is right only because End leaves no shader or scissor
    /// on.
    /// </summary>
    void Begin()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        mode = Mode.Normal;
        clip = null;
    }

    /// <summary>
    /// Going through SetMode and SetClip ends a shader or scissor only if one was begun.
    /// </summary>
    void End()
    {
        SetMode(Mode.Normal);
        SetClip(null);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    void Draw(in DrawCommand c)
    {
        // Set before anything of this command is queued: raylib draws its queue when the scissor
        // changes, so earlier commands keep their own clip.
        SetClip(c.clip);
        switch (c.kind)
        {
            case DrawKind.Sprite: DrawSprite(c); break;
            case DrawKind.Shape: DrawShape(c); break;
            case DrawKind.Text:
                SetMode(Mode.Text);
                texts.Draw(c);
                break;
        }
    }

    void SetMode(Mode m)
    {
        // Beginning or ending a shader draws the queue, so this early return is what lets
        // neighbouring commands share a draw call.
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

    /// <summary>
    /// The rectangle reaches the scissor unscaled, so clips are in pixels of the bound target. Null
    /// means no clip at all.
    /// </summary>
    void SetClip(Rect? r)
    {
        if (r == clip) return;
        if (clip is not null) Raylib.EndScissorMode();
        clip = r;
        if (r is { } v)
            Raylib.BeginScissorMode((int)MathF.Floor(v.x), (int)MathF.Floor(v.y), (int)MathF.Ceiling(v.width), (int)MathF.Ceiling(v.height));
    }

    void DrawSprite(in DrawCommand c)
    {
        // A sprite that is absent from the atlas, or fully transparent, leaves before SetMode and
        // so does not split the batch.
        if (c.sprite is null || !atlas.TryGet(c.sprite, out var cell)) return;
        if (c.color.a <= 0) return;
        var tex = atlas.Texture;
        float tw = tex.Width, th = tex.Height;
        // Cell pixels become texture fractions: a cell at X 512 in a 2048 wide atlas starts at
        // 0.25.
        var uv = new Rect(cell.X / tw, cell.Y / th, cell.Width / tw, cell.Height / th);

        switch (c.material)
        {
            case Engine.Material.Frozen: SetMode(Mode.Frozen); break;
            // Without a second picture in the atlas the guard fails and the sprite falls to the
            // default case, drawn plainly.
            case Engine.Material.Reveal when c.sprite2 is not null && atlas.TryGet(c.sprite2, out var cell2):
                SetMode(Mode.Reveal);
                // Uniforms apply to everything queued, so draw what is queued before changing them.
                Rlgl.DrawRenderBatchActive();
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealRect1, new Vector4(uv.x, uv.y, uv.width, uv.height), ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealRect2, new Vector4(cell2.X / tw, cell2.Y / th, cell2.Width / tw, cell2.Height / th), ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(shaders.Reveal, shaders.RevealAmount, Math.Clamp(c.materialAmount, 0f, 1f), ShaderUniformDataType.Float);
                break;
            default: SetMode(Mode.Normal); break;
        }

        var frame = QuadFrame.Of(c);
        var color = Premultiplied.From(c.color);
        float f = Math.Clamp(c.fillAmount, 0f, 1f);
        Rlgl.SetTexture(tex.Id);
        switch (c.fill)
        {
            case FillMethod.Horizontal:
                if (f > 0) Quad(frame, 0, 0, f, 1, uv, c.flipX, c.flipY, color);
                break;
            case FillMethod.Vertical:
                // The low end of v is cut away: f = 0.25 keeps v from 0.75 to 1. The same
                // fractions pick the texture, so the picture is cropped and not squeezed.
                if (f > 0) Quad(frame, 0, 1 - f, 1, 1, uv, c.flipX, c.flipY, color);
                break;
            case FillMethod.Radial360:
            {
                // The n rim points give n - 1 triangles around the centre; fewer than two points
                // draw nothing. The fan is not closed back to its first point.
                int n = RadialFill.Build(f, fan);
                Rlgl.Begin((int)DrawMode.Triangles);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                for (int i = 0; i + 1 < n; i++)
                {
                    Vert(frame, 0.5f, 0.5f, uv, c.flipX, c.flipY);
                    Vert(frame, fan[i].X, fan[i].Y, uv, c.flipX, c.flipY);
                    Vert(frame, fan[i + 1].X, fan[i + 1].Y, uv, c.flipX, c.flipY);
                }
                Rlgl.End();
                break;
            }
            default:
                Quad(frame, 0, 0, 1, 1, uv, c.flipX, c.flipY, color);
                break;
        }
        Rlgl.SetTexture(0);
    }

    static void Quad(in QuadFrame frame, float u0, float v0, float u1, float v1, Rect uv, bool flipX, bool flipY, RColor color)
    {
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vert(frame, u0, v0, uv, flipX, flipY);
        Vert(frame, u0, v1, uv, flipX, flipY);
        Vert(frame, u1, v1, uv, flipX, flipY);
        Vert(frame, u1, v0, uv, flipX, flipY);
        Rlgl.End();
    }

    static void Vert(in QuadFrame frame, float u, float v, Rect uv, bool flipX, bool flipY)
    {
        // A flip mirrors only the texture lookup, so a partly filled sprite keeps its filled side:
        // u = 0.25 with flipX samples at 0.75 but stays at 0.25 on screen.
        float su = flipX ? 1 - u : u, sv = flipY ? 1 - v : v;
        Rlgl.TexCoord2f(uv.x + su * uv.width, uv.y + sv * uv.height);
        var p = frame.At(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    void DrawShape(in DrawCommand c)
    {
        SetMode(Mode.Normal);
        var frame = QuadFrame.Of(c);
        // Shapes sample one white spot of the atlas, so they can share a texture, and hence a
        // batch, with sprites.
        var white = atlas.WhiteUv;
        bool fill = c.color.a > 0 || c.color2.a > 0;
        bool outline = c.outlineWidth > 0 && c.outlineColor.a > 0;
        int n = ShapeOutline.Build(c.shape, c.size, c.cornerRadius, 0, outer);
        if (n == 0) return;
        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin((int)DrawMode.Triangles);
        if (fill)
        {
            // The gradient follows Y, from color at 0 to color2 at 1, so the centre vertex takes
            // the even mix. Blending comes before premultiplying.
            var mid = Premultiplied.From(Color.Lerp(c.color, c.color2, 0.5f));
            for (int i = 0; i < n; i++)
            {
                var a = outer[i];
                var b = outer[(i + 1) % n];
                ShapeVertex(frame, new Vector2(0.5f, 0.5f), mid, white);
                ShapeVertex(frame, a, Premultiplied.From(Color.Lerp(c.color, c.color2, a.Y)), white);
                ShapeVertex(frame, b, Premultiplied.From(Color.Lerp(c.color, c.color2, b.Y)), white);
            }
        }
        if (outline)
        {
            // The loop below pairs outer[i] with inner[i] using the first call's n, so both builds
            // must give the same number of points in the same order.
            ShapeOutline.Build(c.shape, c.size, c.cornerRadius, c.outlineWidth, inner);
            var oc = Premultiplied.From(c.outlineColor);
            for (int i = 0; i < n; i++)
            {
                int j = (i + 1) % n;
                // Each piece of the band is two triangles sharing the diagonal from outer[i] to
                // inner[j]; the modulo closes the ring.
                ShapeVertex(frame, outer[i], oc, white);
                ShapeVertex(frame, outer[j], oc, white);
                ShapeVertex(frame, inner[j], oc, white);
                ShapeVertex(frame, outer[i], oc, white);
                ShapeVertex(frame, inner[j], oc, white);
                ShapeVertex(frame, inner[i], oc, white);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void ShapeVertex(in QuadFrame frame, Vector2 uv01, RColor color, Vector2 white)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(white.X, white.Y);
        var p = frame.At(uv01.X, uv01.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Only the cache is created here and owned; the atlas, font and shaders are left to whoever
    /// passed them in.
    /// </summary>
    public void Dispose() => background.Dispose();
}
