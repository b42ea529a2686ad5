namespace ZombieShawarma.Game;

using V = OrvelLook;

/// <summary>The assistant Orvel on the counter: his body with the "put" gesture, his press and roll-drop
/// area, and the plants and corn he carries. Pressing him opens and closes the planting menu.</summary>
public static class OrvelBuilder
{
    /// <summary>Builds Orvel in the kitchen and registers him; his press waits for the planting menu
    /// (<see cref="Press"/>).</summary>
    public static Equipt_Orvel Build(GamePlayRoots roots) => StationParts.Register(roots, Build(roots.Kitchen));

    /// <summary>Orvel alone, unregistered (the store draws him from this).</summary>
    public static Equipt_Orvel Build(Transform kitchen)
    {
        var go = new GameObject(nameof(Equipment_Name.Orvel), kitchen);
        go.transform.localPosition = StationLayout.Orvel;
        go.transform.localScale = new Vector3(V.Scale);
        var orvel = go.AddComponent<Equipt_Orvel>();
        orvel.equip_name = Equipment_Name.Orvel;

        // The gesture keys the body, so his own position stays free for shakes.
        var body = new GameObject("Body", go.transform);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("orvel");
        sprite.sortingOrder = StationLayout.AssistantOrder;
        orvel.effect_sprite.Add(sprite);
        orvel.orvel_an = PutGesture(go);
        orvel.audio_player = StationParts.Sounds(go, "eat", "talk");

        orvel.wandou = Carried(kitchen, "wandou", V.CarriedPea);
        orvel.yumi = Carried(kitchen, "yumi", V.CarriedCorn);
        orvel.juanxcai = Carried(kitchen, "juanxcai", V.CarriedCabbage);
        orvel.Yumi_ban = Carried(kitchen, "Yumi_ban", V.CarriedBoardCorn);

        // A roll held over him lights him: let go, he eats it.
        DragFeel.Target(go, V.Area, V.AreaOffset, Vector2.Zero, null);
        go.SetActive(false);
        return orvel;
    }

    /// <summary>His press area, which is also where a dropped roll lands on him.</summary>
    public static void Press(Equipt_Orvel orvel, Plan_Menu menu) =>
        StationParts.PressArea(orvel.gameObject, V.Area, V.AreaOffset, orvel.equipt_Action, orvel.Unlock_damage_state, menu.show_panel);

    static GameObject Carried(Transform kitchen, string name, string sprite)
    {
        var go = new GameObject(name, kitchen);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Get(sprite);
        renderer.size = new Vector2(V.CarriedSize, V.CarriedSize);
        renderer.sortingOrder = StationLayout.CarriedOrder;
        go.SetActive(false);
        return go;
    }

    static Animator PutGesture(GameObject go)
    {
        var c = new AnimatorController("orvel");
        c.AddTrigger(V.PutTrigger);
        var idle = c.AddState("idle");
        c.DefaultState = idle;
        var clip = new AnimationClip("put", V.PutLength);
        float t = V.PutLength;
        clip.AddCurve("Body", AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(t * 0.35f, V.PutLean), new Keyframe(t, 0f));
        clip.AddCurve("Body", AnimatedProperty.OffsetY, new Keyframe(0f, 0f), new Keyframe(t * 0.35f, V.PutRise), new Keyframe(t, 0f));
        clip.AddCurve("Body", AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(t * 0.35f, V.PutSquash), new Keyframe(t, 1f));
        var put = c.AddState("put", clip);
        c.AddAnyStateTransition(put).WhenTrigger(V.PutTrigger);
        put.AddTransition(idle).AtEnd();
        var animator = go.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }
}
