// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>On the zombie king's foot: turns the foot animation's events into calls on the king.</summary>
public class king_foot_anim_trigger : Component
{
    public zombie_king? zombie_parent;

    public void appear_action()
    {
        // inite_zombie_king only turns back a king already in its foot phase; without this test an
        // appear event during the head phase would get through and hand the stage back to the
        // foot.
        if (zombie_parent is not null && !zombie_parent.is_head_state) zombie_parent.inite_zombie_king();
    }

    public void put_zombie() => zombie_parent?.spwan_zombie_trigger();

    public void back_idle()
    {
        if (zombie_parent is not null) zombie_parent.on_Run_action = false;
    }

    /// <summary>
    /// Change_state frees on_Run_action and may drop the car asked for here: once Complite_zombie
    /// has reached Max_Zombie it hands over to the head instead.
    /// </summary>
    public void exit_jump_state() => zombie_parent?.Change_state(zombie_state.spawn_car);

    public void exit_Car_state() => zombie_parent?.Change_state(zombie_state.spawn_zombie);

    public void car_hit_table()
    {
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.Car);
        zombie_parent?.put_car_trigger();
        zombie_king.ShakeCamera(zombie_king.CarShakeTime, zombie_king.CarShakeStrength);
    }

    public void Shack_camare()
    {
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.Stomp);
        zombie_king.ShakeCamera(zombie_king.StompShakeTime, zombie_king.StompShakeStrength);
    }

    public void complite_exit_state()
    {
        var king = zombie_parent;
        // change_body_part raises is_head_state before this event comes, so an exit animation
        // played without a handover swaps nothing.
        if (king is null || !king.is_head_state) return;
        Log.Info("exit_foot");
        king.foot_part?.SetActive(false);
        king.head_part?.SetActive(true);
    }
}
