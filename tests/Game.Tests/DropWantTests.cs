using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The drop-target light must agree with serving: lit exactly where letting go would sell.</summary>
public class DropWantTests
{
    public static TheoryData<food_type, water_type, bool, food_type, creat_Item, water_type> Cases => new()
    {
        // item kind, item drink, offered as roll, order line kind, line leave-out, line drink
        { food_type.沙威玛, water_type.caco, true, food_type.沙威玛, creat_Item.Null, water_type.caco },
        { food_type.沙威玛, water_type.caco, true, food_type.沙威玛, creat_Item.玉米, water_type.caco },
        { food_type.沙威玛, water_type.caco, true, food_type.大蒜, creat_Item.Null, water_type.caco },
        { food_type.大蒜, water_type.caco, false, food_type.大蒜, creat_Item.Null, water_type.caco },
        { food_type.大蒜, water_type.caco, false, food_type.沙威玛, creat_Item.Null, water_type.caco },
        { food_type.Quillon, water_type.caco, false, food_type.大蒜, creat_Item.Null, water_type.caco },
        { food_type.饮料, water_type.coffe, false, food_type.饮料, creat_Item.Null, water_type.coffe },
        { food_type.饮料, water_type.caco, false, food_type.饮料, creat_Item.Null, water_type.coffe },
        { food_type.饮料, water_type.caco, false, food_type.大蒜, creat_Item.Null, water_type.caco },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_customer_lights_for_an_item_exactly_when_it_would_take_it(food_type kind, water_type drink, bool roll,
        food_type line, creat_Item leaveOut, water_type lineDrink)
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(line, leaveOut, lineDrink));
        var food = new GameObject("item").AddComponent<Food_Info>();
        food.type = kind;
        food.water = drink;
        bool lit = DropWant.Wants(zombie, food, roll);
        bool took = roll ? food.sell_shawema(zombie) : food.sell_food(zombie);
        Assert.Equal(took, lit);
        // Served, the line is closed: the same item no longer lights.
        Assert.False(DropWant.Wants(zombie, food, roll));
    }
}
