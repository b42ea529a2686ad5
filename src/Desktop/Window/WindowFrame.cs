using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Draws the world into the window once a displayed frame: the 2000 x 900 design canvas scaled
/// into the camera's viewport, with bars around it. Owns what the drawing needs on the graphics card.</summary>
internal sealed class WindowFrame : IDisposable
{
    readonly WindowAssets assets;
    readonly GameFont font;
    readonly DrawList list = new();
    // On the card from the first drawing on.
    SpriteAtlas? atlas;
    CanvasShaders? shaders;
    DrawListPainter? painter;

    public WindowFrame(WindowAssets assets)
    {
        this.assets = assets;
        font = assets.Font;
    }

    /// <summary>Uploads the loaded assets at the first drawing, once its steps have run: the texts those
    /// brought (a panel the scene opens as it starts) go to the glyph workers first, and are rasterised
    /// while the atlas goes on the card.</summary>
    [MemberNotNull(nameof(painter))]
    void Upload()
    {
        assets.PrefetchTexts(list);
        StartupTrace.Mark("first frame's texts sent to the glyphs");
        atlas = assets.UploadAtlas();
        StartupTrace.Mark("atlas mipmaps made");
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
        if (painter is null) Upload();
        var viewport = Viewport(renderWidth, renderHeight);
        (Width, Height) = (renderWidth, renderHeight);
        painter.Prepare(list, viewport);
        if (first) StartupTrace.Mark("first frame prepared (glyphs packed)");
        Raylib.BeginDrawing();
        Compose(painter, viewport);
        Raylib.EndDrawing();
        if (first) StartupTrace.Mark("first frame shown");
    }

    /// <summary>The last drawing again, into whatever target is bound (a screenshot's).</summary>
    public void Redraw()
    {
        if (painter is not null) Compose(painter, Viewport(Width, Height));
    }

    /// <summary>Bars, then the picture in the camera's viewport (or centred at 20:9 before a camera exists).</summary>
    void Compose(DrawListPainter painter, Rect viewport)
    {
        Raylib.ClearBackground(WindowRunner.bars);
        painter.Paint(list, viewport);
    }

    /// <summary>Whole pixels, so the cached part of a frame copies back exactly.</summary>
    static Rect Viewport(int rw, int rh)
    {
        var cam = Camera.main;
        var r = cam is not null ? Letterbox.ViewportToWindow(cam.rect, rw, rh) : Letterbox.Fit(rw, rh);
        float x = MathF.Round(r.x), y = MathF.Round(r.y);
        return new Rect(x, y, MathF.Round(r.xMax) - x, MathF.Round(r.yMax) - y);
    }

    public void Dispose()
    {
        painter?.Dispose();
        shaders?.Dispose();
        font.Dispose();
        atlas?.Dispose();
    }
}
