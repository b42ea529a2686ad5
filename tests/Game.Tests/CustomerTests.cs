/*
 * Follows a customer through its visit: catching dropped food, taking its order, being served,
 * paying in coins, losing patience, leaving and being reused. The tests build a CustomerScene of
 * their own, take a customer from Seated, Fresh or Ordering, and move the clock on with
 * s.Game.Run, because coins, anger and departure need game time to play out. Departures are
 * counted through the EventManager's static instance, which outlives a single call, so the
 * listener has to come off again.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class CustomerTests
{
    /// <summary>
    /// Counts how often the departure event is raised while body runs. Events outside body go
    /// uncounted, so any game time a departure needs has to be run inside it.
    /// </summary>
    static int Departures(Action body)
    {
        int count = 0;
        Action listener = () => count++;
        EventManager.instatnce.AddEvent(EventName.Compilite_zombie_order, listener);
        // An assertion failing inside body throws; the finally still removes the listener, which
        // would otherwise stay on the shared event manager.
        try { body(); }
        finally { EventManager.instatnce.RemoveEvent(EventName.Compilite_zombie_order, listener); }
        return count;
    }

    [Fact]
    public void Food_dropped_on_a_customer_or_on_its_order_bubble_reaches_that_customer_and_no_neighbour()
    {
        using var s = new CustomerScene();
        var left = s.Seated(0);
        var right = s.Seated(1);
        int mask = Layers.GetMask("zombie");
        // Looks for a customer under a drop with a circle of the drop radius on the zombie layer.
        // Z is dropped, and the result is null when the circle touches nothing.
        Zombie_Base? At(Vector3 p) => Physics2D.OverlapCircle(new Vector2(p.X, p.Y), FoodDrop.Radius, mask)?.GetComponent<Zombie_Base>();

        // Canvas pixels of the bubble above its canvas's centre, in world units.
        static Vector3 Up(float pixels) => new(0f, pixels * CustomerLook.BubblePixel, 0f);
        // Both seats are probed, so a bubble reaching over the customer beside it would return the
        // wrong one and fail Assert.Same.
        foreach (var zombie in new[] { left, right })
        {
            Assert.Same(zombie, At(zombie.transform.position));
            Assert.Same(zombie, At(zombie.need_panel!.transform.position));
            // The top row of the order's pictures, over the recipe strip.
            Assert.Same(zombie, At(zombie.need_panel.transform.position + Up(CustomerLook.PanelPosition.Y + OrderBubbleLayout.BodyTop - 20f)));
        }
        // Seats 0 and 1 are taken, so the point of seat 2 must find nobody.
        Assert.Null(At(s.Manager.get_counter_point(2)));
        // The point lies the drop radius plus 0.1 above the panel's upper edge, so the circle
        // stops just short of the bubble.
        Assert.Null(At(left.need_panel!.transform.position + Up(CustomerLook.PanelPosition.Y + CustomerLook.PanelSize.Y / 2f) + new Vector3(0f, FoodDrop.Radius + 0.1f, 0f)));
    }

    [Fact]
    public void Food_dropped_before_the_bubble_has_popped_in_is_refused()
    {
        using var s = new CustomerScene();
        var zombie = s.Fresh();
        zombie.enter_shop();
        Assert.True(zombie.Is_Wait);
        // Is_Wait is already true here, yet the food is refused: waiting alone is not enough while
        // order_menu is still empty.
        Assert.False(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
        s.Game.Run(0.1f);
        Assert.Empty(zombie.order_menu);
        // Brings the time since entering to 0.25 s; the order appears somewhere between 0.1 s and
        // this point.
        s.Game.Run(0.15f);
        Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
    }

    [Fact]
    public void A_customer_served_in_full_counts_with_the_day_pays_its_bill_in_coins_and_leaves_once_thrown()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜));
        int served = s.Day.Consumer_count;
        int left = Departures(() =>
        {
            Assert.True(zombie.Get_Item(food_type.大蒜, null, false, false));
            // A part of the order pays nothing yet; its price waits in Sum_cost until the last
            // dish is handed over.
            Assert.Empty(s.Game.All<Coin>());
            Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
            // The day's count goes up in the same call as the last dish, before any coin has been
            // thrown.
            Assert.Equal(served + 1, s.Day.Consumer_count);
            // 14 coins' worth: seven gold ones, a few steps apart; the customer leaves after the last.
            Assert.True(zombie.Is_Wait);
            s.Game.Run(0.5f);
        });
        Assert.Equal(1, left);
        var coins = s.Game.All<Coin>();
        Assert.Equal(7, coins.Count);
        Assert.Equal(14, coins.Sum(c => c.Value));
        Assert.False(zombie.Is_Wait);
        Assert.False(zombie.UI_cavans!.activeSelf);
    }

    [Fact]
    public void An_angry_customer_leaves_without_paying_for_what_it_was_served_and_frees_its_seat()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜));
        // The meter now takes one second to fill, so the 1.2 s run below carries it past the
        // maximum.
        zombie.max_arue_time = 1f;
        Assert.True(zombie.Get_Item(food_type.大蒜, null, false, false));
        Assert.Equal(6, zombie.Sum_cost);
        int left = Departures(() => s.Game.Run(1.2f));
        Assert.Equal(1, left);
        Assert.True(zombie.is_Argue);
        Assert.True(zombie.is_Argue_auido);
        Assert.True(zombie.push_Argue);
        Assert.Empty(s.Game.All<Coin>());
        s.Game.Run(0.6f);
        // is_emopty is false for a seat that is free again.
        Assert.False(s.Manager.Counter_state[0].is_emopty);
        s.Game.Run(3.2f);
        Assert.False(zombie.gameObject.activeSelf);
        Assert.Equal(0, s.Day.coin_count);
    }

    [Fact]
    public void A_meter_that_fills_while_the_coins_are_thrown_starts_no_second_departure()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.大蒜), CustomerScene.Line(food_type.沙威玛));
        zombie.max_arue_time = 0.05f;
        // One unit short of full, and no time runs before the last dish, so the order completes
        // first and the meter would fill during the payout.
        zombie.Cur_argue_Value = zombie.Max_argue_Value - 1f;
        Assert.True(zombie.Get_Item(food_type.大蒜, null, false, false));
        // A large bill keeps the coins coming for a while. The last dish adds its 8, which gives
        // the 68 checked below.
        zombie.Sum_cost = 60;
        int left = Departures(() =>
        {
            Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
            s.Game.Run(1f);
            // A stray second call changes nothing either.
            zombie.Exit_Shop();
            s.Game.Run(4f);
        });
        Assert.Equal(1, left);
        Assert.False(zombie.is_Argue);
        Assert.Equal(60 + 8, s.Game.All<Coin>().Sum(c => c.Value));
        Assert.False(zombie.gameObject.activeSelf);
        Assert.False(s.Manager.Counter_state[0].is_emopty);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bill_of_at_most_one_coin_sends_the_customer_off_at_once(int bill)
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.大蒜));
        int left = Departures(() =>
        {
            // Sets the bill directly and completes the order by hand, so no dish price is added.
            // No game time runs either: the departure must come within the call.
            zombie.Sum_cost = bill;
            zombie.Compliete_need_list_test();
        });
        Assert.Equal(1, left);
        Assert.Equal(bill, s.Game.All<Coin>().Count);
    }

    [Fact]
    public void The_grumble_comes_at_an_anger_of_75_whatever_the_maximum()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛));
        zombie.Max_argue_Value = 200f;
        zombie.event_argue_value = 150f;
        zombie.max_arue_time = 10f;
        // 20 anger a second: 75 after 3.75 s, the anger action at 150 after 7.5 s.
        s.Game.Run(3.6f);
        // About 3.6 s at 20 a second is 72, still under 75; the next 0.3 s brings it to 78.
        Assert.False(zombie.is_Argue_auido);
        s.Game.Run(0.3f);
        Assert.True(zombie.is_Argue_auido);
        Assert.False(zombie.push_Argue);
        // The slider shows the share of the maximum: 78 / 200 = 0.39.
        Assert.InRange(zombie.argue_slider!.fillAmount, 0.37f, 0.41f);
        s.Game.Run(3.8f);
        // After about 7.7 s the anger is near 154: past the action at 150 but below the maximum of
        // 200, so the customer still waits.
        Assert.True(zombie.push_Argue);
        Assert.True(zombie.Is_Wait);
    }

    [Fact]
    public void A_reused_customer_starts_its_visit_clean()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜));
        zombie.max_arue_time = 0.5f;
        zombie.Get_Item(food_type.大蒜, null, false, false);
        s.Game.Run(5f);
        Assert.False(zombie.gameObject.activeSelf);

        var again = s.Fresh(1);
        // Without the same object coming back, the checks below would look at a new customer and
        // say nothing about what the last visit left behind.
        Assert.Same(zombie, again);
        Assert.Empty(again.order_menu);
        Assert.Equal(0f, again.Cur_argue_Value);
        Assert.Equal(0, again.Sum_cost);
        Assert.Equal("", again.order_text);
        Assert.False(again.is_Argue || again.is_Argue_auido || again.push_Argue || again.Is_Wait || again.IsLeaving || again.IsPaying);
        Assert.Equal(1, again.on_number);
        Assert.Equal(Vector3.One, again.transform.localScale);
        Assert.False(again.zombie_sprite!.flipX);
        Assert.Equal(0, again.zombie_sprite.sortingOrder);
        Assert.Equal(new[] { food_type.大蒜, food_type.饮料, food_type.Quillon }, again.Random_list);
    }
}
