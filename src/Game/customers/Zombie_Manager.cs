namespace ZombieShawarma.Game;

/// <summary>The kitchen's customer manager. For now it holds only the start-of-day decision the day loop
/// depends on (is today a boss day, and how long is it); the customers code completes it with seats,
/// spawning and raiders.</summary>
public class Zombie_Manager : SigleManger_Mono<Zombie_Manager>
{
    /// <summary>Length of a boss day in seconds.</summary>
    public const int BossDayLength = 420;

    public bool is_event_zombie;
    public bool is_zombie_king;
    public bool had_zombie_king_equip;

    /// <summary>Fraction by which higher-level stations shorten the spawn cooldown.</summary>
    public float Up_Spawn_CD_Rate;

    public void Up_Spawn_Cd(float rate) => Up_Spawn_CD_Rate += rate;

    public void inite_zombie_mana()
    {
        var game = Game_Manager.Instance;
        var save = System_ArchiveData_StoreData.Instance;
        if (save is null || game is null || game.is_test) return;
        if (save.is_zombieking)
        {
            is_zombie_king = true;
            game.game_time = BossDayLength;
            Log.Info("zombie_time");
        }
        else if (had_zombie_king_equip)
        {
            is_zombie_king = save.get_zombie_clock() == 0;
            if (is_zombie_king) game.game_time = BossDayLength;
        }
        else if (save.get_zombie_clock() == 0)
        {
            save.add_zombieking_clock(1);
        }
        if (is_zombie_king) Log.Info("zombieking");
    }
}
