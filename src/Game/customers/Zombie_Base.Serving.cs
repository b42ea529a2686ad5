/*
 * Takes dishes handed to the customer and settles them against the open lines in order_menu.
 * Get_Item and Get_Water each pick one line, add its price to Sum_cost through Calculate_Cost,
 * tint its icon, mark it NUll and then call complite_order_state. A served line stays in the list,
 * and its NUll food_name is what keeps later searches from picking it again. Both return false,
 * with nothing charged or changed, when no line can take the dish.
 */
namespace ZombieShawarma.Game;

/// <summary>Serving: food dropped on the customer fills the first matching open line and is priced.</summary>
public partial class Zombie_Base
{
    public virtual bool Get_Item(food_type food, List<creat_Item>? unfill_item, bool isunfill_shawma, bool ishite)
    {
        if (food != food_type.沙威玛)
        {
            // Matches by kind alone, so a drink passed in here fills the first open drink line
            // whichever drink it asked for; Get_Water compares the drink too.
            var line = FirstLine(food);
            if (line is null) return false;
            audio_play?.playe_audio("water");
            Calculate_Cost(food, null, false, false, false);
            Serve(line);
            return true;
        }

        if (FirstLine(food_type.沙威玛) is null) return false;
        food_Item? chosen = null;
        bool confirmed = false;
        if (isunfill_shawma)
        {
            // Only the first left-out filling is compared with the lines, though the price later
            // counts the whole list.
            var got = unfill_item is { Count: > 0 } ? unfill_item[0] : creat_Item.Null;
            for (int i = 0; i < order_menu.Count; i++)
            {
                var line = order_menu[i];
                if (line.food_name != food_type.沙威玛 || !line.is_unfill_shawema) continue;
                if (Log.Shows) Log.Info("需求的忌口:" + line.unfill + ",获得的忌口" + got);
                if (line.unfill == got)
                {
                    Log.Info("找到符合忌口的沙威玛");
                    chosen = line;
                    confirmed = true;
                    break;
                }
            }
        }
        else
        {
            for (int i = 0; i < order_menu.Count; i++)
            {
                var line = order_menu[i];
                if (line.food_name == food_type.沙威玛 && !line.is_unfill_shawema)
                {
                    chosen = line;
                    break;
                }
            }
        }
        // A roll that suits no line is still accepted: it fills the first open shawarma line, and
        // confirmed stays false, so no bonus is paid. The check above guarantees such a line
        // exists.
        if (chosen is null)
        {
            Log.Info("没有找到符合忌口的沙威玛");
            chosen = FirstLine(food_type.沙威玛)!;
        }
        Calculate_Cost(food_type.沙威玛, unfill_item, chosen.is_unfill_shawema, confirmed, ishite);
        Tint(chosen);
        chosen.food_name = food_type.NUll;
        audio_play?.playe_random_audio("eat");
        complite_order_state();
        return true;
    }

    public bool Get_Water(water_type water)
    {
        food_Item? line = null;
        for (int i = 0; i < order_menu.Count; i++)
        {
            var candidate = order_menu[i];
            if (candidate.food_name == food_type.饮料 && candidate.water_typ == water)
            {
                line = candidate;
                break;
            }
        }
        if (line is null) return false;
        audio_play?.playe_audio("water");
        Calculate_Cost(food_type.饮料, null, false, false, false);
        Serve(line);
        return true;
    }

    public void Calculate_Cost(food_type food_name, List<creat_Item>? unfill_item, bool need_unfillm, bool is_confirm, bool is_hit)
    {
        int price;
        switch (food_name)
        {
            case food_type.沙威玛:
                int recipe = Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.max_fill_item.Count : 0;
                int missing = unfill_item?.Count ?? 0;
                // With 4 fillings in the recipe, 1 missing and toasted, the base is 2 * 4 + 3 =
                // 11; a matched leave-out pays 13 (13.2 truncated), anything else 11 - 2 = 9.
                price = OrderPrice.Shawarma(recipe, missing, need_unfillm && is_confirm, is_hit);
                if (price < 0)
                {
                    Log.Info("erro");
                    if (Log.Shows) Log.Info("最大配料" + recipe + ",缺少配料" + missing);
                }
                orderText.Append("费用=沙威玛：").Append(price).Append('+');
                break;
            case food_type.大蒜:
                price = OrderPrice.Garlic;
                // The amount is spelled out in the text here and in the two cases below, so a
                // changed OrderPrice constant needs its text changed too.
                orderText.Append("费用=大蒜：6+");
                break;
            case food_type.饮料:
                price = OrderPrice.Drink;
                orderText.Append("费用=饮料：4+");
                break;
            case food_type.Quillon:
                price = OrderPrice.Quillon;
                orderText.Append("费用=Quillon：4+");
                break;
            default:
                price = 0;
                orderText.Append("费用=");
                break;
        }
        Sum_cost += price;
    }

    food_Item? FirstLine(food_type food)
    {
        for (int i = 0; i < order_menu.Count; i++)
            if (order_menu[i].food_name == food) return order_menu[i];
        return null;
    }

    void Serve(food_Item line)
    {
        Tint(line);
        line.food_name = food_type.NUll;
        complite_order_state();
    }

    void Tint(food_Item line)
    {
        // The icon is null when no Spawn_Manager existed as the line was built; the line is served
        // all the same.
        if (line.food_icon is not null) line.food_icon.color = complite_color;
    }
}
