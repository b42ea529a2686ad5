using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The last frame's picture, kept in a texture the size of the window and mended each frame where
/// the draw list changed (<see cref="DamageTracker"/>): the kept picture is copied to the screen unblended,
/// pixel for pixel, then in each damaged box the background and every command over it are painted again, in
/// order, and the boxes are copied back from the screen into the kept picture. Painting the boxes into the
/// texture first would make the copy wait for a second pass of the software rasteriser, and painting them
/// twice costs twice.</summary>
internal sealed class DamageFrame : IDisposable
{
    /// <summary>Set to 1 to repaint every frame whole (the reference to compare damage painting with).</summary>
    public const string WholeVariable = "ZS_WHOLE_FRAMES";

    readonly bool alwaysWhole = Environment.GetEnvironmentVariable(WholeVariable) == "1";
    readonly DamageTracker tracker = new();
    readonly PixelBox[] pending = new PixelBox[DamageArea.MaxBoxes];
    int pendingCount;
    DrawList? pendingList;
    DrawListPainter? pendingPainter;
    RenderTexture2D texture;
    // The viewport in the window, whole pixels.
    Rect shown;
    bool ready;
    // For the closing log line: how much was repainted.
    long frames, wholeFrames, boxesPainted;
    double shareRepainted;

    /// <summary>Works out what changed since the last frame, for <paramref name="viewport"/> (whole pixels)
    /// of a window of <paramref name="windowWidth"/> x <paramref name="windowHeight"/>.</summary>
    public void Prepare(DrawList list, Rect viewport, int windowWidth, int windowHeight, DrawListPainter painter, int glyphs)
    {
        ready = false;
        pendingCount = 0;
        int w = (int)viewport.width, h = (int)viewport.height;
        if (w <= 0 || h <= 0 || windowWidth <= 0 || windowHeight <= 0) return;
        if (texture.Id == 0 || windowWidth != texture.Texture.Width || windowHeight != texture.Texture.Height || viewport != shown)
        {
            if (texture.Id == 0 || windowWidth != texture.Texture.Width || windowHeight != texture.Texture.Height)
            {
                if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
                texture = ColorOnlyTarget.Load(windowWidth, windowHeight);
                Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
            }
            shown = viewport;
            tracker.Invalidate();
        }
        tracker.Begin(list, w, h, glyphs, alwaysWhole);
        var cmds = list.Commands;
        var bounds = tracker.Bounds;
        for (int i = 0; i < bounds.Length; i++)
            if (tracker.NeedsBounds(i)) bounds[i] = painter.BoundsOf(cmds[i], w, h);
        var boxes = tracker.Finish();
        Count(boxes, w, h);
        boxes.CopyTo(pending);
        pendingCount = boxes.Length;
        (pendingList, pendingPainter) = (list, painter);
        ready = true;
    }

    /// <summary>This frame on screen (between BeginDrawing and EndDrawing): the kept picture, over it what
    /// changed, which then goes into the kept picture too.</summary>
    public void Show()
    {
        if (!ready) return;
        // A frame changed all over is painted whole, over nothing kept.
        if (pendingCount != 1 || !pending[0].Covers((int)shown.width, (int)shown.height)) Blit();
        if (pendingCount == 0) return;
        PaintPending();
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, texture.Id);
        int top = texture.Texture.Height;
        for (int k = 0; k < pendingCount; k++)
        {
            // Rows run bottom up in both; the kept picture lies in the texture as the viewport in the window.
            var b = pending[k];
            int x0 = (int)shown.x + b.X0, x1 = (int)shown.x + b.X1;
            int y0 = top - ((int)shown.y + b.Y1), y1 = top - ((int)shown.y + b.Y0);
            BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ColorBufferBit);
        }
        Rlgl.DisableFramebuffer();
        pendingCount = 0;
    }

    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    /// <summary>glBlitFramebuffer from the bound read framebuffer to the bound draw one, corners given
    /// (x0, y0, x1, y1) twice; Raylib-cs binds the older form without arguments.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    void PaintPending()
    {
        for (int k = 0; k < pendingCount; k++) pendingPainter!.PaintArea(pendingList!, tracker.LastBounds, pending[k], shown);
    }

    /// <summary>Copies the kept picture's viewport into the bound target's, replacing what was there (after
    /// <see cref="Show"/>, this frame exactly as shown).</summary>
    public void Blit()
    {
        if (!ready) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // The texture's rows run bottom up.
        var source = new Rectangle(shown.x, texture.Texture.Height - shown.yMax, shown.width, -shown.height);
        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(shown.x, shown.y, shown.width, shown.height),
            Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    void Count(ReadOnlySpan<PixelBox> boxes, int w, int h)
    {
        frames++;
        long painted = 0;
        for (int k = 0; k < boxes.Length; k++) painted += boxes[k].Area;
        if (boxes.Length == 1 && boxes[0].Covers(w, h)) wholeFrames++;
        boxesPainted += boxes.Length;
        shareRepainted += (double)painted / ((long)w * h);
    }

    public void Dispose()
    {
        if (frames > 0)
            Log.Info($"damage painting: {frames} frames, {wholeFrames} repainted whole, {(double)boxesPainted / frames:0.0} boxes " +
                $"and {shareRepainted / frames:P1} of the viewport repainted a frame on average");
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
        ready = false;
        tracker.Invalidate();
    }
}
