/*
 * Checks what a finished roll reports about its missing fillings, and how a food item behaves when
 * nobody takes it or when it leaves its station. The roll test reads the Food_Info of a roll made
 * in RollKitchen, while the other two build a single portion by hand and drive it by pointer input
 * or a direct call. Announcements are heard through the shared EventManager, so a test that adds
 * listeners removes the same delegates at its end.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class FoodTests
{
    const creat_Item Pea = creat_Item.豌豆, Corn = creat_Item.玉米, Cabbage = creat_Item.卷心菜,
        CornCake = creat_Item.玉米饼, Sauce = creat_Item.番茄酱;

    /// <summary>
    /// Each row holds the fillings put in, the day, the missing list expected and whether the roll
    /// counts as leave-out. The rows lacking two or five fillings use day 5 as well, which shows
    /// that the day alone is not enough.
    /// </summary>
    public static TheoryData<creat_Item[], int, creat_Item[], bool> Rolls => new()
    {
        // One filling short on a leave-out day: a leave-out shawarma with the badge.
        { new[] { Pea, Cabbage, Corn, Sauce }, 5, new[] { CornCake }, true },
        // The same roll before leave-out days: just an incomplete roll.
        { new[] { Pea, Cabbage, Corn, Sauce }, 4, new[] { CornCake }, false },
        // Nothing in it: everything is missing, in the recipe's order.
        { new creat_Item[0], 5, new[] { Cabbage, Corn, CornCake, Pea, Sauce }, false },
        // A full roll lacks nothing.
        { new[] { Sauce, Pea, CornCake, Corn, Cabbage }, 5, new creat_Item[0], false },
        // Two short is never a leave-out shawarma.
        { new[] { Pea, Cabbage, Corn }, 5, new[] { CornCake, Sauce }, false },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_roll_lists_what_it_lacks_and_is_a_leave_out_shawarma_only_one_short_from_day_five(
        creat_Item[] fills, int day, creat_Item[] missing, bool leaveOut)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.辣椒).OnDay(day));
        // The recipe and its order are pinned first, because the missing lists in the rows are
        // written in that order.
        Assert.Equal(new[] { Cabbage, Corn, CornCake, Pea, Sauce }, k.Table.max_fill_item);
        var food = k.Make(null, fills).food_info!;

        Assert.Equal(food_type.沙威玛, food.type);
        // The comparison is order-sensitive: the missing items must follow the recipe, not the
        // order in which the fillings went in.
        Assert.Equal(missing, food.dont_fills);
        Assert.Equal(leaveOut, food.unfill_shawema);
        Assert.Equal(leaveOut, food.dont_fill_part!.activeSelf);
        // Icons are indexed by the numeric value of creat_Item, so only the missing item's icon
        // may show. The test on leaveOut comes first and keeps missing[0] from being read for the
        // full roll, whose missing list is empty.
        for (int i = 0; i < food.item_icom.Count; i++)
            Assert.Equal(leaveOut && i == (int)missing[0], food.item_icom[i].activeSelf);
        Assert.False(food.is_hit);
    }

    /// <summary>A garlic portion resting on its tray place, as the garlic tray lays one.</summary>
    static Food_Info Portion(Vector3 place, food_type type = food_type.大蒜)
    {
        var go = new GameObject("Dashuan") { layer = Layers.equip };
        go.transform.position = place;
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Get("garlic");
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        var control = go.AddComponent<input_contol>();
        var food = go.AddComponent<Food_Info>();
        food.type = type;
        // The input is wired by hand: a drag reaches the portion through control_Drag and a
        // release through control_Up. Orignal must equal the starting place, since that is where
        // an untaken portion returns, and the id 2 is what the listeners check later.
        food.inpute = control;
        food.Orignal = place;
        food.food_id = 2;
        control.control_Drag.Add(food.Drag_moth);
        control.control_Up.Add(food.Find_Zombie);
        control.Can_Drag = true;
        return food;
    }

    [Fact]
    public void An_item_dropped_where_nobody_takes_it_goes_back_to_its_place_and_announces_nothing()
    {
        using var k = new RollKitchen(GameHarness.Kitchen());
        var place = new Vector3(-1.2f, -2.6f, 0f);
        var food = Portion(place);
        int announced = 0;
        Action<int> listener = _ => announced++;
        EventManager.instatnce.AddEvent(EventName.Pop_dashuan, listener);

        k.Game.Drag(place, RollKitchen.Away);
        // Just after the release the portion is still flying home and must not be grabbed. The run
        // of ReturnTime plus 0.05 s lets it land before the next checks.
        Assert.False(food.inpute!.Can_Drag);
        k.Game.Run(Food_Info.ReturnTime + 0.05f);
        Assert.Equal(place, food.transform.position);
        Assert.True(food.inpute.Can_Drag);
        Assert.Equal(0, announced);

        // Frozen, it ignores drags; thawed, it can be dragged again.
        food.frezon_Item();
        k.Game.Drag(place, RollKitchen.Away);
        Assert.Equal(place, food.transform.position);
        food.Unfrezon_Item();
        Assert.True(food.inpute.Can_Drag);
        // The finger stays down here, so the position is read in mid-drag, before any flight home
        // could start.
        k.Game.Down(0, place);
        k.Game.Step();
        k.Game.Move(0, RollKitchen.Away);
        k.Game.Step();
        Assert.Equal(RollKitchen.Away, food.transform.position);
        EventManager.instatnce.RemoveEvent(EventName.Pop_dashuan, listener);
    }

    /// <summary>
    /// The last row expects null: that type must reach none of the three listeners.
    /// </summary>
    [Theory]
    [InlineData(food_type.大蒜, EventName.Pop_dashuan)]
    [InlineData(food_type.Quillon, EventName.Pop_Sumer)]
    [InlineData(food_type.饮料, EventName.Return_coca_Cup)]
    [InlineData(food_type.沙威玛, null)]
    public void An_item_announced_gone_tells_its_station(food_type type, string? expected)
    {
        using var k = new RollKitchen(GameHarness.Kitchen());
        var food = Portion(Vector3.Zero, type);
        // The drink event carries the water type, while the other two carry the food id, so the
        // portion is given both.
        food.water = water_type.coffe;
        var heard = new List<string>();
        Action<int> byId = id => { Assert.Equal(2, id); heard.Add(EventName.Pop_dashuan); };
        Action<int> mushroom = id => { Assert.Equal(2, id); heard.Add(EventName.Pop_Sumer); };
        Action<water_type> cup = w => { Assert.Equal(water_type.coffe, w); heard.Add(EventName.Return_coca_Cup); };
        var bus = EventManager.instatnce;
        bus.AddEvent(EventName.Pop_dashuan, byId);
        bus.AddEvent(EventName.Pop_Sumer, mushroom);
        bus.AddEvent(EventName.Return_coca_Cup, cup);

        food.Return_food();

        // Comparing the whole list catches an extra or repeated announcement as well as a missing
        // one.
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, heard);
        bus.RemoveEvent(EventName.Pop_dashuan, byId);
        bus.RemoveEvent(EventName.Pop_Sumer, mushroom);
        bus.RemoveEvent(EventName.Return_coca_Cup, cup);
    }
}
