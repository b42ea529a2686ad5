/*
 * Tests who comes to the counter and when: seats, the customer cooldown, weighted draws of
 * customer kinds, thieves, boss days and what can be ordered. Tests build a CustomerScene and set
 * fields on its Zombie_Manager, passing holdSpawns: false where the timers must send customers by
 * themselves. The day and the boss countdown are held by the shared
 * System_ArchiveData_StoreData.Instance, so they are set before inite_zombie_mana reads them. The
 * timed tests measure from last_spawn_time.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class ZombieManagerTests
{
    /// <summary>A thief that only notes it was sent.</summary>
    sealed class CountingThief : Zombie_Thief
    {
        /// <summary>
        /// Static, because the manager creates the thief from a template and the test never holds
        /// the instance. A test must set it to 0 before it starts.
        /// </summary>
        public static int Sent;
        public override void inite_thief() => Sent++;
    }

    static Template Thief() => new("thief", parent =>
    {
        var go = new GameObject("thief", parent);
        go.AddComponent<CountingThief>();
        return go;
    });

    /// <summary>
    /// is_emopty is true while a seat is taken and false while it is free, so this counts occupied
    /// seats. The other tests set the flag in the same sense.
    /// </summary>
    static int Taken(Zombie_Manager m) => m.Counter_state.Count(p => p.is_emopty);

    [Theory]
    [InlineData(1, 3)]
    [InlineData(14, 3)]
    [InlineData(15, 4)]
    [InlineData(40, 4)]
    public void The_counter_has_three_seats_until_day_14_and_four_from_day_15(int day, int seats)
    {
        using var s = new CustomerScene();
        System_ArchiveData_StoreData.Instance!.set_day(day);
        s.Manager.inite_zombie_mana();
        Assert.Equal(seats, s.Manager.CounterCount);
        Assert.Equal(Enumerable.Range(0, seats), s.Manager.Counter_state.Select(p => p.number));
        Assert.All(s.Manager.Counter_state, p => Assert.False(p.is_emopty));
        // Seats lie in a row along x, Gap apart: seat 2 is two gaps from seat 0.
        Assert.Equal(s.Manager.get_counter_point(0) + new Vector3(2 * s.Manager.Gap, 0, 0), s.Manager.get_counter_point(2));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void The_first_customer_comes_when_the_cooldown_shortened_by_the_rate_bonus_runs_out(float bonus)
    {
        using var s = new CustomerScene(holdSpawns: false);
        var m = s.Manager;
        // Up_Spawn_Cd adds to the rate, so it is zeroed first to make the bonus the whole rate. A
        // bonus of 0.4 leaves 60% of the cooldown.
        m.Up_Spawn_CD_Rate = 0f;
        m.Up_Spawn_Cd(bonus);
        float start = m.last_spawn_time;
        float due = m.SpawnCooldown * (1f - bonus);
        Assert.True(s.Game.StepUntil(() => Taken(m) > 0, 90 * 60));
        float waited = Time.time - start;
        // The customer may not come early, and may be late by at most two and a half steps at 90
        // steps a second.
        Assert.InRange(waited, due, due + 2.5f / 90f);
        Assert.True(m.first_zombie);
        // It walks in for 2 s, then shows its order 0.2 s later.
        var zombie = s.Game.All<Zombie_Base>().Single(z => z.gameObject.activeInHierarchy);
        // At 1.9 s the customer is still walking; 0.4 s later, at 2.3 s, the 2.2 s needed for walk
        // and order have passed.
        s.Game.Run(1.9f);
        Assert.False(zombie.Is_Wait);
        s.Game.Run(0.4f);
        Assert.True(zombie.Is_Wait);
        Assert.NotEmpty(zombie.order_menu);
        Assert.Equal(m.get_counter_point(zombie.on_number), zombie.transform.position);
    }

    [Fact]
    public void A_full_counter_uses_up_the_attempt_and_a_seat_freed_later_waits_for_the_next_cooldown_end()
    {
        using var s = new CustomerScene(holdSpawns: false);
        var m = s.Manager;
        foreach (var seat in m.Counter_state) seat.is_emopty = true;
        float cd = m.SpawnCooldown * (1f - m.Up_Spawn_CD_Rate);
        float first = m.last_spawn_time;
        // With all seats taken nobody can come, yet last_spawn_time still moves on: the attempt is
        // spent and a new cooldown begins.
        Assert.True(s.Game.StepUntil(() => m.last_spawn_time > first, 90 * 60));
        float attempt = m.last_spawn_time;
        s.Game.Run(1f);
        m.Counter_state[1].is_emopty = false;
        // 1 s plus cd - 1.2 s ends 0.2 s before the next cooldown does, so the freed seat must
        // still be empty. It is then filled within the next 90 steps.
        s.Game.Run(cd - 1.2f);
        Assert.False(m.Counter_state[1].is_emopty);
        Assert.DoesNotContain(s.Game.All<Zombie_Base>(), z => z.gameObject.activeInHierarchy);
        Assert.True(s.Game.StepUntil(() => m.Counter_state[1].is_emopty, 90));
        Assert.InRange(Time.time - attempt, cd, cd + 2.5f / 90f);
    }

    public static IEnumerable<object[]> Lists() => new[]
    {
        // Weights, chance of the ordinary fallback: r = 0 and every boundary value match no entry.
        new object[] { new[] { (zombie_type.报纸, 1f) }, 0.01f },
        new object[] { new[] { (zombie_type.报纸, 3f), (zombie_type.投篮, 3f) }, 0.02f },
        new object[] { new[] { (zombie_type.报纸, 1f), (zombie_type.投篮, 1f), (zombie_type.巨人, 2f) }, 0.03f },
        new object[] { Array.Empty<(zombie_type, float)>(), 1f },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Kind_draws_use_open_intervals_and_fall_back_to_the_ordinary_kind(( zombie_type, float)[] weights, float fallback)
    {
        using var s = new CustomerScene();
        s.Manager.zombie_list = weights.Select(w => new zombie_data(w.Item1, w.Item2, 1)).ToList();
        var counts = new Dictionary<zombie_type, int>();
        const int draws = 20000;
        for (int i = 0; i < draws; i++)
        {
            var kind = s.Manager.Random_zombie();
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        float sum = weights.Sum(w => w.Item2);
        // The band is 40% either way: for a fallback of 0.01, 20000 draws should give about 200
        // ordinary customers, and 120 to 280 pass.
        Assert.InRange(counts.GetValueOrDefault(zombie_type.普遍) / (float)draws, fallback * 0.6f, fallback * 1.4f);
        // Each kind may lose up to the whole fallback share, plus 0.02 for chance. Weights 1, 1
        // and 2 give shares of 0.25, 0.25 and 0.5, so the first passes from 0.20 to 0.27. An empty
        // list skips the loop, and with it the division by a sum of 0.
        foreach (var (kind, weight) in weights)
            Assert.InRange(counts.GetValueOrDefault(kind) / (float)draws, weight / sum - fallback - 0.02f, weight / sum + 0.02f);
    }

    [Fact]
    public void Only_kinds_whose_first_day_has_come_are_allowed_and_their_weights_do_not_pile_up_from_day_to_day()
    {
        using var s = new CustomerScene();
        var m = s.Manager;
        m.zombie_sheet = new Zombie_Sheet
        {
            zombie_Datas = { new(zombie_type.普遍, 60, 1), new(zombie_type.巨人, 8, 9), new(zombie_type.报纸, 16, 3) },
        };
        m.up_rate_day = 5;
        m.up_rate_value = 3;
        // A kind is allowed from its first day onward, so 报纸 is in on day 3 while 巨人, due on day
        // 9, is not.
        m.inite_zombie_rate(3);
        Assert.Equal(new[] { zombie_type.普遍, zombie_type.报纸 }, m.zombie_list.Select(z => z.zomb_type));
        Assert.Equal(new[] { 60f, 16f }, m.zombie_list.Select(z => z.spawn_rate));
        // Two full spans of up_rate_day fit into day 11, each adding 3: 8 becomes 14 and 16
        // becomes 22, while the ordinary kind stays at 60. The repeated call would give 20 and 28
        // if the raise were written back to the sheet.
        m.inite_zombie_rate(11);
        m.inite_zombie_rate(11);
        Assert.Equal(new[] { 60f, 14f, 22f }, m.zombie_list.Select(z => z.spawn_rate));
        Assert.Equal(new[] { 60f, 8f, 16f }, m.zombie_sheet.zombie_Datas.Select(z => z.spawn_rate));
    }

    [Fact]
    public void The_authored_customer_table_brings_every_kind_with_the_ordinary_one_from_day_one()
    {
        var sheet = Zombie_Sheet.Load();
        Assert.Equal(Enum.GetValues<zombie_type>(), sheet.zombie_Datas.Select(z => z.zomb_type).Order());
        Assert.Equal(1, sheet.zombie_Datas.Single(z => z.zomb_type == zombie_type.普遍).need_Days);
        Assert.All(sheet.zombie_Datas, z => Assert.True(z.spawn_rate > 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Raiders_and_customers_come_on_their_timers_only_on_ordinary_days(bool bossDay)
    {
        using var s = new CustomerScene(holdSpawns: false);
        var m = s.Manager;
        CountingThief.Sent = 0;
        m.thief_zombie_prefab = Thief();
        // Equal ends fix the random thief delay at 0.5 s. The cooldown is drawn again after the
        // change so that it comes from this range.
        m.spawn_rage = new Vector2(0.5f, 0.5f);
        m.random_spawn_thief_cd();
        m.is_event_zombie = true;
        m.is_zombie_king = bossDay;
        s.Day.cur_day = 2;
        s.Game.Run(30f);
        if (bossDay)
        {
            Assert.Equal(0, CountingThief.Sent);
            Assert.Equal(0, Taken(m));
        }
        else
        {
            // The timer keeps drawing, but a second walking thief is never sent while one is out.
            Assert.Equal(1, CountingThief.Sent);
            Assert.True(m.is_thiefing);
            Assert.True(Taken(m) > 0);
        }
    }

    /// <summary>
    /// Boss mode forces the boss whatever the stations or countdown say, and leaves the clock at 7.
    /// Otherwise both conditions must hold; when the clock is out but the stations are missing, the
    /// clock is put back to 1.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, true, 0)]
    [InlineData(false, true, 3, false, 3)]
    [InlineData(false, false, 0, false, 1)]
    [InlineData(true, false, 7, true, 7)]
    public void A_boss_day_comes_when_the_countdown_is_out_and_the_three_side_stations_are_owned(
        bool bossMode, bool sideStations, int clock, bool boss, int clockAfter)
    {
        using var s = new CustomerScene();
        var save = System_ArchiveData_StoreData.Instance!;
        // The save offers only an addition, so the difference to the current value is added to
        // land exactly on the wanted clock.
        save.add_zombieking_clock(clock - save.get_zombie_clock());
        save.is_zombieking = bossMode;
        var m = s.Manager;
        m.is_zombie_king = false;
        m.had_zombie_king_equip = sideStations;
        s.Day.game_time = 90;
        m.inite_zombie_mana();
        Assert.Equal(boss, m.is_zombie_king);
        // A boss day replaces the day's length with BossDayLength; an ordinary day keeps the 90
        // set above.
        Assert.Equal(boss ? Zombie_Manager.BossDayLength : 90, s.Day.game_time);
        Assert.Equal(clockAfter, save.get_zombie_clock());
    }

    [Fact]
    public void The_boss_sets_customers_down_straight_at_a_seat_it_was_told_is_free()
    {
        using var s = new CustomerScene();
        var m = s.Manager;
        foreach (var seat in m.Counter_state) seat.is_emopty = true;
        // A full counter gives 0, which is also the first seat's number.
        Assert.Equal(0, m.Get_emopty_point());
        m.Counter_state[2].is_emopty = false;
        Assert.Equal(2, m.Get_emopty_point());
        // Asking for a free seat does not reserve it; spawn_zombie_point below is what marks it
        // taken.
        Assert.False(m.Counter_state[2].is_emopty);

        m.spawn_zombie_point(2);
        Assert.True(m.Counter_state[2].is_emopty);
        var zombie = s.Game.All<Zombie_Base>().Single(z => z.gameObject.activeInHierarchy);
        Assert.Equal(m.get_counter_point(2), zombie.transform.position);
        Assert.Equal(2, zombie.on_number);
        // No time is run here: a customer set down this way skips the walk and waits at its seat
        // at once.
        Assert.True(zombie.Is_Wait);
    }
}

/// <summary>
/// Shows that an order needs two things at once: the side dish in the owned equipment and its
/// station active in the kitchen. Inite_Need_pool builds need_list from both, so it has to be
/// called again after either changes.
/// </summary>
public class SideDishStationTests
{
    [Fact]
    public void A_side_dish_is_ordered_only_while_its_station_stands_in_the_kitchen()
    {
        using var s = new CustomerScene();
        var equipment = s.Game.Get<Equipment_Manager>();
        equipment.Test_list.Add(new Equipment_Data(Equipment_Name.大蒜, 1));

        // Owned in the save, but the kitchen has no garlic tray to serve from.
        s.Manager.Inite_Need_pool();
        Assert.Empty(s.Manager.need_list);

        // Once the kitchen's tray is set up, garlic is on the menu.
        equipment.Get_Equipment(Equipment_Name.大蒜, out var tray);
        Assert.NotNull(tray);
        tray!.isActive = true;
        s.Manager.Inite_Need_pool();
        Assert.Equal(new[] { food_type.大蒜 }, s.Manager.need_list);
    }
}
