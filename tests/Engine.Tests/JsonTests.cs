/*
 * Pins down the text that Json writes and how forgivingly Json and JsonTree read it back. Record,
 * with its base class, items and enum, covers member order, numbers and defaults, while Floats
 * covers exact and non-finite values. The tree cases feed JsonTree.Parse text with repeated keys
 * or broken characters and, for one of them, compare the outcome with the record reader.
 */
namespace ZombieShawarma.Engine.Tests;

public class JsonTests
{
    public enum 种类 { 豌豆, 玉米, 卷心菜 }

    public class Base
    {
        /// <summary>
        /// Declared before alpha on purpose of order: sorting by name would swap the two in the
        /// expected text.
        /// </summary>
        public int zeta = 1;
        public float alpha = 0.95f;
    }

    public sealed class Record : Base
    {
        public string 名字 = "豌豆槽";
        public 种类 kind = 种类.卷心菜;
        public int Level { get; set; } = 3;
        public bool b;
        public List<Item> items = new() { new Item { count = 2 } };
        /// <summary>
        /// Has no setter: it is written as 6 for Level 3, and after a read it follows from Level
        /// again.
        /// </summary>
        public int Twice => Level * 2;
    }

    public sealed class Item
    {
        public int count;
        public 种类 what = 种类.玉米;
    }

    public sealed class Floats
    {
        public float f;
        public double d;
    }

    [Fact]
    public void Records_are_written_compact_in_declaration_order_with_enums_as_numbers_and_readable_chinese()
    {
        // Members of the base class come first, and the Level property keeps its place between the
        // fields around it.
        Assert.Equal(
            "{\"zeta\":1,\"alpha\":0.95,\"名字\":\"豌豆槽\",\"kind\":2,\"Level\":3,\"b\":false,\"items\":[{\"count\":2,\"what\":1}],\"Twice\":6}",
            Json.Serialize(new Record()));
    }

    [Fact]
    public void A_record_reads_back_field_for_field()
    {
        var text = Json.Serialize(new Record { zeta = -4, alpha = 0.3f, 名字 = "玉米饼槽", kind = 种类.豌豆, Level = 2, b = true });
        Assert.True(Json.TryDeserialize<Record>(text, out var back));
        Assert.Equal((-4, 0.3f, "玉米饼槽", 种类.豌豆, 2, true), (back.zeta, back.alpha, back.名字, back.kind, back.Level, back.b));
        // A new Record already holds one item, so a single item here shows that the list read
        // replaces the default instead of adding to it.
        Assert.Equal(种类.玉米, Assert.Single(back.items).what);
        Assert.Equal(text, Json.Serialize(back));
    }

    [Theory]
    [InlineData(0.95f, "0.95")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f / 3f, "0.33333334")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(16777216f, "16777216")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    [InlineData(-0.7f, "-0.7")]
    public void Floats_are_written_shortest_and_read_back_to_the_same_bits(float value, string written)
    {
        var text = Json.Serialize(new Floats { f = value, d = 0.95 });
        Assert.Equal($"{{\"f\":{written},\"d\":0.95}}", text);
        Assert.True(Json.TryDeserialize<Floats>(text, out var back));
        // Compares bits because equality would let a zero of the wrong sign through.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.f));
        Assert.Equal(0.95, back.d);
    }

    [Fact]
    public void A_not_a_number_is_saved_instead_of_failing_the_whole_record()
    {
        var text = Json.Serialize(new Floats { f = float.NaN, d = double.PositiveInfinity });
        Assert.True(Json.TryDeserialize<Floats>(text, out var back));
        Assert.True(float.IsNaN(back.f));
        Assert.True(double.IsPositiveInfinity(back.d));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_missing_ones_keep_their_defaults()
    {
        // The unknown key holds a nested array and object, which must be skipped whole for the
        // read to succeed.
        Assert.True(Json.TryDeserialize<Record>("{\"kind\":1,\"gone\":[1,{\"x\":2}]}", out var back));
        Assert.Equal(种类.玉米, back.kind);
        Assert.Equal("豌豆槽", back.名字);
        Assert.Equal(0.95f, back.alpha);
    }

    /// <summary>Read as nodes, a document loses only what cannot be text; a repeated key ends as the record reader
    /// ends it. Each case: the text, the tree it gives back (null when none), repeated keys, parts left out.</summary>
    [Theory]
    [InlineData("{\"zeta\":1,\"b\":true,\"zeta\":7}", "{\"b\":true,\"zeta\":7}", 1, 0)]
    [InlineData("{\"o\":{\"k\":1,\"k\":2},/* note */\"n\":null,}", "{\"o\":{\"k\":2},\"n\":null}", 1, 0)]
    [InlineData("{\"a\":\"x\\ud800\",\"b\":2}", "{\"b\":2}", 0, 1)]
    [InlineData("{\"a\\udfff\":1,\"b\":[\"\\udc00\\ud800\",\"ok\"]}", "{\"b\":[\"ok\"]}", 0, 2)]
    [InlineData("\"\\ud83d\"", null, 0, 0)]
    [InlineData("{\"a\":1", null, 0, 0)]
    [InlineData("null", null, 0, 0)]
    public void A_tree_keeps_the_last_of_a_repeated_key_and_leaves_out_only_what_is_not_text(string text, string? tree, int repeated, int unreadable)
    {
        // Half of a surrogate pair is not text: as a key it takes its value with it, as an array
        // element it goes alone, which makes two parts left out in the fourth case. When it is the
        // whole document, nothing remains and the result is null, as for cut-off text and a bare
        // null.
        var read = JsonTree.Parse(text);
        Assert.Equal(tree, read?.Root.ToJsonString());
        if (read is null) return;
        Assert.Equal((repeated, unreadable), (read.RepeatedKeys, read.Unreadable));
        // The record reader must also end on the last zeta, 7; -1 stands for a failed read.
        if (text.StartsWith("{\"zeta\"")) Assert.Equal(7, Json.TryDeserialize<Record>(text, out var record) ? record.zeta : -1);
    }
}
