using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>What the counter holds right now, read without allocating: seated customers and coins out.</summary>
public static class KitchenCount
{
    /// <summary>Customers waiting at their seats (not leaving).</summary>
    public static int Seated()
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.zombiecontain is not { } contain) return 0;
        int seated = 0;
        var parent = contain.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            var zombie = child.GetComponent<Zombie_Base>();
            if (zombie is not null && zombie.Is_Wait && !zombie.IsLeaving) seated++;
        }
        return seated;
    }

    public static int CoinsOut() => CoinsOut(out _);

    /// <summary>Coins thrown, lying on the counter or flying to the label; <paramref name="landed"/> when one can be swiped.</summary>
    public static int CoinsOut(out bool landed)
    {
        landed = false;
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } parent) return 0;
        int outNow = 0;
        for (int i = 0; i < parent.childCount; i++)
        {
            var coin = parent.GetChild(i).GetComponent<Coin>();
            if (coin is null || !coin.isActiveAndEnabled || !coin.is_inite) continue;
            outNow++;
            landed |= coin.can_Get;
        }
        return outNow;
    }
}
