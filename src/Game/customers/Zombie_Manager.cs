namespace ZombieShawarma.Game;

/// <summary>The kitchen's customer manager. For now it holds only what the day loop and the audio read
/// at the start of a day; the customers code completes it with seats, spawning and raiders.</summary>
public class Zombie_Manager : SigleManger_Mono<Zombie_Manager>
{
    /// <summary>Length of a boss day in seconds.</summary>
    public const int BossDayLength = 420;

    public bool is_event_zombie;
    public bool is_zombie_king;
    public bool had_zombie_king_equip;
}
