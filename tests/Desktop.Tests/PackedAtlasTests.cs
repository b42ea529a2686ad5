/*
 * Guards the sprite atlas kept in the repository and the code that reads or rebuilds it. One test
 * packs the sprites again and compares the result with the stored index and picture, another
 * checks the geometry of the stored index, and the last two cover the index parser and the packing
 * done when the stored files are absent. They all work from the same two asset folders, and the
 * size table decides how large each sprite is packed.
 */
using Raylib_cs;

namespace ZombieShawarma.Desktop.Tests;

public class PackedAtlasTests
{
    static readonly string Sprites = Path.Combine(RepoRoot.Path, "assets", "sprites");
    static readonly string Atlas = Path.Combine(RepoRoot.Path, "assets", "atlas");

    [Fact]
    public unsafe void The_checked_in_atlas_is_the_packing_of_the_current_sprites_at_the_table_s_sizes_pixel_for_pixel()
    {
        const string rerun = "assets/atlas is stale: rerun tools/make_atlas.sh";
        // Checked before packing, so a damaged size table is reported as that and not as a stale
        // atlas.
        Assert.True(SpriteSizeTable.Parse(File.ReadAllText(Path.Combine(Atlas, SpriteSizeTable.FileName))) is not null, "assets/atlas/sizes.txt is damaged");
        var (image, index) = AtlasPacker.Pack(Sprites, AtlasPacker.Sizes(Atlas));
        try
        {
            Assert.True(index.Write() == File.ReadAllText(Path.Combine(Atlas, SpriteAtlas.IndexFile)), rerun);
            var png = PngPicture.Read(Path.Combine(Atlas, SpriteAtlas.ImageFile));
            // The sizes have to agree before the pixels are compared, since the span below takes
            // its length from the index at four bytes a pixel.
            Assert.True(png.Width == index.Width && png.Height == index.Height, rerun);
            var packed = new ReadOnlySpan<byte>(image.Data, index.Width * index.Height * 4);
            Assert.True(packed.SequenceEqual(png.Pixels), rerun);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void Every_sprite_has_a_place_at_its_table_size_apart_from_the_others_and_from_the_white_block()
    {
        var index = AtlasIndex.Parse(File.ReadAllText(Path.Combine(Atlas, SpriteAtlas.IndexFile)))!;
        var sizes = AtlasPacker.Sizes(Atlas);
        var names = Directory.GetFiles(Sprites, "*.png").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
        // The comparison includes order, so the index must list its cells by ordinal name as well
        // as miss none and add none.
        Assert.Equal(names, index.Cells.Select(c => c.Name));
        Assert.All(index.Cells, c => Assert.Equal(sizes.SideOf(c.Name), c.Side));
        // The white block joins the list as one more box, so the edge, grid and distance checks
        // cover it too.
        var boxes = index.Cells.Select(c => (c.X, c.Y, c.Side, Gutter: AtlasPacker.GutterOf(c.Side)))
            .Append((index.White.X, index.White.Y, Side: AtlasPacker.WhiteSide, Gutter: AtlasPacker.WhiteGutter)).ToList();
        // Whole mip levels down to the 64th, each picture's corner on its gutter's grid: its levels stay its own.
        Assert.True(index.Width % AtlasPacker.SideStep == 0 && index.Height % AtlasPacker.SideStep == 0);
        foreach (var b in boxes)
        {
            Assert.True(b.X >= b.Gutter && b.Y >= b.Gutter && b.X + b.Side + b.Gutter <= index.Width && b.Y + b.Side + b.Gutter <= index.Height);
            Assert.True(b.X % b.Gutter == 0 && b.Y % b.Gutter == 0, $"a picture at ({b.X}, {b.Y}) is off its grid");
        }
        // The gutters keep smaller mip levels of one picture from bleeding into the next.
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                int gap = a.Gutter + b.Gutter;
                // Being far enough apart on one axis is enough. With a at x 8, side 16 and both
                // gutters 8, the gap is 16, so b clears it to the right from x 40 on.
                bool apart = a.X + a.Side + gap <= b.X || b.X + b.Side + gap <= a.X || a.Y + a.Side + gap <= b.Y || b.Y + b.Side + gap <= a.Y;
                Assert.True(apart, $"pictures {i} and {j} are closer than their gutters");
            }
    }

    [Theory]
    [InlineData("size 64 32\nwhite 8 8\ncell a 8 8 16\n", true)]
    [InlineData("# note\r\nsize 64 32\r\nwhite 8 8\r\n", true)]
    [InlineData("size 64 32\ncell a 8 8 16\n", false)]       // no white block
    [InlineData("size 64 32\nwhite 8 8\ncell a b 8 8 16\n", false)]
    [InlineData("size 64 32\nwhite 8 8\ncell a 8 8\n", false)]  // no side
    [InlineData("size 64 32\nwhite 8 8\ncell a 8 8 0\n", false)]
    [InlineData("size 64\nwhite 8 8\n", false)]
    [InlineData("size 64 32\nwhite -8 8\n", false)]
    [InlineData("", false)]
    public void An_index_is_read_only_when_whole_so_a_damaged_one_falls_back_to_packing(string text, bool whole)
    {
        var index = AtlasIndex.Parse(text);
        Assert.Equal(whole, index is not null);
        // Both whole samples give the same size and white block, so one expectation serves them;
        // the second also shows that notes, CRLF line ends and an index without cells are
        // accepted.
        if (index is not null) Assert.Equal((64, 32, (8, 8)), (index.Width, index.Height, index.White));
    }

    [Fact]
    public void Without_the_packed_files_the_pictures_are_packed_at_start_up_at_the_table_s_sizes()
    {
        var empty = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Only the size table is copied, so the index and picture are missing and ReadPixels
            // has to pack the sprites itself.
            File.Copy(Path.Combine(Atlas, SpriteSizeTable.FileName), Path.Combine(empty, SpriteSizeTable.FileName));
            var (image, index) = SpriteAtlas.ReadPixels(empty, Sprites);
            Raylib.UnloadImage(image);
            Assert.Equal(File.ReadAllText(Path.Combine(Atlas, SpriteAtlas.IndexFile)), index.Write());
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }
}
