namespace ZombieShawarma.Game;

/// <summary>Presses one raider again and again, one tap per look, and notices when its taps stop counting
/// (the same raider with the same health after several presses): then it leaves that raider alone for a
/// moment, so the kitchen does not stand still while something hides it.</summary>
public sealed class RaiderPress
{
    object? target;
    int health, misses, restUntil;

    public bool Tap(AutoHand hand, object raider, int raiderHealth, Vector3 point)
    {
        if (ReferenceEquals(raider, target) && Time.frameCount < restUntil) return false;
        if (ReferenceEquals(raider, target) && raiderHealth == health)
        {
            if (++misses >= AutoTuning.RaiderMisses)
            {
                misses = 0;
                restUntil = Time.frameCount + AutoTuning.RetrySteps;
                return false;
            }
        }
        else misses = 0;
        target = raider;
        health = raiderHealth;
        hand.Tap(point);
        return true;
    }
}
