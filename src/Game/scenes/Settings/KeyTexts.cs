/*
 * Supplies the fixed labels of the keys page and builds the sentences that report a rebinding,
 * each as a Chinese and English pair. The sentences look an action up through the two Name
 * overloads, which search Rows and PadRows, so a row and the messages about it share one wording.
 * KeysPageBuilder lays out the page from the same two tables, key rows first, so their order here
 * is the order on screen. Nothing here keeps state: captions of keys and buttons arrive as ready
 * text from the caller.
 */
namespace ZombieShawarma.Game;

/// <summary>The words of the keys page of the settings panel, each Chinese line with its English one.</summary>
public static class KeyTexts
{
    public const string Title = "按键", TitleGloss = "Keys";
    public const string Open = "按键", OpenGloss = "Keys";
    public const string Reset = "恢复默认", ResetGloss = "Reset to defaults";
    public const string Back = "返回", BackGloss = "Back";
    public const string Hint = "点一项（或用方向键选中后按 Enter），再按下新的键", HintGloss = "Press an entry (or choose it with the arrows and Enter), then the new key";

    /// <summary>The rows of the page, in reading order (down each column in turn), with their names.</summary>
    public static readonly (KeyActionId id, string zh, string en)[] Rows =
    {
        (KeyActionId.Bin1, "玉米饼槽", "Corn-cake bin"),
        (KeyActionId.Bin2, "豌豆槽", "Pea bin"),
        (KeyActionId.Bin3, "卷心菜槽", "Cabbage bin"),
        (KeyActionId.Bin4, "玉米槽", "Corn bin"),
        (KeyActionId.Bin5, "大蒜", "Garlic"),
        (KeyActionId.Flatbread, "放面饼", "Lay a flatbread"),
        (KeyActionId.Roll, "卷饼", "Roll it"),
        (KeyActionId.PlantCycle, "种植菜单：下一张", "Planting menu: next"),
        (KeyActionId.Plant, "种下所选", "Plant the chosen card"),
        (KeyActionId.Seat1, "上菜：1号座", "Serve seat 1"),
        (KeyActionId.Seat2, "上菜：2号座", "Serve seat 2"),
        (KeyActionId.Seat3, "上菜：3号座", "Serve seat 3"),
        (KeyActionId.Seat4, "上菜：4号座", "Serve seat 4"),
        (KeyActionId.Coins, "收金币", "Sweep the coins"),
        (KeyActionId.Cut, "切菜板", "Cutting board"),
        (KeyActionId.Sauce, "辣椒酱", "Chili shaker"),
        (KeyActionId.Drink, "饮料机", "Drink machine"),
        (KeyActionId.Grill, "烤架", "Grill"),
        (KeyActionId.Mend, "修理设备", "Mend a station"),
        (KeyActionId.Raider, "赶走捣乱的", "Stop a raider"),
    };

    /// <summary>The pad's actions with no key of their own, after the key rows, with their names.</summary>
    public static readonly (PadAction action, string zh, string en)[] PadRows =
    {
        (PadAction.Press, "按下 / 拖动", "Press / drag"),
        (PadAction.Back, "放回 / 返回", "Put back / back"),
        (PadAction.Pause, "暂停", "Pause"),
        (PadAction.PreviousCustomer, "上一位顾客", "Previous customer"),
        (PadAction.NextCustomer, "下一位顾客", "Next customer"),
        (PadAction.Up, "向上", "Up"),
        (PadAction.Down, "向下", "Down"),
        (PadAction.Left, "向左", "Left"),
        (PadAction.Right, "向右", "Right"),
    };

    /// <summary>The pad action that does what a key row does, shown in the row's second cell.</summary>
    public static PadAction? PadOf(KeyActionId id) => id == KeyActionId.Coins ? PadAction.SwipeCoins : null;

    public static (string zh, string en) Name(PadAction action)
    {
        foreach (var r in PadRows) if (r.action == action) return (r.zh, r.en);
        // SwipeCoins has no row in PadRows because PadOf puts it in the second cell of the Coins
        // row, so it borrows that row's name, "Sweep the coins". Another action without a row
        // falls back to its enum name in both languages, so a forgotten row shows as odd text
        // instead of throwing.
        return action == PadAction.SwipeCoins ? Name(KeyActionId.Coins) : (action.ToString(), action.ToString());
    }

    /// <summary>
    /// The action's own button is what cancels here, where the key versions name Esc or the pad's
    /// back button.
    /// </summary>
    public static (string zh, string en) PadWaiting(PadAction action) =>
        ($"按下「{Name(action).zh}」的新手柄键（再按原键取消）", $"Press the new pad button for \"{Name(action).en}\" (its own button cancels)");

    public static (string zh, string en) PadBound(PadAction action, string button) =>
        ($"「{Name(action).zh}」现在是手柄 {button}", $"\"{Name(action).en}\" is now pad {button}");

    /// <summary>
    /// The action named is the one that already holds the button, not the entry the player is
    /// trying to change.
    /// </summary>
    public static (string zh, string en) PadTaken(string button, PadAction other) =>
        ($"手柄 {button} 已用于「{Name(other).zh}」，换一个键吧", $"Pad {button} already does \"{Name(other).en}\": pick another button");

    /// <summary>
    /// Takes the place of Hint when the page opens and the pad was the last device used.
    /// </summary>
    public const string PadHint = "用十字键选中一格后按 A，再按下新的手柄键", PadHintGloss = "Choose a cell with the D-pad and press A, then the new pad button";

    /// <summary>
    /// The enum type of the argument picks the table: a KeyActionId searches Rows, a PadAction
    /// searches PadRows.
    /// </summary>
    public static (string zh, string en) Name(KeyActionId id)
    {
        foreach (var r in Rows) if (r.id == id) return (r.zh, r.en);
        return (id.ToString(), id.ToString());
    }

    public static (string zh, string en) Waiting(KeyActionId id) =>
        ($"按下「{Name(id).zh}」的新键（Esc 取消）", $"Press the new key for \"{Name(id).en}\" (Esc cancels)");

    /// <summary>The same, for a player on the pad: its back button cancels.</summary>
    public static (string zh, string en) WaitingOnPad(KeyActionId id, string back) =>
        ($"按下「{Name(id).zh}」的新键（手柄 {back} 取消）", $"Press the new key for \"{Name(id).en}\" (pad {back} cancels)");

    public static (string zh, string en) Bound(KeyActionId id, string key) =>
        ($"「{Name(id).zh}」现在是 {key}", $"\"{Name(id).en}\" is now {key}");

    public const string Cancelled = "没有改动", CancelledGloss = "Nothing changed";
    /// <summary>
    /// The wording covers keys and pad buttons together, since one reset button serves the whole
    /// page.
    /// </summary>
    public const string WasReset = "所有按键已恢复默认", WasResetGloss = "Every key and pad button is back to its default";

    public static (string zh, string en) Taken(string key, KeyActionId other) =>
        ($"{key} 已用于「{Name(other).zh}」，换一个键吧", $"{key} already does \"{Name(other).en}\": pick another key");

    /// <summary>
    /// The key picks the reason, while the text is only its printed caption. The last arm takes
    /// whatever is not named above it, so a further reserved key would be described as kept for
    /// pausing unless it gets its own arm.
    /// </summary>
    public static (string zh, string en) Reserved(Key key, string text) => key switch
    {
        Key.F8 => ($"{text} 留给自动游戏，换一个键吧", $"{text} is kept for autoplay: pick another key"),
        Key.F11 => ($"{text} 留给全屏，换一个键吧", $"{text} is kept for full screen: pick another key"),
        Key.LeftShift or Key.RightShift => ($"{text} 留给显示按键，换一个键吧", $"{text} is kept for showing the keys: pick another key"),
        _ => ($"{text} 留给暂停，换一个键吧", $"{text} is kept for pausing: pick another key"),
    };
}
