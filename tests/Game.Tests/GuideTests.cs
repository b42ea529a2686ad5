/*
 * Plays the first-day guide through the real gameplay scene and checks when it starts, when it
 * moves to the next lesson and when it stays away, then does the same for the one-time hints.
 * Tests set GuideSettings.Enabled before they load the scene, then act through presses or direct
 * calls and let the game run before reading guide.Step or guide.Running. GuideStep is expected to
 * go from Plant through CutCornCake, ShootFillings and Roll to Serve. The guide switch and the
 * boss flag are static, while a skipped guide and shown hints are read back from the saved
 * settings.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
namespace ZombieShawarma.Game.Tests;

public class GuideTests
{
    /// <summary>
    /// Opens the gameplay scene with the guide switched on. The switch is set after the harness is
    /// built and before the scene loads, and one step lets the scene start. The caller owns the
    /// harness and must dispose it.
    /// </summary>
    internal static GameHarness FirstDay()
    {
        var game = new GameHarness(null);
        GuideSettings.Enabled = true;
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        return game;
    }

    [Fact]
    public void The_first_day_guide_waits_for_each_deed_and_holds_the_day_until_the_first_roll()
    {
        using var game = FirstDay();
        var guide = game.Get<FirstDayGuide>();
        var day = game.Get<Game_Manager>();
        var table = Shawema_Manager.Instance!;
        Assert.Equal(GuideStep.Plant, guide.Step);
        // The day's clock as it stood at the start. It is compared again after each lesson, since
        // it may not move until the first roll is finished.
        int clock = day.game_time;
        game.Run(20f);
        Assert.Equal(clock, day.game_time);
        Assert.DoesNotContain(game.All<Zombie_Base>(), z => z.gameObject.activeInHierarchy && z.Is_Wait);

        // A flatbread laid before planting does not pass the planting lesson, nor does one bin planted of three.
        game.Press(StationLayout.FlatbreadDispenser);
        game.Run(1f);
        Assert.Equal(GuideStep.Plant, guide.Step);
        // The arrow shows the planting button, then, with the menu out, the card of a bin still without a plant.
        Assert.Equal(TouchWorld.DesignToWorld(PlantMenuLook.Toggle.center), GuideLook.Target(guide.Step));
        game.PressDesign(PlantMenuLook.Toggle.center);
        // The menu slides out, so the arrow is read only after the slide has ended and the cards
        // are at rest.
        game.Run(PlantMenuLook.SlideTime + 0.1f);
        var cards = Enumerable.Range(0, 3).Select(i => TouchWorld.DesignToWorld(PlantMenuLook.Card(i).center)).ToList();
        var firstCard = GuideLook.Target(guide.Step)!.Value;
        Assert.Contains(firstCard, cards);
        var orvel = game.Get<Equipt_Orvel>();
        orvel.plant_wandou();
        game.Run(3f);
        Assert.Equal(GuideStep.Plant, guide.Step);
        Assert.Contains(GuideLook.Target(guide.Step)!.Value, cards);
        // Planting the pea moves the arrow to another card, so the first card shown must have been
        // the pea's, and a planted bin is no longer pointed at.
        Assert.NotEqual(firstCard, GuideLook.Target(guide.Step));
        orvel.plant_juanxcai();
        orvel.plant_yumi();
        game.Run(4f);

        // Then the cutting board, held until its corn is cut, so the corn-cake bin is stocked on the first day.
        Assert.Equal(GuideStep.CutCornCake, guide.Step);
        Assert.Equal(StationLayout.CuttingBoard, GuideLook.Target(guide.Step));
        var board = game.Get<Equip_Cuttable>();
        // The corn has to reach the board before holding it can cut anything, hence the wait
        // before the press.
        Assert.True(game.StepUntil(() => board.had_Yumi, 2000));
        // The hold grows with CutTime and adds 20 steps to spare: a CutTime of 1 gives 90 + 20 =
        // 110 steps. A hold that ends early would leave the corn uncut.
        game.Press(StationLayout.CuttingBoard, holdSteps: (int)(CuttingBoardTuning.CutTime * 90) + 20);
        game.Run(2f);
        Assert.True(KitchenView.CornCakeCut());

        // A whole roll: one filling shot is not enough, and the arrow walks on to the next bin the recipe needs.
        Assert.Equal(GuideStep.ShootFillings, guide.Step);
        var bins = game.All<Equipt_Item_Slot>().Where(b => b.isActive && table.max_fill_item.Contains(b.fill_Object)).ToList();
        Assert.Equal(4, bins.Count);
        // Kept before the shot, because NextFillingBin gives a different answer as soon as this
        // filling is on the flatbread.
        var firstBin = KitchenView.NextFillingBin()!;
        Assert.Equal(firstBin.transform.position, GuideLook.Target(guide.Step));
        game.Press(firstBin.transform.position);
        game.Run(1.5f);
        Assert.Equal(GuideStep.ShootFillings, guide.Step);
        Assert.NotSame(firstBin, KitchenView.NextFillingBin());
        foreach (var bin in bins)
        {
            // The first bin has already been shot, so its filling is on the flatbread and it is
            // passed over; the others are pressed once each, with time for the piece to land.
            if (!table.oncreat_fills.Contains(bin.fill_Object)) game.Press(bin.transform.position);
            game.Run(1.5f);
        }
        Assert.Equal(GuideStep.Roll, guide.Step); // no chili shaker on the first day
        Assert.Equal(clock, day.game_time);

        // Taking the flatbread away never sends the guide back.
        table.Clear_Table_shawema();
        game.Run(1f);
        Assert.Equal(GuideStep.Roll, guide.Step);

        // Raising the finished count is enough to reach Serve: the table was just cleared, so the
        // guide must go by the count and not by what lies on the table.
        table.Cur_Complite_Shawema++;
        game.Step();
        Assert.Equal(GuideStep.Serve, guide.Step);
        game.Run(3f);
        // game_time counts down, so a smaller value means the day has begun to run.
        Assert.True(day.game_time < clock);
    }

    [Fact]
    public void A_bin_planted_once_counts_after_its_plant_has_shot_its_load_and_its_pieces_are_used()
    {
        // A slow player plants one card at a time; the first plant is gone before the last is planted.
        using var game = FirstDay();
        var guide = game.Get<FirstDayGuide>();
        var orvel = game.Get<Equipt_Orvel>();
        var pea = game.All<Equipt_Item_Slot>().Single(b => b.isActive && b.fill_Object == creat_Item.豌豆);
        orvel.plant_wandou();
        // The plant must be seen at work first. Without this wait the next one could pass at once,
        // before the plant has appeared.
        Assert.True(game.StepUntil(pea.plan_is_play, 2000));
        Assert.True(game.StepUntil(() => !pea.plan_is_play(), 20_000));
        while (pea.Itme_Count > 0) pea.Itme_Count--;
        game.Step();
        Assert.Equal(GuideStep.Plant, guide.Step);
        // The bin is now empty and without a plant, just as it was before planting, so the guide
        // has to remember the deed rather than look at the bin's present state.
        Assert.NotSame(pea, KitchenView.NextUnplantedBin());
        orvel.plant_juanxcai();
        orvel.plant_yumi();
        game.Run(4f);
        Assert.NotEqual(GuideStep.Plant, guide.Step);
    }

    [Fact]
    public void A_boss_day_offers_no_guide_and_hides_the_pause_panel_button()
    {
        using var game = GameHarness.Kitchen().Open(null!);
        GuideSettings.Enabled = true;
        // A static flag that outlives this harness, so the finally block resets it even when a
        // check fails; otherwise later tests would open as the boss.
        GameBootstrap.StartAsBoss = true;
        try
        {
            game.World.Scenes.LoadNow(SceneNames.GamePlay);
            game.Run(1f);
            var guide = game.Get<FirstDayGuide>();
            Assert.False(guide.Running);
            // Asking for the guide directly must be refused as well, not just its automatic start.
            guide.Begin();
            Assert.False(guide.Running);
            var manager = game.Get<Game_Manager>();
            manager.pause_game();
            game.Step();
            Assert.True(manager.pause_panel!.activeInHierarchy);
            // The panel itself is open, so the button is hidden by its own state and not by a
            // closed parent.
            Assert.False(game.Object("新手引导").activeSelf);
        }
        finally
        {
            GameBootstrap.StartAsBoss = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_the_guide_by_its_button_or_its_key_is_remembered_and_it_does_not_come_back(bool byKey)
    {
        using var game = FirstDay();
        var guide = game.Get<FirstDayGuide>();
        Assert.True(guide.Running);
        // The opening banner comes first; the lesson with its skip button shows after it.
        game.Run(HudLook.BannerSeconds + 0.5f);
        var skip = game.All<Button>().Single(b => b.gameObject.name == "guide_skip");
        if (byKey)
        {
            // The hint key shows the skip key on the button itself.
            game.World.Input.KeyDown(Key.LeftShift);
            game.Step();
            // The cap's name is built from the current key binding, so the check still holds if
            // the skip key is bound elsewhere.
            var cap = skip.transform.Find("cap_" + KeyBindings.CapText(KeyBindings.KeyFor(KeyActionId.SkipLesson)));
            Assert.True(cap is { gameObject.activeSelf: true }, "no key cap on the skip button");
            game.World.Input.KeyUp(Key.LeftShift);
            game.Key(KeyBindings.KeyFor(KeyActionId.SkipLesson));
        }
        else game.PressUI(skip);
        Assert.False(guide.Running);
        // Loaded afresh from the saved settings, so the skip must have been written out and not
        // just kept by the running guide.
        Assert.True(GameSettings.Load().GuideDone);

        // Loading the scene again in the same harness stands for coming back to the first day; the
        // switch is still on, so only the remembered skip can keep the guide away.
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        Assert.False(game.Get<FirstDayGuide>().Running);
    }

    /// <summary>
    /// Both conditions are needed: switched off on day 1 and switched on for day 2 each give no
    /// guide; switched on for day 1 gives one.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, 1, true)]
    public void The_guide_runs_only_when_a_player_is_there_on_the_first_day(bool enabled, int day, bool runs)
    {
        using var game = GameHarness.Kitchen().OnDay(day).Open(null!);
        GuideSettings.Enabled = enabled;
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        Assert.Equal(runs, game.Get<FirstDayGuide>().Running);
    }

    [Fact]
    public void A_one_time_hint_shows_once_ever()
    {
        using var game = FirstDay();
        // With the guide out of the way its lessons cannot take the notice board from the hint
        // under test.
        game.Get<FirstDayGuide>().Skip();
        var hints = game.Get<OneTimeHints>();
        var board = game.Get<NoticeBoard>();
        Zombie_Manager.Instance!.last_spawn_time = 1e9f; // no customers, so no recipe cards

        game.Run(HudLook.BannerSeconds + 0.5f);
        bool up = false;
        // The condition reads the local variable each time it is asked, so setting up to true
        // later is what triggers the hint.
        hints.Hints = new() { new("test", () => up, () => null, "提示", "Hint") };
        game.Step();
        Assert.Null(board.Current);
        up = true;
        game.Step();
        Assert.Equal("提示", board.Current?.Chinese);
        game.Run(GuideTuning.HintSeconds + 0.5f);
        Assert.Null(board.Current);
        // The condition is still true here, so the hint stays away because it was shown, not
        // because its reason has gone.
        game.Run(1f);
        Assert.Null(board.Current);
        Assert.Contains("test", GameSettings.Load().HintsShown);
    }
}
