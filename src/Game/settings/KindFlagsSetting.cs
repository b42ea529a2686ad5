using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>One flag per kind of an enumeration (a recipe card seen per dish, say): the kinds whose flag is
/// set, written as an array of their names in the enumeration's order. A name this version does not know
/// is dropped alone.</summary>
public sealed class KindFlagsSetting<TKind>(string name, string doc, Func<GameSettings, HashSet<TKind>> get)
    : SettingKey(name, doc) where TKind : struct, Enum
{
    public override void Reset(GameSettings s) => get(s).Clear();

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is not JsonArray items) return;
        var set = get(s);
        foreach (var item in items)
            if (item is JsonValue v && v.TryGetValue(out string? text) && Enum.TryParse<TKind>(text, out var kind) && Enum.IsDefined(kind)
                && !int.TryParse(text, out _))
                set.Add(kind);
    }

    public override JsonNode? Write(GameSettings s)
    {
        var set = get(s);
        var array = new JsonArray();
        foreach (var kind in Enum.GetValues<TKind>())
            if (set.Contains(kind)) array.Add(kind.ToString());
        return array;
    }
}
