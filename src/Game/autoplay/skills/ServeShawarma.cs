namespace ZombieShawarma.Game;

/// <summary>The shawarma line: hands ready rolls from the table to the customer they suit, and builds the
/// next roll for the angriest open order: lays a flatbread, shoots the fillings the order wants (leaving out
/// what its "without" mark names), adds the sauce, and rolls it up.</summary>
public sealed class ServeShawarma : IAutoSkill
{
    static readonly (Equipment_Name Slot, creat_Item Fill)[] slots =
    [
        (Equipment_Name.豌豆槽, creat_Item.豌豆), (Equipment_Name.卷心菜槽, creat_Item.卷心菜),
        (Equipment_Name.玉米槽, creat_Item.玉米), (Equipment_Name.玉米饼槽, creat_Item.玉米饼),
    ];

    readonly List<Zombie_Base> waiting = new(8);
    readonly List<food_Item> open = new(16);
    readonly List<com_shawema> rolls = new(8);
    readonly List<creat_Item> owned = new(6);
    readonly List<creat_Item> recipe = new(6);
    food_Item? target;
    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (!Shawema_Manager.HasInstance) return false;
        var table = Shawema_Manager.Instance!;
        KitchenView.WaitingCustomers(waiting);
        if (DeliverFromTable(hand, table)) return true;
        if (Time.frameCount < retryAt) return false;
        var bread = KitchenView.Flatbread();
        if (bread is not null) return Build(hand, table, bread);
        if (table.On_Creat_Shawema is not null) return false; // still flying in
        return LayFlatbread(hand, table);
    }

    bool DeliverFromTable(AutoHand hand, Shawema_Manager table)
    {
        var list = table.complite_list;
        for (int i = 0; i < list.Length; i++)
        {
            var roll = list[i];
            if (roll is null || !roll.gameObject.activeInHierarchy || roll.is_drag || roll.inpute is not { Can_Drag: true }) continue;
            if (Tweens.IsTweening(roll.transform)) continue;
            var z = OrderReading.BestCustomer(OrderReading.LeaveOutOf(roll), waiting);
            Vector3 at;
            if (z is not null) at = z.transform.position;
            else if (!Diners.Wanting(food_type.沙威玛, null, waiting, out at)) continue;
            hand.Drag(roll.transform.position, at);
            return true;
        }
        return false;
    }

    bool LayFlatbread(AutoHand hand, Shawema_Manager table)
    {
        if (Game_Manager.HasInstance && Game_Manager.Instance!.game_time <= AutoTuning.LastBreadSeconds) return false;
        OpenLines();
        int supply = ActiveRolls();
        if (supply >= open.Count) return false;
        if (!RoomForRoll(table)) return false;
        if (!KitchenView.Usable<Equipment_Base>(Equipment_Name.圆饼, out var dispenser)) return false;
        target = open[supply];
        hand.Tap(dispenser.transform.position);
        retryAt = Time.frameCount + AutoTuning.RetrySteps;
        return true;
    }

    bool Build(AutoHand hand, Shawema_Manager table, shawema bread)
    {
        // The order it was laid for may have been served or left; build for whoever is first now.
        OpenLines();
        int supply = ActiveRolls();
        if (target is null || target.IsDone || !open.Contains(target)) target = supply < open.Count ? open[supply] : open.Count > 0 ? open[0] : null;
        Available(owned);
        if (target is not null) OrderReading.RecipeFor(target, owned, recipe);
        else recipe.Clear();

        bool waitingForStock = false;
        for (int i = 0; i < slots.Length; i++)
        {
            var (name, fill) = slots[i];
            if (!recipe.Contains(fill) || table.oncreat_fills.Contains(fill)) continue;
            if (!KitchenView.Usable<Equipt_Item_Slot>(name, out var slot)) continue;
            if (slot.Itme_Count <= 0)
            {
                waitingForStock |= slot.plan_is_play() || slot.equip_name == Equipment_Name.玉米饼槽 && CornComing();
                continue;
            }
            hand.Tap(slot.transform.position);
            retryAt = Time.frameCount + 2;
            return true;
        }
        if (recipe.Contains(creat_Item.番茄酱) && !table.oncreat_fills.Contains(creat_Item.番茄酱)
            && KitchenView.Usable<Equip_Lajiao_shas>(Equipment_Name.辣椒, out var shaker) && !shaker.is_return && !shaker.is_play
            && shaker.input_c is { Can_Drag: true })
        {
            hand.Drag(shaker.transform.position, bread.transform.position);
            retryAt = Time.frameCount + AutoTuning.RetrySteps;
            return true;
        }
        // Nothing in it yet and more coming: an empty roll pays nothing, so wait unless someone is about to leave.
        // The boss head takes any shawarma, so its rolls never wait for stock.
        bool urgent = waiting.Count > 0 && KitchenView.Share(waiting[0]) >= AutoTuning.UrgentAnger || Diners.IsHeadLine(target);
        if (table.oncreat_fills.Count == 0 && waitingForStock && !urgent) return false;
        if (waitingForStock && !urgent && table.oncreat_fills.Count < recipe.Count - 1) return false;
        if (bread.wait_fill_time > 0 || !RoomForRoll(table) || target is null && open.Count == 0) return false;
        hand.Tap(bread.transform.position);
        target = null;
        retryAt = Time.frameCount + AutoTuning.RetrySteps;
        return true;
    }

    /// <summary>The customers' open shawarma lines, then the boss head's.</summary>
    void OpenLines()
    {
        OrderReading.OpenShawarmaLines(waiting, open);
        Diners.AddHeadShawarmaLines(open);
    }

    static bool CornComing() =>
        KitchenView.Station<Equip_Cuttable>(Equipment_Name.菜板, out var board) && (board.had_Yumi || board.had_item || board.is_auto);

    /// <summary>Fillings the kitchen can put on a shawarma now: owned slots, and the sauce when the shaker is owned.</summary>
    static void Available(List<creat_Item> into)
    {
        into.Clear();
        for (int i = 0; i < slots.Length; i++)
            if (KitchenView.Usable<Equipt_Item_Slot>(slots[i].Slot, out _)) into.Add(slots[i].Fill);
        if (KitchenView.Usable<Equip_Lajiao_shas>(Equipment_Name.辣椒, out _)) into.Add(creat_Item.番茄酱);
    }

    static bool RoomForRoll(Shawema_Manager table)
    {
        if (KitchenView.Station<Equipment_cook_slot>(Equipment_Name.烤盘, out var grill)) return !grill.is_Frezon && grill.check_add_to_slot();
        return table.Cur_Complite_Shawema < table.Max_Complite_Shawema;
    }

    int ActiveRolls()
    {
        KitchenView.RestingRolls(rolls);
        int n = 0;
        for (int i = 0; i < rolls.Count; i++)
            if (!rolls[i].is_burnt) n++;
        return n;
    }
}
