/*
 * Checks how the program's arguments are read, at two levels. Most tests hand CommandLine.Parse a
 * scene list and a default scene, then look at the result's Ok, Error and Options. The last two
 * run Program.Main inside the test process and check its exit code and what it printed. For that
 * they swap Console.Error for a writer; as this is shared by the whole process, a finally block
 * puts it back even when the run throws.
 */
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The scene names Parse is told about, so 'kitchen' is refused. Program.Main is not given this
    /// array: its test expects the program's own list to print the same three names in this order.
    /// </summary>
    static readonly string[] Scenes = { "menu_scene", "Store", "game_play" };

    /// <summary>
    /// Asserts success before handing out the options and passes the parser's error as the assert
    /// message, so an unexpected refusal shows its reason.
    /// </summary>
    static DesktopOptions ParseOk(params string[] args)
    {
        var r = CommandLine.Parse(args, Scenes, "game_play");
        Assert.True(r.Ok, r.Error);
        return r.Options!;
    }

    [Fact]
    public void No_options_give_the_defaults()
    {
        var o = ParseOk();
        Assert.Equal("game_play", o.Scene);
        Assert.Null(o.DataDir);
        // Null means not given, which keeps a missing seed apart from a seed of 0.
        Assert.Null(o.Frames);
        Assert.Null(o.Seed);
        Assert.Null(o.WindowSize);
        Assert.False(o.Headless || o.Boss || o.Fullscreen || o.Help);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The seed -7 starts with a dash and must still be taken as the value of --seed, while
        // "--data-dir --boss" below must fail for lack of a value.
        var o = ParseOk("--data-dir", "saves", "--scene", "Store", "--seed", "-7", "--frames", "900",
            "--screenshot", "out/shot.png", "--windowed", "1280x576");
        Assert.Equal("saves", o.DataDir);
        Assert.Equal("Store", o.Scene);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(900, o.Frames);
        Assert.Equal("out/shot.png", o.ScreenshotPath);
        Assert.Equal((1280, 576), o.WindowSize);

        // Parsed one at a time because some of these exclude each other: --headless refuses
        // --fullscreen, and --fullscreen refuses --windowed.
        Assert.True(ParseOk("--headless", "--frames", "1").Headless);
        Assert.True(ParseOk("--fullscreen").Fullscreen);
        Assert.True(ParseOk("--help").Help);
        Assert.Same(AutoPace.Person, ParseOk("--autoplay", "--autoplay-pace", "person").Pace);
        // Without --autoplay-pace the pace is Expert.
        Assert.Same(AutoPace.Expert, ParseOk("--autoplay").Pace);
    }

    [Theory]
    [InlineData("--boss")]
    [InlineData("--scene", "game_play", "--boss")]
    public void Boss_starts_in_the_kitchen_as_the_boss_button_does(params string[] args)
    {
        // The default scene here is menu_scene, so in the row without --scene a result of
        // game_play can come only from --boss.
        var r = CommandLine.Parse(args, Scenes, "menu_scene");
        Assert.True(r.Ok, r.Error);
        Assert.True(r.Options!.Boss);
        Assert.Equal("game_play", r.Options.Scene);
    }

    /// <summary>
    /// The first string of a row is the expected message, and the rest become the arguments. The
    /// seed 99999999999 is a whole number but exceeds the int limit of 2147483647, so it gets the
    /// same message as 'abc'.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fast", "--fast")]
    [InlineData("unexpected argument 'game_play'", "game_play")]
    [InlineData("option --scene needs a value", "--scene")]
    [InlineData("option --data-dir needs a value", "--data-dir", "--boss")]
    [InlineData("unknown scene 'kitchen'", "--scene", "kitchen")]
    [InlineData("--seed needs a whole number, not 'abc'", "--seed", "abc")]
    [InlineData("--seed needs a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--frames needs a positive whole number, not '0'", "--frames", "0")]
    [InlineData("--frames needs a positive whole number, not '-5'", "--frames", "-5")]
    [InlineData("--frames needs a positive whole number, not '1.5'", "--frames", "1.5")]
    [InlineData("--windowed needs a size like 1600x720, not '1600'", "--windowed", "1600")]
    [InlineData("--windowed needs a size like 1600x720, not '10x10'", "--windowed", "10x10")]
    [InlineData("--windowed needs a size like 1600x720, not 'x720'", "--windowed", "x720")]
    [InlineData("option --boss given twice", "--boss", "--boss")]
    [InlineData("--windowed and --fullscreen exclude each other", "--windowed", "800x360", "--fullscreen")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "a.png")]
    [InlineData("--headless has no window to size", "--headless", "--fullscreen")]
    [InlineData("--boss starts the boss day in game_play; it cannot start in 'Store'", "--scene", "Store", "--boss")]
    [InlineData("--autoplay-pace needs expert or person, not 'fast'", "--autoplay", "--autoplay-pace", "fast")]
    [InlineData("--autoplay-pace needs --autoplay", "--autoplay-pace", "person")]
    [InlineData("--replay plays with the challenge its recording had", "--replay", "a.zsr", "--challenge")]
    public void Bad_options_say_what_is_wrong(string message, params string[] args)
    {
        var r = CommandLine.Parse(args, Scenes, "game_play");
        Assert.False(r.Ok);
        Assert.Contains(message, r.Error);
        // A single line lets the program print the error first and the usage right after it.
        Assert.DoesNotContain('\n', r.Error!);
    }

    [Fact]
    public void The_program_prints_the_problem_and_usage_and_exits_with_two()
    {
        var err = new StringWriter();
        var old = Console.Error;
        Console.SetError(err);
        int code;
        try { code = Program.Main(["--scene", "nowhere"]); }
        finally { Console.SetError(old); }

        Assert.Equal(2, code);
        var lines = err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("error: unknown scene 'nowhere'", lines[0]);
        Assert.StartsWith("usage:", lines[1]);
        Assert.Contains("menu_scene, Store, game_play", err.ToString());
    }

    [Fact]
    public void An_unusable_data_folder_is_reported_not_thrown()
    {
        // The temp file exists as a plain file, so a folder "saves" beneath it cannot be created,
        // whatever rights the user has.
        string file = Path.GetTempFileName();
        var err = new StringWriter();
        var old = Console.Error;
        Console.SetError(err);
        int code;
        try { code = Program.Main(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "saves")]); }
        finally
        {
            Console.SetError(old);
            // The data path is static too, so what the run left there is cleared before another
            // test can pick it up.
            Application.persistentDataPath = null!;
            File.Delete(file);
        }
        // A start that fails gives 1, apart from the 2 of a bad command line.
        Assert.Equal(1, code);
        Assert.StartsWith("error: cannot use the data folder", err.ToString());
    }
}
