namespace ZombieShawarma.Game;

/// <summary>The toasting grill: three places where new rolls lie and toast. While any roll that
/// turned toasted on it is still waiting (the burning count), it rings its alarm. Fire destroys its
/// rolls one by one; ice freezes them.</summary>
public class Equipment_cook_slot : Equipment_Base
{
    public const int Places = 3;

    public com_shawema?[] cook_shawemas = new com_shawema?[Places];
    /// <summary>One marker per place; a place's position is its marker's position.</summary>
    public List<GameObject> shawema_shader = new();
    /// <summary>Only its length matters: rolls that turned toasted here and were not yet picked up.</summary>
    public Queue<int> Burst_shawema = new();
    public bool is_inite;

    public const string BurstSound = "burst";

    Action<int>? removeListener;
    Action<bool>? burstListener;

    protected override void Awake()
    {
        removeListener = remove_shawema_slot;
        burstListener = update_burst_shawema;
        EventManager.instatnce.AddEvent(EventName.remove_shawema_slot, removeListener);
        EventManager.instatnce.AddEvent(EventName.update_burst_shawema, burstListener);
    }

    protected override void OnDestroy()
    {
        if (removeListener is not null) EventManager.instatnce.RemoveEvent(EventName.remove_shawema_slot, removeListener);
        if (burstListener is not null) EventManager.instatnce.RemoveEvent(EventName.update_burst_shawema, burstListener);
    }

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        Burst_shawema = new Queue<int>();
        cook_shawemas = new com_shawema?[Places];
        is_inite = true;
    }

    /// <summary>Rolls come from the table, not from a refill.</summary>
    public override void fill_Itme() { }

    protected override void Update()
    {
        base.Update();
        lister_burst_state();
    }

    /// <summary>Is any place empty.</summary>
    public bool check_add_to_slot()
    {
        for (int i = 0; i < cook_shawemas.Length; i++)
            if (cook_shawemas[i] is null) return true;
        return false;
    }

    /// <summary>Lays a new roll on the lowest empty place; it starts toasting once it has turned.</summary>
    public bool add_shawema_slot(com_shawema shawema)
    {
        int place = -1;
        for (int i = 0; i < cook_shawemas.Length; i++)
        {
            if (cook_shawemas[i] is null)
            {
                place = i;
                break;
            }
        }
        if (place < 0) return false;
        cook_shawemas[place] = shawema;
        var t = shawema.transform;
        if (place < shawema_shader.Count) t.MoveTo(shawema_shader[place].transform.position, com_shawema.LayTime);
        t.RotateTo(com_shawema.LayAngle, com_shawema.LayTime).OnComplete(shawema.LaidOnGrill(place));
        return true;
    }

    public void remove_shawema_slot(int id)
    {
        if (id < 0 || id >= cook_shawemas.Length) return;
        var roll = cook_shawemas[id];
        if (roll is null) return;
        roll.transform.localRotation = 0f;
        cook_shawemas[id] = null;
    }

    public void update_burst_shawema(bool isadd)
    {
        if (isadd)
        {
            Burst_shawema.Enqueue(Burst_shawema.Count);
            return;
        }
        if (Burst_shawema.Count > 0) Burst_shawema.Dequeue();
        if (Burst_shawema.Count == 0) audio_player?.stop_cur_sxf();
    }

    /// <summary>The alarm: rings again whenever the last ring has ended, while the count is above zero.</summary>
    public void lister_burst_state()
    {
        if (is_inite && Burst_shawema.Count > 0) audio_player?.playe_audio_solo(BurstSound);
    }

    public override void Fire_Item()
    {
        base.Fire_Item();
        // A burning grill takes presses, to be put out.
        if (Can_fire) gameObject.layer = Layers.equip;
    }

    public override void Unlock_damage_state()
    {
        if (is_fire) gameObject.layer = Layers.cook;
        base.Unlock_damage_state();
    }

    /// <summary>Fire takes the roll in the lowest occupied place.</summary>
    public override void destroy_Item()
    {
        for (int i = 0; i < cook_shawemas.Length; i++)
        {
            var roll = cook_shawemas[i];
            if (roll is null) continue;
            if (roll.is_drag && Shawema_Manager.HasInstance) Shawema_Manager.Instance!.hid_all_shader();
            roll.Return_Pool();
            cook_shawemas[i] = null;
            return;
        }
    }

    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        gameObject.layer = Is_frezon ? Layers.equip : Layers.cook;
        for (int i = 0; i < cook_shawemas.Length; i++)
        {
            var roll = cook_shawemas[i];
            if (roll is null) continue;
            if (Is_frezon) roll.Frezon_shawema();
            else roll.Unfrezon_shawema();
        }
    }

    // The grill's own area: tells a roll lying here whether a release would bring it back to its place.
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (RollOf(other) is null) return;
        Log.Info("enter");
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        var roll = RollOf(other);
        if (roll is not null && roll.is_hit) roll.is_Cook_rage = true;
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        var roll = RollOf(other);
        if (roll is null) return;
        if (roll.is_hit) roll.is_Cook_rage = false;
        for (int i = 0; i < shawema_shader.Count; i++) shawema_shader[i].SetActive(false);
        Log.Info("exit");
    }

    static com_shawema? RollOf(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Tags.shawema_off)) return null;
        var parent = other.transform.Parent;
        return parent is null ? null : parent.gameObject.GetComponent<com_shawema>();
    }
}
