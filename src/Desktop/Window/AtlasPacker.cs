using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>Packs the sprite pictures into one premultiplied RGBA image with its index. Each picture is packed
/// at the side its size table gives (see <see cref="SpriteSizeTable"/>), area-averaged down from the whole
/// picture in premultiplied space (at a half or a quarter exactly what its mip level held), and placed by a
/// skyline packer with a clear gutter so the mip levels it is drawn from do not bleed into its neighbours. Run by the asset script
/// (the packed PNG is checked in beside the art) and, when that file is missing, by the program. CPU only: no
/// window is needed.</summary>
internal static unsafe class AtlasPacker
{
    public const int Cell = Engine.Sprite.StandardPixels;
    /// <summary>Clear border on each side of a picture: the power of two at or above this share of its side
    /// (8 pixels for a whole one, 4 at 128). With the picture's corner on a multiple of it, its mip levels
    /// stay its own until it is about 32 pixels wide.</summary>
    public const int GutterShare = 32;
    public const int WhiteSide = 16, WhiteGutter = 8;
    /// <summary>The atlas's sides are multiples of this, so each mip level down to the 64th halves exactly.</summary>
    public const int SideStep = 64;
    const int MinWidth = 1024, MaxWidth = 4096;
    public const string WhiteName = "";

    public static int GutterOf(int side) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, side / GutterShare));

    /// <summary>The table in the atlas folder (every picture whole when there is none or it is damaged).</summary>
    public static SpriteSizeTable Sizes(string atlasFolder)
    {
        string path = Path.Combine(atlasFolder, SpriteSizeTable.FileName);
        if (!File.Exists(path)) return new SpriteSizeTable();
        if (SpriteSizeTable.Parse(File.ReadAllText(path)) is { } table) return table;
        Log.Warning($"{path} is not a size table: every picture is packed whole");
        return new SpriteSizeTable();
    }

    /// <summary>The packed pixels (premultiplied; free with <see cref="Raylib.UnloadImage"/>) and where each picture went.</summary>
    public static (Image Image, AtlasIndex Index) Pack(string spriteFolder, SpriteSizeTable sizes)
    {
        string[] files = Directory.Exists(spriteFolder) ? Directory.GetFiles(spriteFolder, "*.png") : [];
        Array.Sort(files, StringComparer.Ordinal);
        var pictures = new List<(string Name, int Side, byte[] Pixels)>();
        foreach (var file in files)
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (ReadPremultiplied(file) is not { } whole)
            {
                Log.Warning($"sprite '{name}' could not be read");
                continue;
            }
            int side = sizes.SideOf(name);
            pictures.Add((name, side, side == Cell ? whole : Shrink(whole, Cell, side)));
        }

        var boxes = new List<(int Side, int Gutter)>();
        foreach (var p in pictures) boxes.Add((p.Side, GutterOf(p.Side)));
        boxes.Add((WhiteSide, WhiteGutter));
        var (width, height, corners) = Skyline.Smallest(boxes, MinWidth, MaxWidth, SideStep);

        var index = new AtlasIndex { Width = width, Height = height, White = corners[^1] };
        var atlas = Raylib.GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        var dst = (byte*)atlas.Data;
        // Largest first, as packed; the index lists them by name.
        var order = Enumerable.Range(0, pictures.Count).OrderBy(i => pictures[i].Name, StringComparer.Ordinal);
        foreach (int i in order)
        {
            var (name, side, pixels) = pictures[i];
            var (x, y) = corners[i];
            for (int row = 0; row < side; row++)
                new ReadOnlySpan<byte>(pixels, row * side * 4, side * 4).CopyTo(new Span<byte>(dst + ((y + row) * width + x) * 4, side * 4));
            index.Cells.Add((name, x, y, side));
        }
        var white = index.White;
        for (int y = 0; y < WhiteSide; y++)
            new Span<byte>(dst + ((white.Y + y) * width + white.X) * 4, WhiteSide * 4).Fill(255);
        return (atlas, index);
    }

    /// <summary>The picture at the standard side, premultiplied; null when it cannot be read.</summary>
    static byte[]? ReadPremultiplied(string file)
    {
        var img = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(file));
        if (img.Width <= 0 || img.Data == null) return null;
        if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        if (img.Width != Cell || img.Height != Cell) Raylib.ImageResize(ref img, Cell, Cell);
        var pixels = new byte[Cell * Cell * 4];
        var s = (byte*)img.Data;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int a = s[i + 3];
            pixels[i] = (byte)((s[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((s[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((s[i + 2] * a + 127) / 255);
            pixels[i + 3] = (byte)a;
        }
        Raylib.UnloadImage(img);
        return pixels;
    }

    /// <summary>Area average of premultiplied pixels from <paramref name="from"/> to <paramref name="to"/> pixels
    /// a side: each new pixel is the mean of the square it covers, partly covered pixels by their share. At a
    /// half or a quarter that is the 2 x 2 or 4 x 4 box of a mip level, rounded once.</summary>
    internal static byte[] Shrink(byte[] pixels, int from, int to)
    {
        var under = Footprints(from, to);
        double area = (double)from / to * from / to;
        // Across first, then down: rows of the new width, then the new height.
        var across = new double[from * to * 4];
        for (int y = 0; y < from; y++)
            for (int x = 0; x < to; x++)
            {
                var (first, weights) = under[x];
                for (int k = 0; k < weights.Length; k++)
                    for (int c = 0; c < 4; c++) across[(y * to + x) * 4 + c] += weights[k] * pixels[(y * from + first + k) * 4 + c];
            }
        var result = new byte[to * to * 4];
        for (int y = 0; y < to; y++)
        {
            var (first, weights) = under[y];
            for (int x = 0; x < to; x++)
                for (int c = 0; c < 4; c++)
                {
                    double sum = 0;
                    for (int k = 0; k < weights.Length; k++) sum += weights[k] * across[((first + k) * to + x) * 4 + c];
                    result[(y * to + x) * 4 + c] = (byte)Math.Clamp(Math.Round(sum / area, MidpointRounding.AwayFromZero), 0, 255);
                }
        }
        return result;
    }

    /// <summary>For each new pixel along a side, the first old pixel under it and how much of each old pixel
    /// from there it covers.</summary>
    static (int First, double[] Weights)[] Footprints(int from, int to)
    {
        double step = (double)from / to;
        var result = new (int, double[])[to];
        for (int i = 0; i < to; i++)
        {
            double start = i * step, end = start + step;
            int first = (int)start, last = Math.Min(from, (int)Math.Ceiling(end));
            var weights = new double[last - first];
            for (int k = first; k < last; k++) weights[k - first] = Math.Min(end, k + 1) - Math.Max(start, k);
            result[i] = (first, weights);
        }
        return result;
    }
}
