namespace ZombieShawarma.Game;

/// <summary>The assistant: carries plants to the ingredient slots, corn to the cutting board and
/// refills the garlic tray and the mushroom grill; from level 2 he does the planting by himself.</summary>
public class Equipt_Orvel : Equipment_Base
{
    public GameObject? wandou;
    public GameObject? yumi;
    public GameObject? juanxcai;
    public GameObject? Yumi_ban;
    public bool auto_fill_plan;
    public bool auto_fill_Food;
    public Animator? orvel_an;

    public const float CarryTime = 0.5f;
    /// <summary>The corn for the board comes in from this far to the board's right.</summary>
    public static readonly Vector3 CornStartOffset = new(5f, 0f, 0f);
    public const float RefillGap = 0.2f;
    public const float LevelRate = 0.1f;
    public const float EatShakeTime = 0.3f, EatShakeStrength = 0.3f;

    Action? arrivePea, arriveCorn, arriveCabbage, arriveBoardCorn;
    Action? putListener;
    // Side-dish refills, one every RefillGap seconds, the first at once; the routines are reused.
    RepeatedCalls? mushroomRefills, garlicRefills;
    Tween? eatShake;

    protected override void Awake()
    {
        arrivePea = () => ArrivePlant(Equipment_Name.豌豆槽, wandou);
        arriveCorn = () => ArrivePlant(Equipment_Name.玉米槽, yumi);
        arriveCabbage = () => ArrivePlant(Equipment_Name.卷心菜槽, juanxcai);
        arriveBoardCorn = ArriveBoardCorn;
        putListener = put_anim;
        mushroomRefills = new RepeatedCalls(fill_Sumer);
        garlicRefills = new RepeatedCalls(fill_duanshuan);
        EventManager.instatnce.AddEvent(EventName.put_anim, putListener);
    }

    protected override void OnDestroy()
    {
        if (putListener is not null) EventManager.instatnce.RemoveEvent(EventName.put_anim, putListener);
    }

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        if (equipment_lv >= 2)
        {
            auto_fill_plan = true;
            UpRate();
        }
        if (equipment_lv >= 3)
        {
            auto_fill_Food = true;
            UpRate();
        }
    }

    /// <summary>Pressing the assistant himself does nothing.</summary>
    public override void equipt_Action() { }

    /// <summary>A planting command from the menu; refused once he plants by himself.</summary>
    public override void equipt_Action(creat_Item item_name)
    {
        if (auto_fill_plan) return;
        put_anim();
        switch (item_name)
        {
            case creat_Item.豌豆: plant_wandou(); break;
            case creat_Item.玉米: plant_yumi(); break;
            case creat_Item.卷心菜: plant_juanxcai(); break;
            case creat_Item.Quillon: fill_Sumer(); break;
        }
    }

    public void plant_wandou() => CarryPlant(Equipment_Name.豌豆槽, wandou, arrivePea);
    public void plant_yumi() => CarryPlant(Equipment_Name.玉米槽, yumi, arriveCorn);
    public void plant_juanxcai() => CarryPlant(Equipment_Name.卷心菜槽, juanxcai, arriveCabbage);

    /// <summary>Brings a corn to the cutting board, unless it already has one or a cut batch.</summary>
    public void fill_Yumi()
    {
        if (!ActiveStation(Equipment_Name.菜板, out var board) || board is not ICornBoard corn) return;
        if (corn.had_Yumi || corn.had_item) return;
        // Claimed at once, so a second command finds the board taken.
        corn.had_Yumi = true;
        put_anim();
        if (Yumi_ban is null)
        {
            board.fill_Itme();
            return;
        }
        var end = board.transform.position;
        Yumi_ban.SetActive(true);
        Yumi_ban.transform.position = end + CornStartOffset;
        Yumi_ban.transform.MoveTo(end, CarryTime).OnComplete(arriveBoardCorn!);
    }

    public void fill_Sumer() => Refill(Equipment_Name.Quillon烤架);
    public void fill_duanshuan() => Refill(Equipment_Name.大蒜);

    public void auto_plant_yumi()
    {
        if (!auto_fill_plan) return;
        put_anim();
        plant_yumi();
    }

    public void auto_plant_juanxcai()
    {
        if (!auto_fill_plan) return;
        put_anim();
        plant_juanxcai();
    }

    public void auto_fill_yumi() => fill_Yumi();

    public void auto_fill_Sumer(int count)
    {
        if (auto_fill_Food) StartSequence(mushroomRefills!.Begin(count, RefillGap));
    }

    public void auto_fill_duanshuan(int count)
    {
        if (auto_fill_Food) StartSequence(garlicRefills!.Begin(count, RefillGap));
    }

    public void put_anim() => orvel_an?.SetTrigger("put");

    /// <summary>He eats a roll dropped on him.</summary>
    public void eat_shawema()
    {
        // A second roll right after the first shakes him about where he stands, not where the last shake left him.
        eatShake?.Complete();
        eatShake = transform.ShakePosition(EatShakeTime, EatShakeStrength);
        audio_player?.playe_audio("eat");
    }

    public override void OnTriggerEnter2D(Collider2D other) => MarkRoll(other, true);

    public override void OnTriggerExit2D(Collider2D other) => MarkRoll(other, false);

    static void MarkRoll(Collider2D other, bool inside)
    {
        if (!other.gameObject.CompareTag(Tags.shawema_off)) return;
        var roll = other.transform.Parent?.gameObject.GetComponent<com_shawema>();
        if (roll is not null) roll.is_orvel_rage = inside;
    }

    void CarryPlant(Equipment_Name slotName, GameObject? carried, Action? arrive)
    {
        if (!ActiveStation(slotName, out var station) || station is not Equipt_Item_Slot slot) return;
        if (slot.plan_is_play() || carried is null || carried.activeSelf) return;
        carried.SetActive(true);
        carried.transform.position = transform.position;
        var end = slot.plant_point is not null ? slot.plant_point.transform.position : slot.transform.position;
        carried.transform.MoveTo(end, CarryTime).OnComplete(arrive!);
    }

    void ArrivePlant(Equipment_Name slotName, GameObject? carried)
    {
        carried?.SetActive(false);
        if (ActiveStation(slotName, out var slot)) slot!.fill_Itme();
    }

    void ArriveBoardCorn()
    {
        Yumi_ban?.SetActive(false);
        if (ActiveStation(Equipment_Name.菜板, out var board)) board!.fill_Itme();
    }

    void Refill(Equipment_Name name)
    {
        if (!ActiveStation(name, out var station)) return;
        station!.fill_Itme();
        put_anim();
    }

    void UpRate()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Up_Spawn_Cd(LevelRate);
    }

    static bool ActiveStation(Equipment_Name name, out Equipment_Base? station)
    {
        station = null;
        return Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(name, out station);
    }
}
