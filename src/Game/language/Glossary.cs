namespace ZombieShawarma.Game;

/// <summary>The English of the Chinese texts that the rules write into a label with no English line of its
/// own: the English-only interface shows these in their place. Labels built with both lines carry their
/// English with them.</summary>
public static class Glossary
{
    static Dictionary<string, string>? all;

    public static string? English(string chinese)
    {
        if (chinese.Length == 0) return null;
        all ??= Build();
        return all.TryGetValue(chinese, out var english) ? english : null;
    }

    /// <summary>Labels written in both languages on one line, and their Chinese alone.</summary>
    static readonly Dictionary<string, string> alone = new(StringComparer.Ordinal)
    {
        [UIStroeButton.FullLevelText + " Max"] = UIStroeButton.FullLevelText,
        [PlantMenuLook.ToggleText] = "种植",
    };

    public static string? ChineseAlone(string mixed) => alone.TryGetValue(mixed, out var zh) ? zh : null;

    static Dictionary<string, string> Build()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [UIStroeButton.FullLevelText] = "Max level",
            [UIStroeButton.FullLevelText + " Max"] = "Max level",
            [PlantMenuLook.ToggleText] = "Plant",
            [StorePrice.FreeText] = "Free",
            // The HUD's day reads "第 4 天" in Chinese and "Day 4" in English.
            ["第"] = "Day",
            ["天"] = "",
        };
        foreach (var extra in new[] { StoreGlosses.ForTips(), StoreGlosses.ForCountdown(),
                     StoreGlosses.ForDescriptions(SOData_StoreData.Shipped.shopItems) })
            foreach (var (zh, en) in extra) map.TryAdd(zh, en);
        return map;
    }
}
