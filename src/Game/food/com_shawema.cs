// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>A wrapped roll. It rests on a grill place (where it toasts, then burns) or on a table-stack
/// place, and is dragged to a customer, to the assistant, onto the stack or back onto the grill.</summary>
public class com_shawema : Component
{
    public List<creat_Item> added_item = new();
    public SpriteRenderer? model;
    public bool is_drag;
    /// <summary>Set while a roll lying on the grill is inside the grill's area.</summary>
    public bool is_Cook_rage;
    /// <summary>Set while the roll is inside the assistant's area.</summary>
    public bool is_orvel_rage;
    /// <summary>Fewer than 2 fillings: the roll uses the slim pictures.</summary>
    public bool is_emoty;
    /// <summary>The resting place (grill place or table place) the roll goes back to.</summary>
    public Vector3 orignle;
    public int cook_id;
    public input_contol? inpute;
    /// <summary>The toasting unit: toasted after Hit_Time² seconds on the grill, burnt after twice that.</summary>
    public float Hit_Time;
    public float Cur_Hit_Time;
    /// <summary>The roll lies on the grill.</summary>
    public bool is_hit;
    public bool is_burnt;
    /// <summary>Toasted and not yet burnt.</summary>
    public bool hit_state;
    public bool is_frezon;
    public Sprite? nor_sprite_emoty;
    public Sprite? hit_sprite_emoty;
    public Sprite? burst_sprite_emoty;
    public Sprite? nor_sprite_fill;
    public Sprite? hit_sprite_fill;
    public Sprite? burst_sprite_fill;
    public SpriteRevealController? sprit_controll;
    public Food_Info? food_info;
    public Audio_player? auido_play;

    /// <summary>The small area on the layer "shawe" that lights the grill place markers it passes over;
    /// shown only while a roll from the grill is dragged.</summary>
    public GameObject? DragProbe;

    public const float LayTime = 0.5f;
    public const float LayAngle = 113f;
    public const float ReturnTime = 0.3f;
    public const float ThrowHeight = 3f, ThrowDrop = 3f, ThrowTime = 1f, ThrowSpread = 0.5f;
    public const string DropSound = "drop";

    // Whether this roll's turn to toasted is still in the grill's burning count. The count itself
    // follows the events as they are; this only lets a roll that leaves another way (fire, sweep)
    // take its own entry back instead of leaving the alarm ringing for nothing.
    bool counted;

    Action? enableDrag;
    Action? returnPool;

    Action? settled, laidOnGrill;
    int grillPlace;

    Action EnableDrag => enableDrag ??= AllowDragUnlessFrozen;
    Action ReturnPoolAction => returnPool ??= Return_Pool;
    /// <summary>The end of the roll's slide onto the table stack (one delegate per pooled roll).</summary>
    public Action Settled => settled ??= inite_comd_shawema;

    /// <summary>The end of the roll's turn onto the grill at <paramref name="place"/>.</summary>
    public Action LaidOnGrill(int place)
    {
        grillPlace = place;
        return laidOnGrill ??= LayOnGrill;
    }

    void LayOnGrill()
    {
        inite_comd_shawema();
        enter_hit_state(grillPlace);
    }

    protected override void Awake()
    {
        inpute ??= GetComponent<input_contol>();
        food_info ??= GetComponent<Food_Info>();
        auido_play ??= GetComponent<Audio_player>();
    }

    /// <summary>Prepares a roll just taken from the spawner with the table's fillings.</summary>
    public void start_anim(List<creat_Item> item_sheet)
    {
        Fresh();
        StopDrag();
        // A pooled roll keeps its list: refilled in place, not built anew at each roll.
        added_item.Clear();
        added_item.AddRange(item_sheet);
        if (food_info is not null)
        {
            food_info.set_dont_fill(item_sheet);
            food_info.is_hit = false;
        }
        // The sauce counts as a filling.
        is_emoty = item_sheet.Count < 2;
        if (model is not null) model.sprite = is_emoty ? nor_sprite_emoty : nor_sprite_fill;
        update_mask_sprite(1);
    }

    /// <summary>The roll has arrived at its resting place.</summary>
    public void inite_comd_shawema()
    {
        orignle = transform.position;
        if (!is_frezon) AllowDrag();
        is_drag = false;
        is_hit = false;
        is_burnt = false;
        hit_state = false;
        Cur_Hit_Time = 0f;
    }

    public void enter_hit_state(int _cook_id)
    {
        if (is_hit) return;
        cook_id = _cook_id;
        is_hit = true;
        orignle = transform.position;
    }

    public void Exit_Hit_state()
    {
        if (!is_hit) return;
        EventManager.instatnce.InvokEvent(EventName.remove_shawema_slot, cook_id);
        if (!hit_state)
        {
            // Untoasted rolls lose their progress and look raw again.
            Cur_Hit_Time = 0f;
            sprit_controll?.set_amout(0f);
        }
        else if (!is_burnt)
        {
            Cur_Hit_Time = Hit_Time;
            sprit_controll?.set_amout(0f);
        }
        is_hit = false;
    }

    protected override void Update()
    {
        bool probe = is_drag && is_hit;
        if (DragProbe is not null && DragProbe.activeSelf != probe) DragProbe.SetActive(probe);

        if (is_frezon || !is_hit || is_burnt || is_drag) return;
        float h = Hit_Time;
        if (Cur_Hit_Time >= h)
        {
            if (!hit_state)
            {
                counted = true;
                EventManager.instatnce.InvokEvent(EventName.update_burst_shawema, true);
                update_mask_sprite(2);
            }
            hit_state = true;
            if (food_info is not null) food_info.is_hit = true;
        }
        if (Cur_Hit_Time >= 2f * h)
        {
            is_burnt = true;
            hit_state = false;
        }
        Cur_Hit_Time += Time.deltaTime / h;
        if (hit_state) update_burnt_mask(Cur_Hit_Time);
        else update_hit_mask(Cur_Hit_Time);
    }

    /// <summary>A drag step (the touch receiver's drag action).</summary>
    public void Drag_Moth(Vector3 follow_point)
    {
        if (is_frezon) return;
        if (is_burnt)
        {
            ThrowAway();
            return;
        }
        if (is_hit)
        {
            if (!is_drag && hit_state) LowerBurstCount();
            if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.show_can_put_shader();
        }
        is_drag = true;
        transform.position = follow_point;
    }

    /// <summary>The release (the touch receiver's release action): a customer, the assistant, back to
    /// the table place, back to the grill place, onto the table stack, or back to the grill when it is full.</summary>
    public void Up_Trigger()
    {
        if (!is_drag) return;
        is_drag = false;

        if (food_info is not null && FoodDrop.Offer(food_info, transform.position, roll: true))
        {
            Sold();
            return;
        }
        if (is_orvel_rage)
        {
            Sold();
            is_orvel_rage = false;
            if (Equipment_Manager.HasInstance)
            {
                Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.Orvel, out var orvel);
                (orvel as Equipt_Orvel)?.eat_shawema();
            }
            return;
        }
        if (!is_hit)
        {
            return_Table_point();
            return;
        }
        if (is_Cook_rage)
        {
            HideTableMarkers();
            return_Cook_Slot();
            return;
        }
        if (Shawema_Manager.HasInstance && Shawema_Manager.Instance!.Push_Hit_Shawema(this))
        {
            Exit_Hit_state();
            return;
        }
        HideTableMarkers();
        return_Cook_Slot();
    }

    /// <summary>A press that starts no drag. On a frozen grill the ice lies over the rolls too, so a
    /// tap on a frozen roll chips the grill's ice like a tap beside it.</summary>
    public void TapIce()
    {
        if (!is_frezon || !is_hit || !Equipment_Manager.HasInstance) return;
        if (Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.烤盘, out var grill)) grill!.Unlock_damage_state();
    }

    public void start_drag()
    {
        if (!is_frezon) AllowDrag();
    }

    public void stop_drag()
    {
        StopDrag();
        is_drag = false;
    }

    public void return_Table_point() => ReturnToRest();

    public void return_Cook_Slot() => ReturnToRest();

    /// <summary>Stage 1 is raw (revealing toasted), stage 2 toasted (revealing burnt).</summary>
    public void update_mask_sprite(int hit_state)
    {
        var raw = is_emoty ? nor_sprite_emoty : nor_sprite_fill;
        var toasted = is_emoty ? hit_sprite_emoty : hit_sprite_fill;
        var burnt = is_emoty ? burst_sprite_emoty : burst_sprite_fill;
        switch (hit_state)
        {
            case 1:
                if (model is not null) model.sprite = raw;
                sprit_controll?.SetPictures(raw, toasted);
                break;
            case 2:
                if (model is not null) model.sprite = toasted;
                sprit_controll?.SetPictures(toasted, burnt);
                break;
            default:
                return;
        }
        sprit_controll?.ResetReveal();
    }

    public void update_hit_mask(float _value) =>
        sprit_controll?.set_amout(Math.Clamp(_value / Hit_Time, 0f, 1f));

    public void update_burnt_mask(float _value) =>
        sprit_controll?.set_amout(Math.Clamp((_value - Hit_Time) / Hit_Time, 0f, 1f));

    /// <summary>Swept off the table stack by the boss's car.</summary>
    public void Item_fly()
    {
        StopDrag();
        FoodFlight.FlyOff(transform, ReturnPoolAction);
    }

    public void Return_Pool()
    {
        if (counted) LowerBurstCount();
        Tweens.Kill(transform);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.Retun_comd_Shawema(this);
        else gameObject.SetActive(false);
    }

    public void Frezon_shawema()
    {
        StopDrag();
        if (is_drag)
        {
            is_drag = false;
            HideTableMarkers();
            return_Cook_Slot();
        }
        food_info?.frezon_Item();
        is_frezon = true;
        IceLook(true);
    }

    public void Unfrezon_shawema()
    {
        is_frezon = false;
        food_info?.Unfrezon_Item();
        IceLook(false);
        AllowDrag();
    }

    // A burnt roll cannot be served: the first drag step throws it off the counter.
    void ThrowAway()
    {
        auido_play?.playe_audio(DropSound);
        float r = Random.Range(-ThrowSpread, ThrowSpread);
        is_drag = false;
        StopDrag();
        LowerBurstCount();
        var p = transform.position;
        transform.Jump(new Vector3(p.X + r, p.Y - ThrowDrop, 0f), ThrowHeight, 1, ThrowTime).OnComplete(ReturnPoolAction);
        EventManager.instatnce.InvokEvent(EventName.remove_shawema_slot, cook_id);
    }

    void Sold()
    {
        if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.Return_Shawema_sell(this);
        else Return_Pool();
    }

    void LowerBurstCount()
    {
        counted = false;
        EventManager.instatnce.InvokEvent(EventName.update_burst_shawema, false);
    }

    void ReturnToRest()
    {
        StopDrag();
        transform.MoveTo(orignle, ReturnTime).OnComplete(EnableDrag);
    }

    void AllowDragUnlessFrozen()
    {
        if (!is_frezon) AllowDrag();
    }

    void AllowDrag()
    {
        if (inpute is not null) inpute.Can_Drag = true;
    }

    void StopDrag() => inpute?.stop_drag();

    static void HideTableMarkers()
    {
        if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.hid_all_shader();
    }

    // The frozen look goes on the roll itself; the wipe over it is hidden meanwhile, since it draws
    // the same picture on top.
    void IceLook(bool frozen)
    {
        if (model is not null) model.material = Equipment_Manager.Look(frozen);
        if (sprit_controll?.GetComponent<SpriteRenderer>() is { } wipe) wipe.enabled = !frozen;
    }

    // A roll from the pool starts over, whatever it went through last time.
    void Fresh()
    {
        Tweens.Kill(transform);
        transform.localRotation = 0f;
        is_drag = false;
        is_Cook_rage = false;
        is_orvel_rage = false;
        is_hit = false;
        is_burnt = false;
        hit_state = false;
        counted = false;
        Cur_Hit_Time = 0f;
        if (is_frezon)
        {
            is_frezon = false;
            food_info?.Unfrezon_Item();
            IceLook(false);
        }
    }
}
