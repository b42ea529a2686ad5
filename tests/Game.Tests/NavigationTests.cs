using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Menus walked as a player without a mouse walks them: by keys, or by a fake pad's D-pad, A and B.</summary>
sealed class Navigator
{
    readonly GameHarness game;
    readonly PadRig? pad;

    public Navigator(GameHarness game, bool byPad)
    {
        this.game = game;
        if (byPad) pad = new PadRig(game);
    }

    public Component? Focused => ScreenFocus.Focused(game.Find<ScreenFocus>());

    public void Do(NavMove move)
    {
        if (pad is null)
        {
            game.Key(move switch
            {
                NavMove.Up => Key.Up, NavMove.Down => Key.Down, NavMove.Left => Key.Left, NavMove.Right => Key.Right,
                NavMove.Press => Key.Enter, NavMove.Back => Key.Escape, _ => Key.Tab,
            });
            return;
        }
        pad.Tap(move switch
        {
            NavMove.Up => PadButton.DpadUp, NavMove.Down => PadButton.DpadDown, NavMove.Left => PadButton.DpadLeft,
            NavMove.Right => PadButton.DpadRight, NavMove.Press => PadButton.A, _ => PadButton.B,
        });
    }

    /// <summary>Presses and lets go of one pad button (a navigator by pad only).</summary>
    public void Tap(PadButton button) => pad!.Tap(button);

    public void Steps(int n)
    {
        if (pad is not null) pad.Steps(n);
        else game.Steps(n);
    }

    /// <summary>Walks the focus to the named widget with the arrows alone (towards where it sits, trying
    /// the other ways when one does not move).</summary>
    public void Reach(string name)
    {
        var target = game.Object(name);
        Assert.True(UiEyes.Centre(target, out var goal), name);
        for (int tries = 0; tries < 40 && !ReferenceEquals(Focused?.gameObject, target); tries++)
        {
            var from = Focused is { } f && UiEyes.Centre(f.gameObject, out var at) ? at : new Vector2(1000, 450);
            var d = goal - from;
            var ways = MathF.Abs(d.Y) >= MathF.Abs(d.X)
                ? new[] { d.Y > 0 ? NavMove.Down : NavMove.Up, d.X > 0 ? NavMove.Right : NavMove.Left, d.X > 0 ? NavMove.Left : NavMove.Right }
                : new[] { d.X > 0 ? NavMove.Right : NavMove.Left, d.Y > 0 ? NavMove.Down : NavMove.Up, d.Y > 0 ? NavMove.Up : NavMove.Down };
            var before = Focused;
            foreach (var way in ways)
            {
                Do(way);
                if (!ReferenceEquals(Focused, before)) break;
            }
        }
        Assert.True(ReferenceEquals(Focused?.gameObject, target), $"the focus stopped on {Focused?.name} short of {name}");
    }

    /// <summary>Walks to the named widget pressing only the arrows that point towards it (the nearer way
    /// first); fails when neither of them moves the focus.</summary>
    public void Head(string name)
    {
        var target = game.Object(name);
        Assert.True(UiEyes.Centre(target, out var goal), name);
        for (int tries = 0; tries < 12 && !ReferenceEquals(Focused?.gameObject, target); tries++)
        {
            Assert.True(UiEyes.Centre(Focused!.gameObject, out var from));
            var d = goal - from;
            var across = d.X > 0 ? NavMove.Right : NavMove.Left;
            var upDown = d.Y > 0 ? NavMove.Down : NavMove.Up;
            var before = Focused;
            Do(MathF.Abs(d.Y) >= MathF.Abs(d.X) ? upDown : across);
            if (ReferenceEquals(Focused, before)) Do(MathF.Abs(d.Y) >= MathF.Abs(d.X) ? across : upDown);
            Assert.False(ReferenceEquals(Focused, before), $"no arrow towards {name} leaves {before?.name}");
        }
        Assert.True(ReferenceEquals(Focused?.gameObject, target), $"the focus went to {Focused?.name}, not towards {name}");
    }

    /// <summary>Walks to the named button, then presses it.</summary>
    public void Press(string name)
    {
        Reach(name);
        Do(NavMove.Press);
        Steps(3);
    }
}

public class NavigationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Menu_to_the_store_a_purchase_back_out_and_a_new_day_with_no_mouse(bool byPad)
    {
        using var game = GameHarness.Kitchen().WithCoins(1000).Open("menu_scene");
        game.Step();
        game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 0, unlock: 100, price2: 200, price3: 0);
        var nav = new Navigator(game, byPad);
        nav.Do(NavMove.Down);
        Assert.NotNull(nav.Focused);

        nav.Press("store_btn");
        Assert.Equal("Store", game.World.Scenes.ActiveScene);
        nav.Steps(15);
        // The focus starts among the store's own buttons, never on the one that starts the next day.
        nav.Do(NavMove.Down);
        Assert.NotEqual("next_day_btn", nav.Focused!.gameObject.name);
        nav.Press("item_卷心菜槽");
        Assert.True(game.Object("object_Describe").activeSelf);
        nav.Press("confirm_btn");
        Assert.Equal((true, 900), (game.Row(Equipment_Name.卷心菜槽).isPurchased, game.Save().GetData_currentCoins()));

        // Back closes the detail first, then asks to leave; back again only closes the question.
        nav.Do(NavMove.Back);
        Assert.False(game.Object("object_Describe").activeSelf);
        nav.Do(NavMove.Back);
        Assert.True(game.Object("pause_panel").activeSelf);
        nav.Do(NavMove.Back);
        Assert.False(game.Object("pause_panel").activeSelf);
        Assert.Equal("Store", game.World.Scenes.ActiveScene);

        nav.Do(NavMove.Back);
        nav.Press("leave_menu");
        Assert.Equal("menu_scene", game.World.Scenes.ActiveScene);
        nav.Steps(15);
        nav.Press(game.Object("continue_btn").activeInHierarchy ? "continue_btn" : "newgame_btn");
        Assert.Equal("game_play", game.World.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_button_of_the_stores_detail_is_reached_from_any_item_by_the_arrows_towards_it(bool byPad)
    {
        using var game = GameHarness.Kitchen().WithCoins(1000).Open("Store");
        game.SetRow(Equipment_Name.卷心菜槽, purchased: false, level: 0, unlock: 100, price2: 200, price3: 0);
        game.Steps(15);
        var nav = new Navigator(game, byPad);
        var items = game.All<Button>().Where(b => b.gameObject.name.StartsWith("item_") && b.gameObject.name != "item_zombie" && b.interactable)
            .Select(b => b.gameObject.name).ToList();
        Assert.True(items.Count > 4);
        nav.Do(NavMove.Down);
        foreach (var item in items)
        {
            nav.Press(item);
            Assert.True(game.Object("object_Describe").activeSelf, item);
            nav.Head("confirm_btn");
            nav.Head("DescribeClose");
        }
        // Under the detail sits the boss entry: up from it is the detail's Buy, not the far Menu.
        nav.Press("item_卷心菜槽");
        nav.Reach("item_zombie");
        nav.Do(NavMove.Up);
        Assert.Equal("confirm_btn", nav.Focused!.gameObject.name);
        nav.Do(NavMove.Press);
        nav.Steps(3);
        Assert.True(game.Row(Equipment_Name.卷心菜槽).isPurchased);
    }

    /// <summary>With a store detail open, every button on the screen is reached from every other by pressing only
    /// the arrows that point towards it (the nearer way first), never going round in a loop.</summary>
    [Theory]
    [InlineData("item_卷心菜槽")]
    [InlineData("item_zombie")]
    [InlineData("decor")]
    public void With_a_store_detail_open_the_arrows_towards_any_button_lead_to_it(string open)
    {
        using var game = GameHarness.Kitchen().WithCoins(1000).OnDay(6).Open("Store");
        game.Steps(15);
        if (open == "decor")
        {
            game.PressUI("decor_tab");
            game.Steps(5);
            open = game.All<Button>().First(b => b.gameObject.name.StartsWith("decor_") && b.gameObject.name != "decor_tab" && b.gameObject.activeInHierarchy).gameObject.name;
        }
        game.PressUI(open);
        game.Steps(5);
        var items = new PadTargets().Gather(world: false, buttons: true, sliders: true).Select(t => new FocusItem(t.Source, t.Design)).ToList();
        Assert.Contains(items, i => PadTuning.IsBackName(i.Widget.gameObject.name));
        var faults = new List<string>();
        for (int from = 0; from < items.Count; from++)
            for (int goal = 0; goal < items.Count; goal++)
            {
                int at = from;
                var path = new List<string>();
                for (int step = 0; step < items.Count && at >= 0 && at != goal; step++)
                {
                    path.Add(items[at].Widget.gameObject.name);
                    var d = items[goal].At - items[at].At;
                    (int x, int y) across = (Math.Sign(d.X), 0), upDown = (0, Math.Sign(d.Y));
                    var (first, second) = MathF.Abs(d.Y) >= MathF.Abs(d.X) ? (upDown, across) : (across, upDown);
                    int to = first == (0, 0) ? -1 : FocusSearch.Nearest(items, at, first.x, first.y);
                    if (to < 0 && second != (0, 0)) to = FocusSearch.Nearest(items, at, second.x, second.y);
                    at = to;
                }
                if (at != goal) faults.Add($"towards {items[goal].Widget.gameObject.name}: {string.Join(" > ", path.Take(6))}");
            }
        Assert.True(faults.Count == 0, $"{open}:\n{string.Join("\n", faults)}");
    }

    [Fact]
    public void The_focus_ring_stands_out_on_every_button_of_the_menu_and_its_panels()
    {
        // A yellow ring alone vanishes on the orange and yellow buttons; one of its bands must contrast with each.
        using var game = GameHarness.Kitchen().Open("menu_scene");
        game.Steps(5);
        new Navigator(game, byPad: false).Do(NavMove.Down);
        game.Steps(2);
        var bands = game.Object("focus_ring").GetComponentsInChildren<Image>().Where(i => i.OutlineColor is not null)
            .Select(i => i.OutlineColor!.Value).ToList();
        var faces = game.All<Button>().Select(b => b.GetComponent<Image>()).Where(i => i is { color.a: > 0.5f })
            .Select(i => i!.color).ToList();
        Assert.True(faces.Count > 8);
        foreach (var face in faces)
            Assert.True(bands.Max(b => Contrast(b, face)) >= 3f, $"no band of the ring reads on {face}");
    }

    static float Contrast(Color a, Color b)
    {
        static float Lum(Color c)
        {
            static float Lin(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Lin(c.r) + 0.7152f * Lin(c.g) + 0.0722f * Lin(c.b);
        }
        float x = Lum(a) + 0.05f, y = Lum(b) + 0.05f;
        return MathF.Max(x, y) / MathF.Min(x, y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_on_the_leave_the_day_question_closes_it_and_the_day_stays_paused(bool byPad)
    {
        using var game = GameHarness.Kitchen().Open();
        game.Run(1f);
        var nav = new Navigator(game, byPad);
        var gm = game.Get<Game_Manager>();
        gm.pause_game();
        nav.Steps(3);
        nav.Press("主菜单");
        var question = game.Object(LeaveDayPanel.Name);
        Assert.True(question.activeSelf);

        nav.Do(NavMove.Back);
        Assert.False(question.activeSelf);
        Assert.True(gm.pause_panel!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("game_play", game.World.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_days_end_panel_goes_to_the_store_with_no_mouse(bool byPad)
    {
        using var game = GameHarness.Kitchen().Open();
        var day = game.Get<Game_Manager>();
        var nav = new Navigator(game, byPad);
        game.Run(1f);
        day.game_time = 2;
        Assert.True(game.StepUntil(() => day.is_end, 2000));
        nav.Steps(60);
        nav.Press("商店");
        Assert.Equal("Store", game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void A_button_added_to_a_screen_later_is_reached_with_no_wiring_and_a_covered_one_is_not()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        var canvas = game.Object("settings_btn").GetComponentInParent<Canvas>()!.transform;
        bool pressed = false;
        UiKit.Button(canvas, "late_btn", new Rect(1700, 800, 200, 80), Color.white, 10, () => pressed = true);
        var nav = new Navigator(game, byPad: false);
        nav.Press("late_btn");
        Assert.True(pressed);

        // The bonus panel covers the menu: the focus moves onto it and stays there.
        nav.Press("sanlian_btn");
        var panel = game.Object("sanlian_panel");
        for (int i = 0; i < 6; i++)
        {
            nav.Do(i % 2 == 0 ? NavMove.Down : NavMove.Right);
            Assert.True(Within(nav.Focused!.transform, panel.transform), $"{nav.Focused.name} lies behind the bonus panel");
        }
        nav.Do(NavMove.Back);
        Assert.False(panel.activeInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menus_volumes_move_a_step_a_press_are_kept_and_up_and_down_leave_them(bool byPad)
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        var menu = game.Get<menu_control>();
        Slider music = menu.bgm_slider!, sound = menu.sxf_slider!;
        var nav = new Navigator(game, byPad);
        nav.Reach(music.gameObject.name);
        Assert.Equal((1f, 1f), (music.value, sound.value));
        Assert.True(music.transform.Find("focus_ring")?.gameObject.activeSelf, "no ring on the chosen slider");

        nav.Do(NavMove.Left);
        nav.Do(NavMove.Left);
        Assert.Same(music, nav.Focused);
        Assert.Equal(0.8f, music.value, 4);
        Assert.Equal(0.8f, game.Save().Get_bgm_volum(), 4);
        Assert.Equal(0.8f, Audio_Manager.Instance!.BGM_volum, 4);

        // Down leaves for the sound row; at full, Right keeps the focus there rather than moving on.
        nav.Do(NavMove.Down);
        Assert.Same(sound, nav.Focused);
        nav.Do(NavMove.Right);
        Assert.Same(sound, nav.Focused);
        nav.Do(NavMove.Left);
        Assert.Equal((0.8f, 0.9f), (MathF.Round(music.value, 4), MathF.Round(game.Save().Get_Vxf_volum(), 4)));
        nav.Do(NavMove.Up);
        Assert.Same(music, nav.Focused);

        // Enter on a slider presses nothing behind it.
        nav.Do(NavMove.Press);
        nav.Steps(3);
        Assert.Equal("menu_scene", game.World.Scenes.ActiveScene);
    }

    static bool Within(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.Parent) if (p == root) return true;
        return false;
    }
}

/// <summary>The pad's buttons rebound on the keys page by the pad alone, refused where taken, kept in settings.json.</summary>
public class PadRebindTests
{
    [Fact]
    public void A_on_a_pad_cell_takes_the_next_button_refuses_a_taken_one_and_the_choice_is_kept()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        var nav = new Navigator(game, byPad: true);
        nav.Press("settings_btn");
        nav.Press("settings_keys");
        var page = game.Object("keys_page");
        Assert.True(page.activeSelf);
        var rebinding = page.GetComponent<PadRebinding>()!;
        var say = game.Object("keys_say").GetComponent<Text>()!;
        // In the menus the pad's strip says what A and B do there.
        Assert.Equal(PadPromptStrip.MenuWords[0].Chinese, game.Object("PadHintPress").GetComponent<Text>()!.text);

        // A key cell chosen by pad waits for a key; the pad's back button leaves it.
        nav.Press("key_Roll");
        var keyRebinding = page.GetComponent<KeyRebinding>()!;
        Assert.Equal(KeyActionId.Roll, keyRebinding.Waiting);
        Assert.Contains("B", say.text);
        nav.Tap(PadButton.B);
        Assert.Null(keyRebinding.Waiting);
        Assert.True(page.activeSelf);

        nav.Press("pad_Back_pad");
        Assert.Equal(PadAction.Back, rebinding.Waiting);
        // A belongs to pressing: refused with a word, and the choice stays open.
        nav.Do(NavMove.Press);
        Assert.Equal(PadAction.Back, rebinding.Waiting);
        Assert.Contains(KeyTexts.Name(PadAction.Press).zh, say.text);
        Assert.Equal(KeysLook.RefusedInk, say.color);
        Assert.Equal(PadButton.B, PadBindings.ButtonFor(PadAction.Back));

        nav.Tap(PadButton.Y);
        Assert.Null(rebinding.Waiting);
        Assert.Equal(PadButton.Y, PadBindings.ButtonFor(PadAction.Back));
        Assert.Equal("Y", game.Object("pad_Back_pad").GetComponentInChildren<Text>()!.text);
        var path = Path.Combine(game.DataDir, GameSettings.FileName);
        Assert.Contains("\"padButtons\":{\"Back\":\"Y\"}", File.ReadAllText(path));

        // Y now goes back out of the page; a file without the map reads as the defaults.
        nav.Tap(PadButton.Y);
        Assert.False(page.activeSelf);
        GameSettings.Load().Apply();
        Assert.Equal(PadButton.Y, PadBindings.ButtonFor(PadAction.Back));
        File.WriteAllText(path, "{\"patience\":150}");
        GameSettings.Load().Apply();
        Assert.Equal(PadButton.B, PadBindings.ButtonFor(PadAction.Back));
    }
}

/// <summary>Prompts follow the device used last: keys, the pad's buttons, or none for a pointer.</summary>
public class PromptTests
{
    [Fact]
    public void The_lesson_caption_and_the_pad_strip_follow_the_device_used_last()
    {
        using var game = GuideTests.FirstDay();
        var board = game.Get<NoticeBoard>();
        var pad = new PadRig(game);
        var strip = pad.Cursor.View!.Prompts.Root;
        string count = "1 / " + (int)GuideStep.Done;
        // The day's opening banner goes first; the lesson stands after it.
        Assert.True(game.StepUntil(() => board.Current?.Skip is not null, 2000));
        Assert.Equal(count, board.Current!.Caption);

        game.Key(Key.LeftShift);
        Assert.Equal(count + GuideLook.PromptGap + "Tab Enter", board.Current!.Caption);
        Assert.False(strip.activeSelf);
        // A key's own finger on the board (a held cut) is still the keyboard, not a pointer.
        game.Key(Key.S);
        game.Steps(5);
        Assert.Equal(count + GuideLook.PromptGap + "Tab Enter", board.Current!.Caption);

        pad.Tap(PadButton.Y);
        Assert.Equal(count + GuideLook.PromptGap + "A", board.Current!.Caption);
        Assert.True(strip.activeSelf);
        // A rebound key shows as the player's key.
        GameSettings.Current.Change(s => KeyBindings.Choose(s.Keys, KeyActionId.Plant, Key.P));
        game.Key(Key.LeftShift);
        pad.Steps(2);
        Assert.Equal(count + GuideLook.PromptGap + "Tab P", board.Current!.Caption);
        Assert.False(strip.activeSelf);

        game.PressDesign(new System.Numerics.Vector2(1000, 20));
        game.Step();
        Assert.Equal(count, board.Current!.Caption);
    }
}
