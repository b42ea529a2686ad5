using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Draws the world into the window once a displayed frame: the 2000 x 900 design canvas scaled
/// into the camera's viewport, with bars around it. Owns what the drawing needs on the graphics card.</summary>
internal sealed class WindowFrame : IDisposable
{
    readonly SpriteAtlas atlas;
    readonly GameFont font;
    readonly CanvasShaders shaders;
    readonly DrawListPainter painter;
    readonly DrawList list = new();

    /// <summary>Uploads the loaded assets; call once the window is open.</summary>
    public WindowFrame(WindowAssets assets)
    {
        atlas = assets.UploadAtlas();
        StartupTrace.Mark("atlas mipmaps made");
        font = assets.Font;
        shaders = new CanvasShaders();
        painter = new DrawListPainter(atlas, font, shaders);
        StartupTrace.Mark("shaders and painter");
    }

    /// <summary>The window's render size at the last drawing.</summary>
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Draw(World world, int renderWidth, int renderHeight, bool first)
    {
        Renderer.Build(world, list);
        var viewport = Viewport(renderWidth, renderHeight);
        (Width, Height) = (renderWidth, renderHeight);
        painter.Prepare(list, viewport, renderWidth, renderHeight);
        if (first) StartupTrace.Mark("first frame prepared (glyphs packed)");
        Raylib.BeginDrawing();
        // Bars, then the picture in the camera's viewport.
        Raylib.ClearBackground(WindowRunner.bars);
        painter.Paint();
        Raylib.EndDrawing();
        if (first) StartupTrace.Mark("first frame shown");
    }

    /// <summary>The last drawing again, into whatever target is bound (a screenshot's).</summary>
    public void Redraw()
    {
        Raylib.ClearBackground(WindowRunner.bars);
        painter.Paint();
    }

    /// <summary>The camera's viewport (or centred at 20:9 before a camera exists), in whole pixels, so the
    /// kept picture copies back exactly.</summary>
    static Rect Viewport(int rw, int rh)
    {
        var cam = Camera.main;
        var r = cam is not null ? Letterbox.ViewportToWindow(cam.rect, rw, rh) : Letterbox.Fit(rw, rh);
        float x = MathF.Round(r.x), y = MathF.Round(r.y);
        return new Rect(x, y, MathF.Round(r.xMax) - x, MathF.Round(r.yMax) - y);
    }

    public void Dispose()
    {
        painter.Dispose();
        shaders.Dispose();
        font.Dispose();
        atlas.Dispose();
    }
}
