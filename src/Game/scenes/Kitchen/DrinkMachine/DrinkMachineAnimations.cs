/*
 * Builds the animator that shows or hides the two tap streams. Machine gives each pairing of the
 * cola and coffee bools its own looping clip from Pour, and To makes that state reachable from any
 * other, so the picture depends only on the bools' current values.
 */
namespace ZombieShawarma.Game;

using V = DrinkMachineLook;

/// <summary>The drink machine's pouring, built in code: "fill_coca" runs the cola tap's stream and
/// "fill_coffe" the coffee tap's, each on its own or both together.</summary>
public static class DrinkMachineAnimations
{
    /// <summary>
    /// Paths from the machine down to the streams DrinkMachineBuilder.Tap creates; rename either
    /// side alone and the clips no longer reach them.
    /// </summary>
    public const string ColaStream = "coca_anim/Stream", CoffeeStream = "coffe_anim/Stream";

    public static Animator Machine(GameObject machine)
    {
        var c = new AnimatorController("water_match");
        c.AddBool(Equip_Water_match.FillColaBool);
        c.AddBool(Equip_Water_match.FillCoffeeBool);
        var idle = c.AddState("idle", Pour("idle", cola: false, coffee: false));
        var cola = c.AddState("cola", Pour("cola", cola: true, coffee: false));
        var coffee = c.AddState("coffee", Pour("coffee", cola: false, coffee: true));
        var both = c.AddState("both", Pour("both", cola: true, coffee: true));
        c.DefaultState = idle;
        To(c, idle, false, false);
        To(c, cola, true, false);
        To(c, coffee, false, true);
        To(c, both, true, true);
        var animator = machine.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    /// <summary>
    /// Both bools are tested, so just one state fits any pairing; NoSelf keeps that state from
    /// re-entering and restarting its clip.
    /// </summary>
    static void To(AnimatorController c, AnimatorState state, bool cola, bool coffee) =>
        c.AddAnyStateTransition(state).WhenBool(Equip_Water_match.FillColaBool, cola)
            .WhenBool(Equip_Water_match.FillCoffeeBool, coffee).NoSelf();

    static AnimationClip Pour(string name, bool cola, bool coffee)
    {
        float t = V.StreamTime;
        // Both streams are keyed even when off, so entering a state also hides a stream the last
        // one showed.
        var clip = new AnimationClip(name, t, loop: true).AddShown(ColaStream, (0f, cola)).AddShown(CoffeeStream, (0f, coffee));
        // A running stream wobbles in width.
        if (cola) clip.AddCurve(ColaStream, AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(t / 2f, 0.7f), new Keyframe(t, 1f));
        if (coffee) clip.AddCurve(CoffeeStream, AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(t / 2f, 0.7f), new Keyframe(t, 1f));
        return clip;
    }
}
