namespace ZombieShawarma.Game;

/// <summary>Slides the king's foot sideways towards the seat marker the king sets before each set-down, so
/// the stomp lands where the customer appears; the stomp itself is the foot animation's.</summary>
public class KingFootTracker : Component
{
    public Transform? hand;
    public float homeX;
    public float speed;
    public Animator? foot;

    protected override void Update()
    {
        if (hand is null || foot is null) return;
        // Between set-downs the foot drifts back over the middle of the window.
        float target = foot.IsInState(BossAnimations.PutZombieState) ? hand.position.X : homeX;
        var p = transform.position;
        float step = speed * Time.deltaTime;
        float dx = target - p.X;
        transform.position = p with { X = Math.Abs(dx) <= step ? target : p.X + Math.Sign(dx) * step };
    }
}
