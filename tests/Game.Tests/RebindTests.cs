using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Keys of the player's own: the keys page rebinds through the input layer, refuses a key another
/// action has or the game keeps, resets, and keeps the choices in settings.json; the whole settings panel
/// works by keys alone.</summary>
public class RebindTests
{
    static string SettingsPath(GameHarness game) => Path.Combine(game.DataDir, GameSettings.FileName);

    static GameObject Page(GameHarness game) => game.Object("keys_page");

    /// <summary>The pause panel's settings, its keys page, then the entry of an action: all by keys.</summary>
    static void OpenEntryByKeys(GameHarness game, KeyActionId action)
    {
        game.Key(Key.Escape);
        Assert.True(game.Get<Game_Manager>().pause_panel!.activeSelf);
        // Pause panel, in reading order: music, sound, settings, guide, resume, menu.
        for (int i = 0; i < 2; i++) game.Key(Key.Tab);
        game.Key(Key.Enter);
        Assert.True(game.Object("settings_panel").activeSelf);
        // General page: patience, three switches, three languages, menu music, press-move-press, keys, close.
        for (int i = 0; i < 9; i++) game.Key(Key.Tab);
        game.Key(Key.Enter);
        Assert.True(Page(game).activeSelf);
        Assert.False(game.Object("general_page").activeSelf);
        // Entries read down each column; Down walks the first one.
        int row = Array.FindIndex(KeyTexts.Rows, r => r.id == action);
        for (int i = 0; i < row; i++) game.Key(Key.Down);
        Assert.Same(game.Object("key_" + action).GetComponent<Button>(), Page(game).GetComponent<PanelKeys>()!.Chosen);
        game.Key(Key.Enter);
        Assert.Equal(action, Page(game).GetComponent<KeyRebinding>()!.Waiting);
    }

    [Fact]
    public void Left_and_Right_move_the_chosen_slider_in_its_steps_and_Up_and_Down_walk_the_rows()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        game.Object("settings_panel").SetActive(true);
        game.Step();
        var keys = game.Object("general_page").GetComponent<PanelKeys>()!;
        Assert.Same(game.Object("patience_slider").GetComponent<Slider>(), keys.Chosen);
        game.Key(Key.Right);
        game.Key(Key.Right);
        Assert.Equal(120, GameSettings.Current.PatiencePercent);
        game.Key(Key.Left);
        Assert.Equal(110, GameSettings.Current.PatiencePercent);
        game.Key(Key.Down);
        Assert.Equal("减少动效Toggle", keys.Chosen!.name);
        game.Key(Key.Enter);
        Assert.True(GameSettings.Current.ReducedMotion);
        // From the switches down to the languages, then across them, and on down to the page's buttons.
        game.Key(Key.Down);
        game.Key(Key.Down);
        game.Key(Key.Down);
        Assert.StartsWith("language_", keys.Chosen!.name);
        game.Key(Key.Down);
        Assert.Equal("循环菜单音乐Toggle", keys.Chosen!.name);
        game.Key(Key.Down);
        Assert.Equal("点按拖动Toggle", keys.Chosen!.name);
        game.Key(Key.Down);
        Assert.Contains(keys.Chosen!.name, new[] { "settings_keys", "settings_close" });
        game.Key(Key.Escape);
        Assert.False(game.Object("settings_panel").activeSelf);
    }

    static (string zh, string en) Said(GameHarness game) =>
        (game.Object("keys_say").GetComponent<Text>()!.text, game.Object("keys_sayGloss").GetComponent<Text>()!.text);

    [Fact]
    public void Rebound_by_keys_alone_the_new_key_lays_the_flatbread_the_old_one_does_not_and_neither_acts_while_paused()
    {
        using var k = new AssemblyKitchen();
        var game = k.Game;
        OpenEntryByKeys(game, KeyActionId.Flatbread);
        game.Key(Key.G);
        Assert.Equal(Key.G, KeyBindings.KeyFor(KeyActionId.Flatbread));
        Assert.Equal("G", game.Object("key_Flatbread").GetComponentInChildren<Text>()!.text);
        Assert.Contains("G", Said(game).en);
        Assert.Contains("\"keys\":{\"Flatbread\":\"G\"}", File.ReadAllText(SettingsPath(game)));

        // Still paused behind the panel: the new key does nothing in the kitchen.
        game.Key(Key.G);
        game.Steps(30);
        Assert.Null(k.Table.On_Creat_Shawema);

        // Esc backs out page by page, then resumes.
        game.Key(Key.Escape);
        Assert.True(game.Object("general_page").activeSelf);
        game.Key(Key.Escape);
        Assert.False(game.Object("settings_panel").activeSelf);
        Assert.True(game.Get<Game_Manager>().pause_panel!.activeSelf);
        game.Key(Key.Escape);
        Assert.False(game.Get<Game_Manager>().pause_panel!.activeSelf);

        game.Key(Key.Space);
        game.Run(0.5f);
        Assert.Null(k.Table.On_Creat_Shawema);
        game.Key(Key.G);
        game.Run(0.5f);
        Assert.NotNull(k.Table.On_Creat_Shawema);
    }

    public static TheoryData<Key, string, string> Refusals => new()
    {
        { Key.Alpha1, "1 已用于「玉米饼槽」", "1 already does \"Corn-cake bin\"" },
        { Key.E, "E 已用于「烤架」", "E already does \"Grill\"" },
        { Key.F8, "F8 留给自动游戏", "F8 is kept for autoplay" },
        { Key.F11, "F11 留给全屏", "F11 is kept for full screen" },
        { Key.LeftShift, "Shift 留给显示按键", "Shift is kept for showing the keys" },
        { Key.RightShift, "R Shift 留给显示按键", "R Shift is kept for showing the keys" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_key_another_action_has_or_the_game_keeps_is_refused_with_a_word_and_the_entry_keeps_waiting(Key key, string zh, string en)
    {
        using var game = new GameHarness();
        game.Step();
        OpenEntryByKeys(game, KeyActionId.Roll);
        game.Key(key);
        Assert.Equal(Key.R, KeyBindings.KeyFor(KeyActionId.Roll));
        var (saidZh, saidEn) = Said(game);
        Assert.StartsWith(zh, saidZh);
        Assert.StartsWith(en, saidEn);
        Assert.Equal(KeysLook.RefusedInk, game.Object("keys_say").GetComponent<Text>()!.color);
        Assert.DoesNotContain("\"Roll\"", File.Exists(SettingsPath(game)) ? File.ReadAllText(SettingsPath(game)) : "");

        // Still waiting: the next key is taken; Esc would only have cancelled.
        game.Key(Key.T);
        Assert.Equal(Key.T, KeyBindings.KeyFor(KeyActionId.Roll));
        OpenAgainAndCancel(game);
    }

    static void OpenAgainAndCancel(GameHarness game)
    {
        game.Key(Key.Enter);
        game.Key(Key.Escape);
        Assert.Null(Page(game).GetComponent<KeyRebinding>()!.Waiting);
        Assert.True(Page(game).activeSelf);
        Assert.Equal(Key.T, KeyBindings.KeyFor(KeyActionId.Roll));
    }

    [Fact]
    public void By_mouse_an_entry_takes_the_next_key_and_reset_gives_every_action_its_default_again()
    {
        using var game = new GameHarness();
        game.Step();
        GameSettings.Current.Change(s => KeyBindings.Choose(s.Keys, KeyActionId.Seat1, Key.B));
        game.Object("settings_panel").SetActive(true);
        game.PressUI("settings_keys");
        Assert.Equal("B", game.Object("key_Seat1").GetComponentInChildren<Text>()!.text);
        game.PressUI("key_Roll");
        Assert.Equal(KeysLook.WaitingMark, game.Object("key_Roll").GetComponentInChildren<Text>()!.text);
        game.Key(Key.T);
        Assert.Equal("T", game.Object("key_Roll").GetComponentInChildren<Text>()!.text);
        game.PressUI("keys_reset");
        Assert.All(KeyActions.All, a => Assert.Equal(a.DefaultKey, KeyBindings.KeyFor(a.Id)));
        Assert.Equal("R", game.Object("key_Roll").GetComponentInChildren<Text>()!.text);
        Assert.Contains("\"keys\":{}", File.ReadAllText(SettingsPath(game)));
        Assert.Equal((KeyTexts.WasReset, KeyTexts.WasResetGloss), Said(game));
    }

    [Fact]
    public void Choices_round_trip_through_settings_json_and_a_bad_or_clashing_entry_falls_back_alone()
    {
        using var game = new GameHarness(null);
        File.WriteAllText(SettingsPath(game), "{\"patience\":150}");
        GameSettings.Load().Apply();
        Assert.All(KeyActions.All, a => Assert.Equal(a.DefaultKey, KeyBindings.KeyFor(a.Id)));

        // Roll moves; Grill asks for Bin1's key; Cut for a reserved one; Sauce gives a number; Drink is no text;
        // an unknown action; Mend asks for the key Roll left free, Raider for the one Mend left.
        File.WriteAllText(SettingsPath(game), "{\"patience\":150,\"keys\":{\"Roll\":\"T\",\"Grill\":\"Alpha1\",\"Cut\":\"Escape\","
            + "\"Sauce\":\"5\",\"Drink\":5,\"Juggle\":\"J\",\"Mend\":\"R\",\"Raider\":\"D\"}}");
        var s = GameSettings.Load();
        s.Apply();
        var expected = new Dictionary<KeyActionId, Key>
        {
            [KeyActionId.Roll] = Key.T, [KeyActionId.Grill] = Key.E, [KeyActionId.Bin1] = Key.Alpha1, [KeyActionId.Cut] = Key.S,
            [KeyActionId.Sauce] = Key.Q, [KeyActionId.Drink] = Key.W, [KeyActionId.Mend] = Key.R, [KeyActionId.Raider] = Key.D,
        };
        Assert.Equal(expected, expected.ToDictionary(e => e.Key, e => KeyBindings.KeyFor(e.Key)));
        Assert.Equal(150, s.PatiencePercent);

        s.Change(x => KeyBindings.Choose(x.Keys, KeyActionId.Roll, Key.R));
        var back = GameSettings.Load();
        Assert.False(back.Keys.ContainsKey("Roll"));
        Assert.Equal("R", back.Keys["Mend"]);
        back.Apply();
        // Mend now holds R and Roll went home to R as well: the later one in the table gives its choice back.
        Assert.Equal((Key.R, Key.D), (KeyBindings.KeyFor(KeyActionId.Roll), KeyBindings.KeyFor(KeyActionId.Mend)));
        var keys = KeyActions.All.Select(a => KeyBindings.KeyFor(a.Id)).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void The_caps_show_the_players_key_each_as_wide_as_its_text()
    {
        using var game = new GameHarness();
        game.Step();
        GameSettings.Current.Change(s => KeyBindings.Choose(s.Keys, KeyActionId.Flatbread, Key.Backspace));
        var caps = game.Get<KeyCaps>();
        game.World.Input.KeyDown(Key.LeftShift);
        game.Step();
        var cap = caps.caps[(int)KeyActionId.Flatbread];
        Assert.Equal("Backspace", caps.labels[(int)KeyActionId.Flatbread]!.text);
        Assert.Equal(KeyboardLook.CapWidth("Backspace"), cap.GetComponent<RectTransform>()!.sizeDelta.X);
        Assert.Equal(KeyboardLook.CapWidth("1"), caps.caps[(int)KeyActionId.Bin1].GetComponent<RectTransform>()!.sizeDelta.X);
        game.World.Input.KeyUp(Key.LeftShift);
        game.Step();
    }
}
