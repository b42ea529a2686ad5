namespace ZombieShawarma.Game;

/// <summary>The mushroom grill: three places where raw mushrooms, brought by Orvel, cook until they grow
/// and can be served. Level 2 cooks faster.</summary>
public class Equipt_Sume_Cook : SideDishStation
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

    public const int Places = 3;
    public const float CookTime = 8f, FastCookTime = 3f;
    /// <summary>The middle place lies this far right of the grill's origin.</summary>
    public const float PlaceShift = 0.1f;
    public const string LandSound = "plan";

    public Equipt_Sume_Cook() : base(EventName.Pop_Sumer, EventName.had_sumer_equip, food_type.Quillon) { }

    protected override Food_Info?[] PlaceItems { get => sumer_list; set => sumer_list = value; }
    protected override int ItemCount { get => item_count; set => item_count = value; }
    protected override int KeptCount => max_count;
    protected override int PlaceCount => Places;

    /// <summary>Seconds a mushroom cooks on this grill today.</summary>
    public float CookSeconds => cook_Time;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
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

    public IEnumerator<Wait> delay_fill(int count) => FillOneByOne(count);

    protected override bool FillOne() => fill_Sumer();

    /// <summary>Sends one raw mushroom to the lowest empty place; false when frozen or full.</summary>
    public bool fill_Sumer() => !is_Frezon && SendToEmptyPlace();

    protected override Action? ArrivalOf(Food_Info item) => item.GetComponent<MushroomPlate>()?.Arrive;

    public override Vector3 PlaceOffset(int place) => new(PlaceShift + gap * (place - 1), 0f, 0f);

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
    public void Pop_Sumer(int id) => FreePlace(id);

    protected override void LeavingPlace(Food_Info mushroom) => mushroom.Sumer_obj?.on_Return();

    /// <summary>Sweeps every mushroom off the grill; the places are freed without a sale.</summary>
    public void Clear_All_sumer() => SweepPlaces();

    /// <summary>The ice stops the mushrooms' animations but not their cooking. Thawing asks again for the
    /// mushrooms sold while frozen, whose requests the ice swallowed.</summary>
    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        for (int i = 0; i < sumer_list.Length; i++)
        {
            if (sumer_list[i]?.Sumer_obj?.an is { } an) an.speed = Is_frezon ? 0f : 1f;
        }
        if (!Is_frezon) Auto_Fill_Action();
    }
}
