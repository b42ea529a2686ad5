namespace ZombieShawarma.Game;

/// <summary>The autoplay player's reading of orders and rolls: which fillings a line wants, which "without"
/// mark a roll carries, and which waiting customer a roll suits best.</summary>
public static class OrderReading
{
    /// <summary>The fillings to shoot for <paramref name="line"/>: what the kitchen can shoot now, minus the
    /// filling its "without" mark names.</summary>
    public static void RecipeFor(food_Item line, IReadOnlyList<creat_Item> available, List<creat_Item> into)
    {
        into.Clear();
        for (int i = 0; i < available.Count; i++)
        {
            var f = available[i];
            if (line.is_unfill_shawema && line.unfill == f) continue;
            into.Add(f);
        }
    }

    /// <summary>The filling a roll's "without" mark shows, or <see cref="creat_Item.Null"/> for a plain roll.</summary>
    public static creat_Item LeaveOutOf(com_shawema roll)
    {
        var info = roll.food_info;
        if (info is null || info.dont_fill_part is not { activeSelf: true } || info.dont_fills.Count == 0) return creat_Item.Null;
        return info.dont_fills[0];
    }

    /// <summary>How well a roll with that leave-out suits a line: 2 exactly, 1 accepted at a lower price, 0 not at all.</summary>
    public static int Fit(creat_Item rollLeaveOut, food_Item line)
    {
        if (line.food_name != food_type.沙威玛) return 0;
        if (rollLeaveOut == creat_Item.Null) return line.is_unfill_shawema ? 1 : 2;
        return line.is_unfill_shawema && line.unfill == rollLeaveOut ? 2 : 1;
    }

    /// <summary>The customer that should get the roll: an exact fit first, then anyone still wanting a
    /// shawarma; among equals the angriest (the list comes angriest first). Null when nobody wants one.</summary>
    public static Zombie_Base? BestCustomer(creat_Item rollLeaveOut, IReadOnlyList<Zombie_Base> waiting)
    {
        Zombie_Base? best = null;
        int bestFit = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var z = waiting[i];
            int fit = 0;
            for (int l = 0; l < z.order_menu.Count; l++) fit = Math.Max(fit, Fit(rollLeaveOut, z.order_menu[l]));
            if (fit > bestFit)
            {
                best = z;
                bestFit = fit;
            }
        }
        return best;
    }

    /// <summary>Open shawarma lines of the waiting customers, in the order they should be made.</summary>
    public static void OpenShawarmaLines(IReadOnlyList<Zombie_Base> waiting, List<food_Item> into)
    {
        into.Clear();
        for (int i = 0; i < waiting.Count; i++)
        {
            var menu = waiting[i].order_menu;
            for (int l = 0; l < menu.Count; l++)
                if (menu[l].food_name == food_type.沙威玛) into.Add(menu[l]);
        }
    }
}
