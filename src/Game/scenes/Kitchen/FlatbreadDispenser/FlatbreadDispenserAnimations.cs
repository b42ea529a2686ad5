/*
 * Builds the feeder's two-state animator: the trigger enters "play" from any state, and the clip's
 * end leads back to "idle".
 */
namespace ZombieShawarma.Game;

using V = FlatbreadDispenserLook;

/// <summary>The level-2 feeder's animation, built in code: trigger "play" swings the arm in and back.</summary>
public static class FlatbreadDispenserAnimations
{
    public static Animator Feeder(GameObject feeder)
    {
        var controller = new AnimatorController("tacoo_feeder");
        controller.AddTrigger(Tacoo_Equipt.PlayTrigger);
        var idle = controller.AddState("idle");
        var clip = new AnimationClip("play", V.PushTime);
        // With a PushTime of 0.35 the arm reaches 0.3 at 0.14 s, then takes the other 0.21 s to
        // return, ending at the offset it started from.
        clip.AddCurve("Arm", AnimatedProperty.OffsetX,
            new Keyframe(0f, 0f), new Keyframe(V.PushTime * 0.4f, V.PushDistance), new Keyframe(V.PushTime, 0f));
        var play = controller.AddState("play", clip);
        controller.AddAnyStateTransition(play).WhenTrigger(Tacoo_Equipt.PlayTrigger);
        play.AddTransition(idle).AtEnd();

        var animator = feeder.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
