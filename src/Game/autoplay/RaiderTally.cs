namespace ZombieShawarma.Game;

/// <summary>The day watcher's count of the trouble at the counter, read off the raiders' own state: every
/// thief that set off and whether it was beaten or walked off with its loot, every jump zombie that
/// perched and whether it was knocked off before its grab, every thrown ball and every knocked one.
/// Snowmen caught are the day's ledger's.</summary>
public sealed class RaiderTally
{
    readonly HashSet<Zombie_Thief> thieves = new();
    readonly HashSet<Zombie_Jump> jumpers = new();
    readonly HashSet<Basketball> balls = new();

    public void Begin()
    {
        thieves.Clear();
        jumpers.Clear();
        balls.Clear();
    }

    public void Watch(Transform crowd, DayReport d)
    {
        for (int i = 0; i < crowd.childCount; i++)
        {
            var child = crowd.GetChild(i);
            bool here = child.gameObject.activeInHierarchy;
            if (child.GetComponent<Zombie_Thief>() is { } thief) Watch(thief, here, d);
            else if (child.GetComponent<Zombie_Jump>() is { } jump) Watch(jump, here, d);
            else if (child.GetComponent<Basketball>() is { } ball) Watch(ball, here, d);
        }
    }

    /// <summary>At the day's end a thief still walking keeps what it swallowed.</summary>
    public void End(DayReport d)
    {
        foreach (var t in thieves) d.CoinsStolen += t.Collect_Count;
        thieves.Clear();
    }

    void Watch(Zombie_Thief t, bool here, DayReport d)
    {
        if (here && t.is_inite && !t.is_dead)
        {
            if (thieves.Add(t)) d.Thieves++;
            return;
        }
        if (!thieves.Remove(t)) return;
        if (t.Cur_health <= 0) d.ThievesBeaten++;
        else d.CoinsStolen += t.Collect_Count;
    }

    void Watch(Zombie_Jump j, bool here, DayReport d)
    {
        if (here && !j.isdead && !j.istake)
        {
            if (jumpers.Add(j)) d.Jump++;
            return;
        }
        if (jumpers.Remove(j) && j.isdead && !j.istake) d.JumpBeaten++;
    }

    void Watch(Basketball b, bool here, DayReport d)
    {
        if (here && !b.is_hit)
        {
            if (balls.Add(b)) d.Balls++;
            return;
        }
        if (balls.Remove(b) && b.is_hit) d.BallsKnocked++;
    }
}
