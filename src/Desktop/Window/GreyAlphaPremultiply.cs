using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>Premultiplies a grey-alpha picture (the coverage glyphs) through a table of every grey and
/// alpha pair. raylib's own premultiplying widens the picture to colour, scales it and narrows it back,
/// a few milliseconds for each glyph repack; the table is made once by raylib itself, so the bytes are
/// exactly the ones it would write on every platform.</summary>
internal static unsafe class GreyAlphaPremultiply
{
    /// <summary>For grey g and alpha a, at a * 256 + g: the premultiplied pair (grey in the low byte).</summary>
    public static ushort[] MakeTable()
    {
        var data = (byte*)Raylib.MemAlloc(256 * 256 * 2);
        for (int a = 0; a < 256; a++)
            for (int g = 0; g < 256; g++)
            {
                data[(a * 256 + g) * 2] = (byte)g;
                data[(a * 256 + g) * 2 + 1] = (byte)a;
            }
        var all = new Image { Data = data, Width = 256, Height = 256, Format = PixelFormat.UncompressedGrayAlpha, Mipmaps = 1 };
        Raylib.ImageAlphaPremultiply(ref all);
        var table = new ushort[256 * 256];
        var done = (byte*)all.Data;
        for (int i = 0; i < table.Length; i++) table[i] = (ushort)(done[i * 2] | done[i * 2 + 1] << 8);
        Raylib.UnloadImage(all);
        return table;
    }

    /// <summary>Premultiplies the picture in place (through raylib when it is not grey-alpha).</summary>
    public static void Apply(ref Image image, ushort[] table)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha || image.Mipmaps != 1)
        {
            Raylib.ImageAlphaPremultiply(ref image);
            return;
        }
        var p = (byte*)image.Data;
        int n = image.Width * image.Height;
        for (int i = 0; i < n; i++, p += 2)
        {
            ushort v = table[p[1] << 8 | p[0]];
            p[0] = (byte)v;
            p[1] = (byte)(v >> 8);
        }
    }
}
