namespace ZombieShawarma.Game;

/// <summary>Building the order: one or two shawarma lines (some with a filling left out), then lines for
/// the side kinds drawn from the day's list, each kind once.</summary>
public partial class Zombie_Base
{
    /// <summary>Out of 100: draws at or below this make a shawarma line a leave-out line (21 in 100).</summary>
    public const int UnfillChance = 20;

    public virtual void Order_Food()
    {
        try
        {
            int sides = SideCount();
            add_shawema_to_menu();
            for (int i = 0; i < sides; i++) add_food_to_menu(Random_Food());
            ShowGroups(true);
            for (int i = 0; i < Random_list.Count; i++) get_food_parent(Random_list[i])?.gameObject.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Info("erro" + e.Message);
        }
        OrderBubbleLayout.Arrange(this);
    }

    /// <summary>How many side kinds this order has, drawn from the day's percentages (entry k is the share
    /// of orders with k side kinds; entry 0 takes whatever falls in no other interval).</summary>
    int SideCount()
    {
        if (!Zombie_Manager.HasInstance) return 0;
        var rates = Zombie_Manager.Instance!.food_Count_rate;
        if (rates.Count <= 1) return 0;
        int r = Random.Range(0, 100);
        int s = 0;
        float lower = 0f;
        for (int j = 1; j < rates.Count; j++)
        {
            if (lower < r && r < lower + rates[j]) s = j;
            lower += rates[j];
        }
        return s;
    }

    /// <summary>A side kind not yet in this order, taken off <see cref="Random_list"/>; <see cref="food_type.NUll"/>
    /// when the day offers none that is still free.</summary>
    public food_type Random_Food()
    {
        if (!Zombie_Manager.HasInstance) return food_type.NUll;
        var manager = Zombie_Manager.Instance!;
        if (!AnyFreeSide(manager.need_list)) return food_type.NUll;
        food_type k;
        do k = manager.Get_Random_food();
        while (!Random_list.Contains(k));
        Random_list.Remove(k);
        return k;
    }

    bool AnyFreeSide(List<food_type> offered)
    {
        for (int i = 0; i < offered.Count; i++)
            if (Random_list.Contains(offered[i])) return true;
        return false;
    }

    public void add_shawema_to_menu()
    {
        bool leaveOut = Shawema_Manager.HasInstance && Shawema_Manager.Instance!.unfill_shawema;
        if (!leaveOut)
        {
            add_food_to_menu(food_type.沙威玛);
            return;
        }
        int count = Random.Range(0, 10) >= 6 ? 2 : 1;
        for (int i = 0; i < count; i++)
        {
            var f = random_unfill();
            var icon = Icon(food_type.沙威玛, shawema_pool, water_type.caco, f);
            order_menu.Add(Line(food_type.沙威玛, icon, f, water_type.caco));
        }
    }

    public creat_Item random_unfill()
    {
        int r = Random.Range(0, 100);
        if (r > UnfillChance) return creat_Item.Null;
        if (!Shawema_Manager.HasInstance) return creat_Item.Null;
        var recipe = Shawema_Manager.Instance!.max_fill_item;
        return recipe.Count == 0 ? creat_Item.Null : recipe[Random.Range(0, recipe.Count)];
    }

    public int random_food_count(food_type food) => food switch
    {
        food_type.沙威玛 or food_type.大蒜 or food_type.Quillon => Random.Range(0, 10) >= 6 ? 2 : 1,
        food_type.饮料 => Random.Range(0, 3) >= 2 ? 2 : 1,
        _ => 0,
    };

    public void add_food_to_menu(food_type food)
    {
        if (food == food_type.NUll) return;
        int count = random_food_count(food);
        for (int i = 0; i < count; i++)
        {
            if (food == food_type.饮料)
            {
                bool both = Equipment_Manager.HasInstance && Equipment_Manager.Instance!.water_mathci_lv_2;
                var w = both && Random.Range(0, 2) == 1 ? water_type.coffe : water_type.caco;
                order_menu.Add(Line(food_type.饮料, Icon(food_type.饮料, water_pool, w, creat_Item.Null), creat_Item.Null, w));
            }
            else
            {
                var icon = Icon(food, get_food_parent(food), water_type.caco, creat_Item.Null);
                order_menu.Add(Line(food, icon, creat_Item.Null, water_type.caco));
            }
        }
    }

    // Lines of earlier visits, cleared when the customer left; the pooled customer reuses them.
    readonly List<food_Item> spareLines = new();

    /// <summary>Empties the order for a new visit, keeping its line objects for the next one.</summary>
    void RecycleLines()
    {
        spareLines.AddRange(order_menu);
        order_menu.Clear();
    }

    food_Item Line(food_type food, Image? icon, creat_Item unfill, water_type water)
    {
        if (spareLines.Count == 0) return new food_Item(food, icon, unfill, water);
        var line = spareLines[^1];
        spareLines.RemoveAt(spareLines.Count - 1);
        line.Set_Data(food, icon, unfill, water);
        return line;
    }

    static Image? Icon(food_type food, Transform? group, water_type water, creat_Item unfill) =>
        Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_Food_image(food, group, water, unfill) : null;
}
