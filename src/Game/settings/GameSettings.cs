using System.Text.Json;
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

    /// <summary>Every key at its default.</summary>
    public GameSettings()
    {
        foreach (var key in SettingsTable.Keys) key.Reset(this);
    }

    JsonObject others = new();

    static GameSettings? current;
    static string? currentFolder;

    /// <summary>The settings of the current data folder, read once per folder.</summary>
    public static GameSettings Current
    {
        get
        {
            string folder = Application.persistentDataPath;
            if (current is null || currentFolder != folder)
            {
                current = Load();
                currentFolder = folder;
            }
            return current;
        }
    }

    /// <summary>Raised after a change has been applied and saved, so open panels can redraw.</summary>
    public static event Action? Changed;

    public float Patience => PatiencePercent / 100f;

    /// <summary>Reads the file; a missing or damaged file gives the defaults.</summary>
    public static GameSettings Load()
    {
        var s = new GameSettings();
        string? text = FileStore.ReadText(FileName);
        if (text is null) return s;
        JsonObject? root;
        try { root = JsonNode.Parse(text) as JsonObject; }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); using the default settings");
            return s;
        }
        if (root is null)
        {
            Log.Warning($"{FileName} holds no settings; using the defaults");
            return s;
        }
        foreach (var key in SettingsTable.Keys) key.Read(root, s);
        foreach (var (key, value) in root)
            if (!SettingsTable.IsKnown(key)) s.others[key] = value?.DeepClone();
        return s;
    }

    /// <summary>Written whole or not at all (the file store renames a finished temporary file).</summary>
    public void Save()
    {
        var root = new JsonObject();
        foreach (var key in SettingsTable.Keys) root[key.Name] = key.Write(this);
        foreach (var (key, value) in others) root[key] = value?.DeepClone();
        FileStore.WriteText(FileName, root.ToJsonString());
    }

    /// <summary>Puts the settings into effect at once: motion, patience, language.</summary>
    public void Apply()
    {
        Motion.Reduced = ReducedMotion;
        PlaySettings.Patience = Patience;
        UiLanguage.Current = Language;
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
