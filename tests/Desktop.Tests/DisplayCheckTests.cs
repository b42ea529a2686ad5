/*
 * Gives DisplayCheck.Problem invented values of the two display variables through a lookup
 * function, and expects a message or null.
 */
namespace ZombieShawarma.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("", "  ", true)]
    [InlineData(":97", null, true)]
    [InlineData("unix:98.0", null, true)]
    [InlineData(null, "wayland-0", false)]
    [InlineData("not a display name", null, false)]
    public void A_window_is_refused_in_one_line_when_no_display_is_named_or_answers(string? display, string? wayland, bool refused)
    {
        // Elsewhere than on Linux the cases pass without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        // The indexer throws for a name not in the dictionary, so looking up any other variable
        // fails the test.
        var problem = DisplayCheck.Problem(name => env[name]);
        Assert.Equal(refused, problem is not null);
        if (refused) Assert.StartsWith(DisplayCheck.NoDisplay, problem);
    }
}
