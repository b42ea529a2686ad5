/*
 * Opens the kitchen scene in a harness, posts notices and steps the game to see which one the
 * board shows and where it is drawn. Notices go in through the static Post and Withdraw, and the
 * results are read from the board's Current and from the live scene objects. Several tests first
 * run past the opening banner so that the board starts empty, while the boss stage test relies on
 * that banner still being up. The overlap tests turn notices, customers and the HUD into
 * rectangles in design pixels, converting from canvas or world space, before comparing them.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
namespace ZombieShawarma.Game.Tests;

/// <summary>The kitchen's notices take turns in one strip that covers no order, customer or HUD, and the
/// guide's arrow keeps clear of them too.</summary>
public class NoticeBoardTests
{
    /// <summary>
    /// The scene objects that can draw a notice; one of them is active while a notice is up.
    /// </summary>
    static readonly string[] Views = { "NoticeCard", "NoticeBanner", "RecipeCard" };

    /// <summary>
    /// Uses activeInHierarchy, so a view under a hidden parent counts as hidden.
    /// </summary>
    static int ViewsShown(GameHarness game) => Views.Count(v => game.Object(v).activeInHierarchy);

    [Fact]
    public void Timed_notices_show_one_at_a_time_in_turn_and_a_standing_one_steps_aside_for_them()
    {
        using var game = GameHarness.Kitchen().Open();
        var board = game.Get<NoticeBoard>();
        // Half a second past the opening banner's time, so the posts below meet an empty board.
        game.Run(HudLook.BannerSeconds + 0.5f);
        Assert.Null(board.Current);
        Assert.Equal(0, ViewsShown(game));

        // No Seconds are given, so this one stands until it is withdrawn and gives way to timed
        // notices.
        var lesson = new Notice { Chinese = "课", English = "Lesson" };
        var first = Notice.Line("一", "One", 2f, NoticeStyle.Banner);
        var second = Notice.Line("二", "Two", 2f);
        NoticeBoard.Post(lesson);
        // On an empty board a post becomes Current at once, before any step.
        Assert.Same(lesson, board.Current);
        NoticeBoard.Post(first);
        NoticeBoard.Post(second);
        var seen = new List<Notice?>();
        // 540 steps, enough for both two-second notices to end and the lesson to return.
        for (int i = 0; i < 90 * 6; i++)
        {
            game.Step();
            // Checked after every step, so a handover may neither leave the strip empty nor show
            // two views together.
            Assert.Equal(1, ViewsShown(game));
            // Records changes only, which reduces the 540 samples to the order of turns; a notice
            // that returns later is recorded again.
            if (seen.Count == 0 || !ReferenceEquals(seen[^1], board.Current)) seen.Add(board.Current);
        }
        // The lesson comes last only: the first step already replaced it with the banner, before
        // anything was recorded.
        Assert.Equal(new Notice?[] { first, second, lesson }, seen);

        NoticeBoard.Withdraw(lesson);
        game.Step();
        Assert.Null(board.Current);
        Assert.Equal(0, ViewsShown(game));
    }

    [Fact]
    public void A_banner_pops_from_the_middle_of_its_strip()
    {
        using var game = GameHarness.Kitchen().Open();
        game.Run(HudLook.BannerSeconds + 0.5f);
        NoticeBoard.Post(Notice.Line("一", "One", 2f, NoticeStyle.Banner));
        // A single step, so the board is measured at the start of its pop, while it is still
        // small.
        game.Step();
        var board = game.Object("NoticeBanner").transform.Find("Board")!.GetComponent<RectTransform>()!;
        var popping = board.ComputeCanvasRect();
        game.Run(NoticeLook.PopSeconds + 0.2f);
        var settled = board.ComputeCanvasRect();
        Assert.True(popping.width < settled.width * 0.9f, $"no pop seen: {popping.width} against {settled.width}");
        // Matching centres within one pixel show that the board grows from its middle; growth from
        // an edge would shift them.
        Assert.Equal(settled.center.X, popping.center.X, 1f);
        Assert.Equal(settled.center.Y, popping.center.Y, 1f);
    }

    [Fact]
    public void The_boss_stage_banner_waits_for_the_banner_before_it()
    {
        using var game = GameHarness.Kitchen().Open();
        var board = game.Get<NoticeBoard>();
        // Only three steps here, because this test needs the opening banner still on show.
        game.Steps(3);
        var opening = board.Current;
        Assert.Equal(NoticeStyle.Banner, opening?.Style);
        var (zh, en) = BossTexts.StageCleared(1, 3);
        NoticeBoard.Post(Notice.Line(zh, en, HudLook.BannerSeconds, NoticeStyle.Banner));
        game.Step();
        Assert.Same(opening, board.Current);
        // The opening banner has already used four steps, so this run ends it, while the boss
        // banner, just as long, is still up.
        game.Run(HudLook.BannerSeconds);
        Assert.Equal(zh, board.Current?.Chinese);
    }

    [Fact]
    public void On_the_first_day_neither_the_arrow_nor_a_notice_covers_a_customer_its_order_or_the_hud()
    {
        using var game = new GameHarness(null);
        // Switched on before the scene loads, so the guide is enabled from the first step.
        GuideSettings.Enabled = true;
        game.World.Scenes.LoadNow(SceneNames.GamePlay);
        game.Step();
        var guide = game.Get<FirstDayGuide>();
        var pointer = game.Get<GuidePointer>();
        var hud = new[] { HudLook.CoinPill, HudLook.DayPill, HudLook.ClockPill, HudLook.PauseButton };

        // Every lesson's arrow, then serving with customers seated.
        Shawema_Manager.Instance!.Cur_Complite_Shawema++;
        // Two customers must be seated or there would be little to cover; the wait fails after
        // 5400 steps.
        Assert.True(game.StepUntil(() => Seated(game).Count >= 2, 90 * 60));
        foreach (var step in new[] { GuideStep.Serve, GuideStep.Collect })
        {
            // Raising the count by hand moves the guide from Serve to Collect without a real
            // serving.
            if (step == GuideStep.Collect) Game_Manager.Instance!.Consumer_count++;
            game.Run(1f);
            Assert.Equal(step, guide.Step);
            // An arrow with no area set would pass the overlap checks without proving anything.
            Assert.NotEqual(default, pointer.Covers);
            // Rebuilt for each guide step, since the seated customers can change in between.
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

    /// <summary>The autoplay player's line in the bottom right corner never meets a notice: a card with its caption
    /// and skip button, a banner through its pop, a recipe card slid to the right edge; in every language and window.</summary>
    [Theory]
    [InlineData(GameLanguage.ChineseWithEnglish, 1280, 720)]
    [InlineData(GameLanguage.ChineseOnly, 800, 600)]
    [InlineData(GameLanguage.EnglishOnly, 2000, 900)]
    [InlineData(GameLanguage.ChineseWithEnglish, 640, 360)]
    public void The_autoplay_line_keeps_clear_of_every_notice(GameLanguage language, int width, int height)
    {
        using var game = GameHarness.Kitchen().OnDay(6).Open();
        (Screen.width, Screen.height) = (width, height);
        GameSettings.Current.Change(st => st.Language = language);
        AutoPlayer.Install(showHint: true);
        game.Run(HudLook.BannerSeconds + 0.5f);
        var board = game.Get<NoticeBoard>();
        // As long as the game's longest lines (an achievement's name, a goal), and longer.
        const string zh = "成就达成：十个平静的日子里没有一位客人生气离开", en = "Achievement earned: ten calm days in a row without a single angry customer";
        // One notice for each of the three views, all with the long text.
        var notices = new[]
        {
            new Notice { Chinese = zh, English = en, Seconds = 3f, Caption = "8 / 8", Skip = () => { } },
            Notice.Line(zh, en, 3f, NoticeStyle.Banner),
            new Notice { Chinese = zh, English = en, Seconds = 3f, Style = NoticeStyle.Recipe, Pictures = new[] { "pea", "corn", "cabbage", "corn_cake", "sauce", "mushroom" },
                NearX = 50f },
        };
        // Measured once, so the checks count on the hint standing still while the notices move.
        var hint = Boxes(game.Object("AutoPlayerHint"));
        // With no boxes the loops below would pass without comparing anything.
        Assert.NotEmpty(hint);
        foreach (var notice in notices)
        {
            NoticeBoard.Post(notice);
            // && binds before ||, so step 0 runs in every case, and later steps only while this
            // notice is current, up to 45.
            for (int step = 0; step < 45 && ReferenceEquals(board.Current, notice) || step == 0; step++)
            {
                game.Step();
                // Measured afresh each step, because a pop or a slide moves the boxes.
                foreach (var n in Boxes(game.Object("Notices")))
                    foreach (var h in hint)
                        Assert.False(ArrowPlacement.Overlaps(n.Box, h.Box), $"{notice.Style}: {n.Name} {n.Box} meets {h.Name} {h.Box}");
            }
            // Withdrawn early so the next notice need not wait out the three seconds.
            NoticeBoard.Withdraw(notice);
        }
    }

    /// <summary>The drawn pictures and texts under an object, in design pixels.</summary>
    internal static List<(string Name, Rect Box)> Boxes(GameObject root) => Boxes(root.GetComponentsInChildren<Graphic>());

    internal static List<(string Name, Rect Box)> Boxes(IEnumerable<Graphic> graphics)
    {
        var boxes = new List<(string, Rect)>();
        foreach (var g in graphics)
        {
            // Leaves out what draws nothing: hidden objects, empty texts and graphics without a
            // RectTransform.
            if (!g.gameObject.activeInHierarchy || g is Text { text: "" } || g.GetComponent<RectTransform>() is not { } rt) continue;
            var canvas = g.GetComponentInParent<Canvas>()!;
            var r = rt.ComputeCanvasRect();
            // Converts two opposite corners; Min and Abs below then give a positive size even if
            // the conversion flips an axis.
            Vector2 a = canvas.CanvasToDesign(new Vector2(r.x, r.y)), b = canvas.CanvasToDesign(new Vector2(r.xMax, r.yMax));
            var box = new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
            boxes.Add((g.gameObject.name, g is Text t ? Lines(t, box) : box));
        }
        return boxes;
    }

    /// <summary>The text's box grown to the lines it wraps into, as its vertical alignment stacks them.</summary>
    static Rect Lines(Text t, Rect box)
    {
        // Each paragraph takes its width over the box's width, rounded up, and at least one line
        // even when empty. In a box 100 wide, 250 gives 3 lines; 200.01 gives 2, as the 0.001
        // absorbs rounding noise.
        int lines = 0;
        foreach (var paragraph in t.Shown.Split('\n'))
            lines += Math.Max(1, (int)MathF.Ceiling(LanguageLook.Width(paragraph, t.fontSize) / Math.Max(box.width, 1f) - 0.001f));
        float block = lines * t.fontSize * LanguageLook.LineHeight;
        // Y grows downwards. For a box at y 100, 40 high, with a 60 high block, Bottom starts at
        // 80 and the middle case at 90.
        float top = t.VerticalAlignment switch
        {
            TextVerticalAlign.Top => box.y,
            TextVerticalAlign.Bottom => box.yMax - block,
            _ => box.y + (box.height - block) / 2f,
        };
        // The union of box and text block, never smaller than the box: in the middle case above, y
        // 90 and height 60.
        return new Rect(box.x, Math.Min(box.y, top), box.width, Math.Max(box.yMax, top + block) - Math.Min(box.y, top));
    }

    static List<Zombie_Base> Seated(GameHarness game) =>
        game.All<Zombie_Base>().Where(z => z.gameObject.activeInHierarchy && z.Is_Wait).ToList();

    /// <summary>The customer's body (where food is dropped on it) and its order bubble, in design pixels.</summary>
    static IEnumerable<Rect> CustomerRects(Zombie_Base z)
    {
        var p = z.transform.position;
        yield return Design(p + new Vector3(CustomerLook.HitOffset, 0f), CustomerLook.HitArea);
        // The panel's offset is in bubble canvas pixels, so BubblePixel scales it to world units
        // before it is added.
        var bubble = z.UI_cavans!.transform.position + new Vector3(CustomerLook.PanelPosition * CustomerLook.BubblePixel, 0f);
        yield return Design(bubble, CustomerLook.PanelSize * CustomerLook.BubblePixel);
    }

    /// <summary>
    /// Takes a centre and size in world units and converts two opposite corners, ordering them
    /// afterwards as the axes may flip.
    /// </summary>
    static Rect Design(Vector3 centre, Vector2 size)
    {
        var a = TouchWorld.WorldToDesign(centre - new Vector3(size / 2f, 0f));
        var b = TouchWorld.WorldToDesign(centre + new Vector3(size / 2f, 0f));
        return new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }
}
