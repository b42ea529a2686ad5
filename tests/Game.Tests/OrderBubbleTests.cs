using ZombieShawarma.Engine;
using System.Numerics;

namespace ZombieShawarma.Game.Tests;

/// <summary>The order bubble's icons stay inside the speech body and clear of each other, whatever the order's shape.</summary>
public class OrderBubbleTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(4, 1)]
    public void Every_icon_fits_the_bubble_body_without_touching_another_group(int shown, int widest)
    {
        float scale = OrderBubbleLayout.Scale(shown, widest, CustomerLook.IconSize);
        float half = CustomerLook.IconSize * scale / 2f;
        var boxes = new List<(Vector2 min, Vector2 max, int group)>();
        for (int g = 0; g < shown; g++)
        {
            var centre = OrderBubbleLayout.Cell(shown, widest, g);
            for (int i = 0; i < widest; i++)
            {
                float x = centre.X + (i - (widest - 1) / 2f) * OrderBubbleLayout.IconStep * scale;
                boxes.Add((new Vector2(x - half, centre.Y - half), new Vector2(x + half, centre.Y + half), g));
            }
        }

        foreach (var (min, max, _) in boxes)
        {
            Assert.InRange(min.X, -OrderBubbleLayout.BodyHalfWidth, OrderBubbleLayout.BodyHalfWidth);
            Assert.InRange(max.X, -OrderBubbleLayout.BodyHalfWidth, OrderBubbleLayout.BodyHalfWidth);
            // Above the recipe strip, under the body's top.
            Assert.InRange(min.Y, OrderBubbleLayout.GroupsBottom, OrderBubbleLayout.BodyTop);
            Assert.InRange(max.Y, OrderBubbleLayout.GroupsBottom, OrderBubbleLayout.BodyTop);
        }
        foreach (var a in boxes)
            foreach (var b in boxes)
                if (a.group != b.group)
                    Assert.False(a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y,
                        $"groups {a.group} and {b.group} overlap");
    }

    [Fact]
    public void A_leave_out_mark_stays_on_its_own_icon_and_off_the_neighbour()
    {
        // Half a step is the midline between neighbouring icons, so a mark that straddles 0 and
        // stays within plus or minus half cannot reach the next icon.
        float half = OrderBubbleLayout.IconStep / 2f;
        Assert.InRange(CustomerLook.MarkPosition.X + CustomerLook.MarkSize / 2f, 0f, half);
        Assert.InRange(CustomerLook.MarkPosition.X - CustomerLook.MarkSize / 2f, -half, 0f);
    }

    // Screen pixels per canvas pixel of the bubble in a 1600 x 720 window (80 pixels to a world unit).
    const float PixelsAt1600 = CustomerLook.BubblePixel * 80f;

    [Fact]
    public void Filling_pictures_and_leave_out_marks_read_at_twenty_pixels_at_1600x720_the_strip_even_at_1280()
    {
        // The strip's pictures read so even in the smallest window, 1280 wide (64 pixels to a world unit).
        Assert.True(CustomerLook.FillingSize * CustomerLook.BubblePixel * 64f >= 20f);
        // The crowded bubble is the smallest: four groups with two icons in one.
        float least = OrderBubbleLayout.Scale(4, 2, CustomerLook.IconSize);
        Assert.True(CustomerLook.MarkFillingSize * least * PixelsAt1600 >= 20f, $"the mark draws at {CustomerLook.MarkFillingSize * least * PixelsAt1600} px");
    }

    [Fact]
    public void Five_fillings_stand_in_the_strip_inside_the_bubble_and_clear_of_the_next_seat()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        Assert.Equal(5, s.Table.max_fill_item.Count);
        var z = s.Seated(0);
        var strip = z.recipe_strip!;
        Assert.Equal(5, strip.Show());
        var shown = strip.pictures.FindAll(p => p.gameObject.activeSelf);
        Assert.Equal(s.Table.max_fill_item.ConvertAll(f => (Sprite?)Sprite.Get(CustomerLook.FillingPictures[(int)f])), shown.ConvertAll(p => p.sprite));
        for (int i = 0; i < shown.Count; i++) Assert.Equal(OrderBubbleLayout.StripSpot(i, 5), shown[i].rectTransform!.anchoredPosition);
        // Neighbouring bubbles stay apart: the bubble is narrower than the gap between seats.
        Assert.True(CustomerLook.PanelSize.X * CustomerLook.BubblePixel < Zombie_Manager.Instance!.Gap);
    }

    /// <summary>However many fillings the day has, each picture of the strip lies inside the body's width, over
    /// its bottom and under the groups, clear of every other picture.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_strip_picture_stays_in_the_band_and_clear_of_the_others(int count)
    {
        float scale = OrderBubbleLayout.StripScale(count), half = CustomerLook.FillingSize * scale / 2f;
        var boxes = new List<(Vector2 min, Vector2 max)>();
        for (int i = 0; i < count; i++)
        {
            var c = new Vector2(0f, OrderBubbleLayout.StripY) + OrderBubbleLayout.StripSpot(i, count) * scale;
            boxes.Add((c - new Vector2(half), c + new Vector2(half)));
        }
        foreach (var (min, max) in boxes)
        {
            Assert.InRange(min.X, -OrderBubbleLayout.BodyHalfWidth, OrderBubbleLayout.BodyHalfWidth);
            Assert.InRange(max.X, -OrderBubbleLayout.BodyHalfWidth, OrderBubbleLayout.BodyHalfWidth);
            Assert.InRange(min.Y, OrderBubbleLayout.BodyBottom, OrderBubbleLayout.GroupsBottom);
            Assert.InRange(max.Y, OrderBubbleLayout.BodyBottom, OrderBubbleLayout.GroupsBottom);
        }
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(boxes[i].min.X < boxes[j].max.X && boxes[j].min.X < boxes[i].max.X
                    && boxes[i].min.Y < boxes[j].max.Y && boxes[j].min.Y < boxes[i].max.Y, $"pictures {i} and {j} of {count} overlap");
    }

    [Fact]
    public void A_short_order_reads_larger_than_a_crowded_one()
    {
        Assert.True(OrderBubbleLayout.Scale(1, 1, CustomerLook.IconSize) > OrderBubbleLayout.Scale(2, 1, CustomerLook.IconSize));
        Assert.True(OrderBubbleLayout.Scale(2, 2, CustomerLook.IconSize) > OrderBubbleLayout.Scale(4, 2, CustomerLook.IconSize));
        Assert.True(OrderBubbleLayout.Scale(4, 2, CustomerLook.IconSize) > 0.8f);
    }
}
