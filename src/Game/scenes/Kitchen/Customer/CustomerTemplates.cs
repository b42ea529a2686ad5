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
        Mood(root, zombie, sprite);
        OrderBubbleBuilder.Build(root.transform, zombie);
        return root;
    }

    /// <summary>The temper look: the anger mark on the customer, the departure beat beside it in the scene.</summary>
    static void Mood(GameObject root, Zombie_Base zombie, SpriteRenderer model)
    {
        var mood = root.AddComponent<CustomerMood>();
        mood.zombie = zombie;
        mood.model = model;
        mood.mark = SceneShapes.Sprite(root.transform, "anger_mark", "anger", new Vector2(V.MoodMarkPoint.X, V.MoodMarkPoint.Y),
            V.MoodMarkSize, V.MoodMarkOrder);
        mood.mark.gameObject.SetActive(false);
        var scene = root.transform.Parent;
        mood.puff = Beat(scene, "storm_puff", "smoke", V.PuffSize);
        mood.lost = Beat(scene, "lost_mark", "icon_no", V.LostSize);
    }

    static SpriteRenderer Beat(Transform? parent, string name, string picture, float size)
    {
        var go = new GameObject(name, parent);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get(picture);
        sprite.size = new Vector2(size, size);
        sprite.sortingOrder = V.BeatOrder;
        go.SetActive(false);
        return sprite;
    }
}
