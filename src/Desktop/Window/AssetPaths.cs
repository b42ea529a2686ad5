/*
 * Searches for the assets folder once per run and derives the other paths from that cached root.
 */
namespace ZombieShawarma.Desktop;

/// <summary>Where the shipped assets are: beside the program, or in the source tree when run from it.</summary>
internal static class AssetPaths
{
    public static string Root { get; } = Find();

    public static string Sprites => Path.Combine(Root, "sprites");
    public static string Atlas => Path.Combine(Root, "atlas");
    public static string Icon => Path.Combine(Root, "icon", "icon.png");
    public static string Font => Path.Combine(Root, "fonts", "game.ttf");
    public static string Charset => Path.Combine(Root, "fonts", "charset.txt");

    static string Find()
    {
        // The nearest match wins: from /game/bin it tries /game/bin/assets, then /game/assets.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets");
            // Requiring the sprites subfolder skips an unrelated folder named assets.
            if (Directory.Exists(Path.Combine(candidate, "sprites"))) return candidate;
        }
        // With no match the path is still non-null, but may not exist.
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
