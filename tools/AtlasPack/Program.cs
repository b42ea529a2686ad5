/*
 * Packs a folder of sprites into one atlas image and a text index, exiting with 2 on a wrong
 * argument count and 1 if the image export fails.
 */
using Raylib_cs;
using ZombieShawarma.Desktop;

// Usage: ZombieShawarma.AtlasPack SPRITE_FOLDER ATLAS_FOLDER (which holds the size table, sizes.txt)
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: ZombieShawarma.AtlasPack SPRITE_FOLDER ATLAS_FOLDER");
    return 2;
}
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var (image, index) = AtlasPacker.Pack(args[0], AtlasPacker.Sizes(args[1]));
Directory.CreateDirectory(args[1]);
string png = Path.Combine(args[1], SpriteAtlas.ImageFile);
bool ok = Raylib.ExportImage(image, png);
// Unloaded before the check so that both outcomes release it.
Raylib.UnloadImage(image);
if (!ok)
{
    Console.Error.WriteLine($"could not write {png}");
    return 1;
}
// Written only after the export succeeds, so a failed one leaves any existing index untouched.
File.WriteAllText(Path.Combine(args[1], SpriteAtlas.IndexFile), index.Write());
Console.WriteLine($"{index.Cells.Count} pictures packed into {index.Width}x{index.Height}");
return 0;
