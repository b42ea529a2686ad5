/*
 * Checks both halves of a customer's order: how its lines are drawn at random, and what serving
 * food against those lines pays. The drawing tests set the day's side kinds through Sides, then
 * order repeatedly with one reused zombie and compare counts with expected shares. The serving
 * tests build fixed lines with CustomerScene.Line and hand them over through Get_Item or
 * Get_Water, reading Sum_cost and order_text afterwards. Recipe swaps the full filling list, which
 * the shawarma prices depend on.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class OrderTests
{
    static readonly creat_Item[] FourFillings = { creat_Item.卷心菜, creat_Item.玉米, creat_Item.玉米饼, creat_Item.豌豆 };
    static readonly creat_Item[] FiveFillings = { creat_Item.卷心菜, creat_Item.玉米, creat_Item.玉米饼, creat_Item.豌豆, creat_Item.番茄酱 };

    /// <summary>
    /// Refills the table's own list in place instead of assigning a new one. Any size other than 5
    /// gives the four-filling recipe.
    /// </summary>
    static void Recipe(CustomerScene s, int size)
    {
        s.Table.max_fill_item.Clear();
        s.Table.max_fill_item.AddRange(size == 5 ? FiveFillings : FourFillings);
    }

    /// <summary>Sets the day's side kinds and lets the manager work out the percentages.</summary>
    static void Sides(CustomerScene s, params food_type[] kinds)
    {
        s.Manager.need_list = new List<food_type>(kinds);
        s.Manager.Get_food_Count_rate();
    }

    /// <summary>
    /// The weights in play are scaled to total 100. Two side kinds use 50 + 35 + 10 = 95, giving
    /// about 52.6, 36.8, 10.5 and 0; three use the full 100 and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(new food_type[0], new[] { 100f, 0f, 0f, 0f })]
    [InlineData(new[] { food_type.饮料 }, new[] { 50f / 85f * 100f, 35f / 85f * 100f, 0f, 0f })]
    [InlineData(new[] { food_type.大蒜, food_type.饮料 }, new[] { 50f / 95f * 100f, 35f / 95f * 100f, 10f / 95f * 100f, 0f })]
    [InlineData(new[] { food_type.大蒜, food_type.饮料, food_type.Quillon }, new[] { 50f, 35f, 10f, 5f })]
    public void Side_kind_percentages_follow_the_number_of_side_stations(food_type[] kinds, float[] expected)
    {
        using var s = new CustomerScene();
        // The weights must be in place before Sides, because the percentages are worked out inside
        // that call.
        s.Manager.one_food_rate = 50; s.Manager.two_food_rate = 35; s.Manager.three_food_rate = 10; s.Manager.four_food_rate = 5;
        Sides(s, kinds);
        Assert.Equal(4, s.Manager.food_Count_rate.Count);
        for (int i = 0; i < 4; i++) Assert.Equal(expected[i], s.Manager.food_Count_rate[i], 3);
    }

    [Fact]
    public void Side_kinds_per_order_are_drawn_from_the_percentages_with_open_interval_ends()
    {
        using var s = new CustomerScene();
        s.Manager.one_food_rate = 50; s.Manager.two_food_rate = 35; s.Manager.three_food_rate = 10; s.Manager.four_food_rate = 5;
        Sides(s, food_type.大蒜, food_type.饮料, food_type.Quillon);
        s.Table.unfill_shawema = false;
        var zombie = s.Fresh();
        var counts = new int[4];
        const int draws = 3000;
        for (int n = 0; n < draws; n++)
        {
            // The same zombie serves every draw, so it is set up again before ordering and its
            // lines are cleared once counted.
            zombie.inite_Zombie(0);
            zombie.Order_Food();
            // A set, because several lines of one kind still count as one side kind; counts is
            // indexed by that number, from 0 to 3.
            var kinds = new HashSet<food_type>();
            foreach (var line in zombie.order_menu)
            {
                if (line.food_name != food_type.沙威玛) kinds.Add(line.food_name);
                line.clear_list();
            }
            counts[kinds.Count]++;
        }
        // Intervals (0,35), (35,45), (45,50) over r in 0..99: 34, 9 and 4 values; every other r is a plain order.
        Assert.InRange(counts[1] / (float)draws, 0.31f, 0.37f);
        // Nine values in a hundred give 0.09 and four give 0.04; the remaining 53 give the 0.53
        // that the last band is centred on. At 3000 draws the spread of the largest shares is
        // about 0.009, so bands of 0.03 either way leave room for chance.
        Assert.InRange(counts[2] / (float)draws, 0.07f, 0.11f);
        Assert.InRange(counts[3] / (float)draws, 0.025f, 0.055f);
        Assert.InRange(counts[0] / (float)draws, 0.50f, 0.56f);
    }

    [Fact]
    public void An_order_lists_one_or_two_shawarmas_first_then_each_side_kind_once_in_its_group()
    {
        using var s = new CustomerScene();
        Sides(s, food_type.大蒜, food_type.饮料, food_type.Quillon);
        s.Table.unfill_shawema = false;
        var zombie = s.Fresh();
        // Orders are random, so the rules on their shape are checked over 200 of them.
        for (int n = 0; n < 200; n++)
        {
            zombie.inite_Zombie(0);
            zombie.Order_Food();
            var lines = zombie.order_menu;
            // Counts the unbroken run of shawarmas at the front; one appearing later fails the
            // NotEqual check below.
            int shawarmas = 0;
            while (shawarmas < lines.Count && lines[shawarmas].food_name == food_type.沙威玛) shawarmas++;
            Assert.InRange(shawarmas, 1, 2);
            var runs = new List<food_type>();
            for (int i = shawarmas; i < lines.Count; i++)
            {
                Assert.NotEqual(food_type.沙威玛, lines[i].food_name);
                // Notes a kind only when it differs from the line before. Garlic, garlic, drink
                // gives two entries, while garlic, drink, garlic gives three and fails the
                // distinct count.
                if (runs.Count == 0 || runs[^1] != lines[i].food_name) runs.Add(lines[i].food_name);
                // The icon must hang under the group object of its own kind, since showing or
                // hiding a kind is done on that group.
                Assert.Same(zombie.get_food_parent(lines[i].food_name), lines[i].food_icon!.transform.Parent);
            }
            Assert.Equal(runs.Count, runs.Distinct().Count());
            // Groups of kinds not ordered stay hidden; the shawarma group always shows.
            Assert.True(zombie.shawema_pool!.gameObject.activeSelf);
            Assert.Equal(runs.Contains(food_type.大蒜), zombie.dashuan_pool!.gameObject.activeSelf);
            Assert.Equal(runs.Contains(food_type.饮料), zombie.water_pool!.gameObject.activeSelf);
            Assert.Equal(runs.Contains(food_type.Quillon), zombie.Summugu_pool!.gameObject.activeSelf);
            foreach (var line in lines) line.clear_list();
        }
    }

    [Fact]
    public void About_21_in_100_shawarma_lines_leave_a_filling_out_and_only_those_show_a_mark()
    {
        using var s = new CustomerScene();
        // With no side kinds each order holds shawarmas alone, so every line counted below is one
        // that could leave a filling out.
        Sides(s);
        s.Table.unfill_shawema = true;
        Recipe(s, 4);
        var zombie = s.Fresh();
        int lines = 0, leaveOuts = 0;
        for (int n = 0; n < 2000; n++)
        {
            zombie.inite_Zombie(0);
            zombie.Order_Food();
            foreach (var line in zombie.order_menu)
            {
                lines++;
                var tag = line.food_icon!.GetComponent<Shawema_tag>()!;
                if (line.unfill == creat_Item.Null)
                {
                    Assert.False(line.is_unfill_shawema);
                    Assert.False(tag.tag_root!.activeSelf);
                }
                else
                {
                    leaveOuts++;
                    Assert.True(line.is_unfill_shawema);
                    Assert.Contains(line.unfill, FourFillings);
                    Assert.True(tag.tag_root!.activeSelf);
                    // tag_list is indexed by the filling's enum value, so reordering creat_Item
                    // would shift the marks. Exactly the mark at that index may be active.
                    for (int i = 0; i < tag.tag_list.Count; i++) Assert.Equal(i == (int)line.unfill, tag.tag_list[i]!.activeSelf);
                }
            }
            foreach (var line in zombie.order_menu) line.clear_list();
        }
        // The band allows three points either side of 0.21, over at least 2000 lines because an
        // order has one shawarma or more.
        Assert.InRange(leaveOuts / (float)lines, 0.18f, 0.24f);
    }

    [Fact]
    public void Without_the_level_two_drink_machine_every_drink_line_is_cola()
    {
        using var s = new CustomerScene();
        Sides(s, food_type.饮料);
        s.Game.Get<Equipment_Manager>().water_mathci_lv_2 = false;
        var zombie = s.Fresh();
        for (int n = 0; n < 300; n++)
        {
            zombie.inite_Zombie(0);
            // Adds drinks directly instead of through Order_Food, so the test does not wait for a
            // random order to include one.
            zombie.add_food_to_menu(food_type.饮料);
            Assert.All(zombie.order_menu, line => Assert.Equal(water_type.caco, line.water_typ));
            foreach (var line in zombie.order_menu) line.clear_list();
        }
    }

    // Full recipe size, leave-out mode of the shawarma, missing fillings, whether the line it lands on
    // is a leave-out line asking for exactly that filling, toasted, expected price.
    [Theory]
    [InlineData(4, false, 0, false, false, 8)]
    [InlineData(4, false, 0, false, true, 11)]
    [InlineData(4, true, 1, true, false, 9)]
    [InlineData(4, true, 1, true, true, 13)]
    [InlineData(4, true, 1, false, true, 9)]
    [InlineData(5, false, 0, false, false, 10)]
    [InlineData(5, false, 0, false, true, 13)]
    [InlineData(5, true, 1, true, false, 12)]
    [InlineData(5, true, 1, true, true, 15)]
    public void Shawarma_prices(int recipe, bool leaveOut, int missing, bool onMatchingLine, bool toasted, int price)
    {
        using var s = new CustomerScene();
        Recipe(s, recipe);
        // Takes the first fillings of the recipe as the missing ones; with 0 the list is empty,
        // which means a complete shawarma.
        var lacking = s.Table.max_fill_item.Take(missing).ToList();
        // lacking[0] needs at least one missing filling, so a row that sets onMatchingLine must
        // also have missing of 1 or more.
        var line = onMatchingLine ? CustomerScene.Line(food_type.沙威玛, lacking[0]) : CustomerScene.Line(food_type.沙威玛);
        // The garlic line is never served, which keeps the order open while the price is read.
        var zombie = s.Ordering(line, CustomerScene.Line(food_type.大蒜));
        Assert.True(zombie.Get_Item(food_type.沙威玛, lacking, leaveOut, toasted));
        // The toasting bonus is not uniform, so the rows can't be reduced to one sum. Four
        // fillings go from 8 to 11 when complete but from 9 to 13 on a matching leave-out line. On
        // a line that did not ask for it, a toasted leave-out gives 8 - 2 + 3 = 9.
        Assert.Equal(price, zombie.Sum_cost);
        Assert.Equal("费用=沙威玛：" + price + "+", zombie.order_text);
    }

    [Fact]
    public void A_complete_shawarma_fills_the_first_leave_out_line_at_the_plain_price_and_a_wrong_leave_out_is_not_refused()
    {
        using var s = new CustomerScene();
        Recipe(s, 4);
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛, creat_Item.玉米), CustomerScene.Line(food_type.沙威玛, creat_Item.豌豆),
            CustomerScene.Line(food_type.大蒜));
        Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
        // Serving a line blanks its food_name to NUll and keeps its place in the list, so the
        // indexes of later lines do not move.
        Assert.Equal(food_type.NUll, zombie.order_menu[0].food_name);
        // The line asked for corn to be left out, yet a complete shawarma pays the plain 8 and not
        // the 9 of a matching one.
        Assert.Equal(8, zombie.Sum_cost);
        // Missing cabbage, but the open line wants peas left out: accepted at base minus 2.
        Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item> { creat_Item.卷心菜 }, true, false));
        Assert.Equal(8 + 6, zombie.Sum_cost);
    }

    [Theory]
    [InlineData(food_type.大蒜, 6, "费用=大蒜：6+")]
    [InlineData(food_type.Quillon, 4, "费用=Quillon：4+")]
    public void Side_dish_prices(food_type food, int price, string text)
    {
        using var s = new CustomerScene();
        // Two lines of the food allow two servings and make the third a refusal; the shawarma line
        // keeps the order unfinished.
        var zombie = s.Ordering(CustomerScene.Line(food), CustomerScene.Line(food), CustomerScene.Line(food_type.沙威玛));
        Assert.True(zombie.Get_Item(food, null, false, false));
        Assert.True(zombie.Get_Item(food, null, false, false));
        Assert.Equal(2 * price, zombie.Sum_cost);
        // Each serving appends its own entry, trailing plus sign included, so two garlics read as
        // the same text twice and cost 12.
        Assert.Equal(text + text, zombie.order_text);
        Assert.False(zombie.Get_Item(food, null, false, false));
    }

    [Fact]
    public void A_drink_of_the_other_sort_is_refused_and_the_right_one_pays_four()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.饮料, water: water_type.coffe), CustomerScene.Line(food_type.沙威玛));
        // A refusal must leave the line open, or the correct drink below would find nothing to
        // fill.
        Assert.False(zombie.Get_Water(water_type.caco));
        Assert.Equal(0, zombie.Sum_cost);
        Assert.True(zombie.Get_Water(water_type.coffe));
        Assert.Equal(4, zombie.Sum_cost);
        Assert.Equal("费用=饮料：4+", zombie.order_text);
    }

    [Fact]
    public void Food_with_no_open_line_is_refused_and_changes_nothing()
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛), CustomerScene.Line(food_type.大蒜));
        // Refused because no line ever asked for this kind.
        Assert.False(zombie.Get_Item(food_type.Quillon, null, false, false));
        Assert.True(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
        int paid = zombie.Sum_cost;
        // Refused for another reason: the one shawarma line was filled by the call above. The
        // total must stay at what that paid.
        Assert.False(zombie.Get_Item(food_type.沙威玛, new List<creat_Item>(), false, false));
        Assert.Equal(paid, zombie.Sum_cost);
        Assert.Equal(food_type.大蒜, zombie.order_menu[1].food_name);
    }
}
