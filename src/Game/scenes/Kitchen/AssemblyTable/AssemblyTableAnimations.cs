namespace ZombieShawarma.Game;

using V = AssemblyTableLook;

/// <summary>The shawarma's sauce flare, built in code: trigger "fire" puffs a flame over the bread as the sauce lands.</summary>
public static class AssemblyTableAnimations
{
    public static Animator SauceFlare(Transform shawarma)
    {
        var fx = new GameObject("SauceFx", shawarma);
        fx.transform.localPosition = new Vector3(V.SauceFx.X, V.SauceFx.Y, 0f);
        var flame = SceneShapes.Sprite(fx.transform, "Flame", "fire", Vector2.Zero, V.SauceFxSize, V.SauceFxOrder);
        flame.gameObject.SetActive(false);

        var controller = new AnimatorController("sauce_fx");
        controller.AddTrigger(shawema.FireTrigger);
        float t = V.SauceFxTime;
        // A shawarma can go back to the pool mid-flare; the idle state puts the flame away, so the next
        // flatbread out of the pool comes clean.
        var rest = new AnimationClip("idle", t, loop: true);
        rest.AddShown("Flame", (0f, false));
        var idle = controller.AddState("idle", rest);
        var clip = new AnimationClip("fire", t);
        clip.AddShown("Flame", (0f, true), (t, false));
        clip.AddCurve("Flame", AnimatedProperty.ScaleX, new Keyframe(0f, 0.3f), new Keyframe(t * 0.4f, 1.1f), new Keyframe(t, 0.8f));
        clip.AddCurve("Flame", AnimatedProperty.ScaleY, new Keyframe(0f, 0.3f), new Keyframe(t * 0.4f, 1.2f), new Keyframe(t, 0.9f));
        clip.AddCurve("Flame", AnimatedProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(t * 0.5f, 1f), new Keyframe(t, 0f));
        var fire = controller.AddState("fire", clip);
        controller.AddAnyStateTransition(fire).WhenTrigger(shawema.FireTrigger);
        fire.AddTransition(idle).AtEnd();

        var animator = fx.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
