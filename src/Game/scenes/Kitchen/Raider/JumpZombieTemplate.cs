namespace ZombieShawarma.Game;

using V = RaiderLook;

/// <summary>The jump zombie: a body that presses shake, the model its animations move, and the loot holder
/// that takes the presses and carries the slot's pieces away.</summary>
public static class JumpZombieTemplate
{
    public static readonly Template Jump = new("zombie_jump", Build);

    static GameObject Build(Transform? parent)
    {
        var root = new GameObject("zombie_jump", parent);
        var jump = root.AddComponent<Zombie_Jump>();
        jump.max_health = RaiderTuning.JumpHealth;
        jump.wait_time = RaiderTuning.JumpWait;
        jump.knock_spin = RaiderTuning.KnockSpin;

        var body = new GameObject("Body", root.transform);
        jump.Body = body.transform;
        var model = RaiderParts.Picture(body.transform, "model", "zombie_jump", V.JumpSize, V.JumpOrder).gameObject;
        model.transform.localPosition = V.JumpLookPoint;

        // The loot holder rides with the model, so the pieces leave with the leap; no authored children.
        var holder = new GameObject("take_parent", model.transform);
        holder.transform.ReserveChildren(SlotTuning.LargestCapacity);
        RaiderParts.PressArea(root, holder, V.JumpPressArea, jump.on_hit);
        jump.take_parent = holder;

        jump.an = RaiderAnimations.Jump(root, jump);
        jump.audio_play = SceneAudio.Player(root, new[] { "hit" });
        return root;
    }
}
