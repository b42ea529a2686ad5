namespace ZombieShawarma.Game;

using V = RaiderLook;

/// <summary>The coin thief (a walking model with its press area and sounds) and the flying thief a giant
/// throws.</summary>
public static class ThiefTemplates
{
    public static readonly Template Thief = new("zombie_thief", BuildThief);
    public static readonly Template FlyThief = new("fly_thief", BuildFlyThief);

    static GameObject BuildThief(Transform? parent)
    {
        var root = new GameObject("zombie_thief", parent);
        var thief = root.AddComponent<Zombie_Thief>();
        thief.speed = RaiderTuning.ThiefSpeed;
        thief.offset = RaiderTuning.ThiefReachOffset;
        thief.collect_rage = RaiderTuning.ThiefReach;
        thief.max_health = RaiderTuning.ThiefHealth;

        var modle = new GameObject("modle", root.transform);
        thief.modle = modle;
        var look = new GameObject("look", modle.transform);
        look.transform.localPosition = V.ThiefLookPoint;
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("zombie_thief");
        sprite.size = new Vector2(V.ThiefSize, V.ThiefSize);
        sprite.sortingOrder = V.ThiefOrder;
        var area = look.AddComponent<BoxCollider2D>();
        area.size = V.ThiefPressArea;
        area.isTrigger = true;
        thief.PressArea = look;

        // Presses on the thief's body: each one costs it a point of health.
        var input = root.AddComponent<input_contol>();
        input.isCube = true;
        input.trigger_rage = V.ThiefPressArea;
        input.control_Down.Add(thief.On_Hit);

        thief.an = RaiderAnimations.ThiefWalk(root, thief.start_walk);
        thief.audio_play = SceneAudio.Player(root, new[] { "thief", "hit", "dead", "exit" });
        return root;
    }

    static GameObject BuildFlyThief(Transform? parent)
    {
        var root = new GameObject("fly_thief", parent);
        var look = new GameObject("look", root.transform);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("zombie_thief");
        sprite.size = new Vector2(V.FlyThiefSize, V.FlyThiefSize);
        sprite.sortingOrder = V.FlyThiefOrder;
        RaiderAnimations.Tumble(root);
        return root;
    }
}
