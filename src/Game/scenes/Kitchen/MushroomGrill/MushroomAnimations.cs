/*
 * Gives a mushroom an Animator with three states: cook loops the sizzle, grow plays the pop once,
 * and big holds the grilled look. BigTrigger moves cook to grow, and the end of the pop leads to
 * big. BigBool must be true by the time grow starts, because false sends grow, like big, back to
 * cook. The clips find their targets by path, so the mushroom needs a Look child holding Raw and
 * Grilled.
 */
namespace ZombieShawarma.Game;

using V = MushroomGrillLook;

/// <summary>A mushroom's animations: raw, it sizzles small on the grill; on "big" it pops up into the grilled
/// look and stays there while "is_big" holds; with "is_big" off it is raw again.</summary>
public static class MushroomAnimations
{
    public const string Look = "Look", Raw = "Look/Raw", Grilled = "Look/Grilled";

    public static Animator Mushroom(GameObject mushroom)
    {
        var c = new AnimatorController("sumer");
        c.AddTrigger(Sumer_food.BigTrigger);
        c.AddBool(Sumer_food.BigBool);

        float t = V.SizzleTime;
        // Width swells while height shrinks by the same share, furthest at t / 2; equal first and
        // last keys keep the loop from jumping.
        var sizzle = new AnimationClip("cook", t, loop: true)
            .AddShown(Raw, (0f, true)).AddShown(Grilled, (0f, false))
            .AddCurve(Look, AnimatedProperty.ScaleX, new Keyframe(0f, V.RawScale), new Keyframe(t / 2f, V.RawScale * (1f + V.SizzleSquash)), new Keyframe(t, V.RawScale))
            .AddCurve(Look, AnimatedProperty.ScaleY, new Keyframe(0f, V.RawScale), new Keyframe(t / 2f, V.RawScale * (1f - V.SizzleSquash)), new Keyframe(t, V.RawScale));
        float p = V.PopTime;
        // Overshoots to PopScale at 55% of the time, then settles at CookedScale, the scale the
        // big clip holds.
        var pop = new AnimationClip("grow", p)
            .AddShown(Raw, (0f, false)).AddShown(Grilled, (0f, true))
            .AddCurve(Look, AnimatedProperty.ScaleX, new Keyframe(0f, V.RawScale), new Keyframe(p * 0.55f, V.PopScale), new Keyframe(p, V.CookedScale))
            .AddCurve(Look, AnimatedProperty.ScaleY, new Keyframe(0f, V.RawScale), new Keyframe(p * 0.55f, V.PopScale), new Keyframe(p, V.CookedScale));
        var big = new AnimationClip("big", 1f, loop: true)
            .AddShown(Raw, (0f, false)).AddShown(Grilled, (0f, true))
            .AddCurve(Look, AnimatedProperty.ScaleX, new Keyframe(0f, V.CookedScale), new Keyframe(1f, V.CookedScale))
            .AddCurve(Look, AnimatedProperty.ScaleY, new Keyframe(0f, V.CookedScale), new Keyframe(1f, V.CookedScale));

        var cook = c.AddState("cook", sizzle);
        var grow = c.AddState("grow", pop);
        var done = c.AddState("big", big);
        c.DefaultState = cook;
        cook.AddTransition(grow).WhenTrigger(Sumer_food.BigTrigger);
        grow.AddTransition(done).AtEnd();
        // Without this exit, a flag cleared during the pop would still let the mushroom reach big
        // before turning raw.
        grow.AddTransition(cook).WhenBool(Sumer_food.BigBool, false);
        done.AddTransition(cook).WhenBool(Sumer_food.BigBool, false);

        var animator = mushroom.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }
}
