namespace ZombieShawarma.Game;

/// <summary>The mushroom grill: three places where raw mushrooms, brought by Orvel, cook until they grow
/// and can be served. Level 2 cooks faster.</summary>
public class Equipt_Sume_Cook : Equipment_Base
{
    /// <summary>The mushroom on each place (the index is the place number); null while the place is empty.</summary>
    public Food_Info?[] sumer_list = Array.Empty<Food_Info?>();
    public float gap;
    float cook_Time = CookTime;
    /// <summary>Mushrooms on the grill or flying to it.</summary>
    public int item_count;
    public int max_count;
    public GameObject? lv_1_image;
    public GameObject? lv_2_image;
    /// <summary>Where the fire burns, from the grill's origin.</summary>
    public Vector3 FirePoint;

    public const int Places = 3;
    public const float CookTime = 8f, FastCookTime = 3f;
    public const float FillGap = 0.1f;
    public const float FlyTime = 0.5f;
    /// <summary>The middle place lies this far right of the grill's origin.</summary>
    public const float PlaceShift = 0.1f;
    public const string LandSound = "plan";

    Action<int>? popListener;

    /// <summary>Seconds a mushroom cooks on this grill today.</summary>
    public float CookSeconds => cook_Time;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        sumer_list = new Food_Info?[Places];
        item_count = 0;
        var bus = EventManager.instatnce;
        if (popListener is null)
        {
            popListener = Pop_Sumer;
            bus.AddEvent(EventName.Pop_Sumer, popListener);
        }
        bus.InvokEvent(EventName.had_sumer_equip);
        cook_Time = CookTime;
        if (equipment_lv == 1)
        {
            lv_1_image?.SetActive(true);
            lv_2_image?.SetActive(false);
        }
        else if (equipment_lv == 2)
        {
            cook_Time = FastCookTime;
            lv_1_image?.SetActive(false);
            lv_2_image?.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        if (popListener is not null) EventManager.instatnce.RemoveEvent(EventName.Pop_Sumer, popListener);
        popListener = null;
    }

    public override void fill_Itme()
    {
        if (is_Frezon) return;
        if (item_count == max_count) return;
        StartSequence(delay_fill(max_count - item_count));
    }

    public IEnumerator<Wait> delay_fill(int count)
    {
        for (int n = 0; n < count; n++)
        {
            fill_Sumer();
            yield return Wait.Seconds(FillGap);
        }
    }

    /// <summary>Sends one raw mushroom to the lowest empty place; false when frozen or full.</summary>
    public bool fill_Sumer()
    {
        if (is_Frezon) return false;
        int place = -1;
        for (int i = 0; i < sumer_list.Length; i++)
        {
            if (sumer_list[i] is null) { place = i; break; }
        }
        if (place < 0 || !Spawn_Manager.HasInstance) return false;
        var mushroom = Spawn_Manager.Instance!.spawn_Food_info(food_type.Quillon, transform);
        var plate = mushroom?.GetComponent<MushroomPlate>();
        if (mushroom is null || plate is null) return false;
        mushroom.food_id = place;
        mushroom.isfrezon = false;
        mushroom.stop_Drag();

        // The assistant's place is read even while he is not in the kitchen.
        var start = transform.position;
        if (Equipment_Manager.HasInstance)
        {
            Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.Orvel, out var orvel);
            if (orvel is not null) start = orvel.transform.position;
        }
        mushroom.transform.position = start;
        mushroom.transform.MoveTo(transform.position + PlaceOffset(place), FlyTime).OnComplete(plate.Arrive);
        sumer_list[place] = mushroom;
        item_count++;
        return true;
    }

    public Vector3 PlaceOffset(int place) => new(PlaceShift + gap * (place - 1), 0f, 0f);

    /// <summary>A mushroom reached its place: it starts cooking there. One swept or burnt on the way has
    /// lost its place and is left alone.</summary>
    public void Land(Food_Info mushroom)
    {
        int id = mushroom.food_id;
        if (id < 0 || id >= sumer_list.Length || !ReferenceEquals(sumer_list[id], mushroom)) return;
        mushroom.Sumer_obj?.inite_sumer(cook_Time, mushroom.enbale_Drag);
        if (mushroom.Sumer_obj?.an is { } an) an.speed = is_Frezon ? 0f : 1f;
        audio_player?.playe_random_audio(LandSound);
        mushroom.Orignal = mushroom.transform.position;
    }

    /// <summary>A mushroom was sold or burnt: its place is free again.</summary>
    public void Pop_Sumer(int id)
    {
        if (id < 0 || id >= sumer_list.Length) return;
        var mushroom = sumer_list[id];
        if (mushroom is null) return;
        mushroom.Sumer_obj?.on_Return();
        mushroom.direct_Return_food();
        sumer_list[id] = null;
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
        Clear_All_sumer();
        Auto_Fill_Action();
    }

    /// <summary>Sweeps every mushroom off the grill; the places are freed without a sale.</summary>
    public void Clear_All_sumer()
    {
        if (is_Frezon) return;
        for (int i = 0; i < sumer_list.Length; i++)
        {
            var mushroom = sumer_list[i];
            if (mushroom is null) continue;
            item_count--;
            mushroom.Item_Fly();
            sumer_list[i] = null;
        }
    }

    public override void Fire_Item()
    {
        base.Fire_Item();
        if (!Can_fire) return;
        gameObject.layer = Layers.equip;
        if (cur_fire_vxf is not null) cur_fire_vxf.transform.localPosition = FirePoint;
    }

    /// <summary>Fire burns the mushroom on the lowest place; its "Pop_Sumer" frees the place.</summary>
    public override void destroy_Item()
    {
        for (int i = 0; i < sumer_list.Length; i++)
        {
            var mushroom = sumer_list[i];
            if (mushroom is null) continue;
            mushroom.stop_Drag();
            mushroom.Return_food();
            return;
        }
    }

    public override void Unlock_damage_state()
    {
        if (is_fire) gameObject.layer = Layers.Default;
        base.Unlock_damage_state();
    }

    /// <summary>The ice stops the mushrooms' animations but not their cooking. Thawing asks again for the
    /// mushrooms sold while frozen, whose requests the ice swallowed.</summary>
    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        gameObject.layer = Is_frezon ? Layers.equip : Layers.Default;
        for (int i = 0; i < sumer_list.Length; i++)
        {
            if (sumer_list[i]?.Sumer_obj?.an is { } an) an.speed = Is_frezon ? 0f : 1f;
        }
        if (!Is_frezon) Auto_Fill_Action();
    }
}
