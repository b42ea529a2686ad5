/*
 * Drives whole kitchen days through the harness and checks what a player would meet: the save a
 * finished day leaves, the scene's objects and managers, the pause and next-day buttons, the
 * volume sliders and the opening banner. Each test opens its own harness and must step it before
 * reading what the game sets up as it runs. The managers are reached through static Instance
 * fields, which change when the scene is loaded again, so tests that reload read them afresh.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using System.Text.Json;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class GamePlayTests
{
    /// <summary>
    /// Listed in the order they must stand in the save, since the test compares the sequences and
    /// not just the sets.
    /// </summary>
    static readonly string[] SaveKeys =
    {
        "shopItems", "currentCoins", "cur_day", "game_time", "bgm_volum", "Vxf_volum",
        "isnewgame", "complite_sanlian", "zombie_king_clock", "had_zombie_king",
    };

    [Fact]
    public void A_fresh_first_day_played_to_its_end_leaves_the_second_day_in_the_save()
    {
        using var game = new GameHarness();
        game.Steps(8400);
        var text = game.SaveText;

        // The save must be compact JSON; on failure the whole text is shown.
        Assert.False(HasWhitespaceOutsideStrings(text), text);
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        Assert.Equal(SaveKeys, root.EnumerateObject().Select(p => p.Name).ToArray());
        Assert.Equal(2, root.GetProperty("cur_day").GetInt32());
        Assert.Equal(120, root.GetProperty("game_time").GetInt32());
        Assert.Equal(29, root.GetProperty("zombie_king_clock").GetInt32());
    }

    [Fact]
    public void The_scene_has_its_containers_managers_and_one_save_that_survives_reloads()
    {
        using var game = new GameHarness();
        foreach (var name in new[] { "Main Camera", "Backdrop", "Kitchen", "Counter", "Customers", "HUD", "Panels", "EventSystem" })
            Assert.NotNull(game.World.Find(name));
        game.Step();
        var save = System_ArchiveData_StoreData.Instance;
        Assert.NotNull(save);
        Assert.Same(game.Get<Game_Manager>(), Game_Manager.Instance);
        Assert.Same(game.Get<Input_Manager>(), Input_Manager.Instance);
        Assert.Same(game.Get<Equipment_Manager>(), Equipment_Manager.Instance);
        Assert.Same(game.Get<Zombie_Manager>(), Zombie_Manager.Instance);
        Assert.NotNull(Audio_Manager.Instance);
        Assert.Equal(90, Time.targetFrameRate);

        // Loading the scene again must bring a new set of managers while the save object stays. A
        // second save object would show up in the count below.
        game.Get<Game_Manager>().load_game_scene();
        game.Steps(2);
        Assert.Same(save, System_ArchiveData_StoreData.Instance);
        Assert.Single(game.All<System_ArchiveData_StoreData>());
        Assert.Single(game.All<Game_Manager>());
    }

    [Fact]
    public void The_pause_button_and_the_resume_button_work_through_the_touch_path()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Run(1);
        // The press goes in at a point in design coordinates, so it also proves that nothing
        // covers the button there.
        game.PressDesign(HudLook.PauseButton.center);
        Assert.True(day.pause_panel!.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        var resume = day.pause_panel.GetComponentsInChildren<Button>().First(b => b.gameObject.name == "继续");
        game.PressUI(resume);
        Assert.False(day.pause_panel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_next_day_button_opens_the_day_the_end_saved_without_skipping_one()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        // Cuts the day short: with 1 left on the clock the end comes within the 200 steps allowed.
        day.game_time = 1;
        Assert.True(game.StepUntil(() => day.is_end, 200));

        var next = day.end_panel!.GetComponentsInChildren<Button>().First(b => b.gameObject.name == "下一天");
        game.PressUI(next);
        game.Steps(2);
        // The old manager belongs to the closed scene, so the instance has to be read again after
        // the button.
        var fresh = Game_Manager.Instance!;
        Assert.NotSame(day, fresh);
        // Ending day 1 already saved day 2. A button that added a day of its own would open day 3
        // here.
        Assert.Equal(2, fresh.cur_day);
        Assert.Equal(120, fresh.game_time);
        Assert.Equal(2, System_ArchiveData_StoreData.Instance!.get_day());
        Assert.False(fresh.end_panel!.activeSelf);
    }

    [Fact]
    public void The_pause_sliders_show_and_store_the_volumes()
    {
        using var game = new GameHarness();
        var day = game.Get<Game_Manager>();
        game.Step();
        day.pause_game();
        Assert.Equal(1f, day.bgm_slider!.value);
        Assert.Equal(1f, day.vxf_slider!.value);

        // Setting a slider's value must reach the save by itself. A quarter and a half are exact
        // in binary, so they can be compared without a tolerance.
        day.bgm_slider.value = 0.25f;
        day.vxf_slider.value = 0.5f;
        var save = System_ArchiveData_StoreData.Instance!;
        Assert.Equal(0.25f, save.Get_bgm_volum());
        Assert.Equal(0.5f, save.Get_Vxf_volum());
        Assert.Equal(0.5f, Audio_Manager.Instance!.SXF_volum);
    }

    [Fact]
    public void The_start_banner_shows_at_the_start_and_then_goes()
    {
        using var game = new GameHarness();
        game.Steps(3);
        var board = game.Get<NoticeBoard>();
        var banner = game.Object("NoticeBanner");
        // With no current notice both sides of the tuple are null, and the comparison fails
        // instead of throwing.
        Assert.Equal(("开门营业！", NoticeStyle.Banner), (board.Current?.Chinese, board.Current?.Style));
        Assert.True(banner.activeInHierarchy);
        game.Run(HudLook.BannerSeconds + 0.5f);
        Assert.False(banner.activeInHierarchy);
    }

    /// <summary>
    /// Spaces inside a string are data, so the scan tracks whether it is between quotes: {"a b":1}
    /// passes, {"a": 1} does not.
    /// </summary>
    static bool HasWhitespaceOutsideStrings(string json)
    {
        bool inString = false;
        for (int i = 0; i < json.Length; i++)
        {
            char c = json[i];
            if (inString)
            {
                // Skips the character after a backslash, so an escaped quote does not end the
                // string early.
                if (c == '\\') i++;
                else if (c == '"') inString = false;
            }
            else if (c == '"') inString = true;
            else if (char.IsWhiteSpace(c)) return true;
        }
        return false;
    }
}
