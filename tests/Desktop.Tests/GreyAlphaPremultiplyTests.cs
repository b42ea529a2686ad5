/*
 * Compares GreyAlphaPremultiply with raylib's own ImageAlphaPremultiply on one picture holding all
 * 65,536 pairs of grey and alpha, so a single wrong table entry fails the test.
 */
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop.Tests;

public unsafe class GreyAlphaPremultiplyTests
{
    [Fact]
    public void The_table_gives_the_bytes_raylib_writes_for_every_grey_and_alpha()
    {
        // Every pair once, shuffled, so a table indexed the wrong way round shows.
        const int n = 256 * 256;
        var pairs = new byte[n * 2];
        var order = Enumerable.Range(0, n).OrderBy(i => (i * 2654435761u) % n).ToArray();
        for (int i = 0; i < n; i++)
        {
            // The low byte of the shuffled number is grey and the high byte alpha: 0x1234 becomes
            // grey 0x34 with alpha 0x12.
            pairs[i * 2] = (byte)(order[i] & 255);
            pairs[i * 2 + 1] = (byte)(order[i] >> 8);
        }
        // Both calls change the picture in place, so each gets its own copy of the same pixels.
        var ours = Picture(pairs);
        var theirs = Picture(pairs);
        try
        {
            GreyAlphaPremultiply.Apply(ref ours, GreyAlphaPremultiply.MakeTable());
            Raylib.ImageAlphaPremultiply(ref theirs);
            // The byte comparison below counts on raylib having kept two bytes a pixel.
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, theirs.Format);
            Assert.True(new ReadOnlySpan<byte>(ours.Data, n * 2).SequenceEqual(new ReadOnlySpan<byte>(theirs.Data, n * 2)));
        }
        finally
        {
            Raylib.UnloadImage(ours);
            Raylib.UnloadImage(theirs);
        }
    }

    static Image Picture(byte[] pixels)
    {
        var data = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        pixels.CopyTo(new Span<byte>(data, pixels.Length));
        return new Image { Data = data, Width = 256, Height = 256, Format = PixelFormat.UncompressedGrayAlpha, Mipmaps = 1 };
    }
}
