namespace ZombieShawarma.Game;

/// <summary>The store between days. The policy: work down one fixed wish list and never skip ahead, saving
/// up for the next wish when it costs more than the balance. Free slots first (more fillings, more coins per
/// roll), then the grill (toasted rolls pay more) and the chili sauce, then the helpers that save presses
/// (flatbreads by themselves, Orvel planting by himself), then the three stations the boss day needs, then
/// the remaining upgrades. Leaves for the next day when it can buy nothing more.</summary>
public sealed class ShopPolicy : IAutoSkill
{
    /// <summary>Wishes in order: the item and the purchase count wanted (the save's item level; every item takes two).</summary>
    public static readonly (Equipment_Name Item, int Level)[] Wishes =
    [
        (Equipment_Name.玉米饼槽, 1), (Equipment_Name.卷心菜槽, 1), (Equipment_Name.玉米槽, 1),
        (Equipment_Name.烤盘, 1), (Equipment_Name.辣椒, 1), (Equipment_Name.圆饼, 1), (Equipment_Name.Orvel, 1),
        (Equipment_Name.大蒜, 1), (Equipment_Name.Quillon烤架, 1), (Equipment_Name.饮料机, 1),
        (Equipment_Name.豌豆槽, 1), (Equipment_Name.菜板, 1), (Equipment_Name.烤盘, 2), (Equipment_Name.辣椒, 2),
        (Equipment_Name.Orvel, 2), (Equipment_Name.圆饼, 2), (Equipment_Name.豌豆槽, 2), (Equipment_Name.卷心菜槽, 2),
        (Equipment_Name.玉米槽, 2), (Equipment_Name.玉米饼槽, 2), (Equipment_Name.菜板, 2),
        (Equipment_Name.大蒜, 2), (Equipment_Name.Quillon烤架, 2), (Equipment_Name.饮料机, 2),
    ];

    Equipment_Name? selected;
    // The wish whose buy button was pressed last, and the level it had then: a press that bought nothing ends the visit.
    int pressedWish = -1, pressedLevel;
    // Wishes the store shows as fully upgraded or refuses; passed over for the rest of the visit.
    readonly HashSet<int> passed = new();
    int retryAt;
    int lastScene = -1;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        var store = World.Current?.Find(nameof(UIStore))?.GetComponent<UIStore>();
        if (store is null || !System_ArchiveData_StoreData.HasInstance) return false;
        if (lastScene != store.gameObject.GetHashCode())
        {
            lastScene = store.gameObject.GetHashCode();
            selected = null;
            pressedWish = -1;
            passed.Clear();
        }
        retryAt = Time.frameCount + AutoTuning.RetrySteps / 2;
        int wish = NextWish(System_ArchiveData_StoreData.Instance!, passed);
        if (wish < 0) return Leave(hand);
        var item = Wishes[wish].Item;
        int level = System_ArchiveData_StoreData.Instance!.GetData_StroeItemData(item)!.itemLevel;
        if (wish == pressedWish && level == pressedLevel)
        {
            passed.Add(wish);
            return true;
        }
        if (selected != item)
        {
            if (!UiEyes.Find("item_" + item, out var card)) return Leave(hand);
            hand.TapDesign(card);
            selected = item;
            return true;
        }
        if (store.max_btn is { activeInHierarchy: true })
        {
            passed.Add(wish);
            return true;
        }
        int? cost = UiEyes.Price(store.text_CostCoin), coins = UiEyes.Number(store.text_Coin);
        if (cost is null || coins is null || cost > coins - AutoTuning.ShopReserve) return Leave(hand);
        if (!UiEyes.Find("confirm_btn", out var confirm)) return Leave(hand);
        hand.TapDesign(confirm);
        (pressedWish, pressedLevel) = (wish, level);
        return true;
    }

    /// <summary>The first wish the save has not reached yet, or −1.</summary>
    public static int NextWish(System_ArchiveData_StoreData save, IReadOnlySet<int> passed)
    {
        for (int i = 0; i < Wishes.Length; i++)
        {
            if (passed.Contains(i)) continue;
            var row = save.GetData_StroeItemData(Wishes[i].Item);
            if (row is not null && row.itemLevel < Wishes[i].Level) return i;
        }
        return -1;
    }

    /// <summary>True when every wish the store can still sell is reached (a wish past an item's top stage never is).</summary>
    public static bool StoreDone(System_ArchiveData_StoreData save)
    {
        foreach (var (item, level) in Wishes)
            if (save.GetData_StroeItemData(item) is { } row && row.itemLevel < Math.Min(level, ItemStages.TopStage(item))) return false;
        return true;
    }

    static bool Leave(AutoHand hand)
    {
        if (!UiEyes.Find("next_day_btn", out var next)) return false;
        hand.TapDesign(next);
        return true;
    }
}
