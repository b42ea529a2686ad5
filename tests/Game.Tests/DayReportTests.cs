/*
 * Plays shop days in the test harness, closes them with game_over or EndDay, and checks that the
 * ledger, the history file, the season watcher and the end panel agree on the figures. PlayADay is
 * the shared script for a day with one paid bill and one angry guest; other tests seat their own
 * customers or write history lines directly. Customers and coins have to come before the close,
 * because the compared totals are those of the ended day. History, settings and file events are
 * reached through statics, so stored values are checked by loading them again.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The end-of-day report and the run's history: the figures agree with the day's coins, the history
/// survives a damaged line, and clearing the save takes the history but not the best day.</summary>
public class DayReportTests
{
    /// <summary>
    /// Points into the harness's own data folder, so text a test writes here is what
    /// DayHistory.Load reads back.
    /// </summary>
    static string HistoryPath(GameHarness game) => Path.Combine(game.DataDir, DayHistory.FileName);

    /// <summary>Serves one customer with a bill, leaves another angry, swipes some of the coins, ends the day.</summary>
    static (DayLedger recorder, int collected) PlayADay(CustomerScene s, int bill, int coinsToSwipe)
    {
        // Two order lines make this a two-dish bill, which is where the expected BestBillDishes of
        // 2 comes from. The cost is then set by hand, so the earned total doesn't depend on menu
        // prices.
        var served = s.Ordering(CustomerScene.Line(food_type.大蒜), CustomerScene.Line(food_type.饮料));
        served.Sum_cost = bill;
        served.Compliete_need_list_test();
        s.Game.Run(1f);

        var angry = s.Fresh(1);
        angry.enter_shop();
        s.Game.Run(0.3f);
        angry.order_menu[0].food_name = food_type.NUll; // one dish of its order was served
        // Anger at its maximum makes the guest leave on the next step. The cleared first dish has
        // to be in place by then, because the ledger reports it as WorstLostServed.
        angry.Cur_argue_Value = angry.Max_argue_Value;
        s.Game.Step();

        // Swiped coins count only after their flight, so the day runs a little past Coin.FlyTime
        // before it is closed. Closing earlier would leave them out of coin_count.
        foreach (var coin in s.Game.All<Coin>().Take(coinsToSwipe)) coin.Get_To_UI();
        s.Game.Run(Coin.FlyTime + 0.2f);
        s.Day.game_over(false, 0);
        return (s.Game.Get<DayLedger>(), s.Day.coin_count);
    }

    [Fact]
    public void The_report_agrees_with_the_day_and_goes_to_the_history()
    {
        // Day 4 with a bill of 9 and three coins swiped: 9 earned, one served, one left angry,
        // nobody robbed. The same numbers are then looked for in the ledger, the history line and
        // the panel.
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(4));
        var (recorder, collected) = PlayADay(s, bill: 9, coinsToSwipe: 3);
        var f = recorder.Figures;

        // Some coins must be collected and some left, or a mix-up of earned and collected would
        // pass unnoticed in the comparisons below.
        Assert.True(collected > 0 && collected < 9);
        Assert.Equal((9, collected, 1, 1, 0), (f.Earned, f.Collected, f.Served, f.LeftAngry, f.Robbed));
        Assert.Equal((9, 2), (f.BestBill, f.BestBillDishes));
        Assert.Equal(1, f.WorstLostServed);
        Assert.True(f.WorstLostDishes >= 1);
        // The chart ends on the day's totals and never runs backwards.
        Assert.Equal((9, collected), (f.Samples[^1].Earned, f.Samples[^1].Collected));
        // Earned may stay level between two samples, but Second must grow strictly, so two samples
        // at the same second fail the test.
        for (int i = 1; i < f.Samples.Count; i++) Assert.True(f.Samples[i].Earned >= f.Samples[i - 1].Earned && f.Samples[i].Second > f.Samples[i - 1].Second);

        var day = Assert.Single(DayHistory.Load());
        // Stars and Goals are blanked with a copy so that record equality covers only the six
        // plain figures; the real values are compared with the ledger just below.
        Assert.Equal(new HistoryDay(4, 9, collected, 1, 1, 0), day with { Stars = 0, Goals = null });
        // The day's goals go along, and someone left angry: a goal asking for that is missed.
        Assert.Equal(f.Goals, day.Goals);
        Assert.Equal(f.Stars, day.Stars);
        // The end panel shows the same numbers.
        var view = s.Game.Get<DayReportView>();
        Assert.Contains("9", view.Best.Chinese.text);
        Assert.Contains(collected.ToString(), view.Record.English.text);
        // The end panel's coin count ends on the day's coins once it has counted up.
        s.Game.Steps(3 * 90);
        Assert.Equal(collected.ToString(), s.Day.end_coin_text!.text);
    }

    [Fact]
    public void The_season_day_counts_who_still_sits_at_the_close_and_its_wall_time()
    {
        // Two guests arrive and one leaves before the close, giving Arrived 2 and StillSeated 1.
        // The watcher is installed before either is seated, so both arrivals happen under its
        // eyes.
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(2));
        var watcher = DayWatcher.Install();
        s.Seated(0);
        s.Seated(1).Exit_Shop();
        s.Game.Run(0.5f);
        s.Day.game_over(false, 0);
        s.Game.Step();
        var day = watcher.Days.Single();
        Assert.Equal((2, 1), (day.Arrived, day.StillSeated));
        Assert.True(day.WallSeconds > 0);
    }

    [Fact]
    public void The_day_is_saved_before_its_history_line_is_written()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(2));
        var written = new List<string>();
        Action<string> note = written.Add;
        // Written passes the name of the file, so the list keeps the order of the writes. The
        // handler comes off in a finally, since a static event would otherwise keep calling it
        // after this test, even a failed one.
        ZombieShawarma.Engine.FileStore.Written += note;
        try { s.Day.game_over(false, 0); }
        finally { ZombieShawarma.Engine.FileStore.Written -= note; }
        int save = written.IndexOf(System_ArchiveData_StoreData.saveFileName_StoreData), history = written.IndexOf(DayHistory.FileName);
        // IndexOf gives -1 for a file that was not written. Asking for save >= 0 and history >
        // save therefore proves both that the two writes happened and that they came in this
        // order; a failure prints the whole list.
        Assert.True(save >= 0 && history > save, string.Join(", ", written));
    }

    [Fact]
    public void A_day_is_compared_with_the_best_day_ever_which_stays_in_the_settings()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(2));
        // The standing best is 5 coins from day 1. Ending day 2 with 3 coins must report that best
        // with isNew false and leave the settings as they were.
        GameSettings.Current.Change(x => (x.BestDayCoins, x.BestDay) = (5, 1));
        var recorder = s.Game.Get<DayLedger>();
        DayRecord? seen = null;
        recorder.Ended += (_, r) => seen = r;
        recorder.EndDay(2, 3);
        Assert.Equal(new DayRecord(3, 5, 1, false), seen);
        Assert.Equal((5, 1), (GameSettings.Load().BestDayCoins, GameSettings.Load().BestDay));
        // Only the first end counts.
        recorder.EndDay(2, 50);
        Assert.Single(DayHistory.Load());

        // The first ledger has already ended its day, so a new one is needed for day 3. Its 12
        // coins beat 5 and become the best; had the repeated end with 50 been accepted, 12 would
        // have lost to it and the last assert would fail.
        var nextDay = new ZombieShawarma.Engine.GameObject("next day").AddComponent<DayLedger>();
        nextDay.EndDay(3, 12);
        Assert.Equal((12, 3), (GameSettings.Load().BestDayCoins, GameSettings.Load().BestDay));
    }

    [Fact]
    public void Snowmen_count_as_served_alike_on_the_card_the_history_and_the_season_and_only_a_caught_one_earns()
    {
        // Three guests are served, with bills of 9, 4 and 5. Only the first snowman is caught, so
        // the earnings are 9 + 5 = 14 while the served count is still 3.
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(3));
        var watcher = DayWatcher.Install();
        var caught = s.ServedSnowman(9, seat: 0);
        s.ServedSnowman(4, seat: 1);
        var paying = s.Ordering(CustomerScene.Line(food_type.大蒜));
        paying.Sum_cost = 5;
        paying.Compliete_need_list_test();
        // A snowman can be taken only once is_Can_Take turns true, so the test steps until then,
        // 180 steps at the most, and fails here if that moment doesn't come.
        Assert.True(s.Game.StepUntil(() => caught.is_Can_Take, 90 * 2));
        caught.Take_zombie();
        s.Game.Run(2f);
        s.Day.game_over(false, 0);
        s.Game.Step();

        var f = s.Game.Get<DayLedger>().Figures;
        Assert.Equal((3, 3, 14, 1), (s.Day.Consumer_count, f.Served, f.Earned, f.SnowmenCaught));
        Assert.Equal((3, 14), (Assert.Single(DayHistory.Load()).Served, DayHistory.Load()[0].Earned));
        var day = watcher.Days.Single();
        Assert.Equal((3, 14, 1), (day.Served, day.CoinsEarned, day.SnowmenCaught));
    }

    /// <summary>A caught snowman and a paying customer, some of their coins swept and the rest still on the
    /// counter at the close: the end panel, its report card, the ledger and the season agree on served,
    /// earned and collected, the leftover coins get their own line and the balance gains only what was collected.</summary>
    [Fact]
    public void The_end_panel_the_card_and_the_ledger_agree_and_coins_left_on_the_counter_get_their_line()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().OnDay(12));
        var watcher = DayWatcher.Install();
        // The balance is read before anything is earned, so the later check measures exactly what
        // this day added to it.
        int balance = System_ArchiveData_StoreData.Instance!.GetData_currentCoins();
        var snowman = s.ServedSnowman(6, seat: 0);
        var paying = s.Ordering(CustomerScene.Line(food_type.大蒜));
        paying.Sum_cost = 9;
        paying.Compliete_need_list_test();
        Assert.True(s.Game.StepUntil(() => snowman.is_Can_Take, 90 * 2));
        snowman.Take_zombie();
        s.Game.Run(diadomd.ShowTime + 0.5f);
        // Only coins with can_Get set are swept, and just three of them, so that plenty is left on
        // the counter for the leftover line.
        foreach (var coin in s.Game.All<Coin>().Where(c => c.can_Get).Take(3)) coin.Get_To_UI();
        s.Game.Run(Coin.FlyTime + 0.2f);
        // One more swept just before the close never reaches the till, nor does a bill paid at the close.
        s.Game.All<Coin>().First(c => c.can_Get).Get_To_UI();
        // This guest's bill of 8 completes with no step before game_over. It must count as served
        // and earned, yet add nothing to the collected coins.
        var last = s.Fresh(2);
        last.enter_shop();
        s.Game.Run(0.3f);
        last.Sum_cost = 8;
        last.Compliete_need_list_test();
        s.Day.game_over(false, 0);
        // The panel counts its numbers up over time, so it is stepped well past the close before
        // its texts are compared with the final figures.
        s.Game.Steps(3 * 90);

        var f = s.Game.Get<DayLedger>().Figures;
        // The leftover is worked out from earned minus collected, then compared with the ledger's
        // own LeftOnCounter, so the two ways of counting check each other. The bills are 6 + 9 + 8
        // = 23.
        int left = f.Earned - s.Day.coin_count;
        Assert.Equal((3, 1), (f.Served, f.SnowmenCaught));
        // Bills of 23 and, when the snowman's diamond came, its 100 too.
        Assert.Contains(f.Earned, new[] { 23, 123 });
        Assert.True(left > 2 + 8, "left " + left);
        Assert.Equal((s.Day.coin_count, left), (f.Collected, f.LeftOnCounter));
        Assert.Equal(balance + s.Day.coin_count, System_ArchiveData_StoreData.Instance!.GetData_currentCoins());

        var card = s.Day.end_panel!.GetComponentInChildren<DayReportView>()!;
        Assert.Equal((s.Day.coin_count.ToString(), "3"), (s.Day.end_coin_text!.text, s.Day.end_consumer_text!.text));
        Assert.Equal(("收入 " + f.Earned, "Collected " + s.Day.coin_count), (card.Earned.Chinese.text, card.Collected.English.text));
        Assert.Equal(("柜台上剩下：" + left, "Left on the counter: " + left), (card.LeftOnCounter.Chinese.text, card.LeftOnCounter.English.text));
        Assert.Equal("3 served", card.ServedLabel.English.text);
        var day = watcher.Days.Single();
        Assert.Equal((3, f.Earned, s.Day.coin_count, left), (day.Served, day.CoinsEarned, day.CoinsCollected, day.CoinsLeftOnCounter));
    }

    /// <summary>
    /// A best of 0 means there is no earlier day to compare with, so the first-record text appears
    /// whatever isNew says. Otherwise isNew chooses: 9 over 4 is a new best day, while 3 against 5
    /// names the old best and its day.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, "Today 0 coins: your first record!")]
    [InlineData(7, 0, 0, true, "Today 7 coins: your first record!")]
    [InlineData(9, 4, 2, true, "New best day! 9 coins (best was 4)")]
    [InlineData(3, 5, 1, false, "Today 3 coins · best 5 (day 1)")]
    public void The_record_line_never_compares_with_a_day_that_was_never_played(int coins, int best, int bestDay, bool isNew, string english) =>
        Assert.Equal(english, ReportTexts.Record(new DayRecord(coins, best, bestDay, isNew)).en);

    [Fact]
    public void The_history_skips_a_damaged_line_and_keeps_the_others()
    {
        using var game = new GameHarness(null);
        // Only days 1 and 4 are usable. The others are cut short, not JSON, have a negative day,
        // lack earned, name day twice, or are blank. Day 4 lacks served, leftAngry and robbed,
        // which read as 0.
        File.WriteAllText(HistoryPath(game), string.Join("\n",
            "{\"day\":1,\"earned\":20,\"collected\":18,\"served\":4,\"leftAngry\":1,\"robbed\":0}",
            "{\"day\":2,\"earned\":3",
            "not json at all",
            "{\"day\":-3,\"earned\":1,\"collected\":1}",
            "{\"day\":3,\"collected\":7}",
            "{\"day\":6,\"earned\":5,\"collected\":5,\"day\":2}",
            "",
            "{\"day\":4,\"earned\":40,\"collected\":35}"));

        var days = DayHistory.Load();
        Assert.Equal(new[] { 1, 4 }, days.Select(d => d.Day));
        Assert.Equal(new HistoryDay(4, 40, 35, 0, 0, 0), days[1]);

        // The damaged text is kept before the first Record, because that call replaces the file;
        // the copy set aside must match it character for character.
        string damaged = File.ReadAllText(HistoryPath(game));
        Assert.True(DayHistory.Record(new HistoryDay(5, 10, 9, 2, 0, 1)));
        // The damaged file is replaced only once it is kept aside whole.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataDir, Assert.Single(FileStore.AsideNames(DayHistory.FileName)))));
        // A day recorded again replaces its line.
        Assert.True(DayHistory.Record(new HistoryDay(4, 41, 36, 3, 0, 0)));
        // A day whose damaged line was skipped takes its place among the others.
        Assert.True(DayHistory.Record(new HistoryDay(2, 3, 3, 1, 0, 0)));
        // After recording 5, 4 again and 2, the days read 1, 2, 4, 5: sorted by day, not by time
        // of recording. Index 2 is therefore day 4, with its new figures.
        Assert.Equal(new[] { 1, 2, 4, 5 }, DayHistory.Load().Select(d => d.Day));
        Assert.Equal(new HistoryDay(4, 41, 36, 3, 0, 0), DayHistory.Load()[2]);
        Assert.Equal(4, File.ReadAllLines(HistoryPath(game)).Length);
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.tmp"));
    }

    [Fact]
    public void A_history_over_its_bound_is_read_up_to_it_and_never_replaced()
    {
        using var game = new GameHarness(null);
        // Padding under a key the history doesn't use brings a line to a little under 1 KB, so
        // passing MaxBytes takes thousands of lines instead of a huge number of tiny ones.
        string line = "{\"day\":1,\"earned\":20,\"collected\":18,\"served\":4,\"leftAngry\":1,\"robbed\":0,\"later\":\"" + new string('x', 900) + "\"}\n";
        var text = new System.Text.StringBuilder();
        for (int d = 1; text.Length <= DayHistory.MaxBytes; d++) text.Append(line.Replace("\"day\":1,", $"\"day\":{d},"));
        File.WriteAllText(HistoryPath(game), text.ToString());

        var days = DayHistory.Load();
        // Days are numbered from 1 without gaps, so a correct partial read is an unbroken run from
        // the start of the file. A line cut at the bound must not show up as a wrong day.
        Assert.Equal(Enumerable.Range(1, days.Count), days.Select(d => d.Day));
        Assert.True(days.Count > 8000);
        // Writing back only the days that were read would lose the rest, so Record must return
        // false and leave the file's text untouched.
        Assert.False(DayHistory.Record(new HistoryDay(days.Count + 100, 1, 1, 0, 0, 0)));
        Assert.Equal(text.ToString(), File.ReadAllText(HistoryPath(game)));
    }

    [Fact]
    public void Clearing_the_save_clears_the_history_but_not_the_best_day()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        // A history line and a best day are both stored first, so the test can tell the one that
        // clearing removes from the one it keeps.
        DayHistory.Record(new HistoryDay(1, 30, 25, 5, 0, 0));
        GameSettings.Current.Change(x => (x.BestDayCoins, x.BestDay) = (25, 1));

        game.PressUI("clear_btn");
        game.PressUI("clear_confirm");

        Assert.Empty(DayHistory.Load());
        Assert.Equal(25, GameSettings.Load().BestDayCoins);
    }

    [Fact]
    public void The_progress_panel_charts_each_day_of_the_history()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        // Day 3 has 30 earned and 24 collected. The axis top of 25 checked below fits the
        // collected coins, not the earned ones.
        for (int d = 1; d <= 3; d++) DayHistory.Record(new HistoryDay(d, d * 10, d * 8, 1, 0, 0));
        game.PressUI("progress_btn");
        game.Step();
        var view = game.Get<ProgressView>();
        Assert.True(game.Object("progress_panel").activeSelf);
        Assert.False(view.Empty.Chinese.gameObject.activeSelf);
        Assert.Equal(("第1天", "第3天"), (view.FirstDay.Chinese.text, view.LastDay.Chinese.text));
        Assert.Equal("25", view.AxisTop!.text);
    }

    /// <summary>Each day's name stands under its point: a lone first day too, at the left edge.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_charted_day_is_named_under_its_point(int days)
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        for (int d = 1; d <= days; d++) DayHistory.Record(new HistoryDay(d, d * 10, d * 8, 1, 0, 0));
        game.PressUI("progress_btn");
        game.Step();
        var view = game.Get<ProgressView>();
        // Points are picked out as active images without rotation. The figures rise every day, so
        // a line joining two points is slanted and drops out of the count.
        var points = view.Chart!.GetComponentsInChildren<Image>().Where(p => p.gameObject.activeSelf && p.transform.localRotation == 0f)
            .Select(p => GameHarness.DesignCenter(p).X).Order().ToList();
        Assert.Equal(days, points.Count);
        Assert.Equal(points[0], GameHarness.DesignCenter(view.FirstDay.Chinese).X, 1);
        // With a single day there is no separate last point, so only the first label's place is
        // checked. Positions are compared to one decimal.
        if (days > 1) Assert.Equal(points[^1], GameHarness.DesignCenter(view.LastDay.Chinese).X, 1);
    }
}
