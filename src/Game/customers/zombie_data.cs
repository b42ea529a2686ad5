// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>One row of the customer table: a kind, its weight in the draw and the first day it may come.</summary>
[Serializable]
public class zombie_data
{
    public zombie_type zomb_type;
    public float spawn_rate;
    public int need_Days;

    public zombie_data() { }

    public zombie_data(zombie_type type, float rate, int days)
    {
        zomb_type = type;
        spawn_rate = rate;
        need_Days = days;
    }
}
