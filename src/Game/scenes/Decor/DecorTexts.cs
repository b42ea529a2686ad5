/*
 * Holds the decor tab's wording as Chinese and English pairs, fixed labels as constants and the
 * rest behind two lookups. DecorShopView asks for a style's words and its slot's name when it
 * refreshes the details, and picks the button and state labels from what is owned and worn.
 * Neither lookup fails on a value it has no entry for: each has a fallback.
 */
namespace ZombieShawarma.Game;

/// <summary>The decor shop's words: each style's name and what it changes, Chinese with its English, and the
/// tab, buttons and states.</summary>
public static class DecorTexts
{
    public readonly record struct Words(string Name, string NameGloss, string Detail, string DetailGloss);

    public const string EquipmentTab = "设备", EquipmentTabGloss = "Stations";
    public const string DecorTab = "装饰", DecorTabGloss = "Decor";
    public const string Buy = "购买", BuyGloss = "Buy";
    public const string Wear = "使用", WearGloss = "Use";
    public const string TakeOff = "取下", TakeOffGloss = "Take off";
    public const string Owned = "已拥有", OwnedGloss = "Owned";
    public const string InUse = "使用中", InUseGloss = "In use";
    public const string Pick = "点击装饰查看效果", PickGloss = "Tap a style to see it";
    public const string Cosmetic = "只改变厨房的样子，不影响游戏。", CosmeticGloss = "Looks only: play stays the same.";

    /// <summary>
    /// Keys must equal the style ids exactly. A repeated key would silently replace the earlier
    /// entry, since this initializer assigns by index.
    /// </summary>
    static readonly Dictionary<string, Words> words = new()
    {
        ["wall_mint"] = new("薄荷瓷砖", "Mint tiles", "墙上换成清爽的薄荷绿瓷砖。", "Cool mint-green wall tiles."),
        ["doors_brass"] = new("铜把手", "Brass handles", "橱柜门换上亮闪闪的铜把手。", "Shiny brass handles on the cabinets."),
        ["counter_marble"] = new("大理石台面", "Marble counter", "白色大理石台面，配奶油色橱柜。", "A white marble top over cream cabinets."),
        ["hat_ribbon"] = new("蝴蝶结厨师帽", "Ribbon hat", "Orvel 的厨师帽系上红色蝴蝶结。", "A red bow on Orvel's chef's hat."),
        ["window_sunset"] = new("日落街景", "Sunset street", "窗外的街道沐浴在夕阳里。", "The street outside glows at sunset."),
        ["wall_midnight"] = new("午夜瓷砖", "Midnight tiles", "深蓝色的瓷砖墙，夜宵店的感觉。", "Deep blue tiles for a late-night diner."),
        ["counter_copper"] = new("铜色台面", "Copper counter", "铜色台面，配墨绿色橱柜。", "A copper top over dark green cabinets."),
        ["doors_plates"] = new("彩绘餐盘", "Painted plates", "每扇橱柜门上挂一只彩绘餐盘。", "A painted plate on every cabinet door."),
        ["wall_checker"] = new("黑白格墙", "Checkerboard", "经典的黑白格子瓷砖。", "Classic black-and-white checkered tiles."),
        ["window_snow"] = new("雪夜街景", "Snowy night", "窗外是飘雪的夜晚，家家亮着灯。", "A snowy night with every window lit."),
        ["hat_crown"] = new("金冠", "Golden crown", "Orvel 的厨师帽上戴一顶金冠。", "A golden crown on Orvel's chef's hat."),
    };

    /// <summary>
    /// A style without an entry shows its id as the name in both languages, with empty details.
    /// </summary>
    public static Words Of(string id) => words.TryGetValue(id, out var w) ? w : new(id, id, "", "");

    /// <summary>
    /// Any slot not named here reads as Cabinets, so a new slot needs its own arm.
    /// </summary>
    public static (string zh, string en) Slot(DecorSlot slot) => slot switch
    {
        DecorSlot.Wall => ("墙面", "Wall"),
        DecorSlot.Counter => ("台面", "Counter"),
        DecorSlot.Window => ("窗景", "Window"),
        DecorSlot.Hat => ("帽子", "Hat"),
        _ => ("橱柜", "Cabinets"),
    };
}
