/*
 * Plays out raids on the kitchen by the coin thief and the jump zombie, from spawn to departure.
 * Thief tests put coins on the counter, let the thief walk over them and then either beat it with
 * presses or let it escape, checking the coins by value. Jump zombie tests stock a slot, land a
 * zombie on it and check whether the pieces are taken, depending on presses, waiting time and
 * frost. The small helpers find the one active raider and wait for a state to be reached, so each
 * test must spawn its raider before looking for it.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The coin thief and the jump zombie in the real kitchen, pressed through the real touch path.</summary>
public class RaiderTests
{
    /// <summary>
    /// Single throws unless exactly one thief is active, so this also checks that the spawn
    /// produced one and no more.
    /// </summary>
    static Zombie_Thief Walking(CustomerScene s) =>
        s.Game.All<Zombie_Thief>().Single(t => t.gameObject.activeInHierarchy);

    static Vector3 Body(Zombie_Thief thief) => thief.PressArea!.transform.position;

    /// <summary>Coins thrown onto the counter where the thief passes, landed and collectable.</summary>
    static List<Coin> Landed(CustomerScene s, params bool[] silver)
    {
        // Makes one coin per flag, 0.3 apart from X 3.6, and returns only when each can be
        // collected. A false flag gives a gold coin worth 2, a true one a silver coin worth 1.
        var coins = new List<Coin>();
        for (int i = 0; i < silver.Length; i++)
            coins.Add(s.Spawner.Spawn_Coin(new Vector3(3.6f + 0.3f * i, 1.65f, 0f), silver[i], false)!);
        Assert.True(s.Game.StepUntil(() => coins.All(c => c.can_Get), 300));
        return coins;
    }

    static void Beat(CustomerScene s, Zombie_Thief thief)
    {
        // The thief keeps walking, so its body position is read afresh for each press.
        for (int i = 0; i < RaiderTuning.ThiefHealth; i++) s.Game.Press(Body(thief));
    }

    [Fact]
    public void A_thief_swallows_a_gold_and_a_silver_coin_and_beaten_throws_back_three_and_ignores_later_presses()
    {
        using var s = new CustomerScene();
        var coins = Landed(s, false, true);
        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        Assert.True(s.Manager.is_thiefing);
        // The gold and the silver coin count by value, 2 + 1 = 3, not as two coins.
        Assert.True(s.Game.StepUntil(() => thief.Collect_Count == 3, 90 * 20));
        // Swallowed coins leave the counter: hidden and queued for the next bill.
        Assert.All(coins, c => Assert.False(c.gameObject.activeInHierarchy));

        Beat(s, thief);
        Assert.True(thief.is_dead);
        Assert.Equal(0, thief.Cur_health);
        // One press more than its health must not take the count below zero.
        s.Game.Press(Body(thief));
        Assert.Equal(0, thief.Cur_health);

        Assert.True(s.Game.StepUntil(() => !s.Manager.is_thiefing, 90 * 3));
        Assert.False(thief.gameObject.activeSelf);
        var back = s.Game.All<Coin>().Where(c => c.gameObject.activeInHierarchy).ToList();
        Assert.Equal(3, back.Sum(c => c.Value));
        // The sum of 3 alone would also fit three silver coins; this demands one gold and one
        // silver.
        Assert.Equal(new[] { 1, 2 }, back.Select(c => c.Value).OrderBy(v => v));
        // Thrown back onto the counter by the thieves' spot, where a swipe reaches them.
        s.Game.Run(1.2f);
        Assert.All(back, c => Assert.InRange(c.transform.position.X, CounterLook.Left, CounterLook.Right));
    }

    [Fact]
    public void A_thief_beaten_before_it_swallowed_anything_jumps_away_at_once()
    {
        using var s = new CustomerScene();
        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        s.Game.Run(1f);
        // Starting at 1 leaves the thief with one health, so the next single press decides.
        for (int i = 1; i < RaiderTuning.ThiefHealth; i++) s.Game.Press(Body(thief));
        Assert.False(thief.is_dead);
        s.Game.Press(Body(thief));
        Assert.True(thief.is_dead);
        Assert.False(thief.is_inite);
        // No coin was ever spawned here, so any coin found would have been thrown by a thief with
        // empty pockets.
        Assert.Empty(s.Game.All<Coin>());
        s.Game.Run(Zombie_Thief.LeaveTime + 0.1f);
        Assert.False(s.Manager.is_thiefing);
    }

    [Fact]
    public void An_unbeaten_thief_escapes_with_its_loot_after_19_units_at_the_edge_of_the_view()
    {
        using var s = new CustomerScene();
        Landed(s, false);
        s.Manager.spawn_Thief_Zombie();
        var thief = Walking(s);
        float start = thief.transform.position.X;
        // In view the whole way: it sets off at the counter's left end and escapes by the right edge.
        Assert.InRange(start, -10f, -8.5f);
        Assert.True(s.Game.StepUntil(() => thief.is_dead, 90 * 30));
        // The thief moves in steps and may pass the 19 units slightly before it is noticed, hence
        // the 0.1 of room.
        Assert.InRange(thief.transform.position.X - start, 19f, 19.1f);
        Assert.InRange(thief.transform.position.X, 9f, 10.5f);
        Assert.Equal(2, thief.Collect_Count);
        // The day's report counts the robbery.
        Assert.Equal((1, 2), (s.Game.Get<DayLedger>().Figures.Robbed, s.Game.Get<DayLedger>().Figures.RobbedCoins));
        s.Game.Run(Zombie_Thief.LeaveTime + 0.1f);
        Assert.False(s.Manager.is_thiefing);
        // An escaped thief keeps its loot, unlike a beaten one, so no coin may be active once it
        // has gone.
        Assert.DoesNotContain(s.Game.All<Coin>(), c => c.gameObject.activeInHierarchy);
    }

    static Equipt_Item_Slot Slot(CustomerScene s, Equipment_Name name)
    {
        Assert.True(s.Game.Get<Equipment_Manager>().Get_Equipment(name, out var station));
        return (Equipt_Item_Slot)station!;
    }

    /// <summary>
    /// Fills the slot piece by piece and checks the count, so a slot that refused a piece fails
    /// here and not later as a false theft.
    /// </summary>
    static Equipt_Item_Slot Stocked(CustomerScene s, Equipment_Name name, int count)
    {
        var slot = Slot(s, name);
        for (int i = 0; i < count; i++) slot.Add_Item();
        Assert.Equal(count, slot.Itme_Count);
        return slot;
    }

    /// <summary>
    /// Returns once the zombie has landed and begun to wait. The grab is still ahead then, and
    /// callers time their presses from this moment.
    /// </summary>
    static Zombie_Jump Landing(CustomerScene s, Equipt_Item_Slot slot)
    {
        s.Manager.spawn_jump_zombie(slot.transform.position, slot.equip_name);
        var jump = s.Game.All<Zombie_Jump>().Single(j => j.gameObject.activeInHierarchy);
        Assert.True(s.Game.StepUntil(() => jump.iswait, 90 * 2));
        return jump;
    }

    static Vector3 Holder(Zombie_Jump jump) => jump.take_parent!.transform.position;

    [Fact]
    public void A_jump_zombie_grabs_the_slot_after_its_wait_and_then_ignores_presses_and_leaves_with_the_pieces()
    {
        using var s = new CustomerScene();
        var slot = Stocked(s, Equipment_Name.豌豆槽, 4);
        // A copy of the list is needed, because the grab empties the slot and the pieces are
        // followed afterwards.
        var pieces = slot.fill_items.ToList();
        GameObject? holder = null;
        // A named function lets the same handler be added and later removed.
        void Robbed(GameObject parent) => holder = parent;
        EventManager.instatnce.AddEvent<GameObject>(EventName.ClearSlotFor(Equipment_Name.豌豆槽), Robbed);
        try
        {
            var jump = Landing(s, slot);
            // Stops 0.2 short of the wait, when the slot must still be full; the grab has to
            // follow soon after.
            s.Game.Run(RaiderTuning.JumpWait - 0.2f);
            Assert.Equal(4, slot.Itme_Count);
            Assert.True(s.Game.StepUntil(() => jump.istake, 90));
            Assert.Same(jump.take_parent, holder);
            Assert.Equal(0, slot.Itme_Count);
            // The pieces themselves change parent, from the slot to the zombie's holder; they are
            // not swapped for others.
            Assert.All(pieces, p => Assert.Same(jump.take_parent!.transform, p.transform.Parent));

            int health = jump.cur_health;
            s.Game.Press(Holder(jump));
            Assert.Equal(health, jump.cur_health);

            Assert.True(s.Game.StepUntil(() => !jump.gameObject.activeSelf, 90 * 2));
            // On leaving, the zombie must let go of the pieces and hide them, so that none stay
            // attached to it.
            Assert.Equal(0, jump.take_parent!.transform.childCount);
            Assert.All(pieces, p => Assert.False(p.activeSelf));
        }
        finally
        {
            // The event manager is reached through a static instance, so the handler is removed
            // even when a check fails and cannot run in later tests.
            EventManager.instatnce.RemoveEvent<GameObject>(EventName.ClearSlotFor(Equipment_Name.豌豆槽), Robbed);
        }
    }

    [Fact]
    public void A_jump_zombie_knocked_off_before_its_grab_takes_nothing()
    {
        using var s = new CustomerScene();
        var slot = Stocked(s, Equipment_Name.卷心菜槽, 3);
        var jump = Landing(s, slot);
        for (int i = 0; i < RaiderTuning.JumpHealth; i++) s.Game.Press(Holder(jump));
        Assert.True(jump.isdead);
        // Runs well past the moment of the grab, so a grab that was still pending after the defeat
        // would show.
        s.Game.Run(RaiderTuning.JumpWait + 1.5f);
        Assert.False(jump.istake);
        Assert.Equal(3, slot.Itme_Count);
        Assert.False(jump.gameObject.activeSelf);
    }

    [Fact]
    public void A_jump_zombie_on_a_frozen_slot_grabs_nothing()
    {
        using var s = new CustomerScene();
        var slot = Stocked(s, Equipment_Name.豌豆槽, 3);
        slot.frezon_state();
        var jump = Landing(s, slot);
        // The istake flag turns true even on a frozen slot, so it marks that the grab was tried,
        // not that anything was taken.
        Assert.True(s.Game.StepUntil(() => jump.istake, 90 * 6));
        Assert.Equal(3, slot.Itme_Count);
        Assert.True(s.Game.StepUntil(() => !jump.gameObject.activeSelf, 90 * 2));
        // The count alone could hide pieces switched off in place, so the active ones are counted
        // too.
        Assert.Equal(3, slot.fill_items.Count(p => p.activeSelf));
    }

    [Fact]
    public void The_boss_attack_lands_one_jump_zombie_on_each_of_three_different_slots()
    {
        using var s = new CustomerScene();
        s.Manager.Spawn_three_jump();
        var jumps = s.Game.All<Zombie_Jump>().Where(j => j.gameObject.activeInHierarchy).ToList();
        Assert.Equal(3, jumps.Count);
        // Three distinct slot names among three zombies mean that no two share a slot.
        Assert.Equal(3, jumps.Select(j => j.solt_name).Distinct().Count());
    }
}
