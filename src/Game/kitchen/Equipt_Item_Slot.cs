namespace ZombieShawarma.Game;

/// <summary>An ingredient slot: a visible stack of filling pieces that presses send onto the
/// shawarma, kept stocked by its shooter plant or, for corn cake, by the cutting board.</summary>
public class Equipt_Item_Slot : Equipment_Base
{
    public creat_Item fill_Object;
    public int Itme_Count;
    public int Max_Count;
    public GameObject? plant_point;
    public Plan_shoot? Plan;
    public Stack<GameObject> fill_items = new();
    public Vector3 stack_point;
    public Vector2 gap_size;
    public float row_offset;
    public bool is_auto;
    public GameObject? slot_image;
    public Vector3 orignal_point;
    /// <summary>A plant was put in today (it stays true after the plant has shot its load and gone).</summary>
    public bool planted_today;

    public bool IsMax => Itme_Count >= Max_Count;

    /// <summary>A slot asks for a refill only once this many pieces are missing.</summary>
    public const int RefillWhenMissing = 6;
    /// <summary>An automatic plant starts shooting again at this count or below.</summary>
    public const int AutoRestartCount = 2;
    public const int PiecesPerRow = 3;
    public const float PressPunch = 0.1f, PressPunchTime = 0.2f;
    public const float RefuseShakeTime = 0.7f, RefuseShakeStrength = 0.2f;

    /// <summary>Event key this slot's robbery arrives on; set while it listens.</summary>
    string? clearSlotKey;
    Action<GameObject>? clearSlotListener;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        orignal_point = transform.position;
        inite_Slot();
        Itme_Count = 0;
        fill_items = new Stack<GameObject>();
        if (Plan is { self_inite: true }) Plan.inite_plan(equipment_lv);
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Up_Spawn_Cd(equipment_lv * SlotTuning.SpawnRatePerLevel);
        ListenForRobbery();
        if (data.Equit_Lv == 3 && equip_name == Equipment_Name.豌豆槽 && Plan is not null)
        {
            is_auto = true;
            Plan.ComeOut();
            Plan.SetShoot(true);
            Plan.shoot_item();
        }
    }

    /// <summary>Chooses the filling from the slot's kind; the corn-cake slot keeps its authored one.</summary>
    public virtual void inite_Slot()
    {
        switch (equip_name)
        {
            case Equipment_Name.豌豆槽: fill_Object = creat_Item.豌豆; break;
            case Equipment_Name.卷心菜槽: fill_Object = creat_Item.卷心菜; break;
            case Equipment_Name.玉米槽: fill_Object = creat_Item.玉米; break;
        }
    }

    public override void fill_Itme()
    {
        if (is_Frezon) return;
        if (equip_name == Equipment_Name.玉米饼槽)
        {
            if (Itme_Count < Max_Count)
            {
                Itme_Count++;
                Push_fill();
            }
            return;
        }
        spawn_Plan();
    }

    public void spawn_Plan()
    {
        if (Plan is null)
        {
            var template = Resources.Load(PlantResourceName(fill_Object));
            if (template is null) return;
            Plan = template.Instantiate(plant_point?.transform ?? transform).GetComponent<Plan_shoot>();
            if (Plan is null) return;
        }
        if (Plan.isplay) return;
        planted_today = true;
        audio_player?.playe_audio("plan");
        Plan.transform.SetParent(plant_point?.transform ?? transform, false);
        Plan.transform.localPosition = Vector3.Zero;
        Plan.inite_plan(fill_Object, transform.position, this, equipment_lv);
    }

    /// <summary>The resource name of a filling's plant template.</summary>
    public static string PlantResourceName(creat_Item item) => "Plan/" + item;

    public bool plan_is_play() => Plan is { isplay: true };

    public void Add_Item()
    {
        if (is_Frezon) return;
        if (Itme_Count < Max_Count)
        {
            Itme_Count++;
            Push_fill();
        }
    }

    /// <summary>Shows the newest piece: rows of three fill left to right, each row shifted and in
    /// front of the one before.</summary>
    public void Push_fill()
    {
        if (!Spawn_Manager.HasInstance) return;
        var piece = Spawn_Manager.Instance!.spawn_bullet(fill_Object, transform);
        if (piece is null) return;
        piece.SetActive(true);
        piece.transform.position = transform.position + StackOffset(Itme_Count);
        fill_items.Push(piece);
    }

    /// <summary>Where the n-th piece (counting from 1) sits relative to the slot.</summary>
    public Vector3 StackOffset(int n)
    {
        int column = (n - 1) % PiecesPerRow + 1;
        int row = (n - 1) / PiecesPerRow;
        return new Vector3(
            stack_point.X + column * gap_size.X + row * row_offset,
            stack_point.Y + row * gap_size.Y,
            stack_point.Z - 0.01f * column - 0.1f * row);
    }

    public void Pop_fill()
    {
        if (fill_items.Count == 0) return;
        var piece = fill_items.Pop();
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(piece);
        else piece.SetActive(false);
    }

    /// <summary>The press: one piece onto the shawarma, or a shake when none can go.</summary>
    public override void equipt_Action()
    {
        if (Itme_Count > 0 && !is_Frezon && Shawema_Manager.HasInstance &&
            Shawema_Manager.Instance!.add_Fill_Item(fill_Object, transform.position))
        {
            Remove_Item();
            audio_player?.playe_audio("click");
            if (slot_image is not null)
            {
                // A fresh punch starts from the rest scale, not from the middle of the last one.
                Tweens.Kill(slot_image.transform, complete: true);
                slot_image.transform.PunchScale(new Vector3(PressPunch), PressPunchTime, 1, 1f);
            }
            return;
        }
        Tweens.Kill(transform);
        transform.position = orignal_point;
        transform.ShakePosition(RefuseShakeTime, RefuseShakeStrength);
    }

    public void Remove_Item()
    {
        if (Itme_Count <= 0) return;
        Itme_Count--;
        Pop_fill();
        RestartAutoPlant();
        Auto_Fill_Action();
    }

    /// <summary>A jump raider carries the whole stack off under <paramref name="parent"/>.</summary>
    public void Clear_Slot(GameObject parent)
    {
        if (is_Frezon) return;
        while (fill_items.Count > 0)
        {
            var piece = fill_items.Pop();
            if (parent is not null && parent.IsAlive) piece.transform.SetParent(parent.transform);
            if (Itme_Count > 0) Itme_Count--;
        }
        RestartAutoPlant();
        Auto_Fill_Action();
    }

    public override void Auto_Fill_Action()
    {
        if (is_Frezon) return;
        int missing = Max_Count - Itme_Count;
        if (missing >= RefillWhenMissing) auto_fill?.Invoke(missing);
    }

    /// <summary>Fire takes the top piece.</summary>
    public override void destroy_Item() => Remove_Item();

    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        if (Is_frezon)
        {
            Plan?.Frezon_plan();
        }
        else
        {
            Plan?.UnFrezon_plan();
            Auto_Fill_Action();
        }
    }

    void RestartAutoPlant()
    {
        if (!is_auto || Itme_Count > AutoRestartCount || Plan is null) return;
        Plan.SetShoot(true);
        Plan.shoot_item();
    }

    void ListenForRobbery()
    {
        if (clearSlotKey is not null) return;
        clearSlotListener ??= Clear_Slot;
        clearSlotKey = EventName.ClearSlotFor(equip_name);
        EventManager.instatnce.AddEvent(clearSlotKey, clearSlotListener);
    }

    protected override void OnDestroy()
    {
        if (clearSlotKey is not null && clearSlotListener is not null)
            EventManager.instatnce.RemoveEvent(clearSlotKey, clearSlotListener);
        clearSlotKey = null;
    }
}
