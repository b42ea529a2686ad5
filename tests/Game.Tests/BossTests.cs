using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The zombie king's boss day on the real kitchen: the foot's stages, the head's orders, and the win.</summary>
public sealed class BossTests : IDisposable
{
    readonly RollKitchen kitchen = new(GameHarness.Kitchen().AsBoss());

    GameHarness Game => kitchen.Game;
    zombie_king King => Game.Get<zombie_king>();
    king_head_anim_trigger Head => Game.Get<king_head_anim_trigger>();

    public void Dispose() => kitchen.Dispose();

    /// <summary>Every customer of the cycle leaves (as the customers' own departures announce it), then the head
    /// comes on screen and shows its order.</summary>
    void BringTheHead()
    {
        Assert.True(Game.StepUntil(() => King.is_inite, 2_000), "the foot never appeared");
        for (int i = 0; i < King.Max_Zombie; i++) EventManager.instatnce.InvokEvent(EventName.Compilite_zombie_order);
        Assert.True(Game.StepUntil(() => Head.food_cavans!.activeSelf, 3_000), "the head never showed its order");
    }

    /// <summary>Serves every open line of the head's order through its own answers.</summary>
    void ServeTheOrder()
    {
        foreach (var line in Head.order_menu.ToArray())
        {
            if (line.IsDone) continue;
            bool taken = line.food_name == food_type.饮料 ? Head.Get_Water(line.water_typ) : Head.Get_Item(line.food_name, null, false, false);
            Assert.True(taken);
        }
    }

    [Fact]
    public void The_foot_sets_down_its_first_batch_then_throws_jump_zombies_and_drives_the_car_into_the_table()
    {
        Assert.True(Game.StepUntil(() => King.Cur_Zombie == King.stage_zombe, 20 * 90), "the first batch was never set down");
        Assert.Equal(King.stage_zombe, Game.All<Zombie_Base>().FindAll(z => z.gameObject.activeSelf).Count);
        Assert.True(Game.StepUntil(() => King.cur_state == zombie_state.spawn_car, 30 * 90), "no jump zombies");

        kitchen.Table.Cur_Create_Shawema++;
        kitchen.Table.oncreat_fills.Clear();
        Assert.True(Game.StepUntil(() => King.cur_state == zombie_state.spawn_zombie, 30 * 90), "the car never came back");
        // The car swept the shawarma in the making off the table.
        Assert.Equal(0, kitchen.Table.Cur_Create_Shawema);
    }

    [Fact]
    public void The_head_comes_when_the_cycle_is_over_and_orders_more_at_each_stage()
    {
        BringTheHead();
        Assert.True(King.is_head_state);
        Assert.False(King.foot_part!.activeSelf);
        Assert.Equal(1, Head.stage_lv);
        // Two lines of each kind at the first stage: shawarma, and the side dishes whose stations stand.
        int kinds = 1 + Game.Get<Zombie_Manager>().need_list.Count;
        Assert.Equal(2 * kinds, Head.order_menu.Count);

        ServeTheOrder();
        Assert.True(Game.StepUntil(() => King.is_foot_state && King.foot_part!.activeSelf, 5 * 90), "the head did not leave");
        Assert.Equal(0, King.Cur_Zombie);
        Assert.Equal(0f, King.cur_argue_time);

        for (int i = 0; i < King.Max_Zombie; i++) EventManager.instatnce.InvokEvent(EventName.Compilite_zombie_order);
        Assert.True(Game.StepUntil(() => Head.food_cavans!.activeSelf, 60 * 90), "the head did not come back");
        Assert.Equal(2, Head.stage_lv);
        Assert.Equal(3 * kinds, Head.order_menu.Count);
    }

    [Fact]
    public void Any_roll_dropped_on_the_head_fills_a_shawarma_line_and_an_unfinished_order_comes_back_unchanged()
    {
        BringTheHead();
        var roll = kitchen.Make(null, creat_Item.豌豆);
        kitchen.Drag(roll, Head.transform.position);
        Assert.Single(Head.order_menu, l => l.IsDone);

        // The patience runs out: the head leaves with its order as it is and brings it back next time.
        King.cur_argue_time = King.argue_time;
        Assert.True(Game.StepUntil(() => King.is_foot_state, 10 * 90), "the head stayed after its patience ran out");
        for (int i = 0; i < King.Max_Zombie; i++) EventManager.instatnce.InvokEvent(EventName.Compilite_zombie_order);
        Assert.True(Game.StepUntil(() => Head.food_cavans!.activeSelf, 60 * 90), "the head did not come back");
        Assert.Equal(1, Head.stage_lv);
        Assert.Single(Head.order_menu, l => l.IsDone);
    }

    void ServeAllThreeOrders()
    {
        for (int stage = 1; stage <= 3; stage++)
        {
            BringTheHead();
            Assert.Equal(stage, Head.stage_lv);
            ServeTheOrder();
        }
    }

    /// <summary>However much patience the head had left, the win panel comes once the four diamonds are counted
    /// and the trophy stands, a few seconds after the last order, never sooner and never by the patience.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(79.9f)]
    public void Serving_the_third_order_wins_once_the_diamonds_are_counted_whatever_patience_was_left(float patienceUsed)
    {
        var day = Game.Get<Game_Manager>();
        var save = System_ArchiveData_StoreData.Instance!;
        ServeAllThreeOrders();
        King.cur_argue_time = King.argue_time - patienceUsed;
        Assert.True(Head.is_over);
        Assert.True(day.is_end);
        int before = day.coin_count, balance = save.GetData_currentCoins();
        float wonAt = Time.time;

        Assert.True(Game.StepUntil(() => day.is_over, 20 * 90), "no win panel after the win");
        float waited = Time.time - wonAt;
        Assert.True(day.wine_panel!.activeSelf);
        Assert.False(day.end_panel!.activeSelf);
        Assert.Equal(before + king_head_anim_trigger.Diamonds * diadomd.Value, day.coin_count);
        Assert.Equal(balance + day.coin_count, save.GetData_currentCoins());
        Assert.True(Game.Get<Zombie_Manager>().wine_cup!.activeSelf);
        float lastDiamond = (king_head_anim_trigger.Diamonds - 1) * king_head_anim_trigger.DiamondGap + diadomd.ShowTime;
        Assert.InRange(waited, lastDiamond, lastDiamond + king_head_anim_trigger.WinHold + 0.1f);
        Assert.Equal(wonAt, Head.WonAt, 2);
        // The win panel carries the day's report too.
        var report = Assert.Single(day.wine_panel!.GetComponentsInChildren<DayReportView>(includeInactive: true));
        Assert.False(string.IsNullOrEmpty(report.Record.Chinese.text));
    }

    /// <summary>The win panel's coins row and its report card count the four diamonds alike: earned and
    /// collected, with what was still out on the counter on its own line.</summary>
    [Fact]
    public void The_win_panel_and_its_card_count_the_diamonds_as_earned_and_collected()
    {
        var day = Game.Get<Game_Manager>();
        ServeAllThreeOrders();
        Assert.True(Game.StepUntil(() => day.is_over, 20 * 90), "no win panel after the win");
        Game.Steps(3 * 90);

        var f = Game.Get<DayLedger>().Figures;
        var card = day.wine_panel!.GetComponentInChildren<DayReportView>()!;
        Assert.True(day.coin_count >= king_head_anim_trigger.Diamonds * diadomd.Value);
        Assert.Equal(f.Earned, day.coin_count + f.LeftOnCounter);
        Assert.Equal((day.coin_count.ToString(), "Earned " + f.Earned, "Collected " + day.coin_count),
            (day.wine_coin_text!.text, card.Earned.English.text, card.Collected.English.text));
        Assert.Equal("Left on the counter: " + f.LeftOnCounter, card.LeftOnCounter.English.text);
        Assert.Equal(day.Consumer_count + " served", card.ServedLabel.English.text);
    }

    [Fact]
    public void After_the_win_neither_an_attack_ending_nor_the_patience_sends_the_head_away_or_ends_the_day()
    {
        var day = Game.Get<Game_Manager>();
        ServeAllThreeOrders();
        Head.exit_skill_state();
        King.cur_argue_time = King.argue_time;
        Head.end_head_state();
        Game.Step();
        Assert.True(King.is_head_state);
        Assert.False(day.is_over);
    }

    [Fact]
    public void The_stage_bar_stands_through_the_fight_and_each_served_order_pops_its_banner_also_with_reduced_motion()
    {
        Motion.Reduced = true;
        try
        {
            var view = Game.Get<BossStageBar>();
            var board = Game.Get<NoticeBoard>();
            for (int stage = 1; stage <= 3; stage++)
            {
                BringTheHead();
                Assert.True(view.Bar!.activeInHierarchy);
                Assert.NotEqual(NoticeStyle.Banner, board.Current?.Style);
                ServeTheOrder();
                Game.Step();
                Assert.Equal(BossTexts.StageCleared(stage, 3), (board.Current?.Chinese, board.Current?.English));
                Assert.True(Game.Object("NoticeBanner").activeInHierarchy);
                Assert.Equal(stage, view.Segments.Count(s => s.color == view.Cleared));
                Game.Run(HudLook.BannerSeconds + 0.1f);
            }
        }
        finally
        {
            Motion.Reduced = false;
        }
    }

    [Fact]
    public void An_ordinary_day_has_no_stage_bar()
    {
        using var game = GameHarness.Kitchen().Open();
        game.Run(1f);
        Assert.False(game.Get<BossStageBar>().Bar!.activeInHierarchy);
    }

    [Fact]
    public void The_king_stops_counting_departures_once_destroyed()
    {
        Assert.True(Game.StepUntil(() => King.is_inite, 2_000));
        var king = King;
        Component.Destroy(king.gameObject);
        Game.Step();
        EventManager.instatnce.InvokEvent(EventName.Compilite_zombie_order);
        Assert.Equal(0, king.Complite_zombie);
    }
}
