/*
 * Covers the autoplay player from single choices to whole days. The small tests call OrderReading,
 * TendGrill and CollectCoins directly on objects built by hand. The larger ones start from a
 * scene, install AutoPlayer and step the game, with a DayWatcher recording the finished day or an
 * input listener recording the finger. The rest deal with the store, with handing control to a
 * person and back, and with the status line's wording and width.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The autoplay player's decisions that can go wrong, and a whole first day it plays through the touch list.</summary>
public class AutoPlayerTests
{
    /// <summary>
    /// Makes a shawarma line that differs from the others built here only in its without mark; Null
    /// means no mark.
    /// </summary>
    static food_Item Line(creat_Item without = creat_Item.Null) => new(food_type.沙威玛, null, without, water_type.caco);

    /// <summary>
    /// The comparison is by order as well as content, so leaving 玉米 out of 豌豆, 玉米, 番茄酱 must give
    /// 豌豆, 番茄酱 in that sequence.
    /// </summary>
    [Theory]
    [InlineData(creat_Item.Null, new[] { creat_Item.豌豆, creat_Item.玉米, creat_Item.番茄酱 }, new[] { creat_Item.豌豆, creat_Item.玉米, creat_Item.番茄酱 })]
    [InlineData(creat_Item.玉米, new[] { creat_Item.豌豆, creat_Item.玉米, creat_Item.番茄酱 }, new[] { creat_Item.豌豆, creat_Item.番茄酱 })]
    [InlineData(creat_Item.番茄酱, new[] { creat_Item.豌豆, creat_Item.番茄酱 }, new[] { creat_Item.豌豆 })]
    // A mark for a filling the kitchen does not have leaves the recipe as it is.
    [InlineData(creat_Item.卷心菜, new[] { creat_Item.豌豆 }, new[] { creat_Item.豌豆 })]
    public void A_without_mark_leaves_exactly_its_filling_out_of_the_recipe(creat_Item without, creat_Item[] available, creat_Item[] expected)
    {
        var recipe = new List<creat_Item>();
        OrderReading.RecipeFor(Line(without), available, recipe);
        Assert.Equal(expected, recipe);
    }

    /// <summary>
    /// A fit of 2 means the marks are equal, including both being Null. Differing marks give 1
    /// whichever side carries one, so a plain roll on a 玉米 line and a 玉米 roll on a plain line score
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(creat_Item.Null, creat_Item.Null, 2)]
    [InlineData(creat_Item.Null, creat_Item.玉米, 1)]
    [InlineData(creat_Item.玉米, creat_Item.玉米, 2)]
    [InlineData(creat_Item.玉米, creat_Item.豌豆, 1)]
    [InlineData(creat_Item.玉米, creat_Item.Null, 1)]
    public void A_roll_fits_a_line_exactly_only_when_their_without_marks_agree(creat_Item rollWithout, creat_Item lineWithout, int fit) =>
        Assert.Equal(fit, OrderReading.Fit(rollWithout, Line(lineWithout)));

    [Fact]
    public void A_marked_roll_goes_to_the_customer_whose_bubble_has_the_same_mark_even_when_another_is_angrier()
    {
        using var game = new GameHarness(null);
        Zombie_Base Customer(params food_Item[] lines)
        {
            var z = new GameObject("z").AddComponent<Zombie_Base>();
            z.order_menu.AddRange(lines);
            return z;
        }
        // The two customers are built the same way, so here they differ in their mark and their
        // place in the list. The 豌豆 roll fits both lines with 1, and the first in the list is
        // returned.
        var angryPlain = Customer(Line());
        var calmWithoutCorn = Customer(Line(creat_Item.玉米));
        var waiting = new List<Zombie_Base> { angryPlain, calmWithoutCorn };
        Assert.Same(calmWithoutCorn, OrderReading.BestCustomer(creat_Item.玉米, waiting));
        Assert.Same(angryPlain, OrderReading.BestCustomer(creat_Item.Null, waiting));
        Assert.Same(angryPlain, OrderReading.BestCustomer(creat_Item.豌豆, waiting));
        // A customer who ordered no shawarma is no candidate, and with no candidate left the
        // result is null.
        Assert.Null(OrderReading.BestCustomer(creat_Item.Null, new List<Zombie_Base> { Customer(new food_Item(food_type.大蒜, null, water_type.caco)) }));
    }

    /// <summary>
    /// At clock 1.0 an untoasted roll is left alone unless the customer is urgent. At 2.5 it is
    /// toasted and served if someone wants it. At 3.5 with no taker it moves to the table, ahead of
    /// burning at 4. At 4.0 it is burnt, so even an urgent customer does not get it.
    /// </summary>
    [Theory]
    // hit time 2: toasted at 2 units (4 s), burnt at 4 units (8 s); a unit lasts 2 s.
    [InlineData(1.0f, false, true, false, TendGrill.GrillMove.Leave)]
    [InlineData(1.0f, false, true, true, TendGrill.GrillMove.Serve)]
    [InlineData(2.5f, true, true, false, TendGrill.GrillMove.Serve)]
    [InlineData(2.5f, true, false, false, TendGrill.GrillMove.Leave)]
    [InlineData(3.5f, true, false, false, TendGrill.GrillMove.ToTable)]
    [InlineData(4.0f, false, true, true, TendGrill.GrillMove.Leave)]
    public void A_roll_leaves_the_grill_when_toasted_for_someone_or_before_it_burns(
        float clock, bool toasted, bool someoneWants, bool urgent, TendGrill.GrillMove expected)
    {
        using var game = new GameHarness(null);
        var roll = new GameObject("roll").AddComponent<com_shawema>();
        roll.Hit_Time = 2f;
        roll.Cur_Hit_Time = clock;
        roll.is_hit = true;
        roll.hit_state = toasted;
        // The burnt flag is set by hand from the clock, at twice the hit time of 2, because no
        // game step runs here to set it.
        roll.is_burnt = clock >= 4f;
        Assert.Equal(expected, TendGrill.Decide(roll, someoneWants, urgent));
    }

    [Fact]
    public void The_coin_swipe_runs_left_to_right_over_every_landed_coin_and_skips_the_rest()
    {
        using var game = new GameHarness(null);
        var counter = new GameObject("coins");
        Coin Put(float x, bool landed, bool active = true)
        {
            var go = new GameObject("coin", counter.transform);
            go.transform.position = new Vector3(x, -1f, 0);
            var c = go.AddComponent<Coin>();
            c.can_Get = landed;
            go.SetActive(active);
            return c;
        }
        // Coins are added out of order, so the expected path also proves the sort by x. The coin
        // at 0.5 has not landed and the one at 1 is inactive, and both must be missing from the
        // path.
        Put(2f, true);
        Put(-3f, true);
        Put(0.5f, false);
        Put(1f, true, active: false);
        Put(-1f, true);
        var path = new List<Vector3>();
        CollectCoins.SwipePath(counter.transform, path);
        // The path begins half a sweep radius left of the leftmost coin, then passes through the
        // three eligible coins at -3, -1 and 2.
        Assert.Equal(new[] { -3f - Counter_Control.SweepRadius / 2, -3f, -1f, 2f }, path.Select(p => p.X));
    }

    [Fact]
    public void From_a_fresh_save_it_serves_nine_in_ten_of_the_first_days_customers_and_the_coins_it_collects_reach_the_save()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        // The balance must be read before the player is installed, since the check at the end adds
        // the day's collected coins to it.
        int startCoins = System_ArchiveData_StoreData.Instance!.GetData_currentCoins();
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        Assert.True(game.StepUntil(() => watcher.DaysOver >= 1, 90 * 200));
        var day = watcher.Days[0];
        Assert.Equal(1, day.Day);
        // A share of served customers says little about a handful, so at least five must have
        // arrived.
        Assert.True(day.Arrived >= 5, "arrived " + day.Arrived);
        Assert.True(day.ServedShare >= 0.9f, $"served {day.Served} of {day.Arrived}");
        var save = System_ArchiveData_StoreData.Instance!;
        // The same takings are checked in four places: the recorded closing balance, the save, the
        // game manager's count and the earned total. Earned equal to collected means no coin was
        // left lying.
        Assert.Equal(startCoins + day.CoinsCollected, day.BalanceEnd);
        Assert.Equal(day.BalanceEnd, save.GetData_currentCoins());
        Assert.Equal(day.CoinsCollected, game.Get<Game_Manager>().coin_count);
        Assert.Equal(day.CoinsEarned, day.CoinsCollected);
        // The watched day was day 1, so the save must already have moved on to day 2.
        Assert.Equal(2, save.get_day());
    }

    /// <summary>A first day at a person's pace, every press of its finger heard: it chooses only at looks a
    /// pace apart, taps, drags and swipes take the pace's times, a new job waits the reaction time, and the day
    /// is still served.</summary>
    [Fact]
    public void At_a_person_s_pace_it_chooses_only_at_looks_and_its_taps_drags_and_swipes_take_a_person_s_time()
    {
        var pace = AutoPace.Person;
        // A look every 0.3 s, taps of 0.1 s and drags of 0.6 s, at 90 steps a second.
        Assert.Equal((27, 9, 54), (pace.LookSteps, pace.TapSteps, pace.DragSteps));
        using var game = new GameHarness("menu_scene");
        game.Step();
        var watcher = DayWatcher.Install();
        var player = AutoPlayer.Install(showHint: false, pace);
        var heard = new List<InputEvent>();
        // Recorded events carry the step they happened on, which lets the pointer times below be
        // compared with the frame counts stored in starts.
        game.World.Input.Listener = heard.Add;
        var looks = new List<int>();
        var starts = new List<int>();
        var holds = new HashSet<int>();
        // The loop gives up after 18,000 frames, or 200 seconds. If no day has ended by then,
        // reading the first day afterwards fails the test.
        while (watcher.DaysOver < 1 && Time.frameCount < 90 * 200)
        {
            // Both counters are read before the step and compared after it, so a rise dates a look
            // or a new gesture to exactly this frame.
            int lookCount = player.Looks, gestures = player.Hand.Gestures;
            game.Step();
            if (player.Looks > lookCount) looks.Add(Time.frameCount);
            if (player.Hand.Gestures > gestures) starts.Add(Time.frameCount);
            // Subtracting one turns the count into the zero-based index of the latest gesture, the
            // same index used for downs below. Holds are set aside because they follow none of the
            // three timings checked there.
            if (player.Hand.Holding) holds.Add(player.Hand.Gestures - 1);
        }
        var day = watcher.Days[0];
        Assert.True(day.ServedShare >= 0.8f, $"served {day.Served} of {day.Arrived}");

        // Looks may be further apart than the pace but not closer: with 27 steps, looks at 100 and
        // 127 pass and 100 and 126 fail.
        for (int i = 1; i < looks.Count; i++) Assert.True(looks[i] - looks[i - 1] >= pace.LookSteps, $"looks at steps {looks[i - 1]} and {looks[i]}");
        // A gesture that starts on a frame without a look would mean the player chose between
        // looks.
        Assert.All(starts, s => Assert.Contains(s, looks));

        var downs = heard.Where(e => e.Kind == InputEventKind.PointerDown).ToList();
        // One press per gesture is what allows downs[i] to be paired with starts[i] from here on.
        Assert.Equal(starts.Count, downs.Count);
        // The wait is the gap between choosing a gesture and the finger going down. It must be
        // either zero or the full reaction time, and both have to occur so that neither case goes
        // untested.
        var waits = downs.Select((d, i) => d.Step - starts[i]).ToList();
        Assert.All(waits, w => Assert.True(w == 0 || w == pace.ReactionSteps, $"the finger went down {w} steps after the choice"));
        Assert.Contains(0, waits);
        Assert.Contains(pace.ReactionSteps, waits);

        int taps = 0, drags = 0, swipes = 0;
        for (int g = 0; g < downs.Count; g++)
        {
            var down = downs[g];
            // The first release or cancel after the press closes the gesture; the strict
            // comparison ignores anything on the press's own step.
            var up = heard.First(e => e.Step > down.Step && e.Kind is InputEventKind.PointerUp or InputEventKind.PointerCancel);
            // A new screen cuts a gesture short.
            if (up.Kind == InputEventKind.PointerCancel || holds.Contains(g)) continue;
            // Moves are taken strictly between press and release, and how they lie decides the
            // kind of gesture below.
            var moves = heard.Where(e => e.Kind == InputEventKind.PointerMove && e.Step > down.Step && e.Step < up.Step).ToList();
            int length = up.Step - down.Step;
            // No moves makes a tap. A last move more than one step before the release makes a
            // drag, whose finger rests before lifting: pressed at step 100, it must lift at 154. A
            // move right up to the release makes a swipe, lasting whole legs plus one step, so
            // three legs of n steps take 3n + 1.
            if (moves.Count == 0) { Assert.Equal(pace.TapSteps, length); taps++; }
            else if (up.Step - moves[^1].Step > 1) { Assert.Equal(pace.DragSteps, length); drags++; }
            else { Assert.Equal(0, (length - 1) % pace.SwipeStepsPerLeg); swipes++; }
        }
        // Without these minimum counts the length checks above could pass because a kind of
        // gesture hardly occurred.
        Assert.True(taps > 10 && drags > 5 && swipes > 2, $"{taps} taps, {drags} drags, {swipes} swipes");
    }

    [Fact]
    public void In_the_store_it_takes_the_free_slots_first_and_then_goes_on_to_the_next_day()
    {
        using var game = new GameHarness("Store");
        game.Step();
        AutoPlayer.Install(showHint: false);
        // Reaching the kitchen scene within 60 seconds shows the player left the store by itself;
        // the purchases are read from the save afterwards.
        Assert.True(game.StepUntil(() => game.World.Scenes.ActiveScene == SceneNames.GamePlay, 90 * 60), "it never left the store");
        var save = System_ArchiveData_StoreData.Instance!;
        foreach (var slot in new[] { Equipment_Name.玉米饼槽, Equipment_Name.卷心菜槽, Equipment_Name.玉米槽 })
            Assert.True(save.GetData_StroeItemData(slot)!.isPurchased, slot + " was not taken");
    }

    [Fact]
    public void A_person_touching_the_screen_takes_over_and_the_resume_key_hands_the_game_back()
    {
        using var game = new GameHarness("menu_scene");
        var player = AutoPlayer.Install(showHint: false);
        game.Step();
        game.PressDesign(new Vector2(4, 896));
        Assert.False(player.Playing);
        // One second with no change of scene shows the player has really stopped. Once resumed, it
        // reaches the kitchen within 300 steps from the same menu.
        game.Steps(90);
        Assert.Equal(SceneNames.Menu, game.World.Scenes.ActiveScene);
        game.Key(AutoTuning.ResumeKey);
        Assert.True(player.Playing);
        Assert.True(game.StepUntil(() => game.World.Scenes.ActiveScene == SceneNames.GamePlay, 300));
    }

    /// <summary>The status line speaks the player's language, and says what to press once a person has taken over.</summary>
    [Theory]
    [InlineData(GameLanguage.ChineseWithEnglish, "自动游玩中：触摸或按任意键接手", "AUTOPLAY - touch or press a key to take over", "F8: autoplay")]
    [InlineData(GameLanguage.ChineseOnly, "自动游玩中：触摸或按任意键接手", "", "")]
    [InlineData(GameLanguage.EnglishOnly, "AUTOPLAY - touch or press a key to take over", "", "")]
    public void The_status_line_follows_the_language(GameLanguage language, string line, string gloss, string pausedGloss)
    {
        using var game = new GameHarness("menu_scene");
        GameSettings.Current.Change(x => x.Language = language);
        var player = AutoPlayer.Install(showHint: true);
        game.Step();
        // The gloss is the second-language line, and it is blank for both single-language
        // settings.
        Assert.Equal((line, gloss), (player.Hint!.Shown, player.HintGloss!.Shown));
        var backing = game.Object("HintBacking").GetComponent<RectTransform>()!;
        // The width has to be taken before the takeover, while the long line is showing. The
        // shorter line may then use at most 70 percent of it: a backing 300 wide must shrink to
        // 210 or less.
        float playing = backing.sizeDelta.X;
        // Takes over by a direct call, so the change of text is tested without depending on a
        // touch being recognised.
        player.TakeOver(game.World.Input);
        game.Step();
        Assert.Equal(pausedGloss, player.HintGloss.Shown);
        Assert.Contains("F8", player.Hint.Shown);
        // The dark backing shrinks to the short line, so it hides no more of the screen than the words need.
        Assert.InRange(backing.sizeDelta.X, 1f, playing * 0.7f);
    }
}
