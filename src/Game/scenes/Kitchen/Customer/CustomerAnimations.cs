namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>The customer model's controller: bools "walk" (a bobbing, swaying step) and "idle" (slow
/// breathing), and for the kinds with an anger action a trigger that plays it from "idle", with the
/// action's moment as an event (the throw of "atk", the drop of "spawn").</summary>
public static class CustomerAnimations
{
    /// <summary>The anger action of a kind: its trigger, the clip's length and the moment of the action in it.</summary>
    public readonly record struct AngerAction(string Trigger, float Length, float Moment, Action Act);

    public static Animator WalkAndIdle(GameObject model, AngerAction? action = null)
    {
        var c = new AnimatorController("zombie");
        c.AddBool(Zombie_Base.WalkBool);
        c.AddBool(Zombie_Base.IdleBool);

        var walkClip = new AnimationClip("walk", V.WalkCycle, loop: true);
        float half = V.WalkCycle / 2f;
        walkClip.AddCurve("", AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(half / 2f, V.WalkBob), new Keyframe(half, 0f),
            new Keyframe(half * 1.5f, V.WalkBob), new Keyframe(V.WalkCycle, 0f));
        walkClip.AddCurve("", AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(half / 2f, V.WalkSway), new Keyframe(half, 0f),
            new Keyframe(half * 1.5f, -V.WalkSway), new Keyframe(V.WalkCycle, 0f));
        var idleClip = new AnimationClip("idle", V.IdleCycle, loop: true);
        idleClip.AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(V.IdleCycle / 2f, 1f + V.IdleBreath), new Keyframe(V.IdleCycle, 1f));

        var still = c.AddState("still");
        c.DefaultState = still;
        var walk = c.AddState("walk", walkClip);
        var idle = c.AddState("idle", idleClip);
        still.AddTransition(walk).WhenBool(Zombie_Base.WalkBool, true);
        still.AddTransition(idle).WhenBool(Zombie_Base.IdleBool, true);
        walk.AddTransition(idle).WhenBool(Zombie_Base.IdleBool, true);
        idle.AddTransition(walk).WhenBool(Zombie_Base.WalkBool, true);

        if (action is { } a)
        {
            c.AddTrigger(a.Trigger);
            var act = c.AddState(a.Trigger, ActionClip(a));
            idle.AddTransition(act).WhenTrigger(a.Trigger);
            // Sent away mid-action, the customer walks at once; otherwise it settles back to breathing.
            act.AddTransition(walk).WhenBool(Zombie_Base.WalkBool, true);
            act.AddTransition(idle).AtEnd();
        }

        var animator = model.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    /// <summary>A wind-up (leaning back, rising), the action at its moment (leaning in), and back.</summary>
    static AnimationClip ActionClip(AngerAction a)
    {
        var clip = new AnimationClip(a.Trigger, a.Length);
        float m = a.Moment;
        clip.AddCurve("", AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(m * 0.7f, V.ActionLean), new Keyframe(m, -V.ActionLean),
            new Keyframe(a.Length, 0f));
        clip.AddCurve("", AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(m * 0.7f, V.ActionRise), new Keyframe(m, 0f),
            new Keyframe(a.Length, 0f));
        clip.AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(m * 0.7f, 1.08f), new Keyframe(m, 0.92f),
            new Keyframe(a.Length, 1f));
        clip.AddEvent(m, a.Act);
        return clip;
    }
}
