/*
 * Tests the main menu: what it shows for a new or a continued game, its buttons, the volume
 * sliders, the music, and the way back from the end of a day. OpenMenu starts a run in menu_scene,
 * and View gathers the visible state into one tuple to compare. Changes made straight on the save
 * reach the labels through the update_info event, so those tests raise it before calling View.
 * Loading a scene replaces the menu, so a menu_control fetched earlier has to be fetched again.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class MenuTests
{
    /// <summary>
    /// Steps once so the menu has filled its labels; the caller disposes the harness.
    /// </summary>
    static GameHarness OpenMenu()
    {
        var game = new GameHarness("menu_scene");
        game.Step();
        return game;
    }

    /// <summary>
    /// Loads the menu again within the same run, so what the run holds in memory, such as the boss
    /// mode, carries over.
    /// </summary>
    static void Reopen(GameHarness game)
    {
        game.World.Scenes.LoadNow("menu_scene");
        game.Step();
    }

    static (bool newGame, bool resume, string day, string time, string coins) View(GameHarness game)
    {
        var menu = game.Get<menu_control>();
        return (menu.newgame_btn!.activeSelf, menu.continue_btn!.activeSelf, menu.day_text!.text, menu.time_text!.text, menu.coin_text!.text);
    }

    /// <summary>
    /// Read from the save so that the tests do not fix the starting amount.
    /// </summary>
    static string FirstStartCoins(GameHarness game) => game.Save().GetData_currentCoins().ToString();

    [Fact]
    public void First_start_shows_the_new_game_view()
    {
        using var game = OpenMenu();

        Assert.Equal((true, false, "1", "01:30", FirstStartCoins(game)), View(game));
        Assert.True(game.Get<menu_control>().isnewgame);
    }

    [Fact]
    public void New_game_stores_the_flag_and_the_menu_then_offers_to_continue()
    {
        using var game = OpenMenu();

        game.PressUI("newgame_btn");

        Assert.Equal("game_play", game.World.Scenes.ActiveScene);
        Assert.False(game.Save().get_newgame());
        Reopen(game);
        Assert.Equal((false, true), (View(game).newGame, View(game).resume));
    }

    [Fact]
    public void Clearing_the_save_asks_first_then_returns_to_the_first_start_view()
    {
        using var game = OpenMenu();
        var save = game.Save();
        save.set_isnewgame(false);
        save.set_day(2);
        save.SaveCoinCount(777);
        EventManager.instatnce.InvokEvent(EventName.update_info);
        // Day 2 shows 02:00 where day 1 shows 01:30, though only the day was set.
        Assert.Equal((false, true, "2", "02:00", "777"), View(game));

        game.PressUI("clear_btn");
        game.PressUI("clear_cancel");
        Assert.Equal("777", View(game).coins);

        game.PressUI("clear_btn");
        game.PressUI("clear_confirm");

        Assert.Equal((true, false, "1", "01:30", FirstStartCoins(game)), View(game));
        Assert.False(game.Object("clear_panel").activeSelf);
    }

    [Fact]
    public void Quit_asks_the_program_to_close()
    {
        using var game = OpenMenu();
        // Checked first so that the true below must come from the button.
        Assert.False(Application.QuitRequested);

        game.PressUI("exit_btn");

        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// 125 s is 2 minutes and 5 seconds; both parts are padded to two digits, as in 01:01 for 61.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(600, "10:00")]
    [InlineData(61, "01:01")]
    public void Day_length_reads_as_minutes_and_seconds(int seconds, string text)
    {
        using var game = OpenMenu();
        var data = game.Save().LoadData();
        data.game_time = seconds;
        game.Save().SaveData(data);

        EventManager.instatnce.InvokEvent(EventName.update_info);

        Assert.Equal(text, View(game).time);
    }

    [Fact]
    public void The_listener_goes_with_the_menu()
    {
        using var game = OpenMenu();
        game.World.Scenes.LoadNow("Store");
        game.Step();

        // A menu that is gone must not be refreshed (its labels are destroyed with it).
        EventManager.instatnce.InvokEvent(EventName.update_info);
        Reopen(game);
        var bus = (EventAction)EventManager.instatnce.EventDic[EventName.update_info];
        // This is the reopened menu's listener alone; one left over from the first menu would make
        // two.
        Assert.Single(bus.action);
    }

    [Fact]
    public void Boss_mode_lasts_for_the_rest_of_the_run_but_is_never_stored()
    {
        // The first run is disposed at the end of this block, before the next one opens.
        using (var game = OpenMenu())
        {
            game.PressUI("zombieking_btn");
            Assert.Equal("game_play", game.World.Scenes.ActiveScene);
            Reopen(game);

            // The boss button leaves the new-game flag alone, so the same game starts from the new-game button.
            game.PressUI("newgame_btn");

            Assert.True(game.Save().is_zombieking);
            Assert.DoesNotContain("zombieking", game.SaveText);
        }

        // A new run starts in the normal mode again.
        using var next = OpenMenu();
        Assert.False(next.Save().is_zombieking);
    }

    [Fact]
    public void Volume_sliders_save_at_once_and_open_at_the_saved_values()
    {
        using var game = OpenMenu();
        var menu = game.Get<menu_control>();

        menu.bgm_slider!.value = 0.25f;
        menu.sxf_slider!.value = 0.5f;

        Assert.Equal((0.25f, 0.5f), (game.Save().Get_bgm_volum(), game.Save().Get_Vxf_volum()));
        // The audio manager takes the value at once as well, without a reload.
        Assert.Equal(0.25f, Audio_Manager.Instance!.BGM_volum);
        Reopen(game);
        menu = game.Get<menu_control>();
        Assert.Equal((0.25f, 0.5f), (menu.bgm_slider!.value, menu.sxf_slider!.value));
    }

    [Fact]
    public void Menu_and_store_play_their_own_music_once()
    {
        using var game = new GameHarness("menu_scene");
        // The backend goes in before the first Step, so that the menu's own music is counted too;
        // OpenMenu would have stepped already.
        var sound = new NullAudioBackend();
        game.World.Audio.Backend = sound;
        game.Step();
        game.PressUI("store_btn");
        game.Step();

        Assert.Equal("Store", game.World.Scenes.ActiveScene);
        Assert.Equal((1, 1), (sound.CountOf(Audio_Manager.MenuMusic), sound.CountOf(Audio_Manager.StoreMusic)));
    }

    [Theory]
    [InlineData("Store")]
    [InlineData("menu_scene")]
    public void The_end_of_day_panel_leads_to_the_store_or_the_menu_showing_the_next_day(string scene)
    {
        using var game = new GameHarness("game_play");
        game.Step();
        var day = game.Get<Game_Manager>();
        day.game_over(false, 0);

        if (scene == "Store") day.load_shop_scene();
        else day.load_menu_scene();
        game.Step();
        game.Step();

        Assert.Equal(scene, game.World.Scenes.ActiveScene);
        // The two scenes show the day in different labels.
        var shown = scene == "Store" ? game.Get<UIStore>().game_day_ui! : game.Get<menu_control>().day_text!;
        // The time scale is checked too: a day's end must not leave the next scene standing still.
        Assert.Equal(("2", 1f), (shown.text, Time.timeScale));
    }
}
