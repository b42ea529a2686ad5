using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The picture of an unchanging run of commands drawn after something moving (see <see cref="SteadyLayer"/>),
/// kept premultiplied on a transparent texture the size of the viewport and laid over the frame where the run
/// would have been drawn.</summary>
internal sealed class LayerCache : IDisposable
{
    readonly SteadyLayer tracker = new();
    readonly ViewportTexture picture = new();
    bool[] texts = new bool[256];
    // The part of the viewport the layer paints, in whole pixels from its top-left corner.
    int bx, by, bw, bh;

    /// <summary>First command the layer stands for this frame.</summary>
    public int Start => tracker.Start;
    /// <summary>Commands the layer stands for this frame; 0 when they are drawn directly.</summary>
    public int Count { get; private set; }

    /// <summary>Decides for this frame and repaints the layer when needed; <paramref name="from"/> is the first
    /// command not in the cached start. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, ReadOnlySpan<int> hashes, int from, Rect viewport, DrawListPainter painter)
    {
        if (!ViewportTexture.SizeOf(viewport, out int w, out int h) || hashes.Length != list.Commands.Count)
        {
            tracker.Invalidate();
            Count = 0;
            return;
        }
        var cmds = list.Commands;
        if (texts.Length < cmds.Count) texts = new bool[Math.Max(cmds.Count, texts.Length * 2)];
        // A text's pixels may leave its box, so only sprites and shapes, whose bounds are known, are layered.
        for (int i = 0; i < cmds.Count; i++) texts[i] = cmds[i].Kind == DrawKind.Text;
        var action = tracker.Next(hashes, from, HashCode.Combine(w, h), texts.AsSpan(0, cmds.Count));
        if (action == PrefixAction.RebuildCache)
        {
            Bound(list, tracker.Start, tracker.Count, w, h);
            picture.BeginRepaint(w, h);
            painter.PaintLayer(list, tracker.Start, tracker.Count, new Rect(0, 0, w, h));
            Raylib.EndTextureMode();
        }
        Count = action == PrefixAction.DrawAll ? 0 : tracker.Count;
    }

    /// <summary>Where the run's quads fall in the viewport, a pixel wider on each side, so only that part is laid over.</summary>
    void Bound(DrawList list, int start, int count, int w, int h)
    {
        float sx = w / (float)Screen.DesignWidth, sy = h / (float)Screen.DesignHeight;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = start; i < start + count; i++)
        {
            var c = list.Commands[i];
            var f = QuadFrame.Of(c);
            float cx0 = float.MaxValue, cy0 = float.MaxValue, cx1 = float.MinValue, cy1 = float.MinValue;
            for (int k = 0; k < 4; k++)
            {
                var p = f.At(k & 1, k >> 1);
                cx0 = MathF.Min(cx0, p.X); cy0 = MathF.Min(cy0, p.Y);
                cx1 = MathF.Max(cx1, p.X); cy1 = MathF.Max(cy1, p.Y);
            }
            if (c.Clip is { } r)
            {
                cx0 = MathF.Max(cx0, r.x); cy0 = MathF.Max(cy0, r.y);
                cx1 = MathF.Min(cx1, r.xMax); cy1 = MathF.Min(cy1, r.yMax);
            }
            if (cx1 < cx0 || cy1 < cy0) continue;
            x0 = MathF.Min(x0, cx0); y0 = MathF.Min(y0, cy0);
            x1 = MathF.Max(x1, cx1); y1 = MathF.Max(y1, cy1);
        }
        bx = Math.Clamp((int)MathF.Floor(x0 * sx) - 1, 0, w);
        by = Math.Clamp((int)MathF.Floor(y0 * sy) - 1, 0, h);
        bw = Math.Clamp((int)MathF.Ceiling(x1 * sx) + 1, 0, w) - bx;
        bh = Math.Clamp((int)MathF.Ceiling(y1 * sy) + 1, 0, h) - by;
        if (bw < 0 || bh < 0) bw = bh = 0;
    }

    /// <summary>Lays the layer over the viewport as its commands would have been drawn.</summary>
    public void Compose(Rect viewport)
    {
        if (bw <= 0 || bh <= 0) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        picture.Draw(viewport, bx, by, bw, bh);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        picture.Dispose();
        tracker.Invalidate();
        Count = 0;
    }
}
