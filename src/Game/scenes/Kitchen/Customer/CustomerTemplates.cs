namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>A customer template per kind: the model with its walk and idle animation, the drop area on the
/// layer "zombie", the sound player and the order bubble with its anger meter.</summary>
public static class CustomerTemplates
{
    public static Template Make(V.Kind kind) => new("zombie_" + kind.Type, parent => Build(kind, parent));

    static GameObject Build(V.Kind kind, Transform? parent)
    {
        var root = new GameObject("zombie_" + kind.Type, parent) { layer = Layers.zombie };
        var box = root.AddComponent<BoxCollider2D>();
        box.size = V.HitArea;
        box.offset = V.HitOffset;
        box.isTrigger = true;
        var zombie = root.AddComponent<Zombie_Base>();
        zombie.type = kind.Type;
        zombie.max_arue_time = kind.PatienceSeconds;
        zombie.Argue_pers = kind.Rate;
        zombie.Max_argue_Value = V.MaxArgue;
        zombie.event_argue_value = kind.EventArgue;
        zombie.complite_color = V.ServedTint;

        var model = new GameObject("model", root.transform);
        var sprite = model.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get(kind.Sprite);
        sprite.size = new Vector2(kind.Size, kind.Size);
        sprite.sortingOrder = V.ModelOrder;
        zombie.zombie_sprite = sprite;
        zombie.an = CustomerAnimations.WalkAndIdle(model);

        zombie.audio_play = SceneAudio.Player(root, new[] { "water" }, "eat", "zombie", "argue");
        OrderBubbleBuilder.Build(root.transform, zombie);
        return root;
    }
}
