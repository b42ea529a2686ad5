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
        var look = RaiderParts.Picture(modle.transform, "look", "zombie_thief", V.ThiefSize, V.ThiefOrder).gameObject;
        look.transform.localPosition = V.ThiefLookPoint;
        // Presses on the thief's body: each one costs it a point of health.
        RaiderParts.PressArea(root, look, V.ThiefPressArea, thief.On_Hit);
        thief.PressArea = look;

        thief.an = RaiderAnimations.ThiefWalk(root, thief.start_walk);
        thief.audio_play = SceneAudio.Player(root, new[] { "thief", "hit", "dead", "exit" });
        return root;
    }

    static GameObject BuildFlyThief(Transform? parent)
    {
        var root = new GameObject("fly_thief", parent);
        RaiderParts.Picture(root.transform, "look", "zombie_thief", V.FlyThiefSize, V.FlyThiefOrder);
        RaiderAnimations.Tumble(root);
        return root;
    }
}
