namespace ZombieShawarma.Game;

/// <summary>Each time the boss trophy is shown it rises from behind the counter, growing, into its place.</summary>
public sealed class TrophyRise : Component
{
    public float Seconds;
    public float Drop;
    public float StartScale;

    Vector3 home;

    protected override void Awake() => home = transform.position;

    protected override void OnEnable()
    {
        Tweens.Kill(transform);
        transform.position = home - new Vector3(0f, Drop, 0f);
        transform.localScale = new Vector3(StartScale);
        transform.MoveTo(home, Seconds).Ease(Ease.OutBack);
        transform.ScaleTo(1f, Seconds).Ease(Ease.OutBack);
    }
}
