namespace ZombieShawarma.Game;

/// <summary>One thing the autoplay player knows how to do in a scene. Asked in priority order whenever the
/// hand is free; a skill that sees work starts one gesture on the hand and returns true.</summary>
public interface IAutoSkill
{
    bool TryAct(AutoHand hand);
}
