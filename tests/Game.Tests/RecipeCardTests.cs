using ZombieShawarma.Game.Tests.Harness;
using static ZombieShawarma.Game.Tests.Harness.CustomerScene;
namespace ZombieShawarma.Game.Tests;

/// <summary>A dish kind's recipe card shows once ever, under its customer, while the day runs on.</summary>
public class RecipeCardTests
{
    [Fact]
    public void A_card_shows_once_per_kind_with_the_left_out_filling_struck_and_is_remembered_until_the_guide_starts_again()
    {
        using var s = new CustomerScene();
        s.Game.Run(HudLook.BannerSeconds + 0.5f);
        var board = s.Game.Get<NoticeBoard>();
        var recipe = s.Table.max_fill_item;
        var customer = s.Ordering(Line(food_type.沙威玛), Line(food_type.沙威玛, recipe[1]));
        GuideSettings.Enabled = true;
        int clock = s.Day.game_time;

        s.Game.Step();
        var plain = board.Current!;
        Assert.Equal(NoticeStyle.Recipe, plain.Style);
        Assert.Equal(GuideTexts.Card(RecipeCardKind.Shawarma).Chinese, plain.Chinese);
        Assert.Equal(recipe.ConvertAll(f => CustomerLook.FillingPictures[(int)f]), plain.Pictures);
        Assert.DoesNotContain(true, plain.Struck);
        Assert.Equal(customer.transform.position.X, plain.NearX);
        // The leave-out line's card waits its turn, with its filling struck through.
        s.Game.Run(GuideTuning.RecipeCardSeconds);
        var without = board.Current!;
        Assert.Equal(NoticeStyle.Recipe, without.Style);
        Assert.Equal(new[] { false, true, false, false }, without.Struck);
        Assert.True(s.Day.game_time < clock, "the clock keeps running under a card");

        var seen = GameSettings.Load().RecipeCardsSeen;
        Assert.Contains(RecipeCardKind.Shawarma, seen);
        Assert.Equal(2, seen.Count);

        // The same kinds on the next day's customers (the guide done): no card again.
        GameSettings.Current.Change(g => g.GuideDone = true);
        s.Game.World.Scenes.LoadNow(SceneNames.GamePlay);
        s.Game.Step();
        s.HoldSpawns();
        s.Game.Run(HudLook.BannerSeconds + 0.5f);
        s.Ordering(Line(food_type.沙威玛), Line(food_type.大蒜));
        s.Game.Step();
        Assert.Equal(GuideTexts.Card(RecipeCardKind.Garlic).Chinese, s.Game.Get<NoticeBoard>().Current?.Chinese);
        s.Game.Run(GuideTuning.RecipeCardSeconds + 0.5f);
        Assert.Null(s.Game.Get<NoticeBoard>().Current);

        // Starting the guide again shows them afresh.
        s.Game.Get<FirstDayGuide>().Begin();
        Assert.Empty(GameSettings.Load().RecipeCardsSeen);
    }
}
