namespace ZombieShawarma.Game;

/// <summary>The planting menu: a panel of cards that command the assistant. The garlic and
/// mushroom cards appear once their stations are owned, in the order they were activated.</summary>
public class Plan_Menu : Component
{
    public Animator? an;
    public Equipt_Orvel? Orvel_equip;
    public GameObject? card_dashuan;
    public GameObject? card_sumer;
    public GameObject? panel_root;
    public Vector3 start_poimt;
    public float gap;
    public bool had_dasuang;
    public bool had_sumer;
    public bool is_show;

    public const float CardPunch = 0.1f, CardPunchTime = 0.1f;

    static readonly string[] PlanNames = Enum.GetNames<creat_Item>();
    static readonly creat_Item[] PlanValues = Enum.GetValues<creat_Item>();

    Action? garlicListener, mushroomListener;

    // Registered at creation: the stations announce themselves when the day's activation runs.
    protected override void Awake()
    {
        garlicListener = had_dashuan_equip;
        mushroomListener = had_sumer_equip;
        EventManager.instatnce.AddEvent(EventName.had_dashuan_equip, garlicListener);
        EventManager.instatnce.AddEvent(EventName.had_sumer_equip, mushroomListener);
    }

    protected override void OnDestroy()
    {
        if (garlicListener is not null) EventManager.instatnce.RemoveEvent(EventName.had_dashuan_equip, garlicListener);
        if (mushroomListener is not null) EventManager.instatnce.RemoveEvent(EventName.had_sumer_equip, mushroomListener);
    }

    /// <summary>A planting card; <paramref name="plan"/> is the exact member name of a filling.</summary>
    public void plan_Btn(string plan)
    {
        for (int i = 0; i < PlanNames.Length; i++)
        {
            if (!string.Equals(PlanNames[i], plan, StringComparison.Ordinal)) continue;
            plan_equip_plan(PlanValues[i]);
            Put();
            return;
        }
    }

    public void plan_equip_plan(creat_Item plan)
    {
        Orvel_equip?.equipt_Action(plan);
        Put();
    }

    public void Yumi_btn()
    {
        Orvel_equip?.fill_Yumi();
        Put();
    }

    public void had_dashuan_equip()
    {
        ShowCard(card_dashuan, had_sumer);
        had_dasuang = true;
    }

    public void had_sumer_equip()
    {
        ShowCard(card_sumer, had_dasuang);
        had_sumer = true;
    }

    /// <summary>Opens the panel when closed, closes it when open.</summary>
    public void show_panel()
    {
        if (!is_show)
        {
            Orvel_equip?.audio_player?.playe_audio("talk");
            an?.SetBool("show", true);
            an?.SetBool("hide", false);
            is_show = true;
        }
        else
        {
            an?.SetBool("show", false);
            an?.SetBool("hide", true);
            is_show = false;
        }
    }

    /// <summary>A small bounce of a pressed card.</summary>
    public void punch_anim(GameObject card)
    {
        Log.Info("puch");
        if (card is null) return;
        Tweens.Kill(card.transform, complete: true);
        card.transform.PunchScale(new Vector3(CardPunch), CardPunchTime, 1, 1f);
    }

    void ShowCard(GameObject? card, bool secondPlace)
    {
        if (card is null) return;
        card.SetActive(true);
        card.transform.localPosition = secondPlace ? start_poimt + new Vector3(gap, 0f, 0f) : start_poimt;
    }

    void Put() => an?.SetTrigger("put");
}
