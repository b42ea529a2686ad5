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
        // The rising challenge hands its values here; off (or on a calm day) they are the designed ones.
        var challenge = roots.Challenge;
        (manager.one_food_rate, manager.two_food_rate, manager.three_food_rate, manager.four_food_rate) = challenge.FoodRates(
            CustomerTuning.OneFoodRate, CustomerTuning.TwoFoodRate, CustomerTuning.ThreeFoodRate, CustomerTuning.FourFoodRate);
        manager.spawn_rage = challenge.RaiderCooldown(CustomerTuning.RaiderCooldown);
        manager.jump_instead_of_thief_day = challenge.JumpInsteadOfThiefDay(Zombie_Manager.JumpInsteadOfThiefDay);
        manager.thief_drop_coin = V.ThiefDropCoin;
        manager.up_rate_day = CustomerTuning.UpRateDay;
        manager.up_rate_value = CustomerTuning.UpRateValue;
        manager.zombie_sheet = challenge.Sheet(Zombie_Sheet.Load());

        var contain = new GameObject("zombiecontain", roots.Customers);
        contain.transform.localPosition = V.Container;

        var spawner = roots.Spawner;
        spawner.zombiecontain = contain;
        foreach (var temper in CustomerTuning.Tempers)
            spawner.spawn_zombie_list.Add(new CustomerTemplate(temper.Type, CustomerTemplates.Make(challenge.Temper(temper))));
        OrderIcons.Assign(spawner);
    }
}
