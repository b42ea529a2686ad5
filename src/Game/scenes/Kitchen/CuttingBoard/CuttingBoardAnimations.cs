namespace ZombieShawarma.Game;

using V = CuttingBoardLook;

/// <summary>The cutting board's animations, built in code: while "cut" is on the board in use chops, the
/// manual look when "auto" is off and the level-2 look when it is on; with "cut" off it rests.</summary>
public static class CuttingBoardAnimations
{
    public static Animator Board(GameObject board, string manualLook, string autoLook, string corn)
    {
        var controller = new AnimatorController("cuttable");
        controller.AddBool(Equip_Cuttable.AutoBool);
        controller.AddBool(Equip_Cuttable.CutBool);
        var idle = controller.AddState("idle");
        var chop = controller.AddState("cut", Chop("cut", manualLook, corn));
        var autoChop = controller.AddState("auto_cut", Chop("auto_cut", autoLook, corn));
        controller.DefaultState = idle;

        idle.AddTransition(chop).WhenBool(Equip_Cuttable.CutBool, true).WhenBool(Equip_Cuttable.AutoBool, false);
        idle.AddTransition(autoChop).WhenBool(Equip_Cuttable.CutBool, true).WhenBool(Equip_Cuttable.AutoBool, true);
        chop.AddTransition(idle).WhenBool(Equip_Cuttable.CutBool, false);
        autoChop.AddTransition(idle).WhenBool(Equip_Cuttable.CutBool, false);

        var animator = board.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    static AnimationClip Chop(string name, string look, string corn)
    {
        float t = V.ChopTime;
        var clip = new AnimationClip(name, t, loop: true);
        var drop = new[] { new Keyframe(0f, 0f), new Keyframe(t * 0.3f, -V.ChopDrop), new Keyframe(t, 0f) };
        clip.AddCurve(look, AnimatedProperty.OffsetY, drop);
        clip.AddCurve(look, AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(t * 0.3f, -V.ChopTilt), new Keyframe(t, 0f));
        clip.AddCurve(corn, AnimatedProperty.OffsetY, drop);
        return clip;
    }
}
