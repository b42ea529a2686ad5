namespace ZombieShawarma.Game;

/// <summary>A ball an angry basketball player threw at the screen is knocked down with one press on it
/// before it hits (it flies for well under two seconds, so nothing else comes first).</summary>
public sealed class KnockBall : IUrgentSkill
{
    readonly RaiderPress press = new();

    public bool SeesWork() => KitchenView.FlyingBall() is not null;

    public bool TryAct(AutoHand hand)
    {
        if (KitchenView.FlyingBall() is not { } ball || ball.an_ball!.GetComponent<Collider2D>() is not { } area) return false;
        if (!KitchenView.PressPoint(area, Vector2.Zero, 0f, out var point)) return false;
        return press.Tap(hand, ball, ball.is_hit ? 0 : 1, point);
    }
}
