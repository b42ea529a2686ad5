/*
 * Drives the real grill through simulated time and touch input and checks how rolls toast, burn,
 * freeze, catch fire and sound the alarm. Each test builds its own RollKitchen with the grill
 * owned, lays rolls with Make, then moves the game on with Run, Step or StepUntil before it reads
 * the outcome. Three things are followed throughout: the grill's places in cook_shawemas, its
 * Burst_shawema list of rolls that keep the alarm ringing, and each roll's own progress and flags.
 * Those flags are expected to agree with the list, so a change to one usually shows up in several
 * tests.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class GrillTests
{
    /// <summary>
    /// Reads the sound source itself rather than a flag on the grill, so a test hears what the
    /// player would. The grill must already have its audio player and source, or this throws.
    /// </summary>
    static bool Alarm(Equipment_cook_slot grill) => grill.audio_player!.audipsouce!.isPlaying;

    [Fact]
    public void With_H_two_a_roll_toasts_after_four_seconds_and_burns_after_eight_while_the_wipe_follows()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        // The first argument is H, the roll's Hit_Time. Progress grows by 1/H per second up to H,
        // so one pass takes H × H seconds: 2 × 2 = 4 s to toast, and another 4 s to burn.
        var roll = k.Make(2f, creat_Item.豌豆, creat_Item.玉米);
        var grill = k.Grill;
        Assert.Same(roll, grill.cook_shawemas[0]);
        Assert.True(roll.is_hit);
        Assert.Equal(com_shawema.LayAngle, roll.transform.rotation, 3);
        // Laying a roll puts it exactly on the marker of the place it took, here the first.
        Assert.Equal(grill.shawema_shader[0].transform.position, roll.transform.position);
        Assert.Same(roll.nor_sprite_fill, roll.model!.sprite);
        Assert.Same(roll.hit_sprite_fill, roll.sprit_controll!.Revealed);
        float start = Time.time;

        k.Game.Run(2f);
        // After 2 of the 4 seconds progress is 1 out of 2, so the wipe has uncovered half of the
        // toasted sprite. The band allows for whole steps.
        Assert.InRange(roll.sprit_controll.revealAmount, 0.47f, 0.53f);
        Assert.False(roll.hit_state);
        Assert.Empty(grill.Burst_shawema);

        Assert.True(k.Game.StepUntil(() => roll.hit_state));
        Assert.InRange(Time.time - start, 3.95f, 4.05f);
        // At the turn the toasted sprite becomes the base picture and the wipe starts over with
        // the burnt one, so the same wipe serves both passes.
        Assert.Same(roll.hit_sprite_fill, roll.model.sprite);
        Assert.Same(roll.burst_sprite_fill, roll.sprit_controll.Revealed);
        Assert.True(roll.food_info!.is_hit);
        Assert.Single(grill.Burst_shawema);
        // The list is filled in the step that toasts the roll; the sound is only asked for one
        // step later.
        k.Game.Step();
        Assert.True(Alarm(grill));

        Assert.True(k.Game.StepUntil(() => roll.is_burnt));
        Assert.InRange(Time.time - start, 7.95f, 8.05f);
        k.Game.Run(1f);
        Assert.Equal(1f, roll.sprit_controll.revealAmount);
        // hit_state means toasted and not yet burnt, so it falls back to false here, although the
        // roll keeps its entry in the list.
        Assert.False(roll.hit_state);
        // Burnt rolls still count until thrown away; the alarm rings on.
        Assert.Single(grill.Burst_shawema);
        Assert.True(Alarm(grill));
    }

    /// <summary>
    /// Both ways of pausing end in the same checks below: the roll is still on its place, not yet
    /// toasted, and needs just the time it had left.
    /// </summary>
    [Theory]
    [InlineData("drag")]
    [InlineData("freeze")]
    public void Holding_or_freezing_a_roll_pauses_its_toasting(string pause)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make(2f, creat_Item.豌豆, creat_Item.玉米);
        var grill = k.Grill;
        var place = roll.transform.position;
        k.Game.Run(1f);
        float progress = roll.Cur_Hit_Time;

        if (pause == "drag")
        {
            // Held still on its place for 5 s, then let go inside the grill's area.
            k.Game.Down(0, place);
            k.Game.Step();
            // The roll may still gain progress during the step that takes the press, so the value
            // to compare with is read again once the drag has begun.
            progress = roll.Cur_Hit_Time;
            k.Game.Run(5f);
            Assert.True(roll.is_drag);
            Assert.Equal(progress, roll.Cur_Hit_Time);
            // The release point is slightly off the place but still on the grill, so the roll must
            // return to the exact place and not stay where the finger left it.
            k.Game.Up(0, place + new Vector3(0.2f, 0.1f, 0f));
            k.Game.Step();
            k.Settle();
            Assert.Equal(place, roll.transform.position);
            Assert.True(roll.inpute!.Can_Drag);
        }
        else
        {
            grill.frezon_state();
            Assert.True(roll.is_frezon);
            Assert.False(roll.inpute!.Can_Drag);
            // While frozen the grill sits on the equip layer, where presses reach it and chip the
            // ice; thawing puts it back on the cook layer.
            Assert.Equal(Layers.equip, grill.gameObject.layer);
            k.Game.Run(5f);
            // A frozen roll ignores drags; the ice lies over the rolls too, so the press chips it.
            k.Drag(roll, RollKitchen.Away);
            Assert.Equal(place, roll.transform.position);
            Assert.Equal(progress, roll.Cur_Hit_Time);
            Assert.Equal(1, grill.frezon_hit_count);
            // Starts at 1 because the failed drag above already counted as the first hit. Starting
            // at 0 would press once more on a grill that has thawed.
            for (int i = 1; i < Equipment_Base.FrezonHitsToThaw; i++) k.Game.Press(place);
            Assert.False(roll.is_frezon);
            Assert.True(roll.inpute.Can_Drag);
            Assert.Equal(Layers.cook, grill.gameObject.layer);
        }

        Assert.True(roll.is_hit);
        Assert.Same(roll, grill.cook_shawemas[0]);
        Assert.False(roll.hit_state);
        // Toasting picks up where it stopped: what is left of the unit, at 1/H per second.
        float left = (roll.Hit_Time - roll.Cur_Hit_Time) * roll.Hit_Time;
        float resumed = Time.time;
        Assert.True(k.Game.StepUntil(() => roll.hit_state));
        Assert.InRange(Time.time - resumed, left - 0.03f, left + 0.03f);
    }

    [Fact]
    public void A_roll_frozen_while_dragged_goes_back_to_its_grill_place()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var roll = k.Make(2f, creat_Item.豌豆);
        var place = roll.transform.position;
        k.Game.Down(0, place);
        k.Game.Step();
        k.Game.Move(0, RollKitchen.Away);
        k.Game.Step();
        Assert.True(roll.is_drag);

        // The checks follow with no step between, so the freeze call itself must end the drag, on
        // the roll and on its input alike.
        k.Grill.frezon_state();
        Assert.False(roll.is_drag);
        Assert.False(roll.inpute!.on_Drag);
        // The finger is still down over the table when the ice comes. Its later release must not
        // count as a drop there, or the roll would leave the grill.
        k.Game.Up(0, RollKitchen.Away);
        k.Settle();
        Assert.Equal(place, roll.transform.position);
        Assert.Same(roll, k.Grill.cook_shawemas[0]);
        Assert.DoesNotContain(k.Table.shawema_shaders, m => m.activeSelf);
    }

    [Fact]
    public void A_grill_roll_held_over_a_grill_place_lights_that_place_and_the_first_free_table_place()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var roll = k.Make();
        // The roll lies on the first place and is held over the third, so the lit grill marker
        // must follow the finger and not the roll's own place.
        var over = grill.shawema_shader[2].transform.position;
        k.Game.Down(0, roll.transform.position);
        k.Game.Step();
        k.Game.Move(0, over);
        k.Game.Steps(3);
        // The lists compare the markers in place order, so an extra lit marker fails the test as
        // surely as a missing one.
        Assert.Equal(new[] { false, false, true }, grill.shawema_shader.ConvertAll(m => m.activeSelf));
        Assert.Equal(new[] { true, false, false }, k.Table.shawema_shaders.ConvertAll(m => m.activeSelf));

        k.Game.Up(0, over);
        k.Game.Steps(3);
        Assert.DoesNotContain(grill.shawema_shader, m => m.activeSelf);
        Assert.DoesNotContain(k.Table.shawema_shaders, m => m.activeSelf);
    }

    [Fact]
    public void The_alarm_rings_while_a_toasted_roll_waits_and_stops_once_every_one_is_picked_up()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var first = k.Make(1f, creat_Item.豌豆, creat_Item.玉米);
        var second = k.Make(1f, creat_Item.豌豆, creat_Item.玉米);
        // Both must be toasted at the same moment. With H = 1 a roll is toasted from 1 s to 2 s
        // after it starts, so the second has to be laid within a second of the first.
        Assert.True(k.Game.StepUntil(() => first.hit_state && second.hit_state));
        Assert.Equal(2, grill.Burst_shawema.Count);
        k.Game.Step();
        Assert.True(Alarm(grill));

        k.Drag(first, RollKitchen.Away);
        Assert.Single(grill.Burst_shawema);
        Assert.True(Alarm(grill));
        // The roll dragged off the grill lands on the table's first finished place, which shows it
        // was really moved and not just struck from the list.
        Assert.Same(first, k.Table.complite_list[0]);

        k.Drag(second, RollKitchen.Away);
        Assert.Empty(grill.Burst_shawema);
        Assert.False(Alarm(grill));
        // A further second shows that the alarm does not start again by itself once the list is
        // empty.
        k.Game.Run(1f);
        Assert.False(Alarm(grill));
    }

    [Fact]
    public void A_toasted_roll_put_back_on_its_place_burns_later_without_counting_again()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var roll = k.Make(1f, creat_Item.豌豆, creat_Item.玉米);
        var rest = roll.transform.position;
        Assert.True(k.Game.StepUntil(() => roll.hit_state));
        Assert.Single(grill.Burst_shawema);

        k.Drag(roll, rest + new Vector3(0.2f, 0.1f, 0f));
        // Picking the roll up takes its entry away, and putting it back does not restore it. A
        // burnt roll that was left lying keeps its entry, so the two cases differ on purpose.
        Assert.Empty(grill.Burst_shawema);
        Assert.True(roll.is_hit);
        Assert.True(k.Game.StepUntil(() => roll.is_burnt));
        Assert.Empty(grill.Burst_shawema);
        Assert.Equal(rest, roll.transform.position);
    }

    [Fact]
    public void A_burning_grill_loses_its_lowest_roll_at_each_burn_interval_until_a_press_puts_it_out()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var rolls = new[] { k.Make(), k.Make(), k.Make() };
        // The first place is freed, so the lowest occupied place is the second.
        k.Drag(rolls[0], RollKitchen.Away);
        k.Settle();
        Assert.Null(grill.cook_shawemas[0]);

        grill.Fire_Item();
        Assert.True(grill.is_fire);
        Assert.Equal(Layers.equip, grill.gameObject.layer);
        // The first roll goes after the grace time plus one burn interval. The extra 0.05 s
        // carries over into the next run, so that one needs only a single interval.
        k.Game.Run(Equipment_Base.FireGrace + grill.Burst_time + 0.05f);
        Assert.False(rolls[1].gameObject.activeSelf);
        // The place is emptied but the list is not closed up: the third roll keeps index 2.
        Assert.Null(grill.cook_shawemas[1]);
        Assert.Same(rolls[2], grill.cook_shawemas[2]);
        // A roll lost to fire goes back to the spawner's queue for reuse, so it must be inactive
        // and off the grill by then.
        Assert.Contains(rolls[1], Spawn_Manager.Instance!.comnd_shawema_queue);

        k.Game.Run(grill.Burst_time);
        Assert.False(rolls[2].gameObject.activeSelf);
        Assert.True(rolls[0].gameObject.activeSelf);

        // A press on the grill puts the fire out and the grill stops taking presses.
        k.Game.Press(grill.transform.position + new Vector3(0f, -0.3f, 0f));
        Assert.False(grill.is_fire);
        Assert.Equal(Layers.cook, grill.gameObject.layer);
    }

    [Fact]
    public void A_roll_destroyed_by_fire_takes_its_own_entry_off_the_burning_count()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var roll = k.Make(1f, creat_Item.豌豆, creat_Item.玉米);
        Assert.True(k.Game.StepUntil(() => roll.hit_state));
        Assert.Single(grill.Burst_shawema);

        grill.Fire_Item();
        Assert.True(k.Game.StepUntil(() => !roll.gameObject.activeSelf));
        // Nobody picked this roll up, so the fire has to remove the entry itself; a leftover entry
        // would keep the alarm ringing over an empty grill.
        Assert.Empty(grill.Burst_shawema);
        Assert.False(Alarm(grill));
    }

    [Fact]
    public void The_burner_flames_burn_only_under_toasting_rolls_and_the_glow_goes_out_under_ice()
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘));
        var grill = k.Grill;
        var burner = grill.GetComponent<GrillFlames>()!;
        // activeInHierarchy also covers a flame whose parent is switched off.
        bool Lit(int place) => burner.Flames[place].activeInHierarchy;
        k.Game.Step();
        Assert.False(Lit(0) || Lit(1) || Lit(2));
        Assert.True(burner.Glow!.activeInHierarchy);

        var first = k.Make(1f, creat_Item.豌豆);
        // H = 10 needs 10 × 10 = 100 s to toast, so this roll is still toasting at the end, while
        // the first, with H = 1, burns after 2 s.
        k.Make(10f, creat_Item.豌豆);
        k.Game.Step();
        Assert.True(Lit(0) && Lit(1));
        Assert.False(Lit(2));

        // Held off its place the roll stops toasting, and so does its flame.
        var place = grill.cook_shawemas[1]!.transform.position;
        k.Game.Down(0, place);
        k.Game.Step();
        k.Game.Move(0, place + new Vector3(0f, 0.3f, 0f));
        k.Game.Step();
        Assert.False(Lit(1));
        k.Game.Up(0, place);
        k.Settle();
        Assert.True(Lit(1));

        // A burnt roll is done toasting.
        Assert.True(k.Game.StepUntil(() => first.is_burnt));
        k.Game.Step();
        Assert.False(Lit(0));
        Assert.True(Lit(1));

        // The second roll is still on its place and unfinished, so it is the ice alone that puts
        // out its flame and the glow.
        grill.frezon_state();
        k.Game.Step();
        Assert.False(Lit(1));
        Assert.False(burner.Glow.activeInHierarchy);
    }
}
