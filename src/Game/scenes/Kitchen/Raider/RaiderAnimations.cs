/*
 * Builds one animator controller in code for each raider: states, the clips they play and the
 * parameters that switch them. Clip curves find the moving child by its path below the root, so
 * those strings must match the object names the templates create, such as "Body" and "model" for
 * the jump zombie. Clip events call straight into the raider component passed in, which makes each
 * controller belong to one instance and lets clip timing drive the play. The component steers the
 * other way, through the parameters named by its own constants. Every builder ends in the shared
 * helper that puts the finished controller on the root.
 */
namespace ZombieShawarma.Game;

using V = RaiderLook;

/// <summary>The raiders' animation controllers, with the events that carry their moments: the thief's
/// start, the jump zombie's landing and grab, the ball's hit on the screen and its end.</summary>
public static class RaiderAnimations
{
    /// <summary>Bool "walk": a short sneak-in that sets the thief off (<c>start_walk</c>), then a quick,
    /// crouching step on "modle/look".</summary>
    public static Animator ThiefWalk(GameObject root, Action startWalk)
    {
        var c = new AnimatorController("thief");
        c.AddBool(Zombie_Thief.WalkBool);
        const string look = "modle/look";

        var sneak = new AnimationClip("sneak", V.ThiefSneakTime);
        // Rises from a crouch of 0.7 to 1.1 at 0.21 s, then settles to 1 at 0.35 s, the height the
        // walk clip keeps.
        sneak.AddCurve(look, AnimatedProperty.ScaleY, new Keyframe(0f, 0.7f), new Keyframe(V.ThiefSneakTime * 0.6f, 1.1f), new Keyframe(V.ThiefSneakTime, 1f));
        // Sits on the clip's last moment, so the thief is set off just as the state hands over to
        // "walk".
        sneak.AddEvent(V.ThiefSneakTime, startWalk);
        float cycle = V.ThiefCycle, half = cycle / 2f;
        var walkClip = new AnimationClip("walk", cycle, loop: true);
        // Two bobs per cycle, one for each step: peaks at 0.105 s and 0.315 s of the 0.42 s cycle.
        // First and last keys are equal so the loop shows no jump.
        walkClip.AddCurve(look, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(half / 2f, V.ThiefBob), new Keyframe(half, 0f),
            new Keyframe(half * 1.5f, V.ThiefBob), new Keyframe(cycle, 0f));
        // One full sway per cycle, leaning to one side on the first step and back on the second.
        walkClip.AddCurve(look, AnimatedProperty.Rotation, new Keyframe(0f, -V.ThiefSway), new Keyframe(half, V.ThiefSway), new Keyframe(cycle, -V.ThiefSway));

        var still = c.AddState("still");
        c.DefaultState = still;
        var enter = c.AddState("sneak", sneak);
        var walk = c.AddState("walk", walkClip);
        still.AddTransition(enter).WhenBool(Zombie_Thief.WalkBool, true);
        // Switching "walk" off during the sneak returns to "still"; the next start plays the sneak
        // from there again.
        enter.AddTransition(still).WhenBool(Zombie_Thief.WalkBool, false);
        enter.AddTransition(walk).AtEnd();
        walk.AddTransition(still).WhenBool(Zombie_Thief.WalkBool, false);
        return Add(root, c);
    }

    /// <summary>The giant's thief tumbles through the air.</summary>
    public static Animator Tumble(GameObject root)
    {
        var c = new AnimatorController("fly_thief");
        var spin = new AnimationClip("tumble", V.FlyThiefSpin, loop: true);
        // A full turn ends at the angle it began with, so the loop has no visible seam.
        spin.AddCurve("look", AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(V.FlyThiefSpin, 360f));
        // No parameters are needed: the spin is the default state and runs from the start.
        c.DefaultState = c.AddState("tumble", spin);
        return Add(root, c);
    }

    /// <summary>Triggers "full" (drops onto the slot, then <c>On_wait</c>), "take" (dips into the bin,
    /// <c>Take_item</c>, leaps off with the loot, gives it back and returns) and "hit" (knocked off: still).</summary>
    public static Animator Jump(GameObject root, Zombie_Jump jump)
    {
        var c = new AnimatorController("zombie_jump");
        c.AddTrigger(Zombie_Jump.FullTrigger);
        c.AddTrigger(Zombie_Jump.TakeTrigger);
        c.AddTrigger(Zombie_Jump.HitTrigger);
        const string model = "Body/model";

        // With a fall of 0.45 s the clip ends at 0.57 s; the extra 0.12 s holds the squash at 0.51
        // s and the recovery to full height.
        float fall = V.JumpFallTime, land = fall + 0.12f;
        var full = new AnimationClip("full", land);
        full.AddCurve(model, AnimatedProperty.OffsetY, new Keyframe(0f, V.JumpFallHeight), new Keyframe(fall, 0f));
        full.AddCurve(model, AnimatedProperty.ScaleY, new Keyframe(0f, 1.1f), new Keyframe(fall, 1f), new Keyframe(fall + 0.06f, V.JumpSquash),
            new Keyframe(land, 1f));
        full.AddEvent(land, jump.On_wait);

        float cycle = V.JumpWaitCycle;
        var wait = new AnimationClip("wait", cycle, loop: true);
        // Starts and ends at offset 0 and scale 1, the pose the landing finishes in, so the change
        // of state is smooth.
        wait.AddCurve(model, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(cycle / 2f, V.JumpWaitBob), new Keyframe(cycle, 0f));
        wait.AddCurve(model, AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(cycle / 2f, 1.05f), new Keyframe(cycle, 1f));

        // The leap time counts from the grab: 0.25 + 0.8 puts the end of the clip at 1.05 s.
        float grab = V.JumpGrabTime, leap = grab + V.JumpLeapTime;
        var take = new AnimationClip("take", leap);
        take.AddCurve(model, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(grab, -0.2f), new Keyframe(leap, V.JumpLeapHeight));
        take.AddCurve(model, AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(grab, V.JumpSquash), new Keyframe(grab + 0.1f, 1.12f),
            new Keyframe(leap, 1f));
        take.AddEvent(grab, jump.Take_item);
        // Off screen with the loot: the pieces go back to the spawner and the zombie to its pool.
        take.AddEvent(leap, () =>
        {
            // The loot is cleared before the zombie is returned, because the pieces' holder hangs
            // under the model and would go to the pool with it.
            jump.clear_item();
            jump.Return_jump_zombie();
        });

        var idle = c.AddState("idle");
        c.DefaultState = idle;
        var landing = c.AddState("full", full);
        var waiting = c.AddState("wait", wait);
        var taking = c.AddState("take", take);
        // Has no clip and no exit of its own; only a "full" trigger starts another round from
        // here.
        var knocked = c.AddState("hit");
        c.AddAnyStateTransition(landing).WhenTrigger(Zombie_Jump.FullTrigger);
        c.AddAnyStateTransition(knocked).WhenTrigger(Zombie_Jump.HitTrigger);
        landing.AddTransition(waiting).AtEnd();
        // A take may also begin while the landing is still playing, without passing through
        // "wait".
        landing.AddTransition(taking).WhenTrigger(Zombie_Jump.TakeTrigger);
        waiting.AddTransition(taking).WhenTrigger(Zombie_Jump.TakeTrigger);
        return Add(root, c);
    }

    /// <summary>Trigger "shoot": the ball arcs towards the viewer, growing, hits the screen (<c>hit_on_screen</c>),
    /// fades and returns (<c>return_Basketball</c>). Trigger "stop": a knocked ball's flight ends at once.</summary>
    public static Animator BallFlight(GameObject root, Basketball ball)
    {
        var c = new AnimatorController("basketball");
        c.AddTrigger(Basketball.ShootTrigger);
        c.AddTrigger(Basketball.StopTrigger);
        const string path = "an_ball";

        // The hit on the screen falls at the flight time, and the fade adds 0.35 s after it.
        float hit = RaiderTuning.BallFlight, end = hit + V.BallFadeTime;
        var flight = new AnimationClip("flight", end);
        flight.AddCurve(path, AnimatedProperty.OffsetX, new Keyframe(0f, 0f), new Keyframe(hit, V.BallTravel.X));
        // Up to 1.2 halfway, down to -0.6 at the hit, then sliding to -1 while fading.
        flight.AddCurve(path, AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(hit / 2f, V.BallArc), new Keyframe(hit, V.BallTravel.Y),
            new Keyframe(end, V.BallTravel.Y - 0.4f));
        flight.AddCurve(path, AnimatedProperty.ScaleX, new Keyframe(0f, V.BallStartScale), new Keyframe(hit, V.BallEndScale),
            new Keyframe(end, V.BallEndScale * 0.9f));
        flight.AddCurve(path, AnimatedProperty.ScaleY, new Keyframe(0f, V.BallStartScale), new Keyframe(hit, V.BallEndScale),
            new Keyframe(end, V.BallEndScale * 0.9f));
        flight.AddCurve(path, AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(hit, -540f), new Keyframe(end, -600f));
        // The second key at full alpha keeps the ball opaque until the hit; without it the fade
        // would begin at the throw.
        flight.AddCurve(path, AnimatedProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(hit, 1f), new Keyframe(end, 0f));
        flight.AddEvent(hit, ball.hit_on_screen);
        flight.AddEvent(end, ball.return_Basketball);

        var still = c.AddState("still");
        c.DefaultState = still;
        var flying = c.AddState("flight", flight);
        c.AddAnyStateTransition(flying).WhenTrigger(Basketball.ShootTrigger);
        // Leaving the flight early also leaves its remaining events behind, so a ball stopped
        // before the hit does not reach hit_on_screen through this clip.
        flying.AddTransition(still).WhenTrigger(Basketball.StopTrigger);
        return Add(root, c);
    }

    /// <summary>
    /// Expects a controller whose states and default state are already set, and returns the
    /// animator so the caller can store it on its component.
    /// </summary>
    static Animator Add(GameObject root, AnimatorController controller)
    {
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
