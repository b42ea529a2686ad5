namespace ZombieShawarma.Game;

/// <summary>What the zombie king asks of the customer manager: seats set down directly, the car hitting the
/// kitchen, and the trophy when it is beaten.</summary>
public partial class Zombie_Manager
{
    /// <summary>A free seat's number, not yet taken; seat 0 when none is free.</summary>
    public int Get_emopty_point()
    {
        if (!FindFreeSeats()) return 0;
        return freeSeats[Random.Range(0, freeSeats.Count)];
    }

    /// <summary>Sets a customer down at a seat at once, without the walk in.</summary>
    public void spawn_zombie_point(int point_id)
    {
        if (!Spawn_Manager.HasInstance) return;
        if (point_id < 0 || point_id >= Counter_state.Count) return;
        var zombie = Spawn_Manager.Instance!.Spawn_Zombie(Random_zombie());
        if (zombie is null) return;
        int seat = Counter_state[point_id].number;
        Counter_state[point_id].is_emopty = true;
        zombie.transform.position = get_counter_point(seat);
        zombie.inite_Zombie(seat);
        zombie.enter_shop();
    }

    public void Zombie_Skill_Car()
    {
        if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.Clear_Table_shawema();
        if (Equipment_Manager.HasInstance) Equipment_Manager.Instance!.fly_Equip_item();
    }

    public void show_wine_cup()
    {
        wine_cup?.SetActive(true);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio("boss_wine");
    }
}
