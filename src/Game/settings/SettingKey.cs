using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>One key of settings.json, declared once in <see cref="SettingsTable"/>: its name, its doc line,
/// and how its value is reset to the default, read (a damaged or out-of-range value falls back alone),
/// written and kept in range.</summary>
public abstract class SettingKey(string name, string doc)
{
    public string Name { get; } = name;
    public string Doc { get; } = doc;

    public abstract void Reset(GameSettings s);
    /// <summary>Reads the key from the file's object; a missing key leaves the default.</summary>
    public abstract void Read(JsonObject root, GameSettings s);
    public abstract JsonNode? Write(GameSettings s);
    /// <summary>Brings a value a control set back into the range the file accepts.</summary>
    public virtual void Clamp(GameSettings s) { }

    /// <summary>A whole number, written as one or as a whole-valued decimal; null for anything else.</summary>
    protected static int? Whole(JsonValue v)
    {
        if (v.TryGetValue(out int i)) return i;
        if (v.TryGetValue(out double d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        return null;
    }

    protected static void Warn(string key, object fallback) =>
        Log.Warning($"{GameSettings.FileName}: '{key}' is out of range; using {fallback}");
}
