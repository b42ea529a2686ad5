/*
 * Checks that the camera's viewport keeps 20 : 9 whatever the window's size, and that returned
 * coins fly to the coin label. The size tests change Screen, step the harness so that the fit is
 * worked out again, and compare the main camera's rect, given in fractions of the window.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// The side that limits the picture is filled and the rest is split evenly: a width of 1920
    /// allows a height of 864 out of 1080, which is 0.8 with 0.1 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0.1f, 1f, 0.8f)]            // 16 : 9, bars top and bottom
    [InlineData(2400, 1080, 0f, 0f, 1f, 1f)]                // 20 : 9 fills the window
    [InlineData(2560, 1080, 1 / 32f, 0f, 15 / 16f, 1f)]     // wider, bars left and right
    [InlineData(1080, 2400, 0f, 0.39875f, 1f, 0.2025f)]       // held upright
    public void The_viewport_keeps_twenty_to_nine_after_the_window_changes(int width, int height, float x, float y, float w, float h)
    {
        using var game = new GameHarness();
        game.Step();
        Screen.width = width;
        Screen.height = height;
        game.Step();
        AssertRect(new Rect(x, y, w, h), Camera.main!.rect);
    }

    [Fact]
    public void Going_back_to_twenty_to_nine_removes_the_bars()
    {
        using var game = new GameHarness();
        Screen.width = 1920;
        Screen.height = 1080;
        game.Step();
        Screen.width = 2400;
        game.Step();
        AssertRect(new Rect(0, 0, 1, 1), Camera.main!.rect);
    }

    [Fact]
    public void Coins_fly_to_the_coin_label()
    {
        using var game = new GameHarness();
        game.Step();
        var day = game.Get<Game_Manager>();
        // The world point is turned into design coordinates, the ones the label's rectangle is
        // compared in.
        var target = Camera.main!.WorldToDesign(day.coin_return_point);
        Assert.True(HudLook.CoinLabel.Contains(target), $"{target} is not inside the coin label {HudLook.CoinLabel}");
    }

    static void AssertRect(Rect expected, Rect actual)
    {
        const float eps = 1e-4f;
        Assert.True(MathF.Abs(expected.x - actual.x) < eps && MathF.Abs(expected.y - actual.y) < eps
            && MathF.Abs(expected.width - actual.width) < eps && MathF.Abs(expected.height - actual.height) < eps,
            $"expected {expected}, got {actual}");
    }
}
