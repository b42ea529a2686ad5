namespace ZombieShawarma.Game;

/// <summary>The drink machine. By hand (every level but 2) it pours cola: the player takes a cup from the
/// stack and holds the machine to pour. At level 2 it fetches a cola and a coffee cup by itself and fills
/// both. A cup sold, burnt or swept frees its place.</summary>
public class Equip_Water_match : Equipment_Base
{
    public Animator? an;
    /// <summary>
    /// Set as soon as the cup leaves the stack, so a filled slot with had_caco_Cup still false
    /// means the cup is in flight. Pouring must check both.
    /// </summary>
    public Food_Info? coca_Cup;
    public Food_Info? coffe_Cup;
    /// <summary>The cup stands at its fill point: pouring is possible.</summary>
    public bool had_caco_Cup;
    public bool had_coffe_Cup;
    public GameObject? cup_stack;
    public Vector3 cup_stack_orignal;
    public GameObject? cup_fill_left_point;
    public GameObject? cup_fill_right_point;
    public GameObject? coca_anim;
    public GameObject? coffe_anim;
    public GameObject? lv1_image;
    public GameObject? lv2_image;
    public GameObject? coffe_cup_stack;
    /// <summary>A cup fills in the square of this many seconds.</summary>
    public float fill_time;
    /// <summary>
    /// Progress of the cola cup, from 0 up to fill_time rather than up to 1. It may overshoot by
    /// part of a frame, so tests use &gt;= and not equality.
    /// </summary>
    public float fill_Caco_Value;
    public float fill_coffe_Value;
    /// <summary>
    /// Limits the stack's shake to one per press; a new press or a release clears it.
    /// </summary>
    public bool stack_shack;
    public bool cup_caco_shack;
    public bool cup_coffe_shack;
    public bool is_auto;
    /// <summary>A pouring request of the manual machine, from press to release.</summary>
    public bool is_put;
    public string fill_audio = ManualPourSound;

    public const string FillColaBool = "fill_coca", FillCoffeeBool = "fill_coffe";
    public const string ManualPourSound = "water_1", AutoPourSound = "water_2", FullSound = "fill";
    public const float AutoFillTime = 1.2f;
    public const float AutoRate = 0.05f;
    /// <summary>The one level at which the machine pours by itself.</summary>
    public const int AutoLevel = 2;
    /// <summary>At level 2 the two fill points move this far apart from the middle.</summary>
    public const float AutoSpread = 0.4f;
    public const float CupFlyTime = 0.5f;
    public const float ShakeTime = 0.3f, ShakeStrength = 0.1f;
    public const float PulseScale = -0.1f, PulseTime = 0.2f;
    /// <summary>A full cup shaken at its fill point comes forward, over the machine's front.</summary>
    public const float ShakenCupDepth = -0.4f;

    /// <summary>
    /// Kept so that the same delegate can be removed on destruction; while it is null, no listener
    /// is registered.
    /// </summary>
    Action<water_type>? returnListener;
    Action? arriveCola, arriveColaByHand, arriveCoffee;
    Tween? stackShake;

    protected override void Awake()
    {
        // The flight callbacks are built once and reused, so fetching a cup creates no new
        // delegate.
        arriveCola = () => Arrive(water_type.caco, byHand: false);
        arriveColaByHand = () => Arrive(water_type.caco, byHand: true);
        arriveCoffee = () => Arrive(water_type.coffe, byHand: false);
    }

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        fill_audio = ManualPourSound;
        if (equipment_lv == AutoLevel)
        {
            fill_audio = AutoPourSound;
            if (Equipment_Manager.HasInstance) Equipment_Manager.Instance!.water_mathci_lv_2 = true;
            Spread(cup_fill_left_point, -AutoSpread);
            Spread(coca_anim, -AutoSpread);
            Spread(cup_fill_right_point, AutoSpread);
            Spread(coffe_anim, AutoSpread);
            is_auto = true;
            lv2_image?.SetActive(true);
            if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Up_Spawn_Cd(AutoRate);
            coffe_cup_stack?.SetActive(true);
            fill_time = AutoFillTime;
        }
        else
        {
            lv1_image?.SetActive(true);
        }
        if (cup_stack is not null) cup_stack_orignal = cup_stack.transform.position;
        if (returnListener is null)
        {
            returnListener = Return_coca_Cup;
            EventManager.instatnce.AddEvent(EventName.Return_coca_Cup, returnListener);
        }
    }

    protected override void OnDestroy()
    {
        if (returnListener is not null) EventManager.instatnce.RemoveEvent(EventName.Return_coca_Cup, returnListener);
        returnListener = null;
    }

    static void Spread(GameObject? point, float dx)
    {
        // The offset is added to the current local position. Points at x -0.5 and 0.5 end at -0.9
        // and 0.9 with AutoSpread 0.4.
        if (point is not null) point.transform.localPosition += new Vector3(dx, 0f, 0f);
    }

    /// <summary>Pressing the machine itself pours through <see cref="enbale_machi"/>; this does nothing.</summary>
    public override void equipt_Action() { }

    public override void fill_Itme() { }

    protected override void Update()
    {
        base.Update();
        if (is_Frezon) return;
        if (!is_auto)
        {
            Put_water();
            return;
        }
        // Fetching runs every frame but does nothing while a slot is filled, so an emptied place
        // is refilled on the next unfrozen frame. Pouring skips the new cup until its flight is
        // over.
        Auto_Fill_Cup_caco();
        Auto_Fill_Cup_coffe();
        Auto_Put_Water();
    }

    /// <summary>The cup stack's press: the manual machine takes an empty cola cup.</summary>
    public void Fill_Cup_caco()
    {
        // A cup in flight already fills the slot, so quick repeated presses cannot fetch two.
        if (is_Frezon || coca_Cup is not null || is_auto) return;
        coca_Cup = FetchCup(water_type.caco, cup_fill_left_point, arriveColaByHand!);
        fill_Caco_Value = 0f;
    }

    public void Auto_Fill_Cup_caco()
    {
        if (coca_Cup is not null) return;
        coca_Cup = FetchCup(water_type.caco, cup_fill_left_point, arriveCola!);
        fill_Caco_Value = 0f;
    }

    public void Auto_Fill_Cup_coffe()
    {
        if (coffe_Cup is not null) return;
        coffe_Cup = FetchCup(water_type.coffe, cup_fill_right_point, arriveCoffee!);
        fill_coffe_Value = 0f;
    }

    /// <summary>
    /// Returns null when there is no spawner or it gives no cup; the slot then stays empty and the
    /// next press or frame tries again. The cup is locked against dragging until Full, and its
    /// drink kind is set here because orders are matched by it.
    /// </summary>
    Food_Info? FetchCup(water_type kind, GameObject? point, Action arrive)
    {
        if (!Spawn_Manager.HasInstance) return null;
        var cup = Spawn_Manager.Instance!.spawn_Food_info(food_type.饮料, transform);
        if (cup is null) return null;
        cup.stop_Drag();
        cup.isfrezon = false;
        cup.water_obj?.Inite_Cup(kind);
        cup.water = kind;
        var end = point is not null ? point.transform.position : transform.position;
        cup.Orignal = end;
        cup.transform.position = cup_stack is not null ? cup_stack.transform.position : transform.position;
        if (cup.water_obj is { } glass)
        {
            // The glass gets the machine's own fill time and sound, so Inite_equipt must have
            // chosen them before the first fetch.
            glass.fill_time = fill_time;
            glass.audio_name = fill_audio;
        }
        cup.transform.MoveTo(end, CupFlyTime).OnComplete(arrive);
        return cup;
    }

    void Arrive(water_type kind, bool byHand)
    {
        var cup = kind == water_type.coffe ? coffe_Cup : coca_Cup;
        // The slot can be emptied by Return_coca_Cup during the flight; without this check the had
        // flag would be set for an absent cup.
        if (cup is null) return;
        if (cup.water_obj is { } glass)
        {
            glass.is_fill = false;
            if (byHand) glass.fill_wate = false;
        }
        if (kind == water_type.coffe) had_coffe_Cup = true;
        else had_caco_Cup = true;
    }

    /// <summary>The machine's press: a pouring request, until the finger lifts.</summary>
    public void enbale_machi()
    {
        Log.Info("water");
        if (is_fire || is_Frezon) return;
        is_put = true;
        stack_shack = false;
        // The value is exactly 0 only for a cup not yet poured into, so the machine pulses on the
        // first pour and not when a part-filled cup is continued.
        if (had_caco_Cup && fill_Caco_Value == 0f && lv1_image is not null)
        {
            lv1_image.transform.PunchScale(new Vector3(PulseScale), PulseTime, 10, 1f);
        }
    }

    /// <summary>The machine's release.</summary>
    public void Stop_put_water()
    {
        Log.Info("up");
        if (is_auto || is_Frezon) return;
        // Only the request ends; fill_Caco_Value is kept, so the next press continues from the
        // same level.
        is_put = false;
        stack_shack = false;
        cup_caco_shack = false;
        if (coca_Cup?.water_obj is { } glass) glass.fill_wate = false;
        an?.SetBool(FillColaBool, false);
    }

    public void Put_water()
    {
        if (!is_put) return;
        // A cup still in flight counts as missing too: the stack shakes and the request is
        // dropped, so the player must press again after it lands.
        if (!had_caco_Cup || coca_Cup is null)
        {
            if (!stack_shack && cup_stack is not null)
            {
                stack_shack = true;
                // A shake cut short may leave the stack off its place; without the reset, repeated
                // presses could make it drift.
                stackShake?.Kill();
                cup_stack.transform.position = cup_stack_orignal;
                stackShake = cup_stack.transform.ShakePosition(ShakeTime, ShakeStrength);
            }
            is_put = false;
            return;
        }
        // Reached by pressing again on a full cup, or by holding on one frame past the fill. The
        // cup shakes once per press, as release clears cup_caco_shack.
        if (fill_Caco_Value >= fill_time)
        {
            if (!cup_caco_shack && coca_Cup.inpute is { Can_Drag: true })
            {
                cup_caco_shack = true;
                Tweens.Kill(coca_Cup.transform);
                var point = cup_fill_left_point is not null ? cup_fill_left_point.transform.position : coca_Cup.Orignal;
                coca_Cup.transform.position = point with { Z = ShakenCupDepth };
                coca_Cup.transform.ShakePosition(ShakeTime, ShakeStrength);
            }
            is_put = false;
            audio_player?.stop_cur_sxf();
            return;
        }
        if (an is not null && !an.GetBool(FillColaBool)) an.SetBool(FillColaBool, true);
        // With fill_time 1.2 and frames of 0.02 s, each frame adds about 0.0167, so the cup is
        // full after about 72 frames, or 1.44 s. fill_time must be above zero: otherwise an empty
        // cup would count as full before Full ever ran and would stay locked.
        fill_Caco_Value += Time.deltaTime / fill_time;
        if (coca_Cup.water_obj is { } glass) glass.fill_wate = true;
        if (fill_Caco_Value >= fill_time) Full(coca_Cup, FillColaBool);
    }

    public void Auto_Put_Water()
    {
        if (had_caco_Cup && coca_Cup is not null)
            Pour(coca_Cup, ref fill_Caco_Value, ref cup_caco_shack, FillColaBool);
        if (had_coffe_Cup && coffe_Cup is not null)
            Pour(coffe_Cup, ref fill_coffe_Value, ref cup_coffe_shack, FillCoffeeBool);
    }

    /// <summary>
    /// Fills one cup by a frame's share. The value and the shake flag are passed by reference so
    /// both sides use the same steps on their own fields. The frame after Full, the glass stops
    /// pouring and the cup shakes once, then waits untouched until it is taken.
    /// </summary>
    void Pour(Food_Info cup, ref float value, ref bool shaken, string pouring)
    {
        if (value < fill_time)
        {
            if (an is not null && !an.GetBool(pouring)) an.SetBool(pouring, true);
            value += Time.deltaTime / fill_time;
            if (cup.water_obj is { } glass) glass.fill_wate = true;
            if (value >= fill_time) Full(cup, pouring);
            return;
        }
        if (shaken) return;
        shaken = true;
        if (cup.water_obj is { } full) full.fill_wate = false;
        cup.transform.ShakePosition(ShakeTime, ShakeStrength);
    }

    void Full(Food_Info cup, string pouring)
    {
        an?.SetBool(pouring, false);
        audio_player?.playe_audio(FullSound);
        cup.enbale_Drag();
    }

    /// <summary>A cup was sold or burnt: its place is free again.</summary>
    public void Return_coca_Cup(water_type type)
    {
        // Any kind other than coffee frees the cola side. The fill value is left alone here, since
        // the next fetch sets it to 0.
        if (type == water_type.coffe)
        {
            had_coffe_Cup = false;
            cup_coffe_shack = false;
            if (coffe_Cup is not null) ReturnCup(coffe_Cup);
            coffe_Cup = null;
        }
        else
        {
            had_caco_Cup = false;
            cup_caco_shack = false;
            if (coca_Cup is not null) ReturnCup(coca_Cup);
            coca_Cup = null;
        }
    }

    static void ReturnCup(Food_Info cup)
    {
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Food(cup);
        else cup.gameObject.SetActive(false);
    }

    public override void Clear_Item() => Clear_Water();

    /// <summary>Sweeps the cups standing at their fill points off the machine.</summary>
    public void Clear_Water()
    {
        if (is_Frezon) return;
        is_put = false;
        // The shakes belong to the cups swept away.
        stack_shack = false;
        cup_caco_shack = false;
        cup_coffe_shack = false;
        // Cups still in flight are skipped because their had flag is false; they land and are used
        // as usual.
        if (had_caco_Cup && coca_Cup is not null)
        {
            had_caco_Cup = false;
            coca_Cup.Item_Fly();
            an?.SetBool(FillColaBool, false);
            coca_Cup = null;
        }
        if (had_coffe_Cup && coffe_Cup is not null)
        {
            had_coffe_Cup = false;
            coffe_Cup.Item_Fly();
            an?.SetBool(FillCoffeeBool, false);
            coffe_Cup = null;
        }
    }

    public override void Unlock_damage_state()
    {
        // Passes the call on only while the machine burns or is frozen; in any other state it has
        // no effect.
        if (is_fire || is_Frezon) base.Unlock_damage_state();
    }

    /// <summary>One cup per burn interval, cola first.</summary>
    public override void destroy_Item()
    {
        is_put = false;
        if (had_caco_Cup && coca_Cup is not null)
        {
            // The flag drops first, so the next call cannot burn the same cup again. The slot
            // itself stays set, which holds back a new fetch until Return_coca_Cup empties it.
            had_caco_Cup = false;
            an?.SetBool(FillColaBool, false);
            coca_Cup.Return_food();
            return;
        }
        if (had_coffe_Cup && coffe_Cup is not null)
        {
            had_coffe_Cup = false;
            an?.SetBool(FillCoffeeBool, false);
            coffe_Cup.Return_food();
        }
    }

    /// <summary>Ice stops the machine and its cups. A held press ends with it, so a thaw does not pour on
    /// by itself; thawing gives the cups back their records, else a frozen cup would block its side all day.</summary>
    public override void Frezon_action(bool Is_frezon)
    {
        base.Frezon_action(Is_frezon);
        if (Is_frezon)
        {
            if (an is not null) an.speed = 0f;
            stack_shack = false;
            cup_caco_shack = false;
            is_put = false;
            // The fill values are not touched, so a half-poured cup keeps its level through the
            // ice. At level 2 pouring then resumes by itself, while by hand it needs a new press.
            if (had_caco_Cup) coca_Cup?.frezon_Item();
            if (had_coffe_Cup) coffe_Cup?.frezon_Item();
            return;
        }
        Thaw(had_caco_Cup ? coca_Cup : null, fill_Caco_Value);
        Thaw(had_coffe_Cup ? coffe_Cup : null, fill_coffe_Value);
        if (an is not null) an.speed = 1f;
    }

    /// <summary>
    /// Takes null for a side with no standing cup. The lock comes after Unfrezon_Item so that it
    /// has the last word: with fill_time 1.2, a cup at 0.6 stays locked and one at 1.2 does not.
    /// </summary>
    void Thaw(Food_Info? cup, float value)
    {
        if (cup is null) return;
        if (cup.water_obj is { } glass) glass.is_frezon = false;
        cup.Unfrezon_Item();
        // Only a full cup may be picked up.
        if (value < fill_time) cup.stop_Drag();
    }
}
