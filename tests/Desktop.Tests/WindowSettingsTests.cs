/*
 * Checks that WindowSettings brings width, height and full-screen flag back through its file, and
 * gives the default size when that file is unusable. Each test works in a temporary folder of its
 * own, set as the static data path before the first Load and removed in Dispose.
 */
namespace ZombieShawarma.Desktop.Tests;

public sealed class WindowSettingsTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zs-settings-").FullName;

    public WindowSettingsTests() => Application.persistentDataPath = dir;

    public void Dispose()
    {
        Application.persistentDataPath = null!;
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_window_is_remembered_in_its_own_file()
    {
        // The folder is still empty, so this Load shows the defaults.
        var fresh = WindowSettings.Load();
        Assert.Equal((1600, 720, false), (fresh.Width, fresh.Height, fresh.Fullscreen));

        new WindowSettings { Width = 1280, Height = 600, Fullscreen = true }.Save();
        var back = WindowSettings.Load();
        Assert.Equal((1280, 600, true), (back.Width, back.Height, back.Fullscreen));
        // Comparing the whole listing also proves that Save leaves no temporary file behind.
        Assert.Equal(new[] { WindowSettings.FileName }, Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_file_written_by_an_earlier_version_still_reads()
    {
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), "{\"width\":1280,\"height\":600,\"fullscreen\":true}");
        var s = WindowSettings.Load();
        Assert.Equal((1280, 600, true), (s.Width, s.Height, s.Fullscreen));
        s.Save();
        Assert.Contains("\"fullscreen\":true", File.ReadAllText(Path.Combine(dir, WindowSettings.FileName)));
    }

    /// <summary>
    /// Broken syntax, a width too small, a height too large, and a null that parses but holds no
    /// settings.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"width\": 5, \"height\": 720}")]
    [InlineData("{\"width\": 1600, \"height\": 99999999}")]
    [InlineData("null")]
    public void A_damaged_file_gives_the_default_window(string content)
    {
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), content);
        var s = WindowSettings.Load();
        Assert.Equal((WindowSettings.DefaultWidth, WindowSettings.DefaultHeight), (s.Width, s.Height));
    }
}
