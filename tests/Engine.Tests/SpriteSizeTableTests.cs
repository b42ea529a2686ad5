/*
 * Covers the choice of packed picture sizes: SpriteSizeTable.Fit turns a drawn size into a side,
 * Parse and Write carry the table to and from text, and DrawnSizes finds the largest drawn size of
 * each picture in draw lists.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Engine.Tests;

public class SpriteSizeTableTests
{
    [Theory]
    [InlineData(36f, 64)]     // 57.6 px at the largest window, 63.4 with the headroom
    [InlineData(37f, 128)]    // 65 px with the headroom: past a quarter
    [InlineData(72.7f, 128)]
    [InlineData(73f, 192)]
    [InlineData(109f, 192)]
    [InlineData(110f, 256)]
    [InlineData(400f, 256)]   // drawn above the whole picture: nothing larger to pack
    public void A_picture_is_packed_at_the_smallest_side_that_covers_its_largest_drawn_size_with_headroom(float design, int side)
    {
        // The cases below rest on this scale. With a tenth of headroom the factor is 1.76: 72.7
        // gives 127.95 and fits 128, while 73 gives 128.48 and needs 192.
        Assert.Equal(1.6f, SpriteSizeTable.LargestScale, 3);
        Assert.Equal(side, SpriteSizeTable.Fit(design));
    }

    [Theory]
    [InlineData("# made by hand\nicon 64  # drawn at 30\n\nroll 128\r\n", true)]
    [InlineData("icon 96\n", false)]     // a side the packer does not make
    [InlineData("icon 192\nicon2 0\n", false)]
    [InlineData("icon\n", false)]
    [InlineData("icon 64 extra\n", false)]
    [InlineData("icon -64\n", false)]
    public void A_table_is_read_only_when_every_line_names_a_picture_and_a_packed_side(string text, bool whole)
    {
        var table = SpriteSizeTable.Parse(text);
        // One bad line rejects the whole table with null; its good lines are not kept, as "icon
        // 192" followed by "icon2 0" shows.
        Assert.Equal(whole, table is not null);
        if (table is null) return;
        // A picture the table does not name gets the standard side.
        Assert.Equal((64, 128, Sprite.StandardPixels), (table.SideOf("icon"), table.SideOf("roll"), table.SideOf("unnamed")));
        string written = table.Write("# header\n", new Dictionary<string, string> { ["icon"] = "drawn at 30" });
        // The notes come from the dictionary: roll has none, so its line ends after the side.
        Assert.Equal("# header\nicon 64  # drawn at 30\nroll 128\n", written);
        Assert.Equal(table.Named, SpriteSizeTable.Parse(written)!.Named);
    }

    [Fact]
    public void The_drawn_size_of_a_picture_is_its_largest_side_over_every_list_and_both_pictures_of_a_reveal()
    {
        var lists = new DrawList();
        var roll = Sprite.Get("roll_raw");
        // This sprite covers half the width and the full height of its picture. Drawn 30 by 20,
        // the whole comes to 30 * 256 / 128 = 60 wide and 20 high, so 60 counts.
        var half = new Sprite("coin", new Rect(0, 0, 128, 256), new Vector2(0.5f, 0.5f), 256);
        lists.Add(new DrawCommand { Kind = DrawKind.Sprite, Name = "a", Sprite = roll, Size = new Vector2(40, -90), Color = Color.white });
        lists.Add(new DrawCommand { Kind = DrawKind.Sprite, Name = "b", Sprite = roll, Size = new Vector2(60, 60), Color = Color.white,
            Sprite2 = Sprite.Get("roll_toasted") });
        lists.Add(new DrawCommand { Kind = DrawKind.Sprite, Name = "hidden", Sprite = roll, Size = new Vector2(500, 500), Color = Color.clear });
        // Half the picture across 30 pixels: the whole would be 60 wide.
        lists.Add(new DrawCommand { Kind = DrawKind.Sprite, Name = "part", Sprite = half, Size = new Vector2(30, 20), Color = Color.white });
        var sizes = new DrawnSizes();
        sizes.Add(lists);
        // The height of -90 counts by its magnitude and beats the later 60. The command of 500 is
        // ignored because its colour is clear.
        Assert.Equal((90f, "a"), sizes.Largest["roll_raw"]);
        Assert.Equal((60f, "b"), sizes.Largest["roll_toasted"]);
        Assert.Equal((60f, "part"), sizes.Largest["coin"]);
    }
}
