/*
 * The tests build a kitchen, menu or bare save folder, cause events or set figures, and then read
 * the result from AchievementBook.Current, its file, the panel, the toast or the notice board.
 * Table and day counters that are changed directly are picked up on the next game step, while
 * events raised through Zombie_Manager count at once. The day's own figures are judged when
 * game_over runs. Static events and the Motion.Reduced switch outlive a test, so they are reset in
 * finally blocks.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The achievements in a real kitchen: each trigger from what the rules raise or the day loop counts,
/// the day's figures at its end, the book's file and the menu's panel.</summary>
public class AchievementTests
{
    /// <summary>
    /// Read anew on each use, so a book replaced by a new harness is never held on to.
    /// </summary>
    static AchievementBook Book => AchievementBook.Current;

    /// <summary>
    /// Raises the event for a seated customer directly, without waiting for its patience to run
    /// out.
    /// </summary>
    static Zombie_Base Angry(CustomerScene s)
    {
        var z = s.Seated();
        Zombie_Manager.RaiseLeftAngry(z, 0);
        return z;
    }

    [Fact]
    public void The_kitchen_s_own_events_earn_the_first_roll_toast_customer_big_order_thief_and_snowman()
    {
        using var s = new CustomerScene();
        var earned = new List<string>();
        Action<Achievement> listen = a => earned.Add(a.Id);
        AchievementBook.Earned += listen;
        try
        {
            // The counter is raised by hand; the step after it lets the game notice the change,
            // which is why nothing is asserted before.
            s.Table.Cur_Complite_Shawema++;
            s.Game.Step();
            // The grill says so as a roll turns toasted; the false it sends as a roll leaves counts nothing.
            EventManager.instatnce.InvokEvent(EventName.update_burst_shawema, false);
            EventManager.instatnce.InvokEvent(EventName.update_burst_shawema, true);
            s.Day.add_consumer();
            s.Game.Step();
            // The order matters as well: the roll came a step earlier, the toast arrived with its
            // event and the customer with the second step.
            Assert.Equal(["first_roll", "first_toast", "first_customer"], earned);

            var z = s.Seated();
            while (z.order_menu.Count < AchievementTable.BigOrderDishes) z.order_menu.Add(new food_Item());
            // The loop above tops the order up to the threshold, so this payment is the smallest
            // that counts as a big order.
            Zombie_Manager.RaisePaid(z);
            Assert.Contains("big_order", earned);

            s.Manager.spawn_Thief_Zombie();
            var thief = s.Game.All<Zombie_Thief>().Single(t => t.gameObject.activeInHierarchy);
            // Each press takes one health, so exactly ThiefHealth presses catch the thief, and the
            // count must be 1 and not one per press.
            for (int i = 0; i < RaiderTuning.ThiefHealth; i++) s.Game.Press(thief.PressArea!.transform.position);
            Assert.Equal(1, Book.Count(AchievementCount.Thieves));
            Assert.Contains("first_thief", earned);

            var snow = s.Fresh(1, zombie_type.雪人);
            Zombie_Manager.RaiseSnowmanCaught((Zombie_Snow)snow);
            Assert.Contains("snowman", earned);
        }
        finally { AchievementBook.Earned -= listen; }
        // Earned once: counting on earns nothing twice, and what was earned is on disk at once with its day.
        s.Table.Cur_Complite_Shawema++;
        s.Game.Step();
        // The count goes on rising after the achievement is earned; the next line shows that the
        // earning itself is not repeated.
        Assert.Equal(2, Book.Count(AchievementCount.Rolls));
        Assert.Single(AchievementBook.EarnedThisRun, e => e.Id == "first_roll");
        // The number stored beside the id is the day it was earned, here day 1. No day has ended
        // yet, so the file was written at the moment of earning.
        Assert.Contains("\"first_roll\":1", File.ReadAllText(Path.Combine(s.Game.DataDir, AchievementBook.FileName)));
    }

    [Fact]
    public void The_streak_counts_served_customers_and_an_angry_exit_starts_it_again()
    {
        using var s = new CustomerScene();
        // Each customer gets its own step, one short of the 25 needed.
        for (int i = 0; i < 24; i++)
        {
            s.Day.add_consumer();
            s.Game.Step();
        }
        Angry(s);
        for (int i = 0; i < 24; i++)
        {
            s.Day.add_consumer();
            s.Game.Step();
        }
        // 24 before and 24 after the angry exit make 48 served, but no unbroken run of 25. A
        // streak that was not reset would have earned it already.
        Assert.False(Book.Has("streak_25"));
        Assert.Equal(24, Book.Count(AchievementCount.BestStreak));
        s.Day.add_consumer();
        s.Game.Step();
        Assert.True(Book.Has("streak_25"));
        // The total ignores the break: 24 + 24 + 1 = 49.
        Assert.Equal(49, Book.Count(AchievementCount.Served));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 10 served against 9, 1000 coins against 999. One
    /// angry exit spoils a day of 30 served, and a day with nobody served is not calm.
    /// </summary>
    public static TheoryData<int, int, int, bool, bool> DayEnds => new()
    {
        // served, left angry, collected: calm day, a thousand coins
        { 10, 0, 999, true, false },
        { 9, 0, 1000, false, true },
        { 30, 1, 1500, false, true },
        { 0, 0, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(DayEnds))]
    public void A_day_s_figures_earn_the_calm_day_and_the_thousand_coins_at_its_end(int served, int angry, int collected, bool calm, bool thousand)
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(4));
        for (int i = 0; i < angry; i++) Angry(s);
        // Set straight on the day, so the figures are first seen by game_over and no step runs in
        // between.
        s.Day.Consumer_count = served;
        s.Day.coin_count = collected;
        s.Day.game_over(false, 0);
        Assert.Equal((calm, thousand), (Book.Has("calm_day"), Book.Has("coins_1000")));
        if (calm) Assert.Equal(4, Book.EarnedOn("calm_day"));
        // The day's counts are on disk after its end.
        Assert.Equal(collected, AchievementBook.Load().Count(AchievementCount.BestDayCoins));
    }

    [Fact]
    public void The_day_s_end_reads_the_save_s_day_balance_and_stations()
    {
        // Each figure starts just short: the end of day 29 reaches day 30, and 9,990 saved plus 20
        // collected makes 10,010.
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(29).WithCoins(9_990).Owning(Equipment_Name.Orvel, 3));
        s.Day.coin_count = 20;
        s.Day.game_over(false, 0);
        Assert.True(Book.Has("days_30") && Book.Has("balance_10k") && Book.Has("top_station"));
        // One station at its top level is not enough for the achievement that asks for all of
        // them.
        Assert.False(Book.Has("all_stations"));
    }

    [Fact]
    public void Three_star_days_are_the_history_s_days_with_every_goal_met()
    {
        using var f = new SaveFolder();
        // Builds three goal results of which the first so many are met: a met goal shows 10 of 10,
        // an unmet one 3 of 10.
        static GoalResult[] Met(int met) => [.. Enumerable.Range(0, 3).Select(i => new GoalResult(GoalIds.Of(GoalKind.Serve), 10, i < met ? 10 : 3, i < met))];
        for (int d = 2; d <= 10; d++) DayHistory.Record(new HistoryDay(d, 100, 100, 10, 0, 0, 3, Met(3)));
        DayHistory.Record(new HistoryDay(11, 100, 100, 10, 0, 0, 2, Met(2)));
        DayHistory.Record(new HistoryDay(1, 100, 100, 10, 0, 0));
        // Days 2 to 10 make nine. Day 11 met two goals of three, and day 1 carries no goals at
        // all, which must not pass as "all met".
        Assert.Equal(9, StarDays.ThreeStarDays());
    }

    [Fact]
    public void Every_achievement_has_its_picture_and_its_words_in_both_languages()
    {
        foreach (var a in AchievementTable.All)
        {
            Assert.True(Sprite.Get(a.Sprite) is not null, a.Id);
            var w = AchievementTexts.Of(a.Id);
            // The name and goal must hold Chinese text and the English name none, which catches
            // swapped or untranslated entries.
            Assert.True(UiKit.HasChinese(w.Name) && UiKit.HasChinese(w.Goal) && !UiKit.HasChinese(w.NameGloss) && w.GoalGloss.Length > 0, a.Id);
            Assert.True(a.Target > 0 && AchievementTable.IsCount(a.Count), a.Id);
        }
        // Ids are the keys in the saved file and the start of the panel's object names, so a
        // duplicate would mix up two achievements.
        Assert.Equal(AchievementTable.All.Length, AchievementTable.All.Select(a => a.Id).Distinct().Count());
    }

    [Fact]
    public void The_panel_shows_earned_ones_with_their_day_and_locked_ones_with_their_progress()
    {
        // No scene is loaded yet, so the figures below are in the book before the menu is built.
        using var game = new GameHarness(scene: null);
        // 203 rolls on day 7 earn first_roll but leave rolls_500 locked with progress to show.
        Book.Add(AchievementCount.Rolls, 203, 7);
        Book.Reach(AchievementCount.DayReached, 140, 9);
        game.World.Scenes.LoadNow(SceneNames.Menu);
        game.Step();
        game.PressUI("achievements_btn");
        Assert.True(game.Object("achievements_panel").activeSelf);
        Text Label(string name) => game.Object(name).GetComponent<Text>()!;
        Assert.Equal("第7天达成", Label("first_rollState").text);
        Assert.Equal("203 / 500", Label("rolls_500State").text);
        Assert.Equal("0 / 1", Label("boss_winState").text);
        // Past the target a gauge reads as its target.
        Assert.Equal("第9天达成", Label("days_100State").text);
        // The three are first_roll, days_30 and days_100, since reaching day 140 passes both day
        // marks in one go.
        Assert.Equal("已达成 3 / 25", Label("AchievementsTally").text);
        var fill = game.Object("rolls_500Fill").GetComponent<RectTransform>()!;
        var track = game.Object("rolls_500Track").GetComponent<RectTransform>()!;
        // The bar is drawn by width: 203 of 500 fills 0.406 of the track. An earned entry hides
        // its track, as the next line checks.
        Assert.Equal(203 / 500f, fill.sizeDelta.X / track.sizeDelta.X, 3);
        Assert.False(game.Object("first_rollTrack").activeSelf);
        game.PressUI("achievements_close");
        Assert.False(game.Object("achievements_panel").activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_toast_shows_each_earned_one_in_turn_and_under_reduced_motion_it_stands_still(bool reduced)
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        var toast = game.Get<AchievementToast>();
        // The resting place is taken before a card shows, as the reference for the slide and for
        // the card's return.
        var rest = toast.CardRect!.anchoredPosition;
        Motion.Reduced = reduced;
        try
        {
            Book.Add(AchievementCount.Served, 1, 1);
            // 1 + 99 = 100 served, so two achievements wait at once and must be shown one after
            // the other.
            Book.Add(AchievementCount.Served, 99, 1);
            game.Step();
            Assert.True(toast.Showing);
            Assert.Equal("开张大吉", toast.Title.Chinese.text);
            // Measured one step in, while the card is still sliding: it must stand above its
            // resting place, or exactly on it under reduced motion.
            float offset = toast.CardRect.anchoredPosition.Y - rest.Y;
            Assert.True(reduced ? offset == 0 : offset > 0, $"reduced {reduced}: {offset}");
            // One card's full time plus a small margin, enough for the first to leave and the
            // second to take its place.
            game.Run(RewardsLook.ToastIn + RewardsLook.ToastStay + RewardsLook.ToastOut + 0.05f);
            Assert.Equal("百位食客", toast.Title.Chinese.text);
            game.Run(RewardsLook.ToastIn + RewardsLook.ToastStay + RewardsLook.ToastOut + 0.05f);
            Assert.False(toast.Showing);
            Assert.Equal(rest, toast.CardRect.anchoredPosition);
        }
        finally { Motion.Reduced = false; }
    }

    [Fact]
    public void In_the_kitchen_the_notice_board_shows_it_and_one_earned_at_the_close_waits_for_the_store()
    {
        using var s = new CustomerScene();
        var toast = s.Game.Get<AchievementToast>();
        // A lesson standing on the board is not pushed aside: the card waits until it is gone.
        var lesson = Notice.Line("课", "Lesson", 0f);
        // The lesson stays until it is withdrawn: it is still the current notice after the ten
        // seconds run below.
        NoticeBoard.Post(lesson);
        s.Game.Run(5f);
        s.Table.Cur_Complite_Shawema++;
        s.Game.Run(5f);
        // The roll was earned five seconds ago, yet the board still holds the very same notice
        // object.
        Assert.Same(lesson, NoticeBoard.Instance!.Current);
        NoticeBoard.Withdraw(lesson);
        // After the notices posted before it (the opening banner).
        Assert.True(s.Game.StepUntil(() => NoticeBoard.Instance!.Current?.Icon == "ach_first_roll", 90 * 20));
        var notice = NoticeBoard.Instance!.Current!;
        Assert.Equal(("成就达成：第一卷", "Achievement: First roll", "ach_first_roll"), (notice.Chinese, notice.English, notice.Icon));
        // In the kitchen the board carries the news, so the toast must not show it a second time.
        Assert.False(toast.Showing);

        s.Day.Consumer_count = AchievementTable.CalmDayServed;
        s.Day.game_over(false, 0);
        s.Game.Steps(2);
        Assert.True(Book.Has("calm_day"));
        // The achievement is in the book already, but the closing kitchen must not announce it;
        // the news is kept for the next scene.
        Assert.DoesNotContain("心平气和", NoticeBoard.Instance.Current?.Chinese ?? "");
        // Changing the scene is what releases the waiting card, which the toast then shows after
        // one step.
        s.Game.World.Scenes.LoadNow(SceneNames.Store);
        s.Game.Step();
        Assert.True(toast.Showing);
        Assert.Equal("心平气和", toast.Title.Chinese.text);
    }
}
