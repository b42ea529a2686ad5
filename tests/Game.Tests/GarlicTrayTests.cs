/*
 * Checks the garlic tray: refills from Orvel, sales, ice, fire, sweeping and serving by drag.
 * GarlicKitchen sets up the stations and records each refill request, and GarlicTrayTests drives
 * the tray through it with direct calls, events and presses. GarlicServingTests drags portions by
 * finger in a scene with customers. A place in dasuans is taken as soon as its portion leaves
 * Orvel, so a taken place does not mean a landed portion; being draggable shows that. For this
 * reason the tests let game time run between a refill and the checks on resting portions.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The kitchen's stations with the garlic tray owned, Orvel at the given level.</summary>
public sealed class GarlicKitchen : IDisposable
{
    public readonly StationFixture Stations = GameHarness.Kitchen().Bare();
    public readonly Dashuan_Contain Tray;
    public readonly List<int> Requests = new();

    public GarlicKitchen(int orvelLevel = 1)
    {
        // The kitchen's builder makes the tray.
        Tray = Stations.Manager.Has_equipment.OfType<Dashuan_Contain>().Single();
        // Subscribed before the stations are activated, so a request raised during activation is
        // recorded too.
        Tray.auto_fill += Requests.Add;
        Stations.Activate((Equipment_Name.Orvel, orvelLevel), (Equipment_Name.大蒜, 1));
    }

    public void Run(float seconds) => Stations.Game.Run(seconds);

    /// <summary>Refills and waits until every portion has landed.</summary>
    public void Fill()
    {
        Tray.fill_Itme();
        // One gap for each place, one flight and a margin of 0.1 s, so that even the last portion
        // sent has landed.
        Run(Dashuan_Contain.FillGap * Tray.max_count + Dashuan_Contain.FlyTime + 0.1f);
    }

    /// <summary>The place numbers holding a portion.</summary>
    public List<int> Held()
    {
        var held = new List<int>();
        // A portion still in flight counts as held, because its place is filled at take-off.
        for (int i = 0; i < Tray.dasuans.Length; i++)
            if (Tray.dasuans[i] is not null) held.Add(i);
        return held;
    }

    /// <summary>
    /// The world position where a portion of this place rests, which is also what its Orignal must
    /// hold after landing.
    /// </summary>
    public Vector3 Home(int place) => Tray.transform.position + Tray.PlaceOffset(place);

    public static bool Draggable(Food_Info portion) => portion.inpute!.Can_Drag;

    public void Dispose() => Stations.Dispose();
}

public class GarlicTrayTests
{
    static readonly int[] AllPlaces = { 0, 1, 2, 3, 4, 5 };

    [Fact]
    public void A_refill_flies_six_portions_from_orvel_to_two_rows_of_places_a_moment_apart()
    {
        using var k = new GarlicKitchen();
        Assert.True(k.Stations.Set.Menu.card_dashuan!.activeSelf);
        Assert.Empty(k.Held());

        k.Tray.fill_Itme();
        // No time has passed since the call, so the first portion must leave within fill_Itme
        // itself; it is still at Orvel and cannot be dragged yet.
        Assert.Equal(new[] { 0 }, k.Held());
        var first = k.Tray.dasuans[0]!;
        Assert.Equal(k.Stations.Set.Orvel.transform.position, first.transform.position);
        Assert.False(GarlicKitchen.Draggable(first));
        // Just past one gap: the second portion has left and the third has not.
        k.Run(Dashuan_Contain.FillGap + 0.02f);
        // Counted as soon as it leaves Orvel, not when it lands.
        Assert.Equal(new[] { 0, 1 }, k.Held());
        Assert.Equal(2, k.Tray.item_count);

        k.Run(Dashuan_Contain.FillGap * 6 + Dashuan_Contain.FlyTime + 0.1f);
        Assert.Equal(AllPlaces, k.Held());
        var gapX = k.Tray.weith_gap;
        var gapY = k.Tray.height_gap;
        foreach (var place in AllPlaces)
        {
            var portion = k.Tray.dasuans[place]!;
            // Three places to a row: place 4 is in column 4 % 3 = 1 and row 4 / 3 = 1, so it lies
            // one gapX and one gapY from the tray's own position.
            var expected = k.Tray.transform.position + new Vector3(place % 3 * gapX, place / 3 * gapY, 0f);
            Assert.Equal(place, portion.food_id);
            Assert.True(Vector3.Distance(expected, portion.transform.position) < 1e-4f);
            // Orignal must be the exact resting point, because a portion that nobody takes flies
            // back to it.
            Assert.Equal(portion.transform.position, portion.Orignal);
            Assert.True(GarlicKitchen.Draggable(portion));
        }
        Assert.Equal(6, k.Tray.item_count);
        // With no place free, a further portion is refused.
        Assert.False(k.Tray.fill_dashuan());
    }

    [Fact]
    public void Freed_places_are_refilled_lowest_first_and_each_sale_asks_for_the_missing_portions()
    {
        using var k = new GarlicKitchen();
        k.Fill();
        // Kept before the sale, since the sale empties the place and the object could not be
        // reached through the tray afterwards.
        var sold = k.Tray.dasuans[1]!;
        // Raising the event by hand does what a sold portion does; its argument is the place
        // number.
        foreach (var place in new[] { 1, 3, 5 }) EventManager.instatnce.InvokEvent(EventName.Pop_dashuan, place);

        Assert.False(sold.gameObject.activeSelf);
        Assert.Equal(new[] { 0, 2, 4 }, k.Held());
        Assert.Equal(3, k.Tray.item_count);
        // Each request carries the number of empty places at that moment: 6 for the empty tray,
        // then 1, 2 and 3 as the places are freed one by one.
        Assert.Equal(new[] { 6, 1, 2, 3 }, k.Requests);

        // A place already empty is left alone.
        EventManager.instatnce.InvokEvent(EventName.Pop_dashuan, 3);
        Assert.Equal(3, k.Tray.item_count);

        k.Tray.fill_Itme();
        // Of the free places 1, 3 and 5, only the lowest is taken so far, because the others wait
        // for their gaps.
        Assert.Equal(new[] { 0, 1, 2, 4 }, k.Held());
        k.Run(1f);
        Assert.Equal(AllPlaces, k.Held());
        Assert.Equal(6, k.Tray.item_count);
    }

    [Fact]
    public void At_level_three_orvel_stocks_the_tray_at_day_start_and_replaces_a_sold_portion_on_its_place()
    {
        using var k = new GarlicKitchen(orvelLevel: 3);
        // No refill is called here, so a full tray can only come from Orvel's own stocking.
        k.Run(2f);
        Assert.Equal(AllPlaces, k.Held());

        // The sale frees place 3, and its request sends Orvel's next portion there at once.
        k.Requests.Clear();
        k.Tray.dasuans[3]!.Return_food();
        Assert.Equal(new[] { 1 }, k.Requests);
        // The place is read again after the sale. Being at Orvel and not draggable marks this as
        // the replacement in flight, not the portion that rested here.
        var next = k.Tray.dasuans[3]!;
        Assert.Equal(k.Stations.Set.Orvel.transform.position, next.transform.position);
        Assert.False(GarlicKitchen.Draggable(next));
        k.Run(1f);
        Assert.Equal(AllPlaces, k.Held());
        Assert.Equal(3, next.food_id);
        Assert.Equal(k.Home(3), next.Orignal);
        Assert.True(GarlicKitchen.Draggable(next));
        Assert.Equal(6, k.Tray.item_count);
    }

    [Fact]
    public void Ice_holds_portions_in_flight_and_refusals_until_eight_presses_thaw_the_tray()
    {
        using var k = new GarlicKitchen();
        k.Tray.fill_Itme();
        // Long enough for the refill to be under way but not finished, so the ice meets portions
        // in the air.
        k.Run(0.25f);
        k.Tray.frezon_state();
        Assert.Equal(Layers.equip, k.Tray.gameObject.layer);
        Assert.True(k.Tray.effect_obj!.activeSelf);
        k.Run(1f);
        // The refill already started still fills the six places under the ice, but none of its
        // portions may become draggable.
        Assert.Equal(AllPlaces, k.Held());
        foreach (var place in AllPlaces) Assert.False(GarlicKitchen.Draggable(k.Tray.dasuans[place]!));

        // Frozen: clearing does nothing; a freed place asks for no refill and stays empty.
        k.Tray.Clear_Item();
        Assert.Equal(AllPlaces, k.Held());
        k.Requests.Clear();
        // A freed place would normally raise a request and the next call would fill it; under ice
        // both must have no effect.
        EventManager.instatnce.InvokEvent(EventName.Pop_dashuan, 0);
        k.Tray.fill_Itme();
        k.Run(1f);
        Assert.Empty(k.Requests);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, k.Held());

        // Presses land on the portions or the tray alike; the eighth breaks the ice.
        var center = k.Tray.transform.position + new Vector3(GarlicTrayLook.TrayCenter, 0f);
        for (int i = 0; i < Equipment_Base.FrezonHitsToThaw; i++)
        {
            k.Stations.Game.Press(i % 2 == 0 ? center : k.Home(4));
            k.Run(0.3f);
        }
        Assert.False(k.Tray.is_Frezon);
        Assert.Equal(Layers.Default, k.Tray.gameObject.layer);
        Assert.False(k.Tray.effect_obj.activeSelf);
        // Place 0 is left out because it was emptied under the ice and has not been refilled yet.
        foreach (var place in new[] { 1, 2, 3, 4, 5 }) Assert.True(GarlicKitchen.Draggable(k.Tray.dasuans[place]!));

        // The portion taken off under the ice comes back from the pool thawed.
        k.Tray.fill_Itme();
        k.Run(1f);
        Assert.Equal(AllPlaces, k.Held());
        // A portion that kept its frozen look from before it went back to the pool would show here
        // by its shader.
        foreach (var place in AllPlaces)
            Assert.Equal(Material.Normal, k.Tray.dasuans[place]!.effect_item!.material.shader);
        Assert.True(GarlicKitchen.Draggable(k.Tray.dasuans[0]!));
    }

    [Fact]
    public void Clearing_sweeps_every_portion_off_without_a_sale_and_asks_for_a_full_refill()
    {
        using var k = new GarlicKitchen();
        k.Fill();
        // A copy, because clearing empties the tray's own array and the swept portions are checked
        // afterwards.
        var swept = new List<Food_Info?>(k.Tray.dasuans);
        int pops = 0;
        Action<int> count = _ => pops++;
        EventManager.instatnce.AddEvent(EventName.Pop_dashuan, count);
        // Drops the requests from setting up, so the single 6 below belongs to the sweep alone.
        k.Requests.Clear();

        // The sweep goes through the manager, as it does for the other stations, and empties the
        // places at once. The portions themselves are checked only after 3 s, when they have left
        // the screen.
        k.Stations.Manager.fly_Equip_item();
        EventManager.instatnce.RemoveEvent(EventName.Pop_dashuan, count);

        Assert.Empty(k.Held());
        Assert.Equal(0, k.Tray.item_count);
        Assert.Equal(0, pops);
        Assert.Equal(new[] { 6 }, k.Requests);
        k.Run(3f);
        Assert.All(swept, p => Assert.False(p!.gameObject.activeSelf));

        // Swept while still flying to the tray: none lands or becomes draggable.
        k.Tray.fill_Itme();
        k.Run(0.25f);
        // ToList must run before the sweep: a lazy query would read the places afterwards and find
        // them empty.
        var flying = k.Held().Select(p => k.Tray.dasuans[p]!).ToList();
        k.Tray.Clear_Item();
        // Time in which the flights would have ended, had the sweep not stopped them.
        k.Run(0.5f);
        Assert.All(flying, p => Assert.False(GarlicKitchen.Draggable(p)));
        Assert.All(flying, p => Assert.DoesNotContain(p, k.Tray.dasuans));
    }

    [Fact]
    public void A_burning_tray_loses_its_lowest_portion_each_interval_until_one_press_puts_the_fire_out()
    {
        using var k = new GarlicKitchen();
        k.Fill();
        k.Tray.Fire_Item();
        Assert.Equal(Layers.equip, k.Tray.gameObject.layer);
        float interval = k.Tray.Burst_time;

        // The first portion is lost after the grace time plus one interval, and each further one
        // after one more interval. The extra 0.05 s keeps the checks clear of the exact moment.
        k.Run(Equipment_Base.FireGrace + interval + 0.05f);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, k.Held());
        k.Run(interval);
        Assert.Equal(new[] { 2, 3, 4, 5 }, k.Held());
        Assert.Equal(4, k.Tray.item_count);

        // On the rim below the front row: a press on a portion would pick it up instead.
        var rim = GarlicTrayLook.TrayCenter - new Vector2(0f, GarlicTrayLook.PressArea.Y / 2f - 0.08f);
        // The point lies 0.08 inside the lower edge of the press area: with a height of 1 it would
        // be 0.42 below the centre.
        k.Stations.Game.Press(k.Tray.transform.position + new Vector3(rim, 0f));
        Assert.False(k.Tray.is_fire);
        Assert.Equal(Layers.Default, k.Tray.gameObject.layer);
        // Two more intervals would cost places 2 and 3 if the fire were still burning.
        k.Run(interval * 2);
        Assert.Equal(new[] { 2, 3, 4, 5 }, k.Held());
    }
}

/// <summary>Portions dragged by finger in the real kitchen, to a seated customer or to nobody.</summary>
public class GarlicServingTests
{
    /// <summary>The scene's garlic tray, owned and stocked.</summary>
    static Dashuan_Contain Stocked(CustomerScene s)
    {
        // The tray is switched on by hand in the running scene: it gets its level data before it
        // is marked active and filled, and the run gives the portions time to arrive.
        s.Game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.大蒜, out var found);
        var tray = Assert.IsType<Dashuan_Contain>(found);
        tray.gameObject.SetActive(true);
        tray.Inite_equipt(new Equipment_Data(Equipment_Name.大蒜, 1));
        tray.isActive = true;
        tray.fill_Itme();
        s.Game.Run(1.2f);
        Assert.Equal(tray.max_count, tray.item_count);
        return tray;
    }

    [Fact]
    public void A_customer_who_ordered_garlic_takes_the_dragged_portion_and_its_place_is_freed()
    {
        using var s = new CustomerScene();
        var tray = Stocked(s);
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜));
        var portion = tray.dasuans[2]!;

        // The drag starts at Orignal, where the landed portion rests, so the finger picks up this
        // portion and no other.
        s.Game.Drag(portion.Orignal, zombie.transform.position);

        Assert.Null(tray.dasuans[2]);
        Assert.Equal(tray.max_count - 1, tray.item_count);
        // Only the garlic has been handed over, so the sum is the garlic's price alone.
        Assert.Equal(6, zombie.Sum_cost);
    }

    [Fact]
    public void A_portion_nobody_takes_flies_back_to_its_place_and_can_be_picked_up_again()
    {
        using var s = new CustomerScene();
        var tray = Stocked(s);
        // This order has no garlic, so the customer must refuse the portion.
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛));
        var portion = tray.dasuans[4]!;
        var home = portion.Orignal;

        // The first drop is on a customer who does not want it, the second where there is nobody.
        // The second pass also proves that a returned portion can be picked up again.
        foreach (var drop in new[] { zombie.transform.position, RollKitchen.Away })
        {
            s.Game.Drag(home, drop);
            Assert.False(portion.inpute!.Can_Drag);
            s.Game.Run(Food_Info.ReturnTime + 0.05f);
            Assert.Equal(home, portion.transform.position);
            Assert.True(portion.inpute.Can_Drag);
            // A refusal is not a sale: the place keeps the same portion and the count does not
            // change.
            Assert.Same(portion, tray.dasuans[4]);
            Assert.Equal(tray.max_count, tray.item_count);
        }
        Assert.Equal(0, zombie.Sum_cost);
    }
}
