namespace ZombieShawarma.Game;

/// <summary>The view of the trouble at the counter: thieves walking with the coins, jump zombies perched on
/// the slots, balls flying at the screen, served snowmen sneaking out.</summary>
public static partial class KitchenView
{
    /// <summary>The thief walking now, the one carrying most coins (then the one furthest on) first; null when none.</summary>
    public static Zombie_Thief? WalkingThief() => Best<Zombie_Thief>(
        static t => t.is_inite && !t.is_dead && t.PressArea is not null,
        static (t, best) => t.Collect_Count > best.Collect_Count ||
            (t.Collect_Count == best.Collect_Count && t.transform.position.X > best.transform.position.X));

    /// <summary>The jump zombie sitting on a slot closest to its grab; null when none is waiting. While it
    /// still falls onto the slot it is too quick to hit.</summary>
    public static Zombie_Jump? PerchedJumpZombie() => Best<Zombie_Jump>(
        static j => j.iswait && !j.isdead && !j.istake && j.take_parent is not null,
        static (j, best) => j.Cur_time < best.Cur_time);

    /// <summary>The flying ball closest to the screen (the biggest); null when none is in the air.</summary>
    public static Basketball? FlyingBall() => Best<Basketball>(
        static b => !b.is_hit && b.an_ball is { activeInHierarchy: true },
        static (b, best) => b.an_ball!.transform.lossyScale.X > best.an_ball!.transform.lossyScale.X);

    /// <summary>A served snowman leaving without paying that a press still catches; null when none.</summary>
    public static Zombie_Snow? LeavingSnowman() => Best<Zombie_Snow>(
        static s => s.is_Can_Take && s.gameObject.layer == Layers.equip,
        static (_, _) => false);

    /// <summary>Of the shown raiders of one kind that <paramref name="wanted"/> accepts, the one <paramref name="before"/> puts first.</summary>
    static T? Best<T>(Func<T, bool> wanted, Func<T, T, bool> before) where T : Component
    {
        T? best = null;
        var parent = Crowd();
        for (int i = 0; parent is not null && i < parent.childCount; i++)
        {
            var r = parent.GetChild(i).GetComponent<T>();
            if (r is null || !r.gameObject.activeInHierarchy || !wanted(r)) continue;
            if (best is null || before(r, best)) best = r;
        }
        return best;
    }

    /// <summary>Where to press a raider's area so the press, read on the next step, lands on it: the area's
    /// centre where the raider is now, moved on by its own motion for <paramref name="leadSeconds"/>; the
    /// corners of the area when something else is drawn over its centre. False when nothing of it is free.</summary>
    public static bool PressPoint(Collider2D area, Vector2 velocity, float leadSeconds, out Vector3 point)
    {
        var receiver = area.GetComponent<input_contol>() ?? area.GetComponentInParent<input_contol>();
        var c = area.WorldCenter + velocity * leadSeconds;
        var half = area is BoxCollider2D box ? box.size * 0.25f * new Vector2(MathF.Abs(area.transform.lossyScale.X), MathF.Abs(area.transform.lossyScale.Y)) : Vector2.Zero;
        for (int i = 0; i < probes.Length; i++)
        {
            point = new Vector3(c + probes[i] * half, 0);
            if (receiver is not null && ReferenceEquals(TouchWorld.HitControl(point), receiver)) return true;
        }
        point = default;
        return false;
    }

    static readonly Vector2[] probes = { Vector2.Zero, new(-1, 1), new(1, 1), new(-1, -1), new(1, -1) };

    static Transform? Crowd() =>
        Spawn_Manager.HasInstance && Spawn_Manager.Instance!.zombiecontain is { } contain ? contain.transform : null;
}
