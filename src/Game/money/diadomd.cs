// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>A diamond: each time it is shown it rises to its show point growing large, swells a little
/// more, then shrinks into the coin label and adds 100 to the day's coins (2.5 s in all).</summary>
public class diadomd : Component
{
    public AnimationCurve? cure;
    public GameObject? modle;
    public Vector3 show_point;
    public Audio_player? audio_play;

    public const int Value = 100;
    public const float RiseTime = 1f, SwellTime = 1f, FlyTime = 0.5f;
    public const float RiseScale = 3.3f, SwellScale = 3.4f;
    /// <summary>From being shown to adding its value.</summary>
    public const float ShowTime = RiseTime + SwellTime + FlyTime;

    Action? swelled, risen, arrived;

    protected override void OnEnable()
    {
        if (modle is null) return;
        Tweens.Kill(modle.transform);
        // A reused diamond starts where it is shown again, not at the label it last flew to.
        modle.transform.localPosition = Vector3.Zero;
        modle.transform.localScale = Vector3.One;
        Get_anim();
        audio_play?.playe_audio("show");
    }

    public void Get_anim()
    {
        if (modle is null) return;
        var move = modle.transform.MoveTo(show_point, RiseTime);
        if (cure is not null) move.Ease(cure);
        modle.transform.ScaleTo(RiseScale, RiseTime).OnComplete(risen ??= Swell);
    }

    void Swell() => modle?.transform.ScaleTo(SwellScale, SwellTime).OnComplete(swelled ??= FlyToLabel);

    void FlyToLabel()
    {
        if (modle is null) return;
        modle.transform.ScaleTo(1f, FlyTime);
        var target = Game_Manager.HasInstance ? Game_Manager.Instance!.coin_return_point : modle.transform.position;
        modle.transform.MoveTo(target, FlyTime).OnComplete(arrived ??= return_diadomnd);
    }

    public void return_diadomnd()
    {
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.RaiseDiamondLanded(Value);
        if (Game_Manager.HasInstance) Game_Manager.Instance!.update_coin(Value);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(gameObject);
        else gameObject.SetActive(false);
    }
}
