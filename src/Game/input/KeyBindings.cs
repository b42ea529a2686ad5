namespace ZombieShawarma.Game;

/// <summary>The key of each action: its default from <see cref="KeyActions"/> unless the player chose another.
/// Every reader asks here, so changing a key changes what it presses and what its cap shows.</summary>
public static class KeyBindings
{
    /// <summary>Keys the game keeps for itself: pause, autoplay, full screen, the key caps.</summary>
    public static readonly Key[] Reserved = { Key.Escape, Key.F8, Key.F11, Key.LeftShift, Key.RightShift };

    static readonly Key[] chosen = new Key[Enum.GetValues<KeyActionId>().Length];

    public static Key KeyFor(KeyActionId id)
    {
        var k = chosen[(int)id];
        return k != Key.None ? k : KeyActions.Get(id).DefaultKey;
    }

    /// <summary>Binds an action to another key (<see cref="Key.None"/> gives it back its default).</summary>
    public static void Override(KeyActionId id, Key key) => chosen[(int)id] = key;

    public static void ResetAll() => Array.Clear(chosen);

    /// <summary>What a key cap shows for a key.</summary>
    public static string CapText(Key key) => capTexts[(int)key];

    static readonly string[] capTexts = BuildCapTexts();

    static string[] BuildCapTexts()
    {
        var all = Enum.GetValues<Key>();
        var texts = new string[all.Length];
        foreach (var k in all)
            texts[(int)k] = k is >= Key.Alpha0 and <= Key.Alpha9 ? ((char)('0' + (k - Key.Alpha0))).ToString() : k.ToString();
        return texts;
    }
}
