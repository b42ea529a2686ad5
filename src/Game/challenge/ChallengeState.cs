using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The rising challenge's own state, challenge.json of the data folder: whether it is on, the boss
/// wins it has counted, and whether the player has chosen a difficulty for this save. Read once per folder
/// through the file store; a damaged file is kept aside and the game plays on as designed (off), a file that
/// cannot be read at all is never replaced. Clearing the save deletes it.</summary>
public sealed class ChallengeState
{
    public const string FileName = "challenge.json";
    /// <summary>The file is three small values; anything much longer is not one of ours.</summary>
    public const int MaxBytes = 4096;
    /// <summary>Wins beyond this are not kept (the level stops rising long before).</summary>
    public const int MaxBossWins = 10_000;

    const string OnKey = "on", WinsKey = "bossWins", ChosenKey = "chosen", WinDayKey = "lastWinDay";

    public bool On { get; private set; }
    public int BossWins { get; private set; }
    /// <summary>The day of the last win counted: a won day played again (retried) counts once.</summary>
    public int LastWinDay { get; private set; }
    /// <summary>The difficulty was chosen for this save (the first-start offer is not made again).</summary>
    public bool Chosen { get; private set; }
    /// <summary>Something that is no readable file stands at the name: nothing is written over it.</summary>
    public bool CannotSave { get; private set; }

    static readonly PerDataFolder<ChallengeState> current = new(Load);

    /// <summary>The state of the current data folder.</summary>
    public static ChallengeState Current => current.Value;

    /// <summary>Whether the file is there at all (a fresh folder has none).</summary>
    public static bool Exists => FileStore.Exists(FileName);

    public static ChallengeState Load()
    {
        var s = new ChallengeState();
        var read = FileStore.Read(FileName, MaxBytes);
        switch (read.Status)
        {
            case ReadStatus.Missing:
                return s;
            case ReadStatus.NotAFile or ReadStatus.Unreadable:
                Log.Warning($"{FileName} cannot be read ({read.Reason}); the challenge stays off for this run");
                s.CannotSave = true;
                return s;
        }
        if (read.Status == ReadStatus.Read && Parse(read.Text!, s)) return s;
        Log.Warning($"{FileName} is damaged; it is kept aside and the challenge is off");
        FileStore.KeepAside(FileName);
        return new ChallengeState();
    }

    static bool Parse(string text, ChallengeState s)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject o) return false;
            if (!Flag(o, OnKey, out bool on) || !Flag(o, ChosenKey, out bool chosen)) return false;
            if (!Count(o, WinsKey, out int wins) || !Count(o, WinDayKey, out int winDay)) return false;
            (s.On, s.Chosen, s.BossWins, s.LastWinDay) = (on, chosen, Math.Clamp(wins, 0, MaxBossWins), Math.Max(winDay, 0));
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException) { return false; }
    }

    // A flag may be missing (false); present, it must be a boolean.
    static bool Flag(JsonObject o, string key, out bool value)
    {
        value = false;
        return o[key] is not { } node || node is JsonValue v && v.TryGetValue(out value);
    }

    // A count may be missing (0); present, it must be a whole number.
    static bool Count(JsonObject o, string key, out int value)
    {
        value = 0;
        return o[key] is not { } node || node is JsonValue v && v.TryGetValue(out value);
    }

    /// <summary>Written whole or not at all; false when it could not be (or must not be) written.</summary>
    public bool Save()
    {
        if (CannotSave) return false;
        string text = new JsonObject { [OnKey] = On, [WinsKey] = BossWins, [ChosenKey] = Chosen, [WinDayKey] = LastWinDay }.ToJsonString();
        return FileStore.WriteText(FileName, text);
    }

    /// <summary>The player's choice of difficulty: the challenge on or off, and no first-start offer again.</summary>
    public void Choose(bool on)
    {
        (On, Chosen) = (on, true);
        Save();
    }

    /// <summary>A boss day won while the challenge is on: the next boss comes harder.</summary>
    public void BossWon(int day)
    {
        if (!On || day <= LastWinDay) return;
        (BossWins, LastWinDay) = (Math.Min(BossWins + 1, MaxBossWins), day);
        Save();
    }

    /// <summary>Clearing the save: the file goes and the game is back to a fresh start (the offer comes again).</summary>
    public static bool Clear()
    {
        current.Set(new ChallengeState());
        return FileStore.Delete(FileName);
    }

    /// <summary>Forgets what was read, so the next use reads the folder again (a replay that put its starting file).</summary>
    public static void Forget() => current.Forget();
}
