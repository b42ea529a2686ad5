/*
 * Checks that rich text is split into visible runs with the right colours, and that Strip leaves
 * only the readable text. A run is a range into the source string, so Slice needs the same text
 * that was parsed. How the parser divides neighbouring runs of one colour is left open, so both
 * expected and actual runs pass through Merge before they are compared.
 */
namespace ZombieShawarma.Engine.Tests;

public class TextRichTests
{
    static readonly Color Base = Color.white;

    /// <summary>
    /// Closing a nested colour returns to the outer one, and a stray closing tag disappears without
    /// effect. A tag with a bad colour stays visible as text, though its closing tag is still
    /// removed. A lone &lt; is ordinary text.
    /// </summary>
    public static TheoryData<string, string[], string[]> Cases => new()
    {
        { "plain", ["plain"], ["#FFFFFF"] },
        { "价格 <color=#FF0000>12</color> 金币", ["价格 ", "12", " 金币"], ["#FFFFFF", "#FF0000", "#FFFFFF"] },
        { "<color=#00FF00>a<color=#0000FF>b</color>c</color>", ["a", "b", "c"], ["#00FF00", "#0000FF", "#00FF00"] },
        { "<b>bold</b> text", ["bold text"], ["#FFFFFF"] },
        { "1 < 2 <size=40>big</size>", ["1 < 2 ", "big"], ["#FFFFFF", "#FFFFFF"] },
        { "<color=#zz0000>x</color>", ["<color=#zz0000>x"], ["#FFFFFF"] },
        { "unclosed <color=#FF0000>red", ["unclosed ", "red"], ["#FFFFFF", "#FF0000"] },
        { "stray </color>end", ["stray ", "end"], ["#FFFFFF", "#FFFFFF"] },
        { "", [], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parse_gives_the_visible_runs_and_their_colours(string text, string[] pieces, string[] colours)
    {
        var runs = RichText.Parse(text, Base);
        var gotPieces = runs.Select(r => r.Slice(text)).ToArray();
        // Neighbouring runs of one colour may come merged or split; compare the joined text per colour change.
        Assert.Equal(string.Concat(pieces), string.Concat(gotPieces));
        var expected = new List<(string, Color)>();
        for (int i = 0; i < pieces.Length; i++) expected.Add((pieces[i], Color.Hex(colours[i])));
        Assert.Equal(Merge(expected), Merge(runs.Select(r => (r.Slice(text), r.Color)).ToList()));
    }

    /// <summary>
    /// Joins neighbours of equal colour: "1 &lt; 2 " and "big", both white, become one entry.
    /// </summary>
    static List<(string, Color)> Merge(List<(string text, Color color)> runs)
    {
        var merged = new List<(string text, Color color)>();
        foreach (var r in runs)
        {
            if (merged.Count > 0 && merged[^1].color == r.color) merged[^1] = (merged[^1].text + r.text, r.color);
            else merged.Add(r);
        }
        return merged;
    }

    [Fact]
    public void Strip_leaves_what_the_player_reads()
    {
        Assert.Equal("今天 3 位顾客", RichText.Strip("今天 <color=#FFD700>3</color> 位<b>顾客</b>"));
    }
}
