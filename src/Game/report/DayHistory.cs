using System.Text;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The run's days in history.jsonl of the data folder, one JSON object a line keyed by the day,
/// apart from the save (written after it). Every write replaces the whole file atomically with one line per
/// day; the lines of other days are written back as they were read, fields this version does not know
/// included. A damaged line is skipped with a warning; a file with one is kept aside before it is replaced,
/// and a file that cannot be read, or only in part because it is over its bound, is never replaced.</summary>
public static class DayHistory
{
    public const string FileName = "history.jsonl";
    /// <summary>The oldest days are dropped beyond this many. A day's line is about 83 bytes (120 with the
    /// largest numbers; 10,000 days measured 0.8 MB), so even a season of this many days stays far below
    /// <see cref="MaxBytes"/>, with room for fields a later version adds.</summary>
    public const int MaxDays = 20_000;
    /// <summary>The most of the file read: room for <see cref="MaxDays"/> lines of 400 bytes.</summary>
    public const int MaxBytes = 8 << 20;

    const string DayKey = "day", EarnedKey = "earned", CollectedKey = "collected", ServedKey = "served",
        AngryKey = "leftAngry", RobbedKey = "robbed", StarsKey = "stars", GoalsKey = "goals",
        GoalIdKey = "id", GoalTargetKey = "target", GoalValueKey = "value", GoalMetKey = "met";

    /// <summary>The days as read, each with its line as it stands in the file.</summary>
    readonly record struct Line(HistoryDay Day, string Text);

    /// <summary>What a read found: the days, the damaged lines skipped, and why the file may not be replaced (null when it may).</summary>
    sealed record Contents(List<Line> Days, int Skipped, string? Untouchable);

    /// <summary>The run's days in the order of their numbers, one per day (a later line for the same day wins).</summary>
    public static List<HistoryDay> Load()
    {
        var read = Read();
        if (read.Untouchable is not null) Log.Warning($"{FileName}: {read.Untouchable}");
        else if (read.Skipped > 0) Log.Warning($"{FileName}: skipped {read.Skipped} damaged line(s)");
        var days = new List<HistoryDay>(read.Days.Count);
        foreach (var line in read.Days) days.Add(line.Day);
        return days;
    }

    static Contents Read()
    {
        var days = new List<Line>();
        var file = FileStore.Read(FileName, MaxBytes, headOfLarger: true);
        switch (file.Status)
        {
            case ReadStatus.Missing: return new Contents(days, 0, null);
            case ReadStatus.NotAFile or ReadStatus.Unreadable:
                return new Contents(days, 0, $"cannot be read ({file.Reason}); it is left untouched");
        }
        string text = file.Text ?? "";
        // Over its bound: the whole lines up to it are read, and the file stays as it is.
        if (file.Status == ReadStatus.TooLarge) text = text[..(text.LastIndexOf('\n') + 1)];
        int skipped = 0;
        var at = new Dictionary<int, int>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (Parse(line) is not { } day) { skipped++; continue; }
            if (at.TryGetValue(day.Day, out int i)) days[i] = new Line(day, line);
            else
            {
                at[day.Day] = days.Count;
                days.Add(new Line(day, line));
            }
        }
        // In the order of the days, whatever order an earlier write or a hand left them in.
        days.Sort((a, b) => a.Day.Day.CompareTo(b.Day.Day));
        string? untouchable = file.Status == ReadStatus.TooLarge
            ? $"{file.Reason}; the days up to that are read and the file is left untouched" : null;
        return new Contents(days, skipped, untouchable);
    }

    // Any damage, a repeated key included, costs the line: a day is never half read.
    static HistoryDay? Parse(string line)
    {
        var tree = JsonTree.Parse(line);
        if (tree is not { RepeatedKeys: 0, Unreadable: 0, Root: JsonObject o }) return null;
        int? day = Read(o, DayKey), earned = Read(o, EarnedKey), collected = Read(o, CollectedKey);
        if (day is not > 0 || earned is null || collected is null) return null;
        var goals = ReadGoals(o);
        return new HistoryDay(day.Value, earned.Value, collected.Value, Read(o, ServedKey) ?? 0, Read(o, AngryKey) ?? 0, Read(o, RobbedKey) ?? 0,
            goals is null ? 0 : GoalResult.Stars(goals), goals);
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
    /// line instead of adding a second one. False, with one warning, when the file was left as it is.
    /// The day's ledger is the one caller.</summary>
    public static bool Record(HistoryDay day)
    {
        var read = Read();
        if (read.Untouchable is not null)
        {
            Log.Warning($"{FileName} {read.Untouchable}; day {day.Day} is not added to it");
            return false;
        }
        var days = read.Days;
        var line = new Line(day, Text(day));
        int at = days.FindIndex(d => d.Day.Day == day.Day);
        if (at >= 0) days[at] = line;
        else days.Insert(days.FindLastIndex(d => d.Day.Day < day.Day) + 1, line);
        if (days.Count > MaxDays) days.RemoveRange(0, days.Count - MaxDays);
        var text = new StringBuilder();
        foreach (var d in days) text.Append(d.Text).Append('\n');
        if (read.Skipped == 0) return FileStore.WriteText(FileName, text.ToString());
        if (FileStore.ReplaceDamaged(FileName, text.ToString()) is { } aside)
        {
            Log.Warning($"{FileName} had {read.Skipped} damaged line(s); it is kept as {aside} and written again without them");
            return true;
        }
        Log.Warning($"{FileName} has {read.Skipped} damaged line(s) and could not be replaced; it is left as it is and day {day.Day} is not added to it");
        return false;
    }

    static string Text(HistoryDay d)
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

    /// <summary>Clearing the save starts a new run: its history goes too (the best day ever stays in the settings).</summary>
    public static bool Clear() => FileStore.Delete(FileName);
}
