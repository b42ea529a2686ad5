using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>The mip levels of a coverage-glyph picture, made on the CPU and uploaded with it. The
/// software renderer compiles its mipmap pass anew for a texture whose sides are both powers of two, as
/// the glyph sets' are and the sprite atlas's are not (about 40 ms on the main thread); halving this
/// picture costs under a millisecond. Each level is the 2 x 2 box of the one above, each pair of columns averaged first,
/// rounding half up, as the driver does, so the levels are the ones it would make.</summary>
internal static unsafe class GlyphMipmaps
{
    /// <summary>A new picture holding <paramref name="image"/> (8 bits a channel, uncompressed) and every
    /// level below it down to 1 x 1; the given picture is freed.</summary>
    public static Image Build(Image image)
    {
        int bpp = Raylib.GetPixelDataSize(1, 1, image.Format);
        int levels = 1, total = 0;
        for (int w = image.Width, h = image.Height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2), levels++)
        {
            total += w * h * bpp;
            if (w == 1 && h == 1) break;
        }
        var data = (byte*)Raylib.MemAlloc((uint)total);
        int top = image.Width * image.Height * bpp;
        Buffer.MemoryCopy(image.Data, data, total, top);
        byte* src = data, dst = data + top;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            Halve(src, w, h, dst, nw, nh, bpp);
            src = dst;
            dst += nw * nh * bpp;
            (w, h) = (nw, nh);
        }
        var result = new Image { Data = data, Width = image.Width, Height = image.Height, Format = image.Format, Mipmaps = levels };
        Raylib.UnloadImage(image);
        return result;
    }

    static void Halve(byte* src, int w, int h, byte* dst, int nw, int nh, int bpp)
    {
        for (int y = 0; y < nh; y++)
        {
            byte* row0 = src + 2 * y * w * bpp, row1 = src + Math.Min(h - 1, 2 * y + 1) * w * bpp;
            for (int x = 0; x < nw; x++)
            {
                int x0 = 2 * x * bpp, x1 = Math.Min(w - 1, 2 * x + 1) * bpp;
                for (int c = 0; c < bpp; c++)
                {
                    int upper = (row0[x0 + c] + row0[x1 + c] + 1) >> 1, lower = (row1[x0 + c] + row1[x1 + c] + 1) >> 1;
                    dst[(y * nw + x) * bpp + c] = (byte)((upper + lower + 1) >> 1);
                }
            }
        }
    }
}
