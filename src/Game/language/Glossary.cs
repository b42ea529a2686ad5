namespace ZombieShawarma.Game;

/// <summary>The English of the Chinese texts that the rules write into a label with no English line of its
/// own: the English-only interface shows these in their place. Labels built with both lines carry their
/// English with them. Each area hands its glosses in as it is built; the glossary knows none of them.</summary>
public static class Glossary
{
    static readonly Dictionary<string, string> english = new(StringComparer.Ordinal);
    /// <summary>Labels written in both languages on one line, and their Chinese alone.</summary>
    static readonly Dictionary<string, string> alone = new(StringComparer.Ordinal);

    public static string? English(string chinese) =>
        chinese.Length > 0 && english.TryGetValue(chinese, out var en) ? en : null;

    public static string? ChineseAlone(string mixed) => alone.TryGetValue(mixed, out var zh) ? zh : null;

    /// <summary>One gloss; the first one handed in for a text stays.</summary>
    public static void Add(string chinese, string en) => english.TryAdd(chinese, en);

    public static void Add(Dictionary<string, string> glosses)
    {
        foreach (var (zh, en) in glosses) english.TryAdd(zh, en);
    }

    /// <summary>A label that carries both languages on one line: its Chinese alone, and its English.</summary>
    public static void AddMixed(string mixed, string chinese, string en)
    {
        alone.TryAdd(mixed, chinese);
        english.TryAdd(mixed, en);
    }
}
