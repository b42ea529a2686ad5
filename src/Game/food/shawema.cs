// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The shawarma under construction on the assembly table. Pooled by the spawner: taken
/// (<see cref="clear_Last_infp"/>), landed (<see cref="init_Shawema"/>), then completed by a tap or
/// swept off by the boss, and back to the queue.</summary>
public class shawema : Component
{
    /// <summary>The fillings already shown, so a second projectile or a second shake changes nothing.</summary>
    public Dictionary<creat_Item, bool>? Complite_Items;
    // Made once, so a sweep by the boss's car builds no delegate.
    Action? returnPool;
    public bool IS_inite;
    /// <summary>A filling is still arriving; a tap does not complete the shawarma meanwhile.</summary>
    public bool is_add_fill;
    public GameObject? fill_Part;
    public List<SpriteRenderer> wandous = new();
    public List<SpriteRenderer> juanxcais = new();
    public List<SpriteRenderer> Yumis = new();
    public SpriteRenderer? yumis;
    public GameObject? lajiao_shas;
    public GameObject? tip;
    public Animator? fire_anim;
    public Audio_player? audio_play;
    public Vector3 orignal_point;
    public float wait_fill_time;

    /// <summary>Seconds each filling picture takes to fade in.</summary>
    public const float PictureFadeTime = 0.1f;
    /// <summary>Seconds after the shaker's shake before the sauce shows.</summary>
    public const float SauceDelay = 0.5f;
    public const float RefuseShakeTime = 0.3f;
    public const float RefuseShakeStrength = 0.1f;
    public const float FlyTime = 1f;
    public const float FlyDrop = 5f;
    public const float FlyMinHeight = 3f, FlyMaxHeight = 5f;

    public const string FireTrigger = "fire";

    /// <summary>Fresh from the queue: every picture hidden, nothing arriving, tagged as the one under construction.</summary>
    public void clear_Last_infp()
    {
        fill_Part?.SetActive(true);
        HideAll(wandous);
        HideAll(juanxcais);
        HideAll(Yumis);
        Hide(yumis);
        lajiao_shas?.SetActive(false);
        is_add_fill = false;
        wait_fill_time = 0f;
        tip?.SetActive(false);
        gameObject.tag = Tags.shawema;
    }

    Action? landed;

    /// <summary>The end of the flatbread's slide onto the table (one delegate per pooled flatbread).</summary>
    public Action Landed => landed ??= init_Shawema;

    /// <summary>Landed on the table; from now on it takes fillings.</summary>
    public void init_Shawema()
    {
        Complite_Items ??= new Dictionary<creat_Item, bool>();
        Complite_Items.Clear();
        orignal_point = transform.position;
        audio_play?.playe_audio("放置");
        wait_fill_time = 0f;
        IS_inite = true;
    }

    protected override void Update()
    {
        wait_fill_time -= Time.deltaTime;
        bool adding = wait_fill_time > 0f;
        if (adding == is_add_fill) return;
        is_add_fill = adding;
        tip?.SetActive(adding);
    }

    public void add_fill_anim(creat_Item item)
    {
        switch (item)
        {
            case creat_Item.豌豆: add_wandou_anim(); break;
            case creat_Item.玉米: add_yumi(); break;
            case creat_Item.卷心菜: add_juanxicai(); break;
            case creat_Item.玉米饼: add_yumibing(); break;
        }
    }

    public void add_wandou_anim()
    {
        if (!Enter(creat_Item.豌豆)) return;
        audio_play?.playe_audio("add");
        FadeInInTurn(wandous);
    }

    public void add_yumi()
    {
        if (!Enter(creat_Item.玉米)) return;
        audio_play?.playe_audio("黄油");
        if (yumis is not null) yumis.FadeTo(1f, PictureFadeTime);
    }

    public void add_juanxicai()
    {
        if (!Enter(creat_Item.卷心菜)) return;
        audio_play?.playe_audio("add");
        FadeInInTurn(juanxcais);
    }

    public void add_yumibing()
    {
        if (!Enter(creat_Item.玉米饼)) return;
        audio_play?.playe_audio("add");
        FadeInInTurn(Yumis);
    }

    /// <summary>The chili shaker's sauce; refused when it is already on, or before the bread has landed.</summary>
    public bool Add_Shashi(creat_Item shas)
    {
        if (!IS_inite) return false;
        Complite_Items ??= new Dictionary<creat_Item, bool>();
        if (Complite_Items.ContainsKey(shas)) return false;
        StartSequence((showSauce ??= new DelayedCall(ShowSauce)).After(SauceDelay));
        Complite_Items[shas] = true;
        return true;
    }

    // The sauce shows a moment after the shaker; the routine is kept with the pooled shawarma.
    DelayedCall? showSauce;

    void ShowSauce()
    {
        fire_anim?.SetTrigger(FireTrigger);
        audio_play?.playe_audio("辣椒");
        lajiao_shas?.SetActive(true);
    }

    /// <summary>The tap on the shawarma: roll it up, or snap back and shake when there is no room.</summary>
    public void Complte_Shaweima()
    {
        if (!IS_inite || is_add_fill) return;
        if (!Shawema_Manager.HasInstance) return;
        if (Shawema_Manager.Instance!.stack_Complite_Shawema())
        {
            audio_play?.playe_audio("complite");
            gameObject.tag = Tags.shawema_off;
            fill_Part?.SetActive(false);
            return_pool();
        }
        else
        {
            Tweens.Kill(transform);
            transform.position = orignal_point;
            transform.ShakePosition(RefuseShakeTime, RefuseShakeStrength);
        }
    }

    public void return_pool()
    {
        IS_inite = false;
        Tweens.Kill(transform);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.Retun_Shawema(this);
        else gameObject.SetActive(false);
    }

    /// <summary>Swept off the table by the boss's car: one high hop down and off the screen.</summary>
    public void Item_fly()
    {
        IS_inite = false;
        Tweens.Kill(transform);
        float height = Random.Range(FlyMinHeight, FlyMaxHeight);
        int side = Random.Range(-1, 1);
        var target = transform.position + new Vector3(side, -FlyDrop, 0f);
        transform.Jump(target, height, 1, FlyTime).OnComplete(returnPool ??= return_pool);
    }

    bool Enter(creat_Item item)
    {
        Complite_Items ??= new Dictionary<creat_Item, bool>();
        if (Complite_Items.ContainsKey(item)) return false;
        Complite_Items[item] = true;
        return true;
    }

    /// <summary>Each picture fades in when the one before it is done.</summary>
    static void FadeInInTurn(List<SpriteRenderer> pictures)
    {
        for (int i = 0; i < pictures.Count; i++)
            pictures[i].FadeTo(1f, PictureFadeTime).Delay(i * PictureFadeTime);
    }

    static void HideAll(List<SpriteRenderer> pictures)
    {
        for (int i = 0; i < pictures.Count; i++) Hide(pictures[i]);
    }

    // A fade still pending from the last use would bring the picture back, so it goes too.
    static void Hide(SpriteRenderer? picture)
    {
        if (picture is null) return;
        Tweens.Kill(picture);
        picture.Alpha = 0f;
    }
}
