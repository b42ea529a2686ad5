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
            Assert.InRange(min.Y, OrderBubbleLayout.BodyBottom, OrderBubbleLayout.BodyTop);
            Assert.InRange(max.Y, OrderBubbleLayout.BodyBottom, OrderBubbleLayout.BodyTop);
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
        float half = OrderBubbleLayout.IconStep / 2f;
        Assert.InRange(CustomerLook.MarkPosition.X + CustomerLook.MarkSize / 2f, 0f, half);
        Assert.InRange(CustomerLook.MarkPosition.X - CustomerLook.MarkSize / 2f, -half, 0f);
    }

    [Fact]
    public void A_shawarma_icon_shows_a_dot_for_every_filling_of_the_full_recipe_but_the_one_left_out()
    {
        using var s = new CustomerScene(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        int recipe = s.Table.max_fill_item.Count;
        int Dots(creat_Item leftOut)
        {
            var icon = s.Spawner.spawn_Food_image(food_type.沙威玛, null, water_type.caco, leftOut)!;
            return icon.GetComponent<FillingDots>()!.dots.FindAll(d => d.gameObject.activeSelf).Count;
        }
        Assert.Equal(recipe, Dots(creat_Item.Null));
        Assert.Equal(recipe - 1, Dots(s.Table.max_fill_item[0]));
    }

    [Fact]
    public void A_short_order_reads_larger_than_a_crowded_one()
    {
        Assert.True(OrderBubbleLayout.Scale(1, 1, CustomerLook.IconSize) > OrderBubbleLayout.Scale(2, 1, CustomerLook.IconSize));
        Assert.True(OrderBubbleLayout.Scale(2, 2, CustomerLook.IconSize) > OrderBubbleLayout.Scale(4, 2, CustomerLook.IconSize));
        Assert.True(OrderBubbleLayout.Scale(4, 2, CustomerLook.IconSize) > 0.8f);
    }
}
