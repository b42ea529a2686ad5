namespace ZombieShawarma.Game;

using V = BossLook;

/// <summary>The zombie king, hidden until the customer manager starts a boss day: the king's stage
/// machine with its seat marker; the foot part (the giant foot over the window and the car it sends at the
/// table) and the head part (the crowned head on the layer "zombie", its order bubble with one icon row per
/// kind and its patience meter). Every animation event of both bodies is bound here.</summary>
public static class BossBuilder
{
    public static zombie_king Build(GamePlayRoots roots)
    {
        var root = new GameObject("King_zombie", roots.Customers);
        var king = root.AddComponent<zombie_king>();
        var challenge = roots.Challenge;
        king.Max_Zombie = challenge.BossCustomers(BossTuning.MaxZombie);
        king.after_spawn_zombie_cd = challenge.BossWait(zombie_king.AfterSpawnZombieCD);
        king.after_jump_cd = challenge.BossWait(zombie_king.AfterJumpCD);
        king.after_car_cd = challenge.BossWait(zombie_king.AfterCarCD);
        king.between_attacks_cd = challenge.BossWait(zombie_king.BetweenAttacksCD);
        king.stage_zombe = BossTuning.StageZombie;
        king.argue_time = challenge.BossPatience(BossTuning.ArgueTime);
        king.zombie_hand = new GameObject("zombie_hand", root.transform).transform;
        king.audio_play = SceneAudio.Player(root);

        BuildFoot(root.transform, king);
        BuildHead(root.transform, king);
        BossStageHud.Build(roots.Hud, king.head_control!);

        roots.CustomerManager.King_zombie = king;
        root.SetActive(false);
        return king;
    }

    static void BuildFoot(Transform root, zombie_king king)
    {
        var foot = new GameObject("foot_part", root);
        foot.transform.position = V.FootHome;
        // The foot slides sideways on its track (to the seat it serves) while the animation stomps the sole.
        var track = new GameObject("Track", foot.transform);
        SceneShapes.Sprite(track.transform, "Sole", "king_foot", Vector2.Zero, V.FootSize, V.FootOrder);

        // The car waits beyond the window's right edge, as a child of the foot part so it leaves with it.
        var car = SceneShapes.Sprite(foot.transform, "Car", "car", Vector2.Zero, V.CarSize, V.CarOrder);
        car.flipX = true;
        car.transform.position = V.CarStart;
        car.gameObject.SetActive(false);

        var events = foot.AddComponent<king_foot_anim_trigger>();
        events.zombie_parent = king;
        king.foot_anim = BossAnimations.Foot(foot, events);
        var tracker = track.AddComponent<KingFootTracker>();
        tracker.Hand = king.zombie_hand;
        tracker.HomeX = V.FootHome.X;
        tracker.Speed = V.FollowSpeed;
        tracker.Foot = king.foot_anim;
        king.foot_part = foot;
    }

    static void BuildHead(Transform root, zombie_king king)
    {
        var head = new GameObject("head_part", root) { layer = Layers.zombie };
        head.transform.position = V.HeadPoint;
        var area = head.AddComponent<BoxCollider2D>();
        area.size = V.HeadHitArea;
        area.offset = V.HeadHitOffset;
        area.isTrigger = true;

        var face = new GameObject("Face", head.transform);
        var picture = SceneShapes.Sprite(face.transform, "Picture", "king_head", Vector2.Zero, V.HeadSize, V.HeadOrder);
        // The head frosts over while it blows its cold breath.
        var frost = picture.gameObject.AddComponent<FrostEffectController>();
        frost.frostMaterial = new Material(Material.Frozen);
        var blast = SceneShapes.Sprite(head.transform, "Blast", "snowflake", new Vector2(V.BlastPoint.X, V.BlastPoint.Y), V.BlastSize, V.BlastOrder);
        blast.gameObject.SetActive(false);

        var control = head.AddComponent<king_head_anim_trigger>();
        control.zombie_parent = king;
        control.complite_color = V.ServedTint;
        control.audio_play = SceneAudio.Player(head, "eat", "wine");
        BuildBubble(head.transform, control, king);

        king.head_control = control;
        king.Head_anim = BossAnimations.Head(head, control, frost);
        king.head_part = head;
        head.SetActive(false);
    }

    static void BuildBubble(Transform head, king_head_anim_trigger control, zombie_king king)
    {
        var canvas = UIFactory.WorldCanvas(head, "food_cavans", V.BubbleCanvas, V.BubbleOrder, V.BubblePixel);
        canvas.transform.localPosition = V.BubblePoint;
        var panel = UIFactory.Image(canvas.transform, "need_panel", Anchor.Center, Vector2.Zero, V.BubblePanel, V.BubbleTint, Sprite.Get("bubble"));
        panel.raycastTarget = false;
        control.shawema_pool = Group(panel.transform, "shawema_pool");
        control.dashuan_pool = Group(panel.transform, "dashuan_pool");
        control.Summugu_pool = Group(panel.transform, "Summugu_pool");
        control.water_pool = Group(panel.transform, "water_pool");
        control.food_cavans = canvas.gameObject;
        canvas.gameObject.SetActive(false);

        // The patience meter stays up through the whole head phase, also while the bubble is hidden.
        var meterCanvas = UIFactory.WorldCanvas(head, "pation", V.BubbleCanvas, V.BubbleOrder, V.BubblePixel);
        meterCanvas.transform.localPosition = V.BubblePoint;
        var frame = UIFactory.Image(meterCanvas.transform, "pation_frame", Anchor.Center, V.MeterPosition, V.MeterSize, V.MeterFrame, null, V.MeterSize.Y / 2f);
        frame.raycastTarget = false;
        var fill = UIFactory.Meter(frame.transform, "pation_slider", Anchor.Center, Vector2.Zero, V.MeterFillSize, V.MeterFill, fillAmount: 0f);
        fill.CornerRadius = V.MeterFillSize.Y / 2f;
        king.pation_slider = fill;
    }

    static Transform Group(Transform panel, string name)
    {
        var group = UIFactory.Rect(panel, name, Anchor.Center, Vector2.Zero, V.GroupSize);
        group.gameObject.SetActive(false);
        return group.transform;
    }
}
