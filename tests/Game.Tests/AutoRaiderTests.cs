/*
 * Plays raiders and snowmen in the harness kitchen and checks what autoplay does about them and
 * what the day report counts. Each test opens its own CustomerScene; the two that test autoplay
 * install DayWatcher and then AutoPlayer before they spawn a raider or snowman, so what follows
 * falls under both. The first test has neither and presses by hand where BeatThief.Aim points,
 * while the last installs the watcher alone to see an undisturbed escape. Days are read with
 * Single, which also fails if more than one was recorded.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The autoplay player against the trouble at the counter, in the real kitchen through its own
/// finger, and the day report's count of what happened.</summary>
public class AutoRaiderTests
{
    /// <summary>
    /// Single throws unless exactly one thief is active, so call this after the spawn and while no
    /// second one walks.
    /// </summary>
    static Zombie_Thief Walking(CustomerScene s) => s.Game.All<Zombie_Thief>().Single(t => t.gameObject.activeInHierarchy);

    /// <summary>A gold coin landed on the counter under the window, where a thief passes late in its walk.</summary>
    static Coin LandedGold(CustomerScene s)
    {
        var coin = s.Spawner.Spawn_Coin(new Vector3(3.6f, 1.65f, 0f), false, false)!;
        Assert.True(s.Game.StepUntil(() => coin.can_Get, 300));
        return coin;
    }

    static int CoinsOnCounter(CustomerScene s) => s.Game.All<Coin>().Where(c => c.gameObject.activeInHierarchy).Sum(c => c.Value);

    [Fact]
    public void A_walking_thief_is_aimed_where_it_is_now_and_that_press_costs_it_health()
    {
        using var s = new CustomerScene();
        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        float start = thief.PressArea!.transform.position.X;
        s.Game.Run(3f);
        float now = thief.PressArea.transform.position.X;
        Assert.True(now - start > 3f);

        // The walk has covered more than 3 units by now, so the 0.3 window below cannot contain
        // the starting point: an aim taken from the spawn position would fail.
        Assert.True(BeatThief.Aim(thief, 0, out var point));
        Assert.InRange(point.X, now - 0.3f, now + 0.3f);
        s.Game.Press(point);
        Assert.Equal(RaiderTuning.ThiefHealth - 1, thief.Cur_health);
        // Where it set off there is nothing left to hit.
        s.Game.Press(new Vector3(start, point.Y, 0));
        Assert.Equal(RaiderTuning.ThiefHealth - 1, thief.Cur_health);
    }

    [Fact]
    public void It_beats_a_thief_before_it_reaches_the_coins_knocks_off_a_jump_zombie_and_a_ball_and_the_report_counts_them()
    {
        using var s = new CustomerScene();
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        var coin = LandedGold(s);

        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        Assert.True(s.Game.StepUntil(() => thief.is_dead, 90 * 6));
        Assert.Equal(0, thief.Cur_health);
        Assert.Equal(0, thief.Collect_Count);
        Assert.True(coin.gameObject.activeInHierarchy);

        Assert.True(s.Game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.豌豆槽, out var station));
        var slot = (Equipt_Item_Slot)station!;
        while (slot.Itme_Count < 3) slot.Add_Item();
        s.Manager.spawn_jump_zombie(slot.transform.position, slot.equip_name);
        var jump = s.Game.All<Zombie_Jump>().Single(j => j.gameObject.activeInHierarchy);
        Assert.True(s.Game.StepUntil(() => jump.isdead, 90 * 4));
        Assert.False(jump.istake);
        // Waiting on after the knock-off gives a late grab time to show. The stock is checked as a
        // lower bound, so items added meanwhile do not fail it.
        s.Game.Run(RaiderTuning.JumpWait);
        Assert.True(slot.Itme_Count >= 3);

        s.Manager.Spaw_Baseketball(new Vector3(5f, 1f, -0.5f));
        var ball = s.Game.Get<Basketball>();
        Assert.True(s.Game.StepUntil(() => ball.is_hit, (int)(90 * RaiderTuning.BallFlight)));
        s.Game.Run(1.5f);
        Assert.DoesNotContain(s.Game.All<SpriteRenderer>(), r => r.name == "camare_vxf" && r.gameObject.activeInHierarchy);

        var day = watcher.Days.Single();
        Assert.Equal((1, 1, 0), (day.Thieves, day.ThievesBeaten, day.CoinsStolen));
        Assert.Equal((1, 1), (day.Jump, day.JumpBeaten));
        Assert.Equal((1, 1), (day.Balls, day.BallsKnocked));
    }

    [Fact]
    public void It_catches_a_served_snowman_on_its_way_out_and_the_bill_counts_as_earned_once()
    {
        using var s = new CustomerScene();
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        var snow = s.ServedSnowman(9);
        Assert.True(s.Game.StepUntil(() => snow.is_Can_Take, 90 * 2));
        // The two waits catch the flag going up and then down. Without the first, the second would
        // pass at once on a snowman that cannot be taken yet.
        Assert.True(s.Game.StepUntil(() => !snow.is_Can_Take, 90));
        s.Game.Run(1f);
        // Autoplay may already have picked up part of the bill, so coins still lying and coins
        // collected are added; a bill paid twice would give 18.
        Assert.Equal(9, CoinsOnCounter(s) + s.Day.coin_count);
        var day = watcher.Days.Single();
        Assert.Equal(1, day.SnowmenCaught);
        Assert.Equal(9, day.CoinsEarned);
    }

    [Fact]
    public void Left_alone_an_escaping_thiefs_loot_counts_as_stolen_and_an_uncaught_snowman_earns_nothing()
    {
        using var s = new CustomerScene();
        var watcher = DayWatcher.Install();
        LandedGold(s);
        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        var snow = s.ServedSnowman(7);
        // is_dead also ends an unbeaten walk: the report below expects 0 thieves beaten.
        Assert.True(s.Game.StepUntil(() => thief.is_dead, 90 * 30));
        Assert.True(s.Game.StepUntil(() => !snow.gameObject.activeSelf, 90 * 6));
        var day = watcher.Days.Single();
        // One coin was laid out and 2 is expected as stolen, so the figure is not a number of coin
        // objects.
        Assert.Equal((1, 0, 2), (day.Thieves, day.ThievesBeaten, day.CoinsStolen));
        Assert.Equal((0, 0), (day.SnowmenCaught, day.CoinsEarned));
    }
}
