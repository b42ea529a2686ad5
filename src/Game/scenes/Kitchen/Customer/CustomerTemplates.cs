namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>A customer template per kind: the model with its walk and idle animation, the drop area on the
/// layer "zombie", the sound player and the order bubble with its anger meter.</summary>
public static class CustomerTemplates
{
    public static Template Make(CustomerTuning.Temper temper) => new("zombie_" + temper.Type, parent => Build(temper, parent));

    static GameObject Build(CustomerTuning.Temper temper, Transform? parent)
    {
        var look = V.ModelOf(temper.Type);
        var root = new GameObject("zombie_" + temper.Type, parent) { layer = Layers.zombie };
        var box = root.AddComponent<BoxCollider2D>();
        box.size = V.HitArea;
        box.offset = V.HitOffset;
        box.isTrigger = true;
        var zombie = root.AddComponent<Zombie_Base>();
        zombie.type = temper.Type;
        zombie.max_arue_time = temper.PatienceSeconds;
        zombie.Argue_pers = temper.Rate;
        zombie.Max_argue_Value = CustomerTuning.MaxArgue;
        zombie.event_argue_value = temper.EventArgue;
        zombie.complite_color = V.ServedTint;

        var model = new GameObject("model", root.transform);
        var sprite = model.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get(look.Sprite);
        sprite.size = new Vector2(look.Size, look.Size);
        sprite.sortingOrder = V.ModelOrder;
        zombie.zombie_sprite = sprite;
        zombie.an = CustomerAnimations.WalkAndIdle(model);

        zombie.audio_play = SceneAudio.Player(root, new[] { "water" }, "eat", "zombie", "argue");
        OrderBubbleBuilder.Build(root.transform, zombie);
        return root;
    }
}
