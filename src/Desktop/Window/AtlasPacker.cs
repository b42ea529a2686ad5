using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>Packs the sprite pictures into one premultiplied RGBA image with its index. Run by the asset
/// script (the packed PNG is checked in beside the art) and, when that file is missing, by the program.
/// CPU only: no window is needed.</summary>
internal static unsafe class AtlasPacker
{
    public const int Cell = Engine.Sprite.StandardPixels;
    /// <summary>Clear border around each cell, so smaller mip levels do not bleed into neighbours.</summary>
    public const int Gutter = 8;
    public const int Pitch = Cell + 2 * Gutter;
    public const int Width = 4096;
    public const int WhiteSide = 16;
    /// <summary>Height of the strip under the cells that holds the white block.</summary>
    const int WhiteStrip = 2 * WhiteSide;

    /// <summary>The packed pixels (premultiplied; free with <see cref="Raylib.UnloadImage"/>) and where each picture went.</summary>
    public static (Image Image, AtlasIndex Index) Pack(string spriteFolder)
    {
        string[] files = Directory.Exists(spriteFolder) ? Directory.GetFiles(spriteFolder, "*.png") : [];
        Array.Sort(files, StringComparer.Ordinal);
        const int columns = Width / Pitch;
        int rows = (files.Length + columns - 1) / columns;
        // Whole rows of cells only, below the full width: the height need not be a power of two, so the
        // texture (and its mipmaps) is no larger than the pictures need.
        int height = rows * Pitch + WhiteStrip;
        var white = (X: Gutter, Y: rows * Pitch + Gutter);
        var index = new AtlasIndex { Width = Width, Height = height, White = white };
        var atlas = Raylib.GenImageColor(Width, height, new Raylib_cs.Color(0, 0, 0, 0));
        var dst = (byte*)atlas.Data;

        int slot = 0;
        foreach (var file in files)
        {
            string name = Path.GetFileNameWithoutExtension(file);
            var img = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(file));
            if (img.Width <= 0 || img.Data == null)
            {
                Log.Warning($"sprite '{name}' could not be read");
                continue;
            }
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            if (img.Width != Cell || img.Height != Cell) Raylib.ImageResize(ref img, Cell, Cell);
            int cx = slot % columns * Pitch + Gutter, cy = slot / columns * Pitch + Gutter;
            CopyPremultiplied((byte*)img.Data, dst, cx, cy);
            Raylib.UnloadImage(img);
            index.Cells.Add((name, cx, cy));
            slot++;
        }

        for (int y = 0; y < WhiteSide; y++)
            for (int x = 0; x < WhiteSide; x++)
            {
                byte* p = dst + ((white.Y + y) * Width + white.X + x) * 4;
                p[0] = p[1] = p[2] = p[3] = 255;
            }
        return (atlas, index);
    }

    static void CopyPremultiplied(byte* src, byte* dst, int cx, int cy)
    {
        for (int y = 0; y < Cell; y++)
        {
            byte* s = src + y * Cell * 4;
            byte* d = dst + ((cy + y) * Width + cx) * 4;
            for (int x = 0; x < Cell; x++, s += 4, d += 4)
            {
                int a = s[3];
                d[0] = (byte)((s[0] * a + 127) / 255);
                d[1] = (byte)((s[1] * a + 127) / 255);
                d[2] = (byte)((s[2] * a + 127) / 255);
                d[3] = (byte)a;
            }
        }
    }
}
