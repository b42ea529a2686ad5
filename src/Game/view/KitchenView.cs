namespace ZombieShawarma.Game;

/// <summary>The one read-only view of the kitchen, shared by the guide, the one-time hints and the autoplay
/// player: what lies on the table and the grill, which stations are owned, who sits at the counter, what
/// trouble is about. It never changes anything; the guide advances on what happened. The autoplay player
/// acts only through the touch list, as a person would, but it reads the rules' state here, much of which
/// no screen shows (a customer's exact patience, how fast a thief walks).</summary>
public static partial class KitchenView
{
    static readonly creat_Item[] shotFillings = { creat_Item.豌豆, creat_Item.玉米, creat_Item.卷心菜, creat_Item.玉米饼 };

    static IEnumerable<Equipment_Base> Stations =>
        Equipment_Manager.HasInstance ? Equipment_Manager.Instance!.Has_equipment : Enumerable.Empty<Equipment_Base>();

    /// <summary>Every ingredient bin fed by a plant has been seen to: planted today, growing or stocked (the
    /// corn-cake bin is fed by the board). A plant that has shot its load and gone still counts.</summary>
    public static bool AllBinsPlanted() => AnyPlantBin() && NextUnplantedBin() is null;

    /// <summary>The first ingredient bin fed by a plant that was not planted today and holds nothing; null when none is.</summary>
    public static Equipt_Item_Slot? NextUnplantedBin()
    {
        foreach (var s in Stations)
            if (IsPlantBin(s, out var slot) && !slot.planted_today && !slot.plan_is_play() && slot.Itme_Count == 0) return slot;
        return null;
    }

    /// <summary>The planting menu's cards are out.</summary>
    public static bool PlantMenuOpen()
    {
        // Looked up once per kitchen, not every frame.
        if (plantMenu is not { IsAlive: true })
        {
            var found = World.Current?.FindAll<Plan_Menu>();
            plantMenu = found is { Count: > 0 } ? found[0] : null;
        }
        return plantMenu is { is_show: true };
    }

    static Plan_Menu? plantMenu;

    static bool AnyPlantBin()
    {
        foreach (var s in Stations)
            if (IsPlantBin(s, out _)) return true;
        return false;
    }

    static bool IsPlantBin(Equipment_Base s, out Equipt_Item_Slot slot)
    {
        slot = (s as Equipt_Item_Slot)!;
        return slot is not null && slot.isActive && slot.fill_Object != creat_Item.玉米饼;
    }

    public static bool FlatbreadOnTable() => Shawema_Manager.HasInstance && Shawema_Manager.Instance!.On_Creat_Shawema is not null;

    public static int FillingsOnFlatbread()
    {
        if (!Shawema_Manager.HasInstance) return 0;
        var fills = Shawema_Manager.Instance!.oncreat_fills;
        int n = 0;
        foreach (var f in shotFillings) if (fills.Contains(f)) n++;
        return n;
    }

    /// <summary>The first ingredient bin whose filling the day's full roll needs and the flatbread lacks; null
    /// when every shot filling of the recipe is on it (or there is no flatbread).</summary>
    public static Equipt_Item_Slot? NextFillingBin()
    {
        if (!Shawema_Manager.HasInstance || Shawema_Manager.Instance!.On_Creat_Shawema is null) return null;
        var table = Shawema_Manager.Instance!;
        foreach (var s in Stations)
            if (s is Equipt_Item_Slot slot && slot.isActive && table.max_fill_item.Contains(slot.fill_Object) && !table.oncreat_fills.Contains(slot.fill_Object))
                return slot;
        return null;
    }

    /// <summary>Every filling of the day's full roll shot from a bin lies on the flatbread (the sauce is apart).</summary>
    public static bool FullRollFillings() => FlatbreadOnTable() && NextFillingBin() is null;

    /// <summary>Corn cake has been cut today: pieces in the corn-cake bin or a batch on the board.</summary>
    public static bool CornCakeCut()
    {
        foreach (var s in Stations)
        {
            if (!s.isActive) continue;
            if (s is Equipt_Item_Slot { fill_Object: creat_Item.玉米饼, Itme_Count: > 0 }) return true;
            if (s is Equip_Cuttable { had_item: true }) return true;
        }
        return false;
    }

    public static bool SauceOnFlatbread() => Shawema_Manager.HasInstance && Shawema_Manager.Instance!.oncreat_fills.Contains(creat_Item.番茄酱);

    /// <summary>Rolls made so far today (the table's counter only grows as rolls are made).</summary>
    public static int RollsMade() => Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.Cur_Complite_Shawema : 0;

    public static bool Owns(Equipment_Name name) =>
        Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(name, out var s) && s is { isActive: true };

    public static int Served() => Game_Manager.HasInstance ? Game_Manager.Instance!.Consumer_count : 0;

    public static int CoinsCollected() => Game_Manager.HasInstance ? Game_Manager.Instance!.coin_count : 0;

    /// <summary>The value of the coins paid and not yet in the till: still to be thrown, in the air, on the
    /// counter, or swept and on their way (a thief's pockets are not counted).</summary>
    public static int CoinsOut()
    {
        if (!Spawn_Manager.HasInstance) return 0;
        var spawner = Spawn_Manager.Instance!;
        int value = spawner.CoinsStillToThrow();
        if (spawner.CoinContainer is not { } counter) return value;
        for (int i = 0; i < counter.childCount; i++)
            if (counter.GetChild(i).GetComponent<Coin>() is { is_inite: true } coin && coin.gameObject.activeInHierarchy) value += coin.Value;
        return value;
    }

    public static bool RollOnGrill()
    {
        foreach (var s in Stations)
            if (s is Equipment_cook_slot grill)
                foreach (var r in grill.cook_shawemas) if (r is not null) return true;
        return false;
    }

    public static Equipment_Base? StationIn(Func<Equipment_Base, bool> state)
    {
        foreach (var s in Stations) if (s.isActive && state(s)) return s;
        return null;
    }

    public static bool ThiefAbout() => Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_thiefing;

    public static bool JumperAbout()
    {
        if (!Zombie_Manager.HasInstance) return false;
        foreach (var j in Zombie_Manager.Instance!.jump_zombies) if (j.IsAlive && j.gameObject.activeInHierarchy) return true;
        return false;
    }

    public static bool BossDay() => Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;

    /// <summary>The first seat a customer sits at, if any.</summary>
    public static Vector3? SeatedCustomer()
    {
        if (!Zombie_Manager.HasInstance) return null;
        var m = Zombie_Manager.Instance!;
        foreach (var seat in m.Counter_state)
            if (seat.is_emopty) return m.zero_point is { } zero ? zero.position + new Vector3(m.Gap * seat.number, 0f, 0f) : null;
        return null;
    }
}
