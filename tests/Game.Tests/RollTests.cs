/*
 * Follows finished rolls from the place they are made to wherever a release sends them: Orvel, a
 * customer, the table stack, back to their own place, or the pool. RollKitchen makes the roll and
 * performs the drag, and Settle lets the movement finish before resting places are compared. A
 * roll's whereabouts are kept in the grill's cook_shawemas, the table's complite_list and the
 * roll's own flags, so the tests check that these agree after each move. The remaining tests cover
 * toasting, burning, the choice of pictures and reuse from the pool.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class RollTests
{
    /// <summary>
    /// The first three name the drop point. StackFull and TableRoll change the kitchen beforehand
    /// and share the drop point of Elsewhere.
    /// </summary>
    public enum Release { Orvel, GrillArea, Elsewhere, StackFull, TableRoll }

    [Theory]
    [InlineData(Release.Orvel)]
    [InlineData(Release.GrillArea)]
    [InlineData(Release.Elsewhere)]
    [InlineData(Release.StackFull)]
    [InlineData(Release.TableRoll)]
    public void A_released_roll_takes_the_first_rule_that_applies(Release where)
    {
        // With 0 the new roll rests on the table stack, with 1 it lies on the grill.
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘, where == Release.TableRoll ? 0 : 1));
        var table = k.Table;
        if (where == Release.StackFull)
        {
            // Each new roll is dragged away from the grill until every stack place is taken,
            // leaving the roll under test nowhere to go.
            for (int i = 0; i < table.Max_Complite_Shawema; i++) k.Drag(k.Make(), RollKitchen.Away);
            k.Settle();
            Assert.DoesNotContain(table.complite_list, r => r is null);
        }
        var roll = k.Make();
        // Null in the TableRoll case, hence the check before the grill's markers are read at the
        // end.
        var grill = k.Game.Find<Equipment_cook_slot>();
        // The resting point and grill place are noted before the drag, as the release may change
        // both.
        var rest = roll.transform.position;
        int place = roll.cook_id;

        var to = where switch
        {
            Release.Orvel => k.Orvel.transform.position,
            Release.GrillArea => rest + new Vector3(-0.3f, -0.2f, 0f),
            _ => RollKitchen.Away,
        };
        k.Drag(roll, to);
        // Read straight after the release, because the sound may be over once the roll has
        // settled.
        bool eaten = k.Orvel.audio_player!.audipsouce!.isPlaying;
        k.Settle();

        switch (where)
        {
            case Release.Orvel:
                // Taken as sold: off the grill and back in the spawner's queue; he eats it.
                Assert.False(roll.gameObject.activeSelf);
                Assert.Null(grill!.cook_shawemas[place]);
                Assert.False(roll.is_orvel_rage);
                Assert.True(eaten);
                break;
            // Two causes, one outcome: a release over the grill and a full stack both send the
            // roll back to its old place, where it lies at LayAngle, goes on cooking and can be
            // dragged again.
            case Release.GrillArea:
            case Release.StackFull:
                Assert.Equal(rest, roll.transform.position);
                Assert.True(roll.is_hit);
                Assert.Same(roll, grill!.cook_shawemas[place]);
                Assert.Equal(com_shawema.LayAngle, roll.transform.rotation, 3);
                Assert.True(roll.inpute!.Can_Drag);
                break;
            // The first free stack place takes it. Its home position orignle moves along, so that
            // a later failed drag returns it to the stack and not to the grill.
            case Release.Elsewhere:
                Assert.Same(roll, table.complite_list[0]);
                Assert.Equal(table.shawema_shaders[0].transform.position, roll.transform.position);
                Assert.Equal(roll.orignle, roll.transform.position);
                Assert.False(roll.is_hit);
                Assert.Null(grill!.cook_shawemas[place]);
                Assert.Equal(0f, roll.transform.rotation);
                break;
            // Already on the stack, so it goes back to the place it came from and keeps its list
            // entry.
            case Release.TableRoll:
                Assert.Same(roll, table.complite_list[0]);
                Assert.Equal(rest, roll.transform.position);
                Assert.True(roll.inpute!.Can_Drag);
                break;
        }
        // Whatever the outcome, the place markers must not stay lit after the release.
        Assert.DoesNotContain(table.shawema_shaders, m => m.activeSelf);
        if (grill is not null) Assert.DoesNotContain(grill.shawema_shader, m => m.activeSelf);
    }

    [Fact]
    public void A_roll_dropped_on_a_customer_waiting_for_a_shawarma_is_sold_off_the_grill()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        // Counts only the shawarma lines, as an order may hold other food too.
        static int Lines(Zombie_Base z) => z.order_menu.FindAll(l => l.food_name == food_type.沙威玛).Count;
        Zombie_Base? zombie = null;
        Assert.True(k.Game.StepUntil(() =>
            (zombie = k.Game.All<Zombie_Base>().Find(z => z.gameObject.activeInHierarchy && Lines(z) > 0)) is not null, 90 * 60));
        // Picks the collider on the zombie layer that belongs to this very customer, so the drop
        // cannot land on a neighbour.
        var area = k.Game.All<Collider2D>().Find(c => c.gameObject.layer == Layers.zombie && ReferenceEquals(c.GetComponentInParent<Zombie_Base>(), zombie))!;
        int lines = Lines(zombie!);
        var roll = k.Make();

        k.Drag(roll, new Vector3(area.WorldCenter, 0f));
        Assert.False(roll.gameObject.activeSelf);
        Assert.Null(k.Grill.cook_shawemas[0]);
        // One roll settles one line, even when the customer ordered several.
        Assert.Equal(lines - 1, Lines(zombie!));
        Assert.DoesNotContain(k.Table.shawema_shaders, m => m.activeSelf);
    }

    [Fact]
    public void A_roll_on_the_table_stack_never_goes_back_to_the_grill()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make();
        // This place is empty again after the first drag, so the refusal below is not caused by an
        // occupied grill.
        var grillPlace = roll.transform.position;
        k.Drag(roll, RollKitchen.Away);
        k.Settle();
        var stackPlace = roll.transform.position;

        k.Drag(roll, grillPlace);
        k.Settle();
        Assert.Equal(stackPlace, roll.transform.position);
        Assert.Null(k.Grill.cook_shawemas[0]);
        Assert.Same(roll, k.Table.complite_list[0]);
    }

    /// <summary>
    /// Two seconds leave the roll raw; five pass Hit_Time without reaching the burnt state.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(5f, true)]
    public void Moving_a_roll_to_the_stack_loses_raw_progress_and_keeps_a_toasted_look(float grilled, bool toasted)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make(2f, creat_Item.豌豆, creat_Item.玉米);
        k.Game.Run(grilled);
        Assert.Equal(toasted, roll.hit_state);

        k.Drag(roll, RollKitchen.Away);
        Assert.False(roll.is_hit);
        // The time is snapped to one of two values: a toasted roll gets exactly Hit_Time, dropping
        // any progress towards burning, and a raw one goes back to 0.
        Assert.Equal(toasted ? roll.Hit_Time : 0f, roll.Cur_Hit_Time);
        Assert.Equal(0f, roll.sprit_controll!.revealAmount);
        Assert.Equal(toasted, roll.food_info!.is_hit);
        // Two fillings were used, so the full pictures apply and not the thin ones.
        Assert.Same(toasted ? roll.hit_sprite_fill : roll.nor_sprite_fill, roll.model!.sprite);

        // Off the grill nothing changes any more.
        k.Game.Run(10f);
        Assert.False(roll.is_burnt);
        Assert.Equal(toasted ? roll.Hit_Time : 0f, roll.Cur_Hit_Time);
        Assert.Equal(toasted, roll.food_info.is_hit);
    }

    [Fact]
    public void A_burnt_roll_is_thrown_away_on_the_first_drag_step()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var roll = k.Make(1f, creat_Item.豌豆, creat_Item.玉米);
        Assert.True(k.Game.StepUntil(() => roll.is_burnt));
        // A burnt roll is listed in Burst_shawema while it still holds its grill place; the throw
        // has to clear both.
        Assert.Single(grill.Burst_shawema);
        var from = roll.transform.position;

        // Down and a single step replace the usual drag helper, so the throw can be observed while
        // the finger is still on the roll.
        k.Game.Down(0, from);
        k.Game.Step();
        Assert.False(roll.inpute!.Can_Drag);
        Assert.False(roll.is_drag);
        Assert.Null(grill.cook_shawemas[0]);
        Assert.Empty(grill.Burst_shawema);
        Assert.True(roll.auido_play!.audipsouce!.isPlaying);
        // Lifting the finger during the throw must not bring the roll back.
        k.Game.Up(0, from);
        k.Game.Run(com_shawema.ThrowTime + 0.05f);

        Assert.False(roll.gameObject.activeSelf);
        Assert.Contains(roll, Spawn_Manager.Instance!.comnd_shawema_queue);
        // Y shrinks by ThrowDrop during the fall; the 0.01 on either side absorbs rounding.
        Assert.InRange(from.Y - roll.transform.position.Y, com_shawema.ThrowDrop - 0.01f, com_shawema.ThrowDrop + 0.01f);
        // The freed place must accept a new roll.
        Assert.True(grill.check_add_to_slot());
    }

    /// <summary>
    /// The cases hold 0, 1, 2 and 4 entries, with the switch to full pictures at 2. 番茄酱 counts like
    /// any other entry: alone it stays thin, with 豌豆 it makes two.
    /// </summary>
    [Theory]
    [InlineData(new creat_Item[0], true)]
    [InlineData(new[] { creat_Item.番茄酱 }, true)]
    [InlineData(new[] { creat_Item.豌豆, creat_Item.番茄酱 }, false)]
    [InlineData(new[] { creat_Item.豌豆, creat_Item.玉米, creat_Item.卷心菜, creat_Item.玉米饼 }, false)]
    public void A_roll_with_fewer_than_two_fillings_takes_the_thin_pictures(creat_Item[] fills, bool thin)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make(null, fills);
        Assert.Equal(thin, roll.is_emoty);
        Assert.Equal(fills, roll.added_item);
        Assert.Same(thin ? roll.nor_sprite_emoty : roll.nor_sprite_fill, roll.model!.sprite);
        // The picture revealed by toasting has to match the raw one in width, or the roll would
        // change shape while cooking.
        Assert.Same(thin ? roll.hit_sprite_emoty : roll.hit_sprite_fill, roll.sprit_controll!.Revealed);
        // Were both pictures the same object, the checks above would pass for either choice.
        Assert.NotSame(roll.nor_sprite_emoty, roll.nor_sprite_fill);
    }

    [Fact]
    public void A_roll_reused_from_the_pool_starts_raw_upright_and_uncounted()
    {
        using var k = new RollKitchen(GameHarness.Kitchen());
        var table = k.Table;
        // Left mid-toast on the grill, then taken by fire: its state must not leak into the next roll.
        var roll = k.Make();
        // Toasting state is set by hand, as this kitchen's rolls rest on the table and would not
        // cook by themselves.
        roll.enter_hit_state(0);
        roll.Cur_Hit_Time = 1.5f;
        roll.hit_state = true;
        roll.transform.localRotation = com_shawema.LayAngle;
        // List entry and count are cleared together, so the table no longer holds the roll when it
        // enters the pool.
        table.complite_list[0] = null;
        table.Cur_Complite_Shawema--;
        roll.Return_Pool();
        k.Game.Step();

        // The spawner hands out its oldest idle roll first.
        var again = k.Make();
        // Another idle roll may be ahead in the queue, so a second one is made before the identity
        // check.
        if (!ReferenceEquals(again, roll)) again = k.Make();
        Assert.Same(roll, again);
        Assert.False(again.is_hit);
        Assert.False(again.hit_state);
        Assert.Equal(0f, again.Cur_Hit_Time);
        Assert.Equal(0f, again.transform.rotation);
        // A leftover cooking flag would show up here as time building up.
        k.Game.Run(5f);
        Assert.Equal(0f, again.Cur_Hit_Time);
    }

    [Fact]
    public void A_release_without_a_drag_step_does_nothing()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make();
        var rest = roll.transform.position;
        // Called directly, with no press or drag before it, so the roll must stay on the grill and
        // keep cooking.
        roll.Up_Trigger();
        k.Settle();
        Assert.Equal(rest, roll.transform.position);
        Assert.True(roll.is_hit);
        Assert.Same(roll, k.Grill.cook_shawemas[0]);
        Assert.Null(k.Table.complite_list[0]);
    }
}
