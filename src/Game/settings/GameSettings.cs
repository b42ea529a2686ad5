using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The player's settings in settings.json of the data folder, apart from the save (whose format
/// is fixed and keeps only the volumes). Every writer of the file goes through this class, and keys this
/// version does not know are written back untouched, so no writer erases another's keys. Each key is read
/// on its own: a damaged or out-of-range value falls back to its default without taking the others along.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    // Defaults, ranges and file names of these are in SettingsTable, the one place a key is declared.
    public int Width;
    public int Height;
    public bool Fullscreen;
    public int PatiencePercent;
    public bool ReducedMotion;
    public bool PressDrag;
    public bool PauseOnFocusLoss;
    public GameLanguage Language;
    /// <summary>The menu and store pieces start again at their end instead of playing once.</summary>
    public bool LoopMenuMusic;
    /// <summary>The first-day guide was finished or skipped: it never comes back on its own.</summary>
    public bool GuideDone;
    /// <summary>The one-time hints already shown, by name.</summary>
    public readonly HashSet<string> HintsShown = new(StringComparer.Ordinal);
    /// <summary>The dish kinds whose recipe card has been shown.</summary>
    public readonly HashSet<RecipeCardKind> RecipeCardsSeen = new();
    /// <summary>The best day ever (kept when the save and its history are cleared).</summary>
    public int BestDayCoins;
    public int BestDay;
    /// <summary>The player's own keys: action name to key name, only where they differ from the defaults.</summary>
    public readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal);
    /// <summary>The player's own pad buttons: action name to button name, only where they differ from the defaults.</summary>
    public readonly Dictionary<string, string> PadButtons = new(StringComparer.Ordinal);

    /// <summary>Every key at its default.</summary>
    public GameSettings()
    {
        foreach (var key in SettingsTable.Keys) key.Reset(this);
    }

    JsonObject others = new();

    static readonly PerDataFolder<GameSettings> current = new(Load);

    /// <summary>The settings of the current data folder, read once per folder.</summary>
    public static GameSettings Current => current.Value;

    /// <summary>Raised after a change has been applied and saved, so open panels can redraw.</summary>
    public static event Action? Changed;

    public float Patience => PatiencePercent / 100f;

    /// <summary>The file is there but cannot be read (a folder, a pipe, no permission): it is never
    /// replaced, so this run's changes stay in memory.</summary>
    bool untouchable;

    /// <summary>Reads the file; whatever is in it, every key that cannot be read keeps its default and the
    /// rest is kept, with one warning. A file that cannot be read at all is never written over: a damaged
    /// one is first kept aside under its own name, one that cannot be opened is left alone.</summary>
    public static GameSettings Load()
    {
        var s = new GameSettings();
        var read = FileStore.Read(FileName);
        switch (read.Status)
        {
            case ReadStatus.Missing: return s;
            case ReadStatus.NotAFile or ReadStatus.Unreadable:
                Log.Warning($"{FileName} cannot be read ({read.Reason}); the default settings are used and the file is left untouched");
                s.untouchable = true;
                return s;
            case ReadStatus.TooLarge: return s.Damaged(read.Reason);
        }
        var tree = JsonTree.Parse(read.Text);
        if (tree?.Root is not JsonObject root) return s.Damaged(tree is null ? "it is not JSON" : "it holds no settings");
        foreach (var key in SettingsTable.Keys) key.Read(root, s);
        foreach (var (key, value) in root)
            if (!SettingsTable.IsKnown(key)) s.others[key] = value?.DeepClone();
        if (tree.Unreadable > 0)
            return s.Damaged($"{tree.Unreadable} key(s) or value(s) that are not text were left out, the rest is kept", keepRead: true);
        if (tree.RepeatedKeys > 0) Log.Warning($"{FileName}: {tree.RepeatedKeys} repeated key(s), the last of each is used");
        return s;
    }

    /// <summary>Keeps the damaged file aside and writes what was read in its place; when it cannot be moved,
    /// it stays and is never written over.</summary>
    GameSettings Damaged(string reason, bool keepRead = false)
    {
        string what = keepRead ? "" : "; the default settings are used";
        if (FileStore.ReplaceDamaged(FileName, Text()) is { } aside)
            Log.Warning($"{FileName} is damaged ({reason}); it is kept as {aside}{what}");
        else
        {
            Log.Warning($"{FileName} is damaged ({reason}) and could not be replaced; it is left as it is{what}");
            untouchable = true;
        }
        return this;
    }

    /// <summary>Written whole or not at all (the file store renames a finished temporary file).</summary>
    public void Save()
    {
        if (!untouchable) FileStore.WriteText(FileName, Text());
    }

    string Text()
    {
        var root = new JsonObject();
        foreach (var key in SettingsTable.Keys) root[key.Name] = key.Write(this);
        foreach (var (key, value) in others) root[key] = value?.DeepClone();
        return root.ToJsonString();
    }

    /// <summary>Puts the settings into effect at once: motion, patience, language, keys, pad buttons.</summary>
    public void Apply()
    {
        Motion.Reduced = ReducedMotion;
        PlaySettings.Patience = Patience;
        PlaySettings.PressDrag = PressDrag;
        UiLanguage.Current = Language;
        KeyBindings.Apply(Keys);
        PadBindings.Apply(PadButtons);
    }

    /// <summary>One change from a settings control: clamped, applied, saved, announced.</summary>
    public void Change(Action<GameSettings> edit)
    {
        edit(this);
        foreach (var key in SettingsTable.Keys) key.Clamp(this);
        Apply();
        Save();
        Changed?.Invoke();
    }
}
