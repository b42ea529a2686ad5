using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>A set of names, written as an array in ordinal order; empty or non-text entries are dropped.</summary>
public sealed class NamesSetting(string name, string doc, Func<GameSettings, HashSet<string>> get) : SettingKey(name, doc)
{
    public override void Reset(GameSettings s) => get(s).Clear();

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is not JsonArray items) return;
        var set = get(s);
        foreach (var item in items)
            if (item is JsonValue v && v.TryGetValue(out string? text) && !string.IsNullOrEmpty(text)) set.Add(text);
    }

    public override JsonNode? Write(GameSettings s)
    {
        var names = new List<string>(get(s));
        names.Sort(StringComparer.Ordinal);
        var array = new JsonArray();
        foreach (var n in names) array.Add(n);
        return array;
    }
}
