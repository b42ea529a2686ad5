/*
 * Checks line breaking, alignment and colouring of text against a made-up font whose glyphs are
 * all 10 px wide, so each expected position can be worked out by counting characters. Lay runs the
 * layout and turns its glyphs back into one string per line, which the tests compare or use beside
 * the layout itself.
 */
namespace ZombieShawarma.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every character is its own glyph, 10 px wide at size 10; '#' is missing from the font.</summary>
    sealed class MonoFont : IGlyphMetrics
    {
        /// <summary>
        /// The glyph index is the character code, which lets Lay cast it back to a char; -1 marks a
        /// missing glyph.
        /// </summary>
        public int GlyphIndex(char c) => c == '#' ? -1 : c;
        public float Advance(int glyph) => 10;
        public int BaseSize => 10;
    }

    /// <summary>
    /// Without runs, the whole text becomes one white run. Spaces left at the end of a line are
    /// trimmed from the strings, not from the layout.
    /// </summary>
    static (string[] lines, TextLayout layout) Lay(string text, float boxWidth, List<ColorRun>? runs = null)
    {
        var layout = new TextLayout(new MonoFont());
        runs ??= [new ColorRun(0, text.Length, Color.white)];
        layout.Layout(text, runs, 10, boxWidth);
        var lines = new string[layout.Lines];
        for (int l = 0; l < lines.Length; l++)
        {
            var chars = new List<char>();
            foreach (var g in layout.Glyphs) if (g.Line == l) chars.Add((char)g.Glyph);
            lines[l] = new string(chars.ToArray()).TrimEnd();
        }
        return (lines, layout);
    }

    /// <summary>
    /// A 25 px box holds two glyphs. In the opening punctuation case 买《 would fit, but the bracket
    /// may not end a line, so it moves down and the lines become 买, 《中 and 文》.
    /// </summary>
    [Theory]
    [InlineData("hello world", 60, "hello|world")]
    [InlineData("hello world", 0, "hello world")]          // no box width: no wrapping
    [InlineData("hello big world", 100, "hello big|world")]
    [InlineData("abcdefgh", 35, "abc|def|gh")]              // a word longer than the line breaks where it overflows
    [InlineData("a\nb\n\nc", 100, "a|b||c")]
    [InlineData("中文字符", 25, "中文|字符")]                  // CJK breaks between any two characters
    [InlineData("中文。", 25, "中|文。")]                      // but never before closing punctuation
    [InlineData("买《中文》", 25, "买|《中|文》")]             // nor after opening punctuation
    [InlineData("金币 1234", 50, "金币|1234")]
    [InlineData("a#b", 100, "ab")]                          // a character the font lacks is skipped
    public void Text_wraps_to_the_box(string text, float box, string expected)
    {
        var (lines, _) = Lay(text, box);
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void Lines_start_at_zero_and_their_widths_ignore_trailing_spaces()
    {
        // "hi" and three spaces take 50 px, and "there" would reach 100 in a 60 px box, so it
        // wraps. The spaces count neither in the first line's 20 px nor as an indent of the
        // second.
        var (_, layout) = Lay("hi   there", 60);
        Assert.Equal(2, layout.Lines);
        Assert.Equal(20, layout.LineWidth(0));
        Assert.Equal(50, layout.LineWidth(1));
        foreach (var g in layout.Glyphs)
            if (g.Line == 1 && g.Glyph == 't') Assert.Equal(0, g.X);

        // Centred, the 20 px line leaves (60 - 20) / 2 = 20 on its left; right-aligned, 60 - 20 =
        // 40.
        Assert.Equal(20, layout.LineLeft(0, TextAlign.Center, 60));
        Assert.Equal(40, layout.LineLeft(0, TextAlign.Right, 60));
        Assert.Equal(0, layout.LineLeft(0, TextAlign.Left, 60));
        // Two lines of 12 px in a 100 px box.
        Assert.Equal(38, layout.Top(TextVerticalAlign.Middle, 10, 100), 3);
        Assert.Equal(76, layout.Top(TextVerticalAlign.Bottom, 10, 100), 3);
        Assert.Equal(0, layout.Top(TextVerticalAlign.Top, 10, 100));
    }

    [Fact]
    public void Colour_runs_colour_their_own_characters_and_tags_are_not_drawn()
    {
        const string text = "ab<color=#FF0000>cd</color>e";
        var runs = new List<ColorRun>();
        // The runs index into the raw text and leave the tags out, so Lay is given the text with
        // its tags still in it.
        RichText.Parse(text, Color.white, runs);
        var (lines, layout) = Lay(text, 0, runs);
        Assert.Equal("abcde", lines[0]);
        var colours = layout.Glyphs.ToArray().Select(g => g.Color == Color.white ? 'w' : g.Color == Color.red ? 'r' : '?');
        Assert.Equal("wwrrw", string.Concat(colours));
    }
}
