using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The picture of the frame's unchanging start (see <see cref="SteadyPrefix"/>), kept in a
/// texture the size of the viewport so copying it back is pixel for pixel.</summary>
internal sealed class PrefixCache : IDisposable
{
    readonly SteadyPrefix tracker = new();
    readonly ViewportTexture picture = new();

    /// <summary>Commands covered by the cached picture this frame; 0 when the frame is drawn whole.</summary>
    public int Count { get; private set; }

    /// <summary>This frame's command hashes, once prepared (stale when the viewport is empty).</summary>
    public ReadOnlySpan<int> Hashes => tracker.Hashes;

    /// <summary>Decides for this frame and repaints the cache when needed. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, Rect viewport, DrawListPainter painter)
    {
        if (!ViewportTexture.SizeOf(viewport, out int w, out int h))
        {
            Count = 0;
            return;
        }
        var action = tracker.Next(list, w, h);
        if (action == PrefixAction.DrawAll)
        {
            Count = 0;
            return;
        }
        if (action == PrefixAction.RebuildCache)
        {
            picture.BeginRepaint(w, h);
            painter.PaintRange(list, tracker.CachedCount, new Rect(0, 0, w, h));
            Raylib.EndTextureMode();
        }
        Count = tracker.CachedCount;
    }

    /// <summary>Copies the cached picture over the viewport, replacing what was there.</summary>
    public void Blit(Rect viewport)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        picture.Draw(viewport);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        picture.Dispose();
        tracker.Invalidate();
        Count = 0;
    }
}
