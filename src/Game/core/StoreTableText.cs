using System.Globalization;

namespace ZombieShawarma.Game;

/// <summary>Turns the store table text into rows: a header line, then one comma-separated row per
/// line (no quoting). Bad numbers fall back to 0 with a warning; a short line or an unknown
/// equipment name stops the rebuild, keeping the rows read before it.</summary>
public static class StoreTableText
{
    public const int ColumnCount = 9;

    public static void Parse(string text, List<StroeItemData> rows)
    {
        rows.Clear();
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            // Tolerate a table saved with Windows line ends, and the newline at the end of the file.
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 && i == lines.Length - 1) break;

            var cols = line.Split(',');
            if (cols.Length < ColumnCount)
            {
                Log.Warning($"Store table stops at line {i}: {cols.Length} columns, {ColumnCount} needed: {line}");
                return;
            }
            if (!TryName(cols[1], out var name))
            {
                Log.Warning($"Store table stops at line {i}: unknown equipment {cols[1]}");
                return;
            }
            rows.Add(new StroeItemData
            {
                id = Int(cols[0], "Invalid ID at line {0}: {1}", i),
                name = name,
                isPurchased = cols[2] == "1",
                unLockPrice = Int(cols[3], "Invalid unLockPrice at line {0}: {1}", i),
                levelPrice_2 = Int(cols[4], "Invalid levelPrice_1 at line {0}: {1}", i),
                levelPrice_3 = Int(cols[5], "Invalid levelPrice_2 at line {0}: {1}", i),
                describe_1 = cols[6],
                describe_2 = cols[7],
                describe_3 = cols[8],
                itemLevel = 0,
            });
        }
    }

    static int Int(string column, string warning, int line)
    {
        if (int.TryParse(column, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, warning, line, column));
        return 0;
    }

    /// <summary>The exact member name, or the member's number.</summary>
    static bool TryName(string column, out Equipment_Name name)
    {
        if (int.TryParse(column, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            name = (Equipment_Name)number;
            return Enum.IsDefined(name);
        }
        return Enum.TryParse(column, ignoreCase: false, out name) && Enum.IsDefined(name) && name.ToString() == column;
    }
}
