namespace ZombieShawarma.Game;

/// <summary>Whether a customer or the boss head would take an item, asked without serving it: the same
/// matching as their serving, so a drop target lights only where letting go would sell.</summary>
public static class DropWant
{
    /// <summary>A customer takes any roll while a shawarma line is open (a wrong leave-out is only priced
    /// lower), a side dish on an open line of its kind, a drink on an open line of its kind and flavour.</summary>
    public static bool Wants(Zombie_Base zombie, Food_Info food, bool roll)
    {
        var kind = roll ? food_type.沙威玛 : food.type;
        for (int i = 0; i < zombie.order_menu.Count; i++)
            if (Fills(zombie.order_menu[i], kind, food.water)) return true;
        return false;
    }

    /// <summary>The head takes any dish of an open line's kind until its stage's order is complete.</summary>
    public static bool Wants(king_head_anim_trigger head, Food_Info food, bool roll)
    {
        if (head.is_complite_order) return false;
        var kind = roll ? food_type.沙威玛 : food.type;
        for (int i = 0; i < head.order_menu.Count; i++)
            if (Fills(head.order_menu[i], kind, food.water)) return true;
        return false;
    }

    static bool Fills(food_Item line, food_type kind, water_type water) =>
        line.food_name == kind && (kind != food_type.饮料 || line.water_typ == water);
}
