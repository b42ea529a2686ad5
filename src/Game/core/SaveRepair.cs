using System.Text.Json;

namespace ZombieShawarma.Game;

/// <summary>Checks a save record that parsed. A record that cannot be a game is refused as a whole;
/// everything else is held to the values a game can reach, each change named so the player's log says
/// what a hand-edited or damaged save lost.</summary>
internal static class SaveRepair
{
    public const int MinDayLength = 1;
    public const int MaxDayLength = 60 * 60;
    /// <summary>Far beyond any real season, and far enough from the integer limit that the next day never wraps.</summary>
    public const int MaxDay = 999_999;
    public const int MaxBossClock = 99;

    /// <summary>Why the record cannot be played at all, or null when it can. The text is asked too: a record
    /// without a row list reads as an empty list, which would silently hand out a new store.</summary>
    public static string? Unplayable(ArchiveData_StoreData data, string text)
    {
        if (data.shopItems is null || !HasRowList(text)) return "it has no store rows";
        foreach (var row in data.shopItems)
            if (row is null) return "a store row is empty";
        return null;
    }

    static bool HasRowList(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, Json.DocumentOptions);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty(nameof(ArchiveData_StoreData.shopItems), out var rows)
                && rows.ValueKind == JsonValueKind.Array;
        }
        catch (JsonException) { return false; }
    }

    /// <summary>Holds every value to its range and makes the rows one per item of the store table
    /// (in their stored order, missing ones added as a new game has them). Returns what was changed.</summary>
    public static List<string> Repair(ArchiveData_StoreData data, List<StroeItemData> table)
    {
        var changes = new List<string>();
        data.currentCoins = Hold(changes, "currentCoins", data.currentCoins, 0, int.MaxValue);
        data.cur_day = Hold(changes, "cur_day", data.cur_day, 1, MaxDay);
        data.game_time = Hold(changes, "game_time", data.game_time, MinDayLength, MaxDayLength);
        data.bgm_volum = Volume(changes, "bgm_volum", data.bgm_volum);
        data.Vxf_volum = Volume(changes, "Vxf_volum", data.Vxf_volum);
        data.zombie_king_clock = Hold(changes, "zombie_king_clock", data.zombie_king_clock, 0, MaxBossClock);
        RepairRows(changes, data.shopItems, table);
        return changes;
    }

    static void RepairRows(List<string> changes, List<StroeItemData> rows, List<StroeItemData> table)
    {
        var seen = new HashSet<Equipment_Name>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var model = Find(table, row.name);
            if (model is null || !seen.Add(row.name))
            {
                changes.Add(model is null ? $"unknown item {(int)row.name} dropped" : $"repeated row {row.name} dropped");
                rows.RemoveAt(i--);
                continue;
            }
            RepairRow(changes, row, model);
        }
        foreach (var model in table)
        {
            if (seen.Contains(model.name)) continue;
            seen.Add(model.name);
            rows.Add(model.Clone());
            changes.Add($"missing row {model.name} added");
        }
    }

    static void RepairRow(List<string> changes, StroeItemData row, StroeItemData model)
    {
        string n = row.name.ToString();
        row.itemLevel = row.isPurchased
            ? Hold(changes, n + ".itemLevel", row.itemLevel, 0, ItemStages.TopStage(row.name))
            : Hold(changes, n + ".itemLevel (not purchased)", row.itemLevel, 0, 0);
        row.unLockPrice = Hold(changes, n + ".unLockPrice", row.unLockPrice, 0, int.MaxValue);
        row.levelPrice_2 = Hold(changes, n + ".levelPrice_2", row.levelPrice_2, 0, int.MaxValue);
        row.levelPrice_3 = Hold(changes, n + ".levelPrice_3", row.levelPrice_3, 0, int.MaxValue);
        row.describe_1 = Text(changes, n + ".describe_1", row.describe_1, model.describe_1);
        row.describe_2 = Text(changes, n + ".describe_2", row.describe_2, model.describe_2);
        row.describe_3 = Text(changes, n + ".describe_3", row.describe_3, model.describe_3);
    }

    static StroeItemData? Find(List<StroeItemData> table, Equipment_Name name)
    {
        foreach (var row in table) if (row.name == name) return row;
        return null;
    }

    static int Hold(List<string> changes, string what, int value, int min, int max)
    {
        int held = Math.Clamp(value, min, max);
        if (held != value) changes.Add($"{what} {value} -> {held}");
        return held;
    }

    static float Volume(List<string> changes, string what, float value)
    {
        float held = Sound(value);
        if (!held.Equals(value)) changes.Add($"{what} {value} -> {held}");
        return held;
    }

    /// <summary>A volume the file can hold: 0 to 1, and a full volume for a value that is no number.</summary>
    public static float Sound(float value) => float.IsNaN(value) ? 1f : value <= 0f ? 0f : Math.Min(value, 1f);

    static string Text(List<string> changes, string what, string? value, string model)
    {
        if (value is not null) return value;
        changes.Add(what + " empty -> the store table's text");
        return model;
    }
}
