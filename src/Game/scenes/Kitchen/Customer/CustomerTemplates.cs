/*
 * Turns a customer's temper values into a template whose build method assembles the whole
 * customer. Build adds the class for the kind first, then switches on that class to attach models,
 * anger action or press input, and finally adds sound, mood effects, order bubble and drop target.
 * The mood effects are placed beside the customer under the same parent, so they can outlast its
 * visit. Models come from CustomerLook and their controllers from CustomerAnimations.
 */
namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>A customer template per kind, carrying its kind's class: the model with its walk and idle
/// animation (and the kind's anger action), the drop area on the layer "zombie", the sound player and the
/// order bubble with its anger meter. The ordinary kind has several looks; the snowman takes presses
/// while it leaves.</summary>
public static class CustomerTemplates
{
    public static Template Make(CustomerTuning.Temper temper) => new("zombie_" + temper.Type, parent => Build(temper, parent));

    static GameObject Build(CustomerTuning.Temper temper, Transform? parent)
    {
        // Throws for a kind with no entry in CustomerLook.Models, so a new kind needs its model
        // there even if it uses the plain Zombie_Base class.
        var look = V.ModelOf(temper.Type);
        var root = new GameObject("zombie_" + temper.Type, parent) { layer = Layers.zombie };
        var box = root.AddComponent<BoxCollider2D>();
        // 1.3 by 3.9 raised by 1.155 covers y -0.795 to 3.105 around the root, body and bubble;
        // seats 1.74 apart leave 0.44 between neighbours.
        box.size = V.HitArea;
        box.offset = V.HitOffset;
        box.isTrigger = true;
        var zombie = AddKind(root, temper.Type);
        zombie.type = temper.Type;
        zombie.max_arue_time = temper.PatienceSeconds;
        zombie.Argue_pers = temper.Rate;
        zombie.Max_argue_Value = CustomerTuning.MaxArgue;
        zombie.order_icon_size = V.IconSize;
        zombie.event_argue_value = temper.EventArgue;
        zombie.complite_color = V.ServedTint;

        switch (zombie)
        {
            case Zombie_normal normal:
                // One model per look, all hidden but the one the visit picks.
                for (int i = 0; i < V.OrdinaryLooks.Length; i++)
                {
                    var model = Model(root, "model_" + i, look, V.OrdinaryLooks[i]);
                    normal.modle_list.Add(CustomerAnimations.WalkAndIdle(model.gameObject));
                    // Look 0 stays active and fills zombie_sprite and an, so the customer has a
                    // valid model before a visit picks another. The list keeps the order of
                    // OrdinaryLooks.
                    if (i == 0) Use(zombie, model, normal.modle_list[0]);
                    else model.gameObject.SetActive(false);
                }
                break;
            case Zombie_basketball player:
                player.shoot_point = V.ShootPoint;
                // The throw is an animation event bound to this very customer: it fires 0.4
                // seconds into the 0.7 second clip, as the body swings forward.
                AnimatedModel(root, zombie, look, new(Zombie_basketball.AttackTrigger, V.ThrowLength, V.ThrowMoment, player.shoot_basketball));
                break;
            case Zombie_Tank giant:
                giant.drop_thief_point = V.DropThiefPoint;
                AnimatedModel(root, zombie, look, new(Zombie_Tank.SpawnTrigger, V.StompLength, V.StompMoment, giant.spawn_thief));
                break;
            case Zombie_Snow snowman:
                AnimatedModel(root, zombie, look, null);
                // Caught on its way out: the press is heard only while it is on the layer "equip".
                var input = root.AddComponent<input_contol>();
                // The press area repeats the size and offset of the drop area, so catching and
                // serving use the same box.
                input.isCube = true;
                input.trigger_rage = V.HitArea;
                input.trigger_center = V.HitOffset;
                input.control_Down.Add(snowman.Take_zombie);
                break;
            default:
                AnimatedModel(root, zombie, look, null);
                break;
        }

        zombie.audio_play = SceneAudio.Player(root, new[] { "water", "ball", "exit", "hit" }, "eat", "zombie", "argue");
        Mood(root, zombie);
        OrderBubbleBuilder.Build(root.transform, zombie);
        // Runs after the bubble is built because it reads the customer's canvas; without a canvas
        // it passes null.
        DragFeel.Target(root, V.HitArea, V.HitOffset, V.RefusedPoint, zombie.UI_cavans?.transform);
        return root;
    }

    /// <summary>The temper look: the anger mark on the customer, the departure beat beside it in the scene.</summary>
    static void Mood(GameObject root, Zombie_Base zombie)
    {
        var mood = root.AddComponent<CustomerMood>();
        mood.Zombie = zombie;
        mood.Mark = SceneShapes.Sprite(root.transform, "anger_mark", "anger", new Vector2(V.MoodMarkPoint.X, V.MoodMarkPoint.Y),
            V.MoodMarkSize, V.MoodMarkOrder);
        mood.Mark.gameObject.SetActive(false);
        // The customer's parent, not the customer: children would vanish with it when it is
        // deactivated, cutting the smoke, lost mark and bill short.
        var scene = root.transform.Parent;
        mood.Puff = Beat(scene, "storm_puff", "smoke", V.PuffSize);
        mood.Lost = Beat(scene, "lost_mark", "icon_no", V.LostSize);
        var canvas = UIFactory.WorldCanvas(scene, "paid_label", V.PaidCanvas, V.BeatOrder, V.BubblePixel);
        // The text must stay directly under the canvas, because CustomerMood takes the text's
        // parent as the object to move, show and hide. At 0.0068 units a pixel the canvas is about
        // 1.5 by 0.61 units.
        mood.Paid = UIFactory.Text(canvas.transform, "paid", "", V.PaidTextSize, Anchor.Center, Vector2.Zero, V.PaidCanvas, V.PaidInk,
            TextAlign.Center);
        canvas.gameObject.SetActive(false);
    }

    /// <summary>
    /// Made once and left hidden; CustomerMood replays it by resetting its position, scale, size
    /// and alpha, then hides it when the fade ends.
    /// </summary>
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

    /// <summary>
    /// Build's switch tests the class chosen here, so a kind with its own setup needs an arm in
    /// both places. Unlisted kinds fall back to Zombie_Base.
    /// </summary>
    static Zombie_Base AddKind(GameObject root, zombie_type type) => type switch
    {
        zombie_type.普遍 => root.AddComponent<Zombie_normal>(),
        zombie_type.报纸 => root.AddComponent<zombie_Reader>(),
        zombie_type.投篮 => root.AddComponent<Zombie_basketball>(),
        zombie_type.巨人 => root.AddComponent<Zombie_Tank>(),
        zombie_type.雪人 => root.AddComponent<Zombie_Snow>(),
        _ => root.AddComponent<Zombie_Base>(),
    };

    /// <summary>
    /// For kinds with a single look; a null action leaves the controller with only its still, walk
    /// and idle states.
    /// </summary>
    static void AnimatedModel(GameObject root, Zombie_Base zombie, V.Model look, CustomerAnimations.AngerAction? action)
    {
        var model = Model(root, "model", look, V.PlainLook);
        Use(zombie, model, CustomerAnimations.WalkAndIdle(model.gameObject, action));
    }

    static SpriteRenderer Model(GameObject root, string name, V.Model look, V.Look variant)
    {
        var model = new GameObject(name, root.transform);
        var sprite = model.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get(look.Sprite);
        // The variant scales the drawn size and leaves the transform alone: 1.55 * 1.06 gives
        // 1.643 for the heavier ordinary look, while the idle clip still animates scale around 1.
        float size = look.Size * variant.Scale;
        sprite.size = new Vector2(size, size);
        sprite.color = variant.Tint;
        sprite.sortingOrder = V.ModelOrder;
        return sprite;
    }

    /// <summary>
    /// Both must belong to the same model, since CustomerMood tints zombie_sprite while an animates
    /// the object it sits on.
    /// </summary>
    static void Use(Zombie_Base zombie, SpriteRenderer sprite, Animator animator)
    {
        zombie.zombie_sprite = sprite;
        zombie.an = animator;
    }
}
