namespace ZombieShawarma.Game;

/// <summary>The assembly table: lays flatbreads, takes fillings, turns the shawarma into a roll for the
/// grill or the table stack, and keeps the stack's places.</summary>
public class Shawema_Manager : SigleManger_Mono<Shawema_Manager>
{
    /// <summary>Flatbreads laid and not yet completed at most. Only the latest is tracked, so keep it at 1.</summary>
    public int max_Create_Shawema;
    public int Cur_Create_Shawema;
    /// <summary>Places on the table stack.</summary>
    public int Max_Complite_Shawema;
    public int Cur_Complite_Shawema;
    public shawema? On_Creat_Shawema;
    public com_shawema?[] complite_list = Array.Empty<com_shawema?>();
    /// <summary>One marker per table place; a place's position is its marker's position.</summary>
    public List<GameObject> shawema_shaders = new();
    /// <summary>Fillings accepted for the shawarma under construction, in order, the sauce included.</summary>
    public List<creat_Item> oncreat_fills = new();
    /// <summary>The fillings of a full shawarma, in the order missing fillings are listed.</summary>
    public List<creat_Item> max_fill_item = new();
    /// <summary>Leave-out shawarmas are in play (from day 5).</summary>
    public bool unfill_shawema;
    /// <summary>The dispenser lays the next flatbread by itself.</summary>
    public bool Auto_add_shawema;

    /// <summary>Days before leave-out orders begin.</summary>
    public const int UnfillAfterDay = 4;
    /// <summary>Seconds from acceptance during which a filling counts as arriving.</summary>
    public const float FillWaitTime = 0.5f;
    public const int ShotsPerFill = 2;
    public const float ShotFlightTime = 0.3f;
    public const float ShotGap = 0.1f;
    public const float ShotTail = 0.2f;
    public const float ToStackTime = 0.4f;
    public const string StackErrorLine = "Shawema_Manager/stack_Complite_Shawema";

    protected override void Awake()
    {
        base.Awake();
        if (ReferenceEquals(Instance, this)) inite_Shaweima_manam();
    }

    /// <summary>Builds the lists and the stack. Runs before any station starts, since the chili shaker
    /// adds the sauce to the full recipe when it is activated.</summary>
    public void inite_Shaweima_manam()
    {
        oncreat_fills = new List<creat_Item>();
        max_fill_item = new List<creat_Item> { creat_Item.卷心菜, creat_Item.玉米, creat_Item.玉米饼, creat_Item.豌豆 };
        complite_list = new com_shawema?[Math.Max(0, Max_Complite_Shawema)];
        bool testMode = Game_Manager.HasInstance && Game_Manager.Instance!.is_test;
        if (!testMode && System_ArchiveData_StoreData.HasInstance)
            unfill_shawema = System_ArchiveData_StoreData.Instance!.get_day() > UnfillAfterDay;
    }

    /// <summary>A new flatbread flies in from the dispenser; false when the table already has one.</summary>
    public bool add_Shaweima(Vector3 start_point)
    {
        if (Cur_Create_Shawema >= max_Create_Shawema) return false;
        if (!Spawn_Manager.HasInstance) return false;
        oncreat_fills.Clear();
        Cur_Create_Shawema++;
        On_Creat_Shawema = Spawn_Manager.Instance!.spawn_Shawema(start_point);
        return true;
    }

    /// <summary>Accepts a filling shot from an ingredient slot; false leaves the slot's item where it is.</summary>
    public bool add_Fill_Item(creat_Item fill, Vector3 start_point)
    {
        var target = On_Creat_Shawema;
        if (target is null || !target.IS_inite || oncreat_fills.Contains(fill)) return false;
        oncreat_fills.Add(fill);
        var shot = fillShots.Count > 0 ? fillShots.Pop() : new FillShot(this, fillShots, flights);
        StartSequence(shot.Begin(fill, start_point));
        return true;
    }

    // Finished shots and landed pieces' flights, reused by the next presses at a bin.
    readonly Stack<FillShot> fillShots = new();
    readonly Stack<FillShot.Flight> flights = new();

    internal void ShotArrived(GameObject bullet, creat_Item fill)
    {
        // The table may have been swept while the piece was in the air.
        On_Creat_Shawema?.add_fill_anim(fill);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(bullet);
        else bullet.SetActive(false);
    }

    /// <summary>Records the sauce the chili shaker put on; false when it is already listed.</summary>
    public bool add_Shashi(creat_Item fill)
    {
        if (oncreat_fills.Contains(fill)) return false;
        oncreat_fills.Add(fill);
        return true;
    }

    /// <summary>Rolls up the shawarma under construction onto the grill, or the table stack when the
    /// kitchen has no grill; false when there is no room.</summary>
    public bool stack_Complite_Shawema()
    {
        if (Grill(out var grill))
        {
            if (!grill.check_add_to_slot()) return false;
            var roll = spawn_Comd_shawema();
            if (roll is not null) grill.add_shawema_slot(roll);
        }
        else
        {
            if (Cur_Complite_Shawema >= Max_Complite_Shawema) return false;
            int place = FirstFreePlace();
            if (place < 0 || place >= shawema_shaders.Count)
            {
                Log.Error(StackErrorLine);
                return false;
            }
            var roll = spawn_Comd_shawema();
            if (roll is not null)
            {
                roll.transform.MoveTo(shawema_shaders[place].transform.position, ToStackTime).OnComplete(roll.Settled);
                complite_list[place] = roll;
            }
        }
        if (Auto_add_shawema) EventManager.instatnce.InvokEvent(EventName.Auto_spawn_Tacoo);
        return true;
    }

    /// <summary>A roll from the spawner, given the fillings of the shawarma under construction.</summary>
    public com_shawema? spawn_Comd_shawema()
    {
        var roll = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_comd_Shawema() : null;
        roll?.start_anim(oncreat_fills);
        Clear_Cur_Creat_Shawema();
        Cur_Complite_Shawema++;
        return roll;
    }

    /// <summary>Lights the marker of the first free table place, where a dragged roll would go.</summary>
    public void show_can_put_shader()
    {
        hid_all_shader();
        int place = FirstFreePlace();
        if (place >= 0 && place < shawema_shaders.Count) shawema_shaders[place].SetActive(true);
    }

    public void hid_all_shader()
    {
        for (int i = 0; i < shawema_shaders.Count; i++) shawema_shaders[i].SetActive(false);
    }

    /// <summary>Puts a roll taken off the grill on the first free table place; false when the stack is full.</summary>
    public bool Push_Hit_Shawema(com_shawema comd_shawema)
    {
        hid_all_shader();
        int place = FirstFreePlace();
        if (place < 0 || place >= shawema_shaders.Count) return false;
        var point = shawema_shaders[place].transform.position;
        comd_shawema.transform.MoveTo(point, ToStackTime);
        comd_shawema.orignle = point;
        complite_list[place] = comd_shawema;
        return true;
    }

    /// <summary>Takes back a roll a customer or the assistant accepted.</summary>
    public void Return_Shawema_sell(com_shawema comd_shawema)
    {
        int place = Array.IndexOf(complite_list, comd_shawema);
        if (place >= 0)
        {
            complite_list[place] = null;
            Cur_Complite_Shawema--;
            SettleStack();
        }
        else
        {
            // Straight off the grill: free its grill place.
            comd_shawema.Exit_Hit_state();
            hid_all_shader();
        }
        ReturnRoll(comd_shawema);
    }

    public void Clear_Cur_Creat_Shawema()
    {
        Cur_Create_Shawema--;
        oncreat_fills.Clear();
        On_Creat_Shawema = null;
    }

    /// <summary>The boss's car sweeps the stack and the shawarma under construction off the table;
    /// rolls on the grill stay.</summary>
    public void Clear_Table_shawema()
    {
        for (int i = 0; i < complite_list.Length; i++)
        {
            var roll = complite_list[i];
            if (roll is null) continue;
            Cur_Complite_Shawema--;
            roll.Item_fly();
            complite_list[i] = null;
        }
        Cur_Create_Shawema = 0;
        var current = On_Creat_Shawema;
        if (current is null) return;
        current.Item_fly();
        On_Creat_Shawema = null;
        oncreat_fills.Clear();
        if (Auto_add_shawema) EventManager.instatnce.InvokEvent(EventName.Auto_spawn_Tacoo);
    }

    /// <summary>The rolls above a freed place drop down to fill it, so none hovers over empty places. A roll
    /// in the player's hand keeps its place.</summary>
    void SettleStack()
    {
        int to = 0;
        for (int from = 0; from < complite_list.Length; from++)
        {
            var roll = complite_list[from];
            if (roll is null) continue;
            if (roll.is_drag || to >= shawema_shaders.Count)
            {
                to = from + 1;
                continue;
            }
            if (from != to)
            {
                complite_list[to] = roll;
                complite_list[from] = null;
                var point = shawema_shaders[to].transform.position;
                roll.orignle = point;
                Tweens.Kill(roll.transform);
                roll.transform.MoveTo(point, ToStackTime).OnComplete(roll.Settled);
            }
            to++;
        }
    }

    int FirstFreePlace()
    {
        for (int i = 0; i < complite_list.Length; i++)
            if (complite_list[i] is null) return i;
        return -1;
    }

    static bool Grill(out Equipment_cook_slot grill)
    {
        grill = null!;
        if (!Equipment_Manager.HasInstance) return false;
        if (!Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.烤盘, out var station)) return false;
        if (station is not Equipment_cook_slot slot) return false;
        grill = slot;
        return true;
    }

    static void ReturnRoll(com_shawema roll)
    {
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.Retun_comd_Shawema(roll);
        else roll.gameObject.SetActive(false);
    }
}
