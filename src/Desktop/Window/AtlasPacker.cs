using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>Packs the sprite pictures into one premultiplied RGBA image with its index. Each picture is packed
/// at the side its size table gives (whole, half or a quarter: see <see cref="SpriteSizeTable"/>), averaged down
/// from the whole picture in premultiplied space as a mip level would be, and placed by a skyline packer with a
/// clear gutter so the mip levels it is drawn from do not bleed into its neighbours. Run by the asset script
/// (the packed PNG is checked in beside the art) and, when that file is missing, by the program. CPU only: no
/// window is needed.</summary>
internal static unsafe class AtlasPacker
{
    public const int Cell = Engine.Sprite.StandardPixels;
    /// <summary>Clear border on each side of a picture as a share of its side (8 pixels for a whole one):
    /// with the picture's corner on a multiple of it, its mip levels stay its own until it is 32 pixels wide.</summary>
    public const int GutterShare = 32;
    public const int WhiteSide = 16, WhiteGutter = 8;
    /// <summary>The atlas's sides are multiples of this, so each mip level down to the 64th halves exactly.</summary>
    public const int SideStep = 64;
    const int MinWidth = 1024, MaxWidth = 4096;
    public const string WhiteName = "";

    public static int GutterOf(int side) => side / GutterShare;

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
            pictures.Add((name, side, side == Cell ? whole : Average(whole, Cell, side)));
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

    /// <summary>Box average of premultiplied pixels from <paramref name="from"/> to <paramref name="to"/> pixels a
    /// side (a whole fraction): what the mip level of that size would hold, rounded once.</summary>
    internal static byte[] Average(byte[] pixels, int from, int to)
    {
        int k = from / to, area = k * k;
        var result = new byte[to * to * 4];
        for (int y = 0; y < to; y++)
            for (int x = 0; x < to; x++)
                for (int c = 0; c < 4; c++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < k; dy++)
                    {
                        int row = ((y * k + dy) * from + x * k) * 4 + c;
                        for (int dx = 0; dx < k; dx++) sum += pixels[row + dx * 4];
                    }
                    result[(y * to + x) * 4 + c] = (byte)((sum + area / 2) / area);
                }
        return result;
    }
}
