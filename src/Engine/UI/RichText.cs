/*
 * Splits a tagged string into coloured runs, each a start and length into the source string, so no
 * text is copied. Parse walks the characters once and asks TryTag about each '<'; for a recognised
 * tag it passes the text before it to AddRun in the colour then in force, and resumes after the
 * tag. TryTag leaves the hex digits to TryHex. Strip joins the runs of the same parse, so both
 * agree on what counts as a tag. Nothing is kept between calls.
 */
namespace ZombieShawarma.Engine;

/// <summary>The small rich-text subset texts use: &lt;color=#RRGGBB&gt;..&lt;/color&gt; (nestable, also #RRGGBBAA),
/// with &lt;b&gt;, &lt;i&gt; and &lt;size=..&gt; accepted and ignored. Anything else that looks like a tag is shown as written.</summary>
public static class RichText
{
    /// <summary>Fills <paramref name="runs"/> (cleared first) with the visible stretches of text and their colours.
    /// Allocates nothing once the list has grown.</summary>
    public static void Parse(string text, Color baseColor, List<ColorRun> runs)
    {
        runs.Clear();
        if (string.IsNullOrEmpty(text)) return;
        Span<Color> stack = stackalloc Color[16];
        int depth = 0;
        Color current = baseColor;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out var kind, out var tagColor))
            {
                // The pending stretch must be closed before the colour changes below.
                // "a<color=#FF0000>b</color>c" gives runs (0,1) in the base colour, (16,1) in red
                // and (25,1) in the base colour again.
                AddRun(runs, runStart, i - runStart, current);
                switch (kind)
                {
                    case TagKind.ColorOpen:
                        // Past 16 open tags the outer colour is not saved, but depth still counts,
                        // so closing tags stay paired. Closing one of those levels returns to
                        // baseColor.
                        if (depth < stack.Length) stack[depth] = current;
                        depth++;
                        current = tagColor;
                        break;
                    case TagKind.ColorClose:
                        if (depth > 0)
                        {
                            depth--;
                            current = depth < stack.Length ? stack[depth] : baseColor;
                        }
                        break;
                }
                i = end;
                runStart = i;
                continue;
            }
            i++;
        }
        AddRun(runs, runStart, text.Length - runStart, current);
    }

    public static List<ColorRun> Parse(string text, Color baseColor)
    {
        var runs = new List<ColorRun>();
        Parse(text, baseColor, runs);
        return runs;
    }

    /// <summary>The visible characters only.</summary>
    public static string Strip(string text)
    {
        var runs = Parse(text, Color.white);
        // A single run as long as the text means no tag was cut, so the same string is returned
        // without building a new one.
        if (runs.Count == 1 && runs[0].Length == text.Length) return text;
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var r in runs) sb.Append(text, r.Start, r.Length);
        return sb.ToString();
    }

    static void AddRun(List<ColorRun> runs, int start, int length, Color color)
    {
        // Adjacent tags, or a tag at either end of the text, leave an empty stretch.
        if (length <= 0) return;
        if (runs.Count > 0)
        {
            var last = runs[^1];
            // Equal colour is not enough, as one run cannot skip a gap: "a<b>b" stays as (0,1) and
            // (4,1), since merging would show the tag.
            if (last.Color == color && last.Start + last.Length == start)
            {
                runs[^1] = last with { Length = last.Length + length };
                return;
            }
        }
        runs.Add(new ColorRun(start, length, color));
    }

    enum TagKind { ColorOpen, ColorClose, Ignored }

    /// <summary>
    /// Takes everything up to the next '&gt;' as the tag; with none, the '&lt;' is plain text. The
    /// out values count only when it returns true.
    /// </summary>
    static bool TryTag(string s, int open, out int end, out TagKind kind, out Color color)
    {
        end = 0; kind = TagKind.Ignored; color = default;
        int close = s.IndexOf('>', open + 1);
        if (close < 0) return false;
        var tag = s.AsSpan(open + 1, close - open - 1);
        end = close + 1;
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[6..].Trim('"');
            // A malformed colour rejects the whole tag, so it stays visible.
            if (!TryHex(value, out color)) return false;
            kind = TagKind.ColorOpen;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.ColorClose; return true; }
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase) || tag.Equals("/b", StringComparison.OrdinalIgnoreCase)
            || tag.Equals("i", StringComparison.OrdinalIgnoreCase) || tag.Equals("/i", StringComparison.OrdinalIgnoreCase)
            || tag.Equals("/size", StringComparison.OrdinalIgnoreCase) || tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
            return true;
        return false;
    }

    static bool TryHex(ReadOnlySpan<char> v, out Color color)
    {
        color = default;
        if (v.Length == 0 || v[0] != '#') return false;
        v = v[1..];
        if (v.Length != 6 && v.Length != 8) return false;
        Span<int> ch = stackalloc int[4];
        // Six digits leave alpha opaque. "#FF8000" gives 255, 8*16+0 = 128, 0 and alpha 255.
        ch[3] = 255;
        for (int k = 0; k < v.Length / 2; k++)
        {
            int hi = HexDigit(v[2 * k]), lo = HexDigit(v[2 * k + 1]);
            if (hi < 0 || lo < 0) return false;
            ch[k] = hi * 16 + lo;
        }
        color = Color.Rgb(ch[0], ch[1], ch[2], ch[3]);
        return true;
    }

    static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}
