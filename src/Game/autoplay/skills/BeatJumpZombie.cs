namespace ZombieShawarma.Game;

/// <summary>A jump zombie perched on a slot is pressed until it is knocked off, the one nearest its grab
/// first, so the slot keeps its pieces.</summary>
public sealed class BeatJumpZombie : IUrgentSkill
{
    readonly RaiderPress press = new();

    public bool SeesWork() => KitchenView.PerchedJumpZombie() is not null;

    public bool TryAct(AutoHand hand)
    {
        if (KitchenView.PerchedJumpZombie() is not { } jump || jump.take_parent!.GetComponent<Collider2D>() is not { } area) return false;
        if (!KitchenView.PressPoint(area, Vector2.Zero, 0f, out var point)) return false;
        return press.Tap(hand, jump, jump.cur_health, point);
    }
}
