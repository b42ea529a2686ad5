namespace ZombieShawarma.Game;

/// <summary>The garlic tray: ready portions of garlic on places in two rows of three. It makes no garlic
/// itself; Orvel brings the portions, which fly from him to the empty places one after another.</summary>
public class Dashuan_Contain : Equipment_Base
{
    /// <summary>The portion on each place (the index is the place number); null while the place is empty.</summary>
    public Food_Info?[] dasuans = Array.Empty<Food_Info?>();
    public float weith_gap;
    public float height_gap;
    /// <summary>Portions on the tray or flying to it.</summary>
    public int item_count;
    public int max_count;
    /// <summary>The ice overlay, shown while frozen.</summary>
    public GameObject? effect_obj;
    /// <summary>Where the fire burns, from the tray's origin (which is place 0, not the dish's middle).</summary>
    public Vector3 FirePoint;

    public const float FillGap = 0.1f;
    public const float FlyTime = 0.5f;
    /// <summary>Places lie in rows of three; places past the second row get no offset of their own.</summary>
    public const int RowLength = 3, LaidOutPlaces = 6;

    public const string RefillSound = "plan";

    Action<int>? popListener;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        dasuans = new Food_Info?[max_count];
        item_count = 0;
        var bus = EventManager.instatnce;
        if (popListener is null)
        {
            popListener = Pop_dashuan;
            bus.AddEvent(EventName.Pop_dashuan, popListener);
        }
        bus.InvokEvent(EventName.had_dashuan_equip);
    }

    protected override void OnDestroy()
    {
        if (popListener is not null) EventManager.instatnce.RemoveEvent(EventName.Pop_dashuan, popListener);
        popListener = null;
    }

    public override void fill_Itme()
    {
        if (is_Frezon) return;
        if (item_count == max_count) return;
        audio_player?.playe_audio(RefillSound);
        StartSequence(delay_fill(max_count - item_count));
    }

    public IEnumerator<Wait> delay_fill(int count)
    {
        for (int n = 0; n < count; n++)
        {
            fill_dashuan();
            yield return Wait.Seconds(FillGap);
        }
    }

    /// <summary>Sends one portion to the lowest empty place; false when every place is taken.</summary>
    public bool fill_dashuan()
    {
        int place = -1;
        for (int i = 0; i < dasuans.Length; i++)
        {
            if (dasuans[i] is null) { place = i; break; }
        }
        if (place < 0 || !Spawn_Manager.HasInstance) return false;
        var portion = Spawn_Manager.Instance!.spawn_Food_info(food_type.大蒜, transform);
        var home = portion?.GetComponent<GarlicPortion>();
        if (portion is null || home is null) return false;
        portion.food_id = place;
        // A pooled portion may have been taken off under the ice; a batch already under way when the ice
        // came keeps placing, and those portions land frozen.
        portion.isfrezon = false;
        portion.stop_Drag();
        if (portion.effect_item is not null) portion.effect_item.material = Equipment_Manager.Look(false);
        if (is_Frezon) Freeze(portion, true);
        dasuans[place] = portion;

        // The assistant's place is read even while he is not in the kitchen.
        var start = transform.position;
        if (Equipment_Manager.HasInstance)
        {
            Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.Orvel, out var orvel);
            if (orvel is not null) start = orvel.transform.position;
        }
        portion.transform.position = start;
        var end = transform.position + PlaceOffset(place);
        portion.transform.MoveTo(end, FlyTime).OnComplete(home.Arrive);
        item_count++;
        return true;
    }

    /// <summary>Where a place lies from the tray: two rows of three, the second row a row gap higher.</summary>
    public Vector3 PlaceOffset(int place) => place < LaidOutPlaces
        ? new Vector3(place % RowLength * weith_gap, place / RowLength * height_gap, 0f)
        : Vector3.Zero;

    /// <summary>A portion was sold or burnt: its place is free again.</summary>
    public void Pop_dashuan(int id)
    {
        if (id < 0 || id >= dasuans.Length) return;
        var portion = dasuans[id];
        if (portion is null) return;
        portion.direct_Return_food();
        dasuans[id] = null;
        item_count--;
        Auto_Fill_Action();
    }

    public override void Auto_Fill_Action()
    {
        if (is_Frezon) return;
        int missing = max_count - item_count;
        if (missing > 0) auto_fill?.Invoke(missing);
    }

    public override void Clear_Item()
    {
        Clear_Dashuan();
        Auto_Fill_Action();
    }

    /// <summary>Sweeps every portion off the tray; the places are freed without a sale.</summary>
    public void Clear_Dashuan()
    {
        if (is_Frezon) return;
        for (int i = 0; i < dasuans.Length; i++)
        {
            var portion = dasuans[i];
            if (portion is null) continue;
            item_count--;
            portion.Item_Fly();
            dasuans[i] = null;
        }
    }

    public override void Fire_Item()
    {
        base.Fire_Item();
        if (!Can_fire) return;
        gameObject.layer = Layers.equip;
        if (cur_fire_vxf is not null) cur_fire_vxf.transform.localPosition = FirePoint;
    }

    /// <summary>Fire burns the portion on the lowest place; its "Pop_dashuan" frees the place.</summary>
    public override void destroy_Item()
    {
        for (int i = 0; i < dasuans.Length; i++)
        {
            var portion = dasuans[i];
            if (portion is null) continue;
            portion.stop_Drag();
            portion.Return_food();
            return;
        }
    }

    public override void Unlock_damage_state()
    {
        if (is_fire) gameObject.layer = Layers.Default;
        base.Unlock_damage_state();
    }

    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        gameObject.layer = Is_frezon ? Layers.equip : Layers.Default;
        effect_obj?.SetActive(Is_frezon);
        for (int i = 0; i < dasuans.Length; i++)
        {
            var portion = dasuans[i];
            if (portion is not null) Freeze(portion, Is_frezon);
        }
    }

    /// <summary>A portion under the ice cannot be dragged and wears the ice look with its tray.</summary>
    static void Freeze(Food_Info portion, bool frozen)
    {
        if (!frozen)
        {
            portion.Unfrezon_Item();
            return;
        }
        portion.frezon_Item();
        if (portion.effect_item is not null) portion.effect_item.material = Equipment_Manager.Look(true);
    }
}
