/*
 * Plays the day from its first tick to its results: the clock, pausing and holding, banking the
 * coins, boss days, changing scene, and the equipment list built from the store rows. Most tests
 * open a GameHarness, fetch its Game_Manager and take one step before reading the day's values,
 * because the day is set up by then. Time is then moved on in seconds with Run, or in frames with
 * Steps and StepUntil, at 90 frames a second. Results are read back from the manager's panels and
 * from the static save, which starts here at day 1 with a countdown of 30.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class DayLoopTests
{
    /// <summary>
    /// A property rather than a stored reference, so a read goes to whichever save instance is
    /// current.
    /// </summary>
    static System_ArchiveData_StoreData Save => System_ArchiveData_StoreData.Instance!;

    /// <summary>
    /// The cases sit on the edges: 60 rolls over into a minute, 600 needs two minute digits, and
    /// 125 is 2 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(0, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(60, "01:00")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    public void The_clock_reads_minutes_and_seconds(int seconds, string text)
    {
        Assert.Equal(text, ClockLabel.Format(seconds));
    }

    [Fact]
    public void A_ninety_second_day_ends_on_the_tick_from_one_to_zero()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        Assert.Equal(90, day.game_time);
        Assert.Equal("01:30", day.time!.text);

        // Stopping at 11 and then at 10 pins the second on which the clock's "flow" animation
        // switches on.
        Assert.True(game.StepUntil(() => day.game_time == 11));
        Assert.False(day.clock_anim!.GetBool("flow"));
        Assert.True(game.StepUntil(() => day.game_time == 10));
        Assert.True(day.clock_anim.GetBool("flow"));

        Assert.True(game.StepUntil(() => day.game_time == 1));
        // A reading of 1 is still play; the day closes on the following tick, when the clock
        // reaches 0.
        Assert.False(day.is_end);
        Assert.True(game.StepUntil(() => day.is_end));
        // Ninety one-second ticks, with some slack for where the first tick falls.
        Assert.InRange(Time.time, 89.5f, 91.5f);
        Assert.Equal(0, day.game_time);
        Assert.Equal("00:00", day.time.text);
        Assert.True(day.clock_anim.GetBool("flow"));
        Assert.True(day.end_panel!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(game.Get<Input_Manager>().dont_input);

        Assert.Equal(2, Save.get_day());
        // The save has already moved to day 2, so this is the length of the coming day, 120 s
        // against the 90 s just played.
        Assert.Equal(120, Save.get_game_time());
        // A normal day takes one off the countdown: 30 - 1 = 29.
        Assert.Equal(29, Save.get_zombie_clock());
    }

    [Fact]
    public void Pausing_stops_the_clock_and_does_not_shorten_the_day()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Run(30);
        game.Key(Key.Escape);
        int left = day.game_time;
        float at = Time.time;
        Assert.True(day.pause_panel!.activeSelf);
        Assert.True(game.Get<Input_Manager>().dont_input);
        // Twenty seconds of frames, counted in steps because game time stands still while paused.
        game.Steps(90 * 20);
        Assert.Equal(left, day.game_time);
        Assert.Equal(at, Time.time);

        game.Key(Key.Escape);
        Assert.False(day.pause_panel.activeSelf);
        Assert.False(game.Get<Input_Manager>().dont_input);
        Assert.True(game.StepUntil(() => day.is_end));
        // The same window as an unpaused day, so the pause cost no playing time.
        Assert.InRange(Time.time, 89.5f, 91.5f);
        // Unscaled time goes on through the pause: about 90 + 20 = 110 s.
        Assert.True(Time.unscaledTime > 105);
    }

    [Fact]
    public void After_the_day_has_ended_pausing_does_nothing_and_the_end_runs_once()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        day.game_over(false, 0);
        day.pause_game();
        game.Key(Key.Escape);
        Assert.False(day.pause_panel!.activeSelf);
        // A second end must not save again; otherwise the day would read 3 and the countdown 28.
        day.game_over(false, 0);
        Assert.Equal(2, Save.get_day());
        Assert.Equal(29, Save.get_zombie_clock());
    }

    [Fact]
    public void A_day_end_banks_the_coins_and_shows_the_results()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        // Read before any coin is earned, so the 10 added by the day's end can be told apart from
        // what was there.
        int balance = Save.GetData_currentCoins();
        for (int i = 0; i < 10; i++) day.update_coin(1);
        day.add_consumer();
        day.add_consumer();
        day.add_consumer();
        Assert.Equal("10$", day.coin_text!.text);

        // Jumps to the last second so the end comes by the clock's own tick rather than by calling
        // game_over.
        day.game_time = 1;
        Assert.True(game.StepUntil(() => day.is_end, 200));
        Assert.Equal(balance + 10, Save.GetData_currentCoins());
        // The coins count up while the panel shows, on the unscaled clock (game time stands still).
        game.Steps((int)((PanelLook.CountUpSeconds + 0.1f) * 90));
        Assert.Equal("10", day.end_coin_text!.text);
        Assert.Equal((balance + 10).ToString(), day.end_sum_coin_text!.text);
        Assert.Equal("3", day.end_consumer_text!.text);
    }

    [Fact]
    public void A_boss_day_lasts_420_seconds_and_its_end_adds_five_to_the_countdown()
    {
        using var game = GameHarness.Kitchen().AsBoss().Open();
        var day = game.Get<Game_Manager>();
        game.Step();
        Assert.True(Save.is_zombieking);
        Assert.True(game.Get<Zombie_Manager>().is_zombie_king);
        Assert.Equal(420, day.game_time);

        // Skips most of the 420 seconds; the day still runs out by itself through the normal tick.
        day.game_time = 2;
        Assert.True(game.StepUntil(() => day.is_end, 400));
        Assert.True(day.end_panel!.activeSelf);
        Assert.Equal(2, Save.get_day());
        // The usual one comes off for the day, then the boss day puts five back, giving 34.
        Assert.Equal(30 - 1 + 5, Save.get_zombie_clock());
    }

    [Fact]
    public void The_won_boss_day_opens_the_win_panel_and_advances_the_day()
    {
        using var game = GameHarness.Kitchen().AsBoss().Open();
        var day = game.Get<Game_Manager>();
        game.Step();
        day.update_coin(7);
        // Read after update_coin(7), yet the panel below shows this balance plus 7: the day's
        // coins reach the saved balance when the day ends, not when they are picked up.
        int balance = Save.GetData_currentCoins();
        // The first argument picks the win panel in place of the ordinary end panel.
        day.game_over(true, 0);
        Assert.True(day.wine_panel!.activeSelf);
        Assert.False(day.end_panel!.activeSelf);
        Assert.True(day.is_end);
        Assert.Equal(0f, Time.timeScale);
        game.Steps((int)((PanelLook.CountUpSeconds + 0.1f) * 90));
        Assert.Equal("7", day.wine_coin_text!.text);
        Assert.Equal((balance + 7).ToString(), day.wine_sum_coin_text!.text);
        Assert.Equal("1", day.wine_day_text!.text);
        Assert.Equal(2, Save.get_day());
        // Winning moves the countdown just as a boss day that runs out does: 30 - 1 + 5.
        Assert.Equal(34, Save.get_zombie_clock());
    }

    [Fact]
    public void The_test_set_up_plays_the_authored_kitchen_for_600_seconds_whatever_the_save_says()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        // Must be set before the first step, in which the day takes its length, number and
        // equipment. The saved day 5 is then ignored and day 1 is played.
        day.is_test = true;
        Save.set_day(5);
        game.Step();
        Assert.Equal(600, day.game_time);
        Assert.Equal(1, day.cur_day);
        Assert.Equal("1", day.day!.text);
        Assert.Equal(DayLoopValues.TestEquipment().Count, game.Get<Equipment_Manager>().Test_list.Count);
        Assert.False(game.Get<Zombie_Manager>().is_zombie_king);
    }

    [Theory]
    [InlineData(false, 2, 120)] // "next" advances the saved day itself
    [InlineData(true, 1, 90)]
    public void Changing_scene_starts_a_fresh_day_from_the_save(bool plainReload, int expectedDay, int expectedLength)
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        // Leaves time, coins and a pause behind, so the checks below would catch any of them
        // leaking into the new scene.
        game.Run(20);
        day.update_coin(5);
        day.pause_game();
        if (plainReload) day.load_game_scene();
        else day.load_game_scene_next();
        // The scene change takes effect in this step. The new manager has to be fetched
        // afterwards, and needs a step of its own before its values can be read.
        game.Step();

        var next = game.Get<Game_Manager>();
        Assert.NotSame(day, next);
        Assert.Same(next, Game_Manager.Instance);
        game.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(expectedDay, next.cur_day);
        Assert.Equal(expectedDay.ToString(), next.day!.text);
        Assert.Equal(expectedLength, next.game_time);
        Assert.Equal(0, next.coin_count);
        Assert.False(game.Get<Input_Manager>().dont_input);
    }

    /// <summary>
    /// Store rows, the boss flag and the expected list. Order counts: the owned rows come first,
    /// then the missing side slots at level 1, then the boss stations.
    /// </summary>
    public static TheoryData<StroeItemData[], bool, (Equipment_Name, int)[]> EquipmentCases => new()
    {
        // The always-owned four play one level up; a flatbread row at stage 0 enters at level 1.
        { new[] { Row(Equipment_Name.圆饼, 0), Row(Equipment_Name.Orvel, 2) }, false,
            new[] { (Equipment_Name.圆饼, 1), (Equipment_Name.Orvel, 3), Slot(Equipment_Name.卷心菜槽), Slot(Equipment_Name.玉米槽), Slot(Equipment_Name.玉米饼槽) } },
        // Other rows play at their stage: 0 is not owned.
        { new[] { Row(Equipment_Name.大蒜, 0), Row(Equipment_Name.饮料机, 2), Row(Equipment_Name.辣椒, 1) }, false,
            new[] { (Equipment_Name.饮料机, 2), (Equipment_Name.辣椒, 1), Slot(Equipment_Name.卷心菜槽), Slot(Equipment_Name.玉米槽), Slot(Equipment_Name.玉米饼槽) } },
        // A bought side slot plays at its stage, once: no level-1 copy set up after it.
        { new[] { Row(Equipment_Name.卷心菜槽, 2), Row(Equipment_Name.玉米饼槽, 1) }, false,
            new[] { (Equipment_Name.卷心菜槽, 2), (Equipment_Name.玉米饼槽, 1), Slot(Equipment_Name.玉米槽) } },
        // Boss mode adds the missing boss stations at level 1, keeping an owned one's level.
        { new[] { Row(Equipment_Name.饮料机, 2) }, true,
            new[] { (Equipment_Name.饮料机, 2), Slot(Equipment_Name.卷心菜槽), Slot(Equipment_Name.玉米槽), Slot(Equipment_Name.玉米饼槽),
                (Equipment_Name.大蒜, 1), (Equipment_Name.Quillon烤架, 1) } },
    };

    [Theory]
    [MemberData(nameof(EquipmentCases))]
    public void The_owned_equipment_comes_from_the_store_rows(StroeItemData[] rows, bool boss, (Equipment_Name, int)[] expected)
    {
        // Starts with an entry no case expects, so Build has to empty the list before filling it.
        var list = new List<Equipment_Data> { new(Equipment_Name.zombie, 9) };
        EquipmentList.Build(list, rows.ToList(), boss);
        Assert.Equal(expected, list.Select(e => (e.Name, e.Equit_Lv)).ToArray());
    }

    /// <summary>
    /// A row at level 0 counts as not purchased; from level 1 up it is purchased.
    /// </summary>
    static StroeItemData Row(Equipment_Name name, int level) => new() { name = name, itemLevel = level, isPurchased = level > 0 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_day_stands_still_on_every_timer_and_runs_on_from_where_it_was(bool boss)
    {
        var setup = GameHarness.Kitchen().OnDay(3);
        using var game = (boss ? setup.AsBoss() : setup).Open();
        game.Step();
        var day = game.Get<Game_Manager>();
        int clock = day.game_time;
        day.is_held = true;
        // Long enough for the clock, an arrival, a raider and the king's first stages, were they running.
        game.Run(90f);
        Assert.Equal(clock, day.game_time);
        Assert.DoesNotContain(game.All<Zombie_Base>(), z => z.gameObject.activeInHierarchy && z.Is_Wait);
        Assert.DoesNotContain(game.All<Zombie_Thief>(), t => t.gameObject.activeInHierarchy);
        Assert.DoesNotContain(game.All<Zombie_Jump>(), j => j.gameObject.activeInHierarchy);

        day.is_held = false;
        game.Run(1.05f);
        // Just one second has gone after 1.05 s: the held 90 s are not caught up.
        Assert.Equal(clock - 1, day.game_time);
        // Allows up to 60 s of frames for the first customer to arrive, which shows that the
        // arrivals have resumed too.
        Assert.True(game.StepUntil(() => game.All<Zombie_Base>().Any(z => z.gameObject.activeInHierarchy && z.Is_Wait), 90 * 60));
    }

    /// <summary>
    /// The level-1 entry expected for a side slot that the store rows do not hold.
    /// </summary>
    static (Equipment_Name, int) Slot(Equipment_Name name) => (name, 1);
}
