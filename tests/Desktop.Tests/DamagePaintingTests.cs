/*
 * Tests the steps of partial repainting one by one, then together. ListDiff pairs the old and new
 * commands by hash, DamageArea gathers the boxes to repaint, CommandBounds gives the outer box a
 * command may touch, and OpaqueCover the inner box it surely hides. The last test runs
 * DamageTracker over many frames in its order of calls: Begin, fill in Bounds, Finish, then
 * LastBounds. PaintModel stands in for a real painter there. Random cases use fixed seeds, so a
 * failure comes back on the next run.
 */
namespace ZombieShawarma.Desktop.Tests;

/// <summary>Damage painting: the pairing of two frames' commands, the boxes to repaint, the bounds of a
/// command, and, end to end on a pixel model, that a mended picture equals the frame painted whole.</summary>
public class DamagePaintingTests
{
    static readonly Sprite Bread = Sprite.Get("flatbread");

    /// <summary>
    /// Each letter's character code serves as a hash, so equal letters are equal commands.
    /// </summary>
    static int[] Hashes(string s) => s.Select(ch => (int)ch).ToArray();

    /// <summary>
    /// The expected string has one character for each new command: the index of its old partner, or
    /// '-' for none. For ABCD to ACBD, A takes 0 and C takes 2; B would need 1, which lies before
    /// 2, so it stays unpaired, and D takes 3. Indices are single digits, so the old list must stay
    /// within ten letters.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "ABCD", "0123")]
    [InlineData("ABCD", "ABXCD", "01-23")]    // inserted
    [InlineData("ABCD", "ACD", "023")]        // deleted
    [InlineData("ABCD", "AXCD", "0-23")]      // replaced
    [InlineData("ABCD", "BCDA", "123-")]      // the first moved last
    [InlineData("ABCD", "DABC", "-012")]      // the last moved first
    [InlineData("ABCD", "ACBD", "02-3")]      // two swapped: one of them must be repainted
    [InlineData("AAB", "AB", "02")]           // a repeated hash
    [InlineData("ABAB", "BABA", "123-")]
    [InlineData("", "AB", "--")]
    [InlineData("AB", "", "")]
    [InlineData("ABC", "XYZ", "---")]
    public void Commands_pair_up_in_order_by_hash(string before, string after, string expected)
    {
        var diff = new ListDiff();
        diff.Match(Hashes(before), Hashes(after));
        Assert.Equal(expected, string.Concat(diff.NewToOld.ToArray().Select(i => i < 0 ? "-" : i.ToString())));
        var matched = diff.OldMatched.ToArray();
        // An old command counts as matched exactly when its digit occurs in the expected string.
        for (int i = 0; i < before.Length; i++) Assert.Equal(expected.Contains((char)('0' + i)), matched[i]);
    }

    [Fact]
    public void Any_pairing_keeps_order_and_pairs_only_equal_hashes()
    {
        var rng = new System.Random(3);
        var diff = new ListDiff();
        for (int round = 0; round < 300; round++)
        {
            // Up to 399 entries drawn from 12 values repeat heavily, which makes wrong or crossing
            // pairs likely if the matching slips; a length of 0 can occur too.
            var a = Enumerable.Range(0, rng.Next(0, 400)).Select(_ => rng.Next(0, 12)).ToArray();
            var b = Enumerable.Range(0, rng.Next(0, 400)).Select(_ => rng.Next(0, 12)).ToArray();
            diff.Match(a, b);
            int last = -1;
            var pairs = diff.NewToOld.ToArray();
            for (int j = 0; j < b.Length; j++)
            {
                if (pairs[j] < 0) continue;
                // Strictly greater also rules out using one old command twice. Starting from -1
                // admits old index 0. How many pairs are found is not checked here, only that they
                // are valid.
                Assert.True(pairs[j] > last, "pairs cross");
                Assert.Equal(a[pairs[j]], b[j]);
                last = pairs[j];
            }
            Assert.Equal(pairs.Count(p => p >= 0), diff.OldMatched.ToArray().Count(m => m));
        }
    }

    [Fact]
    public void Damage_boxes_cover_every_damaged_pixel_in_few_apart_boxes()
    {
        var area = new DamageArea();
        // Far apart boxes stay apart; near ones join, and a join that reaches a third takes it in.
        area.Reset(1000, 500);
        area.Add(new PixelBox(0, 0, 10, 10));
        area.Add(new PixelBox(500, 0, 510, 10));
        Assert.Equal(2, area.Boxes.Length);
        // The gap to the first box is exactly JoinGap, which must still join, so the count stays
        // at two.
        area.Add(new PixelBox(10 + DamageArea.JoinGap, 0, 30, 10));
        Assert.Equal(2, area.Boxes.Length);
        // Overlaps the first box; their union runs to x = 505 and so reaches the box at 500 to
        // 510, leaving one box from 0 to 510.
        area.Add(new PixelBox(5, 5, 505, 6));
        Assert.Equal([new PixelBox(0, 0, 510, 10)], area.Boxes.ToArray());
        // Outside the viewport is nothing; most of it is all of it.
        area.Reset(1000, 500);
        // This box ends left of x = 0 and the next has zero width, so neither adds anything.
        area.Add(new PixelBox(-50, -50, -1, 400));
        area.Add(new PixelBox(0, 0, 0, 400));
        Assert.Equal(0, area.Boxes.Length);
        // Cut to the viewport this is 900 x 400, or 360000 of 500000 pixels, enough to take the
        // whole viewport.
        area.Add(new PixelBox(-50, -50, 900, 400));
        Assert.Equal([new PixelBox(0, 0, 1000, 500)], area.Boxes.ToArray());

        var rng = new System.Random(5);
        for (int round = 0; round < 200; round++)
        {
            area.Reset(400, 200);
            var added = new List<PixelBox>();
            for (int k = rng.Next(1, 30); k > 0; k--)
            {
                int x = rng.Next(-20, 400), y = rng.Next(-20, 200);
                // Boxes may hang over an edge or have zero width or height.
                var b = new PixelBox(x, y, x + rng.Next(0, 40), y + rng.Next(0, 30));
                added.Add(b);
                area.Add(b);
            }
            var boxes = area.Boxes.ToArray();
            Assert.InRange(boxes.Length, 0, DamageArea.MaxBoxes);
            // Checks pixel by pixel, inside the viewport only. Boxes are half open: X0 and Y0
            // belong to them, X1 and Y1 do not.
            foreach (var b in added)
                for (int y = Math.Max(b.Y0, 0); y < Math.Min(b.Y1, 200); y++)
                    for (int x = Math.Max(b.X0, 0); x < Math.Min(b.X1, 400); x++)
                        Assert.Contains(boxes, o => x >= o.X0 && x < o.X1 && y >= o.Y0 && y < o.Y1);
            // Boxes are painted one after another, so a pixel shared by two would be painted
            // twice.
            for (int i = 0; i < boxes.Length; i++)
                for (int j = i + 1; j < boxes.Length; j++) Assert.False(boxes[i].Overlaps(boxes[j]));
        }
    }

    /// <summary>
    /// One pivot value serves both axes: 0 puts the position at the top-left corner, 0.5 at the
    /// centre.
    /// </summary>
    static DrawCommand Quad(float x, float y, float w, float h, float pivot = 0, float rotation = 0, Rect? clip = null) => new()
    {
        Kind = DrawKind.Sprite, Name = "q", Sprite = Bread, Position = new Vector2(x, y), Size = new Vector2(w, h),
        Pivot = new Vector2(pivot, pivot), Rotation = rotation, Color = Color.white, Clip = clip,
    };

    /// <summary>In a 1000 x 450 viewport: half a design pixel a pixel, padded by two.</summary>
    public static TheoryData<string, DrawCommand, PixelBox> Quads => new()
    {
        { "plain", Quad(100, 100, 200, 100), new PixelBox(48, 48, 152, 102) },
        { "about its centre", Quad(100, 100, 200, 100, pivot: 0.5f), new PixelBox(0, 23, 102, 77) },
        { "turned 45 degrees", Quad(500, 200, 200, 100, pivot: 0.5f, rotation: 45), new PixelBox(194, 44, 306, 156) },
        { "flipped", Quad(100, 100, 200, 100) with { FlipX = true, FlipY = true }, new PixelBox(48, 48, 152, 102) },
        { "mirrored by a negative width", Quad(300, 100, -200, 100), new PixelBox(48, 48, 152, 102) },
        { "outlined shape", Quad(100, 100, 200, 100) with { Kind = DrawKind.Shape, Sprite = null, Shape = ShapeKind.RoundedRect, CornerRadius = 20, OutlineWidth = 8, OutlineColor = Color.black },
            new PixelBox(48, 48, 152, 102) },
        { "clipped", Quad(100, 100, 200, 100, clip: new Rect(0, 0, 150, 1000)), new PixelBox(48, 48, 77, 102) },
        { "clipped away", Quad(100, 100, 200, 100, clip: new Rect(1200, 0, 10, 10)), default },
        { "off screen", Quad(-500, -500, 100, 100), default },
        { "partly off screen", Quad(1900, 850, 400, 400), new PixelBox(948, 423, 1000, 450) },
        { "not a number", Quad(float.NaN, 100, 200, 100), new PixelBox(0, 0, 1000, 450) },
    };

    /// <summary>
    /// Bounds round outwards, as a box too small would leave stale pixels. The plain quad spans x
    /// 100 to 300, so 50 to 150 in pixels, and 48 to 152 with padding. Turned by 45 degrees, its
    /// half width is (100 + 50) x 0.707 / 2, about 53 pixels; around 250 with padding that is
    /// 194.97 to 305.03, rounded to 194 and 306. A position that is not a number gives the whole
    /// viewport, since no smaller box can be vouched for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_is_bounded_by_its_placed_corners(string name, DrawCommand c, PixelBox expected)
    {
        Assert.True(expected == CommandBounds.OfQuad(c, 1000, 450), name);
    }

    [Fact]
    public void A_text_is_bounded_by_its_glyph_box_placed_like_its_glyphs()
    {
        var text = Quad(100, 100, 200, 50) with { Kind = DrawKind.Text, Text = "01:30", FontSize = 20 };
        var glyphs = new Rect(10, 5, 40, 20);
        // The glyph box counts, not the command's size. Vertically it spans 105 to 125, so 52.5 to
        // 62.5 in pixels, 50.5 to 64.5 padded, and 50 to 65 rounded outwards.
        Assert.Equal(new PixelBox(53, 50, 77, 65), CommandBounds.OfLocal(text, glyphs, 1000, 450));
        // Turned a quarter about its top-left corner, the glyph box hangs to its left.
        var turned = text with { Rotation = 90 };
        // The turn takes a local (x, y) to (-y, x), so the glyphs' y range of 5 to 25 becomes x 75
        // to 95: 37.5 to 47.5 in pixels, 35 to 50 padded and rounded.
        Assert.Equal(new PixelBox(35, 53, 50, 77), CommandBounds.OfLocal(turned, glyphs, 1000, 450));
    }

    static DrawCommand Panel(float x, float y, float w, float h) => new()
    {
        Kind = DrawKind.Shape, Name = "panel", Position = new Vector2(x, y), Size = new Vector2(w, h),
        Color = Color.white, Color2 = Color.white, Shape = ShapeKind.Rect,
    };

    /// <summary>In a 1000 x 450 viewport: half a design pixel a pixel, a pixel in from every edge.</summary>
    public static TheoryData<string, DrawCommand, PixelBox> Covers => new()
    {
        { "opaque rectangle", Panel(100, 100, 200, 100), new PixelBox(51, 51, 149, 99) },
        { "off the pixel grid", Panel(101, 101, 200, 100), new PixelBox(52, 52, 149, 99) },
        { "opaque gradient", Panel(100, 100, 200, 100) with { Color2 = Color.black }, new PixelBox(51, 51, 149, 99) },
        { "rounded: inside the corners", Panel(100, 100, 200, 100) with { Shape = ShapeKind.RoundedRect, CornerRadius = 20 }, new PixelBox(61, 61, 139, 89) },
        { "clipped", Panel(100, 100, 200, 100) with { Clip = new Rect(0, 0, 151, 1000) }, new PixelBox(51, 51, 75, 99) },
        { "partly off screen", Panel(1900, 850, 400, 400), new PixelBox(951, 426, 1000, 450) },
        { "translucent", Panel(100, 100, 200, 100) with { Color = Color.white.WithAlpha(0.99f) }, default },
        { "fading to clear", Panel(100, 100, 200, 100) with { Color2 = Color.white.WithAlpha(0f) }, default },
        { "turned", Panel(100, 100, 200, 100) with { Rotation = 10 }, default },
        { "ellipse", Panel(100, 100, 200, 100) with { Shape = ShapeKind.Ellipse }, default },
        { "radial meter", Panel(100, 100, 200, 100) with { Fill = FillMethod.Radial360, FillAmount = 1 }, default },
        { "sprite (its picture may be clear)", Quad(100, 100, 200, 100), default },
        { "too thin", Panel(100, 100, 200, 4), default },
    };

    /// <summary>
    /// Covers round inwards, the opposite of bounds: one too large would skip something visible,
    /// one too small only costs painting. An edge at 101 lies at pixel 50.5, plus one is 51.5,
    /// rounded up to 52. A corner radius of 20 takes 10 more pixels from each side, giving 61. A
    /// height of 4 is two pixels, and nothing is left after one goes from each side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_unturned_opaque_rectangles_hide_what_is_under_them(string name, DrawCommand c, PixelBox expected)
    {
        Assert.True(expected == OpaqueCover.Of(c, 1000, 450), $"{name}: {OpaqueCover.Of(c, 1000, 450)}");
    }

    /// <summary>A pixel model of painting: each command touches every pixel of its bounds, mixing in its hash
    /// so order matters, and sets the pixels it hides opaquely; a mended picture (each box painted from the
    /// last command hiding it) must equal the same frame painted whole, frame after frame, as commands move,
    /// come, go, swap, and the background changes.</summary>
    [Fact]
    public void A_mended_picture_equals_the_frame_painted_whole()
    {
        // A tenth of the 2000 x 900 design area each way, so ten design units make a pixel.
        const int W = 200, H = 90;
        var rng = new System.Random(11);
        var tracker = new DamageTracker();
        // Carried from frame to frame and changed only inside the damage boxes, while the other
        // picture is repainted in full each time.
        var kept = new int[W * H];
        var whole = new int[W * H];
        var items = new List<DrawCommand>();
        for (int i = 0; i < 40; i++) items.Add(RandomQuad(rng));
        // A white panel as large as the screen starts at the back, so many boxes have something
        // that hides the background, until a step replaces, moves or removes it.
        items.Insert(0, Panel(1000, 450, 2000, 900) with { Pivot = new Vector2(0.5f, 0.5f) });
        var list = new DrawList();
        for (int frame = 0; frame < 400; frame++)
        {
            // A 7, or a case whose guard fails, changes nothing; the kept picture must then still
            // match.
            switch (rng.Next(8))
            {
                case 0: items[rng.Next(items.Count)] = RandomQuad(rng); break;
                case 1: items.Insert(rng.Next(items.Count + 1), RandomQuad(rng)); break;
                case 2 when items.Count > 5: items.RemoveAt(rng.Next(items.Count)); break;
                case 3:
                    int a = rng.Next(items.Count), b = rng.Next(items.Count);
                    (items[a], items[b]) = (items[b], items[a]);
                    break;
                case 4:
                    int m = rng.Next(items.Count);
                    // At most three pixels each way, often a fraction of one, so old and new
                    // bounds mostly overlap.
                    items[m] = items[m] with { Position = items[m].Position + new Vector2(rng.Next(-30, 30), rng.Next(-30, 30)) };
                    break;
                case 5 when rng.Next(10) == 0: list.Background = new Color(rng.Next(256) / 255f, 0, 0, 1); break;
                case 6: // a command moved to another place in the order
                    int from = rng.Next(items.Count);
                    var moved = items[from];
                    items.RemoveAt(from);
                    // The list is one shorter after the removal, so Count + 1 lets the command
                    // land at the very end too.
                    items.Insert(rng.Next(items.Count + 1), moved);
                    break;
            }
            list.Clear();
            foreach (var c in items) list.Add(c);

            // Nothing forces a full repaint, and the kept picture starts as zeros, so the tracker
            // must ask for all of the first frame by itself.
            tracker.Begin(list, W, H, glyphCount: 1, forceWhole: false);
            var bounds = tracker.Bounds;
            // Bounds are written in place between Begin and Finish, for the commands the tracker
            // asks about.
            for (int i = 0; i < bounds.Length; i++)
                if (tracker.NeedsBounds(i)) bounds[i] = CommandBounds.OfQuad(list.Commands[i], W, H);
            foreach (var box in tracker.Finish()) PaintModel(kept, W, list, tracker.LastBounds, box, fromHiding: true);
            // Painted from the background up without skipping, so a wrong choice of hiding command
            // shows as a difference too.
            PaintModel(whole, W, list, tracker.LastBounds, new PixelBox(0, 0, W, H), fromHiding: false);
            Assert.True(kept.AsSpan().SequenceEqual(whole), $"frame {frame}: the mended picture differs");
        }
    }

    /// <summary>
    /// About a third get a turn of 0, 30, 60 or 90 degrees, and a fifth a clip, so some panels hide
    /// nothing or only part of their box. Alpha stays 1, or the panels could not be opaque.
    /// </summary>
    static DrawCommand RandomQuad(System.Random rng)
    {
        var q = Quad(rng.Next(-100, 2000), rng.Next(-100, 900), rng.Next(10, 400), rng.Next(10, 300), rng.Next(2) * 0.5f,
            rng.Next(3) == 0 ? rng.Next(4) * 30 : 0, rng.Next(5) == 0 ? new Rect(rng.Next(0, 1500), rng.Next(0, 600), 500, 300) : null);
        var color = new Color(rng.Next(256) / 255f, 1, 1, 1);
        // Every other one an opaque panel, which may hide a whole damaged box.
        return rng.Next(2) == 0 ? q with { Color = color } : q with { Kind = DrawKind.Shape, Sprite = null, Shape = ShapeKind.Rect, Color = color, Color2 = color };
    }

    static void PaintModel(int[] pixels, int width, DrawList list, ReadOnlySpan<PixelBox> bounds, PixelBox area, bool fromHiding)
    {
        int height = pixels.Length / width;
        // The index of the last command that hides the whole area, or negative when none does;
        // then the background is painted and all commands follow.
        int first = fromHiding ? OpaqueCover.LastHiding(list.Commands, bounds, area, width, height) : -1;
        if (first < 0)
        {
            int bg = list.Background.GetHashCode();
            for (int y = area.Y0; y < area.Y1; y++)
                for (int x = area.X0; x < area.X1; x++) pixels[y * width + x] = bg;
        }
        // Starts at the hiding command itself, since it sets the area's pixels.
        for (int i = Math.Max(first, 0); i < bounds.Length; i++)
        {
            var b = bounds[i];
            if (!b.Overlaps(area)) continue;
            int h = CommandHash.Of(list.Commands[i]);
            var cover = OpaqueCover.Of(list.Commands[i], width, height);
            for (int y = Math.Max(b.Y0, area.Y0); y < Math.Min(b.Y1, area.Y1); y++)
                for (int x = Math.Max(b.X0, area.X0); x < Math.Min(b.X1, area.X1); x++)
                {
                    bool hidden = x >= cover.X0 && x < cover.X1 && y >= cover.Y0 && y < cover.Y1;
                    // Inside its cover a command overwrites what was there, which is what makes
                    // skipping the commands below it harmless. Elsewhere times 31 plus the hash
                    // keeps the order visible: from 1, hashes 2 then 3 give 33 and 1026, but 3
                    // then 2 give 34 and 1056.
                    pixels[y * width + x] = hidden ? h : pixels[y * width + x] * 31 + h;
                }
        }
    }
}
