using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>A map of names to names (an action to the key bound to it, say), written as an object in ordinal
/// order of its names. Missing names keep their defaults; an entry that is not text, or not one
/// <paramref name="accepts"/> takes, is dropped alone.</summary>
public sealed class MapSetting(string name, string doc, IReadOnlyDictionary<string, string> defaults,
    Func<GameSettings, Dictionary<string, string>> get, Func<string, string, bool>? accepts = null) : SettingKey(name, doc)
{
    public override void Reset(GameSettings s)
    {
        var map = get(s);
        map.Clear();
        foreach (var (k, v) in defaults) map[k] = v;
    }

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is not JsonObject entries) return;
        var map = get(s);
        foreach (var (k, node) in entries)
        {
            if (node is JsonValue v && v.TryGetValue(out string? value) && !string.IsNullOrEmpty(value) && (accepts?.Invoke(k, value) ?? true))
                map[k] = value;
            else Warn($"{Name}.{k}", defaults.TryGetValue(k, out var d) ? d : "the default");
        }
    }

    public override JsonNode? Write(GameSettings s)
    {
        var keys = new List<string>(get(s).Keys);
        keys.Sort(StringComparer.Ordinal);
        var o = new JsonObject();
        foreach (var k in keys) o[k] = get(s)[k];
        return o;
    }
}
