using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The last frame's picture, kept in a texture the size of the window (the viewport at its place
/// there) and mended each frame where the draw list changed (<see cref="DamageTracker"/>): in each damaged
/// box the background and every command over it are painted again, in order, then the picture is copied to
/// the screen unblended, pixel for pixel. Painting the boxes on screen instead and copying them back, or
/// into both, measured no faster: the copy back waits for the rasteriser as the texture does, and painting
/// twice costs twice. Nor did letting the picture lag and painting the damage against it over its copy on
/// the screen: most frames are the same as the last and cost only the copy, but behind a lagging picture
/// each of them paints that damage again, which costs more than the pass it saves.</summary>
internal sealed class DamageFrame : IDisposable
{
    /// <summary>Set to 1 to repaint every frame whole (the reference to compare damage painting with).</summary>
    public const string WholeVariable = "ZS_WHOLE_FRAMES";

    readonly bool alwaysWhole = Environment.GetEnvironmentVariable(WholeVariable) == "1";
    readonly DamageTracker tracker = new();
    RenderTexture2D texture;
    // The viewport in the window, whole pixels.
    Rect shown;
    bool ready;
    // For the closing log line: how much was repainted.
    long frames, wholeFrames, boxesPainted;
    double shareRepainted;

    /// <summary>Mends the picture for <paramref name="viewport"/> (whole pixels) of a window of
    /// <paramref name="windowWidth"/> x <paramref name="windowHeight"/>. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, Rect viewport, int windowWidth, int windowHeight, DrawListPainter painter, int glyphs)
    {
        ready = false;
        int w = (int)viewport.width, h = (int)viewport.height;
        if (w <= 0 || h <= 0 || windowWidth <= 0 || windowHeight <= 0) return;
        if (texture.Id == 0 || windowWidth != texture.Texture.Width || windowHeight != texture.Texture.Height)
        {
            if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
            texture = ColorOnlyTarget.Load(windowWidth, windowHeight);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
            tracker.Invalidate();
        }
        if (viewport != shown) tracker.Invalidate();
        shown = viewport;
        tracker.Begin(list, w, h, glyphs, alwaysWhole);
        var cmds = list.Commands;
        var bounds = tracker.Bounds;
        for (int i = 0; i < bounds.Length; i++)
            if (tracker.NeedsBounds(i)) bounds[i] = painter.BoundsOf(cmds[i], w, h);
        var boxes = tracker.Finish();
        if (boxes.Length > 0)
        {
            Raylib.BeginTextureMode(texture);
            for (int k = 0; k < boxes.Length; k++) painter.PaintArea(list, tracker.LastBounds, boxes[k], shown);
            Raylib.EndTextureMode();
        }
        Count(boxes, w, h);
        ready = true;
    }

    /// <summary>Copies the picture into the bound target's viewport, replacing what was there.</summary>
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
