namespace ZombieShawarma.Game;

/// <summary>The zombie king's stages. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum zombie_state
{
    spawn_zombie = 0,
    spawn_jump = 1,
    spawn_car = 2,
    head_state = 3,
    shoot_ice = 4,
    shoot_fire = 5,
}
