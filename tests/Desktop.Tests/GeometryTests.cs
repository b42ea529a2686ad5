namespace ZombieShawarma.Desktop.Tests;

/// <summary>The pure maths under the window: where the picture sits, how pointer positions map, and the
/// shapes the painter fills.</summary>
public class GeometryTests
{
    [Theory]
    [InlineData(2000, 900, 0, 0, 2000, 900)]      // exact design size
    [InlineData(1600, 720, 0, 0, 1600, 720)]      // same aspect, smaller
    [InlineData(1920, 1080, 0, 108, 1920, 864)]   // taller: bars above and below
    [InlineData(1000, 200, 277.7778f, 0, 444.4444f, 200)] // wider: bars left and right
    [InlineData(0, 500, 0, 0, 0, 0)]
    public void The_letterbox_keeps_twenty_to_nine_centred(int w, int h, float x, float y, float fw, float fh)
    {
        var r = Letterbox.Fit(w, h);
        Assert.Equal(x, r.x, 2);
        Assert.Equal(y, r.y, 2);
        Assert.Equal(fw, r.width, 2);
        Assert.Equal(fh, r.height, 2);
    }

    [Fact]
    public void The_camera_viewport_becomes_a_top_left_window_rectangle()
    {
        // A viewport of the lower 80% of a 1920x1080 window, 10% in from the sides.
        var r = Letterbox.ViewportToWindow(new Rect(0.1f, 0f, 0.8f, 0.8f), 1920, 1080);
        Assert.Equal(new Rect(192, 216, 1536, 864), r);
    }

    [Fact]
    public void Window_pixels_flip_to_bottom_left_screen_points_that_the_camera_maps_back()
    {
        Assert.Equal(new Vector2(10, 700), Letterbox.WindowToScreen(new Vector2(10, 20), 720));

        // Through the camera: the window's top-left design corner lands on design (0, 0).
        new World();
        Screen.width = 1920;
        Screen.height = 1080;
        var cam = new GameObject("cam").AddComponent<Camera>();
        var fit = Letterbox.Fit(1920, 1080);
        cam.rect = new Rect(fit.x / 1920, 1 - (fit.y + fit.height) / 1080, fit.width / 1920, fit.height / 1080);
        var design = cam.ScreenToDesign(Letterbox.WindowToScreen(new Vector2(fit.x, fit.y), 1080));
        Assert.Equal(0, design.X, 2);
        Assert.Equal(0, design.Y, 2);
        design = cam.ScreenToDesign(Letterbox.WindowToScreen(new Vector2(960, 540), 1080));
        Assert.Equal(1000, design.X, 2);
        Assert.Equal(450, design.Y, 2);
    }

    [Fact]
    public void Quad_frame_turns_clockwise_about_the_pivot()
    {
        var f = new QuadFrame(new Vector2(100, 100), new Vector2(40, 20), new Vector2(0.5f, 0.5f), 90);
        // Turned a quarter clockwise on a y-down screen, the top-left corner goes to the top-right.
        var tl = f.At(0, 0);
        Assert.Equal(110, tl.X, 3);
        Assert.Equal(80, tl.Y, 3);
        var centre = f.At(0.5f, 0.5f);
        Assert.Equal(100, centre.X, 3);
        Assert.Equal(100, centre.Y, 3);

        var g = new QuadFrame(new Vector2(50, 60), new Vector2(10, 10), Vector2.Zero, 0);
        Assert.Equal(new Vector2(50, 60), g.At(0, 0));
        Assert.Equal(new Vector2(60, 70), g.At(1, 1));
    }

    [Theory]
    [InlineData(0.25f, 0f, 0.5f)]   // a quarter: from the bottom round to the left edge
    [InlineData(0.5f, 0.5f, 0f)]    // half: to the top
    [InlineData(0.75f, 1f, 0.5f)]   // to the right edge
    [InlineData(1f, 0.5f, 1f)]      // full circle back at the bottom
    public void Radial_fill_sweeps_clockwise_from_the_bottom(float amount, float endU, float endV)
    {
        Span<Vector2> pts = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Build(amount, pts);
        Assert.Equal(new Vector2(0.5f, 1f), pts[0]);
        Assert.Equal(endU, pts[n - 1].X, 4);
        Assert.Equal(endV, pts[n - 1].Y, 4);
        foreach (var p in pts[..n])
            Assert.True(p.X is >= -1e-5f and <= 1.00001f && p.Y is >= -1e-5f and <= 1.00001f, $"{p} off the quad");
        Assert.Equal(0, RadialFill.Build(0, pts));
        Assert.Equal(0, RadialFill.Build(float.NaN, pts));
    }

    [Theory]
    [InlineData(ShapeKind.Rect, 0f)]
    [InlineData(ShapeKind.RoundedRect, 30f)]
    [InlineData(ShapeKind.RoundedRect, 500f)] // radius larger than the box is clamped
    [InlineData(ShapeKind.Ellipse, 0f)]
    public void Shape_outlines_stay_in_their_box_and_insets_pair_up(ShapeKind kind, float radius)
    {
        var size = new Vector2(200, 100);
        var outer = new Vector2[ShapeOutline.MaxPoints];
        var inner = new Vector2[ShapeOutline.MaxPoints];
        int n = ShapeOutline.Build(kind, size, radius, 0, outer);
        int m = ShapeOutline.Build(kind, size, radius, 10, inner);
        Assert.True(n >= 4);
        Assert.Equal(n, m);
        for (int i = 0; i < n; i++)
        {
            Assert.InRange(outer[i].X, -1e-5f, 1.00001f);
            Assert.InRange(outer[i].Y, -1e-5f, 1.00001f);
            // The inset lies a border's width inside: at least 10 px from every edge.
            Assert.InRange(inner[i].X * size.X, 10 - 1e-3f, size.X - 10 + 1e-3f);
            Assert.InRange(inner[i].Y * size.Y, 10 - 1e-3f, size.Y - 10 + 1e-3f);
        }
        // The outline touches all four sides of its box.
        Assert.Equal(0, outer[..n].Min(p => p.X), 3);
        Assert.Equal(1, outer[..n].Max(p => p.X), 3);
        Assert.Equal(0, outer[..n].Min(p => p.Y), 3);
        Assert.Equal(1, outer[..n].Max(p => p.Y), 3);
        Assert.Equal(0, ShapeOutline.Build(kind, new Vector2(0, 10), radius, 0, outer));
    }

    [Theory]
    [InlineData(ShapeKind.Rect, 0f, float.PositiveInfinity)]
    [InlineData(ShapeKind.RoundedRect, 0f, float.PositiveInfinity)]   // no radius: drawn as a plain rectangle
    [InlineData(ShapeKind.RoundedRect, 30f, float.PositiveInfinity)]
    [InlineData(ShapeKind.RoundedRect, 30f, 0.05f)]                   // cut coarsely on a small screen
    [InlineData(ShapeKind.Ellipse, 0f, float.PositiveInfinity)]
    [InlineData(ShapeKind.Ellipse, 0f, 0.1f)]
    public void Slabs_pair_points_at_one_height_from_top_to_bottom(ShapeKind kind, float radius, float pixelsPerUnit)
    {
        var pts = new Vector2[ShapeOutline.MaxPoints];
        int n = ShapeOutline.Build(kind, new Vector2(200, 100), radius, 0, pts, pixelsPerUnit);
        var pairs = new (int left, int right)[ShapeOutline.MaxSlabs];
        int m = ShapeOutline.Slabs(kind, n, pairs);
        Assert.True(m >= 2);
        Assert.Equal(0, pts[pairs[0].right].Y, 4);      // starts at the top edge
        Assert.Equal(1, pts[pairs[m - 1].right].Y, 4);  // ends at the bottom edge
        var used = new HashSet<int>();
        for (int k = 0; k < m; k++)
        {
            var (l, r) = pairs[k];
            Assert.Equal(pts[l].Y, pts[r].Y, 4);
            Assert.True(pts[l].X <= pts[r].X + 1e-5f, $"slab {k} is reversed");
            if (k > 0) Assert.True(pts[r].Y >= pts[pairs[k - 1].right].Y - 1e-5f, $"slab {k} goes up");
            used.Add(l);
            used.Add(r);
        }
        Assert.Equal(n, used.Count); // every outline point bounds some slab: the fill covers the whole shape
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    [InlineData(12f)]
    [InlineData(40f)]
    [InlineData(400f)]
    public void Curves_are_cut_into_as_few_chords_as_stay_within_a_quarter_pixel_of_them(float radiusPixels)
    {
        int k = ShapeOutline.QuarterSegments(radiusPixels, 1, ShapeOutline.CornerSegments);
        Assert.InRange(k, 1, ShapeOutline.CornerSegments);
        double sagitta(int segments) => radiusPixels * (1 - Math.Cos(Math.PI / 4 / segments));
        // Within the tolerance unless the most chords allowed are in use; one chord fewer would not be.
        if (k < ShapeOutline.CornerSegments) Assert.True(sagitta(k) <= ShapeOutline.ChordTolerancePixels + 1e-4);
        if (k > 1) Assert.True(sagitta(k - 1) > ShapeOutline.ChordTolerancePixels);
        // A rounded corner built for that radius on screen has k chords per corner, and its inset pairs up.
        var outer = new Vector2[ShapeOutline.MaxPoints];
        var inner = new Vector2[ShapeOutline.MaxPoints];
        int n = ShapeOutline.Build(ShapeKind.RoundedRect, new Vector2(200, 100), 20, 0, outer, radiusPixels / 20);
        Assert.Equal(4 * (k + 1), n);
        Assert.Equal(n, ShapeOutline.Build(ShapeKind.RoundedRect, new Vector2(200, 100), 20, 4, inner, radiusPixels / 20));
        Assert.Equal(ShapeOutline.EllipseSegments, ShapeOutline.Build(ShapeKind.Ellipse, new Vector2(200, 100), 0, 0, outer));
    }
}
