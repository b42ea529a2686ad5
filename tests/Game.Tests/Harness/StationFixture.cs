using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The kitchen's stations as the scene builds them (assistant, slots with plants, planting menu),
/// with the managers they talk to, on a bare world: no customers, no clock, nothing else moving.
/// Made by <see cref="KitchenSetup.Bare"/>.</summary>
public sealed class StationFixture : IDisposable
{
    public readonly GameHarness Game;
    public readonly Equipment_Manager Manager;
    public readonly Zombie_Manager Customers;
    public readonly Spawn_Manager Spawner;
    public readonly StationSet Set;
    public readonly Transform Kitchen;
    /// <summary>The scene's roots as the station builders take them.</summary>
    public readonly GamePlayRoots Roots;

    internal StationFixture(KitchenSetup setup)
    {
        Game = new GameHarness(setup, scene: null);
        Time.targetFrameRate = 90;
        using (Game.World.BeginBuild())
        {
            var camera = new GameObject("Main Camera");
            camera.transform.localPosition = new Vector3(0, 0, -10);
            var lens = camera.AddComponent<Camera>();
            lens.orthographicSize = 4.5f;
            var managers = new GameObject("Managers");
            Add<Input_Manager>(managers);
            Spawner = Add<Spawn_Manager>(managers);
            Manager = Add<Equipment_Manager>(managers);
            Customers = Add<Zombie_Manager>(managers);
            Kitchen = new GameObject("Kitchen").transform;
            var hud = UIFactory.Canvas("HUD", 10).transform;
            UIFactory.EventSystem();
            Roots = new GamePlayRoots
            {
                Camera = lens,
                Backdrop = new GameObject("Backdrop").transform,
                Kitchen = Kitchen,
                Counter = new GameObject("Counter").transform,
                Customers = new GameObject("Customers").transform,
                Hud = hud,
                Panels = hud,
                Managers = managers,
                // Stations never reach the day's manager: a detached one keeps the day from running here.
                Game = new Game_Manager(),
                Spawner = Spawner,
                Equipment = Manager,
                CustomerManager = Customers,
            };
            Set = StationBuilder.Build(Roots);
        }
        Game.Step();
    }

    /// <summary>Starts the day with these stations at these levels, as the scene does with the save's list;
    /// a test places its stand-ins before this.</summary>
    public void Activate(params (Equipment_Name name, int level)[] owned)
    {
        var list = new List<Equipment_Data>();
        foreach (var (name, level) in owned) list.Add(new Equipment_Data(name, level));
        Manager.inite_equipte_mana(list);
    }

    /// <summary>A plain station of a kind the kitchen builder does not make, owned by the manager.</summary>
    public T AddStation<T>(Equipment_Name kind) where T : Equipment_Base, new()
    {
        T station;
        using (Game.World.BeginBuild())
        {
            var go = new GameObject(kind.ToString(), Kitchen);
            station = go.AddComponent<T>();
            station.equip_name = kind;
            go.SetActive(false);
        }
        Manager.Has_equipment.Add(station);
        return station;
    }

    /// <summary>Fills a slot to <paramref name="count"/> pieces at once.</summary>
    public static void Stock(Equipt_Item_Slot slot, int count)
    {
        while (slot.Itme_Count < count && !slot.IsMax) slot.Add_Item();
    }

    static T Add<T>(GameObject parent) where T : Component, new() =>
        new GameObject(typeof(T).Name, parent.transform).AddComponent<T>();

    public void Dispose() => Game.Dispose();
}
