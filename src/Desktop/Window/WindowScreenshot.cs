using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The whole window as last drawn, bars included, at its exact pixels, as a PNG. Drawn again into
/// a texture of its own: raylib's own screenshot drops the folder of the path, and reading the screen
/// captures only the windowed size in full screen.</summary>
internal static class WindowScreenshot
{
    /// <summary>False (with one line saying why) when the file cannot be written.</summary>
    public static bool Save(WindowFrame frame, string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            string? dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"screenshot could not be written to {full}: {e.Message}");
            return false;
        }
        int rw = frame.Width, rh = frame.Height;
        var target = Raylib.LoadRenderTexture(rw, rh);
        Raylib.BeginTextureMode(target);
        frame.Redraw();
        Raylib.EndTextureMode();
        var img = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref img);
        bool ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        Raylib.UnloadRenderTexture(target);
        if (ok) Log.Info($"screenshot saved: {full} ({rw}x{rh})");
        else Log.Error($"screenshot could not be written to {full}");
        return ok;
    }
}
