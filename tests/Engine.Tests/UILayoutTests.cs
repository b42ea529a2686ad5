/*
 * Checks where UI rectangles end up, first as canvas pixels, then as world positions, then as
 * commands in the draw list. The constructor builds a camera and a canvas, and each test hangs
 * elements made by UIFactory under that canvas. Layout is asked for directly through
 * ComputeCanvasRect and WorldCenter, while the last two tests run Renderer.Build and inspect the
 * resulting commands. The expected numbers fit a canvas of 2000 by 900 pixels. Layout rectangles
 * count y upwards, draw commands count it downwards.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class UILayoutTests
{
    readonly World world = new();
    readonly Canvas canvas;

    public UILayoutTests()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        canvas = UIFactory.Canvas("HUD");
    }

    // Rectangles are canvas pixels: x, y of the bottom-left corner, y up.
    [Theory]
    [InlineData(Anchor.TopLeft, 20, -20, 100, 50, 20, 830)]
    [InlineData(Anchor.TopRight, -20, -20, 100, 50, 1880, 830)]
    [InlineData(Anchor.BottomLeft, 0, 0, 100, 50, 0, 0)]
    [InlineData(Anchor.Center, 0, 0, 100, 50, 950, 425)]
    [InlineData(Anchor.Bottom, 0, 10, 100, 50, 950, 10)]
    [InlineData(Anchor.Right, 0, 0, 100, 50, 1900, 425)]
    public void Anchor_presets_place_the_rectangle_against_the_canvas(Anchor anchor, float px, float py, float w, float h, float x, float y)
    {
        // The preset places the rectangle's matching corner or edge, and the position is an offset
        // from there. For TopLeft with (20, -20) the top edge is at 900 - 20 = 880, so the bottom
        // is at 880 - 50 = 830.
        var rt = UIFactory.Rect(canvas.transform, "r", anchor, new Vector2(px, py), new Vector2(w, h));
        Assert.Equal(new Rect(x, y, w, h), rt.ComputeCanvasRect());
    }

    [Fact]
    public void Children_stretch_inside_their_parent_and_scale_with_it()
    {
        var panel = UIFactory.Rect(canvas.transform, "panel", Anchor.Center, Vector2.Zero, new Vector2(600, 400));
        // The insets are left, bottom, right and top. The panel's corner is at (700, 250), so the
        // inner one starts at (710, 270) and measures 600 - 10 - 30 = 560 by 400 - 20 - 40 = 340.
        var inner = UIFactory.Rect(panel.transform, "inner", Anchor.Stretch, Vector2.Zero, Vector2.Zero).Stretch(10, 20, 30, 40);
        Assert.Equal(new Rect(710, 270, 560, 340), inner.ComputeCanvasRect());

        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1); // about the panel's centre
        // The distance to the panel's centre (1000, 450) is halved along with the size: 1000 - 290
        // / 2 = 855 and 450 - 180 / 2 = 360.
        Assert.Equal(new Rect(855, 360, 280, 170), inner.ComputeCanvasRect());

        panel.transform.localPosition = new Vector3(100, 0, 0); // a tweened offset in canvas pixels
        // The panel's own scale does not shrink its offset: 855 + 100 = 955, not 905.
        Assert.Equal(955, inner.ComputeCanvasRect().x, 3);
    }

    [Fact]
    public void A_label_knows_its_world_centre_before_anything_is_drawn()
    {
        var coins = UIFactory.Text(canvas.transform, "coin_text", "0", 40, Anchor.TopLeft, new Vector2(100, -50), new Vector2(200, 100));
        // Centre at canvas (200, 800): design (200, 100): world (-8, 3.5).
        var c = coins.rectTransform!.WorldCenter();
        // One world unit is 100 pixels, with the world origin at the canvas centre: (200 - 1000) /
        // 100 = -8 and (800 - 450) / 100 = 3.5.
        Assert.Equal(-8, c.X, 3);
        Assert.Equal(3.5f, c.Y, 3);

        var head = new GameObject("head");
        head.transform.localPosition = new Vector3(4, -1, 0);
        var bubble = UIFactory.WorldCanvas(head.transform, "bubble", new Vector2(200, 200));
        var icon = UIFactory.Rect(bubble.transform, "icon", Anchor.TopRight, Vector2.Zero, new Vector2(50, 50));
        var ic = icon.WorldCenter();
        // The bubble is centred on the head and its right edge lies 100 pixels out. The icon's
        // centre is 25 pixels inside that edge, so 75 pixels or 0.75 units away, and the same
        // upwards.
        Assert.Equal(4 + 0.75f, ic.X, 3);
        Assert.Equal(-1 + 0.75f, ic.Y, 3);
    }

    [Fact]
    public void Filled_images_and_rounded_panels_carry_their_look_to_the_draw_list()
    {
        var meter = UIFactory.Meter(canvas.transform, "patience", Anchor.Center, Vector2.Zero, new Vector2(200, 20), Color.green,
            FillMethod.Radial360, 0.3f);
        meter.CornerRadius = 8;
        var icon = UIFactory.Image(canvas.transform, "icon", Anchor.Center, Vector2.Zero, new Vector2(200, 100), Color.white, Sprite.Get("coin"));
        icon.preserveAspect = true;
        // Beyond the full range on purpose: the command below must carry 1, not 1.5.
        meter.fillAmount = 1.5f;

        var list = new DrawList();
        Renderer.Build(world, list);
        // Commands come in the order the elements were created, the meter first and the icon
        // second.
        var m = list.Commands[0];
        Assert.Equal((DrawKind.Shape, ShapeKind.RoundedRect, FillMethod.Radial360, 1f, 8f), (m.Kind, m.Shape, m.Fill, m.FillAmount, m.CornerRadius));
        var i = list.Commands[1];
        Assert.Equal(new Vector2(100, 100), i.Size); // a square picture fitted into 200 x 100
        Assert.Equal(new Vector2(1000, 450), i.Position);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 0.5f, 900, 400, 50, 100)]
    [InlineData(FillMethod.Horizontal, 0f, 1f, 900, 400, 50, 100)]
    [InlineData(FillMethod.Vertical, 0.5f, 0.5f, 900, 475, 200, 25)]
    [InlineData(FillMethod.Vertical, 1f, 0f, 900, 475, 200, 25)]
    public void A_straight_fill_of_a_panel_keeps_its_start_edge(FillMethod method, float pivotX, float pivotY,
        float left, float top, float width, float height)
    {
        var bar = UIFactory.Meter(canvas.transform, "bar", Anchor.Center, Vector2.Zero, new Vector2(200, 100), Color.red, method, 0.25f);
        var rt = bar.rectTransform!;
        // Moves the anchored position along with the pivot so that the panel stays centred on the
        // canvas. For pivot (0, 1) this gives (0, 100) - (100, 50) = (-100, 50), the panel's
        // top-left corner.
        rt.anchoredPosition = (rt.pivot = new Vector2(pivotX, pivotY)) * new Vector2(200, 100) - new Vector2(100, 50);
        var list = new DrawList();
        Renderer.Build(world, list);
        var c = Assert.Single(list.Commands);
        // Works back from pivot to corner, so one expected rectangle fits different pivots. A
        // quarter of a vertical fill keeps the bottom edge at y 500: top 475, height 25.
        var topLeft = c.Position - c.Pivot * c.Size;
        Assert.Equal((left, top, width, height), (topLeft.X, topLeft.Y, c.Size.X, c.Size.Y));
        // A straight fill is already expressed by the smaller rectangle, so the command must not
        // ask for the fill a second time.
        Assert.Equal(FillMethod.None, c.Fill);
    }
}
