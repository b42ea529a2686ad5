/*
 * Builds the animator that shakes the chili shaker once per trigger and then calls back. Shake
 * adds the Animator to the given object, which needs a child named "Body", because both curves
 * address it by that name. ChiliShakerBuilder passes the station's Spaw_lajiao as the callback.
 */
namespace ZombieShawarma.Game;

using V = ChiliShakerLook;

/// <summary>The chili shaker's animation, built in code: trigger "play" tips the shaker over the
/// shawarma and jiggles it; the clip's last moment calls back to put the shaker in its place.</summary>
public static class ChiliShakerAnimations
{
    public static Animator Shake(GameObject shaker, Action atEnd)
    {
        var controller = new AnimatorController("lajiao_shas");
        controller.AddTrigger(Equip_Lajiao_shas.PlayTrigger);
        var idle = controller.AddState("idle");
        var clip = new AnimationClip("play", V.ShakeTime);

        float tipIn = V.ShakeTime * 0.15f, tipOut = V.ShakeTime * 0.85f;
        var turn = new List<Keyframe> { new(0f, 0f), new(tipIn, V.TipAngle) };
        var lift = new List<Keyframe> { new(0f, 0f), new(tipIn, 0f) };
        // Splits the tipped phase into beats of (0.85 - 0.15) / 8 = 0.0875 s. The loop keys beats
        // 1 to 7, odd ones at 168 degrees and lifted 0.12, even ones at 132 and down. Beat 8 is
        // tipOut, keyed after the loop.
        float beat = (tipOut - tipIn) / (2 * V.Jiggles);
        for (int i = 1; i < 2 * V.Jiggles; i++)
        {
            float t = tipIn + i * beat;
            bool up = i % 2 == 1;
            turn.Add(new Keyframe(t, V.TipAngle + (up ? V.JiggleAngle : -V.JiggleAngle)));
            lift.Add(new Keyframe(t, up ? V.JiggleLift : 0f));
        }
        turn.Add(new Keyframe(tipOut, V.TipAngle));
        turn.Add(new Keyframe(V.ShakeTime, 0f));
        lift.Add(new Keyframe(tipOut, 0f));
        clip.AddCurve("Body", AnimatedProperty.Rotation, turn.ToArray());
        clip.AddCurve("Body", AnimatedProperty.OffsetY, lift.ToArray());
        clip.AddEvent(V.ShakeTime, atEnd);

        var play = controller.AddState("play", clip);
        controller.AddAnyStateTransition(play).WhenTrigger(Equip_Lajiao_shas.PlayTrigger);
        play.AddTransition(idle).AtEnd();

        var animator = shaker.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
