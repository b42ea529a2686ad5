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

        var body = new GameObject("Body", root.transform);
        jump.Body = body.transform;
        var model = new GameObject("model", body.transform);
        model.transform.localPosition = V.JumpLookPoint;
        var sprite = model.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("zombie_jump");
        sprite.size = new Vector2(V.JumpSize, V.JumpSize);
        sprite.sortingOrder = V.JumpOrder;

        // The loot holder rides with the model, so the pieces leave with the leap; no authored children.
        var holder = new GameObject("take_parent", model.transform);
        var area = holder.AddComponent<BoxCollider2D>();
        area.size = V.JumpPressArea;
        area.isTrigger = true;
        jump.take_parent = holder;

        var input = root.AddComponent<input_contol>();
        input.isCube = true;
        input.trigger_rage = V.JumpPressArea;
        input.control_Down.Add(jump.on_hit);

        jump.an = RaiderAnimations.Jump(root, jump);
        jump.audio_play = SceneAudio.Player(root, new[] { "hit" });
        return root;
    }
}
