/*
 * Checks how store text turns into StroeItemData rows. The helper Parse builds a SOData_StoreData
 * from the lines below the header while the log is captured, and returns the rows with the
 * warnings. A bad number costs one value, while a short line or an unknown name ends the table.
 * The last test reads the table embedded in the game's assembly through ReadShipped.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class StoreTableTests
{
    const string Header = "id,name,isPurchased,unLockPrice,levelPrice_2,levelPrice_3,describe_1,describe_2,describe_3\n";

    static (List<StroeItemData> rows, List<string> warnings) Parse(string body)
    {
        // Capture must start before the table is built, because the constructor itself parses and
        // logs.
        using var log = Log.Capture();
        var table = new SOData_StoreData(Header + body);
        return (table.shopItems, log.Messages(LogLevel.Warning).ToList());
    }

    [Fact]
    public void A_full_line_becomes_a_row_at_stage_zero()
    {
        var (rows, warnings) = Parse("1,圆饼,1,0,200,400,一,二,三");

        var row = Assert.Single(rows);
        Assert.Equal(1, row.id);
        Assert.Equal(Equipment_Name.圆饼, row.name);
        Assert.True(row.isPurchased);
        Assert.Equal((0, 200, 400), (row.unLockPrice, row.levelPrice_2, row.levelPrice_3));
        Assert.Equal(("一", "二", "三"), (row.describe_1, row.describe_2, row.describe_3));
        Assert.Equal(0, row.itemLevel);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("x,圆饼,1,0,200,400,a,b,c", "Invalid ID at line 1: x")]
    [InlineData("1,圆饼,1,free,200,400,a,b,c", "Invalid unLockPrice at line 1: free")]
    [InlineData("1,圆饼,1,0,,400,a,b,c", "Invalid levelPrice_1 at line 1: ")]
    [InlineData("1,圆饼,1,0,200,4.5,a,b,c", "Invalid levelPrice_2 at line 1: 4.5")]
    public void A_bad_number_warns_with_its_line_and_text_and_reads_as_zero(string line, string warning)
    {
        var (rows, warnings) = Parse(line);

        Assert.Equal(new[] { warning }, warnings);
        var row = Assert.Single(rows);
        Assert.Contains(0, new[] { row.id, row.unLockPrice, row.levelPrice_2, row.levelPrice_3 });
    }

    /// <summary>
    /// Four ways to stop the table: eight columns instead of nine, an unknown name, a number with
    /// no enum member behind it, and a name with a trailing space, which is not trimmed.
    /// </summary>
    [Theory]
    [InlineData("2,豌豆槽,0,0,1,2,a,b")]
    [InlineData("2,Pea,0,0,1,2,a,b,c")]
    [InlineData("2,99,0,0,1,2,a,b,c")]
    [InlineData("2,豌豆槽 ,0,0,1,2,a,b,c")]
    public void A_short_line_or_unknown_name_stops_the_table_keeping_earlier_rows(string bad)
    {
        // The valid third line shows that the parser stops at the bad one rather than skipping it.
        var (rows, warnings) = Parse("1,圆饼,1,0,200,400,a,b,c\n" + bad + "\n3,菜板,1,0,1,2,a,b,c");

        Assert.Equal(new[] { Equipment_Name.圆饼 }, rows.Select(r => r.name));
        Assert.Contains(warnings, w => w.StartsWith("Store table stops at line 2"));
    }

    [Theory]
    [InlineData("5", Equipment_Name.圆饼)]
    [InlineData("Quillon烤架", Equipment_Name.Quillon烤架)]
    public void The_name_column_takes_the_member_name_or_its_number(string column, Equipment_Name expected)
    {
        var (rows, _) = Parse($"1,{column},0,0,1,2,a,b,c");
        Assert.Equal(expected, Assert.Single(rows).name);
    }

    [Fact]
    public void Purchased_means_exactly_one_and_rebuilding_starts_from_scratch()
    {
        // The second row checks three things: "true" is not 1, so it reads as not purchased; the
        // carriage return is dropped from the last column; and the closing newline adds no third
        // row.
        var table = new SOData_StoreData(Header + "1,圆饼,1,0,0,0,a,b,c\n2,菜板,true,0,0,0,a,b,c\r\n");
        // The constructor has already filled shopItems, so a rebuild that did not empty it first
        // would give four rows.
        table.OnValidate();

        Assert.Equal(new[] { true, false }, table.shopItems.Select(r => r.isPurchased));
        Assert.Equal("c", table.shopItems[1].describe_3);
    }

    [Fact]
    public void The_shipped_table_has_one_clean_row_per_equipment_with_the_four_starting_items_owned()
    {
        using var log = Log.Capture();
        var rows = new SOData_StoreData(ReadShipped()).shopItems;

        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Messages(LogLevel.Error));
        // Comparing sequences also fixes the order: one row for each enum value, in the enum's
        // value order.
        Assert.Equal(Enum.GetValues<Equipment_Name>(), rows.Select(r => r.name));
        Assert.Equal(
            new[] { Equipment_Name.Orvel, Equipment_Name.豌豆槽, Equipment_Name.圆饼, Equipment_Name.菜板 },
            rows.Where(r => r.isPurchased).Select(r => r.name));
        Assert.All(rows, r => Assert.False(string.IsNullOrWhiteSpace(r.describe_1 + r.describe_2 + r.describe_3)));
        // Everything the store sells costs something at each stage that brings a higher level. The kitchen
        // always has the three side slots at level 1, so their first stage, which is level 1, is free.
        var sideSlots = new[] { Equipment_Name.卷心菜槽, Equipment_Name.玉米槽, Equipment_Name.玉米饼槽 };
        // The != works as an exclusive or: a side slot passes with unLockPrice 0 (false != true),
        // another item passes with a price above 0 (true != false). Owned items skip the unlock
        // price but need both later prices, and zombie is exempt.
        Assert.All(rows.Where(r => r.name != Equipment_Name.zombie), r =>
            Assert.True(r.isPurchased ? r.levelPrice_2 > 0 && r.levelPrice_3 > 0
                : (r.unLockPrice > 0) != sideSlots.Contains(r.name) && r.levelPrice_2 > 0, r.name.ToString()));
    }

    static string ReadShipped()
    {
        using var stream = typeof(SOData_StoreData).Assembly.GetManifestResourceStream(SOData_StoreData.ResourceName)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
