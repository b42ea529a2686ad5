namespace ZombieShawarma.Game;

using V = CustomerLook;

public static partial class GamePlayScene
{
    /// <summary>The customer manager's seats, rates and table, the customer container, one customer
    /// template per kind and the order icons, handed to the spawner.</summary>
    static partial void BuildCustomers(GamePlayRoots roots)
    {
        var manager = roots.Customers_Manager;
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

        var spawner = Manager<Spawn_Manager>(roots);
        if (spawner is null) return;
        spawner.zombiecontain = contain;
        for (int i = 0; i < V.Kinds.Length; i++)
            spawner.spawn_zombie_list.Add(new CustomerTemplate(V.Kinds[i].Type, CustomerTemplates.Make(V.Kinds[i])));
        OrderIcons.Assign(spawner);
    }

    /// <summary>A manager of the scene, found by its object's name (singletons register only when the build ends).</summary>
    static T? Manager<T>(GamePlayRoots roots) where T : Component =>
        roots.Managers.transform.Find(typeof(T).Name)?.gameObject.GetComponent<T>();
}
