namespace ZombieShawarma.Game;

/// <summary>The garlic tray: ready portions of garlic on places in two rows of three. It makes no garlic
/// itself; Orvel brings the portions, which fly from him to the empty places one after another.</summary>
public class Dashuan_Contain : SideDishStation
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

    /// <summary>Places lie in rows of three; places past the second row get no offset of their own.</summary>
    public const int RowLength = 3, LaidOutPlaces = 6;

    public const string RefillSound = "plan";

    public Dashuan_Contain() : base(EventName.Pop_dashuan, EventName.had_dashuan_equip, food_type.大蒜) { }

    protected override Food_Info?[] PlaceItems { get => dasuans; set => dasuans = value; }
    protected override int ItemCount { get => item_count; set => item_count = value; }
    protected override int KeptCount => max_count;
    protected override int PlaceCount => max_count;

    protected override void RefillStarting() => audio_player?.playe_audio(RefillSound);

    public IEnumerator<Wait> delay_fill(int count) => FillOneByOne(count);

    protected override bool FillOne() => fill_dashuan();

    /// <summary>Sends one portion to the lowest empty place; false when every place is taken.</summary>
    public bool fill_dashuan() => SendToEmptyPlace();

    protected override Action? ArrivalOf(Food_Info item) => item.GetComponent<GarlicPortion>()?.Arrive;

    /// <summary>A batch already under way when the ice came keeps placing, and those portions land frozen.</summary>
    protected override void ReadyForFlight(Food_Info portion)
    {
        if (portion.effect_item is not null) portion.effect_item.material = Equipment_Manager.Look(false);
        if (is_Frezon) Freeze(portion, true);
    }

    /// <summary>Where a place lies from the tray: two rows of three, the second row a row gap higher.</summary>
    public override Vector3 PlaceOffset(int place) => place < LaidOutPlaces
        ? new Vector3(place % RowLength * weith_gap, place / RowLength * height_gap, 0f)
        : Vector3.Zero;

    /// <summary>A portion was sold or burnt: its place is free again.</summary>
    public void Pop_dashuan(int id) => FreePlace(id);

    /// <summary>Sweeps every portion off the tray; the places are freed without a sale.</summary>
    public void Clear_Dashuan() => SweepPlaces();

    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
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
