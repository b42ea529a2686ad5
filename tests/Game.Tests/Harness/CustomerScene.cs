using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The real kitchen scene over the set-up's save (a new game by default), with the customer
/// manager's own spawning held back, so a test seats the customers it needs and writes their orders itself.</summary>
public sealed class CustomerScene : IDisposable
{
    public GameHarness Game { get; }
    public Zombie_Manager Manager => Game.Get<Zombie_Manager>();
    public Spawn_Manager Spawner => Game.Get<Spawn_Manager>();
    public Shawema_Manager Table => Game.Get<Shawema_Manager>();
    public Game_Manager Day => Game.Get<Game_Manager>();

    public CustomerScene(KitchenSetup? setup = null, bool holdSpawns = true)
    {
        Game = (setup ?? GameHarness.Kitchen()).Open();
        Game.Step();
        if (holdSpawns) HoldSpawns();
    }

    /// <summary>The spawn cooldown never runs out.</summary>
    public void HoldSpawns() => Manager.last_spawn_time = 1e9f;

    /// <summary>A customer of the kind taken from the pool and set up for the seat, not yet arrived.</summary>
    public Zombie_Base Fresh(int seat = 0, zombie_type kind = zombie_type.普遍)
    {
        var zombie = Spawner.Spawn_Zombie(kind) ?? throw new InvalidOperationException("no template for " + kind);
        Manager.Counter_state[seat].is_emopty = true;
        zombie.inite_Zombie(seat);
        zombie.transform.position = Manager.get_counter_point(seat);
        return zombie;
    }

    /// <summary>A customer seated with the order it draws, shown once the bubble has popped in.</summary>
    public Zombie_Base Seated(int seat = 0)
    {
        var zombie = Fresh(seat);
        zombie.enter_shop();
        Game.Run(0.3f);
        return zombie;
    }

    /// <summary>A seated customer whose order is exactly these lines (its drawn order is cleared).</summary>
    public Zombie_Base Ordering(params food_Item[] lines)
    {
        var zombie = Seated();
        for (int i = 0; i < zombie.order_menu.Count; i++) zombie.order_menu[i].clear_list();
        zombie.order_menu.Clear();
        zombie.order_menu.AddRange(lines);
        return zombie;
    }

    public static food_Item Line(food_type food, creat_Item unfill = creat_Item.Null, water_type water = water_type.caco) =>
        new(food, null, unfill, water);

    /// <summary>A snowman at <paramref name="seat"/> whose order of <paramref name="bill"/> coins is served: it sets off without paying.</summary>
    public Zombie_Snow ServedSnowman(int bill, int seat = 0)
    {
        var snow = (Zombie_Snow)Fresh(seat, zombie_type.雪人);
        snow.enter_shop();
        Game.Run(0.3f);
        snow.Sum_cost = bill;
        snow.Compliete_need_list_test();
        return snow;
    }

    public int Coins => Game.All<Coin>().Count;

    public void Dispose() => Game.Dispose();
}
