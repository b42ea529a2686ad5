namespace ZombieShawarma.Game;

/// <summary>A basketball an angry customer throws at the screen. Its flight animation calls
/// <see cref="hit_on_screen"/> (a shake and a crack) and then <see cref="return_Basketball"/>; a press
/// before that knocks it down.</summary>
public class Basketball : Component
{
    public Animator? an;
    public bool is_hit;
    public GameObject? an_ball;
    public GameObject? drop_ball;
    public AnimationCurve? curve;

    public const string ShootTrigger = "shoot", StopTrigger = "stop";
    public const float ScreenShakeTime = 0.3f, ScreenShakeStrength = 0.5f;
    public const float KnockShakeTime = 0.1f, KnockShakeStrength = 0.3f;
    public const float FallTime = 1f, FallScale = 0.6f;
    public static readonly Vector3 FallDrop = new(0f, -10f, 0f);

    Action? fall, fallen;

    // Made with the object, not on a visit: raiders and customers are pooled and come round again and again.
    protected override void Awake() => (fall, fallen) = (Fall, return_Basketball);

    public virtual void inite_basketball()
    {
        an?.SetTrigger(ShootTrigger);
        is_hit = false;
        drop_ball?.SetActive(false);
        // The flying ball is hidden by a knock; a ball taken from the pool again must fly visibly.
        an_ball?.SetActive(true);
    }

    public void hit_on_screen()
    {
        var cam = Camera.main;
        if (cam is not null)
        {
            // A second ball while the first still shakes: finish that shake first, so the view settles back.
            Tweens.Kill(cam.transform, complete: true);
            cam.transform.ShakePosition(ScreenShakeTime, ScreenShakeStrength);
        }
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.BallLands);
        var at = an_ball is not null ? an_ball.transform.position : transform.position;
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.spawn_camare_vxf(at);
    }

    /// <summary>The press on the flying ball.</summary>
    public void hit_ball()
    {
        if (is_hit) return;
        is_hit = true;
        an?.SetTrigger(StopTrigger);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.BallKnocked);
        if (an_ball is null || drop_ball is null) return;
        an_ball.SetActive(false);
        var from = an_ball.transform;
        var drop = drop_ball.transform;
        drop_ball.SetActive(true);
        drop.position = from.position;
        drop.rotation = from.rotation;
        drop.localScale = from.localScale;
        drop.ShakePosition(KnockShakeTime, KnockShakeStrength).OnComplete(fall ??= Fall);
    }

    void Fall()
    {
        if (drop_ball is null) return;
        var drop = drop_ball.transform;
        var shrink = drop.ScaleTo(FallScale, FallTime);
        if (curve is not null) shrink.Ease(curve);
        drop.MoveTo(drop.position + FallDrop, FallTime).OnComplete(fallen ??= return_Basketball);
    }

    public void return_Basketball()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.return_basetball(this);
        else gameObject.SetActive(false);
    }
}
