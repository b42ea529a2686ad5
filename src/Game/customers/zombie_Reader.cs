namespace ZombieShawarma.Game;

/// <summary>The newspaper reader: it leaves by shrinking where it stands, without the step back.</summary>
public class zombie_Reader : Zombie_Base
{
    public override void Exit_Shop()
    {
        if (!BeginLeaving(sortBehind: true)) return;
        transform.ScaleTo(LeaveScale, LeaveTime).OnComplete(LeftAction);
    }
}
