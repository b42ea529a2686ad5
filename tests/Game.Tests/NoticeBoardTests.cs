using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
namespace ZombieShawarma.Game.Tests;

/// <summary>The kitchen's notices take turns in one strip that covers no order, customer or HUD, and the
/// guide's arrow keeps clear of them too.</summary>
public class NoticeBoardTests
{
    static readonly string[] Views = { "NoticeCard", "NoticeBanner", "RecipeCard" };

    static int ViewsShown(GameHarness game) => Views.Count(v => game.Object(v).activeInHierarchy);

    [Fact]
    public void Timed_notices_show_one_at_a_time_in_turn_and_a_standing_one_steps_aside_for_them()
    {
        using var game = GameHarness.Kitchen().Open();
        var board = game.Get<NoticeBoard>();
        game.Run(HudLook.BannerSeconds + 0.5f);
        Assert.Null(board.Current);
        Assert.Equal(0, ViewsShown(game));

        var lesson = new Notice { Chinese = "课", English = "Lesson" };
        var first = Notice.Line("一", "One", 2f, NoticeStyle.Banner);
        var second = Notice.Line("二", "Two", 2f);
        NoticeBoard.Post(lesson);
        Assert.Same(lesson, board.Current);
        NoticeBoard.Post(first);
        NoticeBoard.Post(second);
        var seen = new List<Notice?>();
        for (int i = 0; i < 90 * 6; i++)
        {
            game.Step();
            Assert.Equal(1, ViewsShown(game));
            if (seen.Count == 0 || !ReferenceEquals(seen[^1], board.Current)) seen.Add(board.Current);
        }
        Assert.Equal(new Notice?[] { first, second, lesson }, seen);

        NoticeBoard.Withdraw(lesson);
        game.Step();
        Assert.Null(board.Current);
        Assert.Equal(0, ViewsShown(game));
    }

    [Fact]
    public void The_boss_stage_banner_waits_for_the_banner_before_it()
    {
        using var game = GameHarness.Kitchen().Open();
        var board = game.Get<NoticeBoard>();
        game.Steps(3);
        var opening = board.Current;
        Assert.Equal(NoticeStyle.Banner, opening?.Style);
        var (zh, en) = BossTexts.StageCleared(1, 3);
        NoticeBoard.Post(Notice.Line(zh, en, HudLook.BannerSeconds, NoticeStyle.Banner));
        game.Step();
        Assert.Same(opening, board.Current);
        game.Run(HudLook.BannerSeconds);
        Assert.Equal(zh, board.Current?.Chinese);
    }

    [Fact]
    public void On_the_first_day_neither_the_arrow_nor_a_notice_covers_a_customer_its_order_or_the_hud()
    {
        using var game = new GameHarness(null);
        GuideSettings.Enabled = true;
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        var guide = game.Get<FirstDayGuide>();
        var pointer = game.Get<GuidePointer>();
        var hud = new[] { HudLook.CoinPill, HudLook.DayPill, HudLook.ClockPill, HudLook.PauseButton };

        // Every lesson's arrow, then serving with customers seated.
        Shawema_Manager.Instance!.Cur_Complite_Shawema++;
        Assert.True(game.StepUntil(() => Seated(game).Count >= 2, 90 * 60));
        foreach (var step in new[] { GuideStep.Serve, GuideStep.Collect })
        {
            if (step == GuideStep.Collect) Game_Manager.Instance!.Consumer_count++;
            game.Run(1f);
            Assert.Equal(step, guide.Step);
            Assert.NotEqual(default, pointer.Covers);
            var keepOut = new List<Rect>(hud);
            foreach (var z in Seated(game)) keepOut.AddRange(CustomerRects(z));
            foreach (var r in keepOut)
            {
                Assert.False(ArrowPlacement.Overlaps(pointer.Covers, r), $"{step}: the arrow {pointer.Covers} covers {r}");
                Assert.False(ArrowPlacement.Overlaps(NoticeLook.Strip, r), $"the notice strip covers {r}");
            }
            // Nor the planting menu's cards, however many it holds.
            for (int card = 0; card <= PlantMenuLook.ExtraCardIndex + 1; card++)
                Assert.False(ArrowPlacement.Overlaps(NoticeLook.Strip, PlantMenuLook.Card(card)), $"the notice strip covers plant card {card}");
        }
    }

    static List<Zombie_Base> Seated(GameHarness game) =>
        game.All<Zombie_Base>().Where(z => z.gameObject.activeInHierarchy && z.Is_Wait).ToList();

    /// <summary>The customer's body (where food is dropped on it) and its order bubble, in design pixels.</summary>
    static IEnumerable<Rect> CustomerRects(Zombie_Base z)
    {
        var p = z.transform.position;
        yield return Design(p + new Vector3(CustomerLook.HitOffset, 0f), CustomerLook.HitArea);
        var bubble = z.UI_cavans!.transform.position + new Vector3(CustomerLook.PanelPosition * CustomerLook.BubblePixel, 0f);
        yield return Design(bubble, CustomerLook.PanelSize * CustomerLook.BubblePixel);
    }

    static Rect Design(Vector3 centre, Vector2 size)
    {
        var a = TouchWorld.WorldToDesign(centre - new Vector3(size / 2f, 0f));
        var b = TouchWorld.WorldToDesign(centre + new Vector3(size / 2f, 0f));
        return new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }
}
