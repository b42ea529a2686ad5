/*
 * Tests the mushroom grill: filling its three places from Orvel, cooking, selling, refilling,
 * sweeping, freezing and burning. MushroomKitchen builds bare stations, listens to the grill's
 * refill requests, and then activates Orvel and the grill at given levels. The grill tests run
 * game time in measured stretches and look at sumer_list through Held and At. A mushroom flies
 * first, starts cooking when it lands, and can be dragged only once cooked. MushroomServingTests
 * uses a CustomerScene instead, to check that a customer takes a cooked mushroom dragged to it.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The kitchen's stations with the mushroom grill owned at a level, Orvel at another.</summary>
public sealed class MushroomKitchen : IDisposable
{
    public readonly StationFixture Stations = GameHarness.Kitchen().Bare();
    public readonly Equipt_Sume_Cook Grill;
    /// <summary>
    /// The numbers passed to auto_fill, which are amounts and not places: a single sale asks for 1,
    /// a sweep of three for 3, and a thaw after selling place 0 asks for 1.
    /// </summary>
    public readonly List<int> Requests = new();

    public MushroomKitchen(int grillLevel = 1, int orvelLevel = 1)
    {
        Grill = Stations.Manager.Has_equipment.OfType<Equipt_Sume_Cook>().Single();
        // Subscribed before Activate, so a request made while the stations start is recorded too.
        Grill.auto_fill += Requests.Add;
        Stations.Activate((Equipment_Name.Orvel, orvelLevel), (Equipment_Name.Quillon烤架, grillLevel));
    }

    public void Run(float seconds) => Stations.Game.Run(seconds);

    /// <summary>
    /// The occupied places, lowest first; a mushroom holds its place from the moment it leaves
    /// Orvel, not only after landing.
    /// </summary>
    public List<int> Held() => Enumerable.Range(0, 3).Where(i => Grill.sumer_list[i] is not null).ToList();

    public Food_Info At(int place) => Grill.sumer_list[place]!;

    public static bool Draggable(Food_Info item) => item.inpute!.Can_Drag;

    public void Dispose() => Stations.Dispose();
}

public class MushroomGrillTests
{
    [Theory]
    [InlineData(1, 8f)]
    [InlineData(2, 3f)]
    public void Mushrooms_fly_from_orvel_a_moment_apart_and_can_be_served_only_once_cooked(int level, float cook)
    {
        using var k = new MushroomKitchen(level);
        Assert.True(k.Stations.Set.Menu.card_sumer!.activeSelf);
        Assert.Equal(level == 2, k.Grill.lv_2_image!.activeSelf);
        Assert.Equal(level == 1, k.Grill.lv_1_image!.activeSelf);

        k.Grill.fill_Itme();
        Assert.Equal(new[] { 0 }, k.Held());
        Assert.Equal(k.Stations.Set.Orvel.transform.position, k.At(0).transform.position);
        // The first left at once and the other two follow one gap apart; the extra 0.02 s puts the
        // clock just past the third start.
        k.Run(Equipt_Sume_Cook.FillGap * 2 + 0.02f);
        Assert.Equal(new[] { 0, 1, 2 }, k.Held());
        Assert.Equal(3, k.Grill.item_count);
        Assert.False(k.Grill.fill_Sumer());

        // The first landed 0.5 s after it left; it cooks from there.
        k.Run(Equipt_Sume_Cook.FlyTime - Equipt_Sume_Cook.FillGap * 2);
        // FlyTime + 0.02 s have passed since the first left, so it has just landed, while the
        // third left two gaps later and is still flying.
        Assert.True(k.At(0).Sumer_obj!.is_inite);
        Assert.False(k.At(2).Sumer_obj!.is_inite);
        k.Run(cook - 0.1f);
        for (int place = 0; place < 3; place++)
        {
            // Place 1 stands 0.1 right of the grill's position, places 0 and 2 one gap to either
            // side of it.
            var expected = k.Grill.transform.position + new Vector3(0.1f + k.Grill.gap * (place - 1), 0f, 0f);
            Assert.True(Vector3.Distance(expected, k.At(place).transform.position) < 1e-3f, $"place {place}");
        }
        Assert.False(k.At(0).Sumer_obj!.is_Cook);
        Assert.False(MushroomKitchen.Draggable(k.At(0)));
        // The first has cooked for about cook - 0.08 s before this run and cook + 0.07 s after it,
        // so the change falls within it.
        k.Run(0.15f);
        Assert.True(k.At(0).Sumer_obj!.is_Cook);
        Assert.True(MushroomKitchen.Draggable(k.At(0)));
        Assert.True(k.At(0).Sumer_obj!.an!.GetBool(Sumer_food.BigBool));
        Assert.Equal(k.At(0).transform.position, k.At(0).Orignal);
        k.Run(0.3f);
        Assert.All(k.Held(), p => Assert.True(MushroomKitchen.Draggable(k.At(p))));
    }

    [Fact]
    public void A_sold_mushroom_frees_its_place_and_orvel_at_level_three_sends_a_raw_one_there()
    {
        using var k = new MushroomKitchen(orvelLevel: 3);
        // No fill call here: Orvel at level three sends the first three by itself.
        k.Run(1f);
        Assert.Equal(new[] { 0, 1, 2 }, k.Held());
        k.Run(Equipt_Sume_Cook.CookTime);
        var sold = k.At(1);

        k.Requests.Clear();
        sold.Return_food();
        Assert.Equal(new[] { 1 }, k.Requests);
        // The pool may hand the same object straight back: it comes raw.
        var next = k.At(1);
        Assert.False(next.Sumer_obj!.is_Cook);
        Assert.False(MushroomKitchen.Draggable(next));
        k.Run(Equipt_Sume_Cook.FlyTime + 0.05f);
        Assert.Equal(1, next.food_id);
        Assert.False(next.Sumer_obj!.is_Cook);
        Assert.Equal(3, k.Grill.item_count);
    }

    [Fact]
    public void A_sweep_or_a_burn_during_the_flight_leaves_no_mushroom_cooking_on_a_freed_place()
    {
        using var k = new MushroomKitchen();
        k.Grill.fill_Itme();
        k.Run(0.25f);
        var inFlight = k.Held().Select(k.At).ToList();
        k.Stations.Manager.fly_Equip_item();
        Assert.Empty(k.Held());
        // Skips the request recorded before the sweep; the sweep itself asks for all three
        // mushrooms at once.
        Assert.Equal(new[] { 3 }, k.Requests.Skip(1));
        // Longer than the 0.5 s flight, so a landing that was not called off would show.
        k.Run(2f);
        Assert.All(inFlight, m => Assert.False(m.Sumer_obj!.is_inite));
        Assert.All(inFlight, m => Assert.False(m.gameObject.activeSelf));
        Assert.Equal(0, k.Grill.item_count);

        // Burnt on the way: the place is free and stays so.
        k.Grill.fill_Sumer();
        var burnt = k.At(0);
        k.Run(0.1f);
        burnt.Return_food();
        k.Run(1f);
        Assert.Empty(k.Held());
        Assert.False(burnt.Sumer_obj!.is_inite);
    }

    [Fact]
    public void Ice_stands_the_mushrooms_still_but_not_their_cooking_and_thawing_asks_for_what_was_sold()
    {
        using var k = new MushroomKitchen();
        k.Grill.fill_Itme();
        k.Run(1f);
        k.Grill.frezon_state();
        // On the equip layer the grill itself can be pressed, which is how the ice is broken;
        // thawing puts it back on Default.
        Assert.Equal(Layers.equip, k.Grill.gameObject.layer);
        Assert.True(k.Grill.IceOverlay!.activeSelf);
        Assert.All(k.Held(), p => Assert.Equal(0f, k.At(p).Sumer_obj!.an!.speed));
        k.Run(Equipt_Sume_Cook.CookTime);
        Assert.All(k.Held(), p => Assert.True(k.At(p).Sumer_obj!.is_Cook));

        // Frozen: no clearing, no refill, a sale's request is swallowed.
        k.Grill.Clear_Item();
        Assert.Equal(new[] { 0, 1, 2 }, k.Held());
        k.Requests.Clear();
        k.At(0).Return_food();
        k.Grill.fill_Itme();
        Assert.Empty(k.Requests);
        Assert.Equal(new[] { 1, 2 }, k.Held());

        // Eight presses on the rack (the mushrooms can still be picked up) break the ice.
        var rack = k.Grill.transform.position + new Vector3(MushroomGrillLook.PressCenter.X, -0.55f, 0f);
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++)
        {
            k.Stations.Game.Press(rack);
            k.Run(0.3f);
        }
        Assert.False(k.Grill.is_Frezon);
        Assert.Equal(Layers.Default, k.Grill.gameObject.layer);
        Assert.Equal(new[] { 1 }, k.Requests);
        Assert.All(k.Held(), p => Assert.Equal(1f, k.At(p).Sumer_obj!.an!.speed));
    }

    [Fact]
    public void A_burning_grill_loses_its_lowest_mushroom_each_interval_until_a_press_puts_it_out()
    {
        using var k = new MushroomKitchen();
        k.Grill.fill_Itme();
        k.Run(1f);
        k.Grill.Fire_Item();
        Assert.Equal(Layers.equip, k.Grill.gameObject.layer);
        // The first loss comes one Burst_time after the grace period, the next one Burst_time
        // later; 0.05 s is margin.
        k.Run(Equipment_Base.FireGrace + k.Grill.Burst_time + 0.05f);
        Assert.Equal(new[] { 1, 2 }, k.Held());
        k.Run(k.Grill.Burst_time);
        Assert.Equal(new[] { 2 }, k.Held());

        k.Stations.Game.Press(k.Grill.transform.position + new Vector3(MushroomGrillLook.PressCenter.X, -0.55f, 0f));
        Assert.False(k.Grill.is_fire);
        Assert.Equal(Layers.Default, k.Grill.gameObject.layer);
        // Two more intervals would take the last mushroom if the fire still burned.
        k.Run(k.Grill.Burst_time * 2);
        Assert.Equal(new[] { 2 }, k.Held());
    }
}

/// <summary>Mushrooms dragged by finger in the real kitchen.</summary>
public class MushroomServingTests
{
    [Fact]
    public void A_raw_mushroom_stays_on_the_grill_and_a_cooked_one_is_taken_by_a_customer_who_ordered_it()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().Owning(Equipment_Name.Quillon烤架, 2));
        s.Game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.Quillon烤架, out var found);
        var grill = Assert.IsType<Equipt_Sume_Cook>(found);
        Assert.Equal(Equipt_Sume_Cook.FastCookTime, grill.CookSeconds);
        Assert.Contains(food_type.Quillon, s.Manager.need_list);
        grill.fill_Itme();
        // One second is enough for all three to land but less than FastCookTime, so the mushrooms
        // are in place and raw.
        s.Game.Run(1f);
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.Quillon));
        var mushroom = grill.sumer_list[1]!;
        var home = mushroom.Orignal;

        // The drag starts on the mushroom but finds it not draggable, so it neither moves nor
        // leaves its place.
        s.Game.Drag(home, zombie.transform.position);
        Assert.Equal(home, mushroom.transform.position);
        Assert.Same(mushroom, grill.sumer_list[1]);

        s.Game.Run(Equipt_Sume_Cook.FastCookTime);
        s.Game.Drag(home, zombie.transform.position);
        Assert.Null(grill.sumer_list[1]);
        Assert.Equal(4, zombie.Sum_cost);
    }
}
