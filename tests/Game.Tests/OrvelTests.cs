/*
 * Covers Orvel, the helper who plants, refills stations and brings corn, either on command or by
 * himself at higher levels. Most tests activate him at a level in a bare kitchen, give a command
 * or make a station short, then run game time until the carried item has arrived. Refillable and
 * Board replace real stations where a test needs to count deliveries. The remaining tests cover
 * his drop area and the gesture event.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class OrvelTests
{
    /// <summary>A side-dish station that counts its refills.</summary>
    sealed class Refillable : Equipment_Base
    {
        /// <summary>
        /// Stores the game time of each refill, so a test can read both how many came and how far
        /// apart they were.
        /// </summary>
        public readonly List<float> refills = new();
        public override void fill_Itme() => refills.Add(Time.time);
    }

    /// <summary>A cutting board that counts the corn it receives.</summary>
    internal sealed class Board : Equipment_Base, ICornBoard
    {
        /// <summary>
        /// The board changes neither flag itself, so had_Yumi shows what its caller wrote and
        /// had_item what the test set.
        /// </summary>
        public bool had_Yumi { get; set; }
        public bool had_item { get; set; }
        public int corn;
        public override void fill_Itme() => corn++;
    }

    [Theory]
    [InlineData(1, false, false, 0f)]
    [InlineData(2, true, false, 0.1f)]
    [InlineData(3, true, true, 0.2f)]
    public void His_level_decides_what_he_does_by_himself_and_how_much_faster_customers_come(
        int level, bool plants, bool refills, float rate)
    {
        // Levels add up: 2 brings planting, 3 adds food refills, and the customer rate rises by
        // 0.1 for each level above the first.
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, level));
        var orvel = kitchen.Set.Orvel;
        Assert.Equal(plants, orvel.auto_fill_plan);
        Assert.Equal(refills, orvel.auto_fill_Food);
        Assert.Equal(rate, kitchen.Customers.Up_Spawn_CD_Rate, 5);
    }

    [Fact]
    public void At_level_one_a_pea_command_carries_one_plant_to_the_pea_slot()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.豌豆槽, 1));
        var orvel = kitchen.Set.Orvel;
        var slot = kitchen.Set.PeaSlot;

        // The carried pea becomes visible at Orvel's own position in the same call, before any
        // time has passed.
        orvel.equipt_Action(creat_Item.豌豆);
        Assert.True(orvel.wandou!.activeSelf);
        Assert.Equal(orvel.transform.position, orvel.wandou.transform.position);
        Assert.True(orvel.orvel_an!.IsTriggerSet("put"));
        kitchen.Game.Run(0.2f);
        orvel.equipt_Action(creat_Item.豌豆); // still on its way: only the gesture again
        Assert.True(orvel.orvel_an.IsTriggerSet("put"));
        Assert.False(slot.plan_is_play());

        // Now 0.2 + 0.35 = 0.55 seconds after the first command. The carried pea has been hidden
        // and the slot's plant is out, so the repeated command did not hold up the first flight.
        kitchen.Game.Run(0.35f);
        Assert.False(orvel.wandou.activeSelf);
        Assert.True(slot.plan_is_play());
        orvel.equipt_Action(creat_Item.豌豆); // the plant is out: nothing flies
        Assert.False(orvel.wandou.activeSelf);
    }

    [Theory]
    [InlineData("豌豆")]
    [InlineData("玉米")]
    [InlineData("卷心菜")]
    [InlineData("Quillon")]
    public void From_level_two_the_menu_planting_commands_do_nothing(string plan)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        // A counting station, so a mushroom refill caused by the menu would show up in its list.
        var mushrooms = kitchen.AddStation<Refillable>(Equipment_Name.Quillon烤架);
        kitchen.Activate((Equipment_Name.Orvel, 2), (Equipment_Name.豌豆槽, 1), (Equipment_Name.玉米槽, 1),
            (Equipment_Name.卷心菜槽, 1), (Equipment_Name.Quillon烤架, 1));
        var orvel = kitchen.Set.Orvel;
        kitchen.Game.Run(1f); // his own replanting of the empty slots has arrived
        // Clears a gesture left over from his own planting; if the trigger is set later, the menu
        // command did it.
        orvel.orvel_an!.ResetTrigger("put");
        // Compares before with after instead of expecting hidden items, so the check is about the
        // command and not about what he was already carrying.
        var carriedBefore = new[] { orvel.wandou!.activeSelf, orvel.yumi!.activeSelf, orvel.juanxcai!.activeSelf };

        kitchen.Set.Menu.plan_Btn(plan);

        Assert.False(orvel.orvel_an.IsTriggerSet("put"));
        Assert.Equal(carriedBefore, new[] { orvel.wandou.activeSelf, orvel.yumi.activeSelf, orvel.juanxcai.activeSelf });
        Assert.Empty(mushrooms.refills);
    }

    // The pea slot is replanted by him too: from level 2 he refuses the menu's pea command, so
    // without that a pea slot below level 3 could never be stocked again.
    [Theory]
    [InlineData(Equipment_Name.玉米槽, 1, false)]
    [InlineData(Equipment_Name.玉米槽, 2, true)]
    [InlineData(Equipment_Name.卷心菜槽, 3, true)]
    [InlineData(Equipment_Name.豌豆槽, 1, false)]
    [InlineData(Equipment_Name.豌豆槽, 2, true)]
    public void A_slot_six_short_is_replanted_by_him_from_level_two(Equipment_Name kind, int level, bool replanted)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, level), (kind, 1));
        var orvel = kitchen.Set.Orvel;
        kitchen.Manager.Get_Equipment(kind, out var station);
        var slot = (Equipt_Item_Slot)station!;
        // Picks the item he carries for this slot kind; the default arm stands for the pea slot.
        var carried = kind switch { Equipment_Name.玉米槽 => orvel.yumi!, Equipment_Name.卷心菜槽 => orvel.juanxcai!, _ => orvel.wandou! };
        // The empty slot asked at activation; from level 2 that planting fills it.
        kitchen.Game.StepUntil(() => !slot.plan_is_play() && !carried.activeSelf, 90 * 30);
        // At level 1 nobody answered the empty slot's request, so it still holds 0.
        Assert.Equal(replanted ? slot.Max_Count : 0, slot.Itme_Count);
        // Fills the slot in both cases, so the removals below start from the same full count.
        StationFixture.Stock(slot, slot.Max_Count);

        // Five short must not be enough. The sixth removal crosses the threshold, and the carried
        // plant has to appear within that same call.
        for (int i = 0; i < 5; i++) slot.Remove_Item();
        Assert.False(carried.activeSelf);
        slot.Remove_Item();
        Assert.Equal(replanted, carried.activeSelf);
        // Long enough for the flight to end, after which the plant stands in the slot.
        kitchen.Game.Run(0.6f);
        Assert.Equal(replanted, slot.plan_is_play());
    }

    [Fact]
    public void At_level_three_he_refills_a_short_garlic_tray_once_per_missing_portion_a_moment_apart()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Manager.Has_equipment.RemoveAll(static s => s is Dashuan_Contain); // a counting stand-in instead
        var garlic = kitchen.AddStation<Refillable>(Equipment_Name.大蒜);
        kitchen.Activate((Equipment_Name.Orvel, 3), (Equipment_Name.大蒜, 1));
        float start = Time.time;

        kitchen.Set.Orvel.auto_fill_duanshuan(3);
        kitchen.Game.Run(1f);

        Assert.Equal(3, garlic.refills.Count);
        // The first portion comes at once, with no wait; the others follow at start + RefillGap
        // and start + 2 * RefillGap.
        Assert.Equal(start, garlic.refills[0]);
        // Compared to one decimal place, because a refill can land only on a game step and not at
        // the exact moment.
        Assert.Equal(Equipt_Orvel.RefillGap, garlic.refills[1] - garlic.refills[0], 1);
        Assert.Equal(Equipt_Orvel.RefillGap, garlic.refills[2] - garlic.refills[1], 1);
    }

    [Fact]
    public void Below_level_three_a_refill_request_is_ignored_but_a_command_still_refills()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Manager.Has_equipment.RemoveAll(static s => s is Dashuan_Contain); // a counting stand-in instead
        var garlic = kitchen.AddStation<Refillable>(Equipment_Name.大蒜);
        kitchen.Activate((Equipment_Name.Orvel, 2), (Equipment_Name.大蒜, 1));
        // auto_fill_duanshuan is the station's request and depends on his level. fill_duanshuan is
        // the command: it works at level 2 and refills once, immediately.
        kitchen.Set.Orvel.auto_fill_duanshuan(3);
        kitchen.Game.Run(1f);
        Assert.Empty(garlic.refills);
        kitchen.Set.Orvel.fill_duanshuan();
        Assert.Single(garlic.refills);
    }

    [Fact]
    public void Two_corn_commands_in_a_row_bring_the_board_one_corn()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.菜板, 1));
        Assert.True(kitchen.Manager.Get_Equipment(Equipment_Name.菜板, out var station));
        // Uses the real cutting board, since the test depends on how it shows and accepts corn.
        var board = Assert.IsType<Equip_Cuttable>(station);
        var orvel = kitchen.Set.Orvel;

        kitchen.Set.Menu.Yumi_btn();
        kitchen.Set.Menu.Yumi_btn();
        // The board is marked as having corn while the corn is still in the air. That early mark
        // is what makes the second command do nothing.
        Assert.True(board.had_Yumi);
        // The corn starts from an offset above the board's position and not from Orvel himself.
        Assert.Equal(board.transform.position + Equipt_Orvel.CornStartOffset, orvel.Yumi_ban!.transform.position);
        kitchen.Game.Run(0.6f);

        // One corn on the board, and the second command brought none.
        Assert.True(board.yumi_image!.activeSelf);
        Assert.False(orvel.Yumi_ban.activeSelf);
    }

    [Fact]
    public void A_board_with_a_cut_batch_gets_no_corn()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        var board = kitchen.AddStation<Board>(Equipment_Name.菜板);
        kitchen.Activate((Equipment_Name.Orvel, 2), (Equipment_Name.菜板, 1));
        // Set after activation and before the request, so the request meets a board that is
        // already occupied.
        board.had_item = true;
        kitchen.Set.Orvel.auto_fill_yumi();
        kitchen.Game.Run(0.6f);
        // The wait matches the one that delivers corn in the test above, so a corn sent by mistake
        // would have landed by now.
        Assert.Equal(0, board.corn);
        Assert.False(board.had_Yumi);
    }

    [Fact]
    public void A_roll_counts_as_over_him_only_while_its_drop_area_is_inside_his()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1));
        var orvel = kitchen.Set.Orvel;
        var roll = new GameObject("Roll").AddComponent<com_shawema>();
        roll.transform.position = new Vector3(0, -3, 0);
        // The tag and collider sit on a child of the roll, so the overlap has to be reported from
        // the child to the roll's is_orvel_rage.
        var area = new GameObject("Drop", roll.transform) { tag = Tags.shawema_off };
        area.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        kitchen.Game.Step();

        roll.transform.position = orvel.transform.position;
        // Overlaps are noticed during a step, so the order is move, step, then read; the same
        // holds for leaving.
        kitchen.Game.Step();
        Assert.True(roll.is_orvel_rage);

        roll.transform.position = new Vector3(0, -3, 0);
        kitchen.Game.Step();
        Assert.False(roll.is_orvel_rage);
    }

    [Fact]
    public void The_put_anim_event_makes_him_gesture()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1));
        // Goes through the event manager without touching Orvel, which proves that activation
        // subscribed him.
        EventManager.instatnce.InvokEvent(EventName.put_anim);
        Assert.True(kitchen.Set.Orvel.orvel_an!.IsTriggerSet("put"));
    }
}
