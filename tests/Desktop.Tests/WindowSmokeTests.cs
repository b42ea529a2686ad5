using System.Diagnostics;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>The real program end to end. The window test needs a display (CI runs it under xvfb-run) and
/// returns early without one; the headless run needs nothing.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>CI points this at the screenshot of its own window run.</summary>
    public const string ScreenshotVariable = "ZS_CHECK_SCREENSHOT";

    readonly string dir = Directory.CreateTempSubdirectory("zs-smoke-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    static (int code, string output) Run(params string[] args) => ProgramProcess.Run(args);

    static void AssertIsAPicture(string png, int width, int height)
    {
        Assert.True(File.Exists(png), $"no screenshot at {png}");
        Assert.True(new FileInfo(png).Length > 1000, "the screenshot file is implausibly small");
        var pic = PngPicture.Read(png);
        Assert.Equal((width, height), (pic.Width, pic.Height));
        Assert.True(pic.DistinctColours() >= 20, $"the screenshot is nearly blank ({pic.DistinctColours()} colours)");
    }

    [Fact]
    public void Headless_run_steps_and_exits_cleanly()
    {
        var (code, output) = Run("--headless", "--frames", "120", "--data-dir", dir, "--seed", "3");
        Assert.True(code == 0, output);
        Assert.Contains("headless: 120 steps", output);
        Assert.DoesNotContain("AUDIO", output); // the native library was never touched
        Assert.True(File.Exists(Path.Combine(dir, "player.log")));
    }

    [Fact]
    public void The_window_draws_the_kitchen_and_saves_the_exact_frame()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return; // no display here: the window run is covered by .ci/run under xvfb-run
        string png = Path.Combine(dir, "shots", "kitchen.png");
        var (code, output) = Run("--data-dir", dir, "--scene", "game_play", "--frames", "60", "--windowed", "1000x600", "--screenshot", png);
        Assert.True(code == 0, output);
        AssertIsAPicture(png, 1000, 600);
        Assert.Contains("\"width\":1000", File.ReadAllText(Path.Combine(dir, WindowSettings.FileName)));
    }

    [Fact]
    public void The_screenshot_of_the_CI_run_shows_a_picture()
    {
        string? png = Environment.GetEnvironmentVariable(ScreenshotVariable);
        if (string.IsNullOrEmpty(png)) return; // only set by .ci/run after its window run
        var pic = PngPicture.Read(png);
        AssertIsAPicture(png, pic.Width, pic.Height);
    }
}
