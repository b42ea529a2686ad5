namespace ZombieShawarma.Game;

/// <summary>A thief walking along the counter is pressed until it is beaten and throws the coins back,
/// the one with most coins first; each press lands where the thief will be when the press is read.</summary>
public sealed class BeatThief : IUrgentSkill
{
    readonly RaiderPress press = new();

    public bool SeesWork() => KitchenView.WalkingThief() is not null;

    public bool TryAct(AutoHand hand)
    {
        if (KitchenView.WalkingThief() is not { } thief || !Aim(thief, hand.StepsToTouch, out var point)) return false;
        return press.Tap(hand, thief, thief.Cur_health, point);
    }

    /// <summary>The point on the thief's body where a press touching the screen that many steps from now meets it.</summary>
    public static bool Aim(Zombie_Thief thief, int stepsToTouch, out Vector3 point)
    {
        point = default;
        var area = thief.PressArea?.GetComponent<Collider2D>();
        float lead = (AutoTuning.PressLeadSteps + stepsToTouch) * Time.deltaTime;
        return area is not null && KitchenView.PressPoint(area, new Vector2(thief.speed, 0), lead, out point);
    }
}
