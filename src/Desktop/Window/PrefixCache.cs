using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The picture of the frame's unchanging start (see <see cref="SteadyPrefix"/>), kept in a
/// texture the size of the viewport so copying it back is pixel for pixel.</summary>
internal sealed class PrefixCache : IDisposable
{
    readonly SteadyPrefix tracker = new();
    RenderTexture2D texture;
    int width, height;

    /// <summary>Commands covered by the cached picture this frame; 0 when the frame is drawn whole.</summary>
    public int Count { get; private set; }

    /// <summary>Decides for this frame and repaints the cache when needed. Runs before any target is bound.</summary>
    public void Prepare(DrawList list, Rect viewport, DrawListPainter painter)
    {
        int w = (int)MathF.Round(viewport.width), h = (int)MathF.Round(viewport.height);
        if (w <= 0 || h <= 0)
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
            if (texture.Id == 0 || w != width || h != height)
            {
                if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
                texture = ColorOnlyTarget.Load(w, h);
                Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
                width = w;
                height = h;
            }
            Raylib.BeginTextureMode(texture);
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
        Raylib.DrawTexturePro(texture.Texture, new Rectangle(0, 0, width, -height),
            new Rectangle(MathF.Round(viewport.x), MathF.Round(viewport.y), width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
        tracker.Invalidate();
        Count = 0;
    }
}
