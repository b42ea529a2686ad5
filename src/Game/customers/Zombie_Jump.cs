namespace ZombieShawarma.Game;

/// <summary>A jump zombie: it lands on an ingredient slot ("full"), waits <see cref="wait_time"/> and then
/// grabs everything in it ("take"). Pressed often enough before that, it is knocked off and takes nothing.</summary>
public class Zombie_Jump : Component
{
    public Animator? an;
    public int max_health;
    public int cur_health;
    public bool isdead;
    public bool iswait;
    public bool istake;
    public float wait_time;
    /// <summary>Degrees of the spin it takes when knocked off a slot.</summary>
    public float knock_spin;
    public float Cur_time;
    public Equipment_Name solt_name;
    /// <summary>Holds the taken pieces and takes the presses. It has no authored children: every child is loot.</summary>
    public GameObject? take_parent;
    public Audio_player? audio_play;
    /// <summary>What a press shakes; the zombie's own object is moved by its knock-off flight.</summary>
    public Transform? Body;

    public const string FullTrigger = "full", TakeTrigger = "take", HitTrigger = "hit";
    public const float HitShakeTime = 0.2f, HitShakeStrength = 0.4f;
    public const float KnockShakeTime = 0.4f;
    public static readonly Vector3 KnockRise = new(0f, 9f, 0f);
    public const float KnockTime = 1f;

    Action? knocked;

    // Made with the object, not on a visit: raiders and customers are pooled and come round again and again.
    protected override void Awake() => knocked = Knocked;

    public virtual void inite_jump_zombie(Equipment_Name slot)
    {
        an?.SetTrigger(FullTrigger);
        isdead = false;
        iswait = false;
        istake = false;
        cur_health = max_health;
        Cur_time = wait_time;
        solt_name = slot;
        if (take_parent is not null) take_parent.layer = Layers.equip;
    }

    /// <summary>The landing animation's end: perched on the slot, the countdown runs.</summary>
    public void On_wait()
    {
        iswait = true;
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.JumpLands);
    }

    protected override void Update()
    {
        if (!iswait || isdead) return;
        Cur_time -= Time.deltaTime;
        if (Cur_time > 0f) return;
        iswait = false;
        an?.SetTrigger(TakeTrigger);
    }

    /// <summary>The grab moment of the "take" animation: the slot's pieces now hang from the zombie.</summary>
    public void Take_item()
    {
        if (isdead || take_parent is null) return;
        istake = true;
        take_parent.layer = Layers.zombie;
        EventManager.instatnce.InvokEvent(EventName.ClearSlotFor(solt_name), take_parent);
    }

    /// <summary>The press on the zombie.</summary>
    public void on_hit()
    {
        if (isdead || istake) return;
        Log.Info("hit");
        cur_health -= 1;
        audio_play?.playe_audio_flow_volum("hit");
        (Body ?? transform).ShakePosition(HitShakeTime, HitShakeStrength);
        if (cur_health <= 0)
        {
            isdead = true;
            on_dead();
        }
    }

    public void on_dead()
    {
        if (istake) return;
        if (take_parent is not null) take_parent.layer = Layers.zombie;
        (Body ?? transform).ShakeRotation(KnockShakeTime, knock_spin);
        clear_item();
        transform.MoveTo(transform.position + KnockRise, KnockTime).OnComplete(knocked ??= Knocked);
    }

    void Knocked()
    {
        an?.SetTrigger(HitTrigger);
        Return_jump_zombie();
    }

    /// <summary>Gives every taken piece back to the spawner.</summary>
    public void clear_item()
    {
        if (take_parent is null) return;
        var holder = take_parent.transform;
        for (int i = holder.childCount - 1; i >= 0; i--)
        {
            var child = holder.GetChild(i).gameObject;
            Log.Info("child");
            if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(child);
            else Destroy(child);
        }
    }

    public void Return_jump_zombie()
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.return_jump_zombie(this);
        else gameObject.SetActive(false);
    }
}
