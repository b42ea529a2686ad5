/*
 * Checks GlyphMipmaps.Build byte by byte on a small picture worked out by hand: the pixels passed
 * in must come back first, followed directly by each half-size level.
 */
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop.Tests;

public unsafe class GlyphMipmapsTests
{
    static Image GreyAlpha(int w, int h, byte[] pixels)
    {
        // Raylib releases image data with its own allocator, so the pixels have to come from
        // MemAlloc rather than a managed array.
        var data = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        for (int i = 0; i < pixels.Length; i++) data[i] = pixels[i];
        return new Image { Data = data, Width = w, Height = h, Format = PixelFormat.UncompressedGrayAlpha, Mipmaps = 1 };
    }

    [Fact]
    public void Every_level_down_to_one_pixel_follows_the_top_one_halving_rows_after_columns()
    {
        // 4 x 2, grey and alpha per pixel.
        byte[] top = [0, 255, 1, 255, 10, 0, 20, 0,
                      2, 255, 2, 0, 30, 0, 41, 0];
        var built = GlyphMipmaps.Build(GreyAlpha(4, 2, top));
        try
        {
            Assert.Equal(3, built.Mipmaps); // 4 x 2, 2 x 1, 1 x 1
            var all = new ReadOnlySpan<byte>(built.Data, (4 * 2 + 2 * 1 + 1) * 2).ToArray();
            Assert.Equal(top, all[..16]);
            // Grey 0,1 over 2,2: columns (0+1+1)>>1 = 1 and (2+2+1)>>1 = 2, then (1+2+1)>>1 = 2; alpha 255,255 over 255,0.
            // Grey 10,20 over 30,41: 15 and 36, then 26.
            Assert.Equal(new byte[] { 2, 192, 26, 0 }, all[16..20]);
            // With one row left only the columns are halved: grey (2+26+1)>>1 = 14, alpha
            // (192+0+1)>>1 = 96.
            Assert.Equal(new byte[] { 14, 96 }, all[20..22]);
        }
        finally { Raylib.UnloadImage(built); }
    }
}
