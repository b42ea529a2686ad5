/*
 * Follows the shooting plants that stock the filling slots, from being planted to leaving.
 * fill_Itme on a slot brings its plant out, the plant shoots pieces until the slot is full, and
 * then it goes away unless it is automatic, as the level 3 pea plant is. The tests drive this
 * through the slots in a bare kitchen and read isplay, the animator's parameters and Itme_Count.
 * Shots take time to fly, so counts are read after running the game for a flight time or stepping
 * until the slot is full.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class PlantTests
{
    /// <summary>
    /// Gives the index of the first active look, or -1 when none is active.
    /// </summary>
    static int ShownLook(Plan_shoot plant) => plant.lv_modle.FindIndex(look => look.activeSelf);

    // The pea plant that stands in its slot counts its looks from 0; level 3 makes it automatic.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, true)]
    public void The_standing_pea_plant_takes_the_look_of_its_slot_level(int level, int look, bool automatic)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.豌豆槽, level));
        // The pea slot has its plant as soon as it is activated, whereas the cabbage and corn
        // tests read Plan after planting.
        var plant = kitchen.Set.PeaSlot.Plan!;
        Assert.Equal(look, ShownLook(plant));
        Assert.Equal(look, plant.an!.GetInteger("lv"));
        Assert.Equal(automatic, plant.is_auto);
        Assert.Equal(automatic, kitchen.Set.PeaSlot.is_auto);
    }

    /// <summary>
    /// Here the look index equals the level, unlike the pea plant, whose index is one lower.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_planted_cabbage_shows_the_look_of_its_level_and_shoots_its_slot_full_then_leaves(int level)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.卷心菜槽, level));
        var slot = kitchen.Set.CabbageSlot;
        // Capture starts before planting, so the message logged when the slot is full can't be
        // missed.
        using var log = Log.Capture();

        slot.fill_Itme();
        var plant = slot.Plan!;
        Assert.True(plant.isplay);
        Assert.True(plant.gameObject.activeInHierarchy);
        Assert.Same(slot.plant_point!.transform, plant.transform.Parent);
        Assert.Equal(level, ShownLook(plant));
        Assert.Equal(level, plant.an!.GetInteger("lv"));

        // isplay turns false when the plant leaves. The step limit makes a plant that never
        // finishes fail the test instead of hanging it.
        Assert.True(kitchen.Game.StepUntil(() => !plant.isplay, 90 * 30));
        Assert.Equal(slot.Max_Count, slot.Itme_Count);
        Assert.False(plant.gameObject.activeSelf);
        Assert.Contains("fill_complite", log.Messages(LogLevel.Info));
        // Another second shows that no late shot pushes the count past Max_Count.
        kitchen.Game.Run(1f);
        Assert.Equal(slot.Max_Count, slot.Itme_Count);
    }

    [Fact]
    public void Planting_while_the_plant_is_out_does_nothing()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.玉米槽, 1));
        var slot = kitchen.Set.CornSlot;
        slot.fill_Itme();
        var plant = slot.Plan!;
        var source = slot.audio_player!.audipsouce!;
        // Waits out the planting sound, so silence after the second call proves that it did not
        // play again.
        kitchen.Game.Run(0.5f);
        Assert.False(source.isPlaying);

        slot.fill_Itme();
        Assert.Same(plant, slot.Plan);
        Assert.False(source.isPlaying); // no second "plan"
        // Counts corn plants in the whole scene, in case a second one was created without
        // replacing slot.Plan.
        Assert.Single(kitchen.Game.All<Plan_shoot>(), p => p.item == creat_Item.玉米);
    }

    [Fact]
    public void A_level_three_pea_slot_shoots_at_once_and_restarts_whenever_it_falls_to_two()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.豌豆槽, 3));
        var slot = kitchen.Set.PeaSlot;
        var plant = slot.Plan!;
        Assert.True(plant.isplay);
        // Just longer than one flight: a shot fired at activation has landed, while one fired
        // later might not have.
        kitchen.Game.Run(Plan_shoot.ShotFlightTime + 0.02f);
        Assert.True(slot.Itme_Count >= 1); // the first shot flew at activation

        Assert.True(kitchen.Game.StepUntil(() => slot.IsMax, 90 * 30));
        kitchen.Game.Run(2f);
        Assert.True(plant.isplay); // an automatic plant stays
        Assert.True(plant.gameObject.activeSelf);

        while (slot.Itme_Count > 3) slot.Remove_Item();
        kitchen.Game.Run(2f);
        Assert.Equal(3, slot.Itme_Count); // stopped: not low enough yet

        // Takes the count from 3 to 2, the restart point, and the shoot flag must be set within
        // this call.
        slot.Remove_Item();
        Assert.True(plant.an!.GetBool("shoot"));
        Assert.True(kitchen.Game.StepUntil(() => slot.IsMax, 90 * 30));
    }

    [Fact]
    public void A_level_one_pea_plant_leaves_its_full_slot_until_the_next_planting()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.豌豆槽, 1));
        var slot = kitchen.Set.PeaSlot;
        var plant = slot.Plan!;
        // The plant exists but stays hidden until someone plants it.
        Assert.False(plant.gameObject.activeSelf);

        slot.fill_Itme();
        Assert.True(kitchen.Game.StepUntil(() => !plant.isplay, 90 * 30));
        Assert.True(slot.IsMax);
        Assert.False(plant.gameObject.activeSelf);

        while (slot.Itme_Count > 0) slot.Remove_Item();
        // An automatic plant would restart on an empty slot; two idle seconds show that this one
        // does not.
        kitchen.Game.Run(2f);
        Assert.Equal(0, slot.Itme_Count);
        Assert.Equal(0, ShownLook(plant)); // the look of level 1 stays for the next planting
    }

    [Fact]
    public void A_frozen_slot_stops_its_plant_and_thawing_starts_it_again()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.玉米槽, 1));
        var slot = kitchen.Set.CornSlot;
        slot.fill_Itme();
        var plant = slot.Plan!;
        kitchen.Game.Run(0.5f);

        slot.frezon_state();
        // Read after freezing, so the three seconds that follow must not add even one piece.
        int frozenAt = slot.Itme_Count;
        kitchen.Game.Run(3f);
        Assert.Equal(frozenAt, slot.Itme_Count);
        Assert.Equal(0f, plant.an!.speed);
        // Looks of other levels are inactive, so just the visible images are checked for the
        // frozen shader.
        Assert.All(plant.effect_image.Where(i => i.gameObject.activeInHierarchy), i => Assert.Equal(Material.Frozen, i.material.shader));

        // Thawing takes a fixed number of hits; after the last one animator speed and materials
        // must be back to normal.
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++) slot.Unlock_damage_state();
        Assert.Equal(1f, plant.an.speed);
        Assert.All(plant.effect_image, i => Assert.Equal(Material.Normal, i.material.shader));
        // The slot fills up without a new fill_Itme, so the plant carried on where it had stopped.
        Assert.True(kitchen.Game.StepUntil(() => slot.IsMax, 90 * 30));
    }

    [Fact]
    public void A_single_shot_is_asked_only_of_a_plant_that_is_not_automatic_and_has_room()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.卷心菜槽, 1), (Equipment_Name.豌豆槽, 3));
        var cabbage = kitchen.Set.CabbageSlot;
        cabbage.fill_Itme();
        var plant = cabbage.Plan!;
        kitchen.Game.Down(0, plant.transform.position); // a tap on the plant
        kitchen.Game.Step();
        // The animator may use up the trigger within the step and already be in the state, so
        // either one counts as asked.
        Assert.True(plant.an!.IsTriggerSet("solo_shoot") || plant.an.IsInState("solo_shoot"));
        kitchen.Game.Up(0, plant.transform.position);

        var pea = kitchen.Set.PeaSlot.Plan!;
        // Refused because the level 3 pea plant is automatic.
        pea.solo_shoot_anim();
        Assert.False(pea.an!.IsTriggerSet("solo_shoot"));

        StationFixture.Stock(cabbage, cabbage.Max_Count);
        // Clears what the tap may have left, so the last check sees the call on a full slot alone.
        plant.an.ResetTrigger("solo_shoot");
        plant.solo_shoot_anim();
        Assert.False(plant.an.IsTriggerSet("solo_shoot"));
    }

    [Fact]
    public void A_single_shot_adds_one_piece_after_its_flight()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.玉米饼槽, 1), (Equipment_Name.卷心菜槽, 1));
        var slot = kitchen.Set.CabbageSlot;
        slot.fill_Itme();
        var plant = slot.Plan!;
        // Stops the continuous fire, and the second that follows lets pieces already in the air
        // land, so that before is a steady count.
        plant.SetShoot(false);
        kitchen.Game.Run(1f);
        int before = slot.Itme_Count;

        plant.solo_shoot();
        // Stops 0.05 seconds before landing; the next run of 0.1 ends 0.05 after it, which pins
        // the moment the piece is added.
        kitchen.Game.Run(Plan_shoot.SoloShotFlightTime - 0.05f);
        Assert.Equal(before, slot.Itme_Count);
        kitchen.Game.Run(0.1f);
        Assert.Equal(before + 1, slot.Itme_Count);
    }
}
