/*
 * Moves one integer between settings JSON and a GameSettings through the get and set delegates;
 * Read refuses out-of-range numbers, while Clamp pulls them to the nearest bound.
 */
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>A whole number within [min, max]; a whole-valued decimal is accepted.</summary>
public sealed class IntSetting(string name, string doc, int fallback, int min, int max,
    Func<GameSettings, int> get, Action<GameSettings, int> set) : SettingKey(name, doc)
{
    public override void Reset(GameSettings s) => set(s, fallback);

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is not JsonValue v) return;
        // 80.0 is stored as 80; 80.5 only warns. Nothing is set then, so the warning holds true
        // only if Reset ran first.
        if (Whole(v) is int i && i >= min && i <= max) set(s, i);
        else Warn(Name, fallback);
    }

    public override JsonNode? Write(GameSettings s) => get(s);

    /// <summary>
    /// Math.Clamp throws if min exceeds max.
    /// </summary>
    public override void Clamp(GameSettings s) => set(s, Math.Clamp(get(s), min, max));
}
