/*
 * Drives the assembly table the way a player would: lay a flatbread, add fillings, tap to roll it
 * up, then follow the roll to the table stack, the grill, a sale or a sweep. The tests build an
 * AssemblyKitchen, optionally with owned equipment or a chosen day, and read the outcome from the
 * table's counters and lists. Order and elapsed time matter throughout, because a flatbread has to
 * land before it takes fillings and a filling has to arrive before a tap can roll it. The last
 * test needs no kitchen and checks the mark on an order icon.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class AssemblyTableTests
{
    static readonly Vector3 Slot = new(-2.8f, 1.25f, 0f);

    [Fact]
    public void A_second_flatbread_is_refused_while_one_is_on_the_table()
    {
        using var k = new AssemblyKitchen();
        Assert.Equal(0, k.ShawarmasOut);

        var first = k.Lay();
        Assert.True(first.IS_inite);
        Assert.Equal(k.Game.Object("shawema_target").transform.position, first.transform.position);

        k.PressDispenser();
        // This is the same wait that lets a flatbread land in the filling test, so a second one
        // would have shown up in the counts by now.
        k.Game.Run(0.35f);
        Assert.Same(first, k.Table.On_Creat_Shawema);
        Assert.Equal(1, k.Table.Cur_Create_Shawema);
        Assert.Equal(1, k.ShawarmasOut);
    }

    [Fact]
    public void Fillings_wait_for_the_landing_each_kind_is_taken_once_and_shows_when_its_piece_arrives()
    {
        using var k = new AssemblyKitchen();
        k.PressDispenser();
        // No time has passed since the press, so the flatbread has not landed and the filling is
        // refused, not queued: the same call succeeds after 0.35 seconds.
        Assert.False(k.Table.add_Fill_Item(creat_Item.豌豆, Slot));

        k.Game.Run(0.35f);
        var s = k.Shawarma;
        Assert.True(k.Table.add_Fill_Item(creat_Item.豌豆, Slot));
        // The repeat is refused although the first piece is still on its way, so a kind counts as
        // taken from the call and not from its arrival.
        Assert.False(k.Table.add_Fill_Item(creat_Item.豌豆, Slot));
        Assert.True(k.Table.add_Fill_Item(creat_Item.玉米, Slot));
        Assert.Equal(new[] { creat_Item.豌豆, creat_Item.玉米 }, k.Table.oncreat_fills);

        // The fillings are already listed in oncreat_fills but stay invisible at 0.25 seconds; by
        // 0.85 seconds they must be shown.
        k.Game.Run(0.25f);
        Assert.All(s.wandous, p => Assert.Equal(0f, p.Alpha));
        Assert.Equal(0f, s.yumis!.Alpha);

        k.Game.Run(0.6f);
        Assert.All(s.wandous, p => Assert.Equal(1f, p.Alpha));
        Assert.Equal(1f, s.yumis.Alpha);
        Assert.All(s.juanxcais, p => Assert.Equal(0f, p.Alpha));
        // yumis and Yumis are separate members that differ only in case. Adding 玉米 shows the first
        // and must leave the second hidden.
        Assert.All(s.Yumis, p => Assert.Equal(0f, p.Alpha));
        // Both pieces of each filling went back to their pools.
        Assert.DoesNotContain(s.GetComponentsInChildren<Transform>(), t => t.gameObject.name.EndsWith("_bullet"));
    }

    [Fact]
    public void A_tap_while_a_filling_arrives_is_ignored_and_half_a_second_after_it_rolls_up()
    {
        using var k = new AssemblyKitchen();
        var s = k.Lay();
        Assert.True(k.Table.add_Fill_Item(creat_Item.卷心菜, Slot));

        // The two taps bracket the half second: about 0.43 seconds after the filling was added the
        // tip is still on and the tap does nothing, and 0.1 seconds later the tip is off and the
        // tap rolls.
        k.Game.Run(0.43f);
        Assert.True(s.tip!.activeSelf);
        k.Tap(s);
        Assert.True(s.IS_inite);
        Assert.Same(s, k.Table.On_Creat_Shawema);

        k.Game.Run(0.1f);
        Assert.False(s.tip.activeSelf);
        k.Tap(s);
        Assert.False(s.gameObject.activeSelf);
        Assert.Equal(Tags.shawema_off, s.gameObject.tag);
        Assert.Null(k.Table.On_Creat_Shawema);
        // The fillings move with the roll: the finished one in the first place carries the list
        // gathered on the flatbread.
        Assert.Equal(new[] { creat_Item.卷心菜 }, k.Table.complite_list[0]!.added_item);
    }

    [Fact]
    public void An_empty_shawarma_rolls_onto_the_first_table_place_and_the_next_free_place_is_marked()
    {
        using var k = new AssemblyKitchen();
        k.Tap(k.Lay());

        var roll = k.Table.complite_list[0]!;
        Assert.Empty(roll.added_item);
        Assert.Equal(0, k.Table.Cur_Create_Shawema);
        Assert.Equal(1, k.Table.Cur_Complite_Shawema);
        Assert.Empty(k.Table.oncreat_fills);
        k.Game.Run(0.45f);
        Assert.Equal(k.Table.shawema_shaders[0].transform.position, roll.transform.position);

        // Place 0 is occupied, so the marker goes to index 1 alone; index 2 is free as well but is
        // not the next one.
        k.Table.show_can_put_shader();
        Assert.Equal(new[] { false, true, false }, k.Table.shawema_shaders.ConvertAll(m => m.activeSelf));
        k.Table.hid_all_shader();
        Assert.DoesNotContain(k.Table.shawema_shaders, m => m.activeSelf);
    }

    [Fact]
    public void With_the_shaker_owned_a_full_roll_holds_all_five_fillings()
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        // Compared in order with max_fill_item. Owning 辣椒 adds 番茄酱 at the end; the day test
        // without it expects the first four alone.
        var full = new[] { creat_Item.卷心菜, creat_Item.玉米, creat_Item.玉米饼, creat_Item.豌豆, creat_Item.番茄酱 };
        Assert.Equal(full, k.Table.max_fill_item);

        // The four fillings go on in another order than the recipe, so the contents are compared
        // sorted below. The sauce comes from the shaker last and must therefore be the last entry.
        var s = k.Lay();
        foreach (var fill in new[] { creat_Item.豌豆, creat_Item.玉米, creat_Item.卷心菜, creat_Item.玉米饼 })
            Assert.True(k.Table.add_Fill_Item(fill, Slot));
        k.Game.Run(0.6f);
        k.DragShaker(s.transform.position);
        // The shaker hangs over the shawarma until its shake ends.
        k.Game.Run(1.2f);
        k.Tap(s);

        var roll = k.Table.complite_list[0]!;
        Assert.Equal(5, roll.added_item.Count);
        Assert.Equal(full.OrderBy(f => f), roll.added_item.OrderBy(f => f));
        Assert.Equal(creat_Item.番茄酱, roll.added_item[^1]);
    }

    [Fact]
    public void A_shawarma_rolled_while_its_sauce_flares_comes_back_from_the_pool_without_the_flame()
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        var s = k.Lay();
        Assert.True(s.Add_Shashi(creat_Item.番茄酱));
        // Roll it up the moment the flare starts.
        k.Game.StepUntil(() => s.fire_anim!.IsInState("fire"));
        k.Game.Step();
        // The flame has to be seen burning before the tap; otherwise the final check would pass
        // even if it had never been lit.
        var flame = s.fire_anim!.transform.Find("Flame")!.gameObject;
        Assert.True(flame.activeSelf);
        k.Tap(s);

        // Roll fresh ones away until the pool hands this one out again.
        var next = k.Lay();
        // The pool's order is not assumed. At most five shawarmas are looked at, the one laid
        // above and four more, and the loop stops early once the same object returns.
        for (int i = 0; i < 4 && !ReferenceEquals(next, s); i++)
        {
            k.Tap(next);
            next = k.Lay();
        }
        Assert.Same(s, next);
        Assert.False(flame.activeSelf);
    }

    [Fact]
    public void With_the_stack_full_a_tap_shakes_the_shawarma_back_in_place_until_a_sale_frees_a_place()
    {
        using var k = new AssemblyKitchen();
        // Three rolls fill the three places, so the next tap has nowhere to send its shawarma.
        for (int i = 0; i < 3; i++) k.Tap(k.Lay());
        var sold = k.Table.complite_list[1]!;
        var s = k.Lay();

        k.Tap(s);
        Assert.True(s.IS_inite);
        Assert.Equal(3, k.Table.Cur_Complite_Shawema);
        k.Game.Run(0.4f);
        Assert.Equal(s.orignal_point, s.transform.position);
        // Offers a roll to the table directly, without a tap. A refused roll stays with the
        // caller, so the test hands it back to the pool itself.
        var spare = Spawn_Manager.Instance!.spawn_comd_Shawema()!;
        Assert.False(k.Table.Push_Hit_Shawema(spare));
        Spawn_Manager.Instance.Retun_comd_Shawema(spare);

        var top = k.Table.complite_list[2]!;
        // The middle roll is sold, so closing the gap moves just the one above it, from index 2 to
        // index 1.
        k.Table.Return_Shawema_sell(sold);
        Assert.False(sold.gameObject.activeSelf);
        Assert.Equal(2, k.Table.Cur_Complite_Shawema);
        // The roll above the sold one drops into its place; the free place is now the top one.
        Assert.Same(top, k.Table.complite_list[1]);
        Assert.Null(k.Table.complite_list[2]);
        k.Game.Run(0.5f);
        Assert.Equal(k.Table.shawema_shaders[1].transform.position, top.transform.position);
        // The roll's stored point has to move along with its position to the new place.
        Assert.Equal(top.transform.position, top.orignle);
        // The same shawarma that was refused above is now accepted, and it lands in the freed
        // index 2.
        k.Tap(s);
        Assert.False(s.IS_inite);
        Assert.NotNull(k.Table.complite_list[2]);
    }

    [Fact]
    public void With_the_grill_owned_rolls_go_onto_it_and_when_its_places_are_full_the_table_stack_stays_unused()
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Game.Get<Equipment_cook_slot>();
        for (int i = 0; i < 3; i++) k.Tap(k.Lay());
        Assert.DoesNotContain(grill.cook_shawemas, r => r is null);
        // Cur_Complite_Shawema counts the rolls on the grill too: it reads 3 here while
        // complite_list stays empty.
        Assert.Equal(3, k.Table.Cur_Complite_Shawema);

        var s = k.Lay();
        k.Tap(s);
        Assert.True(s.IS_inite);
        Assert.Same(s, k.Table.On_Creat_Shawema);
        Assert.All(k.Table.complite_list, Assert.Null);
    }

    [Fact]
    public void Sweeping_throws_off_the_stack_and_the_shawarma_and_without_the_automatic_dispenser_asks_for_no_flatbread()
    {
        using var k = new AssemblyKitchen();
        int autos = 0;
        EventManager.instatnce.AddEvent(EventName.Auto_spawn_Tacoo, () => autos++);
        // Sweeping an empty table must leave the counters at 0 and not push them below it.
        k.Table.Clear_Table_shawema();
        Assert.Equal(0, k.Table.Cur_Create_Shawema);
        Assert.Null(k.Table.On_Creat_Shawema);

        k.Tap(k.Lay());
        var roll = k.Table.complite_list[0]!;
        var s = k.Lay();
        k.Table.Clear_Table_shawema();
        // The table's lists and counters are cleared in the same call, while the thrown objects
        // stay active for a while; they are checked 1.1 seconds later.
        Assert.All(k.Table.complite_list, Assert.Null);
        Assert.Equal(0, k.Table.Cur_Complite_Shawema);
        Assert.Equal(0, k.Table.Cur_Create_Shawema);
        Assert.Null(k.Table.On_Creat_Shawema);
        Assert.False(s.IS_inite);
        // With the flatbread swept off, a filling has nothing to go on and is refused.
        Assert.False(k.Table.add_Fill_Item(creat_Item.豌豆, Slot));

        k.Game.Run(1.1f);
        Assert.False(s.gameObject.activeSelf);
        Assert.False(roll.gameObject.activeSelf);
        // The listener was added before both sweeps, so this covers the empty table as well as the
        // full one.
        Assert.Equal(0, autos);
    }

    /// <summary>
    /// Days 4 and 5 sit on either side of the switch. The recipe is the same on both, four fillings
    /// without 番茄酱, because no shaker is owned.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Leave_out_orders_start_on_day_five_and_the_full_recipe_has_no_sauce_without_the_shaker(int day, bool unfill)
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().OnDay(day));
        Assert.Equal(unfill, k.Table.unfill_shawema);
        Assert.Equal(new[] { creat_Item.卷心菜, creat_Item.玉米, creat_Item.玉米饼, creat_Item.豌豆 }, k.Table.max_fill_item);
    }

    /// <summary>
    /// A shown value of -1 means the whole mark is hidden. Otherwise it is the index in tag_list,
    /// which agrees with the recipe order: 玉米 is second, so 1, and 番茄酱 is fifth, so 4.
    /// </summary>
    [Theory]
    [InlineData(creat_Item.Null, -1)]
    [InlineData(creat_Item.玉米, 1)]
    [InlineData(creat_Item.番茄酱, 4)]
    public void An_order_icon_marks_only_the_filling_left_out(creat_Item leftOut, int shown)
    {
        _ = new World(1);
        var tag = new GameObject("icon").AddComponent<Shawema_tag>();
        tag.tag_root = new GameObject("tag_root", tag.transform);
        for (int i = 0; i < 5; i++) tag.tag_list.Add(new GameObject("tag_" + i, tag.tag_root.transform));
        // A pooled icon still shows the mark of its last order.
        tag.set_tag(creat_Item.豌豆);

        tag.set_tag(leftOut);

        Assert.Equal(shown >= 0, tag.tag_root.activeSelf);
        // With the root inactive none of its children can be seen, so their own flags are not
        // checked.
        if (shown < 0) return;
        for (int i = 0; i < tag.tag_list.Count; i++) Assert.Equal(i == shown, tag.tag_list[i]!.activeSelf);
    }
}
