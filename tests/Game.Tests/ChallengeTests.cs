/*
 * Checks the rising challenge from its level formula to what the kitchen, the boss and the menu do
 * with it. Tests prepare a save through chained GameHarness settings, open a scene, step it and
 * read the live objects. ChallengeState lives outside the scene, so some tests call Forget to make
 * the next read of Current come from the file. Customer and raider values follow the level, made
 * from day and boss wins, whereas the king's values follow the wins alone.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The rising challenge: its curve, each lever it hands the rules at a level, the designed game left
/// alone when it is off or calm, the boss wins it counts, and the difficulty offer of a fresh save.</summary>
public class ChallengeTests
{
    /// <summary>
    /// From day 21 on the rows fit 1 + (day - 21) / 4 in whole numbers, plus boss wins, held to 12.
    /// Day 40 with 2 wins gives 1 + 4 + 2 = 7; day 60 with 5 gives 15, cut to 12. Negative wins
    /// count as 0, and int.MaxValue must not overflow into a low level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(20, 0, 0)]
    [InlineData(20, 4, 0)]    // the early game stays the designed one whatever was won
    [InlineData(21, 0, 1)]
    [InlineData(24, 0, 1)]
    [InlineData(25, 0, 2)]
    [InlineData(40, 2, 7)]
    [InlineData(60, 0, 10)]
    [InlineData(60, 5, 12)]   // capped
    [InlineData(500, 0, 12)]
    [InlineData(30, -3, 3)]
    [InlineData(30, int.MaxValue, 12)]
    public void The_level_rises_with_days_after_the_calm_ones_and_with_boss_wins_up_to_its_cap(int day, int wins, int level) =>
        Assert.Equal(level, ChallengeLevel.Of(day, wins));

    static readonly (Equipment_Name, int)[] EveryStation =
    {
        (Equipment_Name.烤盘, 1), (Equipment_Name.大蒜, 1), (Equipment_Name.Quillon烤架, 1), (Equipment_Name.饮料机, 1),
    };

    /// <summary>Day 45 with two boss wins is level 9; off, the same day plays every designed value.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_level_each_lever_hands_the_rules_its_value_and_off_every_value_is_the_designed_one(bool on)
    {
        var setup = GameHarness.Kitchen().Owning(EveryStation).OnDay(45);
        if (on) setup.Challenged(bossWins: 2);
        using var game = setup.Open();
        game.Step();
        // The days give 1 + 24 / 4 = 7 and the two wins make it 9. Level 0 turns each level
        // formula below into its designed value.
        int level = on ? 9 : 0;
        var customers = game.Get<Zombie_Manager>();
        var king = customers.King_zombie!;

        var patience = new List<float>();
        // One customer of each temper is spawned in list order, so both sequences line up. At 2%
        // off per level, level 9 leaves 82% of the patience.
        foreach (var temper in CustomerTuning.Tempers) patience.Add(game.Get<Spawn_Manager>().Spawn_Zombie(temper.Type)!.max_arue_time);
        var designed = CustomerTuning.Tempers.Select(t => t.PatienceSeconds * (1f - 0.02f * level));
        Assert.Equal(designed.ToArray(), patience.ToArray(), new FloatNear());

        Assert.Equal(CustomerTuning.RaiderCooldown * (1f - 0.04f * level), customers.spawn_rage);
        // No day gets past int.MaxValue, so with the challenge on the switch from thieves to jump
        // zombies does not come.
        Assert.Equal(on ? int.MaxValue : Zombie_Manager.JumpInsteadOfThiefDay, customers.jump_instead_of_thief_day);
        // The day's own rise is subtracted first, leaving the base 12 plus the challenge's share:
        // 12 + 2 * 9 = 30 at level 9.
        Assert.Equal(12f + 2f * level, customers.zombie_list.Single(k => k.zomb_type == zombie_type.投篮).spawn_rate
            - CustomerTuning.UpRateValue * ((45 - 1) / CustomerTuning.UpRateDay));
        // The weights move but still sum to 100: 50, 35, 10, 5 when off and 32, 35, 19, 14 at
        // level 9.
        Assert.Equal(new[] { 50f - 2f * level, 35f, 10f + 1f * level, 5f + 1f * level },
            new[] { customers.one_food_rate, customers.two_food_rate, customers.three_food_rate, customers.four_food_rate });

        int wins = on ? 2 : 0;
        // Each win adds one customer to the king's cycle and takes a tenth off his patience, so
        // two wins leave 80%.
        Assert.Equal(BossTuning.MaxZombie + wins, king.Max_Zombie);
        Assert.Equal(BossTuning.ArgueTime * (1f - 0.1f * wins), king.argue_time, 3);
        // Two wins shorten the waits to 14.4, 10.4, 8 and 13.6; float rounding is why they are
        // compared through FloatNear.
        Assert.Equal(new[] { 18f, 13f, 10f, 17f }.Select(w => w * (1f - 0.1f * wins)).ToArray(),
            new[] { king.after_spawn_zombie_cd, king.after_jump_cd, king.after_car_cd, king.between_attacks_cd }, new FloatNear());
        Assert.Equal(on, game.World.Find("ChallengeLevel") is not null);
    }

    sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// A constant hash fits a tolerance, since two floats counted as equal could otherwise hash
        /// differently.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }

    /// <summary>Past the designed thief days the raider timer's thief draw sends jump zombies; the challenge's sends thieves.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Past_day_four_only_the_challenge_s_raider_timer_sends_thieves(bool on, bool thieves)
    {
        var setup = GameHarness.Kitchen().Owning(EveryStation).OnDay(30);
        if (on) setup.Challenged();
        using var game = setup.Open();
        game.Step();
        var customers = game.Get<Zombie_Manager>();
        customers.spawn_rage = new(0.5f, 0.5f);
        // Called after the range is narrowed, so that the next wait comes from it; half a second
        // leaves room for many draws within the 2700 steps.
        customers.random_spawn_thief_cd();
        bool seen = game.StepUntil(() => customers.is_thiefing, 90 * 30);
        Assert.Equal(thieves, seen);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_boss_day_won_with_the_challenge_on_is_counted_in_its_file_and_a_lost_one_is_not(bool won, int wins)
    {
        using var game = GameHarness.Kitchen().Owning(EveryStation).OnDay(31).Challenged().AsBoss().Open();
        game.Step();
        var king = game.Get<Zombie_Manager>().King_zombie!;
        king.head_control!.is_over = won;
        game.Get<Game_Manager>().game_over(won, 5);
        Assert.Equal(wins, ChallengeState.Current.BossWins);
        // The same day won again (retried) is not a second win.
        if (won) ChallengeState.Current.BossWon(31);
        Assert.Equal(wins, ChallengeState.Current.BossWins);
        // Dropping the state in memory makes the next Current read the file, which proves the win
        // was saved and not only counted.
        ChallengeState.Forget();
        Assert.Equal((true, wins), (ChallengeState.Current.On, ChallengeState.Current.BossWins));
    }

    /// <summary>The same short season from a fresh save: no challenge file, Normal chosen, and the challenge on
    /// (its calm days) leave the same save to the byte.</summary>
    [Fact]
    public void Normal_and_the_challenge_s_calm_days_play_exactly_the_designed_game()
    {
        string? first = null;
        // The null run makes no choice and sets the reference; the others must match its whole
        // save text. Expert turns the challenge on, but days up to 20 are level 0.
        foreach (var choice in new Difficulty?[] { null, Difficulty.Normal, Difficulty.Expert })
        {
            using var game = new GameHarness("menu_scene");
            if (choice is { } d) DifficultyChoice.Choose(d);
            game.Step();
            var watcher = DayWatcher.Install();
            AutoPlayer.Install(showHint: false);
            Assert.True(game.StepUntil(() => watcher.StoreVisitsOver >= 2, 90 * 600));
            string save = game.SaveText;
            first ??= save;
            Assert.Equal(first, save);
        }
    }

    /// <summary>Offered only on the menu of a fresh save, in a run a person plays, and not once chosen.</summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]   // headless, autoplay and replay runs
    [InlineData(true, false, false, false)]   // a save already under way
    [InlineData(true, true, true, false)]     // chosen already
    public void The_difficulty_is_offered_only_on_a_fresh_save_in_a_run_a_person_plays(bool window, bool fresh, bool chosen, bool shown)
    {
        // A harness opened straight on the menu starts with a new save; the other branch needs a
        // day 3 save and its new-game flag cleared as well.
        using var game = fresh ? new GameHarness("menu_scene") : GameHarness.Kitchen().OnDay(3).Open("menu_scene");
        if (!fresh) System_ArchiveData_StoreData.Instance!.set_isnewgame(false);
        if (chosen) DifficultyChoice.Choose(Difficulty.Normal);
        DifficultyChoice.OfferEnabled = window;
        game.Step();
        Assert.Equal(shown, Offer(game).IsOpen);
    }

    /// <summary>
    /// Offers picks out the panel that makes the offer, and Single fails if there is none or more
    /// than one.
    /// </summary>
    static DifficultyPanel Offer(GameHarness game) => game.All<DifficultyPanel>().Single(p => p.Offers);

    [Theory]
    [InlineData(Difficulty.Relaxed, 150, false)]
    [InlineData(Difficulty.Normal, 100, false)]
    [InlineData(Difficulty.Expert, 100, true)]
    public void Each_difficulty_sets_the_patience_and_the_challenge_and_reads_back_as_itself(Difficulty d, int patience, bool on)
    {
        using var game = new GameHarness("menu_scene");
        DifficultyChoice.OfferEnabled = true;
        game.Step();
        game.PressUI("difficulty_" + d);
        Assert.False(Offer(game).IsOpen);
        // Normal and Expert share a patience of 100, so only the challenge flag tells them apart
        // when the choice is read back.
        Assert.Equal((patience, on, d), (GameSettings.Current.PatiencePercent, ChallengeState.Current.On, DifficultyChoice.Current));
        ChallengeState.Forget();
        Assert.Equal((on, true), (ChallengeState.Current.On, ChallengeState.Current.Chosen));
    }

    [Fact]
    public void Clear_save_deletes_the_challenge_and_offers_the_difficulty_again()
    {
        using var game = GameHarness.Kitchen().OnDay(40).Challenged(bossWins: 3).Open("menu_scene");
        System_ArchiveData_StoreData.Instance!.set_isnewgame(false);
        DifficultyChoice.OfferEnabled = true;
        game.Step();
        Assert.False(Offer(game).IsOpen);
        game.PressUI("clear_btn");
        game.PressUI("clear_confirm");
        Assert.False(File.Exists(Path.Combine(game.DataDir, ChallengeState.FileName)));
        Assert.Equal((false, 0), (ChallengeState.Current.On, ChallengeState.Current.BossWins));
        Assert.True(Offer(game).IsOpen);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_menu_offers_the_challenge_once_the_store_is_bought_out_and_one_press_turns_it_on(bool alreadyOn, bool offered)
    {
        var setup = GameHarness.Kitchen().OnDay(30);
        // Each store row with stages is owned at its last one; rows whose top stage is 0 are
        // skipped.
        foreach (var name in Enum.GetValues<Equipment_Name>())
            if (ItemStages.TopStage(name) > 0) setup.Owning(name, KitchenSaveTop(name));
        if (alreadyOn) setup.Challenged();
        using var game = setup.Open("menu_scene");
        game.Step();
        var offer = game.Object("challenge_offer");
        Assert.Equal(offered, offer.activeSelf);
        if (!offered) return;
        game.PressUI("challenge_offer");
        Assert.True(ChallengeState.Current.On);
        Assert.False(offer.activeSelf);
    }

    /// <summary>As the program starts: no save singleton before the first scene's build, only the files.</summary>
    [Theory]
    [InlineData("game_play")]
    [InlineData("menu_scene")]
    public void A_first_scene_reads_the_day_and_the_store_from_the_files_it_starts_on(string scene)
    {
        bool kitchen = scene == "game_play";
        var files = new Dictionary<string, string>();
        var setup = GameHarness.Kitchen().OnDay(45);
        foreach (var name in Enum.GetValues<Equipment_Name>())
            if (ItemStages.TopStage(name) > 0) setup.Owning(name, KitchenSaveTop(name));
        if (kitchen) setup.Challenged(bossWins: 2);
        // Opened with no scene, only to have the save files written. Their texts are read while
        // this harness is still open, and the second one gets them through Planting, so its scene
        // starts from files alone.
        using (var made = setup.Open(null!))
            foreach (var path in Directory.GetFiles(made.DataDir)) files[Path.GetFileName(path)] = File.ReadAllText(path);

        using var game = GameHarness.Kitchen().Planting(dir =>
        {
            foreach (var (name, text) in files) File.WriteAllText(Path.Combine(dir, name), text);
        }).Open(scene);
        game.Step();
        if (kitchen)
        {
            Assert.Equal(ChallengeTexts.Level(9).zh, game.Object("challenge_level").GetComponent<Text>()!.text);
            // Day 45 with two wins is level 9 again, so the cooldown must be 64% of the designed
            // one already in the first scene.
            Assert.Equal(CustomerTuning.RaiderCooldown * (1f - 0.04f * 9), game.Get<Zombie_Manager>().spawn_rage);
        }
        else Assert.True(game.Object("challenge_offer").activeSelf);
    }

    // The kitchen level a store row bought to its last stage plays at.
    static int KitchenSaveTop(Equipment_Name name) => ItemStages.TopStage(name) + EquipmentList.LevelOf(new StroeItemData { name = name });
}
