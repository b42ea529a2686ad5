/*
 * Builds the boss's foot and head animators in code, each as a controller with triggers, timed
 * clips, states and transitions. Foot and Head attach the finished Animator to the object they are
 * given, while Stomp, Pop and Attack make the motions that several clips share. Triggers named by
 * zombie_king start the actions from idle, and clip events call back into the two trigger
 * components at set moments. Game effects therefore hang on clip times: moving a keyframe without
 * its event puts picture and effect out of step.
 */
namespace ZombieShawarma.Game;

using V = BossLook;

/// <summary>The zombie king's two controllers. The foot: it drops in, stomps a customer down at a seat,
/// stomps out the jump zombies, sends the car along the counter, and lifts away; every action ends with
/// the event that frees the king for the next. The head: it pops up, blows ice or fire at the kitchen, and
/// sinks away. "exit" is only taken from rest, so an attack always finishes with its closing event.</summary>
public static class BossAnimations
{
    /// <summary>
    /// Names both the stomp clip and its state, so the two stay equal.
    /// </summary>
    public const string PutZombieState = "put_zombie";
    /// <summary>
    /// Curves reach their objects by these names, so they must match the children built under the
    /// foot and head.
    /// </summary>
    const string Sole = "Track/Sole", Car = "Car", Blast = "Blast", Face = "Face";

    /// <summary>
    /// Adds the foot's Animator to footPart; its clips report to events. Only idle listens for
    /// triggers, and the exit state has no way out.
    /// </summary>
    public static Animator Foot(GameObject footPart, king_foot_anim_trigger events)
    {
        var c = new AnimatorController("king_foot");
        c.AddTrigger(zombie_king.ExitTrigger);
        c.AddTrigger(zombie_king.PutZombieTrigger);
        c.AddTrigger(zombie_king.PutJumpTrigger);
        c.AddTrigger(zombie_king.PutCarTrigger);

        // The sole falls from its offscreen height to slightly below rest at 60% of the clip,
        // rebounds to 0.1 and settles at 0. The camera shake shares that 60% mark, so it lands
        // with the impact.
        var appearClip = new AnimationClip("appear", V.AppearTime);
        appearClip.AddCurve(Sole, AnimatedProperty.OffsetY, new Keyframe(0f, V.FootOffscreen), new Keyframe(V.AppearTime * 0.6f, -0.25f),
            new Keyframe(V.AppearTime * 0.8f, 0.1f), new Keyframe(V.AppearTime, 0f));
        appearClip.AddEvent(V.AppearTime * 0.6f, events.Shack_camare);
        appearClip.AddEvent(V.AppearTime, events.appear_action);

        // First and last keys are both 0, so the loop repeats without a jump.
        var idleClip = new AnimationClip("idle", V.IdleCycle, loop: true);
        idleClip.AddCurve(Sole, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(V.IdleCycle / 2f, V.IdleSway), new Keyframe(V.IdleCycle, 0f));

        // The 0.55 in the events below repeats the moment Stomp reaches its lowest point; change
        // both together, or the customer is put down before or after the slam.
        var putClip = Stomp(PutZombieState, V.PutZombieTime, V.StompDrop);
        putClip.AddEvent(V.PutZombieTime * 0.55f, events.put_zombie);
        putClip.AddEvent(V.PutZombieTime * 0.55f, events.Shack_camare);
        putClip.AddEvent(V.PutZombieTime, events.back_idle);

        // Falls a fifth deeper than the customer stomp. Its only gameplay callback comes at the
        // end, through exit_jump_state.
        var jumpClip = Stomp("put_jump", V.PutJumpTime, V.StompDrop * 1.2f);
        jumpClip.AddEvent(V.PutJumpTime * 0.55f, events.Shack_camare);
        jumpClip.AddEvent(V.PutJumpTime, events.exit_jump_state);

        var carClip = new AnimationClip("put_car", V.PutCarTime);
        // The bump's tilt key sits at hit + 0.08 and must come before back. The gap is 0.15 of
        // PutCarTime, so that time has to stay above about 0.54 to keep the keys in order.
        float hit = V.PutCarTime * 0.45f, back = V.PutCarTime * 0.6f;
        carClip.AddShown(Car, (0f, true), (V.PutCarTime, false));
        // Offsets count from the car's start, hence CarHitX minus CarStart.X. After the hit the
        // car recoils by 0.5, then returns to 0, where it is hidden and ready for the next run.
        carClip.AddCurve(Car, AnimatedProperty.OffsetX, new Keyframe(0f, 0f), new Keyframe(hit, V.CarHitX - V.CarStart.X),
            new Keyframe(back, V.CarHitX - V.CarStart.X + 0.5f), new Keyframe(V.PutCarTime, 0f));
        carClip.AddCurve(Car, AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(hit, 0f), new Keyframe(hit + 0.08f, 8f),
            new Keyframe(back, 0f));
        carClip.AddEvent(hit, events.car_hit_table);
        carClip.AddEvent(V.PutCarTime, events.exit_Car_state);

        var exitClip = new AnimationClip("exit", V.ExitTime);
        // A small dip of 0.2 in the first quarter winds up the lift out of view.
        exitClip.AddCurve(Sole, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(V.ExitTime * 0.25f, -0.2f), new Keyframe(V.ExitTime, V.FootOffscreen));
        exitClip.AddEvent(V.ExitTime, events.complite_exit_state);

        var appear = c.AddState("appear", appearClip);
        c.DefaultState = appear;
        var idle = c.AddState("idle", idleClip);
        var put = c.AddState(PutZombieState, putClip);
        var jump = c.AddState("put_jump", jumpClip);
        var car = c.AddState("put_car", carClip);
        var exit = c.AddState("exit", exitClip);
        // Appear and the three actions fall back to idle when their clips end, so the closing
        // events placed at full length are reached before another trigger can be taken.
        appear.AddTransition(idle).AtEnd();
        idle.AddTransition(exit).WhenTrigger(zombie_king.ExitTrigger);
        idle.AddTransition(put).WhenTrigger(zombie_king.PutZombieTrigger);
        idle.AddTransition(jump).WhenTrigger(zombie_king.PutJumpTrigger);
        idle.AddTransition(car).WhenTrigger(zombie_king.PutCarTrigger);
        put.AddTransition(idle).AtEnd();
        jump.AddTransition(idle).AtEnd();
        car.AddTransition(idle).AtEnd();

        var animator = footPart.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    /// <summary>The sole lifts a little, slams down and rises back.</summary>
    static AnimationClip Stomp(string name, float length, float drop)
    {
        var clip = new AnimationClip(name, length);
        // For a length of 1 the sole peaks at 0.35, hits bottom at 0.55, stays down until 0.75 and
        // is back at rest at 1.
        clip.AddCurve(Sole, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(length * 0.35f, 0.35f),
            new Keyframe(length * 0.55f, -drop), new Keyframe(length * 0.75f, -drop), new Keyframe(length, 0f));
        // The squash to 0.88 comes just after impact and is gone by 0.75, while the sole is still
        // down.
        clip.AddCurve(Sole, AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(length * 0.55f, 1f),
            new Keyframe(length * 0.6f, 0.88f), new Keyframe(length * 0.75f, 1f));
        return clip;
    }

    /// <summary>
    /// Mirrors Foot for the head, with frost switched on and off by the ice attack alone.
    /// </summary>
    public static Animator Head(GameObject headPart, king_head_anim_trigger events, FrostEffectController frost)
    {
        var c = new AnimatorController("king_head");
        c.AddTrigger(zombie_king.ExitTrigger);
        c.AddTrigger(zombie_king.FrezonTrigger);
        c.AddTrigger(zombie_king.FireTrigger);

        var appearClip = new AnimationClip("appear", V.HeadAppearTime);
        Pop(appearClip, V.HeadAppearTime, 0f, 1f);
        appearClip.AddEvent(V.HeadAppearTime, events.inite_head);

        var idleClip = new AnimationClip("idle", V.IdleCycle, loop: true);
        idleClip.AddCurve(Face, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(V.IdleCycle / 2f, V.HeadBob), new Keyframe(V.IdleCycle, 0f));

        // Attack returns a complete clip, and the ice version adds two more events to it: frost
        // appears with the blow and clears at the end. Leaving this state early would skip the
        // clearing, so its only transition is at the end.
        var iceClip = Attack("frezon", "snowflake", events.ice_trigger, events);
        iceClip.AddEvent(V.AttackMoment, () => frost.SetFrosted(true));
        iceClip.AddEvent(V.AttackTime, () => frost.SetFrosted(false));
        var fireClip = Attack("fire", "fire", events.fire_trigger, events);

        var exitClip = new AnimationClip("exit", V.HeadExitTime);
        Pop(exitClip, V.HeadExitTime, 1f, 0f);
        exitClip.AddEvent(V.HeadExitTime, events.complite_exit_state);

        var appear = c.AddState("appear", appearClip);
        c.DefaultState = appear;
        var idle = c.AddState("idle", idleClip);
        var ice = c.AddState("frezon", iceClip);
        var fire = c.AddState("fire", fireClip);
        var exit = c.AddState("exit", exitClip);
        appear.AddTransition(idle).AtEnd();
        idle.AddTransition(exit).WhenTrigger(zombie_king.ExitTrigger);
        idle.AddTransition(ice).WhenTrigger(zombie_king.FrezonTrigger);
        idle.AddTransition(fire).WhenTrigger(zombie_king.FireTrigger);
        ice.AddTransition(idle).AtEnd();
        fire.AddTransition(idle).AtEnd();

        var animator = headPart.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    /// <summary>The face grows from (or shrinks to) nothing with a little overshoot.</summary>
    static void Pop(AnimationClip clip, float length, float from, float to)
    {
        // The peak is an absolute scale, which suits a face whose full size is 1. Growing from 0
        // to 1 gives keys 0, 1.08, 1; shrinking from 1 to 0 gives 1, 1.05, 0, a slight swell
        // before it vanishes.
        float over = to > from ? 1.08f : 1.05f;
        var keys = new[] { new Keyframe(0f, from), new Keyframe(length * 0.6f, to > from ? over : over), new Keyframe(length, to) };
        clip.AddCurve(Face, AnimatedProperty.ScaleX, keys);
        clip.AddCurve(Face, AnimatedProperty.ScaleY, keys);
    }

    /// <summary>The head rears back, then blows its breath (ice or fire) at the kitchen; the breath's picture
    /// swaps in for this attack.</summary>
    static AnimationClip Attack(string name, string blast, Action hit, king_head_anim_trigger events)
    {
        float t = V.AttackTime, m = V.AttackMoment;
        var clip = new AnimationClip(name, t);
        // The head leans back until 70% of the way to the blow, swings forward to half that angle
        // at the blow, then straightens.
        clip.AddCurve(Face, AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(m * 0.7f, -V.AttackLean), new Keyframe(m, V.AttackLean * 0.5f),
            new Keyframe(t, 0f));
        clip.AddCurve(Face, AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(m, V.AttackPuff), new Keyframe(t, 1f));
        // Both attacks share one Blast object, so the picture is set at time 0, while it is still
        // hidden.
        clip.AddSprites(Blast, (0f, Sprite.Get(blast)));
        clip.AddShown(Blast, (0f, false), (m, true), (t, false));
        // These curves begin at the blow, when the breath is first shown; it then spreads from 0.3
        // to 1.3 while fading out.
        clip.AddCurve(Blast, AnimatedProperty.ScaleX, new Keyframe(m, 0.3f), new Keyframe(t, 1.3f));
        clip.AddCurve(Blast, AnimatedProperty.ScaleY, new Keyframe(m, 0.3f), new Keyframe(t, 1.3f));
        clip.AddCurve(Blast, AnimatedProperty.Alpha, new Keyframe(m, 1f), new Keyframe(t, 0f));
        // Enter and exit bracket the whole clip, with the hit between them at the moment the
        // breath appears.
        clip.AddEvent(0f, events.enter_skill_state);
        clip.AddEvent(m, hit);
        clip.AddEvent(t, events.exit_skill_state);
        return clip;
    }
}
