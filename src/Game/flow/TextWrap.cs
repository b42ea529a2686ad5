using System.Text;

namespace ZombieShawarma.Game;

/// <summary>Breaks a label into lines for boxes the text must fit: a Chinese character counts one unit,
/// a Latin character or digit half of one. Breaks never split a Latin word.</summary>
public static class TextWrap
{
    public static string Wrap(string text, float lineUnits)
    {
        if (string.IsNullOrEmpty(text) || lineUnits <= 0) return text ?? "";
        var sb = new StringBuilder(text.Length + 8);
        float used = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                sb.Append(c);
                used = 0;
                i++;
                continue;
            }
            // A run of Latin letters and digits moves to the next line as a whole.
            int end = i;
            while (end < text.Length && IsWordChar(text[end])) end++;
            int length = Math.Max(1, end - i);
            float width = end > i ? length * 0.5f : Units(c);
            if (used > 0 && used + width > lineUnits && !IsClosingPunctuation(c))
            {
                sb.Append('\n');
                used = 0;
            }
            sb.Append(text, i, length);
            used += width;
            i += length;
        }
        return sb.ToString();
    }

    static bool IsWordChar(char c) => c < 128 && char.IsLetterOrDigit(c);

    static float Units(char c) => c < 128 ? 0.5f : 1f;

    // A line never starts with a comma or a full stop.
    static bool IsClosingPunctuation(char c) => c is '，' or '。' or '！' or '？' or '、' or '：' or '；' or '）' or '”';
}
