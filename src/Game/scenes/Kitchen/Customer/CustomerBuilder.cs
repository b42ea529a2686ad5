namespace ZombieShawarma.Game;

using V = CustomerLook;

public static class CustomerBuilder
{
    /// <summary>The customer manager's seats, rates and table, the customer container, one customer
    /// template per kind and the order icons, handed to the spawner.</summary>
    public static void Build(GamePlayRoots roots)
    {
        var manager = roots.CustomerManager;
        var zero = new GameObject("zero_point", roots.Customers);
        zero.transform.localPosition = V.ZeroPoint;
        manager.zero_point = zero.transform;
        manager.Gap = V.Gap;
        manager.one_food_rate = V.OneFoodRate;
        manager.two_food_rate = V.TwoFoodRate;
        manager.three_food_rate = V.ThreeFoodRate;
        manager.four_food_rate = V.FourFoodRate;
        manager.spawn_rage = V.RaiderCooldown;
        manager.thief_drop_coin = V.ThiefDropCoin;
        manager.up_rate_day = V.UpRateDay;
        manager.up_rate_value = V.UpRateValue;
        manager.zombie_sheet = Zombie_Sheet.Load();

        var contain = new GameObject("zombiecontain", roots.Customers);
        contain.transform.localPosition = V.Container;

        var spawner = roots.Spawner;
        spawner.zombiecontain = contain;
        for (int i = 0; i < V.Kinds.Length; i++)
            spawner.spawn_zombie_list.Add(new CustomerTemplate(V.Kinds[i].Type, CustomerTemplates.Make(V.Kinds[i])));
        OrderIcons.Assign(spawner);
    }
}
