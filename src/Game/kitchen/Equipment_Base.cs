namespace ZombieShawarma.Game;

/// <summary>A kitchen station: its kind and level, the operations the rest of the game calls on
/// any station, and the two damage states the boss inflicts, frozen and burning.</summary>
public class Equipment_Base : Component
{
    public Equipment_Name equip_name;
    public int equipment_lv;
    public bool isActive;

    /// <summary>The refill request, with the number of items the station lacks. Receivers are
    /// connected when the kitchen is authored.</summary>
    public Action<int>? auto_fill;

    public bool is_fire;
    public bool is_Frezon;
    public bool Can_fire;
    public bool Can_Frezon;
    public float Burst_time;
    public float last_burst_time;
    public int frezon_hit_count;
    public List<SpriteRenderer> effect_sprite = new();
    public GameObject? cur_fire_vxf;
    public Audio_player? audio_player;

    /// <summary>Ice drawn over the station while it is frozen.</summary>
    public GameObject? IceOverlay;

    /// <summary>Presses that break the ice.</summary>
    public const int FrezonHitsToThaw = 8;
    /// <summary>Delay before fire's first loss, on top of <see cref="Burst_time"/>.</summary>
    public const float FireGrace = 1f;
    public const float FrezonShakeTime = 0.2f;
    public const float FrezonShakeStrength = 0.2f;

    public virtual void Inite_equipt(Equipment_Data data)
    {
        equip_name = data.Name;
        equipment_lv = data.Equit_Lv;
    }

    public virtual void Set_Auto() => Auto_Fill_Action();

    /// <summary>The station's press action.</summary>
    public virtual void equipt_Action() { }

    /// <summary>An action naming a filling; only the assistant acts on it.</summary>
    public virtual void equipt_Action(creat_Item item_name) { }

    public virtual void fill_Itme() { }

    public virtual void Clear_Item() { }

    /// <summary>Decides whether to raise <see cref="auto_fill"/>.</summary>
    public virtual void Auto_Fill_Action() { }

    /// <summary>The fire timer. Stations that add their own step call this first.</summary>
    protected override void Update()
    {
        if (!is_fire) return;
        if (Time.time > last_burst_time + Burst_time)
        {
            last_burst_time = Time.time;
            destroy_Item();
        }
    }

    /// <summary>The press handler while damaged: one press puts a fire out, eight break the ice.</summary>
    public virtual void Unlock_damage_state()
    {
        if (is_fire)
        {
            is_fire = false;
            ReturnFireVfx();
        }
        if (is_Frezon)
        {
            ShakeFrozen();
            frezon_hit_count++;
            if (frezon_hit_count >= FrezonHitsToThaw)
            {
                is_Frezon = false;
                Frezon_action(false);
                if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.Thaw);
            }
        }
    }

    public virtual void Fire_Item()
    {
        if (Can_fire)
        {
            if (is_Frezon)
            {
                // Fire melts the ice.
                is_Frezon = false;
                Frezon_action(false);
            }
            if (is_fire) return;
            cur_fire_vxf = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_fire_Vxf(transform) : null;
            if (cur_fire_vxf is not null) cur_fire_vxf.transform.localPosition = Vector3.Zero;
            is_fire = true;
            last_burst_time = Time.time + FireGrace;
            if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.Ignite);
        }
        if (Can_Frezon && is_Frezon)
        {
            is_Frezon = false;
            Frezon_action(false);
            frezon_hit_count = 0;
        }
    }

    /// <summary>Fire destroys one of the station's items.</summary>
    public virtual void destroy_Item() { }

    /// <summary>Shows or removes the ice look.</summary>
    public virtual void Frezon_action(bool Is_frezon)
    {
        if (!Is_frezon) frezon_hit_count = 0;
        var look = Equipment_Manager.Look(Is_frezon);
        for (int i = 0; i < effect_sprite.Count; i++)
        {
            var sprite = effect_sprite[i];
            if (sprite is not null && sprite.IsAlive && sprite.gameObject.activeInHierarchy) sprite.material = look;
        }
        IceOverlay?.SetActive(Is_frezon);
    }

    /// <summary>Freezes the station; ice puts a fire out, and fresh ice on ice is whole again.</summary>
    public void frezon_state()
    {
        if (Can_fire && is_fire)
        {
            is_fire = false;
            ReturnFireVfx();
        }
        if (!Can_Frezon) return;
        if (!is_Frezon)
        {
            is_Frezon = true;
            Frezon_action(true);
            if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.Freeze);
        }
        else
        {
            frezon_hit_count = 0;
        }
    }

    void ReturnFireVfx()
    {
        var fire = cur_fire_vxf;
        cur_fire_vxf = null;
        if (fire is null || !fire.IsAlive) return;
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(fire);
        else fire.SetActive(false);
    }

    Tween? frezonShake;

    /// <summary>Quick presses on the ice each shake the station; the last shake is finished first, so
    /// the station always shakes about its resting place instead of drifting.</summary>
    void ShakeFrozen()
    {
        frezonShake?.Complete();
        frezonShake = transform.ShakePosition(FrezonShakeTime, FrezonShakeStrength);
    }
}
