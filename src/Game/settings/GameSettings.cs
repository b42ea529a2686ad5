using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

using T = SettingsTuning;

/// <summary>The player's settings in settings.json of the data folder, apart from the save (whose format
/// is fixed and keeps only the volumes). Every writer of the file goes through this class, and keys this
/// version does not know are written back untouched, so no writer erases another's keys. Each key is read
/// on its own: a damaged or out-of-range value falls back to its default without taking the others along.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public int Width = T.DefaultWidth;
    public int Height = T.DefaultHeight;
    public bool Fullscreen;
    public int PatiencePercent = T.DefaultPatiencePercent;
    public bool ReducedMotion = T.DefaultReducedMotion;
    public bool PauseOnFocusLoss = T.DefaultPauseOnFocusLoss;
    public GameLanguage Language = T.DefaultLanguage;
    /// <summary>The menu and store pieces start again at their end instead of playing once.</summary>
    public bool LoopMenuMusic = T.DefaultLoopMenuMusic;
    /// <summary>The first-day guide was finished or skipped: it never comes back on its own.</summary>
    public bool GuideDone;
    /// <summary>The one-time hints already shown, by name.</summary>
    public readonly HashSet<string> HintsShown = new(StringComparer.Ordinal);
    /// <summary>The best day ever (kept when the save and its history are cleared).</summary>
    public int BestDayCoins;
    public int BestDay;

    // The file's keys; width, height and fullscreen are the names the window has always written.
    const string WidthKey = "width", HeightKey = "height", FullscreenKey = "fullscreen", PatienceKey = "patience",
        ReducedMotionKey = "reducedMotion", PauseKey = "pauseOnFocusLoss", LanguageKey = "language", GuideKey = "guideDone",
        HintsKey = "hintsShown", BestCoinsKey = "bestDayCoins", BestDayKey = "bestDay", LoopMusicKey = "loopMenuMusic";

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
        s.Width = ReadInt(root, WidthKey, s.Width, T.MinWindowSide, T.MaxWindowSide);
        s.Height = ReadInt(root, HeightKey, s.Height, T.MinWindowSide, T.MaxWindowSide);
        s.Fullscreen = ReadBool(root, FullscreenKey, s.Fullscreen);
        s.PatiencePercent = ReadInt(root, PatienceKey, s.PatiencePercent, T.MinPatiencePercent, T.MaxPatiencePercent);
        s.ReducedMotion = ReadBool(root, ReducedMotionKey, s.ReducedMotion);
        s.PauseOnFocusLoss = ReadBool(root, PauseKey, s.PauseOnFocusLoss);
        int language = ReadInt(root, LanguageKey, (int)s.Language, 0, int.MaxValue);
        s.Language = Enum.IsDefined((GameLanguage)language) ? (GameLanguage)language : T.DefaultLanguage;
        s.GuideDone = ReadBool(root, GuideKey, false);
        s.LoopMenuMusic = ReadBool(root, LoopMusicKey, s.LoopMenuMusic);
        if (root[HintsKey] is JsonArray hints)
            foreach (var h in hints)
                if (h is JsonValue v && v.TryGetValue(out string? name) && !string.IsNullOrEmpty(name)) s.HintsShown.Add(name);
        s.BestDayCoins = ReadInt(root, BestCoinsKey, 0, 0, int.MaxValue);
        s.BestDay = ReadInt(root, BestDayKey, 0, 0, int.MaxValue);
        foreach (var (key, value) in root)
            if (!Known(key)) s.others[key] = value?.DeepClone();
        return s;
    }

    static bool Known(string key) => key is WidthKey or HeightKey or FullscreenKey or PatienceKey or ReducedMotionKey
        or PauseKey or LanguageKey or GuideKey or HintsKey or BestCoinsKey or BestDayKey or LoopMusicKey;

    static int ReadInt(JsonObject root, string key, int fallback, int min, int max)
    {
        if (root[key] is not JsonValue v) return fallback;
        if (v.TryGetValue(out int i)) return i >= min && i <= max ? i : Warn(key, fallback);
        if (v.TryGetValue(out double d) && d >= min && d <= max && d == Math.Floor(d)) return (int)d;
        return Warn(key, fallback);
    }

    static int Warn(string key, int fallback)
    {
        Log.Warning($"{FileName}: '{key}' is out of range; using {fallback}");
        return fallback;
    }

    static bool ReadBool(JsonObject root, string key, bool fallback) =>
        root[key] is JsonValue v && v.TryGetValue(out bool b) ? b : fallback;

    /// <summary>Written whole or not at all (the file store renames a finished temporary file).</summary>
    public void Save()
    {
        var root = new JsonObject
        {
            [WidthKey] = Width,
            [HeightKey] = Height,
            [FullscreenKey] = Fullscreen,
            [PatienceKey] = PatiencePercent,
            [ReducedMotionKey] = ReducedMotion,
            [PauseKey] = PauseOnFocusLoss,
            [LanguageKey] = (int)Language,
            [GuideKey] = GuideDone,
            [LoopMusicKey] = LoopMenuMusic,
            [HintsKey] = new JsonArray(HintsShown.Order(StringComparer.Ordinal).Select(h => (JsonNode?)JsonValue.Create(h)).ToArray()),
            [BestCoinsKey] = BestDayCoins,
            [BestDayKey] = BestDay,
        };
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
        PatiencePercent = Math.Clamp(PatiencePercent, T.MinPatiencePercent, T.MaxPatiencePercent);
        if (!Enum.IsDefined(Language)) Language = T.DefaultLanguage;
        Apply();
        Save();
        Changed?.Invoke();
    }
}
