/*
 * Saves and loads WindowSettings against a temporary folder. xUnit builds a new instance for each
 * test, so each starts with an empty folder, and Dispose removes it afterwards. The path is a
 * static on Application, so the constructor has to set it before a test calls Load or Save.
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
    public void TheWindowIsRememberedInItsOwnFile()
    {
        // No file exists yet, so Load must supply the defaults.
        var fresh = WindowSettings.Load();
        Assert.Equal((1600, 720, false), (fresh.Width, fresh.Height, fresh.Fullscreen));

        new WindowSettings { Width = 1280, Height = 600, Fullscreen = true }.Save();
        var back = WindowSettings.Load();
        Assert.Equal((1280, 600, true), (back.Width, back.Height, back.Fullscreen));
        // The settings file must be the only one left in the folder after saving.
        Assert.Equal(new[] { WindowSettings.FileName }, Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public void AFileWrittenByAnEarlierVersionStillReads()
    {
        // Literal JSON pins the lower-case key names, which a save and load round trip alone would
        // not.
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), "{\"width\":1280,\"height\":600,\"fullscreen\":true}");
        var s = WindowSettings.Load();
        Assert.Equal((1280, 600, true), (s.Width, s.Height, s.Fullscreen));
        s.Save();
        Assert.Contains("\"fullscreen\":true", File.ReadAllText(Path.Combine(dir, WindowSettings.FileName)));
    }

    /// <summary>
    /// The cases are broken syntax, a width too small, a height too large, and valid JSON holding
    /// no object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"width\": 5, \"height\": 720}")]
    [InlineData("{\"width\": 1600, \"height\": 99999999}")]
    [InlineData("null")]
    public void ADamagedFileGivesTheDefaultWindow(string content)
    {
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), content);
        var s = WindowSettings.Load();
        Assert.Equal((WindowSettings.DefaultWidth, WindowSettings.DefaultHeight), (s.Width, s.Height));
    }
}
