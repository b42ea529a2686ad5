namespace ZombieShawarma.Game;

using V = RollLook;

/// <summary>The wrapped roll template the spawner hands out (<c>comd_shawema_prefab</c>): its picture with
/// the toasting wipe over it, its press area, drop area and grill probe, the leave-out badge, and the
/// drag and release bindings of its touch receiver.</summary>
public static class RollTemplate
{
    public static readonly Template Template = new("comd_shawema", Build);

    /// <summary>The drawn size of a sprite picture through its pixels per world unit.</summary>
    static Sprite Sized(string name, float size) =>
        new(name, new Rect(0, 0, Sprite.StandardPixels, Sprite.StandardPixels), new Vector2(0.5f, 0.5f), Sprite.StandardPixels / size);

    // One set of pictures for every roll; the thin look is the same art drawn smaller.
    static readonly Sprite rawFull = Sized(V.Raw, V.FullSize), toastedFull = Sized(V.Toasted, V.FullSize), burntFull = Sized(V.Burnt, V.FullSize);
    static readonly Sprite rawThin = Sized(V.Raw, V.ThinSize), toastedThin = Sized(V.Toasted, V.ThinSize), burntThin = Sized(V.Burnt, V.ThinSize);

    public static void Install(Spawn_Manager spawner)
    {
        // The atlas loads textures by the names asked for through Sprite.Get.
        Sprite.Get(V.Raw);
        Sprite.Get(V.Toasted);
        Sprite.Get(V.Burnt);
        spawner.comd_shawema_prefab = Template;
    }

    static GameObject Build(Transform? parent)
    {
        var go = new GameObject("comd_shawema", parent);
        var roll = go.AddComponent<com_shawema>();
        roll.Hit_Time = GrillTuning.HitTime;
        roll.nor_sprite_emoty = rawThin;
        roll.hit_sprite_emoty = toastedThin;
        roll.burst_sprite_emoty = burntThin;
        roll.nor_sprite_fill = rawFull;
        roll.hit_sprite_fill = toastedFull;
        roll.burst_sprite_fill = burntFull;

        // The pictures hang on a turned child: the art is drawn on the diagonal, and the turn lays it
        // flat on a shelf at the roll's own rest angle, and near upright across the grill's bars.
        var look = new GameObject("Look", go.transform);
        look.transform.localRotation = V.LookTurn;
        var model = look.AddComponent<SpriteRenderer>();
        model.sprite = rawFull;
        model.sortingOrder = V.Order;
        roll.model = model;

        var wipe = new GameObject("Reveal", look.transform);
        wipe.transform.localPosition = new Vector3(0f, 0f, V.WipeDepth);
        var wipePicture = wipe.AddComponent<SpriteRenderer>();
        wipePicture.sprite = rawFull;
        wipePicture.sortingOrder = V.Order;
        wipePicture.material = new Material(Material.Reveal);
        var reveal = wipe.AddComponent<SpriteRevealController>();
        reveal.material = wipePicture.material;
        reveal.SetPictures(rawFull, toastedFull);
        reveal.ResetReveal();
        roll.sprit_controll = reveal;

        // Presses reach it on the layer "equip"; a press starts a drag once the roll is ready.
        go.layer = Layers.equip;
        var press = go.AddComponent<BoxCollider2D>();
        press.size = V.PressArea;
        var control = go.AddComponent<input_contol>();
        control.isCube = true;
        control.trigger_rage = V.PressArea;
        control.control_Drag.Add(roll.Drag_Moth);
        control.control_Up.Add(roll.Up_Trigger);
        control.control_Down.Add(roll.TapIce);
        roll.inpute = control;

        var drop = new GameObject("drop_area", go.transform) { tag = Tags.shawema_off };
        drop.AddComponent<BoxCollider2D>().size = V.DropArea;

        var probe = new GameObject("grill_probe", go.transform) { layer = Layers.shawe };
        probe.AddComponent<CircleCollider2D>().radius = V.ProbeRadius;
        probe.SetActive(false);
        roll.DragProbe = probe;

        var food = go.AddComponent<Food_Info>();
        food.type = food_type.沙威玛;
        food.inpute = control;
        Badge(go.transform, food);
        roll.food_info = food;
        StateMark(go, roll);

        // In hand it lifts and aims; it squashes when it lands ready and when it is toasted.
        DragFeel.Item(go, control, food, look.transform, V.FullSize * 0.8f, V.Order, () => roll.is_drag, roll);
        DragFeel.Beat(go, go.transform, null, () => control.Can_Drag && !roll.is_hit && !roll.is_drag, () => roll.hit_state);

        roll.auido_play = StationParts.Sounds(go, com_shawema.DropSound);
        return go;
    }

    /// <summary>The state mark at the roll's other end from the leave-out badge.</summary>
    static void StateMark(GameObject go, com_shawema roll)
    {
        var done = go.AddComponent<RollStateMark>();
        done.roll = roll;
        done.toasted = Sprite.Get(V.ToastedMark);
        done.burnt = Sprite.Get(V.BurntMark);
        done.frozen = Sprite.Get(V.FrozenMark);
        done.mark = SceneShapes.Sprite(go.transform, "state_mark", V.ToastedMark, V.MarkPoint, V.MarkSize, V.Order + 1);
        done.mark.transform.localPosition = new Vector3(V.MarkPoint.X, V.MarkPoint.Y, V.BadgePoint.Z);
        done.mark.gameObject.SetActive(false);
    }

    /// <summary>The leave-out badge: a white disc with the missing filling and the "no" mark over it.</summary>
    static void Badge(Transform roll, Food_Info food)
    {
        var badge = new GameObject("dont_fill_part", roll);
        badge.transform.localPosition = V.BadgePoint;
        SceneShapes.Add(badge.transform, "Back", Vector2.Zero, new Vector2(V.BadgeSize), V.BadgeBack, V.Order, null, ShapeKind.Ellipse);
        for (int i = 0; i < V.FillingIcons.Length; i++)
        {
            var picture = V.FillingIcons[i];
            if (picture is null) break;
            var icon = SceneShapes.Sprite(badge.transform, "item_icom_" + (creat_Item)i, picture, Vector2.Zero, V.BadgeIconSize, V.Order);
            icon.gameObject.SetActive(false);
            food.item_icom.Add(icon.gameObject);
        }
        SceneShapes.Sprite(badge.transform, "No", "icon_no", Vector2.Zero, V.BadgeSize, V.Order);
        badge.SetActive(false);
        food.dont_fill_part = badge;
    }
}
