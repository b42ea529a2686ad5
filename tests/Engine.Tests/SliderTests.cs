/*
 * Drives a slider with simulated pointer input and with direct assignments, then checks its value,
 * the reported changes and the width of the drawn fill. The constructor builds a camera, an event
 * system and a canvas holding a slider at 0.5, and steps once before a test begins. The slider's
 * callback appends to the changes list, which therefore holds just the values that were notified,
 * in order.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class SliderTests
{
    readonly World world = new();
    readonly Slider slider;
    readonly List<float> changes = new();

    public SliderTests()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        UIFactory.EventSystem();
        var canvas = UIFactory.Canvas("menu");
        // Track from x = 800 to 1200 at the screen's middle height.
        slider = UIFactory.Slider(canvas.transform, "music", Anchor.Center, Vector2.Zero, new Vector2(400, 20), 0.5f,
            Color.gray, Color.green, Color.white, changes.Add);
        world.Step();
    }

    /// <summary>
    /// Builds a draw list from the world as it stands, without stepping, so a value set by code
    /// shows at once.
    /// </summary>
    float FillWidth()
    {
        var list = new DrawList();
        Renderer.Build(world, list);
        return list.Commands.Find(c => c.Name == "music_fill").Size.X;
    }

    [Fact]
    public void Dragging_sets_the_value_along_the_track_and_reports_each_change()
    {
        // Value is (x - 800) / 400, so 900 gives 0.25 and a fill of 100 out of 400.
        world.Input.PointerDown(0, new Vector2(900, 450));
        world.Step();
        Assert.Equal(0.25f, slider.value, 4);
        Assert.Equal(100, FillWidth(), 2);

        world.Input.PointerMove(0, new Vector2(1100, 500)); // off the track vertically still drags
        world.Step();
        world.Step(); // stationary: no new change
        world.Input.PointerMove(0, new Vector2(1500, 450)); // past the end clamps
        world.Step();
        world.Input.PointerUp(0, new Vector2(1500, 450));
        world.Step();

        Assert.Equal([0.25f, 0.75f, 1f], changes);
        Assert.Equal(1f, slider.value);
        Assert.Equal(400, FillWidth(), 2);
        Assert.False(slider.IsDragging);
    }

    [Fact]
    public void Setting_by_code_notifies_only_on_change()
    {
        // Equal to the starting value, so it reports nothing. Of the later assignments, 3 clamps
        // to 1 and reports, 1 is then no change, and NaN becomes 0 and reports.
        slider.value = 0.5f;
        slider.SetValueWithoutNotify(0.1f);
        slider.value = 3f;
        slider.value = 1f;
        slider.value = float.NaN;
        Assert.Equal([1f, 0f], changes);
        Assert.Equal(0f, FillWidth(), 2);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_does_not_move()
    {
        slider.interactable = false;
        world.Tap(new Vector2(900, 450));
        Assert.Equal(0.5f, slider.value);
        Assert.Empty(changes);
    }
}
