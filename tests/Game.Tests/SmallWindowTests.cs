using System.Numerics;
using System.Text;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>At the smallest window the game supports (1280 x 720, the width sets the scale) every text of
/// every scene and panel is readable and no two texts run into each other. The texts are taken from the
/// frame's draw list, so any canvas a scene or panel adds is looked at without naming it here.</summary>
public class SmallWindowTests
{
    const int WindowWidth = 1280, WindowHeight = 720;

    /// <summary>Design pixels to window pixels at the small window: the letterbox keeps 20:9 inside it.</summary>
    static readonly float Scale = MathF.Min(WindowWidth / (float)Screen.DesignWidth, WindowHeight / (float)Screen.DesignHeight);

    public static TheoryData<string, GameLanguage> Views()
    {
        var data = new TheoryData<string, GameLanguage>();
        foreach (var view in Scenes.Keys)
            foreach (var language in Enum.GetValues<GameLanguage>()) data.Add(view, language);
        return data;
    }

    /// <summary>Each view opens a scene and brings a panel up the way a player does.</summary>
    static readonly Dictionary<string, Func<GameHarness>> Scenes = new()
    {
        ["menu"] = () => Menu(null),
        ["menu with a pad"] = () => Menu(null),
        ["menu settings"] = () => Menu(g => g.PressUI("settings_btn")),
        ["menu settings keys"] = () => Menu(g => { g.PressUI("settings_btn"); g.PressUI("settings_keys"); }),
        ["menu progress"] = () => Menu(g => g.PressUI("progress_btn")),
        ["menu bonus"] = () => Menu(g => g.PressUI("sanlian_btn")),
        ["menu achievements"] = () => Menu(g => g.PressUI("achievements_btn")),
        ["menu clear question"] = () => Menu(g => g.PressUI("clear_btn")),
        ["menu settings difficulty"] = () => Menu(g => { g.PressUI("settings_btn"); g.PressUI("difficulty_btn"); }),
        ["menu difficulty offer"] = () =>
        {
            var g = new GameHarness("menu_scene");
            DifficultyChoice.OfferEnabled = true;
            g.Step();
            return g;
        },
        ["store"] = () => Store(null),
        ["store detail"] = () => Store("item_卷心菜槽"),
        ["store zombie detail"] = () => Store("item_zombie"),
        ["store decor"] = () => Store("decor_tab"),
        ["store decor item"] = () => { var g = Store("decor_tab"); g.PressUI("decor_hat_crown"); return g; },
        ["first day with the guide"] = () => { var g = new GameHarness(); g.Run(6); return g; },
        ["kitchen"] = () => Kitchen(false, g => g.Run(25)),
        ["kitchen keys held"] = () => Kitchen(false, g => g.World.Input.KeyDown(Key.LeftShift)),
        ["kitchen with a pad"] = () => Kitchen(false, _ => { }),
        ["kitchen pause"] = () => Kitchen(false, g => g.Get<Game_Manager>().pause_game()),
        ["kitchen end"] = () => Kitchen(false, g => g.Get<Game_Manager>().game_over(false, 0)),
        ["boss day"] = () => Kitchen(true, g => g.Run(25)),
        ["rising challenge"] = () => Kitchen(false, g => g.Run(25), s => s.OnDay(40).Challenged(bossWins: 3)),
        ["boss win"] = () => Kitchen(true, g => g.Get<Game_Manager>().game_over(true, 0)),
    };

    /// <summary>Views played with a pad plugged in (its button hints show along the bottom).</summary>
    static readonly HashSet<string> WithPad = ["kitchen with a pad", "menu with a pad"];

    static GameHarness Menu(Action<GameHarness>? open)
    {
        var game = new GameHarness("menu_scene");
        game.Step();
        open?.Invoke(game);
        return game;
    }

    static GameHarness Store(string? item)
    {
        var game = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).OnDay(6).WithCoins(500).Open("Store");
        game.Step();
        if (item is not null) game.PressUI(item);
        return game;
    }

    static GameHarness Kitchen(bool boss, Action<GameHarness> open, Func<KitchenSetup, KitchenSetup>? save = null)
    {
        var setup = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).OnDay(6);
        if (save is not null) setup = save(setup);
        var game = (boss ? setup.AsBoss() : setup).Open();
        game.Step();
        open(game);
        return game;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_text_is_readable_and_clear_of_the_others_at_1280_by_720(string view, GameLanguage language)
    {
        using var game = Scenes[view]();
        Screen.width = WindowWidth;
        Screen.height = WindowHeight;
        GameSettings.Current.Change(s => s.Language = language);
        // Let panels finish opening and count-ups settle (they run on the unscaled clock).
        var pad = WithPad.Contains(view) ? new FakePad().Plug("Test Pad") : null;
        if (pad is not null) PadCursor.Install();
        for (int i = 0; i < 2 * 90; i++)
        {
            // A nudge of the stick puts the pad in use.
            if (pad is not null) game.World.Input.Pad.Report(i < 20 ? pad.Tilt(PadAxis.LeftX, 0.4f) : pad.Centre());
            game.Step();
        }

        var list = new DrawList();
        Renderer.Build(game.World, list);
        var texts = new List<(string Name, Rect Box, int Order)>();
        var faults = new StringBuilder();
        for (int n = 0; n < list.Commands.Count; n++)
        {
            var c = list.Commands[n];
            if (c.Kind != DrawKind.Text || string.IsNullOrWhiteSpace(c.Text) || c.Color.a < 0.05f) continue;
            if (!OnCanvas(c)) continue;
            float px = c.FontSize * Scale;
            if (px < 14f - 0.01f) faults.AppendLine($"'{c.Name}' \"{Plain(c.Text).Replace('\n', '/')}\" draws at {px:0.#} px ({c.FontSize:0.#} design)");
            texts.Add((c.Name + " \"" + Plain(c.Text).Replace('\n', '/') + "\"", GlyphBox(c), n));
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
                if (Intersect(texts[i].Box, texts[j].Box, out var both) && !Covered(list, both, texts[i].Order, texts[j].Order))
                    faults.AppendLine($"{texts[i].Name} {texts[i].Box} overlaps {texts[j].Name} {texts[j].Box}");
        Assert.True(faults.Length == 0, $"{view} in {language}:\n{faults}");
    }

    /// <summary>Texts scrolled or tweened off the visible design area are not drawn at all.</summary>
    static bool OnCanvas(in DrawCommand c) =>
        c.Position.X > 0 && c.Position.X < Screen.DesignWidth && c.Position.Y > 0 && c.Position.Y < Screen.DesignHeight;

    static string Plain(string text)
    {
        var runs = new List<ColorRun>();
        RichText.Parse(text, Color.white, runs);
        var sb = new StringBuilder();
        foreach (var r in runs) sb.Append(text, r.Start, r.Length);
        return sb.ToString();
    }

    /// <summary>Where the lines' glyphs land in the text's box: wrapped to the box width at about the font's
    /// advances, each line aligned, the block placed as the text's vertical alignment says.</summary>
    static Rect GlyphBox(in DrawCommand c)
    {
        float boxW = MathF.Abs(c.Size.X), boxH = MathF.Abs(c.Size.Y), size = c.FontSize;
        int lines = 0;
        float widest = 0;
        foreach (var paragraph in Plain(c.Text!).Split('\n'))
        {
            float w = LanguageLook.Width(paragraph.TrimEnd(), size);
            int n = boxW > 1 ? Math.Max(1, (int)MathF.Ceiling(w / boxW - 0.001f)) : 1;
            lines += n;
            widest = Math.Max(widest, n > 1 ? boxW : w);
        }
        float height = (lines - 1) * size * LanguageLook.LineHeight + size;
        float left = c.Align switch
        {
            TextAlign.Center => (boxW - widest) / 2,
            TextAlign.Right => boxW - widest,
            _ => 0,
        };
        float block = lines * size * LanguageLook.LineHeight;
        float top = c.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0,
            TextVerticalAlign.Bottom => boxH - block,
            _ => (boxH - block) / 2,
        } + (size * LanguageLook.LineHeight - size) / 2;
        var corner = c.Position - new Vector2(c.Pivot.X * boxW, c.Pivot.Y * boxH);
        return new Rect(corner.X + left, corner.Y + top, widest, height);
    }

    static bool Intersect(Rect a, Rect b, out Rect both)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y), x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        both = new Rect(x0, y0, x1 - x0, y1 - y0);
        return a.width > 0 && b.width > 0 && x1 > x0 && y1 > y0;
    }

    /// <summary>A panel or veil painted between two texts over the place they share: the later one sits on
    /// another layer (a panel over the scene), not beside the first.</summary>
    static bool Covered(DrawList list, Rect place, int first, int second)
    {
        for (int k = first + 1; k < second; k++)
        {
            var c = list.Commands[k];
            if (c.Kind == DrawKind.Text || c.Color.a < 0.3f) continue;
            var corner = c.Position - new Vector2(c.Pivot.X * c.Size.X, c.Pivot.Y * c.Size.Y);
            if (corner.X <= place.x && corner.Y <= place.y && corner.X + c.Size.X >= place.xMax && corner.Y + c.Size.Y >= place.yMax) return true;
        }
        return false;
    }
}
