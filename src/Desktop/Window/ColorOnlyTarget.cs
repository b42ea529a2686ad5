using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>A render texture with a colour buffer only. Raylib's own adds a depth buffer the size of the
/// target, which 2D drawing never tests against: a viewport-sized cache would carry it for nothing.</summary>
internal static unsafe class ColorOnlyTarget
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Needs the window; free with <see cref="Raylib.UnloadRenderTexture"/>.</summary>
    public static RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Format = Format,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }
}
