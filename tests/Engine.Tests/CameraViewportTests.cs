/*
 * Checks that the camera's conversions between screen pixels, world units and design pixels agree
 * when the 20 by 9 view fills only part of the screen. Both theories take their screen sizes and
 * viewport rectangles from Letterboxes and call Setup, which makes a new current world with one
 * camera in it. The first converts the corners and centre of the view there and back, and the
 * second taps buttons on a HUD canvas and on a world canvas to show that hit testing uses the same
 * mapping.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class CameraViewportTests
{
    /// <summary>
    /// The rectangles are fractions of the screen that keep 20:9. At 1920 wide the view is 864
    /// high, 0.8 of 1080, with bars of 108 or 0.1 each. At 1080 high it is 2400 wide, 15/16 of
    /// 2560, with bars of 80 or 1/32 each.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float> Letterboxes => new()
    {
        { 1920, 1080, 0f, 0.1f, 1f, 0.8f },          // 16:9, bars top and bottom
        { 2560, 1080, 1f / 32, 0f, 15f / 16, 1f },   // 21:9, bars left and right
        { 2000, 900, 0f, 0f, 1f, 1f },               // the design size itself
    };

    /// <summary>
    /// The world has to be made first, because the camera object is created in whichever world is
    /// current.
    /// </summary>
    static Camera Setup(int w, int h, float x, float y, float vw, float vh)
    {
        _ = new World();
        Screen.width = w;
        Screen.height = h;
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.rect = new Rect(x, y, vw, vh);
        return cam;
    }

    [Theory]
    [MemberData(nameof(Letterboxes))]
    public void Viewport_corners_map_to_the_corners_of_the_20_by_9_view_and_back(int w, int h, float x, float y, float vw, float vh)
    {
        var cam = Setup(w, h, x, y, vw, vh);
        // Turns the fractions into pixel edges, with y counted from the bottom: for 1920 by 1080
        // the view runs from 108 to 972.
        float left = x * w, bottom = y * h, right = (x + vw) * w, top = (y + vh) * h;
        var cases = new (Vector2 screen, Vector2 world)[]
        {
            (new(left, bottom), new(-10, -4.5f)),
            (new(right, bottom), new(10, -4.5f)),
            (new(left, top), new(-10, 4.5f)),
            (new(right, top), new(10, 4.5f)),
            (new((left + right) / 2, (bottom + top) / 2), Vector2.Zero),
        };
        // Each pair is converted in both directions, then the design position is reached by two
        // routes, from the screen and from the world, which must meet.
        foreach (var (screen, world) in cases)
        {
            var p = cam.ScreenToWorldPoint(new Vector3(screen, 0));
            Assert.Equal(world.X, p.X, 3);
            Assert.Equal(world.Y, p.Y, 3);
            var back = cam.WorldToScreenPoint(new Vector3(world, 0));
            Assert.Equal(screen.X, back.X, 2);
            Assert.Equal(screen.Y, back.Y, 2);
            // The design canvas agrees with the world view: top-left of the view is design (0, 0).
            var design = cam.ScreenToDesign(screen);
            var viaWorld = cam.WorldToDesign(new Vector3(world, 0));
            Assert.Equal(viaWorld.X, design.X, 2);
            Assert.Equal(viaWorld.Y, design.Y, 2);
            Assert.Equal(screen.X, cam.DesignToScreen(design).X, 2);
            Assert.Equal(screen.Y, cam.DesignToScreen(design).Y, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Letterboxes))]
    public void Buttons_on_both_kinds_of_canvas_are_hit_through_a_letterboxed_viewport(int w, int h, float x, float y, float vw, float vh)
    {
        var cam = Setup(w, h, x, y, vw, vh);
        UIFactory.EventSystem();
        int hudClicks = 0, bubbleClicks = 0;
        var hud = UIFactory.Canvas("HUD");
        UIFactory.Button(hud.transform, "pause", "II", Anchor.TopRight, new Vector2(-50, -50), new Vector2(60, 60), Color.white, () => hudClicks++);
        var customer = new GameObject("customer");
        customer.transform.localPosition = new Vector3(3, 2, 0);
        // The 100 by 100 canvas is one world unit square and follows the customer at (3, 2), so it
        // spans 2.5 to 3.5 across and 1.5 to 2.5 up. The tap at (3.4, 2.4) is just inside a
        // corner.
        var bubble = UIFactory.WorldCanvas(customer.transform, "bubble", new Vector2(100, 100));
        UIFactory.Button(bubble.transform, "order", "", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.white, () => bubbleClicks++);
        var world = World.Current!;
        // Goes through the camera under test, so the taps land correctly only if its mapping and
        // the hit test agree.
        Vector2 ScreenOf(float wx, float wy)
        {
            var p = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
            return new Vector2(p.X, p.Y);
        }

        // Centre of the pause button: 50 design pixels in from the top-right corner of the view.
        world.Tap(cam.DesignToScreen(new Vector2(1950, 50)));
        world.Tap(ScreenOf(3.4f, 2.4f));
        Assert.Equal(1, hudClicks);
        Assert.Equal(1, bubbleClicks);

        // Just outside the bubble (0.5 units from its centre is its edge).
        world.Tap(ScreenOf(3.6f, 2));
        Assert.Equal(1, bubbleClicks);
    }
}
