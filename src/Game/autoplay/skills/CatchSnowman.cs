namespace ZombieShawarma.Game;

/// <summary>A served snowman sneaking out without paying is caught with a press, so it pays.</summary>
public sealed class CatchSnowman : IUrgentSkill
{
    readonly RaiderPress press = new();

    public bool SeesWork() => KitchenView.LeavingSnowman() is not null;

    public bool TryAct(AutoHand hand)
    {
        if (KitchenView.LeavingSnowman() is not { } snowman || snowman.GetComponent<Collider2D>() is not { } area) return false;
        if (!KitchenView.PressPoint(area, Vector2.Zero, 0f, out var point)) return false;
        return press.Tap(hand, snowman, 1, point);
    }
}
