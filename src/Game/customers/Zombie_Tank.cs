namespace ZombieShawarma.Game;

/// <summary>The giant: angered, it drops a coin thief (the "spawn" animation's drop moment calls
/// <see cref="spawn_thief"/>), on alternate sides from one drop to the next.</summary>
public class Zombie_Tank : Zombie_Base
{
    /// <summary>Where the flying thief starts, from the giant's position; its x flips with every drop.</summary>
    public Vector3 drop_thief_point;

    public const string SpawnTrigger = "spawn";

    public override void Argue_Action()
    {
        base.Argue_Action();
        an?.SetTrigger(SpawnTrigger);
    }

    public void spawn_thief()
    {
        if (zombie_sprite is not null) drop_thief_point = drop_thief_point with { X = -drop_thief_point.X };
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.tank_spawn_thief(transform.position + drop_thief_point);
    }
}
