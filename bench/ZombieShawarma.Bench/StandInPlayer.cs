using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>A player for headless runs: every tenth of a second it looks at the counter, hands a customer
/// its whole order through the customer's own serving calls shortly before it would leave, and sweeps landed coins up through the counter's swipe. It allocates nothing itself.</summary>
public sealed class StandInPlayer : Component
{
    /// <summary>How often the player looks, in steps.</summary>
    public const int LookEverySteps = 9;
    /// <summary>Seconds between two customers served, about what a quick player needs for one roll.</summary>
    public const float ServeGap = 3f;
    /// <summary>Anger, as a share of the maximum, at which a customer is served: late, so the counter stays full.</summary>
    public const float ServeAnger = 0.8f;
    /// <summary>Seconds a landed coin lies on the counter before the swipe.</summary>
    public const float SwipeDelay = 1f;

    /// <summary>Customers at their seats right now.</summary>
    public int Seated { get; private set; }
    /// <summary>Coins thrown, lying on the counter or flying to the label right now.</summary>
    public int CoinsOut { get; private set; }
    public int Served { get; private set; }
    public int Swipes { get; private set; }
    /// <summary>When set, the day clock is wound back to this whenever it falls under a minute.</summary>
    public int WindClockTo;

    readonly List<creat_Item> leftOut = new(1);
    int tick;
    float lastServe = float.NegativeInfinity;
    float landedSince = float.NaN;

    protected internal override void Update()
    {
        if (++tick < LookEverySteps) return;
        tick = 0;
        if (!Spawn_Manager.HasInstance) return;
        if (WindClockTo > 0 && Game_Manager.HasInstance && Game_Manager.Instance!.game_time < 60)
            Game_Manager.Instance.game_time = WindClockTo;
        var spawner = Spawn_Manager.Instance!;
        LookAtCustomers(spawner);
        LookAtCoins(spawner);
    }

    void LookAtCustomers(Spawn_Manager spawner)
    {
        Seated = 0;
        var contain = spawner.zombiecontain;
        if (contain is null) return;
        Zombie_Base? angriest = null;
        var parent = contain.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            var zombie = child.GetComponent<Zombie_Base>();
            if (zombie is null || !zombie.Is_Wait || zombie.IsLeaving) continue;
            Seated++;
            if (zombie.IsPaying || zombie.is_Argue || zombie.order_menu.Count == 0) continue;
            if (angriest is null || zombie.Cur_argue_Value > angriest.Cur_argue_Value) angriest = zombie;
        }
        if (angriest is null || Time.time - lastServe < ServeGap) return;
        if (angriest.Cur_argue_Value < ServeAnger * angriest.Max_argue_Value) return;
        Serve(angriest);
        lastServe = Time.time;
        Served++;
    }

    void Serve(Zombie_Base zombie)
    {
        var lines = zombie.order_menu;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            switch (line.food_name)
            {
                case food_type.NUll:
                    break;
                case food_type.沙威玛:
                    leftOut.Clear();
                    if (line.is_unfill_shawema) leftOut.Add(line.unfill);
                    zombie.Get_Item(food_type.沙威玛, leftOut, line.is_unfill_shawema, false);
                    break;
                case food_type.饮料:
                    zombie.Get_Water(line.water_typ);
                    break;
                default:
                    zombie.Get_Item(line.food_name, null, false, false);
                    break;
            }
        }
    }

    void LookAtCoins(Spawn_Manager spawner)
    {
        var parent = spawner.CoinContainer;
        if (parent is null) return;
        CoinsOut = KitchenCount.CoinsOut(out bool landed);
        if (!landed)
        {
            landedSince = float.NaN;
            return;
        }
        if (float.IsNaN(landedSince)) landedSince = Time.time;
        if (Time.time - landedSince < SwipeDelay || !Counter_Control.HasInstance) return;
        var counter = Counter_Control.Instance!;
        for (int i = 0; i < parent.childCount; i++)
        {
            var coin = parent.GetChild(i).GetComponent<Coin>();
            if (coin is not null && coin.isActiveAndEnabled && coin.can_Get) counter.get_input_point(coin.transform.position);
        }
        counter.End_input();
        landedSince = float.NaN;
        Swipes++;
    }
}
