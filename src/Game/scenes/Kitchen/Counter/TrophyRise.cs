namespace ZombieShawarma.Game;

/// <summary>Each time the boss trophy is shown it rises from behind the counter, growing, into its place.</summary>
public sealed class TrophyRise : Component
{
    public float seconds;
    public float drop;
    public float startScale;

    Vector3 home;

    protected override void Awake() => home = transform.position;

    protected override void OnEnable()
    {
        Tweens.Kill(transform);
        transform.position = home - new Vector3(0f, drop, 0f);
        transform.localScale = new Vector3(startScale);
        transform.MoveTo(home, seconds).Ease(Ease.OutBack);
        transform.ScaleTo(1f, seconds).Ease(Ease.OutBack);
    }
}
