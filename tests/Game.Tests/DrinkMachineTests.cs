/*
 * Runs the drink machine through its cycle of fetching a cup, pouring, serving and refetching, and
 * disturbs that cycle with ice, fire and sweeps. DrinkKitchen activates the machine at a chosen
 * level: at level one the player taps the stack and holds the machine, at level two it fetches and
 * pours cola and coffee by itself. Time moves only when a test steps the game, so each wait is
 * built from CupFlyTime plus a share of the pour. The last tests put the machine in a kitchen with
 * customers and check orders, payment and the boss day.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

/// <summary>The kitchen's stations with the drink machine owned at a level.</summary>
public sealed class DrinkKitchen : IDisposable
{
    public readonly StationFixture Stations = GameHarness.Kitchen().Bare();
    public readonly Equip_Water_match Machine;

    public DrinkKitchen(int level)
    {
        // The machine is already listed in Has_equipment before it is owned, so it can be picked
        // out first and activated afterwards.
        Machine = Stations.Manager.Has_equipment.OfType<Equip_Water_match>().Single();
        Stations.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.饮料机, level));
    }

    public GameHarness Game => Stations.Game;

    public void Run(float seconds) => Game.Run(seconds);

    /// <summary>A point on the machine's front, below the taps, where no cup stands.</summary>
    public Vector3 Front => Machine.transform.position + new Vector3(-0.45f, 0.3f, 0f);

    public Vector3 Stack => Machine.cup_stack!.transform.position;

    public void Dispose() => Stations.Dispose();
}

public class DrinkMachineTests
{
    /// <summary>
    /// A full pour lasts the square of fill_time, not fill_time itself: a value of 1.2 would give
    /// 1.44 seconds.
    /// </summary>
    static float FillSeconds(Equip_Water_match m) => m.fill_time * m.fill_time;

    [Fact]
    public void At_level_two_both_cups_are_fetched_at_once_and_fill_together_in_one_point_four_four_seconds()
    {
        using var k = new DrinkKitchen(2);
        Assert.True(k.Stations.Manager.water_mathci_lv_2);
        Assert.Equal(0.05f, k.Stations.Customers.Up_Spawn_CD_Rate, 4);
        Assert.Equal(Equip_Water_match.AutoPourSound, k.Machine.fill_audio);
        Assert.True(k.Machine.coffe_cup_stack!.activeSelf);
        k.Game.Step();
        var cola = k.Machine.coca_Cup!;
        var coffee = k.Machine.coffe_Cup!;
        Assert.Equal(water_type.caco, cola.water);
        Assert.Equal(water_type.coffe, coffee.water);
        Assert.Equal(0.8f, coffee.Orignal.X - cola.Orignal.X, 3);
        // The cup fields are set as soon as a cup leaves the stack, but the had_ flags wait until
        // it has landed, one CupFlyTime later.
        Assert.False(k.Machine.had_caco_Cup);

        k.Run(Equip_Water_match.CupFlyTime);
        Assert.True(k.Machine.had_caco_Cup && k.Machine.had_coffe_Cup);
        // At 1.39 seconds of a 1.44 second pour the cups are still locked; the 0.1 added below
        // brings the time to 1.49, past the end.
        k.Run(1.44f - 0.05f);
        Assert.False(cola.inpute!.Can_Drag);
        Assert.True(k.Machine.an!.GetBool(Equip_Water_match.FillCoffeeBool));
        k.Run(0.1f);
        foreach (var cup in new[] { cola, coffee })
        {
            Assert.True(cup.inpute!.Can_Drag);
            Assert.Equal(1f, cup.water_obj!.Progress);
        }
        Assert.True(k.Machine.cup_caco_shack && k.Machine.cup_coffe_shack);
        Assert.False(k.Machine.an.GetBool(Equip_Water_match.FillColaBool));

        // Selling the coffee frees only its place; the next frame fetches a new coffee cup.
        coffee.Return_food();
        Assert.Null(k.Machine.coffe_Cup);
        Assert.Same(cola, k.Machine.coca_Cup);
        k.Game.Step();
        Assert.NotNull(k.Machine.coffe_Cup);
        Assert.Equal(0f, k.Machine.coffe_Cup!.water_obj!.Progress);
    }

    [Fact]
    public void By_hand_a_cup_comes_from_the_stack_and_fills_only_while_the_machine_is_held()
    {
        using var k = new DrinkKitchen(1);
        float full = FillSeconds(k.Machine);
        // Held with no cup: the stack shakes and nothing pours.
        k.Game.Down(0, k.Front);
        k.Run(0.3f);
        k.Game.Up(0, k.Front);
        Assert.True(k.Machine.stack_shack);
        Assert.Null(k.Machine.coca_Cup);

        k.Game.Press(k.Stack);
        // The cup belongs to the machine from the press on, while it is still in flight, so it can
        // be read here at once.
        var cup = k.Machine.coca_Cup!;
        Assert.Equal(water_type.caco, cup.water);
        // Pressing during the flight counts as no cup.
        k.Game.Press(k.Front);
        Assert.False(k.Machine.is_put);
        k.Run(Equip_Water_match.CupFlyTime);
        Assert.True(k.Machine.had_caco_Cup);

        // Half the time, let go: half a cup; a new hold goes on from there.
        k.Game.Down(0, k.Front);
        k.Run(full / 2f);
        Assert.True(k.Machine.an!.GetBool(Equip_Water_match.FillColaBool));
        k.Game.Up(0, k.Front);
        // Half a second passes after letting go and before the level is read, so a pour that ran
        // on would push it out of the range below.
        k.Run(0.5f);
        float half = cup.water_obj!.Progress;
        Assert.InRange(half, 0.45f, 0.56f);
        Assert.False(k.Machine.is_put);
        Assert.False(k.Machine.an.GetBool(Equip_Water_match.FillColaBool));
        Assert.False(cup.inpute!.Can_Drag);

        k.Game.Down(0, k.Front);
        k.Run(full / 2f + 0.05f);
        Assert.Equal(1f, cup.water_obj.Progress);
        Assert.True(cup.inpute.Can_Drag);
        k.Game.Up(0, k.Front);
        k.Game.Step();
        // A second cup is refused while this one belongs to the machine.
        k.Game.Press(k.Stack);
        Assert.Same(cup, k.Machine.coca_Cup);
    }

    [Fact]
    public void Ice_pauses_both_cups_and_thawing_lets_them_finish_and_be_served()
    {
        using var k = new DrinkKitchen(2);
        // After landing, 0.7 of 1.44 seconds have been poured, roughly half a cup, so the ice
        // catches both cups partly full.
        k.Run(Equip_Water_match.CupFlyTime + 0.7f);
        var cola = k.Machine.coca_Cup!;
        var coffee = k.Machine.coffe_Cup!;
        k.Machine.frezon_state();
        float paused = cola.water_obj!.Progress;
        Assert.InRange(paused, 0.2f, 0.8f);
        Assert.True(cola.isfrezon && coffee.isfrezon);
        Assert.Equal(Material.Frozen, coffee.water_obj!.coffe_cup!.material.shader);
        Assert.Equal(0f, k.Machine.an!.speed);
        // Two seconds would be enough for a whole pour, so an unchanged level shows that the ice
        // really stops it.
        k.Run(2f);
        Assert.Equal(paused, cola.water_obj.Progress);

        // Each press counts as one hit on the ice. The last one thaws the machine, and pouring
        // goes on from the paused level without a new order to start.
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++)
        {
            k.Game.Press(k.Front);
            k.Run(0.25f);
        }
        Assert.False(k.Machine.is_Frezon);
        Assert.False(cola.isfrezon);
        Assert.Equal(Material.Normal, coffee.water_obj.coffe_cup.material.shader);
        Assert.False(cola.inpute!.Can_Drag);
        k.Run(1.5f);
        Assert.Equal(1f, cola.water_obj.Progress);
        Assert.True(cola.inpute.Can_Drag && coffee.inpute!.Can_Drag);

        // Sold after the thaw, the place is fetched again: the side is not dead for the day.
        cola.Return_food();
        k.Game.Step();
        Assert.NotNull(k.Machine.coca_Cup);
        Assert.Equal(0f, k.Machine.coca_Cup!.water_obj!.Progress);
    }

    [Fact]
    public void A_hold_that_the_ice_interrupts_does_not_pour_on_after_fire_melts_it()
    {
        using var k = new DrinkKitchen(1);
        k.Game.Press(k.Stack);
        k.Run(Equip_Water_match.CupFlyTime + 0.05f);
        var cup = k.Machine.coca_Cup!;
        k.Game.Down(0, k.Front);
        k.Run(0.3f);
        // The pointer stays down from here until after the last level check. Freezing must cancel
        // the hold itself, because no release arrives to do it.
        k.Machine.frezon_state();
        Assert.False(k.Machine.is_put);
        k.Machine.Fire_Item();
        Assert.False(k.Machine.is_Frezon);
        // Fire melts the ice at once, with no hits needed. The level is noted while the pointer is
        // still down, and a second later it must be the same.
        float at = k.Machine.fill_Caco_Value;
        k.Run(1f);
        Assert.Equal(at, k.Machine.fill_Caco_Value);
        k.Game.Up(0, k.Front);
        Assert.False(cup.isfrezon);
    }

    [Fact]
    public void A_burn_interval_takes_the_cola_first_and_a_sweep_clears_both_cups_and_their_shakes()
    {
        using var k = new DrinkKitchen(2);
        k.Run(Equip_Water_match.CupFlyTime + 2f);
        var coffee = k.Machine.coffe_Cup!;
        var cola = k.Machine.coca_Cup!;
        k.Machine.Fire_Item();
        // The wait covers the grace period and one burn interval, with 0.02 to spare, so just one
        // cup is lost. The coffee would need a second interval.
        k.Run(Equipment_Base.FireGrace + k.Machine.Burst_time + 0.02f);
        // The pool may hand the burnt cup straight back: it comes empty, on its way from the stack.
        Assert.False(k.Machine.had_caco_Cup);
        Assert.Equal(0f, k.Machine.coca_Cup!.water_obj!.Progress);
        Assert.True(k.Machine.had_coffe_Cup);
        Assert.Same(coffee, k.Machine.coffe_Cup);
        Assert.Equal(1f, coffee.water_obj!.Progress);
        k.Game.Press(k.Front);
        Assert.False(k.Machine.is_fire);

        k.Run(Equip_Water_match.CupFlyTime + 2f);
        Assert.True(k.Machine.cup_caco_shack && k.Machine.cup_coffe_shack);
        // The cups are kept in an array because the sweep sets the machine's own fields to null,
        // and their drag state is checked after that.
        var swept = new[] { k.Machine.coca_Cup!, k.Machine.coffe_Cup! };
        k.Stations.Manager.fly_Equip_item();
        Assert.False(k.Machine.cup_caco_shack || k.Machine.cup_coffe_shack || k.Machine.stack_shack);
        Assert.Null(k.Machine.coca_Cup);
        Assert.Null(k.Machine.coffe_Cup);
        Assert.All(swept, c => Assert.False(c.inpute!.Can_Drag));
        k.Run(1.2f);
        Assert.True(k.Machine.had_caco_Cup && k.Machine.had_coffe_Cup);
    }
}

/// <summary>The boss stations in the real kitchen: what customers order, what they take, when the boss comes.</summary>
public class SideDishKitchenTests
{
    [Fact]
    public void A_customer_takes_only_the_drink_it_ordered_and_pays_four_for_it()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().Owning(Equipment_Name.饮料机, 2));
        Assert.Contains(food_type.饮料, s.Manager.need_list);
        // The 1.6 seconds after landing exceed the pour of 1.44, so both cups are full and can be
        // dragged.
        s.Game.Run(Equip_Water_match.CupFlyTime + 1.6f);
        s.Game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.饮料机, out var found);
        var machine = Assert.IsType<Equip_Water_match>(found);
        // The 沙威玛 line is never served, so the order is still open when Sum_cost is read, and the
        // 4 comes from the coffee alone.
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.饮料, water: water_type.coffe));
        var cola = machine.coca_Cup!;
        var coffee = machine.coffe_Cup!;

        s.Game.Drag(cola.Orignal, zombie.transform.position);
        // A refused cup flies back to its Orignal point, so its position is compared only once
        // ReturnTime has passed.
        s.Game.Run(Food_Info.ReturnTime + 0.05f);
        Assert.Same(cola, machine.coca_Cup);
        Assert.Equal(cola.Orignal, cola.transform.position);

        s.Game.Drag(coffee.Orignal, zombie.transform.position);
        Assert.False(machine.had_coffe_Cup);
        Assert.True(machine.had_caco_Cup);
        Assert.Equal(4, zombie.Sum_cost);
    }

    [Fact]
    public void Owning_the_three_boss_stations_with_the_countdown_at_zero_makes_a_boss_day_of_420_seconds()
    {
        using var game = GameHarness.Kitchen()
            .Owning((Equipment_Name.大蒜, 1), (Equipment_Name.Quillon烤架, 1), (Equipment_Name.饮料机, 1)).Open();
        // The countdown is edited in the save before the first step, and the log capture opens
        // before it too, since that one step must bring the boss flags, the day length and the
        // message.
        KitchenSave.Edit(game.Save(), d => d.zombie_king_clock = 0);
        using var log = Log.Capture();
        game.Step();
        var customers = game.Get<Zombie_Manager>();
        Assert.True(customers.had_zombie_king_equip);
        Assert.True(customers.is_zombie_king);
        Assert.Equal(420, game.Get<Game_Manager>().game_time);
        Assert.Contains("zombieking", log.Messages(LogLevel.Info));
        // The list holds the three side dishes and nothing else. Sorting by enum value makes the
        // comparison independent of the order in which they were added.
        Assert.Equal(new[] { food_type.大蒜, food_type.饮料, food_type.Quillon }, customers.need_list.OrderBy(f => f));
    }
}
