using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The last frame's picture, kept in a texture the size of the viewport and mended each frame
/// where the draw list changed (<see cref="DamageTracker"/>): in each damaged box the background and every
/// command over it are painted again, in order. The picture is then copied to the screen unblended, pixel
/// for pixel.</summary>
internal sealed class DamageFrame : IDisposable
{
    /// <summary>Set to 1 to repaint every frame whole (the reference to compare damage painting with).</summary>
    public const string WholeVariable = "ZS_WHOLE_FRAMES";

    readonly bool alwaysWhole = Environment.GetEnvironmentVariable(WholeVariable) == "1";
    readonly DamageTracker tracker = new();
    RenderTexture2D texture;
    int width, height;
    bool ready;
    // For the closing log line: how much was repainted.
    long frames, wholeFrames, boxesPainted;
    double shareRepainted;

    /// <summary>Brings the picture up to date with the list. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, Rect viewport, DrawListPainter painter, int glyphs)
    {
        ready = false;
        int w = (int)MathF.Round(viewport.width), h = (int)MathF.Round(viewport.height);
        if (w <= 0 || h <= 0) return;
        if (texture.Id == 0 || w != width || h != height)
        {
            if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
            texture = ColorOnlyTarget.Load(w, h);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
            (width, height) = (w, h);
            tracker.Invalidate();
        }
        tracker.Begin(list, w, h, glyphs, alwaysWhole);
        var cmds = list.Commands;
        var bounds = tracker.Bounds;
        for (int i = 0; i < bounds.Length; i++)
            if (tracker.NeedsBounds(i)) bounds[i] = painter.BoundsOf(cmds[i], w, h);
        var boxes = tracker.Finish();
        if (boxes.Length > 0)
        {
            Raylib.BeginTextureMode(texture);
            for (int k = 0; k < boxes.Length; k++) painter.PaintArea(list, tracker.LastBounds, boxes[k], w, h);
            Raylib.EndTextureMode();
        }
        Count(boxes, w, h);
        ready = true;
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

    /// <summary>Copies the picture over the viewport, replacing what was there.</summary>
    public void Blit(Rect viewport)
    {
        if (!ready) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture.Texture, new Rectangle(0, 0, width, -height),
            new Rectangle(MathF.Round(viewport.x), MathF.Round(viewport.y), width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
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
