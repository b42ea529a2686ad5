/*
 * Decodes a PNG into RGBA bytes so that tests can compare pictures or count their colours. Read
 * walks the file's chunks, takes the size and channel count from the header, and joins the IDAT
 * bodies into one compressed stream. It then inflates that stream, undoes each row's filter and
 * widens every pixel to four bytes. Unsupported formats and a wrong signature throw
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Just enough of a PNG reader to tell a real picture from a blank one: 8-bit grey, RGB or RGBA,
/// not interlaced (what the program writes).</summary>
public sealed class PngPicture
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>RGBA bytes, row by row.</summary>
    public byte[] Pixels { get; private init; } = [];

    public static PngPicture Read(string path)
    {
        var data = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        var idat = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the body and a 4-byte checksum, which is
        // stepped over unread; hence 12 + len.
        for (int at = 8; at + 8 <= data.Length;)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            string type = Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs");
                // Maps the colour type to bytes per pixel: grey 1, RGB 3, grey with alpha 2, RGBA
                // 4. Palette pictures (type 3) are refused.
                channels = body[9] switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"colour type {body[9]}") };
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            at += 12 + len;
        }
        // Width and height start at 0, so this also catches a file without an IHDR chunk.
        if (width <= 0 || height <= 0) throw new InvalidDataException("no image header");

        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        // Each row is stored with one filter byte in front, hence stride + 1.
        var raw = new byte[(stride + 1) * height];
        z.ReadExactly(raw);

        var rows = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var cur = rows.AsSpan(y * stride, stride);
            // The row above the first counts as all zeros.
            var prev = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // The neighbours are the same channel of the pixel to the left (a), above (b) and
                // above left (c). They are taken from rows already decoded, so rows and bytes must
                // be handled in order.
                int a = i >= channels ? cur[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                int v = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                };
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                cur[i] = (byte)(src[i] + v);
            }
        }

        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            var s = rows.AsSpan(p * channels, channels);
            rgba[p * 4] = s[0];
            rgba[p * 4 + 1] = channels >= 3 ? s[1] : s[0];
            rgba[p * 4 + 2] = channels >= 3 ? s[2] : s[0];
            rgba[p * 4 + 3] = channels == 4 ? s[3] : channels == 2 ? s[1] : (byte)255;
        }
        return new PngPicture { Width = width, Height = height, Pixels = rgba };
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20, 12
        // the estimate is 18, the distances are 8, 2 and 6, and b wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>How many different colours appear (stops counting at <paramref name="enough"/>).</summary>
    public int DistinctColours(int enough = 1000)
    {
        // A pixel's four bytes form one key, so colours that differ only in alpha count
        // separately.
        var seen = new HashSet<uint>();
        for (int i = 0; i < Pixels.Length && seen.Count < enough; i += 4)
            seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(Pixels.AsSpan(i)));
        return seen.Count;
    }
}
