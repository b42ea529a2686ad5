using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The cutting board as the kitchen builder makes it, pressed and held through the real touch path.</summary>
public class CuttingBoardTests
{
    const float Step = 1f / 90f;

    static Equip_Cuttable Board(StationFixture k)
    {
        k.Manager.Get_Equipment(Equipment_Name.菜板, out var board);
        return Assert.IsType<Equip_Cuttable>(board);
    }

    static Equipt_Item_Slot CornCakeSlot(StationFixture k) => k.Set.CornCakeSlot;

    /// <summary>Orvel brings the board its first corn as the day starts.</summary>
    static Equip_Cuttable WithCorn(StationFixture k, int level, bool cornCakeSlot = false)
    {
        k.CuttingBoard();
        if (cornCakeSlot) k.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.玉米饼槽, 1), (Equipment_Name.菜板, level));
        else k.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.菜板, level));
        var board = Board(k);
        Assert.True(board.had_Yumi);
        k.Game.Run(Equipt_Orvel.CarryTime + 0.05f);
        Assert.True(board.yumi_image!.activeSelf);
        return board;
    }

    static void Hold(StationFixture k, Equip_Cuttable board, float seconds)
    {
        var at = board.transform.position;
        k.Game.Down(0, at);
        k.Game.Run(seconds);
        k.Game.Up(0, at);
        k.Game.Step();
        k.Game.Step();
    }

    [Fact]
    public void Holding_cuts_lifting_pauses_with_the_progress_kept_and_a_second_hold_finishes_the_corn()
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level: 1);
        Assert.Equal(CuttingBoardTuning.CutTime, board.Cut_time);

        Hold(k, board, 0.75f * board.Cut_time);
        Assert.False(board.is_Cut);
        Assert.False(board.an!.GetBool(Equip_Cuttable.CutBool));
        Assert.InRange(board.cut_Value, 0.75f - 3 * Step / board.Cut_time, 0.75f + 3 * Step / board.Cut_time);
        Assert.Equal(board.cut_Value, board.Cut_Slider!.fillAmount, 3);
        Assert.True(board.slider_part!.activeSelf);
        Assert.True(board.had_Yumi);
        Assert.False(board.had_item);

        // The rest of the cut, held on: the knife keeps going until the finger lifts.
        var at = board.transform.position;
        k.Game.Down(0, at);
        k.Game.Run(0.25f * board.Cut_time + 4 * Step);
        Assert.True(board.had_item);
        Assert.False(board.had_Yumi);
        Assert.False(board.is_Cut);
        Assert.Equal(0f, board.cut_Value);
        Assert.True(board.an.GetBool(Equip_Cuttable.CutBool));
        Assert.False(board.yumi_image!.activeSelf);
        Assert.True(board.complite_part!.activeSelf);
        Assert.False(board.slider_part.activeSelf);
        k.Game.Up(0, at);
        k.Game.Steps(2);
        Assert.False(board.an.GetBool(Equip_Cuttable.CutBool));

        // A batch on the board: no new corn is asked for, and pressing again cuts nothing.
        Assert.False(k.Set.Orvel.Yumi_ban!.activeSelf);
        Hold(k, board, 0.5f);
        Assert.Equal(0f, board.cut_Value);
        Assert.True(board.had_item);
    }

    // A hand board shakes about its place when pressed without a corn (here, with its batch waiting); the
    // level-2 board ignores presses.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_press_without_a_corn_shakes_a_hand_board_and_leaves_it_where_it_stands(int level, bool shakes)
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level);
        // Cut the corn: the batch waits on the board and no corn is on it.
        if (shakes) Hold(k, board, board.Cut_time + 0.05f);
        else k.Game.Run(board.Cut_time + 0.05f);
        Assert.True(board.had_item);
        var home = board.orignal_point;
        Assert.Equal(StationLayout.CuttingBoard, home);

        k.Game.Press(home);
        k.Game.Press(home);
        bool moved = false;
        for (int i = 0; i < 10; i++)
        {
            k.Game.Step();
            moved |= board.transform.position != home;
        }
        Assert.Equal(shakes, moved);
        Assert.False(board.is_Cut);
        k.Game.Run(Equip_Cuttable.EmptyShakeTime + 0.05f);
        Assert.Equal(home, board.transform.position);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_the_level_2_board_cuts_by_itself_and_brings_customers_faster(int level, bool auto)
    {
        using var k = GameHarness.Kitchen().Bare();
        float rateBefore = k.Customers.Up_Spawn_CD_Rate;
        var board = WithCorn(k, level);

        Assert.Equal(auto, board.is_auto);
        Assert.Equal(auto, board.Flowe_image!.activeSelf);
        Assert.Equal(!auto, board.Cut_image!.activeSelf);
        Assert.Equal(auto, board.an!.GetBool(Equip_Cuttable.AutoBool));
        Assert.Equal(rateBefore + (auto ? Equip_Cuttable.AutoRate : 0f), k.Customers.Up_Spawn_CD_Rate, 5);
        Assert.Equal(auto, board.is_Cut);

        // No press: the automatic board finishes by itself, and stops its knife when done.
        k.Game.Run(board.Cut_time + 0.05f);
        Assert.Equal(auto, board.had_item);
        Assert.False(board.is_Cut);
        Assert.False(board.an.GetBool(Equip_Cuttable.CutBool));
    }

    [Fact]
    public void A_level_2_board_ignores_presses_and_finger_lifts_while_it_cuts()
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level: 2);
        k.Game.Run(0.5f);
        float progress = board.cut_Value;
        Hold(k, board, 0.3f);
        Assert.True(board.is_Cut);
        Assert.True(board.an!.GetBool(Equip_Cuttable.CutBool));
        Assert.InRange(board.cut_Value, progress + 0.29f / board.Cut_time, progress + 0.35f / board.Cut_time);
    }

    [Fact]
    public void The_empty_slot_s_request_is_remembered_so_the_batch_flies_in_as_soon_as_it_is_cut_and_a_new_corn_follows()
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level: 2, cornCakeSlot: true);
        var slot = CornCakeSlot(k);
        // The empty slot asked at the day's start, before any batch was ready.
        Assert.True(board.slot_emopty);
        Assert.Equal(0, slot.Itme_Count);

        k.StepUntilBatch(board);
        Assert.False(board.had_item);
        Assert.False(board.slot_emopty);
        Assert.True(board.complite_part!.activeSelf);
        Assert.False(k.Set.Orvel.Yumi_ban!.activeSelf);

        k.Game.Run(Equip_Cuttable.BatchSize * Equip_Cuttable.PieceGap + 0.02f);
        // The batch has left: the board empties and asks Orvel for the next corn at once.
        Assert.False(board.complite_part.activeSelf);
        Assert.True(board.had_Yumi);
        Assert.True(k.Set.Orvel.Yumi_ban.activeSelf);
        k.Game.Run(Equip_Cuttable.PieceFlyTime);
        Assert.Equal(Equip_Cuttable.BatchSize, slot.Itme_Count);
        Assert.True(board.is_Cut);
    }

    // The slot asks only when it lacks 6 or more; a smaller count never fires the batch.
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(9, 0, true)]
    [InlineData(5, 5, true)]
    public void A_request_fires_a_ready_batch_only_from_five_missing_and_a_full_slot_keeps_what_it_has_room_for(
        int count, int stocked, bool fires)
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level: 2, cornCakeSlot: true);
        var slot = CornCakeSlot(k);
        board.slot_emopty = false;
        k.StepUntilBatch(board);
        StationFixture.Stock(slot, stocked);
        int before = slot.Itme_Count;

        board.Check_slot_stat(count);
        k.Game.Run(Equip_Cuttable.BatchSize * Equip_Cuttable.PieceGap + Equip_Cuttable.PieceFlyTime + 0.05f);

        Assert.Equal(!fires, board.had_item);
        Assert.Equal(fires ? Math.Min(slot.Max_Count, before + Equip_Cuttable.BatchSize) : before, slot.Itme_Count);
        // Every piece went back to its pool, landed or lost.
        Assert.DoesNotContain(k.Game.All<Transform>(), t => t.gameObject.activeInHierarchy && t.gameObject.name.StartsWith("Yumibin_bullet"));
        Assert.Equal(fires, k.Set.Orvel.Yumi_ban!.activeSelf || board.yumi_image!.activeSelf);
    }

    [Fact]
    public void A_frozen_board_thaws_after_eight_presses_and_fire_on_it_is_put_out_without_losing_the_corn()
    {
        using var k = GameHarness.Kitchen().Bare();
        var board = WithCorn(k, level: 1);

        board.frezon_state();
        Assert.True(board.IceOverlay!.activeSelf);
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++) k.Game.Press(board.transform.position);
        Assert.False(board.is_Frezon);
        Assert.False(board.IceOverlay.activeSelf);

        board.Fire_Item();
        Assert.True(board.is_fire);
        k.Game.Run(Equipment_Base.FireGrace + board.Burst_time + 0.1f);
        Assert.True(board.had_Yumi);
        Assert.True(board.yumi_image!.activeSelf);
        k.Game.Press(board.transform.position);
        Assert.False(board.is_fire);
    }

    [Fact]
    public void In_a_new_game_a_held_board_fills_the_corn_cake_bin_and_the_corn_card_stays_pressable()
    {
        using var game = new GameHarness();
        game.Run(2.5f); // past the start banner
        var manager = game.Get<Equipment_Manager>();
        Assert.True(manager.Get_Equipment(Equipment_Name.菜板, out var station));
        var board = Assert.IsType<Equip_Cuttable>(station);
        Assert.Equal(1, board.equipment_lv);
        Assert.True(board.yumi_image!.activeSelf);
        Assert.True(game.Get<PlantMenuAutoLook>().BoardCard!.interactable);
        var at = board.transform.position;
        game.Down(0, at);
        game.Run(board.Cut_time + 0.05f);
        game.Up(0, at);
        game.Run(Equip_Cuttable.BatchSize * Equip_Cuttable.PieceGap + Equip_Cuttable.PieceFlyTime + 0.1f);
        manager.Get_Equipment(Equipment_Name.玉米饼槽, out var slot);
        Assert.Equal(Equip_Cuttable.BatchSize, ((Equipt_Item_Slot)slot!).Itme_Count);
        Assert.True(board.had_Yumi);
    }
}

static class CuttingBoardKitchen
{
    /// <summary>The kitchen's cutting board, put in and connected the way the kitchen builder does when
    /// the builder has not made one.</summary>
    public static void CuttingBoard(this StationFixture k)
    {
        foreach (var station in k.Manager.Has_equipment)
            if (station is Equip_Cuttable) return;
        using (k.Game.World.BeginBuild()) CuttingBoardBuilder.Build(k.Roots);
    }

    /// <summary>Steps until the board's corn is cut (it must be cutting by itself).</summary>
    public static void StepUntilBatch(this StationFixture k, Equip_Cuttable board) =>
        Assert.True(k.Game.StepUntil(() => board.complite_part!.activeSelf, 1000));
}
