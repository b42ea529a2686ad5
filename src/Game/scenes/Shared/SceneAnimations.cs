namespace ZombieShawarma.Game;

/// <summary>The kitchen HUD's animator controllers, built in code: the coin label's punch, the clock's
/// last-seconds warning and the start banner.</summary>
public static class SceneAnimations
{
    /// <summary>Trigger "punch": a quick pop of the coin label each time coins arrive.</summary>
    public static Animator CoinPunch(GameObject label)
    {
        var controller = new AnimatorController("coin_text");
        controller.AddTrigger(DayLoopValues.CoinPunchTrigger);
        var idle = controller.AddState("idle");
        var clip = new AnimationClip("punch", 0.3f);
        Pop(clip, "", 0f, 1f, 0.1f, 1.3f, 0.3f, 1f);
        var punch = controller.AddState("punch", clip);
        controller.AddAnyStateTransition(punch).WhenTrigger(DayLoopValues.CoinPunchTrigger);
        punch.AddTransition(idle).AtEnd();
        return Attach(label, controller);
    }

    /// <summary>Bool "flow": the clock turns red and pulses through the last seconds of the day.</summary>
    public static Animator ClockFlow(Text clock, Color warning)
    {
        var controller = new AnimatorController("clock");
        controller.AddBool(DayLoopValues.ClockFlowBool);
        var normal = controller.AddState("normal");
        var clip = new AnimationClip("flow", 1f, loop: true);
        Pop(clip, "", 0f, 1f, 0.15f, 1.18f, 0.5f, 1f);
        clip.AddEvent(0.02f, () => clock.color = warning);
        var flow = controller.AddState("flow", clip);
        normal.AddTransition(flow).WhenBool(DayLoopValues.ClockFlowBool, true);
        return Attach(clock.gameObject, controller);
    }

    /// <summary>On the trigger "start", runs <paramref name="post"/> once (a banner handed to the notice board).</summary>
    public static Animator PostOnStart(GameObject root, Action post)
    {
        var controller = new AnimatorController("post_on_start");
        controller.AddTrigger(DayLoopValues.StartTrigger);
        var hidden = controller.AddState("hidden");
        var clip = new AnimationClip("post", PostClipSeconds);
        clip.AddEvent(PostClipSeconds / 2f, post);
        var show = controller.AddState("post", clip);
        hidden.AddTransition(show).WhenTrigger(DayLoopValues.StartTrigger);
        show.AddTransition(hidden).AtEnd();
        return Attach(root, controller);
    }

    const float PostClipSeconds = 0.05f;

    /// <summary>The same scale keys on x and y.</summary>
    static void Pop(AnimationClip clip, string path, float t0, float s0, float t1, float s1, float t2, float s2)
    {
        clip.AddCurve(path, AnimatedProperty.ScaleX, new Keyframe(t0, s0), new Keyframe(t1, s1), new Keyframe(t2, s2));
        clip.AddCurve(path, AnimatedProperty.ScaleY, new Keyframe(t0, s0), new Keyframe(t1, s1), new Keyframe(t2, s2));
    }

    static Animator Attach(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
