using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
namespace ZombieShawarma.Game.Tests;

public class GuideTests
{
    static GameHarness FirstDay()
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
        Assert.Equal(GuideStep.Plant, guide.Step);
        int clock = day.game_time;
        game.Run(20f);
        Assert.Equal(clock, day.game_time);
        Assert.DoesNotContain(game.All<Zombie_Base>(), z => z.gameObject.activeInHierarchy && z.Is_Wait);

        // A flatbread laid before planting does not pass the planting lesson.
        game.Press(StationLayout.FlatbreadDispenser);
        game.Run(1f);
        Assert.Equal(GuideStep.Plant, guide.Step);

        var orvel = game.Get<Equipt_Orvel>();
        game.Press(orvel.transform.position);
        game.Run(PlantMenuLook.SlideTime + 0.1f);
        game.PressDesign(PlantMenuLook.Card(1).center);
        game.Run(2f);
        // Planted, and the flatbread is already down: the guide moves on past both.
        Assert.Equal(GuideStep.ShootFillings, guide.Step);

        // Taking the flatbread away never sends the guide back.
        Shawema_Manager.Instance!.Clear_Table_shawema();
        game.Run(1f);
        Assert.Equal(GuideStep.ShootFillings, guide.Step);
        Assert.Equal(clock, day.game_time);

        Shawema_Manager.Instance!.Cur_Complite_Shawema++;
        game.Step();
        Assert.Equal(GuideStep.Serve, guide.Step);
        game.Run(3f);
        Assert.True(day.game_time < clock);
    }

    [Fact]
    public void Skipping_the_guide_is_remembered_and_it_does_not_come_back()
    {
        using var game = FirstDay();
        var guide = game.Get<FirstDayGuide>();
        Assert.True(guide.Running);
        game.PressUI(game.All<Button>().Single(b => b.gameObject.name == "guide_skip"));
        Assert.False(guide.Running);
        Assert.True(GameSettings.Load().GuideDone);

        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        Assert.False(game.Get<FirstDayGuide>().Running);
    }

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
        game.Get<FirstDayGuide>().Skip();
        var hints = game.Get<OneTimeHints>();
        bool up = false;
        hints.Hints = new() { new("test", () => up, () => null, "提示", "Hint") };
        game.Step();
        Assert.Null(hints.Current);
        up = true;
        game.Step();
        Assert.Equal("test", hints.Current?.Name);
        game.Run(GuideTuning.HintSeconds + 0.5f);
        Assert.Null(hints.Current);
        Assert.Contains("test", GameSettings.Load().HintsShown);
    }
}
