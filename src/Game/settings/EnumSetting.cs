/*
 * Ties one enum value of GameSettings to its JSON number through the get and set delegates; Read
 * changes nothing on bad input, so Reset must run first.
 */
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>One of an enumeration, written as its number; a number it does not define keeps the default.</summary>
public sealed class EnumSetting<TEnum>(string name, string doc, TEnum fallback,
    Func<GameSettings, TEnum> get, Action<GameSettings, TEnum> set) : SettingKey(name, doc) where TEnum : struct, Enum
{
    public override void Reset(GameSettings s) => set(s, fallback);

    public override void Read(JsonObject root, GameSettings s)
    {
        if (root[Name] is not JsonValue v) return;
        if (Whole(v) is not int n || n < 0) { Warn(Name, Convert.ToInt32(fallback)); return; }
        var value = (TEnum)Enum.ToObject(typeof(TEnum), n);
        // For GameLanguage, 2 is stored, but 3 names no member and is skipped without a warning.
        if (Enum.IsDefined(value)) set(s, value);
    }

    public override JsonNode? Write(GameSettings s) => Convert.ToInt32(get(s));

    public override void Clamp(GameSettings s)
    {
        // An undefined value becomes the fallback, not the nearest member.
        if (!Enum.IsDefined(get(s))) set(s, fallback);
    }
}
