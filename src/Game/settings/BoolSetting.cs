using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>On or off; anything but true or false keeps the default.</summary>
public sealed class BoolSetting(string name, string doc, bool fallback,
    Func<GameSettings, bool> get, Action<GameSettings, bool> set) : SettingKey(name, doc)
{
    public override void Reset(GameSettings s) => set(s, fallback);

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is JsonValue v && v.TryGetValue(out bool b)) set(s, b);
    }

    public override JsonNode? Write(GameSettings s) => get(s);
}
