namespace ZombieShawarma.Game;

/// <summary>Slides the king's foot sideways towards the seat marker the king sets before each set-down, so
/// the stomp lands where the customer appears; the stomp itself is the foot animation's.</summary>
public class KingFootTracker : Component
{
    public Transform? Hand;
    public float HomeX;
    public float Speed;
    public Animator? Foot;

    protected override void Update()
    {
        if (Hand is null || Foot is null) return;
        // Between set-downs the foot drifts back over the middle of the window.
        float target = Foot.IsInState(BossAnimations.PutZombieState) ? Hand.position.X : HomeX;
        var p = transform.position;
        float step = Speed * Time.deltaTime;
        float dx = target - p.X;
        transform.position = p with { X = Math.Abs(dx) <= step ? target : p.X + Math.Sign(dx) * step };
    }
}
