namespace ZombieShawarma.Game;

/// <summary>The raiders: the customer manager's four raider templates and the thieves' start, and the
/// crack a basketball leaves on the screen, handed to the spawner.</summary>
public static class RaiderBuilder
{
    public static void Build(GamePlayRoots roots)
    {
        var manager = roots.CustomerManager;
        manager.thief_zombie_prefab = ThiefTemplates.Thief;
        manager.fly_thief_prefab = ThiefTemplates.FlyThief;
        manager.jump_zombie_prefab = JumpZombieTemplate.Jump;
        manager.basketball_prefab = BasketballTemplate.Ball;
        manager.ThiefStart = RaiderLook.ThiefStart;
        roots.Spawner.camare_vxf_prefab = BasketballTemplate.Crack;
    }
}
