using System.Globalization;
using System.Text;

namespace ZombieShawarma.Desktop;

/// <summary>Where each picture sits in the packed sprite atlas: a small text file beside the atlas PNG,
/// one line per picture (its corner and packed side), so the program reads positions instead of packing at start-up.</summary>
internal sealed class AtlasIndex
{
    const string Header = "# Sprite atlas index, made by tools/make_atlas.sh from assets/sprites: do not edit.";

    public int Width { get; init; }
    public int Height { get; init; }
    /// <summary>Top-left corner of the 16 x 16 white block that shapes are drawn with.</summary>
    public (int X, int Y) White { get; init; }
    /// <summary>Top-left corner and side of each picture, by picture name.</summary>
    public List<(string Name, int X, int Y, int Side)> Cells { get; } = new();

    public string Write()
    {
        var sb = new StringBuilder();
        sb.Append(Header).Append('\n');
        sb.Append(CultureInfo.InvariantCulture, $"size {Width} {Height}\n");
        sb.Append(CultureInfo.InvariantCulture, $"white {White.X} {White.Y}\n");
        foreach (var (name, x, y, side) in Cells) sb.Append(CultureInfo.InvariantCulture, $"cell {name} {x} {y} {side}\n");
        return sb.ToString();
    }

    /// <summary>Null when the text is not a whole index (the caller then packs from the pictures).</summary>
    public static AtlasIndex? Parse(string text)
    {
        int width = 0, height = 0;
        (int, int)? white = null;
        var cells = new List<(string, int, int, int)>();
        foreach (var raw in text.Split('\n'))
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#') continue;
            var parts = line.Split(' ');
            switch (parts[0])
            {
                case "size" when parts.Length == 3 && TryInt(parts[1], out width) && TryInt(parts[2], out height):
                    break;
                case "white" when parts.Length == 3 && TryInt(parts[1], out int wx) && TryInt(parts[2], out int wy):
                    white = (wx, wy);
                    break;
                case "cell" when parts.Length == 5 && TryInt(parts[2], out int cx) && TryInt(parts[3], out int cy)
                                 && TryInt(parts[4], out int side) && side > 0:
                    cells.Add((parts[1], cx, cy, side));
                    break;
                default:
                    return null;
            }
        }
        if (width <= 0 || height <= 0 || white is null) return null;
        var index = new AtlasIndex { Width = width, Height = height, White = white.Value };
        index.Cells.AddRange(cells);
        return index;
    }

    static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out v);
}
