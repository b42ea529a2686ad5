/*
 * Tests side dishes, mending and boss day at growing scale. Single decisions are asked of Diners
 * and ServeDrink on hand-set objects, one skill is then driven through an AutoHand step by step,
 * and finally an installed AutoPlayer works in an opened kitchen that owns nearly all equipment.
 * The longer tests step the game until a condition holds or a step limit runs out, counting 90
 * steps to a second, so a stuck player fails instead of hanging.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The autoplay player's side dishes, station mending and boss day: the decisions that can go wrong,
/// and whole stretches played through the touch list on the real stations.</summary>
public class AutoPlayerKitchenTests
{
    /// <summary>
    /// Builds a bare customer that has order lines and is left at its starting position, so a test
    /// that needs to tell customers apart must move them itself.
    /// </summary>
    static Zombie_Base Customer(params food_Item[] lines)
    {
        var z = new GameObject("z").AddComponent<Zombie_Base>();
        z.order_menu.AddRange(lines);
        return z;
    }

    static food_Item Drink(water_type kind) => new(food_type.饮料, null, kind);

    [Fact]
    public void A_cup_goes_to_the_first_customer_asking_for_its_kind_and_to_nobody_when_none_does()
    {
        using var game = new GameHarness(null);
        var cola = Customer(Drink(water_type.caco));
        // The garlic line also carries the cola kind. A search that matched the drink kind without
        // checking the food type would wrongly pick this customer, which the later check on this
        // customer alone rules out.
        var coffee = Customer(new food_Item(food_type.大蒜, null, water_type.caco), Drink(water_type.coffe));
        // Wanting hands back a position rather than a customer, so x = 3 identifies this one and x
        // = 0 the other.
        coffee.transform.position = new System.Numerics.Vector3(3, 0, 0);
        var both = new List<Zombie_Base> { cola, coffee };

        Assert.True(Diners.Wanting(food_type.饮料, water_type.coffe, both, out var at));
        Assert.Equal(3f, at.X);
        Assert.True(Diners.Wanting(food_type.饮料, water_type.caco, both, out at));
        Assert.Equal(0f, at.X);
        Assert.False(Diners.Wanting(food_type.饮料, water_type.caco, new List<Zombie_Base> { coffee }, out _));
        Assert.False(Diners.Wanting(food_type.Quillon, null, both, out _));
    }

    /// <summary>
    /// Flying means the cup object exists while had_caco_Cup is still false; Half and Full both
    /// have it true and differ in the fill value.
    /// </summary>
    public enum Cup { None, Flying, Half, Full }

    /// <summary>
    /// The first row is the base case and the others change one or more inputs. A level 2 machine
    /// gets None even with a drink wanted and no cup, and a frozen machine gets None with a
    /// half-full cup that would otherwise be poured.
    /// </summary>
    [Theory]
    [InlineData(1, true, Cup.None, false, ServeDrink.DrinkMove.TakeCup)]
    [InlineData(1, false, Cup.None, false, ServeDrink.DrinkMove.None)]
    [InlineData(1, true, Cup.Flying, false, ServeDrink.DrinkMove.None)]
    [InlineData(1, true, Cup.Half, false, ServeDrink.DrinkMove.Pour)]
    [InlineData(1, true, Cup.Full, false, ServeDrink.DrinkMove.None)]
    [InlineData(1, true, Cup.Half, true, ServeDrink.DrinkMove.None)]
    [InlineData(2, true, Cup.None, false, ServeDrink.DrinkMove.None)]
    public void The_hand_poured_machine_gets_a_cup_pours_a_standing_cup_until_full_and_never_more(
        int level, bool wanted, Cup cup, bool frozen, ServeDrink.DrinkMove expected)
    {
        using var k = new DrinkKitchen(level);
        var m = k.Machine;
        if (level == 1)
        {
            // A cup the machine already holds is kept; a new one is made just when the row needs a
            // cup and there is none.
            m.coca_Cup = cup == Cup.None ? null : m.coca_Cup ?? new GameObject("cup").AddComponent<Food_Info>();
            m.had_caco_Cup = cup is Cup.Half or Cup.Full;
            m.fill_Caco_Value = cup switch { Cup.Half => m.fill_time / 2, Cup.Full => m.fill_time, _ => 0f };
        }
        m.is_Frezon = frozen;
        Assert.Equal(expected, ServeDrink.Decide(m, wanted));
    }

    [Fact]
    public void By_hand_it_takes_a_cup_holds_the_machine_until_the_cup_is_full_and_then_lets_go()
    {
        using var k = new DrinkKitchen(1);
        var hand = new AutoHand();
        var skill = new ServeDrink(ahead: true);
        var input = k.Game.World.Input;
        int fullAt = -1, pourSteps = 0;
        for (int step = 0; step < 90 * 8; step++)
        {
            // The skill may choose only while the hand is free, then the hand feeds its gesture to
            // the input, and the game step comes last so that it sees that input.
            if (!hand.Busy) skill.TryAct(hand);
            hand.Play(input);
            k.Game.Step();
            if (k.Machine.is_put) pourSteps++;
            if (fullAt < 0 && k.Machine.fill_Caco_Value >= k.Machine.fill_time) fullAt = step;
            // The finger gets three steps after the cup fills to lift before a busy hand counts as
            // a failure.
            if (fullAt >= 0 && step - fullAt > 3) Assert.False(hand.Busy, "the finger stays down on a full cup");
        }
        var cup = k.Machine.coca_Cup!;
        Assert.True(fullAt > 0, "the cup never filled");
        Assert.Equal(1f, cup.water_obj!.Progress);
        Assert.True(cup.inpute!.Can_Drag);
        // One cup, one pour: about the square of the fill time, and no second hold on the full cup.
        Assert.InRange(pourSteps, k.Machine.fill_time * k.Machine.fill_time * 90 - 2, k.Machine.fill_time * k.Machine.fill_time * 90 + 3);
        // The two gestures are the one that takes the cup and the hold that pours it.
        Assert.Equal(2, hand.Gestures);
        Assert.False(k.Machine.is_put);
    }

    /// <summary>
    /// Gives a setup all equipment names except zombie, each at the level EquipmentList.LevelOf
    /// derives from item level 2. It changes the setup passed in and returns it for chaining.
    /// </summary>
    internal static KitchenSetup OwningEverything(KitchenSetup setup)
    {
        foreach (var name in Enum.GetValues<Equipment_Name>())
            if (name != Equipment_Name.zombie) setup.Owning(name, EquipmentList.LevelOf(new StroeItemData { name = name, itemLevel = 2 }));
        return setup;
    }

    [Fact]
    public void Every_burning_and_frozen_station_is_mended_by_presses_on_a_free_part_of_it()
    {
        using var game = OwningEverything(GameHarness.Kitchen()).Open();
        game.Run(3f);
        var player = AutoPlayer.Install(showHint: false);
        // With mending as the sole kitchen skill, no other kitchen job can compete for the hand
        // during the time limits below.
        player.KitchenSkills.Clear();
        player.KitchenSkills.Add(new MendStations());
        var stations = Equipment_Manager.Instance!.Has_equipment.FindAll(s => s.isActive && (s.Can_fire || s.Can_Frezon));
        // Guards the checks below: with an empty list, "no station is burning" would be true at
        // once.
        Assert.True(stations.Count >= 8, "stations that can be damaged: " + stations.Count);

        // Fire and frost are tested one after the other, so frost starts only once the fires are
        // out. The limits are 5 seconds for fire and 30 for frost.
        Equipment_Manager.Instance!.Fire_all_Item();
        Assert.True(game.StepUntil(() => !stations.Exists(s => s.is_fire), 90 * 5),
            "still burning: " + string.Join(", ", stations.FindAll(s => s.is_fire).Select(s => s.equip_name)));

        foreach (var s in stations) s.frezon_state();
        Assert.True(game.StepUntil(() => !stations.Exists(s => s.is_Frezon), 90 * 30),
            "still frozen: " + string.Join(", ", stations.FindAll(s => s.is_Frezon).Select(s => s.equip_name)));
    }

    [Fact]
    public void On_a_boss_day_with_every_station_it_serves_the_king_s_customers_and_all_three_head_orders()
    {
        using var game = OwningEverything(GameHarness.Kitchen()).AsBoss().Open();
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        Assert.True(game.StepUntil(() => watcher.DaysOver >= 1, 90 * 430));
        var day = watcher.Days[0];
        Assert.True(day.Boss);
        Assert.Equal(king_head_anim_trigger.LastStage, day.BossStageReached);
        Assert.True(day.BossWon);
        Assert.True(day.ServedShare >= 0.9f, $"served {day.Served} of {day.Arrived}");
        // The win panel follows the last order within seconds, not when the head's patience would have run out.
        Assert.NotNull(day.BossWonAtSeconds);
        // Measures from the win to the end of the day, so both a day that closes at once and one
        // that lingers past 8 seconds fail.
        Assert.InRange(day.LengthSeconds - day.BossWonAtSeconds!.Value, 4f, 8f);
    }
}
