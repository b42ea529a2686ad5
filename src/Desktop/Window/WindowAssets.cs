using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ZombieShawarma.Desktop;

/// <summary>What the window draws with, read and rasterised on worker threads from the first moment of
/// the program, while the scene is built and the window opens; only the uploads wait for the window.</summary>
internal sealed class WindowAssets
{
    readonly Task<(Image Image, AtlasIndex Index)> atlasPixels;
    public GameFont Font { get; }

    WindowAssets(Task<(Image, AtlasIndex)> atlasPixels, GameFont font)
    {
        this.atlasPixels = atlasPixels;
        Font = font;
    }

    public static WindowAssets StartLoading() =>
        new(SpriteAtlas.StartReading(AssetPaths.Atlas, AssetPaths.Sprites), new GameFont(AssetPaths.Font, AssetPaths.Charset));

    /// <summary>Starts the glyphs of every text the built scene shows, so its first frame only packs them.</summary>
    public void PrefetchTexts(World world)
    {
        var list = new DrawList();
        Renderer.Build(world, list);
        foreach (var c in list.Commands)
            if (c.Kind == DrawKind.Text && c.Text is { } t) Font.Require(t);
        Font.StartAhead();
    }

    /// <summary>The sprite atlas on the graphics card; call once the window is open.</summary>
    public SpriteAtlas UploadAtlas() => SpriteAtlas.Upload(atlasPixels.Result);
}
