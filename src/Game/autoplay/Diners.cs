namespace ZombieShawarma.Game;

/// <summary>Who at the counter a dish should go to, as a player sees it: the angriest seated customer whose
/// bubble asks for it, else the boss head when its bubble does. Only reads.</summary>
public static class Diners
{
    /// <summary>True when the line asks for that dish (and, for a drink, that kind of drink).</summary>
    public static bool Asks(food_Item line, food_type food, water_type? water) =>
        line.food_name == food && (food != food_type.饮料 || water is null || line.water_typ == water);

    public static bool Asks(IReadOnlyList<food_Item> menu, food_type food, water_type? water)
    {
        for (int i = 0; i < menu.Count; i++)
            if (Asks(menu[i], food, water)) return true;
        return false;
    }

    /// <summary>Where to drop a dish of that kind: on the first customer of <paramref name="waiting"/> (angriest
    /// first) asking for it, else on the head. False when nobody asks.</summary>
    public static bool Wanting(food_type food, water_type? water, IReadOnlyList<Zombie_Base> waiting, out Vector3 at)
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            if (!Asks(waiting[i].order_menu, food, water)) continue;
            at = waiting[i].transform.position;
            return true;
        }
        if (Head() is { } head && Asks(head.order_menu, food, water)) return HeadPoint(head, out at);
        at = default;
        return false;
    }

    /// <summary>The zombie king's head while its bubble is up and it takes food; null otherwise.</summary>
    public static king_head_anim_trigger? Head()
    {
        if (!Zombie_Manager.HasInstance || !Zombie_Manager.Instance!.is_zombie_king) return null;
        var head = Zombie_Manager.Instance!.King_zombie?.head_control;
        if (head is null || !head.gameObject.activeInHierarchy || head.is_over || head.is_complite_order) return null;
        return head.food_cavans is { activeInHierarchy: true } ? head : null;
    }

    /// <summary>The middle of the head's face, where food is dropped on it.</summary>
    public static bool HeadPoint(king_head_anim_trigger head, out Vector3 at)
    {
        var area = head.GetComponent<Collider2D>();
        var c = area is not null ? area.WorldCenter : new Vector2(head.transform.position.X, head.transform.position.Y);
        at = new Vector3(c.X, c.Y, 0);
        return true;
    }

    /// <summary>The head's open shawarma lines, added after the customers' ones.</summary>
    public static void AddHeadShawarmaLines(List<food_Item> into)
    {
        if (Head() is not { } head) return;
        for (int i = 0; i < head.order_menu.Count; i++)
            if (head.order_menu[i].food_name == food_type.沙威玛) into.Add(head.order_menu[i]);
    }

    /// <summary>True when the line belongs to the head, which takes any shawarma, toasted or not.</summary>
    public static bool IsHeadLine(food_Item? line) => line is not null && Head() is { } head && head.order_menu.Contains(line);
}
