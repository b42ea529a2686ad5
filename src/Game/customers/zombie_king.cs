// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The zombie king of a boss day: the stage machine that swaps its two bodies. The foot sets
/// customers down, throws jump zombies and drives the car into the kitchen; once every customer of the
/// cycle has left, the head comes, freezes and burns the stations and waits for its order.</summary>
public class zombie_king : Component
{
    public Animator? foot_anim;
    public Animator? Head_anim;
    public king_head_anim_trigger? head_control;
    public bool is_inite;
    /// <summary>
    /// Both flags are false until inite_zombie_king; from then on change_body_part keeps exactly
    /// one of them true.
    /// </summary>
    public bool is_foot_state;
    public bool is_head_state;
    public GameObject? foot_part;
    public GameObject? head_part;
    public bool foot_spawn_zombie_state;
    public bool complite_stage_zombie;
    public bool foot_spawn_jump_state;
    public bool foot_put_Car_state;
    public bool on_Run_action;
    public zombie_state cur_state;
    public int Max_Zombie;
    /// <summary>
    /// Customers to set down before a cycle's first jump and car. Cur_Zombie counts those set down
    /// and Complite_zombie those reported done; both are measured against Max_Zombie.
    /// </summary>
    public int stage_zombe;
    public int Cur_Zombie;
    public int Complite_zombie;
    public Transform? zombie_hand;
    public int Cur_put_zombie_id;
    /// <summary>
    /// Game time from which the current wait is counted: the next action is due at last_stage_CD +
    /// stage_CD. Jumps, cars and head attacks stamp it; setting customers down does not.
    /// </summary>
    public float last_stage_CD;
    public float stage_CD;
    public float argue_time;
    public float cur_argue_time;
    public Image? pation_slider;
    public Audio_player? audio_play;
    public bool exit_btn;

    // Waits before a stage's action, by the stage being left.
    public const float FirstStageCD = 5f, AfterSpawnZombieCD = 18f, AfterJumpCD = 13f, AfterCarCD = 10f;
    public const float FirstIceCD = 5f, BetweenAttacksCD = 17f, AfterFinalOrderCD = 99f, AfterHeadLeavesCD = 7f;
    /// <summary>The waits after setting customers down, the jump zombies and the car, and between the head's
    /// attacks: authored, the designed values unless the builder hands others.</summary>
    public float after_spawn_zombie_cd = AfterSpawnZombieCD, after_jump_cd = AfterJumpCD, after_car_cd = AfterCarCD,
        between_attacks_cd = BetweenAttacksCD;

    // Camera shakes of the car hitting the table and of a foot stomp.
    public const float CarShakeTime = 0.4f, CarShakeStrength = 0.7f, StompShakeTime = 0.2f, StompShakeStrength = 0.4f;

    public const string ExitTrigger = "exit", PutZombieTrigger = "put_zombie", PutJumpTrigger = "put_jump", PutCarTrigger = "put_car";
    public const string FrezonTrigger = "frezon", FireTrigger = "fire";

    Action? compliteZombieOrder;
    Action CompliteZombieOrder => compliteZombieOrder ??= Compilite_zombie_order;
    bool listening;

    public void inite_zombie_king()
    {
        if (is_foot_state) return;
        // Listens once however often the king is started; a second listener would count each
        // finished customer twice.
        if (!listening)
        {
            EventManager.instatnce.AddEvent(EventName.Compilite_zombie_order, CompliteZombieOrder);
            listening = true;
        }
        Change_state(zombie_state.spawn_zombie);
        // Written after Change_state, which can put a wait of its own into stage_CD.
        stage_CD = FirstStageCD;
        change_body_part();
        is_inite = true;
        ResetPatience();
    }

    /// <summary>
    /// Only counts. The handover to the head follows at the next Change_state, or in Update once
    /// the current wait has run out.
    /// </summary>
    public void Compilite_zombie_order() => Complite_zombie += 1;

    /// <summary>Hands the stage over to the other body; the bodies swap at the end of the outgoing one's "exit".</summary>
    public void change_body_part()
    {
        if (is_foot_state)
        {
            foot_anim?.SetTrigger(ExitTrigger);
            // The flags flip at once while the visible parts swap later: complite_exit_state on
            // the foot and on the head each test the new flag before swapping.
            is_foot_state = false;
            is_head_state = true;
        }
        else
        {
            // Before the first head phase the head is not on screen: a trigger set now would linger
            // and send the head away the moment it first appears.
            if (head_part is not null && head_part.activeSelf) Head_anim?.SetTrigger(ExitTrigger);
            if (head_part is not null && head_part.activeSelf && Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.HeadSinks);
            is_foot_state = true;
            is_head_state = false;
        }
    }

    /// <summary>
    /// Ends the running action and moves to the given stage, unless the foot's customers are all
    /// done: then the request is dropped and the head's first ice attack comes next.
    /// </summary>
    public void Change_state(zombie_state state)
    {
        on_Run_action = false;
        if (is_foot_state)
        {
            if (Complite_zombie >= Max_Zombie)
            {
                change_body_part();
                cur_state = zombie_state.shoot_ice;
                stage_CD = FirstIceCD;
                return;
            }
            // Reads cur_state before it is overwritten, because the wait belongs to the stage
            // being left: going from spawn_jump to spawn_car sets after_jump_cd, 13 seconds by
            // default.
            switch (cur_state)
            {
                case zombie_state.spawn_zombie: stage_CD = after_spawn_zombie_cd; break;
                case zombie_state.spawn_jump: stage_CD = after_jump_cd; break;
                case zombie_state.spawn_car: stage_CD = after_car_cd; break;
            }
            cur_state = state;
        }
        else if (is_head_state)
        {
            if (cur_state is zombie_state.shoot_ice or zombie_state.shoot_fire) stage_CD = between_attacks_cd;
            cur_state = state;
        }
    }

    protected override void Update()
    {
        if (exit_btn)
        {
            exit_btn = false;
            Head_anim?.SetTrigger(ExitTrigger);
        }
        bool held = Game_Manager.DayHeld;
        // Moves the stamp along with the clock so that a held day uses up none of the wait:
        // stamped at 100 with a wait of 17 and held for 4 seconds, the action comes at 121, not
        // 117.
        if (held) last_stage_CD += Time.deltaTime;
        // Once the last order is served the win sequence ends the day: the patience stands where it was.
        if (is_head_state && !held && !(head_control is { is_over: true }))
        {
            if (cur_argue_time < argue_time)
            {
                cur_argue_time += Time.deltaTime;
                if (pation_slider is not null) pation_slider.fillAmount = argue_time > 0 ? Math.Min(cur_argue_time / argue_time, 1f) : 1f;
            }
            else if (!on_Run_action)
            {
                // Asked again each frame while patience is used up, since end_head_state does
                // nothing during an attack. On the last order it sets on_Run_action, which stops
                // the asking.
                head_control?.end_head_state();
            }
        }
        if (!is_inite || held) return;
        float now = Time.time;
        if (now < last_stage_CD + stage_CD) return;
        // Catches the last customer finishing while the foot is between actions, when no
        // Change_state call is there to notice it.
        if (is_foot_state && Complite_zombie >= Max_Zombie)
        {
            change_body_part();
            cur_state = zombie_state.shoot_ice;
            stage_CD = FirstIceCD;
            return;
        }
        switch (cur_state)
        {
            case zombie_state.spawn_zombie:
                // Leaves last_stage_CD alone, so customers follow one another as soon as back_idle
                // clears on_Run_action. After a car at 40, they start at 50 and the next jump is
                // due at 58, or once the last one is down if that is later.
                spwan_zombie_state();
                break;
            case zombie_state.spawn_jump:
                last_stage_CD = now;
                Spawn_Jump_state();
                break;
            case zombie_state.spawn_car:
                last_stage_CD = now;
                Put_Car_state();
                break;
            case zombie_state.shoot_ice:
                last_stage_CD = now;
                shoot_ice_state();
                break;
            case zombie_state.shoot_fire:
                last_stage_CD = now;
                shoot_fire_state();
                break;
        }
    }

    public void spwan_zombie_state()
    {
        if (on_Run_action) return;
        on_Run_action = true;
        Log.Info("zombie_state");
        // With stage_zombe 3 and Max_Zombie 6, three customers come, then jump and car, then three
        // more. After that each pass goes straight on to the jump until all six are done. Without
        // complite_stage_zombie the count of 3 would match again on return and the fourth would
        // never come.
        if (complite_stage_zombie && Cur_Zombie == Max_Zombie)
        {
            Change_state(zombie_state.spawn_jump);
            return;
        }
        if (!complite_stage_zombie && Cur_Zombie == stage_zombe)
        {
            complite_stage_zombie = true;
            Change_state(zombie_state.spawn_jump);
            return;
        }
        var manager = Zombie_Manager.HasInstance ? Zombie_Manager.Instance : null;
        int seat = manager?.Get_emopty_point() ?? 0;
        if (zombie_hand is not null && manager is not null) zombie_hand.position = manager.get_counter_point(seat);
        // Kept for spwan_zombie_trigger: the customer appears at the animation's put moment, and
        // must take the seat the hand was moved to.
        Cur_put_zombie_id = seat;
        foot_anim?.SetTrigger(PutZombieTrigger);
    }

    public void spwan_zombie_trigger()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.spawn_zombie_point(Cur_put_zombie_id);
        // Counted when the customer is really set down, not when the animation starts.
        Cur_Zombie += 1;
    }

    public void Spawn_Jump_state()
    {
        if (on_Run_action) return;
        on_Run_action = true;
        foot_anim?.SetTrigger(PutJumpTrigger);
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Spawn_three_jump();
    }

    public void Put_Car_state()
    {
        if (on_Run_action) return;
        on_Run_action = true;
        foot_anim?.SetTrigger(PutCarTrigger);
    }

    public void put_car_trigger()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Zombie_Skill_Car();
    }

    public void shoot_ice_state()
    {
        if (on_Run_action) return;
        on_Run_action = true;
        Head_anim?.SetTrigger(FrezonTrigger);
        // Clears on_Run_action again at once, so during the attack it is the head's on_skill_state
        // that holds back end_head_state. Ice and fire alternate this way, 17 seconds apart by
        // default.
        Change_state(zombie_state.shoot_fire);
    }

    public void shoot_fire_state()
    {
        if (on_Run_action) return;
        on_Run_action = true;
        Head_anim?.SetTrigger(FireTrigger);
        Change_state(zombie_state.shoot_ice);
    }

    public void frezon_food_item()
    {
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.IceBreath);
        if (Equipment_Manager.HasInstance) Equipment_Manager.Instance!.Frezon_Random_equip();
    }

    public void Burst_food_item()
    {
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.FireBreath);
        if (Equipment_Manager.HasInstance) Equipment_Manager.Instance!.Fire_all_Item();
    }

    public void Complite_head_state(bool is_over)
    {
        if (is_over)
        {
            // Puts the next attack 99 seconds after the last one. The body flags stay as they are,
            // so the foot does not return after the final order.
            stage_CD = AfterFinalOrderCD;
            Head_anim?.SetTrigger(ExitTrigger);
            return;
        }
        ResetPatience();
        // Cleared before the foot takes over: a Complite_zombie still at Max_Zombie would send the
        // stage straight back to the head.
        Cur_Zombie = 0;
        Complite_zombie = 0;
        complite_stage_zombie = false;
        on_Run_action = false;
        // This toggles, so call Complite_head_state(false) once per head phase; a second call
        // would bring the head back.
        change_body_part();
        cur_state = zombie_state.spawn_zombie;
        stage_CD = AfterHeadLeavesCD;
    }

    public void Back_idle() => on_Run_action = false;

    public void Exit_jump_state() => Change_state(zombie_state.spawn_car);

    public void Exit_Car_state() => Change_state(zombie_state.spawn_zombie);

    /// <summary>Shakes the main camera: a foot stomp or the car's hit.</summary>
    public static void ShakeCamera(float seconds, float strength)
    {
        var camera = Camera.main;
        if (camera is null) return;
        // Finishes a shake still running, so the new one does not start from a displaced camera.
        Tweens.Kill(camera.transform, complete: true);
        camera.transform.ShakePosition(seconds, strength, 10, 90f, false, true);
    }

    void ResetPatience()
    {
        cur_argue_time = 0;
        if (pation_slider is not null) pation_slider.fillAmount = 0;
    }

    protected override void OnDestroy()
    {
        if (listening) EventManager.instatnce.RemoveEvent(EventName.Compilite_zombie_order, CompliteZombieOrder);
        listening = false;
    }
}
