/*
 * Checks the goals from the draw to the stars shown in the menu. GoalDraw is tested as a plain
 * function of seed, kitchen and scale; the tracker tests then play a scene, end the day with
 * game_over and read the result back from DayHistory and the panels. The random source and the
 * history are shared outside the objects under test, so the order of seeding, playing, ending and
 * loading matters. Retry and star totals are checked last, against the save and the recorded days.
 */
using ZombieShawarma.Engine;
using Random = ZombieShawarma.Engine.Random;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The day's goals: drawn from what the kitchen can do, apart from the rules' random source; followed
/// from what happens at the counter; kept in the history with their stars; and a missed day played again from
/// its morning.</summary>
public class GoalTests
{
    static readonly GoalScale Scale = GoalTuning.Scale;

    /// <summary>
    /// Builds a kitchen from the few figures a test cares about. The number of side dishes also
    /// sets a second figure, at 0.6 for each, so 2 sides pass 1.2.
    /// </summary>
    static GoalKitchen Kitchen(int day = 10, int seconds = 150, float gap = 10f, int sides = 0, bool grill = false, bool raiders = true,
        bool boss = false) => new(day, seconds, gap, 4, sides, sides * 0.6f, grill, raiders, boss);

    [Fact]
    public void The_draw_is_the_same_for_a_seed_and_day_and_never_touches_the_rules_source()
    {
        // Notes which number seed 3 gives first, then seeds again and draws goals in between. Had
        // the draw taken even one number from this source, the next one would differ.
        Random.InitState(3);
        int before = Random.Range(0, 1_000_000);
        Random.InitState(3);
        var first = GoalDraw.Draw(7, Kitchen(sides: 2, grill: true), Scale);
        Assert.Equal(before, Random.Range(0, 1_000_000));

        var again = GoalDraw.Draw(7, Kitchen(sides: 2, grill: true), Scale);
        Assert.Equal(first.Select(g => (g.Kind, g.Target)), again.Select(g => (g.Kind, g.Target)));
        // No kind may come twice in one draw.
        Assert.Equal(GoalDraw.Count, first.Select(g => g.Kind).Distinct().Count());
        // Across seeds and days the draw gives other sets of goals.
        var sets = Enumerable.Range(0, 40).Select(s => string.Join(",", GoalDraw.Draw(s, Kitchen(day: 2 + s % 5, sides: 2, grill: true), Scale).Select(g => g.Id)));
        // Forty draws over days 2 to 6 must give more than five different sets; a draw that
        // ignored its seed could give no more than one for each day.
        Assert.True(sets.Distinct().Count() > 5);
    }

    /// <summary>The same kitchen played with its goals on screen and with them switched off after the draw.</summary>
    [Fact]
    public void Showing_the_goals_changes_nothing_of_the_day_s_play()
    {
        (int next, int seated, float anger) Play(bool shown)
        {
            // Spawning is left on so that customers arrive by themselves and use the rules' random
            // source.
            using var s = new CustomerScene(GameHarness.Kitchen().OnDay(6), holdSpawns: false);
            // Switched off only once the scene stands, so both runs have made their draw and
            // differ only in what happens afterwards.
            if (!shown) foreach (var name in new[] { nameof(GoalTracker), "Goals", "GoalBanner" }) s.Game.Object(name).SetActive(false);
            s.Game.Run(40f);
            var here = s.Game.All<Zombie_Base>().Where(z => z.gameObject.activeInHierarchy).ToList();
            // The next random number tells whether both runs drew equally often, and the summed
            // anger catches differences in timing that a head count would miss.
            return (Random.Range(0, 1_000_000), here.Count, here.Sum(z => z.Cur_argue_Value));
        }
        var withGoals = Play(true);
        // Two empty kitchens would match too, so the first run must have customers.
        Assert.True(withGoals.seated > 0);
        Assert.Equal(withGoals, Play(false));
    }

    /// <summary>
    /// The last column holds the kinds that must not be drawn for that kitchen.
    /// </summary>
    public static TheoryData<string, GoalKitchen, GoalKind[]> Kitchens => new()
    {
        // A kitchen without a grill, side dishes or raiders cannot ask for what it cannot do.
        { "bare", Kitchen(grill: false, sides: 0, raiders: false), new[] { GoalKind.NoBurnt, GoalKind.SideDishes, GoalKind.BigOrder, GoalKind.NoRobbery } },
        { "no sides", Kitchen(grill: true, sides: 0), new[] { GoalKind.SideDishes, GoalKind.BigOrder } },
        { "full", Kitchen(grill: true, sides: 3), Array.Empty<GoalKind>() },
    };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Goals_come_from_what_the_kitchen_can_do(string _, GoalKitchen kitchen, GoalKind[] never)
    {
        // The draw is random, so one seed proves little; each kitchen is tried with 200.
        for (int seed = 0; seed < 200; seed++)
        {
            var goals = GoalDraw.Draw(seed, kitchen, Scale);
            Assert.Equal(GoalDraw.Count, goals.Count);
            Assert.Contains(goals[0].Kind, new[] { GoalKind.Serve, GoalKind.Collect });
            Assert.DoesNotContain(goals, g => never.Contains(g.Kind));
            // A goal to keep something at bay has target 0 and holds from the start; one to reach
            // needs at least 1, or it would be met before any play.
            Assert.All(goals, g => Assert.True(g.IsKeep ? g.Target == 0 : g.Target >= 1, g.Id));
        }
    }

    [Fact]
    public void The_first_day_has_none_and_a_boss_day_has_its_own_three()
    {
        // Day 1 gives no goals by itself, but the boss flag outranks the day number.
        Assert.Empty(GoalDraw.Draw(1, Kitchen(day: 1), Scale));
        // The menu's boss mode can open a new game's first day.
        var boss = GoalDraw.Draw(1, Kitchen(day: 1, boss: true), Scale);
        Assert.Equal(new[] { GoalKind.BossWin, GoalKind.BossNoFire, GoalKind.BossSeated }, boss.Select(g => g.Kind));
    }

    [Fact]
    public void Targets_grow_with_a_longer_day_and_a_busier_kitchen()
    {
        foreach (var kind in new[] { GoalKind.Serve, GoalKind.Collect, GoalKind.SideDishes, GoalKind.Streak })
        {
            // One side dish in both kitchens, so the side dish goal has something to count and
            // only day length and customer gap differ.
            int small = GoalDraw.Goal(kind, Kitchen(seconds: 120, gap: 12f, sides: 1), Scale).Target;
            int big = GoalDraw.Goal(kind, Kitchen(seconds: 240, gap: 4f, sides: 1), Scale).Target;
            Assert.True(big > small, $"{kind}: {small} then {big}");
        }
        // A grill toasts rolls, which pay more: the till asks more.
        Assert.True(GoalDraw.Goal(GoalKind.Collect, Kitchen(grill: true), Scale).Target > GoalDraw.Goal(GoalKind.Collect, Kitchen(), Scale).Target);
    }

    /// <summary>Serves one customer of a big order with a side dish, then lets another leave angry.</summary>
    [Fact]
    public void The_tracker_follows_the_counter_and_the_day_keeps_its_stars()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(4));
        var tracker = s.Game.Get<GoalTracker>();
        Assert.True(tracker.Drawn);
        // Swap in goals whose outcome the play below settles.
        tracker.Goals.Clear();
        // The tracker's own list is refilled, not replaced, so it goes on counting into these
        // three.
        tracker.Goals.AddRange(new[] { new DayGoal(GoalKind.BigOrder, 1), new DayGoal(GoalKind.SideDishes, 2), new DayGoal(GoalKind.NoAngry, 0) });

        var big = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜), CustomerScene.Line(food_type.饮料));
        s.Game.Step();
        big.Sum_cost = 12;
        // Called directly, so the order closes without any item being handed over.
        big.Compliete_need_list_test();
        s.Game.Run(2f);
        // One customer served makes a streak of 1 and one big order; two of its three lines count
        // as side dishes.
        Assert.Equal((1, 1), (tracker.Streak, tracker.Goals[0].Value));
        Assert.Equal(2, tracker.Goals[1].Value);

        var angry = s.Seated(1);
        // Full anger makes the customer leave during the next half second.
        angry.Cur_argue_Value = angry.Max_argue_Value;
        s.Game.Run(0.5f);
        // The running streak falls back to 0 while the best one stays at 1.
        Assert.Equal((0, 1), (tracker.Streak, tracker.BestStreak));
        Assert.False(tracker.Goals[2].Met);

        // Ending the day is what writes the goals to the history, so it must come before the load.
        s.Day.game_over(false, 0);
        var day = Assert.Single(DayHistory.Load());
        Assert.Equal(new[] { ("big_order", true), ("side_dishes", true), ("no_angry", false) }, day.Goals!.Select(g => (g.Id, g.Met)));
        Assert.Equal(2, day.Stars);
        // The end panel shows them and offers the day again.
        var results = s.Game.All<GoalResultsView>().First(v => !v.Won);
        Assert.True(results.Retry!.activeSelf);
        Assert.Equal("Sides 2/2", results.Lines[1].English.text);
    }

    /// <summary>The strip of the closed day's goals runs side for side with the panel's row of buttons, and its
    /// last chip stops short of "Retry day", on the end panel and the win panel, in either language.</summary>
    [Theory]
    [InlineData(false, GameLanguage.ChineseWithEnglish)]
    [InlineData(false, GameLanguage.EnglishOnly)]
    [InlineData(true, GameLanguage.ChineseWithEnglish)]
    [InlineData(true, GameLanguage.EnglishOnly)]
    public void The_goal_strip_lines_up_with_the_panels_buttons(bool won, GameLanguage language)
    {
        using var game = (won ? GameHarness.Kitchen().AsBoss() : GameHarness.Kitchen().OnDay(4)).Open();
        game.Step();
        GameSettings.Current.Change(st => st.Language = language);
        game.Get<Game_Manager>().game_over(won, 0);
        game.Steps(3);
        var panel = game.Object(won ? "wine_panel" : "end_panel");
        // Finds a part by object name and gives its box in design units, so boxes under different
        // parents can be compared.
        Rect Box(GameObject under, string name) => Design(under.GetComponentsInChildren<RectTransform>().First(r => r.gameObject.name == name));
        var strip = panel.GetComponentsInChildren<GoalResultsView>().Single().gameObject;
        Rect edge = Box(strip, "Edge"), card = Box(strip, "Card"), retry = Box(strip, "RetryDay");
        // The row runs from the next-day button on the left to the menu button on the right, and
        // the strip's edge must span the same width.
        Rect first = Box(panel, DayPanelTexts.NextDay), last = Box(panel, DayPanelTexts.Menu);
        Assert.Equal(first.x, edge.x, 0.5f);
        Assert.Equal(last.xMax, edge.xMax, 0.5f);
        // The retry button sits as far from the card's right side as from its lower one.
        Assert.Equal(card.xMax - retry.xMax, retry.y - card.y, 0.5f);
        Assert.True(Box(strip, "GoalResult" + GoalDraw.Count).xMax <= retry.x, "the last goal runs under Retry");
    }

    static Rect Design(RectTransform rt) => GameHarness.DesignRect(rt);

    [Fact]
    public void The_goals_follow_the_opening_banner_on_the_notice_board_one_card_each()
    {
        using var game = GameHarness.Kitchen().OnDay(4).Open();
        game.Step();
        var board = game.Get<NoticeBoard>();
        var goals = game.Get<GoalTracker>().Goals;
        // The banner does not come on the first step, so the test waits for it, at most 90 steps.
        Assert.True(game.StepUntil(() => board.Current is not null, 90));
        Assert.Equal(NoticeStyle.Banner, board.Current!.Style);
        // The extra 0.1 s puts each later check just inside a card's time, not on the change
        // between two cards.
        game.Run(HudLook.BannerSeconds + 0.1f);
        for (int i = 0; i < goals.Count; i++)
        {
            Assert.Equal($"Today's goal: {GoalTexts.Line(goals[i].Kind, goals[i].Target).en}", board.Current?.English);
            game.Run(GoalsLook.NoticeSeconds);
        }
        // After the last goal the board must be empty, so no card is shown twice.
        Assert.Null(board.Current);
    }

    /// <summary>The king sets a customer down, it leaves angry, and the clock runs out on the king.</summary>
    [Fact]
    public void A_lost_boss_day_misses_its_goals_and_offers_the_day_again()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().AsBoss());
        var tracker = s.Game.Get<GoalTracker>();
        Assert.Equal(new[] { GoalKind.BossWin, GoalKind.BossNoFire, GoalKind.BossSeated }, tracker.Goals.Select(g => g.Kind));
        var seated = s.Seated();
        s.Game.Step();
        // The target counts the customers the king has seated, so one seated and not yet served
        // reads 0 of 1.
        Assert.Equal((0, 1), (tracker.Goals[2].Value, tracker.Goals[2].Target));
        seated.Cur_argue_Value = seated.Max_argue_Value;
        s.Game.Run(0.5f);

        s.Day.game_over(false, DayLoopValues.BossClockAdd);
        var day = DayHistory.Load().Single();
        // Nothing burned, so that goal is met even on a lost day; the other two fail, one on the
        // defeat and one on the customer who left.
        Assert.Equal(new[] { ("boss_win", false), ("boss_no_fire", true), ("boss_seated", false) }, day.Goals!.Select(g => (g.Id, g.Met)));
        Assert.True(s.Game.All<GoalResultsView>().First(v => !v.Won).Retry!.activeSelf);
    }

    [Fact]
    public void History_lines_without_goals_read_as_no_stars_and_unknown_goals_are_left_out()
    {
        string folder = TempDataFolder.Create();
        try
        {
        // The second line claims 3 stars, but "fly" is no known goal and "collect" was missed,
        // leaving 1 for "serve". The first line has no goals at all.
        File.WriteAllText(Path.Combine(folder, DayHistory.FileName),
            "{\"day\":1,\"earned\":5,\"collected\":5}\n" +
            "{\"day\":2,\"earned\":9,\"collected\":8,\"stars\":3,\"goals\":[{\"id\":\"serve\",\"target\":4,\"value\":5,\"met\":true},{\"id\":\"fly\",\"target\":1,\"value\":1,\"met\":true},{\"id\":\"collect\",\"target\":9,\"value\":8,\"met\":false}]}\n");
        var days = DayHistory.Load();
        Assert.Equal((0, null), (days[0].Stars, days[0].Goals));
        // Stars are counted from the goals kept, not taken on trust.
        Assert.Equal(1, days[1].Stars);
        Assert.Equal(new[] { "serve", "collect" }, days[1].Goals!.Select(g => g.Id));
        Assert.Equal((1, 1), StarTotalBuilder.Count(days));
        }
        finally { TempDataFolder.Delete(folder); }
    }

    [Fact]
    public void Retry_puts_the_morning_back_in_one_write_and_plays_the_same_goals()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(5));
        var save = s.Game.Get<System_ArchiveData_StoreData>();
        int coins = save.GetData_currentCoins();
        var goals = s.Game.Get<GoalTracker>().Goals.Select(g => (g.Kind, g.Target)).ToList();
        // Gives the day some earnings, so that retrying has something to take back.
        s.Day.coin_count = 40;
        s.Day.game_over(false, 0);
        // The end of day 5 has already saved day 6 and the 40 coins; the retry must undo both.
        Assert.Equal((6, coins + 40), (save.get_day(), save.GetData_currentCoins()));

        // Nobody was served: the end panel offers the day again.
        s.Game.PressUI("RetryDay");
        // Read straight after the press, before the scene is stepped again, so the day and the
        // coins must have gone back together.
        Assert.Equal((5, coins), (save.get_day(), save.GetData_currentCoins()));
        s.Game.Step();
        Assert.Equal(5, s.Game.Get<Game_Manager>().cur_day);
        // The same seed and day must give the same goals, so a retry is no way to draw easier
        // ones.
        Assert.Equal(goals, s.Game.Get<GoalTracker>().Goals.Select(g => (g.Kind, g.Target)));
        // The retried day's end replaces the day's line.
        s.Game.Get<Game_Manager>().game_over(false, 0);
        // Single fails if the second ending had added another line for day 5.
        Assert.Single(DayHistory.Load(), d => d.Day == 5);
    }

    [Fact]
    public void The_menu_and_the_progress_panel_count_the_run_s_stars()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        // With no history yet the menu shows no star total at all.
        Assert.Null(game.World.Find("star_total"));
        DayHistory.Record(new HistoryDay(1, 10, 10, 1, 0, 0));
        DayHistory.Record(new HistoryDay(2, 10, 10, 1, 0, 0, Goals: new[] { new GoalResult("serve", 1, 1, true), new GoalResult("no_angry", 0, 0, true) }));
        // Day 1 has no goals, day 2 met both of its own and day 3 missed both, so the 2 stars come
        // from day 2 alone.
        DayHistory.Record(new HistoryDay(3, 10, 10, 1, 1, 0, Goals: new[] { new GoalResult("serve", 5, 1, false), new GoalResult("no_angry", 0, 1, false) }));
        game.PressUI("progress_btn");
        game.Step();
        Assert.Equal("Stars 2 of 6; day 3: 0", game.Get<ProgressView>().Stars.English.text);

        // The first menu was built before these days were recorded; loading it again makes it
        // count them.
        game.World.Scenes.LoadScene(SceneNames.Menu);
        game.Step();
        game.Step();
        Assert.Equal("Stars 2 of 6", game.Object("StarTotalGloss").GetComponent<Text>()!.text);
    }
}
