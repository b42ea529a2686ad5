namespace ZombieShawarma.Game;

/// <summary>The view as a player reads the screen: who sits at the counter and what their bubbles ask for,
/// what the stations hold, what lies on the table and the grill, and where a finger meets a station.</summary>
public static partial class KitchenView
{
    /// <summary>Customers seated with an order still open, angriest first. Fills the caller's list.</summary>
    public static void WaitingCustomers(List<Zombie_Base> into)
    {
        into.Clear();
        var parent = Crowd();
        if (parent is null) return;
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            var z = child.GetComponent<Zombie_Base>();
            if (z is null || !z.Is_Wait || z.IsLeaving || z.IsPaying || z.is_Argue) continue;
            if (!HasOpenLine(z)) continue;
            into.Add(z);
        }
        into.Sort(static (a, b) => Share(b).CompareTo(Share(a)));
    }

    /// <summary>The first seated, waiting customer of a kind; null when none.</summary>
    public static Zombie_Base? SeatedOf(zombie_type kind)
    {
        var parent = Crowd();
        for (int i = 0; parent is not null && i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            var z = child.GetComponent<Zombie_Base>();
            if (z is not null && z.type == kind && z.Is_Wait && !z.IsLeaving) return z;
        }
        return null;
    }

    /// <summary>How far a customer's anger meter has run, 0 to 1.</summary>
    public static float Share(Zombie_Base z) => z.Max_argue_Value <= 0 ? 0 : z.Cur_argue_Value / z.Max_argue_Value;

    static bool HasOpenLine(Zombie_Base z)
    {
        for (int i = 0; i < z.order_menu.Count; i++)
            if (!z.order_menu[i].IsDone) return true;
        return false;
    }

    public static bool Station<T>(Equipment_Name name, out T station) where T : Equipment_Base
    {
        station = null!;
        if (!Equipment_Manager.HasInstance || !Equipment_Manager.Instance!.Get_Equipment(name, out var s)) return false;
        if (s is not T t || !t.isActiveAndEnabled) return false;
        station = t;
        return true;
    }

    /// <summary>A station that takes presses now (owned, not frozen, not burning).</summary>
    public static bool Usable<T>(Equipment_Name name, out T station) where T : Equipment_Base =>
        Station(name, out station) && !station.is_Frezon && !station.is_fire;

    /// <summary>The rolls lying still on the table stack or the grill (not flying, not in a finger).</summary>
    public static void RestingRolls(List<com_shawema> into)
    {
        into.Clear();
        if (Shawema_Manager.HasInstance)
        {
            var list = Shawema_Manager.Instance!.complite_list;
            for (int i = 0; i < list.Length; i++)
                if (list[i] is { } r && Resting(r)) into.Add(r);
        }
        if (Station<Equipment_cook_slot>(Equipment_Name.烤盘, out var grill))
            for (int i = 0; i < grill.cook_shawemas.Length; i++)
                if (grill.cook_shawemas[i] is { } r && Resting(r) && !into.Contains(r)) into.Add(r);
    }

    static bool Resting(com_shawema r) =>
        r.gameObject.activeInHierarchy && !r.is_drag && !r.is_frezon && r.inpute is { Can_Drag: true } && !Tweens.IsTweening(r.transform);

    /// <summary>The flatbread lying ready on the assembly table, or null.</summary>
    public static shawema? Flatbread() =>
        Shawema_Manager.HasInstance && Shawema_Manager.Instance!.On_Creat_Shawema is { IS_inite: true } bread ? bread : null;

    /// <summary>A point of the object's press area where a finger would press that object and nothing lying on
    /// it (a cup, a mushroom, a roll): the middle when it is free, else the first free point of a grid over it.</summary>
    public static bool PressPoint(GameObject target, out Vector3 at)
    {
        at = default;
        var area = target.GetComponent<BoxCollider2D>();
        var control = target.GetComponent<input_contol>();
        if (area is null || control is null || !area.IsQueryable) return false;
        var c = area.WorldCenter;
        for (int i = 0; i < pressGrid.Length; i++)
        {
            var (fx, fy) = pressGrid[i];
            var p = new Vector3(c.X + fx * area.size.X, c.Y + fy * area.size.Y, 0);
            if (!ReferenceEquals(TouchWorld.HitControl(p), control)) continue;
            at = p;
            return true;
        }
        return false;
    }

    // Fractions of the area's size from its middle, nearest the middle first, clear of the edges.
    static readonly (float X, float Y)[] pressGrid = BuildGrid();

    static (float, float)[] BuildGrid()
    {
        var points = new List<(float X, float Y)>();
        float[] steps = [0f, -0.15f, 0.15f, -0.3f, 0.3f];
        foreach (var y in steps)
            foreach (var x in steps)
                points.Add((x, y));
        points.Sort(static (a, b) => (a.X * a.X + a.Y * a.Y).CompareTo(b.X * b.X + b.Y * b.Y));
        return points.ToArray();
    }
}
