namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>The customer model's controller: bools "walk" (a bobbing, swaying step) and "idle" (slow breathing).</summary>
public static class CustomerAnimations
{
    public static Animator WalkAndIdle(GameObject model)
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
        c.AddAnyStateTransition(walk).WhenBool(Zombie_Base.WalkBool, true).canTransitionToSelf = false;
        c.AddAnyStateTransition(idle).WhenBool(Zombie_Base.IdleBool, true).canTransitionToSelf = false;

        var animator = model.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }
}
