using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>Every sprite picture in one texture, so consecutive sprites batch into one draw call.
/// Pixels are premultiplied (no grey fringes under bilinear filtering), mipmapped and trilinear filtered,
/// with a gutter around each picture so smaller mip levels do not bleed into neighbours; pictures only ever
/// drawn small are packed smaller (see <see cref="SpriteSizeTable"/>). A small white
/// block serves shapes, so they batch with sprites too. The pixels come packed from the asset folder
/// (see <see cref="AtlasPacker"/>), read off the main thread while the window opens.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const string ImageFile = "atlas.png";
    public const string IndexFile = "atlas.txt";

    readonly Dictionary<string, Rectangle> cells = new(StringComparer.Ordinal);
    readonly Dictionary<Engine.Sprite, Rectangle> spriteRects = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public Texture2D Texture { get; private set; }
    /// <summary>Texture coordinates of the middle of the white block.</summary>
    public System.Numerics.Vector2 WhiteUv { get; private set; }
    public Rectangle WhiteRect { get; private set; }
    public int Count => cells.Count;

    /// <summary>Starts reading the atlas pixels on a worker thread (no window needed yet).</summary>
    public static Task<(Image Image, AtlasIndex Index)> StartReading(string atlasFolder, string spriteFolder) =>
        Task.Run(() =>
        {
            var pixels = ReadPixels(atlasFolder, spriteFolder);
            StartupTrace.Mark("atlas decoded (worker)");
            return pixels;
        });

    /// <summary>The packed atlas, or, when it is missing or unreadable, the pictures packed now.</summary>
    public static unsafe (Image Image, AtlasIndex Index) ReadPixels(string atlasFolder, string spriteFolder)
    {
        string png = Path.Combine(atlasFolder, ImageFile), txt = Path.Combine(atlasFolder, IndexFile);
        if (AssetFile.Readable(png, AssetFile.AtlasCap) && AssetFile.Text(txt, AssetFile.TextCap) is { } text && AtlasIndex.Parse(text) is { } index)
        {
            // Read natively: a managed copy of the file would stay on the heap until a collection.
            var img = Raylib.LoadImage(png);
            if (img.Data != null && img.Width == index.Width && img.Height == index.Height && img.Format == PixelFormat.UncompressedR8G8B8A8)
                return (img, index);
            if (img.Data != null) Raylib.UnloadImage(img);
        }
        Log.Warning("no packed sprite atlas (run tools/make_atlas.sh): packing the pictures at start-up");
        return AtlasPacker.Pack(spriteFolder, AtlasPacker.Sizes(atlasFolder));
    }

    /// <summary>Uploads the pixels (and frees them); needs the window.</summary>
    public static SpriteAtlas Upload((Image Image, AtlasIndex Index) pixels)
    {
        var (image, index) = pixels;
        var atlas = new SpriteAtlas();
        foreach (var (name, x, y, side) in index.Cells) atlas.cells[name] = new Rectangle(x, y, side, side);
        var (wx, wy) = index.White;
        atlas.WhiteRect = new Rectangle(wx + 4, wy + 4, 8, 8);
        atlas.WhiteUv = new System.Numerics.Vector2((wx + 8f) / index.Width, (wy + 8f) / index.Height);

        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        StartupTrace.Mark("atlas uploaded");
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        atlas.Texture = tex;
        Log.Info($"sprite atlas: {atlas.cells.Count} pictures in {index.Width}x{index.Height}");
        return atlas;
    }

    /// <summary>The sprite's pixels in the atlas (top-left origin). A missing picture is logged once
    /// and draws nothing.</summary>
    public bool TryGet(Engine.Sprite sprite, out Rectangle rect)
    {
        if (spriteRects.TryGetValue(sprite, out rect)) return rect.Width > 0;
        if (cells.TryGetValue(sprite.texture, out var cell))
        {
            // Sprite rects count from the picture's bottom-left corner, in pixels of the whole picture.
            var r = sprite.rect;
            float k = cell.Width / Engine.Sprite.StandardPixels;
            rect = new Rectangle(cell.X + r.x * k, cell.Y + (Engine.Sprite.StandardPixels - r.y - r.height) * k, r.width * k, r.height * k);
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
