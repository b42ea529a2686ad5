namespace ZombieShawarma.Game;

/// <summary>The basketball player: angered, it throws a ball at the screen (the "atk" animation's throw
/// moment calls <see cref="shoot_basketball"/>).</summary>
public class Zombie_basketball : Zombie_Base
{
    /// <summary>Where the ball leaves its hands, from the customer's position.</summary>
    public Vector3 shoot_point;

    public const string AttackTrigger = "atk";

    public override void Argue_Action()
    {
        push_Argue = true;
        an?.SetTrigger(AttackTrigger);
    }

    public void shoot_basketball()
    {
        audio_play?.playe_audio("ball");
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Spaw_Baseketball(transform.position + shoot_point);
    }
}
