/*
 * Tests collecting coins by moving a finger along the counter. Bills are thrown first and given a
 * second to land, since a coin in flight cannot be taken; then the finger moves, and 1.1 s more
 * let the coins reach the label before the purse is read. The first tests go through the real
 * finger with Drag and Swipe, while the last two ask Counter_Control directly about reach, seat
 * and side.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class CounterTests
{
    [Fact]
    public void A_swipe_along_the_counter_sends_every_landed_coin_under_it_to_the_label()
    {
        using var s = new CustomerScene();
        int done = 0;
        // The two bills make 7 + 3 = 10 in six coins: three gold and a silver, then one gold and a
        // silver.
        s.Spawner.calcution_Coin_Count(7, new Vector3(5f, 1.6f, 0f), () => done++, false);
        s.Spawner.calcution_Coin_Count(3, new Vector3(8f, 1.6f, 0f), () => done++, false);
        s.Game.Run(1f);
        var coins = s.Game.All<Coin>().OrderBy(c => c.transform.position.X).ToArray();
        Assert.All(coins, c => Assert.True(c.can_Get));
        // The places are stored before the drag, because coins start moving to the label as soon
        // as they are touched.
        var path = coins.Select(c => c.transform.position).ToArray();

        var counter = s.Game.Get<Counter_Control>();
        s.Game.Drag(path);
        // Letting the finger go must end the input, or later points would still count as part of
        // this swipe.
        Assert.False(counter.is_input);
        s.Game.Run(1.1f);
        Assert.Equal(10, s.Day.coin_count);
        // Collected coins leave the counter: hidden and queued for the next bill.
        Assert.DoesNotContain(s.Game.All<Coin>(), c => c.gameObject.activeInHierarchy);
    }

    [Fact]
    public void One_quick_straight_swipe_across_the_counter_collects_the_coins_of_every_seat()
    {
        using var s = new CustomerScene();
        // Throws a bill of 9 from 1.3 above each of the three seats, so the coins lie spread along
        // the counter.
        for (int seat = 0; seat < 3; seat++)
            s.Spawner.calcution_Coin_Count(9, s.Manager.get_counter_point(seat) + new Vector3(0f, 1.3f, 0f), () => { }, false);
        s.Game.Run(1f);
        Assert.All(s.Game.All<Coin>(), c => Assert.True(c.can_Get));

        // A flick from the counter's left end to its right end, the finger moving 0.6 units a frame.
        float y = (CounterLook.Top + CounterLook.Bottom) / 2f;
        var path = new List<Vector3>();
        for (float x = CounterLook.Left + 0.1f; x < CounterLook.Right; x += 0.6f) path.Add(new Vector3(x, y, 0f));
        s.Game.Swipe(path.ToArray());
        s.Game.Run(1.1f);
        // Three seats at 9 each; one missed silver coin would already give 26.
        Assert.Equal(27, s.Day.coin_count);
        // Collected coins leave the counter: hidden and queued for the next bill.
        Assert.DoesNotContain(s.Game.All<Coin>(), c => c.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(-9f)]
    [InlineData(-4f)]
    [InlineData(1.5f)]
    public void A_natural_left_to_right_swipe_started_anywhere_on_the_drawn_counter_takes_the_left_seats_coins(float startX)
    {
        // Every station owned, so the counter top is as crowded as it gets.
        var all = Enum.GetValues<Equipment_Name>().Where(e => e != Equipment_Name.zombie).Select(e => (e, 1)).ToArray();
        // Owns each kind of equipment at level 1 but the zombie entry, so a station that catches
        // the finger would make the swipe fail.
        using var s = new CustomerScene(GameHarness.Kitchen().Owning(all));
        s.Spawner.calcution_Coin_Count(9, s.Manager.get_counter_point(0) + new Vector3(0f, 1.3f, 0f), () => { }, false);
        s.Game.Run(1f);
        // Along the steel top, where the coins lie.
        float y = (KitchenBackdropLook.CounterTop + KitchenBackdropLook.CounterBottom) / 2f;
        var path = new List<Vector3>();
        // Points 1.5 apart make a fast finger: a start at 1.5 gives only 1.5, 3 and 4.5.
        for (float x = startX; x < 6f; x += 1.5f) path.Add(new Vector3(x, y, 0f));
        s.Game.Swipe(path.ToArray());
        s.Game.Run(1.1f);
        Assert.Equal(9, s.Day.coin_count);
    }

    [Fact]
    public void A_swipe_elsewhere_collects_nothing()
    {
        using var s = new CustomerScene();
        s.Spawner.calcution_Coin_Count(4, new Vector3(5f, 1.6f, 0f), () => { }, false);
        s.Game.Run(1f);
        // The finger stays at least 3.5 to the right of the throw at X 5, on the counter but away
        // from the coins.
        s.Game.Drag(new Vector3(8.5f, -1.3f, 0f), new Vector3(9.5f, -1.3f, 0f));
        s.Game.Run(1.1f);
        Assert.Equal(0, s.Day.coin_count);
        // The bill of 4 is two gold coins, and both are still there.
        Assert.Equal(2, s.Game.All<Coin>().Count);
    }

    [Theory]
    [InlineData(1f, 0, true)]
    [InlineData(1.3f, 0, false)]
    [InlineData(0.3f, 1, false)]
    public void A_point_counts_for_the_swipe_when_it_is_close_and_on_the_current_seat(float distance, int id, bool expected)
    {
        using var s = new CustomerScene();
        var counter = s.Game.Get<Counter_Control>();
        // Pins the reach at 1.2, so a distance of 1 is inside and 1.3 outside. The third case is
        // near enough at 0.3 but asks for seat 1 while the current one is 0.
        counter.collect_rage = 1.2f;
        counter.Cur_point = 0;
        counter.get_input_point(new Vector3(5f, -1.3f, 0f));
        Assert.Equal(expected, counter.IS_Can_Collect(id, new Vector3(5f + distance, -1.3f, 0f)));
        counter.End_input();
        // Even the exact finger point no longer counts once the input has ended.
        Assert.False(counter.IS_Can_Collect(0, new Vector3(5f, -1.3f, 0f)));
    }

    [Theory]
    [InlineData(-20f, -1)]
    [InlineData(5f, 0)]
    [InlineData(20f, 1)]
    public void Points_left_and_right_of_the_counter_are_told_apart(float x, int side)
    {
        using var s = new CustomerScene();
        // The result is -1 to the left of the counter, 0 along it and 1 to the right.
        Assert.Equal(side, s.Game.Get<Counter_Control>().alloct_Coin(new Vector3(x, -1.3f, 0f)));
    }
}
