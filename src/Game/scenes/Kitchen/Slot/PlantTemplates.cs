namespace ZombieShawarma.Game;

using V = PlantLook;

/// <summary>The shooter plant templates, registered as "Plan/豌豆", "Plan/卷心菜" and "Plan/玉米": one look
/// per level, and a shooting animation whose cycle fires one piece through <see cref="Plan_shoot.shoot_item"/>.</summary>
public static class PlantTemplates
{
    public static readonly Template Pea = Make(creat_Item.豌豆, V.PeaLooks, SlotTuning.PeaShotInterval);
    public static readonly Template Cabbage = Make(creat_Item.卷心菜, V.CabbageLooks, SlotTuning.PlantedShotInterval);
    public static readonly Template Corn = Make(creat_Item.玉米, V.CornLooks, SlotTuning.PlantedShotInterval);

    public static void Register()
    {
        Resources.Register(Pea);
        Resources.Register(Cabbage);
        Resources.Register(Corn);
    }

    static Template Make(creat_Item item, string[] looks, float[] intervals) =>
        new(Equipt_Item_Slot.PlantResourceName(item), parent => Build(item, looks, intervals, parent));

    static GameObject Build(creat_Item item, string[] looks, float[] intervals, Transform? parent)
    {
        var root = new GameObject("Plan_" + item, parent);
        root.transform.localScale = new Vector3(V.Scale);
        var plant = root.AddComponent<Plan_shoot>();
        plant.item = item;
        plant.shoot_point = V.ShootPoint;

        // The looks hang from one body that the animation squashes, so the plant's own position stays free.
        var body = new GameObject("Body", root.transform);
        for (int i = 0; i < looks.Length; i++)
        {
            var look = new GameObject("Look" + i, body.transform);
            var sprite = look.AddComponent<SpriteRenderer>();
            sprite.sprite = Sprite.Get(looks[i]);
            sprite.sortingOrder = StationLayout.PlantOrder;
            look.SetActive(i == 0);
            plant.lv_modle.Add(look);
            plant.effect_image.Add(sprite);
        }

        var an = root.AddComponent<Animator>();
        // The level and the shooting switch outlive the plant's trips out of sight.
        an.KeepStateOnDisable = true;
        an.Controller = Controller(plant, intervals);
        plant.an = an;
        plant.audio_play = StationParts.Sounds(root, "shoot");
        // A tap on a working plant asks it for one extra shot.
        StationParts.PressArea(root, V.PressArea, V.PressAreaOffset, plant.solo_shoot_anim);
        return root;
    }

    /// <summary>"shoot" on: loop the cycle of the current "lv", one shot per cycle; "solo_shoot": one
    /// extra shot from any state.</summary>
    static AnimatorController Controller(Plan_shoot plant, float[] intervals)
    {
        var c = new AnimatorController("plant");
        c.AddBool(V.Shoot);
        c.AddTrigger(V.SoloShoot);
        c.AddInt(V.Level);
        var idle = c.AddState("idle");
        c.DefaultState = idle;
        for (int lv = 0; lv < intervals.Length; lv++)
        {
            float length = intervals[lv];
            var clip = new AnimationClip("shoot_" + lv, length, loop: true);
            Squash(clip, length, length * V.ShotMoment);
            clip.AddEvent(length * V.ShotMoment, plant.shoot_item);
            var shoot = c.AddState("shoot_" + lv, clip);
            idle.AddTransition(shoot).WhenBool(V.Shoot, true).WhenInt(V.Level, AnimatorConditionMode.Equals, lv);
            shoot.AddTransition(idle).WhenBool(V.Shoot, false);
        }
        var soloClip = new AnimationClip("solo_shoot", V.SoloShotLength);
        Squash(soloClip, V.SoloShotLength, V.SoloShotMoment);
        soloClip.AddEvent(V.SoloShotMoment, plant.solo_shoot);
        var solo = c.AddState("solo_shoot", soloClip);
        var toSolo = c.AddAnyStateTransition(solo).WhenTrigger(V.SoloShoot);
        toSolo.canTransitionToSelf = false;
        solo.AddTransition(idle).AtEnd();
        return c;
    }

    /// <summary>Squashes down before the shot and stretches up as the piece leaves.</summary>
    static void Squash(AnimationClip clip, float length, float moment)
    {
        clip.AddCurve("Body", AnimatedProperty.ScaleY,
            new Keyframe(0f, 1f), new Keyframe(moment * 0.8f, V.ShootSquash), new Keyframe(moment, V.ShootStretch), new Keyframe(length, 1f));
        clip.AddCurve("Body", AnimatedProperty.ScaleX,
            new Keyframe(0f, 1f), new Keyframe(moment * 0.8f, 2f - V.ShootSquash), new Keyframe(moment, 2f - V.ShootStretch), new Keyframe(length, 1f));
    }
}
