/*
 * Follows coins from the bill that throws them to the day's purse and back into reuse. The spawner
 * splits a bill into gold worth 2 and at most one silver worth 1, and calls back once when the
 * last is thrown. A coin flies along a curve and can be collected only after landing;
 * Counter_Control takes the finger's point and sends it off. Its worth reaches the purse about a
 * second later, and the hidden coin is queued for the next throw. Landing spots are scattered, so
 * those tests throw many coins and check ranges.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class CoinTests
{
    /// <summary>
    /// The shared height of release; landing depth is measured down from its Y.
    /// </summary>
    static readonly Vector3 ThrowPoint = new(5f, 1.6f, 0f);

    static List<Coin> Landed(CustomerScene s)
    {
        s.Game.Run(1f);
        return s.Game.All<Coin>();
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 1, 0, true)]
    [InlineData(2, 0, 1, false)]
    [InlineData(7, 1, 3, false)]
    public void A_bill_is_paid_in_gold_coins_and_one_silver_for_an_odd_remainder(int bill, int silver, int gold, bool doneAtOnce)
    {
        using var s = new CustomerScene();
        int done = 0;
        var throws = new List<float>();
        s.Spawner.calcution_Coin_Count(bill, ThrowPoint, () => done++, false);
        // Bills of 0 and 1 have no gold to wait for, so the callback runs inside the call itself.
        Assert.Equal(doneAtOnce ? 1 : 0, done);
        // A bill of 7 makes four coins, three gold and one silver; two exist at once and the other
        // two follow over the next steps.
        if (bill == 7) Assert.Equal(2, s.Game.All<Coin>().Count);
        int seen = s.Game.All<Coin>().Count;
        for (int i = 0; i < 20; i++)
        {
            s.Game.Step();
            int now = s.Game.All<Coin>().Count;
            // Notes the time of each step in which the count grew, which gives the gaps between
            // the later coins.
            if (now > seen) throws.Add(Time.time);
            seen = now;
        }
        // Still one after all throws, so the callback neither repeats nor gets lost.
        Assert.Equal(1, done);
        var coins = s.Game.All<Coin>();
        Assert.Equal(silver, coins.Count(c => c.is_ying));
        Assert.Equal(gold, coins.Count(c => !c.is_ying));
        Assert.Equal(bill, coins.Sum(c => c.Value));
        // Gold coins follow each other 0.01 to 0.04 s apart (a step is 1/90 s).
        for (int i = 1; i < throws.Count; i++) Assert.InRange(throws[i] - throws[i - 1], 0.005f, 0.045f);
    }

    [Fact]
    public void A_coin_lands_below_its_throw_with_some_scatter_and_only_then_can_be_collected()
    {
        using var s = new CustomerScene();
        // Forty throws give the scatter a fair chance to reach its limits.
        for (int i = 0; i < 40; i++) s.Spawner.Spawn_Coin(ThrowPoint, false, false);
        var coins = s.Game.All<Coin>();
        // A flight lasts 1/speed seconds, so the checks fall at 0.5 and at 1.1 of it, before and
        // after landing.
        s.Game.Run(0.5f / coins[0].speed);
        Assert.All(coins, c => Assert.False(c.can_Get || c.colider!.enabled));
        s.Game.Run(0.6f / coins[0].speed);
        foreach (var c in coins)
        {
            Assert.True(c.can_Get);
            Assert.True(c.colider!.enabled);
            Assert.Equal(Layers.coin, c.gameObject.layer);
            Assert.InRange(c.End_point.X, ThrowPoint.X - c.X_offset, ThrowPoint.X + c.X_offset);
            Assert.InRange(ThrowPoint.Y - c.End_point.Y, c.botton_value, c.botton_value + 0.15f);
            // Not snapped: it rests where the curve was at the first step past its end.
            Assert.True(Vector3.Distance(c.End_point, c.transform.position) < 0.2f);
        }
    }

    [Fact]
    public void A_thief_loot_of_five_lands_near_the_thief_drop_point_at_its_x_or_one_unit_left()
    {
        using var s = new CustomerScene();
        var drop = s.Manager.thief_drop_coin;
        for (int round = 0; round < 10; round++)
        {
            int done = 0;
            // Five is two gold and one silver, so ten rounds make 30 coins with 10 silver. The
            // true at the end makes the loot land by the thief's drop point instead of under the
            // given vector.
            s.Spawner.calcution_Coin_Count(5, new Vector3(4f, 0f, 0f), () => done++, true);
            s.Game.Run(0.2f);
            Assert.Equal(1, done);
        }
        var coins = s.Game.All<Coin>();
        Assert.Equal(30, coins.Count);
        Assert.Equal(10, coins.Count(c => c.is_ying));
        foreach (var c in coins)
        {
            Assert.Contains(c.End_point.X - drop.X, new[] { 0f, -1f });
            Assert.InRange(drop.Y - c.End_point.Y, 0.2f, 0.35f);
        }
        // Both landing columns must turn up among the 30 coins, or the check above would pass with
        // just one in use.
        Assert.Contains(coins, c => c.End_point.X == drop.X);
        Assert.Contains(coins, c => c.End_point.X == drop.X - 1f);
    }

    [Fact]
    public void A_coin_swiped_in_flight_is_not_collected_and_a_landed_one_counts_once()
    {
        using var s = new CustomerScene();
        var counter = s.Game.Get<Counter_Control>();
        var coin = s.Spawner.Spawn_Coin(ThrowPoint, false, false)!;
        s.Game.Run(0.2f);
        // After 0.2 s the coin is still in the air, so a finger right on it must do nothing, even
        // once it has landed.
        counter.get_input_point(coin.transform.position);
        s.Game.Run(1.5f);
        Assert.Equal(0, s.Day.coin_count);
        Assert.True(coin.IsAlive);

        // Two touches in one step and a third in the next all hit a coin already taken; the purse
        // must still rise by 2 only.
        counter.get_input_point(coin.transform.position);
        counter.get_input_point(coin.transform.position);
        s.Game.Step();
        counter.get_input_point(coin.transform.position);
        s.Game.Run(1.2f);
        Assert.Equal(2, s.Day.coin_count);
        Assert.Equal("2$", s.Day.coin_text!.text);
        Assert.False(coin.gameObject.activeInHierarchy);
        // The hidden coin waits in this queue, from which the next throw takes it.
        Assert.Contains(coin, s.Spawner.Coin_gold);
    }

    [Fact]
    public void A_collected_coin_is_thrown_again_as_a_fresh_one_of_the_new_kind_and_counts_once_more()
    {
        using var s = new CustomerScene();
        var counter = s.Game.Get<Counter_Control>();
        var first = s.Spawner.Spawn_Coin(ThrowPoint, false, false)!;
        s.Game.Run(1.5f);
        counter.get_input_point(first.transform.position);
        s.Game.Run(1.2f);
        Assert.Equal(2, s.Day.coin_count);

        // Asks for silver this time, although the waiting coin was gold, so kind, picture and
        // state must all be set anew.
        var again = s.Spawner.Spawn_Coin(ThrowPoint, true, false)!;
        Assert.Same(first, again);
        // Taking the coin out of the queue keeps it from being handed out twice while it is in
        // play.
        Assert.Empty(s.Spawner.Coin_gold);
        Assert.True(again.gameObject.activeInHierarchy);
        Assert.False(again.can_Get);
        Assert.Equal(ThrowPoint, again.transform.position);
        Assert.Same(again.Ying, again.sprite!.sprite);
        s.Game.Step();
        Assert.Equal("thrown", again.an!.CurrentStateName);

        s.Game.Run(1.5f);
        Assert.True(again.can_Get);
        Assert.True(again.transform.position.Y < ThrowPoint.Y);
        counter.get_input_point(again.transform.position);
        s.Game.Run(1.2f);
        // The gold 2 plus the silver 1: the second collection uses the new kind's worth.
        Assert.Equal(3, s.Day.coin_count);
    }
}
