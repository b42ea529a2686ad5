/*
 * Plays the opening kitchen of a new game through the harness. One test reads the starting
 * stations from Equipment_Manager; the other taps stations and a menu card where they stand, then
 * steps the game until peas have grown, a shawarma is laid and a portion is served. Each test
 * builds and disposes its own GameHarness.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The stations in the real kitchen scene of a new game, played through real touches.</summary>
public class StationSceneTests
{
    [Fact]
    public void A_new_game_opens_with_Orvel_and_the_four_slots_at_level_one_and_every_one_empty()
    {
        using var game = new GameHarness();
        game.Step();
        var manager = game.Get<Equipment_Manager>();
        foreach (var kind in new[] { Equipment_Name.Orvel, Equipment_Name.豌豆槽, Equipment_Name.卷心菜槽, Equipment_Name.玉米槽, Equipment_Name.玉米饼槽 })
        {
            Assert.True(manager.Get_Equipment(kind, out var station), kind.ToString());
            Assert.Equal(1, station!.equipment_lv);
            Assert.True(station.gameObject.activeInHierarchy);
        }
        // Orvel is not in equip_slot, so the five kinds checked above leave a count of 4 here.
        Assert.All(manager.equip_slot, slot => Assert.Equal(0, slot.Itme_Count));
        Assert.Equal(4, manager.equip_slot.Count);
    }

    [Fact]
    public void Orvel_plants_peas_on_command_and_the_slot_serves_one_pea_per_shawarma()
    {
        using var game = new GameHarness();
        game.Run(2.5f); // past the start banner
        var manager = game.Get<Equipment_Manager>();
        manager.Get_Equipment(Equipment_Name.豌豆槽, out var station);
        var slot = (Equipt_Item_Slot)station!;
        manager.Get_Equipment(Equipment_Name.Orvel, out var orvel);

        game.Press(orvel!.transform.position);
        // The card is pressed after SlideTime plus 0.1 s, once the menu has slid to its design
        // position.
        game.Run(PlantMenuLook.SlideTime + 0.1f);
        game.PressDesign(PlantMenuLook.Card(0).center);
        Assert.True(game.StepUntil(() => slot.IsMax, 90 * 20));

        manager.Get_Equipment(Equipment_Name.圆饼, out var dispenser);
        game.Press(dispenser!.transform.position);
        var table = game.Get<Shawema_Manager>();
        // Peas go into the shawarma on the table, so the slot is pressed only once IS_inite is
        // true.
        Assert.True(game.StepUntil(() => table.On_Creat_Shawema is { IS_inite: true }, 90 * 3));

        game.Press(slot.transform.position);
        Assert.Equal(slot.Max_Count - 1, slot.Itme_Count);
        Assert.Contains(creat_Item.豌豆, table.oncreat_fills);

        game.Run(1f);
        game.Press(slot.transform.position); // the shawarma already has peas
        // A second serving would leave Max_Count - 2.
        Assert.Equal(slot.Max_Count - 1, slot.Itme_Count);
    }
}
