namespace ZombieShawarma.Game;

/// <summary>Sweeps the counter: once landed coins have lain a moment, one swipe from left to right over
/// every one of them.</summary>
public sealed class CollectCoins : IAutoSkill
{
    readonly List<Vector3> path = new(32);
    float landedSince = float.NaN;

    public bool TryAct(AutoHand hand)
    {
        if (!Spawn_Manager.HasInstance || Spawn_Manager.Instance!.CoinContainer is not { } parent) return false;
        SwipePath(parent, path);
        if (path.Count == 0)
        {
            landedSince = float.NaN;
            return false;
        }
        if (float.IsNaN(landedSince)) landedSince = Time.time;
        if (Time.time - landedSince < GoalPlay.SweepDelay) return false;
        landedSince = float.NaN;
        hand.Swipe(path);
        return true;
    }

    /// <summary>The landed, uncollected coins from left to right, with a short lead-in so a lone coin is
    /// still a swipe.</summary>
    public static void SwipePath(Transform coins, List<Vector3> into)
    {
        into.Clear();
        for (int i = 0; i < coins.childCount; i++)
        {
            var coin = coins.GetChild(i).GetComponent<Coin>();
            if (coin is null || !coin.isActiveAndEnabled || !coin.can_Get || coin.IsCollected) continue;
            var p = coin.transform.position;
            into.Add(new Vector3(p.X, p.Y, 0));
        }
        if (into.Count == 0) return;
        into.Sort(static (a, b) => a.X.CompareTo(b.X));
        into.Insert(0, into[0] - new Vector3(Counter_Control.SweepRadius * 0.5f, 0, 0));
    }
}
