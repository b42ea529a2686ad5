using System.Globalization;
using System.Text;

namespace ZombieShawarma.Engine;

/// <summary>The side each sprite picture is packed at in the atlas (the table beside it, sizes.txt): a picture
/// only ever drawn smaller than its 256 pixels is packed at three quarters, half or a quarter of them, so the
/// atlas and its mipmaps cost less; drawing it then samples about the detail trilinear filtering took from
/// the whole picture at that size. A picture the table does not name is packed whole.</summary>
public sealed class SpriteSizeTable
{
    public const string FileName = "sizes.txt";
    /// <summary>The sides a picture can be packed at, largest first.</summary>
    public static readonly int[] Sides = [Sprite.StandardPixels, Sprite.StandardPixels * 3 / 4, Sprite.StandardPixels / 2, Sprite.StandardPixels / 4];
    /// <summary>The largest window the game is made for; the picture scales by the smaller of its width and
    /// height over the design's, as the letterbox does.</summary>
    public const int LargestWindowWidth = 3440, LargestWindowHeight = 1440;
    public static readonly float LargestScale =
        MathF.Min(LargestWindowWidth / (float)Screen.DesignWidth, LargestWindowHeight / (float)Screen.DesignHeight);
    /// <summary>Room a packed side keeps above the largest drawn size measured, for a tween step the
    /// measuring runs did not catch.</summary>
    public const float Headroom = 1.1f;

    readonly Dictionary<string, int> sides = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Named => sides;

    /// <summary>The packed side of the picture (whole when the table does not name it).</summary>
    public int SideOf(string name) => sides.TryGetValue(name, out int side) ? side : Sprite.StandardPixels;

    public void Set(string name, int side) => sides[name] = side;

    /// <summary>The smallest side that covers a picture drawn at most this many design pixels wide, at the
    /// largest window, with the headroom.</summary>
    public static int Fit(float largestDesignSide)
    {
        float needed = largestDesignSide * LargestScale * Headroom;
        for (int i = Sides.Length - 1; i > 0; i--)
            if (needed <= Sides[i]) return Sides[i];
        return Sides[0];
    }

    /// <summary>Lines "name side", '#' comments; null when a line is not one of those or names a side the
    /// packer does not make.</summary>
    public static SpriteSizeTable? Parse(string text)
    {
        var table = new SpriteSizeTable();
        foreach (var raw in text.Split('\n'))
        {
            string line = raw.TrimEnd('\r');
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            line = line.Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int side)
                || Array.IndexOf(Sides, side) < 0) return null;
            table.sides[parts[0]] = side;
        }
        return table;
    }

    /// <summary>The table as its file holds it: the header, then one line per picture in name order, each
    /// with its note (such as what drew it largest).</summary>
    public string Write(string header, IReadOnlyDictionary<string, string> notes)
    {
        var sb = new StringBuilder(header);
        var names = sides.Keys.ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        foreach (var name in names)
        {
            sb.Append(CultureInfo.InvariantCulture, $"{name} {sides[name]}");
            if (notes.TryGetValue(name, out var note)) sb.Append("  # ").Append(note);
            sb.Append('\n');
        }
        return sb.ToString();
    }
}
