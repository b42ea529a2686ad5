namespace ZombieShawarma.Game;

/// <summary>A coin thief: it walks right along the counter swallowing every landed coin in reach. Pressed
/// often enough it throws its loot back and jumps away; after <see cref="EscapeDistance"/> units it escapes
/// with it.</summary>
public class Zombie_Thief : Component
{
    public float speed;
    public Vector2 offset;
    public Vector3 spawn_point;
    public float collect_rage;
    public Animator? an;
    public int Collect_Count;
    public bool is_inite;
    public bool is_dead;
    public int max_health;
    public int Cur_health;
    public GameObject? modle;
    public Audio_player? audio_play;
    /// <summary>The object whose area takes the presses: on the layer "equip" only while the thief walks.</summary>
    public GameObject? PressArea;

    public const string WalkBool = "walk";
    public const float EscapeDistance = 19f;
    public const float HitShakeTime = 0.3f, HitShakeStrength = 0.2f;
    public static readonly Vector3 LeaveDrop = new(0f, -3f, 0f);
    public const float LeaveJumpPower = 3f, LeaveTime = 1f;

    static readonly int CoinMask = Layers.GetMask("coin");
    readonly Collider2D[] found = new Collider2D[16];
    Action? returned, leave;

    // Made with the object, not on a visit: raiders and customers are pooled and come round again and again.
    protected override void Awake() => (returned, leave) = (Returned, on_Return);

    public virtual void inite_thief()
    {
        Collect_Count = 0;
        if (modle is not null) modle.transform.localPosition = Vector3.Zero;
        is_dead = false;
        Cur_health = max_health;
        spawn_point = transform.position;
        an?.SetBool(WalkBool, true);
        is_inite = true;
        SetPressable(true);
    }

    /// <summary>The walk animation's start: the thief sets off with its laugh.</summary>
    public void start_walk()
    {
        an?.SetBool(WalkBool, true);
        audio_play?.playe_audio("thief");
        is_inite = true;
    }

    protected override void Update()
    {
        if (!is_inite || is_dead) return;
        transform.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
        collect_Coin();
        var p = transform.position;
        float dx = p.X - spawn_point.X, dy = p.Y - spawn_point.Y;
        if (dx * dx + dy * dy > EscapeDistance * EscapeDistance)
        {
            if (Collect_Count > 0) Zombie_Manager.RaiseRobbed(this, Collect_Count);
            on_Return();
            audio_play?.playe_audio("exit");
        }
    }

    public void collect_Coin()
    {
        var p = transform.position;
        int n = Physics2D.OverlapCircleAll(new Vector2(p.X + offset.X, p.Y + offset.Y), collect_rage, CoinMask, found);
        for (int i = 0; i < n; i++)
        {
            var coin = found[i].GetComponent<Coin>() ?? found[i].GetComponentInParent<Coin>();
            found[i] = null!;
            if (coin is null || !coin.is_inite || coin.IsCollected) continue;
            Collect_Count += coin.Value;
            coin.Return_Coin();
        }
    }

    /// <summary>The press on the thief.</summary>
    public void On_Hit()
    {
        if (!is_inite || is_dead) return;
        Cur_health -= 1;
        audio_play?.playe_audio_flow_volum("hit");
        modle?.transform.ShakePosition(HitShakeTime, HitShakeStrength);
        if (Cur_health <= 0)
        {
            pay_cost();
            is_dead = true;
            audio_play?.playe_audio("dead");
            Zombie_Manager.RaiseThiefBeaten(this);
        }
    }

    public void pay_cost()
    {
        leave ??= on_Return;
        // Off the layer at once: the loot is still dropping, and presses must not land on a beaten thief.
        SetPressable(false);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.calcution_Coin_Count(Collect_Count, transform.position, leave, true);
        else leave();
    }

    public void on_Return()
    {
        is_inite = false;
        is_dead = true;
        an?.SetBool(WalkBool, false);
        SetPressable(false);
        transform.Jump(transform.position + LeaveDrop, LeaveJumpPower, 1, LeaveTime).OnComplete(returned ??= Returned);
    }

    void Returned()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.return_thief(this);
        else gameObject.SetActive(false);
    }

    void SetPressable(bool pressable)
    {
        if (PressArea is not null) PressArea.layer = pressable ? Layers.equip : Layers.Default;
    }
}
