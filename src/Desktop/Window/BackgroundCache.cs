using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The kitchen's backdrop is a stack of large drawn shapes at the start of every draw list (walls,
/// counter, cabinets), blended over each other every frame. When the leading shapes are the same as in
/// the frames before, they are drawn once into a texture and the canvas starts with one unblended copy
/// of it instead. A shape that moves every frame simply keeps the cache off.</summary>
internal sealed class BackgroundCache : IDisposable
{
    /// <summary>Fewer leading shapes than this are cheaper to draw than to copy.</summary>
    public const int MinShapes = 3;

    RenderTexture2D texture;
    int lastHash, cachedHash, cachedCount;
    bool valid;

    public static int CountLeading(DrawList list)
    {
        var cmds = list.Commands;
        int n = 0;
        while (n < cmds.Count && cmds[n].kind == DrawKind.Shape && cmds[n].clip is null) n++;
        return n;
    }

    public static int HashLeading(DrawList list, int count)
    {
        var h = new HashCode();
        h.Add(count);
        h.Add(list.background);
        for (int i = 0; i < count; i++)
        {
            var c = list.Commands[i];
            h.Add(c.position);
            h.Add(c.size);
            h.Add(c.pivot);
            h.Add(c.rotation);
            h.Add(c.color);
            h.Add(c.color2);
            h.Add(c.shape);
            h.Add(c.cornerRadius);
            h.Add(c.outlineColor);
            h.Add(c.outlineWidth);
        }
        return h.ToHashCode();
    }

    /// <summary>Decides whether this frame starts from the cache, (re)drawing it when the backdrop has
    /// settled. Must run before the canvas is bound.</summary>
    public bool Prepare(DrawList list, CanvasPainter painter, out int leading)
    {
        leading = CountLeading(list);
        if (leading < MinShapes) return valid = false;
        int hash = HashLeading(list, leading);
        bool settled = hash == lastHash;
        lastHash = hash;
        if (valid && hash == cachedHash && leading == cachedCount) return true;
        if (!settled) return valid = false;

        if (texture.Id == 0)
        {
            texture = Raylib.LoadRenderTexture(Screen.DesignWidth, Screen.DesignHeight);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(texture);
        painter.PaintRange(list, leading);
        Raylib.EndTextureMode();
        cachedHash = hash;
        cachedCount = leading;
        return valid = true;
    }

    /// <summary>Copies the cached backdrop over the whole bound canvas, replacing what was there.</summary>
    public void Blit()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture.Texture, new Rectangle(0, 0, Screen.DesignWidth, -Screen.DesignHeight),
            new Rectangle(0, 0, Screen.DesignWidth, Screen.DesignHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
        valid = false;
    }
}
