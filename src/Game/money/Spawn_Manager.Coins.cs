namespace ZombieShawarma.Game;

/// <summary>The spawner's coin operations: a bill thrown onto the counter as gold coins (2) and at most one
/// silver coin (1), a few hundredths of a second apart.</summary>
public sealed partial class Spawn_Manager
{
    /// <summary>Where thrown coins are kept in the scene (the counter); the scene root when none.</summary>
    public Transform? CoinContainer;

    /// <summary>A diamond reached the till with its value (the day's ledger counts it as earned).</summary>
    public event Action<int>? DiamondLanded;

    public void RaiseDiamondLanded(int value) => DiamondLanded?.Invoke(value);

    /// <summary>Bounds of the random pause between two gold coins of one bill.</summary>
    public const float CoinGapMin = 0.01f, CoinGapMax = 0.04f;

    /// <summary>Throws <paramref name="Cost"/> in coins from a point, then runs <paramref name="exit_action"/>
    /// once the last one is thrown (at once for a bill of 0 or 1).</summary>
    public void calcution_Coin_Count(int Cost, Vector3 spawn_point, Action exit_action, bool is_thief)
    {
        if (Cost <= 0)
        {
            exit_action();
            return;
        }
        if (Cost == 1)
        {
            Spawn_Coin(spawn_point, true, is_thief);
            exit_action();
            return;
        }
        if (Cost % 2 == 1) Spawn_Coin(spawn_point, true, is_thief);
        delay_spawn_coin(Cost / 2, spawn_point, is_thief, exit_action);
    }

    /// <summary>Starts the timed throw of <paramref name="count"/> gold coins.</summary>
    public Sequence delay_spawn_coin(int count, Vector3 spawn_point, bool is_thief, Action exit_action)
    {
        CoinThrow routine;
        if (coinThrows.Count > 0) routine = coinThrows.Pop();
        else
        {
            routine = new CoinThrow(this, coinThrows);
            everyThrow.Add(routine);
        }
        return StartSequence(routine.Begin(count, spawn_point, is_thief, exit_action));
    }

    // Finished throws, reused by the next payments; and every throw made, running or not.
    readonly Stack<CoinThrow> coinThrows = new();
    readonly List<CoinThrow> everyThrow = new();

    /// <summary>The value of the coins of bills still being thrown (a bill paid just before the day closed).</summary>
    public int CoinsStillToThrow()
    {
        int value = 0;
        for (int i = 0; i < everyThrow.Count; i++) value += everyThrow[i].ValueLeft;
        return value;
    }

    /// <summary>Throws one coin: a returned one again when the queue has one, otherwise a new copy of the
    /// template (coins come and go by the dozen in a busy day; reusing them keeps steps allocation-free).</summary>
    public Coin? Spawn_Coin(Vector3 spawn_point, bool is_ying, bool is_thief)
    {
        if (coin_prefab is null) return null;
        var parent = CoinContainer is not null && CoinContainer.gameObject.IsAlive ? CoinContainer : null;
        var coin = TakeIdleCoin(parent);
        GameObject go;
        if (coin is not null) go = coin.gameObject;
        else
        {
            go = coin_prefab.Instantiate(parent);
            coin = go.GetComponent<Coin>();
        }
        go.transform.position = spawn_point;
        go.SetActive(true);
        coin?.inite_Coin(is_ying, is_thief);
        Coin_pool_count = Coin_gold.Count;
        return coin;
    }

    /// <summary>Takes a coin off the counter: hidden (which also puts its spin back to the start) and queued
    /// for the next throw.</summary>
    public void return_Coin(Coin coin)
    {
        Tweens.Kill(coin.transform);
        coin.gameObject.SetActive(false);
        Coin_gold.Enqueue(coin);
        Coin_pool_count = Coin_gold.Count;
    }

    Coin? TakeIdleCoin(Transform? parent)
    {
        while (Coin_gold.Count > 0)
        {
            var coin = Coin_gold.Dequeue();
            if (!coin.IsAlive || !coin.gameObject.IsAlive) continue;
            if (coin.transform.Parent != parent) coin.transform.SetParent(parent, false);
            return coin;
        }
        return null;
    }
}
