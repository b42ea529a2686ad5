using System.Collections;

namespace ZombieShawarma.Game;

/// <summary>The timed throw of one bill's gold coins, a few hundredths of a second apart, then the payer's
/// exit. The spawner reuses finished throws, so a payment starts one without building a new routine.</summary>
public sealed class CoinThrow : IEnumerator<Wait>
{
    readonly Spawn_Manager spawner;
    readonly Stack<CoinThrow> spares;
    int left;
    Vector3 from;
    bool thief;
    Action? exit;
    bool running;

    internal CoinThrow(Spawn_Manager spawner, Stack<CoinThrow> spares)
    {
        this.spawner = spawner;
        this.spares = spares;
    }

    /// <summary>The value of the gold coins this throw has still to throw (0 once it is over).</summary>
    public int ValueLeft => running ? left * Coin.GoldValue : 0;

    public Wait Current { get; private set; }
    object IEnumerator.Current => Current;

    internal CoinThrow Begin(int count, Vector3 spawnPoint, bool isThief, Action exitAction)
    {
        left = count;
        from = spawnPoint;
        thief = isThief;
        exit = exitAction;
        running = true;
        return this;
    }

    public bool MoveNext()
    {
        if (!running) return false;
        if (left > 0)
        {
            left--;
            spawner.Spawn_Coin(from, false, thief);
            Current = Wait.Seconds(Random.Range(Spawn_Manager.CoinGapMin, Spawn_Manager.CoinGapMax));
            return true;
        }
        var done = exit;
        // Back with the spares first: the exit may start the next payment, which can take this one.
        Finish();
        done?.Invoke();
        return false;
    }

    /// <summary>A stopped throw (its spawner gone) ends without the exit, as a stopped routine does.</summary>
    public void Dispose() => Finish();

    public void Reset() => throw new NotSupportedException("A coin throw is begun again by the spawner.");

    void Finish()
    {
        if (!running) return;
        running = false;
        exit = null;
        spares.Push(this);
    }
}
