using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The run's days in history.jsonl of the data folder, one JSON object a line keyed by the day,
/// apart from the save (written after it). Every write replaces the whole file atomically; a damaged line is skipped (and dropped at the next
/// write) without losing the others.</summary>
public static class DayHistory
{
    public const string FileName = "history.jsonl";
    /// <summary>The oldest days are dropped beyond this many, so the file stays small on a long run.</summary>
    public const int MaxDays = 1000;

    const string DayKey = "day", EarnedKey = "earned", CollectedKey = "collected", ServedKey = "served",
        AngryKey = "leftAngry", RobbedKey = "robbed", StarsKey = "stars", GoalsKey = "goals",
        GoalIdKey = "id", GoalTargetKey = "target", GoalValueKey = "value", GoalMetKey = "met";

    public static List<HistoryDay> Load()
    {
        var days = new List<HistoryDay>();
        string? text = FileStore.ReadText(FileName);
        if (text is null) return days;
        int damaged = 0;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (Parse(line) is { } day) days.Add(day);
            else damaged++;
        }
        if (damaged > 0) Log.Warning($"{FileName}: skipped {damaged} damaged line(s)");
        return days;
    }

    static HistoryDay? Parse(string line)
    {
        try
        {
            if (JsonNode.Parse(line) is not JsonObject o) return null;
            int? day = Read(o, DayKey), earned = Read(o, EarnedKey), collected = Read(o, CollectedKey);
            if (day is not > 0 || earned is null || collected is null) return null;
            var goals = ReadGoals(o);
            return new HistoryDay(day.Value, earned.Value, collected.Value, Read(o, ServedKey) ?? 0, Read(o, AngryKey) ?? 0, Read(o, RobbedKey) ?? 0,
                goals is null ? 0 : GoalResult.Stars(goals), goals);
        }
        catch (JsonException) { return null; }
    }

    /// <summary>The day's goals; a goal this game does not know, or one missing its figures, is left out.</summary>
    static List<GoalResult>? ReadGoals(JsonObject o)
    {
        if (o[GoalsKey] is not JsonArray list) return null;
        var goals = new List<GoalResult>(list.Count);
        foreach (var item in list)
        {
            if (item is not JsonObject g || g[GoalIdKey] is not JsonValue idValue || !idValue.TryGetValue(out string? id)
                || !GoalIds.TryParse(id, out _)) continue;
            if (Read(g, GoalTargetKey) is not { } target || Read(g, GoalValueKey) is not { } value) continue;
            bool met = g[GoalMetKey] is JsonValue m && m.TryGetValue(out bool b) && b;
            goals.Add(new GoalResult(id, target, value, met));
        }
        return goals;
    }

    static int? Read(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue(out int i) && i >= 0 ? i : null;

    public static bool Record(DayFigures f) =>
        Record(new HistoryDay(f.Day, f.Earned, f.Collected, f.Served, f.LeftAngry, f.Robbed, f.Stars, f.Goals.Count > 0 ? f.Goals : null));

    /// <summary>Writes the day's line: a day recorded again (a day replayed after a crash, say) replaces its
    /// line instead of adding a second one. The day's ledger is the one caller.</summary>
    public static bool Record(HistoryDay day)
    {
        var days = Load();
        int at = days.FindIndex(d => d.Day == day.Day);
        if (at >= 0) days[at] = day;
        else days.Add(day);
        if (days.Count > MaxDays) days.RemoveRange(0, days.Count - MaxDays);
        var text = new StringBuilder();
        foreach (var d in days) text.Append(Line(d)).Append('\n');
        return FileStore.WriteText(FileName, text.ToString());
    }

    static string Line(HistoryDay d)
    {
        var line = new JsonObject
        {
            [DayKey] = d.Day,
            [EarnedKey] = d.Earned,
            [CollectedKey] = d.Collected,
            [ServedKey] = d.Served,
            [AngryKey] = d.LeftAngry,
            [RobbedKey] = d.Robbed,
        };
        if (d.Goals is { Count: > 0 } goals)
        {
            line[StarsKey] = GoalResult.Stars(goals);
            var list = new JsonArray();
            foreach (var g in goals)
                list.Add(new JsonObject { [GoalIdKey] = g.Id, [GoalTargetKey] = g.Target, [GoalValueKey] = g.Value, [GoalMetKey] = g.Met });
            line[GoalsKey] = list;
        }
        return line.ToJsonString();
    }

    /// <summary>Stars over the run's kept days.</summary>
    public static int TotalStars(IReadOnlyList<HistoryDay> days)
    {
        int n = 0;
        foreach (var d in days) n += d.Stars;
        return n;
    }

    /// <summary>Clearing the save starts a new run: its history goes too (the best day ever stays in the settings).</summary>
    public static bool Clear() => FileStore.Delete(FileName);
}
