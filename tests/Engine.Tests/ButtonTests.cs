/*
 * Checks how a UI button turns pointer input into press, release and click events, and how its
 * look follows its state. The constructor builds a camera, an event system, a HUD canvas and one
 * button in a new world for each test, and its listeners write to a shared list, so a test can
 * compare the events and their order. Input goes in through the world's pointer helpers or through
 * world.Input followed by a step, and the drawn colour is read back from a draw list.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class ButtonTests
{
    readonly World world = new();
    readonly Canvas canvas;
    readonly Button button;
    readonly List<string> events = new();
    /// <summary>
    /// The middle of a 2000 by 900 screen. The 200 by 100 button anchored there covers x from 900
    /// to 1100 and y from 400 to 500.
    /// </summary>
    static readonly Vector2 Centre = new(1000, 450);

    public ButtonTests()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        UIFactory.EventSystem();
        canvas = UIFactory.Canvas("HUD");
        button = UIFactory.Button(canvas.transform, "start", "开始", Anchor.Center, Vector2.Zero, new Vector2(200, 100), Color.Hex("#80C040"));
        button.OnPress.AddListener(() => events.Add("press"));
        button.OnRelease.AddListener(() => events.Add("release"));
        button.onClick.AddListener(() => events.Add("click"));
        world.Step();
    }

    /// <summary>
    /// Builds a new draw list on every call and picks the command named after the button, so the
    /// colour is what would be painted now rather than a stored property.
    /// </summary>
    Color DrawnColour()
    {
        var list = new DrawList();
        Renderer.Build(world, list);
        return list.Commands.Find(c => c.Name == "start").Color;
    }

    [Fact]
    public void Press_then_release_over_it_clicks_and_the_look_follows_the_state()
    {
        var normal = DrawnColour();
        world.PressAt(Centre);
        Assert.Equal(["press"], events);
        Assert.True(button.IsPressed);
        // The drawn colour is the button's own colour multiplied by the tint of its current state.
        Assert.Equal(Color.Hex("#80C040") * button.pressedColor, DrawnColour());
        Assert.Equal(0.95f, button.transform.localScale.X, 4);
        Assert.True(EventSystem.IsPointerOverUI(0));

        // Sixty pixels to the right is still inside: the pressed button is scaled to 0.95, which
        // leaves a half width of 95. The release need not happen where the press did.
        world.ReleaseAt(Centre + new Vector2(60, 0));
        Assert.Equal(["press", "release", "click"], events);
        Assert.Equal(normal, DrawnColour());
        Assert.Equal(1f, button.transform.localScale.X);
    }

    [Fact]
    public void Releasing_elsewhere_or_a_cancel_does_not_click()
    {
        world.PressAt(Centre);
        world.ReleaseAt(new Vector2(100, 100));
        world.PressAt(Centre);
        // A cancel ends the press with a release event but no click, even though the pointer was
        // over the button the whole time.
        world.Input.PointerCancel(0);
        world.Step();
        Assert.Equal(["press", "release", "press", "release"], events);
    }

    [Fact]
    public void A_disabled_button_shows_it_and_ignores_presses_but_still_blocks_them()
    {
        // A disabled button raises no events, yet it still counts as UI under the pointer, so a
        // tap on it does not fall through to the world behind.
        button.interactable = false;
        Assert.Equal(Color.Hex("#80C040") * button.disabledColor, DrawnColour());
        world.Tap(Centre);
        Assert.Empty(events);
        Assert.True(EventSystem.IsScreenPointOverUI(Centre));
    }

    [Fact]
    public void The_mouse_over_a_button_shows_the_highlight()
    {
        // The false means the mouse button is up. Moving the mouse alone is enough for the
        // highlight, which is checked after the next step.
        world.Input.SetMouse(Centre, false);
        world.Step();
        Assert.True(button.IsHovered);
        Assert.Equal(button.highlightedColor, button.targetGraphic!.TintColor);
        world.Input.SetMouse(new Vector2(10, 10), false);
        world.Step();
        Assert.Equal(button.normalColor, button.targetGraphic!.TintColor);
    }

    /// <summary>
    /// The things that may lie over the button in the theory below. They differ in whether they
    /// take raycasts, whether they are active and which canvas they sit on.
    /// </summary>
    public enum Cover { None, Panel, PanelNotRaycast, PanelInactive, TextOnly, PanelOnHigherCanvas, PanelOnLowerCanvas, PanelOnWorldCanvas }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.Panel, false)]
    [InlineData(Cover.PanelNotRaycast, true)]
    [InlineData(Cover.PanelInactive, true)]
    [InlineData(Cover.TextOnly, true)]
    [InlineData(Cover.PanelOnHigherCanvas, false)]
    [InlineData(Cover.PanelOnLowerCanvas, true)]
    [InlineData(Cover.PanelOnWorldCanvas, true)]
    public void Only_a_raycast_target_drawn_above_the_button_stops_the_click(Cover cover, bool clicks)
    {
        // Larger than the button and centred like it, so a cover that can stop the tap is certain
        // to lie under the tapped point.
        var size = new Vector2(600, 400);
        switch (cover)
        {
            case Cover.Panel:
                UIFactory.Image(canvas.transform, "cover", Anchor.Center, Vector2.Zero, size, Color.black);
                break;
            case Cover.PanelNotRaycast:
                UIFactory.Image(canvas.transform, "cover", Anchor.Center, Vector2.Zero, size, Color.black).raycastTarget = false;
                break;
            case Cover.PanelInactive:
                UIFactory.Image(canvas.transform, "cover", Anchor.Center, Vector2.Zero, size, Color.black).gameObject.SetActive(false);
                break;
            case Cover.TextOnly:
                UIFactory.Text(canvas.transform, "cover", "提示", 40, Anchor.Center, Vector2.Zero, size);
                break;
            case Cover.PanelOnHigherCanvas:
            case Cover.PanelOnLowerCanvas:
                // The HUD canvas was made without an explicit sorting order, and 5 and -5 place
                // the other canvas above and below it.
                var other = UIFactory.Canvas("other", cover == Cover.PanelOnHigherCanvas ? 5 : -5);
                UIFactory.Image(other.transform, "cover", Anchor.Center, Vector2.Zero, size, Color.black);
                break;
            case Cover.PanelOnWorldCanvas:
                // Its order of 100 does not lift it over the HUD, because a world canvas is sorted
                // with the world and screen-space canvases are drawn on top of that.
                var bubble = UIFactory.WorldCanvas(null, "bubble", size, sortingOrder: 100);
                UIFactory.Image(bubble.transform, "cover", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.black);
                break;
        }
        world.Tap(Centre);
        Assert.Equal(clicks, events.Contains("click"));
        Assert.Equal(clicks, events.Contains("press"));
        // This holds in all eight cases: even when the cover is no raycast target or is inactive,
        // the button itself is still under the point.
        Assert.True(EventSystem.IsScreenPointOverUI(Centre));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        button.onClick.AddListener(() => throw new InvalidOperationException("bad listener"));
        // Added after the throwing listener, so it runs only if the exception is caught per
        // listener and not around the whole list.
        button.onClick.AddListener(() => events.Add("after"));
        using var log = Diagnostics.Log.Capture();
        world.Tap(Centre);
        Assert.Contains("after", events);
        Assert.Contains(log.Messages(Diagnostics.LogLevel.Error), m => m.Contains("bad listener"));
    }
}
