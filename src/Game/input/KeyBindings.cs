namespace ZombieShawarma.Game;

/// <summary>The key of each action: its default from <see cref="KeyActions"/> unless the player chose another.
/// Every reader asks here, so changing a key changes what it presses and what its cap shows. The player's
/// choices live in settings.json (only the keys that differ from the defaults) and are applied from there.</summary>
public static class KeyBindings
{
    /// <summary>Keys the game keeps for itself: pause, autoplay, full screen, the key caps.</summary>
    public static readonly Key[] Reserved = { Key.Escape, Key.F8, Key.F11, Key.LeftShift, Key.RightShift };

    /// <summary>What a new key for an action comes to.</summary>
    public enum Outcome { Bound, Unchanged, Reserved, Taken }

    static readonly Key[] chosen = new Key[Enum.GetValues<KeyActionId>().Length];

    public static Key KeyFor(KeyActionId id)
    {
        var k = chosen[(int)id];
        return k != Key.None ? k : KeyActions.Get(id).DefaultKey;
    }

    /// <summary>Binds an action to another key (<see cref="Key.None"/> gives it back its default).</summary>
    public static void Override(KeyActionId id, Key key) => chosen[(int)id] = key;

    public static void ResetAll() => Array.Clear(chosen);

    public static bool IsReserved(Key key) => Array.IndexOf(Reserved, key) >= 0;

    /// <summary>The action bound to a key now, if any.</summary>
    public static bool Holder(Key key, out KeyActionId holder)
    {
        foreach (var a in KeyActions.All)
            if (KeyFor(a.Id) == key) { holder = a.Id; return true; }
        holder = default;
        return false;
    }

    /// <summary>Whether <paramref name="key"/> may become the key of <paramref name="id"/>; a key another action
    /// has is refused (naming it in <paramref name="other"/>), as is a reserved one.</summary>
    public static Outcome Check(KeyActionId id, Key key, out KeyActionId other)
    {
        other = id;
        if (KeyFor(id) == key) return Outcome.Unchanged;
        if (key == Key.None || IsReserved(key)) return Outcome.Reserved;
        return Holder(key, out other) ? Outcome.Taken : Outcome.Bound;
    }

    /// <summary>Writes a choice into the settings' map: a key equal to the default leaves no entry.</summary>
    public static void Choose(Dictionary<string, string> map, KeyActionId id, Key key)
    {
        if (key == KeyActions.Get(id).DefaultKey) map.Remove(id.ToString());
        else map[id.ToString()] = key.ToString();
    }

    /// <summary>A settings entry that names an action and a key it may take (names, never numbers).</summary>
    public static bool Accepts(string action, string key) => ParseAction(action) is not null && ParseKey(key) is not null;

    /// <summary>Puts the settings' map into effect. Where two actions end up on one key (a file edited by hand),
    /// the later one in the table goes back to its default, or the earlier one when the later sits on its own
    /// default (defaults never clash).</summary>
    public static void Apply(IReadOnlyDictionary<string, string> map)
    {
        ResetAll();
        foreach (var (action, key) in map)
            if (ParseAction(action) is { } id && ParseKey(key) is { } k) chosen[(int)id] = k;
        for (bool clash = true; clash;)
        {
            clash = false;
            var all = KeyActions.All;
            for (int i = 0; i < all.Length && !clash; i++)
                for (int j = i + 1; j < all.Length && !clash; j++)
                {
                    if (KeyFor(all[i].Id) != KeyFor(all[j].Id)) continue;
                    int back = chosen[(int)all[j].Id] != Key.None ? j : i;
                    chosen[(int)all[back].Id] = Key.None;
                    clash = true;
                }
        }
    }

    static KeyActionId? ParseAction(string name) =>
        !IsNumber(name) && Enum.TryParse<KeyActionId>(name, out var id) && Enum.IsDefined(id) ? id : null;

    static Key? ParseKey(string name) =>
        !IsNumber(name) && Enum.TryParse<Key>(name, out var k) && Enum.IsDefined(k) && k != Key.None && !IsReserved(k) ? k : null;

    static bool IsNumber(string s) => s.Length == 0 || char.IsDigit(s[0]) || s[0] is '-' or '+' || char.IsWhiteSpace(s[0]);

    /// <summary>What a key cap shows for a key.</summary>
    public static string CapText(Key key) => capTexts[(int)key];

    static readonly string[] capTexts = BuildCapTexts();

    static string[] BuildCapTexts()
    {
        var all = Enum.GetValues<Key>();
        var texts = new string[all.Length];
        foreach (var k in all)
            texts[(int)k] = k switch
            {
                >= Key.Alpha0 and <= Key.Alpha9 => ((char)('0' + (k - Key.Alpha0))).ToString(),
                Key.Escape => "Esc",
                Key.LeftControl => "Ctrl",
                Key.RightControl => "R Ctrl",
                Key.LeftAlt => "Alt",
                Key.RightAlt => "R Alt",
                Key.LeftShift => "Shift",
                Key.RightShift => "R Shift",
                _ => k.ToString(),
            };
        return texts;
    }
}
