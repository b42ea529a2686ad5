namespace ZombieShawarma.Game;

/// <summary>What happens at the counter that others keep count of (the day's ledger): the rules raise these
/// and never know who listens.</summary>
public partial class Zombie_Manager
{
    /// <summary>A customer paid for its served order: the customer, its bill, its number of dishes.</summary>
    public event Action<Zombie_Base, int, int>? Paid;
    /// <summary>A customer left angry: the customer, dishes ordered, dishes served.</summary>
    public event Action<Zombie_Base, int, int>? LeftAngry;
    /// <summary>A thief got away: the thief, the coins it took.</summary>
    public event Action<Zombie_Thief, int>? Robbed;
    /// <summary>A served snowman was caught on its way out and pays: the snowman, its bill, its dishes.</summary>
    public event Action<Zombie_Snow, int, int>? SnowmanCaught;
    /// <summary>A thief was beaten and throws its loot back: the thief.</summary>
    public event Action<Zombie_Thief>? ThiefBeaten;

    public static void RaisePaid(Zombie_Base z)
    {
        if (HasInstance) Instance!.Paid?.Invoke(z, z.Sum_cost, z.order_menu.Count);
    }

    public static void RaiseLeftAngry(Zombie_Base z, int served)
    {
        if (HasInstance) Instance!.LeftAngry?.Invoke(z, z.order_menu.Count, served);
    }

    public static void RaiseRobbed(Zombie_Thief t, int coins)
    {
        if (HasInstance) Instance!.Robbed?.Invoke(t, coins);
    }

    public static void RaiseThiefBeaten(Zombie_Thief t)
    {
        if (HasInstance) Instance!.ThiefBeaten?.Invoke(t);
    }

    public static void RaiseSnowmanCaught(Zombie_Snow s)
    {
        if (HasInstance) Instance!.SnowmanCaught?.Invoke(s, s.Sum_cost, s.order_menu.Count);
    }
}
