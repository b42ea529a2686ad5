namespace ZombieShawarma.Game;

/// <summary>Raiders: coin thieves and slot-robbing jump zombies on their own random timer (from day 2),
/// the giant's flying thief, and the basketballs of angry customers, each from its own small pool.</summary>
public partial class Zombie_Manager
{
    /// <summary>From this day the timer's thief draw sends a jump zombie instead.</summary>
    public const int JumpInsteadOfThiefDay = 5;
    /// <summary>Authored: the day from which the thief draw sends a jump zombie (the designed day unless the builder hands another).</summary>
    public int jump_instead_of_thief_day = JumpInsteadOfThiefDay;
    /// <summary>Seconds the giant's flying thief takes to reach the counter.</summary>
    public const float FlyThiefTime = 2f;
    /// <summary>Where every walking thief sets off, the timer's and the giant's alike: the left end of the
    /// counter, so its whole walk up to the escape lies in view and within reach of a press. Authored.</summary>
    public Vector3 ThiefStart;
    public const float JumpZombieDepth = -1f;

    Transform? RaiderParent => Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.zombiecontain?.transform : transform;

    void RaiderStep()
    {
        if (!is_event_zombie) return;
        if (Spawn_thief_CD == 0f) random_spawn_thief_cd();
        if (Time.time <= last_thief_CD + Spawn_thief_CD) return;
        int r = Random.Range(0, 3);
        if (r == 1) Spaw_jump_zombie();
        else if (r == 0)
        {
            int day = Game_Manager.HasInstance ? Game_Manager.Instance!.cur_day : 1;
            if (day >= jump_instead_of_thief_day) Spaw_jump_zombie();
            else spawn_Thief_Zombie();
        }
        random_spawn_thief_cd();
    }

    public void random_spawn_thief_cd()
    {
        last_thief_CD = Time.time;
        Spawn_thief_CD = Random.Range(spawn_rage.X, spawn_rage.Y);
    }

    public void spawn_Thief_Zombie()
    {
        if (is_thiefing) return;
        var thief = RaiderPool.Take(thief_zombies, thief_zombie_prefab, RaiderParent);
        if (thief is null) return;
        thief.transform.position = ThiefStart;
        thief.inite_thief();
        is_thiefing = true;
    }

    public void return_thief(Zombie_Thief thief)
    {
        RaiderPool.Give(thief_zombies, thief);
        is_thiefing = false;
    }

    /// <summary>The giant's anger action: a thief flies to the thieves' start, and one sets off even when another is out.</summary>
    public void tank_spawn_thief(Vector3 point)
    {
        random_spawn_thief_cd();
        var flyer = RaiderPool.Take(fly_thiefs, fly_thief_prefab, RaiderParent);
        if (flyer is null) return;
        flyer.transform.position = point;
        flyer.transform.MoveTo(ThiefStart, FlyThiefTime).OnComplete(() =>
        {
            RaiderPool.Give(fly_thiefs, flyer);
            is_thiefing = false;
            spawn_Thief_Zombie();
        });
    }

    public void Spaw_Baseketball(Vector3 point)
    {
        var ball = RaiderPool.Take(basketballs, basketball_prefab, RaiderParent);
        if (ball is null) return;
        ball.inite_basketball();
        ball.transform.position = point;
    }

    public void return_basetball(Basketball ball) => RaiderPool.Give(basketballs, ball);

    public void Spaw_jump_zombie()
    {
        if (!Equipment_Manager.HasInstance || Equipment_Manager.Instance!.equip_slot.Count == 0) return;
        var point = Equipment_Manager.Instance.random_a_slot_point(out var slot);
        spawn_jump_zombie(point, slot);
    }

    public void Spawn_three_jump()
    {
        if (!Equipment_Manager.HasInstance) return;
        var points = Equipment_Manager.Instance!.random_many_slot_point(out var names);
        for (int i = 0; i < points.Count; i++) spawn_jump_zombie(points[i], names[i]);
    }

    public void spawn_jump_zombie(Vector3 point, Equipment_Name slot_name)
    {
        var jump = RaiderPool.Take(jump_zombies, jump_zombie_prefab, RaiderParent);
        if (jump is null) return;
        jump.transform.position = new Vector3(point.X, point.Y, JumpZombieDepth);
        jump.inite_jump_zombie(slot_name);
    }

    public void return_jump_zombie(Zombie_Jump jump) => RaiderPool.Give(jump_zombies, jump);
}
