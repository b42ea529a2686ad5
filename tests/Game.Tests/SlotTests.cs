/*
 * Tests the ingredient slots of the kitchen: how pieces are stacked, when a refill is requested,
 * and how robbery, ice, fire and refused presses change the stock. Each test opens a bare kitchen,
 * activates a set of owned equipment and then drives a slot directly, through EventManager or by a
 * press. Refills are observed by adding a list to auto_fill, which records the requested amounts
 * and delivers nothing. Itme_Count and the fill_items stack are two views of the same stock and
 * have to agree.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class SlotTests
{
    static readonly (Equipment_Name, int)[] AllSlotsLevel1 =
    {
        (Equipment_Name.豌豆槽, 1), (Equipment_Name.卷心菜槽, 1), (Equipment_Name.玉米槽, 1), (Equipment_Name.玉米饼槽, 1),
    };

    // Rows of three from left to right; each row shifted by the row offset and drawn in front of the last.
    [Theory]
    [InlineData(1, 1.5f, 2.00f, 2.99f)]
    [InlineData(2, 2.0f, 2.00f, 2.98f)]
    [InlineData(3, 2.5f, 2.00f, 2.97f)]
    [InlineData(4, 1.6f, 2.25f, 2.89f)]
    [InlineData(10, 1.8f, 2.75f, 2.69f)]
    public void The_newest_piece_sits_at_its_column_and_row_of_the_stack(int n, float x, float y, float z)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        // The expected offsets follow from these settings. Columns count from 1 and rows from 0,
        // so x is 1 + 0.5 * column + 0.1 * row and y is 2 + 0.25 * row, while z falls by 0.1 per
        // row and 0.01 per column. Piece 10 is column 1 of row 3: x 1.8, y 2.75, z 2.69.
        slot.stack_point = new Vector3(1, 2, 3);
        slot.gap_size = new Vector2(0.5f, 0.25f);
        slot.row_offset = 0.1f;
        slot.Max_Count = 12;

        StationFixture.Stock(slot, n);

        var top = slot.fill_items.Peek();
        var offset = top.transform.position - slot.transform.position;
        Assert.Equal(n, slot.fill_items.Count);
        Assert.Equal(x, offset.X, 4);
        Assert.Equal(y, offset.Y, 4);
        Assert.Equal(z, offset.Z, 4);
        // Pieces are children of the slot, so they move along when it shakes.
        Assert.Same(slot.transform, top.transform.Parent);
    }

    [Fact]
    public void A_slot_asks_for_a_refill_only_once_six_pieces_are_missing()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        slot.Max_Count = 12;
        var requests = new List<int>();
        slot.auto_fill += requests.Add;

        StationFixture.Stock(slot, 12);
        // Five removals from 12 leave 7, one short of the six missing pieces that trigger a
        // request.
        for (int i = 0; i < 5; i++) slot.Remove_Item();
        Assert.Equal(7, slot.Itme_Count);
        Assert.Empty(requests);

        slot.Remove_Item();
        slot.Remove_Item();
        // The request carries the number missing, and it is repeated at each further removal: 6
        // missing, then 7. Nothing answers it here, so the stock ends at 5.
        Assert.Equal(new[] { 6, 7 }, requests);
        Assert.Equal(5, slot.fill_items.Count);
    }

    [Fact]
    public void A_robbed_slot_hands_its_pieces_to_the_raider_and_asks_for_a_full_refill()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        var requests = new List<int>();
        slot.auto_fill += requests.Add;
        StationFixture.Stock(slot, 5);
        var raider = new GameObject("Raider");

        EventManager.instatnce.InvokEvent(EventName.ClearSlotFor(Equipment_Name.卷心菜槽), raider); // another slot's robbery
        Assert.Equal(5, slot.Itme_Count);

        EventManager.instatnce.InvokEvent(EventName.ClearSlotFor(Equipment_Name.玉米饼槽), raider);
        Assert.Equal(0, slot.Itme_Count);
        Assert.Empty(slot.fill_items);
        // The pieces are handed over by changing their parent and are not destroyed, so the raider
        // carries all five away.
        Assert.Equal(5, raider.transform.childCount);
        Assert.Equal(new[] { slot.Max_Count }, requests);
    }

    [Fact]
    public void A_frozen_slot_takes_no_refill_no_robbery_and_asks_again_when_it_thaws()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        var requests = new List<int>();
        slot.auto_fill += requests.Add;
        StationFixture.Stock(slot, 2);
        slot.frezon_state();

        // Four ways to change the stock or ask for more, tried in turn on the frozen slot. Each
        // has to be ignored, since a single leak would alter the count of 2 or add a request.
        slot.fill_Itme();
        slot.Add_Item();
        EventManager.instatnce.InvokEvent(EventName.ClearSlotFor(Equipment_Name.玉米饼槽), new GameObject("Raider"));
        slot.Auto_Fill_Action();
        Assert.Equal(2, slot.Itme_Count);
        Assert.Empty(requests);

        // The last of these hits thaws the slot, and the thaw itself sends one request for what is
        // missing: Max_Count less the 2 pieces still there.
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++) slot.Unlock_damage_state();
        Assert.False(slot.is_Frezon);
        Assert.Equal(new[] { slot.Max_Count - 2 }, requests);
    }

    [Fact]
    public void Fire_takes_the_top_piece_once_per_burst()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        StationFixture.Stock(slot, 5);
        slot.Fire_Item();
        // The first piece goes after 1 second plus Burst_time and the second one Burst_time later.
        // The extra 0.1 covers the frame in which the timer passes its limit, so 5 pieces become
        // 3.
        kitchen.Game.Run(1f + slot.Burst_time * 2 + 0.1f);
        Assert.Equal(3, slot.Itme_Count);
        Assert.Equal(3, slot.fill_items.Count);
    }

    public enum Refusal { Empty, Frozen, NoShawarma }

    [Theory]
    [InlineData(Refusal.Empty)]
    [InlineData(Refusal.Frozen)]
    [InlineData(Refusal.NoShawarma)]
    public void A_press_that_cannot_serve_hands_out_nothing_and_shakes_the_slot_from_where_it_was_activated(Refusal why)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        var slot = kitchen.Set.CornCakeSlot;
        var home = slot.orignal_point;
        // NoShawarma gets stock and no ice, which leaves the missing shawarma as the sole reason
        // to refuse.
        if (why != Refusal.Empty) StationFixture.Stock(slot, 4);
        if (why == Refusal.Frozen) slot.frezon_state();
        int before = slot.Itme_Count;
        slot.transform.position = home + new Vector3(0.05f, 0, 0); // left off its place by an earlier shake

        kitchen.Game.Press(home);

        Assert.Equal(before, slot.Itme_Count);
        Assert.NotEqual(home, slot.transform.position);
        // One second outlasts the shake. The slot has to settle at the point stored on activation;
        // a shake that took its start from the current position would leave it 0.05 off.
        kitchen.Game.Run(1f);
        Assert.Equal(home, slot.transform.position);
    }

    [Fact]
    public void Every_slot_press_area_lies_over_its_bin_and_reaches_the_slot()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate(AllSlotsLevel1);
        foreach (var slot in kitchen.Manager.equip_slot)
        {
            // The hit test has to return the slot's own control, so a neighbour's press area lying
            // on top would fail here.
            var control = TouchWorld.HitControl(slot.transform.position);
            Assert.NotNull(control);
            Assert.Same(slot.gameObject, control!.gameObject);
        }
    }

    [Fact]
    public void Slots_not_owned_stay_hidden_and_cannot_be_pressed()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.豌豆槽, 1));
        Assert.True(kitchen.Set.PeaSlot.gameObject.activeSelf);
        Assert.False(kitchen.Set.CornSlot.gameObject.activeSelf);
        // Hiding the object also has to take its press area away, or a touch on the empty place
        // would still reach the slot.
        Assert.Null(TouchWorld.HitControl(kitchen.Set.CornSlot.transform.position));
    }
}
