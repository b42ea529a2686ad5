using Raylib_cs;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>Every sprite picture in one texture, so consecutive sprites batch into one draw call.
/// Pixels are premultiplied (no grey fringes under bilinear filtering), mipmapped and trilinear filtered,
/// with a gutter around each cell so smaller mip levels do not bleed into neighbours. A small white
/// block serves shapes, so they batch with sprites too.</summary>
internal sealed unsafe class SpriteAtlas : IDisposable
{
    const int Cell = Engine.Sprite.StandardPixels;
    const int Gutter = 8;
    const int Pitch = Cell + 2 * Gutter;
    const int MaxWidth = 4096;

    readonly Dictionary<string, Rectangle> cells = new(StringComparer.Ordinal);
    readonly Dictionary<Engine.Sprite, Rectangle> spriteRects = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public Texture2D Texture { get; private set; }
    /// <summary>Texture coordinates of the middle of the white block.</summary>
    public System.Numerics.Vector2 WhiteUv { get; private set; }
    public Rectangle WhiteRect { get; private set; }
    public int Count => cells.Count;

    public static SpriteAtlas Load(string folder)
    {
        var atlas = new SpriteAtlas();
        atlas.Build(folder);
        return atlas;
    }

    void Build(string folder)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];
        Array.Sort(files, StringComparer.Ordinal);
        int columns = MaxWidth / Pitch;
        int slots = files.Length + 1; // the last slot holds the white block
        int rows = (slots + columns - 1) / columns;
        int width = NextPow2(Math.Min(slots, columns) * Pitch);
        int height = NextPow2(rows * Pitch);
        var atlas = Raylib.GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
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
            CopyPremultiplied((byte*)img.Data, dst, width, cx, cy);
            Raylib.UnloadImage(img);
            cells[name] = new Rectangle(cx, cy, Cell, Cell);
            slot++;
        }

        int wx = slot % columns * Pitch + Gutter, wy = slot / columns * Pitch + Gutter;
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                byte* p = dst + ((wy + y) * width + wx + x) * 4;
                p[0] = p[1] = p[2] = p[3] = 255;
            }
        WhiteRect = new Rectangle(wx + 4, wy + 4, 8, 8);
        WhiteUv = new System.Numerics.Vector2((wx + 8f) / width, (wy + 8f) / height);

        var tex = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        Texture = tex;
        Log.Info($"sprite atlas: {cells.Count} pictures in {width}x{height}");
    }

    static void CopyPremultiplied(byte* src, byte* dst, int dstWidth, int cx, int cy)
    {
        for (int y = 0; y < Cell; y++)
        {
            byte* s = src + y * Cell * 4;
            byte* d = dst + ((cy + y) * dstWidth + cx) * 4;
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

    static int NextPow2(int v)
    {
        int p = 256;
        while (p < v) p *= 2;
        return p;
    }

    /// <summary>The sprite's pixels in the atlas (top-left origin). A missing picture is logged once
    /// and draws nothing.</summary>
    public bool TryGet(Engine.Sprite sprite, out Rectangle rect)
    {
        if (spriteRects.TryGetValue(sprite, out rect)) return rect.Width > 0;
        if (cells.TryGetValue(sprite.texture, out var cell))
        {
            // Sprite rects count from the picture's bottom-left corner.
            var r = sprite.rect;
            rect = new Rectangle(cell.X + r.x, cell.Y + (Cell - r.y - r.height), r.width, r.height);
        }
        else
        {
            rect = default;
            if (reportedMissing.Add(sprite.texture)) Log.Warning($"missing sprite '{sprite.texture}': drawn as nothing");
        }
        spriteRects[sprite] = rect;
        return rect.Width > 0;
    }

    public void Dispose()
    {
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Texture = default;
    }
}
