/*
 * Covers the player settings in both directions. Raw JSON is written into a harness's data folder
 * and read back through GameSettings.Load, and values set through Change are looked for in the
 * file, in a customer's anger and in the shake motion. The harness has to exist first, since its
 * DataDir is where LoadFrom writes and where Load, which takes no path, must find the file.
 * GameSettings.Current and the random sequence are reached statically, so a test sets the value or
 * seed it needs before measuring.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
using Random = ZombieShawarma.Engine.Random;
namespace ZombieShawarma.Game.Tests;

public class SettingsTests
{
    static GameSettings LoadFrom(string dir, string text)
    {
        File.WriteAllText(Path.Combine(dir, GameSettings.FileName), text);
        return GameSettings.Load();
    }

    /// <summary>
    /// The fallbacks are 100, false, true and 0. In the fourth row 20, "yes" and 9 are each refused
    /// while the valid false beside them survives; 150.5 is refused although it lies between the
    /// accepted 50 and 200.
    /// </summary>
    [Theory]
    [InlineData("{ not json", 100, false, true, 0)]
    [InlineData("null", 100, false, true, 0)]
    [InlineData("[1,2]", 100, false, true, 0)]
    [InlineData("{\"patience\":20,\"reducedMotion\":\"yes\",\"pauseOnFocusLoss\":false,\"language\":9}", 100, false, false, 0)]
    [InlineData("{\"patience\":250,\"reducedMotion\":true,\"language\":2}", 100, true, true, 2)]
    [InlineData("{\"patience\":150.5,\"language\":-1}", 100, false, true, 0)]
    [InlineData("{\"patience\":50,\"language\":1}", 50, false, true, 1)]
    public void A_damaged_or_out_of_range_value_falls_back_alone(string text, int patience, bool reduced, bool focusPause, int language)
    {
        using var game = new GameHarness(null);
        var s = LoadFrom(game.DataDir, text);
        Assert.Equal((patience, reduced, focusPause, (GameLanguage)language),
            (s.PatiencePercent, s.ReducedMotion, s.PauseOnFocusLoss, s.Language));
    }

    /// <summary>A repeated key gives its last value, as the save's reader does; what cannot be read costs only
    /// itself; a file that could not be read whole is kept aside before anything replaces it.</summary>
    [Theory]
    [InlineData("{\"patience\":60,\"language\":1,\"patience\":70}", 70, 1, false)]
    [InlineData("{\"patience\":60,\"language\":\"\\ud800\",\"hintsShown\":[\"a\\udfff\"]}", 60, 0, true)]
    [InlineData("{\"patience\\ud800\":60,\"language\":2}", 100, 2, true)]
    [InlineData("{\"patience\":60,", 100, 0, true)]
    public void Repeated_keys_and_text_that_cannot_be_read_never_stop_the_settings(string text, int patience, int language, bool keptAside)
    {
        using var game = new GameHarness(null);
        var s = LoadFrom(game.DataDir, text);
        Assert.Equal((patience, (GameLanguage)language), (s.PatiencePercent, s.Language));
        var aside = FileStore.AsideNames(GameSettings.FileName);
        Assert.Equal(keptAside, aside.Count == 1);
        if (keptAside) Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataDir, aside[0])));
        // Loading again must give the same values, so setting the damaged file aside may not cost
        // the values that could be read.
        Assert.Equal((patience, (GameLanguage)language), (GameSettings.Load().PatiencePercent, GameSettings.Load().Language));
    }

    [Fact]
    public void Every_writer_keeps_the_keys_of_the_others()
    {
        using var game = new GameHarness(null);
        // The flag reads false before the test writes its file, so the true seen later can only
        // have come from that file.
        Assert.False(GameSettings.Load().LoopMenuMusic);
        LoadFrom(game.DataDir, "{\"width\":1280,\"height\":600,\"fullscreen\":true,\"loopMenuMusic\":true,\"fromTheFuture\":{\"a\":1}}");
        var s = GameSettings.Load();
        s.Change(x => x.PatiencePercent = 170);
        var back = GameSettings.Load();
        Assert.Equal((1280, 600, true, 170, true), (back.Width, back.Height, back.Fullscreen, back.PatiencePercent, back.LoopMenuMusic));
        Assert.Contains("\"fromTheFuture\":{\"a\":1}", File.ReadAllText(Path.Combine(game.DataDir, GameSettings.FileName)));
        // The save keeps its fixed format: no setting goes into it.
        System_ArchiveData_StoreData.Instance?.SaveCoinCount(5);
        var save = Path.Combine(game.DataDir, System_ArchiveData_StoreData.saveFileName_StoreData);
        if (File.Exists(save)) Assert.DoesNotContain("patience", File.ReadAllText(save));
    }

    /// <summary>
    /// The slider runs straight from 50 to 200: a third gives 50 + 50 = 100, and 0.52 gives 128,
    /// which must land on 130. Input above 1 stops at 200.
    /// </summary>
    [Theory]
    [InlineData(0f, 50)]
    [InlineData(1f, 200)]
    [InlineData(1 / 3f, 100)]
    [InlineData(2f, 200)]
    [InlineData(0.52f, 130)]
    public void The_patience_slider_moves_in_whole_steps_within_its_range(float slider, int percent) =>
        Assert.Equal(percent, SettingsPanelBuilder.PatienceFromSlider(slider));

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(200, 0.5f)]
    [InlineData(50, 2f)]
    public void Relaxed_mode_scales_how_fast_a_customer_grows_angry(int percent, float speed)
    {
        using var s = new CustomerScene();
        GameSettings.Current.Change(x => x.PatiencePercent = percent);
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛));
        zombie.max_arue_time = 40f;
        float before = zombie.Cur_argue_Value;
        s.Game.Run(4f);
        float grown = zombie.Cur_argue_Value - before;
        // In 4 of 40 seconds a tenth of the maximum builds up, times the speed: a fifth at 50
        // percent, a twentieth at 200. The tolerance scales with the speed too.
        Assert.Equal(zombie.Max_argue_Value / 40f * 4f * speed, grown, 0.05f * speed * 10f);
    }

    [Fact]
    public void Reduced_motion_stills_the_shakes_and_leaves_the_rules_draws_alone()
    {
        using var game = new GameHarness(null);
        var go = new GameObject("station");
        go.transform.localPosition = new Vector3(1, 2, 0);
        int Draw() { Random.InitState(7); return Random.Range(0, 1_000_000); }
        int expected = Draw();

        Random.InitState(7);
        go.transform.ShakePosition(0.5f, 1f);
        game.Run(0.2f);
        Assert.NotEqual(new Vector3(1, 2, 0), go.transform.localPosition);
        // The seed was set again before the shake, so this draw matches only if the shake took
        // nothing from the sequence the rules draw from.
        Assert.Equal(expected, Random.Range(0, 1_000_000));

        GameSettings.Current.Change(x => x.ReducedMotion = true);
        // Lets the first shake run out, so any movement seen below would belong to the second.
        game.Run(1f);
        go.transform.ShakePosition(0.5f, 1f);
        // Looks at each frame, because a shake that settles back would pass a check made only at
        // the end.
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            Assert.Equal(new Vector3(1, 2, 0), go.transform.localPosition);
        }
        Assert.True(Motion.Reduced);
        Assert.Contains("\"reducedMotion\":true", File.ReadAllText(Path.Combine(game.DataDir, GameSettings.FileName)));
    }
}
