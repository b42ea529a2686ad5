namespace ZombieShawarma.Game;

/// <summary>A small mark on a roll saying what its colour says, so its state reads without colour: none while
/// raw, a sparkle once toasted, a puff of smoke once burnt, a snowflake while frozen.</summary>
public sealed class RollStateMark : Component
{
    public com_shawema? roll;
    public SpriteRenderer? mark;
    public Sprite? toasted, burnt, frozen;

    protected override void LateUpdate()
    {
        if (roll is null || mark is null) return;
        var sign = roll.is_frezon ? frozen
            : roll.is_burnt ? burnt
            : roll.hit_state || roll.food_info is { is_hit: true } ? toasted
            : null;
        bool show = sign is not null;
        if (mark.gameObject.activeSelf != show) mark.gameObject.SetActive(show);
        if (show && mark.sprite != sign) mark.sprite = sign;
    }
}
