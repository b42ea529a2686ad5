using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The window's icon (title bar, task bar), set at run time from the shipped picture; without it
/// the window keeps the system's default icon.</summary>
internal static class WindowIcon
{
    public static unsafe void Set(string path)
    {
        if (AssetFile.Bytes(path, AssetFile.IconCap) is not { } png) return;
        var img = Raylib.LoadImageFromMemory(".png", png);
        if (img.Data == null) return;
        // The window system takes 32-bit RGBA only.
        if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(img);
        Raylib.UnloadImage(img);
    }
}
