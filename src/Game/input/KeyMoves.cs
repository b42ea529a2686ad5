namespace ZombieShawarma.Game;

/// <summary>What each key of <see cref="KeyActions"/> does and what it would act on now. Every move is a press,
/// drag, swipe or hold of the keyboard's own finger (or a press on a receiver, as a finger's press fires it),
/// so the kitchen's rules see a key exactly as they see a finger. Reads the kitchen, changes nothing itself.</summary>
public static class KeyMoves
{
    static readonly Equipment_Name[] bins =
        { Equipment_Name.玉米饼槽, Equipment_Name.豌豆槽, Equipment_Name.卷心菜槽, Equipment_Name.玉米槽, Equipment_Name.大蒜 };
    static readonly ServeSideDish[] sides = { new ServeGarlic(), new ServeMushroom() };
    static readonly List<com_shawema> rolls = new(8);
    static readonly List<Vector3> path = new(32);

    /// <summary>The number keys' bins, left to right as they hang under the shelf.</summary>
    public static input_contol? Bin(int i) => KeyboardPlay.Station(bins[i]);

    public static input_contol? Dispenser() => KeyboardPlay.Station(Equipment_Name.圆饼);

    public static Vector3? At(input_contol? target) =>
        target is not null && KeyboardPlay.Pressable(target) ? target.transform.position : null;

    public static Vector3? Nowhere() => null;

    /// <summary>Skips the lesson showing, as its skip button does.</summary>
    public static void SkipLesson()
    {
        if (NoticeBoard.HasInstance && NoticeBoard.Instance!.Current?.Skip is { } skip) skip();
    }

    // ---- serving ----

    /// <summary>The customer waiting at a seat with an order still open, or null.</summary>
    public static Zombie_Base? Seated(int seat)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.zombiecontain is not { } contain) return null;
        var parent = contain.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy || child.GetComponent<Zombie_Base>() is not { } z) continue;
            if (z.on_number != seat || !z.Is_Wait || z.IsLeaving || z.IsPaying || z.is_Argue) continue;
            for (int l = 0; l < z.order_menu.Count; l++)
                if (!z.order_menu[l].IsDone) return z;
        }
        return null;
    }

    /// <summary>On the customer's chest, clear of its anger bar and its bubble.</summary>
    public static Vector3? SeatCap(int seat) => Seated(seat) is { } z ? z.transform.position + SeatCapDrop : null;

    static readonly Vector3 SeatCapDrop = new(0f, -1.5f, 0f);

    /// <summary>Hands the seat's customer what a finger holds, else the first ready thing its bubble asks for:
    /// a roll, then a side dish, then a cup.</summary>
    public static void Serve(KeyboardPlay play, int seat)
    {
        if (Seated(seat) is not { } z) return;
        var at = z.transform.position;
        if (Held() is { } held)
        {
            HandOver(held, at);
            return;
        }
        if (Roll(z) is { } roll)
        {
            play.Drag(roll.transform.position, at);
            return;
        }
        for (int i = 0; i < sides.Length; i++)
        {
            if (!Asks(z, sides[i].Kind, null) || sides[i].ReadyPiece() is not { } piece) continue;
            play.Drag(piece.transform.position, at);
            return;
        }
        if (Cup(z) is { } cup) play.Drag(cup.transform.position, at);
    }

    /// <summary>The food a finger is dragging now.</summary>
    static input_contol? Held()
    {
        if (Input_Manager.Instance?.Cur_Input is not { Can_Drag: true, on_Drag: true } c) return null;
        return c.GetComponent<Food_Info>() is not null || c.GetComponent<com_shawema>() is not null ? c : null;
    }

    /// <summary>The dragged food is carried onto the point and let go there, as its finger would.</summary>
    static void HandOver(input_contol control, Vector3 at)
    {
        CallbackLists.Fire(control.control_slider, at);
        CallbackLists.Fire(control.control_Drag, at);
        control.on_Drag = false;
        CallbackLists.Fire(control.control_Up);
    }

    static bool Asks(Zombie_Base z, food_type food, water_type? water)
    {
        for (int l = 0; l < z.order_menu.Count; l++)
            if (!z.order_menu[l].IsDone && Diners.Asks(z.order_menu[l], food, water)) return true;
        return false;
    }

    /// <summary>The resting roll that suits the customer best (a burnt one never), or null.</summary>
    static com_shawema? Roll(Zombie_Base z)
    {
        KitchenView.RestingRolls(rolls);
        com_shawema? best = null;
        int bestFit = 0;
        for (int i = 0; i < rolls.Count; i++)
        {
            if (rolls[i].is_burnt) continue;
            var leaveOut = OrderReading.LeaveOutOf(rolls[i]);
            int fit = 0;
            for (int l = 0; l < z.order_menu.Count; l++)
                if (!z.order_menu[l].IsDone) fit = Math.Max(fit, OrderReading.Fit(leaveOut, z.order_menu[l]));
            if (fit <= bestFit) continue;
            best = rolls[i];
            bestFit = fit;
        }
        return best;
    }

    static Food_Info? Cup(Zombie_Base z)
    {
        if (!KitchenView.Station<Equip_Water_match>(Equipment_Name.饮料机, out var machine)) return null;
        if (machine.had_caco_Cup && Ready(machine.coca_Cup) is { } cola && Asks(z, food_type.饮料, cola.water)) return cola;
        if (machine.had_coffe_Cup && Ready(machine.coffe_Cup) is { } coffee && Asks(z, food_type.饮料, coffee.water)) return coffee;
        return null;
    }

    static Food_Info? Ready(Food_Info? item) =>
        item is not null && item.gameObject.activeInHierarchy && item.inpute is { Can_Drag: true, on_Drag: false } && !Tweens.IsTweening(item.transform)
            ? item : null;

    // ---- the stations ----

    public static void SweepCoins(KeyboardPlay play)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } coins) return;
        CollectCoins.SwipePath(coins, path);
        if (path.Count > 0) play.Swipe(path);
    }

    public static Vector3? CoinsCap()
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } coins) return null;
        for (int i = 0; i < coins.childCount; i++)
            if (coins.GetChild(i).GetComponent<Coin>() is { isActiveAndEnabled: true, can_Get: true, IsCollected: false } coin) return coin.transform.position;
        return null;
    }

    /// <summary>The cutting board is held while the key is.</summary>
    public static void HoldBoard(KeyboardPlay play)
    {
        if (KitchenView.Station<Equip_Cuttable>(Equipment_Name.菜板, out var board) && KitchenView.PressPoint(board.gameObject, out var at))
            play.HoldWhileKey(at);
    }

    public static Vector3? BoardCap() =>
        KitchenView.Station<Equip_Cuttable>(Equipment_Name.菜板, out var board) && !board.is_auto ? board.transform.position : null;

    /// <summary>The chili shaker is carried over the flatbread on the table.</summary>
    public static void Sauce(KeyboardPlay play)
    {
        if (Shaker() is { } shaker && KitchenView.Flatbread() is { } bread) play.Drag(shaker.transform.position, bread.transform.position);
    }

    public static Vector3? SauceCap() => Shaker()?.transform.position;

    static Equip_Lajiao_shas? Shaker() =>
        KitchenView.Usable<Equip_Lajiao_shas>(Equipment_Name.辣椒, out var s) && !s.is_return && !s.is_play && s.input_c is { Can_Drag: true } ? s : null;

    /// <summary>The drink machine by hand: a cup from the stack when none stands under it, else pouring while the key is held.</summary>
    public static void Drink(KeyboardPlay play)
    {
        if (!KitchenView.Usable<Equip_Water_match>(Equipment_Name.饮料机, out var machine) || machine.is_auto) return;
        if (machine.coca_Cup is null)
        {
            KeyboardPlay.Press(machine.cup_stack?.GetComponent<input_contol>());
            return;
        }
        if (machine.had_caco_Cup && machine.fill_Caco_Value < machine.fill_time && KitchenView.PressPoint(machine.gameObject, out var at))
            play.HoldWhileKey(at);
    }

    public static Vector3? DrinkCap() =>
        KitchenView.Usable<Equip_Water_match>(Equipment_Name.饮料机, out var machine) && !machine.is_auto ? machine.transform.position : null;

    /// <summary>A burnt roll on the grill is thrown away; else the roll nearest to burning goes onto the table.</summary>
    public static void Grill(KeyboardPlay play)
    {
        if (GrillRoll() is not { } roll) return;
        var p = roll.transform.position;
        if (roll.is_burnt) play.Drag(p, p + new Vector3(0, -1f, 0));
        else if (TendGrill.TableSpot(out var spot)) play.Drag(p, spot);
    }

    public static Vector3? GrillCap() => GrillRoll()?.transform.position;

    static com_shawema? GrillRoll()
    {
        if (!KitchenView.Station<Equipment_cook_slot>(Equipment_Name.烤盘, out var grill) || grill.is_Frezon) return null;
        com_shawema? pick = null;
        for (int i = 0; i < grill.cook_shawemas.Length; i++)
        {
            var roll = grill.cook_shawemas[i];
            if (roll is null || !roll.is_hit || roll.is_drag || roll.inpute is not { Can_Drag: true } || Tweens.IsTweening(roll.transform)) continue;
            if (roll.is_burnt) return roll;
            if (pick is null || roll.Cur_Hit_Time > pick.Cur_Hit_Time) pick = roll;
        }
        return pick;
    }

    /// <summary>A burning station is put out first, then a frozen one's ice is chipped.</summary>
    public static void Mend(KeyboardPlay play)
    {
        if (Damaged() is { } s && KitchenView.PressPoint(s.gameObject, out var at)) play.Tap(at);
    }

    public static Vector3? MendCap() => Damaged()?.transform.position;

    static Equipment_Base? Damaged() =>
        Equipment_Manager.HasInstance ? MendStations.Next(Equipment_Manager.Instance!.Has_equipment) : null;

    // ---- the raiders ----

    /// <summary>The raider nearest the assembly table is pressed: a flying ball, a walking thief or a perched jump zombie.</summary>
    public static void Raider(KeyboardPlay play) => KeyboardPlay.Press(NearestRaider(out _));

    public static Vector3? RaiderCap() => NearestRaider(out var at) is not null ? at : null;

    static input_contol? NearestRaider(out Vector3 at)
    {
        var from = Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.transform.position : Vector3.Zero;
        input_contol? best = null;
        var point = Vector3.Zero;
        float bestDistance = float.MaxValue;
        if (KitchenView.FlyingBall() is { } ball) Consider(ball.GetComponent<input_contol>(), ball.an_ball!.transform.position);
        if (KitchenView.WalkingThief() is { } thief) Consider(thief.GetComponent<input_contol>(), thief.transform.position);
        if (KitchenView.PerchedJumpZombie() is { } jump) Consider(jump.GetComponent<input_contol>(), jump.transform.position);
        at = point;
        return best;

        void Consider(input_contol? receiver, Vector3 p)
        {
            if (receiver is null || !KeyboardPlay.Pressable(receiver)) return;
            float d = Vector3.DistanceSquared(p, from);
            if (d >= bestDistance) return;
            best = receiver;
            point = p;
            bestDistance = d;
        }
    }
}
