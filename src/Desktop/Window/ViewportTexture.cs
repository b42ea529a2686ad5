using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>A cached picture the size of the viewport, so copying it back is pixel for pixel.</summary>
internal sealed class ViewportTexture : IDisposable
{
    RenderTexture2D texture;
    int width, height;

    /// <summary>The viewport's size in whole pixels; false when it is empty.</summary>
    public static bool SizeOf(Rect viewport, out int w, out int h)
    {
        w = (int)MathF.Round(viewport.width);
        h = (int)MathF.Round(viewport.height);
        return w > 0 && h > 0;
    }

    /// <summary>Binds the picture, resized if needed, for repainting; close with <see cref="Raylib.EndTextureMode"/>.</summary>
    public void BeginRepaint(int w, int h)
    {
        if (texture.Id == 0 || w != width || h != height)
        {
            if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
            texture = ColorOnlyTarget.Load(w, h);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
            (width, height) = (w, h);
        }
        Raylib.BeginTextureMode(texture);
    }

    /// <summary>Draws the picture over the viewport with the current blending.</summary>
    public void Draw(Rect viewport) => Draw(viewport, 0, 0, width, height);

    /// <summary>Draws the part (x, y, w, h) of the picture, in pixels from its top-left corner, where it belongs.</summary>
    public void Draw(Rect viewport, int x, int y, int w, int h) =>
        // The texture is stored bottom row first.
        Raylib.DrawTexturePro(texture.Texture, new Rectangle(x, height - y - h, w, -h),
            new Rectangle(MathF.Round(viewport.x) + x, MathF.Round(viewport.y) + y, w, h), Vector2.Zero, 0, Raylib_cs.Color.White);

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
