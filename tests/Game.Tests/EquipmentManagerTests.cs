/*
 * Tests how the equipment manager activates the day's stations, looks them up, and passes group
 * actions and attacks on to them. The nested Kitchen builds a manager with Probe stations, which
 * record calls instead of cooking, so order and reach can be read from a shared log and from
 * counters. A station must be built into Has_equipment first and then named in an Activate call to
 * become active. The slot tests at the end use the real kitchen instead, because they compare
 * positions and stock.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class EquipmentManagerTests
{
    /// <summary>Writes its initialisation and its first refill request into a shared log.</summary>
    sealed class Probe : Equipment_Base
    {
        public List<string>? log;
        public int clears, fires;

        public override void Inite_equipt(Equipment_Data data)
        {
            // The base runs first, so an "init" entry marks an initialisation that has already
            // finished.
            base.Inite_equipt(data);
            log?.Add("init " + equip_name);
        }

        /// <summary>
        /// The base is not called here or in the two overrides below, so a request is only recorded
        /// and no station changes through it.
        /// </summary>
        public override void Set_Auto() => log?.Add("auto " + equip_name);
        public override void Clear_Item() => clears++;
        public override void Fire_Item() => fires++;
    }

    sealed class Kitchen : IDisposable
    {
        public readonly GameHarness Game = new(scene: null);
        public readonly Equipment_Manager Manager;
        public readonly Zombie_Manager Customers;
        public readonly List<string> Log = new();

        public Kitchen(params Equipment_Name[] stations)
        {
            // Inside this scope each station gets its name and log and is switched off before it
            // is listed; the first step comes only after the scope has closed.
            using (Game.World.BeginBuild())
            {
                Manager = new GameObject("Equipment").AddComponent<Equipment_Manager>();
                Customers = new GameObject("Customers").AddComponent<Zombie_Manager>();
                foreach (var kind in stations)
                {
                    var go = new GameObject(kind.ToString());
                    var probe = go.AddComponent<Probe>();
                    probe.equip_name = kind;
                    probe.log = Log;
                    go.SetActive(false);
                    Manager.Has_equipment.Add(probe);
                }
            }
            Game.Step();
        }

        /// <summary>
        /// Works only for a station named in the constructor: for another kind Find gives null, and
        /// the caller fails on first use.
        /// </summary>
        public Probe Station(Equipment_Name kind) => (Probe)Manager.Has_equipment.Find(s => s.equip_name == kind)!;

        public void Activate(params Equipment_Name[] owned) =>
            Manager.inite_equipte_mana(owned.Select(n => new Equipment_Data(n, 2)).ToList());

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The zombie member is left out, so no station is built for it.
    /// </summary>
    static readonly Equipment_Name[] EveryStation = Enum.GetValues<Equipment_Name>().Where(n => n != Equipment_Name.zombie).ToArray();

    [Fact]
    public void Activation_initialises_every_listed_station_before_the_first_refill_request_and_leaves_the_rest_alone()
    {
        using var kitchen = new Kitchen(Equipment_Name.Orvel, Equipment_Name.大蒜, Equipment_Name.辣椒, Equipment_Name.菜板);
        kitchen.Activate(Equipment_Name.辣椒, Equipment_Name.Orvel, Equipment_Name.大蒜);

        // The order is that of the list passed to Activate, not the one the stations were built
        // in. Both phases follow it, and the first "auto" comes only after the last "init".
        Assert.Equal(new[] { "init 辣椒", "init Orvel", "init 大蒜", "auto 辣椒", "auto Orvel", "auto 大蒜" }, kitchen.Log);
        foreach (var owned in new[] { Equipment_Name.辣椒, Equipment_Name.Orvel, Equipment_Name.大蒜 })
        {
            var station = kitchen.Station(owned);
            Assert.True(station.isActive);
            Assert.True(station.gameObject.activeSelf);
            Assert.Equal(2, station.equipment_lv);
        }
        var board = kitchen.Station(Equipment_Name.菜板);
        Assert.False(board.isActive);
        Assert.False(board.gameObject.activeSelf);
        Assert.Equal(3, kitchen.Manager.Test_list.Count);
    }

    /// <summary>
    /// The levels fit a sum in which 大蒜 and 饮料机 count one each, Quillon烤架 nothing, and 辣椒 with 烤盘
    /// two together. The fourth row is then 2 + 1 + 1 = 4, yet opens no boss mode because Quillon烤架
    /// is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Equipment_Name.大蒜, Equipment_Name.Quillon烤架, Equipment_Name.饮料机 }, 2, true)]
    [InlineData(new[] { Equipment_Name.大蒜, Equipment_Name.Quillon烤架 }, 1, false)]
    [InlineData(new[] { Equipment_Name.Quillon烤架, Equipment_Name.饮料机 }, 1, false)]
    [InlineData(new[] { Equipment_Name.辣椒, Equipment_Name.烤盘, Equipment_Name.大蒜, Equipment_Name.饮料机 }, 4, false)]
    [InlineData(new[] { Equipment_Name.菜板, Equipment_Name.Quillon烤架, Equipment_Name.Orvel, Equipment_Name.豌豆槽, Equipment_Name.圆饼 }, 0, false)]
    public void The_day_list_sets_the_spawn_level_and_opens_the_boss_mode_only_with_all_three_side_stations(
        Equipment_Name[] owned, int level, bool boss)
    {
        using var kitchen = new Kitchen(EveryStation);
        kitchen.Activate(owned);
        Assert.Equal(level, kitchen.Manager.spwan_zombie_level);
        Assert.Equal(boss, kitchen.Customers.had_zombie_king_equip);
    }

    [Fact]
    public void Lookups_report_activity_but_hand_over_an_inactive_station_too()
    {
        using var kitchen = new Kitchen(Equipment_Name.Orvel, Equipment_Name.大蒜);
        kitchen.Activate(Equipment_Name.Orvel);

        Assert.True(kitchen.Manager.Get_Equipment(Equipment_Name.Orvel, out var orvel));
        Assert.Same(kitchen.Station(Equipment_Name.Orvel), orvel);
        Assert.False(kitchen.Manager.Get_Equipment(Equipment_Name.大蒜, out var garlic));
        Assert.Same(kitchen.Station(Equipment_Name.大蒜), garlic);
        // False alone does not tell an inactive station from one that is absent; only the null
        // does.
        Assert.False(kitchen.Manager.Get_Equipment(Equipment_Name.饮料机, out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Group_actions_reach_only_active_stations()
    {
        using var kitchen = new Kitchen(EveryStation);
        kitchen.Activate(Equipment_Name.Orvel, Equipment_Name.大蒜, Equipment_Name.饮料机, Equipment_Name.辣椒);

        kitchen.Manager.fly_Equip_item();
        Assert.Equal(1, kitchen.Station(Equipment_Name.大蒜).clears);
        Assert.Equal(1, kitchen.Station(Equipment_Name.饮料机).clears);
        Assert.Equal(0, kitchen.Station(Equipment_Name.Quillon烤架).clears);
        // 辣椒 is active and still untouched, so fly_Equip_item is limited to certain kinds, while
        // fly_all_Item below reaches it.
        Assert.Equal(0, kitchen.Station(Equipment_Name.辣椒).clears);

        kitchen.Manager.fly_all_Item();
        kitchen.Manager.Fire_all_Item();
        foreach (var station in kitchen.Manager.Has_equipment.Cast<Probe>())
        {
            int expected = station.isActive ? 1 : 0;
            Assert.Equal(expected, station.fires);
        }
        // One clear from fly_Equip_item and one from fly_all_Item.
        Assert.Equal(2, kitchen.Station(Equipment_Name.大蒜).clears);
        Assert.Equal(1, kitchen.Station(Equipment_Name.辣椒).clears);
        Assert.Equal(0, kitchen.Station(Equipment_Name.菜板).clears);
    }

    [Fact]
    public void The_ice_attack_freezes_one_active_freezable_station_or_nothing()
    {
        using var kitchen = new Kitchen(Equipment_Name.Orvel, Equipment_Name.大蒜, Equipment_Name.辣椒);
        kitchen.Station(Equipment_Name.大蒜).Can_Frezon = true;
        kitchen.Station(Equipment_Name.辣椒).Can_Frezon = true; // freezable but never owned
        // Nothing has been activated yet, so both freezable stations must be passed over without
        // an error.
        kitchen.Manager.Frezon_Random_equip();
        Assert.DoesNotContain(kitchen.Manager.Has_equipment, s => s.is_Frezon);

        kitchen.Activate(Equipment_Name.Orvel, Equipment_Name.大蒜);
        // The pick is random, so ten tries give a wrong choice the chance to show.
        for (int i = 0; i < 10; i++) kitchen.Manager.Frezon_Random_equip();
        Assert.True(kitchen.Station(Equipment_Name.大蒜).is_Frezon);
        Assert.False(kitchen.Station(Equipment_Name.Orvel).is_Frezon);
        Assert.False(kitchen.Station(Equipment_Name.辣椒).is_Frezon);
    }

    [Fact]
    public void A_jump_raider_picks_a_stocked_slot_and_any_slot_when_all_are_empty()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.豌豆槽, 1), (Equipment_Name.卷心菜槽, 1), (Equipment_Name.玉米槽, 1), (Equipment_Name.玉米饼槽, 1));
        var manager = kitchen.Manager;

        var seen = new HashSet<Equipment_Name>();
        // All four slots are empty here, so each may be drawn. With an even draw, missing one in
        // 200 tries is practically impossible.
        for (int i = 0; i < 200; i++)
        {
            var point = manager.random_a_slot_point(out var name);
            seen.Add(name);
            manager.Get_Equipment(name, out var slot);
            Assert.Equal(slot!.transform.position, point);
        }
        Assert.Equal(4, seen.Count);

        // A single piece of stock is enough to make this slot the only choice, in all 50 draws.
        StationFixture.Stock(kitchen.Set.CornSlot, 1);
        for (int i = 0; i < 50; i++)
        {
            manager.random_a_slot_point(out var name);
            Assert.Equal(Equipment_Name.玉米槽, name);
        }
    }

    [Fact]
    public void The_boss_jump_attack_picks_three_different_slots()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        for (int i = 0; i < 30; i++)
        {
            // Names and points match by index. The lookup result is ignored because an inactive
            // slot is handed over as well.
            var points = kitchen.Manager.random_many_slot_point(out var names);
            Assert.Equal(3, names.Distinct().Count());
            for (int k = 0; k < 3; k++)
            {
                kitchen.Manager.Get_Equipment(names[k], out var slot);
                Assert.Equal(slot!.transform.position, points[k]);
            }
        }
    }
}
