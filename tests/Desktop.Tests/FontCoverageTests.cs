/*
 * Checks that the game's font has a glyph for the characters in the string literals of the source
 * folders and in the data files. CSharpStringLiterals pulls the literals out of the source,
 * TrueTypeCmap lists the font's code points, and AssertCovered compares the two. The scanner is
 * recursive: ScanCode hands a literal to ReadString or ReadRaw, which call ScanCode again for an
 * interpolation hole, all moving one shared index forward. Both readers have tests of their own,
 * since a scanner that missed text would let the coverage tests pass unnoticed.
 */
using System.Text;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>
/// The shipped font is a subset: any text with a character outside it draws as a blank.
/// These tests catch that before a player does (rebuild with tools/make_font.sh).
/// </summary>
public class FontCoverageTests
{
    private static readonly string Root = RepoRoot.Path;

    public static TheoryData<string> SourceFolders => new() { "src/Game", "src/Desktop" };

    [Theory]
    [MemberData(nameof(SourceFolders))]
    public void Font_covers_every_string_literal(string folder)
    {
        var texts = SourceFiles(folder).Select(f =>
            (File: f, Text: string.Concat(CSharpStringLiterals.Extract(File.ReadAllText(f)))));
        AssertCovered(texts);
    }

    [Fact]
    public void Font_covers_every_data_file()
    {
        // A missing data folder counts as having no files.
        var dir = Path.Combine(Root, "src", "Game", "data");
        var files = Directory.Exists(dir)
            ? Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            : [];
        AssertCovered(files.Select(f => (File: f, Text: File.ReadAllText(f))));
    }

    /// <summary>
    /// Gathers the gaps of all files before asserting, so one failure lists everything the font
    /// needs.
    /// </summary>
    private static void AssertCovered(IEnumerable<(string File, string Text)> texts)
    {
        var font = TrueTypeCmap.ReadCodePoints(Path.Combine(Root, "assets", "fonts", "game.ttf"));
        var report = new StringBuilder();
        foreach (var (file, text) in texts)
        {
            // Runes keep a character above U+FFFF as one code point instead of two surrogates.
            // Line breaks, tabs and other white space need no glyph, but the plain space does,
            // hence its separate test.
            var missing = text.EnumerateRunes()
                .Where(r => r.Value == ' ' || !(Rune.IsWhiteSpace(r) || Rune.IsControl(r)))
                .Select(r => r.Value)
                .Where(cp => !font.Contains(cp))
                .Distinct()
                .ToList();
            if (missing.Count > 0)
                report.AppendLine($"{Path.GetRelativePath(Root, file)}: " + string.Join(" ",
                    missing.Select(cp => $"{char.ConvertFromUtf32(cp)} (U+{cp:X4})")));
        }
        Assert.True(report.Length == 0,
            "assets/fonts/game.ttf lacks characters; rerun tools/make_font.sh\n" + report);
    }

    /// <summary>
    /// Each expected text is all found literals joined in order. In the win/lose row the outer
    /// literal's "!" comes first, then the two literals nested in its hole.
    /// </summary>
    [Theory]
    [InlineData("var a = \"僵尸\";", "僵尸")]
    [InlineData("var a = \"tab\\there \\\"q\\\" \\u4E2D \\x6587 \\\\\";", "tab\there \"q\" 中 文 \\")]
    [InlineData("var a = @\"C:\\dir \"\"王\"\"\";", "C:\\dir \"王\"")]
    [InlineData("var a = $\"剩{days}天\";", "剩天")]
    [InlineData("var a = $\"{{金}} {n:0.0}币\";", "{金} 币")]
    [InlineData("var a = $\"{(win ? \"胜利\" : \"失败\")}!\";", "!胜利失败")]
    [InlineData("var a = $@\"{x}\"\"路\"\"\";", "\"路\"")]
    [InlineData("var a = \"\"\"\n  原 \"样\"\n  \"\"\";", "\n  原 \"样\"\n  ")]
    [InlineData("var a = $$\"\"\"{x}{{y}}饼\"\"\";", "{x}饼")]
    [InlineData("// \"注释\"\n/* \"也是\" */ var c = '\"'; var a = \"真\";", "真")]
    [InlineData("var c = '\\''; var a = \"是\" + @class;", "是")]
    public void Literal_scanner_reads_the_displayed_text(string code, string expected)
    {
        Assert.Equal(expected, string.Concat(CSharpStringLiterals.Extract(code)));
    }

    /// <summary>
    /// Left out of the expected list are 0x4E01 (the hole), 0x20000 (mapped to glyph 0) and the
    /// closing 0xFFFF, since glyph 0 means "no glyph".
    /// </summary>
    [Fact]
    public void Cmap_reader_reads_formats_4_and_12_and_skips_unmapped_codes()
    {
        var font = SyntheticFont();
        Assert.Equal(new[] { 0x41, 0x42, 0x43, 0x4E00, 0x4E02, 0x1F600, 0x1F601 },
            TrueTypeCmap.ReadCodePoints(font).Order());
    }

    // One cmap with a Windows BMP format-4 subtable (a delta segment, a glyph-array
    // segment with a hole, the closing 0xFFFF segment) and a format-12 subtable.
    private static byte[] SyntheticFont()
    {
        var f4 = new Be();
        ushort[] ends = [0x43, 0x4E02, 0xFFFF], starts = [0x41, 0x4E00, 0xFFFF];
        // Glyph is code plus delta, modulo 65536: 0x41 to 0x43 give 1 to 3, and 0xFFFF + 1 wraps
        // to 0.
        short[] deltas = [1 - 0x41, 0, 1];
        // A non-zero offset counts bytes from its own entry. From the second of three entries, 4
        // bytes lead just past the last one to glyphArray[0], so 0x4E00 gets 5, 0x4E01 gets 0 and
        // 0x4E02 gets 6.
        ushort[] rangeOffsets = [0, 4, 0];
        ushort[] glyphArray = [5, 0, 6];
        // The length is 16 fixed bytes, 8 for each of the 3 segments and 2 for each of the 3
        // glyphs, 46 in all. The 6 is twice the segment count.
        f4.U16(4).U16((ushort)(16 + 8 * 3 + 2 * glyphArray.Length)).U16(0).U16(6).U16(4).U16(1).U16(2);
        foreach (var e in ends) f4.U16(e);
        // The format demands this padding word between the end codes and the start codes.
        f4.U16(0);
        foreach (var s in starts) f4.U16(s);
        foreach (var d in deltas) f4.U16((ushort)d);
        foreach (var r in rangeOffsets) f4.U16(r);
        foreach (var g in glyphArray) f4.U16(g);

        // Each group is first code, last code, first glyph. The length is 16 + 12 * 2 = 40 bytes.
        var f12 = new Be().U16(12).U16(0).U32(16 + 12 * 2).U32(0).U32(2)
            .U32(0x1F600).U32(0x1F601).U32(7)
            .U32(0x20000).U32(0x20000).U32(0);

        // Subtable offsets count from the start of the cmap: 4 header bytes and two 8-byte records
        // put format 4 at 20, and its 46 bytes put format 12 at 66.
        var cmap = new Be().U16(0).U16(2)
            .U16(3).U16(1).U32(4 + 8 * 2)
            .U16(3).U16(10).U32((uint)(4 + 8 * 2 + f4.Length))
            .Bytes(f4).Bytes(f12);
        return new Be().U32(0x00010000).U16(1).U16(16).U16(0).U16(0)
            .U32(0x636D6170).U32(0).U32(12 + 16).U32((uint)cmap.Length)
            .Bytes(cmap).ToArray();
    }

    /// <summary>
    /// Writes numbers high byte first, as TrueType stores them: U16(0x4E02) adds 4E, then 02. Each
    /// writer returns the builder itself so that calls can be chained.
    /// </summary>
    private sealed class Be
    {
        private readonly List<byte> _b = [];
        public int Length => _b.Count;
        public Be U16(ushort v) { _b.Add((byte)(v >> 8)); _b.Add((byte)v); return this; }
        public Be U32(uint v) => U16((ushort)(v >> 16)).U16((ushort)v);
        public Be Bytes(Be other) { _b.AddRange(other._b); return this; }
        public byte[] ToArray() => [.. _b];
    }

    private static IEnumerable<string> SourceFiles(string folder)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir))
            return [];
        var sep = Path.DirectorySeparatorChar;
        // Build output below obj and bin may hold generated sources, which are not the game's own
        // text.
        return Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{sep}obj{sep}") && !f.Contains($"{sep}bin{sep}"));
    }
}

/// <summary>
/// Finds C# string literals and returns their text as it would be shown: escapes decoded,
/// interpolation holes left out (literals nested inside holes are returned on their own),
/// comments and char literals skipped.
/// </summary>
internal static class CSharpStringLiterals
{
    public static List<string> Extract(string code)
    {
        var found = new List<string>();
        var i = 0;
        ScanCode(code, ref i, found, inHole: false);
        return found;
    }

    // Code outside literals. In a hole, stops on the '}' that closes it (left unread),
    // after skipping an alignment/format part.
    private static void ScanCode(string s, ref int i, List<string> found, bool inHole)
    {
        // Counts brackets open inside the hole. Only a '}' at depth 0 closes it, and only a ':' at
        // depth 0 starts a format, so the colon in {(win ? "a" : "b")} is plain code. A "::" is
        // never taken for a format.
        var depth = 0;
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '/' && At(s, i + 1) == '/')
            {
                while (i < s.Length && s[i] != '\n') i++;
            }
            else if (c == '/' && At(s, i + 1) == '*')
            {
                var end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? s.Length : end + 2;
            }
            else if (c == '\'')
            {
                // Skipped because a quote in a char literal, as in '"', would otherwise open a
                // string. A backslash takes its next character along, so '\'' ends at the third
                // quote mark.
                i++;
                while (i < s.Length && s[i] != '\'' && s[i] != '\n') i += s[i] == '\\' ? 2 : 1;
                i++;
            }
            else if (StartsString(s, i))
            {
                // The literal goes before any literals nested in its holes.
                var at = found.Count;
                var text = new StringBuilder();
                ReadString(s, ref i, found, text);
                // Nested literals were added during ReadString, so inserting at the remembered
                // position puts the outer one ahead of them.
                found.Insert(at, text.ToString());
            }
            else if (inHole && c is '(' or '[' or '{')
            {
                depth++;
                i++;
            }
            else if (inHole && c is ')' or ']')
            {
                depth--;
                i++;
            }
            else if (inHole && c == '}')
            {
                // The brace stays unread because the caller knows how many belong to the hole: one
                // in ReadString, as many as there are dollars in ReadRaw.
                if (depth == 0) return;
                depth--;
                i++;
            }
            else if (inHole && depth == 0 && c == ':' && At(s, i + 1) != ':' && At(s, i - 1) != ':')
            {
                while (i < s.Length && s[i] != '}') i++; // format specifier is not shown as is
                return;
            }
            else
            {
                i++;
            }
        }
    }

    private static bool StartsString(string s, int i)
    {
        var j = i;
        while (j < s.Length && (s[j] == '$' || s[j] == '@')) j++;
        return j < s.Length && s[j] == '"' && (j == i || !IsIdentChar(At(s, i - 1)));
    }

    /// <summary>
    /// Needs i where StartsString said yes, which guarantees that the prefix loop meets a quote.
    /// Leaves i just after the closing quote, or at the line end or text end if there is none.
    /// </summary>
    private static void ReadString(string s, ref int i, List<string> found, StringBuilder text)
    {
        int dollars = 0;
        var verbatim = false;
        for (; s[i] != '"'; i++)
        {
            if (s[i] == '$') dollars++;
            else verbatim = true;
        }
        if (!verbatim)
        {
            // Three or more quotes open a raw literal, two are an empty one, and one starts
            // ordinary text. Verbatim literals skip this count, as a doubled quote inside them
            // stands for one quote.
            var quotes = 0;
            while (At(s, i + quotes) == '"') quotes++;
            if (quotes >= 3)
            {
                ReadRaw(s, ref i, found, text, quotes, dollars);
                return;
            }
            if (quotes == 2)
            {
                i += 2; // empty literal
                return;
            }
        }
        i++;
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '"')
            {
                if (verbatim && At(s, i + 1) == '"')
                {
                    text.Append('"');
                    i += 2;
                    continue;
                }
                i++;
                return;
            }
            if (dollars > 0 && (c == '{' || c == '}'))
            {
                // Tested before the hole, so "{{" shows one brace and opens nothing: $"{{金}}"
                // gives {金}.
                if (At(s, i + 1) == c)
                {
                    text.Append(c);
                    i += 2;
                }
                else if (c == '{')
                {
                    // Steps over '{'; ScanCode then stops on the matching '}', which the second
                    // step consumes.
                    i++;
                    ScanCode(s, ref i, found, inHole: true);
                    i++;
                }
                else
                {
                    i++;
                }
                continue;
            }
            if (c == '\\' && !verbatim)
            {
                ReadEscape(s, ref i, text);
                continue;
            }
            if (c == '\n' && !verbatim)
                return; // unterminated; the compiler would complain anyway
            text.Append(c);
            i++;
        }
    }

    /// <summary>
    /// Only a run of as many quotes as opened the literal closes it, so shorter runs are text. Line
    /// breaks and indentation are kept as written, since the coverage check ignores the breaks
    /// anyway.
    /// </summary>
    private static void ReadRaw(string s, ref int i, List<string> found, StringBuilder text, int quotes, int dollars)
    {
        i += quotes;
        var close = new string('"', quotes);
        while (i < s.Length)
        {
            if (string.CompareOrdinal(s, i, close, 0, quotes) == 0)
            {
                i += quotes;
                return;
            }
            if (dollars > 0 && s[i] == '{')
            {
                // A hole needs as many braces as there are dollars. With $$, "{x}" is text and
                // "{{y}}" a hole, while "{{{y}}" gives one shown brace and then the hole.
                var run = 0;
                while (At(s, i + run) == '{') run++;
                if (run >= dollars)
                {
                    text.Append('{', run - dollars);
                    i += run;
                    ScanCode(s, ref i, found, inHole: true);
                    // Takes at most the hole's own closing braces; any further ones are text.
                    for (var k = 0; k < dollars && At(s, i) == '}'; k++) i++;
                    continue;
                }
            }
            text.Append(s[i]);
            i++;
        }
    }

    private static void ReadEscape(string s, ref int i, StringBuilder text)
    {
        var e = At(s, i + 1);
        // Moves past the backslash and the letter first, so that Hex starts on the first digit.
        i += 2;
        switch (e)
        {
            case 'n': text.Append('\n'); break;
            case 't': text.Append('\t'); break;
            case 'r': text.Append('\r'); break;
            case '0': text.Append('\0'); break;
            case 'a': text.Append('\a'); break;
            case 'b': text.Append('\b'); break;
            case 'e': text.Append('\u001B'); break;
            case 'f': text.Append('\f'); break;
            case 'v': text.Append('\v'); break;
            case 'u': text.Append((char)Hex(s, ref i, 4, 4)); break;
            case 'U': text.Append(char.ConvertFromUtf32(Hex(s, ref i, 8, 8))); break;
            case 'x': text.Append((char)Hex(s, ref i, 1, 4)); break;
            default: text.Append(e); break; // \" \' \\
        }
    }

    /// <summary>
    /// Reads up to max digits: 4E2D grows as 4, 78, 1250, 20013. With fewer than min digits the
    /// result is '?', and the digits read stay consumed.
    /// </summary>
    private static int Hex(string s, ref int i, int min, int max)
    {
        var value = 0;
        var n = 0;
        while (n < max && Uri.IsHexDigit(At(s, i)))
        {
            value = value * 16 + Convert.ToInt32(At(s, i).ToString(), 16);
            i++;
            n++;
        }
        return n >= min ? value : '?';
    }

    /// <summary>
    /// Gives '\0' outside the text, so looking ahead or behind needs no bounds check; it matches no
    /// quote, brace, hex digit or identifier character.
    /// </summary>
    private static char At(string s, int i) => i >= 0 && i < s.Length ? s[i] : '\0';

    private static bool IsIdentChar(char c) => char.IsLetterOrDigit(c) || c == '_';
}
