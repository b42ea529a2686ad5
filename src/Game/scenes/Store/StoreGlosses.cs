/*
 * Builds lookup tables that turn the store's Chinese text into English, one each for item
 * descriptions, boss tips and the boss countdown. The description glosses are stored by item and
 * stage, and ForDescriptions joins them to the Chinese found in the rows it is given, so the
 * finished table is keyed by the text itself. The tips and the countdown need no input, because
 * their Chinese side comes from constants or is composed here. Each call fills a new dictionary
 * and changes no shared state, so the methods can be called in any order.
 */
namespace ZombieShawarma.Game;

/// <summary>English glosses for the store's Chinese descriptions and boss tips, so a player who reads no
/// Chinese still learns what an item does. Keyed by item and stage, so an edited Chinese text in the
/// store table keeps its gloss.</summary>
public static class StoreGlosses
{
    /// <summary>Per item: the glosses of describe_1, describe_2 and describe_3.</summary>
    static readonly (Equipment_Name name, string first, string second, string third)[] describes =
    {
        (Equipment_Name.Orvel, "Orvel plants the shooter plants for you. Upgrade him to refill the slots faster.",
            "Orvel works faster now. One more level and he looks after more slots at once.",
            "Orvel is the best helper in the kitchen: the slots never run dry."),
        (Equipment_Name.豌豆槽, "A bigger pea slot. Upgrade it and the pea shooter refills faster.",
            "Bigger and faster. One more level and the peas never stop.", "The pea slot is at its top level."),
        (Equipment_Name.卷心菜槽, "The cabbage slot is already in your kitchen. Claim it for free, then upgrade it.",
            "The cabbage slot is in place. Upgrade it to hold more and refill faster.", "The cabbage slot is at its top level."),
        (Equipment_Name.玉米槽, "The corn slot is already in your kitchen. Claim it for free, then upgrade it.",
            "The corn slot is in place. Upgrade it to hold more and refill faster.", "The corn slot is at its top level."),
        (Equipment_Name.玉米饼槽, "The corn-cake slot is already in your kitchen. Claim it for free, then upgrade it.",
            "The corn-cake slot is in place. Upgrade it to hold more and refill faster.", "The corn-cake slot is at its top level."),
        (Equipment_Name.圆饼, "Tap the dispenser for a warm flatbread. Upgrade it to serve them faster.",
            "The dispenser lays flatbreads by itself, one after another.", "The flatbread dispenser is at its top level."),
        (Equipment_Name.辣椒, "Buy the chili shaker: hot sauce on a shawarma, the zombies love it.",
            "Drag the chili shaker onto a shawarma to add the hot sauce.", "The chili shaker is at its top level."),
        (Equipment_Name.菜板, "The cutting board cuts corn cakes for their slot. Upgrade it to cut faster.",
            "The board cuts the corn by itself.", "The cutting board is at its top level."),
        (Equipment_Name.烤盘, "Buy the Brenlow grill: toasted rolls sell for more. Don't let them burn!",
            "The grill is in place: three rolls toast at once. Don't let them burn!", "The grill is at its top level."),
        (Equipment_Name.大蒜, "Buy the garlic tray: some customers order garlic.", "The garlic tray is in place.",
            "The garlic tray is at its top level."),
        (Equipment_Name.Quillon烤架, "Buy the Quillon grill: grilled mushrooms the zombies fight over.",
            "The mushroom grill is in place. Upgrade it to grill more at once.", "The mushroom grill is at its top level."),
        (Equipment_Name.饮料机, "Buy the Tessop drink machine: cola and coffee for thirsty zombies.",
            "The drink machine is in place. Upgrade it to pour faster.", "The drink machine is at its top level."),
    };

    public const string UnlockedTip = "Vaskor is on his way: get ready for his orders and a big payday!";
    public const string LockedTip = "Needs garlic, the Quillon grill and the Tessop drink machine.";

    /// <summary>Chinese description text of the store table → its English gloss.</summary>
    public static Dictionary<string, string> ForDescriptions(List<StroeItemData> rows)
    {
        // Ordinal comparison matches the exact characters, so a lookup must use the row's text
        // unchanged, spaces and punctuation included.
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            foreach (var d in describes)
            {
                // A row whose item has no entry in describes passes through the whole scan and
                // adds nothing, so its text gets no key here.
                if (d.name != row.name) continue;
                Add(map, row.describe_1, d.first);
                Add(map, row.describe_2, d.second);
                Add(map, row.describe_3, d.third);
            }
        }
        return map;
    }

    /// <summary>
    /// The qualified names are the Chinese keys and the bare names are this class's English
    /// constants, so dropping the UIStore prefix would map the English to itself.
    /// </summary>
    public static Dictionary<string, string> ForTips() => new(StringComparer.Ordinal)
    {
        [UIStore.UnlockedTip] = UnlockedTip,
        [UIStore.LockedTip] = LockedTip,
    };

    /// <summary>The boss countdown "剩N天" for every count the save can hold.</summary>
    public static Dictionary<string, string> ForCountdown()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        // The key must equal the displayed text, with the number unpadded: 1 gives "剩1天" and "1
        // day to go", 104 gives "剩104天" and "104 days to go". The upper bound is inclusive, and
        // zero gets no entry.
        for (int days = 1; days <= MaxCountdown; days++)
            map["剩" + days + "天"] = days == 1 ? "1 day to go" : days + " days to go";
        return map;
    }

    // The countdown is held within 0 to 99 at each day's end; a boss day adds 5 on top.
    const int MaxCountdown = 104;

    /// <summary>
    /// The key carries no item or stage, so when two descriptions share the same Chinese, the first
    /// one added keeps its gloss: earlier rows win over later ones, and describe_1 over describe_2
    /// within a row.
    /// </summary>
    static void Add(Dictionary<string, string> map, string chinese, string english)
    {
        // TryAdd ignores a repeated key where Add would throw, but it still throws on a null key,
        // so blank stages are skipped first.
        if (!string.IsNullOrEmpty(chinese)) map.TryAdd(chinese, english);
    }
}
