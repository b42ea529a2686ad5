using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The last frame's picture, kept in a texture the size of the window and mended each frame where
/// the draw list changed (<see cref="DamageTracker"/>): in each damaged box the background and every command
/// over it are painted again, in order. On screen a frame is the kept picture copied unblended, pixel for
/// pixel, with the damaged boxes painted over it; the same boxes go into the kept picture once the frame is
/// shown, at the same place as on screen, so both get the same pixels. Sampling a texture waits for
/// everything drawn into it, so mending it before the copy would hold every frame up behind a second pass
/// of the software rasteriser; mended after the frame is shown, it is done by the time the next frame
/// copies it.</summary>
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
    /// of a window of <paramref name="windowWidth"/> x <paramref name="windowHeight"/>; a frame changed all
    /// over is painted into the kept picture at once. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, Rect viewport, int windowWidth, int windowHeight, DrawListPainter painter, int glyphs)
    {
        Keep();
        ready = false;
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
        if (boxes.Length == 1 && boxes[0].Covers(w, h)) Keep();
        ready = true;
    }

    /// <summary>This frame into the bound target: the kept picture, and over it what changed.</summary>
    public void Show()
    {
        if (!ready) return;
        Blit();
        PaintPending();
    }

    /// <summary>Mends the kept picture with what changed this frame; call once the frame is shown.</summary>
    public void Keep()
    {
        if (pendingCount == 0) return;
        Raylib.BeginTextureMode(texture);
        PaintPending();
        Raylib.EndTextureMode();
        pendingCount = 0;
    }

    void PaintPending()
    {
        for (int k = 0; k < pendingCount; k++) pendingPainter!.PaintArea(pendingList!, tracker.LastBounds, pending[k], shown);
    }

    /// <summary>Copies the kept picture's viewport into the bound target's, replacing what was there (after
    /// <see cref="Keep"/>, this frame exactly as it was painted).</summary>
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
