namespace ZombieShawarma.Game;

/// <summary>A side-dish station: ready items on numbered places that Orvel fills, each item flying from him
/// to the lowest empty place. An item that leaves (sold or burnt) frees its place and asks for a refill;
/// the boss's car sweeps the places; fire burns the item on the lowest place once per interval. The garlic
/// tray and the mushroom grill differ only in their item, where their places lie and what ice does to it.</summary>
public abstract class SideDishStation : Equipment_Base
{
    /// <summary>Where the fire burns, from the station's origin.</summary>
    public Vector3 FirePoint;

    public const float FillGap = 0.1f;
    public const float FlyTime = 0.5f;

    readonly string popEvent;
    readonly string ownedEvent;
    readonly food_type itemKind;
    Action<int>? popListener;

    /// <param name="popEvent">Raised by an item leaving its place, with the place number.</param>
    /// <param name="ownedEvent">Raised at activation, so the planting menu shows the station's card.</param>
    /// <param name="itemKind">The item the spawner hands out for a place.</param>
    protected SideDishStation(string popEvent, string ownedEvent, food_type itemKind)
    {
        this.popEvent = popEvent;
        this.ownedEvent = ownedEvent;
        this.itemKind = itemKind;
    }

    /// <summary>The item on each place; the station keeps the array under its own name.</summary>
    protected abstract Food_Info?[] PlaceItems { get; set; }
    /// <summary>Items on the station or flying to it.</summary>
    protected abstract int ItemCount { get; set; }
    /// <summary>How many items the station keeps.</summary>
    protected abstract int KeptCount { get; }
    /// <summary>How many places activation makes.</summary>
    protected abstract int PlaceCount { get; }

    /// <summary>Where a place lies from the station's origin.</summary>
    public abstract Vector3 PlaceOffset(int place);

    /// <summary>One step of a refill: the station's own placing of one item.</summary>
    protected abstract bool FillOne();

    /// <summary>What the item's flight ends in; null when the item is not one this station can hold.</summary>
    protected abstract Action? ArrivalOf(Food_Info item);

    /// <summary>A refill is under way (after the frozen and full checks).</summary>
    protected virtual void RefillStarting() { }

    /// <summary>The item is about to fly to its place.</summary>
    protected virtual void ReadyForFlight(Food_Info item) { }

    /// <summary>The item leaves its place for the pool (sold or burnt, not swept).</summary>
    protected virtual void LeavingPlace(Food_Info item) { }

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        PlaceItems = new Food_Info?[PlaceCount];
        ItemCount = 0;
        var bus = EventManager.instatnce;
        if (popListener is null)
        {
            popListener = FreePlace;
            bus.AddEvent(popEvent, popListener);
        }
        bus.InvokEvent(ownedEvent);
    }

    protected override void OnDestroy()
    {
        if (popListener is not null) EventManager.instatnce.RemoveEvent(popEvent, popListener);
        popListener = null;
    }

    public override void fill_Itme()
    {
        if (is_Frezon) return;
        if (ItemCount == KeptCount) return;
        RefillStarting();
        StartSequence(FillOneByOne(KeptCount - ItemCount));
    }

    /// <summary>Places <paramref name="count"/> items, the first at once, then one every <see cref="FillGap"/>.</summary>
    protected IEnumerator<Wait> FillOneByOne(int count) => (fills ??= new RepeatedCalls(PlaceOne)).Begin(count, FillGap);

    // The refills' routines, reused by the next refill rather than made at each.
    RepeatedCalls? fills;

    void PlaceOne() => FillOne();

    /// <summary>Sends one item to the lowest empty place; false when every place is taken.</summary>
    protected bool SendToEmptyPlace()
    {
        var places = PlaceItems;
        int place = -1;
        for (int i = 0; i < places.Length; i++)
        {
            if (places[i] is null) { place = i; break; }
        }
        if (place < 0 || !Spawn_Manager.HasInstance) return false;
        var item = Spawn_Manager.Instance!.spawn_Food_info(itemKind, transform);
        var arrive = item is null ? null : ArrivalOf(item);
        if (item is null || arrive is null) return false;
        item.food_id = place;
        // A pooled item may have been taken off under the ice.
        item.isfrezon = false;
        item.stop_Drag();
        ReadyForFlight(item);
        places[place] = item;

        // The assistant's place is read even while he is not in the kitchen.
        var start = transform.position;
        if (Equipment_Manager.HasInstance)
        {
            Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.Orvel, out var orvel);
            if (orvel is not null) start = orvel.transform.position;
        }
        item.transform.position = start;
        item.transform.MoveTo(transform.position + PlaceOffset(place), FlyTime).OnComplete(arrive);
        ItemCount++;
        return true;
    }

    /// <summary>An item was sold or burnt: its place is free again, frozen or not.</summary>
    protected void FreePlace(int id)
    {
        var places = PlaceItems;
        if (id < 0 || id >= places.Length) return;
        var item = places[id];
        if (item is null) return;
        LeavingPlace(item);
        item.direct_Return_food();
        places[id] = null;
        ItemCount--;
        Auto_Fill_Action();
    }

    public override void Auto_Fill_Action()
    {
        if (is_Frezon) return;
        int missing = KeptCount - ItemCount;
        if (missing > 0) auto_fill?.Invoke(missing);
    }

    public override void Clear_Item()
    {
        SweepPlaces();
        Auto_Fill_Action();
    }

    /// <summary>Sends every item flying off; the places are freed without a sale. Nothing while frozen.</summary>
    protected void SweepPlaces()
    {
        if (is_Frezon) return;
        var places = PlaceItems;
        for (int i = 0; i < places.Length; i++)
        {
            var item = places[i];
            if (item is null) continue;
            ItemCount--;
            item.Item_Fly();
            places[i] = null;
        }
    }

    /// <summary>A burning station takes presses on the "equip" layer.</summary>
    public override void Fire_Item()
    {
        base.Fire_Item();
        if (!Can_fire) return;
        gameObject.layer = Layers.equip;
        if (cur_fire_vxf is not null) cur_fire_vxf.transform.localPosition = FirePoint;
    }

    /// <summary>Fire burns the item on the lowest place; the pop event it raises frees the place.</summary>
    public override void destroy_Item()
    {
        var places = PlaceItems;
        for (int i = 0; i < places.Length; i++)
        {
            var item = places[i];
            if (item is null) continue;
            item.stop_Drag();
            item.Return_food();
            return;
        }
    }

    public override void Unlock_damage_state()
    {
        if (is_fire) gameObject.layer = Layers.Default;
        base.Unlock_damage_state();
    }

    /// <summary>The base ice look, and presses on the "equip" layer while frozen; stations add what ice
    /// does to their items.</summary>
    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        gameObject.layer = Is_frezon ? Layers.equip : Layers.Default;
    }
}
