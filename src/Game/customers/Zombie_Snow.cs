namespace ZombieShawarma.Game;

/// <summary>The snowman: once served it leaves without paying, and pays only when the player catches it
/// (a press) on its way out, with a small chance of a diamond on top. An angry snowman cannot be caught.</summary>
public class Zombie_Snow : Zombie_Base
{
    public bool is_Complite_Order;
    public bool is_Can_Take;

    public const float StepBackTime = 1f, CatchTime = 0.1f;
    public const float CaughtShakeTime = 0.5f, CaughtShakeStrength = 0.2f;
    /// <summary>A draw of 0..99 at or below this gives a diamond: 5 in 100.</summary>
    public const int DiamondDraw = 4;

    Action? steppedBack, caught, reExit, shaken, gone;

    // Made with the object, not on a visit: raiders and customers are pooled and come round again and again.
    protected override void Awake()
    {
        base.Awake();
        (steppedBack, caught, reExit, shaken, gone) = (SteppedBack, Caught, re_exit_shop, Shaken, Gone);
    }

    public override void inite_Zombie(int counter_id)
    {
        is_Complite_Order = false;
        is_Can_Take = false;
        base.inite_Zombie(counter_id);
        gameObject.layer = Layers.zombie;
    }

    public override void complite_order_state()
    {
        for (int i = 0; i < order_menu.Count; i++)
            if (!order_menu[i].IsDone) return;
        if (!BeginPaying()) return;
        if (Game_Manager.HasInstance) Game_Manager.Instance!.add_consumer();
        is_Complite_Order = true;
        Exit_Shop();
    }

    public override void Exit_Shop()
    {
        if (!BeginLeaving(sortBehind: false)) return;
        audio_play?.playe_audio("exit");
        transform.MoveTo(transform.position + LeaveRise, StepBackTime);
        transform.ScaleTo(LeaveScale, StepBackTime).OnComplete(steppedBack ??= SteppedBack);
    }

    void SteppedBack()
    {
        is_Can_Take = is_Complite_Order;
        gameObject.layer = Layers.equip;
        LeftCounter();
    }

    /// <summary>The press on the leaving snowman.</summary>
    public void Take_zombie()
    {
        if (!is_Can_Take) return;
        // Cleared at the first accepted press: a second press before the layer changes back must not pay again.
        is_Can_Take = false;
        audio_play?.playe_audio("hit");
        // The exit walk is dropped, not paused: resumed later it would pool a customer that is back in use.
        Tweens.Kill(transform);
        transform.MoveTo(transform.position - LeaveRise, CatchTime);
        transform.ScaleTo(1f, CatchTime).OnComplete(caught ??= Caught);
    }

    void Caught()
    {
        if (Random.Range(0, 100) <= DiamondDraw && Spawn_Manager.HasInstance)
            Spawn_Manager.Instance!.spawn_diadamnd(transform.position);
        gameObject.layer = Layers.zombie;
        Zombie_Manager.RaiseSnowmanCaught(this);
        Pay_Cost(reExit ??= re_exit_shop, false);
    }

    public void re_exit_shop()
    {
        is_Can_Take = false;
        if (an is not null) an.speed = 0f;
        var body = zombie_sprite is not null ? zombie_sprite.transform : transform;
        body.ShakePosition(CaughtShakeTime, CaughtShakeStrength).OnComplete(shaken ??= Shaken);
    }

    void Shaken()
    {
        if (an is not null) an.speed = 1f;
        transform.MoveTo(transform.position + LeaveRise, LeaveTime);
        transform.ScaleTo(LeaveScale, LeaveTime).OnComplete(gone ??= Gone);
    }

    void Gone() => WalkOff(false);
}
