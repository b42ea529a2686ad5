using System.Globalization;

namespace ZombieShawarma.Game;

/// <summary>Turns the customer table text into rows: a header line, then "kind,weight,first day" per line.
/// The kind is a <see cref="zombie_type"/> member name or number. A bad row is skipped with a warning.</summary>
public static class CustomerTableText
{
    public static void Parse(string text, List<zombie_data> rows)
    {
        rows.Clear();
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0) continue;
            var cols = line.Split(',');
            if (cols.Length < 3 || !TryKind(cols[0].Trim(), out var kind)
                || !float.TryParse(cols[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var rate)
                || !int.TryParse(cols[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var day))
            {
                Log.Warning($"Customer table line {i} skipped: {line}");
                continue;
            }
            rows.Add(new zombie_data(kind, rate, day));
        }
    }

    static bool TryKind(string column, out zombie_type kind)
    {
        if (int.TryParse(column, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            kind = (zombie_type)number;
            return Enum.IsDefined(kind);
        }
        return Enum.TryParse(column, ignoreCase: false, out kind) && Enum.IsDefined(kind) && kind.ToString() == column;
    }
}
