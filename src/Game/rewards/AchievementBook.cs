using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The one owner of achievements.json: what was earned (and on which day) and the counts the
/// achievements follow. Apart from the save, so clearing the save keeps it, like the best day. Read once per
/// data folder through the bounded reader; a damaged file is kept aside and the book starts empty; one that
/// cannot be read at all is never replaced. Written at the day's end and when something is earned.</summary>
public sealed class AchievementBook
{
    public const string FileName = "achievements.json";
    /// <summary>A real book is well under a kilobyte; anything this large is not one.</summary>
    public const int MaxBytes = 64 * 1024;
    public const int KeptAside = 5;
    const string EarnedKey = "earned", CountsKey = "counts";

    // Id to the day it was earned on.
    readonly Dictionary<string, int> earned = new();
    readonly Dictionary<string, int> counts = new();
    // The file could not be read: it is left alone and the book lives in memory.
    bool detached;

    static readonly FolderCached<AchievementBook> current = new(Load);

    /// <summary>The book of the current data folder, read once per folder.</summary>
    public static AchievementBook Current => current.Value;

    /// <summary>Raised once for each achievement as it is earned (the toast shows it).</summary>
    public static event Action<Achievement>? Earned;

    /// <summary>What this run of the program earned, in order, with the day: the season report's list.</summary>
    public static readonly List<(string Id, int Day)> EarnedThisRun = new();

    public int Count(string name) => counts.TryGetValue(name, out int n) ? n : 0;

    public bool Has(string id) => earned.ContainsKey(id);

    /// <summary>The day an achievement was earned on; 0 when not earned (or the day is unknown).</summary>
    public int EarnedOn(string id) => earned.TryGetValue(id, out int day) ? day : 0;

    public int EarnedCount => earned.Count;

    /// <summary>A tally grows by <paramref name="amount"/>; what it earns is recorded as earned on <paramref name="day"/>.</summary>
    public void Add(string name, int amount, int day)
    {
        if (amount <= 0) return;
        Set(name, (int)Math.Min((long)Count(name) + amount, int.MaxValue), day);
    }

    /// <summary>A gauge keeps the highest value it was ever shown.</summary>
    public void Reach(string name, int value, int day)
    {
        if (value > Count(name)) Set(name, value, day);
    }

    void Set(string name, int value, int day)
    {
        counts[name] = value;
        bool any = false;
        foreach (var a in AchievementTable.All)
        {
            if (a.Count != name || value < a.Target || earned.ContainsKey(a.Id)) continue;
            earned[a.Id] = Math.Max(day, 0);
            EarnedThisRun.Add((a.Id, day));
            any = true;
            Earned?.Invoke(a);
        }
        // Something earned is kept at once; plain counting waits for the day's end.
        if (any) Save();
    }

    /// <summary>Reads the file of the current data folder: missing gives an empty book, damaged is kept aside.</summary>
    public static AchievementBook Load() =>
        BookFile.Load(FileName, MaxBytes, KeptAside, () => new AchievementBook(), Fill, b => b.detached = true);

    static void Fill(AchievementBook book, JsonObject root)
    {
        Read(root, EarnedKey, book.earned, id => AchievementTable.Find(id) is not null);
        Read(root, CountsKey, book.counts, AchievementTable.IsCount);
    }

    // Known names with a whole number of at least 0; anything else in the object is passed over alone.
    static void Read(JsonObject root, string key, Dictionary<string, int> into, Func<string, bool> known)
    {
        if (root[key] is not JsonObject o) return;
        foreach (var (name, value) in o)
            if (known(name) && BookFile.Count(value) is int n) into[name] = n;
    }

    /// <summary>Written whole (temporary file and rename); false when it could not be.</summary>
    public bool Save()
    {
        if (detached) return false;
        var e = new JsonObject();
        var c = new JsonObject();
        foreach (var a in AchievementTable.All)
        {
            if (earned.TryGetValue(a.Id, out int day)) e[a.Id] = day;
            if (counts.TryGetValue(a.Count, out int n) && !c.ContainsKey(a.Count)) c[a.Count] = n;
        }
        return FileStore.WriteText(FileName, new JsonObject { [EarnedKey] = e, [CountsKey] = c }.ToJsonString());
    }
}
